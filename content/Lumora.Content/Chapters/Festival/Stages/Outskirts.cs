using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The woods and hedgerows round the fairground, so that the camera never looks out on bare grass.</summary>
internal static class Outskirts
{
    private const double LEFT = -140;
    private const double RIGHT = 4340;

    public static void Lay(Map map)
    {
        Drawing[] woods =
        [
            Grove.Trees[0], Trees.Poplar(Lime, 2), Grove.Trees[1], Trees.Fir(Pine), Trees.Blossom(2), Grove.Trees[2],
            Trees.Birch(Green, 1), Grove.Trees[0], Trees.Fir(Pine), Grove.Trees[1],
        ];
        Drawing[] undergrowth = [Plants.Bush(Green, Pink, 1), Plants.Bush(Lime, Yellow, 2), Plants.Bush(Green, Red, 7)];
        var dice = new Dice(70);

        // Rows below the fair, in front of everything, each a little offset from the one before.
        foreach (var (row, y) in new[] { 1700.0, 1850, 2000, 2150 }.Index())
        {
            for (var x = LEFT + row * 60; x < RIGHT; x += 150 + dice.Between(-20, 30))
            {
                var spot = (x, y + dice.Between(-30, 30));
                if (OnAPath(spot))
                    map.Put(undergrowth[dice.Below(undergrowth.Length)], spot);
                else
                    map.Put(woods[dice.Below(woods.Length)], spot).Sway(1);
            }
        }

        // A row along the top, behind everything.
        for (var x = LEFT; x < RIGHT; x += 170 + dice.Between(-20, 40))
            map.Put(woods[dice.Below(woods.Length)], x, -60 + dice.Between(-40, 20), depth: Depth.Back).Sway(1);

        // And down both sides.
        foreach (var side in new[] { LEFT, RIGHT })
        {
            for (var y = 100.0; y < 1700; y += 190 + dice.Between(-30, 30))
                map.Put(woods[dice.Below(woods.Length)], side + dice.Between(-30, 30), y).Sway(1);
        }
    }

    // The lanes that run off the bottom of the map keep a clear way between the trees.
    private static bool OnAPath(Spot spot) =>
        Math.Abs(spot.X - 700) < 90 || Math.Abs(spot.X - 3340) < 80 || Math.Abs(spot.X - 3980) < 80;
}
