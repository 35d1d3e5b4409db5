/*
 * Checks where anchors, columns, rows, grids and the screen canvas place their children, mostly
 * with no host at all, because reading a size or rectangle is enough to bring the layout up to
 * date. Trees are built, sometimes changed, then read back. Roots are centred on the origin with y
 * pointing up, and a Rect takes left, bottom, right and top.
 */
namespace Lumora.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void Elements_hang_on_their_anchors_and_stretch_between_them()
    {
        var corner = new Element().Sized(20, 10).At(Anchor.TopRight, -5, -5);
        var bar = new Element().Sized(height: 30).At(Anchor.AcrossBottom).Spaced(Insets.Symmetric(10, 0));
        var parent = new Element { corner, bar }.Sized(200, 100);
        // The parent spans -100 to 100 by -50 to 50; five in from its top right corner gives 95
        // and 45.
        Assert.Equal(new Rect(75, 35, 95, 45), corner.WorldRect);

        parent.Width = 400;
        Assert.Equal(new Rect(-190, -50, 190, -20), bar.WorldRect);
    }

    [Fact]
    public void A_panel_wraps_a_column_which_skips_inactive_and_floating_children()
    {
        var (top, middle, bottom) = (new Element().Sized(100, 20), new Element().Sized(60, 30), new Element().Sized(40, 10));
        var badge = new Element().Sized(500, 500).Pinned(Anchor.TopLeft);
        var panel = new Element { new Column(10) { top, middle, bottom, badge }.Fill(5) };
        // Width is the widest child plus padding, 100 + 2 * 5. Height is 60 of children, two gaps
        // of 10 and 10 of padding. The pinned badge adds nothing, though it is 500 wide.
        Assert.Equal(new Vector2(110, 90), panel.Size);
        Assert.Equal(new Rect(-20, -40, 20, -30), bottom.WorldRect);

        middle.IsActive = false;
        Assert.Equal(new Rect(-20, -20, 20, -10), bottom.WorldRect);
        Assert.Equal(new Vector2(-50, 20), badge.Position);
    }

    [Fact]
    public void Growing_children_share_what_a_row_has_left()
    {
        var (one, two) = (new Element().Growing(), new Element().Growing(2));
        // 420 less the fixed 100 and two gaps of 10 leaves 300, shared one to two as 100 and 200.
        _ = new Row(10) { Align = Align.Stretch }.Sized(420, 50).With(new Element().Sized(100, 20), one, two);

        Assert.Equal(new Rect(-100, -25, 0, 25), one.WorldRect);
        Assert.Equal(new Rect(10, -25, 210, 25), two.WorldRect);
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        var cells = Enumerable.Range(0, 3).Select(_ => new Element()).ToArray();
        var grid = new Grid(2, new Vector2(40, 20), spacing: 10) { cells };

        Assert.Equal(new Vector2(90, 50), grid.Size);
        Assert.Equal([new(-25, 15), new(25, 15), new(0, -15)], cells.Select(cell => cell.Position));
    }

    [Fact]
    public void The_screen_canvas_follows_the_camera_and_moving_things_costs_no_layout()
    {
        using var host = new HeadlessHost();
        var corner = new Counting().Sized(100, 100).At(Anchor.TopLeft);
        host.Load(new ScreenCanvas { corner });
        // Reading the rectangle forces the first arrangement, so the count of 1 below means that
        // moving the camera and the element caused no second one.
        _ = corner.Rect;

        (Camera.Main!.Position, Camera.Main.OrthographicSize, corner.Offset) = (new Vector2(30, -8), 11, new Vector2(10, 0));

        Assert.InRange(Vector2.Distance(new Vector2(60, 50), host.ScreenPointOf(corner)), 0, 0.01f);
        Assert.Equal(1, corner.Arrangements);
    }

    private sealed class Counting : Element
    {
        public int Arrangements { get; private set; }

        protected override void ArrangeChildren() => Arrangements++;
    }
}
