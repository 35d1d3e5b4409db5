/*
 * Rolls a value with a tween: Init stores the settings, Play or PlayAsync builds the tween from
 * them, and the tween passes each value that Blend makes to the setter. A subclass supplies only
 * Blend for its type. Init has to come before Play for anything to be seen.
 */
namespace OrvexStudio.Utilities;

/// <summary>Rolls a displayed value from one number to another.</summary>
public abstract class NumberRollAnimator<T> : Component where T : struct
{
    /// <summary>
    /// Until Init replaces it, the setter here discards every value, so an early Play shows
    /// nothing.
    /// </summary>
    private (Action<T> Setter, T Target, T Initial, float Duration, Ease Easing) _roll =
        (static _ => { }, default, default, 1, default);

    private Tween? _tween;

    /// <summary>Stores the settings; nothing moves yet.</summary>
    public void Init(Action<T> setter, T targetValue, T initialValue = default, float duration = 1, Ease easing = Ease.OutQuad) =>
        _roll = (setter, targetValue, initialValue, duration, easing);

    public void Play() => Start();

    public Task PlayAsync() => Start().AsTask();

    /// <summary>Makes a running roll jump to its target.</summary>
    public void Stop()
    {
        _tween?.Kill(complete: true);
        _tween = null;
    }

    protected abstract T Blend(T from, T to, float progress);

    private Tween Start()
    {
        var (setter, target, initial, duration, easing) = _roll;
        return _tween = Tween.Between(() => initial, target, duration, setter, Blend).Eased(easing).On(this);
    }
}

/// <inheritdoc/>
public sealed class IntegerRollAnimator : NumberRollAnimator<int>
{
    /// <summary>
    /// Rounds to the nearest number instead of cutting off: from 0 to 10 at progress 0.37, 3.7
    /// gives 4. An exact half goes to the even number, so 2.5 gives 2.
    /// </summary>
    protected override int Blend(int from, int to, float progress) => (int)Math.Round(double.Lerp(from, to, progress));
}

/// <inheritdoc/>
public sealed class LongRollAnimator : NumberRollAnimator<long>
{
    protected override long Blend(long from, long to, float progress) => (long)Math.Round(double.Lerp(from, to, progress));
}

/// <inheritdoc/>
public sealed class Vector2RollAnimator : NumberRollAnimator<Vector2>
{
    protected override Vector2 Blend(Vector2 from, Vector2 to, float progress) => Vector2.Lerp(from, to, progress);
}
