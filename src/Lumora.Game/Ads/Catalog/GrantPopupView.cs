/*
 * Lays out the dialog once and refills its row of items for each offer. GrantPopupController calls
 * Show before it asks, and turns clicks on Accept and Cancel into the answer.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>An offer's contents side by side, and the word that they are free.</summary>
public sealed class GrantPopupView : PopupView
{
    private readonly Row _contents = new(Theme.GAP);

    public GrantPopupView() =>
        Content = new Dialog(Strings.Grant.Title, NiloMood.Happy, rays: true, ribbon: Skin.TealRibbon)
        {
            new Inset { new Fitted(_contents) { Anchor = Anchor.AcrossMiddle } },
            new Label(Strings.Grant.NoMoney, Theme.Text.Body).Spaced(Theme.SMALL_GAP),
            Accept,
            Cancel,
        };

    public GlossyButton Accept { get; } = Buttons.Primary(Strings.Grant.Accept);

    public SpringButton Cancel { get; } = Buttons.Quiet(Strings.Common.Cancel);

    public void Show(IAPCatalogItemInfo offer)
    {
        // The row outlives a single showing, so the previous offer's items must go first or they
        // would stand beside the new ones.
        foreach (var earlier in _contents.Children)
            earlier.Inactive().Destroy();

        // Three items still get the large icon; a fourth, as in "triple_value", switches the whole
        // row to 120.
        float iconSize = offer.WalletItemContainers.Count > 3 ? 120 : Theme.LARGE_ICON;
        _contents.Add(offer.WalletItemContainers.Select(item => new Column
        {
            new Image(OfferLook.IconOf(item.ItemId)).Sized(iconSize, iconSize),
            new Label(OfferLook.AmountOf(item), Theme.Text.Counter) { Wrap = false },
        }));
    }
}
