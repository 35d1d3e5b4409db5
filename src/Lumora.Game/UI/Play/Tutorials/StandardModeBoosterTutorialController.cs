/*
 * Teaches four boosters one after another in a single routine, which Init starts unless all are
 * marked as taught. For each one, LessonsCoroutine waits until IsDue finds the moment useful, and
 * PresentCoroutine then holds the countdown, opens the popup and reveals the button. A lesson
 * counts as learnt when the booster is activated or its button tapped. If play stops first, the
 * same booster waits for its next moment.
 */
using R3;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Introduces the boosters strictly in turn, each at a moment when it is useful. That first use is free.</summary>
[Screen(UIControllerId.None)]
public sealed class StandardModeBoosterTutorialController : TutorialBase<CoachView>
{
    private const int SHINE_STAGE = 2;
    private const int SHINE_PICK_COUNT = 3;
    private const int EXTRA_TIME_SECONDS_LEFT = 10;

    /// <summary>
    /// A booster that is not yet learnt holds back those behind it: until Nilo is done, a nearly
    /// full rack does not bring up Undo.
    /// </summary>
    private static readonly Booster[] s_teachingOrder = [Booster.Nilo, Booster.Shine, Booster.Undo, Booster.ExtraTime];

    public void Init(InGameLayoutController screen)
    {
        if (!Taught.AreAllBoosterTutorialsCompleted)
            Teach(LessonsCoroutine(screen));
    }

    private static bool IsDue(Booster booster, InGameLayoutController screen)
    {
        var (chapter, rack) = (screen.ChapterManager, screen.CollectibleItemRackController);
        bool HasPicked(int count) =>
            chapter.CollectibleItemManager.GetTotalPickedItemsCountFromTheMapSinceLastStageUnlocked() >= count;

        // Nilo and Shine open in their own chapter, and anywhere once that chapter is completed.
        // Shine also needs three picks and, while its chapter is not completed, exactly stage 2.
        // The last arm serves ExtraTime, due at 10 seconds or less.
        return booster switch
        {
            Booster.Nilo => (chapter.Chapter == Chapter.Park || IsCompleted(Chapter.Park))
                && HasPicked(RemoteConfigController.BoosterTutorialTriggerThreshold.Value),
            Booster.Shine =>
                (chapter is { Chapter: Chapter.TrainStation, ActiveStageId: SHINE_STAGE } || IsCompleted(Chapter.TrainStation))
                && HasPicked(SHINE_PICK_COUNT),

            // Tiles that are shrinking away still hold their slots, but that rack is in no danger.
            Booster.Undo => rack.IsOnlyOneSlotRemained && !rack.RackTileControllers.Any(tile => tile.IsMatched),
            _ => chapter.IsCountdownEnabled && screen.CountdownDisplayController.TimeLeft <= EXTRA_TIME_SECONDS_LEFT,
        };
    }

    private static bool IsCompleted(Chapter chapter) => ChaptersInfoSaveData.IsChapterCompletionRequirementMet(chapter);

    /// <summary>The button stays in the row only if its lesson was learnt.</summary>
    private static IDisposable Reveal(BoosterButtonController button)
    {
        // The completed flag is read when the scope ends, not here, so it must be set before then
        // or the button is hidden again.
        button.Node.IsActive = button.IsActive = button.IsFocused = true;
        return Disposable.Create(() =>
            (button.IsFocused, button.Node.IsActive) = (false, button.BoosterController.IsTutorialCompleted));
    }

    private IEnumerator<Wait> LessonsCoroutine(InGameLayoutController screen)
    {
        foreach (var booster in s_teachingOrder.Select(BoosterManager.Instance.GetBoosterController))
        {
            // The overall flag is checked on each round, as it may be set while a lesson waits.
            while (!booster.IsTutorialCompleted && !Taught.AreAllBoosterTutorialsCompleted)
            {
                yield return Wait.For(WaitForMomentCoroutine(screen, () => IsDue(booster.Booster, screen)));
                var button = screen.BoosterButtonContainerController.ButtonOf(booster.Booster);
                yield return Wait.For(PresentCoroutine(screen, button));

                // The next lesson must not cut this booster's work short.
                yield return Wait.Until(() => button.IsActive);
            }
        }
    }

    private IEnumerator<Wait> PresentCoroutine(InGameLayoutController screen, BoosterButtonController button)
    {
        var (booster, isUsed) = (button.BoosterController, false);
        using var pause = screen.CountdownDisplayController.Hold();
        using var banner = HideBanner();
        using var popup = Present();
        using var spotlight = Reveal(button);
        // Undo also lifts the rack above the dimming, to be seen but not clicked. The other
        // boosters get null, which `using` skips.
        using var rack = booster.Booster == Booster.Undo ? Spotlight(screen.View.RackCanvas, isUsable: false) : null;

        // The dimming lifts as the booster sets to work; a use that came to nothing counts as well.
        using var activation = BoosterControllerBase.Activated.Subscribe((activated, _) => isUsed |= activated == booster);
        using var taps = BoosterButtonController.ButtonTapped.Subscribe((tapped, _) => isUsed |= tapped == button);
        View.Say(button.BoosterInfoAsset.TutorialMessage);
        View.PointAt(button.View.Button);
        yield return Wait.Until(() => isUsed || !screen.ChapterManager.IsPlaying);
        // Tests the use and not whether play goes on, so a tap that coincides with the end of play
        // still counts as learnt.
        if (!isUsed)
            yield break;

        // Comes before the scopes unwind, because Reveal's disposal looks at it to decide whether
        // the button stays.
        booster.IsTutorialCompleted = true;
        LocalSaveData.SaveAsync().Forget();
    }
}
