/*
 * Paints small upright objects for the kitchen and nursery, each a static property that returns a
 * new Drawing on every read. They share one scheme: a shadow at the origin, then the parts that
 * tuck behind, then the main body with its label and shine in an inner callback, and last the
 * lids, collars or trims that cover the joins. Coordinates are screen units with up as negative y,
 * and parts meet by matching numbers.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Dollhouse;

/// <summary>What is sought in the kitchen and the nursery, each standing on its origin and 55 to 80 high.</summary>
public static class KitchenFinds
{
    public static Drawing Teapot => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M20 -36q18 -4 18 -22q-2 -8 -8 -2", Pink, 5);
        pen.Tube("M-22 -30q-14 -6 -18 -22", Pink, 6);
        // The body follows the two tubes so that it covers their inner ends. Its top is at -52,
        // where the lid is centred.
        pen.Solid("M-24 -26q0 -26 24 -26q24 0 24 26q0 22 -24 24q-24 -2 -24 -24Z", Pink, 3.5, 1.8, () =>
        {
            pen.Fill("M-24 -22q24 10 48 0v4q-24 10 -48 0Z", Cream);
            pen.Fill(Heart(0, -30, 7), Red);
            pen.Shine("M-14 -40q-6 6 -6 14", 3.5, 0.6);
        });
        pen.Solid(Oval(0, -52, 14, 5), Pink.Light(0.2), 2, 1.5);
        pen.Solid(Circle(0, -60, 5), Gold, 1.5, 1.4);
    });

    public static Drawing JamJar => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Rounded(-17, -46, 34, 46, 8), 0xC8304A, 3, 1.7, () =>
        {
            pen.Fill(Rounded(-12, -32, 24, 18, 3), Cream);
            pen.Fill(Circle(-3, -24, 5) + Circle(4, -22, 4), Red);
            pen.Tube("M0 -27q1 -4 4 -5", Green, 1.6, 0);
            pen.Shine("M-11 -40v10", 3, 0.55);
        });
        pen.Solid("M-21 -46l4 -12h34l4 12q-21 8 -42 0Z", Red.Light(0.2), 2, 1.6,
            () => pen.Line("M-16 -50l4 -6M-6 -50l3 -7M4 -50l2 -7M13 -50l1 -6", White, 3));
        pen.Tube("M-17 -57q17 -6 34 0", Gold, 2.5);
    });

    public static Drawing Whisk => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube(Rounded(-4, -72, 8, 26, 4), Wood, 8);
        foreach (var bow in new[] { -16, -8, 0, 8, 16 })
            pen.Line($"M-3 -48q{bow} 20 {bow * 0.3} 42q{-bow * 0.6} 6 {-bow * 0.6 + 6} -42", Steel.Shade(0.3), 3.2);
        // The same five wires again, thinner and white, over the dark ones. Two full loops put all
        // the dark strokes beneath all the white; in one loop a later wire's dark edge would cut
        // across earlier white ones. Each wire starts at x -3 and returns to height -48 at x 3 -
        // 0.3 * bow, so -1.8 for a bow of 16, and the collar below covers both ends.
        foreach (var bow in new[] { -16, -8, 0, 8, 16 })
            pen.Line($"M-3 -48q{bow} 20 {bow * 0.3} 42q{-bow * 0.6} 6 {-bow * 0.6 + 6} -42", White, 1.4);
        pen.Solid(Rounded(-6, -52, 12, 8, 3), Steel, 1.5, 1.4);
        pen.Fill(Circle(0, -66, 2.4), Cream);
    });

    public static Drawing BabyBottle => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid(Rounded(-15, -50, 30, 50, 10), White.Mix(Mint, 0.25), 3, 1.7, () =>
        {
            pen.Fill(Rounded(-15, -30, 30, 30, 10), Cream);
            pen.Line("M4 -44h7M4 -36h7M4 -28h7M4 -20h7", Teal, 1.6);
            pen.Shine("M-9 -42v24", 3.5, 0.7);
        });
        // The ring's lower edge, -60 + 11 = -49, overlaps the bottle's top at -50 by 1, leaving no
        // gap.
        pen.Solid(Rounded(-17, -60, 34, 11, 4), Teal, 2, 1.6);
        pen.Solid("M-7 -60q-1 -12 7 -16q8 4 7 16Z", 0xF4B76E, 2, 1.5);
    });

    public static Drawing Rattle => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 -4V-34", Gold, 7);
        pen.Solid(Circle(0, -6, 8), Mint, 2, 1.5);
        pen.Solid(Circle(0, -52, 21), Yellow, 3.5, 1.8, () =>
        {
            pen.Fill(Star(0, -52, 11, 5), Pink);
            pen.Fill(Circle(-12, -58, 3) + Circle(12, -44, 3) + Circle(10, -62, 2.5), Teal);
            pen.Shine("M-12 -62q4 -6 10 -8", 3, 0.7);
        });
        // The ball's bottom is at -52 + 21 = -31, and this collar, from -34 to -28, is painted
        // last to cover the seam with the stick.
        pen.Solid(Rounded(-10, -34, 20, 6, 3), Pink, 1.5, 1.4);
    });

    public static Drawing DoughPot => new(pen =>
    {
        pen.Shadow(22);
        pen.Cylinder(0, 0, 21, 40, Purple, top: Purple.Light(0.5));
        pen.Fill("M-14 -40q6 -14 14 -10q10 -8 14 10Z", Yellow);
        // The same curve as the fill but left open, so no line is drawn along -40 where the dough
        // meets the pot. Reshape both together.
        pen.Line("M-14 -40q6 -14 14 -10q10 -8 14 10", Yellow.Outline, 1.5);
        pen.Solid(Rounded(-12, -26, 24, 12, 4), Cream, 1, 1.2, () => pen.Fill(Star(0, -20, 5, 2.4), Red));
        pen.Solid("M8 -50q8 -14 20 -8l-6 12Z", Purple.Light(0.3), 2, 1.4);
    });

    public static Drawing Cheese => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-28 -8l50 -34q10 6 10 14v22q-30 10 -60 6Z", Yellow, 3, 1.8, () =>
        {
            // This lighter patch shares the body's upper edge and then slants back to the left,
            // which leaves the lower part darker as the cut side. The holes come after it because
            // one of them lies on the patch.
            pen.Fill("M-28 -8l50 -34q10 6 10 14l-60 22Z", Yellow.Light(0.4));
            pen.Fill(Oval(2, -8, 5, 4) + Oval(18, -12, 4, 3) + Oval(-12, -4, 3, 2.4) + Oval(22, -28, 3, 4), Gold.Shade(0.2));
        });
    });
}
