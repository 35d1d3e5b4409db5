using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>Clipped hedges for the maze, one cell long, each from its lowest corner so that it sorts by its feet.</summary>
public static class Maze
{
    public const double CELL = 65;
    private const double THICK = 16;
    private const double TALL = 70;

    private static readonly Hue s_leaves = 0x3FA85A;

    /// <summary>A hedge that runs along the plan's x, down to the right.</summary>
    public static Drawing HedgeAlong => new(pen => Hedge(pen, -CELL - THICK / 2, -THICK, CELL + THICK, THICK));

    /// <summary>A hedge that runs along the plan's y, down to the left.</summary>
    public static Drawing HedgeAcross => new(pen => Hedge(pen, -THICK, -CELL - THICK / 2, THICK, CELL + THICK));

    private static void Hedge(Pen pen, double x, double y, double width, double depth)
    {
        pen.Box(x, y, 0, width, depth, TALL, s_leaves, s_leaves.Light(0.3));
        var dice = new Dice((int)(width * 7 + depth));
        var (from, to) = (Iso.At(x, y + depth, TALL), Iso.At(x + width, y, TALL));
        for (var tuft = 0; tuft < 5; tuft++)
        {
            var at = from.Toward(to, (tuft + 0.5) / 5) + (0, 4);
            pen.Fill(Puff(at.X, at.Y, 11, 6, 5, dice.Below(99)), s_leaves.Light(0.45));
        }

        using (pen.OnLeftWall(x, y + depth))
            pen.Fill(Repeat(Circle(8, -40, 3), (int)(width / 14), 14), s_leaves.Shade(0.3));
    }

    /// <summary>A trimmed globe on a post, for the corners and the entrance.</summary>
    public static Drawing Topiary(Hue flowers) => new(pen =>
    {
        pen.Shadow(24);
        pen.Cylinder(0, 0, 16, 20, Coral);
        pen.Tube("M0 -20V-40", Brown, 5);
        pen.Solid(Circle(0, -66, 28), s_leaves, 5, inside: () =>
        {
            foreach (var (x, y) in new[] { (-12, -76), (8, -84), (14, -60), (-6, -56) })
                pen.Fill(Circle(x, y, 3.4), flowers);
        });
    });

    /// <summary>A signpost with arrows that point every way at once.</summary>
    public static Drawing Signpost => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-110", Wood, 6);
        foreach (var (y, turn, hue) in new[] { (-100.0, 12.0, Red), (-80.0, -16.0, Yellow), (-60.0, 168.0, Purple) })
        {
            using var _ = pen.At(0, y, turn: turn);
            pen.Solid("M-4 -8H30L40 0L30 8H-4Z", hue, 2, 1.4);
        }
    });
}
