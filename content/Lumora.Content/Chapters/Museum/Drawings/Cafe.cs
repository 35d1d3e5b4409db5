/*
 * Draws the café's counter and its picture menu. Counter builds up from the floor: the block, its
 * front panels, then the machine, cake dome and cups at the height of the worktop. DrawDome paints
 * the dome for Counter at a spot already turned into screen coordinates.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The café in the great hall.</summary>
public static class Cafe
{
    /// <summary>The counter, running down to the right, with its coffee machine and cake dome.</summary>
    public static Drawing Counter => new(pen =>
    {
        pen.BoxShadow(0, -50, 260, 50, 20);
        pen.Box(0, -50, 0, 260, 50, 84, Teal, Cream);
        // The block ends the wall's slanted coordinates before the machine is drawn. Four panels
        // 64 apart start at 12 and end at 256, inside the counter's 260.
        using (pen.OnLeftWall(0, 0))
        {
            pen.Fill(Repeat(Rounded(12, -70, 52, 56, 5), 4, 64), Teal.Light(0.25));
            pen.Line("M0 -78H260", Gold, 3);
        }

        // Stands at 84, the counter's height, as do the dome and cups; change them together. Its
        // front lies at y -6 (-40 + 34), where the panel and spouts below are placed.
        pen.Box(20, -40, 84, 60, 34, 46, Red.Shade(0.1));
        pen.Fill(Iso.Face((20, -6, 100), (80, -6, 100), (80, -6, 118), (20, -6, 118)), Steel.Light(0.3));
        pen.Tube(Iso.Edge((40, -6, 98), (40, 4, 92)) + Iso.Edge((62, -6, 98), (62, 4, 92)), Steel, 3);
        DrawDome(pen, Iso.At(150, -22, 84));
        pen.Draw(Props.Cup(Red), Iso.At(220, -20, 84), 0.8);
        pen.Draw(Props.Cup(Teal), Iso.At(236, -30, 84), 0.8);
    });

    /// <summary>A board of pictures: a cup, a cake and a cone.</summary>
    public static Drawing Menu => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M-16 0L-8 -90M16 0L8 -90", Wood, 4);
        pen.Solid(Rounded(-28, -96, 56, 70, 5), Inky.Light(0.1), 3, inside: () =>
        {
            pen.Draw(Props.Cup(White), -10, -70, 0.5);
            pen.Fill(Polygon((6, -70), (22, -70), (14, -86)), Pink);
            pen.Fill(Polygon((-14, -34), (-6, -34), (-10, -50)), Wood);
            pen.Fill(Circle(-10, -52, 6), Yellow);
            pen.Fill(Rounded(4, -48, 16, 12, 3), Red.Light(0.2));
        });
    });

    private static void DrawDome(Pen pen, Spot at)
    {
        using var _ = pen.At(at);
        pen.Solid(Oval(0, 0, 26, 8), White, 1.5);
        pen.Solid(Rounded(-16, -22, 32, 20, 4), Pink, 2, inside: () => pen.Fill(Rectangle(-16, -14, 32, 4), Cream));
        pen.Fill(Circle(0, -26, 4), Red);
        // Drawn over the cake and mostly clear, so the cake shows through.
        pen.Flat("M-22 0Q-24 -44 0 -46Q24 -44 22 0Z", Glass.Alpha(0.25), 1.4);
        pen.Shine("M-14 -10q-2 -20 8 -28", 2);
    }
}
