namespace OrvexStudio.MobileGames.Lumora;

// What the play screen and the boosters ask of a chapter that is being played.
public sealed partial class ChapterManager
{
    private ChapterSession? _session;

    /// <summary>False while an offer, a stage unlock or a result has taken over, and once the chapter is left.</summary>
    public bool IsPlaying => _session is { Phase: ChapterPhase.Playing };

    public bool IsStageUnlocking => _session is { Phase: ChapterPhase.UnlockingStage };
    public InGameLayoutController InGameLayoutController => Session.Screen;
    public SessionRecoveryHandler RecoveryHandler => Session.Recovery;

    private ChapterSession Session => _session ?? throw new InvalidOperationException($"{Chapter} is not being played.");

    /// <summary>Tells the advert pacing that the player has just watched a rewarded advert.</summary>
    public void ResetInterstitialCapIfAllowed() => InterstitialAdManager.Instance.HandleRewardedVideoWatched();

    public void ResetInterstitialCapIfAllowedForBoosterUsage() => InterstitialAdManager.Instance.HandleBoosterUsed();

    /// <summary>Prepares the chapter: as a killed game left it, or else afresh at its active stage.</summary>
    /// <param name="deleteChapterData">Starts afresh even if there is a saved attempt.</param>
    public async Task InitAsync(InGameLayoutController inGameLayoutController, bool deleteChapterData)
    {
        var session = _session = new ChapterSession(this, inGameLayoutController);
        CollectibleItemManager.Init(() => ActiveStageId);
        NestedItemManager.Init(this);
        GiftBoxManager.Init(inGameLayoutController);

        WasPlayedOnce = await session.Saves.OpenAsync(deleteChapterData);
        session.Recovery.HandleLevelCompletionRecovery();

        // The files are written in order behind the play, which need not wait for the disk to count a visit.
        session.Saves.RecordVisitAsync().Forget();

        await PresentMapAsync();
        PlaylistManager.StartPlaylist(ChapterInfoAsset.ChapterMusicPlaylist, forceStart: true);
        InterstitialAdManager.Instance.InitForChapter(this);
        session.Begin();
    }

    /// <summary>Ends the play, also after a set-up that failed. The play screen then deletes the chapter's file.</summary>
    public async Task ResetToDefaultsAsync()
    {
        if (_session is not { } session)
            return;

        (_session, WasPlayedOnce) = (null, false);
        session.Dispose();
        session.Screen.CollectibleObjectTrackingController.SendAnalyticsEvents();
        StopRoutines();
        InterstitialAdManager.Instance.ResetToDefaultsForChapter();
        await BoosterManager.Instance.DeactivateAllBoosters();
        CollectibleItemManager.ResetToDefaults();
        NestedItemManager.ResetToDefaults();
        GiftBoxManager.ResetToDefaults();
        ChapterBackgroundContainerController.ResetToDefaults();
    }

    /// <summary>Saves the map and the rack as they are now.</summary>
    public Task SaveFindsAsync() => Session.Saves.SaveFindAsync();

    public void UpdateChapterProgressDisplay() => InGameLayoutController.UpdateUI();

    /// <summary>Wins the chapter, whatever is left to find. For the debug panel.</summary>
    public Task TriggerOnAllCollectibleItemsCollectedAsync()
    {
        if (!IsPlaying)
            return Task.CompletedTask;

        CollectibleItemManager.SetAllItemsAsCollected();
        return Session.Outcome.OnAllCollectibleItemsCollectedAsync();
    }

    /// <summary>Acts as if the countdown had run out.</summary>
    public void TriggerOutOfTime() => Session.Outcome.OnOutOfTime();

    protected override void OnPause(bool isPaused) => _session?.OnPause(isPaused);

    protected override void OnQuit() => _session?.OnPause(true);

    protected override void OnDestroy() => _session?.Dispose();

    private Task PresentMapAsync()
    {
        var screen = InGameLayoutController;
        Node.Attach<ChapterAmbientLightDebuggerOptionsController>();
        HandleAreaManagerDisablerActivation();
        ChapterBackgroundContainerController.Init(this, () => screen.CameraClampReferencePointMargin.CurrentValue);
        return MoveCameraToLastActivatedAreaAsync(duration: 0, overshootDistance: 0);
    }
}
