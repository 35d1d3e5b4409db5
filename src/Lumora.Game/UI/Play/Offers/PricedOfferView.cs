using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// What every offer shows: a dialog, a button for coins and one for adverts, and the player's coins in the corner.
/// </summary>
public abstract class PricedOfferView : PopupView
{
    /// <param name="dialog">Empty; the view that derives fills it.</param>
    /// <param name="purchase">What the coin button says before its price.</param>
    protected PricedOfferView(Dialog dialog, LocalizedString purchase)
    {
        Content = Dialog = dialog;
        Coins = Buttons.Price(purchase);
        CoinShower = Add(new CoinShower(Theme.Colors.Night));
    }

    public Dialog Dialog { get; }
    public GlossyButton Coins { get; }
    public GlossyButton Advert { get; } = Buttons.Advert(height: GlossyButton.MEDIUM);
    public GlossyButton Close => Dialog.CloseButton;
    public CoinShower CoinShower { get; }

    public void ShowPrice(int price) => Coins.WithCoins(price.ToString(CultureInfo.InvariantCulture));

    public void ShowAdvertCount(int watched, int required) => Advert.WithAmount($"{watched}/{required}");
}
