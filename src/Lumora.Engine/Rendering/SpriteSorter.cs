using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Gathers sprites into as few batches as it can. Neighbours on the map come from different atlas pages, and every change of
/// page is a draw call, so a sprite joins an earlier batch of its page unless it overlaps something that comes in between,
/// and then batches of one page are joined past what need not come between them. Before they are drawn, it leaves out what
/// opaque sprites drawn later would cover.
/// </summary>
internal sealed class SpriteSorter
{
    private const int COLUMNS = 64;
    private const int ROWS = 112;

    // How many pairs of sprites a frame may compare to join batches, a small share of its time.
    private const int MOST_COMPARED = 4096;

    // How many cells are read or written at once.
    private const int LANES = 8;

    // For each cell of the screen, the last batch that draws in it; and room past the last, so that a row's cells can be
    // gone through a vector at a time wherever they start.
    private readonly ushort[] _topBatch = new ushort[COLUMNS * ROWS + LANES];

    private readonly OpaqueCover _cover = new();

    // All batches draw from two pools that only grow, so that no batch's list grows anew when the sprites fall into batches
    // differently: the sprites as they come, each linked to the next of its batch, and then the batches laid out one after
    // another, less what is covered.
    private SpriteQuad[] _added = new SpriteQuad[256];
    private int[] _nextOf = new int[256];
    private Rect[] _areas = new Rect[256];
    private Batch[] _moved = new Batch[64];
    private bool[] _isLifted = new bool[64];
    private SpriteQuad[] _laidOut = new SpriteQuad[256];
    private Batch[] _batches = new Batch[64];
    private int _addedCount;
    private int _laidOutCount;
    private Rect _device;
    private Rect _shown;
    private bool _isPart;
    private Matrix3x2 _deviceToCells;
    private bool _hasOpaque;

    public int Count { get; private set; }

    /// <summary>A batch, once <see cref="LeaveOutHidden"/> has laid them out.</summary>
    public SpriteBatch this[int index] =>
        new(_batches[index].State, _laidOut.AsSpan(_batches[index].Start, _batches[index].Length));

    /// <summary>Sets the part of the device that is being drawn.</summary>
    /// <param name="shown">Where on the device it can show, if not all of it; what falls wholly outside is left out.</param>
    /// <param name="isPart">Whether only a small part of the screen is drawn again, inside which what opaque sprites cover is
    /// left out, however much of it shows elsewhere.</param>
    public void Cover(Rect device, Rect? shown = null, bool isPart = false)
    {
        // The grid spans the whole view however it is clipped, so that sprites fall into batches and bands as they would.
        _device = device;
        _deviceToCells =
            Matrix3x2.CreateTranslation(-device.Min) * Matrix3x2.CreateScale(new Vector2(COLUMNS, ROWS) / device.Size);

        // A pixel's worth of slack all round keeps what filtering smears over the edge.
        _shown = (shown ?? device).Inflate(1);
        _isPart = isPart;
    }

    /// <returns>Whether it falls within the part of the device that is being drawn, and so was added.</returns>
    /// <param name="hasLevels">Whether the image has mip levels to sample.</param>
    public bool Add(SKImage image, bool isAdditive, in SpriteQuad quad, bool hasLevels = true)
    {
        var area = quad.Area.Transform(quad.ToDevice);
        if (!area.Overlaps(_shown))
            return false;

        var cells = quad.Area.Transform(quad.ToDevice * _deviceToCells);
        var (left, right) = (CellOf(cells.Min.X, COLUMNS), CellOf(cells.Max.X, COLUMNS));
        var (first, last) = (CellOf(cells.Min.Y, ROWS), CellOf(cells.Max.Y, ROWS));
        var width = right - left + 1;

        var state = new DrawState(image, isAdditive, hasLevels);
        var index = (int)TopBatch(first, last, left, width);
        while (index < Count && _batches[index].State != state)
            index++;
        if (index == Count)
            Open(state);

        Append(ref _batches[index], quad, area);
        _hasOpaque |= quad.IsOpaque;

        // The batch it joined is no earlier than any that draws under it, so it is now the last in all its cells.
        Mark(first, last, left, width, (ushort)index);
        return true;
    }

    // The last batch that draws in any of these cells. A row narrower than a vector is read with what follows it masked off;
    // a wider one a vector at a time, the last overlapping the one before.
    private ushort TopBatch(int first, int last, int left, int width)
    {
        var top = Vector128<ushort>.Zero;
        var inRow = FirstLanes(width);
        for (var start = first * COLUMNS + left; start <= last * COLUMNS + left; start += COLUMNS)
        {
            if (width < LANES)
            {
                top = Vector128.Max(top, Vector128.Create(_topBatch.AsSpan(start, LANES)) & inRow);
                continue;
            }

            for (var at = start; at < start + width - LANES; at += LANES)
                top = Vector128.Max(top, Vector128.Create(_topBatch.AsSpan(at, LANES)));
            top = Vector128.Max(top, Vector128.Create(_topBatch.AsSpan(start + width - LANES, LANES)));
        }

        var highest = (ushort)0;
        for (var lane = 0; lane < LANES; lane++)
            highest = Math.Max(highest, top[lane]);
        return highest;
    }

