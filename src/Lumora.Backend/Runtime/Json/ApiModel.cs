using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Orvex.Client;

/// <summary>
/// A record that travels to or from a service. It has one constructor, which the JSON reader uses too. Members are
/// written as JSON in the order they are declared, and printed in the order the constructor takes them.
/// </summary>
public abstract class ApiModel : IValidatableObject
{
    /// <summary>The text form. It is part of the wire format: a model given as a path argument is sent like this.</summary>
    public override string ToString()
    {
        var type = GetType();
        var lines = type.GetConstructors()[0].GetParameters()
            .Select(parameter => type.GetProperty(
                parameter.Name!, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)!)
            .Select(member => $"  {member.Name}: {TextOf(member.GetValue(this))}\n");
        return $"class {type.Name} {{\n{string.Concat(lines)}}}\n";
    }

    public virtual string ToJson() => BackendJson.Write(this, Formatting.Indented);

    /// <summary>Finds nothing: which values are acceptable is for the service to say.</summary>
    public IEnumerable<ValidationResult> Validate(ValidationContext validationContext) => [];

    private static string? TextOf(object? value) =>
        Convert.ToString(value, value is DateTime or float or double ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture);
}

/// <summary>A model that knows its own name, for the guards of its constructor.</summary>
public abstract class ApiModel<TSelf> : ApiModel where TSelf : ApiModel<TSelf>
{
    protected static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new ArgumentNullException($"{name} is a required property for {typeof(TSelf).Name} and cannot be null");
}
