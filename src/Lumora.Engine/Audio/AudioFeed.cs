namespace Lumora.Engine.Audio;

/// <summary>
/// The stream of samples that a host's audio device pulls. A host with a device adds one to the app's services before the
/// first frame; without one the game plays silently.
/// </summary>
public sealed class AudioFeed
{
    public const int SAMPLE_RATE = 32000;
    public const int CHANNELS = 2;

    // Guards the tracks handed over and the spare ones: it is held for a few list operations, never while mixing, so that
    // a sound started on the main thread does not wait for a buffer's decoding.
    private readonly Lock _lock = new();
    private readonly List<Track> _added = new(64);
    private readonly Stack<Track> _spares = new(64);

    // The audio thread's own.
    private readonly List<Track> _tracks = new(64);
    private readonly List<Track> _over = new(64);
    private readonly Limiter _limiter = new();

    /// <summary>Writes the next left-right pairs, all within -1..1. Call it from one thread; it allocates nothing.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_lock)
        {
            _tracks.AddRange(_added);
            _added.Clear();
        }

        for (var i = _tracks.Count - 1; i >= 0; i--)
        {
            if (_tracks[i].MixInto(samples))
                continue;

            _over.Add(_tracks[i]);
            _tracks.RemoveAt(i);
        }

        if (_over.Count > 0)
        {
            lock (_lock)
            {
                foreach (var over in _over)
                {
                    if (over.Release())
                        _spares.Push(over);
                }
            }
            _over.Clear();
        }

        _limiter.Process(samples);
    }

    /// <summary>
    /// Starts mixing a track for a voice, made from a spare one where both sides have let one go. The mix takes it up at its
    /// next buffer.
    /// </summary>
    internal Track Add(Task<byte[]> samples, int frames, int channels, bool loops, float pitch, Vector2 gain, bool isPaused)
    {
        Track? spare;
        lock (_lock)
            _spares.TryPop(out spare);

        // Neither side holds a spare, so it is set up outside the lock.
        var track = spare ?? new Track(this);
        track.Reset(samples, frames, channels, loops, pitch);
        track.Steer(gain, isPaused);
        lock (_lock)
            _added.Add(track);
        return track;
    }

    /// <summary>Takes back a track that the voice has let go of after the mix did.</summary>
    internal void GiveBack(Track track)
    {
        lock (_lock)
            _spares.Push(track);
    }
}
