using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>
/// The land of the farm, with the margins that the camera sees past it: the hills behind, the lane along their foot, the
/// trodden yard, the kitchen garden, the meadow and the duck pond, the brook that runs from the pond past the farmhouse and
/// its orchard, and the mill's hill with the wheat below it.
/// </summary>
internal static class FarmGround
{
    public const double LEFT = -160;
    public const double TOP = -280;
    public const double RIGHT = 3 * FarmPlan.STAGE_WIDTH + 160;
    public const double BOTTOM = 2360;

    /// <summary>The middle of the duck pond, and its half widths.</summary>
    public static readonly Spot Pond = (1010, 1330);
    public const double POND_X = 270;
    public const double POND_Y = 130;

    /// <summary>The lane at the foot of the hills, from the left margin to the right.</summary>
    public static readonly Spot[] LaneLine =
        [(-260, 300), (200, 270), (700, 300), (1100, 275), (1700, 300), (2300, 280), (2900, 300), (3500, 270), (4100, 295), (4600, 290)];

    /// <summary>The brook, from the duck pond's far bank down past the orchard and the mill to the lower right margin.</summary>
    public static readonly Spot[] BrookLine =
        [(1250, 1350), (1500, 1240), (1800, 1180), (2100, 1230), (2400, 1190), (2750, 1250), (3050, 1330), (3400, 1300),
            (3800, 1420), (4100, 1700), (4300, 2000), (4450, 2400)];

    public const double BROOK_WIDTH = 64;

    /// <summary>The farmhouse's yard and the top of the mill's hill, on the map.</summary>
    public static readonly Spot Farmhouse = (1400 + 560, 760);
    public static readonly Spot MillHill = (2800 + 560, 640);

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    public static Shape PondWater => Blob((Pond.X - POND_X, Pond.Y), (Pond.X - 120, Pond.Y - POND_Y), (Pond.X + 150, Pond.Y - POND_Y + 10),
        (Pond.X + POND_X, Pond.Y + 10), (Pond.X + 100, Pond.Y + POND_Y), (Pond.X - 180, Pond.Y + POND_Y - 20));

    private static Shape Yard => Blob((250, 520), (700, 470), (980, 560), (1000, 900), (760, 1080), (420, 1060), (200, 880));

    private static Shape Garden => Iso.Laid(Rectangle(0, 0, 330, 240)).Moved(280, 900);

    private static Shape Paths =>
        Curve((700, 300), (650, 420), (620, 520)).Widened(44) |
        Curve((700, 1000), (760, 1150), (760, 1230), (700, 1500), (640, 1900), (600, 2400)).Widened(48) |
        Curve((-200, 1560), (300, 1500), (700, 1500), (1200, 1640), (1700, 1620), (2200, 1570), (2700, 1620), (3200, 1560),
            (3700, 1610), (4500, 1580)).Widened(40) |
        Curve((1400 + 900, 300), (1400 + 880, 470), (1400 + 780, 640), Farmhouse + (80, 20)).Widened(44) |
        Curve(Farmhouse + (60, 40), (1400 + 700, 1000), (1400 + 650, 1200), (1400 + 560, 1400), (1400 + 600, 1590)).Widened(40) |
        Curve((2800 + 430, 300), (2800 + 470, 440), MillHill + (-40, 50), (2800 + 700, 850), (2800 + 760, 1100), (2800 + 700, 1300),
            (2800 + 780, 1590)).Widened(42);

    private static Shape FarmhouseYard => Blob(Farmhouse + (-330, -120), Farmhouse + (60, -190), Farmhouse + (300, -60), Farmhouse + (260, 160),
        Farmhouse + (-80, 230), Farmhouse + (-360, 120));

    private static Shape Hilltop => Blob(MillHill + (-330, -60), MillHill + (-60, -200), MillHill + (280, -120), MillHill + (340, 90),
        MillHill + (40, 210), MillHill + (-300, 150));

    private static Shape Wheat => Polygon((2800 + 900, 930), (2800 + 1460, 900), (2800 + 1560, 1180), (2800 + 1120, 1300), (2800 + 880, 1200));

