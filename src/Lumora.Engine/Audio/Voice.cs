namespace Lumora.Engine.Audio;

/// <summary>
/// One playing of a clip. It starts, fades and ends on the game's clock, whether or not a device is listening. A one-shot's
/// voice goes back to the mixer once it has ended, to play another one-shot: hold it no longer than it plays.
/// </summary>
public sealed class Voice
{
    private float _pitch;
    private Placement _placement;
    private Fader _fader;
    private Track? _track;

    // Negative while a delayed start is awaited.
    private float _elapsed;

    internal Voice(Sound sound, SoundClip clip, Placement placement, float volume, float pitch, float delay) =>
        Reset(sound, clip, placement, volume, pitch, delay);

    public Sound Sound { get; private set; } = null!;

    public SoundClip Clip { get; private set; } = null!;

    public Node? Owner => _placement.Owner;

    /// <summary>Its place in the world, if it has one.</summary>
    public Vector2? Point => _placement.Point;

    /// <summary>Seconds of the clip played so far.</summary>
    public float Position => Math.Max(0, _elapsed) * _pitch;

    /// <summary>True until it has ended or been stopped, also while it is paused.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether the mixer plays another one-shot on it once it has ended.</summary>
    internal bool IsSpareOnceEnded { get; init; }

    /// <summary>Whether the mixer still holds it, which it does from its start until the first late frame after it ends.</summary>
    internal bool IsMixed { get; set; }

    /// <summary>Setting it cancels a fade.</summary>
    public float Volume
    {
        get => _fader.Volume;
        set => _fader = new Fader(value);
    }

    public void FadeTo(float volume, float seconds) => _fader.Start(volume, seconds);

    public void Stop()
    {
        IsPlaying = false;
        _track?.Stop();
        LeaveTrack();
    }

    /// <summary>Makes it a new playing; only once the mixer has let it go.</summary>
    internal void Reset(Sound sound, SoundClip clip, Placement placement, float volume, float pitch, float delay)
    {
        (Sound, Clip, _placement, _fader, _pitch, _elapsed) = (sound, clip, placement, new Fader(volume), pitch, -delay);
        (IsPlaying, IsPaused) = (true, false);
    }

    /// <summary>Lets go of its owner, so that a spare voice keeps no left scene alive.</summary>
    internal Voice Retire()
    {
        _placement = default;
        return this;
    }

    internal void Advance(float seconds)
    {
        if (Sound.Loops && Owner is { IsDestroyed: true })
            Stop();

        if (IsPaused)
            return;

        _elapsed += seconds;
        _fader.Advance(seconds);
        _placement = _placement.Moved();

        // The device runs a little behind the clock, so the track is left to finish by itself.
        if (!Sound.Loops && Position >= Clip.Seconds)
        {
            IsPlaying = false;
            LeaveTrack();
        }
    }

    internal void SendTo(AudioFeed feed, float busVolume, Vector2 listener, bool isHeld)
    {
        if (!IsPlaying || _elapsed < 0)
            return;

        var (gain, isSilent) = (_placement.HeardFrom(listener) * Volume * busVolume, IsPaused || isHeld);
        if (_track is null)
            _track = feed.Add(Clip.LoadAsync(), Clip.Frames, Clip.Channels, Sound.Loops, _pitch, gain, isSilent);
        else
            _track.Steer(gain, isSilent);
    }

    private void LeaveTrack()
    {
        _track?.Leave();
        _track = null;
    }
}
