namespace Lumora.Engine.Tweening;

/// <summary>
/// Moves a node in straight lines through points, each leg in its own time and at an even pace, and can be laid out and
/// started again whether it has arrived, is on its way or was killed, as an <see cref="Alarm"/> can: a prop that walks the
/// same way again and again then makes no new tween. Each leg starts from where the node stands when the glide starts, or
/// where the leg before it ended. It dies with its target.
/// </summary>
public sealed class Glide : Tween
{
    private readonly List<Leg> _legs = [];
    private Node? _node;
    private bool _isLocal;
    private Vector2 _start;
    private bool _hasStart;
    private int _leg;
    private int _layouts;

    /// <summary>A glide with no way to go, which waits to be laid out and started.</summary>
    public Glide()
        : base(Ease.Linear) => Pause();

    /// <summary>Stops the glide where the node stands and forgets its legs, so that new ones can be added.</summary>
    /// <param name="isLocal">Whether the points are in the node's parent's space rather than the world's.</param>
    public Glide From(Node node, bool isLocal = false)
    {
        Pause();
        _legs.Clear();
        (_node, _isLocal, _hasStart, _leg, Duration) = (node, isLocal, false, 0, 0);
        _layouts++;
        return this;
    }

    /// <param name="reached">Called as the node reaches the point, before the glide goes on.</param>
    public Glide Then(Vector2 to, float seconds, Action? reached = null)
    {
        var leg = new Leg(to, Duration, seconds > 0 ? seconds : 0, reached);
        _legs.Add(leg);
        Duration = leg.Ends;
        return this;
    }

    /// <summary>Sets off from where the node stands when the app next advances its tweens.</summary>
    /// <param name="arrived">Called once the last point is reached, in place of any earlier call.</param>
    public Glide Go(Action? arrived = null)
    {
        Completed = arrived;
        Revive();
        Unwind();
        Resume();
        return this;
    }

    private protected override void ShowStart()
    {
        _leg = 0;
        if (_hasStart)
            Place(_start);
    }

    private protected override void Show(float easedProgress, bool silently)
    {
        if (_node is null)
            return;
        if (!_hasStart)
            (_start, _hasStart) = (Read(), true);

        // A call at a point may stop the glide or lay it out anew; what is left of this moment is then out of date.
        var (time, layout) = ((double)Math.Clamp(easedProgress, 0, 1) * Duration, _layouts);
        while (_leg < _legs.Count && time >= _legs[_leg].Ends)
        {
            var reached = _legs[_leg++];
            Place(reached.To);
            if (!silently && reached.Reached is { } call)
                Log.Guard(call, static call => call());
            if (!IsActive || layout != _layouts)
                return;
        }

        if (_leg < _legs.Count)
        {
            var leg = _legs[_leg];
            var from = _leg == 0 ? _start : _legs[_leg - 1].To;
            Place(Vector2.Lerp(from, leg.To, (float)((time - leg.Starts) / leg.Seconds)));
        }
    }

    private Vector2 Read() => _isLocal ? _node!.LocalPosition : _node!.Position;

    private void Place(Vector2 point)
    {
        if (_isLocal)
            _node!.LocalPosition = point;
        else
            _node!.Position = point;
    }

    private readonly record struct Leg(Vector2 To, float Starts, float Seconds, Action? Reached)
    {
        public float Ends => Starts + Seconds;
    }
}
