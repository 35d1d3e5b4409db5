namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A glove that keeps clicking on a point of the world, and follows it when the camera or the layout moves.</summary>
public sealed class PointingHand : Canvas
{
    private const float CLICK_SECONDS = 1.1f;
    private const float REACH = 34;
    private const float STRAIGHT_DOWN = 158;

    private readonly Element _fingertip = new("Fingertip");
    private readonly Image _ripple = new(Effects.Ring) { Color = Theme.Colors.Sunshine };
    private readonly Glove _glove = new();
    private Func<Vector2> _target = () => default;

    public PointingHand()
    {
        (OverridesSorting, Order, IgnoresPointer, IsActive) = (true, UIOrder.POINTERS, true, false);
        Add(_fingertip.With(_ripple.Pinned(Anchor.Center), _glove));
        Attach(new Idle(Animate));
    }

    /// <summary>The point of the world that it asks the player to click; none while it is hidden.</summary>
    public Vector2? Target => IsActiveInTree ? _target() : null;

    /// <summary>Points from below, as a mouse pointer does.</summary>
    public void PointAt(Func<Vector2> worldPoint) => Point(worldPoint, rotation: 0);

    /// <summary>Points from above, at something near the foot of the screen.</summary>
    public void PointDownAt(Func<Vector2> worldPoint) => Point(worldPoint, STRAIGHT_DOWN);

    public void Hide() => IsActive = false;

    private void Point(Func<Vector2> worldPoint, float rotation)
    {
        // Switching it off first starts the click from its beginning.
        Hide();
        (_target, _fingertip.LocalRotation, IsActive) = (worldPoint, rotation, true);
    }

    private void Animate(float seconds)
    {
        var phase = seconds / CLICK_SECONDS % 1;
        var lift = (1 + MathF.Cos(phase * MathF.Tau)) / 2;
        _fingertip.Position = _target();
        _glove.Offset = Glove.Backwards * (REACH * lift);
        _glove.IsPressing = lift < 0.15f;

        var spread = Math.Max(0, 2 * phase - 1);
        (_ripple.LocalScale, _ripple.Alpha) = (new Vector2(0.3f + 0.7f * spread), spread > 0 ? 1 - spread : 0);
    }
}
