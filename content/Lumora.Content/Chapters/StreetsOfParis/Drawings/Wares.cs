/*
 * Builds small goods as vector drawings, centred on x 0 with the base near y 0 and height running
 * into negative y, so the spot a caller gives is where the thing stands. Each member makes a new
 * Drawing from a pen callback. Later strokes cover earlier ones, so the order of the pen calls is
 * part of the picture.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>Small goods for shop windows, stalls and tables, about 25 high.</summary>
public static class Wares
{
    public static Drawing Loaf => new(pen =>
    {
        pen.Solid("M-13 -2Q-15 -19 0 -19Q15 -19 13 -2Q0 2 -13 -2Z", 0xC9803F, 2, 1.3);
        pen.Line("M-7 -9l3 -5M-1 -8l3 -6M5 -8l3 -5", Cream, 1.7);
    });

    public static Drawing Pretzel => new(pen =>
        pen.Tube("M-8 -3L5 -16C13 -26 19 -2 0 -2C-19 -2 -13 -26 -5 -16L8 -3", 0xC9803F, 3.6, 1.1));

    public static Drawing Tart => new(pen =>
    {
        pen.Solid("M-13 -11H13L10 0H-10Z", Wood, 1.5, 1.2);
        pen.Flat(Oval(0, -12, 13, 4.5), Cream, 1.1);
        pen.Flat(Circle(-6, -15, 4) + Circle(6, -15, 4) + Circle(0, -19, 4), Red, 1.1);
    });

    public static Drawing Teacup(Hue china) => new(pen =>
    {
        // The saucer comes first and the drink last. The handle starts at x 7, inside the cup's
        // edge at 9, so the cup drawn after it hides the join.
        pen.Flat(Oval(0, -2, 12, 3.6), china, 1.1);
        pen.Tube("M7 -14q9 0 0 8", china, 1.6, 1);
        pen.Solid("M-9 -16H9Q9 -2 0 -2Q-9 -2 -9 -16Z", china, 1.5, 1.2);
        pen.Flat(Oval(0, -16, 9, 2.8), china, 1.1, Brown);
    });

    public static Drawing Jar(Hue jam) => new(pen =>
    {
        pen.Solid(Rounded(-9, -20, 18, 20, 4), jam, 2, 1.2);
        // The lid spans y -25 to -19 and the glass starts at -20, so they overlap by one and leave
        // no gap.
        pen.Flat(Rounded(-10, -25, 20, 6, 2), White, 1.1);
        pen.Fill(Oval(0, -10, 5, 4), Cream);
    });

    public static Drawing Posy(Hue hue) => new(pen =>
    {
        pen.Solid("M-8 -11H8L6 0H-6Z", Coral, 1.5, 1.2);
        pen.Flat(Puff(0, -18, 10, 7, 6), Green, 1.2);
        foreach (var spot in new Spot[] { (-6, -18), (6, -18), (0, -24) })
            pen.Draw(Plants.Bloom(hue), spot, 0.7);
    });

    public static Drawing Frock(Hue hue) => new(pen =>
    {
        pen.Solid("M-6 -28l6 4l6 -4l-1 11l8 15q-13 4 -26 0l8 -15Z", hue, 2, 1.2);
        // The relative path puts the waist at (-5, -17) and (5, -17), just where this belt starts
        // and ends; change both together.
        pen.Line("M-5 -17h10", Inky, 2.2);
    });

    public static Drawing Bonnet(Hue hue) => new(pen =>
    {
        pen.Flat(Oval(0, -7, 14, 5), hue, 1.2);
        pen.Solid("M-8 -8Q-9 -22 0 -22Q9 -22 8 -8Q0 -4 -8 -8Z", hue, 1.5, 1.2);
        pen.Line("M-7 -10q7 3 14 0", White, 2.6);
    });

    public static Drawing Lemonade => new(pen =>
    {
        // The straw's foot at y -16 lies below the rim at -20, so the glass must be drawn after it
        // to cover that end.
        pen.Line("M1 -16l4 -12h4", Red, 1.8);
        pen.Flat("M-6 -20H6L4 0H-4Z", Yellow, 1.2, Wash.Down(White, Yellow, Yellow));
    });

    public static Drawing Fruit(Hue hue) => new(pen =>
    {
        pen.Solid(Circle(0, -7, 7), hue, 2, 1.3);
        pen.Flat("M0 -13q2 -6 7 -4q-1 5 -7 4Z", Green, 0.9);
    });

    /// <summary>A framed picture, 46 by 38: hills, a portrait or bold shapes by its number.</summary>
    public static Drawing Painting(int subject) => new(pen =>
    {
        var canvas = Rectangle(-21, -37, 42, 35);
        // The remainder picks ground and motif together: 6 gives 2, cream with bold shapes, while
        // 0 and 3 share the hills on sky or navy. The subject must not be negative, as -1 % 4 is
        // -1 and falls outside the array.
        Hue[] grounds = [Sky, Pink.Light(0.4), Cream, Navy];
        pen.Flat(canvas, grounds[subject % 4], 0, inside: () =>
        {
            if (subject % 4 == 1)
            {
                pen.Fill(Oval(0, -2, 13, 11) + Oval(0, -21, 9, 11), Brown);
                pen.Fill(Oval(0, -20, 6, 7.5), Skins.Peach);
                pen.Line("M-3 -22v.5M3 -22v.5M-2 -17q2 2 4 0", Pupil, 1.3);
            }
            else if (subject % 4 == 2)
            {
                pen.Fill(Circle(-8, -23, 9), Red);
                pen.Fill("M0 -5l10 -26l9 26Z", Blue);
                pen.Fill(Rectangle(-17, -12, 15, 7), Yellow);
            }
            else
            {
                pen.Fill(Circle(10, -27, 5.5), Yellow);
                // This hill reaches x -34, well past the canvas edge at -21, so it relies on being
                // drawn through the inside callback.
                pen.Fill(Oval(-12, -2, 22, 17), Teal);
                pen.Fill(Oval(14, 0, 22, 12), Lime);
            }
        });
        pen.Tube(canvas, Gold, 2.6, 1.1);
    });
}
