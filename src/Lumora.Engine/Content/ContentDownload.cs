namespace Lumora.Engine.Content;

/// <summary>The fetching of one bundle, shared by all who ask for it while it runs.</summary>
public sealed class ContentDownload
{
    private readonly long _size;
    private long _received;

    internal ContentDownload(long size, Func<Action<int>, Task> fetch)
    {
        _size = size;
        Completion = size == 0 ? Task.CompletedTask : Background.Run(() => fetch(count => Interlocked.Add(ref _received, count)));
    }

    /// <summary>Fails with a <see cref="ContentException"/> when the download is refused, cut or corrupt.</summary>
    public Task Completion { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => _size == 0 ? 1 : (float)Interlocked.Read(ref _received) / _size;
}
