/*
 * Draws the toy shop's bears and loose toys. SittingBear is the shared piece: Mountain heaps
 * eighteen of them in colours from s_plush, and Summit is one larger bear with a fixed colour. The
 * other toys are separate drawings that depend on nothing else here. Parts that should look
 * further away are painted first throughout.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The toy shop's window: a mountain of plush bears, and the toys about it.</summary>
public static class ToyShop
{
    private static readonly Hue[] s_plush = [0xF2B5C8, 0xF7E0B5, 0xB8E3DA, 0xE8C15A, 0xD9C2F0];

    /// <summary>A round plush bear sitting with its paws out; not the kind that can be found.</summary>
    public static Drawing SittingBear(Hue fur, double size = 1) => new(pen =>
    {
        // The scale holds until the lambda ends, so it applies to the shadow as well as to the
        // bear.
        using var _ = pen.At(0, 0, size);
        pen.Shadow(26);
        pen.Solid(Oval(-16, -6, 11, 7) + Oval(16, -6, 11, 7), fur, 2);
        pen.Solid(Oval(0, -26, 24, 24), fur, 4, inside: () => pen.Fill(Heart(0, -24, 10), White.Alpha(0.6)));
        pen.Solid(Oval(-24, -30, 8, 11) + Oval(24, -30, 8, 11), fur, 2);
        // The ears come before the head, which then covers their lower parts.
        pen.Solid(Circle(-17, -78, 9) + Circle(17, -78, 9), fur, 2);
        pen.Solid(Oval(0, -62, 22, 19), fur, 3.5);
        pen.Flat(Oval(0, -56, 9, 6.5), White, 1.1);
        pen.Fill(Oval(0, -59, 3.4, 2.4), Pupil);
        pen.Fill(Circle(-8, -66, 2.6) + Circle(8, -66, 2.6), Pupil);
        pen.Fill(Oval(-14, -57, 4, 2.4) + Oval(14, -57, 4, 2.4), Blush.Alpha(0.45));
    });

    /// <summary>The heap of bears in the window, from the middle of its foot.</summary>
    public static Drawing Mountain => new(pen =>
    {
        pen.Soft(Oval(10, 0, 180, 40), Dusk.Alpha(0.2), 8);
        Spot[] seats =
        [
            (-150, 0), (-90, 6), (-30, 8), (30, 8), (90, 6), (150, 0),
            (-120, -44), (-60, -40), (0, -38), (60, -40), (120, -44),
            (-90, -86), (-30, -82), (30, -82), (90, -86),
            (-60, -126), (0, -124), (60, -126),
        ];
        // Seats are listed from the front row up and drawn in reverse, so that lower bears overlap
        // those behind them. Index runs before Reverse, so each bear keeps the number of its seat.
        // Stepping by 3 through five colours uses them all, in the order 0, 3, 1, 4, 2, and odd
        // seats are flipped.
        foreach (var (index, spot) in seats.Index().Reverse())
            pen.Draw(SittingBear(s_plush[index * 3 % s_plush.Length], 0.92), spot, flip: index % 2 == 1);
    });

    /// <summary>A big bear that sits on top of the heap and can be rolled aside.</summary>
    public static Drawing Summit => SittingBear(0xF2B5C8, 1.25);

    /// <summary>A toy chest, shut or open.</summary>
    public static Drawing Chest(bool open) => new(pen =>
    {
        pen.BoxShadow(-40, -30, 80, 60, 18);
        pen.Box(-40, -30, 0, 80, 60, 40, Teal);
        using (pen.OnLeftWall(-40, 30, 0))
            pen.Fill(Star(40, -20, 10, 4), Yellow);
        // The open lid is a single face hinged on the back edge at height 40, leaning back to y
        // -50 at height 92. The shut lid is a slab that overhangs the chest by 3 on each side.
        if (open)
            pen.Flat(Iso.Face((-40, -30, 40), (40, -30, 40), (40, -50, 92), (-40, -50, 92)), Teal.Light(0.2));
        else
            pen.Box(-43, -33, 40, 86, 66, 10, Teal.Light(0.2), Pink.Light(0.3));
    });

    public static Drawing Rocket => new(pen =>
    {
        pen.Shadow(18);
        // Both fins are drawn before the body, which hides their inner edges.
        pen.Solid("M-14 -8L-22 4H-6Z", Red, 1.5, 1.3);
        pen.Solid("M14 -8L22 4H6Z", Red, 1.5, 1.3);
        pen.Solid("M-10 0Q-14 -50 0 -74Q14 -50 10 0Z", White, 3, inside: () => pen.Fill(Rectangle(-14, -20, 28, 6), Red));
        pen.Flat(Circle(0, -42, 6), Glass, 1.3);
    });

    public static Drawing Blocks => new(pen =>
    {
        pen.BoxShadow(-20, -20, 60, 40, 10);
        pen.Box(-20, -20, 0, 24, 24, 24, Red);
        pen.Box(8, -20, 0, 24, 24, 24, Yellow);
        // The top block runs from x -6 to 18, so it bridges the gap between 4 and 8 and rests on
        // both lower ones.
        pen.Box(-6, -20, 24, 24, 24, 24, Teal);
        using (pen.OnLeftWall(-6, 4, 24))
            pen.Fill(Circle(12, -12, 6), White);
    });

    public static Drawing Ball(Hue hue) => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Circle(0, -18, 18), hue, 4, inside: () =>
            pen.Line("M-18 -18Q0 -4 18 -18M0 -36Q-8 -18 0 0", White, 4));
    });

    public static Drawing Kite(Hue hue) => new(pen =>
    {
        // The origin is the kite's lower tip, and the string hangs below it to y 60.
        pen.Tube("M0 0Q-14 30 6 60", Inky, 1.4, 0.6);
        pen.Flat("M0 -44L26 -8L0 0L-26 -8Z", hue, 1.6, inside: () => pen.Line("M0 -44V0M-26 -8H26", White, 2));
    });
}
