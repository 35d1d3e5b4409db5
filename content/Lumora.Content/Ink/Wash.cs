/*
 * Keeps a fill as hues and a direction, and turns it into paint settings once a shape's bounds are
 * known. The resolver passed to ApplyTo decides the final colour of each hue, so a Wash itself
 * holds no Skia colours.
 */
using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>What fills a shape: one colour, or a gradient spread evenly over the shape's bounds.</summary>
public sealed class Wash
{
    private readonly Hue[] _stops;
    private readonly Flow _flow;

    private Wash(Flow flow, Hue[] stops) => (_flow, _stops) = (flow, stops);

    private enum Flow { Flat, Down, Across, Outward }

    public static implicit operator Wash(Hue hue) => new(Flow.Flat, [hue]);

    public static implicit operator Wash(int rgb) => (Hue)rgb;

    public static Wash Down(params Hue[] stops) => new(Flow.Down, stops);

    public static Wash Across(params Hue[] stops) => new(Flow.Across, stops);

    public static Wash Outward(params Hue[] stops) => new(Flow.Outward, stops);

    internal void ApplyTo(SKPaint paint, SKRect bounds, Func<Hue, SKColor> resolve)
    {
        if (_flow == Flow.Flat)
        {
            paint.Color = resolve(_stops[0]);
            return;
        }

        SKColor[] colors = [.. _stops.Select(resolve)];
        // The gradients are defined in a unit square and stretched onto the bounds, so an Outward
        // wash becomes elliptical in an oblong box.
        var ontoBounds = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        using var shader = _flow == Flow.Outward
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, ontoBounds)
            : SKShader.CreateLinearGradient(
                default, _flow == Flow.Down ? new(0, 1) : new(1, 0), colors, null, SKShaderTileMode.Clamp, ontoBounds);
        // The paint holds its own reference, so disposing the local shader leaves the gradient in
        // place.
        paint.Shader = shader;
    }
}
