/*
 * Sells the welcome package through the shared offer flow, once no other popup is active. It
 * replaces the base class's remove-adverts analytics with the item's own event keys, and records
 * the purchase.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The pack that a new player can take once.</summary>
[Screen(UIControllerId.WelcomeOfferPopup)]
public sealed class WelcomeOfferPopupController : OfferPopupBase<WelcomeOfferPopupView>
{
    public async Task<bool> ShowAsync()
    {
        await WaitForOtherPopupsAsync();
        return await MakeOfferAsync();
    }

    protected override void OnCreate()
    {
        Sell(View.Take, Catalog.WelcomePackage);
        Bind(View.Close, () => Answer(false));
        View.Backdrop.Clicked += Dismiss;
    }

    protected override void LogAttempt(IAPCatalogItemInfo item) =>
        AnalyticsManager.LogEvent(item.PurchaseAttemptedAnalyticsEventKey);

    protected override void LogInitiation(IAPCatalogItemInfo item) =>
        AnalyticsManager.LogEvent(item.PurchaseInitiatedAnalyticsEventKey);

    /// <summary>
    /// Runs before the grant is presented, so the purchase is on record even if the presentation
    /// fails. The base method is not called, as it would log a remove-adverts purchase.
    /// </summary>
    protected override void OnGranted()
    {
        Record.IsWelcomeOfferPurchased = true;
        StatisticsSaveData.SaveAsync().Forget();
    }
}
