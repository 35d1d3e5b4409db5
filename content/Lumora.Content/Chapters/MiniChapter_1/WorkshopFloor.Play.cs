/*
 * Lays out the play areas of the floor, from the railway to the ball pit, and a storeroom around
 * the edges. The methods take no arguments and do not depend on each other; each adds its own
 * group to the shared stage. Things that belong on something are put on the object that an earlier
 * Put returned, with places measured from it. Hide marks what is to be looked for, the rest is
 * setting.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_1;

// The near side of the floor, where children try everything out.
internal sealed partial class WorkshopFloor
{
    /// <summary>
    /// In one place because the cars would drift apart or run into each other at different speeds.
    /// </summary>
    private const double TRAIN_SPEED = 60;

    private static Person Sitting(Person child, Mood mood) => child.Doing(Pose.SitOnGround, mood);

    private static Person FromBehind(Person child) => child with { Facing = Facing.Away };

    private void LayRailway()
    {
        // Centred on zero, since the rails and the points of the track are each moved to the
        // middle later.
        var loop = Oval(0, 0, 240, 108);
        Spot middle = (690, 1190);
        stage.Put(WorkshopRoom.Railway(loop), middle, depth: Depth.Floor);

        // Stage points along the rails, in travelling order, from which each car's route is cut.
        Spot[] track = [.. loop.Walk(22).Select(step => middle + step.Spot)];
        Drawing[] train = [Toys.Wagon(Blue, Toys.Penguin), Toys.Wagon(Yellow, Toys.Bear(Wood)), Toys.Locomotive];
        // Cuts a closed route for each car, three points further on than the last. For the
        // locomotive, index 2, it is point 6 to the end and then 0 to 6, so it finishes where it
        // began.
        foreach (var (index, car) in train.Index())
            stage.Walk([car], [.. track[(index * 3)..], .. track[..(index * 3 + 1)]], TRAIN_SPEED);

        foreach (var spot in new Spot[] { (560, 1170), (596, 1150), (810, 1160), (790, 1240) })
            stage.Put(Trees.Fir(Pine), spot, scale: 0.36);
        stage.Put(Sitting(Folk.Boy(2), Mood.Joy) with { Hat = Hats.Peaked(Navy) }, 690, 1200);
        stage.Hide(WorkshopKinds.Dinosaur, 604, 1236);
        stage.Put(Toys.Giraffe, 752, 1170);
        stage.Hide(WorkshopKinds.YoYo, 846, 1204);
        // The mood is set last because Offering deals only with the right arm and its prop.
        stage.Put(Offering(Folk.Grandpa(8), Props.Flag(Green)) with { Mood = Mood.Joy }, 430, 1090);
        stage.Put(Folk.Girl(5).Doing(Pose.Cheer, Mood.Joy), 880, 1066, flip: true);
        stage.Put(Toys.Xylophone, 540, 1030);
        stage.Hide(WorkshopKinds.Drum, 680, 1046);
    }

    private void LayPuppetShow()
    {
        stage.Put(WorkshopRoom.Rug(Sky, White), 1170, 1470, depth: Depth.Floor);
        // OnTap returns the theatre itself, which is why the songbird can be put on it below.
        var theatre = stage.Put(Playthings.PuppetTheatre, 1310, 1440).OnTap(Reaction.Squash, PropSounds.Sparkle);
        stage.Hide(WorkshopKinds.Trumpet, 1350, 1490, flip: true);
        theatre.Put(Birds.Songbird(Blue), -20, -190);
        // The audience is turned away from the viewer, towards the theatre. FromBehind goes
        // outermost and leaves the sitting pose as it is.
        stage.Put(FromBehind(Sitting(Folk.Girl(9), Mood.Joy)), 1110, 1450);
        stage.Put(FromBehind(Sitting(Folk.Boy(17), Mood.Joy)), 1170, 1500);
        stage.Put(FromBehind(Folk.Girl(22).Doing(Pose.Cheer)), 1246, 1540);
        // The crown hangs on the cushion, not on the stage, so its small offsets are enough and it
        // moves along.
        stage.Put(Playthings.Cushion(Yellow), 1060, 1510).Hide(WorkshopKinds.Crown, 0, -8, shadow: false, scale: 0.85);
        stage.Put(Folk.Man(29).Doing(Pose.Carry, Mood.Sing) with { InArms = Props.Guitar }, 1130, 1330);
        stage.Put(Props.MusicNote(Purple), 1176, 1230, depth: Depth.Front).Bob(7, 1.6);
        stage.Hide(WorkshopKinds.Maracas, 1060, 1320);
        stage.Put(Folk.Boy(30).Doing(Pose.Kick, Mood.Joy), 990, 1280);
    }

    private void LayDollhouse()
    {
        stage.Put(Playthings.Dollhouse, 200, 1530);
        stage.Put(FromBehind(Sitting(Folk.Girl(14), Mood.Smile)), 76, 1560);
        stage.Put(Offering(Folk.Boy(24), Toys.Doll(Green, Orange).Scaled(0.7)), 316, 1530, flip: true);
        stage.Hide(WorkshopKinds.Scissors, 44, 1400, turn: -12);
        stage.Put(Toys.NestingDoll(Purple), 170, 1600);
        stage.Put(Toys.NestingDoll(Purple), 204, 1606, scale: 0.75);
        stage.Put(Toys.NestingDoll(Purple), 230, 1610, scale: 0.55);
        stage.Hide(WorkshopKinds.SpinningTop, 126, 1640);
        // The order of the chain matters: the last Put acts on the horse that Sway returns, which
        // seats the girl on it.
        stage.Put(Playthings.RockingHorse(Wood), 380, 1390).Sway(6, 1.6).Put(Folk.Girl(26).Doing(Pose.Sit, Mood.Joy), -6, -24, scale: 0.85);
        stage.Hide(WorkshopKinds.PaintPot, 290, 1340);
    }

    private void LayCastleBuilders()
    {
        var castle = stage.Put(Playthings.Castle, 600, 1560);
        // Stands up on the castle, 86 above its base, hence no shadow.
        castle.Hide(WorkshopKinds.Dinosaur, 44, -86, shadow: false, scale: 0.85, flip: true);
        stage.Put(Folk.Boy(11).Doing(Pose.Carry, Mood.Grin) with { InArms = Toys.Block(Orange) }, 460, 1560);
        stage.Put(Folk.Woman(36).Doing(Pose.Proud, Mood.Joy), 750, 1470, flip: true);
        stage.PutAll(Toys.Soldier(Blue), (540, 1600), (568, 1614), (596, 1628));
        stage.Hide(WorkshopKinds.Drum, 480, 1650);
        // The yellow block sits on the blue one, 19 higher.
        stage.Put(Toys.Block(Blue), 400, 1610).Put(Toys.Block(Yellow), 0, -19);
        stage.Hide(WorkshopKinds.Die, 350, 1650);
        stage.Put(Toys.Block(Red), 310, 1668);
        stage.Hide(WorkshopKinds.Hammer, 690, 1610, flip: true);
        stage.Put(Animals.Dachshund(Brown), 660, 1680).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void LayBallPit()
    {
        // Kept in a variable so that the bathers and the hidden yo-yo can be placed from the pit.
        var pit = stage.Put(Playthings.BallPit, 900, 1610);
        pit.Put(Sitting(Folk.Girl(33), Mood.Joy), -34, -30).Bob(4, 0.9);
        pit.Put(Toys.Whale, 20, -4);
        pit.Hide(WorkshopKinds.YoYo, 52, -32, shadow: false);
        stage.PutAll(Toys.Skittle(Red), (860, 1390), (884, 1378), (884, 1404), (908, 1392));
        stage.Hide(WorkshopKinds.Rocket, 940, 1390);
        stage.Put(Toys.Ball(Purple), 800, 1372).Drift(22, 3);
        stage.Put(Playthings.Scooter(Red), 1080, 1640);
        stage.Hide(WorkshopKinds.Aeroplane, 1180, 1670, flip: true);
        stage.Hide(WorkshopKinds.Jack, 780, 1680);
        stage.Hide(WorkshopKinds.Robot, 1330, 1660);
        stage.Put(Toys.Elephant(Sky), 1280, 1674);
    }

    /// <summary>Finished parcels, stacked beyond the edges of the stage.</summary>
    private void LayStoreroom()
    {
        // Four of the ten entries are parcels, so they turn up most. The first is also the one the
        // walking man carries, so a new first entry changes his load.
        Drawing[] stores =
        [
            Supplies.Parcel(Red, Yellow), Supplies.Parcel(Sky, White), Supplies.Parcel(Lime, Red), Supplies.Parcel(Purple, Gold),
            Supplies.Chest(Blue), Supplies.Stuffing, Furniture.Crate(), Furniture.Barrel, Toys.Bear(Brown), Supplies.ClothRolls,
        ];
        var dice = new Dice(9);
        // Three rectangles form a U: strips 110 wide on the left and right from y 880 to 1830, and
        // a band below from 1830 to 2370 that joins them without a gap.
        var margins = Rectangle(-170, 880, 110, 950) + Rectangle(1460, 880, 110, 950) + Rectangle(-170, 1830, 1740, 540);
        // ToList finishes the scattering before the first Pick. Without it, a lazy Scatter would
        // share the dice with the loop body, and the draws would mix and change the layout.
        foreach (var spot in dice.Scatter(margins, 105).ToList())
            stage.Put(dice.Pick(stores), spot, scale: dice.Between(1, 1.3));
        stage.Put(Playthings.Tepee, 20, 1830);
        // The parentheses let WalkCycle act on the man with the parcel already in his arms. His
        // path stays just above the lower band, which begins at y 1830.
        stage.Walk((Folk.Man(3).Doing(Pose.Carry) with { InArms = stores[0].Scaled(0.7) }).WalkCycle(swingArms: false), [(200, 1790), (1300, 1800)]);
    }
}
