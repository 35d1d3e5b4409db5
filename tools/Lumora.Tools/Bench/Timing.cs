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

    /// <summary>The median time of each kind of frame. They take turns, so that a busy machine slows them alike.</summary>
    public static double[] Race(params Action[] frames)
    {
        var times = Array.ConvertAll(frames, _ => new List<double>());
        for (var round = 0; round < ROUNDS; round++)
            foreach (var (index, frame) in frames.Index())
                times[index].AddRange(Enumerable.Range(0, FRAMES_A_ROUND).Select(_ => Milliseconds(frame)));
        return Array.ConvertAll(times, samples => Percentile(samples, 0.5));
    }

    public static long BytesPerFrame(Action frame, int frames = 300)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
