/*
 * Converts the JSON of one file into objects, calling itself for nested values. Read is the
 * centre: it tries ReadSimple, ReadReference and ReadComposite in turn, and the last comes back to
 * Read for elements, entries and properties. The reader keeps state for its file, namely the
 * objects shared by id and the Nodes that ContentReader fills, so what a reference points at must
 * have been read before it. Mismatches surface as a ContentException that names the file and the
 * place.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Lumora.Engine.Content;

/// <summary>
/// Turns JSON back into authored values. The declared type, never the file, decides what kind of value is made.
/// </summary>
internal sealed class ValueReader(string file, IReadOnlyList<Sprite> sprites, Func<string, Type, object> loadAsset)
{
    /// <summary>
    /// Objects by their $id. One is entered only once all its properties are read, so a $ref to a
    /// later object, or to one that encloses it, fails as a missing key.
    /// </summary>
    private readonly Dictionary<int, object> _shared = [];
    /// <summary>
    /// Failed searches are kept as null, so each name and base type is looked up across the
    /// assemblies only once.
    /// </summary>
    private readonly Dictionary<(string Name, Type Base), Type?> _namedTypes = [];

    /// <summary>The nodes that values may point at, in file order.</summary>
    public List<Node> Nodes { get; } = [];

    /// <summary>
    /// For callers that cannot do without the value: a JSON null, which the other overload may let
    /// through, is an error here.
    /// </summary>
    public T Read<T>(JsonElement json, string place) =>
        (T?)Read(json, typeof(T), place) ?? throw Error(place, $"A {typeof(T).Name} is missing.");

    public object? Read(JsonElement json, Type declared, string place)
    {
        // A float? is read as float, and because that differs from the declared type, null is
        // accepted. A plain float goes on to GetSingle, which rejects null. A reference type takes
        // null whatever its annotation says.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (json.ValueKind == JsonValueKind.Null && (type != declared || !type.IsValueType))
            return null;

        try
        {
            // A null from one of the first two steps means that the type is not theirs. It cannot
            // mean an empty value, since JSON null has been dealt with above.
            var value = ReadSimple(json, type) ?? ReadReference(json, type) ?? ReadComposite(json, type, place);
            // References are found by index or id alone, so the object found may be of another
            // type than the property declares.
            return type.IsInstanceOfType(value) ? value : throw Error(place, $"A {value.GetType().Name} is not a {type.Name}.");
        }
        catch (Exception error) when (IsMismatch(error))
        {
            throw Error(place, $"{Excerpt(json)} is not a valid {type.Name}.", error);
        }
    }

    public List<(PropertyInfo Property, object? Value)> ReadProperties(JsonElement json, Type type, string place)
    {
        // Only members present in the file enter the result. A property left out keeps what the
        // blank instance holds, or reaches a constructor parameter as null, which reflection turns
        // into the default of a value type.
        var shape = StoredShape.Of(type);
        var values = new List<(PropertyInfo, object?)>();
        foreach (var member in json.EnumerateObject())
        {
            var name = member.Name;
            // Names with a dollar sign, such as $type and $id, are read by ReadType and
            // ReadComposite.
            if (name.StartsWith('$'))
                continue;

            var property = shape.Find(name) ?? throw Error(place, $"{type.Name} has no authored property \"{name}\".");
            values.Add((property, Read(member.Value, property.PropertyType, $"{place}.{name}")));
        }

        return values;
    }

    /// <summary>The type that an object names for itself, or else the declared one.</summary>
    public Type ReadType(JsonElement json, Type declared, string place)
    {
        var type = declared;
        if (json.TryGetProperty(FileKeys.TYPE, out var named))
        {
            var name = named.GetString() ?? "";
            // The declared type is part of the key because the same name may resolve differently
            // under another base type.
            if (!_namedTypes.TryGetValue((name, declared), out type))
                _namedTypes[(name, declared)] = type = ContentTypes.Find(name, declared);
        }

        return type is not null && StoredShape.Of(type).CanCreate
            ? type
            : throw Error(place, $"\"{named}\" is not a registered {declared.Name}.");
    }

    /// <summary>
    /// Only makes the exception; the caller throws it.
    /// </summary>
    public ContentException Error(string place, string problem, Exception? cause = null) =>
        new(file, place, problem, ContentException.REBUILD, cause);

    /// <summary>The ways in which JSON of the wrong kind, size or range fails to be read.</summary>
    public static bool IsMismatch(Exception error) => error is InvalidOperationException or FormatException or ArgumentException
        or KeyNotFoundException or IndexOutOfRangeException or OverflowException or TargetInvocationException;

    private static string Excerpt(JsonElement json) => json.GetRawText() is { Length: > 40 } text
        ? text[..40] + "…"
        : json.GetRawText();

    /// <summary>
    /// Float, bool and double are primitive too, so their cases must stand before the general one.
    /// That one reads a long and narrows it with a range check: 300 for a byte overflows and is
    /// reported as a mismatch. Too short an array for a vector, colour or rectangle fails on its
    /// index, while surplus numbers are ignored.
    /// </summary>
    private static object? ReadSimple(JsonElement json, Type type) => type switch
    {
        { IsEnum: true } => Enum.Parse(type, json.GetString()!),
        _ when type == typeof(float) => json.GetSingle(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(string) => json.GetString(),
        _ when type == typeof(double) => json.GetDouble(),
        { IsPrimitive: true } => Convert.ChangeType(json.GetInt64(), type, provider: null),
        _ when type == typeof(Vector2) => new Vector2(json[0].GetSingle(), json[1].GetSingle()),
        _ when type == typeof(Color) =>
            new Color(json[0].GetSingle(), json[1].GetSingle(), json[2].GetSingle(), json[3].GetSingle()),
        _ when type == typeof(Rect) =>
            new Rect(json[0].GetSingle(), json[1].GetSingle(), json[2].GetSingle(), json[3].GetSingle()),
        _ => null,
    };

    /// <summary>
    /// A sprite is its index in the sheet, a node its index in the file, and a component a pair:
    /// [3, 1] is the second component of the fourth node. Indexes out of range throw and are
    /// reported by Read.
    /// </summary>
    private object? ReadReference(JsonElement json, Type type) => type switch
    {
        _ when type == typeof(Sprite) => sprites[json.GetInt32()],
        _ when type.IsAssignableTo(typeof(Node)) => Nodes[json.GetInt32()],
        _ when type.IsAssignableTo(typeof(Component)) => Nodes[json[0].GetInt32()].Components[json[1].GetInt32()],
        _ => null,
    };

    private object ReadComposite(JsonElement json, Type type, string place)
    {
        if (type == typeof(SceneEvent))
            return ReadEvent(json, place);
        // Lists must be recognised before the keys below are looked up, as TryGetProperty throws
        // on a JSON array.
        if (StoredShape.ElementOf(type) is { } element)
            return ReadList(json, type, element, place);
        if (StoredShape.EntryOf(type) is { } entry)
            return ReadDictionary(json, entry, place);
        // Hands out the very instance made earlier, so objects that shared a value before storing
        // share it again.
        if (json.TryGetProperty(FileKeys.REFERENCE, out var reference))
            return _shared[reference.GetInt32()];
        if (json.TryGetProperty(FileKeys.ASSET, out var path))
        {
            return ContentPath.IsInside(path.ToString())
                ? loadAsset(path.ToString(), type)
                : throw Error(place, $"\"{path}\" lies outside the content folder.");
        }

        var actual = ReadType(json, type, place);
        var value = StoredShape.Of(actual).Create(ReadProperties(json, actual, place));
        if (json.TryGetProperty(FileKeys.ID, out var id))
            _shared[id.GetInt32()] = value;
        return value;
    }

    private object ReadList(JsonElement json, Type type, Type element, string place)
    {
        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.SetValue(Read(item, element, $"{place}[{index}]"), index);
            index++;
        }

        // The extra brackets pass the array as the one constructor argument. Without them an array
        // of a reference type would be taken as the argument list itself.
        return type.IsArray ? items : Activator.CreateInstance(typeof(List<>).MakeGenericType(element), [items])!;
    }

    private IDictionary ReadDictionary(JsonElement json, Type entry, string place)
    {
        var entries = (IDictionary)Activator.CreateInstance(StoredShape.DictionaryOf(entry))!;
        // If a key occurs twice, the later entry replaces the earlier.
        foreach (var member in json.EnumerateObject())
            entries[member.Name] = Read(member.Value, entry, $"{place}[{member.Name}]");
        return entries;
    }

    private SceneEvent ReadEvent(JsonElement json, string place)
    {
        var bindings = new SceneEvent();
        foreach (var binding in json.EnumerateArray())
        {
            var targetJson = binding.GetProperty(FileKeys.TARGET);
            // The JSON kind tells the targets apart: a pair such as [3, 1] is a component, a bare
            // number a node.
            object target = targetJson.ValueKind == JsonValueKind.Array
                ? Read<Component>(targetJson, place)
                : Read<Node>(targetJson, place);
            var name = Read<string>(binding.GetProperty(FileKeys.OPERATION), place);
            var operation = ContentTypes.FindOperation(target.GetType(), name)
                ?? throw Error(place, $"\"{name}\" is not a registered operation of {target.GetType().Name}.");

            // FindOperation admits at most one parameter and no result, so whatever reaches the
            // other branch fits an Action. The argument is read as the type that the parameter
            // declares.
            if (operation.GetParameters() is [{ ParameterType: var parameter }])
                bindings.Add(operation, target, parameter,
                    Read(binding.GetProperty(FileKeys.ARGUMENT), parameter, $"{place}.{name}"));
            else
                bindings.Add(operation.CreateDelegate<Action>(target));
        }

        return bindings;
    }
}
