/*
 * Paints the ground as one Drawing and holds the landmarks that other code places things by. Whole
 * clips to the extent and runs the painting steps from the snow upwards, each covering what came
 * before. The steps that scatter or jitter seed their own Dice, so changing the draws in one
 * leaves the others as they were. OnLine ties the painted railway bed to the track and train laid
 * over it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>
/// The snow of the whole valley, with the mountains behind it: the square's cobbles, the lanes, the frozen pond, the bed of the
/// railway and the groomed piste.
/// </summary>
internal static class WinterHavenGround
{
    /// <summary>
    /// The stages fill 0 to 4200 across and 0 to 1700 down, so the ground reaches 160 past them at
    /// each side, 280 above and 660 below.
    /// </summary>
    public const double LEFT = -160;
    public const double TOP = -280;
    public const double RIGHT = 4360;
    public const double BOTTOM = 2360;

    /// <summary>The middle of the square, of the pond's ice and of the piste, on the map.</summary>
    public static readonly Spot Square = (700, 820);

    public static readonly Spot Pond = (1900, 430);
    public const double POND_RADIUS = 350;

    /// <summary>The mouth of the railway's tunnel; the line runs down to the right from it.</summary>
    public static readonly Spot Portal = (860, 250);

    private static readonly Shape s_extent = Rectangle(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    /// <summary>
    /// Flattened to 0.48 of its width for the slanted view: 350 across by 168 down from the centre.
    /// </summary>
    public static Shape PondIce => Oval(Pond.X, Pond.Y, POND_RADIUS, POND_RADIUS * 0.48);

    /// <summary>The lanes that lead from the square to the pond and up to the lodge.</summary>
    public static Shape Lanes =>
        Curve((-200, 1280), (220, 1200), (520, 1060), (640, 960)).Widened(70) |
        Curve((1120, 920), (1340, 980), (1620, 880), (1900, 720), (2080, 660)).Widened(64) |
        Curve((1620, 880), (1980, 900), (2300, 960), (2560, 1060), (2900, 1080), (3200, 980), (3360, 920)).Widened(66) |
        Curve((700, 1100), (760, 1400), (980, 1640), (1200, 1900)).Widened(60) |
        Curve((2300, 960), (2260, 1300), (2100, 1560), (2160, 1900)).Widened(56);

    /// <summary>
    /// Zero is the portal and a negative distance lies behind it, inside the tunnel.
    /// </summary>
    public static Spot OnLine(double along) => Portal + Iso.At(along, 0);

    /// <summary>
    /// Each read paints a new Drawing. Snowfield fills the whole extent and must come first;
    /// Cobbles follows the lanes so that the square covers the lane end at (640, 960).
    /// </summary>
    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        Snowfield(pen);
        Mountains(pen);
        Piste(pen);
        TrackBed(pen);
        // The lanes meet because curves share points: the third starts at (1620, 880) on the
        // second, and the fifth at (2300, 960) on the third. Move such a point in both curves.
        pen.Gravel(Lanes, 3, Frost.Sunlit.Mix(Wood, 0.08), Frost.Shadow);
        Footprints(pen);
        Cobbles(pen);
        Ice(pen);
    }).Cropped(LEFT, TOP, RIGHT - LEFT, BOTTOM - TOP);

    private static void Snowfield(Pen pen)
    {
        var dice = new Dice(80);
        pen.Fill(s_extent, Frost.Snow);
        foreach (var spot in dice.Scatter(s_extent, 190))
        {
            var size = dice.Between(60, 150);
            pen.Fill(Puff(spot.X, spot.Y, size, size * 0.4, 9, dice.Below(99)),
                dice.Pick(Frost.Drift.Alpha(0.55), Frost.Sunlit.Alpha(0.8), Frost.Drift.Alpha(0.35)));
        }

        // SVG path data: the spot is the start, and the relative curve makes a ripple 28 wide that
        // rises 3 at its middle. It relies on a Spot printing as path coordinates.
        foreach (var spot in dice.Scatter(s_extent, 60))
            pen.Line($"M{spot}q14 -6 28 0", Frost.Shadow.Alpha(0.5), 1.8);
        foreach (var spot in dice.Scatter(s_extent, 46))
            pen.Fill(Shapes.Sparkle(spot.X, spot.Y, dice.Between(2, 4)), White.Alpha(0.9));
    }

    private static void Piste(Pen pen)
    {
        var (piste, dice) = (Blob((2900, 120), (3300, -40), (3700, -150), (4400, -220), (4400, 500), (3900, 760), (3380, 840),
            (3000, 700)), new Dice(21));
        pen.Fill(piste, Wash.Down(Frost.Snow, Frost.Sunlit, Frost.Sunlit.Mix(Frost.Snow, 0.4)));
        // The clip ends with this block, so the edge line and the snow heaps after it can straddle
        // the outline.
        using (pen.Clip(piste))
        {
            // Grooming lines climb 700 over 1400, a slope of one in two. They lie between y 300
            // and 1000, so the piste above that keeps its plain wash.
            for (var offset = -1400.0; offset < 1400; offset += 12)
                pen.Line($"M{3000 + offset} {1000}L{4400 + offset} {300}", Frost.Drift.Alpha(0.55), 2);
        }

        pen.Line(piste, Frost.Shadow.Alpha(0.35), 4);
        foreach (var (spot, _) in piste.Walk(34))
            pen.Fill(Puff(spot.X, spot.Y, dice.Between(24, 46), dice.Between(10, 16), 6, dice.Below(40)), Frost.Snow);
        pen.Soft(Oval(3500, 700, 260, 70), Frost.Shadow.Alpha(0.3), 30);
    }

    private static void Mountains(Pen pen)
    {
        var dice = new Dice(5);
        Hue[] rock = [0xB9B6DA, 0xA9B4E2, 0xC2BCE0];
        var index = 0;
        // Starts and ends 200 beyond the ground so that slopes fill its corners. Width is measured
        // from the peak to each foot, at least 360, and peaks stand at most 560 apart, so
        // neighbours overlap at the base.
        for (var x = LEFT - 200; x < RIGHT + 200; x += dice.Between(380, 560), index++)
        {
            var (peak, width, hue) = (dice.Between(-240, -150), dice.Between(360, 520), rock[index % rock.Length]);
            Shape mountain = Polygon((x - width, 40), (x - width * 0.3, peak + 90), (x, peak), (x + width * 0.4, peak + 110),
                (x + width, 40));
            pen.Flat(mountain, hue, 2, inside: () =>
            {
                pen.Fill(Polygon((x, peak), (x + width, 40), (x + width, 60), (x + 30, 60)), hue.Shade(0.4));
                pen.Fill(Polygon((x - width * 0.22, peak + 66), (x, peak), (x + width * 0.26, peak + 74), (x + width * 0.1, peak + 60),
                    (x, peak + 88), (x - width * 0.1, peak + 62)), Frost.Snow);
            });
        }

        // This band spans y 10 to 70 and hides the mountains' feet at 40, so it has to follow
        // them. The puffs, 46 apart, then break up its straight upper edge.
        pen.Fill(Rectangle(LEFT, 10, RIGHT - LEFT, 60), Frost.Snow);
        var dice2 = new Dice(6);
        for (var x = LEFT; x < RIGHT; x += 46)
            pen.Fill(Puff(x, dice2.Between(0, 20), 60, 24, 7, dice2.Below(50)), Frost.Snow);
    }

    private static void TrackBed(Pen pen)
    {
        // The bed lies 46 to each side of the line. Its 4000 equals ValleyLine.LENGTH and has to
        // change with it, or track and bed end in different places.
        var bed = Iso.Laid(Rectangle(0, -46, 4000, 92)).Moved(Portal.X, Portal.Y);
        pen.Fill(bed, Frost.Shadow.Mix(Lilac, 0.3).Alpha(0.8));
        pen.Line(bed, Frost.Shadow, 3);
    }

    private static void Footprints(Pen pen)
    {
        // Every second print drops by 8, which makes left and right feet. The smaller trail below
        // runs in single file.
        foreach (var (index, (spot, _)) in Curve((240, 1500), (420, 1420), (560, 1460), (700, 1600)).Walk(18).Index())
            pen.Fill(Oval(spot.X, spot.Y + index % 2 * 8, 4, 2.4), Frost.Shadow);
        foreach (var (spot, _) in Curve((2900, 1300), (3100, 1400), (3300, 1340), (3600, 1450)).Walk(8))
            pen.Fill(Oval(spot.X, spot.Y, 2, 1.2), Frost.Shadow.Alpha(0.8));
    }

    private static void Cobbles(Pen pen)
    {
        // Undoes the slanted projection, where x is X - Y and y is (X + Y) / 2, so that the laid
        // square centres on Square: (700, 820) gives the plan point (1170, 470), and 1170 - 470 is
        // 700 again.
        var plan = (X: Square.Y + Square.X / 2, Y: Square.Y - Square.X / 2);
        var square = Iso.Laid(Rounded(plan.X - 270, plan.Y - 270, 540, 540, 90));
        pen.Paving(square, 0xC9C1E4, 34, 34, 4);
        var dice = new Dice(9);
        using (pen.Clip(square))
        {
            foreach (var spot in dice.Scatter(square, 70))
                pen.Fill(Puff(spot.X, spot.Y, dice.Between(30, 70), 14, 7, dice.Below(40)), Frost.Snow.Alpha(0.85));
        }

        // The broad snow rim goes first; drawn second it would bury the thin shadow line.
        pen.Line(square, Frost.Snow, 14);
        pen.Line(square, Frost.Shadow, 2.4);
    }

    private static void Ice(Pen pen)
    {
        var (ice, dice) = (PondIce, new Dice(11));
        // The same oval raised by 10 goes under the ice, leaving a rim of bank along the far edge.
        pen.Flat(ice.Moved(0, -10), Frost.Drift, 2);
        pen.Flat(ice, Frost.Ice, 2, Wash.Down(Frost.Ice.Light(0.3), Frost.Ice, Frost.DeepIce), () =>
        {
            pen.Line(ice, Frost.Snow, 22);
            // Rings grow from 80 by 30 to 300 by 130, each shifted sideways by up to 60 so they
            // don't look concentric.
            for (var ring = 0; ring < 6; ring++)
                pen.Line(Oval(Pond.X + dice.Between(-60, 60), Pond.Y, 80 + ring * 44, 30 + ring * 20), White.Alpha(0.35), 1.6);
            foreach (var spot in dice.Scatter(ice, 60))
                pen.Line($"M{spot}l{dice.Between(18, 40)} {dice.Between(-8, 8)}", White.Alpha(0.6), 1.6);
            pen.Line($"M{Pond.X - 200} {Pond.Y - 60}L{Pond.X + 120} {Pond.Y + 90}", White.Alpha(0.4), 10);
        });
    }
}
