namespace Lumora.Platform;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsService
{
    /// <summary>Each parameter's value is a string, a long or a double.</summary>
    void LogEvent(string name, params IReadOnlyList<(string Name, object? Value)> parameters);

    void SetUserProperty(string name, string? value);
}
