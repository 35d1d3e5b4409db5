using SkiaSharp;

namespace Lumora.Content.Baking;

/// <summary>Lays cells out on one page, tallest first, each in the highest gap that takes it.</summary>
internal sealed class AtlasPage
{
    // Near the square root of a page's area, so that a full page stays well within the largest side a device must take.
    private const int WIDTH = 2880;

    private readonly IReadOnlyList<Cell> _cells;
    private readonly Dictionary<string, SKPointI> _corners = [];

    // In grid steps: the largest free rectangles, which may overlap each other, and the bounds of all that is placed.
    private readonly List<SKRectI> _gaps;
    private SKRectI _filled;

    public AtlasPage(IReadOnlyList<Cell> cells)
    {
        _cells = cells;
        var width = Math.Max(WIDTH / Cell.GRID, cells.Max(cell => StepsFor(cell.Pixels.Width)));
        _gaps = [new SKRectI(0, 0, width, short.MaxValue)];
        foreach (var cell in cells.OrderByDescending(cell => cell.Pixels.Height).ThenByDescending(cell => cell.Pixels.Width))
            Place(cell);
    }

    public int Width => (_filled.Right + 1) * Cell.GRID;

    public int Height => (_filled.Bottom + 1) * Cell.GRID;

    /// <summary>Where the cell's sprite starts, inside its margin.</summary>
    public SKPointI CornerOf(Cell cell) => _corners[cell.Hash] + new SKSizeI(cell.Margin, cell.Margin);

    public SKBitmap Compose()
    {
        var page = new SKBitmap(PixelFile.InfoOf(Width, Height));
        var target = page.GetPixelSpan();
        target.Clear();
        foreach (var cell in _cells)
        {
            var (corner, rowBytes) = (_corners[cell.Hash], cell.Pixels.RowBytes);
            var source = cell.Pixels.GetPixelSpan();
            for (var row = 0; row < cell.Pixels.Height; row++)
                source.Slice(row * rowBytes, rowBytes).CopyTo(target[((corner.Y + row) * page.RowBytes + corner.X * 4)..]);
        }

        return page;
    }

    // One step more than the pixels need: the gutter before the cell.
    private static int StepsFor(int pixels) => (pixels + Cell.GRID - 1) / Cell.GRID + 1;

    private void Place(Cell cell)
    {
        var size = new SKSizeI(StepsFor(cell.Pixels.Width), StepsFor(cell.Pixels.Height));
        var gap = _gaps.Where(gap => gap.Width >= size.Width && gap.Height >= size.Height).MinBy(gap => (gap.Top, gap.Left));
        var taken = SKRectI.Create(gap.Location, size);
        _corners[cell.Hash] = new SKPointI((taken.Left + 1) * Cell.GRID, (taken.Top + 1) * Cell.GRID);
        _filled = SKRectI.Union(_filled, taken);

        var split = _gaps.FindAll(other => other.IntersectsWith(taken));
        _gaps.RemoveAll(split.Contains);
        foreach (var rest in split.SelectMany(other => Around(taken, other))
            .OrderByDescending(rest => (long)rest.Width * rest.Height))
        {
            if (rest is { Width: > 0, Height: > 0 } && !_gaps.Exists(other => other.Contains(rest)))
                _gaps.Add(rest);
        }
    }

    private static SKRectI[] Around(SKRectI taken, SKRectI gap) =>
        [gap with { Right = taken.Left }, gap with { Left = taken.Right }, gap with { Bottom = taken.Top },
            gap with { Top = taken.Bottom }];
}
