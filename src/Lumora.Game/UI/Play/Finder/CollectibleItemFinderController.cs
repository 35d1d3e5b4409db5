/*
 * Asks whether one hidden object should be revealed, and marks it on the map after a yes.
 * ShowAsync picks a target, fills the view and waits until a button handler calls Answer; then it
 * checks the target again and hands it to the marks. The chapter, free flag and target flag are
 * set anew by each ShowAsync, and the handlers and OnFrame read them while the question is open.
 * The marks outlive the dialog and go when their object is found or on ResetToDefaults.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers to reveal one hidden object of a card's kind for a rewarded advert.</summary>
[Screen(UIControllerId.None)]
public sealed class CollectibleItemFinderController : AnsweringPopup<CollectibleItemFinderView, bool>
{
    private const float PAUSE_AFTER_ADVERT_SECONDS = 1;

    private readonly FinderMarks _marks = new();
    private ChapterManager _chapter = null!;
    private bool _isFree;
    private bool _hasTarget;
    private bool _isDebugPinEnteredCorrectly;

    private static StatisticsSaveData.CollectibleItemFinder Statistics => StatisticsSaveData.DataContainer.CollectibleItemFinder;

    /// <summary>A free find cannot be turned down: it is the tutorial's.</summary>
    private bool CanBeClosed => !_isFree || !_hasTarget;

    /// <summary>
    /// A random hidden object of the kind in the active stage: if possible an unmarked one, and one that can be clicked now
    /// before one that still waits in a chain.
    /// </summary>
    public static CollectibleItemController? GetTarget(ChapterManager chapter, string collectibleItemId) =>
        chapter.CollectibleItemManager.CollectibleItemControllers
            .Where(item => item.TypeId == collectibleItemId && item.AssignedStageId == chapter.ActiveStageId)
            .Where(item => item.State == CollectibleItemState.OnTheMap)
            .GroupBy(item => (item.IsMarked, IsOutOfReach: !item.IsFindable))
            .MinBy(candidates => candidates.Key)?.ToList().PickRandom();

    /// <param name="isFree">Needs no advert.</param>
    /// <returns>Whether an object was marked.</returns>
    public async Task<bool> ShowAsync(
        ChapterManager chapter, CollectibleItemModel model, bool isFree, CollectibleItemController? existingTarget = null)
    {
        // Keeps the chosen object while it is still on the map and otherwise draws another. Null
        // means that the active stage hides none of this kind.
        CollectibleItemController? Resolve(CollectibleItemController? chosen) =>
            chosen is { State: CollectibleItemState.OnTheMap } ? chosen : GetTarget(chapter, model.CollectibleItemInfo.Id);

        var target = Resolve(existingTarget);
        (_chapter, _isFree, _hasTarget) = (chapter, isFree, target is not null);
        View.Show(model, isFree, CanBeClosed);
        // Must follow View.Show, because ShowOffer words its message by the advert icon that Show
        // switches on or off.
        PresentAvailability();
        // Stores the counter that PresentAvailability may just have raised, without holding up the
        // question.
        StatisticsSaveData.SaveAsync().Forget();

        var isAccepted = await AskAsync();
        AnalyticsManager.LogCollectibleItemFinderClosed();

        // The target was chosen a while ago, and the chapter has run on since.
        if (!isAccepted || !chapter.IsPlaying || Resolve(target) is not { } revealed)
            return false;

        await _marks.RevealAsync(revealed, chapter.ConstrainingAreaBounds);
        return true;
    }

    public void ResetToDefaults()
    {
        // Takes the markers off the map first; the false answer then lets a ShowAsync that is
        // still waiting return without marking anything.
        _marks.Clear();
        View.Icon.Sprite = null;
        Answer(false);
    }

    protected override void OnCreate()
    {
        // A marker goes when its object is collected, whether or not this dialog is open.
        Own(CollectibleItemManager.CollectibleItemCollectedAsync.Subscribe(_marks.OnCollectibleItemCollectedAsync));
        Bind(View.Find, OnFindOneButtonTappedAsync);
        Bind(View.Close, OnCloseRequested);
        Bind(View.Backdrop, OnCloseRequested);
        View.SkipAdRow.IsActive = GamePlaySettings.Current.EnableDebugPanel;
        View.SkipAd.ValueChanged += isOn => OnSkipAdToggleValueChangedAsync(isOn).Forget();
    }

    protected override void OnFrame()
    {
        // Find is inactive while an obstacle is shown. If that was a missing advert, the offer
        // replaces it once one is ready; without a target the obstacle stays.
        if (IsAsking && _hasTarget && !View.Find.IsActive && AdManager.Instance.IsRewardedAdReady)
            View.ShowOffer();
    }

    private void PresentAvailability()
    {
        // Tested before the advert, so when both are lacking only the missing object is counted
        // and named.
        if (!_hasTarget)
        {
            Statistics.NoCollectibleObjectsAvailable++;
            View.ShowObstacle(Strings.Finder.NothingHidden);
        }
        else if (!_isFree && !AdManager.Instance.IsRewardedAdReady)
        {
            Statistics.NoAdsAvailable++;
            View.ShowObstacle(Strings.Finder.NoAdvert);
        }
        else
            View.ShowOffer();
    }

    private void OnCloseRequested()
    {
        // The backdrop stays tappable when the close button is hidden, so a free find with a
        // target is guarded here too.
        if (!CanBeClosed)
            return;

        UIAudio.GenericBack.Play();
        Answer(false);
    }

    /// <summary>
    /// Evaluated from left to right: a free find or the skip switch answers true without an advert
    /// and without counting a tap. An advert that earns no reward answers false, which ends the
    /// question.
    /// </summary>
    private async Task OnFindOneButtonTappedAsync() => Answer(_isFree || View.SkipAd.IsOn || await WatchAdvertAsync());

    private async Task<bool> WatchAdvertAsync()
    {
        // Held until the method returns, so it covers the advert, the save and the pause after it.
        using var busy = Busy.Block();
        Statistics.NumberOfTimesFindButtonTapped++;
        var isRewarded = await AdManagerWrapper.Instance.ShowRewardedAdAsync() == AdManager.RewardedAdResult.Rewarded;
        if (isRewarded)
            RecordReward();

        // Saved without a reward as well, because the tap has been counted by then.
        await StatisticsSaveData.SaveAsync();
        if (isRewarded)
            await Clock.Delay(PAUSE_AFTER_ADVERT_SECONDS);
        return isRewarded;
    }

    private void RecordReward()
    {
        _chapter.ResetInterstitialCapIfAllowed();
        Statistics.NumberOfRewardedAdsWatched++;
        StatisticsSaveData.GetChapterData(_chapter.Chapter).NumberOfRewardedAdsWatched++;
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedScrollBarFindObject);
    }

    private async Task OnSkipAdToggleValueChangedAsync(bool isOn)
    {
        // Switching off needs no pin, nor does switching on once the right one has been entered in
        // this controller.
        if (!isOn || _isDebugPinEnteredCorrectly)
            return;

        // Put back to off while the pin is awaited, so that Find, which reads this switch, still
        // asks for an advert in the meantime.
        View.SkipAd.SetSilently(false);
        _isDebugPinEnteredCorrectly =
            await DebugPanel.ShowPinEntryAsync(GamePlaySettings.Current.DebugPin, "Please enter the pin code to continue.");
        View.SkipAd.SetSilently(_isDebugPinEnteredCorrectly);
    }
}
