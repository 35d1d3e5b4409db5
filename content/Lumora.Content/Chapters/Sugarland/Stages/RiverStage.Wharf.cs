/*
 * Furnishes the banks, the water and the meadow with larger props, trees, animals and a few folk.
 * Lay calls BankThings, BankLife and Meadowlands in that order, after Dressing. They pass nothing
 * to one another and share only the stage, and none of them hides a find: what answers a tap here
 * merely moves and makes a sound.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class RiverStage
{
    /// <summary>What the banks are furnished with: stepping stones, the duck house, the lemonade fountain, the fishers' gear.</summary>
    private void BankThings()
    {
        // The stones lie flat and ask for Depth.Floor, while the upright things below leave the
        // depth to Put.
        stage.Put(Wharf.SteppingStones, 420, 560, depth: Depth.Floor);
        // These spots share the ground with Dressing's: its jelly beans at (420, 780) and rock
        // candy at (480, 760) lie around this house, so check both methods before moving anything.
        stage.Put(Wharf.DuckHouse, 460, 760).OnTap(Reaction.Wiggle, PropSounds.Quack);
        stage.Put(Wharf.LemonadeFountain, 1150, 1240).OnTap(Reaction.Squash, PropSounds.Splash);
        // She stands 80 left of the fountain and points at it unflipped; the woman in TheFall
        // stands right of the fall and therefore needs flip: true.
        stage.Put(Girl(1590).InSweetColours(82).Doing(Pose.Point, Mood.Joy), 1070, 1290);
        stage.Put(Wharf.Catch, 440, 500);
        stage.Put(Wharf.Catch, 880, 800);
        stage.Put(Wharf.SugarWall(6), 810, 1180);
        stage.Put(Wharf.SugarWall(5), 430, 880);
        stage.Put(Wharf.OarRack, 840, 580).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Trimmings.TeacupPlanter(Lilac), 960, 1000);
        stage.Put(Trimmings.Lantern(Pink), 470, 960);
        stage.Put(Trimmings.Lantern(Mint), 910, 960);
        stage.Put(Critters.SugarButterfly(Mint)[0], 330, 760, depth: Depth.Sky).FlipBook(Critters.SugarButterfly(Mint), 6)
            .Drift(40, 8).Bob(10, 2.2);
        stage.Put(Critters.JellyFrog, 480, 1120).OnTap(Reaction.Hop, SugarlandSounds.JellyWobble);
        stage.Put(Critters.Hedgehog, 1290, 620).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Trimmings.GumdropHut(Pink), 1050, 1610).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
    }

    /// <summary>Trees and creatures of the banks, and the lifebuoys the river folk keep by the water.</summary>
    private void BankLife()
    {
        // One lifebuoy for each bank: the river's middle is near x = 700 at y = 1000, so 470 is on
        // the left bank and 880 on the right.
        stage.PutAll(Yardage.Lifebuoy, (470, 1040), (880, 700));
        stage.PutAll(Orchard.ChocolateTree(3), (40, 800), (1380, 1220));
        stage.PutAll(Orchard.MintShrub(4), (360, 1380), (1150, 1120), (90, 1320));
        stage.PutAll(Orchard.MarshmallowStool(Lilac), (350, 680), (150, 610));
        stage.PutAll(Orchard.Peppermint(Red), (1000, 1380), (240, 1500));
        stage.PutAll(Orchard.JellyBeanBush(5), (1380, 1380), (960, 1560));
        stage.Put(Orchard.Caterpillar, 1160, 1560).Drift(20, 6).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.PutAll(Orchard.Ladybird, (320, 1420), (1230, 1340));
        stage.Put(Yardage.BiscuitFence(6), 40, 1540);
        stage.Put(Orchard.Balloons, 1300, 1000).Sway(3, 3);
    }

    /// <summary>The swan boat on the river and the flowers and kites of the meadow.</summary>
    private void Meadowlands()
    {
        // The girl is part of the boat's drawing, so one Bob and one Drift carry both. The river's
        // middle runs from (580, 560) to (700, 1000) in this stage, which puts (640, 860) on the
        // chocolate.
        stage.Put(Sundries.SwanBoat(Girl(1595).InSweetColours(83)), 640, 860).Bob(3, 3).Drift(20, 10)
            .OnTap(Reaction.Wiggle, PropSounds.Splash);
        stage.PutAll(Sundries.BiscuitFlower, (60, 1240), (400, 1600), (1320, 860));
        stage.PutAll(Sundries.CandyCorn, (250, 1130), (1100, 1500), (120, 1000));
        stage.Put(Sundries.Kite(Mint), 220, 360, depth: Depth.Sky).Sway(8, 3).Bob(10, 4);
        stage.Put(Boy(1596).InSweetColours(84).Doing(Pose.Point, Mood.Joy), 190, 760);
        // Dressing hides a gumdrop at (1225, 1455), only 45 to the right; shifting the bunny that
        // way would bring it over the find.
        stage.Put(Critters.MarshmallowBunny, 1180, 1460).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Critters.JellyWorm(Lime, Orange), 300, 1520);
        stage.Put(Sundries.Flagpole(Mint), 940, 1060).Sway(2, 3);
        stage.PutAll(Wharf.UpturnedBoat, (420, 1300), (860, 1480));
        stage.PutAll(Orchard.SugarDaisies, (230, 1420), (1000, 1420), (130, 880));
    }
}
