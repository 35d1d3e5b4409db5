using R3;

namespace Lumora.Engine.Timing;

/// <summary>The running game's time. Everything that waits or moves reads it here, so a host can step it at any speed.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so a stall never makes the game jump.</summary>
    public const float LONGEST_FRAME = 0.1f;

    public const float FIXED_DELTA = 0.02f;

    static Clock() => ObservableSystem.RegisterUnhandledExceptionHandler(static exception => Log.Exception(exception));

    public static long Frame => Current.Frame;

    /// <summary>This frame's seconds of game time: 0 while the clock is held.</summary>
    public static float Delta => Current.Delta;

    public static float UnscaledDelta => Current.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => Current.Time;

    public static double UnscaledTime => Current.UnscaledTime;

    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = value;
    }

    public static bool IsHeld => Current.Holds > 0;

    /// <summary>The date and time outside the game, which run on while it is paused or closed.</summary>
    public static TimeProvider Calendar => Current.Calendar;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The date and time of the player's zone, of a kind that keeps its offset when written: local in the system's zone, UTC
    /// where the calendar keeps UTC.
    /// </summary>
    public static DateTime LocalNow
    {
        get
        {
            var (now, zone) = (Calendar.GetUtcNow(), Calendar.LocalTimeZone);
            return zone == TimeZoneInfo.Utc ? now.UtcDateTime
                : zone == TimeZoneInfo.Local ? now.LocalDateTime
                : TimeZoneInfo.ConvertTime(now, zone).DateTime;
        }
    }

    /// <summary>The frames, for observable operators that count or sample them.</summary>
    public static FrameProvider Frames => Current.Observers;

    private static GameClock Current => App.Current.GameClock;

    /// <summary>Stops game time until the answer is disposed. Unscaled time runs on.</summary>
    public static IDisposable Hold()
    {
        var clock = Current;
        clock.Holds++;
        return Disposable.Create(() => clock.Holds--);
    }

    public static Task NextFrame(CancellationToken cancellation = default) => Current.WaitAsync(static () => true, cancellation);

    /// <summary>Waits for seconds of game time, and at least a frame.</summary>
    public static Task Delay(float seconds, CancellationToken cancellation = default)
    {
        var clock = Current;
        var end = clock.Time + seconds;
        return clock.WaitAsync(() => clock.Time >= end, cancellation);
    }

    public static Task DelayUnscaled(float seconds, CancellationToken cancellation = default)
    {
        var clock = Current;
        var end = clock.UnscaledTime + seconds;
        return clock.WaitAsync(() => clock.UnscaledTime >= end, cancellation);
    }

    /// <summary>Completes as soon as the condition holds, which is tested now and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        condition() ? Task.CompletedTask : Current.WaitAsync(condition, cancellation);

    /// <summary>Publishes the value at once, then reads it every frame and publishes it when it has changed.</summary>
    public static Observable<T> Observe<T>(Func<T> read) => Observable.EveryValueChanged(read, static read => read(), Frames);
}
