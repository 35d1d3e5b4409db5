/*
 * Lays the beach beside the pier, then the lazy river with its floating guests, then the island
 * inside the river's ring. Lay calls the three methods in that order, and all of them add to the
 * same stage. Only the floaters' path, the splashing sound, the bridge and the ladder are worked
 * out from the river's centre; the rest uses literal coordinates. The Hide calls set the things to
 * be found, often right beside a palm, lounger or stool, so moving such a piece usually means
 * moving its hidden neighbour too.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

// The strip of sand by the pier, and the lazy river with its island below the boardwalk.
internal sealed partial class PierStage
{
    // The lazy river's ring, in this stage's coordinates.
    private const double RIVER_X = 720;
    /// <summary>
    /// Changing the centre shifts the floaters, sound, bridge and ladder, but not the palms on the
    /// banks, the island or the hidden objects, whose spots are written out as numbers.
    /// </summary>
    private const double RIVER_Y = 1300;

    /// <summary>
    /// Loungers stand about 30 lower and 30 to 40 to the left of their parasols, so each pair reads
    /// as one group and has to be moved as one.
    /// </summary>
    private void TheShore()
    {
        stage.Put(Sunbathing.Parasol(Teal, Yellow), 680, 760);
        stage.Put(Sunbathing.Lounger(Teal, Man(220).InTrunks(Red).Burnt() with { Mood = Mood.Asleep }), 640, 790);
        stage.Put(Sunbathing.Towel(Coral, White), 100, 680, depth: Depth.Floor);
        stage.Put(Woman(221).InSwimsuit(Lime).Doing(Pose.SitOnGround, Mood.Calm).Holding(Props.Book(Purple)), 100, 680);
        stage.Put(Sunbathing.Sandcastle(1, Coral), 800, 720);
        stage.Put(Boy(222).InTrunks(Teal).Doing(Pose.SitOnGround, Mood.Grin), 850, 740);
        stage.Put(Sunbathing.Parasol(Coral, White, -4), 1000, 760);
        stage.Put(Sunbathing.Lounger(Coral, Woman(223).InSwimsuit(Teal, Hats.Sun(Coral))), 970, 790);
        stage.Put(Sunbathing.Surfboard(Yellow, Coral), 1120, 710);
        stage.Put(Man(224).InTrunks(Navy).Doing(Pose.Proud, Mood.Grin), 1170, 730, flip: true);
        stage.Put(Sunbathing.Windbreak(Coral, White), 1300, 720);
        stage.Put(Coast.Crab(Red), 900, 690).OnTap(Reaction.Hop, ResortSounds.CrabClick);
        stage.Put(Coast.Rock(12, 0.8), 40, 560);
        stage.Put(Coast.Rock(13, 0.6), 120, 600);
        stage.Hide(ResortKinds.Cocktail, 620, 790);
        stage.Hide(ResortKinds.Starfish, 1240, 716);
        stage.Hide(ResortKinds.Coconut, 80, 640);
        // The two strollers cross the beach in opposite directions, one from x 0 to 1400 and the
        // other from 1380 to 100, with different last arguments, 36 and 42.
        stage.Walk(Woman(225).InSundress(Pink).WalkCycle(6), [(0, 700), (600, 830), (1400, 850)], 36);
        stage.Walk(Man(226).InShorts(Lime, Navy).WalkCycle(6), [(1380, 880), (700, 850), (100, 720)], 42);
        stage.Put(Animals.DogTrot(Wood), 640, 850, framesPerSecond: 6).Drift(120, 9);
    }

    private void LazyRiver()
    {
        stage.Sound(ResortSounds.PoolSplashing, RIVER_X, RIVER_Y + 250);
        // Steps 0 to 24 at 15 degrees each cover the full turn from 0 to 360. The points lie on an
        // ellipse reaching 470 sideways and 246 up and down from (720, 1308), the river's centre
        // lowered by 8.
        Spot[] ring = [.. Enumerable.Range(0, 25).Select(step => Spot.Around(step * 15, 470, 246) + (RIVER_X, RIVER_Y + 8))];
        Spot[] round = [.. ring, ring[0]];
        var floaters = new[]
        {
            Coast.Swimmer(Man(230).InTrunks(Orange), Yellow), Coast.Swimmer(Girl(231).InSwimsuit(Teal), Pink),
            Coast.Swimmer(Woman(232).InSwimsuit(Coral), Teal), Coast.Swimmer(Boy(233).InTrunks(Lime), Coral),
            Coast.Swimmer(Grandma(234).InSwimsuit(Purple), Yellow), Coast.Swimmer(Man(235).InTrunks(Navy), Pink),
        };
        // Six floaters share one loop but enter it at different points, so they are spread evenly
        // round the river.
        foreach (var (index, floater) in floaters.Index())
        {
            // Four steps of 15 degrees put each floater 60 degrees after the one before: 0, 60,
            // 120 and so on up to 300. A seventh would start at index 24, on top of the first.
            var from = index * 4;
            // The path is rotated to begin at the floater's own point and end there, which closes
            // the loop without a jump. With from at 4 it takes points 4 to 24 and then 0 to 4. The
            // loop and the 26 are the same for all six, so the gaps between them hold.
            stage.Walk([floater], [.. round[from..^1], .. round[..(from + 1)]], 26).Bob(3, 2.4);
        }

        stage.Put(Harbour.Bridge, RIVER_X - 20, RIVER_Y + 300);
        stage.Put(Poolside.PoolLadder, RIVER_X + 420, RIVER_Y + 140);
        // The x doubles as the palm's number, so moving a palm sideways also changes that
        // argument. Palms left of 700 get a lean of 30 and the others -30: the one at 150 gets 30,
        // the one at 1290 gets -30.
        foreach (var (x, y) in new Spot[] { (150, 1080), (1290, 1120), (1300, 1500), (140, 1520) })
            stage.Put(Palms.Palm(Green, (int)x, x < 700 ? 30 : -30), x, y).Sway(1.5);
        stage.Put(Sunbathing.Lounger(Yellow, Woman(236).InSwimsuit(Pink)), 80, 1300);
        stage.Put(Sunbathing.Lounger(Teal, Man(237).InTrunks(Coral) with { Extras = Extras.Sunglasses }), 1330, 1300);
        stage.Put(Man(238).AsLifeguard().Doing(Pose.Point), 1180, 1000, flip: true).OnTap(Reaction.Wiggle, ResortSounds.Whistle);
        stage.Hide(ResortKinds.Anchor, 700, 1590);
        stage.Hide(ResortKinds.Paddle, 1290, 1490);
        stage.Hide(ResortKinds.Postcard, 1262, 1300);
        stage.Hide(ResortKinds.Camera, 150, 1296);
        stage.Hide(ResortKinds.Cocktail, 1140, 1330);
        stage.Hide(ResortKinds.Parrot, 150, 960);
        stage.Hide(ResortKinds.Binoculars, 1275, 1105);
        stage.Hide(ResortKinds.Binoculars, 330, 950);
        stage.Hide(ResortKinds.Starfish, 760, 708, turn: -12);
    }

    private void TheIsland()
    {
        stage.Put(Poolside.Cabana(Coral), 520, 1210);
        stage.Put(Sunbathing.Lounger(Mint, Grandma(240).InSwimsuit(Teal, Hats.Sun(Pink))), 540, 1250);
        stage.Put(Harbour.TikiBar(Man(241).AsWaiter()), 860, 1230);
        // The stools rise by 3 each, at y 1300, 1297 and 1294. The two seated guests below repeat
        // the first and third spots, and the middle stool at 840 stays free.
        foreach (var (index, x) in new[] { 780.0, 840, 900 }.Index())
            stage.Put(Furniture.Stool(Coral), x, 1300 - index * 3);
        stage.Put(Woman(242).InSundress(Yellow).FromBehind().Doing(Pose.Sit), 780, 1300);
        stage.Put(Man(243).InShorts(Teal, Navy).FromBehind().Doing(Pose.Sit), 900, 1294);
        stage.Put(Palms.Palm(Lime, 31, 24), 420, 1330).Sway(1.5);
        stage.Put(Palms.Palm(Green, 32, -20), 1020, 1170).Sway(1.5);
        // The hammock hangs midway between the palms at x 610 and 790. Those two have no Sway,
        // unlike the island's other palms, so the trunks stay still beside it.
        stage.Put(Harbour.Hammock(Man(244).InTrunks(Yellow)), 700, 1400);
        stage.Put(Palms.Palm(Green, 33, 10), 610, 1400);
        stage.Put(Palms.Palm(Lime, 34, -10), 790, 1405);
        // The frames run -1, 0, 1, 0, so the flame passes back through the middle instead of
        // jumping from one side to the other. At five frames a second one round takes 0.8 seconds.
        foreach (var (x, y) in new Spot[] { (380, 1260), (1060, 1300), (960, 1420), (470, 1420) })
            stage.Put([Palms.Torch(-1), Palms.Torch(0), Palms.Torch(1), Palms.Torch(0)], x, y, framesPerSecond: 5);
        stage.Put(Palms.Hibiscus(Pink, 5), 1000, 1390);
        stage.Put(Palms.Hibiscus(Yellow, 6), 400, 1180);
        stage.Put(Birds.Flutter(Red), 1010, 1140, depth: Depth.Sky, framesPerSecond: 10).Bob(8);
        stage.Hide(ResortKinds.SnorkelMask, 640, 1230);
        stage.Hide(ResortKinds.Camera, 980, 1250);
        stage.Hide(ResortKinds.Postcard, 450, 1300);
        stage.Hide(ResortKinds.Anchor, 1045, 1384);
        stage.Hide(ResortKinds.Coconut, 1080, 1240);
        stage.Hide(ResortKinds.Camera, 560, 1362);
        stage.Hide(ResortKinds.Coconut, 760, 1190);
        stage.Hide(ResortKinds.Parrot, 1040, 1120);
        stage.Hide(ResortKinds.Parrot, 420, 1230);
        stage.Hide(ResortKinds.Pearl, 330, 1450);
        stage.Hide(ResortKinds.Pearl, 1110, 1450);
    }
}
