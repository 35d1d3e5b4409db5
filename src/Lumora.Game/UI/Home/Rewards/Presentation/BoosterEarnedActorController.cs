namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// A large booster that pops up in the middle of its parent, draws back and flies off, with a badge for its stock.
/// </summary>
public sealed class BoosterEarnedActorController : Element
{
    private const float SIZE = 300;
    private const float BADGE_SIZE = 130;
    private const float RECOIL = 90;
    private const float LANDING_SCALE = 0.59f;
    private const float READING_SECONDS = 1;

    private readonly Sunburst _rays;
    private readonly Badge _badge;

    public BoosterEarnedActorController(Sprite icon, Skin badgeSkin)
    {
        (Size, LocalScale, IsFloating) = (new Vector2(SIZE), Vector2.Zero, true);
        _rays = Add(new Sunburst(SIZE * 2.6f).Pinned(Anchor.Center));
        Add(new Image(icon).Cover());
        _badge = Add(new Badge(badgeSkin, BADGE_SIZE).Pinned(Anchor.BottomRight, -20, 30).Inactive());
    }

    /// <param name="end">In the parent's space.</param>
    /// <param name="stock">The number that the badge counts up from; none for no badge.</param>
    public Tween Animate(Vector2 scale, Vector2 end, long? stock)
    {
        var direction = end == LocalPosition ? Vector2.Zero : Vector2.Normalize(end - LocalPosition);
        var landed = scale * LANDING_SCALE;
        return new Sequence()
            .Then(Wobble(0.3f, scale * 1.2f, scale * 0.8f, scale))
            .Then(this.MoveLocalTo(LocalPosition - direction * RECOIL * scale.X, 0.2f))
            .With(_rays.FadeTo(0, 0.2f))
            .Then(this.MoveLocalTo(end, 0.5f).Eased(Ease.InQuart))
            .With(this.ScaleTo(landed, 0.5f).Eased(Ease.InQuart))
            .Call(() => ShowQuantity(stock))
            .Then(Wobble(0.25f, landed * 1.2f, landed))
            .Call(() => ShowQuantity(stock + 1))
            .Wait(stock is null ? 0 : READING_SECONDS);
    }

    private Tween Wobble(float secondsEach, params Vector2[] scales) =>
        scales.Aggregate(new Sequence(), (wobble, scale) => wobble.Then(this.ScaleTo(scale, secondsEach))).Eased(Ease.InOutQuad);

    private void ShowQuantity(long? quantity) => (_badge.IsActive, _badge.Label.Text) = (quantity is not null, $"{quantity}");
}
