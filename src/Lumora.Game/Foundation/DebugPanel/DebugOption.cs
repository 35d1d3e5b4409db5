using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace OrvexStudio.Utilities;

/// <summary>
/// One entry of the debug panel: a public method without parameters, or a public switch or number property, of a container.
/// <see cref="CategoryAttribute"/> and the attributes of <see cref="DebugOptions"/> say how it is listed.
/// </summary>
public sealed class DebugOption(object container, MemberInfo member)
{
    private const BindingFlags OWN_MEMBERS = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public string Name => member.GetCustomAttribute<DebugOptions.DisplayNameAttribute>()?.DisplayName ?? member.Name;

    public string Category =>
        (member.GetCustomAttribute<CategoryAttribute>() ?? container.GetType().GetCustomAttribute<CategoryAttribute>())?.Category
        ?? "General";

    public int Priority => member.GetCustomAttribute<DebugOptions.SortAttribute>()?.Priority ?? 0;

    /// <summary>A property's value; none for an action.</summary>
    public object? Value
    {
        get => (member as PropertyInfo)?.GetValue(container);
        set => ((PropertyInfo)member).SetValue(container, value);
    }

    public static IEnumerable<DebugOption> In(object container) =>
        container.GetType().GetMembers(OWN_MEMBERS).Where(IsOption).Select(member => new DebugOption(container, member));

    public Task InvokeAsync() =>
        ((MethodInfo)member).Invoke(container, BindingFlags.DoNotWrapExceptions, null, null, null) as Task ?? Task.CompletedTask;

    /// <summary>Raises or lowers a number by its increment, within its range.</summary>
    public void Step(int direction)
    {
        var increment = member.GetCustomAttribute<DebugOptions.IncrementAttribute>()?.Increment ?? 1;
        var number = Convert.ToDouble(Value, CultureInfo.InvariantCulture) + direction * increment;
        if (member.GetCustomAttribute<DebugOptions.NumberRangeAttribute>() is { } range)
            number = Math.Clamp(number, range.Minimum, range.Maximum);
        Value = Convert.ChangeType(number, ((PropertyInfo)member).PropertyType, CultureInfo.InvariantCulture);
    }

    private static bool IsOption(MemberInfo member) => member switch
    {
        MethodInfo method => !method.IsSpecialName && method.GetParameters().Length == 0
            && (method.ReturnType == typeof(void) || method.ReturnType == typeof(Task)),
        PropertyInfo property => property is { CanRead: true, SetMethod.IsPublic: true, PropertyType.IsPrimitive: true },
        _ => false,
    };
}