    private static Shape Sty => Iso.Laid(Rectangle(0, 0, 260, 180)).Moved(1400 + 270, 870);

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
        Orchard(pen);
        Mill(pen);
        pen.Pool(Curve(BrookLine).Widened(BROOK_WIDTH) | PondWater.Moved(30, 0), 5, 0xB08A5A, 8);
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    /// <summary>The hills behind the farm, rolling back in paler bands, with hedgerows and copses on their slopes.</summary>
    private static void Hills(Pen pen)
    {
        Hue[] bands = [0xA9CF86, 0x94C170, 0x80B35C];
        for (var band = 0; band < 3; band++)
        {
            var top = TOP + 10 + band * 95;
            var dice = new Dice(30 + band);
            var crest = Enumerable.Range(0, (int)((RIGHT - LEFT) / 240) + 3).Select(n => new Spot(LEFT - 100 + n * 240, top + dice.Between(-40, 40))).ToArray();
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
        foreach (var (left, right, hue, furrow) in new (double, double, Hue, Hue)[]
                 { (1600, 2100, Lime.Shade(0.1), Green), (2150, 2700, Yellow.Mix(Lime, 0.3), Gold), (2950, 3500, Soil.Light(0.2), Soil.Shade(0.2)),
                     (3550, 4200, Hats.Straw, Gold) })
        {
            var field = Polygon((left, 10), (right, -20), (right + 40, 200), (left + 30, 220));
            pen.Fill(field, hue);
            using (pen.Clip(field))
            {
                for (var n = 0; n < 14; n++)
                    pen.Line($"M{left - 40 + n * 50} 230L{left + 80 + n * 50} -30", furrow.Alpha(0.35), 4);
            }

            pen.Line(field, Pine.Alpha(0.25), 5);
        }

        var ploughed = Polygon((-160, 20), (300, -10), (340, 210), (-160, 230));
        pen.Fill(ploughed, Soil.Light(0.1));
        for (var n = 0; n < 10; n++)
            pen.Line($"M-160 {30 + n * 20}L{304 + n * 4} {n * 21}", Soil.Shade(0.3), 3);
    }

    /// <summary>The farmhouse's trodden yard, the pig's muddy sty, and the orchard's mown strips between its rows.</summary>
    private static void Orchard(Pen pen)
    {
        pen.Fill(FarmhouseYard, Sand.Mix(Wood, 0.3));
        pen.Gravel(FarmhouseYard, 9, Sand.Mix(Wood, 0.25), Grass);
        pen.Fill(Sty, Soil.Light(0.15));
        pen.Fill(Puff(1400 + 320, 990, 90, 34, 9, 4), Soil.Shade(0.15));
        pen.Fill(Puff(1400 + 300, 985, 50, 16, 7, 2), Soil.Shade(0.3).Alpha(0.6));
        for (var row = 0; row < 5; row++)
        {
            var start = new Spot(1400 + 950 - row * 10, 470 + row * 125);
            pen.Fill(Iso.Laid(Rounded(0, 0, 400, 60, 30)).Moved(start.X, start.Y), Grass.Light(0.1).Alpha(0.7));
        }

        var meadow = Blob((1400 + 60, 1300), (1400 + 500, 1280), (1400 + 1000, 1330), (1400 + 1300, 1450), (1400 + 800, 1520), (1400 + 100, 1480));
        pen.Lawn(meadow, 21, Grass.Light(0.08));
    }

    /// <summary>The mill's hill, worn pale at its top, and the wheat field below it in stripes of ripe and cut corn.</summary>
    private static void Mill(Pen pen)
    {
        pen.Lawn(Hilltop.Moved(0, 30), 31, Grass.Light(0.05));
        pen.Fill(Hilltop, Grass.Light(0.16));
        pen.Gravel(Puff(MillHill.X, MillHill.Y + 20, 150, 70, 9, 3), 33, Sand.Mix(Wood, 0.2), Grass.Light(0.16));
        pen.Fill(Wheat, Hats.Straw.Shade(0.02));
        using (pen.Clip(Wheat))
        {
            for (var n = 0; n < 30; n++)
                pen.Line($"M{2800 + 860 + n * 26} 880l-160 440", Gold.Alpha(n % 3 == 0 ? 0.5 : 0.3), n % 3 == 0 ? 6 : 3);
            pen.Fill(Polygon((2800 + 860, 1140), (2800 + 1600, 1040), (2800 + 1600, 1400), (2800 + 860, 1400)), Hats.Straw.Light(0.25));
            for (var n = 0; n < 18; n++)
                pen.Line($"M{2800 + 880 + n * 40} 1180l-40 100", Gold.Shade(0.1).Alpha(0.35), 2);
        }

        var paddock = Iso.Laid(Rectangle(0, 0, 300, 200)).Moved(2800 + 1000, 700);
        pen.Fill(paddock, Sand.Mix(Grass, 0.45));
        pen.Gravel(paddock, 35, Sand.Mix(Grass, 0.4), Grass);
    }
}
