/*
 * Paints the floor and the far wall of a map three stages wide. Whole clips everything to
 * s_extent, lays marble wherever Outside is not, and then calls the helpers in an order that
 * matters: the inlays, the carpet, the car park and the far wall, each over what came before.
 * Outside is the one shape that divides the marble from the tarmac. Floor shapes are either laid
 * with Iso or given half as much height as width, to match the slanted view.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The floor of the whole map: marble indoors, the cinema's carpet, and the car park outside the glass doors.</summary>
public static class ShoppingMallGround
{
    public const double STAGE = 1400;
    public const double HEIGHT = 1650;

    /// <summary>Where the glass front meets the right edge of the map.</summary>
    public const double FRONT_TOP = 150;

    /// <summary>
    /// Leaves 160 beyond the stages at either side, so x runs from -160 to 4360 and y from -280 to
    /// 2310. That lower edge is HEIGHT + 660, which Outside also uses, and the two must agree.
    /// </summary>
    private static readonly Shape s_extent = Rectangle(-160, -280, 3 * STAGE + 320, HEIGHT + 940);

    private static readonly Hue s_marble = 0xFCEEE6;
    private static readonly Hue s_inlay = 0xF7D7DF;
    private static readonly Hue s_carpet = 0x7A5CC4;
    private static readonly Hue s_tarmac = 0x9A8FBE;

    public static Hue Wall => 0xF6DCE2;

    /// <summary>The car park, outside the glass front that crosses the last stage slantwise.</summary>
    public static Shape Outside => Polygon(
        (3 * STAGE + 160, FRONT_TOP), (2 * STAGE + 60, FRONT_TOP + (STAGE + 100) / 2), (2 * STAGE + 60, HEIGHT + 660),
        (3 * STAGE + 160, HEIGHT + 660));

    public static Drawing Whole => new(pen =>
    {
        // The clip is held until the lambda ends, so the helpers called below are bound by it too.
        using var clip = pen.Clip(s_extent);
        pen.Paving(s_extent - Outside, s_marble, 60, 60);
        DrawInlays(pen);
        DrawCarpet(pen);
        DrawCarPark(pen);
        DrawFarWall(pen);
    });

    /// <summary>The far wall of the upper floor, with its tall windows onto the sky, behind everything.</summary>
    private static void DrawFarWall(Pen pen)
    {
        const double FOOT = 30;
        var wall = Rectangle(-160, -280, 3 * STAGE + 320, FOOT + 280);
        pen.Fill(wall, Wash.Down(Wall.Shade(0.12), Wall));
        // Each step of 140 holds a pillar centred on x and a window from x + 28 to x + 112, whose
        // middle bar is therefore at x + 70. The arch stands on FOOT - 40 and is 210 tall, so the
        // bar starts at FOOT - 250.
        for (var x = -120.0; x < 3 * STAGE + 160; x += 140)
        {
            pen.Fill(Rectangle(x - 12, -280, 24, FOOT + 280), Cream.Alpha(0.7));
            var pane = Arch(x + 28, FOOT - 40, 84, 210);
            pen.Fill(pane, Wash.Down(0x8ED8F5, 0xDDF6FF));
            pen.Line(pane, Gold, 4);
            pen.Line($"M{x + 70} {FOOT - 250}V{FOOT - 40}M{x + 28} {FOOT - 120}H{x + 112}", White, 3);
            pen.Fill(Rectangle(x + 40, FOOT - 200, 16, 110), White.Alpha(0.3));
        }

        pen.Fill(Rectangle(-160, FOOT - 30, 3 * STAGE + 320, 30), Pink.Light(0.35));
        pen.Line($"M-160 {FOOT - 30}H{3 * STAGE + 160}", Gold, 5);
        pen.Fill(Rectangle(-160, FOOT, 3 * STAGE + 320, 14), Dusk.Alpha(0.12));
    }

    private static void DrawInlays(Pen pen)
    {
        // Rings of pink and teal about the fountain, and a gold runner that leads from it along the mall.
        foreach (var (radius, hue) in new (double, Hue)[] { (380, s_inlay), (330, Teal.Light(0.5)), (300, s_inlay) })
            pen.Fill(Oval(700, 940, radius, radius / 2), hue);
        // The rings above go from large to small, each covering the middle of the last. This disc
        // of 290 leaves bands 50, 30 and 10 wide showing.
        pen.Paving(Oval(700, 940, 290, 145), Cream, 30, 30, 1);
        pen.Line(Oval(700, 940, 380, 190), Gold, 5);
        var runner = Curve((1000, 1100), (1500, 1260), (2100, 1120), (2800, 900), (3300, 700)).Widened(90);
        pen.Fill(runner, s_inlay);
        pen.Line(runner, Gold.Light(0.3), 4);
        foreach (var (x, y) in new Spot[] { (1750, 700), (2450, 1350), (350, 1400), (1150, 1500) })
        {
            // The star is laid flat about the origin and only then moved, so that x and y remain
            // places on the picture.
            pen.Fill(Iso.Laid(Star(0, 0, 70, 30)).Moved(x, y), Teal.Light(0.55));
            pen.Line(Iso.Laid(Star(0, 0, 70, 30)).Moved(x, y), Gold, 3);
        }
    }

    private static void DrawCarpet(Pen pen)
    {
        var foyer = Iso.Laid(Rounded(0, 0, 560, 300, 40)).Moved(2 * STAGE + 120, 520);
        pen.Fill(foyer, s_carpet);
        using (pen.Clip(foyer))
        {
            for (var x = 2 * STAGE; x < 3 * STAGE; x += 46)
            {
                // The remainder shifts every second row by half a step: y 200 gives 16 / 2 = 8, y
                // 246 gives 62 / 2 = 31, and y 292 gives 8 again. The grid is larger than the
                // foyer, and the clip trims it.
                for (var y = 200.0; y < 1200; y += 46)
                    pen.Fill(Shapes.Star(x + y % 92 / 2, y, 5, 2), Gold.Alpha(0.5));
            }
        }

        pen.Line(foyer, Gold, 5);
    }

    private static void DrawCarPark(Pen pen)
    {
        // Outside builds its polygon on each read, so it is read once here for both the fill and
        // the clip. Its slanted edge runs from (4360, 150) to (2860, 900), falling 750 over 1500.
        var outside = Outside;
        pen.Fill(outside, Wash.Down(s_tarmac.Light(0.12), s_tarmac));
        using (pen.Clip(outside))
        {
            var dice = new Dice(4);
            // Specks are scattered over the whole box round the car park, and the clip drops those
            // beyond the slanted front. The 1400 is their number and has nothing to do with STAGE.
            for (var speck = 0; speck < 1400; speck++)
                pen.Fill(Circle(dice.Between(2 * STAGE, 3 * STAGE + 160), dice.Between(FRONT_TOP, HEIGHT + 660),
                    dice.Between(1, 2.6)), dice.Pick(s_tarmac.Light(0.3), s_tarmac.Shade(0.2)));

            // The pavement before the doors, and the bays: each row of cars nose to tail along the lane.
            pen.Fill(Polygon((3 * STAGE + 160, FRONT_TOP), (2 * STAGE + 60, FRONT_TOP + (STAGE + 100) / 2),
                (2 * STAGE + 60, FRONT_TOP + (STAGE + 100) / 2 + 120), (3 * STAGE + 160, FRONT_TOP + 120)), Stone);
            // Follows the pavement's outer edge, 120 below the glass front, so both ends must move
            // with the polygon above.
            pen.Line($"M{3 * STAGE + 160} {FRONT_TOP + 120}L{2 * STAGE + 60} {FRONT_TOP + (STAGE + 100) / 2 + 120}", White, 5);
            pen.Fill(Iso.Laid(Rectangle(0, 0, 560, 80)).Moved(2 * STAGE + 1000, 1330), Yellow.Alpha(0.55));
            pen.Dashes($"M{2 * STAGE + 960} 1370l560 280", White, 4, 20, 16);
            pen.Line($"M{2 * STAGE + 60} 1000L{3 * STAGE + 160} 1550", White.Alpha(0.35), 3);
            foreach (var spot in new Spot[] { (2 * STAGE + 250, 700), (2 * STAGE + 860, 900) })
                pen.Fill(Repeat(Iso.Laid(Rectangle(0, 0, 70, 12)), 5, 11, 11).Moved(spot.X, spot.Y), White.Alpha(0.85));
        }
    }
}
