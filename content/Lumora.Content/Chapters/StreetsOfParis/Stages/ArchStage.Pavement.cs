/*
 * Fills the near pavement with its groups: the crashed van, onlookers, roadworks, a bus stop and a
 * flower stall, plus loose trimmings that also reach the far side. Lay calls the methods one after
 * another, and they share only the stage. Nearly everything is placed at fixed scene coordinates,
 * so moving one figure does not bring its neighbours along. The exception is what is put on
 * another thing, such as the van door or the posies, whose spots are offsets from it. The accident
 * is the one group whose parts depend on each other, through a chain of three hidden cheeses.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Chapters.StreetsOfParis.Staging;

namespace Lumora.Content.Chapters.StreetsOfParis;

// The near side of the boulevard.
internal sealed partial class ArchStage
{
    // The van has met a lamp post. Its cheeses come to light one after another: on the ground, behind a crate, in the hold.
    private void LayAccident()
    {
        stage.Put(StreetFurniture.BentLamp, 548, 1262).OnTap(Reaction.Wiggle, PropSounds.Knock);
        // The two puffs get different second values for Bob and Breathe, 1.5 and 1.3 against 1.9
        // and 1.7, so they do not move in step.
        stage.Put(Weather.Smoke(1), 590, 1180, depth: Depth.Front).Bob(8, 1.5).Breathe(0.2, 1.3);
        stage.Put(Weather.Smoke(1), 572, 1146, scale: 0.7, depth: Depth.Front).Bob(8, 1.9).Breathe(0.2, 1.7);
        stage.Put(Market.Spill, 760, 1420, depth: Depth.Floor);
        // A turn of 100 lays the churn on its side, where the shadow of an upright one would look
        // wrong.
        stage.Put(Market.MilkChurn.WithoutShadow(), 690, 1396, turn: 100);
        stage.Put(Animals.Cat(Orange), 838, 1436, flip: true).OnTap(Reaction.Hop, PropSounds.Meow);
        stage.Put(Animals.Cat(Inky.Light(0.15)), 720, 1472);

        var van = stage.Put(Motors.Van, 650, 1310);
        // The door goes onto the van after this cheese so that it can cover it. Both are children
        // of the van, so they follow when its spot changes.
        var inHold = van.Hide(StreetsOfParisKinds.Cheese, 78, 4, shadow: false, scale: 0.85).Concealed();
        var door = van.Put(Motors.VanDoor, 0, 0);
        // The declarations run against the order of finding, because Moves needs the thing it
        // shifts to exist already: the door before this cheese, the crate before the one on the
        // ground.
        var behindCrate = stage.Hide(StreetsOfParisKinds.Cheese, 812, 1340, scale: 0.9).Concealed().Moves(door, 62, -24, turn: 6);
        // The crate shares the cheese's x of 812 but stands 6 lower, at 1346 against 1340, which
        // puts it in front as the cover.
        var crate = stage.Put(Furniture.Crate(), 812, 1346);
        var onGround = stage.Hide(StreetsOfParisKinds.Cheese, 630, 1420).Moves(crate, 66, 26, turn: 10);
        // The argument order is the order of play. The cheese on the ground shifts the crate by
        // (66, 26), which bares the second, and that one shifts the door by (62, -24), which bares
        // the third. Only the first is left unconcealed, so that the chain has a place to start.
        stage.Chain<AccidentNestedItemController>(onGround, behindCrate, inHold);

        var driver = Folk.Man(66).Wearing(Outfit.Apron, Sky, White, Hats.FlatCap(Blue)).Doing(Pose.SitOnGround, Mood.Worry);
        // The stars are put on the driver, 108 above his spot, so they stay over his head wherever
        // he is placed.
        stage.Put(driver, 528, 1386).Put(Handhelds.DizzyStars, 0, -108).Sway(14, 1.2);
        var officer = Folk.Woman(65).Wearing(Outfit.Uniform, Navy, White, Hats.Peaked(Navy, White));
        stage.Put(officer.Offering(Props.Book(White)) with { Mood = Mood.Cross }, 444, 1370);
        stage.Hide(StreetsOfParisKinds.TrafficCone, 488, 1236);
    }

    private void LayOnlookers()
    {
        stage.Put(Folk.Grandma(15).Doing(Pose.Stand with { Right = Reach.Mouth }, Mood.Surprise), 830, 1220, flip: true);
        stage.Put(Folk.Boy(29).Doing(Pose.Point, Mood.Joy), 900, 1256, flip: true);
        stage.Put(Folk.Man(70).Raising(Props.Phone) with { Extras = Extras.Headphones }, 960, 1400, flip: true);
        stage.Put(Motors.Bicycle(Red), 930, 1470).OnTap(Reaction.Wiggle, PropSounds.BicycleBell);
        stage.Put(Market.MilkChurn, 756, 1216);
        stage.Put(Wares.Fruit(Red), 600, 1466);
        stage.Put(Motors.Scooter(Mint), 510, 1484);
        stage.Hide(StreetsOfParisKinds.Perfume, 444, 1462);
        stage.Put(Plants.Tub(Pink), 416, 1480);
        // One drawing is repeated along the kerb, whose curve steepens to the right: the first
        // step rises 14 over 80, the last 34 over 80.
        stage.PutAll(StreetFurniture.Bollard, (420, 1090), (500, 1076), (580, 1068), (660, 1062), (740, 1054), (820, 1040),
            (900, 1018), (980, 984));
        stage.Put(StreetFurniture.Planter(Yellow), 680, 1130, flip: true);
        stage.Hide(StreetsOfParisKinds.Rooster, 750, 1124);
        stage.Pigeons((830, 1080), (352, 1196));
    }

    private void LayRoadworks()
    {
        var worker = Folk.Man(73).Wearing(Outfit.Dungarees, Orange, hat: Hats.HardHat(Yellow));
        stage.Put(StreetFurniture.Manhole, 290, 1420, scale: 1.3, depth: Depth.Floor);
        // The worker looks out of the manhole at y 1420. The crop box starts at -140 and is 100
        // high, so he ends 40 above his own spot, at 1464 - 40 = 1424. Forward(-40) brings his
        // depth to the same line, so the three numbers must change together.
        stage.Put(
            worker.Doing(Pose.Wave, Mood.Grin).Without(BodyParts.Legs).WithoutShadow().Cropped(-50, -140, 110, 100), 290, 1464)
            .Forward(-40).OnTap(Reaction.Squash, PropSounds.Pop);
        stage.Put(Folk.Woman(69).Wearing(Outfit.Dungarees, Orange, hat: Hats.HardHat(White)).Offering(Props.Broom), 190, 1440);
        stage.Put(Furniture.Fence(4, Orange), 320, 1340);
        stage.Hide(StreetsOfParisKinds.TrafficCone, 372, 1356);
        stage.Put(Riverside.PaintPots, 250, 1486);
        stage.Put(Furniture.Barrel, 346, 1482);
    }

    private void LayBusStop()
    {
        stage.Put(StreetFurniture.TrafficLight, 300, 1128);
        stage.Put(Furniture.Bench(Red), 150, 1280, flip: true);
        // The bench stands at 1280 and the reader at 1268, so she would fall behind it.
        // Forward(16) makes that 1284, just in front.
        stage.Put(Folk.Woman(72).Seated(Mood.Calm) with { InArms = Props.Book(Blue) }, 176, 1268).Forward(16);
        // The shoe lies on the same seat: 1272 + 12 is 1284 as well. It has no shadow because it
        // does not touch the ground, and Forward is reached through Stand because Hide returns the
        // hidden item.
        stage.Hide(StreetsOfParisKinds.Shoe, 124, 1272, shadow: false, scale: 0.9).Stand.Forward(12);
        stage.Put(Folk.Man(76).Carrying(Handhelds.Saxophone).Under(Hats.Bowler(Purple)) with { Mood = Mood.Calm }, 300, 1250)
            .Sway(3, 1.6);
        stage.Music(340, 1140);
        stage.Put(Folk.Girl(22).Doing(Pose.Cheer, Mood.Joy), 396, 1226, flip: true);
        stage.Put(Furniture.Bin(Green), 70, 1340);
        stage.Pigeons((130, 1364), (250, 1306));
    }

    private void LayLawn()
    {
        stage.Put(StreetFurniture.PosterColumn, 1010, 1210);
        stage.Hide(StreetsOfParisKinds.Mask, 968, 1222);
        stage.Put(Folk.Woman(75).Doing(Pose.Walk, Mood.Grin).Holding(Props.ShoppingBag(Teal)), 930, 1130);
        stage.Put(Plants.Bush(Green, Pink, 3), 1230, 1010);
        stage.Hide(StreetsOfParisKinds.Binoculars, 1256, 980);

        var flowers = stage.Stall(Pink, Folk.Woman(78).Doing(Pose.Wave, Mood.Joy), 1170, 1250);
        // The posies are offsets from the stall. Their y grows about half as fast as their x, from
        // (-54, -22) to (48, 30), to keep them on the slanting counter.
        flowers.Put(Wares.Posy(Red), -54, -22);
        flowers.Put(Wares.Posy(Yellow), -26, -8);
        flowers.Put(Wares.Posy(Purple), 2, 8);
        flowers.Put(Wares.Posy(White), 48, 30);
        stage.Hide(StreetsOfParisKinds.TrafficCone, 1196, 1356);
        foreach (var (x, y, hue) in new[] { (1076, 1276, Red), (1108, 1296, Yellow), (1228, 1366, Orange), (1274, 1350, Pink) })
            stage.Put(Market.FlowerBucket(hue), x, y);
        stage.Put(Folk.Grandpa(17).Away.Offering(Props.Cane), 1070, 1420);
        stage.Put(Animals.SittingDog(Brown), 1130, 1400, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(StreetsOfParisKinds.Rooster, 1226, 1462, flip: true);
        stage.Put(Plants.Bush(Green, White, 2), 1256, 1490);
        stage.Pigeons((1140, 1470), (1060, 1030));
    }

    /// <summary>
    /// These fill gaps all over the scene, from y 170 at the shops down to 1476, and not just on
    /// this pavement.
    /// </summary>
    private void LayTrimmings()
    {
        stage.Put(Market.Hatboxes, 1206, 170);
        stage.Put(Market.FlowerBucket(Red), 930, 290);
        stage.Put(Market.FlowerBucket(White), 958, 236);
        stage.Put(Plants.Tub(Red), 1180, 400);
        stage.PutAll(StreetFurniture.Bollard, (860, 478), (950, 460), (1040, 436), (1130, 412), (1280, 346));
        stage.Put(Plants.Tub(Pink), 246, 486);
        stage.Put(Market.Trunk(Purple), 1020, 1476);
        stage.Put(Plants.Tub(Yellow), 610, 1160);
        stage.Put(Market.MilkChurn, 738, 1196);
        stage.Put(Plants.Topiary, 24, 1310);
        stage.Put(Animals.Dachshund(Brown), 1020, 1274).OnTap(Reaction.Hop, PropSounds.Bark);
    }
}