    // Sets the cells to the batch, which is no earlier than any of them: a narrow row keeps what follows it by taking the
    // larger of each pair.
    private void Mark(int first, int last, int left, int width, ushort batch)
    {
        var marks = Vector128.Create(batch);
        var inRow = marks & FirstLanes(width);
        for (var start = first * COLUMNS + left; start <= last * COLUMNS + left; start += COLUMNS)
        {
            if (width < LANES)
            {
                var cells = _topBatch.AsSpan(start, LANES);
                Vector128.Max(Vector128.Create(cells), inRow).CopyTo(cells);
                continue;
            }

            for (var at = start; at < start + width - LANES; at += LANES)
                marks.CopyTo(_topBatch.AsSpan(at, LANES));
            marks.CopyTo(_topBatch.AsSpan(start + width - LANES, LANES));
        }
    }

    private static Vector128<ushort> FirstLanes(int count) =>
        Vector128.LessThan(Vector128<ushort>.Indices, Vector128.Create((ushort)count));

    /// <summary>
    /// Lays out each batch's sprites in the order they came. On the way it goes through them from the front, dropping each that
    /// opaque ones before it cover whole, and cutting a sprite to bands of rows when opaque ones cover the rest, as the ground
    /// does the endless backdrop around the map.
    /// </summary>
    public void LeaveOutHidden()
    {
        JoinBatches();
        if (_laidOut.Length < _addedCount)
            _laidOut = new SpriteQuad[Math.Max(_addedCount, 2 * _laidOut.Length)];
        _laidOutCount = 0;
        if (_hasOpaque)
            _cover.Reset(_device);

        // Each batch is first laid out as it came, then gone through from its front, keeping what shows.
        for (var index = Count - 1; index >= 0; index--)
        {
            ref var batch = ref _batches[index];
            var start = _laidOutCount;
            for (var at = batch.First; at >= 0; at = _nextOf[at])
                Keep(_added[at]);
            if (_hasOpaque)
                KeepWhatShows(start);
            (batch.Start, batch.Length) = (start, _laidOutCount - start);
        }

        _hasOpaque = false;
    }

    /// <summary>
    /// Joins each batch to the last earlier one of its state, wherever what is drawn between them can stay between or go
    /// before both: nothing between may come within a pixel of the later batch's sprites, unless it comes near nothing from
    /// the earlier batch on, and so is drawn before it. The cells that <see cref="Add"/> goes by are coarse, and a sprite
    /// that must follow one from another page, as a picture in a list's cell and its badge, would otherwise open a batch
    /// for every cell.
    /// </summary>
    private void JoinBatches()
    {
        var budget = MOST_COMPARED;
        for (var later = 1; later < Count && budget > 0; later++)
        {
            var state = _batches[later].State;
            var earlier = later - 1;
            while (earlier >= 0 && _batches[earlier].State != state)
                earlier--;
            if (earlier >= 0 && CanJoin(earlier, later, ref budget))
            {
                Join(earlier, later);
                later--;
            }
        }
    }

    // Marks what has to go before the earlier batch for the two to be joined.
    private bool CanJoin(int earlier, int later, ref int budget)
    {
        var canJoin = true;
        for (var between = earlier + 1; between < later && canJoin; between++)
        {
            _isLifted[between] = Meet(between, later, ref budget);
            for (var before = earlier; before < between && _isLifted[between] && canJoin; before++)
                canJoin = _isLifted[before] || !Meet(before, between, ref budget);
        }

        if (!canJoin)
            Array.Clear(_isLifted, earlier, later - earlier);
        return canJoin;
    }

    // Lays out what was lifted, then the earlier batch with the later one's sprites after its own, then the rest between.
    private void Join(int earlier, int later)
    {
        ref var joined = ref _batches[earlier];
        _nextOf[joined.Last] = _batches[later].First;
        (joined.Last, joined.Bounds) = (_batches[later].Last, joined.Bounds.Union(_batches[later].Bounds));

        var count = 0;
        for (var at = earlier + 1; at < later; at++)
            if (_isLifted[at])
                _moved[count++] = _batches[at];
        _moved[count++] = joined;
        for (var at = earlier + 1; at < later; at++)
            if (!_isLifted[at])
                _moved[count++] = _batches[at];
        _moved.AsSpan(0, count).CopyTo(_batches.AsSpan(earlier));
        Array.Clear(_isLifted, earlier, later - earlier);

        _batches.AsSpan(later + 1, Count - later - 1).CopyTo(_batches.AsSpan(later));
        _batches[--Count] = default;
    }

