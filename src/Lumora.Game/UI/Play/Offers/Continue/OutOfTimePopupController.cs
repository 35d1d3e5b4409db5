namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers more seconds when the countdown has run out.</summary>
[Screen(UIControllerId.OutOfTimePopup)]
public sealed class OutOfTimePopupController() : ContinueOfferPopup<OutOfTimePopupView>(OfferResultConcludedAsync)
{
    /// <summary>Raised and awaited with the answer to the last chance, if the offer gets that far.</summary>
    public static readonly AsyncAppEvent<bool> OfferResultConcludedAsync = new();

    /// <param name="coinAmount">What the money box holds.</param>
    /// <returns>Whether the player continues. The seconds have been added by then; the chapter restarts the count.</returns>
    public Task<bool> ShowAsync(int objectsLeft, int coinAmount)
    {
        BeginOffer();
        View.ObjectsLeft = objectsLeft;
        View.ShowSeconds(PlayOn.GetRewardedAdExtraTimeAmounts());
        return RunOfferAsync(coinAmount);
    }

    protected override Delivery Deliver(InGameLayoutController playScreen) =>
        playScreen.AddBoughtTime(PlayOn.GetRewardedAdExtraTimeAmounts());

    protected override void OnCoinsEarned() =>
        View.Coins.Interactable = Wallet.Instance.Coin.Value >= PlayOn.GetContinueWithCoinValue();
}
