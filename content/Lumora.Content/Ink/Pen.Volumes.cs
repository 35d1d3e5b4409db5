/*
 * Builds solid-looking boxes, cylinders and barrels out of flat fills, painted so that later ones
 * cover earlier ones. Box and Barrel take positions in space and project them through Iso, while
 * Cylinder works in picture coordinates. Box and Cylinder ask Upright which way the finished
 * picture's right lies, so that their shading stays put when the pen is flipped.
 */
namespace Lumora.Content.Ink;

public sealed partial class Pen
{
    /// <summary>An isometric box from its far, bottom corner: width along x, depth along y, height along z.</summary>
    public void Box(double x, double y, double z, double width, double depth, double height, Hue hue, Hue? top = null)
    {
        var (right, front, roof) = (x + width, y + depth, z + height);
        Wash lit = Wash.Down(hue, hue.Shade(0.14)), shaded = Wash.Down(hue.Shade(0.45), hue.Shade(0.6));
        // Under a flipped pen, the picture's right is local left, so X is negative and the two
        // walls trade washes to keep the light on the left.
        if (Upright(1, 0).X < 0)
            (lit, shaded) = (shaded, lit);

        // This covers the whole silhouette, not just the front wall. The side and roof are painted
        // over it, so no background shows through the soft edges where they meet.
        Fill(Iso.Face((x, front, z), (right, front, z), (right, y, z), (right, y, roof), (x, y, roof), (x, front, roof)), lit);
        Fill(Iso.Face((right, front, z), (right, y, z), (right, y, roof), (right, front, roof)), shaded);
        Fill(Iso.Face((x, y, roof), (right, y, roof), (right, front, roof), (x, front, roof)), top ?? hue.Light());
        Line(Iso.Edge((x, front, roof), (right, front, roof), (right, y, roof)), hue.Light(0.7).Alpha(0.9), 1.4);
        Line(Iso.Face((x, y, roof), (right, y, roof), (right, y, z), (right, front, z), (x, front, z), (x, front, roof)),
            hue.Outline);
    }

    /// <summary>The shadow of a box with this footprint, thrown <paramref name="reach"/> to the right.</summary>
    public void BoxShadow(double x, double y, double width, double depth, double reach = 14)
    {
        // The polygon also covers the footprint itself, so call this before Box or the shadow
        // darkens the walls.
        var (right, front) = (x + width, y + depth);
        Shadow(Iso.Laid(Polygon((x - 3, y), (x + reach * 0.6, y - reach * 0.3), (right + reach, y - reach * 0.3),
            (right + reach, front - reach * 0.2), (right + 4, front + 5), (x - 3, front + 5))));
    }

    /// <summary>An upright cylinder or cone whose base is centred on (x, y) of the picture.</summary>
    public void Cylinder(
        double x, double y, double radius, double height, Hue hue, double? topRadius = null, Hue? top = null,
            Action? inside = null)
    {
        // A topRadius of 0 makes a cone: the sides meet in a point and the top oval is skipped.
        var rim = topRadius ?? radius;
        var widest = Math.Max(radius, rim);
        var shadeSide = Math.Sign(Upright(1, 0).X);
        using (At(x, y))
        {
            // The arc bulges downwards to form the near half of the base, half as high as it is
            // wide to suit the projection. The numbers become path text, which relies on the
            // invariant culture that Drawing.Record sets.
            Flat($"M{-rim} {-height}L{-radius} 0A{radius} {radius / 2} 0 0 0 {radius} 0L{rim} {-height}Z", hue, inside: () =>
            {
                // The caller's decoration goes first so that the shade and highlight fall over it
                // too.
                inside?.Invoke();
                Fill(Band(0.38, 1.1), hue.Shade(1).Alpha(0.42));
                Fill(Band(-0.7, -0.4), Sunlight.Alpha(0.35));
            });
            if (rim > 0)
                Flat(Oval(0, -height, rim, rim / 2), hue, 1.5, top ?? hue.Light());
        }

        // The limits are fractions of the radius, taken separately at top and base so that a band
        // tapers with a cone. Bands may overshoot, as 1.1 does, because Flat clips them to the
        // body.
        Shape Band(double from, double to) => Polygon(
            (from * rim * shadeSide, -height), (to * rim * shadeSide, -height), (to * radius * shadeSide, 0),
            (to * radius * shadeSide, widest), (from * radius * shadeSide, widest), (from * radius * shadeSide, radius * 0.45));
    }

    /// <summary>
    /// The visible skin of a cylinder lying along x, between two angles that run from its front (0) over its top (90).
    /// </summary>
    public void Barrel(
        double fromX, double toX, double y, double z, double radiusY, double radiusZ, Hue hue, double from = -45, double to = 135)
    {
        const int STAVES = 12;
        // One entry per 15 degrees from -45: negative shades, positive lightens. A stave from 45
        // to 60 has its middle at 52.5, and (52.5 + 45) / 15 gives entry 6, Light(0.55). Lookup is
        // by angle, so a partial barrel is lit like the same part of a whole one, and angles
        // beyond the table use its end entries.
        double[] light = [-0.7, -0.45, -0.2, 0, 0, 0.15, 0.55, 0.25, 0.15, 0, 0, -0.25];
        var angles = Enumerable.Range(0, STAVES + 1).Select(stave => from + (to - from) * stave / STAVES).ToArray();
        for (var stave = 0; stave < STAVES; stave++)
        {
            var (low, high) = (angles[stave], angles[stave + 1]);
            var lit = light[Math.Clamp((int)(((low + high) / 2 + 45) / 15), 0, light.Length - 1)];
            var tone = lit < 0 ? hue.Shade(-lit) : hue.Light(lit);
            var strip = Polygon(Skin(fromX, low), Skin(toX, low), Skin(toX, high), Skin(fromX, high));
            Fill(strip, tone);
            // A thin line in the strip's own tone closes the hairline gap to its neighbour.
            Line(strip, tone, 0.7);
        }

        Line(Polygon([.. angles.Select(angle => Skin(fromX, angle)), .. angles.Reverse().Select(angle => Skin(toX, angle))]),
            hue.Outline);

        Spot Skin(double x, double degrees)
        {
            var offset = Spot.Around(degrees, radiusY, radiusZ);
            return Iso.At(x, y + offset.X, z + offset.Y);
        }
    }
}
