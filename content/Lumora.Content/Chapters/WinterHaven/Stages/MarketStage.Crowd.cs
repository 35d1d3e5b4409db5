/*
 * Fills the square with shoppers, children, animals and clutter around the market's main scenes.
 * Crowd runs six helpers, each laying one area or one sort of prop on the stage given to the
 * constructor, and none hands anything to the next. Places are stage coordinates, except where a
 * second Put or a Hide hangs something on an earlier thing and counts from that thing's own spot.
 * Several props stand beside items that the class's other methods hide, so moving one can bare or
 * cover a hiding place.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

// The shoppers, the children and the clutter that fill the square between its stories.
internal sealed partial class MarketStage
{
    /// <summary>
    /// Lay calls this after its other scenes. The people here take the numbers 130 to 151 and those
    /// of the other scenes 41 to 66, with none used twice; pick a free number for a newcomer to
    /// keep it so.
    /// </summary>
    private void Crowd()
    {
        WestSide();
        AboutTheTree();
        EastSide();
        FootOfTheSquare();
        Fittings();
        Trimmings();
    }

    private void WestSide()
    {
        stage.Put(Pines.Fir(0.85, 2), 30, 560);
        stage.Put(Pines.Bush(1), 70, 620);
        stage.Put(Pines.Fence(5), 20, 930);
        stage.Put(Pines.Bush(2), 150, 960);
        stage.Put(Frost.Heap(90, 2), 60, 1010);
        stage.Put(Pondside.Toboggan(Girl(130).Bundled(Lime, Pink)), 110, 1060);
        stage.Put(Man(131).Bundled(Orange, Navy).Doing(Pose.Pull), 190, 1040, flip: true);
        stage.Put(Animals.Dachshund(Brown), 40, 860).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Woman(132).Bundled(Navy, Coral).Doing(Pose.Walk).Holding(Props.ShoppingBag(Gold)), 100, 820);
        stage.Put(Furniture.Crate(Red), 230, 760);
        // The orange crate is a child of the plain one, 28 above it, so it lands at (250, 752) and
        // goes wherever the lower crate goes.
        stage.Put(Furniture.Crate(), 250, 780).Put(Furniture.Crate(Orange), 0, -28);
        // Both birds stand close to the fence that UpperLane puts at (230, 440), but are not
        // attached to it, so moving the fence leaves them behind.
        stage.Put(Birds.Songbird(Red), 236, 432).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Birds.Songbird(Brown), 270, 430, flip: true);
    }

    private void AboutTheTree()
    {
        stage.Put(Woman(133).Bundled(Gold, Red).Away().Doing(Pose.Point), 470, 690);
        stage.Put(Man(134).Bundled(Teal, Navy).Away(), 510, 710);
        stage.Put(Boy(135).Bundled(Purple, Lime).Doing(Pose.Wave, Mood.Grin), 900, 700, flip: true);
        stage.Put(Grandma(136).Bundled(Teal, Purple).Doing(Pose.Hold, Mood.Joy).Holding(Winterwear.Mug(Red)), 950, 720, flip: true);
        // Walker and pram are separate things, held together only by their places: the pram is 60
        // to the right and 30 lower, the same gap as the pair in Strollers. Move both or neither.
        stage.Put(Woman(137).Bundled(Pink, Cream).Doing(Pose.Push), 780, 1010);
        stage.Put(Furniture.Pram(Teal), 840, 1040);
        stage.Put(Man(138).Bundled(Red, Teal).Doing(Pose.Carry).Holding(Yuletide.Present(Purple, Gold, 30)), 470, 960);
        stage.Put(Girl(139).Bundled(Orange, Purple).Doing(Pose.Jump, Mood.Joy), 540, 1010);
        stage.Put(Birds.Songbird(Orange), 640, 1030).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Put(Birds.Songbird(Red), 665, 1045, flip: true);
        stage.Put(Birds.Songbird(Brown), 690, 1030);
        stage.Put(Furniture.Barrel, 900, 1050);
        // Set on the stage and not on the barrel, so its place, 6 to the right and 38 above the
        // barrel's, must be changed by hand if the barrel moves.
        stage.Put(Winterwear.Mug(Teal), 906, 1012);
    }

    private void EastSide()
    {
        var pretzels = stage.Put(Market.Stall(Pine, Grandma(140).Doing(Pose.Wave, Mood.Grin), Market.Pretzel, 5), 1270, 860);
        // The stage's third postcard; Stalls and CocoaCart hide the other two. The offset counts
        // from the stall, which brings it to (1234, 810).
        pretzels.Hide(WinterHavenKinds.Postcard, -36, -50, shadow: false, turn: 14, scale: 0.75);
        stage.Put(Man(141).Bundled(Navy, Gold).Doing(Pose.Hold, Mood.Grin).Holding(Market.Pretzel), 1220, 950, flip: true);
        stage.Put(Girl(142).Bundled(Red, Lime).Doing(Pose.Point, Mood.Joy), 1290, 960);
        stage.Put(Pines.Bush(3), 1360, 580);
        stage.Put(Pines.Fence(5), 1250, 600);
        // ThePostman hides a star at (1362, 1068), close by this heap, so the two places need to
        // be changed together.
        stage.Put(Frost.Heap(70, 4), 1370, 1080);
        stage.Put(Animals.Cat(Brown), 1330, 1110).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Man(143).Bundled(Green, Red).Doing(Pose.Walk).Holding(Props.ShoppingBag(Red)), 1110, 520);
        stage.Put(Woman(144).Bundled(Purple, Teal).Doing(Pose.Wave, Mood.Joy), 1230, 520, flip: true);
    }

    private void FootOfTheSquare()
    {
        stage.Put(Pines.Fence(8), 300, 1430);
        stage.Put(Pines.Bush(4), 280, 1470);
        stage.Put(Snowfolk.Snowman(Teal, Hats.Beanie(Purple), size: 0.7), 360, 1530).OnTap(Reaction.Wiggle,
            WinterHavenSounds.SnowBallHit);
        stage.Put(Boy(145).Bundled(Blue, Red).Doing(Pose.Cheer, Mood.Joy), 420, 1540, flip: true);
        stage.Put(Girl(146).Bundled(Yellow, Teal).Doing(Pose.Point, Mood.Grin), 300, 1560);
        stage.Put(Yuletide.LampPost, 800, 1280);
        stage.Put(Slopes.Bench(Purple), 880, 1300)
            .Put(Woman(147).Bundled(Coral, Navy).Doing(Pose.Sit, Mood.Calm).Holding(Props.Book(Teal)), -16, -4);
        stage.Put(Grandpa(148).Bundled(Gold, Brown).Doing(Pose.Walk).Holding(Props.Cane), 640, 1560, flip: true);
        stage.Put(Animals.SittingDog(Wood, 0.3), 590, 1580).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Frost.Heap(110, 5), 1260, 1580);
        stage.Put(Pines.Bush(5), 1340, 1560);
        stage.Put(Boy(149).Bundled(Teal, Orange).Doing(Pose.Kick, Mood.Grin), 1050, 1600);
        stage.Put(Snowfolk.SnowballPile, 1100, 1620);
        stage.Put(Woman(150).Bundled(Red, Gold).Away().Doing(Pose.Walk), 740, 1350);
        stage.Put(Man(151).Bundled(Navy, Teal).Doing(Pose.Walk).Holding(Props.ShoppingBag(Purple)), 560, 1180, flip: true);
    }

    private void Fittings()
    {
        stage.Put(Village.Postbox, 1230, 1180).OnTap(Reaction.Squash, PropSounds.Knock);
        // Stands just above the robin that ThePostman hides at (56, 449).
        stage.Put(Village.Birdhouse(Red), 40, 430);
        stage.PutAll(Village.StoneLantern, (510, 1110), (860, 1110));
        stage.Put(Village.Sack, 1150, 1150);
        stage.Put(Village.GingerbreadHouse, 235, 690);
        stage.Put(Village.CiderBarrel, 1180, 1040);
        stage.Put(Village.NoticeBoard, 990, 560);
        stage.Put(Village.LogReindeer, 150, 1450);
        stage.Put(Village.Sleigh, 560, 1650).OnTap(Reaction.Wiggle, WinterHavenSounds.Jingle);
        stage.Put(Village.IceSwan, 640, 1110);
        stage.Put(Village.Holly, 760, 520);
        stage.PutAll(Village.Bin, (700, 1120), (200, 900));
        stage.Put(Village.LogBasket, 1080, 1480);
        // Shovelling hides a nutcracker at (1196, 1464), next to this shovel.
        stage.Put(Village.ShovelInSnow, 1210, 1480);
        stage.Put(Village.Churn, 460, 420);
        stage.Put(Village.Stump, 1370, 1400);
    }

    private void Trimmings()
    {
        stage.Put(Trinkets.WoollensLine, 20, 500);
        // The bunting, the lantern string and the paper stars ask for Depth.Front; the other
        // trimmings keep the default depth.
        stage.Put(Trinkets.Bunting, 250, 640, depth: Depth.Front);
        stage.Put(Trinkets.PresentPile, 1110, 1130);
        // The cocoa hidden at (572, 1394) in ThePostman sits beside these mugs.
        stage.Put(Trinkets.MugStack, 560, 1370);
        stage.Put(Trinkets.FrozenFountain, 990, 1200).OnTap(Reaction.Squash, PropSounds.Splash);
        stage.Put(Trinkets.StreetClock, 610, 560);
        // The drawing put down is also the first page of the flip book, so a change to the husky
        // has to be made in both places.
        stage.Put(SnowAnimals.Husky(), 160, 1570).FlipBook([SnowAnimals.Husky(), SnowAnimals.Husky(1)], 3)
            .OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Trinkets.AppleBasket, 275, 820);
        stage.Put(Trinkets.FlagPole, 1350, 470).Sway(1.5, 3);
        stage.Put(Trinkets.LanternString, 960, 640, depth: Depth.Front);
        stage.Put(Trinkets.SnowmanSign, 590, 1270);
        stage.Put(Trinkets.PaperStar(Gold), 300, 250, depth: Depth.Front).Sway(6, 2.2);
        // Differs from the gold star in the second Sway figure, 2.6 against 2.2, so the two do not
        // swing alike.
        stage.Put(Trinkets.PaperStar(Red), 1240, 200, depth: Depth.Front).Sway(6, 2.6);
        stage.Put(Trinkets.WindowBox, 420, 330);
        stage.Put(Trinkets.ChestnutCone, 1260, 1000);
    }
}
