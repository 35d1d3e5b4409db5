/*
 * Builds the animation of one item in an offer's summary. The constructor leaves the item
 * transparent and at scale zero, and PrepareAnimationSequence adds the bounce that reveals it. The
 * sequence then continues in ThenFly if a display was passed, or in ThenVanish if not. The caller
 * plays the returned sequence alongside those of the other items.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One item of a summary. It bounces in, and then flies to its display or, having none, shrinks away.</summary>
public sealed class IAPSummaryItemController : Element
{
    private const float SCALE_UP_ANIMATION_DURATION = 0.75f;
    private const float SCALE_DOWN_ANIMATION_DURATION = 0.25f;
    private const float SCALE_DOWN_ANIMATION_DELAY = 0.5f;
    private const float MOVE_TO_DISPLAY_ANIMATION_DURATION = 0.5f;
    private const float MOVE_TO_DISPLAY_ANIMATION_DELAY = 0.25f;
    private const float LANDING_SCALE = 0.3f;
    private const float PULSE_SECONDS = 0.2f;
    private const float LINGER_SECONDS = 0.5f;

    private readonly Sunburst _sparkle;

    public IAPSummaryItemController(IAPCatalogItemInfo.WalletItemInfoContainer item, float size)
    {
        (ItemId, Alpha, LocalScale) = (item.ItemId, 0, Vector2.Zero);
        // Reads ItemId, so it has to follow the assignment above.
        var tint = ItemId == IAPWalletItemInfo.WalletItemId.Coin ? Theme.Colors.Gold : Theme.Colors.Sky;
        _sparkle = Add(new Sunburst(size * 1.8f, tint.WithAlpha(0.6f)).Pinned(Anchor.Center));
        Add(new OfferItemView(item, size).Fill());
    }

    public IAPWalletItemInfo.WalletItemId ItemId { get; }

    public Sequence PrepareAnimationSequence(IConsumableItemDisplay? display)
    {
        var appearance = new Sequence()
            .Then(this.FadeTo(1, SCALE_UP_ANIMATION_DURATION).Eased(Ease.OutBounce))
            .With(this.ScaleTo(1, SCALE_UP_ANIMATION_DURATION).Eased(Ease.OutBounce));
        return display is null ? ThenVanish(appearance) : ThenFly(appearance, display);
    }

    /// <summary>
    /// Lasts 1.5 seconds with the bounce: 0.75 to appear, 0.5 at rest and 0.25 to shrink and fade.
    /// </summary>
    private Sequence ThenVanish(Sequence sequence) => sequence
        .Wait(SCALE_DOWN_ANIMATION_DELAY)
        .Then(this.FadeTo(0, SCALE_DOWN_ANIMATION_DURATION).Eased(Ease.Linear))
        .With(this.ScaleTo(0, SCALE_DOWN_ANIMATION_DURATION).Eased(Ease.Linear));

    /// <summary>
    /// The icon's position, the trail and the raised sorting are all taken while the sequence is
    /// being built, not when the flight begins. The display should therefore be in its final place
    /// before this is called.
    /// </summary>
    private Sequence ThenFly(Sequence sequence, IConsumableItemDisplay display)
    {
        var icon = display.IconRectTransform;
        var trail = MovableObjectTrailEffectController.Follow(this);
        display.ArrangeSortingToDrawOnTop();
        // Lasts 2.4 seconds with the bounce: 0.75 + 0.25 + 0.5 + two pulses of 0.2 + 0.5. The last
        // call undoes the raised sorting, after the icon has pulsed and lingered.
        return sequence
            .Wait(MOVE_TO_DISPLAY_ANIMATION_DELAY)
            .Call(() => _sparkle.IsActive = false)
            .Then(this.MoveTo(icon.Position, MOVE_TO_DISPLAY_ANIMATION_DURATION))
            .With(this.ScaleTo(LANDING_SCALE, MOVE_TO_DISPLAY_ANIMATION_DURATION))
            .Call(Land)
            .Then(icon.ScaleTo(1.1f, PULSE_SECONDS))
            .Then(icon.ScaleTo(1, PULSE_SECONDS))
            .Wait(LINGER_SECONDS)
            .Call(display.ArrangeSortingToDrawOnDefault);

        // Runs as the item reaches the icon, so the displayed quantity changes at the moment of
        // landing and not when the offer was paid.
        void Land()
        {
            Alpha = 0;
            trail.Release();
            display.SyncQuantityWithData();
            display.PlayParticle();
        }
    }
}
