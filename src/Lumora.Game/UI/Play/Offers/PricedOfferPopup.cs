namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A popup that sells something for coins or for rewarded adverts.</summary>
public abstract class PricedOfferPopup<TView, TAnswer> : AnsweringPopup<TView, TAnswer> where TView : PricedOfferView, new()
{
    private const float COUNT_SECONDS = 2;

    /// <summary>The offer's own coins show only where no other label of them is on show already.</summary>
    protected override void OnVisibilityStateSet(bool isVisible)
    {
        if (isVisible && !IsVisible)
            View.CoinShower.ShowsCoins = CurrencyDisplayController.FirstOnShow is null;
        base.OnVisibilityStateSet(isVisible);
    }

    /// <summary>Whether a rewarded advert was watched to its end.</summary>
    protected static async Task<bool> WatchAdvertAsync()
    {
        using var busy = Busy.Block();
        return await AdManagerWrapper.Instance.ShowRewardedAdAsync() == AdManager.RewardedAdResult.Rewarded;
    }

    /// <summary>
    /// Takes the price for goods that the wallet keeps, or else takes nothing and shows the shop's coins over the offer.
    /// </summary>
    /// <param name="deliver">Hands over the goods. What it adds to the wallet is saved in one piece with the payment.</param>
    protected static async Task<bool> TryPayAsync(int price, Action? deliver = null)
    {
        if (!await CanAffordAsync(price))
            return false;

        await PayAsync(price, deliver);
        return true;
    }

    /// <summary>
    /// Takes the price for goods that another file keeps, once they are stored there, so that a kill between the two writes
    /// leaves the player his coins as well, never neither. Goods that could not be stored are not charged for.
    /// </summary>
    /// <param name="deliver">Hands over the goods.</param>
    protected static async Task<bool> TryPayOnDeliveryAsync(int price, Func<Delivery> deliver)
    {
        if (!await CanAffordAsync(price))
            return false;

        bool isStored;
        using (Busy.Block())
            isStored = await deliver().Stored;

        if (isStored)
            await PayAsync(price);
        return true;
    }

    private static async Task PayAsync(int price, Action? deliver = null)
    {
        Wallet.Instance.Coin.Value -= price;
        deliver?.Invoke();
        await SaveWalletAsync();
        _ = CurrencyDisplayController.RefreshWithAnimation(COUNT_SECONDS);
    }

    /// <summary>Whether the wallet holds the price; if not, the shop's coins are shown over the offer.</summary>
    private static async Task<bool> CanAffordAsync(int price)
    {
        if (Wallet.Instance.Coin.Value >= price)
            return true;

        await ShopPopupController.VisitAsync(isLastObjectFocusing: true);
        return false;
    }

    protected static async Task SaveWalletAsync()
    {
        using var busy = Busy.Block();
        await WalletSaveData.SaveAsync();
    }

    /// <summary>
    /// Binds one of the offer's choices. None can be made during a grant, whose outcome the offer must stay to hear.
    /// </summary>
    protected void BindChoice(Button button, Func<Task> choice) =>
        Bind(button, () => IsAsking && !IAPManager.Instance.IsGranting ? choice() : Task.CompletedTask);

    /// <summary>Binds a way to turn the offer down.</summary>
    protected void BindRefusal(Button button) => BindChoice(button, () =>
    {
        Answer(Refusal);
        return Task.CompletedTask;
    });

    /// <summary>A choice that failed is no refusal: the offer stays, and can still be closed.</summary>
    protected override void OnActionFailed() { }
}
