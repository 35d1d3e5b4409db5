/*
 * Fills the deep end with shoppers, staff, animals and loose goods once the fixed sections of the
 * stage are laid. Crowd is the way in: it puts the figures, calls Dress for the goods kept in
 * tables and BelowTheAisles for the shelves and tills at low inward values, and ends with the
 * walkers. Positions are floor coordinates, first along and then inward, nearly all written as
 * plain numbers, so they do not follow when an aisle constant changes. Nothing is kept in fields;
 * the methods share only the class's constants.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

// The shoppers of the deep end, between the aisles and round the café.
internal sealed partial class CafeCornerStage
{
    private void Crowd()
    {
        // A pusher and the trolley are put separately. For an unflipped figure the trolley stands
        // 30 less along and 10 further inward, 2170, 1310 against 2200, 1300. For a flipped one it
        // is 40 more along and 10 less inward, as 2990, 1040 against 2950, 1050 below. Move both
        // together, or they come apart.
        Put(Man(1420).Shopping(Blue).Doing(Pose.Push, Mood.Calm), 2200, 1300);
        Put(Checkout.Trolley(Lime), 2170, 1310);
        Put(Woman(1421).Shopping(Coral).FromBehind().Doing(Pose.Point), 2380, 1280);
        Put(Boy(1422).Shopping(Orange).Doing(Pose.Run, Mood.Joy), 2480, 1330).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Grandpa(1423).Shopping(Sand, Brown).Doing(Pose.Hold, Mood.Surprise).Holding(Props.Cane), 2050, 1600);
        // The with expression sets InArms on the finished figure, so the basket belongs to the
        // woman and goes wherever she is put; it needs no Put of its own.
        Put(Woman(1424).Shopping(Lime).Doing(Pose.Carry, Mood.Smile) with { InArms = Checkout.BasketFront(Blue) }, 2150, 1580,
            flip: true);
        Put(Man(1425).InCoat(Teal).Doing(Pose.Point, Mood.Calm), 2700, 1600);
        Put(Girl(1426).Shopping(Teal).Doing(Pose.Cheer, Mood.Grin), 2760, 1560).Bob(6, 1.4);
        Put(Animals.SittingDog(Brown), 2420, 1600, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Woman(1427).Shopping(Yellow, Navy).Doing(Pose.Push, Mood.Grin), 2620, 1000);
        Put(Checkout.Trolley(Orange), 2590, 1010);
        Put(Man(1428).Shopping(Purple).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Lime)), 2800, 1250, flip: true);
        Put(Grandma(1429).InCoat(Pink).Doing(Pose.Wave, Mood.Joy), 2900, 1400).OnTap(Reaction.Hop, PropSounds.Pop);
        Put(Boy(1430).Shopping(Red, Blue).Doing(Pose.Point, Mood.Surprise), 2300, 2000);
        Put(Animals.Cat(Orange), 2280, 2080).OnTap(Reaction.Wiggle, PropSounds.Meow);
        Put(Shelving.WetFloor, 2320, 1550);
        Put(Shelving.Pallet(Orange, 2), 2800, 1100);
        Put(Shelving.TinTower(3, Teal), 2750, 1420);
        // The loose balloons each get a different second Sway value, from 2.6 to 3.5, so that no
        // two in view swing alike.
        Put(Props.Balloon(Pink), 2260, 1990).Sway(5, 2.9);
        Put(Props.Balloon(Lime, -8, -70), 2272, 1986).Sway(4, 3.5);
        Put(Props.Balloon(Orange), 2660, 1560).Sway(4, 3.2);
        Put(Props.Balloon(Pink), 1740, 1650).Sway(4, 2.6);
        Put(Props.Balloon(Lime), 2240, 1960).Sway(5, 3.4);
        // One basket is made of two drawings on the same spot, the back put before the front.
        // Change the position of both, and keep their colours equal.
        Put(Checkout.BasketBack(Red), 2500, 1560);
        Put(Checkout.BasketFront(Red), 2500, 1560);
        Put(Shelving.Carton(Blue), 2350, 1640);

        // By the stock room, and between the tea and the baby aisles.
        Put(Man(1434).AsCashier().Doing(Pose.Push, Mood.Calm), 1820, 1480);
        Put(Checkout.Trolley(Blue), 1790, 1490);
        Put(Shelving.Pallet(Lime, 3), 1700, 1380);
        Put(Shelving.Carton(Orange), 1760, 1300);
        Put(Shelving.Carton(Lime), 1790, 1330);
        Put(Woman(1435).Shopping(Orange).Doing(Pose.Hold, Mood.Calm).Holding(Props.ShoppingBag(Blue)), 2000, 980);
        Put(Man(1436).Shopping(Lime).FromBehind().Doing(Pose.Point), 2150, 950);
        Put(Girl(1437).Shopping(Purple).Doing(Pose.Run, Mood.Joy), 2600, 1050).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Grandpa(1438).InCoat(Brown).Doing(Pose.Push, Mood.Smile), 2950, 1050, flip: true);
        Put(Checkout.Trolley(Lime), 2990, 1040);
        Put(Shelving.SnackStand(Pink), 2100, 760);
        Put(Props.Balloon(Yellow), 2150, 780).Sway(4, 2.7);

        // The aisle between the tea and the household goods, and the end of the runs.
        Put(Woman(1445).InCoat(Purple).Doing(Pose.Point, Mood.Smile), 2300, 1260, flip: true);
        Put(Man(1446).Shopping(Yellow, Brown).Doing(Pose.Hold, Mood.Calm).Holding(Props.ShoppingBag(Orange)), 2450, 1240);
        Put(Boy(1447).Shopping(Sky).Doing(Pose.Cheer, Mood.Joy), 2050, 1290).Bob(6, 1.1);
        Put(Woman(1448).Shopping(Red).FromBehind().Doing(Pose.Hold), 2560, 1280);
        Put(Man(1449).AsCashier().Doing(Pose.Point, Mood.Grin), 2700, 1330, flip: true);
        Put(Shelving.WetFloor, 2640, 1250);
        Put(Checkout.BasketBack(Lime), 2350, 1200);
        Put(Checkout.BasketFront(Lime), 2350, 1200);

        // Between the household goods and the café, and round the forklift.
        Put(Man(1450).Shopping(Teal).Doing(Pose.Push, Mood.Calm), 2240, 1560);
        Put(Checkout.Trolley(Orange), 2210, 1570);
        Put(Woman(1451).Shopping(Pink, Navy).Doing(Pose.Hold, Mood.Surprise).Holding(Props.Phone), 2580, 1580, flip: true);
        Put(Grandpa(1452).InCoat(Green).Doing(Pose.Point, Mood.Calm), 2060, 1470);
        Put(Girl(1453).Shopping(Orange).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Lime)), 1960, 1440, flip: true);
        // Wearing is called directly here, so Bottom stays as Wearing leaves it, where AsCashier
        // would set it to Navy.
        Put(Man(1454).Wearing(Outfit.Uniform, Orange, Navy).Doing(Pose.Carry, Mood.Smile) with { InArms = Shelving.Carton(Sky) },
            1700, 1470);
        Put(Shelving.Carton(Blue), 1840, 1420);
        Put(Shelving.Carton(Lime), 1870, 1440);
        Put(Shelving.PriceFlag(Orange), 2760, 1480);
        Put(Props.Balloon(Pink), 2790, 1490).Sway(4, 3);
        Put(Animals.Cat(Wood), 2100, 1640).OnTap(Reaction.Wiggle, PropSounds.Meow);

        Dress();
        BelowTheAisles();
        // The along value comes to 1664, the same as WALL, so the sign shares the line of the
        // pick-and-mix bins, 24 past the side wall itself.
        Put(Fixtures.ExitSign, CafeCornerStage.SIDE_WALL + 24, 1880, depth: Depth.Back);

        // Each walker gets four corners of a long, thin loop: here 800 along at inward 1560, a
        // step of 20, then 800 back at 1540. The way out and the way back therefore run on
        // slightly different lines.
        Wander(Woman(1431).Shopping(Sky).WalkCycle(6), 34, (2000, 1560), (2800, 1560), (2800, 1540), (2000, 1540));
        Wander(Man(1432).InCoat(Orange).WalkCycle(6), 30, (2150, 1250), (2850, 1250), (2850, 1230), (2150, 1230));
        Wander(Girl(1433).Shopping(Lime).WalkCycle(6), 40, (1800, 1900), (2200, 1900), (2200, 1880), (1800, 1880));
    }

    // The loose goods of the deep end, and the children's ride by the end of the aisles.
    private void Dress()
    {
        (Drawing Drawing, double Along, double Inward)[] odds =
        [
            (Goods.OfferBoard(Orange, 1), 2450, 1640), (Goods.Scale, 2480, 1700), (Goods.Leaflets, 1820, 2420),
            (Goods.OfferBoard(Lime, 0), 1950, 1200), (Goods.MopBucket, 2150, 1180), (Goods.Cans(Blue), 2500, 1190),
            (Goods.FlourSack, 1690, 1720), (Goods.FlourSack, 1720, 1760), (Goods.Rolls, 1680, 1520), (Goods.Rolls, 1710, 1500),
            (Goods.Pumpkin, 2600, 1720), (Goods.Pineapple, 2640, 1690), (Goods.Grapes(Lime), 2660, 1740),
            (Goods.CoffeeTin(Red), 2050, 1250), (Goods.CoffeeTin(Blue), 2070, 1270), (Goods.Detergent(Purple), 2400, 1500),
            (Goods.Detergent(Teal), 2420, 1520), (Goods.Jar(Orange), 1930, 1640), (Goods.EggBox, 2300, 1660),
            (Goods.Bottle(Pink), 2200, 1700), (Goods.Cabbage, 2700, 1650), (Goods.OrangeNet, 2520, 1620),
        ];
        // What Put returns is dropped, so goods in this table get no tap or motion. An item that
        // needs either has to be put on its own, as the ride is below.
        foreach (var (drawing, along, inward) in odds)
            Put(drawing, along, inward);

        (Drawing Drawing, double Along, double Inward)[] more =
        [
            (Goods.Leaflets, 1965, 2085), (Goods.OfferBoard(Pink, 1), 2500, 1500), (Goods.Cans(Lime), 2445, 1405),
            (Goods.CerealBox(Red), 2625, 1165), (Goods.CerealBox(Gold), 2645, 1185), (Goods.MopBucket, 2585, 1345),
            (Goods.Bottle(Sky), 2045, 2125), (Goods.Jar(Red), 1755, 1915), (Goods.Detergent(Sky), 2120, 1080),
            (Goods.Rolls, 2475, 1675), (Props.ShoppingBag(Pink), 2390, 1530), (Props.ShoppingBag(Lime), 2215, 960),
            (Checkout.BasketBack(Orange), 2495, 1030), (Checkout.BasketFront(Orange), 2495, 1030),
            (Goods.Rolls, 1660, 1640), (Goods.FlourSack, 1725, 1645), (Goods.Jar(Orange), 1755, 2115),
            (Goods.Bottle(Lime), 1795, 2115), (Plants.Tub(Pink), 2230, 1950), (Plants.Tub(Yellow), 2255, 1895),
            (Goods.CerealBox(Orange), 2065, 1785), (Goods.CerealBox(Lime), 2105, 1785),
            (Fixtures.RollCage, 2000, 1840), (Fixtures.StepLadder, 2520, 1180), (Fixtures.WaterCooler, 1700, 1600),
            (Fixtures.FlowerBucket(Red), 2200, 1740), (Fixtures.FlowerBucket(Yellow), 2230, 1720), (Fixtures.PalmPot, 2680, 1800),
            (Fixtures.Extinguisher, 1690, 1980), (Fixtures.Camera, 2640, 1480), (Pantry.TeaBox(Red), 2070, 1810), (Pantry.Teapot(Teal), 2030, 1800), (Pantry.Candle(Pink), 1780, 2135),
            (Pantry.Soap(Mint), 1820, 2145), (Pantry.Sponge, 2420, 1545), (Pantry.Teddy, 2440, 1060), (Pantry.Nappies, 2480, 1080),
            (Pantry.PetFood, 2560, 1370), (Pantry.Herb, 2270, 1935), (Pantry.Yoghurt(Pink), 1690, 1665), (Pantry.Pie, 1745, 1680),
            (Shelving.PriceFlag(Lime), 2240, TEA - 8), (Shelving.PriceFlag(Orange), 2400, HOUSEHOLD - 8),
        ];
        // The table is walked in order, which keeps the orange basket's back ahead of its front.
        // The two price flags are set from TEA and HOUSEHOLD, 8 less inward, and so follow their
        // aisles; the other entries are fixed numbers.
        foreach (var (drawing, along, inward) in more)
            Put(drawing, along, inward);
        // Cartons for the tops of the shelves. Inward is the aisle's constant plus 25 or 30, so
        // TEA + 25 gives 1145, and the boxes move with the aisle. The along values are free
        // numbers and must be checked by hand if a run is shifted.
        foreach (var (along, inward, hue) in new[]
        {
            (1960.0, TEA + 25, Lime), (2300.0, TEA + 25, Orange), (2500.0, TEA + 30, Blue), (2150.0, HOUSEHOLD + 25, Orange),
            (2350.0, HOUSEHOLD + 25, Lime), (2560.0, HOUSEHOLD + 25, Blue), (2650.0, BABY + 25, Pink), (2950.0, BABY + 25, Lime),
            (2100.0, TEA + 25, Blue), (2420.0, TEA + 25, Lime), (2480.0, HOUSEHOLD + 25, Orange), (2450.0, BABY + 25, Orange),
        })
        {
            // Place turns the floor position into a stage point, and taking Shelving.HEIGHT from
            // its y lifts the carton to the shelf top. The result is already a stage point, so it
            // goes to Stage.Put and not to this class's Put, which takes along and inward. Forward
            // gets the same height, cut to a whole number, plus 6; the lift and this amount must
            // change together.
            var at = Place(along, inward) + (0, -Shelving.HEIGHT);
            Stage.Put(Shelving.Carton(hue), at.X, at.Y).Forward((int)Shelving.HEIGHT + 6);
        }

        Put(Woman(1458).Shopping(Teal).Doing(Pose.Point, Mood.Joy), 1905, 2085, flip: true);
        Put(Man(1459).Shopping(Orange, Brown).FromBehind().Doing(Pose.Hold), 2390, 1500);
        Put(Girl(1460).Shopping(Lime).Doing(Pose.Wave, Mood.Grin), 2715, 1335).OnTap(Reaction.Hop, PropSounds.Pop);
        Put(Grandpa(1461).Shopping(Sky, Navy).Doing(Pose.Hold, Mood.Calm).Holding(Props.ShoppingBag(Orange)), 2215, 935);
        Put(Boy(1462).Shopping(Pink, Navy).Doing(Pose.Run, Mood.Joy), 2470, 1040);
        Put(Man(1463).AsCashier().Doing(Pose.Hold, Mood.Smile).Holding(Props.Broom), 1685, 1905);

        // Four drawings make up the one car. The values go -5, 0, 5, 0, so each step is 5, and so
        // is the step from the last back to the first; a repeat of the list has no jump.
        Put([Goods.RideCar(-5), Goods.RideCar(0), Goods.RideCar(5), Goods.RideCar(0)], 2860, 1330).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Boy(1455).Shopping(Yellow, Blue).Doing(Pose.Cheer, Mood.Joy), 2830, 1390, flip: true);
    }

    // Below the stage, where the camera looks past it: more runs of shelves and the far tills.
    private void BelowTheAisles()
    {
        // One palette serves the whole row of shelves below, so a change here recolours the goods
        // on all six.
        Hue[] pets = [Brown.Light(0.3), Orange, Teal, Red.Light(0.2)];
        // The single 2400.0 makes the whole array double. Shelves stand 170 apart, the same step
        // as in the aisles above, and the index alternates them: even ones are Orange with 14, odd
        // ones Blue with 15.
        foreach (var (along, index) in new[] { 2400.0, 2570, 2740, 2910, 3080, 3250 }.Select((along, index) => (along, index)))
            Put(Shelving.Shelf(index % 2 == 0 ? Orange : Blue, 14 + index % 2, pets), along, 480);
        foreach (var along in new[] { 2480.0, 2620, 2760, 2900, 3040 })
            Put(Checkout.Till(along % 280 == 200 ? Orange : Blue), along, 40);
        Put(Woman(1456).Shopping(Lime).Doing(Pose.Push, Mood.Smile), 2700, 640, flip: true);
        Put(Checkout.Trolley(Blue), 2740, 630);
        Put(Man(1457).Shopping(Red).FromBehind().Doing(Pose.Hold), 3000, 660);
    }
}
