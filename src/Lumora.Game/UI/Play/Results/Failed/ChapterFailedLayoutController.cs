/*
 * Init must come before the buttons are used, as it supplies the clean-up that both of them await;
 * it also takes a life on each call. Retry then makes sure of a life, unloads the chapter,
 * prepares the play screen again and goes to it, while Quit cleans up and goes home.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Takes a life for a lost chapter, and offers to try its stage again.</summary>
[Screen(UIControllerId.ChapterFailedLayout)]
public sealed class ChapterFailedLayoutController : ResultLayoutBase<ChapterFailedLayoutView>
{
    public void Init(int objectsLeft, Func<HomeLayoutReturnReason, Task> cleanupCallbackAsync)
    {
        View.ObjectsLeft.Localized = Strings.Results.ObjectsLeft.With("objectsLeft", objectsLeft);
        CleanUpAsync = cleanupCallbackAsync;
        LifeManager.Instance.TryRemoveALife();
    }

    protected override void OnCreate()
    {
        Bind(View.Retry, OnRetryButtonTappedAsync);
        Bind(View.Quit, () => ReturnToHomeLayoutAsync(HomeLayoutReturnReason.Fail));
    }

    private async Task OnRetryButtonTappedAsync()
    {
        // Asked before the clean-up, so that a refusal leaves this screen as it was.
        if (!await OutOfLivesPopupController.EnsureALifeAsync())
            return;

        using var busy = Busy.ShowIfSlow();
        await CleanUpAsync(HomeLayoutReturnReason.Retry);

        var playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        if (!await playScreen.InitAsync(chapter: null, playScreen.SceneReference, deleteChapterData: false))
        {
            // The play screen has gone home by itself.
            await SetActivationStateAsync(false);
            return;
        }

        await NavigateToAsync(playScreen);
        // Left until the play screen has been navigated to.
        playScreen.FinalizeInitialization();
    }
}
