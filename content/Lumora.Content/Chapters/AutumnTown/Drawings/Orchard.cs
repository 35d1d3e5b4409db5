using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The orchard's trees, ladders and baskets, the cider press and the woodcutter's felling, each on its origin.</summary>
public static class Orchard
{
    private static readonly Hue s_bark = 0x7A4E2C;

    /// <summary>An old apple tree, low and spreading, heavy with fruit of one colour.</summary>
    public static Drawing AppleTree(Hue fruit, int seed = 0) => new(pen =>
    {
        var dice = new Dice(seed);
        pen.Shadow(Oval(10, 0, 80, 20), 0.2);
        pen.Tube("M0 0q-4 -40 4 -70M2 -60q-24 -16 -40 -40M4 -64q26 -10 40 -36", s_bark, 12, 1.8);
        foreach (var (x, y, rx, ry) in new[] { (-48, -110, 52, 40), (46, -112, 50, 40), (0, -150, 60, 44), (-10, -96, 50, 30) })
            pen.Foliage(x, y, rx, ry, dice.Pick<Hue>(0x8A9A3A, 0x9AAA48, 0xB5A040), dice.Below(99));
        for (var apple = 0; apple < 16; apple++)
            pen.Solid(Circle(dice.Between(-90, 90), dice.Between(-180, -80), 6), fruit, 1.2, 1.2, () => { });
    });

    /// <summary>A wooden orchard ladder, tapering to its top, leant on nothing.</summary>
    public static Drawing Ladder => new(pen =>
    {
        pen.Tube("M-18 0L-4 -170M18 0L4 -170", 0xC9A26A, 4);
        for (var rung = 1; rung < 9; rung++)
        {
            var (y, half) = (-rung * 19, 18 - rung * 1.6);
            pen.Tube($"M{-half} {y}H{half}", 0xC9A26A, 3, 1.2);
        }
    });

