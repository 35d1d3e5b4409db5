using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>The house projection: x runs to the lower right, y to the lower left and z straight up.</summary>
public static class Iso
{
    internal static readonly SKMatrix LeftWall = new(1, 0, 0, 0.5f, 1, 0, 0, 0, 1);
    internal static readonly SKMatrix RightWall = new(1, 0, 0, -0.5f, 1, 0, 0, 0, 1);
    internal static readonly SKMatrix Floor = new(1, -1, 0, 0.5f, 0.5f, 0, 0, 0, 1);

    public static Spot At(double x, double y, double z = 0) => new(x - y, (x + y) / 2 - z);

    /// <summary>The polygon through corners in space.</summary>
    public static Shape Face(params (double X, double Y, double Z)[] corners) => Polygon(Project(corners));

    /// <summary>The open line through points in space.</summary>
    public static Shape Edge(params (double X, double Y, double Z)[] points) => Polyline(Project(points));

    /// <summary>A shape drawn as a plan, laid on the ground.</summary>
    public static Shape Laid(Shape plan) => plan.Transformed(Floor);

    private static Spot[] Project((double X, double Y, double Z)[] points) =>
        [.. points.Select(point => At(point.X, point.Y, point.Z))];
}
