using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The land of the farm, with the margins that the camera sees past it: the hills behind, the lane along their foot, the
/// trodden yard, the kitchen garden, the meadow and the duck pond.
/// </summary>
internal static class FarmGround
{
    public const double LEFT = -160;
    public const double TOP = -280;
    public const double RIGHT = 1560;
    public const double BOTTOM = 2360;

    /// <summary>The middle of the duck pond, and its half widths.</summary>
    public static readonly Spot Pond = (1010, 1330);
    public const double POND_X = 270;
    public const double POND_Y = 130;

    /// <summary>The lane at the foot of the hills, from the left margin to the right.</summary>
    public static readonly Spot[] LaneLine = [(-260, 300), (200, 270), (700, 300), (1100, 275), (1700, 300)];

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    public static Shape PondWater => Blob((Pond.X - POND_X, Pond.Y), (Pond.X - 120, Pond.Y - POND_Y), (Pond.X + 150, Pond.Y - POND_Y + 10),
        (Pond.X + POND_X, Pond.Y + 10), (Pond.X + 100, Pond.Y + POND_Y), (Pond.X - 180, Pond.Y + POND_Y - 20));

    private static Shape Yard => Blob((250, 520), (700, 470), (980, 560), (1000, 900), (760, 1080), (420, 1060), (200, 880));

    private static Shape Garden => Iso.Laid(Rectangle(0, 0, 330, 240)).Moved(280, 900);

    private static Shape Paths =>
        Curve((700, 300), (650, 420), (620, 520)).Widened(44) |
        Curve((700, 1000), (760, 1150), (760, 1230), (700, 1500), (640, 1900), (600, 2400)).Widened(48) |
        Curve((-200, 1560), (300, 1500), (700, 1500), (1200, 1640), (1700, 1620)).Widened(40);

    public static Drawing Picture => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        pen.Lawn(s_extent, 12, Grass);
        Hills(pen);
        pen.Lawn(Blob((880, 700), (1400, 640), (1700, 760), (1700, 1150), (1300, 1180), (900, 1020)), 4, Grass.Light(0.12));
        pen.Fill(Yard, Sand.Mix(Wood, 0.35));
        pen.Gravel(Yard, 5, Sand.Mix(Wood, 0.3), Grass);
        pen.Gravel(Paths, 6, Sand.Mix(Wood, 0.15), Grass);
        pen.Gravel(Curve(LaneLine).Widened(70), 8, Sand.Mix(Stone, 0.3), Grass.Shade(0.1));
        pen.Line(Curve(LaneLine), Sand.Mix(Wood, 0.45).Alpha(0.5), 3);
        pen.Fill(Garden, Soil);
        pen.Line(Garden, Barnyard.Timber.Shade(0.3), 3);
        pen.Pool(PondWater, 3, 0xB08A5A);
        Fields(pen);
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    /// <summary>The hills behind the farm, rolling back in paler bands, with hedgerows and copses on their slopes.</summary>
    private static void Hills(Pen pen)
    {
        Hue[] bands = [0xA9CF86, 0x94C170, 0x80B35C];
        for (var band = 0; band < 3; band++)
        {
            var top = TOP + 10 + band * 95;
            var dice = new Dice(30 + band);
            var crest = Enumerable.Range(0, 9).Select(n => new Spot(LEFT - 100 + n * 240, top + dice.Between(-40, 40))).ToArray();
            var hill = Curve(crest) + Polygon((RIGHT + 200, top + 60), (RIGHT + 200, 320), (LEFT - 200, 320), (LEFT - 200, top + 60));
            pen.Fill(hill, bands[band]);
            using (pen.Clip(hill))
            {
                pen.Line(Curve(crest).Moved(0, 18), bands[band].Shade(0.12).Alpha(0.6), 14);
                for (var n = 0; n < 5; n++)
                {
                    var at = new Spot(dice.Between(LEFT, RIGHT), top + dice.Between(40, 80));
                    pen.Line($"M{at}q70 -16 150 -4", Pine.Alpha(0.3 + band * 0.1), 4 + band);
                }
            }

            pen.Line(Curve(crest), bands[band].Light(0.3), 3);
            foreach (var (spot, _) in Curve(crest).Walk(dice.Between(170, 230)).Skip(1))
            {
                if (dice.Chance(0.6))
                    pen.Foliage(spot.X, spot.Y + 6, 12 + band * 4, 9 + band * 3, Pine.Light(0.2 - band * 0.08), dice.Below(99));
            }
        }
    }

    /// <summary>Stripes of ploughed and ripening fields on the low slope, under the hills.</summary>
    private static void Fields(Pen pen)
    {
        var wheat = Polygon((1100, 0), (1560, -40), (1560, 200), (1160, 220));
        pen.Fill(wheat, Hats.Straw.Shade(0.05));
        for (var n = 0; n < 12; n++)
            pen.Line($"M{1110 + n * 8} {4 + n * 18}L1560 {-36 + n * 20}", Gold.Alpha(0.45), 3);
        var ploughed = Polygon((-160, 20), (300, -10), (340, 210), (-160, 230));
        pen.Fill(ploughed, Soil.Light(0.1));
        for (var n = 0; n < 10; n++)
            pen.Line($"M-160 {30 + n * 20}L{304 + n * 4} {n * 21}", Soil.Shade(0.3), 3);
    }
}
