/*
 * Pairs a picture of the offer's first item with a title and a coin-price button. The purchase
 * handler attached to that button keeps the price current and raises the purchase event.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A half-width card for boosters that are paid for with coins.</summary>
public sealed class InGameCurrencyOnlyBundleController : ShopCard
{
    public InGameCurrencyOnlyBundleController(
        IAPCatalogItemInfo offer, LocalizedString name, IConsumableItemsDisplayProvider displays)
        : base(offer, Panels.LargeCard, Buttons.Price(height: BUTTON_HEIGHT))
    {
        Purchase = Button.Attach(new InGameCurrencyOnlyPurchaseButtonHandler(offer, Button, displays));
        // The base constructor that takes a ready button does not subscribe the attempt log, so it
        // is done here. Attempted is raised after the coin check, so clicks without enough coins
        // are not logged.
        Purchase.Attempted += LogAttempt;
        var title = new Fitted(new Label(name, Theme.Text.Subheading) { Wrap = false });
        Add(new Row(Theme.SMALL_GAP) { Anchor = Anchor.AcrossMiddle }.With(
            Lit(new OfferItemView(offer.WalletItemContainers[0], 140), 200, Theme.Colors.Sky),
            new Column(Theme.SMALL_GAP) { Grow = 1, Align = Align.Stretch }.With(title, Button)));
    }

    public InGameCurrencyOnlyPurchaseButtonHandler Purchase { get; }
}
