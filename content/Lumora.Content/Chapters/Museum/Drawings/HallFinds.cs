/*
 * Draws ten small objects, each as a property that builds a new Drawing on every read. All are set
 * out around a point on the floor at 0,0, with y running negative upwards. Each recipe lays the
 * shadow first and then paints from back to front, so the order of the pen calls decides what
 * covers what. The tilted ones open pen.At after the shadow; that scope lasts to the end of the
 * lambda, so the whole object turns while its shadow stays flat.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Museum;

/// <summary>What is hidden in the great hall, at the dig, in the café and by the restorer's easel.</summary>
public static class HallFinds
{
    private static readonly Hue s_bone = 0xFFF0D6;

    /// <summary>
    /// The coordinates are centred on the pivot 26 above the floor: the shaft runs from -22 to 22
    /// and a pair of knobs sits on each end. Knobs and shaft are joined before the single Solid
    /// call, so no seams are painted between them.
    /// </summary>
    public static Drawing Bone => new(pen =>
    {
        pen.Shadow(24);
        using var _ = pen.At(0, -26, turn: -28);
        var knob = Circle(-22, -6, 8) | Circle(-22, 6, 8) | Circle(22, -6, 8) | Circle(22, 6, 8);
        pen.Solid(knob | Rounded(-22, -6, 44, 12, 5), s_bone, 3);
        pen.Shine("M-14 -3h26", 2.4);
    });

    public static Drawing Ammonite => new(pen =>
    {
        Hue stone = 0xE7B77C;
        pen.Shadow(22);
        pen.Solid(Circle(0, -27, 26), stone, 4);
        // The spiral is four rough half-turns of radius 4, 9, 14 and 19. Its ends fall at x 4,
        // -13, 15 and -23, so it stays within the shell's radius of 26.
        pen.Line("M0 -27m-4 0a4 4 0 1 1 8 0a9 9 0 1 1 -17 0a14 14 0 1 1 28 1a19 19 0 1 1 -38 -1", stone.Shade(0.5), 2.4);
        pen.Line("M18 -45l-5 5M25 -27h-7M18 -9l-5 -5M-18 -45l5 5M-25 -27h7M-18 -9l5 -5",
            stone.Shade(0.35), 1.6);
        pen.Shine("M-14 -44q8 -7 18 -5");
    });

    public static Drawing Trowel => new(pen =>
    {
        pen.Shadow(20);
        using var _ = pen.At(0, -30, turn: 35);
        pen.Solid("M0 -32L13 -2Q0 6 -13 -2Z", 0xC5D3EE, 2.5);
        pen.Tube("M0 -2V6", Steel, 3);
        pen.Solid(Rounded(-5, 6, 10, 24, 5), Red, 2.5);
        pen.Shine("M-4 -18l-4 10", 2);
    });

    public static Drawing Teacup => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid(Oval(0, -6, 27, 8), White, 2);
        // The handle goes before the cup, whose side then covers both of its ends, at x 17 and 15.
        pen.Tube("M17 -32C32 -34 31 -16 15 -18", White, 4);
        pen.Solid("M-21 -36H21Q21 -10 0 -10Q-21 -10 -21 -36Z", White, 3.5, inside: () =>
        {
            pen.Line("M-21 -28H21", Navy, 4);
            pen.Fill(Circle(-8, -20, 3) + Circle(6, -19, 3), Gold);
        });
        // The drink is as wide as the rim, 21 to each side, and is painted after the cup so that
        // it covers the straight top edge.
        pen.Flat(Oval(0, -36, 21, 6), White, 1.4, Wash.Down(0xB87A4A, 0xD9A070));
        pen.Line("M-4 -44q4 -8 0 -14M5 -44q4 -8 0 -14", White.Alpha(0.7), 2.2);
    });

    public static Drawing Cupcake => new(pen =>
    {
        pen.Shadow(19);
        pen.Solid("M-17 -26L-12 0H12L17 -26Z", Teal, 2.5, inside: () => pen.Line(Repeat("M-12 -28L-8 2", 6, 5), Teal.Shade(0.3), 1.6));
        pen.Solid(Puff(0, -34, 21, 13, 7, 2), Pink, 3);
        pen.Solid(Puff(0, -46, 13, 9, 5, 4), Pink.Light(0.2), 2);
        // The sprinkles must follow both layers of icing, or the icing would hide them.
        pen.Fill(Rounded(-9, -40, 4, 2, 1) + Rounded(4, -33, 4, 2, 1) + Rounded(-3, -49, 4, 2, 1), Yellow);
        pen.Solid(Circle(0, -58, 6), Red, 1.6);
    });

    public static Drawing Camera => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid(Rounded(-12, -50, 24, 10, 3), Inky.Light(0.2), 1.5);
        pen.Solid(Rounded(-27, -44, 54, 36, 7), Navy, 3, inside: () => pen.Fill(Rectangle(-27, -36, 54, 8), Gold));
        pen.Solid(Circle(0, -26, 13), Steel, 2);
        pen.Flat(Circle(0, -26, 8), Glass, 1.2, Wash.Down(0x4F93DB, 0xB4ECFB));
        pen.Fill(Circle(-3, -29, 2.5), White);
        pen.Flat(Rounded(15, -42, 7, 5, 1), Yellow, 1);
    });

    public static Drawing Magnifier => new(pen =>
    {
        pen.Shadow(20);
        using var _ = pen.At(0, -30, turn: 32);
        pen.Solid(Rounded(-5, 12, 10, 30, 5), Brown, 2.5);
        // Taking the radius 16 circle out of the radius 22 one leaves a ring, and the see-through
        // glass below fills the hole exactly. Change both 16s together.
        pen.Solid(Circle(0, -8, 22) - Circle(0, -8, 16), Gold, 2);
        pen.Flat(Circle(0, -8, 16), Glass, 0, Wash.Down(Glass.Alpha(0.7), Sky.Alpha(0.6)));
        pen.Shine("M-9 -15q3 -6 9 -7", 2.5);
    });

    public static Drawing PaintTube => new(pen =>
    {
        pen.Shadow(22);
        using var _ = pen.At(0, -22, turn: -20);
        pen.Solid("M-22 -10L16 -10L20 -6V6L16 10H-22L-26 6V-6Z", White, 3, inside: () =>
            pen.Fill(Rectangle(-14, -10, 22, 20), Blue));
        pen.Solid(Rounded(20, -5, 10, 10, 2), Red, 1.5);
        pen.Line("M-24 -8V8", Steel, 2);
        // The dot sits at the middle of the blue label, which runs from -14 to 8.
        pen.Fill(Circle(-3, 0, 4), Yellow);
    });

    public static Drawing Paintbrush => new(pen =>
    {
        pen.Shadow(24);
        using var _ = pen.At(0, -24, turn: -35);
        pen.Tube("M-30 0H8", Red, 6);
        pen.Solid(Rounded(8, -5, 12, 10, 1), 0xC5D3EE, 1.5);
        pen.Solid("M20 -5Q32 -4 36 0Q32 4 20 5Z", Wood, 1.5);
        pen.Fill("M29 -3Q34 -1 36 0Q34 1 29 3Z", Purple);
    });

    public static Drawing ToyDinosaur => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-28 -12Q-30 -30 -10 -32Q4 -33 12 -44Q18 -56 26 -52Q32 -48 26 -40Q20 -30 18 -16Q16 -4 4 -6L-6 -12Q-20 -8 -28 -12Z",
            Lime, 3, inside: () => pen.Fill(Circle(-8, -22, 3) + Circle(4, -26, 2.5) + Circle(-16, -18, 2), Green));
        // The legs start at -12 and -10 and are 12 and 10 high, so both feet end on the floor line
        // at 0.
        pen.Solid(Rounded(-14, -12, 7, 12, 3), Lime, 1.5);
        pen.Solid(Rounded(6, -10, 7, 10, 3), Lime, 1.5);
        pen.Fill(Polygon((-18, -31), (-14, -38), (-10, -32)) + Polygon((-6, -33), (-1, -40), (2, -34)), Orange);
        pen.Fill(Circle(24, -47, 1.8), Inky);
    });
}
