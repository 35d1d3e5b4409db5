using System.Runtime.CompilerServices;

namespace Lumora.Engine.Tweening;

/// <summary>
/// A change spread over time. A tween plays from the frame it is made in, reads its start values when its delay is over,
/// and is discarded when it completes. Awaiting one waits until it has completed or been killed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int FOREVER = -1;

    private TaskCompletionSource? _ended;
    private double _time;

    private protected Tween(Ease ease)
    {
        Ease = ease;
        App.System<TweenSystem>().Add(this);
    }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played since the delay ended.</summary>
    public float Elapsed => (float)Math.Max(0, _time - Delay);

    /// <summary>False once the tween has been killed, or has completed without being kept.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    public string? Id { get; internal set; }

    /// <summary>What the tween changes. It dies with a node or a component that is its target.</summary>
    public object? Target { get; internal set; }

    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? Curve { get; set; }
    internal int Loops { get; set; } = 1;
    internal Repeat Repeat { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsKept { get; set; }
    internal Sequence? Parent { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether the app's list of tweens holds this one, which it leaves once it is spent.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The step of the app's tweens that this one sits out, having started again during it.</summary>
    internal long HeldStep { get; set; } = -1;

    internal double TotalTime => Loops == FOREVER ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal virtual bool IsOrphaned => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        if (!IsActive)
            return;
        Unwind();
        IsPaused = true;
    }

    /// <summary>Plays again from the first start values. After completion this needs <see cref="TweenOptions.Keep"/>.</summary>
    public void Restart()
    {
        Rewind();
        Resume();
    }

    /// <summary>Jumps to the end. An endless tween settles where a whole cycle ends.</summary>
    /// <param name="silently">Skips the calls that would have been made on the way and at the end.</param>
    public void Complete(bool silently = false)
    {
        if (!IsActive || IsComplete)
            return;
        if (Loops == FOREVER)
            SettleEndless(silently);
        else
            Seek(TotalTime, silently);
    }

    /// <summary>Ends the tween for good, where it stands unless <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsActive)
            return;
        IsActive = false;
        OnKilled();
        ReleaseWaiters();
    }

    public Task AsTask() => !IsActive || IsComplete ? Task.CompletedTask : (_ended ??= new()).Task;

    /// <summary>What a routine yields to wait for this tween.</summary>
    public static implicit operator Wait(Tween tween) => Wait.Until(() => !tween.IsActive || tween.IsComplete);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal virtual bool IsOn(object target) => ReferenceEquals(Target, target);

    private protected virtual void OnKilled()
    {
    }

    /// <summary>Makes a tween live again, even a killed one, and plays it from the app's next advance of its tweens.</summary>
    private protected void Revive()
    {
        IsActive = true;
        App.System<TweenSystem>().StartAgain(this);
    }

    private void ReleaseWaiters()
    {
        // Forget the source first: a waiter continues inline and may restart this tween and await it again.
        var ended = _ended;
        _ended = null;
        ended?.SetResult();
    }
}
