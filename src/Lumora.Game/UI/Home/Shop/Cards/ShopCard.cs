namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A shop's card for one catalog item.</summary>
public abstract class ShopCard : Card
{
    protected const float BUTTON_HEIGHT = 108;

    /// <summary>A card whose button asks for a grant.</summary>
    protected ShopCard(IAPCatalogItemInfo offer, Sprite surface)
        : this(offer, surface, Buttons.Primary(Strings.Shop.Get, BUTTON_HEIGHT).With(new IAPButtonHandler(offer))) =>
        Button.Clicked += LogAttempt;

    protected ShopCard(IAPCatalogItemInfo offer, Sprite surface, GlossyButton button) : base(surface) =>
        (Offer, Button, Anchor) = (offer, button, Anchor.AcrossMiddle);

    public IAPCatalogItemInfo Offer { get; }

    public GlossyButton Button { get; }

    /// <summary>Shows the remote amounts as they are now.</summary>
    public virtual void Init() => OfferItemView.InitAllIn(this);

    /// <summary>
    /// Rays that stand still behind a picture: the player may linger in a shop, and nothing there should keep redrawing.
    /// </summary>
    internal static Element Lit(Element picture, float size, Color? light = null) => new Row
    {
        new Image(Effects.Glow) { Color = light ?? Color.White }.Sized(size * 0.85f).Pinned(Anchor.Center),
        new Image(Effects.Rays) { Color = light ?? Color.White }.Sized(size).Pinned(Anchor.Center),
        picture,
    };

    /// <summary>A name over a line of explanation, taking the room that a row has left.</summary>
    internal static Column Words(LocalizedString name, LocalizedString explanation) =>
        new Column(4) { Align = Align.Stretch, Grow = 1 }.With(
            new Label(name, Theme.Text.Heading with { Size = 50 }) { Align = TextAlign.Left, Wrap = false },
            new Label(explanation, Theme.Text.Body with { Size = 32 }) { Align = TextAlign.Left });

    protected void LogAttempt() => AnalyticsManager.LogEvent(Offer.PurchaseAttemptedAnalyticsEventKey);
}
