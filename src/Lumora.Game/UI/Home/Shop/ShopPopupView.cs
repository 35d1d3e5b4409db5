namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop as a violet stall that nearly fills the screen.</summary>
public sealed class ShopPopupView : PopupView
{
    public ShopPopupView()
    {
        var flight = new CoinFlightOverlay(Theme.Colors.Night);
        Shop = new ShopView(flight, leadsWithFreeCoins: false)
            .Cover(new Insets(Theme.SMALL_GAP, ShopAwning.HEIGHT, Theme.SMALL_GAP, 26));

        // The foot stays clear of a banner advert.
        Content = new Element().Cover(new Insets(30, 70, 30, 170)).Blocking().With(
            new Image(Panels.Bar).Cover(new Insets(-14, Theme.GAP, -14, -14)),
            Shop,
            new ShopAwning(),
            Close.Pinned(Anchor.TopRight, -56, -40));
        Add(flight);
    }

    public ShopView Shop { get; }

    public GlossyButton Close { get; } = Buttons.Close();
}
