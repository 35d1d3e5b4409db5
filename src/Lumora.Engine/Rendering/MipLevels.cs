namespace Lumora.Engine.Rendering;

/// <summary>
/// Which mip level the device reads, under the nearest-level sampling that sprites are drawn with, and so which levels a page
/// can leave out without any picture changing.
/// </summary>
public static class MipLevels
{
    /// <summary>
    /// How much larger than at the closest zoom a sprite may be drawn before its page is sent again with finer levels: found
    /// objects swell a little as they are taken.
    /// </summary>
    /// <remarks>It also keeps what software GL samples, which takes the level from a fast logarithm that is exact at powers
    /// of two and falls short between them: it reads a level up to one and a half times its texels a pixel, not the square
    /// root of two. A page of a 1.25 density in a window 912 pixels high is drawn at 1.45 texels a pixel, and from its first
    /// level there; sent from the second, it was plainly softer.</remarks>
    public const float HEADROOM = 1.1f;

    /// <summary>The level sampled where this many texels of the first level cover one screen pixel.</summary>
    /// <remarks>As graphics devices choose it: the first until the shrinking passes the square root of two, then the
    /// level nearest to its logarithm.</remarks>
    public static int Sampled(float texelsPerPixel)
    {
        var shrinking = MathF.Log2(texelsPerPixel);
        if (!(shrinking > 0.5f))
            return 0;
        return float.IsPositiveInfinity(shrinking) ? int.MaxValue : (int)MathF.Ceiling(shrinking + 0.5f) - 1;
    }

    /// <summary>
    /// The finest level that a page needs, when its least dense sprite has <paramref name="density"/> texels to the art pixel
    /// and an art pixel covers at most <paramref name="pixelsPerArtPixel"/> screen pixels.
    /// </summary>
    public static int FinestNeeded(float density, float pixelsPerArtPixel) =>
        pixelsPerArtPixel > 0 ? Sampled(density / (pixelsPerArtPixel * HEADROOM)) : 0;

    /// <summary>
    /// The finest level that a picture of this many texels needs if it is never drawn larger than a screen of this many
    /// pixels, as an interface picture that fits the screen.
    /// </summary>
    public static int FinestNeededOnScreen(float width, float height, Vector2 screenPixels) =>
        screenPixels.X > 0 && screenPixels.Y > 0
            ? Sampled(Math.Max(width / screenPixels.X, height / screenPixels.Y) / HEADROOM)
            : 0;

    /// <summary>Screen pixels to the art pixel at an orthographic size, on a screen this many pixels high.</summary>
    public static float PixelsPerArtPixel(float screenHeight, float orthographicSize) =>
        screenHeight / (2 * orthographicSize * Sprite.PIXELS_PER_UNIT);
}
