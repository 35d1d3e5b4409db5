namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// A popup that offers catalog items, and answers true once one has been granted and presented. It steps aside while its grant
/// runs and comes back if that fails. The back key does not close it.
/// </summary>
public abstract class OfferPopupBase<TView> : AnsweringPopup<TView, bool> where TView : PopupView, new()
{
    private IAPCatalogItemInfo? _currentItemInfo;

    protected static StatisticsSaveData.InAppPurchaseStatistics Record =>
        StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData;

    protected static Task WaitForOtherPopupsAsync() => Clock.Until(() => UIManager.ActivePopup.CurrentValue is null);

    /// <summary>Makes a button ask for the grant of an item.</summary>
    protected void Sell(Button button, IAPCatalogItemInfo item)
    {
        button.Clicked += () =>
        {
            _currentItemInfo = item;
            LogAttempt(item);
        };
        button.Attach(new IAPButtonHandler(item));
    }

    protected async Task<bool> MakeOfferAsync()
    {
        OfferItemView.InitAllIn(View);
        using var initiations = IAPManager.PurchaseInitiated.Subscribe(OnPurchaseInitiated);
        using var confirmations = IAPManager.PurchaseConfirmed.Subscribe(OnPurchaseConfirmed);
        using var failures = IAPManager.PurchaseFailed.Subscribe(OnPurchaseFailed);
        return await AskAsync();
    }

    protected virtual void LogAttempt(IAPCatalogItemInfo item) =>
        AnalyticsManager.LogEvent(AnalyticsEvent.c_purchase_attempted_offer_remove_ads);

    protected virtual void LogInitiation(IAPCatalogItemInfo item) =>
        AnalyticsManager.LogEvent(AnalyticsEvent.c_purchase_initiated_offer_remove_ads);

    /// <summary>Runs as soon as the grant is confirmed, before it is presented.</summary>
    protected virtual void OnGranted() => AnalyticsManager.LogRemoveAdsPurchasedViaOffer();

    protected override Task PlayHideAnimationAsync() => IsVisible ? base.PlayHideAnimationAsync() : Task.CompletedTask;

    private void OnPurchaseInitiated(Product product)
    {
        if (Catalog.Items.FindInitiated(product, asker: this) is not { } item || item != _currentItemInfo)
            return;

        SetActivationStateAsync(false).Forget();
        LogInitiation(item);
    }

    private void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo item)
    {
        if (product.Id == _currentItemInfo?.ProductId)
            ConcludeAsync(item).Forget();
    }

    private void OnPurchaseFailed(Product product, string failure)
    {
        if (product.Id == _currentItemInfo?.ProductId)
            ReturnAfterNoticeAsync().Forget();
    }

    private async Task ConcludeAsync(IAPCatalogItemInfo item)
    {
        try
        {
            OnGranted();
            await IAPAnimationPopupController.PresentAsync(item);
            CurrencyDisplayController.Refresh();
        }
        finally
        {
            Answer(true);
        }
    }

    private async Task ReturnAfterNoticeAsync()
    {
        try
        {
            await OfferLook.PurchaseFailed.ShowSimplifiedAsync();
        }
        finally
        {
            await OpenAsync();
        }
    }
}
