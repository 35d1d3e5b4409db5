/*
 * Draws the things to look for on the hill as vector pictures, built from paths and simple shapes.
 * Reading a property builds a new Drawing, and the pictures share no state. Strokes go down in
 * order, shadow first, so a later shape covers an earlier one. Up is negative y: a point at -70 is
 * 70 above the ground.
 */
namespace Lumora.Content.Chapters.ParisNights;

/// <summary>What is sought on the painters' hill and its quay, each standing on its origin and 55 to 80 high.</summary>
public static class HillFinds
{
    /// <summary>
    /// A loaf leaning up to the right from the ground. Its three cuts start at (2, -20), (10, -36)
    /// and (18, -52), each 8 across and 16 up from the last, to keep to the slope.
    /// </summary>
    public static Drawing Baguette => new(pen =>
    {
        pen.Shadow(14, 6);
        pen.Solid("M-8 0Q-12 -4 -4 -14L24 -70Q32 -78 34 -70Q34 -64 30 -58L4 -4Q-2 4 -8 0Z", Gold.Shade(0.1), 3,
            inside: () => pen.Line("M2 -20l10 -2M10 -36l10 -2M18 -52l10 -2", Cream, 2.4));
    });

    /// <summary>A painter's beret with its stalk.</summary>
    public static Drawing Beret => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-34 -14Q-36 -40 0 -44Q36 -40 34 -20Q26 -8 0 -8Q-28 -8 -34 -14Z", Red.Shade(0.1), 3,
            inside: () => pen.Fill(Rectangle(-40, -18, 80, 10), Red.Shade(0.35)));
        pen.Tube("M2 -44l2 -10", Red.Shade(0.2), 3.4);
        pen.Shine("M-22 -34q10 -6 22 -6", 2.6, 0.5);
    });

    /// <summary>A painter's palette with its daubs and a thumb hole.</summary>
    public static Drawing Palette => new(pen =>
    {
        pen.Shadow(26);
        // Moves the origin to the palette's middle, 34 up, and tilts it. The shadow is drawn
        // before this, so it stays level on the ground.
        using (pen.At(0, -34, turn: -18))
        {
            pen.Solid("M-34 -8Q-36 -30 -4 -32Q32 -32 34 -6Q34 14 10 18Q-4 20 -2 6Q0 -2 -12 2Q-30 10 -34 -8Z", Wood.Light(0.1), 3,
                inside: () =>
                {
                    foreach (var (x, y, hue) in new[] { (-22, -10, Red), (-12, -22, Yellow), (4, -24, Blue), (20, -16, Green), (24, -2, White) })
                        pen.Flat(Circle(x, y, 5), hue, 1.2);
                });
            // The thumb hole is a dark oval painted over the wood, not a gap in it, so it must
            // follow the board.
            pen.Flat(Oval(8, 4, 6, 4), Inky.Light(0.3), 1.4);
        }
    });

    /// <summary>A lovers' padlock, heart-shaped, on its shackle.</summary>
    public static Drawing Padlock => new(pen =>
    {
        pen.Shadow(16);
        // Drawn before the heart, so that the body lies over the shackle's lower ends.
        pen.Tube("M-12 -40V-54Q-12 -70 0 -70Q12 -70 12 -54V-40", Steel, 5.5);
        pen.Solid(Heart(0, -24, 22), Gold, 3, inside: () =>
        {
            pen.Fill(Circle(0, -28, 3.4), Inky);
            pen.Fill("M-1.4 -28h2.8l1 8h-4.8Z", Inky);
        });
        pen.Shine("M-14 -36q-4 6 -2 12", 2.4);
    });

    /// <summary>An old iron key with a ribbon in its bow.</summary>
    public static Drawing Key => new(pen =>
    {
        pen.Shadow(16);
        using (pen.At(0, -34, turn: -50))
        {
            pen.Tube(Circle(-26, 0, 11), Gold.Shade(0.15), 5);
            pen.Tube("M-15 0H30M22 0v10M30 0v12", Gold.Shade(0.15), 5);
        }

        // Placed after the turn has ended, in upright coordinates, so changing the key's angle or
        // position does not carry the ribbon along.
        pen.Solid("M-12 -56l-12 -10l2 12Z", Pink, 1.4);
    });

    /// <summary>A cup and saucer of chocolate, still steaming.</summary>
    public static Drawing Teacup => new(pen =>
    {
        pen.Shadow(24);
        pen.Flat(Oval(0, -6, 32, 9), White.Shade(0.08), 2.4, inside: () => pen.Line(Oval(0, -7, 24, 6), Blue.Light(0.3), 1.4));
        // The cup stands at -10 and is 26 high, which puts its rim at -36; the steam below starts
        // clear of it, at -44 and -42.
        pen.Cylinder(0, -10, 16, 26, White.Shade(0.05), 22, Brown,
            inside: () => pen.Line("M-18 -22H18", Blue.Light(0.2), 2.4));
        pen.Tube("M20 -30Q34 -30 30 -18Q26 -12 18 -16", White.Shade(0.05), 4);
        pen.Line("M-6 -44q-6 -8 0 -14t0 -12M6 -42q-6 -8 0 -14", White.Alpha(0.6), 2.4);
    });

    /// <summary>A hedgehog out for the night.</summary>
    public static Drawing Hedgehog => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid("M-30 0Q-36 -30 -6 -40Q24 -42 30 -14Q24 2 -30 0Z", Brown, 3,
            inside: () => pen.Line(Repeat("M-26 -8l-6 -10M-20 -22l-4 -12M-8 -30l0 -12M6 -32l4 -10M18 -24l8 -8", 1, 0), Brown.Shade(0.4), 2));
        // The snout goes over the body's right edge, and the nose and eye then go on top of both.
        pen.Solid("M20 -20Q36 -24 40 -8Q30 0 18 -4Z", Sand.Shade(0.1), 2);
        pen.Flat(Circle(41, -9, 3), Inky, 0);
        pen.Flat(Circle(28, -14, 2.4), Inky, 0);
        pen.Tube("M-14 0v4M10 0v4", Brown.Shade(0.3), 3);
    });
}
