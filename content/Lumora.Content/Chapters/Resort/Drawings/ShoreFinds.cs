/*
 * Builds small beach objects as vector drawings, with a new Drawing made at each read. Each one
 * lays its ground shadow first and then paints its shapes from back to front, so the order of the
 * calls decides what covers what. Up is negative y, and an object rests near y = 0, which lets a
 * scene place it by its foot. The properties share no state and don't call one another.
 */
namespace Lumora.Content.Chapters.Resort;

/// <summary>What is hidden on the beach.</summary>
public static class ShoreFinds
{
    public static Drawing Seashell => new(pen =>
    {
        // The shadow is laid before the At scope opens, so the lift of 4 units moves the shell and
        // leaves the shadow on the ground.
        pen.Shadow(24);
        using var _ = pen.At(0, -4);
        // The hinge goes first because the foot of the fan, painted next, has to cover its upper
        // edge.
        pen.Solid("M-8 -4L-14 6H14L8 -4Z", Coral.Shade(0.2), 2);
        pen.Solid("M0 -52C-30 -50 -36 -22 -20 -4Q0 2 20 -4C36 -22 30 -50 0 -52Z", Coral.Light(0.3), 4, inside: () =>
            pen.Line("M0 -50V-2M-10 -48Q-16 -24 -12 -3M10 -48Q16 -24 12 -3M-20 -42Q-30 -24 -22 -6M20 -42Q30 -24 22 -6",
                Coral.Shade(0.25), 2.2));
        pen.Shine("M-14 -42q6 -6 12 -7", 2.6);
    });

