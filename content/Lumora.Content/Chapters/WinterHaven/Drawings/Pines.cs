/*
 * Paints the snowy scenery: trees, a rock, a bush, a fence and a woodpile. A seed, where there is
 * one, varies the snow and sometimes the plant itself, so that copies can differ while the main
 * proportions stay fixed. The trees, rock and bush are drawn flat, while Fence and Woodpile place
 * their parts through Iso in world x, y and z. In both kinds, snow is laid on after the thing that
 * carries it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>Trees and rocks under snow.</summary>
public static class Pines
{
    /// <summary>A fir whose tiers carry snow; <paramref name="size"/> 1 is 200 high.</summary>
    public static Drawing Fir(double size = 1, int seed = 0) => new(pen =>
    {
        // The dice are made inside the callback, so each run starts afresh from the seed. The
        // needle colour is drawn first and then one width per tier; an extra draw in between would
        // shift the later ones.
        var dice = new Dice(seed);
        var needles = dice.Pick(Pine, Pine.Mix(Teal, 0.25), Pine.Shade(0.15), Green.Mix(Pine, 0.6));
        using var _ = pen.At(0, 0, size);
        pen.Shadow(46, 8);
        pen.Solid(Rounded(-8, -30, 16, 32, 4), Frost.DarkTimber);
        for (var level = 0; level < 4; level++)
        {
            // Here width is measured from the trunk to one side. Level 0 gives 62 and a base at
            // -24, level 3 gives 26 and -144, each width give or take 3. Tiers are 76 tall but
            // only 40 apart, so each covers the top 36 of the one below.
            var (width, base_) = (62 - level * 12 + dice.Between(-3, 3), -24 - level * 40.0);
            Shape tier = $"M0 {base_ - 76}Q{width * 0.46} {base_ - 30} {width} {base_}q-10 12 -24 5q-12 13 -26 3" +
                $"q-12 12 -24 -1q-13 12 -26 0q-12 10 -24 -5Q{-width * 0.46} {base_ - 30} 0 {base_ - 76}Z";
            pen.Solid(tier, needles.Light(level * 0.05), 8, inside: () =>
            {
                pen.Fill(Puff(-width * 0.22, base_ - 24, width * 0.5, 8, 6, seed + level), Frost.Snow);
                // Adding 5 keeps these seeds, 5 to 8 above the tree's own, apart from the 0 to 3
                // used for the larger puffs.
                pen.Fill(Puff(-width * 0.3, base_ - 27, width * 0.22, 4, 4, seed + level + 5), Frost.Sunlit);
            });
        }

        pen.Solid(Puff(0, -194, 10, 8, 5, seed), Frost.Snow, 2, 1.3);
    });

    /// <summary>A bare birch with snow along its branches.</summary>
    public static Drawing Birch(int seed = 0) => new(pen =>
    {
        pen.Shadow(30, 6);
        pen.Tube("M0 0V-150M0 -70L-30 -110M0 -96L26 -132M0 -124L-18 -160M-30 -110l-12 -18M26 -132l14 -12", Cream, 6, 1.5);
        pen.Dashes("M0 -10V-150", Inky, 3, 3, 14);
        // These strokes follow the trunk and branches but are shifted 2 or 3 units left, so the
        // snow lies along one side.
        pen.Line("M-3 -150V-130M-32 -112l-10 -16M24 -134l14 -12M-2 -124L-18 -160", Frost.Snow, 3);
        pen.Fill(Puff(4, -8, 26, 6, 5, seed), Frost.Snow);
    });

    public static Drawing Rock(int seed = 0) => new(pen =>
    {
        pen.Shadow(30, 6);
        pen.Solid(Blob((-30, 0), (-24, -26), (-4, -38), (22, -30), (32, 0)), 0xA8A3C6, 6,
            inside: () => pen.Fill(Puff(-4, -34, 26, 8, 6, seed), Frost.Snow));
    });

    /// <summary>A bush under a cap of snow, red berries peeping out.</summary>
    public static Drawing Bush(int seed = 0) => new(pen =>
    {
        pen.Shadow(24, 4);
        pen.Foliage(0, -22, 30, 20, Pine.Light(0.1), seed);
        pen.Fill(Circle(-12, -14, 3) + Circle(10, -12, 3) + Circle(2, -8, 2.6), Red);
        pen.Solid(Puff(-2, -34, 26, 9, 6, seed), Frost.Snow, 3, 1.3);
    });

    public static Drawing Fence(int posts = 6) => new(pen =>
    {
        var length = posts * 22.0;
        pen.Shadow(Iso.Laid(Rectangle(0, -4, length, 10)), 0.14);
        // The loop includes its upper bound, so posts counts the gaps: 6 gives a length of 132 and
        // seven posts, each centred on a multiple of 22.
        for (var post = 0; post <= posts; post++)
            pen.Box(post * 22 - 3, -3, 0, 6, 6, 34, Frost.Timber, Frost.Snow);
        foreach (var z in new[] { 14, 26 })
            pen.Tube(Iso.Edge((0, 0, z), (length, 0, z)), Frost.Timber, 3.4, 1.2);
        pen.Line(Iso.Edge((0, 0, 29), (length, 0, 29)), Frost.Snow, 3);
    });

    public static Drawing Woodpile => new(pen =>
    {
        pen.BoxShadow(0, -40, 90, 40, 20);
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 5, 4 and 3 logs. Each row starts 7 further along, half the spacing of 14,
            // so its logs rest between those beneath.
            for (var log = 0; log < 5 - row; log++)
            {
                var end = Iso.At(90, -34 + log * 14 + row * 7, 9 + row * 13);
                pen.Solid(Oval(end.X, end.Y, 8, 8), Wood, 2, inside: () => pen.Fill(Oval(end.X, end.Y, 4, 4), Frost.DarkTimber.Light(0.4)));
            }
        }

        pen.Fill(Iso.Face((0, -36, 46), (90, -36, 46), (90, -4, 30), (0, -4, 30)), Frost.Snow);
    });
}
