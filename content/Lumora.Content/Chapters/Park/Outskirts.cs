using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What belongs to no stage: the ground, the woods all round it and the sky.</summary>
internal static class Outskirts
{
    public static void Lay(Map map)
    {
        map.Backdrop = Pine.Shade(0.2);
        map.Ground(ParkGround.Picture, density: 1);
        map.PlantTrees(Woods());
        map.PlantBushes(Undergrowth());

        // They keep to the woods, where they can hide nothing that is sought.
        map.Clouds([Weather.Cloud(1), Weather.Cloud(2), Weather.Cloud(3), Weather.Cloud(4)], [(-200, -60), (2000, -100), (4400, -60)]);
        map.Clouds([Weather.Cloud(2), Weather.Cloud(4), Weather.Cloud(1)], [(4400, 1830), (2000, 1860), (-200, 1830)]);
    }

    private static IEnumerable<Spot> Woods()
    {
        var glade = Rounded(-70, 40, 4340, 1850, 160) | Polygon((-500, 760), (1500, -240), (1500, -330), (1090, -330), (-500, 480));
        return new Dice(11).Scatter(Rounded(-420, -330, 5040, 2700, 300) - glade - Stream, 124);
    }

    private static IEnumerable<Spot> Undergrowth() =>
        Curve((960, 60), (1400, 70), (2800, 66), (4100, 70)).Walk(86).Concat(Curve((-60, 1770), (480, 1780)).Walk(84))
            .Concat(Curve((700, 1780), (2000, 1770), (4260, 1780)).Walk(84))
            .Select((step, index) => step.Spot + (0, index * 7 % 5 * 9 - 14));

    private static Shape Stream => Curve((4130, 330), (4280, 200), (4560, 110)).Widened(150);
}
