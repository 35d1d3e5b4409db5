/*
 * Builds the small kitchen and nursery pieces, each as a new Drawing whose lambda paints when
 * given a pen. Most are composed flat, with y negative upwards; the bread bin and the toy shelf
 * start from a box in plan coordinates. Contents and containers depend on the order of painting:
 * what stands in a basket is painted before its front, and what lies on something after it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>The small things of the kitchen and the nursery that fill their shelves and corners.</summary>
public static class Pantry
{
    public static Drawing Saucepans => new(pen =>
    {
        pen.Tube("M-40 -60H40", Gold, 3);
        foreach (var (x, radius, hue) in new (double, double, Hue)[] { (-26, 12, Red), (0, 15, Teal), (28, 11, Steel) })
        {
            pen.Line($"M{x} -60v10", Steel.Shade(0.3), 1.5);
            pen.Tube($"M{x} -50v10", hue.Shade(0.2), 3);
            // The centre is -40 plus the radius, so every pan's top meets its handle's end at -40
            // whatever its size. A radius of 15 puts the centre at -25 and the bottom at -10.
            pen.Solid(Circle(x, -40 + radius, radius), hue, 2, 1.4, () => pen.Shine($"M{x - radius / 2} {-40 + radius / 2}q2 -4 6 -4", 2, 0.6));
        }
    });

    public static Drawing CookieJar => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-16 0q-6 -20 0 -34h32q6 14 0 34Z", Glass.Light(0.3), 2.5, 1.5, () =>
        {
            // The first pair is written with decimals so that the inferred element type is a pair
            // of doubles, to which the whole-number pairs then convert.
            foreach (var (x, y) in new[] { (-8.0, -10.0), (6, -14), (-2, -22), (8, -4) })
                pen.Solid(Circle(x, y, 5), Wood.Light(0.1), 1, 1.1, () => pen.Fill(Circle(x + 1, y - 1, 1), Brown));
        });
        pen.Solid(Rounded(-16, -42, 32, 8, 3), Pink, 1.5, 1.3);
        pen.Solid(Circle(0, -46, 4), Pink.Light(0.2), 1, 1.2);
    });

    public static Drawing EggBasket => new(pen =>
    {
        pen.Shadow(18);
        foreach (var (x, y) in new[] { (-10.0, -18.0), (4, -20), (14, -16), (-2, -14) })
            pen.Solid(Oval(x, y, 6, 8), Cream, 1.2, 1.2);
        // Painted after the eggs so that its rim at -16 hides their lower parts. The egg centred
        // on -18 spans -26 to -10 and loses its lowest 6.
        pen.Solid("M-22 -16h44l-6 16q-16 4 -32 0Z", Wood, 2, 1.4, () => pen.Line("M-20 -8h40", Wood.Shade(0.3), 1.3));
    });

    public static Drawing PlateStack(Hue rim) => new(pen =>
    {
        pen.Shadow(18);
        // Plates are 12 high but only 5 apart, so each one covers most of the plate below and
        // leaves a strip of its front edge showing. They must go from the bottom up.
        for (var level = 0; level < 5; level++)
        {
            pen.Solid(Oval(0, -4 - level * 5, 18, 6), Cream, 1, 1.2);
            pen.Line(Oval(0, -4 - level * 5, 18, 6), rim, 1.4);
        }
    });

    public static Drawing BreadBin => new(pen =>
    {
        pen.BoxShadow(-22, -16, 44, 32, 12);
        pen.Box(-22, -16, 0, 44, 32, 30, Mint);
        // The sloping lid starts at the box's front top edge and rises 10 while going back 12, so
        // its rear edge stands above the box.
        pen.Flat(Iso.Face((-22, 16, 30), (22, 16, 30), (22, 4, 40), (-22, 4, 40)), Mint.Light(0.3), 1.3);
    });

    /// <summary>A wicker basket with a baby doll asleep in it.</summary>
    public static Drawing MosesBasket(Hue blanket) => new(pen =>
    {
        pen.Shadow(Oval(6, 0, 40, 12));
        pen.Solid("M-40 -22q40 -16 80 0l-8 20q-32 8 -64 0Z", Wood.Light(0.25), 2.5, 1.5, () => pen.Line("M-36 -14q36 10 72 0", Wood.Shade(0.3), 1.4));
        pen.Solid(Circle(-20, -26, 9), Skins.Fair, 1.5, 1.3, () => pen.Line("M-24 -26q2 2 4 0M-17 -26q2 2 4 0", Inky, 1.1));
        // Comes last so that it lies over both the basket's rim and the edge of the doll's head.
        pen.Solid("M-12 -32q26 -6 44 6q-22 10 -44 4Z", blanket, 1.5, 1.3);
    });

    public static Drawing Bib(Hue hue) => new(pen =>
    {
        pen.Solid("M-14 -30q0 30 14 30q14 0 14 -30q-6 8 -14 8q-8 0 -14 -8Z", hue, 1.5, 1.3, () => pen.Fill(Heart(0, -12, 4), Cream));
    });

    public static Drawing ToyShelf => new(pen =>
    {
        pen.BoxShadow(-44, -16, 88, 32, 14);
        pen.Box(-44, -16, 0, 88, 32, 90, Cream);
        using (pen.OnLeftWall(-44, 16, 0))
        {
            // The shelves are painted flat on the box's front face, 88 by 90. This panel leaves a
            // frame of 4 at the sides and top and 6 at the foot; the board across it at -48 must
            // follow it, and the toys come last.
            pen.Fill(Rectangle(4, -86, 80, 80), Pink.Light(0.3));
            pen.Fill(Rectangle(4, -48, 80, 4), Cream.Shade(0.2));
            pen.Solid(Circle(20, -60, 9), Red, 1, 1.2);
            pen.Solid(Rounded(38, -68, 16, 18, 3), Blue, 1, 1.2);
            pen.Solid(Star(66, -60, 9, 4), Yellow, 1, 1.2);
            pen.Solid(Rounded(12, -28, 24, 20, 4), Teal, 1, 1.2);
            pen.Solid(Circle(58, -20, 12), Lilac, 1, 1.2);
        }
    });

    public static Drawing RockingDuck => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 36, 10));
        pen.Tube("M-34 -6q34 14 68 0", Blue, 5);
        pen.Solid("M-30 -14q0 -20 20 -20q4 -22 22 -22q16 0 16 16q0 10 -8 14q10 6 2 14q-16 6 -52 -2Z", Yellow, 3, 1.6,
            () => pen.Fill(Circle(16, -44, 2.2), Inky));
        // The beak's base at x 26 lies just within the head, which reaches 28, so no gap opens
        // between them.
        pen.Solid("M26 -42l12 2l-12 5Z", Orange, 1, 1.2);
    });
}
