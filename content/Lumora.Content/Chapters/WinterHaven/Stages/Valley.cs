/*
 * Dresses the map's edges in five passes: a top strip, both sides, two lower strips and four
 * chalets. Lay takes its jitter, sizes and picks from one seeded Dice, so an added draw reshuffles
 * everything after it, while Steps spaces the rows from a Dice of its own.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>What lines the map beyond its stages: woods along the sides and the foot, under the mountains at the top.</summary>
internal static class Valley
{
    public static void Lay(Map map)
    {
        var dice = new Dice(17);
        foreach (var x in Steps(-120, 4320, 120, 70))
            Tree(x + dice.Between(-20, 20), dice.Between(-30, 10), dice.Between(0.7, 1));
        foreach (var y in Steps(120, 2000, 150, 90))
        {
            Tree(dice.Between(-150, -40), y, dice.Between(0.8, 1.1));
            Tree(dice.Between(4240, 4340), y, dice.Between(0.8, 1.1));
        }

        foreach (var x in Steps(-100, 4400, 130, 60))
            Tree(x, dice.Between(1740, 1860), dice.Between(0.9, 1.2));
        foreach (var x in Steps(-140, 4400, 100, 60))
            Tree(x, dice.Between(2040, 2260), dice.Between(0.9, 1.3));
        foreach (var (x, y) in new Spot[] { (380, 1900), (1500, 1950), (2600, 1900), (3300, 1960) })
            map.Put(dice.Chance(0.5) ? Chalets.Chalet(Red, Frost.Timber, 1) : Chalets.Chalet(Blue, Frost.Timber, 5), x, y);

        void Tree(double x, double y, double size)
        {
            // One number picks the plant and is also passed on to it: 9 gives a rock, and 8 is
            // left to the default arm, a bush.
            var pick = dice.Below(10);
            _ = pick switch
            {
                < 6 => map.Put(Pines.Fir(1, pick), x, y, scale: size),
                < 8 => map.Put(Pines.Birch(pick), x, y, scale: size),
                9 => map.Put(Pines.Rock(pick), x, y, scale: size),
                _ => map.Put(Pines.Bush(pick), x, y, scale: size),
            };
        }
    }

    private static IEnumerable<double> Steps(double from, double to, double step, double spread)
    {
        // Seeded from the arguments, so a row's spacing doesn't depend on Lay's draws. Keep spread
        // under twice the step or the loop may stall: 120 and 70 give gaps of 85 to 155.
        var dice = new Dice((int)from + (int)step);
        for (var at = from; at < to; at += step + dice.Between(-spread / 2, spread / 2))
            yield return at;
    }
}
