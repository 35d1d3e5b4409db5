/*
 * Paints the ground under the three stages as one picture, which the chapter's card uses too.
 * Whole clips to the extent and then works in layers: lawn, flower beds and maze grass, ochre
 * paths, main paths, and the paved squares last, so that paving covers the ends of the paths. The
 * path shapes are built once, while each read of Whole makes a new Drawing. Coordinates are those
 * of the whole map, with the stages side by side.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The ground of the whole map: lawns, the midway that runs from the gates past every ride, and the squares.</summary>
public static class FestivalGround
{
    /// <summary>
    /// Three stages of 1400 make 4200, and the ground runs 160 past them on either side, from -160
    /// to 4360. Some paths are longer than that, such as the lane that starts at x -300; the clip
    /// in Whole cuts them off.
    /// </summary>
    private static readonly Shape s_extent = Rectangle(-160, -280, 4520, 2540);

    private static readonly Hue s_blush = 0xF9C9B8;
    private static readonly Hue s_lilacPaving = 0xD7C8F0;

    /// <summary>The promenade that comes up through the gates, and the midway that leaves it for the rides.</summary>
    public static readonly Shape Promenade = Curve((700, 2300), (680, 1600), (730, 1150), (700, 760)).Widened(120);

    public static readonly Shape Midway = Curve(
        (700, 860), (1100, 980), (1500, 1060), (1900, 1010), (2350, 1000), (2750, 1060), (3150, 970), (3550, 860),
        (3950, 870), (4450, 900)).Widened(100);

    private static readonly Shape s_wheelWalk = Curve((2100, 1020), (2090, 880), (2100, 780)).Widened(80);

    /// <summary>
    /// Two separate curves are joined before widening, so both get the same width and one Gravel
    /// call lays them.
    /// </summary>
    private static readonly Shape s_mazeWalk =
        (Curve((3150, 980), (3220, 1180), (3322, 1340), (3300, 1700), (3350, 2300)) + Curve((3790, 1450), (3900, 1600), (4000, 2300)))
        .Widened(70);

    private static readonly Shape s_lane = Curve((-300, 1320), (200, 1280), (700, 1250), (1200, 1330), (1600, 1500),
        (2300, 1560), (2900, 1480)).Widened(70);

    public static Drawing Whole => new(pen =>
    {
        using var clip = pen.Clip(s_extent);
        pen.Lawn(s_extent, 7);
        DrawBeds(pen);
        pen.Gravel(s_lane, 3, Ochre);
        pen.Gravel(s_mazeWalk, 5, Ochre);
        // United into one shape, so that no path's edge shows across another where they meet.
        pen.Gravel(Promenade | Midway | s_wheelWalk, 1);
        DrawSquares(pen);
    });

    private static void DrawSquares(Pen pen)
    {
        var gateSquare = Oval(700, 780, 360, 170);
        pen.Paving(gateSquare, s_blush, 30, 30);
        pen.Line(gateSquare, White, 6);
        DrawStar(pen, 700, 790);

        var wheelSquare = Oval(2100, 760, 330, 160);
        pen.Paving(wheelSquare, s_lilacPaving, 26, 26);
        pen.Line(wheelSquare, White, 6);

        // The tile is laid on the slanted floor first, and only then cut by an upright rectangle
        // in map coordinates: x 2880 to 3780, y 300 to 1000.
        var showSquare = Iso.Laid(Rounded(3380, -200, 600, 460, 60)) & Rectangle(2880, 300, 900, 700);
        pen.Paving(showSquare, Sand, 40, 20);
        pen.Line(showSquare, White, 6);
    }

    // A compass of red and yellow set into the paving before the gates.
    private static void DrawStar(Pen pen, double x, double y)
    {
        using var _ = pen.At(x, y);
        // Halving the heights makes the round figure lie flat: the circle of radius 120 comes out
        // 240 wide and 120 high.
        using var floor = pen.Stretch(1, 0.5);
        pen.Fill(Circle(0, 0, 120), Cream);
        pen.Fill(Star(0, 0, 110, 40, 8), Red.Light(0.2));
        // Eight points stand 45 degrees apart, so a turn of 22.5 sets the yellow points midway
        // between the red.
        pen.Fill(Star(0, 0, 70, 26, 8).Turned(22.5), Yellow);
        pen.Line(Circle(0, 0, 120), White, 6);
    }

    private static void DrawBeds(Pen pen)
    {
        foreach (var (bed, hue) in new (Shape, Hue)[]
        {
            (Oval(330, 1080, 150, 60), Red),
            (Oval(1080, 1120, 120, 50), Purple),
            (Oval(2600, 1260, 140, 56), Yellow),
            (Oval(3050, 1250, 120, 50), Red),
        })
        {
            pen.Flat(bed.Moved(0, 4), Soil.Light(0.1), 0);
            pen.Flat(bed, Soil.Light(0.25), 1.2, inside: () =>
            {
                // The dice are seeded from the bed's own left edge, so a bed keeps its flowers
                // from one drawing to the next, on map and card alike. Moving a bed sideways deals
                // them afresh.
                foreach (var spot in new Dice((int)bed.Bounds.Left).Scatter(bed, 16))
                    pen.Fill(Circle(spot.X, spot.Y, 4), hue);
            });
            pen.Tube(bed, Cream, 5, 1.2);
        }

        // The maze is planted on darker, closer-mown grass.
        var mazeLawn = Iso.Laid(Rectangle(2810, -870, 520, 520));
        pen.Lawn(mazeLawn & s_extent, 11, Green.Light(0.35));
    }
}
