/*
 * Checks where a remembered window rectangle lands on the screens now present, including that no
 * screen or an empty size gives null.
 */
using SkiaSharp;

namespace Lumora.Desktop.Tests;

public sealed class WindowPlacementTests
{
    private static readonly SKRectI[] s_twoScreens = [SKRectI.Create(0, 0, 1920, 1040), SKRectI.Create(1920, 0, 1280, 1000)];

    /// <summary>
    /// At x 5000 the window moves to the right edge, 3200 - 450 = 2750. One of 900 by 1600 shrinks
    /// to the height of 1000, so its width is 900 * 0.625 = 562.5, cut to 562. One lying across
    /// both screens stays put.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 450, 800, 100, 50, 450, 800)]
    [InlineData(2000, 100, 450, 800, 2000, 100, 450, 800)]
    [InlineData(5000, 100, 450, 800, 2750, 100, 450, 800)]
    [InlineData(-900, -600, 450, 800, 0, 0, 450, 800)]
    [InlineData(2000, 0, 900, 1600, 2000, 0, 562, 1000)]
    [InlineData(1700, 20, 450, 800, 1700, 20, 450, 800)]
    [InlineData(1900, 1020, 450, 800, 1920, 200, 450, 800)]
    public void A_window_comes_back_where_it_was_or_onto_the_nearest_screen_that_exists(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight) =>
        Assert.Equal(
            SKRectI.Create(toX, toY, toWidth, toHeight),
            WindowPlacement.OntoAScreen(SKRectI.Create(x, y, width, height), s_twoScreens));

    [Fact]
    public void Without_a_screen_or_a_size_there_is_no_place_to_go_back_to()
    {
        Assert.Null(WindowPlacement.OntoAScreen(SKRectI.Create(0, 0, 450, 800), []));
        Assert.Null(WindowPlacement.OntoAScreen(SKRectI.Create(0, 0, 0, 800), s_twoScreens));
    }
}
