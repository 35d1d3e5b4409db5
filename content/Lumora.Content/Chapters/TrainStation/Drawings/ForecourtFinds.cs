/*
 * Draws the small objects to be found on the forecourt, each as a Drawing standing on or near y =
 * 0 with heights negative. A shadow, where there is one, is laid before the object, and a tilted
 * object gets its tilt from pen.At afterwards, so the shadow stays level. Overlaps depend on the
 * order of strokes, since a later one covers what lies beneath.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>What is hidden before the station.</summary>
public static class ForecourtFinds
{
    public static Drawing PocketWatch => new(pen =>
    {
        Shape chain = "M0 -57C22 -70 38 -44 29 -14";
        pen.Shadow(18);
        // The chain is stroked twice with the same spacing, so the narrower yellow marks land on
        // the darker ones and leave a rim of 1.3 at each side.
        pen.Dashes(chain, Gold.Outline, 6, 0, 5.5);
        pen.Dashes(chain, Yellow, 3.4, 0, 5.5);
        pen.Tube(Circle(-3, -55, 6), Gold, 2.6);
        pen.Solid(Rounded(-8, -52, 10, 9, 2), Gold, 1.5);
        pen.Solid(Circle(-3, -23, 23), Gold, 3);
        pen.Draw(Signs.Dial(17), -3, -23);
    });

    public static Drawing Letter => new(pen =>
    {
        pen.Shadow(22);
        // Tilts what follows about the envelope's middle, so the shapes below can be written
        // square around (0, 0).
        using var _ = pen.At(0, -23, turn: -8);
        var envelope = Rounded(-29, -20, 58, 40, 4);
        pen.Solid(envelope, White, 2.5, inside: () =>
        {
            // The border strokes are centred on the envelope's edge, and inside cuts off their
            // outer half. White repeats every 8 + 14 = 22 and red every 1 + 21 = 22, so the
            // colours keep step all the way round; change one sum and the other has to match.
            pen.Line(envelope, Blue, 8);
            pen.Dashes(envelope, White, 8, 8, 14);
            pen.Dashes(envelope, Red, 8, 1, 21);
            pen.Line("M-24 15L-6 0M24 15L6 0", Steel, 1.5);
        });
        pen.Flat("M-28 -19H28L3 5Q0 7 -3 5Z", Cream, 1.4);
        pen.Solid(Heart(0, 3, 9), Red, 2, 1.3);
    });

    public static Drawing Pretzel => new(pen =>
    {
        Hue crust = 0xD9803A;
        Shape knot = "M-17 -9L8 -36C20 -54 36 -34 24 -16C14 -1 -14 -1 -24 -16C-36 -34 -20 -54 -8 -36";
        pen.Shadow(21);
        pen.Tube(knot, crust, 9);
        // Draws one strand again, lighter, over the finished knot, so that it seems to pass above
        // the other where they cross.
        pen.Tube("M-9 -37L17 -9", crust.Light(0.1), 9);
        pen.Dashes(knot, White, 2.4, 1, 11);
    });

    public static Drawing Violin => new(pen =>
    {
        Shape body =
            "M0 -50C16 -50 17 -37 11 -32Q8 -27 14 -24C24 -10 14 0 0 0S-24 -10 -14 -24Q-8 -27 -11 -32C-17 -37 -16 -50 0 -50Z";
        pen.Shadow(16, -4);
        using var _ = pen.At(-8, 0, turn: 20);
        pen.Tube("M-6 -66h12", Inky, 2.4, 1);
        // The neck goes under the body, which hides its lower end; the dark fingerboard comes
        // after the body because it lies over both.
        pen.Tube("M0 -40V-70", Brown, 4);
        pen.Solid(Circle(0, -73, 4.5), Brown, 1.5);
        pen.Solid(body, 0xDD6A2E, 3);
        pen.Line("M0 -64V-30M0 -12v8", Inky, 5);
        pen.Line("M-8 -25q3 5 -1 11M8 -25q-3 5 1 11", Pupil, 1.5);
        pen.Line("M-4 -20h8M-1 -66V-10M1 -66V-10", Cream, 0.9);
    });

    public static Drawing Globe => new(pen =>
    {
        pen.Shadow(17);
        pen.Tube("M0 -4V-14", Gold, 4);
        pen.Cylinder(0, -2, 14, 5, Brown, 10);
        // The lands are drawn through inside because they reach past the rim: the point (19, -54)
        // is about 23 from the middle, and the ball's radius is 22.
        pen.Solid(Circle(0, -41, 22), 0x45AEF0, 4, inside: () =>
        {
            pen.Fill(Blob((-20, -52), (-8, -59), (-3, -50), (-10, -43), (-3, -35), (-9, -24), (-14, -38)), Lime);
            pen.Fill(Blob((5, -57), (19, -54), (22, -40), (15, -29), (9, -40), (4, -45)), Lime);
        });
        // An arc of radius 27 around the ball, which leaves it standing 5 clear of the surface.
        pen.Tube("M12 -65A27 27 0 0 1 -13 -17", Gold, 3.4);
        pen.Shine("M-15 -48q2 -7 9 -9", 2.6);
    });

    public static Drawing TopHat => new(pen =>
    {
        Hue silk = 0x5E4F94;
        pen.Solid(Oval(0, -9, 31, 10), silk, 2);
        // The crown widens from 17 at the brim to 20 at the top. The band is drawn wider than that
        // and trimmed by inside.
        pen.Cylinder(0, -13, 17, 29, silk, 20, inside: () => pen.Line("M-20 -20q20 17 40 0", Red, 9));
        pen.Flat(Rounded(-5, -16, 10, 9, 2), Yellow, 1.2);
        // The same red as the band, so the yellow buckle looks open.
        pen.Fill(Rectangle(-2, -13.5, 4, 4), Red);
    });

    public static Drawing Key => new(pen =>
    {
        pen.Shadow(20);
        // The key is written lying along x and turned as a whole, about (0, -24).
        using var _ = pen.At(0, -24, turn: -30);
        pen.Tube("M-8 0H31M21 0v11M30 0v13", Gold, 6);
        pen.Tube(Circle(-20, 0, 11), Gold, 7);
        pen.Tube("M-3 -6v12", Yellow, 3);
    });

    public static Drawing Mouse => new(pen =>
    {
        Hue fur = 0xB9AED6;
        pen.Shadow(16);
        pen.Tube("M-10 -5C-34 -2 -20 -26 -30 -28", Pink, 2.4, 1.2);
        pen.Solid(Oval(0, -14, 14, 14), fur, 3, inside: () => pen.Fill(Oval(4, -11, 8, 9), White));
        // Ears come before the head, which covers their lower edges, just as the body covers the
        // root of the tail.
        foreach (var ear in new Spot[] { (-11, -45), (15, -47) })
            pen.Solid(Circle(ear, 10), fur, 2, inside: () => pen.Fill(Circle(ear, 6), Pink.Light()));
        pen.Solid("M-11 -33C-11 -48 12 -49 17 -36L22 -30C12 -19 -11 -20 -11 -33Z", fur, 2.5);
        Animals.Eye(pen, 1, -35, 0.85);
        Animals.Eye(pen, 11, -36, 0.85);
        pen.Flat(Circle(21, -30, 2.8) + Oval(-5, -1, 5, 2.6) + Oval(8, -1, 5, 2.6), Pink, 1.1);
        pen.Tube("M-7 -22q9 5 17 0", Red, 3, 1.1);
    });

    public static Drawing Clover => new(pen =>
    {
        pen.Tube("M0 -28Q2 -10 12 -2", Green, 3.4);
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // The leaves turn to 30, 120, 210 and 300 degrees about the top of the stem. The using
            // ends each turn before the next begins; otherwise the angles would add up.
            using (pen.At(0, -32, turn: 30 + leaf * 90))
                pen.Solid(Heart(0, -13, 14), 0x4CCB5E, 2.5, inside: () => pen.Line("M0 -2v-15", Mint, 1.8));
        }
    });
}
