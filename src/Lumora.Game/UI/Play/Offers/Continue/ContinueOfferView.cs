/*
 * Lays out the dialog of an offer to continue and switches it between three states. The derived
 * view passes in the picture of the first state; the other two share one showcase with a figure on
 * it. The popup calls ShowGain, then ShowCoinsAtStake if there are coins to lose, then
 * ShowLastChance, moving on each time the player refuses. All three go through Show, which sets
 * title, mood, message and picture together.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A continue offer: one of its three states above the ways to pay, with the rescue pack last.</summary>
public abstract class ContinueOfferView : PricedOfferView
{
    protected const float PICTURE_HEIGHT = 230;

    private const float MESSAGE_HEIGHT = 110;

    private readonly LocalizedString _title;
    private readonly Element _gain;
    private readonly Showcase _stake = new(Icons.MoneyBox, PICTURE_HEIGHT);
    private readonly Label _amountAtStake = Figure();
    private readonly Label _message = new("", Theme.Text.Body) { Anchor = Anchor.AcrossMiddle, Height = MESSAGE_HEIGHT };

    /// <param name="gain">The picture of the first state.</param>
    protected ContinueOfferView(LocalizedString title, Element gain)
        : base(new Dialog(title, NiloMood.Thinking, closable: true), Strings.Common.Continue)
    {
        (_title, _gain) = (title, gain);
        Dialog.Body.Spacing = Theme.SMALL_GAP * 1.5f;
        // Both pictures share one box of fixed height and Show turns on one at a time, so a change
        // of state keeps the height of this part.
        Dialog.Add(new Element { Height = PICTURE_HEIGHT }.With(gain, _stake.With(_amountAtStake)));
        Dialog.Add(_message);
        Dialog.Add(Promise);
        Dialog.Add(Coins);
        Dialog.Add(Advert);
        Dialog.Add(EarnCoins);
        Dialog.Add(RescuePack);
        Dialog.Add(Quit);
    }

    public GlossyButton EarnCoins { get; } = Buttons.Advert(height: GlossyButton.MEDIUM);
    public LifeSaverOfferCard RescuePack { get; } = new();
    public SpringButton Quit { get; } = Buttons.Quiet(Strings.PlayOffers.GiveUp);

    /// <summary>What continuing brings.</summary>
    public Label Promise { get; } = new("", Theme.Text.Good);

    /// <summary>The message of the first state.</summary>
    public int ObjectsLeft { get; set; }

    /// <summary>
    /// ObjectsLeft is read at the moment of this call, so it has to be set before the offer starts
    /// to run.
    /// </summary>
    public void ShowGain() => Show(_title, NiloMood.Thinking, Strings.PlayOffers.ObjectsLeft.With("objectsLeft", ObjectsLeft));

    public void ShowCoinsAtStake(int coins) =>
        Show(Strings.PlayOffers.AreYouSure, NiloMood.Sad, Strings.Quit.LoseCoins, (Icons.MoneyBox, coins));

    /// <summary>
    /// The -1 is only the figure drawn beside the broken heart; no life is taken here.
    /// </summary>
    public void ShowLastChance() =>
        Show(Strings.PlayOffers.LastChance, NiloMood.Sad, Strings.PlayOffers.LoseLife, (Icons.BrokenHeart, -1));

    /// <summary>A number for the lower right of a <see cref="Showcase"/>.</summary>
    protected static Label Figure() =>
        new Label("", Theme.Text.Reward) { Wrap = false, LocalRotation = 6 }.Pinned(Anchor.Center, 125, -70);

    /// <summary>
    /// A null stake means the first state: the derived view's picture shows and the figure is
    /// emptied. With a stake of 250 coins the showcase shows instead and reads "250".
    /// </summary>
    private void Show(LocalizedString title, NiloMood mood, LocalizedString message, (Sprite Icon, int Amount)? stake = null)
    {
        Dialog.SetTitle(title);
        (Dialog.Nilo!.Mood, _message.Localized) = (mood, message);
        (_gain.IsActive, _stake.IsActive) = (stake is null, stake is not null);
        (_stake.Icon.Sprite, _amountAtStake.Text) = (stake?.Icon, stake?.Amount.ToString(CultureInfo.InvariantCulture) ?? "");
    }
}
