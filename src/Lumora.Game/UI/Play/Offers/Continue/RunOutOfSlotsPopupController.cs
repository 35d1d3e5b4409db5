namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers to empty a rack that is full.</summary>
[Screen(UIControllerId.RunOutOfSlotsPopup)]
public sealed class RunOutOfSlotsPopupController() : ContinueOfferPopup<RunOutOfSlotsPopupView>(OfferResultConcludedAsync)
{
    /// <inheritdoc cref="OutOfTimePopupController.OfferResultConcludedAsync"/>
    public static readonly AsyncAppEvent<bool> OfferResultConcludedAsync = new();

    /// <param name="collectibleItemSprite">The object that filled the rack.</param>
    /// <param name="coinAmount">What the money box holds.</param>
    /// <returns>Whether the player continues. The rack is empty by then.</returns>
    public async Task<bool> ShowAsync(Sprite collectibleItemSprite, int coinAmount)
    {
        var playScreen = await UIManager.RequireUIAsync<InGameLayoutController>();
        BeginOffer();
        View.ObjectsLeft = playScreen.ChapterManager.RemainingCollectibleItemsCount;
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

    protected override Delivery Deliver(InGameLayoutController playScreen) =>
        playScreen.CollectibleItemRackController.ClearTheRack();
}
