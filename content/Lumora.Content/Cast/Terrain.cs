namespace Lumora.Content.Cast;

/// <summary>
/// Paints the ground. Areas are given as they lie in the picture; <see cref="Iso.Laid"/> makes one from a plan.
/// </summary>
public static class Terrain
{
    /// <summary>Grass with mown bands, lighter and darker patches, tufts and tiny flowers.</summary>
    public static void Lawn(this Pen pen, Shape area, int seed = 0, Hue? grass = null)
    {
        var (hue, dice) = (grass ?? Grass, new Dice(seed));
        pen.Flat(area, hue, 0, inside: () =>
        {
            foreach (var cell in Cells(area, 88, 88).Where(cell => cell.Row % 2 == 0))
                pen.Fill(Iso.Laid(Rectangle(cell.Column * 88, cell.Row * 88, 88.4, 88)), hue.Light(0.1));
            foreach (var spot in dice.Scatter(area, 170))
            {
                var size = dice.Between(36, 80);
                pen.Fill(Puff(spot.X, spot.Y, size, size * 0.42, 9, dice.Below(99)),
                    dice.Pick(Green.Alpha(0.13), Yellow.Alpha(0.14)));
            }

            foreach (var spot in dice.Scatter(area, 44))
                Sprig(pen, spot, hue, dice);
        });
    }

    /// <summary>Square flags, or running bond when <paramref name="length"/> differs from <paramref name="width"/>.</summary>
    public static void Paving(this Pen pen, Shape area, Hue hue, double length = 44, double width = 44, int seed = 0)
    {
        var dice = new Dice(seed);
        pen.Flat(area, hue.Shade(0.24), 0, inside: () =>
        {
            foreach (var (column, row) in Cells(area, length, width))
            {
                var x = (column + (length != width && row % 2 != 0 ? 0.5 : 0)) * length;
                pen.Fill(Iso.Laid(Rounded(x + 0.8, row * width + 0.8, length - 1.6, width - 1.6, 3)),
                    dice.Pick(hue, hue, hue.Light(0.3), hue.Light(0.16), hue.Shade(0.08)));
            }
        });
    }

    /// <summary>Sand or gravel with a soft grassy edge. Join the lines of a path network with | after widening them.</summary>
    public static void Gravel(this Pen pen, Shape area, int seed = 0, Hue? gravel = null, Hue? verge = null)
    {
        var (hue, grass, dice) = (gravel ?? Sand, verge ?? Grass, new Dice(seed));
        pen.Line(area, grass.Shade(0.2), 7);
        pen.Flat(area, hue, 0, inside: () =>
        {
            pen.Line(area.Moved(0, 3), hue.Mix(Wood, 0.26), 16);
            foreach (var spot in dice.Scatter(area, 27))
            {
                var size = dice.Between(1.5, 5);
                pen.Fill(Oval(spot.X, spot.Y, size, size / 2),
                    dice.Pick(hue.Mix(Wood, 0.3), hue.Mix(Wood, 0.16), hue.Light(0.7)));
            }
        });
        foreach (var (spot, _) in area.Walk(15))
            pen.Fill(Oval(spot.X, spot.Y, dice.Between(6, 12), dice.Between(2.5, 5)), grass.Shade(0.2));
    }

    /// <summary>Water sunk below a bank, paler in the shallows and flecked with wavelets.</summary>
    public static void Pool(this Pen pen, Shape area, int seed = 0, Hue? bank = null, double depth = 14)
    {
        var dice = new Dice(seed);
        var surface = area.Moved(0, depth);
        pen.Flat(area, bank ?? 0xC99462, inside: () => pen.Flat(surface, Water, 0, Water.Mix(Blue, 0.22), () =>
        {
            pen.Line(surface, Water.Mix(Blue, 0.1), 130);
            pen.Line(surface, Water, 76);
            pen.Line(surface, Water.Mix(Mint, 0.45), 32);
            pen.Line(surface, White.Alpha(0.85), 6);
            foreach (var spot in dice.Scatter(surface, 74))
                pen.Line($"M{spot}q6 4 12 0q6 4 12 0", White.Alpha(dice.Between(0.3, 0.65)), 1.8);
        }));
    }

    private static void Sprig(Pen pen, Spot spot, Hue grass, Dice dice)
    {
        using var _ = pen.At(spot, dice.Between(0.6, 1));
        if (dice.Chance(0.2))
        {
            pen.Fill(Circle(0, 0, 2.8) + Circle(9, 3, 2.4) + Circle(3, 8, 2.2), dice.Pick(White, White, Yellow, Pink.Light(0.3)));
            return;
        }

        pen.Fill("M-8 0Q-8 -6 -12 -11Q-5 -9 -3 -3Q-3 -11 0 -15Q3 -9 3 -3Q6 -9 11 -10Q8 -5 8 0Z",
            dice.Chance(0.7) ? grass.Mix(Green, 0.5) : grass.Light(0.36));
    }

    // The cells of a plan's grid that may show within an area of the picture.
    private static IEnumerable<(int Column, int Row)> Cells(Shape area, double length, double width)
    {
        var bounds = area.Bounds;
        var (firstX, lastX) = (bounds.Top + bounds.Left / 2, bounds.Bottom + bounds.Right / 2);
        var reach = bounds;
        reach.Inflate((float)(length + width) * 2, (float)(length + width));
        for (var row = (int)((bounds.Top - bounds.Right / 2) / width) - 2; row * width < bounds.Bottom - bounds.Left / 2; row++)
        {
            for (var column = (int)(firstX / length) - 2; column * length < lastX; column++)
            {
                if (reach.Contains(Iso.At(column * length, row * width).ToSkia()))
                    yield return (column, row);
            }
        }
    }
}
