/*
 * Draws a stretched awning across the top edge and pins a card with the shop's title at its
 * centre.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The striped awning across the top of a shop, with its sign.</summary>
public sealed class ShopAwning : Element
{
    /// <summary>
    /// Both the shop screen and the shop popup inset their ShopView by this height, so changing it
    /// moves the shelves too.
    /// </summary>
    public const float HEIGHT = 190;

    public ShopAwning()
    {
        this.At(Anchor.AcrossTop).Sized(height: HEIGHT).Blocking();
        // Negative insets let the picture overhang the element by 22 at each side and 4 at the
        // top.
        Add(new Image(ShopArt.Awning) { Fit = ImageFit.Stretch }.Cover(new Insets(-22, -4, -22, 0)));
        var sign = new Card(Panels.VioletCard)
        {
            Width = 440,
            Padding = new Insets(40, 14, 40, 28),
            Surface = { BorderScale = 0.7f },
        };
        sign.Add(new Fitted(new Label(Strings.Home.Shop, Theme.Text.Title) { Wrap = false }));
        Add(sign.Pinned(Anchor.Center, y: Theme.SMALL_GAP));
    }
}
