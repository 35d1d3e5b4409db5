using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// The ground of the whole map. The boulevard and the river both run along the plan's y, from the upper right to the lower left,
/// so each is a band between two values of the plan's x.
/// </summary>
internal static class StreetsOfParisGround
{
    public const double QUAY_HEIGHT = 52;
    public const double BOULEVARD = 1750;
    public const double FAR_BANK = 3150;
    public const double NEAR_BANK = 3580;

    private const double ROUNDABOUT = -190;
    private const double LANE_WIDTH = 104;
    private const double ISLAND_RADIUS = 222;

    // The margins reach this far over the whole, or the soft edges of the two would let the backdrop show between them.
    private const double SEAM = 4;

    private static readonly Hue s_roseStone = 0xF6CDB8;
    private static readonly Hue s_kerb = 0xFFF4E4;
    private static readonly Hue s_road = Asphalt.Light(0.12);

    public static Drawing Whole => new Drawing(Paint).Cropped(-150, -270, 2900, 3920);

    /// <summary>
    /// The road and the river where they run on past the sides of the whole to the edge of the view. Each is cut to its band, so
    /// the rest of the margin, under the trees, is left to the backdrop and costs nothing. Lay them beside the whole.
    /// </summary>
    public static IEnumerable<Drawing> Margins =>
        from side in new[] { (Left: -300.0, Right: -150.0 + SEAM), (Left: 2750.0 - SEAM, Right: 2900.0) }
        from band in new[]
        {
            (From: BOULEVARD - LANE_WIDTH - 20, To: BOULEVARD + LANE_WIDTH + 20), (From: FAR_BANK - 14, To: NEAR_BANK + 14),
        }
        select Margin(side, band);

    private static Shape Everywhere => Rectangle(-320, -320, 3240, 4020);

    private static void Paint(Pen pen)
    {
        pen.Paving(Band(-600, BOULEVARD), Sand, seed: 1);
        pen.Paving(Band(BOULEVARD, 2560), Slate.Light(0.25), 52, 30, 2);
        pen.Paving(Band(2560, FAR_BANK), Ochre.Light(0.2), 60, 40, 3);
        pen.Paving(Band(NEAR_BANK, 5200), s_roseStone.Light(0.2), 52, 30, 4);
        pen.Tube(Iso.Edge((2560, -900, 0), (2560, 1400, 0)), s_kerb, 7, 0.8);
        Squares(pen);
        Boulevard(pen);
        Gardens(pen);
        River(pen);
    }

    // A band of the plan's x is a slope on the screen, so across a side it spans these heights.
    private static Drawing Margin((double Left, double Right) side, (double From, double To) band)
    {
        var (top, bottom) = (Math.Max(band.From - (side.Right / 2), -270), Math.Min(band.To - (side.Left / 2), 3650));
        var window = Rectangle(side.Left, top, side.Right - side.Left, bottom - top);
        return new Drawing(pen =>
        {
            using (pen.Clip(Band(band.From, band.To) & window))
                Paint(pen);
        }).Cropped(side.Left, top, side.Right - side.Left, bottom - top);
    }

    /// <summary>
    /// The middle of a lane, from the top of the map down: side -1 passes behind the arch and side 1 before it.
    /// </summary>
    public static Spot[] Lane(int side) =>
    [
        .. Enumerable.Range(-10, 36).Select(step => step * 110.0).Select(along =>
        {
            var swerve = Math.Abs(along) < 550 ? 0.5 + Math.Cos(along / 550 * Math.PI) / 2 : 0;
            return Iso.At(BOULEVARD + side * (LANE_WIDTH / 2 + swerve * (ISLAND_RADIUS + 14)), ROUNDABOUT + along);
        }),
    ];

    private static Shape Band(double from, double to) => Iso.Laid(Rectangle(from, -2000, to - from, 6000)) & Everywhere;

    private static void Squares(Pen pen)
    {
        Kerbed(pen, Iso.Laid(Rectangle(700, 60, 700, 250) | Rectangle(700, 60, 200, 900)), s_roseStone, 30);
        Rosette(pen, (600, 930), 190, Slate.Light(0.3));
        Rosette(pen, (1960, 1340), 250, s_roseStone);
        Rosette(pen, (1520, 2130), 170, Slate.Light(0.3));
        Green(pen, Iso.Laid(Rounded(2130, -720, 260, 420, 60)), 3);
        Green(pen, Iso.Laid(Rounded(2680, 60, 330, 420, 60)), 4);
        Green(pen, Iso.Laid(Rounded(4000, 200, 1200, 3200, 60)) & Everywhere, 5);
    }

    private static void Kerbed(Pen pen, Shape area, Hue stone, double flag)
    {
        pen.Paving(area, stone, flag, flag);
        pen.Tube(area, s_kerb, 6, 0.8);
    }

    private static void Green(Pen pen, Shape area, int seed)
    {
        pen.Lawn(area, seed);
        pen.Tube(area, s_kerb, 7, 1);
    }

