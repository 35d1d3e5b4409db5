/*
 * Draws one calendar day and reports taps on it. The constructor fills in the day and its rewards
 * once; SetRewardItemState later changes size, buttons, tick and surface to suit the state. The
 * card does not claim anything itself: its two buttons raise static events with the card as
 * argument, and the listener reads Day from it.
 */
using static OrvexStudio.MobileGames.Lumora.UI.DailyRewardsItemInfoAsset;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A day's rewards and how far the player has come with it.</summary>
public sealed record DailyRewardsItemModel(
    DailyRewardsItemInfo Rewards, DailyRewardsItemController.RewardsItemState RewardsItemState);

/// <summary>One day of the calendar. The day that can be claimed stands out larger, with its two buttons.</summary>
public sealed class DailyRewardsItemController : Element
{
    public const float HEIGHT = 430;

    /// <summary>
    /// Shared by the cards, so one subscription hears them all, including cards built later. A
    /// listener has to remove itself when it is done.
    /// </summary>
    public static readonly AppEvent<DailyRewardsItemController> ClaimRewardsButtonTapped = new();
    public static readonly AppEvent<DailyRewardsItemController> WatchAdButtonTapped = new();

    private const float ACTIVE_ITEM_SCALE_FACTOR = 1.2f;
    private const float CARD_WIDTH = 220;
    private const float BUTTON_HEIGHT = 72;

    private readonly Card _content;
    private readonly Row _buttons;
    /// <summary>
    /// As high as the buttons it stands in for, so the bottom of the card takes the same room in
    /// each state.
    /// </summary>
    private readonly Image _checkbox = new Image(Panels.Slot) { BorderScale = 0.6f }.Sized(BUTTON_HEIGHT, BUTTON_HEIGHT);
    private readonly Badge _tick = Badge.Tick(BUTTON_HEIGHT).Pinned(Anchor.Center);

    /// <summary>
    /// Rewards are read only here. A card that has been built keeps showing these amounts even if
    /// the day's data changes later.
    /// </summary>
    public DailyRewardsItemController(DailyRewardsItemInfo rewards)
    {
        (Day, Height) = (rewards.Day, HEIGHT);
        _buttons = new Row(4) { Anchor = Anchor.AcrossMiddle }.With(Claim.Growing(), WatchAdvert);
        _content = Add(new Card(spacing: 2) { Width = CARD_WIDTH, Padding = new Insets(14, 16, 14, 30) }.With(
            new Fitted(new Label(Strings.Shop.Day.With("day", Day), Theme.Text.Subheading with { Size = 36 }) { Wrap = false }),
            new Column { Height = 176 }.With(
                Reward(rewards.PrimaryReward, Theme.ICON),
                new Fitted(new Row(6).With(rewards.SecondaryRewards.Select(reward => Reward(reward, 50))))),
            _buttons,
            _checkbox.With(_tick)));
        Claim.Clicked += () => ClaimRewardsButtonTapped.Raise(this);
        WatchAdvert.Clicked += () => WatchAdButtonTapped.Raise(this);
    }

    public enum RewardsItemState { None = 0, Locked = 10, Active = 20, Collected = 30 }

    public int Day { get; }

    public RewardsItemState State { get; private set; }

    public GlossyButton Claim { get; } = Buttons.Primary(Strings.Common.Claim, BUTTON_HEIGHT);

    public GlossyButton WatchAdvert { get; } = Buttons.Icon(Icons.Advert, Skin.Purple, BUTTON_HEIGHT);

    public void SetRewardItemState(RewardsItemState state)
    {
        // None is the value of a card that has not been given a state; passing it leaves the card
        // as it is.
        if (state == RewardsItemState.None)
            return;

        var isActive = state == RewardsItemState.Active;
        // The scale enlarges the content, while the element's own width grows with it, 220 * 1.2 =
        // 264, so that the strip makes room and the neighbours are not covered.
        var scale = isActive ? ACTIVE_ITEM_SCALE_FACTOR : 1;
        (State, Width, _content.LocalScale) = (state, CARD_WIDTH * scale, new Vector2(scale));
        (_buttons.IsActive, _checkbox.IsActive, _tick.IsActive) = (isActive, !isActive, state == RewardsItemState.Collected);
        // Reads the tick that was set just above, so it has to come after it. Only a collected day
        // turns green.
        _content.Surface.Sprite = _tick.IsActive ? Panels.GreenCard : Panels.Card;
    }

    /// <summary>
    /// The text grows with the icon: an icon of 50 gives 16 + 50 * 0.24 = 28.
    /// </summary>
    private static Fitted Reward(DailyRewardItemContainer reward, float size) => new(new Row(2)
    {
        new Image(reward.Reward.Icon).Sized(size, size),
        new Label($"x{reward.Amount}", Theme.Text.Light with { Size = 16 + size * 0.24f }) { Wrap = false },
    });
}
