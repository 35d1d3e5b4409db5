namespace Lumora.Content.Chapters.Sugarland;

/// <summary>The small creatures that live among the sweets.</summary>
[Living]
public static class Critters
{
    /// <summary>A round beetle, its shell lifted as it nibbles.</summary>
    public static Drawing Beetle(Hue shell, bool nibbling = false, bool alarmed = false) => new(pen =>
    {
        pen.Shadow(22);
        foreach (var x in new[] { -14, -4, 8, 16 })
            pen.Tube($"M{x} -10l{(x < 0 ? -6 : 6)} 10", Inky, 2.4, 0.6);
        pen.Solid(Oval(-20, alarmed ? -24 : -16, 11, 10), Inky.Light(0.3), 2, inside: () =>
        {
            pen.Fill(Circle(-24, alarmed ? -28 : -20, alarmed ? 4 : 3.4), White);
            pen.Fill(Circle(-25, alarmed ? -28 : -20, 1.8), Pupil);
        });
        pen.Tube(alarmed ? "M-24 -34q-6 -12 -2 -18M-18 -34q2 -14 8 -18" : "M-26 -24q-10 -8 -8 -16M-20 -26q-2 -12 4 -16", Inky, 1.8, 0.6);
        if (nibbling)
            pen.Line("M-30 -12l-4 2M-30 -16l-5 -1", Inky, 1.6);
        pen.Solid(Oval(4, -18, 20, 15), shell, 4, inside: () =>
        {
            pen.Line("M4 -33V-3", shell.Shade(0.6), 1.6);
            foreach (var (x, y) in new[] { (-6, -22), (12, -24), (-2, -12), (14, -12) })
                pen.Fill(Circle(x, y, 3), shell.Shade(0.7));
        });
        pen.Shine("M-8 -26q4 -6 10 -7", 2.4);
    });

    /// <summary>A sugar mouse with a string tail.</summary>
    public static Drawing Mouse(Hue coat) => new(pen =>
    {
        pen.Shadow(18);
        pen.Tube("M16 -6q16 0 18 -14", Pink.Shade(0.2), 2, 0.6);
        pen.Solid("M-22 0C-22 -22 4 -30 18 -8Q20 0 10 0Z", coat, 3.5);
        pen.Solid(Circle(-10, -22, 7), coat.Light(0.1), 2, inside: () => pen.Fill(Circle(-10, -22, 3.5), Pink));
        pen.Fill(Circle(-16, -12, 1.8), Pupil);
        pen.Fill(Circle(-23, -4, 2.4), Pink.Shade(0.2));
        pen.Shine("M-8 -14q4 -6 10 -6", 2);
    });

    /// <summary>A snail whose shell is a swirl of toffee.</summary>
    public static Drawing Snail(Hue shell) => new(pen =>
    {
        pen.Shadow(20);
        pen.Tube("M-22 -14l-4 -16M-16 -14l0 -14", Lilac.Shade(0.2), 2.2, 0.6);
        pen.Solid("M-28 0Q-26 -12 -14 -10H22Q26 -2 22 0Z", Lilac, 2.5);
        pen.Solid(Circle(4, -20, 16), shell, 4, inside: () => pen.Line("M4 -20m-3 0a3 3 0 1 1 6 1a7 7 0 1 1 -12 -3a11 11 0 1 1 16 10", shell.Shade(0.55), 2.6));
        pen.Fill(Circle(-26, -31, 2), Pupil);
        pen.Fill(Circle(-16, -29, 2), Pupil);
    });

    /// <summary>A bee on the wing, in two beats.</summary>
    public static Drawing[] Bee => [BeeBeat(1), BeeBeat(0.35)];

    private static Drawing BeeBeat(double beat) => new("Bee", pen =>
    {
        pen.Flat(Oval(-2, -16 - 6 * beat, 7, 10 * beat + 3).Turned(-20), White.Alpha(0.8), 1.2);
        pen.Flat(Oval(6, -16 - 6 * beat, 7, 10 * beat + 3).Turned(20), White.Alpha(0.8), 1.2);
        pen.Solid(Oval(0, -8, 11, 8), Yellow, 2, inside: () => pen.Line("M-4 -16v16M3 -16v16", Inky, 3));
        pen.Fill(Circle(-8, -10, 1.6), Pupil);
    });

    /// <summary>A butterfly with wings of spun sugar, in two beats.</summary>
    public static Drawing[] SugarButterfly(Hue wings) => [ButterflyBeat(wings, 1), ButterflyBeat(wings, 0.3)];

