/*
 * Stacks a lit heap of coins, the amount and the buy button; the amount stays empty until Init
 * reads it from the offer's first wallet item.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>An upright card for a pack of coins.</summary>
public sealed class CurrencyBundleController : ShopCard
{
    public CurrencyBundleController(IAPCatalogItemInfo offer, Sprite heap) : base(offer, Panels.LargeCard)
    {
        Button.Anchor = Anchor.AcrossMiddle;
        Add(Lit(new Image(heap).Sized(236, 190), 270, Theme.Colors.Gold));
        Add(Amount.Spaced(new Insets(Top: -Theme.GAP)));
        Add(Button);
    }

    public Label Amount { get; } = new("", Theme.Text.Reward) { Wrap = false };

    /// <summary>
    /// Replaces the base refresh, since this card shows its amount in its own label and not in an
    /// OfferItemView.
    /// </summary>
    public override void Init() => Amount.Text = OfferLook.Shorten(Offer.WalletItemContainers[0].AmountToAdd);
}
