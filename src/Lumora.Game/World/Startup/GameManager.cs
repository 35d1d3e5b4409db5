using Lumora.Platform;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Starts the game's services in the order they depend on each other, and ends on the home screen.</summary>
public sealed class GameManager : Component
{
    public const string SOUND_FX_BUS = Mixer.EFFECTS_BUS;

    /// <summary>Raised with the new state whenever the game gains or loses the focus.</summary>
    public static readonly AppEvent<bool> AppFocused = new();

    private const int FRAME_RATE = 60;
    private const float CLEAN_UP_AFTER_START_SECONDS = 2;

    public static string AppVersion => AppInfo.Version;

    /// <summary>The game's store page; empty in a deployment that has none.</summary>
    public static string AppUrl => App.Current.Services.Get<LumoraSettings>().Links.Store;

    public AdManagerSettings AdManagerSettings { get; init; } = new();

    public static bool AreAdsRemoved() => AdFreeStatus.AreAdsRemoved;

    public static bool AreInterstitialAdsRemoved() => AreAdsRemoved();

    protected override void OnCreate()
    {
        AdManager.Instance.BannerAdClicked += () => AnalyticsManager.LogAdEvent(AdParameterEventType.BannerClickTotal);
        Wallet.Instance.NoAds.WalletSaveDataMapItem.ValueChanged += OnRemoveAdsPurchased;
        Wallet.Instance.NoAdsTimed.WalletSaveDataMapItem.ValueChanged += OnRemoveAdsPurchased;
    }

    protected override void OnFirstFrame() => InitAsync().Forget();

    protected override void OnFocus(bool isFocused) => AppFocused.Raise(isFocused);

    private static void OnRemoveAdsPurchased(long storedAmount)
    {
        if (storedAmount > 0)
            BannerVisibilityManager.Instance.HideBanner();
    }

    private static void ConfigureApp()
    {
        var app = App.Current;
        (app.TargetFrameRate, app.KeepsScreenAwake) = (FRAME_RATE, true);
        app.Random = new Random(app.Random.Next(int.MinValue, int.MaxValue));
    }

    /// <summary>Without the app services every remote parameter keeps its default.</summary>
    private static async Task FetchRemoteConfigurationAsync()
    {
        AttributionController.Instance.Init();
        await AppServicesManager.InitAsync();
        if (AppServicesManager.AppInstance is null)
            return;

        RemoteConfigManager.Init();
        await RemoteConfigManager.FetchAndActivateAsync();
        await AttributionController.Instance.HandleAttributionAsync();
    }

    private static async Task LoadGameDataAsync()
    {
        await Task.WhenAll(
            LocalSaveData.LoadAsync(), WalletSaveData.LoadAsync(), StatisticsSaveData.LoadAsync(), ABTestsSaveData.LoadAsync());
        AssignSavedValues();
        LifeManager.Instance.Init();

        var statistics = StatisticsSaveData.DataContainer.Global;
        statistics.ApplicationSessionCount++;
        if (statistics.FirstInstallDate == DateTime.MinValue)
            statistics.FirstInstallDate = Clock.UtcNow;
    }

    private static void AssignSavedValues()
    {
        MusicExperiment.Apply();

        var settings = SettingsSaveData.DataContainer;
        Mixer.Current.SetBusVolume(SOUND_FX_BUS, settings.EnableSoundFX ? 1 : 0);
        Mixer.Current.MusicVolume = settings.EnableMusic ? 1 : 0;
        App.Current.Services.Get<IHaptics>().IsEnabled = settings.EnableHaptics;
    }

    private static Task SaveStartAsync()
    {
        LocalSaveData.DataContainer.UsageStatisticsData.LastTimeAppStarted = Clock.LocalNow;
        return Task.WhenAll(
            LocalSaveData.SaveAsync(), SettingsSaveData.SaveAsync(), ABTestsSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
    }

    private static async Task ShowHomeAsync()
    {
        var home = await UIManager.RequireUIAsync<HomeLayoutController>();
        await home.InitAsync();
        await home.SetActivationStateAsync(true);

        if (App.Current.Scenes.Named(IntroLayoutController.SCENE_NAME) is { } intro)
            intro.Unload();
        else
            Log.Error("GameManager.Init() --> Couldn't unload Intro scene!");
    }

    /// <summary>
    /// Each step that waits for files or answers lets the loading screen move meanwhile; the steps between are short, so none
    /// waits a frame of its own, which would only add a frame's length to every start.
    /// </summary>
    private async Task InitAsync()
    {
        ConfigureApp();

        // A new wallet takes its stock from the remote configuration, so that comes first.
        await FetchRemoteConfigurationAsync();
        await LoadGameDataAsync();

        InterstitialAdManager.Instance.Init();
        await HandleGdprAsync();
        SocialSdkManager.InitAsync().Forget();
        IAPManager.Init(new WalletUpdater());

        await SaveStartAsync();
        LocalNotificationManager.Instance.SetNotificationsState(SettingsSaveData.DataContainer.EnableNotifications);
        BannerVisibilityManager.Instance.Init();
        await ShowHomeAsync();

        // Once the home screen has answered its first taps: the collections would hold up its first frames.
        await Clock.Delay(CLEAN_UP_AFTER_START_SECONDS);
        MemoryCleaner.CleanUp();
    }

    /// <summary>Completes once the player's consent is settled, whichever way.</summary>
    private async Task HandleGdprAsync()
    {
        var settled = new TaskCompletionSource();
        var popup = await UIManager.RequireUIAsync<GdprPopupController>();
        OrvexGdprManager.Instance.Init(() => settled.TrySetResult(), popup.Show, popup.Hide);
        await settled.Task;
        InitAdManager();
    }

    private void InitAdManager() => AdManager.Instance.Init(
        AdManagerSettings,
        AdManager.BannerPosition.BottomCenter,
        Camera.Main!.Background,
        shouldShowBannerViewGetter: () => !AreAdsRemoved(),
        shouldShowInterstitialGetter: () => !AreInterstitialAdsRemoved(),
        audioMuteStateSetter: isMuted => Mixer.Current.MasterVolume = isMuted ? 0 : 1,
        cmpDoNotSell: OrvexGdprManager.IsDoNotSell);
}
