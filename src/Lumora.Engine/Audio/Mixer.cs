namespace Lumora.Engine.Audio;

/// <summary>
/// Plays the app's sounds by name. Every play answers its voice, or null when there is no such sound. Main thread only: the
/// audio thread sees nothing but the <see cref="AudioFeed"/>.
/// </summary>
public sealed class Mixer : AppSystem
{
    public const string EFFECTS_BUS = "SFX";
    public const string MUSIC_BUS = "Music";

    /// <summary>One more play of a one-shot than this stops its oldest voice.</summary>
    public const int VOICES_PER_SOUND = 6;

    private readonly App _app = App.Current;
    private readonly List<Voice> _voices = [];

    // The ended voices of one-shots, played again by later one-shots; a loop's or a song's is kept by whoever started it.
    private readonly Stack<Voice> _spareVoices = [];
    private readonly Dictionary<string, float> _busVolumes = [];
    private readonly Dictionary<string, int> _lastVariations = [];

    public Mixer() => Library.Mount(_app.ContentDir);

    /// <summary>Raised for every voice that starts, muted or not.</summary>
    public event Action<Voice>? Played;

    public static Mixer Current => App.System<Mixer>();

    public SoundLibrary Library { get; } = new();

    public IEnumerable<Voice> Voices => _voices.Where(voice => voice.IsPlaying);

    /// <summary>Where in the world placed sounds are heard from.</summary>
    public Vector2 Listener { get; set; }

    public float MasterVolume { get; set; } = 1;

    public float MusicVolume
    {
        get => GetBusVolume(MUSIC_BUS);
        set => SetBusVolume(MUSIC_BUS, value);
    }

    public float GetBusVolume(string bus) => _busVolumes.GetValueOrDefault(bus, 1);

    public void SetBusVolume(string bus, float volume) => _busVolumes[bus] = volume;

    /// <summary>
    /// Plays a sound that is heard the same everywhere. A loop ends when its owner is destroyed. A one-shot's voice plays
    /// another one-shot once it has ended, so it is not to be kept beyond that.
    /// </summary>
    public Voice? Play(string? sound, Node? owner = null, float volume = 1, float? pitch = null, float delay = 0) =>
        Play(sound, new Placement(owner), volume, pitch, delay);

    /// <summary>Plays a sound at a point in the world. A loop ends when its owner is destroyed.</summary>
    public Voice? PlayAt(string? sound, Vector2 point, Node? owner = null, float volume = 1, float? pitch = null,
        float delay = 0) =>
        Play(sound, new Placement(owner, point), volume, pitch, delay);

    /// <summary>Plays a sound where the node is now.</summary>
    public Voice? PlayAt(string? sound, Node node, float volume = 1) => PlayAt(sound, node.Position, node, volume);

    public Voice? PlayFollowing(string? sound, Node node, float volume = 1) =>
        Play(sound, new Placement(node, node.Position, Follows: true), volume, null, 0);

    /// <summary>
    /// Finds the sound and starts reading its clips, so that its first playing, which may be in the middle of play, neither
    /// opens its file nor waits for its samples. A missing sound is logged, as it would be when played.
    /// </summary>
    public void Prepare(string? sound)
    {
        if (Library.Find(sound) is not { } found)
            return;

        foreach (var clip in found.Clips)
        {
            if (clip.Seconds <= SoundClip.LONGEST_KEPT)
                clip.LoadAsync();
        }
    }

    public void Stop(string? sound)
    {
        foreach (var voice in _voices)
        {
            if (voice.Sound.Name == sound)
                voice.Stop();
        }
    }

    /// <summary>Stops every sound that was played at the node or follows it.</summary>
    public void Stop(Node node)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner == node)
                voice.Stop();
        }
    }

    /// <summary>Plays a song on the voice of an earlier one once the mixer has let that go, else on a new voice.</summary>
    internal Voice StartSong(Sound playlist, SoundClip clip, float volume, Voice? ended)
    {
        if (ended is null || ended.IsMixed || ended.IsPlaying)
            return Start(new Voice(playlist, clip, default, volume, pitch: 1, delay: 0));

        ended.Reset(playlist, clip, default, volume, pitch: 1, delay: 0);
        return Start(ended);
    }

    internal Voice Start(Voice voice)
    {
        voice.IsMixed = true;
        _voices.Add(voice);
        Send(voice);
        Played?.Invoke(voice);
        return voice;
    }

    protected internal override void OnLateFrame()
    {
        foreach (var voice in _voices)
        {
            voice.Advance(Clock.UnscaledDelta);
            Send(voice);
        }

        var kept = 0;
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.IsPlaying)
            {
                _voices[kept++] = voice;
                continue;
            }

            voice.IsMixed = false;
            if (voice.IsSpareOnceEnded)
                _spareVoices.Push(voice.Retire());
        }

        _voices.RemoveRange(kept, _voices.Count - kept);
    }

    protected internal override void OnPause(bool isPaused) => _voices.ForEach(Send);

    private Voice? Play(string? name, Placement placement, float volume, float? pitch, float delay)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch ?? 1, nameof(pitch));
        if (Library.Find(name) is not { } sound)
            return null;

        // A prop that asks for its loop each time it wakes must not pile up copies of it.
        if (sound.Loops && FindLoop(sound, placement.Owner) is { } running)
            return running;

        if (!sound.Loops)
            MakeRoomFor(sound);

        var (clip, chosenPitch) = (NextVariation(sound), pitch ?? RandomPitch(sound));
        if (sound.Loops || !_spareVoices.TryPop(out var voice))
            return Start(new Voice(sound, clip, placement, volume, chosenPitch, delay) { IsSpareOnceEnded = !sound.Loops });

        voice.Reset(sound, clip, placement, volume, chosenPitch, delay);
        return Start(voice);
    }

    private Voice? FindLoop(Sound sound, Node? owner)
    {
        if (owner is null)
            return null;

        foreach (var voice in _voices)
        {
            if (voice.IsPlaying && voice.Owner == owner && voice.Sound == sound)
                return voice;
        }
        return null;
    }

    private void MakeRoomFor(Sound sound)
    {
        var kept = 0;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsPlaying && _voices[i].Sound == sound && ++kept >= VOICES_PER_SOUND)
                _voices[i].Stop();
        }
    }

    /// <summary>Any but the one heard last.</summary>
    private SoundClip NextVariation(Sound sound)
    {
        var count = sound.Clips.Count;
        var next = count == 1 ? 0 : (_lastVariations.GetValueOrDefault(sound.Name) + _app.Random.Next(1, count)) % count;
        _lastVariations[sound.Name] = next;
        return sound.Clips[next];
    }

    private float RandomPitch(Sound sound) => MathF.Pow(2, sound.PitchSpread * (2 * _app.Random.NextSingle() - 1) / 12);

    private void Send(Voice voice)
    {
        if (_app.Services.Find<AudioFeed>() is { } feed)
            voice.SendTo(feed, MasterVolume * GetBusVolume(voice.Sound.Bus), Listener, _app.IsPaused);
    }
}
