/*
 * Dresses the map beyond the playing area, which the stages fill from about x 0 to 1400, and makes
 * no Hide call, so nothing here has to be found. Lay plants the grove, then furnishes the beach
 * ends, then the open sea. The scattered spots come from Dice with fixed seeds, so the scenery is
 * the same on each run.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.MiniChapter_2;

/// <summary>What lies round the stage and hides nothing: the palm grove, the ends of the beach and the open sea.</summary>
internal static class Outskirts
{
    public static void Lay(Map map)
    {
        PlantGrove(map);
        LayBeachEnds(map);
        LayOpenSea(map);
    }

    private static void PlantGrove(Map map)
    {
        Drawing[] stock =
        [
            Shore.Palm(Green), Shore.Hibiscus(Red), Shore.Palm(Pine, -18), Shore.Agave, Shore.Palm(Lime.Mix(Green, 0.5), -18),
            Shore.Hibiscus(Pink), Shore.Hibiscus(Yellow),
        ];
        // The inner corners keep the grove behind y 10 and to the right of x 1450, clear of the
        // stage.
        var grove = Polygon(
            (-420, -380), (1820, -380), (1820, 950), (1470, 770), (1450, 20), (300, -10), (-20, 10), (-420, -170));
        // Seven drawings and four sizes share no factor, so a pairing returns only after 28
        // plants. Index 9 takes stock[2], the dark palm, at 0.9 + 1 * 0.07 = 0.97.
        foreach (var (index, spot) in new Dice(2).Scatter(grove, 88).Index())
            map.Put(stock[index % stock.Length], spot, scale: 0.9 + index % 4 * 0.07);
    }

    private static void LayBeachEnds(Map map)
    {
        foreach (var spot in new Spot[] { (-110, 400), (-300, 560), (1500, 1130), (1690, 1330) })
        {
            map.Put(Lounging.Sunshade(Teal), spot);
            // The lounger is set off from its sunshade, so the first pair stands at (-110, 400)
            // and (-84, 440).
            map.Put(Lounging.Lounger(Coral), spot + (26, 40));
        }
        map.PutAll(Shore.Marram, (-60, 230), (-190, 170), (-100, 620), (-330, 300), (1460, 990), (1600, 1070), (1480, 1330));
        map.PutAll(Shore.Boulder(1), (-90, 800), (-150, 850), (-260, 760), (1480, 1500), (1550, 1470), (1620, 1570));
        map.PutAll(SeaLife.Gull, (-80, 690), (1470, 1400));
    }

    private static void LayOpenSea(Map map)
    {
        map.Put(Afloat.Yacht(Purple, Yellow, Folk.Woman(41).Doing(Pose.Wave)), 1120, 2030, flip: true).Bob(3).Drift(40, 18);
        map.Put(Afloat.Trawler, 230, 2130).Bob(3);
        map.Put(Shore.Islet, 760, 2170, depth: Depth.Floor);
        map.Put(Shore.Palm(Green), 740, 2160);
        map.Put(Folk.Boy(50).InShorts(Red).Doing(Pose.Wave, Mood.Joy).Holding(Gear.Kite), 820, 2176).Sway(1.5);
        map.Put(SeaLife.Turtle, 690, 2186);
        foreach (var spot in new Spot[] { (440, 1890), (580, 1950), (-170, 1340), (1440, 2180) })
            map.Put(SeaLife.Dolphin, spot).Bob(6, 2);
        map.PutAll(Afloat.Buoy, (60, 1880), (900, 1830), (1440, 1830), (-110, 1080), (-100, 1640));
        // The oval is cut out round the islet at (760, 2170) so that no crest lands on its sand.
        // It reaches about 100 past the sand at the sides and 50 above and below, and must move
        // with the islet.
        foreach (var spot in new Dice(5).Scatter(Rectangle(-300, 1780, 2000, 560) - Oval(760, 2170, 220, 100), 210))
            map.Put(Surf.Crest, spot, depth: Depth.Floor).Drift(14, 5);
    }
}
