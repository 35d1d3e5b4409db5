/*
 * Draws the small finds of the goods yard as vector pictures. Each property builds a fresh Drawing
 * from a lambda of pen calls, so nothing is shared between properties or kept between reads. The
 * calls run from back to front, and where parts overlap their order decides what shows. The y axis
 * grows downwards with the ground near y = 0, so a figure rises into negative y.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What is hidden in the goods yard.</summary>
public static class YardFinds
{
    public static Drawing Lantern => new(pen =>
    {
        pen.Shadow(17);
        pen.Tube("M-12 -46C-16 -72 16 -72 12 -46", Inky, 2);
        pen.Solid("M-12 -44Q-23 -26 -13 -10H13Q23 -26 12 -44Z", 0xFFEFA0, 3);
        pen.Fill("M0 -37Q12 -18 0 -15Q-12 -18 0 -37Z", Orange);
        pen.BothSides(() => pen.Tube("M14 -44Q24 -28 16 -10", Red, 2, 1.1));
        pen.Solid("M-16 -43Q-12 -56 0 -56T16 -43Z", Red, 2);
        pen.Solid(Rounded(-18, -12, 36, 12, 4), Red, 2);
    });

    public static Drawing OilCan => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-12 -28C-36 -34 -34 -8 -18 -10", Gold, 3.4);
        pen.Solid("M-4 -38L26 -62L29 -59L5 -34Z", Gold, 1.5);
        pen.Solid("M-20 -5Q-20 -30 -7 -35H7Q20 -30 20 -5Q0 5 -20 -5Z", Teal, 4);
        pen.Solid(Rounded(-8, -41, 16, 8), Gold, 1.5);
        pen.Flat("M0 -27Q13 -9 0 -8Q-13 -9 0 -27Z", Cream, 1.1);
        pen.Flat("M30 -55Q37 -44 30 -43Q23 -44 30 -55Z", Inky, 1.1);
    });

    public static Drawing Spanner => new(pen =>
    {
        Hue chrome = 0xC5D3EE;
        using var _ = pen.At(0, -28, turn: -42);
        var jaw = Circle(23, 0, 14) - Rounded(22, -5.5, 20, 11, 2);
        var ring = Circle(-27, 0, 10);
        // The ring's hole is cut from the finished union because the bar starts at x = -24 and the
        // hole spans -31.5 to -22.5. Cut from the ring alone, it would be partly filled again by
        // the bar.
        pen.Solid((jaw | Rectangle(-24, -5, 40, 10) | ring) - Circle(-27, 0, 4.5), chrome, 2.5);
        pen.Solid(Rounded(-16, -6.5, 25, 13, 4), Blue, 2);
        pen.Shine("M-11 -2.500h14", 2);
    });

    public static Drawing Horseshoe => new(pen =>
    {
        Shape bow = "M-14 -46C-34 -14 -14 -7 0 -7S34 -14 14 -46";
        pen.Solid(bow.Widened(12) | Rounded(-24, -53, 16, 8) | Rounded(8, -53, 16, 8), 0x9C8FE0, 2.5);
        pen.Dashes(bow, Inky, 3.2, 0, 13.2);
    });

    public static Drawing Cheese => new(pen =>
    {
        pen.Shadow(24);
        pen.Flat("M-29 -22L10 -47Q27 -42 29 -30Z", Yellow, fill: Yellow.Light(0.45),
            inside: () => pen.Fill(Oval(8, -35, 6, 3), Gold));
        // The hole at (-3, -2) reaches down to y = 2 while the lower edge there is near -1, so it
        // relies on inside to clip it to the face.
        pen.Solid("M-29 -22L29 -30V-5L-29 2Z", Yellow, 2.5, inside: () => pen.Fill(
            Circle(-16, -10, 5) + Circle(2, -18, 4) + Circle(16, -10, 6) + Circle(-3, -2, 4) + Circle(24, -24, 3), Orange));
    });

    public static Drawing Pineapple => new(pen =>
    {
        pen.Shadow(16);
        // The outer leaves come first so that the upright one ends on top. The remainder test
        // picks the colour: -58, 58 and 0 give 0 and turn green, while -28 and 28 leave a
        // remainder and turn lime.
        foreach (var lean in new[] { -58, 58, -28, 28, 0 })
        {
            using (pen.At(0, -40, turn: lean))
                pen.Solid("M-5 0Q-8 -16 0 -29Q8 -16 5 0Z", lean % 58 == 0 ? Green : Lime, 1.5, 1.4);
        }

        pen.Solid(Rounded(-18, -44, 36, 45, 17), Gold, 4, inside: () =>
            pen.Line(Repeat("M-58 -46l46 48M-12 -46l-46 48", 8, 11), 0xD9803A, 1.6));
    });

    public static Drawing Bell => new(pen =>
    {
        pen.Shadow(19);
        pen.Solid("M-3 -38Q-9 -64 0 -65Q9 -64 3 -38Z", Brown, 2);
        pen.Solid(Circle(3, -3, 5), Brown, 1.5);
        pen.Solid("M-23 -8Q-15 -14 -14 -27C-13 -46 13 -46 14 -27Q15 -14 23 -8Q0 1 -23 -8Z", Gold, 4,
            inside: () => pen.Line("M-20 -15Q0 -8 20 -15", Orange, 2.4));
        pen.Shine("M-8 -22q-1 -10 4 -13");
    });

    public static Drawing Owl => new(pen =>
    {
        Hue plumage = 0xA9714F;
        pen.Solid("M-19 -38L-19 -57L-8 -50Q0 -52 8 -50L19 -57L19 -38C28 -8 12 -2 0 -2S-28 -8 -19 -38Z", plumage, 3, inside: () =>
        {
            pen.Fill(Oval(0, -14, 12, 14), Cream);
            pen.Line("M-7 -18l3 3l3 -3M2 -18l3 3l3 -3M-3 -11l3 3l3 -3", Wood, 1.4);
        });
        // Only the right half is written and the left is its mirror about x = 0, so the 8.5 used
        // here must agree with the two Eye calls below.
        pen.BothSides(() =>
        {
            pen.Solid("M19 -30Q28 -14 16 -5Q9 -18 19 -30Z", plumage.Shade(), 1.5, 1.3);
            pen.Flat(Circle(8.5, -38, 8.5), White, 1.2);
            pen.Fill(Circle(8.5, -38, 5.8), Yellow);
            pen.Flat(Oval(6, -1, 4.5, 2.6), Orange, 1.1);
        });
        Animals.Eye(pen, -8.5, -38, 1.15);
        Animals.Eye(pen, 8.5, -38, 1.15);
        pen.Flat("M-3.500 -33h7L0 -25Z", Orange, 1.1);
    });
}
