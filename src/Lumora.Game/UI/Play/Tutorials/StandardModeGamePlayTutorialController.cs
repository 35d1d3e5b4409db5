/*
 * Runs the first tutorial as one routine: it presents the list, points at three set objects in
 * turn, then has the player drag and zoom the map. InitAsync starts it unless it was already
 * shown, or marks it as shown if no target is left to collect. Each change of State redraws the
 * view, and a click on the backdrop moves the first state on. A running lesson sets the shown flag
 * only in Complete, so one that is stopped begins again from the first step.
 */
using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Teaches a new player to find, match, drag and zoom. One that is interrupted starts over at the next visit.</summary>
[Screen(UIControllerId.None)]
public sealed class StandardModeGamePlayTutorialController : TutorialBase<GamePlayTutorialView>
{
    private const float WAITING_FOR_SCREEN_SWIPE_STATE_DURATION = 2;
    private const float NOW_YOU_ARE_READY_STATE_DURATION = 3;

    /// <summary>The content check sees to it that these objects are three of a kind, in the opening view.</summary>
    private static readonly (int InstanceId, TutorialState State)[] s_pointingOrder =
    [
        (1, TutorialState.NiloPointsTheFirstCollectibleItem),
        (2, TutorialState.NiloPointsTheSecondCollectibleItem),
        (3, TutorialState.NiloPointsTheThirdCollectibleItem),
    ];

    private bool _isCameraPositionChanged;

    public TutorialState State
    {
        get;
        // Stores the state, then redraws. Show hides the hand and the glow, so set State before
        // pointing at anything.
        private set => View.Show(field = value);
    }

    public async Task InitAsync(InGameLayoutController screen)
    {
        if (Taught.IsGamePlayTutorialShown)
            return;

        var targets = screen.ChapterManager.CollectibleItemManager.CollectibleItemControllers
            .IntersectBy(s_pointingOrder.Select(step => step.InstanceId), item => item.InstanceId).ToList();
        // One uncollected target is enough to teach with, since TeachMatchingCoroutine skips the
        // others. An empty list also falls through to the branch below, which keeps the tutorial
        // from being tried at each visit.
        if (targets.Exists(item => item.State != CollectibleItemState.Collected))
        {
            Teach(LessonCoroutine(screen, targets));
            return;
        }

        Log.Info("<color=#ffff00>StandardModeGamePlayTutorialController --> InitAsync() --> "
            + "Couldn't find the target collectible item instance!</color>");
        Taught.IsGamePlayTutorialShown = true;
        await LocalSaveData.SaveAsync();
    }

    public void OnDisablerTapped()
    {
        // Clicks on the backdrop in other states do nothing. The new state is what ends the wait
        // in IntroduceListCoroutine.
        if (State == TutorialState.FindTheseHiddenObjects)
            State = TutorialState.NiloPointsTheFirstCollectibleItem;
    }

    protected override void OnCreate() => View.Backdrop.Clicked += OnDisablerTapped;

    private static IDisposable HideWaysOut(InGameLayoutView play)
    {
        play.RemoveAds.IsActive = play.Menu.View.Toggle.IsActive = false;
        return Disposable.Create(() => play.RemoveAds.IsActive = play.Menu.View.Toggle.IsActive = true);
    }

    /// <summary>A clumsy first drag must earn no cross.</summary>
    private static IDisposable IgnoreMisses(ChapterManager chapter)
    {
        chapter.PreventStageBackgroundTappedEventToBeFired = true;
        return Disposable.Create(() => chapter.PreventStageBackgroundTappedEventToBeFired = false);
    }

    private IEnumerator<Wait> LessonCoroutine(InGameLayoutController screen, List<CollectibleItemController> targets)
    {
        using var waysOut = HideWaysOut(screen.View);
        using var banner = HideBanner();
        using var popup = Present();
        yield return Wait.For(IntroduceListCoroutine(screen.View.List));
        yield return Wait.For(TeachMatchingCoroutine(screen.View.RackCanvas, targets));

        // Starts only now because the camera steps switch the full dimming off, which lets clicks
        // through to the map. It lasts until the lesson ends.
        using var misses = IgnoreMisses(screen.ChapterManager);
        yield return Wait.For(TeachCameraCoroutine(Camera.Main!));
        State = TutorialState.NowYouAreReady;
        yield return Wait.Seconds(NOW_YOU_ARE_READY_STATE_DURATION);
        Complete(screen.ChapterManager);
    }

    private IEnumerator<Wait> IntroduceListCoroutine(CollectibleItemListController list)
    {
        // Not usable, so a click on the list passes through to the backdrop and moves the lesson
        // on as well.
        using var spotlight = Spotlight(list.Canvas, isUsable: false);
        State = TutorialState.FindTheseHiddenObjects;
        View.Hand.PointAt(() => list.Canvas.WorldRect.At(new Vector2(0.5f, 0.3f)));
        yield return Wait.Until(() => State != TutorialState.FindTheseHiddenObjects);
    }

    private IEnumerator<Wait> TeachMatchingCoroutine(Canvas rack, List<CollectibleItemController> targets)
    {
        using var spotlight = Spotlight(rack, isUsable: false);
        foreach (var (instanceId, state) in s_pointingOrder)
        {
            // The steps follow s_pointingOrder, not the order of the targets. An object that is
            // missing or no longer on the map is passed over: with object 2 collected, the hand
            // goes from 1 to 3.
            if (targets.Find(item => item.InstanceId == instanceId) is not { State: CollectibleItemState.OnTheMap } target)
                continue;

            // Scoped to one pass of the loop, so each object drops back below the dimming before
            // the next is lifted.
            using var lifted = target.LiftAboveDimming();
            State = state;
            View.PointAt(target);
            yield return Wait.Until(() => target.State != CollectibleItemState.OnTheMap);
        }
    }

    private IEnumerator<Wait> TeachCameraCoroutine(Camera camera)
    {
        State = TutorialState.WaitingForScreenSwipe;
        var (position, soonest) = (camera.Position, Clock.UnscaledTime + WAITING_FOR_SCREEN_SWIPE_STATE_DURATION);
        // Ends once the camera has moved and two seconds of unscaled time have passed: a drag at
        // 0.5 seconds ends the step at 2, a drag at 5 ends it at once. The movement test must stay
        // on the left, so that it runs at each check and remembers a drag that returns to its
        // start.
        yield return Wait.Until(() => (_isCameraPositionChanged |= camera.Position != position) && Clock.UnscaledTime >= soonest);

        State = TutorialState.WaitingForCameraZoom;
        // Measured after the drag step, so an earlier zoom does not count. A change in either
        // direction will do.
        var zoom = camera.OrthographicSize;
        yield return Wait.Until(() => camera.OrthographicSize != zoom);
    }

    private void Complete(ChapterManager chapter)
    {
        State = TutorialState.Completed;
        Taught.IsGamePlayTutorialShown = true;

        // The chapter counts no match while the tutorial shows; the one that it taught counts as a single find.
        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected++;
        // The flag and the count are changed before the saves start. The three saves run side by
        // side and are not awaited, so the routine ends without them.
        Task.WhenAll(LocalSaveData.SaveAsync(), StatisticsSaveData.SaveAsync(), chapter.SaveFindsAsync()).Forget();
    }
}
