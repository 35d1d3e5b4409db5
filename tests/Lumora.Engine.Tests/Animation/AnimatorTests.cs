/*
 * Plays clips on nodes in a headless app and compares the resulting poses, sprites and events.
 * Load puts _node in the scene and attaches an Animator; Play then advances time in frames of 1/16
 * s, which floats hold exactly, so many results can be compared without a tolerance. The twin and
 * spline tests choose their own frame lengths.
 */
namespace Lumora.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The mirrored scale shows whether a clip multiplies the rest scale, as it must, or overwrites
    /// it and loses the flip.
    /// </summary>
    private readonly Node _node = new() { LocalPosition = new Vector2(5, 1), LocalScale = new Vector2(-2, 2) };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Clips_play_relative_to_the_rest_pose_and_give_it_back()
    {
        var animator = Load(
            new MotionClip("hop", [Ramp(Channel.Y, 0, 4), Ramp(Channel.Scale, 1, 3)]),
            new MotionClip("lean", [Ramp(Channel.Rotation, 0, 90)]));
        animator.Play("HOP");
        Play(0.5f);
        // Moving the node while a clip runs shifts its rest pose. The hop therefore ends at (5 +
        // 1, 1 + 4), with the scale tripled to (-6, 6), and lean starts again from (6, 1).
        _node.LocalPosition += new Vector2(1, 0);
        animator.Play("hop");
        Play(2);
        Assert.Equal((new Vector2(6, 5), new Vector2(-6, 6), false), (_node.LocalPosition, _node.LocalScale, animator.IsPlaying));

        animator.Play("lean");
        Play(0.5f);
        Assert.Equal((new Vector2(6, 1), new Vector2(-2, 2), 45), (_node.LocalPosition, _node.LocalScale, _node.LocalRotation));
    }

    [Fact]
    public void A_flip_book_holds_its_last_frame_and_a_reaction_leads_back_to_its_next_clip()
    {
        Sprite[] frames = [new("a", default), new("b", default)];
        var renderer = _node.Attach(new SpriteRenderer { Sprite = new Sprite("rest", default) });
        var blink = new MotionClip("blink", [new FlipBookTrack(renderer, frames, 2)]);
        // The idle clip has no tracks, so once startle leads there nothing drives the sprite and
        // the rest one must return.
        var animator = Load(blink, blink with { Name = "startle", Next = "idle" }, new MotionClip("idle", []));

        animator.Play("blink");
        Assert.Equal("a", renderer.Sprite!.Name);
        Play(3);
        Assert.Equal("b", renderer.Sprite.Name);
        animator.Play("startle");
        Play(3);
        Assert.Equal(("rest", true), (renderer.Sprite.Name, animator.IsShowing("idle")));
    }

    /// <summary>
    /// In 2.25 s the loop of 0.97 s completes two passes and enters a third at 1.94 s, which
    /// reaches a but not b at 2.44 s. The duration is no multiple of the frame, so the wrap falls
    /// inside a frame and must still fire both c and a.
    /// </summary>
    [Fact]
    public void Events_fire_once_a_pass_also_at_the_very_start_and_end()
    {
        var calls = "";
        ClipEvent At(float time, string call) => new(time, new() { () => calls += call });
        ClipEvent[] events = [At(0, "a"), At(0.5f, "b"), At(0.97f, "c")];
        Load(new MotionClip("loop", []) { Duration = 0.97f, IsLooping = true, Events = events }).Play("loop");
        Play(2.25f);
        Assert.Equal("abcabca", calls);
    }

    [Fact]
    public void A_layer_adds_to_the_clip_by_its_weight_without_allocating()
    {
        var animator = Load(new MotionClip("rise", [Ramp(Channel.Y, 0, 4)]) { IsLooping = true });
        animator.Layers = [new AnimatorLayer("wind", new MotionClip("", [Ramp(Channel.Y, 0, 8)]))];
        animator.SetLayerWeight("wind", 0.25f);
        animator.Play("rise");
        Play(1.5f);
        // Rest 1, plus the clip halfway through its second pass at 2, plus the layer's 4 at weight
        // 0.25. The layer's clip is not marked as looping but repeats all the same; held at its
        // end it would add 2.
        Assert.Equal(1 + 2 + 1, _node.LocalPosition.Y);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Forty frames of 0.05 s take 2 s, so looping back is covered by the allocation check too.
        for (var i = 0; i < 40; i++)
            _host.App.Step(0.05f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Both twins get the same local pose, clips and start phase, and only their parents stand
    /// apart, so their poses can be compared directly. The hidden one must keep its pose through
    /// uneven frames, yet show the right moment in the very frame that brings it into view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_out_of_view_is_left_unposed_and_comes_into_view_where_its_twin_in_view_stands(bool zoomsByTween)
    {
        var (seen, unseen) = (Twin(Vector2.Zero), Twin(new Vector2(500, 0)));
        var frozen = PoseOf(unseen);
        foreach (var sixteenths in new[] { 1, 3, 1, 7, 2, 1, 1, 5, 1 })
            _host.Step(1, sixteenths / 16f);
        Assert.Equal(frozen, PoseOf(unseen));
        Assert.NotEqual(frozen, PoseOf(seen));

        // Stopped, the clip holds its moment while the layer turns on.
        seen.Stop();
        unseen.Stop();
        _host.Step(5, 1 / 16f);

        // A tween moves the camera after the animators' first look, so the second one finds it.
        var camera = Camera.Main!;
        if (zoomsByTween)
            Tween.Value(() => camera.OrthographicSize, 1000, 0, size => camera.OrthographicSize = size);
        else
            camera.OrthographicSize = 1000;
        _host.Step(1, 1 / 16f);
        Assert.Equal(PoseOf(seen), PoseOf(unseen));

        Animator Twin(Vector2 at)
        {
            var node = new Node { LocalPosition = new Vector2(2, 1), LocalScale = new Vector2(1.5f) };
            node.Attach(new SpriteRenderer { Sprite = new Sprite("tree", new Rect(-1, 0, 1, 4)) });
            var sway = new MotionClip("sway", [
                new CurveTrack(node, Channel.X, Curve.Smooth((0, 0), (0.5f, 3), (1, 0))),
                new CurveTrack(node, Channel.Scale, Curve.Linear((0, 1), (1, 1.25f))),
                new CurveTrack(node, Channel.Alpha, Curve.Linear((0, 1), (1, 0.5f))),
            ])
            { IsLooping = true };
            // This curve ends at 0.7 and those of sway at 1, so the layer drifts against the clip
            // and catching up needs the time of both.
            var turn = new MotionClip(
                "turn", [new CurveTrack(node, Channel.Rotation, Curve.Smooth((0, -8), (0.35f, 8), (0.7f, -8)))]);
            _host.Load(new Node { LocalPosition = at }.With(node));
            return node.Attach(new Animator
            {
                Clips = [sway],
                Layers = [new AnimatorLayer("wind", turn)],
                DefaultClip = "sway",
                StartPhase = 0.25f,
            });
        }

        static (Vector2, Vector2, float, float) PoseOf(Animator animator) => (animator.Node.LocalPosition,
            animator.Node.LocalScale, animator.Node.LocalRotation, animator.Node.Get<SpriteRenderer>()!.Alpha);
    }

    /// <summary>
    /// Speed 4 over 0.025 s is 0.1 a frame in world units, even though the spline's node is scaled
    /// by 2. The straight distance across a bend is shorter than the path, hence the wider margin
    /// below. The 1000 frames cover 100 units, enough to pass the closing join.
    /// </summary>
    [Fact]
    public void A_spline_mover_keeps_its_speed_through_uneven_points()
    {
        var spline = new Spline { Points = [new(0, 0), new(1, 1), new(9, 0), new(4, -6)], IsClosed = true };
        _host.Load(
            new Node { LocalScale = new Vector2(2) }.With(spline), _node.With(new SplineMover { Spline = spline, Speed = 4 }));
        for (var frame = 0; frame < 1000; frame++)
        {
            var before = _node.Position;
            _host.Step(1, 0.025f);
            Assert.InRange(Vector2.Distance(before, _node.Position), 0.095f, 0.101f);
        }
    }

    /// <summary>
    /// Runs over one second, so the value at time t is from + (to - from) * t.
    /// </summary>
    private CurveTrack Ramp(Channel channel, float from, float to) => new(_node, channel, Curve.Linear((0, from), (1, to)));

    private Animator Load(params MotionClip[] clips)
    {
        _host.Load(_node);
        return _node.Attach(new Animator { Clips = clips });
    }

    /// <summary>
    /// Steps whole frames only and drops a remainder: 2.25 s is 36 frames.
    /// </summary>
    private void Play(float seconds) => _host.Step((int)(seconds * 16), 1 / 16f);
}
