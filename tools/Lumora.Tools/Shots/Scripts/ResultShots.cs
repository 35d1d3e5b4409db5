/*
 * Reaches the end screens of a chapter by changing its state instead of playing it through. One
 * visit to the first chapter serves the stage unlock, the failure and the win in that order;
 * failing comes before winning because Retry leads back into play. The fully completed screen
 * needs a second visit. Tutorials and adverts are switched off beforehand, so they do not come
 * between the pictures.
 */
namespace Lumora.Tools;

/// <summary>A stage unlock from curtain to cover, and the three screens that end a chapter.</summary>
public sealed class ResultShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var tutorials = LocalSaveData.DataContainer.TutorialSettingsData;
        tutorials.IsGamePlayTutorialShown = tutorials.IsNiloBoosterTutorialCompleted = true;
        // Copies the current settings with one value changed, so the rest stay as they were.
        GamePlaySettings.Current = GamePlaySettings.Current with { DisableAds = true };

        var play = EnterPark(game);
        ShowStageUnlock(studio, play.ChapterManager);
        ShowFailure(studio, play);
        ShowWin(studio, play);

        // The win has led out of the chapter, so it is entered again from home. The screen is then
        // opened directly with 6 and 9 as its figures.
        game.Host.Await(EnterPark(game).NavigateToChapterFullyCompletedLayoutAsync(6, 9));
        studio.Take("result-fully-completed", settleSeconds: 1.4f);
    }

    /// <summary>
    /// Must be called when the home screen is showing or about to show. The chapter's saved data is
    /// deleted on entry, so the second visit does not start from the finished state of the first.
    /// </summary>
    private static InGameLayoutController EnterPark(GameDriver game)
    {
        var park = ChapterListInfoAsset.Current.ChapterInfoAssets[0];
        game.Host.Await(game.WaitFor<HomeLayoutController>()
            .GoToGameChapterAsync(park.Chapter, park.SceneReference, deleteChapterData: true));
        return game.WaitFor<InGameLayoutController>();
    }

    private static void ShowStageUnlock(Studio studio, ChapterManager chapter)
    {
        var game = studio.Game;
        // Marks the items of stage 1 as collected without flights or taps. ResumeAsync then finds
        // the stage complete and starts the unlock, as it would for a restored game.
        foreach (var item in chapter.CollectibleItemManager.CollectibleItemControllers.Where(item => item.AssignedStageId == 1))
            item.RestoreAsCollected();
        // Not awaited, because the unlock stops at a popup that this method itself has to click.
        chapter.RecoveryHandler.ResumeAsync().Forget();
        studio.Take("stage-curtain-gathering", settleSeconds: 0.5f);
        studio.Take("stage-curtain", settleSeconds: 0.8f);

        var popup = game.WaitFor<StageUnlockedPopupController>();
        studio.Take("stage-unlocked", settleSeconds: 1.2f);
        game.Click(popup.View.Continue);
        studio.Take("stage-cover-fading", settleSeconds: 1.45f);
        // The cover is still fading at the last picture, so the next step waits until the chapter
        // is in play again.
        game.WaitUntil(() => chapter.IsPlaying);
    }

    private static void ShowFailure(Studio studio, InGameLayoutController play)
    {
        var failed = studio.Game.Screen<ChapterFailedLayoutController>();
        // The chapter's own clean-up is handed over as a callback, to be run by the failed screen
        // when it is left.
        failed.Init(objectsLeft: 17, play.CleanAndUnloadCurrentChapterAsync);
        studio.Game.Host.Await(play.NavigateToAsync(failed));
        studio.Take("result-failed");
        studio.Game.Click(failed.View.Retry);
        // Retry has to bring the play screen back here, since the win that follows starts from it.
        studio.Game.WaitFor<InGameLayoutController>();
    }

    private static void ShowWin(Studio studio, InGameLayoutController play)
    {
        var game = studio.Game;
        // The money box is filled before the win is triggered, so there are coins to show and pay
        // out.
        ChapterSaveData.DataContainer.CoinsInTheMoneyBox = 9;
        play.ChapterManager.TriggerOnAllCollectibleItemsCollectedAsync().Forget();
        // Asks only whether the screen is visible, so the money box can be pictured 0.95 seconds
        // into its entrance. WaitFor is used after that, for the settled screen.
        game.WaitUntil(() => UIManager.FindUI<ChapterEndLayoutController>() is { IsVisible: true });
        studio.Take("result-won-money-box", settleSeconds: 0.95f);

        var won = game.WaitFor<ChapterEndLayoutController>();
        studio.Take("result-won");
        game.Click(won.View.Continue);
        studio.Take("result-won-paying", settleSeconds: 1.35f);
    }
}
