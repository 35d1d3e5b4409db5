/*
 * Draws the objects to be found around the fountain, as parameterless Drawing properties with
 * fixed shapes and colours. Each one stacks its parts from back to front, so a part that is drawn
 * early has its end hidden by the body that follows. The origin is at or near the foot of the
 * object, and heights are negative y.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What the player looks for around the fountain.</summary>
internal static class PlazaFinds
{
    public static Drawing Apple => new(pen =>
    {
        pen.Tube("M0 -42q0 -9 4 -13", Brown, 2.8);
        pen.Solid("M0 -43C14 -53 28 -42 26 -25C24 -8 13 3 0 -1C-13 3 -24 -8 -26 -25C-28 -42 -14 -53 0 -43Z", Red, 6);
        pen.Solid("M3 -49Q10 -63 24 -56Q17 -44 3 -49Z", Lime, 2);
        pen.Shine("M-18 -28q0 -9 7 -11", 4.5);
        pen.Line("M-6 -40q6 4 12 0", Red.Outline, 1.5);
    });

    public static Drawing Camera => new(pen =>
    {
        pen.Flat(Rounded(-22, -46, 11, 8), Red);
        // The housing and the red button reach down to y -36 and -38, below the body's top at -41,
        // so the body covers their lower edges.
        pen.Solid(Rounded(-7, -50, 22, 14, 4), Steel, 2);
        pen.Solid(Rounded(-29, -41, 58, 40, 8), Teal, 3, inside: () => pen.Fill(Rectangle(-30, -42, 60, 12), Cream));
        pen.Solid(Circle(3, -19, 15), White, 2);
        pen.Flat(Circle(3, -19, 10), Navy);
        pen.Fill(Circle(3, -19, 5.5), Sky);
        pen.Fill(Circle(0, -23, 2.6), White);
        pen.Flat(Rounded(-24, -37, 9, 6, 2), Yellow, 1);
    });

    public static Drawing WateringCan => new(pen =>
    {
        pen.Tube("M-18 -34C-40 -40 -38 -8 -19 -10", Blue, 4);
        pen.Tube("M10 -10L28 -34", Blue, 6);
        // The spout rises along (18, -24), and a turn of 40 degrees sets the long side of the rose
        // almost square across it.
        using (pen.At(30, -37, turn: 40))
            pen.Solid(Oval(0, 0, 9.5, 5), Yellow, 2, inside: () => pen.Dashes("M-5 0H6", Brown, 1.6, 0, 5));
        pen.Cylinder(-3, -7, 18, 33, Blue, 15, inside: () => pen.Line("M-20 -8q20 15 40 0", White, 3));
        // The can is 33 high from y -7, so its opening belongs at -40.
        pen.Fill(Oval(-3, -40, 11, 4.6), Navy);
        pen.Draw(Plants.Bloom(Yellow), -4, -19);
    });

    public static Drawing Book => new(pen =>
    {
        pen.Solid(Rounded(-20, -52, 44, 52, 5), Purple.Shade(), 2);
        pen.Flat(Rounded(-17, -48, 39, 44, 3), Cream, 1.1, inside: () => pen.Line("M19 -46V-7H-14", Wood, 1));
        // The ribbon starts at y -10, just under the front cover that ends at -9, and hangs out to
        // 6. It must come after the pages and before the cover.
        pen.Flat("M4 -10V6l4 -4l4 4V-10Z", Red, 1.2);
        pen.Solid(Rounded(-24, -57, 41, 48, 4), Purple, 3, inside: () => pen.Fill(Rectangle(-24, -58, 8, 52), Purple.Shade(0.6)));
        pen.Line(Rounded(-12, -51, 24, 36) + "M-23 -48h6M-23 -18h6", Gold, 1.6);
        pen.Flat(Star(0, -33, 9, 4), Yellow, 1);
    });

    public static Drawing Umbrella => new(pen =>
    {
        pen.Tube("M0 -32V-7a6 6 0 0 1 -12 0", Brown, 3.8);
        pen.Tube("M0 -60v-6", Gold, 3);
        pen.Solid("M-33 -31C-31 -71 31 -71 33 -31Q25 -38 16 -29Q8 -36 0 -28Q-8 -36 -16 -29Q-25 -38 -33 -31Z", Pink, 4,
            inside: () =>
            pen.Flat("M0 -62Q-17 -52 -16 -26H0ZM0 -62Q17 -52 16 -26H40V-64Z", Pink, 1.1, White));
    });

    public static Drawing Ladybird => new(pen =>
    {
        pen.Line("M-14 -8l-5 8M-2 -6l-1 8M10 -8l5 8M20 -30q1 -11 -3 -14M26 -28q5 -8 3 -14", Inky, 2.6);
        pen.Fill(Circle(17, -44, 3) + Circle(29, -42, 3), Inky);
        pen.Solid("M-28 -12C-30 -50 18 -52 18 -12Q-5 0 -28 -12Z", Red, 5, inside: () =>
        {
            pen.Fill(Circle(-18, -20, 4.6) + Circle(-4, -14, 4.4) + Circle(-4, -29, 4.6) + Circle(9, -34, 4), Inky);
            pen.Shine("M-21 -29q3 -6 9 -8");
        });
        pen.Solid(Circle(20, -19, 12), 0x5A527E, 2.5);
        pen.Fill(Circle(17, -21, 4) + Circle(26, -21, 3.4), White);
        // Both pupils sit 1 to the right of the middle of the white, which gives the ladybird its
        // sideways look.
        pen.Fill(Circle(18, -21, 2.1) + Circle(27, -21, 1.9), Pupil);
        pen.Line("M18 -14q4 3 8 0", Pink, 1.5);
    });
}
