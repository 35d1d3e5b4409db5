/*
 * Keeps a UTC time that moves only through Advance, and a table of due dates that holds just the
 * armed timers. Change enters a timer in the table; Advance moves the time first, then rings those
 * due, earliest first. Callbacks run on the thread that calls Advance.
 */
using System.Collections.Concurrent;

namespace Lumora.Engine;

/// <summary>
/// A calendar that moves only when told to, and its timers with it. It can outlive an app, as the date outlives a restart.
/// </summary>
public sealed class ManualTime : TimeProvider
{
    private readonly ConcurrentDictionary<ManualTimer, DateTimeOffset> _dueDates = new();
    private long _utcTicks = new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves on, and rings each timer that has come due, once.</summary>
    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref _utcTicks, time.Ticks);
        if (!_dueDates.IsEmpty)
            RingDueTimers();
    }

    private void RingDueTimers()
    {
        foreach (var (timer, _) in _dueDates.ToArray().Where(entry => entry.Value <= GetUtcNow()).OrderBy(entry => entry.Value))
            timer.Ring();
    }

    private sealed class ManualTimer(ManualTime time, Action callback) : ITimer
    {
        private TimeSpan _period;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _period = period;
            // Dispose only drops the table entry, so a later Change arms the timer again.
            if (dueTime == Timeout.InfiniteTimeSpan)
                Dispose();
            else
                time._dueDates[this] = time.GetUtcNow() + dueTime;
            return true;
        }

        public void Ring()
        {
            if (!time._dueDates.TryRemove(this, out _))
                return;

            // Rearming comes first, so the callback can still change or stop the timer. The next
            // date counts from the present time: with a one-second period, advancing five seconds
            // rings once and leaves second six as the next date.
            if (_period > TimeSpan.Zero)
                Change(_period, _period);
            callback();
        }

        public void Dispose() => time._dueDates.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
