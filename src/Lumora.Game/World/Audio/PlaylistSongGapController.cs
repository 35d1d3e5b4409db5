/*
 * Cycles through watching a song, fading it out, pausing in silence and restarting. A song change
 * arms the watch, and the frame update starts the fade once three seconds or less remain. The
 * fade's callback begins the silence, which the frame update counts down in unscaled time.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Fades out the end of each song of the playlist on its node, and leaves a short silence before the next.</summary>
public sealed class PlaylistSongGapController : Component
{
    private const float FADE_SECONDS = 3;

    private bool _isWatchingSong;
    private float? _silenceLeft;
    private Action? _beginSilence;

    public float MinTimeToWait { get; init; } = 1;

    public float MaxTimeToWait { get; init; } = 2;

    private PlaylistController Controller => field ??= Node.Get<PlaylistController>();

    public void ResetToDefaults()
    {
        (_isWatchingSong, _silenceLeft) = (false, null);
        Controller.Stop();
    }

    protected override void OnEnable() => Controller.SongChanged += WatchSong;

    protected override void OnDisable() => Controller.SongChanged -= WatchSong;

    protected override void OnFrame()
    {
        // Null means no silence is running: subtracting leaves it null, and the comparison below
        // is then false.
        _silenceLeft -= Clock.UnscaledDelta;
        if (_silenceLeft <= 0)
            EndSilence();
        else if (_isWatchingSong && Controller.Song is { } song
            && song.Clip.Seconds - song.Position is var left and <= FADE_SECONDS)
            FadeOut(left);
    }

    private void WatchSong() => _isWatchingSong = true;

    private void FadeOut(float seconds)
    {
        // Disarmed at once, or the following frames would start the fade again.
        _isWatchingSong = false;
        Controller.FadeTo(0, seconds, _beginSilence ??= BeginSilence);
    }

    private void BeginSilence()
    {
        Controller.Pause();
        _isWatchingSong = false;
        _silenceLeft = float.Lerp(MinTimeToWait, MaxTimeToWait, App.Current.Random.NextSingle());
    }

    private void EndSilence()
    {
        _silenceLeft = null;
        // The fade left the volume at zero.
        Controller.Volume = 1;
        Controller.RestartSong();
        WatchSong();
    }
}
