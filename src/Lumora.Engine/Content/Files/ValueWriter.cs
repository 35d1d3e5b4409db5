/*
 * Turns one authored value at a time into a JSON node by its runtime type, and recurses through
 * collections and the properties of plain objects. Write picks the form; whatever has no form of
 * its own goes to WriteData, which tracks repeated objects, and on to WriteProperties, which
 * stores only what differs from a blank instance. Both index maps must be filled before a value
 * that points at a node or component is written, or the write throws. Ids and remembered objects
 * last as long as the writer.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumora.Engine.Content;

/// <summary>Turns authored values into JSON; <see cref="ValueReader"/> is its mirror.</summary>
internal sealed class ValueWriter(string file, IBakedReferences references)
{
    /// <summary>
    /// Compares by reference, so two equal but separate objects are each written in full. It keeps
    /// the JSON already produced, so that an id can be added to it later.
    /// </summary>
    private readonly Dictionary<object, JsonObject> _written = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, object?> _blanks = [];
    private int _sharedCount;

    /// <summary>The nodes that values may point at, with their places in the file.</summary>
    public Dictionary<Node, int> NodeIndexes { get; } = [];

    public Dictionary<Component, (int Node, int Component)> ComponentIndexes { get; } = [];

    /// <summary>
    /// The order of the arms matters: a string, a SceneEvent and a dictionary are enumerable too,
    /// and must be caught before the general list arm.
    /// </summary>
    public JsonNode? Write(object? value, Type declared, string place) => value switch
    {
        null => null,
        bool flag => flag,
        string text => text,
        float number => WriteNumber(number, place),
        double or int or long or uint or short or ushort or byte =>
            JsonNode.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!),
        Enum member => member.ToString(),
        Vector2 vector => WriteNumbers(place, vector.X, vector.Y),
        Color color => WriteNumbers(place, color.R, color.G, color.B, color.A),
        Rect rect => WriteNumbers(place, rect.Left, rect.Bottom, rect.Right, rect.Top),
        Sprite sprite => references.IndexOf(sprite)
            ?? throw Error(place, "This sprite is not in the bundle.", "Get it from the bundle that is being baked."),
        Node node => NodeIndexes.TryGetValue(node, out var index) ? index : throw Stray(place),
        Component component => ComponentIndexes.TryGetValue(component, out var at)
            ? new JsonArray(at.Node, at.Component)
            : throw Stray(place),
        SceneEvent bindings => new JsonArray([.. bindings.Select(binding => WriteBinding(binding, place))]),
        IDictionary entries when StoredShape.EntryOf(declared) is { } entry => WriteDictionary(entries, entry, place),
        IEnumerable items when StoredShape.ElementOf(declared) is { } element => new JsonArray(
            [.. items.Cast<object?>().Select((item, position) => Write(item, element, $"{place}[{position}]"))]),
        _ when references.PathOf(value) is { } path => new JsonObject { [FileKeys.ASSET] = path },
        _ => WriteData(value, Nullable.GetUnderlyingType(declared) ?? declared, place),
    };

    /// <summary>Writes a plain object in full the first time it is met, and as a reference to that after.</summary>
    public JsonObject WriteData(object value, Type declared, string place)
    {
        // An id is given only on the second meeting. The first writes the object without one; the
        // second puts id 0 into that earlier JSON and returns a reference to 0; a third reuses it.
        if (_written.TryGetValue(value, out var first))
            return new JsonObject { [FileKeys.REFERENCE] = (int)(first[FileKeys.ID] ??= _sharedCount++) };

        var data = WriteProperties(value, declared, place);
        // A boxed struct has no lasting identity, so only reference types are remembered.
        if (!value.GetType().IsValueType)
            _written[value] = data;
        return data;
    }

    /// <summary>
    /// Called directly, this does not remember the value, so a later meeting writes it in full
    /// again.
    /// </summary>
    public JsonObject WriteProperties(object value, Type declared, string place)
    {
        var type = value.GetType();
        var shape = StoredShape.Of(type);
        // Only the short type name is stored, so a type other than the declared one must be what
        // that name finds.
        if (!shape.CanCreate || value is Delegate || (type != declared && ContentTypes.Find(type.Name, declared) != type))
            throw Error(place, $"A {type.Name} cannot be stored.", "Use a public, registered type with a plain constructor.");
        if (!_blanks.TryGetValue(type, out var blank))
            _blanks[type] = blank = shape.CreateBlank();

        JsonObject data = type == declared ? [] : new() { [FileKeys.TYPE] = type.Name };
        foreach (var property in shape.Properties)
        {
            var current = property.GetValue(value);
            // This check precedes the one for an accessor, so a read-only property that still has
            // its blank value is skipped instead of throwing. Without a blank nothing is skipped.
            if (blank is not null && IsUnchanged(current, property.GetValue(blank)))
                continue;
            if (!property.CanWrite && !shape.IsConstructorArgument(property))
                throw Error($"{place}.{property.Name}", "This property cannot be restored.", "Give it a set or init accessor.");

            data[property.Name] = Write(current, property.PropertyType, $"{place}.{property.Name}");
        }

        return data;
    }

    public ContentException Error(string place, string problem, string cure) => new(file, place, problem, cure);

    /// <summary>
    /// Separate empty collections are not equal by reference, so emptiness is compared as well.
    /// Null is not empty: null where the blank has an empty list is still written.
    /// </summary>
    private static bool IsUnchanged(object? current, object? blank) => Equals(current, blank)
        || (IsEmpty(current) && IsEmpty(blank));

    private static bool IsEmpty(object? value) => value is SceneEvent { Count: 0 } or ICollection { Count: 0 };

    /// <summary>
    /// JSON has no number for NaN or infinity.
    /// </summary>
    private JsonNode WriteNumber(float number, string place) =>
        float.IsFinite(number) ? number : throw Error(place, $"{number} cannot be stored.", "Use a finite number.");

    private JsonArray WriteNumbers(string place, params float[] numbers) =>
        new([.. numbers.Select(number => WriteNumber(number, place))]);

    private ContentException Stray(string place) =>
        Error(place, "It points at something that is not in the scene.", "Add that node or component to the scene.");

    private JsonObject WriteDictionary(IDictionary entries, Type entry, string place) =>
        new(entries.Keys.Cast<string>().Select(key => KeyValuePair.Create(key, Write(entries[key], entry, $"{place}[{key}]"))));

    private JsonObject WriteBinding(SceneEvent.Binding binding, string place)
    {
        var (target, name) = (binding.Listener.Target, binding.Listener.Method.Name);
        // A static method has no target and a capturing lambda has a closure as its target, so
        // both fail here.
        if (target is not (Node or Component) || ContentTypes.FindOperation(target.GetType(), name) is not { } operation)
            throw Error(place, $"{name} is not an operation.",
                "Bind a public [Operation] method of a node or component, not a lambda.");

        var data = new JsonObject { [FileKeys.TARGET] = Write(target, target.GetType(), place), [FileKeys.OPERATION] = name };
        // The parameter's type counts as the declared one, so an argument of a derived type also
        // stores its type name.
        if (operation.GetParameters() is [var parameter])
            data[FileKeys.ARGUMENT] = Write(binding.Argument, parameter.ParameterType, $"{place}.{name}");
        return data;
    }
}
