namespace Orvex.Client;

/// <summary>A placeholder of a server address, with its default and, optionally, the only values it allows.</summary>
public sealed record ServerVariable(string Name, string DefaultValue, IReadOnlyList<string>? EnumValues = null)
{
    public string Choose(IReadOnlyDictionary<string, string>? inputs)
    {
        if (inputs is null || !inputs.TryGetValue(Name, out var value))
            return DefaultValue;

        return EnumValues is null || EnumValues.Contains(value)
            ? value
            : throw new InvalidOperationException(
                $"The variable `{Name}` in the server URL has invalid value #{value}. Must be {string.Join(", ", EnumValues)}");
    }
}
