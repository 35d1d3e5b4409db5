/*
 * Lays what surrounds the stages, straight onto the whole map and in map coordinates. Lay is the
 * entry point and runs five independent steps that share only the map: traffic, quay walls, roofs,
 * trees and promenade. Traffic and walls take their course from the measures of
 * StreetsOfParisGround, so they follow if those change, while roofs, trees and promenade use fixed
 * spots and do not.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

/// <summary>
/// What belongs to no one stage: the traffic, the quay walls, and the roofs and trees around the edge of the map.
/// </summary>
internal static class City
{
    /// <summary>
    /// Both directions use this one speed, so neither lane runs faster than the other.
    /// </summary>
    private const double TRAFFIC_SPEED = 95;

    public static void Lay(Map map)
    {
        LayTraffic(map);
        LayQuayWalls(map);
        LayRoofs(map);
        LayTrees(map);
        LayPromenade(map);
    }

    private static void LayTraffic(Map map)
    {
        // The drawings are made once and listed several times below: six vehicles in one lane,
        // seven in the other.
        Drawing red = Motors.Car(Red, Folk.Woman(4)).Flipped(), taxi = Motors.Car(Yellow, Folk.Man(2), isTaxi: true).Flipped();
        Drawing blue = Motors.Car(Blue, Folk.Grandpa(1), goingAway: true).Flipped();
        Drawing pink = Motors.Car(Pink, Folk.Woman(8), goingAway: true).Flipped();
        var bus = Motors.Bus(goingAway: false).Flipped();
        map.Traffic([taxi, red, bus, taxi, red, bus], StreetsOfParisGround.Lane(-1), TRAFFIC_SPEED, PropSounds.Traffic);
        // This lane is reversed so that its cars run from the last point to the first, to match
        // their goingAway drawings. Change the direction and the drawings together, or the cars
        // would drive backwards.
        map.Traffic(
            [blue, pink, blue, pink, blue, pink, blue], [.. StreetsOfParisGround.Lane(1).Reverse()], TRAFFIC_SPEED,
            PropSounds.Traffic);
    }

    // The bridge and the booksellers take the place of the wall between these values of the plan's y.
    private static void LayQuayWalls(Map map)
    {
        // Steps along the bank in lengths of 110, giving 29 positions from 255 to 3335.
        for (var along = 255; along < 3400; along += 110)
        {
            // The gap leaves out two pieces, at 1135 and 1245; the wall stops after 1025 and
            // resumes at 1355.
            if (along is < 1110 or > 1340)
                map.Put(Riverside.Parapet, Iso.At(StreetsOfParisGround.FAR_BANK - 12, along), flip: true);
            // The near wall has only the pieces at 805, 915 and 1025 before its gap, then runs
            // from 2125 to the end.
            if (along is > 700 and (< 1110 or > 2100))
                map.Put(Riverside.Parapet, Iso.At(StreetsOfParisGround.NEAR_BANK + 12, along), flip: true);
        }
    }

    private static void LayRoofs(Map map)
    {
        Terrace(map, (420, 130), 3, flip: true);
        Terrace(map, (760, 60), 3, flip: false);
        Terrace(map, (2660, -120), 2, flip: true);
        Terrace(map, (1300, -60), 2, flip: false);
    }

    /// <summary>
    /// Builds a row of houses that steps down by half a house width for each width sideways, to the
    /// left when flipped and to the right otherwise. House 0 stands on start itself; house 2 of a
    /// flipped row is off by (-2 * WIDTH, WIDTH). Colours and shops alternate together, so even
    /// houses are pink with the first shop and odd ones cream with the second.
    /// </summary>
    private static void Terrace(Map map, Spot start, int houses, bool flip)
    {
        Drawing[] shops = flip ? [Shopfronts.Florist, Shopfronts.Grocer] : [Shopfronts.Bakery, Shopfronts.Cafe];
        for (var house = 0; house < houses; house++)
        {
            var corner = start + new Spot(flip ? -Houses.WIDTH : Houses.WIDTH, Houses.WIDTH / 2) * house;
            map.House(house % 2 == 0 ? PinkHouse : CreamHouse, shops[house % 2], corner.X, corner.Y, flip).Railed(Red, 60, 160);
        }
    }

    private static void LayTrees(Map map)
    {
        map.Plant(
            GreenTree, (-90, 1020), (-70, 1400), (-90, 2330), (-80, 2800), (640, -90), (2690, 250), (2700, 1080), (2690, 1700));
        map.Plant(LimeTree, (-100, 1210), (-90, 2140), (-100, 2980), (480, -60), (2680, 900), (2710, 1480), (2700, 2560),
            (2690, 2940));
        map.Plant(CherryTree, (-100, 1620), (-100, 2560), (2720, 1280), (2720, 2740));

        // A second row along the very edges of the view, clear of the road and the river where they run out of it.
        map.Plant(GreenTree, (-215, 930), (-230, 1500), (-205, 2240), (-225, 2880), (2800, -60), (2830, 720), (2815, 1360),
            (2830, 2440), (2810, 3080));
        map.Plant(LimeTree, (-200, 1110), (-220, 1650), (-230, 2650), (-210, 3200), (2840, 120), (2815, 1040), (2840, 1650),
            (2815, 2760));
        map.Plant(CherryTree, (-235, 1300), (-220, 2080), (-215, 2440), (-235, 3060), (2835, 560), (2800, 880), (2830, 1200),
            (2820, 1520), (2805, 2280), (2840, 2600), (2830, 2920), (2845, 3220));

        // A wood closes the map below the promenade.
        Drawing[] wood = [GreenTree, LimeTree, Trees.Poplar(Pine, 1), CherryTree, LimeTree, GreenTree];
        // One dice serves the scatter, the choice of tree and the scale, so an added or reordered
        // draw changes the trees after it. GreenTree and LimeTree are listed twice in the six,
        // which makes an even pick favour them two to one.
        var dice = new Dice(3);
        foreach (var spot in dice.Scatter(Polygon((700, 3720), (1740, 3190), (2780, 3190), (2780, 3720)), 170))
            map.Put(dice.Pick(wood), spot, scale: dice.Between(0.95, 1.2));
    }

    private static void LayPromenade(Map map)
    {
        // Runs for x = 180, 510 and 840. Taking x / 2.0 from each y lets the furniture climb to
        // the right at half slope, so the lamps stand at y 3550, 3385 and 3220.
        for (var x = 180; x < 900; x += 330)
        {
            map.Put(Lamp, x, 3640 - x / 2.0);
            map.Put(Furniture.Bench(Green), x + 110, 3620 - x / 2.0, flip: true);
            map.Put(StreetFurniture.Planter(Red), x + 230, 3560 - x / 2.0, flip: true);
            // The remainder is 180, 510 and 180 for the three rounds, which gives cherry, lime,
            // cherry.
            map.Plant(x % 660 < 330 ? CherryTree : LimeTree, (x + 200, 3830 - x / 2.0));
        }

        Spot[] strolls = [(330, 3580), (660, 3420), (900, 3330), (1190, 3190), (1330, 3150), (1560, 3130)];
        // The index does two jobs: it makes the seeds 200 to 205, so that the six strollers
        // differ, and it flips the odd ones. The pigeons are set from the stroller's spot and move
        // with it.
        foreach (var (index, spot) in strolls.Index())
        {
            map.Put(Folk.Anyone(200 + index).Doing(Pose.Walk), spot, flip: index % 2 == 1);
            map.Pigeons(spot + (80, 20), spot + (120, -10));
        }

        map.Plant(LimeTree, (1300, 3400), (1440, 3330));
        var barge = map.Put(Boats.Barge, 380, 3200, flip: true).Bob(2, 4);
        barge.PutAll(Furniture.Barrel, (-50, -24), (-20, 0), (-84, -6));
        barge.Put(Furniture.Crate(Red), -120, 36);
        map.Put(Boats.Swan, 40, 3400).Drift(20);
    }
}
