using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Content.Baking;

/// <summary>A rasterised sprite on its way into an atlas page.</summary>
/// <param name="Pixels">The sprite with <paramref name="Margin"/> pixels of bleed all round.</param>
/// <param name="Pivot">The drawing's origin, from the sprite's top left corner.</param>
internal sealed record Cell(SKBitmap Pixels, int Margin, SKPoint Pivot, float Density)
{
    /// <summary>Cells start on this grid and lie this far apart, so the first two mip levels never mix neighbours.</summary>
    public const int GRID = 4;

    public int Width => Pixels.Width - 2 * Margin;

    public int Height => Pixels.Height - 2 * Margin;

    public string Hash { get; } = $"{Pixels.Width} {Margin} {FileListing.Hash(Pixels.GetPixelSpan())}";

    /// <summary>
    /// Whether every pixel hides what lies behind it, the bleed included, so that filtering keeps even its edges opaque.
    /// </summary>
    public bool IsOpaque { get; } =
        !MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan()).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);

    /// <summary>
    /// The columns that hide what lies behind them in every row from <paramref name="top"/> to <paramref name="bottom"/>,
    /// counted from the sprite's left edge, less <paramref name="slack"/> on either side; none if they would not meet.
    /// </summary>
    public (int First, int Last)? OpaqueColumns(int top, int bottom, int slack)
    {
        var (first, last) = (0, Width - 1);
        var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan());
        for (var row = Math.Max(top, 0); row < Math.Min(bottom, Height) && first <= last; row++)
        {
            var line = pixels.Slice((row + Margin) * Pixels.Width + Margin, Width);
            while (first <= last && line[first] < 0xFF000000)
                first++;
            while (last >= first && line[last] < 0xFF000000)
                last--;
            if (line[first..(last + 1)].ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF))
                return null;
        }

        return last - first >= 2 * slack ? (first + slack, last - slack) : null;
    }

    public static Cell Rasterize(SpriteSource source)
    {
        var window = source.Window;
        var pivot = new SKPoint(-window.Left, -window.Top);
        if (source.Tile is not null)
            return CollapseIfFlat(new Cell(Paint(source, SKRectI.Inflate(window, GRID, GRID)), GRID, pivot, source.Density));

        var pixels = Paint(source, window);
        return source.Drawing.Frame is null
            ? new Cell(pixels, 0, pivot, source.Density)
            : new Cell(ExtendEdges(pixels), GRID, pivot, source.Density);
    }

    private static SKBitmap Paint(SpriteSource source, SKRectI window)
    {
        var pixels = new SKBitmap(PixelFile.InfoOf(Math.Max(window.Width, 1), Math.Max(window.Height, 1)));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Translate(-window.Left, -window.Top);
        canvas.Scale(source.Density);
        canvas.DrawPicture(source.Drawing.Picture);
        return pixels;
    }

    // A framed picture runs up to its edge, which filtering would otherwise fade into the empty gutter.
    private static SKBitmap ExtendEdges(SKBitmap pixels)
    {
        var extended = new SKBitmap(PixelFile.InfoOf(pixels.Width + 2 * GRID, pixels.Height + 2 * GRID));
        using (pixels)
        {
            using var canvas = new SKCanvas(extended);
            using var shader =
                pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(GRID, GRID));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawPaint(paint);
        }

        return extended;
    }

    // A square tile of one colour, or of none, is a few pixels drawn large. It shrinks by a power of two, which scales its
    // pivot and density exactly, so its edges are worked out to the same numbers as those of the painted tiles beside it.
    private static Cell CollapseIfFlat(Cell tile)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(tile.Pixels.GetPixelSpan());
        if (tile.Width != tile.Height || pixels.ContainsAnyExcept(pixels[0]))
            return tile;

        var shrink = 1 << Math.Min(BitOperations.TrailingZeroCount(tile.Width), BitOperations.Log2((uint)tile.Width / GRID));
        var side = tile.Width / shrink + 2 * GRID;
        var swatch = new SKBitmap(PixelFile.InfoOf(side, side));
        MemoryMarshal.Cast<byte, uint>(swatch.GetPixelSpan()).Fill(pixels[0]);
        tile.Pixels.Dispose();
        return new Cell(swatch, GRID, new SKPoint(tile.Pivot.X / shrink, tile.Pivot.Y / shrink), tile.Density / shrink);
    }
}
