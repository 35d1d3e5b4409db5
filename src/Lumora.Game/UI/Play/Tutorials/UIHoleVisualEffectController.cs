/*
 * Dims the screen around a round hole to draw the eye to one point. The caller makes it visible,
 * places the spot, then may play the focus animation and the ripples. Placement and the caller's
 * scale act on the outer spot, while the focus animation scales only the hole inside it, so the
 * two scales multiply. Moving the spot hides the ripples, so they have to be started after
 * placement.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A spotlight: the screen dims but for a round hole, which can close in on a point and ripple around it.</summary>
public sealed class UIHoleVisualEffectController : Canvas
{
    private const float HOLE_SIZE = 300;
    private const float WIDE_OPEN_SCALE = 20;
    private const float FOCUS_SECONDS = 0.5f;
    private const float FOCUS_WAIT_SECONDS = 0.3f;
    private const float RIPPLE_SECONDS = 1.2f;
    private const int RIPPLE_COUNT = 3;

    private readonly Element _spot = new Element("Spot").Sized(HOLE_SIZE, HOLE_SIZE);
    private readonly Element _hole = new HoleInDimming().Cover();
    private readonly Element _ripples = new Element("Ripples").Cover().Inactive();

    public UIHoleVisualEffectController()
    {
        (OverridesSorting, Order, IgnoresPointer, IsVisible) = (true, UIOrder.COACHING, true, false);
        for (var i = 0; i < RIPPLE_COUNT; i++)
            _ripples.Add(CreateRipple(delay: i * RIPPLE_SECONDS / RIPPLE_COUNT));
        Add(_spot.With(_hole, _ripples));
    }

    public bool IsVisible
    {
        get => IsActive;
        set => IsActive = Enabled = value;
    }

    public void SetPosition(Vector2 worldPosition) => (_ripples.IsActive, _spot.Position) = (false, worldPosition);

    public void SetPositionAndScale(Vector2 worldPosition, Vector2 localScale)
    {
        SetPosition(worldPosition);
        _spot.LocalScale = localScale;
    }

    /// <summary>Completes a little before the hole has closed in, when the eye has already arrived.</summary>
    public Task PlayFocusAnimationAsync()
    {
        // A tween left from an earlier call would go on changing the scale that is set next.
        _hole.KillTweens();
        _hole.LocalScale = new Vector2(WIDE_OPEN_SCALE);
        _hole.ScaleTo(1, FOCUS_SECONDS).Eased(Ease.OutQuart);
        // The wait is 0.3 s against a tween of 0.5 s, so the hole is still closing when the caller
        // goes on.
        return Clock.Delay(FOCUS_WAIT_SECONDS);
    }

    /// <summary>Starts the ripples from their beginning.</summary>
    public void PlayRippleAnimation()
    {
        // Switching off first makes this a real reactivation even when the ripples are already
        // showing.
        _ripples.IsActive = false;
        _ripples.IsActive = true;
    }

    private static Image CreateRipple(float delay)
    {
        var ring = new Image(Effects.Ring) { Color = Theme.Colors.Sunshine }.Cover();
        return ring.With(new Idle(seconds =>
        {
            // The remainder keeps its sign, so a ring whose delay has not passed gets a negative
            // spread and stays transparent. With a delay of 0.4, second 1 gives 0.5: scale 1.6,
            // alpha 0.5.
            var spread = (seconds - delay) / RIPPLE_SECONDS % 1;
            (ring.LocalScale, ring.Alpha) = (new Vector2(1.1f + spread), spread < 0 ? 0 : 1 - spread);
        }));
    }
}
