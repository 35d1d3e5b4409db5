using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Gathers sprites into as few batches as it can. Neighbours on the map come from different atlas pages, and every change of
/// page is a draw call, so a sprite joins an earlier batch of its page unless it overlaps something that comes in between.
/// </summary>
internal sealed class SpriteSorter
{
    private const int COLUMNS = 64;
    private const int ROWS = 112;

    private readonly List<SpriteBatch> _batches = [];

    // For each cell of the screen, the last batch that draws in it.
    private readonly ushort[] _topBatch = new ushort[COLUMNS * ROWS];
    private Matrix3x2 _deviceToCells;

    public int Count { get; private set; }

    public SpriteBatch this[int index] => _batches[index];

    /// <summary>Sets the part of the device that is being drawn.</summary>
    public void Cover(Rect device) =>
        _deviceToCells =
            Matrix3x2.CreateTranslation(-device.Min) * Matrix3x2.CreateScale(new Vector2(COLUMNS, ROWS) / device.Size);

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
        for (var row = first; row <= last; row++)
            _topBatch.AsSpan(row * COLUMNS + left, right - left + 1).Fill((ushort)index);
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

    private void Open(SpriteBatch.DrawState state)
    {
        if (Count == _batches.Count)
            _batches.Add(new SpriteBatch());
        _batches[Count++].Reset(state);
    }
}
