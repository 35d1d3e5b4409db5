/*
 * Holds a name and one value that is text, a double or a long. The constructor used sets
 * ParameterType, which says which value property counts; the other two keep their defaults.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One named value of an analytics event.</summary>
public sealed class AnalyticsParameter
{
    public AnalyticsParameter(string name, string? value) => (Name, ParameterType, ParameterString) = (name, Kind.String, value);

    public AnalyticsParameter(string name, double value) => (Name, ParameterType, ParameterDouble) = (name, Kind.Double, value);

    public AnalyticsParameter(string name, long value) => (Name, ParameterType, ParameterLong) = (name, Kind.Long, value);

    /// <summary>Which of the three values is meant.</summary>
    public enum Kind
    {
        String,
        Double,
        Long,
    }

    public string Name { get; }
    public Kind ParameterType { get; }
    public string? ParameterString { get; }
    public double ParameterDouble { get; }
    public long ParameterLong { get; }

    /// <summary>
    /// Gives sinks the value in one form, with numbers boxed as their own type.
    /// </summary>
    public object? Value => ParameterType switch
    {
        Kind.String => ParameterString,
        Kind.Double => ParameterDouble,
        _ => (object)ParameterLong,
    };

    /// <summary>
    /// The int picks the long constructor, so flags are sent as whole numbers 1 or 0.
    /// </summary>
    public static AnalyticsParameter Flag(string name, bool isSet) => new(name, isSet ? 1 : 0);
}
