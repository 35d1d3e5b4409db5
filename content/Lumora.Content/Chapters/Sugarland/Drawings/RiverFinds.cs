/*
 * Paints sweets and tea things, each property giving a new Drawing on every read. Most are flat
 * outlines in screen units, but the wafer is an isometric box whose pattern is painted in the
 * frames of its faces. Each callback begins with the shadow and then works from back to front.
 * Moved, clipped and face frames last as long as their using scope, so what is painted inside one
 * depends on where that scope ends.
 */
namespace Lumora.Content.Chapters.Sugarland;

/// <summary>What is hidden by the chocolate river and in the candy cane wood.</summary>
public static class RiverFinds
{
    public static Drawing Wafer => new(pen =>
    {
        pen.Shadow(28);
        pen.Box(-26, -14, 0, 52, 18, 16, 0xF2C27A);
        // The wall frame starts at the box's left end on its front face: y -14 plus depth 18 gives
        // 4. Moving or resizing the box means moving this too.
        using (pen.OnLeftWall(-26, 4))
        {
            pen.Fill(Rectangle(0, -11, 52, 5), 0xB06A3A);
            pen.Line(Repeat("M8 -16v16", 4, 12), 0xD8A05A, 1.2);
        }

        using (pen.OnFloor(-26, -14, 16))
            pen.Line(Repeat("M0 4.5h52", 3, 0, 4.5) + Repeat("M8.7 0v18", 5, 8.7), 0xD8A05A, 1.2);
    });

    public static Drawing Marshmallow => new(pen =>
    {
        pen.Shadow(22);
        pen.Cylinder(0, -4, 22, 40, White, top: Cream.Light(0.5));
        pen.Fill(Oval(-6, -46, 8, 3), Pink.Alpha(0.35));
        pen.Shine("M-16 -36v26", 2.6);
    });

    public static Drawing ChocolateBar => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -34, turn: 12);
        pen.Solid(Rounded(-18, -30, 36, 60, 3), 0x7A4530, 3, inside: () =>
        {
            // Squares of 13 by 12 set 15 and 14 apart leave grooves of 2. They end at y 0 because
            // the wrapper covers the bar from y 2 down.
            foreach (var (x, y) in new[] { (-14, -26), (1, -26), (-14, -12), (1, -12) })
                pen.Flat(Rounded(x, y, 13, 12, 2), 0x8E5538, 1);
        });
        pen.Solid(Rectangle(-19, 2, 38, 30), Red, 2, inside: () => pen.Fill(Star(0, 16, 9, 4), Gold));
        // The zigzag breaks up the wrapper's straight top edge with teeth 4 high.
        pen.Line("M-19 2l6 -4l6 4l6 -4l6 4l6 -4l7 4", Cream, 1.6);
    });

    public static Drawing IceCream => new(pen =>
    {
        pen.Shadow(12);
        pen.Flat("M-15 -38L0 0L15 -38Z", Wood, inside: () =>
            pen.Line("M-12 -30l18 14M-6 -36l17 14M12 -30l-18 14M6 -36l-17 14", Wood.Shade(0.4), 1.4));
        // The scoops go on from the bottom up: the first reaches down past the cone's rim at -38,
        // and each later one rests over the one before.
        pen.Solid(Puff(0, -48, 18, 14, 5, 3), Mint, 3.5);
        pen.Solid(Puff(0, -66, 13, 11, 4, 5), Pink, 3);
        pen.Solid(Circle(3, -78, 5), Red, 1.6, 1.2);
        pen.Shine("M-10 -70q2 -5 7 -6");
    });

    public static Drawing CandyCane => new(pen =>
    {
        pen.Shadow(12);
        Shape cane = "M4 0V-52a12 12 0 0 0 -24 0";
        pen.Tube(cane, White, 9);
        // The stripes are long slanting lines that overrun the cane, so they are clipped to its
        // own path. A width of 8 against the tube's 9 keeps them off its edge.
        using (pen.Clip(cane.Widened(8)))
            pen.Line(Repeat("M-30 -70l40 24", 10, 0, 9), Red, 4);
        pen.Shine("M1 -8V-48", 2);
    });

    public static Drawing Pretzel => new(pen =>
    {
        pen.Shadow(24);
        Shape knot = "M0 -20C-10 -34 -30 -40 -30 -26S-12 -6 0 -20S30 -40 30 -26S10 -6 0 -20M-18 -8L14 -44M18 -8L-14 -44";
        pen.Tube(knot, 0xB8683A, 8);
        foreach (var (x, y) in new[] { (-22, -30), (20, -32), (-6, -38), (8, -14), (-12, -12) })
            pen.Fill(Rounded(x, y, 3, 2, 1), White);
        pen.Shine("M-26 -30q2 -6 8 -6", 1.8);
    });

    public static Drawing Teapot => new(pen =>
    {
        pen.Shadow(28);
        // Both curves begin inside the body, which spans x -24 to 24 and is painted after them, so
        // their joints are hidden.
        pen.Tube("M18 -24q20 -6 22 -24", Pink, 6);
        pen.Tube("M-20 -34q-16 0 -12 18", Pink, 5);
        pen.Solid(Oval(0, -24, 24, 22), Pink, 4, inside: () =>
        {
            pen.Fill(Rectangle(-24, -26, 48, 6), Mint);
            foreach (var x in new[] { -12, 0, 12 })
                pen.Fill(Heart(x, -12, 3.4), White);
        });
        pen.Solid(Oval(0, -46, 12, 4), Pink.Light(0.2), 2, 1.3);
        pen.Solid(Circle(0, -52, 4), Mint, 1.5, 1.2);
        pen.Shine("M-16 -32q4 -8 12 -10");
    });

    public static Drawing Cherry => new(pen =>
    {
        pen.Shadow(18);
        // Both stems start inside a fruit, which later covers that end, and meet at (6, -58),
        // where the leaf is rooted.
        pen.Tube("M-10 -24q4 -24 16 -34M10 -20q0 -20 -4 -38", Pine, 2.6, 1);
        pen.Solid(Leaf(6, -58), Green, 1.5, 1.2);
        pen.Solid(Circle(-12, -16, 12), Red, 3);
        pen.Solid(Circle(11, -14, 12), Red, 3);
        pen.Shine("M-18 -20q2 -5 6 -5M5 -18q2 -5 6 -5", 2.4);

        // The second curve returns by (-20, 6), undoing the first one's (20, -6), so the leaf
        // closes on its root.
        static Shape Leaf(double x, double y) => $"M{x} {y}q10 -12 20 -6q-8 10 -20 6Z";
    });
}