    private static Drawing ButterflyBeat(Hue wings, double spread) => new("SugarButterfly", pen =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            pen.Flat(Oval(side * 10 * spread, -18, 10 * spread + 1, 10), wings.Alpha(0.9), 1.2, inside: () =>
                pen.Fill(Circle(side * 10 * spread, -18, 3), White.Alpha(0.8)));
            pen.Flat(Oval(side * 7 * spread, -6, 7 * spread + 1, 6), wings.Light(0.3), 1.1);
        }

        pen.Tube("M0 -24V-2", Inky, 3, 0.6);
    });

    /// <summary>A hedgehog whose spines are chocolate sprinkles.</summary>
    public static Drawing Hedgehog => new(pen =>
    {
        pen.Shadow(20);
        pen.Solid("M-24 0C-26 -20 -8 -30 10 -26S30 -10 26 0Z", 0x7A4530, 3, inside: () =>
        {
            foreach (var spot in new Dice(6).Scatter(Oval(4, -14, 20, 12), 6))
                pen.Line($"M{spot.X} {spot.Y}l3 -5", 0x5E3222, 2);
        });
        pen.Solid("M-28 -6C-30 -14 -22 -18 -14 -14L-12 0H-26Z", Cream, 2, 1.2);
        pen.Fill(Circle(-31, -9, 2), Pupil);
        pen.Fill(Circle(-20, -10, 1.6), Pupil);
    });

    /// <summary>A frog of lime jelly, sitting.</summary>
    public static Drawing JellyFrog => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid("M-20 0C-24 -18 -12 -30 0 -30S24 -18 20 0Z", Lime.Alpha(0.9), 3);
        foreach (var side in new[] { -1, 1 })
        {
            pen.Solid(Circle(side * 9, -30, 6), Lime, 1.5, 1.1);
            pen.Fill(Circle(side * 9, -31, 2.4), Pupil);
        }

        pen.Line("M-8 -16q8 6 16 0", Pine, 1.6);
        pen.Shine("M-14 -18q2 -6 6 -8", 2);
    });

    /// <summary>A rabbit of marshmallow, sitting up.</summary>
    public static Drawing MarshmallowBunny => new(pen =>
    {
        pen.Shadow(18);
        pen.Solid(Oval(-4, -16, 14, 16), White, 3);
        pen.Solid(Oval(6, -6, 8, 6), White, 2, 1.2);
        pen.Solid(Circle(-6, -36, 10), White, 2.5);
        foreach (var x in new[] { -12.0, -2 })
            pen.Solid($"M{x} -42q-4 -18 2 -22q5 6 2 22Z", White, 1.5, 1.1, inside: () => pen.Line($"M{x + 1} -46v-12", Pink, 2));
        pen.Fill(Circle(-10, -37, 1.8), Pupil);
        pen.Fill(Circle(-15, -33, 2), Pink);
    });

    /// <summary>A worm of sour jelly, striped in two colours.</summary>
    public static Drawing JellyWorm(Hue head, Hue tail) => new(pen =>
    {
        Shape worm = "M-24 0q8 -14 16 -4t16 -4t12 -10";
        pen.Tube(worm, tail, 7, 1.3);
        using (pen.Clip(Rectangle(-30, -30, 30, 40)))
            pen.Tube(worm, head, 7, 1.3);
        pen.Fill(Circle(20, -20, 1.6), Pupil);
        pen.Fill(Sparkle(-10, -8, 2.4), White);
    });

    /// <summary>An owl of gingerbread on a branch, as the baker pipes them.</summary>
    public static Drawing CookieOwl => new(pen =>
    {
        pen.Tube("M-24 0H24", 0x7A4530, 5, 1.2);
        pen.Solid("M-14 -2C-18 -20 -14 -36 0 -36S18 -20 14 -2Z", Gingerbread.Dough, 3, inside: () =>
            pen.Line("M-8 -12q8 6 16 0M-6 -6q6 4 12 0", White, 1.6));
        foreach (var x in new[] { -6, 6 })
        {
            pen.Solid(Circle(x, -26, 5), White, 1, 1);
            pen.Fill(Circle(x, -26, 2.4), Pupil);
        }

        pen.Solid("M-2 -22h4l-2 4Z", Orange, 0.6, 0.8);
        pen.Solid("M-14 -34l4 -8l4 6ZM14 -34l-4 -8l-4 6Z", Gingerbread.Dough, 1, 1);
    });
}
