/*
 * Runs the game's music and sounds on a host without a screen, with silent clips of known length
 * in place of real ones. Each test loads the audio nodes, starts or stops a playlist or taps an
 * object, steps the clock and reads the mixer's voices. The lengths of the clips fix when fades
 * and gaps are due, so the times in the tests depend on the constructor. The last tests cover the
 * lookup of interface sounds and the sounds that belong to a scene.
 */
using static OrvexStudio.MobileGames.Lumora.PlaylistManager;
using static OrvexStudio.MobileGames.Lumora.PlaylistManager.MusicPlaylist;

namespace Lumora.Game.Tests.World;

public sealed class GameAudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Mixer _mixer = Mixer.Current;

    public GameAudioTests()
    {
        // Two clips, so that the song after the gap can be told from the first by its length: 10
        // seconds, then 8. ParkMusic has one clip, which follows itself.
        _mixer.Library.Add(new Sound("MenuMusic", SoundClip.Silence(10), SoundClip.Silence(8)));
        _mixer.Library.Add(new Sound("ParkMusic", SoundClip.Silence(2)));
        _mixer.Library.Add(new Sound("GenericClick", SoundClip.Silence(1)));
    }

    /// <summary>
    /// Fails unless exactly one voice exists, so each use also checks that no second song is
    /// playing. A paused song in a gap still counts.
    /// </summary>
    private Voice Song => Assert.Single(_mixer.Voices);

    public void Dispose() => _host.Dispose();

    private bool IsInGap() => _mixer.Voices.Any(voice => voice.IsPaused);

    [Fact]
    public void Only_force_restarts_a_playlist_and_starting_another_stops_it()
    {
        _host.Load(GameAudio.CreateNode());
        StartPlaylist(MenuMusic, forceStart: false);
        _host.StepSeconds(1);

        StartPlaylist(MenuMusic, forceStart: false);
        // The position is still at the one second already played, so the second start left the
        // song alone.
        Assert.Equal(1, Song.Position, 0.05f);
        StartPlaylist(MenuMusic, forceStart: true);
        Assert.Equal(0, Song.Position);
        StartPlaylist(ParkMusic, forceStart: true);
        Assert.Equal("ParkMusic", Song.Sound.Name);

        StartPlaylist(None, forceStart: true);
        // An unknown playlist is logged as an error and does not stop the one that is playing.
        Assert.Equal("ParkMusic", Song.Sound.Name);
        Assert.Equal(["PlaylistManager --> StartPlaylist() --> Couldn't find the playlist!"], _host.Log.Errors);
    }

    /// <summary>
    /// Half volume comes 1.5 seconds before the end of the 10-second song and 1 second before the
    /// end of the 2-second one. The 1.6 seconds allowed below cover the longer rest.
    /// </summary>
    [Theory]
    [InlineData(MenuMusic, 8.5, 8)]
    [InlineData(ParkMusic, 1, 2)]
    public void Each_song_fades_out_and_a_gap_follows(MusicPlaylist playlist, float halfFaded, float nextLength)
    {
        _host.Load(GameAudio.CreateNode());
        StartPlaylist(playlist, forceStart: true);
        _host.StepSeconds(halfFaded);
        Assert.Equal(0.5f, Song.Volume, 0.03f);

        _host.StepUntil(IsInGap, seconds: 1.6f);
        var silenceBegan = Clock.UnscaledTime;
        _host.StepUntil(() => !Song.IsPaused);

        // A gap lasts between one and two seconds, with 0.02 on each side for the size of the
        // host's steps.
        Assert.InRange(Clock.UnscaledTime - silenceBegan, 0.98, 2.02);
        Assert.Equal((nextLength, 1), (Song.Clip.Seconds, Song.Volume));
        Assert.Equal(0, Song.Position, 0.02f);
        _host.StepUntil(IsInGap, nextLength + 0.1f);
    }

    [Fact]
    public void Songs_and_gaps_come_round_without_making_anything()
    {
        _host.Load(GameAudio.CreateNode());
        StartPlaylist(ParkMusic, forceStart: true);
        // Lets the song and its gap come round first, so that what is made only once is not
        // counted. A round takes three to four seconds, so the 20 measured below hold about five
        // or more.
        _host.StepSeconds(10);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _host.StepSeconds(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(("ParkMusic", 1), (Song.Sound.Name, _mixer.Voices.Count()));
    }

    [Fact]
    public void Music_stopped_during_a_gap_stays_stopped_and_comes_back_at_full_volume()
    {
        _host.Load(GameAudio.CreateNode());
        StartPlaylist(MenuMusic, forceStart: true);
        _host.StepUntil(IsInGap);

        StopPlaylist(MenuMusic, fadeOut: true);
        // Longer than the longest gap of two seconds, so a song still due after the gap would have
        // come back by now.
        _host.StepSeconds(3);
        Assert.Empty(_mixer.Voices);

        StartPlaylist(MenuMusic, forceStart: false);
        Assert.Equal(1, Song.Volume);
    }

    [Fact]
    public void A_playlist_without_gaps_fades_out_and_restarts_at_its_recorded_volume()
    {
        var controller = new PlaylistController { Volume = 0.6f };
        _host.Load(new Node { controller, new PlaylistManager { PlayListInfos = [new(MenuMusic, controller, "MenuMusic")] } });
        StartPlaylist(MenuMusic, forceStart: false);

        StopPlaylist(MenuMusic, fadeOut: true);
        _host.StepSeconds(0.5f);
        // Half a second takes 0.6 to 0.3, so the fade lasts about one second, and the 0.6 seconds
        // that follow go past its end.
        Assert.Equal(0.3f, Song.Volume, 0.02f);
        _host.StepSeconds(0.6f);
        Assert.Empty(_mixer.Voices);

        StartPlaylist(MenuMusic, forceStart: false);
        // The restart goes back to the recorded 0.6 and not to the silence in which the fade
        // ended.
        Assert.Equal(0.6f, Song.Volume);
    }

    [Fact]
    public void The_first_provider_serves_its_entries_up_to_a_duplicate_and_a_later_one_takes_over_only_once_it_is_gone()
    {
        // The third entry repeats the first, which logs the one error and ends the filling, so
        // GenericClick is never reached. The third lookup still succeeds because it finds the
        // first entry.
        UIAudio[] listed = [UIAudio.GenericBack, UIAudio.RatePopupStarClick, UIAudio.GenericBack, UIAudio.GenericClick];
        var first =
            new Node { new UIAudioGroupProvider { AudioInfos = [.. listed.Select(a => new AudioInfo<UIAudio>(a,
                "GenericClick"))] } };
        var second = new Node { new UIAudioGroupProvider() };
        _host.Load(first, second);
        _host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Single(_host.Log.Errors);
        Assert.Equal([true, true, true, false],
            listed.Select(audio => UIAudioGroupProvider.GetAudioInfo(audio).PlaySoundAndForget()));

        // The step lets the first provider go before the next one loads, or the new one would be
        // turned away like the second above.
        first.Destroy();
        _host.Step();
        _host.Load(GameAudio.CreateNode());
        Assert.True(UIAudioGroupProvider.GetAudioInfo(UIAudio.GenericClick).PlaySoundAndForget());
    }

    [Fact]
    public void A_scene_sounds_when_it_starts_and_where_it_is_tapped_and_its_ambience_ends_with_it()
    {
        // The clip lasts one second but loops, so it is still heard after the three seconds
        // stepped below.
        _mixer.Library.Add(new Sound("Birds", SoundClip.Silence(1)) { Loops = true });
        var duck = new Node { new BoxCollider(), new Pickable(), new PickEventController() };
        duck.Add(new TouchToPlaySoundController { SoundFX = "GenericClick" });
        duck.Position = new Vector2(2, 1);
        var scene = _host.Load(duck, new Node { new AmbientSoundPlayer { AmbientSoundGroup = "Birds" } });
        _host.StepSeconds(3);

        _host.Click(duck);
        // The ambience has no place in the scene, while the tap sounds at the duck's position.
        Assert.Equal([("Birds", null), ("GenericClick", duck.Position)], _mixer.Voices.Select(v => (v.Sound.Name, v.Point)));

        scene.Unload();
        // Outlasts the one-second click, so an empty mixer means that the looping ambience has
        // ended too.
        _host.StepSeconds(1.1f);
        Assert.Empty(_mixer.Voices);
    }
}
