namespace Lumora.Engine.Rendering;

/// <summary>
/// The pixels of the device that opaque sprites cover, row by row as spans from left to right, so that tiles laid edge to edge
/// cover together what neither covers alone.
/// </summary>
internal sealed class OpaqueCover
{
    // Corners that tiles share are worked out anew here, a rounding step apart.
    private const float SEAM = 1e-3f;

    // Past this many device pixels a texel, the smaller mip levels mix a tile's edge with the empty gutter beside it.
    private const float LEAST_PIXELS_A_TEXEL = 0.25f;

    private readonly List<List<(float Left, float Right)>> _rows = [];
    private Rect _device;

    // The rows and the reach across of all the spans together: most sprites lie clear of them, and need no row looked at.
    private (int First, int Last, float Left, float Right) _bounds;

    public void Reset(Rect device)
    {
        _device = device;
        var rows = (int)MathF.Ceiling(device.Height);
        while (_rows.Count < rows)
            _rows.Add([]);
        foreach (var row in _rows)
            row.Clear();
        _bounds = (int.MaxValue, int.MinValue, float.PositiveInfinity, float.NegativeInfinity);
    }

    /// <summary>Adds the pixels of an upright opaque quad, unless it is drawn so small that its edges blend.</summary>
    public void Add(in SpriteQuad quad)
    {
        if (MathF.Abs(quad.Placement.M11) < LEAST_PIXELS_A_TEXEL || MathF.Abs(quad.Placement.M22) < LEAST_PIXELS_A_TEXEL)
            return;

        var area = quad.Area.Transform(quad.ToDevice);
        var (first, last) = RowsOf(area);
        for (var row = first; row <= last; row++)
            Join(_rows[row], area.Left, area.Right);
        if (first <= last)
        {
            _bounds = (Math.Min(_bounds.First, first), Math.Max(_bounds.Last, last), Math.Min(_bounds.Left, area.Left),
                Math.Max(_bounds.Right, area.Right));
        }
    }

    /// <summary>
    /// Whether any of the rows may be covered from the one side to the other, as <see cref="Covers"/> tells; false where no
    /// span comes near.
    /// </summary>
    public bool MayCover(int first, int last, float left, float right)
    {
        (left, right) = (Math.Max(left, _device.Min.X), Math.Min(right, _device.Max.X));
        return first <= _bounds.Last && last >= _bounds.First && _bounds.Left <= left + SEAM && _bounds.Right >= right - SEAM;
    }

    /// <summary>The device's rows whose pixel centres lie in the rectangle, clamped to the device.</summary>
    public (int First, int Last) RowsOf(Rect device)
    {
        var first = (int)MathF.Ceiling(device.Min.Y - _device.Min.Y - 0.5f);
        var last = (int)MathF.Ceiling(device.Max.Y - _device.Min.Y - 0.5f) - 1;
        return (Math.Max(first, 0), Math.Min(last, (int)MathF.Ceiling(_device.Height) - 1));
    }

    /// <summary>The device's row at its top edge.</summary>
    public float TopOf(int row) => _device.Min.Y + row;

    /// <summary>Whether the row is covered from the one side to the other, as far as the device reaches.</summary>
    public bool Covers(int row, float left, float right)
    {
        (left, right) = (Math.Max(left, _device.Min.X), Math.Min(right, _device.Max.X));
        foreach (var span in _rows[row])
            if (span.Left <= left + SEAM && span.Right >= right - SEAM)
                return true;
        return false;
    }

    // Keeps the spans sorted and apart, joining those that touch.
    private static void Join(List<(float Left, float Right)> row, float left, float right)
    {
        var at = 0;
        while (at < row.Count && row[at].Right < left - SEAM)
            at++;
        while (at < row.Count && row[at].Left <= right + SEAM)
        {
            (left, right) = (Math.Min(left, row[at].Left), Math.Max(right, row[at].Right));
            row.RemoveAt(at);
        }

        row.Insert(at, (left, right));
    }
}
