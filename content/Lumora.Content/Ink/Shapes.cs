/*
 * Builds outlines by two routes. Ovals, boxes and merged shapes go through a Skia path builder,
 * while arches, polygons, puffs and splines are written as SVG path text and parsed by the
 * conversion from string to Shape. The text route relies on Spot printing itself as two
 * culture-independent numbers, rounded to two decimals.
 */
using System.Text;
using SkiaSharp;

namespace Lumora.Content.Ink;

/// <summary>The regular shapes. Round ones are given by their centre, square ones by their top left corner.</summary>
public static class Shapes
{
    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Circle(Spot centre, double radius) => Oval(centre.X, centre.Y, radius, radius);

    public static Shape Oval(double x, double y, double radiusX, double radiusY) =>
        Build(path => path.AddOval(Area(x - radiusX, y - radiusY, radiusX * 2, radiusY * 2)));

    public static Shape Rounded(double x, double y, double width, double height, double corner = 3) =>
        Build(path => path.AddRoundRect(Area(x, y, width, height), (float)corner, (float)corner));

    public static Shape Rectangle(double x, double y, double width, double height) => Rounded(x, y, width, height, 0);

    /// <summary>A round-topped doorway standing on <paramref name="bottom"/>.</summary>
    public static Shape Arch(double x, double bottom, double width, double height) =>
        FormattableString.Invariant($"M{x} {bottom}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{bottom}Z");

    /// <summary>
    /// The corners (0, 0), (10, 0), (0, 10) become "M0 0L10 0L0 10Z"; Z draws the last side.
    /// </summary>
    public static Shape Polygon(params Spot[] corners) => $"M{string.Join('L', corners)}Z";

    public static Shape Polyline(params Spot[] points) => $"M{string.Join('L', points)}";

    /// <summary>
    /// Twice as many corners as points, alternating outer and inner radius. Five points give steps
    /// of 36 degrees, and the -90 puts the first tip straight up because y runs down.
    /// </summary>
    public static Shape Star(double x, double y, double outer, double inner, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2)
            .Select(tip => new Spot(x, y) + Spot.Around(tip * 180.0 / points - 90, tip % 2 == 0 ? outer : inner))]);

    /// <summary>A four-pointed glint with hollow sides.</summary>
    public static Shape Sparkle(double x, double y, double radius) =>
        ((Shape)"M0 -50Q7 -7 50 0Q7 7 0 50Q-7 7 -50 0Q-7 -7 0 -50Z").Scaled(radius / 50).Moved(x, y);

    /// <summary>
    /// The drawn heart reaches between 26 and 27 units to each side, so radius is roughly its half
    /// width. Scaling comes before moving, or the position would be scaled too.
    /// </summary>
    public static Shape Heart(double x, double y, double radius) =>
        ((Shape)"M0 24C-44 -4 -26 -38 0 -18C26 -38 44 -4 0 24Z").Scaled(radius / 26).Moved(x, y);

    /// <summary>An ellipse with a scalloped edge: leaves, wool, curls, smoke.</summary>
    public static Shape Puff(double x, double y, double radiusX, double radiusY, int lobes, int seed = 0)
    {
        var dice = new Dice(seed);
        var dents = new Spot[lobes];
        for (var lobe = 0; lobe < lobes; lobe++)
        {
            // The jitter is at most a fifth of a step, so the dents stay in clockwise order. With
            // 6 lobes a step is 60 degrees and the jitter 12.
            var degrees = (lobe + dice.Between(-0.2, 0.2)) * 360 / lobes;
            dents[lobe] = new Spot(x, y) + Spot.Around(degrees, radiusX, radiusY) * dice.Between(0.94, 1.04);
        }

        // Starting on the last dent lets the first arc end on dent 0 and the last arc close the
        // loop.
        var data = new StringBuilder($"M{dents[^1]}");
        for (var lobe = 0; lobe < lobes; lobe++)
        {
            // An arc needs a radius of at least half its chord; 0.6 keeps it a little flatter than
            // a half circle, so a chord of 10 gets radius 6. The sweep flag 1 makes it bulge
            // outward, as the dents run clockwise.
            var bulge = (dents[lobe] - dents[(lobe + lobes - 1) % lobes]).Length * 0.6;
            data.Append('A').Append(new Spot(bulge, bulge)).Append(" 0 0 1 ").Append(dents[lobe]);
        }

        return data.Append('Z').ToString();
    }

    /// <summary>A smooth closed loop through the points.</summary>
    public static Shape Blob(params Spot[] points) =>
        Spline(index => points[(index + points.Length) % points.Length], points.Length) + "Z";

    /// <summary>A smooth open line through the points.</summary>
    public static Shape Curve(params Spot[] points) =>
        Spline(index => points[Math.Clamp(index, 0, points.Length - 1)], points.Length - 1);

    /// <summary>A shape repeated <paramref name="count"/> times, a step apart: planks, stripes, railings.</summary>
    public static Shape Repeat(Shape shape, int count, double stepX, double stepY = 0) =>
        All(Enumerable.Range(0, count).Select(index => shape.Moved(index * stepX, index * stepY)));

    public static Shape All(IEnumerable<Shape> shapes) => Build(path =>
    {
        foreach (var shape in shapes)
            path.AddPath(shape.Path);
    });

    /// <summary>
    /// Turns each span into a cubic whose handles are a sixth of the line between the neighbours of
    /// its ends. The lookup is asked for indexes from -1 to spans + 1, so callers must map those:
    /// Blob wraps them round and Curve clamps them.
    /// </summary>
    private static string Spline(Func<int, Spot> point, int spans) =>
        $"M{point(0)}" + string.Concat(Enumerable.Range(0, spans).Select(span =>
        {
            var leaving = point(span) + (point(span + 1) - point(span - 1)) * (1.0 / 6);
            var arriving = point(span + 1) - (point(span + 2) - point(span)) * (1.0 / 6);
            return $"C{leaving} {arriving} {point(span + 1)}";
        }));

    private static SKRect Area(double x, double y, double width, double height) =>
        SKRect.Create((float)x, (float)y, (float)width, (float)height);

    private static Shape Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Shape(builder.Detach());
    }
}
