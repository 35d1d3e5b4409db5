/*
 * Adapts the platform's preferences and attribution service to the backend's IDevice, mostly by
 * passing calls straight through.
 */
using Lumora.Platform;
using OrvexApi;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Answers the backend's questions about the device from the platform's services.</summary>
internal sealed class SdkDevice(IPreferences preferences, IAttributionService attribution) : IDevice
{
    public string? GetPreference(string key) => preferences.GetString(key);

    public void SetPreference(string key, string value) => preferences.SetString(key, value);

    public Task<string> GetAdvertisingIdAsync() => attribution.GetAdvertisingIdAsync();

    public Task<string> GetAttributionIdAsync() => attribution.GetDeviceIdAsync();

    /// <summary>
    /// Keeps only the network, campaign and tracker name. No attribution gives null, not an empty
    /// InstallSource.
    /// </summary>
    public async Task<InstallSource?> GetAttributionAsync() =>
        await attribution.GetAttributionAsync() is { } found ? new(found.Network, found.Campaign, found.TrackerName) : null;
}
