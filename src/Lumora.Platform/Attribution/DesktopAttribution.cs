namespace Lumora.Platform;

/// <summary>Answers at once from the settings, and writes its events beside the game's analytics.</summary>
public sealed class DesktopAttribution(AttributionSettings settings, IPreferences preferences, IAnalyticsService analytics)
    : IAttributionService
{
    private const string ADVERTISING_ID_KEY = "Attribution.AdvertisingId";
    private const string DEVICE_ID_KEY = "Attribution.DeviceId";

    public void Start(AttributionConfig config)
    {
        if (config.LogLevel <= AttributionLogLevel.Info)
            Log.Info($"Attribution started in {config.Environment}.");
    }

    public Task<InstallAttribution?> GetAttributionAsync() =>
        Task.FromResult(string.IsNullOrEmpty(settings.Network)
            ? null
            : new InstallAttribution
            {
                Network = settings.Network,
                Campaign = settings.Campaign,
                TrackerName = settings.TrackerName,
            });

    public Task<string> GetAdvertisingIdAsync() => Task.FromResult(KeptId(ADVERTISING_ID_KEY));

    public Task<string> GetDeviceIdAsync() => Task.FromResult(KeptId(DEVICE_ID_KEY));

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        List<(string, object?)> parameters = [("token", attributionEvent.Token), .. attributionEvent.CallbackParameters];
        if (attributionEvent.Revenue is { } revenue)
            parameters.AddRange([("revenue", revenue), ("currency", attributionEvent.Currency)]);

        analytics.LogEvent("attribution_event", parameters);
    }

    /// <summary>A desktop has no such ids, and empty ones would make all installs one user: each is made once and kept.</summary>
    private string KeptId(string key)
    {
        if (preferences.GetString(key) is not { Length: > 0 } id)
            preferences.SetString(key, id = Guid.NewGuid().ToString());

        return id;
    }
}
