/*
 * Builds the dialog of the triple offer around three tier cards, which the controller reads
 * through Tiers to wire their buttons and refresh their amounts. Close is the dialog's own button,
 * handed out so that the controller can bind it.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Three cards that rise like a podium, from the smallest pack to the largest.</summary>
public sealed class TripleOfferPopupView : PopupView
{
    public TripleOfferPopupView()
    {
        var dialog = new Dialog(Strings.Shop.TripleTitle, NiloMood.Pointing, closable: true, ribbon: Skin.OrangeRibbon)
        {
            new Label(Strings.Shop.TripleMessage, Theme.Text.Body),
            new Row(Theme.SMALL_GAP) { Anchor = Anchor.AcrossMiddle, Align = Align.End, Margin = Insets.Symmetric(-16, 0) }
                .With(Tiers),
            Continue,
        };
        (Content, Close) = (dialog, dialog.CloseButton);
    }

    /// <summary>
    /// Listed in display order, left to right. The initialiser runs before the constructor, which
    /// can therefore already place the cards in its row.
    /// </summary>
    public IReadOnlyList<TripleOfferTierView> Tiers { get; } =
    [
        new(Catalog.TripleBonus, Strings.Shop.Bonus, Panels.TealCard),
        new(Catalog.TripleValue, Strings.Shop.Value, Panels.PinkCard),
        new(Catalog.TripleElite, Strings.Shop.Elite, Panels.GoldCard),
    ];

    public SpringButton Continue { get; } = Buttons.Quiet(Strings.Common.Continue);

    public GlossyButton Close { get; }
}
