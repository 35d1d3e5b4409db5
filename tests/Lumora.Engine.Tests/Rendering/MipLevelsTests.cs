namespace Lumora.Engine.Tests.Rendering;

public sealed class MipLevelsTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(1f, 0)]
    [InlineData(1.41f, 0)]
    [InlineData(1.42f, 1)]
    [InlineData(2.82f, 1)]
    [InlineData(2.84f, 2)]
    [InlineData(float.NaN, 0)]
    public void The_level_sampled_is_the_one_nearest_to_the_shrinking(float texelsPerPixel, int level) =>
        Assert.Equal(level, MipLevels.Sampled(texelsPerPixel));

    /// <summary>
    /// A portrait window at the game's closest zoom (an orthographic size of 11), and the densities that the maps are baked
    /// at: a grown or high-DPI window, or a closer zoom, needs finer levels, and ground and shadows need the first.
    /// </summary>
    [Theory]
    [InlineData(912, 11, 1.75f, 1)]
    [InlineData(912, 11, 1.5f, 1)]
    [InlineData(912, 11, 1.25f, 0)]
    [InlineData(912, 11, 1f, 0)]
    [InlineData(912, 11, 0.5f, 0)]
    [InlineData(1824, 11, 1.75f, 0)]
    [InlineData(1080, 11, 1.75f, 1)]
    [InlineData(1280, 11, 1.75f, 0)]
    [InlineData(640, 11, 1.5f, 1)]
    [InlineData(456, 11, 1.75f, 2)]
    [InlineData(456, 11, 1f, 1)]
    [InlineData(912, 5, 1.75f, 0)]
    [InlineData(912, 20.48f, 1.75f, 2)]
    public void A_page_leaves_out_only_the_levels_that_the_closest_zoom_never_samples(
        float screenHeight, float closestZoom, float leastDensity, int firstLevel)
    {
        var pixelsPerArtPixel = MipLevels.PixelsPerArtPixel(screenHeight, closestZoom);
        Assert.Equal(firstLevel, MipLevels.FinestNeeded(leastDensity, pixelsPerArtPixel));

        // Drawn as large as the headroom allows, the sprite still finds the levels that were kept.
        Assert.True(MipLevels.Sampled(leastDensity / (pixelsPerArtPixel * MipLevels.HEADROOM)) >= firstLevel);
    }

    /// <summary>
    /// Software GL reads the level nearest to a logarithm that is its exponent plus the mantissa less one, lower than the true
    /// one between powers of two: at any window and density, a page still holds the level that it reads at the closest zoom.
    /// </summary>
    [Fact]
    public void A_page_keeps_the_level_that_software_gl_samples_at_the_closest_zoom()
    {
        static int SampledBySoftwareGl(float texelsPerPixel)
        {
            var exponent = MathF.Floor(MathF.Log2(texelsPerPixel));
            var shrinking = exponent + texelsPerPixel / MathF.Pow(2, exponent) - 1;
            return shrinking > 0.5f ? (int)MathF.Floor(shrinking + 0.5f) : 0;
        }

        for (var screenHeight = 300; screenHeight <= 2200; screenHeight += 7)
        {
            foreach (var density in (ReadOnlySpan<float>)[0.4f, 0.55f, 0.7f, 1, 1.25f, 1.5f, 1.75f, 2.25f, 3, 5])
            {
                var pixelsPerArtPixel = MipLevels.PixelsPerArtPixel(screenHeight, orthographicSize: 11);
                Assert.True(MipLevels.FinestNeeded(density, pixelsPerArtPixel)
                    <= SampledBySoftwareGl(density / pixelsPerArtPixel), $"{density} at {screenHeight} pixels high");
            }
        }
    }

    /// <summary>A chapter's card, an icon and a backdrop, each drawn at most as large as the screen.</summary>
    [Theory]
    [InlineData(964, 434, 513, 912, 1)]
    [InlineData(964, 434, 1026, 1824, 0)]
    [InlineData(964, 434, 240, 427, 2)]
    [InlineData(120, 120, 513, 912, 0)]
    [InlineData(1400, 2600, 513, 912, 1)]
    public void An_interface_page_leaves_out_only_the_levels_that_a_picture_as_large_as_the_screen_never_samples(
        float width, float height, float screenWidth, float screenHeight, int firstLevel) =>
        Assert.Equal(firstLevel, MipLevels.FinestNeededOnScreen(width, height, new Vector2(screenWidth, screenHeight)));

    [Fact]
    public void Nothing_is_left_out_when_the_screen_is_unknown()
    {
        Assert.Equal(0, MipLevels.FinestNeeded(1.75f, 0));
        Assert.Equal(0, MipLevels.FinestNeededOnScreen(964, 434, default));
    }
}
