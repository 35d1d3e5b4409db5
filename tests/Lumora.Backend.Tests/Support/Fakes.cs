/*
 * Replaces the logger, the clock and the device for backend tests, so that each can be steered and
 * read back. The logger and the clock collect into concurrent queues, because services may call
 * them from several threads; the device hands out whatever its properties hold at the moment of
 * the call.
 */
using System.Collections.Concurrent;

namespace Lumora.Backend.Tests;

public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<string> _lines = new();

    public string Text => string.Join('\n', _lines);

    public void Log(string message) => _lines.Enqueue(message);

    public void LogWarning(string message) => _lines.Enqueue($"warning: {message}");

    public void LogError(string message) => _lines.Enqueue($"error: {message}");
}

/// <summary>A clock that stands still, and on which every wait is noted and over at once.</summary>
public sealed class ImpatientTime : TimeProvider
{
    public static readonly DateTimeOffset Now = DateTimeOffset.FromUnixTimeSeconds(1_800_000_000);

    public ConcurrentQueue<double> WaitedSeconds { get; } = new();

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// A delay that is given this provider asks here for its timer. One of 20 seconds is noted as
    /// 20 and then started with no delay on the real clock, so its callback still runs
    /// asynchronously.
    /// </summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        WaitedSeconds.Enqueue(dueTime.TotalSeconds);
        return base.CreateTimer(callback, state, TimeSpan.Zero, period);
    }
}

public sealed class FakeDevice : IDevice
{
    public Dictionary<string, string> Preferences { get; } = [];
    /// <summary>
    /// Tasks rather than values, so that a test can also set one that fails or never ends.
    /// </summary>
    public Task<string> AdvertisingId { get; set; } = Task.FromResult(BackendFixture.DEVICE_ID);
    public Task<InstallSource?> Attribution { get; set; } = Task.FromResult<InstallSource?>(null);

    /// <summary>
    /// A key that was never set gives null.
    /// </summary>
    public string? GetPreference(string key) => Preferences.GetValueOrDefault(key);

    public void SetPreference(string key, string value) => Preferences[key] = value;

    public Task<string> GetAdvertisingIdAsync() => AdvertisingId;

    public Task<string> GetAttributionIdAsync() => Task.FromResult("provider-device-id");

    public Task<InstallSource?> GetAttributionAsync() => Attribution;
}
