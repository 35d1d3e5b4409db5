namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers to empty a rack that is full.</summary>
[Screen(UIControllerId.RunOutOfSlotsPopup)]
public sealed class RunOutOfSlotsPopupController() : ContinueOfferPopup<RunOutOfSlotsPopupView>(OfferResultConcludedAsync)
{
    /// <inheritdoc cref="OutOfTimePopupController.OfferResultConcludedAsync"/>
    public static readonly AsyncAppEvent<bool> OfferResultConcludedAsync = new();

    private InGameLayoutController _playScreen = null!;

    /// <param name="collectibleItemSprite">The object that filled the rack.</param>
    /// <param name="coinAmount">What the money box holds.</param>
    /// <returns>Whether the player continues. The rack is empty by then, unless it was the rescue pack that was taken.</returns>
    public async Task<bool> ShowAsync(Sprite collectibleItemSprite, int coinAmount)
    {
        _playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        BeginOffer();
        View.ObjectsLeft = _playScreen.ChapterManager.RemainingCollectibleItemsCount;
        View.ShowObject(collectibleItemSprite);
        try
        {
            return await RunOfferAsync(coinAmount);
        }
        finally
        {
            // The picture is the chapter's, and the popup outlives it.
            View.ShowObject(null);
        }
    }

    protected override async Task StartContinuing()
    {
        using var busy = Busy.Block();
        await _playScreen.CollectibleItemRackController.ClearTheRackAsync();
    }
}
