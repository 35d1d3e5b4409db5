/*
 * Holds both variants of the advert-free offer in a single dialog and switches between them by
 * visibility. The constructor adds both pictures and both buy buttons at once, so before Show runs
 * neither variant has been picked. Show takes the texts and notes from isFirstTime, and the
 * picture with its button from isTimed. The controller wires the buttons in OnCreate and calls
 * Show before it asks for an answer.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The crossed-out advert, with how long it lasts, between a greeting and a note.</summary>
public sealed class RemoveAdsOfferPopupView : PopupView
{
    private const float PICTURE_SIZE = 270;

    private readonly Dialog _dialog;
    private readonly Label _message = new("", Theme.Text.Body);
    private readonly Label _note = new(Strings.Shop.RewardsStay, Theme.Text.Caption);
    private readonly Label _bottomNote = new(Strings.Shop.AlsoInShop, Theme.Text.Caption) { Width = 620 };
    private readonly Element _timed = Picture(Catalog.NoAds72Hours, Icons.Stopwatch);
    private readonly Element _lifetime = Picture(Catalog.NoAdsLifetime, Icons.Star);

    /// <summary>
    /// The buttons declared below are already built here, because property initialisers run before
    /// the constructor body.
    /// </summary>
    public RemoveAdsOfferPopupView() =>
        Content = _dialog = new Dialog(LocalizedString.Empty, NiloMood.Happy, rays: true, ribbon: Skin.BlueRibbon)
        {
            _message, _timed, _lifetime, _note, TakeTimed, TakeLifetime, Continue, _bottomNote,
        };

    public GlossyButton TakeTimed { get; } = Buttons.Primary(Strings.Shop.RemoveAdverts);

    public GlossyButton TakeLifetime { get; } = Buttons.Primary(Strings.Shop.RemoveAdverts);

    public GlossyButton Continue { get; } = Buttons.Secondary(Strings.Common.Continue, GlossyButton.MEDIUM);

    public void Show(bool isFirstTime, bool isTimed)
    {
        (_dialog.Title.Localized, _message.Localized, Continue.Caption.Localized) = isFirstTime
            ? (Strings.Shop.FirstAdvertTitle, Strings.Shop.FirstAdvertMessage, Strings.Shop.KeepAdverts)
            : (Strings.Shop.NoAdverts, Strings.Shop.NoAdvertsMessage, Strings.Common.Continue);
        (_note.IsActive, _bottomNote.IsActive) = (!isFirstTime, isFirstTime);
        // The picture and its button have to switch together: each button is bound to one catalog
        // item, so a mismatch would sell something other than what is pictured.
        _timed.IsActive = TakeTimed.IsActive = isTimed;
        _lifetime.IsActive = TakeLifetime.IsActive = !isTimed;
    }

    /// <summary>
    /// Draws only the first wallet item of the offer, which therefore needs at least one. The rays
    /// are wider than the picture, 270 * 1.6 = 432, so they show around it.
    /// </summary>
    private static Element Picture(IAPCatalogItemInfo offer, Sprite seal) => new Row
    {
        new Sunburst(PICTURE_SIZE * 1.6f, Theme.Colors.Gold.WithAlpha(0.7f)).Pinned(Anchor.Center, y: Theme.GAP),
        new OfferItemView(offer.WalletItemContainers[0], PICTURE_SIZE),
        new Image(seal) { LocalRotation = -14 }.Sized(124).Pinned(Anchor.TopRight, -10, -56),
    }.Spaced(Insets.Symmetric(0, Theme.SMALL_GAP));
}
