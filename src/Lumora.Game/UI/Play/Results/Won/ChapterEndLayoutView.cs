/*
 * Builds the result screen for a won chapter: a dialog with the photograph, two prize boxes in a
 * row and two buttons, then confetti, the coin animations, a dark shade and a coin pill. It is all
 * created in the constructor, in an order that the later pieces depend on. ShowMoneyBox and
 * ShowReward fill in the amounts, which are empty until they are called. This class attaches no
 * click handlers; the buttons and animations are exposed for other code to drive.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The chapter's photograph, the money box beside the reward, and the two ways to collect it.</summary>
public sealed class ChapterEndLayoutView : ResultView
{
    private const float PRIZE_WIDTH = 366;
    private const float PRIZE_HEIGHT = 128;

    public ChapterEndLayoutView()
    {
        MoneyBoxIcon = new Image(Icons.MoneyBox).Sized(height: PRIZE_HEIGHT);
        RewardIcon = new Image(Icons.CoinPack3).Sized(height: PRIZE_HEIGHT);
        Reward = Prize(RewardIcon, Strings.Results.Reward, RewardAmount);

        Add(new Dialog(Strings.Results.ChapterWon, NiloMood.Cheering, rays: true)
        {
            (Photo = new PhotoCard(height: 470)),
            new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }
                .With(Prize(MoneyBoxIcon, Strings.Results.MoneyBox, MoneyBoxAmount), Reward),
            (Continue = Buttons.Price(Strings.Common.Continue)),
            (Advert = Buttons.Advert(height: GlossyButton.MEDIUM)),
        });
        Add(new Confetti());
        // The controller is given this view while the constructor is still running. The dialog,
        // icons and amounts exist by now, but PaymentShade, Coins and Payment are still null, so
        // its own constructor must not read those.
        MoneyBoxFlight = Add(new ChapterEndLayoutCurrencyAnimationController(this));
        PaymentShade = Add(new Image(Theme.Colors.Night) { Alpha = 0 }.Cover(Background.Margin));
        Coins = AddInCorner(new CoinPill());
        Payment = Add(new CoinRewardAnimationController());
    }

    public PhotoCard Photo { get; }
    public Element MoneyBoxIcon { get; }
    public Label MoneyBoxAmount { get; } = new("", Theme.Text.Reward) { Wrap = false };
    public Element Reward { get; }
    public Element RewardIcon { get; }
    public Label RewardAmount { get; } = new("", Theme.Text.Reward) { Wrap = false };
    public GlossyButton Continue { get; }
    public GlossyButton Advert { get; }
    public ChapterEndLayoutCurrencyAnimationController MoneyBoxFlight { get; }
    public Image PaymentShade { get; }
    public CoinPill Coins { get; }
    public CoinRewardAnimationController Payment { get; }

    public void ShowMoneyBox(int coins) => MoneyBoxAmount.Text = $"{coins}";

    /// <summary>
    /// The plus sign sets a gain apart from the money box's bare total: 150 reads "+150" here and
    /// "150" there.
    /// </summary>
    public void ShowReward(int coins) => RewardAmount.Text = $"+{coins}";

    /// <summary>
    /// The fixed width keeps both boxes equal whatever the amount or the translation. With wrapping
    /// off, a long text stays on one line and relies on the Fitted around it to keep within the
    /// box.
    /// </summary>
    private static Inset Prize(Element icon, LocalizedString name, Label amount) =>
        new Inset(spacing: 0) { Anchor = Anchor.Center, Width = PRIZE_WIDTH, Padding = new Insets(12, 16, 12, 18) }.With(
            new Fitted(new Row(Theme.SMALL_GAP) { icon, amount }),
            new Fitted(new Label(name, Theme.Text.Subheading with { Size = 36 }) { Wrap = false }));
}
