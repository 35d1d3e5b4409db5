/*
 * Turns a laid-out text into vector paths once, on construction, and paints them on a canvas from
 * back to front. The constructor gathers glyphs that share baseline, fattening and colour into one
 * path, bent along an arch, and sizes Bounds to take in the strokes. Paint lays down the outline
 * with its lip first, then each path in its own colour or gradient. Lengths are in the layout's
 * units, so the caller scales the canvas. The paths belong to the instance until Dispose.
 */
using SkiaSharp;

namespace Lumora.Engine.Text;

/// <summary>The outlines of a laid-out text, and how they are painted: lip, outline, then the fattened letters.</summary>
internal sealed class Lettering : IDisposable
{
    private const float UNDERLINE_DEPTH = 0.13f;
    private const float UNDERLINE_THICKNESS = 0.05f;

    private readonly TextLayout _layout;
    private readonly List<Stretch> _stretches = [];

    /// <summary>Glyphs of one line that are painted alike.</summary>
    private sealed record Stretch(SKPath Path, float Baseline, float Fatten, Color? Color);

    /// <param name="bend">How far the middle of the box is lifted above its ends.</param>
    public Lettering(TextLayout layout, float bend)
    {
        _layout = layout;
        var bounds = SKRect.Empty;
        // The baseline is part of the key because the gradient starts anew on each line. A null
        // colour is kept as it is, since it later picks the style's colour or gradient.
        foreach (var alike in layout.Glyphs.GroupBy(placed => (placed.Pen.Y, placed.Glyph.Fatten, placed.Glyph.Markup.Color)))
        {
            var path = Trace(alike, bend);
            _stretches.Add(new Stretch(path, alike.Key.Y, alike.Key.Fatten * layout.FontSize, alike.Key.Color));
            // Spaces without an underline leave an empty path, whose bounds would stretch the
            // union to the point 0,0.
            if (!path.IsEmpty)
                bounds = bounds.IsEmpty ? path.Bounds : SKRect.Union(bounds, path.Bounds);
        }

        if (bounds.IsEmpty)
            return;
        // The widest stroke counts for all sides: with fattening 1, outline 3 and lip 2, the box
        // grows by 4 on three sides and by 6 at the bottom.
        var swell = _stretches.Max(stretch => stretch.Fatten) + Outline;
        Bounds = new SKRect(bounds.Left - swell, bounds.Top - swell, bounds.Right + swell, bounds.Bottom + swell + Lip);
    }

    /// <summary>All that gets paint, in the layout's units; empty for a blank text.</summary>
    public SKRect Bounds { get; }

    private float Outline => _layout.Style.Outline * _layout.FontSize;

    private float Lip => _layout.Style.Lip * _layout.FontSize;

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Outline > 0 || Lip > 0)
            PaintOutline(canvas, paint);
        foreach (var stretch in _stretches)
        {
            using var gradient = GradientOf(stretch);
            paint.ColorF = gradient is null ? ToSkia(stretch.Color ?? _layout.Style.Color) : SKColors.White;
            paint.Shader = gradient;
            PaintSwollen(canvas, stretch.Path, stretch.Fatten, paint);
        }
    }

    public void Dispose() => _stretches.ForEach(stretch => stretch.Path.Dispose());

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static void PaintSwollen(SKCanvas canvas, SKPath path, float swell, SKPaint paint)
    {
        // Two passes: one stroke-and-fill leaves holes where the stroke folds over itself inside a small counter.
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
        if (swell <= 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        // A stroke straddles its path, so only half its width lies outside: a swell of 3 takes a
        // stroke of 6.
        paint.StrokeWidth = 2 * swell;
        canvas.DrawPath(path, paint);
    }

    private void PaintOutline(SKCanvas canvas, SKPaint paint)
    {
        // The passes overlap, so a translucent outline is painted solid and faded as one.
        var color = ToSkia(_layout.Style.OutlineColor);
        // SaveLayer reads the fade from the paint's alpha when called, so the solid colour may be
        // set only after it. At alpha 0.5, two overlapping passes would otherwise add up to 0.75.
        paint.ColorF = color;
        canvas.SaveLayer(paint);
        paint.ColorF = color.WithAlpha(1);
        foreach (var drop in Lip > 0 ? [0, Lip / 2, Lip] : (float[])[0])
        {
            canvas.Save();
            canvas.Translate(0, drop);
            foreach (var stretch in _stretches)
                PaintSwollen(canvas, stretch.Path, stretch.Fatten + Outline, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }

    private SKShader? GradientOf(Stretch stretch)
    {
        if (stretch.Color is not null || _layout.Style.BottomColor is not { } bottom)
            return null;
        // The blend spans the capitals: at size 100 and baseline 120 it runs from 47.3 to 120.
        // Clamping carries the end colours on into ascenders and descenders.
        var top = new SKPoint(0, stretch.Baseline - TextLayout.CAP_HEIGHT * _layout.FontSize);
        SKColor[] colors = [(SKColor)ToSkia(_layout.Style.Color), (SKColor)ToSkia(bottom)];
        return SKShader.CreateLinearGradient(top, new SKPoint(0, stretch.Baseline), colors, SKShaderTileMode.Clamp);
    }

    private SKPath Trace(IEnumerable<PlacedGlyph> glyphs, float bend)
    {
        using var path = new SKPathBuilder();
        var size = _layout.FontSize;
        foreach ((Glyph glyph, Vector2 pen) in glyphs)
        {
            if (glyph.Face.Outline(glyph.Id) is { } outline)
            {
                var scale = size * glyph.Markup.Scale / FontFace.UNITS_PER_EM;
                var origin = pen + glyph.Offset * size;
                var place = SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y);
                path.AddPath(outline, place.PostConcat(Arch(pen.X + glyph.Advance * size / 2, bend)));
            }
            if (glyph.Markup.Underline)
                path.AddRect(
                    SKRect.Create(pen.X, pen.Y + UNDERLINE_DEPTH * size, glyph.Advance * size, UNDERLINE_THICKNESS * size));
        }
        return path.Detach();
    }

    /// <summary>Lowers and slants a glyph on to a parabola. Slanting, unlike turning, keeps joined letters joined.</summary>
    private SKMatrix Arch(float x, float bend)
    {
        if (bend == 0)
            return SKMatrix.Identity;
        var halfWidth = Math.Max(1, _layout.Box.Size.X / 2);
        var across = (x - halfWidth) / halfWidth;
        // This is the parabola's slope at x, and the shift below takes back what the skew adds
        // there. In a box 200 wide with bend 10, x = 150 gives across 0.5, slope 0.1 and shift 2.5
        // - 15, so the glyph's middle drops by 2.5.
        var slope = 2 * bend * across / halfWidth;
        return SKMatrix.CreateSkew(0, slope).PostConcat(SKMatrix.CreateTranslation(0, bend * across * across - slope * x));
    }
}
