namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers the rescue pack in a chapter that is about to be lost.</summary>
public sealed class LifeSaverIAPOfferController : IAPOfferControllerBase
{
    private const float COUNT_SECONDS = 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        OfferItemView.InitAllIn(Node);
    }

    protected override void OnPurchaseSucceeded()
    {
        CurrencyDisplayController.RefreshWithAnimation(COUNT_SECONDS);
        AnalyticsManager.LogIAPEvent("fail_offer", isFailed: false);
    }
}
