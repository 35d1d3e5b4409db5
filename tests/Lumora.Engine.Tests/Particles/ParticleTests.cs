/*
 * Checks the particle emitter's life, trail and allocations, and the shine that sweeps over an
 * image. Each test loads a small scene into a HeadlessHost, then steps it or renders it and looks
 * at counters or single pixels.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_emitter_plays_until_its_last_particle_has_gone_and_never_exceeds_its_limit()
    {
        var emitter = new ParticleEmitter
        {
            PlayOnEnable = true,
            Style = new() { Burst = 10, Rate = 60, Duration = 0.5f, MostParticles = 25 },
        };
        _host.Load(new Node { emitter });
        Assert.Equal(10, emitter.Count);
        _host.StepSeconds(0.6f);
        // The burst of 10 and 60 a second for half a second would make 40, so the limit of 25
        // holds. Emission has ended at 0.6 seconds, but the emitter plays on while particles live.
        Assert.Equal((25, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsPlaying));
        _host.StepSeconds(1);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trail_stays_behind_and_has_the_same_size_on_the_map_and_in_a_canvas(bool isInCanvas)
    {
        var style = new ParticleStyle { LeavesTrail = true, Spacing = 10, Size = 40, Colors = [new Color(1, 0, 0)] };
        var node = new Node { new ParticleEmitter { PlayOnEnable = true, Style = style } };
        _host.App.ScreenSize = ScreenCanvas.ReferenceSize;
        _host.Load(isInCanvas ? new ScreenCanvas { node } : node);

        // Far out of view in one frame: the trail has no gap, and is not culled with its emitter.
        node.Position = new Vector2(30, 0);
        _host.Step();
        using var picture = _host.Render();
        // The trail starts at the centre, (540, 960). Pixels 560 to 1059 must be red without a
        // break 8 pixels below it, while 16 below and 40 to the left stay black.
        Assert.All(Enumerable.Range(560, 500), x => Assert.Equal(SKColors.Red, picture.GetPixel(x, 968)));
        Assert.Equal([SKColors.Black, SKColors.Black], [picture.GetPixel(700, 976), picture.GetPixel(500, 960)]);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing()
    {
        _host.Load(new Node
        {
            new ParticleEmitter { PlayOnEnable = true, Style = new() { Rate = 90, Burst = 5, IsLooping = true } },
        });
        // These frames let buffers grow before counting starts; looping keeps particles coming
        // during the counted ones.
        _host.Step(90);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 90; i++)
            _host.App.Step(HeadlessHost.FRAME_SECONDS);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_shine_lights_only_its_image_and_only_under_the_band()
    {
        var shine = new ShineSweep { Progress = 0.5f, Brightness = 1, BandWidth = 0.3f };
        _host.App.ScreenSize = ScreenCanvas.ReferenceSize;
        _host.Load(new ScreenCanvas
        {
            new Image(new Color(0, 0, 1)) { Size = new Vector2(400), CornerRadius = 200 }.With(shine),
        });
        using var picture = _host.Render();

        Assert.True(picture.GetPixel(540, 960).Red > 240);
        // This point is 160 pixels from the centre, inside the circle of 200 but beside the band.
        // The next is about 215 away, outside the circle yet within the image's square.
        Assert.Equal(SKColors.Blue, picture.GetPixel(380, 960));
        Assert.Equal(SKColors.Black, picture.GetPixel(629, 764));
    }
}
