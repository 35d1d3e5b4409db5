using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.AutumnTown;

/// <summary>The trees that line the town's edges, drawn from a few so that they are baked once and never stand as clones.</summary>
internal static class Margins
{
    /// <summary>One of the town's trees in its autumn colours.</summary>
    public static Drawing Tree(Dice dice) => dice.Below(6) switch
    {
        0 => Trees.Birch(Gold, dice.Below(3)),
        1 => Trees.Poplar(0xE9A23B, dice.Below(2)),
        2 => Trees.Oak(Red, dice.Below(2)),
        3 => Trees.Oak(0xD9822B, dice.Below(2)),
        4 => Trees.Oak(Gold, dice.Below(2)),
        _ => Trees.Oak(Orange, dice.Below(2)),
    };

    /// <summary>
    /// Rows of trees along the top and below the bottom of a stage, as far as the camera sees past them, leaving a gap where a
    /// lane or the river runs out under the bottom.
    /// </summary>
    public static void TopAndBottom(Stage stage, int seed, double from = -120, double to = 1520, double gapFrom = 0, double gapTo = 0)
    {
        var dice = new Dice(seed);
        for (var x = from; x < to; x += dice.Between(130, 190))
            stage.Put(Tree(dice), x, dice.Between(-150, -70)).Sway(1.5);
        for (var row = 0; row < 3; row++)
        {
            for (var x = from + row * 60; x < to; x += dice.Between(130, 190))
            {
                var tree = Tree(dice);
                if (x < gapFrom || x > gapTo)
                    stage.Put(tree, x, 1920 + row * 160 + dice.Between(-30, 30)).Sway(1.5);
            }
        }
    }

    /// <summary>A column of trees down one side, outside the stage.</summary>
    public static void Side(Stage stage, int seed, double from, double to)
    {
        var dice = new Dice(seed);
        for (var y = 200.0; y < 1800; y += dice.Between(150, 220))
            stage.Put(Tree(dice), dice.Between(from, to), y).Sway(1.5);
    }
}
