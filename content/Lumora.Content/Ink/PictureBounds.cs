/*
 * Renders the picture at one pixel to the art pixel into an alpha-only bitmap and finds the box
 * around the non-zero pixels.
 */
using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>Finds the pixels that a picture really touches; the recorder's own estimate is generous around curves.</summary>
internal static class PictureBounds
{
    public static SKRect Measure(SKPicture picture)
    {
        var estimate = SKRectI.Ceiling(picture.CullRect, outwards: true);
        // An empty picture still measures one pixel square, so Drawing.Rasterize has a bitmap size
        // above zero.
        if (estimate.Width <= 0 || estimate.Height <= 0)
            return SKRect.Create(1, 1);

        estimate.Inflate(1, 1);
        using var coverage = new SKBitmap(estimate.Width, estimate.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        canvas.Clear();
        canvas.DrawPicture(picture, -estimate.Left, -estimate.Top);

        // The edges start inside out so that the first touched row sets them. A touched pixel
        // makes right at least 1, so 0 at the end means nothing was drawn.
        int left = estimate.Width, top = estimate.Height, right = 0, bottom = 0;
        for (var y = 0; y < estimate.Height; y++)
        {
            // Rows are RowBytes apart, which can exceed the width, so the slice leaves out any
            // padding.
            var row = coverage.GetPixelSpan().Slice(y * coverage.RowBytes, estimate.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right == 0 ? SKRect.Create(1, 1) : SKRect.Create(estimate.Left + left, estimate.Top + top, right - left,
            bottom - top);
    }
}
