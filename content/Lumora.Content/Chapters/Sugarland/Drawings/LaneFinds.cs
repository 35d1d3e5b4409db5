/*
 * Paints sweets and a few household things directly in screen units, with no isometric projection.
 * Each property is independent and makes a new Drawing whenever it is read. Its callback paints a
 * shadow in the untilted frame, then the body with its surface detail passed as an inside step,
 * and ends with small finishing touches. The order of calls is the stacking order, and several
 * drawings use it to hide joints.
 */
namespace Lumora.Content.Chapters.Sugarland;

/// <summary>What is hidden along the gingerbread lane, each standing on its origin and 55 to 80 high.</summary>
public static class LaneFinds
{
    public static Drawing Gumdrop => new(pen =>
    {
        pen.Shadow(22);
        pen.Solid("M-24 0C-26 -30 -14 -50 0 -50S26 -30 24 0Z", Lime, 4, inside: () =>
        {
            foreach (var (x, y) in new[] { (-10, -34), (6, -40), (12, -20), (-4, -14), (-16, -18) })
                pen.Fill(Circle(x, y, 2.2), White.Alpha(0.85));
        });
        pen.Shine("M-14 -34q3 -10 11 -12");
    });

    public static Drawing Cupcake => new(pen =>
    {
        pen.Shadow(22);
        pen.Flat("M-22 -30L-16 0H16L22 -30Z", Mint, inside: () =>
            pen.Line(Repeat("M-18 -30l4 30", 6, 7), Mint.Shade(0.3), 2));
        pen.Solid(Puff(0, -42, 26, 16, 6, 2), Pink, 4);
        pen.Solid(Puff(0, -56, 15, 10, 4, 1), Pink.Light(0.2), 3);
        pen.Solid(Circle(2, -68, 6), Red, 2, 1.3);
        pen.Tube("M3 -73q2 -5 6 -6", Pine, 1.8, 0.8);
        pen.Shine("M-16 -48q4 -6 10 -7");
    });

    public static Drawing Macaron => new(pen =>
    {
        pen.Shadow(24);
        pen.Solid(Oval(0, -16, 28, 13), Lilac, 3);
        // The filling spans y -32 to -22. It covers the top of the lower shell, and the upper
        // shell then covers its first 6, so the three read as one stack.
        pen.Flat(Rounded(-26, -32, 52, 10, 5), Cream, 1.4);
        pen.Solid(Oval(0, -40, 28, 14), Lilac, 4);
        pen.Shine("M-16 -46q8 -6 18 -5");
    });

