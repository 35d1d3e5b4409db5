using System.Collections.Concurrent;

namespace OrvexStudio.Utilities;

/// <summary>Carries the callbacks of platform services from their own threads to the main thread, in arrival order.</summary>
public sealed class ThreadDispatcher : PersistentComponent<ThreadDispatcher>
{
    private static readonly AppLocal<ConcurrentQueue<Action>> s_invokeQueue = new(() => new());

    /// <summary>Starts the dispatcher, unless it runs already.</summary>
    public static void Init() => _ = Instance;

    /// <summary>Safe from any thread.</summary>
    public static void AddAction(Action action)
    {
        s_invokeQueue.Value.Enqueue(action);
        if (Registered is null)
            App.Current.Post(Init);
    }

    // An action that fails ends this frame's round; the rest run in the next.
    protected override void OnFrame()
    {
        while (s_invokeQueue.Value.TryDequeue(out var action))
            action();
    }
}
