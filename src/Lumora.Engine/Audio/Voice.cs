namespace Lumora.Engine.Audio;

/// <summary>One playing of a clip. It starts, fades and ends on the game's clock, whether or not a device is listening.</summary>
public sealed class Voice
{
    private readonly float _pitch;
    private Placement _placement;
    private Fader _fader;
    private Track? _track;

    // Negative while a delayed start is awaited.
    private float _elapsed;

    internal Voice(Sound sound, SoundClip clip, Placement placement, float volume, float pitch, float delay) =>
        (Sound, Clip, _placement, _fader, _pitch, _elapsed) = (sound, clip, placement, new Fader(volume), pitch, -delay);

    public Sound Sound { get; }

    public SoundClip Clip { get; }

    public Node? Owner => _placement.Owner;

    /// <summary>Its place in the world, if it has one.</summary>
    public Vector2? Point => _placement.Point;

    /// <summary>Seconds of the clip played so far.</summary>
    public float Position => Math.Max(0, _elapsed) * _pitch;

    /// <summary>True until it has ended or been stopped, also while it is paused.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsPaused { get; set; }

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
            (IsPlaying, _track) = (false, null);
    }

    internal void SendTo(AudioFeed feed, float busVolume, Vector2 listener, bool isHeld)
    {
        if (!IsPlaying || _elapsed < 0)
            return;

        var isNew = _track is null;
        _track ??= new Track(Clip.LoadAsync(), Clip.Frames, Clip.Channels, Sound.Loops, _pitch);
        _track.Steer(_placement.HeardFrom(listener) * Volume * busVolume, IsPaused || isHeld);
        if (isNew)
            feed.Add(_track);
    }
}
