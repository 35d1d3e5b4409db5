using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>
/// Draws in the house style. The light stays at the upper left of the finished picture however the pen is turned or
/// flipped. Methods that return a <see cref="Scope"/> hold until it is disposed: <c>using (pen.At(10, -40)) { … }</c>.
/// </summary>
public sealed partial class Pen
{
    public const double OUTLINE = 1.7;

    internal Pen(SKCanvas canvas) => Canvas = canvas;

    /// <summary>For the rare effect that the pen lacks.</summary>
    public SKCanvas Canvas { get; }

    internal Func<Hue, Hue> Recolour { get; set; } = hue => hue;

    /// <summary>The families of all the drawings painted so far.</summary>
    internal SortedSet<string> Families { get; } = new(StringComparer.Ordinal);

    internal bool CastsShadows { get; set; } = true;

    /// <summary>Colour with no outline: markings, highlights, patterns.</summary>
    public void Fill(Shape shape, Wash wash)
    {
        using var paint = new SKPaint { IsAntialias = true };
        wash.ApplyTo(paint, shape.Bounds, Resolve);
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A plain round-ended line.</summary>
    public void Line(Shape shape, Wash wash, double width = OUTLINE)
    {
        using var paint = Stroke(width);
        wash.ApplyTo(paint, shape.Bounds, Resolve);
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A broken line; a dash of 0 gives dots.</summary>
    public void Dashes(Shape shape, Hue hue, double width, double dash, double gap)
    {
        using var paint = Stroke(width);
        using var pattern = SKPathEffect.CreateDash([(float)Math.Max(dash, 0.01), (float)gap], 0);
        paint.Color = Resolve(hue);
        paint.PathEffect = pattern;
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>
    /// An outlined shape with no shading, for small or flat things. <paramref name="inside"/> is clipped to it.
    /// </summary>
    public void Flat(Shape shape, Hue hue, double outline = OUTLINE, Wash? fill = null, Action? inside = null)
    {
        Fill(shape, fill ?? hue);
        if (inside is not null)
        {
            using (Clip(shape))
                inside();
        }

        if (outline > 0)
            Line(shape, hue.Outline, outline);
    }

    /// <summary>An outlined, rounded thing: a rim of light and a crescent of shade <paramref name="depth"/> wide.</summary>
    public void Solid(Shape shape, Hue hue, double depth = 3.5, double outline = OUTLINE, Action? inside = null) =>
        Flat(shape, hue, outline, inside: () =>
        {
            inside?.Invoke();
            Crescent(shape, Upright(depth * 0.65, depth * 0.65), Sunlight.Alpha(0.35));
            Crescent(shape, Upright(-depth, -depth * 0.7), hue.Shade(1).Alpha(0.42));
        });

    /// <summary>An outlined stroke: limbs, poles, handles, ropes.</summary>
    public void Tube(Shape line, Hue hue, double width, double outline = 1.6)
    {
        Line(line, hue.Outline, width + outline * 2);
        Line(line, hue, width);
        if (width <= 3)
            return;

        using (At(Upright(-width * 0.18, -width * 0.18)))
            Line(line, hue.Light(0.45).Alpha(0.7), width * 0.3);
    }

    /// <summary>A white glint.</summary>
    public void Shine(Shape line, double width = 3, double opacity = 0.75) => Line(line, White.Alpha(opacity), width);

    /// <summary>A blurred patch of colour: glows and soft shadows.</summary>
    public void Soft(Shape shape, Hue hue, double blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Resolve(hue), MaskFilter = filter };
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>The contact shadow of something that stands at (x, y), trailing to the right.</summary>
    public void Shadow(double radius, double x = 0, double y = 0)
    {
        var trail = Upright(radius * 0.42, 1.5);
        Shadow(Oval(x + trail.X, y + trail.Y, radius * 1.25, radius * 0.46), 0.14);
        Shadow(Oval(x, y, radius * 0.85, radius * 0.34), 0.17);
    }

    public void Shadow(Shape shape, double opacity = 0.22)
    {
        if (CastsShadows)
            Fill(shape, Dusk.Alpha(opacity));
    }

    /// <summary>A mass of leaves: scalloped, lit from above, flecked with single leaves.</summary>
    public void Foliage(double x, double y, double radiusX, double radiusY, Hue hue, int seed = 0)
    {
        var lobes = Math.Max(6, (int)Math.Sqrt((radiusX + radiusY) * 2));
        var sunward = Upright(-radiusX * 0.12, -radiusY * 0.24);
        var dice = new Dice(seed);
        Flat(Puff(x, y, radiusX, radiusY, lobes, seed), hue, fill: hue.Shade(0.36), inside: () =>
        {
            Fill(Puff(x + sunward.X, y + sunward.Y, radiusX * 0.94, radiusY * 0.88, lobes, seed + 1), hue);
            Fill(Puff(x + sunward.X * 2.2, y + sunward.Y * 2, radiusX * 0.52, radiusY * 0.4, 7, seed + 2), hue.Light(0.2));
            foreach (var spot in dice.Scatter(Oval(x, y, radiusX * 0.85, radiusY * 0.8), 17))
            {
                using (At(spot, dice.Between(0.7, 1), dice.Between(-60, -10)))
                    Fill("M-5 0Q0 -5.5 6 0Q0 5 -5 0Z", spot.Y < y ? hue.Light(0.45) : hue.Shade(0.55).Alpha(0.6));
            }
        });
    }

    /// <summary>Another drawing, with its origin at (x, y).</summary>
    public void Draw(Drawing drawing, double x = 0, double y = 0, double scale = 1, double turn = 0, bool flip = false)
    {
        using (At(x, y, scale, turn, flip))
            drawing.PaintWith(this);
    }

    public void Draw(Drawing drawing, Spot at, double scale = 1, double turn = 0, bool flip = false) =>
        Draw(drawing, at.X, at.Y, scale, turn, flip);

    internal static SKPaint Stroke(double width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = (float)width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private SKColor Resolve(Hue hue) => Recolour(hue).ToSkia();

    // Covers what the shape leaves bare when it is shifted; the caller has clipped to the shape.
    private void Crescent(Shape shape, Spot shift, Hue hue)
    {
        var cover = shape.Bounds;
        cover.Inflate(2, 2);
        using var paint = new SKPaint { Color = Resolve(hue) };
        using (Save())
        {
            Canvas.ClipPath(shape.Moved(shift.X, shift.Y).Path, SKClipOperation.Difference, true);
            Canvas.DrawRect(cover, paint);
        }
    }

    // The offset, of the same length, that points this way in the finished picture.
    private Spot Upright(double x, double y)
    {
        var local = Canvas.TotalMatrix.Invert().MapVector((float)x, (float)y);
        return local.Length == 0 ? default : new Spot(local.X, local.Y) * (new Spot(x, y).Length / local.Length);
    }
}
