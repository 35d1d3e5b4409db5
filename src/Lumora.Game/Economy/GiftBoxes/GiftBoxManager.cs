namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Brings out the gift boxes below it, one at a time, and never where the player is looking.</summary>
public sealed class GiftBoxManager : Component
{
    /// <summary>Raised when a tapped box has reached the player. The chapter then pays, and asks for the next box.</summary>
    public static readonly AppEvent<GiftBoxManager> GiftBoxCollected = new();

    private const float GIFT_BOX_SPAWN_DELAY = 60;
    private const float GIFT_BOX_ACTIVATION_RESCHEDULE_DELAY = 3;

    private readonly List<GiftBoxController> _bag = [];
    private List<GiftBoxController> _giftBoxControllers = [];
    private GiftBoxController? _giftBoxControllerToActivate;
    private GiftBoxController? _lastCollectedGiftBoxController;
    private InGameLayoutController? _screen;
    private bool _willAnyGiftBoxBeActivated;

    private static bool IsFeatureEnabled => RemoteConfigController.GamePlayParameters.Value.GiftBoxRewardedEnable;

    /// <summary>A box pays for an advert, so none comes while there is no advert to show.</summary>
    private static bool IsAdvertMissing => AdManager.ADManagerSettings is not null && !AdManager.Instance.IsRewardedAdReady;

    public void Init(InGameLayoutController inGameLayoutController)
    {
        _giftBoxControllers = Node.FindAllInChildren<GiftBoxController>();
        _giftBoxControllers.ForEach(box => box.IsActive = false);

        // Room for every box now, so that filling the bag a minute into play makes nothing.
        _bag.EnsureCapacity(_giftBoxControllers.Count);
        if (!IsFeatureEnabled)
            return;

        _screen = inGameLayoutController;
        GiftBoxController.GiftBoxCollected.Add(OnGiftBoxTapped);
        if (_giftBoxControllers.Count == 0)
            Log.Info("No booster gift box found!");
        else
            HandleGiftBoxActivation();
    }

    /// <summary>Schedules the next box, unless one is already coming or out.</summary>
    public void HandleGiftBoxActivation()
    {
        if (_screen is null || !IsFeatureEnabled || _willAnyGiftBoxBeActivated)
            return;

        _willAnyGiftBoxBeActivated = true;
        StartRoutine(SpawnCoroutine(_screen.ChapterManager));
    }

    public void OnCameraMovedOrZoomChanged(CameraInfo cameraInfo) => ShowDrawnBoxIfOutOfView();

    public void ResetToDefaults()
    {
        GiftBoxController.GiftBoxCollected.Remove(OnGiftBoxTapped);
        StopRoutines();
        _screen = null;
    }

    protected override void OnDestroy() => ResetToDefaults();

    private IEnumerator<Wait> SpawnCoroutine(ChapterManager chapter)
    {
        while (IsAdvertMissing)
            yield return Wait.Seconds(GIFT_BOX_ACTIVATION_RESCHEDULE_DELAY);

        yield return Wait.Seconds(GIFT_BOX_SPAWN_DELAY);
        _giftBoxControllerToActivate = Draw(chapter.ActiveStageId);
        ShowDrawnBoxIfOutOfView();
    }

    /// <summary>No box comes twice in a round, nor twice in a row while there is another.</summary>
    private GiftBoxController? Draw(int activeStageId)
    {
        if (_bag.Count == 0)
        {
            foreach (var box in _giftBoxControllers)
            {
                if (box.AssignedAreaId <= activeStageId)
                    _bag.Add(box);
            }
            if (_bag.Count > 1 && _lastCollectedGiftBoxController is { } last)
                _bag.Remove(last);
        }

        return _bag.Count > 0 ? _bag.PickRandom(shouldItemBeRemoved: true) : null;
    }

    private void ShowDrawnBoxIfOutOfView()
    {
        if (_screen is null || _giftBoxControllerToActivate is not { } box)
            return;

        var bars = _screen.CameraClampReferencePointMargin.CurrentValue with { Left = 0, Right = 0 };
        if (CameraHelper.Instance.CheckBoundsVisibility(box.Bounds, bars).IsInvisible)
            (box.IsActive, _giftBoxControllerToActivate) = (true, null);
    }

    private void OnGiftBoxTapped(GiftBoxController box)
    {
        if (_screen is { ChapterManager.IsPlaying: true })
            CollectAsync(box, _screen.CountdownDisplayController).Forget();
    }

    private async Task CollectAsync(GiftBoxController box, CountdownDisplayController countdown)
    {
        // Held until the chapter has heard of the box and taken a hold of its own.
        using var pause = countdown.Hold();
        using (Busy.Block())
            await box.LeapAtPlayerAsync();
        if (_screen is null)
            return;

        (_lastCollectedGiftBoxController, _willAnyGiftBoxBeActivated) = (box, false);
        box.FadeAway();
        GiftBoxCollected.Raise(this);
    }
}
