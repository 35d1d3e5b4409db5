using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>
/// The floors of the dollhouse, side by side as its cabinet opens: each room's far corner stands at the top middle of its
/// stage, its walls run down to either side of it, and above them lies the dark wood of the cabinet. The kitchen has its
/// tiles, the music room its rug, and the attic gives onto the garden board with its pond.
/// </summary>
public static class DollhouseGround
{
    public const double STAGE_WIDTH = 1400;
    public const double STAGE_HEIGHT = 1700;
    public const double CORNER_Y = 80;
    public const double SEAM_Y = CORNER_Y + Rooms.LENGTH / 2;
    public const int STAGES = 3;

    // The camera shows nearly 300 past the sides of the outer stages at the opening zoom.
    private const double MARGIN = 320;

    public static readonly Hue Boards = 0xEFC08A;
    public static readonly Hue Cabinet = 0x8A4A44;
    public static readonly Hue Lawn = 0xA5D46A;

    private static readonly Shape s_extent = Rectangle(-MARGIN, -280, STAGE_WIDTH * STAGES + MARGIN * 2, STAGE_HEIGHT + 940);

    /// <summary>Where the far corner of a stage's room stands on the map.</summary>
    public static Spot Corner(int stage) => (STAGE_WIDTH * stage + STAGE_WIDTH / 2, CORNER_Y);

    /// <summary>The garden board before the attic: all that lies below the fence that runs parallel to its walls.</summary>
    public static Shape Garden => Polygon(
        (STAGE_WIDTH * 2, GARDEN_EDGE_Y), (STAGE_WIDTH * 2.5, GARDEN_EDGE_Y - STAGE_WIDTH / 4), (STAGE_WIDTH * 3 + MARGIN,
            GARDEN_EDGE_Y + MARGIN / 2), (STAGE_WIDTH * 3 + MARGIN, STAGE_HEIGHT + 700), (STAGE_WIDTH * 2, STAGE_HEIGHT + 700));

    public const double GARDEN_EDGE_Y = 1130;

