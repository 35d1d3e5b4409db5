/*
 * Draws the things to be found by the lake, each as a property that builds a new Drawing when
 * read. Each object rests near y = 0 and rises into negative y, so it can be placed by its foot.
 * The order of the pen calls is the stacking order, so a part that is to be partly hidden must
 * come before the part that covers it. Shapes in an inside callback are cut to the outline that
 * owns them and may run past it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What the player looks for by the lake.</summary>
internal static class LakeFinds
{
    public static Drawing RubberDuck => new(pen =>
    {
        pen.Solid("M-29 -32Q-18 -22 -4 -26Q28 -32 26 -12Q24 1 -2 1Q-30 1 -29 -32Z", Yellow, 5);
        pen.Solid(Oval(8, -39, 16, 15), Yellow);
        pen.Solid("M19 -40Q27 -39 34 -42Q34 -30 18 -32Z", Orange, 1.5);
        pen.Flat("M-17 -17Q-4 -21 6 -15Q0 0 -17 -17Z", Gold, 1.4);
        Animals.Eye(pen, 13, -43);
        pen.Fill(Oval(8, -34, 3.5, 2.4), Blush.Alpha(0.5));
        pen.Shine("M-2 -43q2 -6 7 -7");
    });

    public static Drawing Sailboat => new(pen =>
    {
        pen.Tube("M-1 -12V-66", Brown, 2.2);
        pen.Flat("M0 -68l13 4l-13 4Z", Blue, 1.2);
        pen.Solid("M3 -58Q22 -42 27 -20H3Z", White, 2.5, inside: () => pen.Line("M0 -28h30M0 -41h30", Red, 5));
        pen.Solid("M-5 -52L-23 -20H-5Z", Yellow, 2);
        // The white band runs from x = -30 to 32, one unit past the hull at both ends, so no red
        // gap shows at the tips.
        pen.Solid("M-29 -16H31Q25 1 13 1H-14Q-25 0 -29 -16Z", Red, 3.5, inside: () => pen.Line("M-30 -14H32", White, 5));
    });

    public static Drawing Boot => new(pen =>
    {
        pen.Solid("M-20 -53H8L7 -25Q29 -23 29 -4H-21Z", Orange, 5, inside: () =>
            pen.Fill(Circle(-12, -38, 2.8) + Circle(0, -32, 2.8) + Circle(-11, -21, 2.8) + Circle(3, -15, 2.8)
                + Circle(17, -14, 2.8), White));
        pen.Solid(Rounded(-23, -58, 34, 9), Teal, 2);
        pen.Solid("M-23 -7H31V1H-2L-4 -2H-8V1H-23Z", Teal, 2);
    });

    public static Drawing Lifebuoy => new(pen =>
    {
        using var _ = pen.At(0, -29);
        pen.Tube(Rounded(-25, -25, 50, 50, 12), Cream, 1.8, 1.1);
        // Taking the radius 13 circle from the radius 27 one leaves a ring 14 wide. The red path
        // is two hourglasses crossing at the centre, so the ring keeps only four wedges of it.
        pen.Solid(Circle(0, 0, 27) - Circle(0, 0, 13), White, 3.5, inside: () =>
            pen.Fill("M-10 -30H10L-10 30H10ZM-30 -10V10L30 -10V10Z", Red));
        pen.Shine("M-19 -10q3 -6 9 -9", 2.6, 1);
    });

    public static Drawing Binoculars => new(pen =>
    {
        pen.Solid(Rounded(-9, -38, 18, 14), Steel, 2);
        pen.BothSides(() =>
        {
            pen.Solid(Rounded(6, -52, 15, 14, 4), Inky, 2);
            pen.Solid("M5 -43H22L30 -16H2Z", Purple, 3.5, inside: () => pen.Line("M2 -34q12 -4 26 0", Gold, 2.6));
            pen.Solid(Circle(16, -14, 14), 0x5A527E, 2);
            pen.Flat(Circle(16, -14, 9.5), Sky, 1.2, Wash.Down(Blue, Glass));
        });
        // Drawn outside BothSides so that both glints sit 5 left of their lens centres, -16 and
        // 16; mirroring would put one on the right.
        pen.Shine("M-21 -15q1 -4 5 -5M11 -15q1 -4 5 -5", 2.4, 0.9);
    });

    public static Drawing Lantern => new(pen =>
    {
        pen.Tube("M-12 -46C-16 -72 16 -72 12 -46", Inky, 2);
        pen.Solid("M-12 -44Q-24 -26 -13 -10H13Q24 -26 12 -44Z", 0xFFEFA0, 3);
        pen.Fill("M0 -37Q12 -18 0 -15Q-12 -18 0 -37Z", Orange);
        pen.Tube("M-16 -44Q-27 -26 -17 -10M16 -44Q27 -26 17 -10", Red, 2, 1.2);
        pen.Solid("M-18 -43Q-13 -56 0 -56T18 -43Z", Red, 2);
        pen.Solid(Rounded(-20, -12, 40, 12, 4), Red, 2);
    });

    public static Drawing Frog => new(pen =>
    {
        pen.BothSides(() => pen.Solid(Oval(20, -11, 10, 10), Green, 2.5));
        pen.Solid(Oval(0, -18, 19, 17), Lime, 3.5, inside: () => pen.Fill(Oval(0, -11, 11, 11), Cream));
        pen.BothSides(() => pen.Tube("M13 -17l-1 15m-5 1h16", Lime, 4));
        // Uniting the head with the eye bumps gives one outline round all three, with no line
        // where they meet.
        pen.Solid(Oval(0, -33, 24, 14) | Circle(-13, -45, 9) | Circle(13, -45, 9), Lime, 3);
        pen.Fill(Circle(-13, -45, 5.8) + Circle(13, -45, 5.8), White);
        Animals.Eye(pen, -12, -45, 1.1);
        Animals.Eye(pen, 12, -45, 1.1);
        pen.Line("M-11 -32q11 9 22 0", Pine.Outline, 1.8);
        pen.Fill(Oval(-17, -31, 3.6, 2.4) + Oval(17, -31, 3.6, 2.4), Blush.Alpha(0.6));
    });

    public static Drawing Snail => new(pen =>
    {
        pen.Tube("M18 -32l-3 -13M25 -32l5 -12", Ochre, 2, 1.2);
        pen.Solid("M-33 0Q-22 -12 8 -14Q10 -36 22 -35Q34 -34 30 -16Q28 1 12 1Z", Ochre, 3);
        // The spiral's arcs widen from radius 3 to 14 and end at (12, -26), the rightmost point of
        // the shell, since -8 + 20 = 12.
        pen.Solid(Circle(-8, -26, 20), Coral, 4, inside: () =>
            pen.Line("M-8 -25a3 3 0 0 1 5 -3a7 7 0 0 1 -7 10a10 10 0 0 1 -8 -14a14 14 0 0 1 30 6", Coral.Outline, 1.8));
        Animals.Eye(pen, 19, -26, 0.7);
        Animals.Eye(pen, 27, -26, 0.65);
        pen.Line("M20 -20q3 3 6 0", Pupil, 1.3);
    });
}
