using System.Reflection;

namespace Lumora.Content.Ink;

/// <summary>Finds drawings by the static members that make them.</summary>
public static class DrawingFinder
{
    private const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The drawings of "Class" or "Class.Member": fields, properties and methods that give a drawing or a list of them.
    /// A method is called with its default arguments, and with red for a colour that has none.
    /// </summary>
    public static IEnumerable<(string Label, Drawing Drawing)> Find(string query)
    {
        var names = query.Split('.');
        return
            from type in typeof(Drawing).Assembly.GetTypes()
            where type.Name == names[0]
            from member in type.GetMembers(STATICS)
            where names.Length > 1 ? member.Name == names[1] : IsPublic(member)
            from drawing in Read(member) switch { Drawing one => [one], IEnumerable<Drawing> many => many, _ => [] }
            select (member.Name, drawing);
    }

    private static bool IsPublic(MemberInfo member) =>
        member is FieldInfo { IsPublic: true } or PropertyInfo { GetMethod.IsPublic: true } or MethodInfo { IsPublic: true };

    private static object? Read(MemberInfo member) => member switch
    {
        FieldInfo field when IsDrawn(field.FieldType) => field.GetValue(null),
        PropertyInfo property when IsDrawn(property.PropertyType) => property.GetValue(null),
        MethodInfo { IsSpecialName: false } method when IsDrawn(method.ReturnType) && method.GetParameters().All(CanGuess) =>
            method.Invoke(null, [.. method.GetParameters().Select(parameter => parameter.IsOptional ? Type.Missing : Red)]),
        _ => null,
    };

    private static bool IsDrawn(Type type) => type == typeof(Drawing) || type.IsAssignableTo(typeof(IEnumerable<Drawing>));

    private static bool CanGuess(ParameterInfo parameter) => parameter.IsOptional || parameter.ParameterType == typeof(Hue);
}
