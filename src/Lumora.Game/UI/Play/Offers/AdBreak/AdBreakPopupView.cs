/*
 * Offers two ways on from an advert break, each a button that carries its own coin amount. The
 * controller calls Init on both before opening, which sets their captions and amounts.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Nilo calls a pause, with a heap of coins for each of the two ways on.</summary>
public sealed class AdBreakPopupView : PopupView
{
    public AdBreakPopupView()
    {
        Content = new Dialog(Strings.PlayOffers.AdBreak, NiloMood.Happy, rays: true, ribbon: Skin.TealRibbon)
        {
            new Showcase(Icons.Advert, Theme.LARGE_ICON * 1.3f).With(
                new Image(Icons.CoinPack1).Sized(Theme.LARGE_ICON).Pinned(Anchor.Center, -190, -50),
                new Image(Icons.CoinPack2).Sized(Theme.LARGE_ICON).Pinned(Anchor.Center, 190, -50)),
            new Label(Strings.PlayOffers.AdBreakMessage, Theme.Text.Body),
            GetMore,
            Continue,
        };
        // Added to the popup and not to the dialog's column; it plays the coins' flight from the
        // chosen button before the popup closes.
        CoinFlight = Add(new CurrencyRewardAnimationController());
    }

    public AdBreakRewardedButtonController GetMore { get; } = new(Buttons.Advert(), Strings.PlayOffers.AdBreakGetMore);
    public TimeBasedRewardedButtonController Continue { get; } =
        new(Buttons.Primary(LocalizedString.Empty), Strings.PlayOffers.AdBreakContinue);
    public CurrencyRewardAnimationController CoinFlight { get; }
}
