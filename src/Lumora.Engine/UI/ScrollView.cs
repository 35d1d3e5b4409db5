namespace Lumora.Engine.UI;

/// <summary>
/// A window on content that is longer than it. It follows drags and the wheel, glides, and springs back from its ends.
/// </summary>
public class ScrollView : Element, IDraggable
{
    private const float WHEEL_STEP = 190;
    private const float FRICTION = 3.5f;
    private const float SPRING = 14;
    private const float OVERPULL_RESISTANCE = 0.35f;
    private const float SLOWEST_GLIDE = 15;

    private float _velocity;
    private float? _wheelTarget;
    private bool _isHeld;

    /// <param name="content">It is as long as it measures, and as broad as the view.</param>
    public ScrollView(Axis axis, Element content)
    {
        (Axis, Content, ClipsChildren, BlocksPointer) = (axis, Add(content), true, true);
        Attach(new Glider(this));
    }

    public Axis Axis { get; }
    public Element Content { get; }

    /// <summary>Whether the player can scroll it.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Content.Size[(int)Axis] - Size[(int)Axis]);

    /// <summary>How far the content has moved from its left or top end. Setting it stops any gliding.</summary>
    public float Distance
    {
        get => Axis == Axis.Horizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            Stop();
            Move(Math.Clamp(value, 0, Range));
        }
    }

    /// <summary>The distance as a fraction of the range: 0 at the left or top end.</summary>
    public float Progress
    {
        get => Range > 0 ? Distance / Range : 0;
        set => Distance = value * Range;
    }

    /// <summary>The progress as a point, y up: (0, 1) shows the content's top left corner.</summary>
    public Vector2 NormalizedPosition => Axis == Axis.Horizontal ? new Vector2(Progress, 1) : new Vector2(0, 1 - Progress);

    private bool IsFree => CanScroll && IsInteractableInTree;

    /// <summary>The distance that brings an element of the content as near the middle of the view as it can get.</summary>
    public float DistanceToCenter(Element item)
    {
        var fromCenter = ToLocal(item.WorldRect.Center) - Rect.Center;
        return Math.Clamp(Distance + (Axis == Axis.Horizontal ? fromCenter.X : -fromCenter.Y), 0, Range);
    }

    public void Stop() => (_velocity, _wheelTarget) = (0, null);

    void IDraggable.OnGrab()
    {
        Stop();
        _isHeld = true;
    }

    void IDraggable.OnDrag(Vector2 screenDelta)
    {
        if (IsFree)
            Move(Distance + ToDistance(screenDelta) * (Distance < 0 || Distance > Range ? OVERPULL_RESISTANCE : 1));
    }

    void IDraggable.OnLetGo(Vector2 screenVelocity) => (_isHeld, _velocity) = (false, IsFree ? ToDistance(screenVelocity) : 0);

    void IDraggable.OnWheel(float notches, Vector2 screenPosition)
    {
        if (IsFree)
            (_velocity, _wheelTarget) = (0, (_wheelTarget ?? Distance) - notches * WHEEL_STEP);
    }

    protected override Vector2 MeasureContent(float availableWidth) => Axis == Axis.Horizontal
        ? new Vector2(0, Content.Measure().Y)
        : new Vector2(Content.Measure(availableWidth).X, 0);

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        var view = SettledRect;
        Arrange(Content, Axis == Axis.Horizontal
            ? new Rect(view.Left, view.Bottom, view.Left + Math.Max(Content.Measure().X, view.Width), view.Top)
            : new Rect(view.Left, view.Top - Content.Measure(view.Width).Y, view.Right, view.Top));
    }

    private float ToDistance(Vector2 screenDelta) => -screenDelta[(int)Axis] * ScreenCanvas.ReferenceSize.Y / App!.ScreenSize.Y;

    private void Move(float distance) =>
        Content.Offset = Axis == Axis.Horizontal ? new Vector2(-distance, 0) : new Vector2(0, distance);

    private void Glide(float seconds)
    {
        if (_isHeld)
            return;

        _wheelTarget = _wheelTarget is { } wanted ? Math.Clamp(wanted, 0, Range) : null;
        var rest = _wheelTarget ?? Math.Clamp(Distance, 0, Range);
        var gap = (Distance - rest) * MathF.Exp(-SPRING * seconds);
        _velocity *= MathF.Exp(-(gap == 0 ? FRICTION : 2 * SPRING) * seconds);
        if (Math.Abs(_velocity) < SLOWEST_GLIDE)
            _velocity = 0;
        if (Math.Abs(gap) < 0.5f)
            (gap, _wheelTarget) = (0, null);
        Move(rest + gap + _velocity * seconds);
    }

    private sealed class Glider(ScrollView view) : Component
    {
        protected internal override void OnFrame() => view.Glide(Clock.UnscaledDelta);
    }
}
