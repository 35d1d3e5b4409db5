namespace Lumora.Content.Chapters.Sugarland;

/// <summary>More of what grows in the land of sweets: chocolate trees, mint shrubs, marshmallow stools and peppermint rocks.</summary>
public static class Orchard
{
    /// <summary>A tree with a chocolate trunk and a crown of whipped cream, cherries dotted in it.</summary>
    public static Drawing ChocolateTree(int seed) => new(pen =>
    {
        pen.Shadow(44);
        pen.Tube("M0 0C-4 -30 4 -60 -2 -96M-2 -70l-22 -22M0 -80l20 -18", 0x7A4530, 12);
        pen.Foliage(0, -140, 64, 56, Cream, seed);
        foreach (var spot in new Dice(seed).Scatter(Oval(0, -140, 50, 40), 24))
            pen.Solid(Circle(spot.X, spot.Y, 5), Red, 1.2, 1);
    });

    /// <summary>A shrub of mint leaves, each leaf sugared.</summary>
    public static Drawing MintShrub(int seed) => new(pen =>
    {
        pen.Shadow(34);
        pen.Foliage(0, -30, 40, 30, Mint.Shade(0.15), seed);
        foreach (var spot in new Dice(seed + 1).Scatter(Oval(0, -30, 32, 22), 14))
            pen.Fill(Sparkle(spot.X, spot.Y, 3), White);
    });

    /// <summary>A stack of marshmallows to sit on.</summary>
    public static Drawing MarshmallowStool(Hue top) => new(pen =>
    {
        pen.Shadow(20);
        pen.Cylinder(0, 0, 18, 16, White, top: Cream);
        pen.Cylinder(0, -16, 18, 16, Pink.Light(0.5), top: Cream);
        pen.Cylinder(0, -32, 18, 14, top, top: top.Light(0.4));
    });

    /// <summary>A round peppermint as big as a boulder.</summary>
    public static Drawing Peppermint(Hue stripe) => new(pen =>
    {
        pen.Shadow(30);
        pen.Solid(Oval(0, -22, 30, 22), White, 4, inside: () =>
        {
            for (var arm = 0; arm < 8; arm += 2)
            {
                var (from, to) = (Spot.Around(arm * 45, 32, 24) + (0, -22), Spot.Around(arm * 45 + 45, 32, 24) + (0, -22));
                pen.Fill($"M0 -22L{from}L{to}Z", stripe);
            }
        });
        pen.Shine("M-20 -32q6 -10 16 -12", 3);
    });

    /// <summary>A bush that bears jelly beans.</summary>
    public static Drawing JellyBeanBush(int seed) => new(pen =>
    {
        pen.Shadow(36);
        pen.Foliage(0, -34, 44, 34, Green, seed);
        var dice = new Dice(seed);
        foreach (var spot in dice.Scatter(Oval(0, -34, 36, 26), 11))
        {
            using var bean = pen.At(spot, turn: dice.Between(-50, 50));
            pen.Solid(Oval(0, 0, 5, 3.4), dice.Pick(Red, Yellow, Pink, Purple, Orange, White), 1, 0.9);
        }
    });

    /// <summary>A caterpillar of gumdrops, one behind another.</summary>
    public static Drawing Caterpillar => new(pen =>
    {
        pen.Shadow(Oval(-10, 0, 40, 8));
        Hue[] segments = [Purple, Pink, Yellow, Lime, Orange];
        for (var segment = segments.Length - 1; segment >= 0; segment--)
        {
            var x = -40 + segment * 14;
            pen.Solid($"M{x - 9} 0C{x - 10} -12 {x - 5} -18 {x} -18S{x + 10} -12 {x + 9} 0Z", segments[segment], 2, 1.2);
        }

        pen.Fill(Circle(20, -12, 2), Pupil);
        pen.Tube("M18 -18l-2 -8M24 -16l4 -8", Inky, 1.4, 0.5);
    });

    /// <summary>A ladybird whose shell is a red jelly sweet.</summary>
    public static Drawing Ladybird => new(pen =>
    {
        pen.Shadow(12);
        pen.Solid(Circle(-10, -8, 5), Inky.Light(0.2), 1.5, 1.1);
        pen.Solid(Oval(2, -9, 11, 9), Red, 2.5, inside: () =>
        {
            pen.Line("M2 -18V0", Red.Shade(0.7), 1.2);
            foreach (var (x, y) in new[] { (-3, -12), (7, -12), (-2, -5), (7, -5) })
                pen.Fill(Circle(x, y, 1.8), Inky);
        });
    });

    /// <summary>A bunch of balloons tied to a post.</summary>
    public static Drawing Balloons => new(pen =>
    {
        pen.Shadow(10);
        pen.Tube("M0 0V-60", White, 4, 1.2);
        foreach (var (x, y, hue) in new (double, double, Hue)[] { (-16, -120, Pink), (14, -126, Mint), (0, -146, Yellow), (-4, -110, Lilac) })
        {
            pen.Line($"M0 -60L{x} {y + 16}", Cream.Shade(0.3), 1);
            pen.Solid(Oval(x, y, 14, 17), hue, 2.5, inside: () => pen.Shine($"M{x - 7} {y - 6}q2 -6 7 -8", 2.4));
        }
    });

    /// <summary>Daisies of white icing with sugar-yellow hearts, in a clump.</summary>
    public static Drawing SugarDaisies => new(pen =>
    {
        foreach (var (x, y, size) in new[] { (-14.0, -4.0, 1.0), (4.0, -10.0, 1.2), (16.0, 0.0, 0.9) })
        {
            pen.Tube($"M{x} {y + 10}V{y - 10 * size}", Green, 2, 0.8);
            for (var petal = 0; petal < 6; petal++)
            {
                var at = Spot.Around(petal * 60, 5 * size) + (x, y - 12 * size);
                pen.Fill(Circle(at.X, at.Y, 3.2 * size), White);
            }

            pen.Fill(Circle(x, y - 12 * size, 2.6 * size), Yellow);
        }
    });
}
