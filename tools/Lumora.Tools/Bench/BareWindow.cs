/*
 * Draws a given number of discs from one texture atlas with a single canvas call, as a baseline
 * for the benchmarks. The constructor fixes what is drawn and where, so DrawFrame only clears,
 * draws and presents. Sources and Placements run in parallel, one entry for each sprite, and can
 * be reused to build the same crowd elsewhere.
 */
using Lumora.Desktop;
using SkiaSharp;

namespace Lumora.Tools;

/// <summary>The yardstick: no engine, only sprites from one atlas in one call.</summary>
internal sealed class BareWindow : IDisposable
{
    public const int CROWD = 2000;
    public const int SMALL_SPRITE_PIXELS = 40;

    private const int CELL = 128;
    private const int CELLS_ACROSS = 16;

    private readonly GlWindow _window;

    /// <param name="spritePixels">How wide and high each sprite is on screen.</param>
    public BareWindow(GlWindow window, int count, float spritePixels)
    {
        // The fixed seed gives the same layout for the same count and window size, so runs can be
        // compared.
        var (random, room) = (new Random(1), window.PixelSize);
        _window = window;
        Atlas = new Texture(window.Upload(DrawAtlas(), hasMips: true));
        // Cells are taken row by row and start again after 256: index 17 is column 1, row 1, and
        // index 256 is the first cell again.
        Sources = [.. Enumerable.Range(0, count).Select(index =>
            SKRect.Create(index % CELLS_ACROSS * CELL, index / CELLS_ACROSS % CELLS_ACROSS * CELL, CELL, CELL))];
        Placements = [.. Sources.Select(_ => new SKRotationScaleMatrix(
            spritePixels / CELL, 0, random.NextSingle() * (room.Width - spritePixels),
            random.NextSingle() * (room.Height - spritePixels)))];
    }

    public Texture Atlas { get; }
    public SKRect[] Sources { get; }
    public SKRotationScaleMatrix[] Placements { get; }

    public void DrawFrame()
    {
        var canvas = _window.BeginDrawing();
        canvas.Clear(SKColors.DarkSlateBlue);
        canvas.DrawAtlas(Atlas.Image, Sources, Placements, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        _window.Present();
    }

    /// <summary>
    /// The window belongs to the caller and stays open.
    /// </summary>
    public void Dispose() => Atlas.Dispose();

    private static SKImage DrawAtlas()
    {
        using var surface = SKSurface.Create(new SKImageInfo(CELL * CELLS_ACROSS, CELL * CELLS_ACROSS));
        using var paint = new SKPaint();
        for (var index = 0; index < CELLS_ACROSS * CELLS_ACROSS; index++)
        {
            // Hue steps of 37 share no factor with 360, so the 256 discs all differ in hue; index
            // 10 gives 370 % 360 = 10.
            paint.Color = SKColor.FromHsv(index * 37 % 360, 70, 100);
            surface.Canvas.DrawCircle(
                (index % CELLS_ACROSS + 0.5f) * CELL, (index / CELLS_ACROSS + 0.5f) * CELL, CELL * 0.45f, paint);
        }

        return surface.Snapshot();
    }
}
