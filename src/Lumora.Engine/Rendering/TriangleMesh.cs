using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// Quads of any shape cut from one image, drawn in one call. Skia's managed call for this wraps every mesh in an object of
/// its own, so this goes to the native library directly and allocates nothing once its buffers have grown.
/// </summary>
internal sealed partial class TriangleMesh
{
    private const string LIBRARY = "libSkiaSharp";

    // Each quad is two triangles, and their indices are 16-bit.
    public const int MOST_QUADS = ushort.MaxValue / 4;

    private SKPoint[] _positions = [];
    private SKPoint[] _texels = [];
    private SKColor[] _tints = [];
    private ushort[] _indices = [];
    private bool _isTinted;

    public int Count { get; private set; }

    public void Clear() => (Count, _isTinted) = (0, false);

    /// <summary>
    /// Adds a quad whose corners are its area's, each carried to the device on its own, so that two quads that share an edge
    /// share its ends to the bit and no pixel between them is left out.
    /// </summary>
    public void Add(in SpriteQuad quad)
    {
        if (Count == MOST_QUADS)
            throw new InvalidOperationException($"A mesh holds at most {MOST_QUADS} quads.");
        if (4 * Count == _positions.Length)
            Grow();

        var corners = 4 * Count++;
        var (source, area, tint) = (quad.Source, quad.Area, quad.Tint);
        _positions[corners] = quad.Corner(area.Left, area.Top);
        _positions[corners + 1] = quad.Corner(area.Right, area.Top);
        _positions[corners + 2] = quad.Corner(area.Right, area.Bottom);
        _positions[corners + 3] = quad.Corner(area.Left, area.Bottom);
        _texels[corners] = new SKPoint(source.Left, source.Top);
        _texels[corners + 1] = new SKPoint(source.Right, source.Top);
        _texels[corners + 2] = new SKPoint(source.Right, source.Bottom);
        _texels[corners + 3] = new SKPoint(source.Left, source.Bottom);
        _tints.AsSpan(corners, 4).Fill(tint);
        _isTinted |= tint != SKColors.White;
    }

    /// <summary>Draws the quads in the order they were added, the paint's shader giving their pictures.</summary>
    public unsafe void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (Count == 0)
            return;

        nint mesh;
        fixed (SKPoint* positions = _positions, texels = _texels)
        fixed (SKColor* tints = _tints)
        fixed (ushort* indices = _indices)
        {
            mesh = sk_vertices_make_copy(
                SKVertexMode.Triangles, 4 * Count, positions, texels, _isTinted ? (uint*)tints : null, 6 * Count, indices);
        }

        if (mesh == 0)
            return;

        sk_canvas_draw_vertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
        sk_vertices_unref(mesh);
    }

    private void Grow()
    {
        var quads = Math.Clamp(2 * Count, 64, MOST_QUADS);
        Array.Resize(ref _positions, 4 * quads);
        Array.Resize(ref _texels, 4 * quads);
        Array.Resize(ref _tints, 4 * quads);

        // The two triangles of quad q run through its corners 4q, 4q+1, 4q+2 and 4q, 4q+2, 4q+3.
        var start = _indices.Length / 6;
        Array.Resize(ref _indices, 6 * quads);
        for (var quad = start; quad < quads; quad++)
        {
            var (corner, index) = (4 * quad, 6 * quad);
            _indices[index] = (ushort)corner;
            _indices[index + 1] = (ushort)(corner + 1);
            _indices[index + 2] = (ushort)(corner + 2);
            _indices[index + 3] = (ushort)corner;
            _indices[index + 4] = (ushort)(corner + 2);
            _indices[index + 5] = (ushort)(corner + 3);
        }
    }

    [LibraryImport(LIBRARY)]
    private static unsafe partial nint sk_vertices_make_copy(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texels, uint* colors, int indexCount,
        ushort* indices);

    [LibraryImport(LIBRARY)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(LIBRARY)]
    private static partial void sk_vertices_unref(nint vertices);
}
