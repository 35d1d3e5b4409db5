/*
 * Paints the small objects a player can find at the market, one parameterless property for each.
 * Reading a property makes a new Drawing, and none depends on another or on shared state. Each
 * callback lays the ground shadow first, then builds the object upwards from y 0, with negative y
 * pointing up. What is painted later covers what came before, so joints are hidden by order rather
 * than by exact edges.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What is hidden about the Christmas market.</summary>
public static class MarketFinds
{
    public static Drawing Bauble => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M0 -58q-9 -9 0 -16q9 7 0 16", Gold, 2.2);
        pen.Solid(Rounded(-7, -60, 14, 9, 2), Gold, 1.5);
        // The ball's top is at -53 and the cap's foot at -51, so painting the ball after the cap
        // hides the seam.
        pen.Solid(Circle(0, -27, 26), Red, 5, inside: () =>
        {
            pen.Line("M-26 -30Q0 -18 26 -30", Gold, 5);
            pen.Dashes("M-25 -38Q0 -26 25 -38", Cream, 3, 0, 8);
            pen.Line("M-22 -16Q0 -6 22 -16", Gold.Light(0.3), 2.4);
        });
        pen.Shine("M-15 -40q4 -8 12 -9", 4);
    });

    public static Drawing TopStar => new(pen =>
    {
        pen.Shadow(22);
        // The pale inner star sits 3 left and 3 up from the gold one, leaving the gold rim wider
        // at the lower right.
        pen.Solid(Shapes.Star(0, -34, 33, 15), Gold, 5, inside: () => pen.Fill(Shapes.Star(-3, -37, 17, 8), Yellow.Light(0.3)));
        pen.Fill(Circle(-9, -44, 3), White.Alpha(0.8));
    });

    public static Drawing Gingerbread => new(pen =>
    {
        // The type is spelled out because var would make this an int, and not a Hue.
        Hue dough = 0xC9773A;
        pen.Shadow(22);
        // The outline is symmetrical: each point right of x 0 has a twin with x negated, so move
        // both when reshaping.
        pen.Solid("M-7 -52C-19 -56 -19 -74 0 -75C19 -74 19 -56 7 -52L24 -45C32 -42 29 -33 21 -35L12 -37L14 -18L22 -4" +
            "C26 3 16 8 12 1L0 -12L-12 1C-16 8 -26 3 -22 -4L-14 -18L-12 -37L-21 -35C-29 -33 -32 -42 -24 -45Z", dough, 5,
            inside: () =>
            {
                pen.Line("M-22 -40l6 2M22 -40l-6 2M-18 -1l6 -6M18 -1l-6 -6M-6 -56q6 5 12 0", Cream, 2.4);
                pen.Fill(Circle(0, -40, 2.6) + Circle(0, -30, 2.6), Red);
                pen.Fill(Circle(-5, -64, 2.2) + Circle(5, -64, 2.2), Pupil);
            });
    });

    public static Drawing CandyCane => new(pen =>
    {
        // One path serves both the cane and its stripes. Both use width 11, which keeps the
        // stripes flush with the cane's edges.
        Shape cane = "M-4 0V-54C-4 -72 22 -72 22 -54V-48";
        pen.Shadow(14, 4);
        pen.Tube(cane, Cream, 11);
        pen.Dashes(cane, Red, 11, 6, 7);
        pen.Shine("M-7 -12V-50", 2, 0.6);
    });

    public static Drawing Cocoa => new(pen =>
    {
        pen.Shadow(22);
        pen.Tube("M20 -38c14 -2 14 20 0 18", Teal, 5);
        // The mug is 44 high, which is why the cocoa below is centred at y -44. It comes after the
        // handle to cover the handle's ends.
        pen.Cylinder(0, 0, 22, 44, Teal, top: 0x8A4A34);
        pen.Fill(Oval(0, -44, 17, 7.5), 0xA85E3E);
        pen.Solid(Circle(-7, -47, 6) + Circle(5, -48, 7) + Circle(-1, -53, 5), Cream, 2, 1.2);
        pen.Fill(Heart(0, -20, 8), Cream);
        foreach (var x in new[] { -8, 4 })
            pen.Line($"M{x} -62q-5 -6 0 -11q5 -6 0 -11", White.Alpha(0.7), 2.2);
    });

    public static Drawing Lantern => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-8 -66Q0 -80 8 -66", Iron, 2.6);
        pen.Solid("M-14 -62H14L10 -54H-10Z", Iron, 2);
        pen.Flat(Rounded(-12, -54, 24, 42, 3), Frost.Glow, fill: Wash.Down(Yellow.Light(0.4), Orange), inside: () =>
        {
            pen.Soft(Oval(0, -30, 8, 13), White.Alpha(0.85), 4);
            pen.Fill("M-2 -30q2 -10 4 0q0 5 -2 5t-2 -5", Orange);
        });
        // The bars go on after the glass so that they cross in front of the flame. The upright
        // spans the glass exactly, from -54 to -12.
        pen.Line("M-12 -40H12M0 -54V-12", Iron, 2.2);
        pen.Solid("M-16 -12H16L13 0H-13Z", Iron, 2);
    });

    public static Drawing Stocking => new(pen =>
    {
        pen.Shadow(20, 4);
        // The tilt begins after the shadow, which therefore stays level, and lasts to the end of
        // the callback, so leg, cuff and star turn together.
        using var _ = pen.At(0, 0, turn: -8);
        pen.Solid("M-12 -58V-22C-12 -8 -2 0 12 0H22C32 0 32 -16 22 -18L10 -20V-58Z", Red, 5,
            inside: () => pen.Dashes("M-12 -34H12M-10 -10Q4 -4 20 -8", Cream, 3, 0, 7));
        pen.Solid(Rounded(-16, -70, 30, 14, 5), Cream, 3);
        pen.Fill(Shapes.Star(18, -10, 5, 2.4), Gold);
    });

    public static Drawing Nutcracker => new(pen =>
    {
        pen.Shadow(16);
        // The figure is stacked from the feet up, each piece overlapping the last by a unit or
        // two: legs reach -14 and the coat starts at -12, the coat reaches -40 and the head starts
        // at -39, the head reaches -56 and the hat starts at -54.
        pen.Solid(Rounded(-12, -14, 10, 14, 2) + Rounded(2, -14, 10, 14, 2), Navy, 2);
        pen.Solid(Rounded(-12, -40, 24, 28, 4), Red, 3,
            inside: () => pen.Line("M0 -40V-12M-12 -26H12", Gold, 2.4));
        pen.Solid(Rounded(-10, -56, 20, 17, 5), Skins.Fair, 2, inside: () =>
        {
            pen.Fill(Circle(-4, -50, 1.8) + Circle(4, -50, 1.8), Pupil);
            pen.Fill(Rounded(-7, -45, 14, 6, 3), Cream);
        });
        pen.Solid(Rounded(-11, -78, 22, 24, 3), Navy, 3, inside: () => pen.Line("M-11 -62H11", Gold, 3));
        pen.Fill(Shapes.Star(0, -72, 4, 2), Gold);
    });

    public static Drawing Postcard => new(pen =>
    {
        pen.Shadow(22);
        // The origin moves to the card's middle, so that the card spans -30 to 30 by -20 to 20 and
        // turns about its own centre. The picture fills the half left of x 0, the writing and
        // stamp the right.
        using var _ = pen.At(0, -24, turn: 10);
        var card = Rounded(-30, -20, 60, 40, 3);
        pen.Solid(card, Cream, 2.5, inside: () =>
        {
            pen.Fill(Rectangle(-30, -20, 30, 40), Sky.Light(0.3));
            pen.Fill("M-30 20L-18 -2L-10 8L-4 -6L2 20Z", Frost.Snow);
            pen.Fill("M-24 6l6 -12l6 12Z", Frost.Snow.Shade(0.2));
            pen.Line("M8 -2H24M8 6H24M8 14H20", Steel, 1.6);
        });
        pen.Flat(Rounded(14, -16, 12, 14, 1), Red, 1.2, inside: () => pen.Fill(Heart(20, -10, 3.6), Cream));
    });

    public static Drawing Robin => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M-2 -4v4M6 -4v4", Orange, 1.8, 1.2);
        pen.Solid("M12 -22L30 -36L26 -20Z", Brown, 2);
        pen.Solid(Oval(0, -22, 20, 18), Brown, 4, inside: () =>
        {
            pen.Fill(Oval(-8, -16, 13, 12), Orange.Mix(Red, 0.3));
            pen.Fill(Oval(4, -10, 14, 7), Cream);
        });
        // The head repeats the breast's mixed orange so that the two patches read as one. Change
        // both mixes together.
        pen.Solid(Circle(-12, -38, 11), Brown, 3, inside: () => pen.Fill(Oval(-16, -32, 8, 7), Orange.Mix(Red, 0.3)));
        pen.Fill("M-23 -40l-8 3l8 2Z", Gold);
        pen.Fill(Circle(-15, -41, 2), Pupil);
    });
}
