/*
 * Layers the screen from back to front: backdrop, shop, awning, back button and coin flight.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop under its awning, against the sky.</summary>
public sealed class ShopLayoutView : Canvas
{
    public ShopLayoutView()
    {
        // Made first because the shop needs it, yet added last so that the coins fly over
        // everything else.
        var flight = new CoinFlightOverlay(Theme.Colors.Night);
        Add(new SkyBackdrop(hasMeadow: true, hasClouds: false));
        Shop = Add(new ShopView(flight, leadsWithFreeCoins: true).Cover(new Insets(Top: ShopAwning.HEIGHT)));
        Add(new ShopAwning());
        Add(Back.At(Anchor.TopLeft, 28, -20));
        Add(flight);
    }

    public ShopView Shop { get; }

    public GlossyButton Back { get; } = Buttons.Back();
}
