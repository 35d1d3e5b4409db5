using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>An immutable outline. Any SVG path string is one; <see cref="Shapes"/> makes the regular ones.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static implicit operator Shape(string pathData) =>
        new(SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"\"{pathData}\" is not SVG path data."));

    /// <summary>Both shapes, each keeping its own contour.</summary>
    public static Shape operator +(Shape a, Shape b) => Shapes.All([a, b]);

    /// <summary>One silhouette around both shapes.</summary>
    public static Shape operator |(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public bool Contains(Spot spot) => Path.Contains((float)spot.X, (float)spot.Y);

    public Shape Moved(double x, double y) => Transformed(SKMatrix.CreateTranslation((float)x, (float)y));

    public Shape Scaled(double x, double? y = null) => Transformed(SKMatrix.CreateScale((float)x, (float)(y ?? x)));

    public Shape Turned(double degrees) => Transformed(SKMatrix.CreateRotationDegrees((float)degrees));

    public Shape Mirrored() => Scaled(-1, 1);

    public Shape Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix);
        return new Shape(copy);
    }

    /// <summary>The area that a round-ended line of this width covers.</summary>
    public Shape Widened(double width)
    {
        using var stroke = Pen.Stroke(width);
        var covered = stroke.GetFillPath(Path, 4) ?? new SKPath();
        return new Shape(covered.Simplify() ?? covered);
    }

    /// <summary>Evenly spaced points along every contour, each with the line's heading there in degrees.</summary>
    public IEnumerable<(Spot Spot, double Heading)> Walk(double spacing)
    {
        using var measure = new SKPathMeasure(Path);
        do
        {
            var steps = Math.Max(1, (int)Math.Round(measure.Length / spacing));
            for (var step = 0; step < steps; step++)
            {
                if (measure.GetPositionAndTangent((step + 0.5f) * measure.Length / steps, out var point, out var tangent))
                    yield return (new Spot(point.X, point.Y), double.RadiansToDegrees(Math.Atan2(tangent.Y, tangent.X)));
            }
        }
        while (measure.NextContour());
    }

    private Shape Combine(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? new SKPath());
}
