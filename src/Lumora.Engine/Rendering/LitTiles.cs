using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Which square tiles of a map of light hold anything but the ambient light, so that only they are stretched from the map;
/// the rest of the view takes the ambient light as one colour, which costs the device far less for each pixel.
/// </summary>
internal sealed class LitTiles
{
    /// <summary>Texels a tile each way.</summary>
    public const int TEXELS = 8;

    private bool[] _isLit = [];
    private int _columns;
    private int _rows;

    /// <summary>Forgets every tile, for a map of this many texels.</summary>
    public void Reset(int width, int height)
    {
        (_columns, _rows) = ((width + TEXELS - 1) / TEXELS, (height + TEXELS - 1) / TEXELS);
        if (_isLit.Length < _columns * _rows)
            _isLit = new bool[_columns * _rows];
        Array.Clear(_isLit);
    }

    /// <summary>
    /// Looks again at the tiles near a rectangle of texels that was worked out anew. A tile counts as lit if a texel next to
    /// it is, since stretching the map blends each pixel from the texels on either side of it.
    /// </summary>
    public void Update(ReadOnlySpan<byte> texels, int width, int height, uint ambient, SKRectI changed)
    {
        var all = MemoryMarshal.Cast<byte, uint>(texels);
        var (left, top) = (Math.Max(0, (changed.Left - 1) / TEXELS), Math.Max(0, (changed.Top - 1) / TEXELS));
        var (right, bottom) = (Math.Min(_columns, changed.Right / TEXELS + 1), Math.Min(_rows, changed.Bottom / TEXELS + 1));
        for (var row = top; row < bottom; row++)
        {
            for (var column = left; column < right; column++)
            {
                var (x0, y0) = (Math.Max(0, column * TEXELS - 1), Math.Max(0, row * TEXELS - 1));
                var (x1, y1) = (Math.Min(width, (column + 1) * TEXELS + 1), Math.Min(height, (row + 1) * TEXELS + 1));
                var isLit = false;
                for (var y = y0; y < y1 && !isLit; y++)
                    isLit = all.Slice(y * width + x0, x1 - x0).ContainsAnyExcept(ambient);
                _isLit[row * _columns + column] = isLit;
            }
        }
    }

    /// <summary>
    /// Lays the tiles that a rectangle of texels touches in two meshes, the lit ones with their texels and the others
    /// without, a run of alike tiles along a row to each quad.
    /// </summary>
    /// <param name="toCanvas">From texels, counted from the map's top left corner, to where they are drawn.</param>
    public void Lay(SKRectI within, in Matrix3x2 toCanvas, TriangleMesh lit, TriangleMesh unlit)
    {
        lit.Clear();
        unlit.Clear();
        var (left, top) = (Math.Max(0, within.Left / TEXELS), Math.Max(0, within.Top / TEXELS));
        var (right, bottom) = (Math.Min(_columns, (within.Right + TEXELS - 1) / TEXELS),
            Math.Min(_rows, (within.Bottom + TEXELS - 1) / TEXELS));
        for (var row = top; row < bottom; row++)
        {
            for (var start = left; start < right;)
            {
                var isLit = _isLit[row * _columns + start];
                var end = start + 1;
                while (end < right && _isLit[row * _columns + end] == isLit)
                    end++;

                var texels = new SKRect(start * TEXELS, row * TEXELS, end * TEXELS, (row + 1) * TEXELS);
                var area = new Rect(texels.Left, -texels.Bottom, texels.Right, -texels.Top);
                (isLit ? lit : unlit).Add(new SpriteQuad(texels, area, Matrix3x2.CreateScale(1, -1) * toCanvas, SKColors.White));
                start = end;
            }
        }
    }
}
