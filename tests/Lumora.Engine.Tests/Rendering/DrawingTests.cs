using SkiaSharp;

namespace Lumora.Engine.Tests.Rendering;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_blue = new(0, 0, 1);

    private readonly HeadlessHost _host = new();
    private static readonly bool[] s_restAndReturn = [false, true];

    private readonly Sprite _white = Square(SKColors.White, SKColors.White);

    public DrawingTests() => _host.App.ScreenSize = new Vector2(270, 480);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Layers_orders_and_groups_decide_what_is_in_front()
    {
        var member = new SpriteRenderer { Sprite = _white, Color = s_red, Order = 100 };
        var walker = new Node { new SpriteRenderer { Sprite = _white, Color = s_blue, SortsByFeet = true } };
        var panel = new Image(Color.White).Cover().Inactive();
        _host.Load(walker, new Node { new SortGroup { Order = 5 }, new Node { member } }, new ScreenCanvas { panel });
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        walker.LocalPosition = new Vector2(0, -0.5f);
        Assert.Equal(SKColors.Blue, PixelAt(0, 0));
        panel.IsActive = true;
        Assert.Equal(SKColors.White, PixelAt(0, 0));
        member.Layer = SortingLayer.Flying;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 1)]
    [InlineData(700, false, 1)]
    [InlineData(700, true, 1)]
    [InlineData(1, false, 2)]
    [InlineData(700, true, 2)]
    public void A_sprite_looks_the_same_alone_and_in_a_batch_and_can_be_mirrored_and_stretched(
        int copies, bool isFlipped, float stretch)
    {
        // The one in front is the one looked at; those behind it are tinted, which darkens their blue half.
        var sprite = Square(SKColors.Red, SKColors.Blue);
        _host.Load(Enumerable.Range(1, copies).Select(copy => new Node { LocalScale = new(copy == copies ? stretch : 1, 1) }
            .With(new SpriteRenderer { Sprite = sprite, FlipX = isFlipped, Color = copy == copies ? Color.White : s_red })));

        var (left, right) = isFlipped ? (SKColors.Blue, SKColors.Red) : (SKColors.Red, SKColors.Blue);
        Assert.Equal([left, right], [PixelAt(-1.75f * stretch, 0), PixelAt(1.75f * stretch, 0)]);
    }

    [Fact]
    public void Batching_by_texture_never_changes_what_is_in_front()
    {
        var (red, blue) = (Square(SKColors.Red, SKColors.Red), Square(SKColors.Blue, SKColors.Blue));
        (Sprite Sprite, float X)[] backToFront = [(red, -8), (blue, -5), (red, 8), (red, -2), (blue, 1), (blue, 5)];
        _host.Load(backToFront.Select(thing =>
            new Node { LocalPosition = new(thing.X, 0) }.With(new SpriteRenderer { Sprite = thing.Sprite })));

        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Blue],
            [PixelAt(-6.5f, 0), PixelAt(-3.5f, 0), PixelAt(-0.5f, 0), PixelAt(6.5f, 0)]);
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(60, 1)]
    [InlineData(700, 3)]
    public void A_device_that_draws_on_threads_of_its_own_gets_each_frame_in_parts_a_small_one_first(int sprites, int parts)
    {
        // Each sprite overlaps the next, which is on the other page, so each is a call of its own and a part may end after any.
        var sender = new CountingSender();
        using var host = new HeadlessHost(partSender: sender);
        host.App.ScreenSize = new Vector2(270, 480);
        var (red, blue) = (Square(SKColors.Red, SKColors.Red), Square(SKColors.Blue, SKColors.Blue));
        host.Load(Enumerable.Range(0, sprites).Select(index => new Node { LocalPosition = new(index % 7 - 3, index / 7 % 9 - 4) }
            .With(new SpriteRenderer { Sprite = index % 2 == 0 ? red : blue, Order = index })));
        host.App.RedrawsOnlyChanges = false;

        using var first = host.Render();
        Assert.Equal(parts, sender.Parts);
        using var second = host.Render();
        Assert.Equal(2 * parts, sender.Parts);
    }

    [Fact]
    public void Lights_reach_the_map_only_and_a_snapshot_leaves_the_interface_out()
    {
        _host.Load(
            new Node { LocalScale = new(9) }.With(new SpriteRenderer { Sprite = _white }),
            new Node { new GlobalLight { Intensity = 0.2f }, new LocalLight { Color = s_red, Radius = 4 } },
            new ScreenCanvas { new Image(s_blue).Sized(height: 400).At(Anchor.AcrossTop) });

        Assert.Equal(new SKColor(51, 51, 51), PixelAt(8, 0));
        Assert.True(PixelAt(0, 0) is { Red: > 240, Green: 51 });
        Assert.Equal(SKColors.Blue, PixelAt(0, 15));

        // The pool fades from full at its middle to 110 of 255 halfway out and to nothing at its edge, alike every way.
        foreach (var (x, y) in new[] { (2f, 0f), (-2f, 0f), (0f, 2f), (0f, -2f) })
            Assert.True(PixelAt(x, y) is { Red: >= 157 and <= 165, Green: 51 }, $"{PixelAt(x, y)} at {x}, {y}");
        Assert.True(PixelAt(3.5f, 0) is { Red: >= 70 and <= 82 }, $"{PixelAt(3.5f, 0)}");

        using var snapshot = _host.App.Snapshot(Camera.Main!.View, 27, 48);
        using var pixels = SKBitmap.FromImage(snapshot.Image);
        Assert.Equal(new SKColor(51, 51, 51), pixels.GetPixel(13, 6));
    }

    [Fact]
    public void Night_shades_the_rows_of_the_map_that_the_interface_leaves_and_day_shades_none()
    {
        foreach (var intensity in new[] { 0.2f, 1f })
        {
            var scene = _host.Load(
                new Node { LocalScale = new(40) }.With(new SpriteRenderer { Sprite = _white }),
                new Node { new GlobalLight { Intensity = intensity }, new LocalLight { Color = s_red, Radius = 4 } },
                new ScreenCanvas { new Image(s_blue).Sized(height: 400).At(Anchor.AcrossTop) });
            _host.App.RedrawsOnlyChanges = false;
            using var screen = _host.Render();
            var mapRows = Enumerable.Range(0, screen.Height).Count(row => screen.GetPixel(0, row) != SKColors.Blue);
            scene.Unload();

            if (intensity < 1)
                Assert.InRange(_host.App.ShadedPixelCount / screen.Width, mapRows, mapRows + 2);
            else
                Assert.Equal(0, _host.App.ShadedPixelCount);
        }
    }

    [Fact]
    public void Night_light_has_no_seams_and_follows_its_lamps_and_the_camera()
    {
        var lamp = new LocalLight { Color = s_red, Radius = 4 };
        _host.Load(
            new Node { LocalScale = new(40) }.With(new SpriteRenderer { Sprite = _white }),
            new Node { new GlobalLight { Intensity = 0.2f }, lamp },
            new Node { LocalPosition = new(5.3f, -7.1f) }.With(new LocalLight { Color = new Color(0.3f, 0.9f, 1), Radius = 6 }));

        AssertSmoothAndDarkFarOff("at first", new Vector2(4.5f, 0));
        lamp.Node.LocalPosition = new Vector2(-3.7f, 6.2f);
        Assert.True(PixelAt(-3.7f, 6.2f) is { Red: > 240, Green: 51 }, $"{PixelAt(-3.7f, 6.2f)}");
        AssertSmoothAndDarkFarOff("once the lamp moved", Vector2.Zero);

        // Far enough for the map of light to be laid anew, and zoomed in across a change of its texels' size.
        Camera.Main!.Node.LocalPosition += new Vector2(9.1f, -13.3f);
        AssertSmoothAndDarkFarOff("after a pan", new Vector2(11.1f, -11.3f));
        Camera.Main.OrthographicSize *= 0.6f;
        AssertSmoothAndDarkFarOff("after a zoom", new Vector2(11.1f, -11.3f));

        // The light is stretched from a coarser map, so it changes a little from pixel to pixel; a seam where tiles of it
        // meet would darken or brighten a whole line.
        void AssertSmoothAndDarkFarOff(string when, Vector2 unlit)
        {
            using var screen = _host.Render();
            for (var y = 0; y < screen.Height; y++)
            {
                for (var x = 0; x < screen.Width; x++)
                {
                    var pixel = screen.GetPixel(x, y);
                    if (x > 0 && Jump(pixel, screen.GetPixel(x - 1, y)) > 12 || y > 0 && Jump(pixel, screen.GetPixel(x, y - 1)) > 12)
                        Assert.Fail($"{when}: {pixel} at {x}, {y} stands out from its neighbours");
                }
            }

            var far = Camera.Main!.WorldToScreen(unlit);
            Assert.True(screen.GetPixel((int)far.X, (int)far.Y) == new SKColor(51, 51, 51), $"{when}: {far} is lit");
        }

        static int Jump(SKColor one, SKColor other) => Math.Max(Math.Abs(one.Red - other.Red),
            Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
    }

    [Fact]
    public void A_string_of_lamps_that_change_every_frame_lights_the_map_as_one_lit_anew()
    {
        // Overlapping pools, as a garland's, so that the changes of neighbours share texels.
        static (Node Map, Node Night, LocalLight[] Lamps) Garland()
        {
            var lamps = Enumerable.Range(0, 8).Select(lamp => new LocalLight { Color = s_red, Radius = 2.5f }).ToArray();
            var night = new Node { new GlobalLight { Intensity = 0.2f } };
            foreach (var (index, lamp) in lamps.Index())
                night.Add(new Node { LocalPosition = new(-7 + 2 * index, 0.7f * (index % 3)) }.With(lamp));
            return (new Node { LocalScale = new(40) }.With(new SpriteRenderer { Sprite = Square(SKColors.White, SKColors.White) }),
                night, lamps);
        }

        var (map, night, lamps) = Garland();
        _host.Load(map, night);
        _host.Render().Dispose();
        for (var frame = 0; frame < 6; frame++)
        {
            foreach (var (index, lamp) in lamps.Index())
                lamp.Color = (index + frame) % 2 == 0 ? s_red : new Color(0.2f, 0.9f, 0.4f + 0.1f * frame);
            lamps[3].Node.LocalPosition += new Vector2(0.6f, -0.4f);
            if (frame == 2)
                lamps[6].Node.Destroy();
            _host.Step();
            _host.Render().Dispose();
        }

        using var fresh = new HeadlessHost();
        fresh.App.ScreenSize = _host.App.ScreenSize;
        var (freshMap, freshNight, freshLamps) = Garland();
        foreach (var (index, lamp) in freshLamps.Index())
            (lamp.Color, lamp.Node.LocalPosition) = (lamps[index].Color, lamps[index].Node.LocalPosition);
        freshLamps[6].Node.Destroy();
        fresh.Load(freshMap, freshNight);

        using var lit = _host.Render();
        using var litAnew = fresh.Render();
        Assert.Equal(litAnew.Bytes, lit.Bytes);
    }

    [Fact]
    public void A_picture_that_comes_back_after_a_long_rest_is_drawn_without_making_anything()
    {
        // Stretched, so that it goes as triangles, which are drawn with a shader of their page.
        var stretched = new Node { LocalScale = new(2, 1) }.With(new SpriteRenderer { Sprite = _white });
        _host.Load([stretched]);
        _host.App.RedrawsOnlyChanges = false;
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));

        // Long enough for its shader to be let go; the first round makes room for what the second needs.
        long Round()
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            foreach (var isActive in s_restAndReturn)
            {
                stretched.IsActive = isActive;
                for (var frame = 0; frame < (isActive ? 3 : 650); frame++)
                {
                    _host.Step();
                    _host.App.Draw(surface.Canvas);
                }
            }
            return GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        // Drawn once before, so that the first round lets a shader go as the second does: what letting go sets up once, such
        // as binding its native call, is then set up in the first round.
        _host.App.Draw(surface.Canvas);
        Round();
        Assert.Equal(0, Round());
    }

    [Fact]
    public void Only_what_is_in_view_is_drawn_only_changes_ask_for_a_redraw_and_a_steady_frame_allocates_nothing()
    {
        // Some are mirrored, stretched or tiles, so that every way of drawing a batch is in the frame.
        var tile = new Sprite("Tile", _white.Bounds, _white.Texture, _white.Source, isTile: true);
        var nodes = Enumerable.Range(0, 100).Select(x => new Node { LocalPosition = new(x, 0) }).ToArray();
        nodes[1].LocalScale = new(2, 1);
        _host.Load([.. nodes.Select(node => node.With(
                new SpriteRenderer { Sprite = node == nodes[3] ? tile : _white, FlipX = node == nodes[2] })),
            new ScreenCanvas { new Button().Cover() }]);
        _host.App.Input.PointerMove(new Vector2(100));
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;
        _host.App.RedrawsOnlyChanges = false;
        var memory = CanvasMemory.None;
        RunFrames();
        Assert.Equal(14, _host.App.DrawnSpriteCount);

        _host.Step();
        Assert.False(_host.App.NeedsRedraw);

        // Drawn whole, and drawn again only where the one that turns has been.
        foreach (var onlyChanges in new[] { false, true })
        {
            _host.App.RedrawsOnlyChanges = onlyChanges;
            RunFramesAllocatingNothing();
        }

        // The one that turns, the three whose pictures reach where it was and is, and the button.
        Assert.Equal(5, _host.App.DrawnSpriteCount);

        // Kept on a canvas that keeps its pixels, as a window's that shows parts of itself does.
        memory = CanvasMemory.Kept;
        RunFramesAllocatingNothing();

        void RunFramesAllocatingNothing()
        {
            RunFrames();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        void RunFrames()
        {
            for (var frame = 0; frame < 12; frame++)
            {
                nodes[0].LocalRotation++;
                _host.Step();
                Assert.True(_host.App.NeedsRedraw);
                _host.App.Draw(canvas, memory: memory);
            }
        }
    }

    [Theory]
    [InlineData(8, 0, 0)]
    [InlineData(6.3f, 0.37f, -0.21f)]
    [InlineData(2.1f, 1.13f, 0.6f)]
    public void Leaving_out_what_opaque_ground_hides_changes_no_pixel(float zoom, float x, float y)
    {
        // Tiles edge to edge over an endless backdrop, with one prop under them and one over them, at zooms where tiles meet
        // between pixels.
        var (ground, backdrop) = (Square(SKColors.Green, SKColors.Yellow), Square(SKColors.Teal, SKColors.Teal));
        var tiles = Enumerable.Range(0, 6)
            .Select(_ => new SpriteRenderer { Sprite = WithCover(ground, isTile: true), Layer = SortingLayer.Ground }).ToList();
        var under = new SpriteRenderer { Sprite = WithCover(backdrop), Layer = SortingLayer.Ground, Order = -1 };
        _host.Load([.. tiles.Select((tile, index) => new Node { LocalPosition = new(index % 3 * 4 - 4, index / 3 * 4 - 2) }.With(tile)),
            new Node { LocalScale = new(40) }.With(under),
            new Node { LocalPosition = new(0, 1) }.With(
                new SpriteRenderer { Sprite = _white, Color = s_red, Layer = SortingLayer.Ground, Order = -1 }),
            new Node { LocalPosition = new(5, 3) }.With(new SpriteRenderer { Sprite = _white, Color = s_blue.WithAlpha(0.5f) })]);
        (Camera.Main!.OrthographicSize, Camera.Main.Position) = (zoom, new Vector2(x, y));
        _host.App.RedrawsOnlyChanges = false;

        using var leftOut = _host.Render();
        foreach (var renderer in tiles.Append(under))
            renderer.Sprite = WithCover(renderer.Sprite!, renderer.Sprite!.IsTile, isOpaque: false);
        using var whole = _host.Render();

        Assert.Equal(whole.Pixels, leftOut.Pixels);
    }

    [Theory]
    [InlineData(6.3f, 0.37f, -0.21f)]
    [InlineData(2.1f, 1.13f, 0.6f)]
    public void Tiles_of_two_pages_batched_by_page_show_the_same_pixels_as_drawn_in_turn(float zoom, float x, float y)
    {
        // Between each pair of tiles, a sprite that adds nothing but is a batch of its own keeps them in the order they came.
        var (red, blue) = (WithCover(Square(SKColors.Red, SKColors.Orange), isTile: true),
            WithCover(Square(SKColors.Blue, SKColors.Teal), isTile: true));
        using var batched = Render(withBarriers: false);
        using var inTurn = Render(withBarriers: true);

        Assert.Equal(inTurn.Pixels, batched.Pixels);

        SKBitmap Render(bool withBarriers)
        {
            var nodes = new List<Node>();
            for (var index = 0; index < 12; index++)
            {
                var at = new Vector2(index % 4 * 4 - 6, index / 4 * 4 - 4);
                nodes.Add(new Node { LocalPosition = at }.With(
                    new SpriteRenderer { Sprite = (index + index / 4) % 2 == 0 ? red : blue, Layer = SortingLayer.Ground }));
                if (withBarriers)
                {
                    nodes.Add(new Node { LocalPosition = at, LocalScale = new(3) }.With(new SpriteRenderer
                    {
                        Sprite = _white,
                        Color = new Color(0, 0, 0, 0.01f),
                        IsAdditive = true,
                        Layer = SortingLayer.Ground,
                    }));
                }
            }

            var scene = _host.Load(nodes);
            (Camera.Main!.OrthographicSize, Camera.Main.Position) = (zoom, new Vector2(x, y));
            _host.App.RedrawsOnlyChanges = false;
            var picture = _host.Render();
            scene.Unload();
            return picture;
        }
    }

    [Theory]
    [InlineData(2.1f, 0.37f, -0.21f)]
    [InlineData(6.3f, 1.13f, 0.6f)]
    public void Leaving_out_the_map_that_bars_across_the_screen_hide_changes_no_pixel(float zoom, float x, float y)
    {
        var sliced = new Sprite("Sliced", Rect.FromCenter(default, new Vector2(192)), _white.Texture, _white.Source,
            border: new Insets(40, 40, 40, 40), opaqueMiddle: new Insets(0, 40, 0, 40));

        // A flat bar and a sliced one hide the map; a rounded bar, a see-through one and one that falls short do not. Cut in
        // halves, none of them reaches across the screen.
        IEnumerable<Element> Bars(float width, Anchor anchor) =>
        [
            new Image(s_blue).Sized(width, 300).At(anchor),
            new Image(sliced) { Color = s_red }.Sized(width, 250).At(anchor, 0, -300),
            new Image(s_blue.WithAlpha(0.5f)).Sized(width, 300).At(anchor, 0, -1000),
            new Image(s_red).Sized(width, 200).At(anchor, 20, -1500),
        ];
        IEnumerable<Element> Rounded() => [new Image(s_red) { CornerRadius = 40 }.Sized(1080, 200).At(Anchor.Top, 0, -700)];

        using var whole = Render([.. Bars(1080, Anchor.Top), .. Rounded()]);
        using var halves = Render([.. Bars(540, Anchor.TopLeft), .. Bars(540, Anchor.TopRight), .. Rounded()]);

        Assert.Equal(halves.Pixels, whole.Pixels);

        SKBitmap Render(IEnumerable<Element> bars)
        {
            var scene = _host.Load(
                new Node { LocalScale = new(40) }.With(new SpriteRenderer { Sprite = _white, Color = s_blue.WithAlpha(0.3f) }),
                new Node { LocalPosition = new(0, 3) }.With(new SpriteRenderer { Sprite = _white, Color = s_red }),
                new ScreenCanvas().With(bars));
            (Camera.Main!.OrthographicSize, Camera.Main.Position) = (zoom, new Vector2(x, y));
            _host.App.RedrawsOnlyChanges = false;
            var picture = _host.Render();
            scene.Unload();
            return picture;
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(37.3f, -11.6f)]
    public void A_clip_cuts_the_sprites_inside_it_as_the_canvas_would_clip_them(float scrollX, float scrollY)
    {
        // Pictures over each edge of a clipping window, one mirrored and one stretched, a flat colour and a turned picture,
        // which only the canvas can clip; and a picture after the window, over its edge, that must not be clipped. Once the
        // turned one comes first, so that the canvas is clipped for all of them.
        var picture = Square(SKColors.Red, SKColors.Blue);
        IEnumerable<Element> Inside() =>
        [
            new Image(picture).Sized(160, 120).At(Anchor.TopLeft, -41.3f + scrollX, 27.7f + scrollY),
            new Image(picture) { LocalScale = new(-1, 1) }.Sized(150, 150).At(Anchor.BottomRight, 33.4f + scrollX, -52.1f + scrollY),
            new Image(picture).Sized(700, 90).At(Anchor.Left, -60.2f + scrollX, scrollY),
            new Image(s_blue.WithAlpha(0.6f)).Sized(120, 120).At(Anchor.Top, scrollX, 40.5f + scrollY),
        ];
        Element Turned() => new Image(picture) { LocalRotation = 30 }.Sized(90, 90).At(Anchor.BottomLeft, 120, 100);

        using var cut = Render([.. Inside(), Turned()]);
        using var clipped = Render([Turned(), .. Inside()]);
        using var empty = Render([]);

        Assert.Equal(clipped.Pixels, cut.Pixels);
        Assert.NotEqual(empty.Pixels, cut.Pixels);

        SKBitmap Render(IEnumerable<Element> inside)
        {
            var scene = _host.Load(new ScreenCanvas
            {
                new Element { ClipsChildren = true }.Sized(620, 700).At(Anchor.Center, 10.3f, -20.6f).With(inside),
                new Image(picture).Sized(300, 200).At(Anchor.Center, 250, 200),
            });
            _host.App.RedrawsOnlyChanges = false;
            var shot = _host.Render();
            scene.Unload();
            return shot;
        }
    }

    private sealed class CountingSender : IPartSender
    {
        public int Parts { get; private set; }

        public void SendPart() => Parts++;
    }

    private static Sprite WithCover(Sprite sprite, bool isTile = false, bool isOpaque = true) =>
        new(sprite.Name, sprite.Bounds, sprite.Texture, sprite.Source, isTile: isTile, isOpaque: isOpaque);

    /// <summary>Four world units wide, with a colour for each half.</summary>
    private static Sprite Square(SKColor left, SKColor right)
    {
        using var surface = SKSurface.Create(new SKImageInfo(192, 192));
        using var paint = new SKPaint { Color = right };
        surface.Canvas.Clear(left);
        surface.Canvas.DrawRect(96, 0, 96, 192, paint);
        return Sprite.Of(new Texture(surface.Snapshot()));
    }

    private SKColor PixelAt(float worldX, float worldY)
    {
        using var screen = _host.Render();
        var point = Camera.Main!.WorldToScreen(new Vector2(worldX, worldY));
        return screen.GetPixel((int)point.X, (int)point.Y);
    }
}
