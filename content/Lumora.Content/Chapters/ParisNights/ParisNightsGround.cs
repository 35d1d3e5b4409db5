using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>
/// The cobbled boulevard, the river across the whole map and the quay below it, with the margins the camera sees; the opera's
/// forecourt in the middle and the painters' hill at the east end.
/// </summary>
public static class ParisNightsGround
{
    public const double RIVER_TOP = 980;
    public const double RIVER_BOTTOM = 1270;
    public const double LEFT = -160;
    public const double TOP = -280;
    public const double WIDTH = ParisNightsPlan.WIDTH * ParisNightsPlan.STAGES + 320;
    public const double HEIGHT = ParisNightsPlan.HEIGHT + 940;

    public static readonly Hue Cobbles = 0xA89CC8;
    public static readonly Hue River = 0x3C4C9C;
    public static readonly Hue Lawn = 0x6E8AA8;

    /// <summary>The middle of the opera's forecourt, and of the carousel's floor below it, on the map.</summary>
    public static readonly Spot Forecourt = (2000, 590);

    public static readonly Spot Carousel = (1820, 860);

    /// <summary>The foot of the hill's stair, on the boulevard; the stair climbs to the basilica above it.</summary>
    public static readonly Spot Stair = (3420, 560);

    public static readonly Spot PaintersSquare = (3420, 230);

    public static Drawing Whole => new Drawing(pen =>
    {
        pen.Paving(Rectangle(LEFT, TOP, WIDTH, RIVER_TOP - TOP), Cobbles, 40, 32, 3);
        pen.Paving(Rectangle(LEFT, RIVER_BOTTOM, WIDTH, TOP + HEIGHT - RIVER_BOTTOM), Cobbles.Shade(0.1), 48, 36, 5);
        pen.Fill(Rectangle(LEFT, 560, WIDTH, 150), Cobbles.Shade(0.25));
        pen.Line($"M{LEFT} 560H{LEFT + WIDTH}M{LEFT} 710H{LEFT + WIDTH}", Stone, 5);
        Hill(pen);
        Squares(pen);
        Water(pen);
    }).Cropped(LEFT, TOP, WIDTH, HEIGHT);

    private static void Water(Pen pen)
    {
        var (left, width) = (LEFT, WIDTH);
        pen.Fill(Rectangle(left, RIVER_TOP, width, RIVER_BOTTOM - RIVER_TOP), Wash.Down(River.Shade(0.2), River, River.Light(0.1)));
        pen.Line(Repeat($"M{left} {RIVER_TOP + 60}q60 -8 120 0t120 0", 40, 240, 0) +
            Repeat($"M{left + 90} {RIVER_TOP + 160}q60 -8 120 0t120 0", 38, 260, 0), River.Light(0.25).Alpha(0.5), 2);
        pen.Fill(Rectangle(left, RIVER_TOP - 22, width, 22), Stone.Shade(0.2));
        pen.Fill(Rectangle(left, RIVER_BOTTOM, width, 22), Stone.Shade(0.2));
        pen.Line($"M{left} {RIVER_TOP}H{left + width}M{left} {RIVER_BOTTOM + 22}H{left + width}", Stone.Light(0.2), 3);
    }

    /// <summary>The opera's forecourt, laid in a rosette, and the carousel's round floor on the quay.</summary>
    private static void Squares(Pen pen)
    {
        var court = Oval(Forecourt.X, Forecourt.Y, 340, 124);
        pen.Paving(court, Stone.Shade(0.3), 30, 30, 8);
        pen.Line(court, Gold.Shade(0.4), 4);
        pen.Line(Oval(Forecourt.X, Forecourt.Y, 170, 62), Gold.Shade(0.4).Alpha(0.8), 3);
        pen.Fill(Star(0, 0, 100, 26, 8).Scaled(1, 0.36).Moved(Forecourt.X, Forecourt.Y), Lilac.Shade(0.3));

        var floor = Oval(Carousel.X, Carousel.Y, 220, 92);
        pen.Paving(floor, Lilac.Shade(0.35), 26, 26, 12);
        pen.Line(floor, Stone.Shade(0.2), 5);

        var dance = Oval(2350, 1520, 260, 110);
        pen.Flat(dance, Wood.Shade(0.35), 3, inside: () => pen.Line(Repeat("M2050 1400l300 160", 16, 32, 0), Wood.Shade(0.5), 2));
    }

    /// <summary>The hill at the east end: lawns on its slope, the stair down its face and the painters' square on top.</summary>
    private static void Hill(Pen pen)
    {
        var dice = new Dice(31);
        Shape slope = Blob((2880, 560), (2960, 300), (3080, 120), (3300, -20), (3700, -60), (4100, 0), (4400, 80), (4400, 560));
        pen.Fill(slope, Wash.Down(Lawn.Shade(0.25), Lawn));
        using (pen.Clip(slope))
        {
            foreach (var spot in dice.Scatter(slope, 90))
                pen.Line($"M{spot}l4 -9M{spot.X + 6} {spot.Y}l2 -7", Lawn.Light(0.2), 2);
        }

        pen.Line(slope, Lawn.Shade(0.45), 4);
        pen.Gravel(Curve((3720, 580), (3700, 470), (3760, 400), (3700, 320)).Widened(46), 4, Cobbles.Light(0.2), Lawn.Shade(0.3));
        var square = Oval(PaintersSquare.X, PaintersSquare.Y, 260, 100);
        pen.Paving(square, Cobbles.Light(0.15), 32, 32, 14);
        pen.Line(square, Stone.Shade(0.3), 4);
    }
}
