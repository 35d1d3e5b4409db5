/*
 * Takes the player from the home screen into a chapter or mini chapter. A tap first passes the
 * connection check, and for normal chapters the check for a life; then the play screen is prepared
 * while home is still showing. If InitAsync returns false, a notice appears and home stays;
 * otherwise EnterAsync changes screens behind the curtain.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

public sealed partial class HomeLayoutController
{
    private static readonly InformationPopupInfoAsset s_downloadError =
        new(Strings.Home.DownloadErrorTitle, Strings.Home.DownloadErrorMessage, Strings.Common.Ok);

    /// <summary>Opens a chapter, or says that it could not be prepared.</summary>
    /// <param name="deleteChapterData">Starts it from scratch.</param>
    public async Task GoToGameChapterAsync(Chapter chapter, SceneReference sceneReference, bool deleteChapterData)
    {
        var playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        if (await playScreen.InitAsync(chapter, sceneReference, deleteChapterData))
            await EnterAsync(playScreen, playScreen.FinalizeInitialization);
        else
            await ReportDownloadErrorAsync();
    }

    public async Task GoToMiniChapterAsync(SceneReference sceneReference)
    {
        var playScreen = await UIManager.RequireUIAsync<MiniChapterInGameLayoutController>();
        if (await playScreen.InitAsync(sceneReference))
            await EnterAsync(playScreen);
        else
            await ReportDownloadErrorAsync();
    }

    /// <summary>
    /// Completes once the notice has been put up, without waiting for its dismissal.
    /// </summary>
    private static async Task ReportDownloadErrorAsync() =>
        (await UIManager.RequireUIAsync<InformationPopupController>()).Show(s_downloadError);

    private static async Task<bool> EnsureConnectionAsync()
    {
        var connection = InternetConnectionCheckManager.Instance;
        if (!connection.IsGamePlayable)
            await (await UIManager.RequireUIAsync<InternetConnectionLostPopupController>()).ShowAsync();
        // Read again after the popup closes, since the connection may have returned meanwhile.
        // Still false means that the player does not go on.
        return connection.IsGamePlayable;
    }

    private void OnNormalGamePlayButtonTapped(NormalGameChapterItemController card)
    {
        // Taken from the card at the tap, because list cards are recycled and this one could show
        // another chapter by the time the checks are done.
        var chapter = card.NormalGameChapterItemModel.Asset;
        RunExclusiveAsync(async () =>
        {
            // The order matters: without a connection the player is not asked about lives. Passing
            // false keeps the chapter's saved progress.
            if (await EnsureConnectionAsync() && await OutOfLivesPopupController.EnsureALifeAsync())
                await GoToGameChapterAsync(chapter.Chapter, chapter.SceneReference, deleteChapterData: false);
        }).Forget();
    }

    /// <summary>The first unfinished mini chapter, once Park has been completed.</summary>
    private MiniChapterInfoAsset? FindNextMiniChapter() => ChaptersInfoSaveData.IsChapterCompletionRequirementMet(Chapter.Park)
        ? ChapterListInfoAsset.MiniChapterInfoAssets.FirstOrDefault(asset =>
            !MiniChaptersInfoSaveData.IsMiniChapterCompletionRequirementMet(asset.MiniChapter))
        : null;

    private async Task PlayNextMiniChapterAsync()
    {
        // Does nothing, not even the connection check, when Park is not yet completed or no
        // unfinished mini chapter is left.
        if (FindNextMiniChapter() is { } next && await EnsureConnectionAsync())
            await GoToMiniChapterAsync(next.SceneReference);
    }

    /// <summary>Changes to a prepared play screen behind the curtain of clouds.</summary>
    private async Task EnterAsync(LayoutBase playScreen, Action? startPlay = null)
    {
        playScreen.PreviousUILayoutFunction = () => this;
        var curtain = await UIManager.RequireUIAsync<AreaUnlockEffectPopupController>();
        // Awaited before navigating, so that the clouds cover the change of screens.
        await curtain.ShowAsync();
        try
        {
            await NavigateToAsync(playScreen);
            // The play screen has just gone on top of the stack, and the back key must not reach it through the curtain.
            UIManager.AddToNavigationStack(curtain);
            // Runs while the curtain still covers the new screen. Normal chapters finish their
            // initialization here; mini chapters pass nothing.
            startPlay?.Invoke();
        }
        finally
        {
            // In the finally block so that a failed navigation or start does not leave the clouds
            // over the game.
            await curtain.HideAsync();
        }
    }
}