    public static Drawing Donut => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -30, turn: -8);
        // The hole has radius 9 here and 11 in the icing, which leaves 2 of bare dough round it.
        // Both are centred on (0, -2) and must move together.
        var ring = Circle(0, 0, 28) - Circle(0, -2, 9);
        pen.Solid(ring, Wood, 3);
        pen.Flat(Puff(0, -3, 25, 22, 9, 4) - Circle(0, -2, 11), Pink, 1.4, inside: () =>
        {
            foreach (var (x, y, hue) in new (int, int, Hue)[] { (-14, -10, Yellow), (10, -16, Mint), (16, 4, White), (-8, 12, Teal), (-18, 4, White), (4, 14, Yellow) })
                pen.Fill(Rounded(x - 3, y - 1, 6, 2.4, 1.2).Turned(x * 3), hue);
        });
        pen.Shine("M-18 -12q4 -8 12 -10");
    });

    public static Drawing GingerbreadMan => new(pen =>
    {
        pen.Shadow(20);
        // The outline goes down the right side by relative steps to (0, -23) between the legs,
        // then mirrors them back up to (0, -74). A step changed on one half needs its opposite on
        // the other, or the end misses the start.
        Shape body = "M0 -74a12 12 0 0 1 9 20l18 6a6 6 0 0 1 -3 11l-12 -3l8 34a6 6 0 0 1 -11 3l-9 -20l-9 20a6 6 0 0 1 -11 -3l8 -34l-12 3a6 6 0 0 1 -3 -11l18 -6a12 12 0 0 1 9 -20z";
        pen.Solid(body, 0xC9803F, 3, inside: () =>
        {
            pen.Line("M-22 -49l6 2M22 -49l-6 2M-13 -8l3 -4M13 -8l-3 -4", White, 2.4);
            foreach (var y in new[] { -44, -34, -24 })
                pen.Fill(Circle(0, y, 2.6), Red);
        });
        pen.Fill(Circle(-4, -64, 2), Inky);
        pen.Fill(Circle(4, -64, 2), Inky);
        pen.Line("M-4 -58q4 3 8 0", White, 1.8);
    });

    public static Drawing Bonbon => new(pen =>
    {
        pen.Shadow(26);
        using var _ = pen.At(0, -22, turn: -14);
        // The sign mirrors one wrapper end to both sides. They come before the sweet, whose edge
        // at 17 covers their inner points at 14.
        foreach (var side in new[] { -1, 1 })
            pen.Solid($"M{side * 14} 0L{side * 34} -14L{side * 30} 0L{side * 34} 14Z", Yellow, 2, 1.4);
        pen.Solid(Oval(0, 0, 17, 15), Coral, 3, inside: () =>
            pen.Line("M-10 -12q6 12 0 24M2 -14q6 14 0 28", Yellow.Light(0.2), 3));
        pen.Shine("M-9 -7q3 -4 8 -4");
    });

    public static Drawing Boot => new(pen =>
    {
        pen.Shadow(26);
        pen.Solid("M-10 -66H14V-20C30 -18 34 -10 34 -2V0H-14V-62Z", Purple, 4, inside: () =>
        {
            pen.Fill(Rectangle(-14, -8, 50, 8), Purple.Shade(0.4));
            foreach (var y in new[] { -50, -38, -26 })
                pen.Fill(Circle(2, y, 3), Yellow);
        });
        // The cuff spans y -72 to -62 and so covers the boot's top edge at -66.
        pen.Solid(Rounded(-13, -72, 30, 10, 4), Pink, 2, 1.4);
        pen.Shine("M-5 -58v30", 2.6);
    });

    public static Drawing Whisk => new(pen =>
    {
        pen.Shadow(18);
        using var _ = pen.At(0, -4, turn: 30);
        pen.Tube("M0 -76V-44", Pink, 7);
        // The wires share both ends, and the bend moves just their control points: 16 bows out to
        // 22.4, while 0 stays straight.
        foreach (var bend in new[] { -16, -8, 0, 8, 16 })
            pen.Tube($"M0 -44C{bend * 1.4} -34 {bend * 1.3} -8 0 0", Steel, 2.2, 1.1);
        // Painted last to hide the point where the wires meet the handle.
        pen.Solid(Circle(0, -44, 4), Steel, 1.5, 1.2);
    });

    public static Drawing Lollipop => new(pen =>
    {
        pen.Shadow(14);
        pen.Tube("M0 0V-34", White, 4.5);
        pen.Solid(Circle(0, -52, 20), White, 3, inside: () =>
        {
            // Each wedge fills 30 degrees out of 60, so white shows between them. Around gives
            // points about the origin, hence the shift to the sweet's centre, and radius 22
            // carries the colour past the rim at 20.
            for (var arm = 0; arm < 6; arm++)
                pen.Fill($"M0 -52L{Spot.Around(arm * 60, 22) + (0, -52)}A22 22 0 0 1 {Spot.Around(arm * 60 + 30, 22) + (0, -52)}Z",
                    arm % 2 == 0 ? Pink : Mint);
        });
        pen.Solid(Rounded(-12, -30, 24, 7, 3), Red, 1.5, 1.2);
        pen.Shine("M-12 -60q3 -7 10 -8");
    });

    public static Drawing GummyBear => new(pen =>
    {
        pen.Shadow(18);
        var hue = Red.Alpha(0.92);
        Shape bear = Circle(-9, -46, 5) + Circle(9, -46, 5);
        // The parts are joined into one shape before painting because the red is slightly
        // transparent; painted singly, they would show darker patches where they overlap.
        pen.Solid(bear | Oval(0, -36, 13, 11) | Oval(0, -14, 16, 15) | Oval(-12, -4, 6, 5) | Oval(12, -4, 6, 5), hue, 3,
            inside: () => pen.Fill(Oval(0, -14, 9, 8), White.Alpha(0.18)));
        pen.Fill(Circle(-4, -38, 1.6), Red.Shade(0.8));
        pen.Fill(Circle(4, -38, 1.6), Red.Shade(0.8));
        pen.Shine("M-9 -40q2 -5 6 -6M-10 -22q2 -6 7 -7", 2.4);
    });
}
