/*
 * Draws each prop in its own coordinates, so that what hangs from the hand has positive y and what
 * is held up has negative y. A Person takes them through InRightHand, InLeftHand or InArms. Parts
 * are painted from back to front, and later pen calls often cover the joins of earlier ones.
 * GiftBox is different: it is built as a solid on the floor, from a box, a lid and ribbons laid on
 * its faces.
 */
namespace Lumora.Content.Cast;

/// <summary>Things for people to hold, with the origin at the grip, and the gift box that every chapter hides.</summary>
public static class Props
{
    public static Drawing GiftBox(Hue? paper = null, Hue? ribbon = null) => new(pen =>
    {
        var (hue, bow) = (paper ?? Purple, ribbon ?? Yellow);
        pen.Box(-16, -16, 0, 32, 32, 27, hue);
        // The lid starts at 25, 2 below the top of the box, and ends at 34. The ribbons on the
        // walls and on top rely on that 34, and the bow sits just above it, so they must change
        // together.
        pen.Box(-18, -18, 25, 36, 36, 9, hue.Light(0.12));
        using (pen.OnLeftWall(0, 17))
            pen.Flat(Rectangle(-4, -34, 8, 33), bow, 1);
        using (pen.OnRightWall(17, 0))
            pen.Flat(Rectangle(-4, -34, 8, 33), bow.Shade(0.35), 1);
        using (pen.OnFloor(z: 34))
            pen.Flat(Rectangle(-4, -18, 8, 36) | Rectangle(-18, -4, 36, 8), bow.Light(0.2), 1);
        pen.BothSides(() => pen.Solid("M0 -37C8 -60 30 -52 19 -40Q10 -34 0 -37Z", bow, 2.5, 1.5,
            () => pen.Fill(Oval(11, -43, 4.5, 2.6), bow.Shade(0.8))));
        // The knot comes last to cover (0, -37), where the loops begin.
        pen.Solid(Circle(0, -38, 5), bow, 1.6, 1.4);
    });

    /// <summary>A balloon whose knot floats at (x, y) from the hand.</summary>
    public static Drawing Balloon(Hue hue, double x = 6, double y = -56) => new(pen =>
    {
        pen.Line($"M0 0Q{x * 0.2} {y * 0.5} {x} {y}", White, 1.4);
        // Holds to the end of the lambda, so the knot and balloon are drawn from the string's end,
        // tilted by 0.35 degrees per unit of x: 2.1 for the default 6.
        using var _ = pen.At(x, y, turn: x * 0.35);
        pen.Flat("M0 -2l-4 6h8Z", hue, 1.2);
        pen.Solid("M0 0C-26 -10 -22 -44 0 -44S26 -10 0 0Z", hue, 4);
        pen.Shine("M-11 -28q2 -7 8 -8", 3.4);
    });

    public static Drawing Cup(Hue sleeve) => new(pen =>
    {
        pen.Solid("M-7 -16H7L5 3H-5Z", White, 2, 1.3, () => pen.Fill(Rectangle(-8, -11, 16, 8), sleeve));
        pen.Flat(Rounded(-8.5, -20, 17, 5, 2), Brown, 1.2);
    });

    public static Drawing Newspaper => new(pen => pen.Solid("M-22 -16L0 -11L22 -17V12L0 17L-22 12Z", White, 2, 1.4, () =>
    {
        pen.Fill(Rectangle(0, -20, 24, 40), Steel.Alpha(0.3));
        pen.Fill("M-18 -3l8 2v9l-8 -2Z", Sky);
        pen.Line("M-17 -10l13 3", Inky, 2.8);
        pen.Line("M-7 0l4 1M-7 5l4 1" + Repeat("M4 -6l14 -4", 4, 0, 5.5), 0x8B90B5, 1.4);
    }));

    public static Drawing Book(Hue cover) => new(pen =>
    {
        // The pages go first, so that the cover hides all but their upper edge.
        pen.Flat("M-14 -13Q-6 -15 0 -9Q6 -15 14 -14V0H-14Z", White, 1.1);
        pen.Solid("M-16 -11L0 -7L16 -12V8L0 12L-16 8Z", cover, 2, 1.4, () =>
            pen.Line("M0 -7v19M5 -2l7 -2", cover.Light(0.6), 1.5));
    });

    public static Drawing Phone => new(pen =>
    {
        pen.Flat(Rounded(-4, -18, 12, 19), Inky, 1.2);
        pen.Fill(Rounded(-2, -16, 8, 13, 1.5), Sky);
    });

    public static Drawing Bouquet(Hue hue) => new(pen =>
    {
        pen.Solid(Puff(0, -25, 14, 9, 7), Green, 2, 1.4);
        pen.Solid("M-14 -20L0 9L14 -20Q0 -13 -14 -20Z", Cream, 2, 1.4);
        pen.Draw(Plants.Bloom(hue), -8, -25);
        pen.Draw(Plants.Bloom(White), 8, -25);
        pen.Draw(Plants.Bloom(hue), 0, -33);
    });

    public static Drawing Guitar => new(pen =>
    {
        // Everything after this is drawn level along x and tilted as one, so the neck rises to the
        // right.
        using var _ = pen.At(-8, 4, turn: -20);
        pen.Tube("M10 0H44", Brown, 4.5);
        pen.Flat(Rounded(40, -5, 12, 10), Inky);
        pen.Solid("M18 0C18 -14 6 -14 2 -10C-8 -22 -24 -16 -24 0S-8 22 2 10C6 14 18 14 18 0Z", Orange, 3);
        pen.Fill(Circle(2, 0, 5), Pupil);
        pen.Line("M-13 -5v10", Brown, 3);
        pen.Line("M-13 -1H46M-13 1.5H46", Cream, 0.7);
    });

    public static Drawing Broom => new(pen =>
    {
        // The handle passes within 0.2 of the origin, so the hand closes on it.
        pen.Tube("M-7 -18L13 34", Wood, 3.4);
        pen.Solid("M7 32L18 28Q33 40 35 48Q21 56 7 54Z", Yellow, 2, inside: () =>
            pen.Line("M12 36l2 18M15 35l7 18M18 34l11 16", Wood, 1.3));
    });

    /// <summary>
    /// Reaches 42 below the grip, which nearly meets the ground from the hand of Reach.Low, at y
    /// -43 on a standing adult.
    /// </summary>
    public static Drawing Cane => new(pen => pen.Tube("M-5 1q1 -8 7 -5q3 2 3 8V42", Brown, 3));

    public static Drawing ShoppingBag(Hue hue) => new(pen =>
    {
        pen.Line("M-6 12Q0 -10 6 12", hue.Outline, 1.8);
        pen.Solid("M-12 9H12L14 35H-14Z", hue, 3, inside: () => pen.Fill(Heart(0, 22, 6), White));
    });

    public static Drawing Flag(Hue hue) => new(pen =>
    {
        pen.Tube("M0 6V-34", Wood, 2.4);
        pen.Solid("M1 -34q8 -5 15 -1t13 -1v20q-6 5 -13 1t-15 1Z", hue, 2);
    });

    public static Drawing MusicNote(Hue hue) => new(pen =>
    {
        // The stems at x 0 and 13 fall just inside the right edges of the heads, at 1 and 14, so
        // the parts join.
        pen.Tube("M0 0V-17l13 -3V-3", hue, 2, 1.2);
        pen.Flat(Oval(-3.5, 0, 4.5, 3.5) + Oval(9.5, -3, 4.5, 3.5), hue, 1.2);
    });
}
