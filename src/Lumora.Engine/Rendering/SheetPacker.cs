using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Finds room on a sheet for rectangles that come and go: in shelves, each for one band of heights, filled from the left;
/// what is given back is merged with the free room beside it, and a shelf that empties is taken by the next height that needs
/// one.
/// </summary>
internal sealed class SheetPacker(int width, int height)
{
    // Heights are rounded up to this, so that a shelf is shared by pictures of about one height.
    private const int HEIGHT_STEP = 8;

    private readonly List<Shelf> _shelves = [];
    private int _bottom;

    public int Width => width;
    public int Height => height;

    /// <returns>A rectangle of the size that nothing else holds, or null if there is no room.</returns>
    public SKRectI? Take(int areaWidth, int areaHeight)
    {
        if (areaWidth <= 0 || areaHeight <= 0 || areaWidth > width || areaHeight > height)
            return null;

        var band = (areaHeight + HEIGHT_STEP - 1) / HEIGHT_STEP * HEIGHT_STEP;
        foreach (var shelf in _shelves)
            if (shelf.Band == band && shelf.Take(areaWidth) is { } left)
                return SKRectI.Create(left, shelf.Top, areaWidth, areaHeight);

        if (NewShelf(band) is not { } fresh)
            return null;

        return SKRectI.Create(fresh.Take(areaWidth)!.Value, fresh.Top, areaWidth, areaHeight);
    }

    /// <summary>Gives back a rectangle that <see cref="Take"/> handed out.</summary>
    public void Give(SKRectI area)
    {
        var shelf = _shelves.Find(shelf => shelf.Top == area.Top)
            ?? throw new ArgumentException("The rectangle was not taken from this sheet.", nameof(area));
        shelf.Give(area.Left, area.Width);
        while (_shelves is [.., { IsEmpty: true } last])
        {
            _shelves.Remove(last);
            _bottom = last.Top;
        }
    }

    private Shelf? NewShelf(int band)
    {
        if (_bottom + band <= height)
        {
            var shelf = new Shelf(_bottom, band, band, width);
            _shelves.Add(shelf);
            _bottom += band;
            return shelf;
        }

        // The lowest empty shelf that is high enough, so that little of it goes unused.
        var empty = _shelves.Where(shelf => shelf.IsEmpty && shelf.Rows >= band).MinBy(shelf => shelf.Rows);
        empty?.Band = band;
        return empty;
    }

    private sealed class Shelf(int top, int rows, int band, int width)
    {
        // The free runs of columns, left to right, none touching another.
        private readonly List<(int Left, int Width)> _free = [(0, width)];

        public int Top { get; } = top;
        public int Rows { get; } = rows;
        public int Band { get; set; } = band;
        public bool IsEmpty => _free is [(0, var all)] && all == width;

        public int? Take(int columns)
        {
            var index = _free.FindIndex(run => run.Width >= columns);
            if (index < 0)
                return null;

            var run = _free[index];
            if (run.Width == columns)
                _free.RemoveAt(index);
            else
                _free[index] = (run.Left + columns, run.Width - columns);
            return run.Left;
        }

        public void Give(int left, int columns)
        {
            var index = _free.FindIndex(run => run.Left > left);
            if (index < 0)
                index = _free.Count;
            if ((index > 0 && _free[index - 1].Left + _free[index - 1].Width > left)
                || (index < _free.Count && left + columns > _free[index].Left))
                throw new ArgumentException("The columns were not taken, or were given back already.", nameof(left));

            _free.Insert(index, (left, columns));
            if (index + 1 < _free.Count && left + columns == _free[index + 1].Left)
            {
                _free[index] = (left, columns + _free[index + 1].Width);
                _free.RemoveAt(index + 1);
            }

            if (index > 0 && _free[index - 1].Left + _free[index - 1].Width == left)
            {
                _free[index - 1] = (_free[index - 1].Left, _free[index - 1].Width + _free[index].Width);
                _free.RemoveAt(index);
            }
        }
    }
}
