/*
 * Keeps one window-sized picture of the sky and copies from it only the strips that the game area
 * leaves uncovered. Draw paints and uploads it when there is none or the window's size has
 * changed; otherwise a frame costs only the copies. Paint lays down the gradient, then the
 * sparkles, then the game's shadow over both.
 */
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>Fills the window beside the game with a quiet evening sky, painted once for each size.</summary>
internal sealed class Backdrop(GlWindow host) : IDisposable
{
    private const int SPARKLE_ROWS = 9;

    private SKImage? _picture;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (viewport.FillsWindow)
            return;
        if (_picture is null || _picture.Info.Size != viewport.Window)
        {
            _picture?.Dispose();
            // Upload takes over the painted image and may hand the same one back, so only its
            // result is kept and disposed.
            _picture = host.Upload(Paint(viewport), hasMips: false);
        }

        (SKRectI area, SKSizeI window) = (viewport.Area, viewport.Window);
        // Source and target are the same rectangle, so nothing is scaled. Where the area spans the
        // full height, the top and bottom strips are empty.
        Copy(canvas, _picture, new SKRect(0, 0, area.Left, window.Height));
        Copy(canvas, _picture, new SKRect(area.Right, 0, window.Width, window.Height));
        Copy(canvas, _picture, new SKRect(0, 0, window.Width, area.Top));
        Copy(canvas, _picture, new SKRect(0, area.Bottom, window.Width, window.Height));
    }

    public void Dispose() => _picture?.Dispose();

    private static void Copy(SKCanvas canvas, SKImage picture, SKRect strip) =>
        canvas.DrawImage(picture, strip, strip, SKSamplingOptions.Default);

    private static SKImage Paint(Viewport viewport)
    {
        var size = viewport.Window;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var sky = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Height), [0xFF2B2172, 0xFF4536A8, 0xFF6350CC],
            SKShaderTileMode.Clamp);
        using var skyPaint = new SKPaint { Shader = sky, IsDither = true };
        surface.Canvas.DrawPaint(skyPaint);
        PaintSparkles(surface.Canvas, size);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size.Height / 50f);
        using var shadow = new SKPaint { Color = 0xC0160F4A, MaskFilter = blur };
        // The area itself is never copied to the window, so only the blur that spills past its
        // edges is seen.
        surface.Canvas.DrawRect(viewport.Area, shadow);
        return surface.Snapshot();
    }

    private static void PaintSparkles(SKCanvas canvas, SKSizeI size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var cell = (float)size.Height / SPARKLE_ROWS;

        // The same seed each time, so that the sky holds still while the window is dragged wider.
        var random = new Random(7);
        // Going column by column keeps the random numbers of earlier columns when the width grows.
        // At 1600 by 900 a cell is 100 pixels, which gives 16 columns and radii from 4 to 12.
        for (float left = 0; left < size.Width; left += cell)
        {
            for (var row = 0; row < SPARKLE_ROWS; row++)
            {
                var centre = new SKPoint(left + cell * random.NextSingle(), cell * (row + random.NextSingle()));
                paint.Color = new SKColor(0xFF, 0xF1, 0xD2, (byte)random.Next(16, 64));
                Emblem.DrawSparkle(canvas, centre, cell * (0.04f + 0.08f * random.NextSingle()), paint);
            }
        }
    }
}
