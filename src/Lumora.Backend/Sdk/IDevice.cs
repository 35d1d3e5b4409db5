namespace OrvexApi;

/// <summary>Where an install came from.</summary>
public sealed record InstallSource(string? Network, string? Campaign, string? TrackerName);

/// <summary>What the SDK asks of the device it runs on. A task may complete on any thread, or never.</summary>
public interface IDevice
{
    /// <summary>The stored preference; null when there is none.</summary>
    string? GetPreference(string key);

    void SetPreference(string key, string value);

    Task<string> GetAdvertisingIdAsync();

    /// <summary>The id that the attribution provider itself knows the device by.</summary>
    Task<string> GetAttributionIdAsync();

    /// <summary>Null when the install is not attributed.</summary>
    Task<InstallSource?> GetAttributionAsync();
}