    // Whether any sprite of one batch comes within a pixel of one of the other; past the budget, they are taken to.
    private bool Meet(int one, int other, ref int budget)
    {
        var (bounds, otherBounds) = (_batches[one].Bounds, _batches[other].Bounds);
        if (!bounds.Overlaps(otherBounds))
            return false;

        for (var at = _batches[one].First; at >= 0; at = _nextOf[at])
        {
            if (!_areas[at].Overlaps(otherBounds))
                continue;
            for (var near = _batches[other].First; near >= 0; near = _nextOf[near])
            {
                if (--budget < 0 || _areas[at].Overlaps(_areas[near]))
                    return true;
            }
        }

        return false;
    }

    public void Clear()
    {
        if (Count == 0)
            return;

        Array.Clear(_topBatch);
        Array.Clear(_batches, 0, Count);
        (Count, _addedCount, _laidOutCount) = (0, 0, 0);
    }

    private static int CellOf(float position, int count) => Math.Clamp((int)position, 0, count - 1);

    private bool IsCovered(Rect device)
    {
        var (first, last) = _cover.RowsOf(device);
        if (first <= last && !_cover.MayCover(first, last, device.Left, device.Right))
            return false;

        for (var row = first; row <= last; row++)
            if (!_cover.Covers(row, device.Left, device.Right))
                return false;
        return true;
    }

    // Goes through a batch's sprites from the front, and lays out again in their place those that show, back to front.
    private void KeepWhatShows(int start)
    {
        var end = _laidOutCount;
        for (var i = end - 1; i >= start; i--)
        {
            // Only what lies in the part drawn again can show there.
            var quad = _laidOut[i];
            var device = quad.Area.Transform(quad.ToDevice);
            if (_isPart)
                device = device.Intersect(_shown);
            if (quad.IsUpright && !quad.MeetsNeighbours)
                KeepUncoveredRows(quad, device);
            else if (!IsCovered(device))
                Keep(quad);
            if (quad.IsOpaque && quad.IsUpright)
                _cover.Add(quad);
        }

        // What was kept went after the batch, front first: it moves down over the batch, turned back to front.
        var kept = _laidOut.AsSpan(end, _laidOutCount - end);
        kept.Reverse();
        kept.CopyTo(_laidOut.AsSpan(start));
        _laidOutCount = start + kept.Length;
    }

    // Each band of rows that shows takes a row more on either side, so that its cut edges fall where nothing shows.
    private void KeepUncoveredRows(in SpriteQuad quad, Rect device)
    {
        var (first, last) = _cover.RowsOf(device);
        if (!_cover.MayCover(first, last, device.Left, device.Right))
        {
            Keep(quad);
            return;
        }

        var (anyCovered, allCovered) = (false, true);
        for (var row = first; row <= last; row++)
        {
            var isCovered = _cover.Covers(row, device.Left, device.Right);
            (anyCovered, allCovered) = (anyCovered | isCovered, allCovered & isCovered);
        }

        if (!anyCovered)
        {
            Keep(quad);
            return;
        }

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
            Keep(quad.Rows(
                top == first ? float.NegativeInfinity : _cover.TopOf(top),
                bottom == last ? float.PositiveInfinity : _cover.TopOf(bottom + 1)));
        }
    }

    private void Keep(in SpriteQuad quad)
    {
        if (_laidOutCount == _laidOut.Length)
            Array.Resize(ref _laidOut, 2 * _laidOut.Length);
        _laidOut[_laidOutCount++] = quad;
    }

    private void Append(ref Batch batch, in SpriteQuad quad, Rect area)
    {
        if (_addedCount == _added.Length)
        {
            Array.Resize(ref _added, 2 * _added.Length);
            Array.Resize(ref _nextOf, 2 * _nextOf.Length);
            Array.Resize(ref _areas, 2 * _areas.Length);
        }

        // Grown by half a pixel each, two sprites that come within a pixel of each other overlap. Tiles laid edge to edge
        // share their corners exactly, so no pixel is drawn by two of them: one that only touches another does not meet it.
        area = area.Inflate(quad.MeetsNeighbours ? -0.01f : 0.5f);
        (_added[_addedCount], _nextOf[_addedCount], _areas[_addedCount]) = (quad, -1, area);
        batch.Bounds = batch.First < 0 ? area : batch.Bounds.Union(area);
        if (batch.Last >= 0)
            _nextOf[batch.Last] = _addedCount;
        else
            batch.First = _addedCount;
        batch.Last = _addedCount++;
    }

    private void Open(DrawState state)
    {
        if (Count == _batches.Length)
        {
            Array.Resize(ref _batches, 2 * _batches.Length);
            Array.Resize(ref _moved, _batches.Length);
            Array.Resize(ref _isLifted, _batches.Length);
        }

        _batches[Count++] = new Batch { State = state, First = -1, Last = -1 };
    }

    private struct Batch
    {
        public DrawState State;
        public Rect Bounds;
        public int First, Last, Start, Length;
    }
}
