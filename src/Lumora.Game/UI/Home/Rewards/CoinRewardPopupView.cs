/*
 * Lays out the coin offer as a dialog, with the coin flight and the player's balance added beside
 * it rather than inside it. The constructor builds everything once with an empty title, and Show
 * fills in the title, picture and amount for each offer. The controller wires the buttons and
 * plays the flight towards Coins.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A prize, the coins it is worth and an advert button, with the player's coins in the corner.</summary>
public sealed class CoinRewardPopupView : PopupView
{
    private readonly Dialog _dialog;
    private readonly Showcase _prize = new(Icons.CoinPack3);
    private readonly IconLabel _amount = new(Icons.Coin, Theme.Text.Reward with { Size = 88 });

    public CoinRewardPopupView()
    {
        Content = _dialog = new Dialog(LocalizedString.Empty, NiloMood.Cheering, rays: true, closable: true, Skin.TealRibbon)
        {
            _prize, _amount, new Label(Strings.Shop.WatchForCoins, Theme.Text.Body), Advert, Quit,
        };
        Add(Flight);
        // Offsets count upwards, so the negative y moves the pill down from the top edge by the
        // same margin that x moves it in from the left.
        Add(Coins.At(Anchor.TopLeft, Theme.SCREEN_MARGIN, -Theme.SCREEN_MARGIN));
    }

    public GlossyButton Advert { get; } = Buttons.Advert();

    public SpringButton Quit { get; } = Buttons.Quiet(Strings.Common.NoThanks);

    public GlossyButton Close => _dialog.CloseButton;

    public Label Amount => _amount.Label;

    public CoinPill Coins { get; } = new();

    public CoinFlightOverlay Flight { get; } = new(Color.White);

    /// <summary>
    /// Sets all three parts together, so nothing of an earlier offer remains when the same popup is
    /// shown again.
    /// </summary>
    public void Show(LocalizedString title, Sprite picture, int coins) =>
        (_dialog.Title.Localized, _prize.Icon.Sprite, Amount.Text) = (title, picture, $"{coins}");
}
