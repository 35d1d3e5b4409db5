using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>
/// The marble floor of the whole museum, and the ceiling's shadow above the walls. The halls' far corners stand at the top
/// middle of each stage; a runner zigzags from hall to hall through the corners where their walls meet.
/// </summary>
public static class MuseumGround
{
    public const double STAGE_WIDTH = 1400;
    public const double STAGE_HEIGHT = 1700;
    public const double CORNER_Y = 80;
    public const double SEAM_Y = CORNER_Y + Walls.LENGTH / 2;
    private const int STAGES = 3;

    // The camera shows nearly 300 past the sides of the outer stages at the opening zoom.
    private const double MARGIN = 320;

    private static readonly Shape s_extent = Rectangle(-MARGIN, -280, STAGE_WIDTH * STAGES + MARGIN * 2, STAGE_HEIGHT + 940);
    private static readonly Hue s_marble = 0xFFF6E4;
    private static readonly Hue s_vein = 0xE9DCF2;

    /// <summary>Where the far corner of a stage's hall stands on the map.</summary>
    public static Spot Corner(int stage) => (STAGE_WIDTH * stage + STAGE_WIDTH / 2, CORNER_Y);

    public static Drawing Whole => new Drawing(pen =>
    {
        using var clip = pen.Clip(s_extent);
        pen.Fill(s_extent, Walls.Midnight.Shade(0.5));
        var floor = s_extent - Ceiling();
        pen.Paving(floor, s_marble, 96, 96, 3);
        DrawVeins(pen, floor);
        DrawRunner(pen);
        foreach (var stage in Enumerable.Range(0, STAGES))
            DrawRose(pen, Corner(stage) + (0, 760));
    }).Cropped(-MARGIN, -280, STAGE_WIDTH * STAGES + MARGIN * 2, STAGE_HEIGHT + 940);

    /// <summary>Everything above the line where the back walls meet the floor.</summary>
    private static Shape Ceiling()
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

    private static void DrawVeins(Pen pen, Shape floor)
    {
        var dice = new Dice(7);
        using var _ = pen.Clip(floor);
        foreach (var spot in dice.Scatter(floor, 210))
        {
            var (reach, bend) = (dice.Between(30, 70), dice.Between(-12, 12));
            pen.Line($"M{spot}q{reach / 2} {bend} {reach} {reach / 4}t{reach * 0.6} {-bend / 2}", s_vein, dice.Between(1, 2.2));
        }
    }

    // The runner's legs run along the plan's axes, so its edges keep to the tiles.
    private static void DrawRunner(Pen pen)
    {
        var legs = new List<Shape>();
        for (var stage = -1; stage <= STAGES; stage++)
        {
            var (x, y) = (600 + 700.0 * stage, 600 - 700.0 * stage);
            legs.Add(Iso.Laid(Rectangle(x - 60, y - 60, 760, 120)));
            legs.Add(Iso.Laid(Rectangle(x + 640, y - 640, 120, 760)));
        }

        var runner = legs.Aggregate((all, leg) => all | leg) - Ceiling();
        pen.Flat(runner.Moved(0, 3), Walls.Midnight.Shade(0.4), 0);
        pen.Flat(runner, Walls.Midnight, 1.4, inside: () =>
        {
            pen.Line(runner, Gold, 14);
            pen.Line(runner, Walls.Midnight, 8);
            pen.Line(runner, Gold.Light(0.3), 2);
        });
    }

    private static void DrawRose(Pen pen, Spot centre)
    {
        using var _ = pen.OnFloor();
        var (x, y) = (centre.Y + centre.X / 2, centre.Y - centre.X / 2);
        pen.Fill(Circle(x, y, 190), Walls.Midnight.Alpha(0.12));
        pen.Line(Circle(x, y, 190), Gold, 6);
        pen.Line(Circle(x, y, 172), Gold.Alpha(0.6), 2);
        pen.Fill(Star(x, y, 160, 36, 8), Cream.Shade(0.1));
        pen.Fill(Star(x, y, 120, 30, 4), Gold.Light(0.2));
        pen.Fill(Circle(x, y, 26), Walls.Midnight);
    }
}
