namespace Lumora.Engine.Tweening;

/// <summary>
/// Calls back once after a wait, as <see cref="Tween.After"/> does, and can be set again, with another wait and call, whether
/// it has rung, is waiting or was killed: a cycle of waits then makes no new tween. It dies with its target.
/// </summary>
public sealed class Alarm : Tween
{
    /// <summary>An alarm that waits to be set. Once it has rung, it is over until it is set again, as a spent tween is.</summary>
    public Alarm()
        : base(Ease.Linear) => Pause();

    /// <summary>Rings <paramref name="seconds"/> from now, and only then: a wait that was running is forgotten.</summary>
    public Alarm Set(float seconds, Action ring)
    {
        (Duration, Completed) = (seconds > 0 ? seconds : 0, ring);
        Revive();
        Unwind();
        Resume();
        return this;
    }

    private protected override void Show(float easedProgress, bool silently)
    {
    }
}
