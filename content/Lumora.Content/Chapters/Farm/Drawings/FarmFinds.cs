/*
 * Paints small single objects as vector drawings and keeps no state: reading a property builds a
 * new Drawing around a lambda that is handed a pen. Coordinates are written as in SVG paths, with
 * y = 0 at the ground and negative y going up. Each lambda lays the ground shadow first and then
 * builds the object from back to front, because later strokes cover earlier ones. The order of the
 * calls therefore decides what overlaps what, and moving one part often means moving the part that
 * hides its end.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Farm;

/// <summary>What is sought about the farm, each standing on its origin and 55 to 80 high.</summary>
public static class FarmFinds
{
    public static Drawing Egg => new(pen =>
    {
        pen.Shadow(14);
        // The curve reaches x = 22 and -22 at y = -16, low in a height of 58, which leaves the
        // narrow end at the top.
        pen.Solid("M0 -58C16 -58 24 -30 22 -16C20 -4 10 0 0 0C-10 0 -20 -4 -22 -16C-24 -30 -16 -58 0 -58Z", 0xF3DDBD, 5,
            inside: () =>
            {
                pen.Fill(Circle(-6, -40, 2.2) + Circle(8, -26, 1.8) + Circle(-10, -18, 1.6), Brown.Light(0.45).Alpha(0.6));
                pen.Shine("M-10 -44Q-8 -52 -2 -54", 3.5);
            });
    });

    public static Drawing Horseshoe => new(pen =>
    {
        pen.Shadow(20);
        // One closed path runs up the outer arch and back down the inner one, so the gap at the
        // foot needs no cut-out. The control points at -64 pull the outer curve only to -58, and
        // those at -50 pull the inner one to -47, leaving a band 11 thick at the crown.
        Shape shoe = "M-22 -2L-26 -40C-26 -64 26 -64 26 -40L22 -2L10 -2L13 -38C13 -50 -13 -50 -13 -38L-10 -2Z";
        pen.Solid(shoe, Steel, 4, inside: () =>
        {
            // Nail holes in mirrored pairs; each x has its negative at the same height, so move
            // both together.
            foreach (var (x, y) in new (double, double)[] { (-19, -12), (-20, -28), (-15, -46), (19, -12), (20, -28), (15, -46) })
                pen.Fill(Circle(x, y, 1.8), Iron);
            pen.Shine("M-20 -44Q-14 -56 0 -57", 2.5);
        });
    });

    public static Drawing Corncob => new(pen =>
    {
        pen.Shadow(14);
        // This leaf goes down before the cob and so lies behind it, while the lighter leaf painted
        // after the cob wraps its front.
        pen.Solid("M-4 0Q-26 -30 -14 -66Q-10 -40 -2 -8Z", Lime.Shade(0.15), 3);
        pen.Solid(Oval(2, -36, 11, 30), Yellow, 4, inside: () =>
        {
            for (var row = 0; row < 8; row++)
            {
                // The outer columns sit 3 lower than the middle one, which staggers the kernels.
                // The bit test gives 1 for both -1 and 1, whereas a remainder would give -1 on the
                // left and lift that column instead.
                for (var col = -1; col <= 1; col++)
                    pen.Fill(Circle(2 + col * 6.5, -60 + row * 7 + (col & 1) * 3, 2.6), Gold.Light(0.3));
            }
        });
        pen.Solid("M4 0Q26 -28 16 -60Q10 -34 2 -6Z", Lime, 3);
        pen.Tube("M0 0v6", Lime.Shade(0.4), 4);
    });

    public static Drawing Carrot => new(pen =>
    {
        pen.Shadow(10);
        pen.Solid("M-12 -50Q0 -56 12 -50L2 -2Q0 2 -2 -2Z", Orange, 4, inside: () =>
            pen.Line("M-6 -40h6M2 -30h5M-4 -20h5M0 -12h3", Orange.Shade(0.4), 1.4));
        // The leaves start at -52 to -54, just over the crown of the root, and are painted last so
        // that they cover the join.
        pen.Solid("M-2 -52Q-16 -66 -12 -78Q-4 -68 0 -54Q2 -72 10 -78Q12 -64 3 -52Z", Green, 2.5);
    });

    public static Drawing Apple => new(pen =>
    {
        pen.Shadow(18);
        // The outline starts and ends at the dip (0, -40), which is also where the stalk begins,
        // so the two must move together.
        pen.Solid("M0 -40C10 -50 28 -44 26 -24C24 -6 12 0 0 -4C-12 0 -24 -6 -26 -24C-28 -44 -10 -50 0 -40Z", Red, 5,
            inside: () => pen.Shine("M-16 -34Q-12 -40 -6 -40", 3.5));
        pen.Tube("M0 -40Q1 -48 4 -54", Brown, 2.4);
        pen.Solid("M4 -50Q14 -60 22 -52Q14 -44 4 -50Z", Green, 2);
    });

    public static Drawing Cowbell => new(pen =>
    {
        pen.Shadow(16);
        // The strap ends at y = -56, the top edge of the bell, and is painted first so that the
        // body covers its ends.
        pen.Tube("M-10 -56Q0 -72 10 -56", Brown, 5);
        pen.Solid("M-12 -56H12L20 -10Q0 -4 -20 -10Z", Gold, 5, inside: () =>
        {
            pen.Fill(Rectangle(-16, -28, 33, 5), Red.Alpha(0.8));
            pen.Shine("M-8 -50L-13 -16", 3);
        });
        // The clapper spans -9 to 1 while the middle of the rim curves to -7, so it shows below
        // the mouth. It is painted last because the bell would otherwise hide its upper part.
        pen.Solid(Circle(0, -4, 5), Iron, 2);
    });

    public static Drawing WateringCan => new(pen =>
    {
        pen.Shadow(24);
        // The spout starts at x = 16, inside the body's right edge at 18, and the body painted
        // later hides that end.
        pen.Tube("M16 -34L40 -58", Teal, 6);
        pen.Solid("M36 -62l12 -6l2 10l-10 4Z", Teal.Shade(0.2), 2);
        pen.Tube("M-18 -50Q-30 -44 -22 -22", Teal.Shade(0.2), 4);
        pen.Solid(Rounded(-20, -50, 38, 50, 6), Teal, 5, inside: () =>
            pen.Line("M-20 -40h38M-20 -10h38", Teal.Shade(0.35), 2));
        pen.Tube("M-14 -52Q0 -70 14 -52", Teal.Shade(0.2), 4);
    });

    public static Drawing StrawHat => new(pen =>
    {
        pen.Shadow(Oval(0, -4, 36, 8), 0.2);
        pen.Solid(Oval(0, -14, 38, 12), Hats.Straw, 3, inside: () =>
            pen.Line(Oval(0, -14, 28, 8), Hats.Straw.Shade(0.3), 1.2));
        pen.Solid("M-20 -16C-20 -46 20 -46 20 -16Q0 -10 -20 -16Z", Hats.Straw, 4, inside: () =>
        {
            // The ribbon's lower edge repeats the crown's own bottom curve, from 20 -16 through 0
            // -10 to -20 -16, so that it sits flush on the brim. Change both paths together.
            pen.Fill("M-20 -22Q0 -16 20 -22L20 -16Q0 -10 -20 -16Z", Red);
            pen.Line("M-14 -34Q0 -38 14 -34", Hats.Straw.Shade(0.3), 1.2);
        });
    });

    public static Drawing MilkBottle => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-8 -62H8V-50Q16 -42 16 -30V-4Q16 0 12 0H-12Q-16 0 -16 -4V-30Q-16 -42 -8 -50Z", White, 4, inside: () =>
        {
            // The label is exactly as wide as the bottle, from -16 to 16, so it seems to wrap
            // round.
            pen.Fill(Rounded(-16, -30, 32, 16, 2), Blue.Light(0.2));
            pen.Fill(Circle(0, -22, 4), White);
            pen.Shine("M-10 -40V-34", 3);
        });
        // The cap reaches from -68 to -60 and is 2 wider than the neck, so it covers the neck's
        // top edge at -62.
        pen.Solid(Rounded(-9, -68, 18, 8, 3), Gold, 2);
    });

    public static Drawing Ladybird => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid("M-22 -22C-22 -44 22 -44 22 -22C22 -8 12 -2 0 -2C-12 -2 -22 -8 -22 -22Z", Red, 4, inside: () =>
        {
            pen.Line("M0 -40V-2", Inky, 2);
            pen.Fill(Circle(-10, -28, 4) + Circle(10, -28, 4) + Circle(-12, -14, 3.4) + Circle(12, -14, 3.4), Inky);
        });
        // The head spans -48 to -36 and the body curves up to about -38.5, so the two overlap and
        // leave no gap.
        pen.Solid(Oval(0, -42, 10, 6), Inky, 1.5);
        pen.Fill(Circle(-4, -43, 1.6) + Circle(4, -43, 1.6), White);
        pen.Line("M-4 -46l-6 -8M4 -46l6 -8", Inky, 1.6);
    });

    public static Drawing Pear => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M0 -52C8 -52 8 -40 10 -34C22 -24 22 -2 0 -2C-22 -2 -22 -24 -10 -34C-8 -40 -8 -52 0 -52Z", Lime.Mix(Yellow, 0.5), 5,
            inside: () =>
            {
                pen.Fill(Oval(8, -14, 8, 7), Coral.Alpha(0.35));
                pen.Shine("M-12 -26Q-12 -34 -6 -38", 3);
            });
        pen.Tube("M0 -52Q0 -60 -4 -64", Brown, 2.4);
        pen.Solid("M0 -58Q8 -70 16 -62Q8 -54 0 -58Z", Green, 2);
    });

    public static Drawing JamJar => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Rounded(-15, -44, 30, 44, 6), Red.Shade(0.2), 4, inside: () =>
        {
            pen.Fill(Rounded(-11, -30, 22, 16, 3), Cream);
            pen.Fill(Circle(-3, -22, 3) + Circle(4, -22, 3), Red);
            pen.Shine("M-9 -38V-34", 3);
        });
        pen.Solid("M-17 -44L-12 -58L0 -52L12 -58L17 -44Z", Cream, 2.5, inside: () =>
            pen.Fill(Circle(-8, -52, 2) + Circle(4, -50, 2) + Circle(10, -54, 1.6), Red.Light(0.2)));
        // The band lies over the seam at y = -44, where the cloth cover and the glass meet, and
        // must stay last to hide it.
        pen.Tube("M-16 -45H16", Red.Light(0.1), 2);
    });

    public static Drawing HoneyPot => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-22 -8Q-26 -30 -14 -42H14Q26 -30 22 -8Q0 2 -22 -8Z", Ochre.Light(0.1), 4, inside: () =>
        {
            // The drips are quadratic curves, which travel only half way to their control points:
            // the middle one aims at -26 and hangs to -31.
            pen.Fill("M-18 -36Q-10 -30 -6 -36Q-2 -26 2 -36Q8 -30 18 -36V-40H-18Z", Gold);
            pen.Shine("M-16 -26Q-18 -16 -14 -10", 3);
        });
        pen.Solid(Rounded(-16, -48, 32, 8, 3), Ochre.Shade(0.15), 2);
        pen.Tube("M4 -46L18 -64", Wood.Shade(0.1), 3);
        pen.Solid(Oval(20, -66, 5, 4), Wood, 1.5);
    });

    public static Drawing Pie => new(pen =>
    {
        pen.Shadow(Oval(0, -4, 34, 8), 0.2);
        pen.Solid("M-34 -16L-30 -4Q0 6 30 -4L34 -16Z", Steel.Light(0.3), 3);
        pen.Solid(Oval(0, -18, 34, 12), Wood.Light(0.2), 4, inside: () =>
        {
            pen.Line("M-22 -24L14 -10M-10 -28L26 -14M-26 -16L22 -26M-14 -10L28 -20", Wood.Shade(0.2), 3);
            pen.Fill(Circle(-8, -19, 2) + Circle(10, -17, 2), Purple.Shade(0.2));
        });
        pen.Fill(Puff(0, -34, 8, 5, 5, 1), White.Alpha(0.5));
    });

    public static Drawing Boot => new(pen =>
    {
        pen.Shadow(Oval(4, -2, 26, 6), 0.2);
        pen.Solid("M-14 -64H10L12 -24Q28 -18 30 -8V0H-16Q-18 -30 -14 -64Z", Green.Shade(0.1), 4, inside: () =>
        {
            // The sole runs from -18 to 32, past the outline's -16 and 30 at the ground, so no gap
            // is left at heel or toe.
            pen.Fill(Rectangle(-18, -6, 50, 6), Green.Shade(0.45));
            pen.Shine("M-8 -56V-28", 3);
        });
        pen.Solid(Rounded(-16, -68, 28, 8, 3), Green.Shade(0.3), 2);
    });

    public static Drawing Lantern => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M-8 -58Q0 -72 8 -58", Iron, 2.4);
        pen.Solid(Rounded(-14, -6, 28, 6, 2), Red.Shade(0.2), 2);
        pen.Solid("M-12 -8Q-16 -32 -8 -50H8Q16 -32 12 -8Z", Glass.Light(0.4), 3, inside: () =>
        {
            // Two ovals on one centre make the flame; the larger yellow one has to come first to
            // remain as a rim about the orange.
            pen.Fill(Oval(0, -26, 6, 10), Yellow.Light(0.3));
            pen.Fill(Oval(0, -26, 3, 6), Orange);
        });
        // The cap spans -56 to -48 and so covers the top edge of the glass at -50 and the ends of
        // the handle at -58 only from below.
        pen.Solid(Rounded(-10, -56, 20, 8, 3), Red.Shade(0.2), 2);
        pen.Line("M-10 -30H10", Red.Shade(0.3), 1.4);
    });

    public static Drawing Mushroom => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M-8 0Q-10 -16 -6 -30H6Q10 -16 8 0Z", Cream, 3);
        // The cap's lower edge curves to -25 in the middle, so it hides the top of the stem at
        // -30.
        pen.Solid("M-28 -28Q-26 -56 0 -58Q26 -56 28 -28Q0 -22 -28 -28Z", Red, 4, inside: () =>
        {
            pen.Fill(Circle(-14, -40, 4) + Circle(4, -48, 3.4) + Circle(14, -36, 3.4) + Circle(-2, -34, 2.6), White);
            pen.Shine("M-18 -48Q-12 -54 -4 -55", 2.5);
        });
    });

    public static Drawing Snail => new(pen =>
    {
        pen.Shadow(Oval(0, -2, 26, 5), 0.2);
        pen.Solid("M-26 -2Q-20 -10 10 -10Q24 -12 26 -30Q30 -26 28 -12Q26 0 10 0Z", Sand.Light(0.2), 3);
        // The stalks end at 24 - 2, -28 - 12 and 28 + 4, -26 - 12, which are the centres (22, -40)
        // and (32, -38) of the eyes below.
        pen.Line("M24 -28l-2 -12M28 -26l4 -12", Sand.Shade(0.2), 1.6);
        pen.Fill(Circle(22, -40, 2) + Circle(32, -38, 2), Inky);
        // The spiral is three arcs of radius 4, 8 and 12 joined end to end, started 4 left of the
        // shell's centre. The steps are relative, so only the first point needs changing if the
        // shell moves.
        pen.Solid(Circle(-4, -24, 18), Coral, 4, inside: () =>
            pen.Line("M-4 -24m-4 0a4 4 0 1 1 8 0a8 8 0 1 1 -14 -4a12 12 0 1 1 2 16", Coral.Shade(0.35), 2));
    });

    public static Drawing WoolBall => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Circle(0, -24, 24), Lilac, 4, inside: () =>
            pen.Line("M-20 -36Q0 -24 18 -42M-24 -24Q0 -10 22 -30M-18 -10Q2 -2 20 -16M-6 -46Q-12 -24 -4 -2M8 -46Q2 -24 12 -4", Lilac.Shade(0.25), 1.6));
        pen.Tube("M14 -6Q30 -2 34 8", Lilac.Shade(0.1), 2);
        pen.Tube("M-8 -50L10 -2", Wood.Shade(0.2), 2.4);
    });

    public static Drawing Cheese => new(pen =>
    {
        pen.Shadow(Oval(2, -2, 32, 7), 0.2);
        pen.Solid("M-30 -10L-30 -30L26 -44L30 -24V-8Q0 2 -30 -10Z", Yellow.Shade(0.05), 4, inside: () =>
        {
            pen.Fill(Circle(-16, -20, 4) + Circle(4, -16, 3) + Circle(18, -22, 4.4) + Circle(-4, -28, 2.6), Gold.Shade(0.15));
            // The light top face shares the edge from -30 -30 to 26 -44 with the wedge's outline,
            // so the two paths must change together.
            pen.Fill("M-30 -30L26 -44L30 -40L-26 -26Z", Yellow.Light(0.3));
        });
    });

    public static Drawing Bread => new(pen =>
    {
        pen.Shadow(Oval(0, -2, 34, 7), 0.2);
        pen.Solid("M-34 -8Q-38 -40 0 -42Q38 -40 34 -8Q0 2 -34 -8Z", Wood.Light(0.1), 4, inside: () =>
        {
            pen.Line("M-20 -34Q-14 -24 -12 -14M-2 -38Q4 -26 4 -14M14 -36Q20 -26 20 -16", Cream, 4);
            pen.Shine("M-26 -28Q-22 -36 -12 -38", 2.5);
        });
    });

    public static Drawing Shears => new(pen =>
    {
        pen.Shadow(Oval(0, -2, 26, 5), 0.18);
        pen.Solid("M-6 -62L-2 -26H4L6 -62L0 -70Z", Steel.Light(0.3), 2.5);
        pen.Solid("M6 -62L10 -26H16L14 -58Z", Steel.Light(0.2), 2.5);
        pen.Tube("M-2 -26Q-20 -16 -8 -4Q4 4 6 -26M10 -26Q28 -16 18 -4Q10 4 12 -26", Red, 5);
        // The rivet goes on last, over the place where blades and handles meet near y = -26.
        pen.Fill(Circle(7, -28, 2.6), Iron);
    });

    public static Drawing Pinecone => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid("M0 -62Q18 -50 16 -24Q12 -2 0 0Q-12 -2 -16 -24Q-18 -50 0 -62Z", Brown.Light(0.1), 4, inside: () =>
        {
            // Each arc starts 9 lower than the last and sags by 4, half of the 8 to its control
            // point. Row 0 hangs from -50 to -46 and row 5 from -5 to -1, just above the foot of
            // the cone.
            for (var row = 0; row < 6; row++)
                pen.Line($"M-16 {-50 + row * 9}Q0 {-42 + row * 9} 16 {-50 + row * 9}", Brown.Shade(0.35), 1.6);
            pen.Line("M-8 -56L8 -6M8 -56L-8 -6", Brown.Shade(0.3), 1.2);
        });
    });
}
