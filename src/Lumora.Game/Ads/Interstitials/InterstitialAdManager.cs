/*
 * Ties the game-end controllers to the allowance kept by ShowStatus. Init gives each controller
 * its provider and count target, starts the loops if adverts are allowed at that moment, and then
 * follows the three static events: AdsAllowed starts the loops, while AdsNotAllowed and AdsRemoved
 * stop them. Reports of watched videos and used boosters go through here to ShowStatus, which may
 * answer with a cool-down and so stop the loops.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Runs the game-end interstitial loops for as long as interstitials are allowed.</summary>
public sealed class InterstitialAdManager : SingletonComponent<InterstitialAdManager>
{
    private bool _isInitialized;

    public InterstitialShowStatusController ShowStatus { get; } = new();

    public LevelSuccessInterstitialAdController LevelSuccess { get; } = new();

    public HomeReturnInterstitialAdController HomeReturn { get; } = new();

    public LevelFailInterstitialAdController LevelFail { get; } = new();

    /// <summary>Dormant: the break between two stages is the only advert that interrupts a chapter.</summary>
    public TimeBasedInGameInterstitialAdController TimeBased { get; } = new();

    /// <inheritdoc cref="TimeBased"/>
    public ObjectCountBasedInGameInterstitialAdController ObjectCountBased { get; } = new();

    private InterstitialAdController[] GameEndControllers => [LevelSuccess, HomeReturn, LevelFail];

    /// <summary>Called by the start-up once the save files are loaded. A second call does nothing.</summary>
    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        LogCaps("Normal", RemoteConfigController.InterstitialNormalCap.Value);
        LogCaps("First Time Install", RemoteConfigController.FirstTimeInstallInterstitialCap.Value);
        LogCaps("Level End", RemoteConfigController.LevelEndInterstitialCap.Value);

        // Has to precede the start of the loops: until Init a controller's counter has a target of
        // 0, which is never reached.
        foreach (var controller in GameEndControllers)
            controller.Init(ShowStatus);

        ShowStatus.Init();
        // Covers a player who is allowed adverts already. Otherwise it does nothing, and
        // AdsAllowed starts the loops later.
        StartGameEndInterstitialLoop();
        InterstitialShowStatusController.AdsAllowed.Add(StartGameEndInterstitialLoop);
        InterstitialShowStatusController.AdsNotAllowed.Add(StopGameEndInterstitialLoop);
        InterstitialShowStatusController.AdsRemoved.Add(StopGameEndInterstitialLoop);
    }

    /// <summary>
    /// Clears the counts and takes the handlers off the static events, which would otherwise go on
    /// calling this manager after its destruction.
    /// </summary>
    public void ResetToDefaults()
    {
        foreach (var controller in GameEndControllers)
            controller.ResetToDefaults();

        ShowStatus.ResetToDefaults();
        InterstitialShowStatusController.AdsAllowed.Remove(StartGameEndInterstitialLoop);
        InterstitialShowStatusController.AdsNotAllowed.Remove(StopGameEndInterstitialLoop);
        InterstitialShowStatusController.AdsRemoved.Remove(StopGameEndInterstitialLoop);
    }

    public void HandleRewardedVideoWatched() => ShowStatus.HandleRewardedVideoWatched();

    public void HandleBoosterUsed() => ShowStatus.HandleBoosterUsage();

    public bool IsInterstitialsAllowed() => ShowStatus.AreInterstitialAdsAllowed();

    // The four places at which the in-game controllers would be woken. They are left asleep on purpose.
    public void InitForChapter(ChapterManager chapterManager) { }

    public void ResetToDefaultsForChapter() { }

    public void StartInGameInterstitialLoop() { }

    public void StopInGameInterstitialLoop() { }

    protected override void OnCreate()
    {
        if (!InstanceExists)
            return;

        // The in-game controllers join the node as well, but Init passes them by, so they have no
        // provider and no count target.
        foreach (var part in (Component[])[ShowStatus, .. GameEndControllers, TimeBased, ObjectCountBased])
            Node.Add(part);
    }

    protected override void OnDestroy() => ResetToDefaults();

    private static void LogCaps(string name, object caps) =>
        Log.Info($"Ad parameters {name} Cap Info: {SerializationHelper.SerializeAsJson(caps)}");

    private void StartGameEndInterstitialLoop()
    {
        // AdsAllowed speaks only for the end of a wait, so the removal of adverts is checked here
        // too.
        if (!IsInterstitialsAllowed())
            return;

        var caps = RemoteConfigController.LevelEndInterstitialCap.Value;
        // Starting a loop that already runs changes nothing, so this method may be called
        // repeatedly.
        if (caps.IsCapEnabledForLevelSuccess)
            LevelSuccess.StartInterstitialAdLoop();
        if (caps.IsCapEnabledForReturningHomeScreen)
            HomeReturn.StartInterstitialAdLoop();
        if (caps.IsCapEnabledForLevelFail)
            LevelFail.StartInterstitialAdLoop();
    }

    /// <summary>
    /// Only the subscriptions end; the counts stay. With a target of 3 and two wins counted before
    /// a cool-down, the first win after it brings the advert.
    /// </summary>
    private void StopGameEndInterstitialLoop()
    {
        foreach (var controller in GameEndControllers)
            controller.StopInterstitialAdLoop();
    }
}
