/*
 * Checks ClockFace by its pixels and by its allocations, on a headless host that each test case
 * creates and disposes of. The first test draws the clock and an ordinary Label in two bands of
 * one picture, and InkOf boils each band down to total light, centre and bounds for comparison.
 * The second test warms the clock up, then runs it down while watching the thread's allocation
 * counter.
 */
using SkiaSharp;

namespace Lumora.Game.Tests.UI;

public sealed class ClockFaceTests : IDisposable
{
    private const int TOP = 20;
    private const int HEIGHT = 80;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Minutes wrap at the hour: 3600 + 125 seconds read 02:05, not 62:05.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(61, "01:01")]
    [InlineData(2999, "49:59")]
    [InlineData(3600 + 125, "02:05")]
    public void It_shows_the_time_where_and_as_one_label_of_its_text_would(int seconds, string text)
    {
        // The clock fills rows 20 to 99 and the label rows 100 to 179, with the same left edge, so
        // both bands can be compared directly.
        var clock = new ClockFace(Theme.Text.Clock).Sized(200, HEIGHT).At(Anchor.TopLeft, 40, -TOP);
        var label = new Label(text, Theme.Text.Clock) { Wrap = false }.Sized(200, HEIGHT).At(Anchor.TopLeft, 40, -TOP - HEIGHT);
        // An earlier time is shown first, so the second call has to replace figures already set.
        clock.Show(1234);
        clock.Show(seconds);
        _host.Load(new ScreenCanvas { clock, label });
        _host.Step();

        using var picture = _host.Render();
        var (ours, theirs) = (InkOf(picture, TOP), InkOf(picture, TOP + HEIGHT));

        // Each letter lands on whole pixels of its own, rather than the text as one, so an edge may move by a pixel.
        Assert.Equal(text, clock.Text);
        Assert.InRange(ours.Total / theirs.Total, 0.98, 1.02);
        Assert.InRange(Vector2.Distance(ours.Middle, theirs.Middle), 0, 1);
        Assert.InRange(Math.Abs(ours.Bounds.Left - theirs.Bounds.Left), 0, 1);
        Assert.InRange(Math.Abs(ours.Bounds.Right - theirs.Bounds.Right), 0, 1);
        Assert.InRange(Math.Abs(ours.Bounds.Top - theirs.Bounds.Top), 0, 1);
        Assert.InRange(Math.Abs(ours.Bounds.Bottom - theirs.Bounds.Bottom), 0, 1);
    }

    [Fact]
    public void A_clock_on_show_a_little_while_paints_its_figures_ahead_so_that_running_down_allocates_nothing()
    {
        var clock = new ClockFace(Theme.Text.Clock);
        _host.Load(new ScreenCanvas { clock });
        using var surface = SKSurface.Create(new SKImageInfo((int)_host.App.ScreenSize.X, (int)_host.App.ScreenSize.Y));

        // One time in both colours warms the drawing itself; the figures that it does not show are painted meanwhile.
        for (var frame = 0; frame < 60; frame++)
            Show(3599, frame % 2 == 0 ? Color.White : Color.Hex(0xFF8F8F));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps of seven from 3598 end exactly on 0 and pass through all sixty values of the
        // seconds, with the tint changing below 600.
        for (var seconds = 3598; seconds >= 0; seconds -= 7)
            Show(seconds, seconds < 600 ? Color.Hex(0xFF8F8F) : Color.White);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Show(int seconds, Color tint)
        {
            clock.Show(seconds);
            clock.Tint = tint;
            _host.Step();
            _host.App.Draw(surface.Canvas);
        }
    }

    /// <summary>How much light a band of the screen holds, its middle, and the bounds of its brighter half.</summary>
    private static (double Total, Vector2 Middle, SKRectI Bounds) InkOf(SKBitmap picture, int top)
    {
        // The bounds start inside out, so the first bright pixel sets all four edges.
        var (total, middle, bounds) = (0.0, Vector2.Zero, new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue));
        for (var y = 0; y < HEIGHT; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var light = picture.GetPixel(x, top + y).Red;
                (total, middle) = (total + light, middle + light * new Vector2(x, y));
                if (light > 128)
                    bounds = new SKRectI(
                        Math.Min(bounds.Left, x), Math.Min(bounds.Top, y), Math.Max(bounds.Right, x), Math.Max(bounds.Bottom, y));
            }
        }
        // The middle is weighted by light: 200 at x = 10 and 100 at x = 13 give 3300 / 300 = 11.
        // The band must hold some light, since the total is the divisor.
        return (total, middle / (float)total, bounds);
    }
}
