using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Gathers sprites into as few batches as it can. Neighbours on the map come from different atlas pages, and every change of
/// page is a draw call, so a sprite joins an earlier batch of its page unless it overlaps something that comes in between.
/// Before they are drawn, it leaves out what opaque sprites drawn later would cover.
/// </summary>
internal sealed class SpriteSorter
{
    private const int COLUMNS = 64;
    private const int ROWS = 112;

    private readonly List<SpriteBatch> _batches = [];

    // For each cell of the screen, the last batch that draws in it.
    private readonly ushort[] _topBatch = new ushort[COLUMNS * ROWS];

    private readonly OpaqueCover _cover = new();
    private Rect _device;
    private Matrix3x2 _deviceToCells;
    private bool _hasOpaque;

    public int Count { get; private set; }

    public SpriteBatch this[int index] => _batches[index];

    /// <summary>Sets the part of the device that is being drawn.</summary>
    public void Cover(Rect device)
    {
        _device = device;
        _deviceToCells =
            Matrix3x2.CreateTranslation(-device.Min) * Matrix3x2.CreateScale(new Vector2(COLUMNS, ROWS) / device.Size);
    }

    public void Add(SKImage image, bool isAdditive, in SpriteQuad quad)
    {
        var cells = quad.Area.Transform(quad.ToDevice * _deviceToCells);
        var (left, right) = (CellOf(cells.Min.X, COLUMNS), CellOf(cells.Max.X, COLUMNS));
        var (first, last) = (CellOf(cells.Min.Y, ROWS), CellOf(cells.Max.Y, ROWS));

        var index = 0;
        for (var row = first; row <= last; row++)
            foreach (var covering in _topBatch.AsSpan(row * COLUMNS + left, right - left + 1))
                index = Math.Max(index, covering);

        var state = new SpriteBatch.DrawState(image, isAdditive);
        while (index < Count && _batches[index].State != state)
            index++;
        if (index == Count)
            Open(state);

        _batches[index].Quads.Add(quad);
        _hasOpaque |= quad.IsOpaque;
        for (var row = first; row <= last; row++)
            _topBatch.AsSpan(row * COLUMNS + left, right - left + 1).Fill((ushort)index);
    }

    /// <summary>
    /// Goes through the sprites from the front, dropping each that opaque ones before it cover whole, and cutting a sprite to
    /// bands of rows when opaque ones cover the rest, as the ground does the endless backdrop around the map.
    /// </summary>
    public void LeaveOutHidden()
    {
        if (!_hasOpaque)
            return;

        _cover.Reset(_device);
        for (var index = Count - 1; index >= 0; index--)
        {
            var quads = _batches[index].Quads;
            for (var i = quads.Count - 1; i >= 0; i--)
            {
                var quad = quads[i];
                var device = quad.Area.Transform(quad.ToDevice);
                if (quad.IsUpright && !quad.MeetsNeighbours)
                    CutToUncoveredRows(quads, i, device);
                else if (IsCovered(device))
                    quads.RemoveAt(i);
                if (quad.IsOpaque && quad.IsUpright)
                    _cover.Add(quad);
            }
        }

        _hasOpaque = false;
    }

    public void Clear()
    {
        if (Count == 0)
            return;

        for (var i = 0; i < Count; i++)
            _batches[i].Reset(default);
        Array.Clear(_topBatch);
        Count = 0;
    }

    private static int CellOf(float position, int count) => Math.Clamp((int)position, 0, count - 1);

    private bool IsCovered(Rect device)
    {
        var (first, last) = _cover.RowsOf(device);
        for (var row = first; row <= last; row++)
            if (!_cover.Covers(row, device.Left, device.Right))
                return false;
        return true;
    }

    // Each band of rows that shows takes a row more on either side, so that its cut edges fall where nothing shows.
    private void CutToUncoveredRows(List<SpriteQuad> quads, int at, Rect device)
    {
        var (first, last) = _cover.RowsOf(device);
        var (anyCovered, allCovered) = (false, true);
        for (var row = first; row <= last; row++)
        {
            var isCovered = _cover.Covers(row, device.Left, device.Right);
            (anyCovered, allCovered) = (anyCovered | isCovered, allCovered & isCovered);
        }

        if (!anyCovered)
            return;

        var quad = quads[at];
        quads.RemoveAt(at);
        if (allCovered)
            return;

        for (var row = last; row >= first; row--)
        {
            if (_cover.Covers(row, device.Left, device.Right))
                continue;

            var lowest = row;
            while (row > first && !_cover.Covers(row - 1, device.Left, device.Right))
                row--;
            var (top, bottom) = (Math.Max(row - 1, first), Math.Min(lowest + 1, last));
            quads.Insert(at, quad.Rows(
                top == first ? float.NegativeInfinity : _cover.TopOf(top),
                bottom == last ? float.PositiveInfinity : _cover.TopOf(bottom + 1)));
        }
    }

    private void Open(SpriteBatch.DrawState state)
    {
        if (Count == _batches.Count)
            _batches.Add(new SpriteBatch());
        _batches[Count++].Reset(state);
    }
}
