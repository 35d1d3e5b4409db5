/*
 * Carries an install's attribution from the platform service to analytics and remote
 * configuration. Init starts the service, and HandleAttributionAsync then begins the lookup.
 * LookUpAsync saves the network and campaign, raises AttributionReceived and queues
 * LogAttributionAsync, which reports them, fetches the configuration again and raises
 * AttributionReady. The saved flag IsUserPropertySetInClient ends the cycle: until it is set, each
 * call to HandleAttributionAsync looks up and reports anew.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Finds out where the install came from, tells analytics, and fetches the remote configuration again until the server confirms
/// that it has heard. From then on the lookup never runs again.
/// </summary>
public sealed partial class AttributionController : SingletonComponent<AttributionController>
{
    public const float ATTRIBUTION_TIMEOUT = 10;

    /// <summary>Raised with the network's name as soon as it is known.</summary>
    public static readonly AppEvent<string> AttributionReceived = new();

    /// <summary>Raised with the network's name once it has been reported and the configuration fetched again.</summary>
    public static readonly AppEvent<string> AttributionReady = new();

    /// <summary>
    /// Bounds the waiting in FetchRemoteConfigValuesAsync to 3 + 4 + 6 + 10 = 23 in all, besides
    /// the time the fetches take.
    /// </summary>
    private const int MAX_FETCH_COUNT = 4;
    private const string USER_PROPERTY_KEY = "IsUserPropertySetInClient";
    private const string NETWORK_KEY = "AttributionNetworkName";
    private const string CAMPAIGN_KEY = "AttributionNetworkCampaignName";

    /// <summary>
    /// Kept in the preferences so that it survives a restart. Any stored number but 1 reads as
    /// false.
    /// </summary>
    public static bool IsUserPropertySetInClient
    {
        get => Preferences.GetInt(USER_PROPERTY_KEY) == 1;
        set => Preferences.SetInt(USER_PROPERTY_KEY, value ? 1 : 0);
    }

    /// <summary>
    /// Null is stored as an empty string, and the same holds for CampaignName.
    /// </summary>
    public static string? NetworkName
    {
        get => Preferences.GetString(NETWORK_KEY);
        set => Preferences.SetString(NETWORK_KEY, value ?? "");
    }

    public static string? CampaignName
    {
        get => Preferences.GetString(CAMPAIGN_KEY);
        set => Preferences.SetString(CAMPAIGN_KEY, value ?? "");
    }

    public AttributionConfig Config { get; init; } =
        new(AppToken: null, AttributionEnvironment.Sandbox, AttributionLogLevel.Info)
        {
            PreinstallTracking = true,
            LaunchDeferredDeeplink = true,
        };

    private static IPreferences Preferences => App.Current.Services.Get<IPreferences>();

    private static IAttributionService Service => App.Current.Services.Get<IAttributionService>();

    /// <summary>"Some Network Installs" becomes "SomeNetwork".</summary>
    public static string GetProcessedNetworkName(InstallAttribution attribution) =>
        (attribution.Network ?? "").Replace("Installs", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal);

    /// <summary>
    /// Must come before HandleAttributionAsync, which asks the same service for its answer.
    /// </summary>
    public void Init() => Service.Start(Config);

    /// <summary>Waits a bounded time. An answer that comes later is still handled.</summary>
    public async Task HandleAttributionAsync()
    {
        if (IsUserPropertySetInClient)
            return;

        var lookup = LookUpAsync();
        lookup.Forget();
        // A lookup that is already complete skips the timer. Otherwise the first to finish ends
        // the wait, but the lookup is not cancelled by the timeout. Returning means only that the
        // lookup ended or time ran out, not that the network has been reported.
        if (!lookup.IsCompleted && await Task.WhenAny(lookup, Clock.Delay(ATTRIBUTION_TIMEOUT)) != lookup)
            Log.Warning("AttributionController --> HandleAttributionAsync() --> Operation is timed out!");
    }

    private static async Task LookUpAsync()
    {
        var attribution = await Service.GetAttributionAsync();
        Log.Info(
            $"Attribution came: {attribution is not null}, network: {attribution?.Network}, campaign: {attribution?.Campaign}");
        // Nothing is saved or raised without a network, and the flag stays unset, so the next call
        // tries again.
        if (string.IsNullOrEmpty(attribution?.Network))
        {
            Log.Warning("AttributionController --> HandleAttributionAsync() --> Network name is null or empty!");
            return;
        }

        string networkName = GetProcessedNetworkName(attribution);
        // Saved before the event is raised, so its handlers can already read NetworkName and
        // CampaignName.
        NetworkName = networkName;
        CampaignName = attribution.Campaign;
        AttributionReceived.Raise(networkName);
        // The reporting is queued and not awaited, so the slow fetches do not count against the
        // timeout.
        ThreadDispatcher.AddAction(() => LogAttributionAsync(attribution, networkName).Forget());
    }

    private static async Task LogAttributionAsync(InstallAttribution attribution, string networkName)
    {
        Log.Info($"AttributionController --> LogAttribution() --> NetworkName: {networkName}, CampaignName: {CampaignName}");
        await SetUserPropertyAsync(attribution, networkName, CampaignName);
        // Also reached when no fetch brought the confirmation, since running out of attempts is
        // not an error. An exception while reporting skips it.
        AttributionReady.Raise(networkName);
    }

    private static async Task SetUserPropertyAsync(InstallAttribution attribution, string networkName, string? campaignName)
    {
        string adId = await Service.GetAdvertisingIdAsync();
        // One string serves as both an event name and the user_network value: SomeNetwork gives
        // c_attr_SomeNetwork.
        string networkEvent = $"c_attr_{networkName}";
        var analytics = App.Current.Services.Get<IAnalyticsService>();
        analytics.LogEvent(networkEvent);
        analytics.LogEvent("c_install_attribution", GetAttributionParameters(attribution, adId));
        analytics.SetUserProperty("user_network", networkEvent);
        analytics.SetUserProperty("user_campaign", campaignName);
        Log.Info($"AttributionController --> SetUserPropertyAsync() --> {networkName}");
        // Has to follow the user properties, because the fetches wait for a configuration that
        // shows they have arrived.
        await FetchRemoteConfigValuesAsync();
    }

    private static async Task FetchRemoteConfigValuesAsync()
    {
        for (int attempt = 0; attempt < MAX_FETCH_COUNT; attempt++)
        {
            // The wait comes before every fetch, the first included, to give the server time to
            // take in the properties. It grows as 3, 4, 6, 10.
            await Clock.Delay((1 << attempt) + 2);
            await RemoteConfigManager.FetchAndActivateAsync();
            if (!RemoteConfigManager.IsUserPropertySet)
                continue;

            // Set only on the server's confirmation. If all four attempts pass without it, the
            // flag stays false and the next call to HandleAttributionAsync starts over.
            IsUserPropertySetInClient = true;
            Log.Info($"AttributionController --> FetchRemoteConfigValuesAsync() --> Fetch completed in {attempt + 1} retries.");
            return;
        }
    }

    /// <summary>
    /// Missing details become empty strings, so the event has the same twelve keys each time. The
    /// network is sent here as received, not in the shortened form used for the event name, and the
    /// cost is written with a point as decimal sign whatever the device's language.
    /// </summary>
    private static (string Name, object? Value)[] GetAttributionParameters(InstallAttribution attribution, string adId) =>
    [
        ("trackerToken", attribution.TrackerToken ?? ""),
        ("trackerName", attribution.TrackerName ?? ""),
        ("network", attribution.Network ?? ""),
        ("campaign", attribution.Campaign ?? ""),
        ("adgroup", attribution.AdGroup ?? ""),
        ("creative", attribution.Creative ?? ""),
        ("clickLabel", attribution.ClickLabel ?? ""),
        ("adid", adId),
        ("costType", attribution.CostType ?? ""),
        ("costAmount", attribution.CostAmount?.ToString(CultureInfo.InvariantCulture) ?? ""),
        ("costCurrency", attribution.CostCurrency ?? ""),
        ("fbInstallReferrer", attribution.SocialInstallReferrer ?? ""),
    ];
}
