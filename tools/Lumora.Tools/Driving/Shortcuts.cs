namespace Lumora.Tools;

/// <summary>Ways past what a test or a picture is not about. They change the save data as play would have.</summary>
public static class Shortcuts
{
    /// <summary>Marks the chapters before this one as completed and returns to a home screen that shows it.</summary>
    public static HomeLayoutController SkipTo(this GameDriver game, Chapter chapter, int stage = 1, bool skipsTutorials = true)
    {
        var home = game.WaitFor<HomeLayoutController>();
        foreach (var earlier in ChapterListInfoAsset.Current.ChapterInfoAssets.TakeWhile(asset => asset.Chapter != chapter))
            ProgressOf(earlier.Chapter).ChapterState = ChapterState.Completed;
        ProgressOf(chapter).ChapterState = ChapterState.Active;
        ProgressOf(chapter).SetActiveStageId(stage);
        if (skipsTutorials)
            SkipTutorialsAndGreetings();

        game.Host.Await(
            Task.WhenAll(ChaptersInfoSaveData.SaveAsync(), LocalSaveData.SaveAsync(), StatisticsSaveData.SaveAsync()));
        game.Host.Await(home.InitAsync());
        return home;
    }

    /// <summary>From the home screen to a chapter that is ready to be played, with no tutorial or offer in the way.</summary>
    public static InGameLayoutController OpenChapter(this GameDriver game, Chapter chapter = Chapter.Park, int stage = 1)
    {
        game.SkipTo(chapter, stage);
        var screen = new Bot(game).PlayUntil<InGameLayoutController>();
        game.WaitUntil(() => GameDriver.IsInFront<InGameLayoutController>() && !screen.CountdownDisplayController.IsPaused
            && game.CanClick(screen.View.Shop));
        return screen;
    }

    /// <summary>Completes Park and opens the first unfinished mini chapter from the home screen.</summary>
    public static MiniChapterInGameLayoutController OpenMiniChapter(this GameDriver game)
    {
        game.Click(game.SkipTo(Chapter.TrainStation).View.MiniChapter);
        return game.WaitFor<MiniChapterInGameLayoutController>();
    }

    private static ChaptersInfoSaveData.ChapterInfo ProgressOf(Chapter chapter) =>
        ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict[chapter] =
            ChaptersInfoSaveData.GetChapterInfo(chapter) ?? new ChaptersInfoSaveData.ChapterInfo(chapter);

    private static void SkipTutorialsAndGreetings()
    {
        var tutorials = LocalSaveData.DataContainer.TutorialSettingsData;
        tutorials.IsGamePlayTutorialShown = tutorials.IsCollectibleObjectFinderTutorialCompleted = true;
        tutorials.IsNiloBoosterTutorialCompleted = tutorials.IsShineBoosterTutorialCompleted = true;
        tutorials.IsUndoBoosterTutorialCompleted = tutorials.IsExtraTimeBoosterTutorialCompleted = true;

        var offers = StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData;
        (offers.IsWelcomeOfferPopupInGameShown, offers.LastTripleOfferPopupShownChapterIndex) = (true, int.MaxValue);
    }
}
