using System.Diagnostics;

namespace Lumora.Desktop;

/// <summary>Times frames, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _due;

    /// <summary>Starts a frame and returns the seconds since the last one started.</summary>
    public float BeginFrame()
    {
        var previousStart = _frameStart;
        _frameStart = _watch.Elapsed;
        return (float)(_frameStart - previousStart).TotalSeconds;
    }

    /// <summary>Frames fall due on a fixed beat, so that oversleeping does not add up; a late frame moves the beat.</summary>
    public void SleepUntilDue(int framesPerSecond)
    {
        var now = _watch.Elapsed;
        _due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
