using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Hands batches to Skia by the cheapest of its calls that can draw them, and allocates nothing.</summary>
internal sealed class BatchDrawer : IDisposable
{
    private const int LARGEST_CHUNK_POWER = 9;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // The atlas call takes whole arrays, so a batch goes out in chunks whose lengths are powers of two.
    private readonly Chunk[] _chunks = [.. Enumerable.Range(0, LARGEST_CHUNK_POWER + 1).Select(power => new Chunk(1 << power))];
    private readonly SKPaint _paint = new();
    private SKColor _paintColor = SKColors.Black;
    private SKCanvas _canvas = null!;
    private bool _hasMatrix;

    public static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public void Draw(SKCanvas canvas, SpriteBatch batch)
    {
        (_canvas, _hasMatrix) = (canvas, true);
        _paint.BlendMode = batch.State.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        // Skia merges single images into one draw call by itself, but never with an atlas call: use one or the other.
        ReadOnlySpan<SpriteQuad> quads = CollectionsMarshal.AsSpan(batch.Quads);
        if (!batch.Quads.TrueForAll(static quad => quad.FitsAtlasCall))
        {
            foreach (ref readonly var quad in quads)
                DrawSingle(batch.State.Image, quad);
            return;
        }

        ResetMatrix();
        while (!quads.IsEmpty)
        {
            var power = Math.Min(int.Log2(quads.Length), LARGEST_CHUNK_POWER);
            DrawAtlas(batch.State.Image, quads[..(1 << power)], _chunks[power]);
            quads = quads[(1 << power)..];
        }
    }

    public void Dispose() => _paint.Dispose();

    private void DrawSingle(SKImage image, in SpriteQuad quad)
    {
        var (source, placement, tint) = quad;
        if (quad is { IsUpright: true, IsTinted: false })
        {
            ResetMatrix();
            var area = SKRect.Create(placement.M31, placement.M32, source.Width * placement.M11, source.Height * placement.M22);
            _canvas.DrawImage(image, source, area, s_sampling, PaintWith(tint));
            return;
        }

        _canvas.SetMatrix(ToSkia(placement));
        _hasMatrix = true;

        // Only the atlas call can tint without a colour filter, which would have to be allocated.
        if (quad.IsTinted)
            DrawAtlas(image, [quad with { Placement = Matrix3x2.Identity }], _chunks[0]);
        else
            _canvas.DrawImage(image, source, SKRect.Create(source.Size), s_sampling, PaintWith(tint));
    }

    private void DrawAtlas(SKImage image, ReadOnlySpan<SpriteQuad> quads, Chunk chunk)
    {
        var isPlain = true;
        for (var i = 0; i < quads.Length; i++)
        {
            var (source, placement, tint) = quads[i];
            chunk.Sources[i] = source;
            chunk.Placements[i] = new SKRotationScaleMatrix(placement.M11, placement.M12, placement.M31, placement.M32);
            chunk.Tints[i] = tint;
            isPlain &= tint == SKColors.White;
        }

        _canvas.DrawAtlas(
            image, chunk.Sources, chunk.Placements, isPlain ? null : chunk.Tints, SKBlendMode.Modulate, s_sampling,
            PaintWith(SKColors.White));
    }

    private void ResetMatrix()
    {
        if (_hasMatrix)
            _canvas.ResetMatrix();
        _hasMatrix = false;
    }

    private SKPaint PaintWith(SKColor color)
    {
        if (color != _paintColor)
            _paint.Color = _paintColor = color;
        return _paint;
    }

    private sealed class Chunk(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];
        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];
        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
