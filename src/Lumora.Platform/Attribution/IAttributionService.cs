namespace Lumora.Platform;

/// <summary>Tells where this install came from, and counts its milestones.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    /// <summary>Null when the install is not attributed.</summary>
    Task<InstallAttribution?> GetAttributionAsync();

    Task<string> GetAdvertisingIdAsync();

    /// <summary>The service's own id of this install, which is not the advertising id.</summary>
    Task<string> GetDeviceIdAsync();

    void TrackEvent(AttributionEvent attributionEvent);
}
