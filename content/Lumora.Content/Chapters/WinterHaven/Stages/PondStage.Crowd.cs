/*
 * Fills the pond map with background people, animals, fences, snow heaps and small props around
 * its main scenes. Lay calls Crowd once those scenes are built, and Crowd runs seven placing
 * methods that pass nothing to one another and share only the stage. Things go down at fixed map
 * points, with y growing downwards. Props that belong together are mostly matched by coordinates
 * alone, sometimes across two methods, so moving one means finding its neighbours too. One hidden
 * item, the sleigh bell on a bench, is also set here.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

// The walkers, the watchers and the clutter between the pond's stories.
internal sealed partial class PondStage
{
    /// <summary>
    /// The groups run only through this list, so a new group has to be added here before its props
    /// appear on the map.
    /// </summary>
    private void Crowd()
    {
        ByTheLine();
        BelowTheLine();
        EastOfTheLane();
        AboveTheCrossing();
        Fittings();
        Trimmings();
        Visitors();
    }

    private void AboveTheCrossing()
    {
        // The 170 and 110 given to the chalet are repeated for the chimney on the next line, which
        // works out where the smoke rises. Resize one without the other and the smoke no longer
        // starts at the chimney.
        var chalet = stage.Put(Chalets.Chalet(Teal, Cream.Shade(0.1), 3, 170, 110), 1160, 930);
        chalet.Smoking(Chalets.Chimney(170, 110));
        stage.Put(Pines.Fence(6), 1000, 990);
        stage.Put(Woman(172).Bundled(Red, Teal).Doing(Pose.Wave, Mood.Joy), 1080, 1000, flip: true);
        stage.Put(Boy(173).Bundled(Gold, Purple).Doing(Pose.Run, Mood.Joy), 1300, 1000);
        stage.Put(Frost.Heap(80, 12), 1340, 920);
        stage.Put(Pines.Bush(6), 960, 900);
        stage.Put(Yuletide.LampPost, 700, 800);
        stage.Put(Man(174).Bundled(Teal, Gold).Doing(Pose.Hold, Mood.Grin).Holding(Winterwear.Mug(Red)), 800, 830);
        stage.Put(Girl(175).Bundled(Pink, Navy).Doing(Pose.Point, Mood.Joy), 850, 850, flip: true);
        stage.Put(Animals.Dachshund(Wood), 640, 786).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Frost.Heap(70, 13), 520, 880);
        stage.Put(Man(176).Bundled(Orange, Red).Away().Doing(Pose.Walk), 420, 860);
    }

    private void ByTheLine()
    {
        stage.Put(Pines.Fence(6), 700, 640);
        stage.Put(Woman(160).Bundled(Teal, Gold).Doing(Pose.Wave, Mood.Joy), 760, 700, flip: true);
        stage.Put(Girl(161).Bundled(Red, Purple).Doing(Pose.Wave, Mood.Joy), 810, 720, flip: true);
        stage.Put(Pines.Bush(2), 880, 760);
        stage.Put(Frost.Heap(80, 6), 960, 820);
        stage.Put(Man(162).Bundled(Brown, Teal).Doing(Pose.Walk), 890, 800);
        stage.Put(Animals.Dog(Wood, phase: 0.4), 1050, 780).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Pines.Fir(0.75, 7), 1250, 800);
        stage.Put(Pines.Bush(3), 60, 470);
        stage.Put(Man(163).Bundled(Navy, Red).Doing(Pose.Carry).Holding(Pines.Fir(0.3, 8)), 240, 620, flip: true);
        // The two birds perch on the fence put at (700, 640) above: their points are 8 and 14
        // higher than its own. They are placed on the map, not on the fence, so moving the fence
        // leaves them behind.
        stage.Put(Birds.Songbird(Red), 730, 632).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Birds.Songbird(Brown), 760, 626, flip: true);
    }

    private void BelowTheLine()
    {
        stage.Put(Pines.Fir(0.8, 3), 20, 780);
        stage.Put(Grandma(164).Bundled(Red, Cream).Doing(Pose.Point, Mood.Joy), 240, 980);
        stage.Put(Grandpa(165).Bundled(Navy, Gold).Doing(Pose.Hold, Mood.Grin).Holding(Props.Cane), 290, 1000, flip: true);
        var bench = stage.Put(Slopes.Bench(Teal), 600, 1020);
        // Put on the bench rather than the stage, so (-20, -4) counts from the bench's own point
        // at (600, 1020) and lands at about (580, 1016). She follows when the bench is moved.
        bench.Put(Woman(166).Bundled(Gold, Teal).Doing(Pose.Sit, Mood.Joy).Holding(Winterwear.Mug(Red)), -20, -4);
        // Behind acts on the bell that Hide returns, not on the bench, so the bench partly covers
        // the bell.
        bench.Hide(WinterHavenKinds.SleighBell, 30, -42, shadow: false, scale: 0.7).Behind();
        stage.Put(Snowfolk.SnowballPile, 680, 1060);
        stage.Put(Frost.Heap(100, 7), 120, 1200);
        stage.Put(Boy(167).Bundled(Teal, Red).Doing(Pose.Push, Mood.Grin), 80, 1250);
        stage.Put(Snowfolk.BigBall, 140, 1262, scale: 0.7);
        stage.Put(Pines.Bush(4), 470, 1200);
        stage.Put(Snowfolk.Snowman(Purple, Snowfolk.Hat(Red), size: 0.6), 880, 1180);
        stage.Put(Girl(168).Bundled(Lime, Red).Doing(Pose.Cheer, Mood.Joy), 940, 1200, flip: true);
        stage.Put(Frost.Heap(70, 8), 620, 1560);
        stage.Put(Pondside.Toboggan(Boy(169).Bundled(Red, Blue)), 680, 1480);
        stage.Put(Pines.Fence(5), 420, 1590);
        stage.Put(Animals.Rabbit(Cream), 360, 1620).OnTap(Reaction.Hop, PropSounds.Boing);
        // The last point repeats the first, (200, 800), so the flight closes into a ring and the
        // bird has no gap to jump when a lap ends.
        stage.Walk(Birds.Flight(Red), [(200, 800), (600, 700), (900, 900), (500, 1000), (200, 800)], 60, 10, depth: Depth.Sky);
    }

    private void EastOfTheLane()
    {
        stage.Put(Yuletide.LampPost, 1000, 1250);
        stage.Put(Pines.Fir(0.9, 4), 1320, 1230);
        stage.Put(Woman(170).Bundled(Purple, Gold).Doing(Pose.Walk).Holding(Props.ShoppingBag(Red)), 1080, 1560, flip: true);
        stage.Put(Man(171).Bundled(Teal, Navy).Away().Doing(Pose.Walk), 1220, 1600);
        stage.Put(Frost.Heap(90, 9), 1280, 1660);
        stage.Put(Furniture.Crate(), 1300, 1320);
        stage.Put(Pines.Woodpile, 1320, 1370);
        stage.Put(Animals.Cat(Orange), 1340, 1300).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    private void Fittings()
    {
        stage.Put(Village.HockeyGoal, 230, 370, depth: Depth.Back);
        stage.Put(Boy(177).Bundled(Red, Navy).Doing(Pose.Push, Mood.Grin).Holding(Village.HockeyStick(Blue)), 300, 400);
        stage.Put(Girl(178).Bundled(Blue, Red).Doing(Pose.Point, Mood.Joy).Holding(Village.HockeyStick(Red)), 370, 380, flip: true);
        // PutAll sets one drawing down at several points. The yellow stone is a different drawing
        // and so needs its own call.
        stage.PutAll(Village.CurlingStone(Red), (540, 460), (580, 440));
        stage.Put(Village.CurlingStone(Yellow), 610, 470);
        stage.Put(Village.SkateSign, 140, 290);
        stage.Put(Village.StoneLantern, 860, 630);
        stage.Put(Village.Holly, 990, 630);
        stage.Put(Village.HayBale, 1370, 560);
        stage.Put(Village.Birdhouse(Teal), 1220, 720).OnTap(Reaction.Wiggle, PropSounds.Birdsong);
        stage.Put(Village.Postbox, 1090, 1020);
        stage.Put(Village.Bin, 950, 1030);
        stage.Put(Village.NoticeBoard, 720, 1160);
        stage.Put(Village.LogReindeer, 430, 1490);
        stage.Put(Village.Stump, 40, 700);
        stage.Put(Village.ShovelInSnow, 1030, 1470);
        stage.Put(Village.Sack, 300, 1200);
    }

    private void Trimmings()
    {
        stage.Put(Trinkets.KickSled(Red), 470, 700);
        stage.Put(Trinkets.Snowshoes, 930, 720);
        stage.Put(Trinkets.SledgeStack, 1070, 660);
        stage.Put(Trinkets.VegetableBasket, 860, 1280);
        // The flip book starts with the same Husky() drawing that is put down, so the dog does not
        // change its look when the animation begins.
        stage.Put(SnowAnimals.Husky(), 1120, 1630).FlipBook([SnowAnimals.Husky(), SnowAnimals.Husky(1)], 3)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(SnowAnimals.Deer, 30, 1400).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(Trinkets.BirdFeeder, 1150, 830);
        // This bird sits 86 above the feeder's point at (1150, 830), and the bullfinch in Visitors
        // joins it at the same height, 30 to the right. Neither is a child of the feeder, so
        // moving it means changing all three.
        stage.Put(Birds.Songbird(Red), 1150, 744).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Trinkets.FishBucket, 870, 560);
        stage.Put(Trinkets.WoollensLine, 1230, 1080);
        stage.Put(Trinkets.ChestnutCone, 560, 720);
    }

    private void Visitors()
    {
        stage.Put(SnowAnimals.Hare, 900, 1100).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(SnowAnimals.Stoat, 640, 850).OnTap(Reaction.Hop, PropSounds.Rustle);
        stage.Put(SnowAnimals.Bullfinch, 1180, 744, flip: true).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Terrace.SledSign, 860, 600);
        stage.Put(Terrace.IceBlocks, 1000, 1110);
        stage.Put(Man(208).Bundled(Navy, Orange).Doing(Pose.Push, Mood.Grin).Holding(Snowfolk.Shovel), 1060, 1140, flip: true);
        stage.Put(Terrace.PicnicTable, 560, 1140);
        stage.Put(Woman(209).Bundled(Teal, Pink).Doing(Pose.Sit, Mood.Joy).Holding(Winterwear.Mug(Red)), 540, 1170);
        stage.Put(Terrace.FirePit, 330, 1110, depth: Depth.Floor);
        // One flame and its mirror image alternate at 5 frames a second, which makes a flicker
        // from a single drawing. It stands 2 above the fire pit's point, and the pit itself lies
        // at floor depth so that it stays under the flame.
        stage.Put([Terrace.Flame, Terrace.Flame.Flipped()], 330, 1108, framesPerSecond: 5).Breathe(0.1, 0.8);
        // He and the boy on the next line stand 50 to either side of the fire at x 330, and only
        // the boy is mirrored, so they turn towards each other.
        stage.Put(Grandpa(210).Bundled(Red, Navy).Doing(Pose.Hold, Mood.Calm), 280, 1100);
        stage.Put(Boy(211).Bundled(Lime, Teal).Doing(Pose.Point, Mood.Joy), 380, 1120, flip: true);
        stage.Put(Terrace.Thermometer, 410, 250);
        stage.Put(Terrace.SnowAngel, 760, 1420, depth: Depth.Floor);
        stage.Put(Terrace.RopeFence(3), 900, 470);
        // The bathers are handed to the tub and become part of its drawing, so they have no map
        // points of their own. The with applies to the whole Man(213) expression, so only he gets
        // the beard.
        stage.Put(Terrace.HotTub(Woman(212).Bundled(Red, Cream), Man(213).Bundled(Blue, Gold) with { Extras = Extras.Beard }),
            1330, 330);
        stage.Put(Girl(214).Bundled(Purple, Gold).Doing(Pose.Run, Mood.Joy), 200, 1230, flip: true);
        stage.Put(Man(215).Bundled(Gold, Teal).Away().Doing(Pose.Walk), 980, 1230);
        stage.PutAll(Snowfolk.SnowballPile, (230, 1130), (690, 1200));
        stage.PutAll(Frost.Heap(70, 13), (820, 1040), (260, 760));
        stage.PutAll(Pines.Bush(3), (420, 760), (1200, 960));
        stage.Put(Yuletide.LampPost, 350, 800);
    }
}
