/*
 * Fills the second stage with shoppers, animals and loose goods after Lay has put up its walls,
 * counters and shelves. Crowd makes the main pass, calls Dress for a table of small goods and
 * BeyondTheFront for the pavement and car park, and ends with two walkers on closed routes. Places
 * are measured along the shop's front and inward from it, for the shop as a whole, and the
 * Shopfloor helpers turn them into spots on this stage. One cheese and one coupon to be found are
 * hidden here too, so this is more than decoration.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

// The shoppers between the runs of the second stage, and what they have left about.
internal sealed partial class FreshHallStage
{
    private void Crowd()
    {
        // Between the freezers and the drinks.
        Put(Woman(1330).Shopping(Orange).Doing(Pose.Point, Mood.Smile), 1100, 960, flip: true);
        Put(Man(1331).Shopping(Navy).FromBehind().Doing(Pose.Hold), 1300, 930);
        Put(Girl(1332).Shopping(Teal).Doing(Pose.Run, Mood.Joy), 1460, 960).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Grandpa(1333).Shopping(Sand, Brown).Doing(Pose.Push, Mood.Calm), 1660, 950);
        // A pusher and the trolley are two separate things and have to be moved together. Here the
        // trolley stands 30 less along and 10 further in than the man at 1660, 950; for the
        // flipped shopper at 2000, 640 it lies the other way, at 2040, 630.
        Put(Checkout.Trolley(Lime), 1630, 960);
        Put(Woman(1334).InCoat(Pink).Doing(Pose.Hold, Mood.Surprise).Holding(Props.ShoppingBag(Blue)), 1820, 920, flip: true);

        // Between the drinks and the snacks.
        Put(Man(1335).Shopping(Red).Doing(Pose.Point, Mood.Grin), 1200, 640, flip: true);
        Put(Boy(1336).Shopping(Orange, Blue).Doing(Pose.Cheer, Mood.Joy), 1380, 620).Bob(6, 1.3);
        Put(Woman(1337).Shopping(Lime).Doing(Pose.Carry, Mood.Smile) with { InArms = Checkout.BasketFront(Red) }, 1560, 650);
        Put(Man(1338).Shopping(Purple).FromBehind().Doing(Pose.Hold), 1800, 630);
        Put(Animals.SittingDog(Wood), 1880, 660, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Woman(1339).Shopping(Yellow).Doing(Pose.Push, Mood.Calm), 2000, 640, flip: true);
        Put(Checkout.Trolley(Blue), 2040, 630);
        // The hall's third cheese; the other two are on the deli stall. The cheese round that
        // follows stands 6 along and 14 nearer the front, partly before the find, so the two
        // places belong together.
        Hide(SupermarketKinds.Cheese, 2150, 700);
        Put(Sundries.CheeseRound, 2156, 686);
        Hide(SupermarketKinds.Coupon, 1110, 700, turn: 18);

        // Before the snacks, by the fruit island.
        Put(Man(1340).Shopping(Coral).Doing(Pose.Hold, Mood.Calm), 1400, 380);
        Put(Girl(1341).Shopping(Pink, Navy).Doing(Pose.Jump, Mood.Grin), 1500, 400).Bob(8, 0.9);
        Put(Woman(1342).InCoat(Blue).Doing(Pose.Point, Mood.Calm), 2100, 330, flip: true);
        Put(Shelving.WetFloor, 1320, 320);
        Put(Props.Balloon(Lime), 1480, 300).Sway(5, 3.1);
        Put(Props.Balloon(Orange, -8, -70), 1492, 296).Sway(4, 3.7);
        Put(Props.Balloon(Pink), 880, 1240).Sway(4, 2.9);
        Put(Shelving.Carton(Orange), 1150, 1250);
        Put(Shelving.Carton(Lime), 1170, 1290);
        Put(Plants.Tub(Orange), 2300, 120);

        // Stock waiting on top of the runs, and offers at their ends.
        foreach (var (along, inward, hue) in new[]
        {
            (1100.0, DRINKS + 25, Lime), (1300.0, DRINKS + 20, Orange), (1600.0, DRINKS + 30, Blue), (1950.0, DRINKS + 25, Lime),
            (1250.0, SNACKS + 25, Blue), (1550.0, SNACKS + 25, Orange), (1850.0, SNACKS + 30, Lime), (2180.0, SNACKS + 25, Blue),
        })
        {
            // Put takes floor places only, so the carton is lifted by hand: Y grows down the map,
            // and taking the shelf's height from it brings the carton to the shelf's top. The
            // inward values follow DRINKS and SNACKS, but the along values must be matched to the
            // shelves by eye: 1100 falls on the shelf at 1040, before the next at 1210.
            var at = Place(along, inward) + (0, -Shelving.HEIGHT);
            // Forward gets the height the carton was lifted by, and 6 more.
            Stage.Put(Shelving.Carton(hue), at.X, at.Y).Forward((int)Shelving.HEIGHT + 6);
        }

        Put(Shelving.TinTower(3, Red), 2050, 650);
        Put(Shelving.TinTower(3, Lime), 1185, 740);
        Put(Shelving.Pallet(Sky, 2), 1585, 1185);
        Put(Shelving.Pallet(Lime, 3), 765, 1045);
        Put(Shelving.BasketStack(Red), 1240, 1220);
        // The basket is a back and a front put at one spot, the front last; move them as a pair.
        Put(Checkout.BasketBack(Lime), 1350, 1230);
        Put(Checkout.BasketFront(Lime), 1350, 1230);
        Put(Shelving.PriceFlag(Lime), 1500, 1215);
        Put(Shelving.WetFloor, 1595, 715);

        // More shoppers: a family at the frozen aisle, friends at the fish counter, staff stocking up.
        Put(Man(1345).Shopping(Lime, Navy).Doing(Pose.Hold, Mood.Grin).Holding(Props.Phone), 1485, 965, flip: true);
        Put(Woman(1346).Shopping(Pink).Doing(Pose.Point, Mood.Joy), 1565, 965);
        Put(Boy(1347).Shopping(Yellow).Doing(Pose.Run, Mood.Grin), 1395, 715).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Grandma(1348).InCoat(Coral).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Orange)), 1250, 1300, flip: true);
        Put(Man(1349).AsCashier().Doing(Pose.Carry, Mood.Calm) with { InArms = Shelving.Carton(Orange) }, 1545, 305, flip: true);
        Put(Woman(1350).Shopping(Sky).FromBehind().Doing(Pose.Hold), 1795, 420);
        Put(Girl(1351).Shopping(Lime).Doing(Pose.Cheer, Mood.Joy), 1895, 655).OnTap(Reaction.Hop, PropSounds.Pop);
        Put(Man(1352).InCoat(Navy).Doing(Pose.Point, Mood.Surprise), 1805, 925);
        Put(Woman(1353).Shopping(Orange).Doing(Pose.Push, Mood.Smile), 2005, 665);
        Put(Checkout.Trolley(Orange), 1975, 675);
        Put(Animals.Cat(Orange), 1935, 880).OnTap(Reaction.Wiggle, PropSounds.Meow);

        Dress();
        BeyondTheFront();
        // The clock hangs 20 before the back wall at HALL and shares the wall panels' Depth.Back.
        Put(Fixtures.WallClock, 1000, 1600, depth: Depth.Back);

        // The way back runs 20 nearer the front than the way out, which closes the route into a
        // thin loop. This one keeps between the freezers at 1120 and the counters at 1440, the
        // next between the snacks at 480 and the drinks at 800.
        Wander(Man(1343).Shopping(Blue).WalkCycle(6), 32, (700, 1260), (1400, 1260), (1400, 1240), (700, 1240));
        Wander(Woman(1344).Shopping(Teal).WalkCycle(6), 36, (1100, 700), (2000, 700), (2000, 680), (1100, 680));
    }

    // The loose goods of the hall: on the counters, by the fruit island and between the runs.
    private void Dress()
    {
        (Drawing Drawing, double Along, double Inward)[] odds =
        [
            (Goods.OfferBoard(Blue, 0), 1450, 1300), (Goods.Cans(Red), 1250, 1000), (Goods.CerealBox(Orange), 1350, 880),
            (Goods.CerealBox(Lime), 1370, 900), (Goods.Bottle(Lime), 900, 900), (Goods.Bottle(Orange), 925, 880),
            (Goods.MopBucket, 1700, 560), (Goods.Scale, 1620, 300), (Goods.Pumpkin, 1580, 340), (Goods.Pineapple, 1700, 200),
            (Goods.Cabbage, 1520, 400), (Goods.Grapes(Purple), 1540, 380), (Goods.OrangeNet, 1250, 1380),
            (Goods.Leaflets, 1180, 1400), (Goods.Rolls, 1150, 620), (Goods.Detergent(Teal), 1350, 1250),
            (Fixtures.BreadBoard, 880, 1330), (Fixtures.PalmPot, 1600, 1250), (Fixtures.Camera, 1020, 900),
            (Pantry.Honey, 1440, 760), (Pantry.Oil, 1465, 745), (Pantry.Pasta, 1330, 905), (Pantry.Rice, 1390, 930),
            (Pantry.Toothpaste, 1180, 650), (Pantry.Cups, 1470, 1320), (Goods.Jar(Red), 1400, 720), (Goods.Jar(Orange), 1420, 740), (Goods.FlourSack, 950, 860),
        ];
        // These are floor places with no height, unlike goods put on a counter or shelf through
        // On.
        foreach (var (drawing, along, inward) in odds)
            Put(drawing, along, inward);
    }

    // Below the stage, where the camera looks past it: the pavement and the car park beyond the glass.
    private void BeyondTheFront()
    {
        // A negative inward lies outside the glass. The pavement ends at SupermarketGround.KERB,
        // -170, so planters at -80 and bollards at -150 stand on it, while the cars at -260 and
        // the oaks at -420 are in the car park.
        foreach (var along in new[] { 2000.0, 2300, 2600, 2900 })
        {
            // Steps of 300 make the remainder by 600 go 200, 500, 200, 500, so blue and orange
            // take turns.
            Put(Frontage.Planter(along % 600 == 200 ? Blue : Orange, (int)along % 3), along, -80);
            Put(Frontage.Bollard, along + 120, -150);
        }

        // The cars stand in bays 96 wide, with 48 added to reach the middle of each; the bays at
        // 2292 and 2580 are left empty.
        foreach (var (along, paint) in new[] { (2100.0, Lime), (2196.0, Sky), (2388.0, Orange), (2484.0, Purple), (2676.0, Blue) })
            Put(Parking.Car(paint).Flipped(), along + 48, -260);
        foreach (var along in new[] { 2150.0, 2450, 2750, 3050 })
            Put(Trees.Oak(Green, (int)along % 3), along, -420);
        Put(Man(1360).Shopping(Orange).Doing(Pose.Push, Mood.Calm), 2250, -120);
        Put(Checkout.Trolley(Lime), 2220, -110);
        Put(Woman(1361).Shopping(Blue).Doing(Pose.Carry, Mood.Smile) with { InArms = Props.ShoppingBag(Orange) }, 2560, -130);
    }
}
