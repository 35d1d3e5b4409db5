/*
 * Lays the goods train on its siding and the scenes on both sides of the main line. Wagons are
 * placed by their distance along a lane through OnTrack, while the other scenes use fixed stage
 * coordinates, so the two do not move together. Loads, riders and finds are made children of what
 * carries them. The methods keep no shared state and hand nothing on, but a few depend on the
 * position of things laid by another, as the fitter does on the tanker.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.TrainStation;

// The goods siding and both sides of the main line.
internal sealed partial class GoodsYard
{
    /// <summary>
    /// The distance from the start of one wagon to the start of the next. It is derived from the
    /// wagon length and the coupling, so the train closes up or spreads by itself when either
    /// changes.
    /// </summary>
    private const double WAGON_PITCH = Wagons.LENGTH + RollingStock.COUPLING;

    private void TheGoodsTrain()
    {
        // The buffer stop stands at 345 on the lane, 30 short of the first wagon at 375.
        OnTrack(Lanes.GOODS, Wagons.BufferStop, 345);
        var pumpkins = Wagon(0, Wagons.Pumpkins);
        pumpkins.Hide(TrainStationKinds.Pineapple, 100, -32, scale: 0.9, shadow: false);
        var loader = Man(308).Wearing(Outfit.Hoodie, Green, White).In(Hats.Bucket(Yellow)).Doing(Pose.Point, Mood.Grin);
        // Iso.At turns a place on the wagon into a picture offset, here 34 along, 0 across and 76
        // up, which stands the loader on the load. The finds are given as plain picture offsets
        // instead, so the two kinds of number cannot be compared.
        pumpkins.Put(loader, Iso.At(34, 0, 76), flip: true);
        var circus = Wagon(1, Wagons.CircusVan);
        circus.Put(Livestock.GiraffeNeck, Iso.At(90, 0, 126)).Sway(3).OnTap(Reaction.Wiggle, PropSounds.Boing);
        circus.Hide(TrainStationKinds.Cheese, 156, -46, scale: 0.9);
        circus.Put(Birds.Pigeon(pecking: true), 120, -42);
        circus.Put(Sundries.Basket(Red), 24, -112, scale: 0.9);
        // The y offset is positive, so the horseshoe lies lower in the picture than the wagon's
        // origin, unlike the finds on the other wagons.
        Wagon(2, Wagons.Cattle).Hide(TrainStationKinds.Horseshoe, 104, 44, scale: 0.8);
        var tanker = Wagon(3, Wagons.Tanker);
        tanker.Hide(TrainStationKinds.Spanner, 128, -40, scale: 0.9, turn: 30);
        var filler = Woman(313).AsDriver().Doing(Pose.Hold with { Legs = Stance.Crouch }, Mood.Grin);
        tanker.Put(filler, Iso.At(40, 0, 124));
        var timber = Wagon(4, Wagons.Timber);
        // Behind is called on the lantern, which Hide returns, and not on the wagon.
        timber.Hide(TrainStationKinds.Lantern, 100, -58, scale: 0.9, shadow: false).Behind();
        timber.Put(Animals.SleepingCat(Orange), Iso.At(28, 0, 118)).Breathe();

        // Position 0 starts at 375 and position 2 at 375 + 2 * WAGON_PITCH. Positions must be
        // distinct, or two wagons would stand in the same place.
        Thing Wagon(int position, Drawing wagon) => OnTrack(Lanes.GOODS, wagon, 375 + position * WAGON_PITCH);
    }

    private void TheParcelsDock()
    {
        Put(Man(151).AsPorter().Doing(Pose.Carry, Mood.Worry) with { InArms = Luggage.Parcel(Green).Moved(0, 14) }, 60, 560);
        // The blue parcel is a child of the red one, raised by 21 to rest on top of it.
        Put(Luggage.Parcel(Red), 130, 520).Put(Luggage.Parcel(Blue), 0, -21);
        Put(Furniture.Crate(), 190, 555).Hide(TrainStationKinds.Mouse, 0, -26, scale: 0.9);
        Put(Luggage.MailSack, 255, 580);
        var trolley = Put(Luggage.Trolley(Blue), 120, 680);
        trolley.Put(Goods.Churn, -24, -32);
        // The bell sits at x = 6 between the churns at -24 and 32, so moving either churn changes
        // how well it is hidden.
        trolley.Hide(TrainStationKinds.Bell, 6, -20, scale: 0.9);
        trolley.Put(Goods.Churn, 32, -4);
        Put(Furniture.Lamp(), 25, 740);
        Put(Plants.Tub(Red), 205, 650);
        Put(Luggage.MailSack, 290, 560);
        Put(Luggage.Trunk(Wood), 150, 470);
        Put(Luggage.Parcel(Blue), 130, 590);
    }

    private void TrackGang()
    {
        var crane = Put(YardBuildings.Crane, 420, 960);
        // The load hangs at about (270, 694) on the stage, over the cable reel at (280, 930). Only
        // the load sways, because Sway acts on what this Put returns.
        crane.Put(YardBuildings.CraneLoad, -150, -266).Sway(3, 4);
        Put(Woman(152).AsLabourer().FromBehind().Doing(Pose.Wave), 195, 900);
        Put(Goods.CableReel, 280, 930);
        Put(Furniture.Crate(Red), 58, 812);
        Hide(TrainStationKinds.Lantern, 85, 782);
        Put(Goods.Drum(Red), 340, 960);
        Put(Furniture.Crate(Lime), 110, 860);
        Put(Goods.FlourSacks, 165, 765);
        var lunch = Put(Goods.Sleepers, 884, 1188);
        var teaDrinker = Man(154).AsLabourer().Holding(Props.Cup(Red));
        // Changing only the right arm keeps the seated legs of Pose.Sit while the hand holds the
        // cup.
        lunch.Put(teaDrinker.Doing(Pose.Sit with { Right = Reach.Hold }, Mood.Joy), -36, -2, flip: true);
        // The snore is a child of the sleeper and not of the sleepers he sits on, so its offset
        // counts from him and it follows him if he is moved.
        lunch.Put(Grandpa(155).AsLabourer().Doing(Pose.Sit, Mood.Asleep), 22, 24, flip: true).Put(Signs.Snore, 24, -112).Bob();
        PutAll(Fixtures.Cone, (830, 1228), (1000, 1305), (1150, 1385));
        Put(Goods.Drum(Blue), 1030, 1215);
        Hide(TrainStationKinds.OilCan, 1072, 1235, flip: true);
        Put(Man(156).AsLabourer().Doing(Pose.Hold).Holding(Goods.Shovel), 1165, 1275);
        Put(Goods.CableReel, 1260, 1330).Hide(TrainStationKinds.Mouse, 0, -38, flip: true, scale: 0.9);
        var semaphore = Put(Fixtures.SemaphorePost, 1350, 1470);
        semaphore.Put(Fixtures.SemaphoreArm, 0, -168).Sway(14, 5);
        var lampman = Man(309).Wearing(Outfit.Jumper, Navy, Red).In(Hats.Cap(Red)).FromBehind();
        // The lampman is attached to the post, 42 above its foot, and not to the arm, so he does
        // not swing with it.
        semaphore.Put(lampman.Doing(new Pose(Stance.Walk, Reach.High, Reach.Up)), 20, -42);
        Put(Plants.Bush(Green, Yellow, 3), 1270, 1440);
        Put(Goods.Toolbox, 965, 1240);
        Put(Sundries.Basket(Red), 880, 1235);
        Put(Goods.Drum(Teal), 1122, 1222);
        var pile = Put(Goods.Sleepers, 1090, 1330);
        var foreman = Man(311).Wearing(Outfit.Suit, Brown, Cream).In(Hats.Bowler(Brown)).Reading(Props.Newspaper);
        // Only the legs are replaced, so the arms keep the pose that Reading gave them for the
        // newspaper. Doing(Pose.Sit) would set the whole pose and lose it.
        pile.Put(foreman with { Pose = foreman.Pose with { Legs = Stance.Sit } }, 8, 2, flip: true);
        Put(Grandpa(161).AsGuard().Doing(Pose.Point, Mood.Worry), 1205, 1410);
        Put(Animals.Rabbit(White), 1310, 1385, flip: true);
        PutAll(Plants.Daisies(Red), (1385, 1400), (1390, 1500));
    }

    private void TheSignalBox()
    {
        var box = Put(YardBuildings.SignalBox, 330, 1410);
        box.Put(Birds.Pigeon(), 190, -150, flip: true);
        Cat(box, Inky, 222, 28);
        Bench(Pine, 70, 1150, Boy(157).Reading(Props.Book(Green)), Grandpa(158).Doing(Pose.Point, Mood.Joy));
        Put(Luggage.Rucksack(Blue), 150, 1200);
        Put(Plants.Tub(Red), 215, 1160);
        Put(Vehicles.Bicycle(Red), 230, 1405);
        Hide(TrainStationKinds.Spanner, 182, 1356);
        Put(Plants.Bush(Lime, White, 2), 150, 1365);
        // The owl belongs to the oak and is placed from its foot, so it stays in the branches when
        // the tree is moved.
        Put(Trees.Oak(Lime, 4, Red), 250, 1325, scale: 0.85).Hide(TrainStationKinds.Owl, -26, -78);
        Put(Sundries.Basket(Red), 285, 1345);
        PutAll(Plants.Daisies(White), (25, 1365), (120, 1410), (560, 1605));
        Put(Luggage.WheeledCase(Teal), 25, 1235);
        Pigeons((40, 1290), (160, 1100));
        Put(Wares.Easel, 152, 1262);
        Put(Grandpa(312).In(Hats.Beret(Red)).Doing(Pose.Point, Mood.Calm), 108, 1276);
        Put(Plants.Tub(Red), 40, 1590);
        Put(Goods.Bucket(Red), 405, 1535);
        Put(Woman(164).AsPorter().Doing(Pose.Walk).Holding(Props.Cup(Red)), 335, 1505);
        Hide(TrainStationKinds.Lantern, 440, 1530);
        Put(Plants.Bush(Green, Red, 5), 470, 1560);
    }

    private void TheAllotment()
    {
        Put(Goods.Scarecrow, 790, 1480).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        PutAll(Goods.Cabbage, (715, 1445), (680, 1470), (720, 1490), (760, 1510), (850, 1515), (890, 1535));
        PutAll(Goods.Pumpkin, (640, 1500), (690, 1535), (800, 1545));
        Put(Grandma(159).AsFarmer().Doing(Pose.Hold, Mood.Joy).Holding(Goods.Shovel), 900, 1590);
        Put(Goods.Henhouse, 1040, 1590);
        Hide(TrainStationKinds.Mouse, 742, 1572);
        Put(Goods.Pumpkin, 725, 1588);
        // The two frames alternate between standing and pecking, half a second each. The hen below
        // runs at 1.5 frames a second, so her round takes 1.33 seconds against 1 and the two do
        // not peck in step.
        Put([Livestock.Hen(White), Livestock.Hen(White, pecking: true)], 1002, 1634, framesPerSecond: 2);
        Put([Livestock.Hen(Wood), Livestock.Hen(Wood, pecking: true)], 580, 1580, framesPerSecond: 1.5);
        PutAll(Plants.Sunflower, (640, 1400), (668, 1392));
        Put(Girl(162).Doing(Pose.Carry, Mood.Joy) with { InArms = Goods.Pumpkin.Moved(0, 14) }, 825, 1600);
        Put(Animals.Rabbit(White), 758, 1462);
        PutAll(Plants.Lupins(Purple), (715, 1385), (940, 1480), (1320, 1660));
        Put(Birds.Flutter(Yellow), 660, 1300, framesPerSecond: 10).Bob(10);
        Put(Goods.Bucket(Blue), 670, 1590);
    }

    private void TheCircus()
    {
        var clown = Man(163).Wearing(Outfit.Stripes, Red, Yellow, Hats.Party(Teal)) with
        {
            Hair = Orange,
            Hairdo = Hairdo.Curls,
            Physique = Physique.Stout,
            Bottom = Green,
        };
        Put(clown.Doing(Pose.Cheer, Mood.Joy), 545, 1025).OnTap(Reaction.Hop, PropSounds.CarHorn);
        // The chain ends on the ball, so the ball bobs and spins above the seal while the seal
        // keeps still.
        Put(Sundries.Seal, 640, 1070).Put(Sundries.CircusBall, 10, -112).Bob(4, 0.9).Spin(3);
        Put(Luggage.Trunk(Purple), 615, 935).Put(Animals.Rabbit(White), 0, -26);
        Put(Woman(153).Wearing(Outfit.Uniform, Red, Yellow).Doing(Pose.Point, Mood.Joy), 722, 1100, flip: true);
        Put(Furniture.Barrel, 748, 1000);
        Put(Girl(165).In(Hats.Party(Pink)).Doing(Pose.Jump, Mood.Joy), 772, 1190, flip: true).Bob(3, 0.7);
        Put(Sundries.CircusBall, 590, 1052);
        Hide(TrainStationKinds.Pineapple, 790, 1035);
        Put(Furniture.Crate(Yellow), 815, 1062);
        Put(Goods.Bucket(Blue), 675, 1120);
        var onlooker = Girl(319).Doing(Pose.Sit with { Right = Reach.Hold }, Mood.Joy).Holding(Props.Balloon(Pink));
        Put(Goods.HayBale, 455, 1015).Put(onlooker, 2, -26);
    }

    private void TheMilkRun()
    {
        PutAll(Goods.Churn, (1005, 1135), (1042, 1152));
        Put(Animals.Cat(Orange), 1085, 1172, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
    }

    // The last of the cattle will not go aboard.
    private void TheStubbornCow()
    {
        Put(Livestock.Cow(Brown), 968, 1048, flip: true).OnTap(Reaction.Wiggle, PropSounds.Bump);
        // The rope is a fixed drawing that ends 38 to the right of the hand, so it does not
        // stretch. The cow has to stay 94 to the right of the farmer, or the end would miss her.
        Put(Woman(301).AsFarmer().Doing(Pose.Pull, Mood.Worry).Holding(Yardwork.Halter), 874, 1050);
    }

    private void WheelTapping()
    {
        var tapper = Man(303).Wearing(Outfit.Dungarees, Navy, Yellow).In(Hats.FlatCap(Navy)).Doing(Pose.Point, Mood.Calm)
            .Holding(Goods.Hammer);
        Put(tapper.Gesture(Pose.Hold, 4), 1212, 1208, framesPerSecond: 3);
        // Blaze holds four flicker frames, so at five a second one round of the fire takes 0.8
        // seconds.
        Put(Yardwork.Blaze, 1292, 1250, framesPerSecond: 5);
        var warmingHands = new Pose(Stance.Stand, Reach.Chest, Reach.Out);
        var warmer = Woman(304).Wearing(Outfit.Coat, Teal, Cream).In(Hats.Beanie(Red));
        // The flip turns her to the left, towards the fire at x = 1292, so that her outstretched
        // hand points at it.
        Put(warmer.Doing(warmingHands, Mood.Joy), 1340, 1268, flip: true);
    }

    // Spare stores where the sidings run out, so that the yard does not end in bare ground.
    private void TheSidingsEnd()
    {
        // These stores lie between x = 1400 and 1566, beyond the other loose props laid here,
        // which stop at 1390.
        Put(Goods.Sleepers, 1462, 1040);
        Put(Sundries.Tyres, 1418, 1002);
        Put(Goods.Drum(Teal), 1512, 1082);
        PutAll(Fixtures.Cone, (1428, 1316), (1545, 1384));
        Put(Goods.CableReel, 1480, 1360);
        Put(Furniture.Crate(Red), 1440, 1405);
        Put(Plants.Bush(Green, Yellow, 3), 1520, 1440);
        Pigeons((1566, 1425), (1400, 1060));
    }

    private void UnderTheTanker()
    {
        // Only the legs are drawn, so the figure works only at the edge of the tanker, which seems
        // to cover the rest of him. The tanker's place follows from WAGON_PITCH while this one is
        // fixed, so it must be adjusted by hand if the train shifts.
        Put(Yardwork.Underneath(Man(305).AsDriver()), 1082, 1096);
        Put(Goods.Toolbox, 1128, 1116);
        Pigeons((1126, 1192), (1150, 1176));
    }

    // Children on a rug below the main line, who wave at every train.
    private void Trainspotters()
    {
        var rug = Put(Yardwork.Rug(Red), 1178, 1630);
        // The girl and the basket are placed from the middle of the rug. The boy and the dog stand
        // beside it in stage coordinates and would stay where they are if the rug were moved.
        rug.Put(Girl(306).Doing(Pose.SitOnGround, Mood.Joy).Holding(Props.Cup(Teal)), -12, 4);
        rug.Put(Sundries.Basket(Red), 22, -12);
        Put(Boy(307).Doing(Pose.Wave, Mood.Joy), 1240, 1640);
        Put(Animals.SittingDog(Wood), 1112, 1628);
    }

    // Beyond the allotment the yard's cows graze, and a duck leads her brood about.
    private void ThePasture()
    {
        Put(Livestock.Cow(Brown), 980, 1705, flip: true);
        Put(Livestock.Cow(Brown), 1150, 1736, flip: true, scale: 0.9);
        Put(Boy(314).AsFarmer().Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 1050, 1745);
        // Walk takes a list of frames, so the single duck drawing is wrapped in one; with no
        // walking frames, the small bob is what gives her movement.
        Walk([Birds.Duck(White)], 22, (800, 1660), (920, 1720)).Bob(2, 0.4);
        for (var index = 1; index < 4; index++)
        {
            // The ducklings start at (776, 1648), (752, 1636) and (728, 1624). The step of 24 by
            // 12 has the same slope as the mother's path, and each walks the same 120 by 60 at the
            // same setting of 22, so they follow in her track at an even distance. A change to her
            // path must be repeated here.
            var (x, y) = (800 - index * 24, 1660 - index * 12);
            Walk([Birds.Duck(Yellow)], 22, (x, y), (x + 120, y + 60)).Bob(2, 0.4).Node.LocalScale = new(0.55f);
        }
    }
}
