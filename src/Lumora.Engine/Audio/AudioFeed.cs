namespace Lumora.Engine.Audio;

/// <summary>
/// The stream of samples that a host's audio device pulls. A host with a device adds one to the app's services before the
/// first frame; without one the game plays silently.
/// </summary>
public sealed class AudioFeed
{
    public const int SAMPLE_RATE = 32000;
    public const int CHANNELS = 2;

    // Held for one buffer's mixing at most, and by the main thread only to add a track or take a spare one.
    private readonly Lock _lock = new();
    private readonly List<Track> _tracks = new(64);
    private readonly Stack<Track> _spares = new(64);
    private readonly Limiter _limiter = new();

    /// <summary>Writes the next left-right pairs, all within -1..1. Call it from one thread; it allocates nothing.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_lock)
        {
            for (var i = _tracks.Count - 1; i >= 0; i--)
            {
                if (_tracks[i].MixInto(samples))
                    continue;

                var over = _tracks[i];
                _tracks.RemoveAt(i);
                if (over.Release())
                    _spares.Push(over);
            }
        }

        _limiter.Process(samples);
    }

    /// <summary>Starts mixing a track for a voice, made from a spare one where both sides have let one go.</summary>
    internal Track Add(Task<byte[]> samples, int frames, int channels, bool loops, float pitch, Vector2 gain, bool isPaused)
    {
        lock (_lock)
        {
            var track = _spares.TryPop(out var spare) ? spare : new Track(this);
            track.Reset(samples, frames, channels, loops, pitch);
            track.Steer(gain, isPaused);
            _tracks.Add(track);
            return track;
        }
    }

    /// <summary>Takes back a track that the voice has let go of after the mix did.</summary>
    internal void GiveBack(Track track)
    {
        lock (_lock)
            _spares.Push(track);
    }
}
