using System.Diagnostics;

namespace Lumora.Tools;

/// <summary>The stopwatch work that the benchmarks share.</summary>
internal static class Timing
{
    private const int ROUNDS = 8;
    private const int FRAMES_A_ROUND = 40;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(List<double> samples, double share) =>
        samples.Order().ElementAt((int)((samples.Count - 1) * share));

    /// <summary>
    /// The median time of each kind of frame, and the process's CPU time that it took on average, over all its threads. They
    /// take turns, so that a busy machine slows them alike.
    /// </summary>
    public static FrameCost[] Race(params Action[] frames)
    {
        var times = Array.ConvertAll(frames, _ => new List<double>());
        var cpu = new TimeSpan[frames.Length];
        for (var round = 0; round < ROUNDS; round++)
        {
            foreach (var (index, frame) in frames.Index())
            {
                var before = Environment.CpuUsage.TotalTime;
                times[index].AddRange(Enumerable.Range(0, FRAMES_A_ROUND).Select(_ => Milliseconds(frame)));
                cpu[index] += Environment.CpuUsage.TotalTime - before;
            }
        }

        return [.. times.Zip(cpu, (samples, total) =>
            new FrameCost(Percentile(samples, 0.5), total.TotalMilliseconds / (ROUNDS * FRAMES_A_ROUND)))];
    }

    public static long BytesPerFrame(Action frame, int frames = 300)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}

/// <param name="Milliseconds">The median time a frame took.</param>
/// <param name="CpuMilliseconds">The mean CPU time a frame took, the driver's threads included.</param>
internal readonly record struct FrameCost(double Milliseconds, double CpuMilliseconds);
