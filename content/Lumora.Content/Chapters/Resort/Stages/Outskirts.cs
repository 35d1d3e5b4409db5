using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The hotel blocks and palm groves around the three stages, so that the map's edge is never bare.</summary>
internal static class Outskirts
{
    private const double RIGHT = 4200;
    private const double BOTTOM = 1700;

    public static void Lay(Map map)
    {
        Drawing[] palms = [Palms.Palm(Green, 41, 30), Palms.Palm(Lime, 42, -26), Palms.Palm(Green, 43, 14),
            Palms.Palm(Green, 44, -36)];
        Drawing[] hedges = [Hotel.Hedge(Red, 1), Hotel.Hedge(Pink, 2), Hotel.Hedge(Yellow, 3)];
        var dice = new Dice(9);
        foreach (var (index, x) in new[] { 260.0, 1240, 2260, 3260, 4180 }.Index())
            map.Put(Hotel.Block(index % 2 == 0 ? Cream : Mint.Light(0.4), index % 2 == 0 ? Teal : Coral), x, BOTTOM + 500);
        // The garden's edge: hedges all along, with palms, bananas and ferns at uneven steps in front of them.
        for (var x = -120.0; x < RIGHT + 150; x += 120)
            map.Put(dice.Pick(hedges), x + dice.Between(-15, 15), BOTTOM + 90 + dice.Between(-10, 10));
        for (var x = -100.0; x < RIGHT + 150; x += dice.Between(170, 300))
        {
            var y = BOTTOM + 140 + dice.Between(-20, 40);
            if (dice.Chance(0.6))
                map.Put(dice.Pick(palms), x, y).Sway(1.2);
            else
                map.Put(dice.Pick(Palms.Banana(1), Palms.Fern, Palms.Hibiscus(Pink, 4)), x, y);
        }

        for (var x = -80.0; x < RIGHT + 150; x += dice.Between(200, 380))
            map.Put(dice.Pick(palms), x, BOTTOM + 560 + dice.Between(-30, 60)).Sway(1.2);
        foreach (var y in new[] { 640.0, 880, 1120, 1360, 1600 })
        {
            map.Put(dice.Pick(palms), -90 + dice.Between(-20, 20), y).Sway(1.2);
            map.Put(dice.Pick(hedges), -40, y + 60);
            map.Put(dice.Pick(palms), RIGHT + 90 + dice.Between(-20, 20), y + 40).Sway(1.2);
            map.Put(Palms.Banana(1), RIGHT + 40, y + 110);
        }

        Garden(map);
    }

    // The lawns between the hedge and the hotels: paths, a few guests and the staff going about.
    private static void Garden(Map map)
    {
        var waiter = Man(300).AsWaiter().Doing(Pose.Hold) with { InLeftHand = Poolside.Tray };
        map.Walk(waiter.WalkCycle(6), [(400, 1880), (1100, 1900)], 30);
        map.Walk(Woman(301).InSundress(Coral, Hats.Sun(Teal)).WalkCycle(6), [(1800, 1900), (2600, 1880)], 34);
        map.Put(Sunbathing.Lounger(Teal, Woman(302).InSwimsuit(Yellow)), 2000, 1850);
        map.Put(Sunbathing.Parasol(Teal, White), 2050, 1830);
        map.Put(Sunbathing.Lounger(Coral, Man(303).InTrunks(Navy) with { Mood = Mood.Asleep }), 3500, 1860);
        map.Put(Sunbathing.Parasol(Coral, Yellow), 3550, 1840);
    }
}
