namespace OrvexApi;

/// <summary>Where an install came from.</summary>
public sealed record InstallAttribution(string? Network, string? Campaign, string? TrackerName);

/// <summary>What the SDK asks of the device it runs on. A request may be answered on any thread, or never.</summary>
public interface IDevice
{
    /// <summary>The stored preference; null when there is none.</summary>
    string? GetPreference(string key);

    void SetPreference(string key, string value);

    void RequestAdvertisingId(Action<string?> answer);

    /// <summary>Asks for the id that the attribution provider itself knows the device by.</summary>
    void RequestAttributionId(Action<string?> answer);

    void RequestAttribution(Action<InstallAttribution?> answer);

    void PostToMainThread(Action action);
}
