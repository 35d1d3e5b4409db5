/*
 * Lays out the welcome package from its catalog entry: the first wallet item is the large picture
 * and the remaining ones form the line below. The controller binds Take and Close.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A cheering Nilo over a heap of coins between two presents, and the pack's boosters below.</summary>
public sealed class WelcomeOfferPopupView : PopupView
{
    public WelcomeOfferPopupView()
    {
        // The order in the catalog decides the layout, and the list must not be empty because
        // items[0] is read directly.
        var items = Catalog.WelcomePackage.WalletItemContainers;
        var dialog = new Dialog(Strings.Shop.WelcomeTitle, NiloMood.Cheering, rays: true, closable: true, Skin.PinkRibbon)
        {
            new Label(Strings.Shop.WelcomeMessage, Theme.Text.Body),
            new Row
            {
                new Sunburst(440, Theme.Colors.Gold.WithAlpha(0.7f)).Pinned(Anchor.Center),
                Present(Icons.GiftPurple, lean: 12),
                new OfferItemView(items[0], 270),
                Present(Icons.GiftRed, lean: -12),
            },
            new Inset { OfferItemView.Line(items.Skip(1), 146) },
            Take,
            new Label(Strings.Shop.OnlyOnce, Theme.Text.Caption),
        };
        (Content, Close) = (dialog, dialog.CloseButton);
        Take.Attach(Idle.Pulse(Take, 0.02f));
    }

    public GlossyButton Take { get; } = Buttons.Primary(Strings.Shop.Get);

    public GlossyButton Close { get; }

    /// <summary>
    /// The two boxes get opposite leans, 12 and -12, so they mirror each other around the picture.
    /// </summary>
    private static Image Present(Sprite box, float lean) =>
        new(box) { Width = 160, LocalRotation = lean, Offset = new Vector2(0, -16) };
}
