/*
 * Paints nine props and creatures, each a self-contained Drawing that stands on y 0 and begins
 * with its shadow. Outlines are combined with operators: - cuts a hole, | merges shapes under one
 * outline, and + gathers separate ones. Parts that are turned are drawn in a frame from pen.At,
 * and where that frame is held by a using declaration it lasts to the end of the enclosing block.
 * What comes after such a declaration is therefore turned too.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>The findable things of the quay and the gardens, and the two creatures that are found for a reward.</summary>
public static class Keepsakes
{
    public static Drawing PaintPalette => new(pen =>
    {
        Shape board = "M-33 -26C-34 -58 28 -62 33 -34C35 -20 18 -24 14 -16C14 -8 16 0 -2 0C-20 0 -32 -10 -33 -26Z";
        (Spot At, Hue Paint)[] dabs =
            [((-20, -18), Red), ((-21, -33), Yellow), ((-7, -43), Green), ((10, -43), Blue), ((22, -34), Pink)];
        pen.Shadow(25);
        // The thumb hole is cut out, not painted, so whatever lies behind the palette shows
        // through.
        pen.Solid(board - Oval(1, -13, 5.5, 4.5), 0xF3C88A, 3);
        foreach (var (at, paint) in dabs)
            pen.Solid(Puff(at.X, at.Y, 5.4, 4.8, 5), paint, 1.5, 1.1);
        // Ends at (4, -26), under the bristles painted next, whose base runs from (6, -28) to (2,
        // -23).
        pen.Tube("M30 -4L4 -26", Navy, 3.4);
        pen.Flat("M6 -28Q-1 -35 -7 -33Q-5 -25 2 -23Z", Coral, 1.2);
    });

    public static Drawing Gramophone => new(pen =>
    {
        Shape horn = "M16 -34Q22 -46 4 -66L-14 -36Q8 -44 10 -32Z";
        pen.Shadow(25);
        pen.Box(-15, -15, 4, 28, 28, 15, Brown);
        // Centred on the box's top: the box's middle is at (-1, -1) and its top at height 19,
        // which comes to (0, -20) on screen.
        pen.Flat(Oval(0, -20, 17, 7.5), Inky, 1.2, inside: () => pen.Fill(Oval(0, -20, 5, 2.4), Red));
        pen.Tube("M19 -20Q22 -30 13 -36", Gold, 4);
        pen.Solid(horn, Gold, 2.5);
        // The horn's wide end runs from (-14, -36) to (4, -66), about 31 degrees off upright, and
        // the bell is turned 30 to sit on it.
        using var _ = pen.At(-9, -53, turn: 30);
        pen.Solid(Puff(0, 0, 13, 19, 9), Gold.Light(0.2), 2);
        pen.Fill(Oval(2, 0, 6.5, 11), Wash.Across(Orange, Brown));
    });

    public static Drawing Lifebuoy => new(pen =>
    {
        var ring = Circle(0, -30, 28) - Circle(0, -30, 13);
        pen.Shadow(22);
        // The rope is a rounded square behind the ring. Its sides, 27 from the centre, hide under
        // the ring's radius of 28, while its corners reach about 33 and show as four loops.
        pen.Tube(Rounded(-27, -57, 54, 54, 13), Wood, 2, 1.1);
        // Four wedges from the centre reach 34 out, past the rim; inside cuts them down to bands
        // on the ring.
        pen.Solid(
            ring, White, inside: () => pen.Fill("M0 -30l-13 -34h26ZM0 -30l-13 34h26ZM0 -30l34 -13v26ZM0 -30l-34 -13v26Z", Red));
        pen.Shine("M-20 -41q3 -6 9 -9");
    });

    public static Drawing Padlock => new(pen =>
    {
        var keyhole = Circle(0, -25, 4.6) | "M-2 -24h4l2 11h-8Z";
        pen.Shadow(20);
        // Painted before the heart, which covers the shackle's two feet at y -38.
        pen.Tube("M-13 -38V-50C-13 -68 13 -68 13 -50V-38", Steel, 6);
        pen.Solid(Heart(0, -25, 29), 0xF2558C, 4);
        pen.Flat(Circle(0, -21, 11), Gold, 1.3);
        pen.Fill(keyhole.Moved(0, 0.5), Inky);
        pen.Shine("M-20 -33q1 -8 8 -9");
    });

    public static Drawing Violin => new(pen =>
    {
        Shape half = "M0 -12C16 -14 16 0 11 3Q7 8 13 12C24 24 14 36 0 35Z";
        pen.Shadow(18);
        // The shadow is already painted, so it stays level while the whole instrument leans by 24
        // degrees.
        using var _ = pen.At(0, -33, turn: 24);
        // The half outline begins and closes on x 0, so it and its mirror image merge without a
        // gap or a seam.
        pen.Solid(half | half.Mirrored(), 0xD9702F, 3);
        pen.Tube("M-6 -33H6", Brown, 2.4, 1);
        pen.Flat(Rounded(-3, -36, 6, 44, 2) + "M-4 20h8l-2 12h-4Z", Inky, 1.1);
        pen.Solid(Circle(0, -39, 4.8), 0xD9702F, 1.5);
        pen.BothSides(() => pen.Line("M7 10q-3 4 1 7q2 3 -1 5", Inky, 1.6));
        pen.Line("M-1 -32V20M1 -32V20M-4 15h8", Cream, 0.8);
    });

    public static Drawing SnowGlobe => new(pen =>
    {
        Shape tower = "M0 -58Q2 -34 13 -19H6Q0 -29 -6 -19H-13Q-2 -34 0 -58Z", foot = "M-18 -16H18L24 -2Q0 5 -24 -2Z";
        Spot[] flakes = [(-15, -42), (13, -48), (16, -33), (-12, -30), (-7, -54)];
        pen.Shadow(23);
        pen.Flat(Circle(0, -38, 26), Blue, fill: Wash.Down(Blue, Glass), inside: () =>
        {
            pen.Fill(Oval(0, -14, 28, 8) + All(flakes.Select(flake => Circle(flake, 1.8))), White);
            pen.Flat(tower + "M-7 -31h14M-4 -41h8", Gold, 1.2);
        });
        // The foot starts at y -16 and the globe reaches down to -12, so painting it last seats
        // the globe in it.
        pen.Solid(foot, Red, 2.5, inside: () => pen.Line("M-22 -9q22 6 44 0", Gold, 2.4));
        pen.Shine("M-20 -45q3 -9 11 -13");
    });

    public static Drawing Pinwheel => new(pen =>
    {
        Hue[] sails = [Red, Yellow, Blue, Lime];
        pen.Shadow(10);
        pen.Tube("M0 0V-46", White, 3.6);
        for (var sail = 0; sail < sails.Length; sail++)
        {
            // The frame ends with each pass, so turns do not add up: the sails stand at 20, 110,
            // 200 and 290 degrees.
            using var _ = pen.At(0, -48, turn: sail * 90 + 20);
            pen.Flat("M0 0V-29Q17 -20 15 -5Z", sails[sail], inside: () => pen.Fill("M0 0L9 -24L20 -4Z", sails[sail].Shade(0.35)));
        }

        pen.Flat(Circle(0, -48, 4.4), White);
    });

    public static Drawing Snail => new(pen =>
    {
        Shape body = "M-33 0Q-24 -10 8 -12Q12 -36 23 -36Q36 -34 31 -14Q28 0 14 0Z";
        Shape whorl = "M-8 -27q6 -2 5 5q-3 8 -11 2q-7 -9 3 -15q13 -4 16 9q1 9 -5 14";
        pen.Shadow(26);
        // The feelers' roots at y -34 go under the body, and their tips meet the eye circles
        // painted next.
        pen.Tube("M20 -34l-3 -12M27 -34l5 -11", Lime, 2, 1.1);
        pen.Flat(Circle(17, -47, 3) + Circle(32, -46, 3), Lime, 1.2);
        pen.Solid(body, Lime.Light(0.2), 2.5);
        pen.Solid(Circle(-8, -26, 21), Coral, inside: () => pen.Line(whorl, Coral.Outline, 2));
        pen.Fill(Circle(21, -26, 1.9) + Circle(28, -26, 1.9), Pupil);
        pen.Line("M22 -20q3 3 6 0", Pupil, 1.2);
        pen.Shine("M-23 -33q3 -7 10 -9", 2.6);
    });

    public static Drawing Rooster => new(pen =>
    {
        Shape body = "M-18 -36Q-4 -30 3 -42Q4 -60 15 -59Q26 -57 24 -40Q28 -12 2 -11Q-18 -12 -18 -36Z";
        Shape plume = "M0 0Q-2 -28 -20 -28Q-22 -12 0 0Z", wing = "M-9 -29Q4 -34 12 -27Q6 -14 -9 -29Z";
        pen.Shadow(18);
        pen.Tube("M-1 -12V-1h5M9 -12V-1h5", Orange, 2, 1.1);
        // Each feather turns about its root at (-10, -28), a point the body later covers.
        foreach (var (turn, hue) in new[] { (-46, Red), (-12, Teal), (22, Blue) })
        {
            using (pen.At(-10, -28, turn: turn))
                pen.Solid(plume, hue, 2);
        }

        // Comb and wattle lie beneath the body, so just the parts beyond its outline show.
        pen.Solid(Puff(14, -62, 8, 5, 5) + Oval(24, -42, 3.4, 5.5), Red, 1.5, 1.3);
        pen.Solid(body, White, 3);
        pen.Solid(wing, Gold, 1.5, 1.3);
        pen.Flat("M23 -53l9 3l-9 4Z", Gold, 1.2);
        Animals.Eye(pen, 17, -51, 0.9);
    });
}
