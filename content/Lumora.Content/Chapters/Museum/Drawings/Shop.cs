/*
 * Draws the shop's furniture and its balloons, mixing solid boxes with flat shapes painted on
 * their faces. Shelves makes one Dice from the seed and shares it with DrawWare, so kind, colour
 * and spacing all come from a single run of rolls. An added or moved roll changes the wares that
 * follow it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The museum shop: shelves, the till and the postcard stand.</summary>
public static class Shop
{
    /// <summary>Shelves along the plan's x, with souvenirs on three boards.</summary>
    public static Drawing Shelves(int seed) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.BoxShadow(0, -36, 180, 36, 18);
        pen.Box(0, -36, 0, 180, 36, 140, Wood);
        using var _ = pen.OnLeftWall(0, 0);
        pen.Fill(Rectangle(6, -134, 168, 128), Wood.Shade(0.5));
        // Boards are 44 apart and the tallest ware is 30, so wares standing on a board's top edge,
        // at board - 4, clear the board above.
        foreach (var board in new[] { -8.0, -52, -96 })
        {
            pen.Fill(Rectangle(4, board - 4, 172, 6), Wood.Light(0.2));
            for (var x = 12.0; x < 168; x += dice.Between(22, 30))
                DrawWare(pen, x, board - 4, dice.Below(5), dice);
        }
    });

    private static void DrawWare(Pen pen, double x, double y, int kind, Dice dice)
    {
        // The colour is rolled before the kind is looked at, even for kinds 2 and 3 that ignore
        // it, so each ware uses up the same rolls.
        var hue = dice.Pick(Red, Teal, Yellow, Purple, Pink, Lime);
        switch (kind)
        {
            case 0:
                pen.Flat(Rounded(x - 8, y - 30, 16, 30, 2), hue, 1.2);
                pen.Fill(Rectangle(x - 8, y - 22, 16, 4), Cream);
                break;
            case 1:
                pen.Flat(Rounded(x - 9, y - 18, 18, 18, 3), White, 1.2);
                pen.Fill(Rectangle(x - 9, y - 12, 18, 5), hue);
                break;
            case 2:
                pen.Flat(Circle(x, y - 14, 10) + Circle(x - 7, y - 24, 4) + Circle(x + 7, y - 24, 4), Wood.Light(0.3), 1.2);
                break;
            case 3:
                pen.Flat(Polygon((x - 10, y), (x, y - 26), (x + 10, y)), Gold, 1.2);
                break;
            // Below(5) gives 0 to 4, so this is kind 4, a stack of two.
            default:
                pen.Flat(Rounded(x - 10, y - 8, 20, 8, 2), hue, 1.2);
                pen.Flat(Rounded(x - 9, y - 15, 18, 7, 2), hue.Light(0.3), 1.2);
                break;
        }
    }

    /// <summary>The till counter, running down to the left, with a cash register.</summary>
    public static Drawing Till => new(pen =>
    {
        pen.BoxShadow(-40, -120, 40, 120, 18);
        pen.Box(-40, -120, 0, 40, 120, 80, Walls.Midnight, Cream);
        using (pen.OnRightWall(0, 0))
            pen.Line("M0 -70H120", Gold, 3);
        // The register stands on the counter's top at 80 and is 22 high, so the next box starts at
        // 102.
        pen.Box(-32, -80, 80, 28, 36, 22, Red);
        pen.Box(-34, -80, 102, 20, 36, 14, Steel.Light(0.2));
    });

    /// <summary>A turning stand of postcards.</summary>
    public static Drawing Spinner => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M0 -4V-150", Steel, 4);
        foreach (var (y, hues) in new[] { (-140.0, (Sky, Pink)), (-100, (Yellow, Lime)), (-60, (Coral, Teal)) })
        {
            pen.Flat(Polygon((-26, y), (0, y - 8), (0, y + 30), (-26, y + 38)), hues.Item1, 1.3);
            pen.Flat(Polygon((0, y - 8), (26, y), (26, y + 38), (0, y + 30)), hues.Item2, 1.3);
        }

        // The foot is painted last to cover the lower end of the post.
        pen.Solid(Oval(0, -2, 20, 7), Steel, 1.5);
    });

    /// <summary>A bunch of balloons tied to a weight, for sale.</summary>
    public static Drawing Balloons => new(pen =>
    {
        pen.Solid(Rounded(-8, -12, 16, 12, 3), Walls.Midnight, 1.5);
        foreach (var (x, y, hue) in new[] { (-18.0, -110.0, Red), (14, -124, Yellow), (0, -96, Teal), (22, -92, Pink) })
        {
            // The string ends 18 below the balloon's centre, just under its edge at 17. For the
            // first balloon it bends towards -9, -55 and ends at -18, -92.
            pen.Line($"M0 -12Q{x / 2} {y / 2} {x} {y + 18}", Inky.Alpha(0.5), 1);
            pen.Solid(Oval(x, y, 14, 17), hue, 3);
        }
    });
}
