/*
 * Paints the station's ground in layers, from lawn through gardens, yard, square, road and
 * platforms to the track beds and platform edges. Whole sets a clip to s_extent and then calls the
 * Draw methods in an order that matters, because each layer covers the ones before it. Long strips
 * go through Band, which takes plan coordinates and lays them on the isometric floor, while garden
 * paths, grass patches and round beds are given directly in drawing coordinates. Lane positions
 * come from Lanes, so road, platforms and ballast shift with them.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The ground of the whole map. Its plan runs along the world's x, across the <see cref="Lanes"/>.</summary>
public static class TrainStationGround
{
    /// <summary>
    /// An end well past s_extent, for strips that should run off the map; Band cuts them back.
    /// </summary>
    private const double FAR = 6000;
    /// <summary>
    /// Platforms stop this far from a lane's centre and ballast reaches just as far, so the two
    /// meet without a gap.
    /// </summary>
    private const double HALF_BED = 70;

    private static readonly Shape s_extent = Rectangle(-160, -280, 4520, 2540);

    // Further out there are only woods, on the plain backdrop.
    private static readonly Shape s_inView = Rectangle(-160, -150, 4520, 1950);

    private static readonly Hue s_ballast = 0x9C90BC;
    private static readonly Hue s_yard = 0xF0D3B0;
    private static readonly Hue s_terracotta = 0xF9C4A8;

    public static Drawing Whole => new(pen =>
    {
        using var clip = pen.Clip(s_extent);
        pen.Lawn(s_inView);
        DrawGardens(pen);
        DrawYard(pen);
        DrawSquare(pen);
        DrawRoad(pen);
        DrawPlatforms(pen);
        // The third value, the track's end, is ignored: ballast runs on to the edge of the ground.
        // The start is shifted by the lane to give a plan x, less 10 so that the bed begins a
        // little earlier; a lane at 200 starting from 0 would give 190.
        foreach (var (lane, from, _) in Lanes.Tracks)
            DrawBallast(pen, lane, from + lane - 10);
        DrawPlatformEdges(pen);
    });

    /// <summary>
    /// Takes edges, not sizes, so each "from" must be below its "to". Band(330, 440, -400, 700)
    /// lays a rectangle 1100 long and 110 wide.
    /// </summary>
    private static Shape Band(double fromY, double toY, double fromX, double toX = FAR) =>
        Iso.Laid(Rectangle(fromX, fromY, toX - fromX, toY - fromY)) & s_extent;

    private static void DrawGardens(Pen pen)
    {
        pen.Gravel(Curve((912, 262), (880, 320), (960, 400), (1100, 420), (1160, 460)).Widened(50));
        pen.Gravel(Curve((-220, 1420), (60, 1470), (190, 1580), (240, 1760), (620, 1800), (800, 1720)).Widened(64), 1);
        pen.Flat(Band(-390, -150, 3230, 3560), Soil, fill: Soil.Light(0.22), inside: () =>
        {
            // Six furrows 40 apart, at y -370 to -170, which keeps them inside the soil's -390 to
            // -150.
            using (pen.OnFloor())
                pen.Line(Repeat("M3230 -370h330", 6, 0, 40), Soil, 9);
        });
    }

    private static void DrawYard(Pen pen)
    {
        var yard = Iso.Laid(Rounded(1560, -1850, 2500, 1300, 110));
        // The yard needs rounded corners, so it bypasses Band and has to be cut to the extent
        // here.
        pen.Gravel(yard & s_extent, 2, s_yard);
        pen.Paving(Band(-1800, -1400, 1760, 2560), 0xCFC4E6, 34, 22);
        pen.Paving(Band(-1230, -1060, 1880, 2330), Slate, 40, 40);
        DrawPatch(pen, Blob((3900, 790), (4060, 735), (4260, 800), (4300, 1010), (4100, 950)), Grass);
        DrawPatch(pen, Blob((3930, 1340), (4100, 1330), (4300, 1400), (4300, 1520), (4130, 1470)), Grass);
        DrawPatch(pen, Blob((3330, 990), (3450, 965), (3590, 1050), (3560, 1110), (3440, 1080)), 0xE3D57E);
        pen.Soft(Oval(3600, 635, 130, 50), Dusk.Alpha(0.22), 16);
    }

    private static void DrawPatch(Pen pen, Shape patch, Hue grass)
    {
        // The darker tufts go down before the lawn, which hides the part of them inside the patch
        // and leaves a ragged rim.
        foreach (var (spot, _) in patch.Walk(22))
            pen.Fill(Oval(spot.X, spot.Y, 17, 8), grass.Shade(0.15));
        pen.Lawn(patch, 5, grass);
    }

    private static void DrawSquare(Pen pen)
    {
        // The band follows the plan but the rectangle is upright in the drawing, so the square
        // ends in a straight vertical cut at x 2700.
        var square = Band(330, 1050, -400) & Rectangle(-200, 0, 2900, 1760);
        // The two strips overlap from x 600 to 700 and are joined into one shape, so the white
        // outline runs around both with no line across the join.
        var pavement = Band(330, 440, -400, 700) | Band(100, 440, 600, 3060);
        pen.Paving(square, Slate, 46, 23);
        pen.Line(square, White, 6);
        pen.Paving(pavement, Sand);
        pen.Line(pavement, White, 6);
        var ring = Oval(620, 1040, 250, 125);
        pen.Paving(ring, s_terracotta, 22, 22);
        pen.Line(ring, White, 7);
        DrawBed(pen, Oval(620, 1040, 156, 80));
        DrawBed(pen, Iso.Laid(Rounded(850, 800, 190, 130, 30)));
        DrawBed(pen, Iso.Laid(Rounded(1990, 760, 220, 150, 30)));
    }

    private static void DrawBed(Pen pen, Shape bed)
    {
        pen.Lawn(bed, 3, Lime);
        pen.Tube(bed, Cream, 6, 1.2);
    }

    private static void DrawRoad(Pen pen)
    {
        var road = Band(Lanes.ROAD - 110, Lanes.ROAD + 110, -400);
        // Laid wider than the road, which then covers its middle and leaves kerbs 40 and 50 wide.
        pen.Paving(Band(Lanes.ROAD - 150, Lanes.ROAD + 160, -400), Stone, 40, 40);
        pen.Flat(road, Asphalt.Light(0.1), inside: () =>
        {
            foreach (var speck in new Dice(4).Scatter(road, 30))
                pen.Fill(Oval(speck.X, speck.Y, 4, 1.8), White.Alpha(0.12));
            pen.Line(road.Moved(0, 4), Dusk.Alpha(0.25), 8);
            // Puts y 0 on the road's centre line, so the markings below are measured from it.
            using var _ = pen.OnFloor(0, Lanes.ROAD);
            // The dashes stop at 1564 and resume at 1760, leaving room for the crossing's bars at
            // 1620 to 1720.
            pen.Fill(Repeat(Rectangle(800, -3, 44, 6), 9, 90) + Repeat(Rectangle(1760, -3, 44, 6), 18, 90), Cream);
            pen.Fill(Repeat(Rounded(1620, -98, 100, 18), 6, 0, 35), White);
        });
    }

    private static void DrawPlatforms(Pen pen)
    {
        foreach (var (slab, hue) in new[]
        {
            (Band(-1050, Lanes.MAIN - HALF_BED, 450, 2150) - Band(-1100, -860, 0, 950), s_terracotta.Light(0.2)),
            (Band(Lanes.MAIN + HALF_BED, 100, 1000, 2700), Ochre),
        })
        {
            // The same slab 10 lower, drawn first, shows as a dark rim under the paving.
            pen.Flat(slab.Moved(0, 10), s_terracotta.Shade(0.6));
            pen.Paving(slab, hue);
            pen.Line(slab, White, 5);
        }
    }

    private static void DrawBallast(Pen pen, double lane, double fromX)
    {
        // Seeding from the lane gives a bed its own pebbles and the same ones at each redraw.
        var (bed, dice) = (Band(lane - HALF_BED, lane + HALF_BED, fromX), new Dice((int)lane));
        pen.Flat(bed, s_ballast, 1.2, inside: () =>
        {
            foreach (var stone in dice.Scatter(bed, 13))
                pen.Fill(Oval(stone.X, stone.Y, dice.Between(2, 5), 2), dice.Pick(s_ballast.Light(0.3), s_ballast.Shade(0.35)));
        });
    }

    private static void DrawPlatformEdges(Pen pen)
    {
        // These x ranges repeat those of the slabs in DrawPlatforms and must change with them.
        DrawEdge(pen, Lanes.MAIN - HALF_BED, -1, 450, 2150);
        DrawEdge(pen, Lanes.MAIN + HALF_BED, 1, 1000, 2700);
        DrawEdge(pen, Lanes.BAY - HALF_BED, -1, 1530, 2700);
        DrawEdge(pen, Lanes.BAY + HALF_BED, 1, 1530, 3060);
    }

    // Coping stones and the yellow line, laid away from the track; only a far edge shows the wall beneath it.
    private static void DrawEdge(Pen pen, double y, int away, double fromX, double toX)
    {
        if (away < 0)
        {
            using var wall = pen.OnLeftWall(fromX, y, -14);
            pen.Flat(Rectangle(0, -14, toX - fromX, 14), 0xC98A78);
            pen.Bricks(toX - fromX, 14, 0xC98A78);
        }

        using var _ = pen.OnFloor(fromX, y);
        // The offset puts the stones at -18 to 0 or 0 to 18, on the side away from the track. The
        // cast comes before the division, so 1170 gives 23 whole stones and leaves the last 20
        // bare.
        pen.Flat(Repeat(Rectangle(0, away * 9 - 9, 50, 18), (int)(toX - fromX) / 50, 50), White, 0.8);
        pen.Line(Polyline((6, away * 30), (toX - fromX - 24, away * 30)), Yellow, 7);
    }
}
