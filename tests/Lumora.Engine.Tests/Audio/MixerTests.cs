/*
 * Plays test tones through the mixer and examines either its list of voices or the samples a
 * device would receive. Hear registers _feed with the app, steps it so that the mixer's changes
 * get through, and pulls interleaved stereo from it. Tests that don't call Hear run without a
 * device, where the game's steps alone bring voices to their end.
 */
namespace Lumora.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const int RATE = AudioFeed.SAMPLE_RATE;

    /// <summary>
    /// Field initialisers run in written order, so the host is up before Mixer.Current is read
    /// below.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly AudioFeed _feed = new();
    private readonly Mixer _mixer = Mixer.Current;

    public MixerTests()
    {
        _mixer.Library.Add(new Sound("Beep", SoundClip.Of(Tone(1))));
        _mixer.Library.Add(new Sound("Hum", SoundClip.Of(Tone(0.1f))) { Loops = true });
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The beep lasts 1 s, so a voice ends after delay + 1 / pitch: at pitch 2 that is 0.5 s. The
    /// checks stand 0.05 s before and after that moment.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.5, 1.5)]
    public void Without_a_device_a_voice_still_ends_on_time_even_while_the_game_is_held(float pitch, float delay, float seconds)
    {
        using var hold = Clock.Hold();
        var voice = _mixer.Play("Beep", pitch: pitch, delay: delay)!;

        _host.StepSeconds(seconds - 0.05f);
        Assert.True(voice.IsPlaying);
        _host.StepSeconds(0.1f);
        Assert.Empty(_mixer.Voices);
    }

    [Fact]
    public void A_baked_stereo_clip_reaches_the_device_unchanged_and_a_damaged_one_is_reported_once()
    {
        float[] left = Tone(0.2f), right = Tone(0.2f, hertz: 1250);
        var bytes = SoundFile.Write(new Sound("Good", SoundClip.Of(left, right)));
        Directory.CreateDirectory(Path.Combine(_host.App.DataDir, "sounds"));
        File.WriteAllBytes(Path.Combine(_host.App.DataDir, SoundFile.PathOf("Good")), bytes);
        // Without its last 8 bytes the file must fail to load. Both plays of it return null, but
        // only one error is logged.
        File.WriteAllBytes(Path.Combine(_host.App.DataDir, SoundFile.PathOf("Cut")), bytes[..^8]);
        var mount = _mixer.Library.Mount(_host.App.DataDir);

        _mixer.Play("Good");
        var heard = Hear(0.2f);

        // The feed runs one frame behind the clip, which it needs to interpolate.
        for (var i = 20; i < left.Length - 1; i++)
        {
            Assert.Equal(left[i], heard[2 * i + 2], 0.003f);
            Assert.Equal(right[i], heard[2 * i + 3], 0.003f);
        }

        Assert.Null(_mixer.Play("Cut"));
        Assert.Null(_mixer.Play("Cut"));
        Assert.Contains("Cut.sound", Assert.Single(_host.Log.Errors));
        mount.Dispose();
        Assert.Null(_mixer.Play("Good"));
    }

    /// <summary>
    /// The tone peaks at 0.5, so half the master and half the bus volume give 0.125. The first row
    /// mutes the music and must change nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0.5)]
    [InlineData(0.5, 0.5, 1, 0.125)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 0, 1, 0)]
    public void An_effect_follows_the_master_volume_and_its_own_bus_only(float master, float effects, float music, float peak)
    {
        (_mixer.MasterVolume, _mixer.MusicVolume) = (master, music);
        _mixer.SetBusVolume("SFX", effects);
        _mixer.Play("Beep");

        Assert.Equal(peak, Hear(0.1f).Max(), 0.01f);
    }

    [Fact]
    public void Looping_muting_minimising_and_stopping_never_click()
    {
        var voice = _mixer.Play("Hum")!;
        Action[] changes =
        [
            () => _mixer.MasterVolume = 0, () => _mixer.MasterVolume = 1,
            () => _host.App.SetPaused(true), () => _host.App.SetPaused(false), voice.Stop,
        ];

        var heard = Hear(0.3503f).ToList();
        foreach (var (index, change) in changes.Index())
        {
            change();
            heard.AddRange(Hear(0.0503f));
            Assert.Equal(index % 2 == 0 ? 0 : 0.5f, heard[^400..].Max(), 0.01f);
        }

        // Left and right alternate in the buffer, so the previous sample of the same channel is
        // two places back.
        var steepest = Enumerable.Range(2, heard.Count - 2).Max(i => Math.Abs(heard[i] - heard[i - 2]));
        Assert.InRange(steepest, 0, 0.045f);
    }

    [Fact]
    public void A_burst_of_plays_is_capped_does_not_clip_and_then_allocates_nothing()
    {
        for (var i = 0; i < 20; i++)
            _mixer.Play("Beep");

        Assert.Equal(Mixer.VOICES_PER_SOUND, _mixer.Voices.Count());
        // Beeps started together add up, each peaking at 0.5. Above 0.8 shows that several sound
        // at once, below 1 that the sum is held back.
        Assert.InRange(Hear(0.2f).Max(Math.Abs), 0.8f, 0.999f);

        var buffer = new float[512];
        _host.Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.App.Step(0.01f);
        _feed.Fill(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A voice ends on the game's clock and on the device separately. Draining a second from the
    /// feed first lets the device finish while the clock has moved only two frames; otherwise the
    /// clock goes on beside it. Either way a later play must reuse what is there and sound the
    /// same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_one_shot_after_others_have_ended_sounds_as_the_first_and_allocates_nothing(bool deviceFinishesFirst)
    {
        var first = Hear(0.3f, () => _mixer.Play("Beep"));
        var buffer = new float[2 * RATE];
        if (deviceFinishesFirst)
            _feed.Fill(buffer);

        // The next plays while the first is still sounding, or still on the clock, and so is given a track of its own.
        Hear(0.3f, () => _mixer.Play("Beep"));
        _host.StepSeconds(1.1f);
        _feed.Fill(buffer);
        _feed.Fill(buffer);
        Assert.Empty(_mixer.Voices);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _mixer.Play("Beep");
        _host.App.Step(0.01f);
        _feed.Fill(buffer.AsSpan(0, 2 * (int)(0.3f * RATE)));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The limiter may still be letting go of the louder overlap before.
        Assert.All(first.Zip(buffer), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
    }

    /// <summary>
    /// The car stands to the right of the listener, so the odd samples, the right channel, must be
    /// louder. At 60 it is out of hearing, and moving the listener to it restores the full 0.5.
    /// </summary>
    [Fact]
    public void A_following_loop_is_heard_from_its_node_plays_once_and_ends_with_the_node()
    {
        var car = new Node { Position = new Vector2(6, 0) };
        _host.Load(car);
        Assert.Same(_mixer.PlayFollowing("Hum", car), _mixer.PlayFollowing("Hum", car));

        var heard = Hear(0.1f);
        Assert.True(heard.Where((_, i) => i % 2 == 1).Max() > 1.2f * heard.Where((_, i) => i % 2 == 0).Max());

        car.Position = new Vector2(60, 0);
        Assert.Equal(0, Hear(0.1f)[^400..].Max());
        _mixer.Listener = car.Position;
        Assert.Equal(0.5f, Hear(0.1f).Max(), 0.01f);

        car.Destroy();
        _host.Step(2);
        Assert.Empty(_mixer.Voices);
    }

    [Fact]
    public void No_variation_is_heard_twice_running()
    {
        _mixer.Library.Add(new Sound("Step", SoundClip.Silence(1), SoundClip.Silence(1), SoundClip.Silence(1)));

        // Thirty plays exceed the voices allowed per sound, so a play beyond the cap must still
        // return a voice.
        var clips = Enumerable.Range(0, 30).Select(_ => _mixer.Play("Step")!.Clip).ToList();

        Assert.Equal(3, clips.Distinct().Count());
        Assert.All(clips.Zip(clips.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }

    /// <summary>
    /// The default 400 Hz makes 40 whole waves in the 0.1 s of Hum, so its loop joins without a
    /// step.
    /// </summary>
    private static float[] Tone(float seconds, float hertz = 400) =>
        [.. Enumerable.Range(0, (int)MathF.Round(seconds * RATE))
            .Select(i => (float)(0.5 * Math.Sin(Math.Tau * hertz * i / RATE)))];

    /// <summary>
    /// The play action runs after the feed is registered and before the steps, so its sound is in
    /// the samples returned. They hold two values a frame, left then right.
    /// </summary>
    private float[] Hear(float seconds, Action? play = null)
    {
        _host.App.Services.Add(_feed);
        play?.Invoke();
        _host.Step(2);
        var samples = new float[2 * (int)(seconds * RATE)];
        _feed.Fill(samples);
        return samples;
    }
}
