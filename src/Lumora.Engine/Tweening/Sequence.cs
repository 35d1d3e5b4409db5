namespace Lumora.Engine.Tweening;

/// <summary>
/// Tweens, waits and calls on one timeline, played as one tween. Its ease bends the whole timeline. Without a target of its own
/// it dies when all that it changes has been destroyed.
/// </summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    // In order of their start; equal starts keep the order they were added in.
    private readonly List<Entry> _entries = [];
    private double _lastStart;
    private double _length;
    private double _position;

    internal override bool IsOrphaned =>
        Target is null ? AllTargeted(null, static (tween, _) => tween.IsOrphaned) : base.IsOrphaned;

    private bool HasTargets
    {
        get
        {
            foreach (var entry in _entries)
            {
                if (IsTargeted(entry.Tween))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Then(Tween tween) => Place(_lastStart = _length, tween);

    /// <summary>Plays <paramref name="tween"/> from the start of the last step.</summary>
    public Sequence With(Tween tween) => Place(_lastStart, tween);

    /// <summary>Plays <paramref name="tween"/> from a given second of the timeline.</summary>
    public Sequence At(float seconds, Tween tween) => Place(Math.Max(seconds, 0), tween);

    /// <summary>Adds a pause; a negative one counts as none.</summary>
    public Sequence Wait(float seconds) => Then(Idle(seconds));

    /// <summary>Calls <paramref name="action"/> whenever the timeline passes this point forwards.</summary>
    public Sequence Call(Action action) => Then(After(0, action));

    internal override bool IsOn(object target) =>
        Target is null ? AllTargeted(target, static (tween, target) => tween.IsOn(target!)) : base.IsOn(target);

    private protected override void Show(float easedProgress, bool silently)
    {
        var position = Math.Clamp(easedProgress, 0, 1) * _length;
        var isBackwards = position < _position;
        _position = position;
        if (isBackwards)
            GoBackTo(position);
        else
            GoForwardTo(position, silently);
    }

    private protected override void ShowStart()
    {
        _position = 0;
        GoBackTo(double.NegativeInfinity);
    }

    private protected override void OnKilled()
    {
        foreach (var entry in _entries)
            entry.Tween.Kill();
    }

    private static bool IsTargeted(Tween tween) => tween.Target is not null || tween is Sequence { HasTargets: true };

    private bool AllTargeted(object? state, Func<Tween, object?, bool> test)
    {
        foreach (var entry in _entries)
        {
            if (IsTargeted(entry.Tween) && !test(entry.Tween, state))
                return false;
        }
        return HasTargets;
    }

    private Sequence Place(double start, Tween tween)
    {
        if (tween.Loops == FOREVER || tween.Parent is not null)
            throw new ArgumentException("An endless tween, or one of another sequence, cannot join a sequence.", nameof(tween));

        tween.Parent = this;
        var entry = new Entry(tween, start, start + tween.TotalTime);
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= start) + 1, entry);
        _length = Math.Max(_length, entry.End);
        Duration = (float)_length;
        return this;
    }

    private void GoForwardTo(double position, bool silently)
    {
        // A call may kill, complete or restart this sequence; the rest of this step is then out of date.
        for (var i = 0; i < _entries.Count && _entries[i].Start <= position && IsActive && _position == position; i++)
        {
            var entry = _entries[i];
            entry.IsEntered = true;
            if (entry.Tween.IsOrphaned)
                entry.Tween.Kill();
            else
                entry.Tween.Seek(entry.TimeAt(position), silently);
        }
    }

    private void GoBackTo(double position)
    {
        // Latest first, so that of two tweens of one value the earlier has the last word.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (!entry.IsEntered || entry.Tween.IsOrphaned)
                continue;
            entry.IsEntered = entry.Start <= position;
            if (entry.IsEntered)
                entry.Tween.Seek(entry.TimeAt(position), silently: true);
            else
                entry.Tween.Unwind();
        }
    }

    private sealed record Entry(Tween Tween, double Start, double End)
    {
        public bool IsEntered { get; set; }

        // Exact at the end, whatever the subtraction would round to.
        public double TimeAt(double position) => position >= End ? Tween.TotalTime : position - Start;
    }
}
