/*
 * Draws birds and a butterfly as vector pictures, each wrapped as a callback that paints with a
 * pen. The ground is at y 0 for standing birds and negative y is up, so heights are written as
 * negative numbers. Paint order makes the depth: far wing or legs first, then body, then head or
 * near wing over them. Flight and Flutter only call the single-pose methods with different amounts
 * to give the frames of a loop.
 */
namespace Lumora.Content.Cast;

/// <summary>Things with wings, facing right.</summary>
[Living]
public static class Birds
{
    private static readonly Hue s_dove = 0xDDE0F7;
    private static readonly Hue s_doveWing = 0x8C92C4;

    /// <summary>
    /// Pecking moves only the head spot, from (10, -27) down to (17, -9); body, legs and wing stay
    /// put. The head goes on before the wing.
    /// </summary>
    public static Drawing Pigeon(bool pecking = false) => new(pen =>
    {
        pen.Shadow(12);
        pen.Line("M-2 -7v7h4M4 -7v6h4", Coral, 2);
        pen.Solid("M-22 -19L-9 -18Q0 -24 9 -22Q18 -14 10 -7Q-6 0 -22 -19Z", s_dove, 3);
        PigeonHead(pen, pecking ? (17, -9) : (10, -27));
        pen.Flat("M4 -17Q-4 -22 -15 -16Q-2 -5 4 -17Z", s_doveWing, 1.2);
        pen.Line("M-7 -17l2 4M-3 -18l2 5", s_dove.Outline, 1.3);
    });

    /// <summary>A bird on the wing; <paramref name="beat"/> runs from 1, wings up, to -1, wings down.</summary>
    public static Drawing Flying(Hue hue, double beat = 1) => new(pen =>
    {
        Shape wing = "M4 0Q-2 -28 -24 -30Q-22 -22 -17 -20Q-20 -14 -12 -11Q-12 -2 4 0Z";
        // The far wing is the same shape made smaller, and is painted before the body so the body
        // hides its root. A negative beat mirrors the wing below its root, and 0 would flatten it.
        pen.Solid(wing.Scaled(0.6, beat * 0.9).Moved(10, -3), hue.Shade(0.3), 1.5, 1.4);
        pen.Solid("M-24 -5L-9 -3Q0 -8 11 -7Q18 1 10 6Q-4 10 -14 3L-24 3Z", hue, 2.5, 1.5);
        pen.Flat("M19 -9l7 3l-7 3Z", Orange, 1);
        pen.Solid(Circle(14, -6, 7), hue, 2, 1.5);
        Animals.Eye(pen, 16, -7, 0.6);
        pen.Solid(wing.Scaled(1, beat), hue.Light(0.4), 2, 1.4);
    });

    /// <summary>
    /// The middle beat 0.4 comes twice, on the way down and on the way up, so the last frame leads
    /// back to the first without a jump.
    /// </summary>
    public static Drawing[] Flight(Hue hue) => [Flying(hue), Flying(hue, 0.4), Flying(hue, -0.7), Flying(hue, 0.4)];

    public static Drawing Songbird(Hue hue) => new(pen =>
    {
        pen.Line("M-1 -4v4h3M3 -4v4h3", Brown, 1.4);
        pen.Flat("M9 -18l6 2l-6 3Z", Gold, 1);
        pen.Solid("M-17 -16L-6 -14C-4 -27 12 -25 11 -14Q11 -2 0 -3Q-10 -4 -17 -16Z", hue, 2, 1.4,
            () => pen.Fill(Oval(6, -6, 7, 7), Cream));
        pen.Flat("M1 -12Q-4 -15 -10 -11Q-2 -3 1 -12Z", hue.Shade(), 1);
        Animals.Eye(pen, 5.5, -17, 0.55);
    });

    public static Drawing Duck(Hue feathers, Hue? head = null, bool swimming = false) => new(pen =>
    {
        if (swimming)
        {
            pen.Line(Oval(-1, -1, 24, 7), White.Alpha(0.7), 1.8);
        }
        else
        {
            pen.Shadow(14);
            pen.Line("M-2 -7v7h5M5 -7v6h5", Orange, 2.6);
        }

        // Lowers the bird by 6 when swimming, until the callback ends. The water ring is painted
        // before this and so keeps its place.
        using var _ = pen.At(0, swimming ? 6 : 0);
        pen.Solid("M-20 -25Q-8 -18 3 -22Q18 -22 16 -11Q12 -3 -3 -4Q-19 -5 -20 -25Z", feathers, 3);
        pen.Flat("M15 -33q12 0 10 4q-5 3 -11 1Z", Orange, 1.2);
        pen.Solid(Circle(8, -31, 9), head ?? feathers, 2);
        Animals.Eye(pen, 11, -33, 0.7);
        pen.Flat("M-11 -16Q-2 -18 5 -14Q-2 -4 -11 -16Z", feathers.Shade(0.3), 1.1);
    });

    /// <summary>A butterfly about its middle; <paramref name="spread"/> folds its wings toward 0.</summary>
    public static Drawing Butterfly(Hue hue, double spread = 1) => new(pen =>
    {
        Shape wing = "M0 0C4 -16 19 -12 10 -1C16 7 5 12 0 0Z";
        // Only x is scaled, so the wings narrow but keep their height. The white dot's centre
        // follows the fold while its radius stays: at spread 0.3 it sits at x 2.4.
        pen.BothSides(() => pen.Flat(wing.Scaled(spread, 1), hue, 1.3, inside: () =>
            pen.Fill(Circle(8 * spread, -6, 2.2), White)));
        pen.Line("M0 -4v9", Pupil, 2.2);
    });

    public static Drawing[] Flutter(Hue hue) => [Butterfly(hue), Butterfly(hue, 0.65), Butterfly(hue, 0.3), Butterfly(hue, 0.65)];

    /// <summary>
    /// The neck patch lies halfway between the head and a fixed point on the body, so it follows
    /// any head position: (8.5, -21) upright, (12, -12) pecking. The beak starts inside the head's
    /// radius of 7, and the head painted next covers its root.
    /// </summary>
    private static void PigeonHead(Pen pen, Spot head)
    {
        pen.Flat(Circle(head.Toward((7, -15), 0.5), 6.5), 0x5CC4B4, 1.2);
        pen.Flat($"M{head + (5, -2)}l7 3l-7 3Z", Orange, 1);
        pen.Solid(Circle(head, 7), s_dove, 2, 1.5);
        Animals.Eye(pen, head.X + 2, head.Y - 1, 0.6);
    }
}
