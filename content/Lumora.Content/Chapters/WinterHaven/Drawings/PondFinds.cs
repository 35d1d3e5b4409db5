/*
 * Paints the objects hidden around the pond and the snowmen's field, each as a parameterless
 * property that makes a new Drawing when read. The properties are independent of one another and
 * keep no state. Every callback starts with the shadow, before any turn or shift of the origin, so
 * the shadow stays on the ground. The parts follow from back to front, and trims such as cuffs,
 * brims and caps come late to cover the edges they sit on.
 */
namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What is hidden about the frozen pond and the snowmen's field.</summary>
public static class PondFinds
{
    public static Drawing Carrot => new(pen =>
    {
        pen.Shadow(20, 6);
        // The carrot is drawn lying along x about its own middle, then lifted by 16 and turned.
        // Root and leaves both fall under this one transform.
        using var _ = pen.At(0, -16, turn: -30);
        pen.Solid("M-28 -2C-26 -12 -16 -14 -10 -12L32 -1L-10 10C-16 12 -26 8 -28 -2Z", Orange, 4,
            inside: () => pen.Line("M-8 -8l3 5M2 -5l2 5M12 -3l2 3", Orange.Shade(0.4), 1.6));
        pen.Solid("M-28 -2l-10 -10l4 10l-6 8Z", Green, 2);
    });

    public static Drawing IceSkate => new(pen =>
    {
        pen.Shadow(26);
        pen.Line("M-28 -2H30q6 0 6 -6", Steel.Outline, 5);
        // The blade is the same path stroked twice: 2.4 over 5 leaves a dark rim of 1.3 on either
        // side.
        pen.Line("M-28 -2H30q6 0 6 -6", Steel.Light(0.4), 2.4);
        pen.Tube("M-18 -10V-2M18 -10V-2", Steel, 3);
        pen.Solid("M-22 -70H2L4 -34C18 -34 30 -28 30 -18V-10H-22Z", Cream, 5, inside: () =>
        {
            pen.Dashes("M-6 -64L2 -36", Red, 3, 0, 6);
            pen.Fill(Rectangle(-22, -16, 52, 6), Frost.Timber);
        });
        pen.Solid(Rounded(-24, -74, 28, 8, 3), Red, 2);
    });

    public static Drawing Mitten => new(pen =>
    {
        pen.Shadow(22);
        using var _ = pen.At(0, 0, turn: 10);
        pen.Solid("M-16 -14V-46C-16 -62 12 -62 12 -46V-34L18 -40C24 -44 30 -38 26 -32L12 -14Z", Blue, 5, inside: () =>
        {
            pen.Dashes("M-16 -34H12", Cream, 4, 0, 7);
            pen.Fill(Shapes.Star(-2, -46, 5, 2.4, 6), Cream);
        });
        // The cuff spans -16 to -2 and so hides the hand's straight lower edge at -14 to -12.
        pen.Solid(Rounded(-19, -16, 34, 14, 5), Cream, 3, inside: () => pen.Line("M-14 -9h26", Frost.Drift, 6));
    });

    public static Drawing Scarf => new(pen =>
    {
        pen.Shadow(26);
        Shape loop = "M-26 -40C-26 -58 26 -58 26 -40C26 -26 -26 -26 -26 -40Z";
        pen.Tube(loop, Purple, 11);
        // Path and width match the tube above, so the stripes run right across the scarf.
        pen.Dashes(loop, Cream, 11, 4, 9);
        // The hanging end comes after the loop so that it falls in front of it. The fringe starts
        // at its lower edge, y -2.
        pen.Solid("M6 -34L18 -2H4L-4 -32Z", Purple, 3,
            inside: () => pen.Line("M4 -22H14M8 -12H18", Cream, 3));
        pen.Line("M5 -2v5M10 -2v5M15 -2v5", Purple, 2.2);
    });

