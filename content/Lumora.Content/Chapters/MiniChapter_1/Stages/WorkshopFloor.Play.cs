/*
 * Furnishes the near half of the workshop floor with railway, puppet show, dollhouse, castle, ball
 * pit, visitors, stray toys and a storeroom. Lay, in the other half of the class, calls each
 * method once; they return nothing and work by adding things to the shared stage. Put adds
 * scenery, and Hide adds a thing to be looked for. Places on the stage are absolute, while Put or
 * Hide on a returned thing measures from that thing. Offering also comes from the other half.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;

namespace Lumora.Content.Chapters.MiniChapter_1;

// The near side of the floor, where children try everything out.
internal sealed partial class WorkshopFloor
{
    /// <summary>
    /// Shared by all cars, so the gaps between them stay the same as they go round.
    /// </summary>
    private const double TRAIN_SPEED = 60;

    private static Person Sitting(Person child, Mood mood) => child.Doing(Pose.SitOnGround, mood);

    /// <summary>
    /// Changes the facing alone, on a copy, so a pose or mood set earlier is kept.
    /// </summary>
    private static Person FromBehind(Person child) => child with { Facing = Facing.Away };

    private void LayRailway()
    {
        // One oval serves both as the drawn rails and as the path of the cars. It is centred on
        // zero, and both uses move it to the middle, so the train cannot leave its track.
        var loop = Oval(0, 0, 240, 108);
        Spot middle = (690, 1190);
        stage.Put(WorkshopGround.Railway(loop), middle, depth: Depth.Floor);

        Spot[] track = [.. loop.Walk(22).Select(step => middle + step.Spot)];
        Drawing[] train = [Toys.Wagon(Blue, Toys.Penguin), Toys.Wagon(Yellow, Toys.Bear(Wood)), Toys.Locomotive];
        // Each car starts three points ahead of the one before, which puts the locomotive in
        // front. Its path runs to the end of the track and then from point 0 back to its own
        // start: car 1 takes points 3 to the last, then 0 to 3. The "+ 1" includes the starting
        // point and closes the circle. The locomotive needs at least seven points, or the slice
        // throws.
        foreach (var (index, car) in train.Index())
            stage.Walk([car], [.. track[(index * 3)..], .. track[..(index * 3 + 1)]], TRAIN_SPEED);

        // These firs and the things down to the yo-yo stand inside the oval, which reaches 240 to
        // each side of (690, 1190) and 108 up and down. Beyond that they would get in the way of
        // the train.
        foreach (var spot in new Spot[] { (560, 1170), (596, 1150), (810, 1160), (790, 1240) })
            stage.Put(Trees.Fir(Pine), spot, scale: 0.36);
        stage.Put(Sitting(Folk.Boy(2), Mood.Joy) with { Hat = Hats.Peaked(Navy) }, 690, 1200);
        stage.Hide(WorkshopKinds.Dinosaur, 604, 1236);
        stage.Put(Toys.Giraffe, 752, 1170);
        stage.Hide(WorkshopKinds.YoYo, 846, 1204);
        // Offering sets only the right arm and what it holds, so the mood has to be added
        // afterwards.
        stage.Put(Offering(Folk.Grandpa(8), Props.Flag(Green)) with { Mood = Mood.Joy }, 430, 1090);
        stage.Put(Folk.Girl(5).Doing(Pose.Cheer, Mood.Joy), 880, 1066, flip: true);
        stage.Put(Toys.Xylophone, 540, 1030);
        stage.Hide(WorkshopKinds.Drum, 680, 1046);
    }

    private void LayPuppetShow()
    {
        stage.Put(WorkshopGround.Rug(Sky, White), 1170, 1470, depth: Depth.Floor);
        var theatre = stage.Put(Playthings.PuppetTheatre, 1310, 1440).OnTap(Reaction.Squash, PropSounds.Sparkle);
        stage.Hide(WorkshopKinds.Trumpet, 1350, 1490, flip: true);
        theatre.Put(Birds.Songbird(Blue), -20, -190);
        stage.Put(FromBehind(Sitting(Folk.Girl(9), Mood.Joy)), 1110, 1450);
        stage.Put(FromBehind(Sitting(Folk.Boy(17), Mood.Joy)), 1170, 1500);
        stage.Put(FromBehind(Folk.Girl(22).Doing(Pose.Cheer)), 1246, 1540);
        // The crown is hidden on the cushion that Put returns, so (0, -8) is measured from it. It
        // has no shadow because it does not lie on the ground.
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
        // One doll in three shrinking sizes, each a little further right and lower.
        stage.Put(Toys.NestingDoll(Purple), 170, 1600);
        stage.Put(Toys.NestingDoll(Purple), 204, 1606, scale: 0.75);
        stage.Put(Toys.NestingDoll(Purple), 230, 1610, scale: 0.55);
        stage.Hide(WorkshopKinds.SpinningTop, 126, 1640);
        // Sway hands back the horse, so the girl is put on the horse and not on the stage; (-6,
        // -24) is her seat measured from it.
        stage.Put(Playthings.RockingHorse(Wood), 380, 1390).Sway(6, 1.6)
            .Put(Folk.Girl(26).Doing(Pose.Sit, Mood.Joy), -6, -24, scale: 0.85);
        stage.Hide(WorkshopKinds.PaintPot, 290, 1340);
    }

    private void LayCastleBuilders()
    {
        var castle = stage.Put(Playthings.Castle, 600, 1560);
        castle.Hide(WorkshopKinds.Dinosaur, 44, -86, shadow: false, scale: 0.85, flip: true);
        stage.Put(Folk.Boy(11).Doing(Pose.Carry, Mood.Grin) with { InArms = Toys.Block(Orange) }, 460, 1560);
        stage.Put(Folk.Woman(36).Doing(Pose.Proud, Mood.Joy), 750, 1470, flip: true);
        // The soldiers stand in a slanting row, each 28 to the right of the last and 14 lower.
        stage.PutAll(Toys.Soldier(Blue), (540, 1600), (568, 1614), (596, 1628));
        stage.Hide(WorkshopKinds.Drum, 480, 1650);
        stage.Put(Toys.Block(Blue), 400, 1610).Put(Toys.Block(Yellow), 0, -19);
        stage.Hide(WorkshopKinds.Die, 350, 1650);
        stage.Put(Toys.Block(Red), 310, 1668);
        stage.Hide(WorkshopKinds.Hammer, 690, 1610, flip: true);
        stage.Put(Animals.Dachshund(Brown), 660, 1680).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void LayBallPit()
    {
        var pit = stage.Put(Playthings.BallPit, 900, 1610);
        // The girl, the whale and the yo-yo are placed from the pit, so all three follow when it
        // is moved.
        pit.Put(Sitting(Folk.Girl(33), Mood.Joy), -34, -30).Bob(4, 0.9);
        pit.Put(Toys.Whale, 20, -4);
        pit.Hide(WorkshopKinds.YoYo, 52, -32, shadow: false);
        stage.PutAll(Toys.Skittle(Red), (860, 1390), (884, 1378), (884, 1404), (908, 1392));
        stage.Hide(WorkshopKinds.Rocket, 940, 1390);
        stage.Put(Toys.Ball(Purple), 800, 1372).Drift(22, 3);
        stage.Put(Playthings.Scooter(Red), 1050, 1660);
        stage.Hide(WorkshopKinds.Aeroplane, 1180, 1690, flip: true);
        stage.Hide(WorkshopKinds.Jack, 780, 1680);
        stage.Hide(WorkshopKinds.Robot, 1330, 1660);
        stage.Put(Toys.Elephant(Sky), 1280, 1674);
    }

    private void LayVisitors()
    {
        stage.Put(Folk.Woman(44).Doing(Pose.Point, Mood.Grin), 410, 930);
        stage.Put(Folk.Girl(41).Doing(Pose.Jump, Mood.Joy), 466, 966);
        stage.Put(Folk.Man(38).Doing(Pose.Carry, Mood.Worry) with { InArms = Supplies.Parcel(Pink, White).Scaled(0.8) }, 1000,
            950, flip: true);
        stage.Put(Folk.Boy(35).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Red)), 530, 1390);
        stage.Put(Folk.Girl(37).Doing(Pose.Run, Mood.Grin).Holding(Props.Balloon(Yellow)), 690, 1400);
        stage.Put(Folk.Grandma(16).Doing(Pose.Wave, Mood.Joy), 1010, 1460, flip: true);
        // She and the pram are separate things on the stage, 70 apart. Moving one without the
        // other leaves her pushing at nothing.
        stage.Put(Folk.Woman(48).Doing(Pose.Push, Mood.Calm), 1130, 1640);
        stage.Put(Furniture.Pram(Teal), 1200, 1630);
        stage.Put(Sitting(Folk.Boy(43), Mood.Asleep), 146, 780);
        stage.Put(Sitting(Folk.Girl(45), Mood.Smile) with { InArms = Props.Book(Blue) }, 520, 622);
        stage.Put(Folk.Grandpa(19).Doing(Pose.Proud, Mood.Grin), 1240, 1262, flip: true);
    }

    /// <summary>Toys left lying about, most of them next to something of their colour that is looked for.</summary>
    private void LayStrayToys()
    {
        // The red balls show how the decoys work: (716, 1060) and (520, 1672) lie beside the red
        // drums hidden at (680, 1046) and (480, 1650). Moving a hidden thing leaves its decoy
        // behind.
        stage.PutAll(Toys.Ball(Red), (716, 1060), (520, 1672), (204, 706));
        stage.PutAll(Toys.Car(Blue), (1134, 1690), (470, 700), (1090, 1230));
        stage.PutAll(Toys.RingStack, (84, 1660), (750, 1700), (380, 1020));
        stage.PutAll(Toys.Boat(Red), (1226, 706), (246, 1376), (960, 1180));
        stage.PutAll(Toys.Penguin, (560, 720), (1372, 1600), (430, 1250));
        stage.PutAll(Toys.Block(Yellow), (640, 1040), (1034, 1340), (1050, 720));
        stage.PutAll(Supplies.Jar(Teal), (36, 1290), (1010, 1172), (320, 1362));
        stage.PutAll(Toys.Doll(Pink, Gold), (30, 1470), (740, 1580));
        stage.PutAll(Toys.Bear(Pink), (810, 1490), (230, 1290), (1380, 1000));
        stage.Put(Toys.Abacus, 600, 1020);
        stage.Put(Toys.Xylophone, 1290, 1570);
        stage.Put(Playthings.Cushion(Coral), 470, 1460);
        stage.Put(Supplies.Stuffing, 76, 1412);
        stage.Put(Supplies.Planks, 716, 1634, scale: 0.7);
    }

    /// <summary>Finished parcels, stacked beyond the edges of the stage.</summary>
    private void LayStoreroom()
    {
        Drawing[] parcels =
            [Supplies.Parcel(Red, Yellow), Supplies.Parcel(Sky, White), Supplies.Parcel(Lime, Red),
                Supplies.Parcel(Purple, Gold)];
        Drawing[] stores =
            [Supplies.Chest(Blue), Supplies.Stuffing, Furniture.Barrel, Supplies.ClothRolls, Playthings.RockingHorse(White)];
        // One set of dice serves all places in turn, so adding or removing a draw changes what the
        // later places get.
        var dice = new Dice(9);
        // Nine rows go down both sides, from y 880 to 1744. Sixty places follow below in five rows
        // of twelve, with every other row shifted by half a gap. Place 13 is the second in the
        // second row: x is -130 + 146 + 73 = 89 and y is 1920 + 104 = 2024.
        var places = Enumerable.Range(0, 9).SelectMany(row => new Spot[] { (-105, 880 + row * 108), (1505, 880 + row * 108) })
            .Concat(Enumerable.Range(0, 60)
            .Select(place => new Spot(-130 + place % 12 * 146 + place / 12 % 2 * 73, 1920 + place / 12 * 104)));
        foreach (var place in places)
        {
            // A small random shift keeps the grid from showing.
            var spot = place + new Spot(dice.Between(-14, 14), dice.Between(-10, 10));
            // About a third of the places get a single store; the others get two parcels, the
            // smaller on top, drawn separately and so at times alike.
            if (dice.Chance(0.35))
                stage.Put(dice.Pick(stores), spot);
            else
                stage.Put(dice.Pick(parcels), spot, scale: 1.4).Put(dice.Pick(parcels), 0, -28, scale: 0.75);
        }

        stage.Put(Playthings.Tepee, 40, 1790);
        // The arms stay still because they carry the parcel. The path keeps above y 1910, the
        // highest that the lower rows can reach.
        stage.Walk((Folk.Man(3).Doing(Pose.Carry) with { InArms = parcels[0].Scaled(0.7) }).WalkCycle(swingArms: false),
            [(200, 1790), (1300, 1800)]);
    }
}
