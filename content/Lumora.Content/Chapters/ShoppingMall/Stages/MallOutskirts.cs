/*
 * Puts a fixed set of props, people, cars and trees on a map around the mall's stages. Lay is the
 * way in: it hands the same map to three helpers, which add to it and keep no state between calls.
 * One fills a strip at negative x, one the floor below the ground's height for about two stage
 * widths, and one mostly the car park, across the third stage's width and past its right edge.
 * Positions come from constants, offsets and loop counters, so a second call on the same map would
 * put everything down twice.
 */
using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>What lies round the stages and hides nothing: more of the mall's floor, and beyond the glass the rest of the car park.</summary>
internal static class MallOutskirts
{
    /// <summary>
    /// Things placed from BOTTOM or RIGHT move with the ground's measures; those given plain
    /// numbers stay where they are.
    /// </summary>
    private const double BOTTOM = ShoppingMallGround.HEIGHT;
    private const double RIGHT = 3 * ShoppingMallGround.STAGE;

    public static void Lay(Map map)
    {
        LineTheLeft(map);
        LineTheFloorBelow(map);
        LineTheCarPark(map);
    }

    private static void LineTheLeft(Map map)
    {
        map.PutAll(Atrium.Palm(9), (-90, 420), (-110, 900), (-80, 1400));
        map.Put(Furnishings.VendingMachine(Teal), -140, 640);
        map.Put(Furnishings.VendingMachine(Pink), -80, 670);
        map.Put(Furnishings.PhotoBooth, -150, 1180);
        map.Put(Furnishings.CashMachine, -130, 1560);
        map.Put(Man(210).Doing(Pose.Hold).Holding(Props.Cup(Red)), -30, 720, flip: true);
    }

    private static void LineTheFloorBelow(Map map)
    {
        Drawing[] stock =
        [
            Atrium.Palm(21), Clutter.Planter(Pink, Yellow), Furnishings.Vase(Pink), Atrium.Palm(23), Clutter.Planter(Teal, Red),
            Furnishings.KiddieRide,
        ];
        // One counter picks both drawing and row: even steps stand at BOTTOM + 70, odd ones at
        // BOTTOM + 120. The list holds six, an even number, so a drawing keeps its row on every
        // pass.
        var index = 0;
        for (var x = -80.0; x < 2 * ShoppingMallGround.STAGE + 20; x += 170, index++)
            map.Put(stock[index % stock.Length], x, BOTTOM + 70 + index % 2 * 50);

        // The x values from here to the bins are fixed, so they do not follow the loop above if
        // the stage width changes.
        map.Put(Furniture.Bench(Pink), 380, BOTTOM + 150);
        map.Put(Woman(211).Shopping(Teal), 520, BOTTOM + 120);
        map.Put(Man(212).FromBehind().Doing(Pose.Hold), 900, BOTTOM + 110);
        map.Put(Girl(213).Doing(Pose.Wave, Mood.Joy), 1460, BOTTOM + 130, flip: true);
        map.Put(Grandpa(214).Doing(Pose.Hold).Holding(Props.Cane), 1980, BOTTOM + 100);
        map.Put(Furniture.Bench(Teal), 2230, BOTTOM + 150);
        map.Put(Furnishings.RecyclingBins, 2600, BOTTOM + 90);
        // Further down, the floor runs on to more of the same, never in step.
        Drawing[] further =
        [
            Clutter.Planter(Gold, Pink), Atrium.Palm(25), Furniture.Bench(Gold), Furnishings.Pouf(Teal), Atrium.Palm(21),
            Clutter.Planter(Pink, Yellow), Furnishings.RecyclingBins, Atrium.Palm(23), Furnishings.Vase(Pink),
        ];
        foreach (var (row, y) in new[] { BOTTOM + 300, BOTTOM + 470 }.Index())
        {
            // The second row begins at the fifth drawing and 90 further right, which keeps it from
            // repeating the first.
            index = row * 4;
            // The step is worked out before index goes up, so the gaps run 180, 200, 220 and round
            // again: the first row stands at -100, 80, 280, 500. With nine drawings, an odd
            // number, a drawing changes height on its next pass.
            for (var x = -100.0 + row * 90; x < 2 * ShoppingMallGround.STAGE + 60; x += 180 + index % 3 * 20, index++)
                map.Put(further[index % further.Length], x, y + index % 2 * 40);
        }

        foreach (var (i, person) in new[]
        {
            Woman(216).Shopping(Pink), Man(217).Doing(Pose.Wave, Mood.Joy), Boy(218).Doing(Pose.Run, Mood.Grin),
            Grandma(219).Shopping(Teal), Girl(224).Doing(Pose.Hold).Holding(Props.Balloon(Teal)),
        }.Index())
        {
            // The five stand at x 250, 810, 1370, 1930 and 2490; the second and fourth are flipped
            // and 60 lower.
            map.Put(person, 250 + i * 560, BOTTOM + 360 + i % 2 * 60, flip: i % 2 == 1);
        }
    }

