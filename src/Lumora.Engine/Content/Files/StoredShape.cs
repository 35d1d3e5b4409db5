using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Engine.Content;

/// <summary>Which properties of a type are stored, and how an instance is made from them.</summary>
public sealed class StoredShape
{
    private static readonly ConditionalWeakTable<Type, StoredShape> s_shapes = [];

    private readonly Type _type;
    private readonly ConstructorInfo? _constructor;
    private readonly ParameterInfo[] _parameters;
    private readonly Dictionary<string, PropertyInfo> _byName;

    private StoredShape(Type type)
    {
        _type = type;
        var properties = PropertiesOf(type);
        _constructor = type.GetConstructors()
            .Where(constructor =>
                constructor.GetParameters().All(parameter => properties.Any(property => Feeds(parameter, property))))
            .MinBy(constructor => constructor.GetParameters().Length);
        _parameters = _constructor?.GetParameters() ?? [];

        // Components hold much state of the running game, so they opt in; plain data may do the same.
        var optsIn = type.IsSubclassOf(typeof(Component)) || properties.Any(IsAuthored);
        Properties = properties.FindAll(property => optsIn
            ? IsAuthored(property)
            : property.SetMethod is { IsPublic: true } || IsConstructorArgument(property));
        _byName = Properties.ToDictionary(property => property.Name);
    }

    public IReadOnlyList<PropertyInfo> Properties { get; }

    internal bool CanCreate => _constructor is not null || (_type.IsValueType && Properties.Count > 0);

    public static StoredShape Of(Type type) => s_shapes.GetValue(type, static type => new StoredShape(type));

    /// <summary>The element type when <paramref name="type"/> is an array or something that a list can stand in for.</summary>
    internal static Type? ElementOf(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };

    /// <summary>The value type when a dictionary with string keys can stand in for <paramref name="type"/>.</summary>
    internal static Type? EntryOf(Type type) =>
        type.GenericTypeArguments is [_, var value] && type.IsAssignableFrom(DictionaryOf(value)) ? value : null;

    internal static Type DictionaryOf(Type value) => typeof(Dictionary<,>).MakeGenericType(typeof(string), value);

    internal PropertyInfo? Find(string name) => _byName.GetValueOrDefault(name);

    internal bool IsConstructorArgument(PropertyInfo property) => _parameters.Any(parameter => Feeds(parameter, property));

    /// <summary>A new instance as its parameterless constructor leaves it, if it has one.</summary>
    internal object? CreateBlank() => CanCreate && _parameters.Length == 0 ? Activator.CreateInstance(_type) : null;

    internal object Create(List<(PropertyInfo Property, object? Value)> values)
    {
        var instance = CreateBlank() ?? _constructor!.Invoke(Array.ConvertAll(_parameters, parameter =>
            values.Find(entry => Feeds(parameter, entry.Property)).Value));
        foreach (var (property, value) in values)
        {
            if (!IsConstructorArgument(property))
                property.SetValue(instance, value);
        }

        return instance;
    }

    private static bool IsAuthored(PropertyInfo property) => Attribute.IsDefined(property, typeof(AuthoredAttribute));

    private static bool Feeds(ParameterInfo parameter, PropertyInfo property) =>
        string.Equals(parameter.Name, property.Name, StringComparison.OrdinalIgnoreCase)
        && parameter.ParameterType.IsAssignableFrom(property.PropertyType);

    // Each property is taken from the type that declares it, the only place where a private setter can be seen.
    private static List<PropertyInfo> PropertiesOf(Type? type)
    {
        if (type is null)
            return [];

        var own = type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.CanRead && property.GetIndexParameters().Length == 0);
        return [.. PropertiesOf(type.BaseType).Concat(own).DistinctBy(property => property.Name)];
    }
}
