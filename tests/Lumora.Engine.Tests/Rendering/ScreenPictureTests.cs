/*
 * Draws one scene twice for each check, once with only the changed parts redrawn and once whole,
 * and demands that the two pictures agree to within one level per colour channel. A test loads
 * nodes into a headless host, changes them, steps the host, and then calls Compare, or, for the
 * slowly swaying tree, looks for a recent pose that matches. The kept bitmap, the last reported
 * change and the lost flag are shared fields through which DrawOnKeptCanvas tells the app whether
 * the canvas still holds the previous frame. The last test compares no pixels and checks the frame
 * rate that the app asks for instead.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Rendering;

/// <summary>A frame drawn again only where something changed must look exactly like one drawn whole.</summary>
public sealed class ScreenPictureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no host, canvas or flag carries
    /// over from one case to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Sprite _shaded = Shaded();
    private readonly Sprite _tree = Tree();
    /// <summary>
    /// Null selects the off-screen way, in which the host renders into a bitmap of its own;
    /// otherwise this bitmap carries its pixels from frame to frame.
    /// </summary>
    private SKBitmap? _keptCanvas;
    /// <summary>
    /// Starts as Moving so that the first draw on a kept canvas is told that its memory is lost,
    /// since the new bitmap holds no frame yet.
    /// </summary>
    private ScreenChange _lastChange = ScreenChange.Moving;
    /// <summary>
    /// Raised by a step of the first test and lowered by the next draw on the kept canvas, so one
    /// loss affects one draw.
    /// </summary>
    private bool _isCanvasLost;

    /// <summary>
    /// The kept bitmaps are made with this same size; Compare pairs pixels by index, so a different
    /// width would pair the wrong ones.
    /// </summary>
    public ScreenPictureTests() => _host.App.ScreenSize = new Vector2(270, 480);

    public void Dispose()
    {
        _host.Dispose();
        _keptCanvas?.Dispose();
    }

    /// <param name="isOnCanvas">Whether the picture is kept on a canvas that keeps its pixels, as a window's that shows parts
    /// does, or off screen and laid on a blank canvas each frame.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_drawn_only_where_things_changed_matches_one_drawn_whole(bool isOnCanvas)
    {
        _keptCanvas = isOnCanvas ? new SKBitmap(270, 480, SKColorType.Rgba8888, SKAlphaType.Premul) : null;
        // Six columns and ten rows, three units apart: index 20 lands at x = 2 * 3 - 8 = -2 and y
        // = 3 * 3 - 14 = -5. The sprites are four units wide, so neighbours overlap, and redrawing
        // one must also restore those above and below it. Each has its own tint, so a wrong order
        // shows.
        var things = Enumerable.Range(0, 60).Select(index => new Node { LocalPosition = new(index % 6 * 3 - 8, index / 6 * 3 - 14) }
            .With(new SpriteRenderer { Sprite = _shaded, Color = new Color(1, 1 - index / 60f, index / 60f) })).ToList();
        var walker = new Node().With(new SpriteRenderer { Sprite = _shaded, SortsByFeet = true });
        var cloud = new Node { LocalPosition = new(-12, 10) }.With(new SpriteRenderer { Sprite = _shaded, Layer = SortingLayer.Sky });
        var front = new SortGroup { Order = -1 };
        var swapper = new Node { front, new Node { new SpriteRenderer { Sprite = _shaded, Color = new Color(0, 0, 1) } } };
        var popup = new Image(new Color(0.2f, 0.6f, 0.3f)).Sized(width: 500, height: 300).Inactive();
        var countdown = new Label("0:59", new TextStyle { Size = 90, Color = Color.White }).At(Anchor.TopLeft, 60, -80);
        var lamp = new LocalLight { Color = new Color(1, 0.5f, 0), Radius = 5 };
        var twin = new LocalLight { Color = new Color(0.2f, 0.9f, 0.4f), Radius = 4 };
        var bar = new Image(new Color(0.3f, 0.2f, 0.5f)).Sized(height: 300).At(Anchor.AcrossBottom);
        var trees = new[] { false, true }.Select(isFlipped => new Node { LocalPosition = new(isFlipped ? 4 : -4, -3) }
            .With(new SpriteRenderer { Sprite = _tree, FlipX = isFlipped })).ToList();
        trees.ForEach(tree => tree.LocalScale = new Vector2(2.5f));
        var sails = new Node { LocalPosition = new(3, 8), LocalScale = new Vector2(3), LocalRotation = 40 }
            .With(new SpriteRenderer { Sprite = _tree });
        // The second lamp stands about 2.9 units from the first, with radii of 4 and 5, so their
        // pools overlap and a change to both must be blended correctly where they meet.
        _host.Load([.. things, .. trees, sails, walker, cloud, swapper, new Node { new GlobalLight { Intensity = 0.8f }, lamp },
            new Node { LocalPosition = new(2.5f, 1.5f) }.With(twin),
            new ScreenCanvas { bar, popup, countdown }]);
        var camera = Camera.Main!;

        (string What, Action Change)[] steps =
        [
            ("a walker steps", () => walker.LocalPosition += new Vector2(0.37f, 0.21f)),
            ("the trees sway", () => trees.ForEach(tree => tree.LocalRotation += 4)),
            ("they sway back past upright", () => trees.ForEach(tree => tree.LocalRotation -= 9)),
            ("the sails turn", () => sails.LocalRotation += 17),
            ("they turn on past the diagonal", () => sails.LocalRotation += 29),
            ("a cloud drifts", () => cloud.LocalPosition += new Vector2(0.5f, 0)),
            ("a lamp flickers", () => lamp.Intensity = 0.6f),
            ("it and the lamp beside it change colour together", () => (lamp.Color, twin.Color) = (twin.Color, lamp.Color)),
            ("the lamp is carried off", () => lamp.Node.LocalPosition += new Vector2(3, 2)),
            ("a thing turns and fades", () => (things[7].LocalRotation, things[7].Find<SpriteRenderer>()!.Alpha) = (30, 0.5f)),
            ("a group comes to the front", () => front.Order = 400),
            ("the camera pans", () => camera.Node.LocalPosition += new Vector2(1.3f, -0.6f)),
            ("the camera zooms", () => camera.OrthographicSize = 17),
            ("a thing flies off the map", () => things[20].LocalPosition = new Vector2(4, -20)),
            ("it passes over the bar", () => things[20].Find<SpriteRenderer>()!.Layer = SortingLayer.Flying),
            ("it is gone", () => things[20].Destroy()),
            ("the countdown ticks", () => countdown.Text = "0:58"),
            ("a popup opens", () => popup.IsActive = true),
            ("the walker steps behind it", () => walker.LocalPosition += new Vector2(0, 0.5f)),
            ("the popup closes", () => popup.IsActive = false),
            ("a thing is put away", () => things[33].IsActive = false),
            ("a thing hidden by the bar turns", () => things[2].LocalRotation = 20),
            ("the lamp goes under the bar", () => lamp.Node.LocalPosition = new Vector2(0, -13)),
            ("the bar is taken away", () => bar.IsActive = false),
            ("the thing where it was turns", () => things[2].LocalRotation = 40),
            ("the bar comes back", () => bar.IsActive = true),
            ("the window is covered and shown again", () => _isCanvasLost = true),
        ];
        // Compared before any step, so that the later frames have a correct picture to build on.
        Compare("the first frame");
        // The steps add up and their order matters: thing 20 leaves the map, then changes layer,
        // then is destroyed, and thing 2 turns once under the bar and once after the bar is gone.
        foreach (var (what, change) in steps)
        {
            change();
            _host.Step();
            Compare(what);
            // A second frame without a change of its own must match too, which catches anything
            // left stale by the frame before.
            _host.Step();
            Compare($"the frame after {what}");
        }
    }

    /// <summary>
    /// A tree that sways too slowly to be drawn anew every frame, under a walker whose changes are drawn over its crown: each
    /// frame must show it whole at one pose it had a few frames before, torn nowhere by the walker's rectangles, and where
    /// it stands once it stops.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slowly_swaying_tree_shows_whole_at_a_pose_it_had_lately(bool isOnCanvas)
    {
        const int FRAMES = 90;
        // Counts the current pose as well, so a picture may lag by at most seven frames.
        const int MOST_FRAMES_BEHIND = 8;
        _keptCanvas = isOnCanvas ? new SKBitmap(270, 480, SKColorType.Rgba8888, SKAlphaType.Premul) : null;
        var tree = new Node { LocalPosition = new(-4, -3), LocalScale = new Vector2(2.5f) }
            .With(new SpriteRenderer { Sprite = _tree });
        var walker = new Node { LocalPosition = new(-12, 4) }.With(new SpriteRenderer { Sprite = _shaded });
        _host.Load([tree, walker]);
        var turns = new List<float>();
        var mostBehind = 0;
        for (var frame = 0; frame < FRAMES; frame++)
        {
            // Over 90 frames this adds up to only 1.8 degrees, while the walker goes from x = -12
            // to 1.5 and so crosses the tree at x = -4.
            tree.LocalRotation -= 0.02f;
            walker.LocalPosition += new Vector2(0.15f, 0);
            _host.Step();
            turns.Add(tree.LocalRotation);
            _host.App.RedrawsOnlyChanges = true;
            using var kept = _keptCanvas is null ? _host.Render() : DrawOnKeptCanvas();
            // Switched off before the search below, because Matches needs pictures that are drawn
            // whole.
            _host.App.RedrawsOnlyChanges = false;
            // Tries the newest pose first and stops at the first match, so the result is the
            // smallest lag that fits: with turns of -0.08, -0.10 and -0.12, a picture that matches
            // only -0.08 gives 2. No match gives -1. The first frames have fewer poses to try.
            var behind = Enumerable.Range(0, Math.Min(MOST_FRAMES_BEHIND, turns.Count))
                .FirstOrDefault(back => Matches(kept, turns[^(back + 1)]), -1);
            // Matches leaves the tree at the last pose it tried, so the newest one must be put
            // back or the next frame would sway on from an old angle.
            tree.LocalRotation = turns[^1];
            Assert.True(behind >= 0, $"Frame {frame} shows the tree at none of the poses it had in the last frames.");
            mostBehind = Math.Max(mostBehind, behind);
        }

        // At least one frame must have shown an older pose, or the test would pass without the
        // delay ever being exercised.
        Assert.True(mostBehind > 0, "The tree was drawn anew every frame.");
        // Steps without turning the tree, after which Compare accepts only the pose where it
        // stands now.
        _host.Step();
        Compare("the tree came to rest");

        // Turns the tree itself and renders without stepping the host, so the rest of the scene
        // stays as it was in the kept picture.
        bool Matches(SKBitmap kept, float turn)
        {
            tree.LocalRotation = turn;
            using var whole = _host.Render();
            return kept.Pixels.Zip(whole.Pixels, Difference).Max() <= 1;
        }
    }

    /// <summary>
    /// A lamp that turns slowly through the colours keeps the colour it was last worked out with for a few frames: the walker
    /// drawn again inside its pool must find that colour there, and the pool must be drawn again once the colour moves on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lamp_turning_slowly_through_the_colours_lights_its_pool_alike_everywhere(bool isOnCanvas)
    {
        _keptCanvas = isOnCanvas ? new SKBitmap(270, 480, SKColorType.Rgba8888, SKAlphaType.Premul) : null;
        var things = Enumerable.Range(0, 12).Select(index => new Node { LocalPosition = new(index % 4 * 3 - 9, index / 4 * 3) }
            .With(new SpriteRenderer { Sprite = _shaded })).ToList();
        // Moves nine units in 60 frames, to x = -3, which takes it into the lamp's pool and past
        // its centre at x = -5.
        var walker = new Node { LocalPosition = new(-12, 4) }.With(new SpriteRenderer { Sprite = _shaded });
        var lamp = new LocalLight { Color = new Color(1, 0.2f, 0), Radius = 5 };
        _host.Load([.. things, walker, new Node { new GlobalLight { Intensity = 0.5f } },
            new Node { LocalPosition = new(-5, 4) }.With(lamp)]);
        Compare("the first frame");
        for (var frame = 0; frame < 60; frame++)
        {
            // One 8-bit level of green per frame, from 51 to 111 over the whole run, so
            // neighbouring frames barely differ while the total drift is plain.
            lamp.Color = new Color(1, lamp.Color.G + 1 / 255f, 0);
            walker.LocalPosition += new Vector2(0.15f, 0);
            _host.Step();
            Compare($"frame {frame} of the lamp's turning");
        }
    }

    [Fact]
    public void The_screen_rests_at_a_lower_rate_only_while_nothing_is_touched_and_only_the_map_moves()
    {
        var walker = new Node().With(new SpriteRenderer { Sprite = _shaded });
        var countdown = new Label("0:59", new TextStyle { Size = 90, Color = Color.White }).At(Anchor.TopLeft, 60, -80);
        _host.Load([walker, new ScreenCanvas { countdown }]);
        var camera = Camera.Main!;
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);

        (string What, float Seconds, Action Change, int Rate)[] steps =
        [
            ("the walker walks a while", 2.5f, () => { }, App.RESTING_FRAME_RATE),
            ("the pointer moves", 0, () => _host.App.Input.PointerMove(new Vector2(100)), 60),
            ("a second passes", 1, () => { }, 60),
            ("two more pass", 2, () => { }, App.RESTING_FRAME_RATE),
            ("the countdown ticks", 0, () => countdown.Text = "0:58", 60),
            ("the camera drifts", 0, () => camera.Node.LocalPosition += new Vector2(0.5f, 0), 60),
            ("it has stood still for a few frames", 0.05f, () => { }, App.RESTING_FRAME_RATE),
        ];
        foreach (var (what, seconds, change, rate) in steps)
        {
            // Lets the given time pass before the change, in frames of the host's fixed length;
            // with zero seconds only the single frame after the change is drawn. Steps with an
            // empty change test the waiting itself.
            for (var left = seconds; left > 0; left -= HeadlessHost.FRAME_SECONDS)
                Frame();
            change();
            Frame();
            Assert.True(rate == _host.App.FrameRate, $"After {what}, the rate is {_host.App.FrameRate}, not {rate}.");
        }

        void Frame()
        {
            // The walker moves in every frame, so the map is never still and a lower rate cannot
            // come from an idle scene.
            walker.LocalPosition += new Vector2(0.05f, 0);
            _host.Step();
            _host.App.Draw(canvas);
        }
    }

    private void Compare(string when)
    {
        // No step comes between the two renderings, so both show the same state of the scene, and
        // the flag is on only for the first.
        _host.App.RedrawsOnlyChanges = true;
        using var kept = _keptCanvas is null ? _host.Render() : DrawOnKeptCanvas();
        _host.App.RedrawsOnlyChanges = false;
        using var whole = _host.Render();

        var (keptPixels, wholePixels) = (kept.Pixels, whole.Pixels);
        // The worst channel of the worst pixel decides, so one stray pixel fails the frame; a
        // difference of 1 out of 255 passes and 2 does not.
        var worst = keptPixels.Zip(wholePixels, Difference).Max();
        Assert.True(worst <= 1, $"After {when}, a pixel differs by {worst}.");
    }

    /// <summary>As a window does: what a frame leaves stays on the canvas, unless it was shown by swapping.</summary>
    private SKBitmap DrawOnKeptCanvas()
    {
        using var canvas = new SKCanvas(_keptCanvas);
        // Must be worked out before the flag is lowered and the last change overwritten below, as
        // it describes the canvas as the previous draw left it.
        var memory = _isCanvasLost || _lastChange == ScreenChange.Moving ? CanvasMemory.Lost : CanvasMemory.Kept;
        // Magenta stands in for the lost picture, so any place that the app fails to draw again
        // differs visibly from the whole frame.
        if (_isCanvasLost)
            canvas.Clear(SKColors.Magenta);
        _isCanvasLost = false;
        // The answer is stored because it decides what the next call tells the app about its
        // memory.
        _lastChange = _host.App.Draw(canvas, memory: memory);
        // A copy, because callers dispose what they get, while the kept bitmap must live on for
        // the next frame.
        return _keptCanvas!.Copy();
    }

    /// <summary>
    /// Takes the largest gap in any one channel, not the sum: (10, 20, 30, 255) against (12, 20,
    /// 29, 255) gives 2.
    /// </summary>
    private static int Difference(SKColor a, SKColor b) => Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
        Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    /// <summary>
    /// Shaded as <see cref="Shaded"/>, but only in a crown across its upper half and a trunk off to the left below it, with its
    /// pivot at the foot; so a tree that sways moves its crown out of where it was, and any pixels left there show.
    /// </summary>
    private static Sprite Tree()
    {
        using var surface = SKSurface.Create(new SKImageInfo(192, 192));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(192, 192),
            [SKColors.DarkGreen, SKColors.Yellow, SKColors.Brown], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Leaves everything outside the crown and trunk transparent, so what lies behind the tree
        // shows there and must be redrawn as it sways.
        surface.Canvas.Clear();
        surface.Canvas.DrawRect(0, 0, 192, 96, paint);
        // Spans x from 16 to 46 of 192, well off the middle, so a flipped tree has its trunk at
        // 146 to 176 and cannot pass for an unflipped one.
        surface.Canvas.DrawRect(16, 96, 30, 96, paint);
        return new Sprite("Tree", new Rect(-96, 0, 96, 192), new Texture(surface.Snapshot()),
            new SKRect(0, 0, 192, 192));
    }

    /// <summary>Four world units wide, shaded from corner to corner, so that a picture off by a pixel shows.</summary>
    private static Sprite Shaded()
    {
        using var surface = SKSurface.Create(new SKImageInfo(192, 192));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(192, 192),
            [SKColors.White, SKColors.Orange, SKColors.Teal], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        // Fills the whole surface, so unlike the tree this sprite has no transparent parts.
        surface.Canvas.DrawRect(0, 0, 192, 192, paint);
        // The snapshot is an image of its own and stays valid after the surface is disposed on
        // return.
        return Sprite.Of(new Texture(surface.Snapshot()));
    }
}
