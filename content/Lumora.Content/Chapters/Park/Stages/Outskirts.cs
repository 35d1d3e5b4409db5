/*
 * Lays the ground, the surrounding woods and the clouds directly on the map. Lay works out the
 * shapes through Woods and Undergrowth, then hands the spots to Nursery for planting.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Park;

/// <summary>What belongs to no stage: the ground, the woods all round it and the sky.</summary>
internal static class Outskirts
{
    public static void Lay(Map map)
    {
        map.Backdrop = Grass;
        map.Ground(ParkGround.Picture, density: 0.72f);
        // The six spots set by hand lie in the slanting strip that Woods keeps clear. They come
        // last, so they leave the drawings of the scattered trees unchanged.
        map.PlantTrees([.. Woods(), (960, -136), (1090, -120), (1200, -90), (150, 200), (270, 130), (20, 262)]);
        map.PlantBushes(Undergrowth());

        // They keep to the woods, where they can hide nothing that is sought.
        var cloud = Weather.Cloud(1);
        map.Clouds([cloud, cloud, cloud, cloud], [(-200, -60), (2000, -100), (4400, -60)]);
        map.Clouds([cloud, cloud, cloud], [(4400, 1830), (2000, 1860), (-200, 1830)]);
    }

    private static IEnumerable<Spot> Woods()
    {
        // The park loses its upper left corner here, then the glade adds a slanting strip along
        // that cut. Trees are scattered over the larger outline less glade and stream.
        var park = Rounded(-70, 90, 4340, 1810, 160) - Polygon((-140, 330), (820, -150), (-140, -150));
        var glade = park | Polygon((-140, 620), (1240, -70), (1200, -150), (820, -150), (-140, 330));
        return new Dice(11).Scatter(Rounded(-420, -330, 5040, 2700, 300) - glade - Stream, 116);
    }

    private static IEnumerable<Spot> Undergrowth() =>
        Curve((960, 100), (1400, 110), (2800, 106), (4100, 110)).Walk(74).Concat(Curve((-60, 1790), (480, 1800)).Walk(84))
            .Concat(Curve((700, 1800), (2000, 1790), (4260, 1800)).Walk(84))
            .Select((step, index) => step.Spot + (0, index * 7 % 5 * 9 - 14));

    private static Shape Stream => Curve((4130, 330), (4280, 200), (4560, 110)).Widened(150);
}
