/*
 * Builds trees around an origin at the foot of the trunk, with negative y running upwards. The
 * leafy ones paint a trunk first and then give Crown a list of clumps, which it shifts by seeded
 * dice, tints and paints in list order over the trunk. Crown returns the shifted centres, from
 * which Oak and Blossom hang their fruit or flowers, while Birch and Poplar ignore them. Fir uses
 * neither Crown nor dice and stacks one scaled tier instead.
 */
namespace Lumora.Content.Cast;

/// <summary>Trees, about 190 high. A seed changes the crown, so that no two neighbours are clones.</summary>
public static class Trees
{
    private static readonly Hue s_bark = 0xA06A45;

    public static Drawing Oak(Hue leaves, int seed = 0, Hue? fruit = null) => new(pen =>
    {
        Trunk(pen);
        var clumps = Crown(pen, leaves, seed,
            [(-4, -168, 40, 28), (36, -142, 38, 31), (-38, -142, 38, 31), (47, -104, 34, 27), (-47, -106, 35, 28),
                (0, -112, 44, 33)]);
        if (fruit is not { } hue)
            return;

        // Fruit hangs from the shifted centres, so it stays on its clump whatever the seed: two to
        // a clump, twelve in all. An unshifted first clump at (-4, -168) would carry them at (-19,
        // -165) and (10, -176).
        foreach (var spot in clumps.SelectMany(clump => new[] { clump + (-15, 3), clump + (14, -8) }))
            pen.Solid(Circle(spot, 5.5), hue, 1.8, 1.2);
    });

    public static Drawing Blossom(int seed = 0) => new(pen =>
    {
        Trunk(pen);
        var clumps = Crown(pen, 0xFBA6CB, seed,
            [(0, -160, 44, 26), (44, -132, 38, 28), (-44, -134, 38, 28), (58, -100, 28, 21), (-58, -102, 28, 21),
                (0, -112, 46, 30)]);
        foreach (var spot in clumps.SelectMany(clump => new[] { clump + (-15, 4), clump + (13, -9) }))
            pen.Draw(Plants.Bloom(White), spot, 0.85);
    });

    public static Drawing Birch(Hue leaves, int seed = 0) => new(pen =>
    {
        pen.Shadow(38, 8);
        pen.Solid("M-9 1Q-5 -40 -6 -110H6Q5 -40 10 1Q0 6 -9 1Z", White, 3,
            inside: () => pen.Line("M-8 -14h7M3 -28h6M-7 -44h6M2 -58h5M-7 -70h5", Inky, 2.4));
        Crown(pen, leaves, seed,
            [(0, -186, 25, 24), (18, -152, 27, 27), (-19, -148, 27, 28), (23, -108, 25, 24), (-16, -106, 30, 27)]);
    });

    public static Drawing Poplar(Hue leaves, int seed = 0) => new(pen =>
    {
        pen.Shadow(28, 6);
        pen.Solid("M-8 1L-5 -50H5L8 1Q0 5 -8 1Z", s_bark, 3);
        Crown(pen, leaves, seed, [(0, -180, 16, 26), (2, -146, 25, 30), (-2, -106, 31, 32), (0, -64, 30, 28)]);
    });

    public static Drawing Fir(Hue needles) => new(pen =>
    {
        Shape tier = "M0 -90Q28 -32 62 -8q-9 14 -25 6q-11 16 -25 5q-12 14 -24 0q-14 11 -25 -5q-16 8 -25 -6Q-28 -32 0 -90Z";
        pen.Shadow(46, 8);
        pen.Solid(Rounded(-9, -34, 18, 36, 5), s_bark);
        for (var level = 0; level < 4; level++)
        {
            // Going up, tiers shrink faster in width than in height: the widths are 1, 0.81, 0.62
            // and 0.43, the heights 1, 0.86, 0.72 and 0.58. The last starts at -142, so its tip
            // reaches -142 - 90 * 0.58, about -194.
            var (size, hue) = (1 - level * 0.19, needles.Light(level * 0.06));
            using (pen.At(0, -28 - level * 38))
            {
                pen.Solid(tier.Scaled(size, 1 - level * 0.14), hue, 8, inside: () =>
                    pen.Line(((Shape)"M-26 -22l-6 9M-8 -17l-2 9M12 -18l2 8").Scaled(size), hue.Light(0.4), 2.4));
            }
        }
    });

    private static void Trunk(Pen pen)
    {
        pen.Shadow(56, 12);
        pen.Solid(
            "M-21 1Q-10 -8 -10 -40L-12 -62L-32 -92l10 -5L0 -76L20 -99l10 6L11 -60Q9 -10 22 1Q13 5 8 2Q0 9 -7 3Q-14 6 -21 1Z",
            s_bark, 6, inside: () =>
            {
                pen.Line("M-4 -10q-2 -12 0 -22M4 -28v-18", s_bark.Outline.Alpha(0.55), 1.5);
                pen.Fill(Puff(0, -84, 34, 20, 8), s_bark.Outline.Alpha(0.4));
            });
    }

    private static List<Spot> Crown(Pen pen, Hue leaves, int seed, (double X, double Y, double Width, double Height)[] clumps)
    {
        var dice = new Dice(seed);
        var centres = new List<Spot>();
        foreach (var (x, y, width, height) in clumps)
        {
            var centre = new Spot(x + dice.Between(-5, 5), y + dice.Between(-5, 5));
            // The tint follows the planned position, not the shifted one, so a seed can't change
            // it. Height is tested first: Oak's clump at (36, -142) is lightened although it lies
            // right of 20, and the one at (47, -104) is shaded.
            var hue = y < -135 ? leaves.Light(0.1) : x > 20 ? leaves.Shade(0.14) : leaves;
            pen.Foliage(centre.X, centre.Y, width, height, hue, dice.Below(1000));
            centres.Add(centre);
        }

        return centres;
    }
}
