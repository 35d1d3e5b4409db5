using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The shop floor behind the glass front, the pavement before it and the car park beyond, with their margins. The front
/// runs across the map to the lower right; places are given along it and inward from it, into the shop.
/// </summary>
internal static class SupermarketGround
{
    public const int LEFT = -150;
    public const int TOP = -270;
    public const int RIGHT = 3 * SupermarketPlan.STAGE_WIDTH + 150;
    public const int BOTTOM = SupermarketPlan.STAGE_HEIGHT + 650;

    /// <summary>Where the front's line crosses the left edge of the stage.</summary>
    public static readonly Spot Origin = (-150, 560);

    /// <summary>How far out from the front the pavement gives way to the car park.</summary>
    public const double KERB = -170;

    public static readonly Hue Floor = 0xF3F6F2;
    public static readonly Hue Check = 0xE2EEEA;

    /// <summary>The place on the map of a point along the front and inward from it.</summary>
    public static Spot At(double along, double inward) => Origin + Iso.At(along, -inward);

    /// <summary>How far inward from the front a place on the map lies; outside the shop it is negative.</summary>
    public static double Inward(Spot place) => ((place.X - Origin.X) - 2 * (place.Y - Origin.Y)) / 2;

    public static Drawing Picture => new Drawing(pen =>
    {
        var extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);
        using var clip = pen.Clip(extent);
        pen.Fill(extent, Asphalt);
        DrawShopFloor(pen);
        DrawPavement(pen);
        DrawCarPark(pen);
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    // A plan of the ground between two lines along the front, from one end of the map to the other.
    private static Shape Strip(double from, double to) =>
        Iso.Laid(Rectangle(-1400, -to, 5200, to - from)).Moved(Origin.X, Origin.Y);

    private static void DrawShopFloor(Pen pen)
    {
        pen.Fill(Strip(0, 3000), Floor);
        using (pen.Clip(Strip(0, 3000)))
        {
            for (var along = -1400; along < 3800; along += 64)
            {
                for (var inward = 0; inward < 3000; inward += 64)
                {
                    if ((along / 64 + inward / 64) % 2 == 0)
                        pen.Fill(Tile(along, inward, 64, 64), Check);
                }
            }

            // A lime runner from the doors into the shop, and the fresh market's warm tiles beside it.
            pen.Fill(Tile(780, 0, 140, 3000), Lime.Light(0.55).Alpha(0.6));
            pen.Fill(Tile(-1400, 200, 5200, 110), Lime.Light(0.6).Alpha(0.45));
            pen.Fill(Tile(1000, 160, 600, 300), Orange.Light(0.6).Alpha(0.4));
            pen.Line(Tile(1000, 160, 600, 300), Orange.Light(0.3), 3);
        }
    }

    private static void DrawPavement(Pen pen)
    {
        var pavement = Strip(KERB, 0);
        pen.Paving(pavement, Stone.Light(0.3), 60, 40, 3);
        pen.Fill(Strip(KERB - 12, KERB), Stone.Shade(0.22));
        pen.Fill(Strip(KERB - 4, KERB), Stone.Light(0.2));
    }

    private static void DrawCarPark(Pen pen)
    {
        var dice = new Dice(120);
        foreach (var spot in dice.Scatter(Rectangle(LEFT, 400, RIGHT - LEFT, BOTTOM - 400), 60))
        {
            if (Inward(spot) < KERB - 12)
                pen.Fill(Circle(spot.X, spot.Y, dice.Between(1, 2.6)), dice.Pick(Asphalt.Light(0.25), Asphalt.Shade(0.18)));
        }

        // The lane that leads out under the barrier, and the crossing from the doors.
        pen.Dashes(LaidLine(-1400, -460, 3800, -460), White.Alpha(0.6), 5, 30, 24);
        for (var along = 780; along < 920; along += 28)
            pen.Fill(Tile(along, -560, 16, 370), White.Alpha(0.8));
        foreach (var along in new[] { 300.0, 1500 })
            pen.Fill(Arrow(along, -420), White.Alpha(0.7));
    }

    private static Shape Tile(double along, double inward, double length, double depth) =>
        Iso.Laid(Rectangle(along, -inward - depth, length, depth)).Moved(Origin.X, Origin.Y);

    private static Shape LaidLine(double fromAlong, double fromInward, double toAlong, double toInward) =>
        Polyline(At(fromAlong, fromInward), At(toAlong, toInward));

    private static Shape Arrow(double along, double inward) =>
        Iso.Laid(Polygon((0, -8), (50, -8), (50, -20), (76, 0), (50, 20), (50, 8), (0, 8))).Moved(At(along, inward).X,
            At(along, inward).Y);
}
