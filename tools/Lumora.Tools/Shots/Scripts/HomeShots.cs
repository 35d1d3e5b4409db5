/*
 * Takes the home screen as first shown, then rewrites the saved progress and takes it again as a
 * later player would see it. Dialogs, the navigator and a loading screen follow on the same home
 * screen. The order counts, because the loading view is laid over home and stays there, so nothing
 * can be pictured after it.
 */
namespace Lumora.Tools;

/// <summary>The home screen from a fresh install to the last chapter, its dialogs, and the dormant navigator.</summary>
public sealed class HomeShots : ShotScript
{
    public override void Run(Studio studio)
    {
        var game = studio.Game;
        var home = game.WaitFor<HomeLayoutController>();
        studio.Take("home");

        // The lookup gives null when row 1 is not among the visible items, and the pattern also
        // fails when its play button is hidden. In both cases the picture is left out and the run
        // goes on.
        if (home.View.ChapterList.Adapter.VisibleItems.GetValueOrDefault(1) is { View.PlayButton.IsActive: true } locked)
        {
            game.Click(locked.View.PlayButton);
            studio.Take("home-locked-chapter");
        }

        CompleteFirstChapter(game, home);
        studio.Take("home-later");
        // The list counts from zero, so with 20 chapters this scrolls to index 19.
        home.View.ChapterList.Adapter.ScrollTo(home.ChapterListInfoAsset.ChapterInfoAssets.Count - 1);
        studio.Take("home-end-of-list");

        ShowDialogs(studio);
        UIManager.HomeNavigator.IsVisible = true;
        studio.Take("home-navigator");
        UIManager.HomeNavigator.IsVisible = false;
        ShowLoadingScreen(studio, home);
    }

    /// <summary>
    /// Makes the first chapter look finished by writing to the save data instead of playing it. The
    /// home screen does not follow these writes by itself, so it is initialised again at the end.
    /// </summary>
    private static void CompleteFirstChapter(GameDriver game, HomeLayoutController home)
    {
        var first = home.ChapterListInfoAsset.ChapterInfoAssets[0];
        ChaptersInfoSaveData.GetChapterInfo(first.Chapter)!.ChapterState = ChapterState.Completed;
        StatisticsSaveData.GetChapterData(first.Chapter).TotalNumberOfOptionalCollectibleItemsCollected = 6;
        // Saving comes before InitAsync, so the screen is built again from progress that is
        // already stored.
        game.Host.Await(ChaptersInfoSaveData.SaveAsync());
        game.Host.Await(home.InitAsync());
    }

    private static void ShowDialogs(Studio studio)
    {
        var game = studio.Game;
        // Going back from home asks for confirmation, and the negative answer keeps the game
        // running for the dialogs below.
        game.PressBack();
        var question = game.WaitFor<ConfirmationPopupController>();
        studio.Take("dialog-confirmation");
        game.Click(question.View.Negative);

        var notice = new InformationPopupInfoAsset(
            Strings.Home.DownloadErrorTitle, Strings.Home.DownloadErrorMessage, Strings.Common.Ok);
        var information = game.Screen<InformationPopupController>();
        information.Show(notice);
        studio.Take("dialog-information");
        // Shows the same notice in its second layout on the popup that is still open, so one
        // HideAsync closes both.
        information.ShowSimplified(notice);
        studio.Take("dialog-information-simplified");
        game.Host.Await(information.HideAsync());

        // Disposed when the method returns, which takes the busy display away before the navigator
        // is pictured.
        using var busy = Busy.ShowNow();
        busy.UpdateProgress(0.6f);
        studio.Take("busy");
    }

    // The real one is gone within a few frames of a windowless start.
    private static void ShowLoadingScreen(Studio studio, HomeLayoutController home)
    {
        var loading = home.View.Add(new IntroLayoutView());
        loading.ShowWords();
        loading.UpdateProgress(0.6f);
        loading.LightDot(0);
        studio.Take("loading");
    }
}
