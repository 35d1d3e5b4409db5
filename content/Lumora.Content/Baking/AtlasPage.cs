using SkiaSharp;

namespace Lumora.Content.Baking;

/// <summary>Lays cells out on one page, tallest first, each in the highest gap that takes it.</summary>
internal sealed class AtlasPage
{
    private const int WIDTH = 2048;

    private readonly IReadOnlyList<Cell> _cells;
    private readonly Dictionary<string, SKPointI> _corners = [];

    // How far down each grid column is filled, in grid steps.
    private readonly int[] _skyline;

    public AtlasPage(IReadOnlyList<Cell> cells)
    {
        _cells = cells;
        var width = Math.Max(WIDTH / Cell.GRID, cells.Max(cell => StepsFor(cell.Pixels.Width)));
        _skyline = new int[width];
        foreach (var cell in cells.OrderByDescending(cell => cell.Pixels.Height).ThenByDescending(cell => cell.Pixels.Width))
            Place(cell);
    }

    public int Width => (_skyline.AsSpan().LastIndexOfAnyExcept(0) + 2) * Cell.GRID;

    public int Height => (_skyline.Max() + 1) * Cell.GRID;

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
        var width = StepsFor(cell.Pixels.Width);
        var (left, top) = (0, int.MaxValue);
        for (var x = 0; x + width <= _skyline.Length; x++)
        {
            if (x > 0 && _skyline[x] >= _skyline[x - 1])
                continue;

            var rest = new ArraySegment<int>(_skyline, x, width).Max();
            if (rest < top)
                (left, top) = (x, rest);
        }

        _skyline.AsSpan(left, width).Fill(top + StepsFor(cell.Pixels.Height));
        _corners[cell.Hash] = new SKPointI((left + 1) * Cell.GRID, (top + 1) * Cell.GRID);
    }
}
