/*
 * Checks that DirtyRects gathers changed rectangles into a set that covers every change on the
 * screen and costs no more than drawing each apart. Cost is the area plus PASS_PIXELS for each
 * rectangle. One test tries seeded random changes against a pixel count from Cover; the others fix
 * single cases of joining and keeping apart.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests.Rendering;

public sealed class DirtyRectsTests
{
    private const int PASS_PIXELS = 100;
    private static readonly SKRectI s_screen = new(0, 0, 300, 200);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_changed_pixel_is_drawn_again_at_no_more_cost_than_drawing_each_change_apart(int seed)
    {
        var random = new Random(seed);
        for (var frame = 0; frame < 50; frame++)
        {
            var (dirty, added) = (new DirtyRects(PASS_PIXELS), new List<SKRectI>());
            for (var count = random.Next(1, 40); count > 0; count--)
            {
                var (x, y) = (random.Next(-60, 320), random.Next(-60, 220));
                // Some of these reach over the screen's edge or miss it altogether; only the part
                // on the screen has to be covered or paid for.
                var rect = SKRectI.Create(x, y, random.Next(1, 120), random.Next(1, 90));
                added.Add(rect);
                dirty.Add(rect, s_screen);
            }

            var covered = Cover(dirty.Rects);
            foreach (var rect in added)
            {
                var inside = SKRectI.Intersect(rect, s_screen);
                for (var py = inside.Top; py < inside.Bottom; py++)
                    for (var px = inside.Left; px < inside.Right; px++)
                        Assert.True(covered[px, py] > 0, $"pixel ({px}, {py}) of {rect} is not drawn again");
            }

            // A pass costs as much as drawing so many pixels, and a join spares one.
            var apart = added.Select(rect => SKRectI.Intersect(rect, s_screen)).Where(rect => !rect.IsEmpty)
                .Sum(rect => (long)rect.Width * rect.Height + PASS_PIXELS);
            var cost = dirty.Area + dirty.Count * PASS_PIXELS;
            Assert.True(cost <= apart, $"{cost} against {apart} apart");
            Assert.All(dirty.Rects.ToArray(), rect => Assert.True(s_screen.Contains(rect)));
        }
    }

    [Fact]
    public void Changes_far_apart_on_a_diagonal_stay_apart_and_one_inside_another_is_taken_in()
    {
        var dirty = new DirtyRects(PASS_PIXELS);
        dirty.Add(new SKRectI(0, 0, 100, 100), s_screen);
        dirty.Add(new SKRectI(80, 80, 180, 180), s_screen);
        // Joining the first two would cost 180 * 180 + 100 = 32,500 against 20,200 apart, so they
        // stay two. This one lies wholly inside the first.
        dirty.Add(new SKRectI(20, 20, 40, 40), s_screen);

        Assert.Equal([new SKRectI(80, 80, 180, 180), new SKRectI(0, 0, 100, 100)], dirty.Rects.ToArray());
    }

    [Fact]
    public void Neighbours_join_where_one_pass_is_cheaper_than_two()
    {
        var dirty = new DirtyRects(PASS_PIXELS);
        dirty.Add(new SKRectI(10, 10, 50, 50), s_screen);
        // Apart they cost 1,600 + 1,520 + 200 = 3,320; joined, 80 * 40 + 100 = 3,300. The gap of
        // 80 pixels is cheaper than a second pass.
        dirty.Add(new SKRectI(52, 10, 90, 50), s_screen);

        Assert.Equal([new SKRectI(10, 10, 90, 50)], dirty.Rects.ToArray());
    }

    private static int[,] Cover(ReadOnlySpan<SKRectI> rects)
    {
        // Counts how many rectangles hold each pixel. One that reached off the screen would fail
        // here on the array's bounds.
        var covered = new int[s_screen.Width, s_screen.Height];
        foreach (var rect in rects)
            for (var py = rect.Top; py < rect.Bottom; py++)
                for (var px = rect.Left; px < rect.Right; px++)
                    covered[px, py]++;
        return covered;
    }
}