    public static Drawing BobbleHat => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-24 -12C-26 -44 -12 -56 0 -56C12 -56 26 -44 24 -12Z", Green, 5,
            inside: () => pen.Line("M-4 -54V-14M8 -52L10 -14M-16 -46L-18 -14", Green.Light(0.25), 3));
        pen.Solid(Rounded(-27, -18, 54, 16, 6), Cream, 3, inside: () => pen.Dashes("M-27 -10H27", Red, 5, 5, 5));
        // The bobble reaches down to -52 and so overlaps the crown, whose top is at -56.
        pen.Solid(Circle(0, -62, 10), Red, 3);
    });

    public static Drawing SnowGlobe => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-24 0L-20 -14H20L24 0Z", Frost.Timber, 3, inside: () => pen.Line("M-22 -6H22", Gold, 2.2));
        // The glass has its centre at -38 and radius 24, so it touches the top of the stand at
        // -14. Move or resize one and the other must follow.
        pen.Flat(Circle(0, -38, 24), Sky, fill: Wash.Down(Sky.Light(0.5), Sky.Light(0.15)), inside: () =>
        {
            pen.Fill(Oval(0, -20, 24, 8), Frost.Snow);
            pen.Fill("M-8 -22L0 -42L8 -22Z", Green);
            pen.Fill(Shapes.Star(0, -44, 4, 2), Gold);
            foreach (var (x, y) in new Spot[] { (-14, -46), (12, -52), (-6, -56), (16, -36), (-16, -30) })
                pen.Fill(Circle(x, y, 1.8), White);
        });
        pen.Shine("M-14 -50q6 -8 14 -9", 4);
    });

    public static Drawing Sledge => new(pen =>
    {
        pen.Shadow(Oval(6, -2, 38, 10), 0.18);
        pen.Tube("M-32 -6H26q10 0 12 -12", Red, 4);
        pen.Tube("M-20 -8V-20M16 -8V-20", Red, 3.4);
        // The seat is painted after the struts to cover their upper ends.
        pen.Box(-14, -16, 20, 52, 18, 5, Wood);
        pen.Tube("M36 -18q6 -8 -2 -14", Brown, 2.4);
    });

    public static Drawing PineCone => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M0 -62C16 -60 20 -30 12 -10Q0 4 -12 -10C-20 -30 -16 -60 0 -62Z", Brown, 5, inside: () =>
        {
            for (var row = 0; row < 6; row++)
            {
                // Even rows start at -12 and hold three scales, odd rows at -6 and hold two. The
                // step of 12 equals a scale's width, so neighbouring rows sit half a scale apart.
                // Starting the stroke at x - 6 centres it on x.
                for (var x = -12 + row % 2 * 6; x <= 12; x += 12)
                    pen.Line($"M{x - 6} {-52 + row * 8}q6 6 12 0", Wood, 2.4);
            }
        });
        pen.Tube("M0 -62q2 -8 -4 -12", Brown, 2.6);
        pen.Fill(Oval(-4, -60, 8, 3.4), Frost.Snow);
    });

    public static Drawing SleighBell => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-26 -54Q0 -70 26 -54", Red, 6);
        pen.Solid(Circle(0, -26, 23), Gold, 5, inside: () =>
        {
            pen.Line("M-23 -26H23", Gold.Shade(0.4), 2.4);
            pen.Fill(Rounded(-9, -14, 18, 5, 2.5), Pupil);
        });
        // The cap spans -54 to -46 and covers the top of the ball at -49.
        pen.Solid(Rounded(-5, -54, 10, 8, 2), Gold, 1.5);
        pen.Shine("M-13 -38q3 -6 9 -8", 3.6);
    });

    public static Drawing Snowflake => new(pen =>
    {
        pen.Shadow(18);
        using var _ = pen.At(0, -32);
        for (var arm = 0; arm < 6; arm++)
        {
            // The turn is undone after each arm, so the angles do not add up: each is measured
            // from upright, from 0 to 300 degrees.
            using (pen.At(0, 0, turn: arm * 60))
                pen.Tube("M0 0V-28M0 -16l-7 -7M0 -16l7 -7M0 -8l-5 -4M0 -8l5 -4", Sky, 3.2, 1.4);
        }

        // The disc comes last to hide where the six arms meet.
        pen.Solid(Circle(0, 0, 6), Sky.Light(0.4), 2);
    });
}
