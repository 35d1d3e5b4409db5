/*
 * Dresses the land around the stages with woods, bushes and odds and ends. Its origin is the map's
 * own left edge, so the coordinates here are map coordinates and can be compared with the lanes
 * directly. Lay mixes pieces at fixed spots with a scattered wood, which IsOpenGround keeps off
 * the tracks, the road, the square and a platform.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.TrainStation;

/// <summary>The woods and houses around the three stages, so that the map's edge is never bare.</summary>
internal sealed class Outskirts(Map map) : Setting(map, 0)
{
    private static readonly double[] s_ways = [Lanes.SHED, Lanes.GOODS, Lanes.MAIN, Lanes.BAY, Lanes.ROAD];

    public override void Lay()
    {
        PlantWoods();
        // The depth band is chosen spot by spot: (60, 1690) lies on lane 1660 and stands in front,
        // while (2330, -30) lies on lane -1195, beyond the main line, and goes to the back.
        PutAll(Plants.Bush(Green, Yellow, 3), (60, 1690), (340, 1700), (520, 1720), (700, 1690), (2330, -30), (2120, -70));
        PutAll(Trees.Fir(Pine), (2200, -60), (1950, -90), (2080, -20), (1700, -130));
        BorderTheSquare();
        PutAll(Plants.Hedge(), (1760, -10), (1880, 50), (1640, -70));
        PutAll(Furniture.Crate(Red), (4270, 330), (4310, 620));
        PutAll(Furniture.Barrel, (4250, 290), (4260, 560), (-70, 640));
        PutAll(Plants.Tub(Red), (-60, 520), (-90, 800), (1440, -20), (1330, -70));
    }

    private void PlantWoods()
    {
        // The fir is listed twice among six, so an even pick gives it one time in three.
        Drawing[] trees = [Trees.Oak(Green, 2, Orange), Trees.Fir(Pine), Trees.Fir(Pine), Trees.Blossom(1), Trees.Birch(Lime, 1),
            Trees.Oak(Lime, 4, Red)];
        var dice = new Dice(2);

        // Crowns rise from their feet, so the wood keeps further off below the stages than above them.
        var woods = Rectangle(-320, -360, 4840, 2760) - Rectangle(-90, -10, 4380, 1860);
        foreach (var spot in dice.Scatter(woods, 130).Where(IsOpenGround))
            Put(dice.Pick(trees), spot.X, spot.Y, scale: dice.Between(0.9, 1.1));
    }

    /// <summary>
    /// Each way closes a belt from 110 above its lane to 190 below, both ends included. The spot
    /// (1300, -20) lies on lane -670, between the belts of GOODS and MAIN, so only the platform
    /// test refuses it.
    /// </summary>
    private static bool IsOpenGround(Spot spot)
    {
        var lane = Lanes.Through(spot);
        var isSquare = spot.Y < 1800 && lane is > 330 and < Lanes.ROAD;
        var isPlatform = spot.X is > 1250 and < 2000 && lane is > -900 and < Lanes.MAIN;
        return !isSquare && !isPlatform && s_ways.All(way => lane < way - 110 || lane > way + 190);
    }

    private void BorderTheSquare()
    {
        // Places 18 bushes, the last at 2636. As 68 is not a multiple of three, every third one is
        // pink, beginning with the second at 1548.
        for (var x = 1480; x < 2640; x += 68)
            Put(x % 3 == 0 ? Plants.Bush(Green, Pink, 1) : Plants.Bush(Lime, White, 2), x, 1775);
        PutAll(Fixtures.Planter(Red), (1620, 1700), (2260, 1690));
        PutAll(Plants.Topiary, (1480, 1690), (1800, 1715), (2120, 1715), (2440, 1700));
        Bench(Wood, 1950, 1700).Put(Animals.SleepingCat(Orange), 0, -22).Breathe();
        PutAll(Plants.Bush(Green, Pink, 1), (2860, 1700), (3080, 1690), (3560, 1720), (4000, 1690));
        PutAll(Plants.Bush(Lime, White, 2), (2960, 1650), (3760, 1700), (4150, 1740));
    }
}
