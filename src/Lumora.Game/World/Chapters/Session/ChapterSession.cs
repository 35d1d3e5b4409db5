using R3;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One attempt at a chapter. It joins the collaborators that share the work, and keeps the phase by which they take turns: only
/// one of them can interrupt the play at a time, and none once it is over.
/// </summary>
internal sealed class ChapterSession : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    private bool _resumesTimeTracking;

    public ChapterSession(ChapterManager chapter, InGameLayoutController screen)
    {
        (Chapter, Screen) = (chapter, screen);
        (Saves, Finds, StageUnlock, Outcome, Recovery) = (new(this), new(this), new(this), new(this), new(this));
    }

    public ChapterManager Chapter { get; }
    public InGameLayoutController Screen { get; }
    public ChapterSaves Saves { get; }
    public ChapterFinds Finds { get; }
    public StageUnlock StageUnlock { get; }
    public ChapterOutcome Outcome { get; }
    public SessionRecoveryHandler Recovery { get; }
    public CollectibleItemManager Items => Chapter.CollectibleItemManager;
    public CollectibleItemRackController Rack => Screen.CollectibleItemRackController;
    public CountdownDisplayController Countdown => Screen.CountdownDisplayController;

    public ChapterPhase Phase
    {
        get;
        set => field = field == ChapterPhase.Over ? field : value;
    }

    /// <summary>Starts listening to the player and the countdown.</summary>
    public void Begin()
    {
        Screen.CollectibleObjectTrackingController.Init(ChapterType.Standard, Chapter.ChapterIndexStartingWithOne);

        // The first find, match or tap would otherwise open its sound's file in the middle of play.
        ChaptersSharedAudioGroupProvider.PrepareAll();
        UIAudioGroupProvider.PrepareAll();
        _subscriptions.Add(CollectibleItemManager.CollectibleItemCollectedAsync.Subscribe(Finds.OnCollectibleItemCollectedAsync));
        _subscriptions.Add(CollectibleItemRackController.CollectibleItemsMatched.Subscribe(
            _ => Finds.OnCollectibleItemsMatchedAsync().Forget()));
        _subscriptions.Add(GiftBoxManager.GiftBoxCollected.Subscribe(_ => Outcome.OnGiftBoxCollectedAsync().Forget()));
        _subscriptions.Add(
            CameraHelper.Instance.MainCameraPositionAndOrthographicSize.Subscribe(
                Chapter.GiftBoxManager.OnCameraMovedOrZoomChanged));

        if (Chapter.IsCountdownEnabled)
            Countdown.OutOfTime += Outcome.OnOutOfTime;
        else
            Countdown.IsActive = false;
    }

    /// <summary>Takes the chapter out of play; none if something else already has.</summary>
    public Interruption? TryInterrupt(ChapterPhase phase) => Phase == ChapterPhase.Playing ? new Interruption(this, phase) : null;

    /// <summary>Wins the chapter or unlocks the next stage, if the active stage has nothing left to find.</summary>
    public Task AdvanceAsync() => Items.GetCollectibleItemsInfos() switch
    {
        { IsChapterComplete: true } => Outcome.OnAllCollectibleItemsCollectedAsync(),
        { IsStageComplete: true } => StageUnlock.RunAsync(),
        _ => Task.CompletedTask,
    };

    /// <summary>Completes when every match has shrunk away and been counted.</summary>
    public Task WaitForMatchesAsync() => Clock.Until(() => !Rack.RackTileControllers.Any(tile => tile.IsMatched));

    /// <summary>A paused game may never come back, so what is only in memory is reported and saved.</summary>
    public void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            _resumesTimeTracking |= Screen.ChapterTimeSpentTrackingController.IsCounting;
            Screen.CollectibleObjectTrackingController.SendAnalyticsEvents();
            Screen.StopAndSaveChapterTimeSpentTrackingAsync().Forget();
        }
        else if (_resumesTimeTracking && Phase != ChapterPhase.Over)
        {
            _resumesTimeTracking = false;
            Screen.StartChapterTimeSpentTracking();
        }
    }

    public void Dispose()
    {
        Phase = ChapterPhase.Over;
        _subscriptions.Dispose();
        Countdown.OutOfTime -= Outcome.OnOutOfTime;
    }
}
