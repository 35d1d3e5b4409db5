namespace Lumora.Platform;

/// <summary>A piece of work for a <see cref="WorkQueue"/>. It reports its own failures.</summary>
public interface IQueuedWork
{
    void Run();
}
