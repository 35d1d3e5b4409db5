using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Hands each batch to Skia in one call, or a few for the very largest mesh, and allocates nothing in a steady frame.</summary>
internal sealed partial class BatchDrawer : IDisposable
{
    private const string LIBRARY = "libSkiaSharp";

    // A shader keeps its image alive on the device, so one that has not been drawn with for this long is let go: long
    // enough that panning to and fro over a page brings back the shader it had, rather than making a new one. Shaders are
    // held by their native handles: a managed wrapper for each would be made again whenever a page comes back after that.
    private const int SHADER_IDLE_FRAMES = 600;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // Asked to sample levels that an image lacks, the device may first make them, every time it is drawn.
    private static readonly SKSamplingOptions s_levelless = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Skia's managed atlas call takes whole arrays, which would split a batch into calls of fixed lengths; the native one is
    // told how many entries to draw, so each batch goes out in one call from arrays that only grow.
    private SKRect[] _sources = new SKRect[64];
    private SKRotationScaleMatrix[] _placements = new SKRotationScaleMatrix[64];
    private SKColor[] _tints = new SKColor[64];
    private readonly TriangleMesh _mesh = new();
    private readonly Dictionary<SKImage, Shader> _shaders = new(ReferenceEqualityComparer.Instance);
    private readonly SKPaint _paint = new();
    private readonly SKPaint _meshPaint = new();
    private int _frame;

    public static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>Draws a batch with the canvas's matrix reset; the caller sets it again before drawing anything else.</summary>
    public void Draw(SKCanvas canvas, SpriteBatch batch)
    {
        var quads = batch.Quads;
        if (quads.IsEmpty)
            return;

        canvas.ResetMatrix();
        var blending = batch.State.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // The atlas call is the cheapest, but it only turns and scales evenly; the rest go as triangles.
        if (AllFitAtlasCall(quads))
            DrawAtlas(canvas, batch.State, quads, blending);
        else
            DrawMesh(canvas, batch.State, quads, blending);
    }

    /// <summary>Lets go of the shaders of images that are gone or have not been drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (image, shader) in _shaders)
        {
            if (image.Handle == 0 || _frame - shader.LastFrame > SHADER_IDLE_FRAMES)
            {
                sk_shader_unref(shader.Skia);
                _shaders.Remove(image);
            }
        }
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
            sk_shader_unref(shader.Skia);
        _shaders.Clear();
        _paint.Dispose();
        _meshPaint.Dispose();
    }

    private static bool AllFitAtlasCall(ReadOnlySpan<SpriteQuad> quads)
    {
        foreach (ref readonly var quad in quads)
            if (!quad.FitsAtlasCall)
                return false;
        return true;
    }

    private unsafe void DrawAtlas(SKCanvas canvas, DrawState state, ReadOnlySpan<SpriteQuad> quads, SKBlendMode blending)
    {
        if (_sources.Length < quads.Length)
        {
            var length = Math.Max(quads.Length, 2 * _sources.Length);
            (_sources, _placements, _tints) = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
        }

        var isPlain = true;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var placement = quad.Placement;
            _sources[i] = quad.Source;
            _placements[i] = new SKRotationScaleMatrix(placement.M11, placement.M12, placement.M31, placement.M32);
            _tints[i] = quad.Tint;
            isPlain &= quad.Tint == SKColors.White;
        }

        _paint.BlendMode = blending;
        var sampling = state.HasLevels ? s_sampling : s_levelless;
        fixed (SKRect* sources = _sources)
        fixed (SKRotationScaleMatrix* placements = _placements)
        fixed (SKColor* tints = _tints)
        {
            sk_canvas_draw_atlas(canvas.Handle, state.Image.Handle, placements, sources, isPlain ? null : (uint*)tints, quads.Length,
                SKBlendMode.Modulate, &sampling, cull: null, _paint.Handle);
        }
    }

    private void DrawMesh(SKCanvas canvas, DrawState state, ReadOnlySpan<SpriteQuad> quads, SKBlendMode blending)
    {
        _meshPaint.BlendMode = blending;
        sk_paint_set_shader(_meshPaint.Handle, ShaderOf(state));
        while (!quads.IsEmpty)
        {
            var part = quads[..Math.Min(quads.Length, TriangleMesh.MOST_QUADS)];
            _mesh.Clear();
            foreach (ref readonly var quad in part)
                _mesh.Add(quad);
            _mesh.Draw(canvas, _meshPaint);
            quads = quads[part.Length..];
        }

        sk_paint_set_shader(_meshPaint.Handle, 0);
    }

    // An image is always drawn with or always without its levels, so its shader is known by the image alone.
    private unsafe nint ShaderOf(DrawState state)
    {
        ref var shader = ref CollectionsMarshal.GetValueRefOrAddDefault(_shaders, state.Image, out var exists);
        if (!exists)
        {
            var sampling = state.HasLevels ? s_sampling : s_levelless;
            shader.Skia = sk_image_make_shader(
                state.Image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, cmatrix: null);
        }

        shader.LastFrame = _frame;
        return shader.Skia;
    }

    private struct Shader
    {
        public nint Skia;
        public int LastFrame;
    }

    [LibraryImport(LIBRARY)]
    private static unsafe partial nint sk_image_make_shader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* cmatrix);

    /// <summary>The paint takes a reference of its own.</summary>
    [LibraryImport(LIBRARY)]
    private static partial void sk_paint_set_shader(nint paint, nint shader);

    [LibraryImport(LIBRARY)]
    private static partial void sk_shader_unref(nint shader);

    [LibraryImport(LIBRARY)]
    private static unsafe partial void sk_canvas_draw_atlas(nint canvas, nint atlas, SKRotationScaleMatrix* placements,
        SKRect* sources, uint* tints, int count, SKBlendMode tinting, SKSamplingOptions* sampling, SKRect* cull, nint paint);
}
