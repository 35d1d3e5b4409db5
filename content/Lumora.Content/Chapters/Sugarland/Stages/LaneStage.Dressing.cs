/*
 * Fills the bare ground of the gingerbread lane with small sweets, plants, animals and passers-by.
 * Lay calls Dressing once the stories and Strays are down; it scatters its own pieces first, then
 * calls FolkOfTheLane and Doorsteps. All three only add to the shared stage and keep nothing for
 * later, and none of them hides a find, so pieces can come and go here without changing the count
 * of finds. The places are plain stage coordinates, tied to nothing, so when a house, pool or
 * story elsewhere in LaneStage moves, the pieces near it stay behind unless they are moved by
 * hand.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class LaneStage
{
    /// <summary>What lies about the lane: dropped sweets, pails, flowers of icing, and the people who pass among them.</summary>
    private void Dressing()
    {
        // Each heap passes the sum of its coordinates as its number, so (250, 480) gives 730 and
        // (640, 700) gives 1340. Moving a heap therefore also changes the number its drawing is
        // made with. The sums need not differ: (1180, 620) and (420, 1380) both give 1800.
        foreach (var (x, y) in new Spot[]
        {
            (250, 480), (640, 700), (780, 980), (560, 1000), (330, 1200), (980, 1220), (760, 420), (900, 700), (200, 1130),
            (1180, 620), (600, 1230), (1060, 1450), (420, 1380), (300, 780), (1140, 760),
        })
            stage.Put(Sprinklings.JellyBeans((int)(x + y)), x, y);

        // PutAll sets one drawing down at many places, so these seven tufts are the same picture;
        // the loop above uses Put because it makes a drawing for each heap.
        stage.PutAll(Sprinklings.Tuft(Mint), (230, 560), (520, 720), (860, 1180), (1200, 1560), (460, 880), (720, 1530), (180, 1480));
        stage.PutAll(Sprinklings.Tuft(Pink), (420, 640), (640, 1340), (1080, 1180), (900, 1640), (160, 980), (1260, 800));
        stage.PutAll(Sprinklings.Humbug(Red), (380, 1210), (820, 1100), (1080, 1040), (520, 1160));
        stage.PutAll(Sprinklings.Humbug(Pine), (700, 1180), (260, 1280), (960, 1100));
        stage.PutAll(Sprinklings.Almonds(Pink), (360, 700), (1120, 1260), (480, 1500));
        stage.PutAll(Sprinklings.Almonds(Lilac), (740, 760), (180, 1400), (1250, 1640));
        stage.PutAll(Sprinklings.Toadstool(Red), (410, 760), (270, 1460), (1170, 1480), (640, 1580), (210, 900));
        // Each of these stands 30 to the right of a red toadstool from the line above and 20 or 30
        // further down, as (440, 780) does beside (410, 760), so the two colours make three pairs
        // that should be moved together.
        stage.PutAll(Sprinklings.Toadstool(Pink), (440, 780), (300, 1490), (1200, 1510));
        stage.PutAll(Sweets.IcingFlowers(Lilac), (590, 820), (1000, 1290), (80, 1340), (860, 640), (380, 460));
        stage.PutAll(Sweets.IcingFlowers(White), (780, 550), (560, 470), (240, 1000), (680, 1000));
        stage.PutAll(Sweets.ChocolateRock(1), (150, 1560), (940, 1520));
        stage.PutAll(Sweets.ChocolateRock(2), (1330, 1330), (510, 1590));

        stage.Put(Sprinklings.IcingPail(Pink), 1190, 880).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Sprinklings.IcingPail(Mint), 1210, 905);
        stage.Put(Sprinklings.RollingPin, 990, 900);
        stage.PutAll(Sweets.CaneFence(4, Mint), (80, 1120), (1160, 1590));
        stage.Put(Sweets.CaneFence(6), 540, 1620);

        FolkOfTheLane();
        Doorsteps();
    }

    /// <summary>
    /// Each person here has a number of their own, running from 1460 to 1470, and all but the elf
    /// have their own sweet colours, 30 to 39. Doorsteps goes on from 1472 and 41, so a newcomer
    /// needs numbers that neither method has used, or two people may come out alike.
    /// </summary>
    private void FolkOfTheLane()
    {
        stage.Put(Grandma(1460).InSweetColours(30).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)), 360, 420);
        stage.Put(Girl(1461).InSweetColours(31).Doing(Pose.Wave, Mood.Joy).Holding(Sprinklings.Pennant(Pink)), 400, 440, flip: true);
        stage.Put(Man(1462).InSweetColours(32).Doing(Pose.Point, Mood.Grin).In(Hats.Cap(Mint)), 1150, 450);
        stage.Put(Woman(1463).InSweetColours(33).FromBehind().Doing(Pose.Hold).Holding(Props.ShoppingBag(Mint)), 1100, 470);
        stage.Put(Boy(1464).InSweetColours(34).Doing(Pose.Run, Mood.Joy), 820, 760, flip: true);
        stage.Put(Girl(1465).InSweetColours(35).FromBehind().Doing(Pose.Point), 960, 780);
        stage.Put(Grandpa(1466).InSweetColours(36).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane), 250, 1200);
        stage.Put(Woman(1467).InSweetColours(37).Doing(Pose.Push, Mood.Smile), 140, 1280);
        // The pram is a separate piece, 50 to the right of the woman who pushes it and 20 further
        // down; moving one without the other leaves her pushing at nothing.
        stage.Put(Furniture.Pram(Pink), 190, 1300);
        stage.Put(Man(1468).InSweetColours(38).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Mint)), 610, 1145, flip: true);
        stage.Put(Girl(1469).InSweetColours(39).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)), 650, 1165);
        stage.Put(Boy(1470).AsElf(Lime, Red).Doing(Pose.Wave, Mood.Grin), 880, 1200);
        stage.Put(Animals.Rabbit(White), 1020, 1500).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Animals.Dachshund(Brown), 200, 1220).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Birds.Pigeon(), 650, 680).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Birds.Pigeon(pecking: true), 720, 700, flip: true);
        stage.Put(Birds.Songbird(Mint), 440, 1560).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Critters.Snail(Pink), 1080, 1560);
        stage.Put(Critters.Mouse(Lilac), 1000, 1050);
    }

    /// <summary>The fronts of the houses: tubs of flowers, birds on the ridges, and neighbours at their doors.</summary>
    private void Doorsteps()
    {
        // The tubs are placed on the stage, not on the houses. Those at (210, 350) and (430, 400),
        // for example, flank the cottage that Houses puts at (330, 330), and would stay where they
        // are if it moved.
        stage.PutAll(Plants.Tub(Pink, Mint), (210, 350), (430, 400), (1130, 350), (1350, 410), (90, 660), (1230, 670));
        stage.PutAll(Plants.Tub(Yellow, Pink), (250, 680), (560, 420), (1000, 430));
        stage.PutAll(Sprinklings.Toadstool(Purple), (150, 400), (1060, 330), (740, 260), (520, 220));
        stage.PutAll(Sweets.GumdropBush(Pink, 40), (40, 480), (1390, 470));
        stage.PutAll(Sweets.RockCandy(Lilac), (620, 250), (1080, 610));
        stage.Put(Sweets.Meringue(Lilac), 180, 560).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Sweets.Meringue(Yellow), 1020, 700).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Man(1472).InSweetColours(41).Doing(Pose.Wave, Mood.Grin), 160, 700);
        stage.Put(Boy(1473).InSweetColours(42).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Yellow)), 120, 720, flip: true);
        stage.Put(Woman(1474).InSweetColours(43).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Lilac)), 1280, 720, flip: true);
        stage.Put(Animals.Cat(Orange), 1300, 420).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Birds.Songbird(Yellow), 300, 190, depth: Depth.Sky).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Birds.Songbird(Pink), 1180, 170, depth: Depth.Sky);
        stage.Put(Sweets.Lamp(Lilac), 250, 770).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.Lamp(Yellow), 1090, 690);
        // One number, 77, serves all five heaps, so they share a picture, unlike the heaps in
        // Dressing, which are numbered from their places.
        stage.PutAll(Sprinklings.JellyBeans(77), (130, 600), (700, 330), (1000, 360), (760, 600), (320, 620));
        stage.PutAll(Sprinklings.Tuft(Mint), (90, 560), (1140, 560), (600, 300), (300, 500), (980, 300));
    }
}
