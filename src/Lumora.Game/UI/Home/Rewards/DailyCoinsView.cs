/*
 * Draws the daily coins card in one of two states, chosen by the cooldown passed to Show. The
 * constructor arranges the coin heap, the words and the button once, and later calls to Show
 * change only texts, icon and state.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Coins, a word about them, and a button that shows either the claims left or the time until there are more.</summary>
public sealed class DailyCoinsView : Card
{
    public DailyCoinsView() : base(Panels.GreenCard)
    {
        (Anchor, Button.Width) = (Anchor.AcrossMiddle, 280);
        var heap = new Image(Icons.CoinPack1).Sized(190, 130).Spaced(new Insets(Bottom: 30)).With(Coins.Pinned(Anchor.Bottom));
        Add(new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }.With(
            ShopCard.Lit(heap, 210),
            ShopCard.Words(Strings.Shop.FreeCoins, Strings.Shop.FreeCoinsHow),
            Button.With(ClaimsLeft.Pinned(Anchor.TopRight, -Theme.SMALL_GAP, -6))));
    }

    public Label Coins { get; } = new("", Theme.Text.Reward with { Size = 56 }) { Wrap = false };

    public GlossyButton Button { get; } = Buttons.Advert(Strings.Common.Free, height: 108);

    public Badge ClaimsLeft { get; } = new();

    public void Show(int coins, int claimsLeft, TimeSpan cooldown)
    {
        Coins.Text = $"{coins}";
        ClaimsLeft.Show(claimsLeft);
        // One test drives both: with no time left the button can be pressed and the badge shows
        // the claims, otherwise the button is disabled and the badge hidden.
        ClaimsLeft.IsActive = Button.Interactable = cooldown <= TimeSpan.Zero;
        // Both branches set icon and caption, because the button keeps what the previous call gave
        // it. A cooldown of 3,725 seconds reads 01:02:05, in the same digits for every language.
        if (Button.Interactable)
            Button.WithIcon(Icons.Advert).WithCaption(Strings.Common.Free);
        else
            Button.WithIcon(Icons.Stopwatch).WithCaption(cooldown.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture));
    }
}