    /// <summary>A bushel basket brimming with apples, pears or quinces.</summary>
    public static Drawing Bushel(Hue fruit) => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 30, 8));
        pen.Solid("M-26 -34h52l-6 34h-40Z", 0xC9A26A, 3, 1.6, () => pen.Line("M-26 -24h52M-24 -12h48", 0xA37C46, 1.4));
        foreach (var (x, y) in new[] { (-16, -38), (-2, -40), (12, -38), (-8, -46), (6, -46), (20, -34) })
            pen.Solid(Circle(x, y, 7), fruit, 1.2, 1.2);
    });

    /// <summary>The cider press: a slatted tub under a great wooden screw and its turning bar, left off for its own turning.</summary>
    public static Drawing Press => new(pen =>
    {
        pen.BoxShadow(-60, -40, 120, 80, 20);
        pen.Box(-60, -40, 0, 120, 80, 30, 0x8A5A34, 0xA0723E);
        pen.Tube("M-50 -40V-180M50 -40V-180M-60 -176h120", 0x6A4224, 10);
        pen.Cylinder(0, -40, 36, 50, 0xC9A26A, top: 0x9E2A3A);
        pen.Line("M-26 -50v44M-8 -46v44M8 -46v44M26 -50v44", 0x8A5A34, 2);
        pen.Tube("M0 -90V-176", Iron, 7);
        pen.Solid("M-18 2h24l-4 10h-16Z", 0xE9A23B, 1, 1);
    });

    /// <summary>The press's bar, turned by its two ends.</summary>
    public static Drawing PressBar => new(pen =>
    {
        pen.Tube("M-56 0H56", 0x6A4224, 6);
        pen.Solid(Circle(0, 0, 8), Iron, 1, 1.2);
    });

    /// <summary>A sawhorse, on which a log is sawn.</summary>
    public static Drawing Sawhorse => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 40, 10));
        pen.Tube("M-30 0L-10 -50L10 0M20 8L40 -42L60 8", 0xA0723E, 5);
        pen.Tube("M-10 -50L40 -42", 0xA0723E, 6);
    });

    /// <summary>A felled oak trunk, 300 long, lying across the sawhorse.</summary>
    public static Drawing Trunk => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 150, 16));
        pen.Solid("M-150 -44q0 -20 20 -22l270 -10q16 0 16 20q0 20 -16 20l-270 14q-20 0 -20 -22Z", s_bark, 4, 1.8,
            () => pen.Line("M-120 -52l240 -8M-110 -40l220 -6", s_bark.Shade(0.3), 1.6));
        pen.Solid(Oval(156, -56, 12, 20), 0xE3BD8A, 1.5, 1.4, () => pen.Line(Oval(156, -56, 6, 10), 0xB08A5A, 1));
        pen.Tube("M-60 -66q-10 -20 -30 -26M40 -70q6 -16 22 -20", s_bark, 5);
    });

    /// <summary>The trunk sawn through, its end rolled off as a round.</summary>
    public static Drawing SawnTrunk => new(pen =>
    {
        using (pen.Clip(Rectangle(-200, -120, 300, 140)))
            pen.Draw(Trunk);
        pen.Solid(Oval(100, -52, 12, 19), 0xE3BD8A, 1.5, 1.4);
        pen.Draw(Round(1), 170, 10);
    });

    /// <summary>A sawn round of oak, standing on its edge or lying.</summary>
    public static Drawing Round(int seed = 0) => new(pen =>
    {
        var r = 18 + seed % 3 * 3;
        pen.Shadow(Oval(0, 0, r, 5));
        pen.Solid(Oval(0, -r, r * 0.9, r), s_bark, 3, 1.6,
            () => pen.Solid(Oval(-3, -r, r * 0.75, r * 0.85), 0xE3BD8A, 0, 1, () => pen.Line(Oval(-3, -r, r * 0.35, r * 0.4), 0xB08A5A, 1)));
    });

    /// <summary>A stack of rounds, three high, and the same knocked down.</summary>
    public static Drawing Rounds(bool toppled = false) => new(pen =>
    {
        if (toppled)
        {
            foreach (var (x, y, seed) in new[] { (-40, 4, 0), (0, 10, 1), (40, 2, 2), (70, 14, 0) })
                pen.Draw(Round(seed), x, y);
            return;
        }

        foreach (var (x, y, seed) in new[] { (-24, 0, 0), (20, 0, 1), (0, -34, 2) })
            pen.Draw(Round(seed), x, y);
    });

    /// <summary>A white beehive of stacked boxes under a sloping lid.</summary>
    public static Drawing Beehive => new(pen =>
    {
        pen.BoxShadow(-22, -22, 44, 44, 10);
        pen.Tube("M-14 0v10M14 0v10", 0x7A4E2C, 4);
        pen.Box(-22, -22, 8, 44, 44, 60, Cream, White);
        using (pen.OnLeftWall(-22, 22, 8))
        {
            pen.Line("M0 -20h44M0 -40h44", Cream.Shade(0.2), 1.4);
            pen.Fill(Rounded(14, -6, 16, 4, 2), Inky);
        }

        pen.Roof(-26, -26, 68, 52, 52, 12, 0x9E3D24, Cream);
    });

    /// <summary>A stook of corn sheaves leant together to dry.</summary>
    public static Drawing Stook => new(pen =>
    {
        pen.Shadow(Oval(0, 0, 34, 10));
        foreach (var lean in new[] { -14.0, 0, 14 })
            pen.Solid($"M{lean - 14} 0l{-lean * 0.4 + 10} -80l{8} 0l{lean * 0.4 + 10} 80Z", 0xE0B95A, 2, 1.4,
                () => pen.Line($"M{lean - 6} -4l{-lean * 0.3 + 6} -70M{lean + 2} -4l{-lean * 0.3 + 2} -70", 0xB08A34, 1.2));
        pen.Tube("M-16 -44h32", 0xB08A34, 3);
    });

    /// <summary>The orchard's sign: an apple painted on a board.</summary>
    public static Drawing AppleSign => new(pen =>
    {
        pen.Tube("M0 0V-80", Townhouses.Timber, 4);
        pen.Solid(Rounded(-30, -110, 60, 44, 4), Cream, 3, 1.6, () =>
        {
            pen.Solid(Circle(0, -88, 14), Red, 1, 1.2);
            pen.Tube("M0 -100q2 -6 6 -8", Brown, 2.5);
        });
    });
}
