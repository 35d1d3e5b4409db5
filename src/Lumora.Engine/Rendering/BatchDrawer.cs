using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Hands each batch to Skia in one call, or in a few for the largest, and allocates nothing in a steady frame.</summary>
internal sealed class BatchDrawer : IDisposable
{
    private const int LARGEST_CHUNK_POWER = 9;

    // A shader keeps its image alive on the device, so one that has not been drawn with for this long is let go.
    private const int SHADER_IDLE_FRAMES = 120;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // The atlas call takes whole arrays, so a batch goes out in chunks whose lengths are powers of two.
    private readonly Chunk[] _chunks = [.. Enumerable.Range(0, LARGEST_CHUNK_POWER + 1).Select(power => new Chunk(1 << power))];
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
        canvas.ResetMatrix();
        var blending = batch.State.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        ReadOnlySpan<SpriteQuad> quads = CollectionsMarshal.AsSpan(batch.Quads);

        // The atlas call is the cheapest, but it only turns and scales evenly; the rest go as triangles.
        if (batch.Quads.TrueForAll(static quad => quad.FitsAtlasCall))
            DrawAtlas(canvas, batch.State.Image, quads, blending);
        else
            DrawMesh(canvas, batch.State.Image, quads, blending);
    }

    /// <summary>Lets go of the shaders of images that are gone or have not been drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (image, shader) in _shaders)
        {
            if (image.Handle == 0 || _frame - shader.LastFrame > SHADER_IDLE_FRAMES)
            {
                shader.Skia.Dispose();
                _shaders.Remove(image);
            }
        }
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
            shader.Skia.Dispose();
        _shaders.Clear();
        _paint.Dispose();
        _meshPaint.Dispose();
    }

    private void DrawAtlas(SKCanvas canvas, SKImage image, ReadOnlySpan<SpriteQuad> quads, SKBlendMode blending)
    {
        _paint.BlendMode = blending;
        while (!quads.IsEmpty)
        {
            var power = Math.Min(int.Log2(quads.Length), LARGEST_CHUNK_POWER);
            var (chunk, isPlain) = (_chunks[power], true);
            for (var i = 0; i < chunk.Sources.Length; i++)
            {
                ref readonly var quad = ref quads[i];
                var placement = quad.Placement;
                chunk.Sources[i] = quad.Source;
                chunk.Placements[i] = new SKRotationScaleMatrix(placement.M11, placement.M12, placement.M31, placement.M32);
                chunk.Tints[i] = quad.Tint;
                isPlain &= quad.Tint == SKColors.White;
            }

            canvas.DrawAtlas(
                image, chunk.Sources, chunk.Placements, isPlain ? null : chunk.Tints, SKBlendMode.Modulate, s_sampling, _paint);
            quads = quads[chunk.Sources.Length..];
        }
    }

    private void DrawMesh(SKCanvas canvas, SKImage image, ReadOnlySpan<SpriteQuad> quads, SKBlendMode blending)
    {
        _meshPaint.BlendMode = blending;
        _meshPaint.Shader = ShaderOf(image);
        while (!quads.IsEmpty)
        {
            var part = quads[..Math.Min(quads.Length, TriangleMesh.MOST_QUADS)];
            _mesh.Clear();
            foreach (ref readonly var quad in part)
                _mesh.Add(quad);
            _mesh.Draw(canvas, _meshPaint);
            quads = quads[part.Length..];
        }

        _meshPaint.Shader = null;
    }

    private SKShader ShaderOf(SKImage image)
    {
        ref var shader = ref CollectionsMarshal.GetValueRefOrAddDefault(_shaders, image, out var exists);
        if (!exists)
            shader.Skia = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, s_sampling);
        shader.LastFrame = _frame;
        return shader.Skia;
    }

    private struct Shader
    {
        public SKShader Skia;
        public int LastFrame;
    }

    private sealed class Chunk(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];
        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];
        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