    public static Drawing Starfish => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid(Star(0, -24, 30, 12).Turned(0), Orange, 4, inside: () =>
        {
            // The outer dots lie about 18 to 20 units from the star's centre at (0, -24), one
            // along each arm; if the star moves, they must move with it.
            pen.Fill(Circle(0, -44, 2.2) + Circle(0, -34, 2) + Circle(-18, -30, 2) + Circle(18, -30, 2)
                + Circle(-11, -10, 2) + Circle(11, -10, 2) + Circle(0, -24, 3), Yellow.Light(0.4));
        });
        pen.Shine("M-6 -40q3 -6 6 -9", 2.2);
    });

    public static Drawing Pail => new(pen =>
    {
        pen.Shadow(26);
        // The handle's ends at y -44 lie below the body's top edge at -46, so the body painted
        // next hides them.
        pen.Tube("M-22 -44Q0 -80 22 -44", Yellow.Shade(0.2), 2.6);
        pen.Solid("M-24 -46H24L18 -4Q0 4 -18 -4Z", Red, 4, inside: () =>
        {
            // The band runs from x -30 to 30 while the pail is at most 48 wide, so it relies on
            // the inside callback keeping to the outline.
            pen.Fill(Rectangle(-30, -28, 60, 8), Yellow);
            pen.Fill(Star(0, -14, 6, 2.6), White);
        });
        // Rim and sand both reach down to y -39, but the rim's top is at -53 and the sand's at
        // -49, so 4 units of rim show at the far side and none at the near one.
        pen.Solid(Oval(0, -46, 24, 7), Red.Light(0.2), 1.5, inside: () => pen.Fill(Oval(0, -44, 20, 5), Sand.Shade(0.15)));
        // The shaft starts within the rim's oval and is painted after it, so the spade seems to
        // stand in the sand. The blade then covers the shaft's upper end.
        pen.Tube("M14 -46L30 -74", Teal, 3.2);
        pen.Solid("M24 -86L36 -82L33 -68L25 -70Z", Teal, 2);
    });

    public static Drawing FlipFlop => new(pen =>
    {
        pen.Shadow(24);
        using var _ = pen.At(0, -4, turn: -12);
        pen.Solid("M0 -62C16 -62 18 -44 14 -30C10 -16 16 -6 8 0C0 4 -12 0 -12 -12C-12 -26 -16 -34 -14 -48C-12 -58 -6 -62 0 -62Z",
            Teal, 3.5, inside: () => pen.Fill(
                "M-2 -58C10 -58 12 -46 9 -34C6 -22 12 -10 6 -4C0 0 -8 -2 -8 -12C-8 -24 -12 -34 -10 -46C-8 -54 -4 -58 -2 -58Z",
                Mint));
        // Both straps start at (1, -52); the circle painted next hides the join.
        pen.Tube("M1 -52Q-12 -42 -12 -32M1 -52Q14 -42 13 -30", Coral, 3.4, 1.2);
        pen.Solid(Circle(1, -52, 3.2), Coral, 1);
    });

    public static Drawing Sunglasses => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -16, turn: -8);
        pen.Tube("M-30 -14L-38 -22M30 -14L38 -22", Pink, 3);
        pen.Solid("M-30 -16Q-30 4 -16 4Q-4 4 -4 -12Q0 -16 4 -12Q4 4 16 4Q30 4 30 -16Q0 -22 -30 -16Z", Pink, 3, inside: () =>
        {
            // The two lenses are the same path with x negated, so change them together. The glints
            // on them are not mirrored, since the light comes from one side.
            pen.Fill("M-26 -12Q-26 0 -16 0Q-8 0 -8 -12Q-16 -15 -26 -12Z", Navy);
            pen.Fill("M26 -12Q26 0 16 0Q8 0 8 -12Q16 -15 26 -12Z", Navy);
            pen.Line("M-22 -8l6 -2M12 -8l6 -2", Sky, 2.2);
        });
    });

    public static Drawing BeachBall => new(pen =>
    {
        pen.Shadow(24);
        // The ball spans y -53 to -1. The coloured panels meet at its top, (0, -53), and the small
        // cap painted last covers that point.
        var ball = Circle(0, -27, 26);
        pen.Solid(ball, White, 4, inside: () =>
        {
            pen.Fill("M0 -53Q-22 -34 -24 -14L-26 -27Q-26 -46 0 -53Z", Red);
            pen.Fill("M0 -53Q-6 -28 0 -1Q-12 -2 -20 -10Q-16 -34 0 -53Z", Yellow);
            pen.Fill("M0 -53Q12 -28 8 -1Q18 -4 22 -12Q20 -36 0 -53Z", Blue);
            pen.Fill("M0 -53Q26 -40 26 -24Q24 -14 22 -12Q18 -36 0 -53Z", Teal);
            pen.Solid(Circle(-2, -50, 4), White, 1, 1.2);
        });
        pen.Shine("M-16 -38q4 -8 10 -10", 3);
    });

    public static Drawing SunHat => new(pen =>
    {
        pen.Shadow(34);
        using var _ = pen.At(0, -2);
        pen.Solid(Oval(0, -14, 38, 14), 0xF7D88C, 3, inside: () =>
            pen.Line(Oval(0, -14, 30, 10), 0xE6BE6E, 1.5));
        pen.Solid("M-18 -16Q-20 -44 0 -44Q20 -44 18 -16Q0 -10 -18 -16Z", 0xF7D88C, 4, inside: () =>
            pen.Fill("M-20 -26Q0 -20 20 -26V-17Q0 -11 -20 -17Z", Coral));
        pen.Solid("M16 -22Q30 -24 32 -14Q24 -14 18 -16Z", Coral, 2);
        pen.Shine("M-10 -38q4 -3 9 -3", 2.4);
    });

    public static Drawing Sunscreen => new(pen =>
    {
        pen.Shadow(18);
        using var _ = pen.At(0, 0, turn: 6);
        pen.Solid(Rounded(-6, -70, 12, 10, 2), Coral, 2);
        pen.Solid("M-16 -60H16L18 -8Q18 0 10 0H-10Q-18 0 -18 -8Z", Yellow, 4, inside: () =>
        {
            pen.Fill(Circle(0, -32, 9), Orange);
            // The rays start 1 unit outside the sun: its top edge is at -32 - 9 = -41 and the
            // upper ray ends at -42.
            pen.Line("M0 -46V-42M0 -22V-18M-14 -32H-10M10 -32H14M-10 -42l3 3M10 -42l-3 3M-10 -22l3 -3M10 -22l-3 -3", Orange, 2.4);
        });
        pen.Shine("M-11 -54V-14", 3);
    });

    public static Drawing Watermelon => new(pen =>
    {
        pen.Shadow(30);
        using var _ = pen.At(0, -6, turn: -6);
        pen.Solid("M-36 -30Q0 24 36 -30Z", Green, 4, inside: () =>
        {
            // Green, mint and red share the flat edge at y -30 with half-widths 36, 31 and 27, so
            // painting them from large to small leaves the outer two showing as rind.
            pen.Fill("M-31 -30Q0 14 31 -30Z", Mint);
            pen.Fill("M-27 -30Q0 8 27 -30Z", Red);
            pen.Fill(Oval(-12, -22, 2, 3.2) + Oval(0, -16, 2, 3.2) + Oval(12, -22, 2, 3.2) + Oval(-4, -26, 2, 3)
                + Oval(6, -25, 2, 3), Pupil);
        });
        pen.Line("M-36 -30H36", Red.Light(0.3), 2.5);
    });

    public static Drawing Seahorse => new(pen =>
    {
        pen.Shadow(14);
        // The two strings form one path: the second carries on from (-18, -56), and its Z closes
        // back to (2, -64).
        pen.Solid(
            "M2 -64Q20 -66 20 -52Q20 -40 10 -34Q16 -20 6 -12Q-4 -4 -2 4Q-14 2 -10 -8Q-4 -16 -8 -26Q-14 -36 -6 -48Q-14 -50 -18 -56"
            + "L-8 -58Q-6 -64 2 -64Z", Yellow, 3.5, inside: () => pen.Line("M4 -44q-6 4 -4 10M2 -30q-4 4 -2 8", Orange, 2));
        pen.Solid("M10 -44Q24 -40 16 -30Q12 -34 10 -44Z", Orange, 1.5);
        Cast.Animals.Eye(pen, 6, -56, 0.8);
    });
}