    /// <summary>The pond in the garden, as a stage-free spot on the map.</summary>
    public static Shape Pond => Iso.Laid(Rounded(0, 0, 380, 300, 150)).Moved(STAGE_WIDTH * 2 + 860, 1300);

    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        DrawCabinet(pen);
        var floor = s_extent - Ceiling();
        pen.Paving(floor - Garden, Boards, 150, 30, 5);
        DrawGrain(pen, floor - Garden);
        DrawKitchenTiles(pen);
        DrawRunner(pen);
        DrawRug(pen);
        DrawGarden(pen);
    }).Cropped(-MARGIN, -280, STAGE_WIDTH * STAGES + MARGIN * 2, STAGE_HEIGHT + 940);

    /// <summary>Everything above the line where the back walls meet the floor.</summary>
    public static Shape Ceiling()
    {
        var points = new List<Spot> { (-400, -400), (-400, SEAM_Y + 200) };
        for (var stage = 0; stage <= STAGES; stage++)
        {
            points.Add((STAGE_WIDTH * stage, SEAM_Y));
            if (stage < STAGES)
                points.Add(Corner(stage));
        }

        points.AddRange([(STAGE_WIDTH * STAGES + 400, SEAM_Y + 200), (STAGE_WIDTH * STAGES + 400, -400)]);
        return Polygon([.. points]);
    }

    // The inside of the cabinet, its grain running level, with the shelf of the floor above showing as a band.
    private static void DrawCabinet(Pen pen)
    {
        pen.Fill(s_extent, Wash.Down(Cabinet.Shade(0.3), Cabinet));
        var dice = new Dice(3);
        for (var y = -270.0; y < SEAM_Y + 200; y += dice.Between(14, 26))
            pen.Line($"M-320 {y}q1200 {dice.Between(-6, 6)} 2400 0t2400 0", Cabinet.Shade(0.45).Alpha(0.35), dice.Between(1, 2.5));
    }

    private static void DrawGrain(Pen pen, Shape floor)
    {
        var dice = new Dice(9);
        using var _ = pen.Clip(floor);
        foreach (var spot in dice.Scatter(floor, 150))
        {
            var reach = dice.Between(20, 46);
            pen.Line($"M{spot}l{reach} {reach / 2}", Boards.Shade(0.3).Alpha(0.5), 1.3);
        }
    }

    // Pink and cream tiles along the kitchen's wall, laid square to the room.
    private static void DrawKitchenTiles(Pen pen)
    {
        using var _ = pen.At(Corner(0) + Iso.At(0, 0));
        var area = Iso.Laid(Rectangle(0, 0, 720, 360));
        pen.Flat(area, Cream.Shade(0.2), 0, inside: () =>
        {
            for (var row = 0; row < 9; row++)
            {
                for (var column = 0; column < 18; column++)
                {
                    pen.Fill(Iso.Laid(Rounded(column * 40 + 1, row * 40 + 1, 38, 38, 3)),
                        (row + column) % 2 == 0 ? Pink.Light(0.45) : Cream.Light(0.4));
                }
            }
        });
        pen.Line(area, Wood.Shade(0.3), 3);
    }

    // A runner that zigzags from the kitchen's floor across the music room's rug to the garden path, its legs along the
    // plan's axes so that its edges keep to the boards.
    private static void DrawRunner(Pen pen)
    {
        const double HALF = 55;
        (double X, double Y, double Length, bool AlongX)[] legs = [(1160, 460, 700, true), (1860, -240, 700, false), (1860, -240, 700, true)];
        var runner = legs.Select(leg => Iso.Laid(leg.AlongX
                ? Rectangle(leg.X - HALF, leg.Y - HALF, leg.Length + HALF * 2, HALF * 2)
                : Rectangle(leg.X - HALF, leg.Y - HALF, HALF * 2, leg.Length + HALF * 2)))
            .Aggregate((all, leg) => all | leg) - Garden;
        pen.Flat(runner.Moved(0, 3), Boards.Shade(0.35), 0);
        pen.Flat(runner, Pink.Shade(0.1), 1.4, inside: () =>
        {
            pen.Line(runner, Cream, 16);
            pen.Line(runner, Pink.Shade(0.1), 9);
            pen.Line(runner, Cream.Shade(0.1), 2);
        });
    }

    // A round rose rug in the music room.
    private static void DrawRug(Pen pen)
    {
        using var _ = pen.At(Corner(1) + (0, 700));
        using var __ = pen.OnFloor();
        pen.Fill(Circle(0, 0, 330), Pink.Shade(0.3).Alpha(0.4));
        pen.Flat(Circle(0, -6, 320), Pink.Shade(0.15), 2, inside: () =>
        {
            pen.Line(Circle(0, -6, 300), Cream, 10);
            pen.Line(Circle(0, -6, 280), Pink.Shade(0.35), 4);
            pen.Fill(Circle(0, -6, 200), Pink.Light(0.25));
            foreach (var angle in Enumerable.Range(0, 12).Select(step => step * Math.PI / 6))
                pen.Fill(Heart(Math.Cos(angle) * 240, Math.Sin(angle) * 240 - 6, 16), Cream.Shade(0.05));
            pen.Fill(Star(0, -6, 120, 50, 8), Cream.Light(0.3));
            pen.Fill(Circle(0, -6, 44), Red.Light(0.2));
        });
    }

    private static void DrawGarden(Pen pen)
    {
        pen.Lawn(Garden, 4, Lawn);
        var path = Iso.Laid(Rounded(0, 0, 90, 900, 40)).Moved(STAGE_WIDTH * 2 + 430, 920) & Garden;
        pen.Gravel(path, 6, Cream.Shade(0.12), Lawn);
        pen.Pool(Pond, 2, Cream.Shade(0.25));
    }
}
