using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// The pixels a frame must draw again, as a few rectangles. Each rectangle costs a pass of its own, so two become their bounds
/// only where that costs no more than drawing both. Two that overlap may stay apart, as two changes far apart along a
/// diagonal do: the pixels they share are drawn twice, to the same picture, and those between them not at all.
/// </summary>
internal sealed class DirtyRects
{
    private readonly List<SKRectI> _rects = [];
    private readonly long _passPixels;

    /// <param name="passPixels">What a rectangle of its own costs, in pixels drawn: a pass over the list and its draw calls.</param>
    public DirtyRects(long passPixels) => _passPixels = passPixels;

    public int Count => _rects.Count;

    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(_rects);

    /// <summary>How many pixels the rectangles hold together, those that two hold counted twice.</summary>
    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in _rects)
                area += AreaOf(rect);
            return area;
        }
    }

    public void Clear() => _rects.Clear();

    /// <summary>Makes the rectangles these bounds alone, as when everything is to be drawn.</summary>
    public void SetWhole(SKRectI bounds)
    {
        _rects.Clear();
        _rects.Add(bounds);
    }

    /// <param name="within">The screen, outside which nothing is drawn.</param>
    public void Add(SKRectI rect, SKRectI within)
    {
        rect.Intersect(within);
        if (rect.IsEmpty)
            return;

        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (!IsWorthJoining(_rects[i], rect))
                continue;
            rect.Union(_rects[i]);
            _rects.RemoveAt(i);
            i = _rects.Count;
        }

        _rects.Add(rect);
    }

    private bool IsWorthJoining(SKRectI one, SKRectI other) =>
        AreaOf(SKRectI.Union(one, other)) <= AreaOf(one) + AreaOf(other) + _passPixels;

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}