    private static void LineTheCarPark(Map map)
    {
        // Entries with a plain y stand to the right of the stages, those with BOTTOM in their y
        // below them.
        foreach (var (x, y, paint) in new (double, double, Hue)[]
        {
            (RIGHT + 120, 800, Red), (RIGHT + 60, 1240, Gold), (2 * ShoppingMallGround.STAGE + 520, BOTTOM + 100, Teal),
            (2 * ShoppingMallGround.STAGE + 880, BOTTOM + 150, Pink), (RIGHT - 100, BOTTOM + 120, Purple),
        })
        {
            // Bay and car share one spot, so the floor depth is what sets the bay beneath the car.
            map.Put(CarPark.Bay, x, y, depth: Depth.Floor);
            map.Put(CarPark.Car(paint), x, y);
        }

        map.Put(Outdoors.Van(Teal), RIGHT + 90, 1560);
        // The with applies to the person returned by the whole chain, so the carton goes to a copy
        // already in uniform and carrying.
        map.Put(Man(223).Wearing(Outfit.Uniform, Pink, White, Hats.Cap(Pink)).Doing(Pose.Carry) with { InArms = GiftWrap.Carton(Wood) },
            RIGHT + 20, 1600);
        foreach (var (x, y, seed) in new (double, double, int)[]
        {
            (RIGHT + 110, 420, 1), (RIGHT + 90, 1050, 2), (RIGHT + 120, 1380, 3), (RIGHT + 100, 1800, 4),
            (2 * ShoppingMallGround.STAGE + 250, BOTTOM + 230, 5), (2 * ShoppingMallGround.STAGE + 700, BOTTOM + 260, 6),
            (RIGHT - 300, BOTTOM + 260, 7),
        })
        {
            map.Put(Outdoors.Tree(seed % 2 == 0 ? Green : Lime, seed), x, y);
        }

        foreach (var (x, y, paint) in new (double, double, Hue)[]
        {
            (2 * ShoppingMallGround.STAGE + 300, BOTTOM + 420, Gold), (2 * ShoppingMallGround.STAGE + 700, BOTTOM + 470, Red),
            (RIGHT - 250, BOTTOM + 440, Lime), (RIGHT + 60, BOTTOM + 330, Orange),
        })
        {
            map.Put(CarPark.Bay, x, y, depth: Depth.Floor);
            map.Put(CarPark.Car(paint), x, y);
        }

        // The counter sets colour, seed and height together: seeds run from 10 to 13, clear of the
        // 1 to 7 above, and odd trees stand 50 higher.
        foreach (var (i, x) in new double[] { 2 * ShoppingMallGround.STAGE + 100, 2 * ShoppingMallGround.STAGE + 520, RIGHT - 420, RIGHT }.Index())
            map.Put(Outdoors.Tree(i % 2 == 0 ? Lime : Green, 10 + i), x, BOTTOM + 600 - i % 2 * 50);
        map.Put(Outdoors.FlowerVerge(260, Pink), 2 * ShoppingMallGround.STAGE + 80, BOTTOM + 40);
        map.Put(Outdoors.FlowerVerge(260, Yellow), 2 * ShoppingMallGround.STAGE + 1000, BOTTOM + 40);
        map.Put(Outdoors.BusShelter, RIGHT - 20, BOTTOM + 40);
        map.Put(Displays.PosterStand(Teal, 0), RIGHT + 60, 260);
        map.Put(Displays.PosterStand(Pink, 1), -60, 1000);
        map.Put(Woman(215).Doing(Pose.Hold).Holding(Props.ShoppingBag(Pink)), RIGHT + 40, BOTTOM + 70);
    }
}
