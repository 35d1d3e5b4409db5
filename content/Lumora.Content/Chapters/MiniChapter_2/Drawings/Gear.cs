/*
 * Draws the movable things people bring to a beach, many of them in a colour the caller picks.
 * Every member returns a new Drawing whose callback runs from the back layer to the front one.
 * Pieces meant for a hand or another scene, such as the juice, the cornet and the stick, have no
 * shadow of their own. Seafront reuses several of them as props, so a change of size or origin
 * here shows there too.
 */
namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What people carry down to the beach.</summary>
internal static class Gear
{
    public static Drawing Ball(Hue hue) => new(pen =>
    {
        pen.Shadow(14);
        pen.Solid(Circle(0, -16, 16), White, 3, inside: () =>
        {
            // The panels run well past the ball's radius of 16, to x 24 and y -34, and count on
            // the inside callback to end them at the rim.
            pen.Fill("M-3 -24Q-18 -18 -12 0L-24 -14L-14 -34ZM-3 -24Q12 -20 14 -2L24 -20L8 -34Z", hue);
            pen.Fill("M-3 -24Q-8 -10 -4 2H6Q6 -14 -3 -24Z", Yellow);
        });
    });

    public static Drawing Surfboard(Hue hue) => new(pen =>
    {
        pen.Shadow(16);
        pen.Solid("M-10 0C-22 -40 -20 -92 0 -120C20 -92 22 -40 10 0Z", hue, 3.5, inside: () =>
        {
            pen.Line("M0 0V-120", White, 6);
            pen.Line("M-20 -36L0 -46L20 -36M-20 -24L0 -34L20 -24", Yellow, 4.5);
        });
    });

    public static Drawing SwimRing(Hue hue) => new(pen =>
    {
        pen.Shadow(26, 0, -6);
        // The hole is centred 4 higher than the ring, which leaves 17 of rubber at the near side
        // and 9 at the far side and so gives the ring its depth.
        pen.Solid(Oval(0, -14, 32, 19) - Oval(0, -18, 14, 6), hue, 4, inside: () =>
            pen.Dashes(Oval(0, -15, 24, 12), White, 5.5, 0, 15));
    });

    public static Drawing CoolBox(Hue hue) => new(pen =>
    {
        pen.BoxShadow(-20, -13, 40, 26, 10);
        pen.Box(-20, -13, 0, 40, 26, 24, hue);
        // The lid starts at 24, the height of the body, and is 4 wider and deeper but shifted by
        // -2, so it overhangs by 2 on each side.
        pen.Box(-22, -15, 24, 44, 30, 6, White);
        using (pen.OnLeftWall(0, 13))
            pen.Line("M0 -19v14M-6 -16l12 8M6 -16l-12 8", White, 1.6);
    });

    public static Drawing Tote(Hue hue) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M8 -28l6 -14", Sky, 10);
        pen.Tube("M-12 -30C-12 -54 8 -54 8 -30", Wood, 2.4);
        pen.Solid("M-22 -32H22L17 0H-17Z", Cream, 3, inside: () => pen.Line(Repeat("M-24 -26h48", 3, 0, 10), hue, 4.6));
    });

    public static Drawing Radio => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-13 -26v-7h24v7M17 -26l8 -22", Steel, 2);
        pen.Solid(Rounded(-23, -27, 46, 27, 6), Teal, 3);
        pen.Flat(Repeat(Circle(-12, -12, 8), 2, 24), Inky, 1.2);
        pen.Fill(Repeat(Circle(-12, -12, 3), 2, 24) + Rounded(-5, -24, 10, 4), Yellow);
    });

    public static Drawing Juice(Hue hue) => new(pen =>
    {
        pen.Tube("M2 -16l4 -13", White, 1.6, 1);
        pen.Solid("M-7 -20H7L5 0H-5Z", hue, 2, 1.3, () => pen.Fill(Rectangle(-8, -21, 16, 5), White));
    });

    public static Drawing Cornet(Hue scoop) => new(pen =>
    {
        pen.Solid("M-7 -12L0 8L7 -12Z", Wood.Light(), 1.5, 1.3);
        pen.Solid(Puff(0, -18, 8, 7, 7), scoop, 2, 1.3);
    });

    public static Drawing Sandwiches => new(pen =>
    {
        pen.Flat(Oval(0, -4, 26, 12), White);
        // The halves overlap on purpose: the first loaf spans x -20 to 4, the second -5 to 19, and
        // the second is painted over the first.
        foreach (var x in new[] { -8, 7 })
        {
            pen.Tube($"M{x - 11} -5l22 3", Lime, 3, 1.1);
            pen.Solid($"M{x - 12} -8l24 3l-9 -16Z", Ochre, 2, 1.3);
        }
    });

    public static Drawing SafetyFlag => new(pen =>
    {
        pen.Shadow(8);
        pen.Tube("M0 0V-118", White, 3);
        // The yellow half repeats the wave of the top edge 15 lower, half the flag's depth of 30,
        // so the seam ripples with the cloth.
        pen.Solid("M2 -118q11 -6 21 0t20 0v30q-10 6 -20 0t-21 0Z", Red, 2, inside: () =>
            pen.Fill("M2 -103q11 -6 21 0t20 0v30H2Z", Yellow));
    });

    /// <summary>Flying at the end of a line that starts in the hand.</summary>
    public static Drawing Kite => new(pen =>
    {
        // The string is in the hand's coordinates and has to be painted before the pen moves to
        // the kite. It ends 10 below the kite's origin, where the sail covers it.
        pen.Line("M0 0Q40 -40 60 -110", Inky.Alpha(0.7), 1.2);
        using var _ = pen.At(60, -120, turn: 20);
        pen.Line("M0 32q16 10 14 22t18 18", Red, 2);
        pen.Flat("M6 38l12 8l-1 -10l-9 11ZM12 60l13 6l-2 -10l-8 12Z", Yellow, 1.1);
        // The yellow path crosses itself at 0 -6 and so fills two opposite quarters, upper right
        // and lower left, leaving the other two purple.
        pen.Solid("M0 -30L23 -6L0 34L-23 -6Z", Purple, 2.5, inside: () => pen.Fill("M0 -30V34L-23 -6H23Z", Yellow));
    });

    public static Drawing MetalDetector => new(pen =>
    {
        pen.Solid(Oval(34, 50, 17, 7), Yellow, 2);
        pen.Tube("M-6 -8L34 48", Steel, 3);
        pen.Solid(Rounded(2, 2, 15, 11), Red, 1.5);
    });

    public static Drawing FishingRod => new(pen =>
    {
        // The line starts at the rod's tip, 74 -50, and ends inside the float, so these three
        // shapes move together.
        pen.Line("M74 -50Q80 20 76 96", White, 1.3);
        pen.Tube("M-8 8Q30 -38 74 -50", Brown, 2.4);
        pen.Solid(Circle(76, 98, 5), Red, 1.5, 1.2);
    });

    public static Drawing Pinwheel => new(pen =>
    {
        // Index pairs each colour with its position, giving quarter turns of 0, 90, 180 and 270
        // degrees. The hub comes last to cover the point where the blades meet.
        foreach (var (index, hue) in new[] { Red, Yellow, Teal, Purple }.Index())
            pen.Flat(((Shape)"M0 0V-19Q15 -14 9 -3Z").Turned(index * 90), hue, 1.2);
        pen.Flat(Circle(0, 0, 2.6), White, 1);
    });

    public static Drawing Stick => new(pen => pen.Tube("M0 0V-52", White, 2.4));
}
