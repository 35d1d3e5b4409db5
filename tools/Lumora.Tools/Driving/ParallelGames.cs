using System.Collections.Concurrent;

namespace Lumora.Tools;

internal static class ParallelGames
{
    /// <summary>
    /// Runs a game for each item on threads of their own: a game that waited on a pool thread would starve its own saves.
    /// </summary>
    public static List<TResult> InParallel<T, TResult>(this IEnumerable<T> items, Func<T, TResult> play)
    {
        var waiting = new ConcurrentQueue<(int Index, T Item)>(items.Index());
        var results = new TResult[waiting.Count];
        var threads = Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2)).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. results];

        void Work()
        {
            while (waiting.TryDequeue(out var job))
                results[job.Index] = play(job.Item);
        }
    }
}
