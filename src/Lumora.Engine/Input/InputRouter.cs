namespace Lumora.Engine.Input;

/// <summary>
/// Takes the host's input events and plays them to the game, in order, at the start of the next frame, so that a click shorter
/// than a frame is still a click. Positions are pixels from the top left corner of the game's view.
/// </summary>
public sealed class InputRouter
{
    private const int HOVER_REFRESH_FRAMES = 6;

    private readonly App _app;
    private readonly Queue<InputEvent> _events = new();
    private readonly List<Key> _pressedKeys = [];
    private readonly HitTester _hitTester;
    private readonly Press _press;
    private Vector2? _position;
    private IClickable? _highlighted;

    internal InputRouter(App app)
    {
        _app = app;
        _hitTester = new HitTester(app);
        _press = new Press(app);
    }

    /// <summary>Raised for every press, wherever it lands.</summary>
    public event Action<PointerInfo>? Pressed;

    public event Action<char>? Typed;

    private enum Kind { Down, Move, Up, Leave, Wheel, Pinch, Key, Text }

    public bool IsPointerDown => _press.IsDown;

    /// <summary>The unscaled game time of the last frame that had input, or a pointer held down.</summary>
    internal double LastInputTime { get; private set; }

    /// <summary>Whether the pointer is over a control, for the host's cursor.</summary>
    public bool WantsHandCursor => _highlighted is not null;

    public void PointerDown(Vector2 position) => _events.Enqueue(new InputEvent(Kind.Down, position));

    public void PointerMove(Vector2 position) => _events.Enqueue(new InputEvent(Kind.Move, position));

    public void PointerUp(Vector2 position) => _events.Enqueue(new InputEvent(Kind.Up, position));

    /// <summary>The mouse left the window, or the finger the screen.</summary>
    public void PointerLeave() => _events.Enqueue(new InputEvent(Kind.Leave));

    /// <param name="notches">Positive away from the player, which zooms in or scrolls up.</param>
    public void Wheel(Vector2 position, float notches) => _events.Enqueue(new InputEvent(Kind.Wheel, position, notches));

    /// <param name="spread">How many times further apart the fingers are than at the last event.</param>
    public void Pinch(Vector2 center, float spread) => _events.Enqueue(new InputEvent(Kind.Pinch, center, spread));

    public void KeyDown(Key key) => _events.Enqueue(new InputEvent(Kind.Key, Amount: (int)key));

    public void Type(char character) => _events.Enqueue(new InputEvent(Kind.Text, Amount: character));

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    public Hit HitTest(Vector2 position) => _hitTester.At(position);

    /// <summary>Ends a running press without a tap or a click.</summary>
    public void Cancel() => _press.Cancel();

    internal void Dispatch()
    {
        _pressedKeys.Clear();
        var hadEvents = _events.Count > 0;
        if (hadEvents || _press.IsDown)
            LastInputTime = _app.GameClock.UnscaledTime;
        while (_events.TryDequeue(out var input))
            Log.Guard((Router: this, Input: input), static call => call.Router.Handle(call.Input));
        _press.EndFrame();

        // Controls also come and go under a resting pointer.
        if (hadEvents || _app.GameClock.Frame % HOVER_REFRESH_FRAMES == 0)
            Log.Guard(this, static router => router.RefreshHighlight());
    }

    private void Handle(InputEvent input)
    {
        if (input.Kind is Kind.Down or Kind.Move or Kind.Up or Kind.Wheel)
            _position = input.Position;

        switch (input.Kind)
        {
            case Kind.Down:
                var hit = HitTest(input.Position);
                _press.Begin(hit, DraggableUnder(hit));
                Pressed?.Invoke(hit.Pointer);
                break;
            case Kind.Move:
                _press.Move(input.Position);
                break;
            case Kind.Up:
                _press.Move(input.Position);
                _press.End(HitTest(input.Position));
                break;
            case Kind.Leave:
                _position = null;
                break;
            case Kind.Wheel:
                DraggableUnder(InterfaceAt(input.Position))?.OnWheel(input.Amount, input.Position);
                break;
            case Kind.Pinch:
                _press.Cancel();
                (DraggableUnder(InterfaceAt(input.Position)) as CameraGestures)?.Pinch(input.Amount, input.Position);
                break;
            case Kind.Key:
                _pressedKeys.Add((Key)input.Amount);
                break;
            case Kind.Text:
                Typed?.Invoke((char)input.Amount);
                break;
        }
    }

    /// <summary>The hit without its pickable: a wheel or a pinch asks only whether the interface lies under it.</summary>
    private Hit InterfaceAt(Vector2 position) => _hitTester.At(position, withPickable: false);

    private IDraggable? DraggableUnder(Hit hit) => hit.Pointer.IsOverInterface
        ? hit.Element?.FindInParents<IDraggable>()
        : _app.Camera?.Node.Find<CameraGestures>() is { IsLive: true } gestures ? gestures : null;

    private void RefreshHighlight()
    {
        // A press may only highlight what it began on, so a drag of the map, which began on nothing, looks for nothing.
        var highlightsNothing = _press.IsScrolling || _press is { IsDown: true, Clickable: null };
        var under = _position is { } position && !highlightsNothing ? HitTest(position).Clickable : null;
        if (_press.IsDown && under != _press.Clickable)
            under = null;

        if (under != _highlighted)
            _highlighted?.OnPointerStateChanged(PointerState.Away);
        _highlighted = under;
        under?.OnPointerStateChanged(_press.IsDown ? PointerState.Pressing : PointerState.Hovering);
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Position = default, float Amount = 0);
}
