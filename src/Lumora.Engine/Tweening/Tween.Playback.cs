namespace Lumora.Engine.Tweening;

// How a moment on the tween's own timeline becomes values and calls.
public abstract partial class Tween
{
    private bool _hasBegun;
    private long _pass;

    internal void Advance(float seconds) => Seek(_time + seconds, silently: false);

    /// <summary>Shows the moment <paramref name="time"/>, counted from before the delay. It may lie in the past.</summary>
    internal void Seek(double time, bool silently)
    {
        _time = Math.Min(time, TotalTime);
        var isAtEnd = time >= TotalTime;
        if (!IsActive || (isAtEnd && IsComplete) || (time < Delay && !_hasBegun))
            return;

        IsComplete = false;
        try
        {
            BeginOnce(silently);
            ShowPlayedTime(isAtEnd, silently);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        if (!silently && IsActive)
            Notify(Updated);
        if (isAtEnd && IsActive)
            Finish(silently);
    }

    /// <summary>Goes back to before the start, without calls.</summary>
    internal void Unwind()
    {
        (_time, _pass, IsComplete) = (0, 0, false);
        if (_hasBegun && IsActive && !IsOrphaned)
            ShowStart();
    }

    /// <summary>Reads the start values. Runs once, so that every pass and restart covers the same way.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float easedProgress, bool silently);

    private protected virtual void ShowStart() => Show(0, silently: true);

    private static void Notify(Action? listener) => Log.Guard(listener, static listener => listener?.Invoke());

    private void BeginOnce(bool silently)
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        if (!silently)
            Notify(Started);
        Begin();
    }

    private void ShowPlayedTime(bool isAtEnd, bool silently)
    {
        var passes = isAtEnd ? Loops : Duration > 0 ? Math.Max(0, _time - Delay) / Duration : 0;
        var pass = isAtEnd ? Loops - 1 : (long)passes;

        // Play out the passes that a long frame spans, so that no call inside them is skipped.
        for (; _pass < pass && IsActive; _pass++)
        {
            ShowPass(_pass, 1, silently);
            if (Repeat == Repeat.FromStart && IsActive)
                ShowStart();
        }

        _pass = pass;
        ShowPass(pass, (float)(passes - pass), silently);
    }

    private void ShowPass(long pass, float progress, bool silently)
    {
        if (Repeat == Repeat.BackAndForth && pass % 2 == 1)
            progress = 1 - progress;
        if (IsActive)
            Show(Curve?.EvaluateProgress(progress) ?? Ease.Evaluate(progress), silently);
    }

    private void SettleEndless(bool silently)
    {
        var passesPerCycle = Repeat == Repeat.BackAndForth ? 2 : 1;
        Loops = (int)(_pass / passesPerCycle + 1) * passesPerCycle;
        Seek(TotalTime, silently);
        Loops = FOREVER;
    }

    private void Finish(bool silently)
    {
        IsComplete = true;
        IsActive = IsKept || Parent is not null;
        if (!silently)
            Notify(Completed);
        ReleaseWaiters();
    }

    private void Fail(Exception exception)
    {
        var ended = _ended;
        _ended = null;
        Kill();
        if (ended is null)
            Log.Exception(exception);
        else
            ended.SetException(exception);
    }
}
