/*
 * Builds the desktop versions of a phone's services and adds them to the app's service collection.
 * The file store, preferences, analytics and link service are made first, because later
 * constructors take those same instances. FilePreferences, DesktopRemoteConfig and
 * DesktopNotifications read their saved state from the data folder while they are constructed, so
 * app.DataDir must be final before Register is called.
 */
namespace Lumora.Platform;

/// <summary>Gives a game what a phone would supply. The window and the windowless host both start here.</summary>
public static class DesktopServices
{
    /// <summary>Call once, before the first frame. A test may then replace any one service by adding its own.</summary>
    public static void Register(App app, LumoraSettings settings, ILinkOpener linkOpener, IClipboard clipboard)
    {
        var services = app.Services;
        var files = new DiskFileStore();
        var preferences = new FilePreferences(files, app.DataDir);
        var analytics = new AnalyticsFile(app.DataDir);
        var links = new LinkService(settings.Links, linkOpener);
        // An empty setting selects the file in the content folder. Otherwise the setting may be a
        // web address or a path, which DesktopRemoteConfig tells apart when it fetches.
        string remoteConfig = string.IsNullOrEmpty(settings.RemoteConfig)
            ? Path.Combine(app.ContentDir, DesktopRemoteConfig.SHIPPED_FILE_NAME)
            : settings.RemoteConfig;

        services.Add(settings);
        services.Add<IFileStore>(files);
        services.Add<IPreferences>(preferences);
        // Without a content address no ContentServer is added. A malformed or relative one makes
        // the Uri constructor throw, which ends Register before the services below are added.
        if (!string.IsNullOrEmpty(settings.Content))
            services.Add(new ContentServer(new Uri(settings.Content), Path.Combine(app.DataDir, "downloads")));

        services.Add<IAppServices>(new DesktopAppServices());
        services.Add<IRemoteConfigService>(new DesktopRemoteConfig(remoteConfig, files, app.DataDir));
        services.Add<IAnalyticsService>(analytics);
        services.Add<IAttributionService>(new DesktopAttribution(settings.Attribution, preferences, analytics));
        services.Add<ISocialService>(new DesktopSocial(analytics));

        services.Add(new AdNetworks(
            new HouseAdNetwork("Lumora House", settings.Ads.Primary),
            new HouseAdNetwork("Lumora Backfill", settings.Ads.Fallback)));
        services.Add<IConsentService>(new DesktopConsent(settings.Consent, preferences));
        services.Add<IRegionLookup>(new DesktopRegionLookup(settings.Consent));
        services.Add<IGrantService>(new FreeGrants());

        services.Add(links);
        services.Add<INotificationService>(new DesktopNotifications(files, app.DataDir));
        services.Add<IReviewService>(new DesktopReview(links));
        services.Add<IShareSheet>(new ClipboardShareSheet(clipboard));
        services.Add<IHaptics>(new NoHaptics());
        services.Add<IDisplay>(new DesktopDisplay(app));
        services.Add<IReachability>(new SystemReachability());
    }
}
