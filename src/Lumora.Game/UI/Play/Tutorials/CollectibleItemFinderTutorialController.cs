/*
 * Teaches once that clicking a card in the list finds one of its objects, and gives that find for
 * free. Init starts LessonCoroutine if the saved flag, the chapter and the remote switch allow it.
 * The routine polls for a good moment, singles out one card under the popup and waits for a tap. A
 * tap leads to GiveFreeFindCoroutine, which sets the flag that ends the loop; if play stops first,
 * the loop goes round again.
 */
using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows once, well into the game, that a click on a card finds one of its objects. That first find is free.</summary>
[Screen(UIControllerId.None)]
public sealed class CollectibleItemFinderTutorialController : TutorialBase<CoachView>
{
    private const Chapter FIRST_CHAPTER = Chapter.StreetsOfParis;
    private const int FIRST_STAGE = 2;
    private const float SCROLL_SECONDS = 0.1f;

    public void Init(InGameLayoutController screen)
    {
        if (!Taught.IsCollectibleObjectFinderTutorialCompleted && screen.ChapterManager.Chapter >= FIRST_CHAPTER
            && RemoteConfigController.GamePlayParameters.Value.FindObjectRewardedEnable)
            Teach(LessonCoroutine(screen));
    }

    private static bool CheckIfTutorialCanBeTriggered(ChapterManager chapter)
    {
        // Read afresh at each poll. Optional finds do not count: with a threshold of 5, four
        // required and three optional finds are not enough.
        var threshold = RemoteConfigController.CollectibleObjectFinderTutorialTriggerThreshold.Value;
        return chapter.ActiveStageId >= FIRST_STAGE
            && chapter.CollectibleItemManager.CountCollected(optional: false) >= threshold
            && chapter.RemainingCollectibleItemsCount > 0;
    }

    private static IDisposable SingleOut(CollectibleItemListController list, CollectibleItemUIController card)
    {
        list.FocusCollectibleItemUI(card.CollectibleItemModel.CollectibleItemInfo.Id);
        list.SetScrollState(scrollable: false);
        list.ScrollRectManager.ScrollToAsync(card, SCROLL_SECONDS).Forget();
        return Disposable.Create(() =>
        {
            list.SetScrollState(scrollable: true);
            list.RestoreOriginalCollectibleItemUIStates();
        });
    }

    private static IEnumerator<Wait> GiveFreeFindCoroutine(
        InGameLayoutController screen, CollectibleItemModel kind, CollectibleItemController target)
    {
        using var pause = screen.CountdownDisplayController.Hold();
        yield return Wait.For(screen.View.Finder.ShowAsync(screen.ChapterManager, kind, isFree: true, target));
        // Set only once the find has been shown, so a lesson stopped before this point is taught
        // again.
        Taught.IsCollectibleObjectFinderTutorialCompleted = true;
        LocalSaveData.SaveAsync().Forget();
    }

    private IEnumerator<Wait> LessonCoroutine(InGameLayoutController screen)
    {
        var (chapter, list) = (screen.ChapterManager, screen.CollectibleItemListController);
        while (!Taught.IsCollectibleObjectFinderTutorialCompleted)
        {
            yield return Wait.For(WaitForMomentCoroutine(screen, () => CheckIfTutorialCanBeTriggered(chapter)));
            // Chosen anew on each round, as the earlier target may be gone. No choice ends the
            // routine without setting the flag, so a later Init can offer the lesson again.
            var choice = list.GetRightMostCollectibleItemInfoIdWithIncompleteSet(
                model => CollectibleItemFinderController.GetTarget(chapter, model.CollectibleItemInfo.Id));
            if (choice is not var (card, target))
                yield break;

            var isTapped = false;
            // The `|=` keeps a hit even if another card is tapped afterwards. These scopes unwind
            // in reverse, so the list is restored and the popup closed before the free find
            // begins.
            using (CollectibleItemUIController.ItemTapped.Subscribe(tapped => isTapped |= tapped == card))
            using (Present())
            using (Spotlight(list.Canvas, isUsable: true))
            using (SingleOut(list, card))
            {
                View.Say(Strings.Tutorials.Finder, NiloMood.Searching);
                View.PointAt(card);

                // Should the time run out meanwhile, the lesson steps back, and tries again if play goes on.
                yield return Wait.Until(() => isTapped || !chapter.IsPlaying);
            }

            if (chapter.IsPlaying)
                yield return Wait.For(GiveFreeFindCoroutine(screen, card.CollectibleItemModel, target));
        }
    }
}
