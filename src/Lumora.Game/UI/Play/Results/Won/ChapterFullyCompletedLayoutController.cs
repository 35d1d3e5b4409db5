/*
 * Fills the screen for a completed chapter with its photograph and its count of optional objects,
 * and answers the two buttons. Init supplies the chapter's data and the callback that is kept in
 * CleanUpAsync. Continue goes back to the home screen with the success reason, while the advert
 * button adds one Nilo booster to the wallet if the advert was watched.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Sums up a completed chapter's optional objects, and gives a Nilo booster for each advert watched.</summary>
[Screen(UIControllerId.ChapterFullyCompletedLayout)]
public sealed class ChapterFullyCompletedLayoutController : ResultLayoutBase<ChapterFullyCompletedLayoutView>
{
    private const float BUTTON_MOVE_ANIMATION_BASE_DELAY = 0.5f;
    private const float SLIDE_SECONDS = 0.5f;

    public void Init(
        ChapterManager chapterManager, int totalOptionalCollectedItemCount, int totalOptionalItemCount,
        Func<HomeLayoutReturnReason, Task> continueCallbackAsync)
    {
        CleanUpAsync = continueCallbackAsync;
        View.Photo.Show(chapterManager.ChapterInfoAsset);
        View.Progress.UpdateProgress(totalOptionalCollectedItemCount, totalOptionalItemCount);
    }

    protected override void OnCreate()
    {
        Bind(View.Continue, () => ReturnToHomeLayoutAsync(HomeLayoutReturnReason.Success));
        Bind(View.Advert, OnRewardedAdButtonTappedAsync);
    }

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        // The task is discarded, so entering ends without waiting for the half-second delay and
        // the slide after it.
        _ = ResultView.SlideIn([View.Continue, View.Advert], SLIDE_SECONDS, BUTTON_MOVE_ANIMATION_BASE_DELAY);
    }

    private async Task OnRewardedAdButtonTappedAsync()
    {
        // Held until the save and the flight have both ended, and released on the early return and
        // on an exception too.
        using var busy = Busy.Block();
        if (!await WatchRewardedAdAsync())
            return;

        // The flight counts up from the old stock; the booster is saved without waiting for it to land.
        var presenter = await UIManager.RequireUIAsync<IAPAnimationPopupController>();
        var flight = presenter.ShowBoosterEarnedAnimationAsync(
            BoosterInfoAssets.Nilo, Node.LocalScale, View.EarnedBoosterPlaceHolder.Position, showQuantity: true);
        Wallet.Instance.NiloBoosterQuantity.Value++;
        await Task.WhenAll(WalletSaveData.SaveAsync(), flight);
    }
}
