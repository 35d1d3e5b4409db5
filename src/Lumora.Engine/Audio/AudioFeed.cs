namespace Lumora.Engine.Audio;

/// <summary>
/// The stream of samples that a host's audio device pulls. A host with a device adds one to the app's services before the
/// first frame; without one the game plays silently.
/// </summary>
public sealed class AudioFeed
{
    public const int SAMPLE_RATE = 32000;
    public const int CHANNELS = 2;

    // Held for one buffer's mixing at most, and by the main thread only to add a track.
    private readonly Lock _lock = new();
    private readonly List<Track> _tracks = new(64);
    private readonly Limiter _limiter = new();

    /// <summary>Writes the next left-right pairs, all within -1..1. Call it from one thread; it allocates nothing.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_lock)
        {
            for (var i = _tracks.Count - 1; i >= 0; i--)
            {
                if (!_tracks[i].MixInto(samples))
                    _tracks.RemoveAt(i);
            }
        }

        _limiter.Process(samples);
    }

    internal void Add(Track track)
    {
        lock (_lock)
            _tracks.Add(track);
    }
}
