/*
 * Checks how SpriteSorter gathers sprites into batches by image and leaves out what opaque sprites
 * in front hide. A test calls Cover with the device's area, adds quads from back to front, calls
 * LeaveOutHidden, and only then reads the batches by index; Clear readies the sorter for another
 * frame. Flattening the batches' quads gives the drawing order, which the tests compare with the
 * order of adding. The images are blank, since only their identity matters here.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Rendering;

public sealed class SpriteSorterTests : IDisposable
{
    private static readonly Rect s_device = new(0, 0, 640, 1120);

    private readonly SKImage _ground = Blank();
    private readonly SKImage _props = Blank();
    private readonly SKImage _pictures = Blank();
    private readonly SKImage _otherPictures = Blank();

    public void Dispose()
    {
        _ground.Dispose();
        _props.Dispose();
        _pictures.Dispose();
        _otherPictures.Dispose();
    }

    [Fact]
    public void What_opaque_sprites_in_front_cover_is_left_out_and_a_backdrop_keeps_only_its_bands_that_show()
    {
        var sorter = new SpriteSorter();
        sorter.Cover(s_device);
        var backdrop = Quad(new Rect(-1000, -1000, 2000, 2000), isOpaque: true);
        // The ground added last spans 300 to 800 in height and more than the device's width, so
        // this quad, at 400 to 500, lies wholly behind it.
        var buried = Quad(new Rect(100, 400, 200, 500));
        var straddling = Quad(new Rect(0, 250, 100, 350));
        // Turned by 0.3 radians, the square of 40 reaches 20 * (cos 0.3 + sin 0.3), about 25, from
        // its centre. It thus spans about 495 to 545 in height, still behind the ground.
        var turned = Quad(new Rect(300, 500, 340, 540)) with
        {
            ToDevice = Matrix3x2.CreateRotation(0.3f, new Vector2(320, 520)),
        };
        var ground = Quad(new Rect(-50, 300, 700, 800), isOpaque: true) with { MeetsNeighbours = true };
        sorter.Add(_ground, isAdditive: false, backdrop);
        foreach (var prop in new[] { buried, straddling, turned })
            sorter.Add(_props, isAdditive: false, prop);
        sorter.Add(_ground, isAdditive: false, ground);

        sorter.LeaveOutHidden();

        var drawn = Enumerable.Range(0, sorter.Count).SelectMany(index => sorter[index].Quads.ToArray()).ToList();
        Assert.DoesNotContain(buried, drawn);
        Assert.DoesNotContain(turned, drawn);
        Assert.Contains(ground, drawn);
        // Of the quads added, only the straddling one starts at 0. Its lower part, from 250 to
        // 300, shows; the cut may lie anywhere up to its old top at 350, but not below 300, where
        // a gap would open.
        var shown = Assert.Single(drawn, quad => quad.Area.Left == 0);
        Assert.Equal((250, 100), (shown.Area.Bottom, shown.Area.Width));
        Assert.InRange(shown.Area.Top, 300, 350);

        // The bands reach a row into the ground, and leave no row that shows undrawn.
        var bands = drawn.FindAll(quad => quad.Area.Width == 3000).ConvertAll(quad => quad.Area);
        Assert.Equal(2, bands.Count);
        Assert.All(bands, band => Assert.True(band.Top <= 302 || band.Bottom >= 798, $"{band} lies over the ground."));
        Assert.Contains(bands, band => band.Bottom == -1000 && band.Top >= 300);
        Assert.Contains(bands, band => band.Top == 2000 && band.Bottom <= 800);
        // A band must take the same share of the source as of the area, or the picture would be
        // stretched: a band 1300 high gets 1300 / 3000 * 8, about 3.47, of the 8 source rows.
        Assert.All(bands, band => Assert.Equal(band.Height / 3000 * 8, Source(band, drawn).Height, 3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_only_part_of_the_device_is_drawn_what_an_opaque_sprite_covers_there_is_left_out(bool isPart)
    {
        var sorter = new SpriteSorter();
        sorter.Cover(s_device, isPart ? new Rect(100, 100, 200, 200) : null, isPart);
        var backdrop = Quad(new Rect(0, 0, 400, 400));
        var tile = Quad(new Rect(120, 0, 180, 400)) with { MeetsNeighbours = true };
        // The wall reaches 10 beyond the drawn part on each side. The backdrop and the tile stick
        // out past the wall, but only where nothing is drawn, so both can go when isPart is set.
        var wall = Quad(new Rect(90, 90, 210, 210), isOpaque: true);
        var inFront = Quad(new Rect(180, 180, 260, 260));
        foreach (var quad in new[] { backdrop, tile, wall, inFront })
            sorter.Add(_props, isAdditive: false, quad);

        sorter.LeaveOutHidden();

        var drawn = Enumerable.Range(0, sorter.Count).SelectMany(index => sorter[index].Quads.ToArray()).ToList();
        // On the whole device the tile is expected uncut, although the wall crosses its full width
        // from 90 to 210.
        Assert.Equal(isPart ? [wall, inFront] : [backdrop, tile, wall, inFront], drawn);
    }

    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(7, false, 8)]
    [InlineData(2, true, 4)]
    [InlineData(7, true, 12)]
    public void Cells_of_a_list_share_batches_unless_a_badge_reaches_the_next_cell(
        float badgeOverhang, bool hasPictures, int batches)
    {
        // Four cells a hundred pixels wide, six apart, each with a badge over its right corner from another page, and maybe
        // a picture under the badge from one of two pages more.
        var sorter = new SpriteSorter();
        sorter.Cover(s_device);
        var added = new List<(SKImage Image, SpriteQuad Quad)>();
        for (var cell = 0; cell < 4; cell++)
        {
            var left = 106 * cell;
            added.Add((_ground, Quad(new Rect(left, 0, left + 100, 100))));
            if (hasPictures)
                added.Add((cell % 2 == 0 ? _pictures : _otherPictures, Quad(new Rect(left + 10, 10, left + 90, 90))));
            // The next cell starts at 106. An overhang of 2 ends the badge at 102, clear of it;
            // one of 7 ends at 107 and overlaps it by 1, so that cell's ground has to be drawn
            // after this badge.
            added.Add((_props, Quad(new Rect(left + 88, 0, left + 100 + badgeOverhang, 12))));
        }

        foreach (var (image, quad) in added)
            sorter.Add(image, isAdditive: false, quad);
        sorter.LeaveOutHidden();

        // Without overlap between cells, one batch an image is enough: 2, or 4 with the two
        // picture pages. With it, no cell can share with the next: 4 * 2 = 8, or 4 * 3 = 12.
        Assert.Equal(batches, sorter.Count);

        // Whatever the batches, each overlapping pair is drawn in the order it came.
        var drawn = Enumerable.Range(0, sorter.Count).SelectMany(index => sorter[index].Quads.ToArray()).ToList();
        // The batch count alone would not reveal a wrong order. The areas differ from one another,
        // so IndexOf finds the very quad that was added.
        for (var later = 0; later < added.Count; later++)
        {
            for (var earlier = 0; earlier < later; earlier++)
            {
                if (added[earlier].Quad.Area.Overlaps(added[later].Quad.Area))
                    Assert.True(drawn.IndexOf(added[earlier].Quad) < drawn.IndexOf(added[later].Quad), $"{earlier} after {later}");
            }
        }
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 6)]
    public void Tiles_edge_to_edge_from_two_pages_need_a_batch_a_page_where_sprites_that_touch_do_not(
        bool meetNeighbours, int batches)
    {
        var sorter = new SpriteSorter();
        sorter.Cover(s_device);
        for (var tile = 0; tile < 6; tile++)
        {
            // Edges at odd multiples of 64.5, such as 64.5 and 193.5, fall inside a pixel that
            // both tiles touch. MeetsNeighbours tells the sorter that such a meeting is no
            // overlap; without it the six alternating tiles need six batches.
            var quad = Quad(new Rect(tile * 64.5f, 100, (tile + 1) * 64.5f, 164.5f)) with { MeetsNeighbours = meetNeighbours };
            sorter.Add(tile % 2 == 0 ? _ground : _props, isAdditive: false, quad);
        }

        sorter.LeaveOutHidden();

        Assert.Equal(batches, sorter.Count);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, false)]
    [InlineData(0, 0, 0, -97, false)]
    [InlineData(0, 0, 97, 0, false)]
    [InlineData(-2, 0, 0, 0, true)]
    [InlineData(0, 2, 0, 0, true)]
    [InlineData(0, 0, -2, 0, true)]
    [InlineData(0, 0, 0, 2, true)]
    public void A_sprite_that_two_opaque_tiles_in_front_cover_to_its_edges_is_left_out_and_one_reaching_past_them_is_not(
        float left, float right, float bottom, float top, bool shows)
    {
        var sorter = new SpriteSorter();
        sorter.Cover(s_device);
        // The four numbers shift the edges of a sprite that otherwise matches the two tiles
        // together. A top of -97 leaves a strip from 300 to 303, still hidden; a left of -2 lets 2
        // show beside the tiles.
        sorter.Add(_props, isAdditive: false, Quad(new Rect(200 + left, 300 + bottom, 300 + right, 400 + top)));
        // Neither tile covers the sprite alone, so it can be left out only if their covers are
        // taken together.
        foreach (var tileLeft in new[] { 200, 250 })
        {
            sorter.Add(_ground, isAdditive: false,
                Quad(new Rect(tileLeft, 300, tileLeft + 50, 400), isOpaque: true) with { MeetsNeighbours = true });
        }

        sorter.LeaveOutHidden();

        var props = Enumerable.Range(0, sorter.Count).Where(index => sorter[index].State.Image == _props);
        Assert.Equal(shows, props.Sum(index => sorter[index].Quads.Length) > 0);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(330)]
    [InlineData(632)]
    public void A_sprite_over_a_prop_from_another_page_follows_it_wherever_the_prop_lies_under_it(float propLeft)
    {
        // The cover spans most of the screen's width, so that a prop can lie under its first cells, its middle or its last.
        var sorter = new SpriteSorter();
        sorter.Cover(s_device);
        var backdrop = Quad(new Rect(-500, -500, 1200, 1600));
        var prop = Quad(new Rect(propLeft, 500, propLeft + 6, 506));
        var cover = Quad(new Rect(40, 480, 640, 520));
        sorter.Add(_ground, isAdditive: false, backdrop);
        sorter.Add(_props, isAdditive: false, prop);
        // The cover shares its image with the backdrop, which tempts the sorter to join them; that
        // would draw the cover beneath the prop.
        sorter.Add(_ground, isAdditive: false, cover);

        sorter.LeaveOutHidden();

        var drawn = Enumerable.Range(0, sorter.Count).SelectMany(index => sorter[index].Quads.ToArray()).ToList();
        Assert.Equal([backdrop, prop, cover], drawn);
        Assert.Equal(3, sorter.Count);
    }

    [Fact]
    public void Once_it_has_held_as_many_sprites_the_sorter_allocates_nothing_however_they_fall_into_batches()
    {
        var sorter = new SpriteSorter();
        sorter.Cover(s_device);

        // The first batch takes few of the sprites in one frame and most in the next, as when a zoom brings a page to the fore.
        int Frame(SKImage first, int firstCount)
        {
            for (var i = 0; i < 300; i++)
            {
                // Sprites of 20 on a grid of 30 never touch, so the frame falls into just two
                // batches.
                var spot = new Vector2(i % 20 * 30, i / 20 * 30);
                sorter.Add(i < firstCount ? first : first == _ground ? _props : _ground, isAdditive: false,
                    Quad(new Rect(spot, spot + new Vector2(20))));
            }

            sorter.LeaveOutHidden();
            var drawn = 0;
            // A plain loop, because LINQ would allocate and spoil the measurement.
            for (var index = 0; index < sorter.Count; index++)
                drawn += sorter[index].Quads.Length;
            sorter.Clear();
            return drawn;
        }

        // The first frame lets the storage grow with batches of 30 and 270. The measured one has
        // them the other way round, so room kept for a batch by its place alone would be too
        // small.
        Frame(_props, firstCount: 30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var drawn = Frame(_ground, firstCount: 270);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, drawn);
    }

    private static SKRect Source(Rect band, List<SpriteQuad> drawn) => drawn.Find(quad => quad.Area == band).Source;

    /// <summary>
    /// The identity transform makes the area count directly as device coordinates.
    /// </summary>
    private static SpriteQuad Quad(Rect area, bool isOpaque = false) =>
        new(SKRect.Create(0, 0, 8, 8), area, Matrix3x2.Identity, SKColors.White, IsOpaque: isOpaque);

    private static SKImage Blank()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        return surface.Snapshot();
    }
}
