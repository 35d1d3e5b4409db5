/*
 * Lays out a bundle with its first wallet item as the large lit picture and the remaining items in
 * a line above the title and button. The base card supplies the button and its purchase handler,
 * and its Init later fills in the amounts of the item views.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A wide card for a bundle of coins and boosters.</summary>
public sealed class BoosterBundleController : ShopCard
{
    /// <param name="flag">A word of praise for its corner.</param>
    public BoosterBundleController(IAPCatalogItemInfo offer, LocalizedString name, Sprite surface, LocalizedString? flag = null)
        : base(offer, surface)
    {
        Button.Width = 240;
        var boosters = new Inset { Padding = Insets.Symmetric(Theme.GAP, Theme.SMALL_GAP) };
        // The first container is skipped because it is the large picture below; the order in the
        // catalog therefore decides which item leads.
        boosters.Add(OfferItemView.Line(offer.WalletItemContainers.Skip(1), 116));
        var title = new Label(name, Theme.Text.Light with { Size = 44 }) { Align = TextAlign.Left, Height = BUTTON_HEIGHT };
        Add(new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }.With(
            Lit(new OfferItemView(offer.WalletItemContainers[0], 210), 320),
            new Column(Theme.SMALL_GAP) { Grow = 1, Align = Align.Stretch }.With(
                boosters, new Row(Theme.SMALL_GAP) { title.Growing(), Button })));
        if (flag is { } praise)
            Add(new Tag(praise) { IsFloating = true }.At(Anchor.TopLeft, -14, Theme.SMALL_GAP));
    }
}
