namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Keeps a shop's cards and displays current and, while the shop is open, presents the grants that its cards start.
/// </summary>
public sealed class ShopController(ShopView view)
{
    /// <summary>A confirmed grant is about to be presented.</summary>
    public event Action? IAPAnimationStarted;

    public event Action? IAPAnimationCompleted;

    /// <summary>Calling it again only refreshes.</summary>
    public void Init()
    {
        view.Cards.ForEach(card => card.Init());
        RefreshRemoveAdsCard();
        view.Displays.Init();
        view.Displays.Show();
        view.DailyCoins.Init();
        IAPManager.PurchaseInitiated.Add(OnPurchaseInitiated);
        IAPManager.PurchaseConfirmed.Add(OnPurchaseConfirmed);
        IAPManager.PurchaseFailed.Add(OnPurchaseFailed);
    }

    public void ResetToDefaults()
    {
        view.Displays.ResetToDefaults();
        view.DailyRewards.ResetToDefaults();
        IAPManager.PurchaseInitiated.Remove(OnPurchaseInitiated);
        IAPManager.PurchaseConfirmed.Remove(OnPurchaseConfirmed);
        IAPManager.PurchaseFailed.Remove(OnPurchaseFailed);
    }

    private void RefreshRemoveAdsCard() => view.RemoveAds.IsActive = !Wallet.Instance.NoAds.Value;

    private void OnPurchaseInitiated(Product product)
    {
        if (Catalog.Items.FindInitiated(product, asker: this) is { } item)
            AnalyticsManager.LogEvent(item.PurchaseInitiatedAnalyticsEventKey);
    }

    private void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo item)
    {
        if (view.Cards.Exists(card => card.Offer.ProductId == product.Id))
            PresentAsync(item).Forget();
    }

    private void OnPurchaseFailed(Product product, string failure) => OfferLook.PurchaseFailed.ShowSimplifiedAsync().Forget();

    private async Task PresentAsync(IAPCatalogItemInfo item)
    {
        using var busy = Busy.Block();

        // Fetched ahead, so that it borrows the displays before a frame that hides has begun to shrink.
        await UIManager.RequireUIAsync<IAPAnimationPopupController>();
        IAPAnimationStarted?.Invoke();
        await IAPAnimationPopupController.PresentAsync(item, view.Displays);
        RefreshRemoveAdsCard();
        CurrencyDisplayController.Refresh();
        IAPAnimationCompleted?.Invoke();
    }
}
