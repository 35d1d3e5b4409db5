namespace Lumora.Engine.Audio;

/// <summary>Plays the songs of a playlist in order, round and round, until it is stopped or destroyed.</summary>
public sealed class PlaylistController : Component
{
    private Fader _fader = new(1);
    private Action? _whenFaded;
    private int _songIndex;

    // The voice of the song before, played again by a later song once the mixer has let it go.
    private Voice? _ended;

    /// <summary>Raised when a playlist starts and when it moves on, also to the same song again.</summary>
    public event Action? SongChanged;

    /// <summary>The voice of the current song; null while stopped.</summary>
    public Voice? Song { get; private set; }

    public PlaylistState State => Song switch
    {
        null => PlaylistState.Stopped,
        { IsPaused: true } => PlaylistState.Paused,
        _ => PlaylistState.Playing,
    };

    /// <summary>Setting it cancels a fade, together with what was to follow the fade.</summary>
    public float Volume
    {
        get => _fader.Volume;
        set => (_fader, _whenFaded) = (new Fader(value), null);
    }

    public void Play(string playlist)
    {
        Stop();
        if (Mixer.Current.Library.Find(playlist) is { } sound)
            ChangeSong(sound, 0);
    }

    public void Stop()
    {
        Song?.Stop();
        (Song, _ended) = (null, Song ?? _ended);
        (_fader, _whenFaded) = (new Fader(Volume), null);
    }

    public void Pause() => Song?.IsPaused = true;

    /// <summary>Plays the current song from its beginning, also when it was paused.</summary>
    public void RestartSong()
    {
        if (Song is { } song)
            StartSong(song.Sound, _songIndex);
    }

    public void FadeTo(float volume, float seconds, Action? then = null)
    {
        _fader.Start(volume, seconds);
        _whenFaded = then;
    }

    protected internal override void OnFrame()
    {
        var hasFaded = _fader.Advance(Clock.UnscaledDelta);

        // A fade as long as the rest of the song may end a frame before it; either way the next song is the one that waits.
        if (Song is { } song && (!song.IsPlaying || (hasFaded && song.Clip.Seconds - song.Position <= 2 * Clock.UnscaledDelta)))
            ChangeSong(song.Sound, (_songIndex + 1) % song.Sound.Clips.Count);

        Song?.Volume = Volume;
        if (hasFaded)
            _whenFaded?.Invoke();
    }

    protected internal override void OnDestroy() => Stop();

    private void ChangeSong(Sound playlist, int index)
    {
        StartSong(playlist, index);
        SongChanged?.Invoke();
    }

    private void StartSong(Sound playlist, int index)
    {
        var (previous, spare) = (Song, _ended);
        previous?.Stop();
        _songIndex = index;
        Song = Mixer.Current.StartSong(playlist, playlist.Clips[index], Volume, spare);
        _ended = previous ?? (Song == spare ? null : spare);
    }
}
