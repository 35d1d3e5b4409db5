/*
 * Draws the small objects to be found by the pier and the river, standing on or just above an
 * origin at their foot. They take no arguments and use no dice, so they look the same at every
 * call. Parts are painted from back to front, and details that belong to a surface go through
 * inside, bounded by its outline.
 */
namespace Lumora.Content.Chapters.Resort;

/// <summary>What is hidden along the pier and the lazy river.</summary>
public static class PierFinds
{
    public static Drawing SnorkelMask => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M22 -30Q34 -40 32 -70", Yellow, 5, 1.5);
        pen.Solid(Rounded(26, -80, 12, 10, 4), Orange, 1.5);
        pen.Tube("M-26 -24Q-40 -20 -36 -8Q-20 0 0 -4", Coral, 3, 1.2);
        // The glass repeats the frame's outline about 6 further in, for instance -20 against -26
        // at the side. Reshape both together to keep the rim even.
        pen.Solid("M-26 -38Q-26 -50 -10 -50H10Q26 -50 26 -38V-24Q26 -12 12 -14L4 -20H-4L-12 -14Q-26 -12 -26 -24Z", Coral, 4,
            inside: () => pen.Fill(
                "M-20 -38Q-20 -44 -10 -44H10Q20 -44 20 -38V-26Q20 -19 12 -20L4 -25H-4L-12 -20Q-20 -19 -20 -26Z", Sky.Light(0.3)));
        pen.Shine("M-14 -38l8 -3", 3);
    });

    public static Drawing Paddle => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 16, 6));
        // The shadow is already down, so it stays flat on the ground while all that follows is
        // turned by 24.
        using var _ = pen.At(0, 0, turn: 24);
        pen.Tube("M0 -22V-80", Wood, 4.4, 1.5);
        pen.Solid(Rounded(-5, -88, 10, 10, 3), Coral, 1.5);
        // The band is as wide as the blade at its widest, 24, and is trimmed by the blade's curve
        // where that is narrower.
        pen.Solid("M0 -30Q-14 -24 -12 -6Q-6 4 0 4Q6 4 12 -6Q14 -24 0 -30Z", Teal, 3.5, inside: () =>
            pen.Fill("M-12 -12H12V-6H-12Z", Yellow));
        pen.Shine("M-6 -20q0 -4 3 -6", 2);
    });

    public static Drawing Postcard => new(pen =>
    {
        pen.Shadow(Oval(4, 0, 30, 8), 0.18);
        using var _ = pen.At(0, -26, turn: -10);
        // The picture is 60 wide on a card of 64, which leaves a cream rim of 2 at the sides. Its
        // layers go sky, sand, sun, sea and palm, and the strip at the foot comes last.
        pen.Solid(Rounded(-32, -22, 64, 44, 3), Cream, 2.5, inside: () =>
        {
            pen.Fill(Rectangle(-30, -20, 60, 28), Sky);
            pen.Fill("M-30 8Q0 -6 30 8Z", Sand);
            pen.Fill(Circle(16, -10, 6), Yellow);
            // The sea is slightly see-through, so the sand painted before it tints it.
            pen.Fill("M-30 8V-2Q-16 -10 -4 0Q4 -6 12 0V8Z", Teal.Alpha(0.8));
            pen.Line("M-16 6Q-14 -10 -20 -16M-20 -16q-8 -2 -10 4M-20 -16q8 -4 12 2", Green, 2);
            pen.Fill(Rectangle(-30, 12, 60, 8), Coral);
        });
    });

    public static Drawing Anchor => new(pen =>
    {
        pen.Shadow(24);
        pen.Tube("M0 -62V-8M-14 -52H14", Navy, 4.6, 1.5);
        pen.Tube("M-26 -26Q-24 -4 0 -4Q24 -4 26 -26", Navy, 4.6, 1.5);
        pen.Solid("M-32 -28L-22 -32L-24 -22ZM32 -28L22 -32L24 -22Z", Navy, 1.5);
        pen.Solid(Circle(0, -68, 7) - Circle(0, -68, 3), Navy, 1.5);
        // The rope follows the shank and the ring, so that it winds across them.
        pen.Tube("M4 -64Q24 -54 12 -36Q2 -24 10 -14", Coral, 2.4, 1);
        pen.Shine("M-3 -56V-20", 1.6);
    });

    public static Drawing Binoculars => new(pen =>
    {
        pen.Shadow(26);
        pen.Tube("M-14 -48Q0 -70 14 -48", Red, 2, 1);
        // One barrel is described, from x 6 to 24, and mirrored to the other side of x 0.
        pen.BothSides(() =>
        {
            pen.Solid(Rounded(6, -50, 18, 38, 6), Teal, 3.5);
            pen.Solid(Oval(15, -12, 11, 5), Teal.Shade(0.2), 1.5, inside: () => pen.Fill(Oval(15, -12, 7, 3), Sky));
        });
        // Spans -7 to 7, so it overlaps both barrels by 1 and leaves no gap at their inner edges.
        pen.Solid(Rounded(-7, -46, 14, 20, 3), Inky, 2);
        // Kept out of the mirrored part so that the light falls from one side: -19 and 11 are both
        // 5 in from a barrel's left edge.
        pen.Shine("M-19 -44V-22M11 -44V-22", 2);
    });

    public static Drawing Parrot => new(pen =>
    {
        pen.Shadow(16);
        // The tail goes first, so the body hides where it joins.
        pen.Solid("M-6 -20L-14 6L-4 2L0 -16Z", Blue, 2);
        pen.Solid("M-2 -14Q-14 -20 -12 -36Q-10 -54 4 -56Q18 -56 18 -42Q16 -24 6 -12Z", Lime, 3.5, inside: () =>
            pen.Fill("M-12 -34Q-2 -32 2 -16L-4 -14Q-12 -22 -12 -34Z", Green));
        pen.Solid("M14 -50Q24 -48 20 -38Q18 -42 14 -42Z", Gold, 1.3);
        pen.Fill(Circle(8, -48, 4), White);
        Cast.Animals.Eye(pen, 8, -48, 0.7);
        pen.Solid("M-8 -52Q-6 -64 4 -58Q-2 -54 -8 -52Z", Red, 1.2);
    });

    public static Drawing Pearl => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-24 -12Q-26 -48 0 -52Q26 -48 24 -12Z", Lilac, 3, inside: () =>
            pen.Line("M0 -50V-12M-12 -46L-8 -12M12 -46L8 -12", Lilac.Shade(0.3), 1.5));
        pen.Solid("M-26 -12Q0 -16 26 -12Q22 4 0 4Q-22 4 -26 -12Z", Lilac.Light(0.2), 3, inside: () =>
            pen.Fill(Oval(0, -8, 20, 5), Pink.Light(0.4)));
        // The pearl comes last because it reaches from -22 to -6, across the line at -12 where the
        // two halves of the shell meet.
        pen.Solid(Circle(0, -14, 8), White, 2, inside: () => pen.Fill(Circle(-3, -17, 2.5), Sunlight));
    });
}
