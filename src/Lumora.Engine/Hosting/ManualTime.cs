namespace Lumora.Engine;

/// <summary>A calendar that moves only when told to. It can outlive an app, as the date outlives a restart.</summary>
public sealed class ManualTime : TimeProvider
{
    private long _utcTicks = new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _utcTicks, time.Ticks);
}
