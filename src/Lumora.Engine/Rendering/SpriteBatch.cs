using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Collects sprites that follow each other on one texture and hands them to Skia in as few calls as it can.</summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int LARGEST_CHUNK_POWER = 9;
    private const int CAPACITY = 1 << LARGEST_CHUNK_POWER;

    // Skia merges single images by itself, and switching between its two paths costs more than a short atlas call saves.
    private const int SHORTEST_ATLAS_RUN = 16;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    // The atlas call takes whole arrays, so a run goes out in chunks whose lengths are powers of two.
    private readonly Chunk[] _chunks = [.. Enumerable.Range(0, LARGEST_CHUNK_POWER + 1).Select(power => new Chunk(1 << power))];
    private readonly Quad[] _run = new Quad[CAPACITY];
    private readonly SKPaint _paint = new();
    private int _count;
    private SKImage? _image;
    private bool _isAdditive;
    private SKColor _paintColor = SKColors.Black;

    public SKCanvas Canvas { get; set; } = null!;

    public static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <param name="placement">From texels, counted from the source's top left corner, to the device.</param>
    public void Add(SKImage image, SKRect source, in Matrix3x2 placement, SKColor tint, bool isAdditive)
    {
        if (image != _image || isAdditive != _isAdditive || _count == CAPACITY)
            Flush();
        if (isAdditive != _isAdditive)
            _paint.BlendMode = isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        (_image, _isAdditive) = (image, isAdditive);

        var quad = new Quad(source, placement, tint);
        if (quad.FitsAtlasCall)
        {
            _run[_count++] = quad;
            return;
        }

        DrawRun();
        DrawSingle(quad);
    }

    public void Flush()
    {
        DrawRun();
        _image = null;
    }

    public void Dispose() => _paint.Dispose();

    private void DrawRun()
    {
        var run = _run.AsSpan(0, _count);
        _count = 0;
        if (run.Length < SHORTEST_ATLAS_RUN)
        {
            foreach (ref readonly var quad in run)
                DrawSingle(quad);
            return;
        }

        Canvas.ResetMatrix();
        while (!run.IsEmpty)
        {
            var power = int.Log2(run.Length);
            DrawAtlas(run[..(1 << power)], _chunks[power]);
            run = run[(1 << power)..];
        }
    }

    private void DrawSingle(in Quad quad)
    {
        Canvas.SetMatrix(ToSkia(quad.Placement));
        if (quad.Tint.WithAlpha(255) != SKColors.White)
        {
            // Only the atlas call can tint without a colour filter, which would have to be allocated.
            DrawAtlas([quad with { Placement = Matrix3x2.Identity }], _chunks[0]);
            return;
        }

        Canvas.DrawImage(_image, quad.Source, SKRect.Create(quad.Source.Size), s_sampling, PaintWith(quad.Tint));
    }

    private void DrawAtlas(ReadOnlySpan<Quad> quads, Chunk chunk)
    {
        var isTinted = false;
        for (var i = 0; i < quads.Length; i++)
        {
            var (source, placement, tint) = quads[i];
            chunk.Sources[i] = source;
            chunk.Placements[i] = new SKRotationScaleMatrix(placement.M11, placement.M12, placement.M31, placement.M32);
            chunk.Tints[i] = tint;
            isTinted |= tint != SKColors.White;
        }

        Canvas.DrawAtlas(
            _image, chunk.Sources, chunk.Placements, isTinted ? chunk.Tints : null, SKBlendMode.Modulate, s_sampling,
            PaintWith(SKColors.White));
    }

    private SKPaint PaintWith(SKColor color)
    {
        if (color != _paintColor)
            _paint.Color = _paintColor = color;
        return _paint;
    }

    private readonly record struct Quad(SKRect Source, Matrix3x2 Placement, SKColor Tint)
    {
        /// <summary>The atlas call can only rotate and scale evenly; a quarter of a pixel's difference does not show.</summary>
        public bool FitsAtlasCall =>
            (Math.Abs(Placement.M11 - Placement.M22) + Math.Abs(Placement.M12 + Placement.M21)) * Source.Height < 0.25f;
    }

    private sealed class Chunk(int length)
    {
        public SKRect[] Sources { get; } = new SKRect[length];
        public SKRotationScaleMatrix[] Placements { get; } = new SKRotationScaleMatrix[length];
        public SKColor[] Tints { get; } = new SKColor[length];
    }
}