    // Cobbles laid in rings.
    private static void Rosette(Pen pen, Spot centre, double radius, Hue stone)
    {
        var dice = new Dice((int)radius);
        using var _ = pen.OnPlane(centre, (1, 0), (0, 0.5));
        pen.Flat(Circle(0, 0, radius + 14), stone.Shade(0.25), 0);
        for (var ring = radius; ring > 10; ring -= 27)
        {
            foreach (var (spot, heading) in Circle(0, 0, ring).Walk(36))
            {
                using (pen.At(spot, turn: heading))
                    pen.Fill(Rounded(-16, -12, 32, 24, 6), ring == radius ? s_kerb : stone.Light(dice.Between(0, 0.35)));
            }
        }
    }

    private static void Boulevard(Pen pen)
    {
        var centre = Iso.At(BOULEVARD, ROUNDABOUT);
        var ring = Iso.Laid(Circle(BOULEVARD, ROUNDABOUT, ISLAND_RADIUS + LANE_WIDTH + 18));
        var road = ring | Curve([.. Lane(-1)]).Widened(LANE_WIDTH * 0.9) | Curve([.. Lane(1)]).Widened(LANE_WIDTH * 0.9)
            | Band(BOULEVARD - LANE_WIDTH, BOULEVARD + LANE_WIDTH);
        var island = Iso.Laid(Circle(BOULEVARD, ROUNDABOUT, ISLAND_RADIUS));
        pen.Tube(road, s_kerb, 18, 1);
        pen.Flat(road, s_road, inside: () =>
        {
            pen.Paving(road, s_road, 26, 18, 6);
            pen.Fill(road, s_road.Alpha(0.45));
            pen.Fill(road - road.Moved(0, 8), s_kerb.Shade(0.6));
            pen.Dashes(
                Iso.Edge((BOULEVARD, 240, 0), (BOULEVARD, 2200, 0)) + Iso.Edge((BOULEVARD, -620, 0), (BOULEVARD, -1200, 0)),
                Cream, 4, 34, 34);
            foreach (var crossing in new[] { 330, 900 })
            {
                pen.Fill(Iso.Laid(Rectangle(BOULEVARD - 8, crossing - 10, 16, 104)), s_road.Light(0.06));
                pen.Fill(Iso.Laid(Repeat(Rectangle(BOULEVARD - 92, crossing, 18, 84), 6, 34)), Cream);
            }
        });
        pen.Flat(island.Moved(0, 7), s_kerb.Shade(0.5));
        Green(pen, island, 2);
        Rosette(pen, centre, 236, Sand);
    }

    private static void Gardens(Pen pen)
    {
        var lawns = Iso.Laid(Polygon((1960, 1130), (2420, 1130), (3010, 1720), (3010, 4000), (1960, 4000))) & Everywhere;
        var walks = Oval(500, 2370, 340, 175) | Oval(1040, 2130, 215, 118) | Oval(250, 2760, 215, 115)
            | Curve((500, 2370), (800, 2250), (1040, 2130), (1320, 2040)).Widened(84)
            | Curve((500, 2370), (700, 2520), (860, 2620)).Widened(90)
            | Curve((500, 2370), (330, 2560), (250, 2760), (330, 2900)).Widened(84)
            | Curve((500, 2370), (240, 2180), (150, 2000), (60, 1900)).Widened(80)
            | Curve((1040, 2130), (930, 1900), (980, 1740), (1060, 1630)).Widened(80);
        Green(pen, lawns, 1);
        using (pen.Clip(lawns))
            pen.Gravel(walks, 2);
    }

    private static void River(Pen pen)
    {
        var channel = Band(FAR_BANK, NEAR_BANK);
        var water = Band(FAR_BANK + QUAY_HEIGHT, NEAR_BANK);
        var dice = new Dice(8);
        Hue wall = 0xDDB9A6;
        pen.Flat(channel, wall, 0, inside: () =>
        {
            using (pen.OnRightWall(FAR_BANK, 3500, -QUAY_HEIGHT))
                pen.Bricks(3400, QUAY_HEIGHT + 8, wall, 5);
        });
        pen.Flat(water, Water, 0, inside: () =>
        {
            pen.Fill(Band(FAR_BANK, FAR_BANK + QUAY_HEIGHT + 44), Blue.Alpha(0.25));
            pen.Fill(Band(FAR_BANK + 170, NEAR_BANK - 70), Blue.Alpha(0.1));
            pen.Line(Iso.Edge((FAR_BANK + QUAY_HEIGHT, 0, 0), (FAR_BANK + QUAY_HEIGHT, 3600, 0)), White.Alpha(0.8), 7);
            foreach (var spot in dice.Scatter(water, 62))
                pen.Line($"M{spot}q7 4 14 -2q7 4 14 -2", dice.Pick(White.Alpha(0.6), White.Alpha(0.35), Blue.Alpha(0.35)), 2.2);
        });
        pen.Tube(channel, s_kerb, 11, 1.2);
    }
}
