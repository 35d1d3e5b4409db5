/*
 * Lays out the out-of-lives dialog: a pulsing heart with the count, a row with the time left, and
 * one offer each for coins and an advert. The constructor builds the parts once, and ShowLives
 * then adjusts title, mood, heart, count and offers to a number of lives. Prices and the countdown
 * text are set from outside.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The player's heart, whole or broken, the wait for the next life, and the ways to skip it.</summary>
public sealed class OutOfLivesPopupView : PricedOfferView
{
    private readonly Showcase _heart = new(Icons.Heart);
    private readonly Label _nextLife = new(Strings.Lives.NextLifeIn, Theme.Text.Subheading) { Wrap = false };
    private readonly Inset _coinOffer;

    public OutOfLivesPopupView()
        : base(new Dialog(Strings.Lives.OutOfLives, NiloMood.Sad, closable: true, ribbon: Skin.PinkRibbon), Strings.Lives.Refill)
    {
        _heart.Icon.Add(Count.Pinned(Anchor.Center, y: Theme.SMALL_GAP));
        _heart.Icon.Attach(Idle.Pulse(_heart.Icon));
        Dialog.Add(_heart);
        var stopwatch = new Image(Icons.Stopwatch).Sized(height: Theme.SMALL_ICON * 1.2f);
        Dialog.Add(new Fitted(new Row(Theme.SMALL_GAP) { stopwatch, _nextLife, TimeLeft }));
        _coinOffer = Dialog.Add(Offer(RefillCount, Coins));
        // This heart is never given another number, so it keeps the +1 that CoinRefillCount starts
        // with.
        AdvertOffer = Dialog.Add(Offer(new CoinRefillCount(), Advert));
    }

    public Label Count { get; } =
        new("", Skin.Red.Letter(Theme.Text.Light with { Size = Theme.Text.Banner.Size })) { Wrap = false };
    /// <summary>
    /// Digits of equal width keep the row from shifting as the seconds change.
    /// </summary>
    public Label TimeLeft { get; } =
        new("", Theme.Text.Heading with { TabularDigits = true, Color = Theme.Colors.Bad }) { Wrap = false };
    public CoinRefillCount RefillCount { get; } = new();
    public Inset AdvertOffer { get; }

    public void ShowLives(int lives)
    {
        var (isDepleted, isFull) = (lives <= 0, lives >= LifeManager.MAX_LIFE);
        Dialog.SetTitle(isDepleted ? Strings.Lives.OutOfLives : Strings.Lives.MoreLives);
        (Dialog.Nilo!.Mood, _heart.Icon.Sprite) = isDepleted ? (NiloMood.Sad, Icons.BrokenHeart) : (NiloMood.Happy, Icons.Heart);
        (Count.IsActive, Count.Text) = (!isDepleted, lives.ToString(CultureInfo.InvariantCulture));
        // The coin offer fills all that is missing: 2 of 5 lives shows +3, and Max keeps a surplus
        // from showing a negative number.
        RefillCount.Init(Math.Max(0, LifeManager.MAX_LIFE - lives));
        // At full lives both offers are disabled and the "next life" caption is hidden, leaving
        // TimeLeft alone beside the stopwatch.
        _coinOffer.Interactable = AdvertOffer.Interactable = _nextLife.IsActive = !isFull;
    }

    private static Inset Offer(CoinRefillCount gain, GlossyButton button) =>
        [new Row(Theme.GAP) { Anchor = Anchor.AcrossMiddle }.With(gain, button.Growing())];
}
