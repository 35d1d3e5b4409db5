namespace Lumora.Engine.Input;

/// <summary>Follows the pointer from going down to coming up, and decides whether that was a tap or a drag.</summary>
internal sealed class Press(App app)
{
    /// <summary>How far the pointer may slip and still tap, as a fraction of the screen's height.</summary>
    private const float SLIP = 0.009f;

    private const float VELOCITY_SMOOTHING = 0.4f;

    private Hit _start;
    private IDraggable? _draggable;
    private Vector2 _position;
    private Vector2 _travelThisFrame;
    private Vector2 _velocity;
    private bool _isDragging;

    public bool IsDown { get; private set; }
    public IClickable? Clickable { get; private set; }

    /// <summary>Whether a scroll view or the camera has taken the press over.</summary>
    public bool IsScrolling => _isDragging && _draggable is not null;

    public void Begin(Hit hit, IDraggable? draggable)
    {
        Cancel();
        (IsDown, _start, Clickable, _draggable) = (true, hit, hit.Clickable, draggable);
        (_position, _travelThisFrame, _velocity) = (hit.Pointer.ScreenPosition, default, default);
        draggable?.OnGrab();
        hit.Pickable?.Press(hit.Pointer);
    }

    public void Move(Vector2 position)
    {
        if (!IsDown)
            return;

        _isDragging |= Vector2.Distance(position, _start.Pointer.ScreenPosition) > SLIP * app.ScreenSize.Y;
        if (!_isDragging)
            return;

        _draggable?.OnDrag(position - _position);
        _travelThisFrame += position - _position;
        _position = position;
        _start.Pickable?.Drag(
            _start.Pointer with { ScreenPosition = position, WorldPosition = app.Camera?.ScreenToWorld(position) ?? default });
    }

    public void EndFrame()
    {
        if (app.GameClock.UnscaledDelta > 0)
            _velocity = Vector2.Lerp(_velocity, _travelThisFrame / app.GameClock.UnscaledDelta, VELOCITY_SMOOTHING);
        _travelThisFrame = default;
    }

    public void End(Hit hit)
    {
        if (!IsDown)
            return;

        var (start, isTap) = (_start, !_isDragging);
        var clicked = !IsScrolling && hit.Clickable == Clickable ? Clickable : null;
        Reset(_velocity);

        // A press that began on the interface stays one, even if what it began on has gone since.
        var pointer = hit.Pointer with { IsOverInterface = hit.Pointer.IsOverInterface || start.Pointer.IsOverInterface };
        if (isTap)
            start.Pickable?.Tap(pointer);
        start.Pickable?.Release(hit.Pointer);
        clicked?.OnClick(pointer);
    }

    public void Cancel()
    {
        var start = _start;
        Reset(Vector2.Zero);
        start.Pickable?.Release(start.Pointer);
    }

    private void Reset(Vector2 velocity)
    {
        _draggable?.OnLetGo(velocity);
        (IsDown, _isDragging, _start, Clickable, _draggable) = (false, false, default, null, null);
    }
}
