/*
 * Draws the icon in layers, each covering part of the last: a rounded tile, the lens, the
 * magnifier's frame and the sparkle. DrawSparkle also serves the backdrop's sky.
 */
using SkiaSharp;

namespace Lumora.Desktop;

/// <summary>
/// The window's icon, a magnifier over a sparkle. Drawn here because the window opens before any content is loaded.
/// </summary>
internal static class Emblem
{
    private const int SIZE = 128;

    public static SKBitmap DrawIcon()
    {
        var icon = new SKBitmap(SIZE, SIZE, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        using var fill = new SKPaint { IsAntialias = true };
        using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        var lens = new SKPoint(55, 52);

        canvas.Clear();
        fill.Color = 0xFF4536A8;
        canvas.DrawRoundRect(4, 4, 120, 120, 28, 28, fill);
        fill.Color = 0xFF6F5BDD;
        // Ends 8 pixels above the darker tile, which shows below it as a rim.
        canvas.DrawRoundRect(4, 4, 120, 112, 28, 28, fill);
        fill.Color = 0xFF3E8BEA;
        canvas.DrawCircle(lens, 31, fill);
        // The wide dark pass comes first, so the narrower one leaves an outline of (18 - 11) / 2 =
        // 3.5 pixels on each side.
        DrawMagnifier(0xFF3A1E48, 18);
        DrawMagnifier(0xFFF9B92E, 11);
        fill.Color = 0xFFFFF1D2;
        DrawSparkle(canvas, lens, 21, fill);
        return icon;

        void DrawMagnifier(SKColor color, float thickness)
        {
            stroke.Color = color;
            stroke.StrokeWidth = thickness;
            canvas.DrawCircle(lens, 31, stroke);
            stroke.StrokeWidth = thickness + 4;
            canvas.DrawLine(81, 78, 100, 97, stroke);
        }
    }

    public static void DrawSparkle(SKCanvas canvas, SKPoint centre, float radius, SKPaint paint)
    {
        // The path reaches 1 unit from its centre, so scaling by the radius gives the size: 21
        // makes a sparkle 42 pixels across.
        using var sparkle = SKPath.ParseSvgPathData("M0 -1Q.16 -.16 1 0Q.16 .16 0 1Q-.16 .16 -1 0Q-.16 -.16 0 -1Z");
        canvas.Save();
        canvas.Translate(centre);
        canvas.Scale(radius);
        canvas.DrawPath(sparkle, paint);
        canvas.Restore();
    }
}
