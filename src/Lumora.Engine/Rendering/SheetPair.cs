using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Two sheets of one picture, written in turns, so that no write goes to the sheet that the last frame drew from: while that
/// frame is still being drawn, a driver would finish it before taking the write. Each write also brings the rows that the
/// other sheet was given since, so the one drawn from always holds the whole picture.
/// </summary>
internal sealed class SheetPair(ISheet first, ISheet second) : IDisposable
{
    private readonly ISheet[] _sheets = [first, second];

    // The rows that each sheet lacks, from top to bottom; none where the two are equal.
    private readonly (int Top, int Bottom)[] _behind = [default, default];
    private int _current;

    /// <summary>The sheet that holds the picture as last written.</summary>
    public SKImage Image => _sheets[_current].Image;

    /// <summary>Sends rows of the picture to the sheet that was not drawn from last.</summary>
    /// <param name="picture">All of the picture's rows, tightly packed premultiplied RGBA.</param>
    public void Write(int top, int bottom, int width, ReadOnlySpan<byte> picture)
    {
        var next = 1 - _current;
        var (from, to) = Join(_behind[next], (top, bottom));
        _sheets[next].Write(new SKRectI(0, from, width, to), picture.Slice(4 * from * width, 4 * (to - from) * width));
        _behind[next] = default;
        _behind[_current] = Join(_behind[_current], (top, bottom));
        _current = next;
    }

    public void Dispose()
    {
        foreach (var sheet in _sheets)
            sheet.Dispose();
    }

    private static (int Top, int Bottom) Join((int Top, int Bottom) one, (int Top, int Bottom) other) =>
        one.Bottom <= one.Top ? other : (Math.Min(one.Top, other.Top), Math.Max(one.Bottom, other.Bottom));
}
