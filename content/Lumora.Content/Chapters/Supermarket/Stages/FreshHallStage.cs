/*
 * Builds the second stage of the supermarket: Lay puts up the walls, then the counters, aisles,
 * fruit island and tills, and lastly the crowd and two gift boxes. Floor places go through
 * Shopfloor, which takes the stage's corner from a place on the whole shop's map. Goods on a
 * counter, shelf or crate are put on that thing through On, so they are measured from it and its
 * inner places stay valid when it moves. Finds are hidden among similar goods, three of each kind
 * used in this hall, with the last cheese and coupon hidden in Crowd. Two groups, the ice lollies
 * and the bananas, are chained and come to light in turn.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The second stage: the fresh hall under its tall windows, with the bakery and the fish counter; the frozen aisle, two long
/// runs of look-alike goods, the fruit island and the far tills.
/// </summary>
internal sealed partial class FreshHallStage(Stage stage) : Shopfloor(stage, (SupermarketPlan.STAGE_WIDTH, 0))
{
    /// <summary>
    /// Shared with the entrance stage, so that both stages put the wall between them at the same
    /// place.
    /// </summary>
    private const double SIDE = EntranceStage.SIDE_WALL;
    /// <summary>
    /// Distances inward from the front. The back wall is at 1620, and the four rows below follow
    /// 320 apart, from 1440 down to 480. Crowd fills the aisles between them with plain numbers, so
    /// moving a row means checking the places there as well.
    /// </summary>
    private const double HALL = 1620;
    private const double COUNTERS = 1440;
    private const double FROZEN = 1120;
    private const double DRINKS = 800;
    private const double SNACKS = 480;

    /// <summary>
    /// The sections share no variables and pass nothing to one another; what joins them is the row
    /// distances above and the floor they divide.
    /// </summary>
    public override void Lay()
    {
        Walls();
        Bakery();
        FishCounter();
        Deli();
        FrozenAisle();
        DrinksAisle();
        SnackAisle();
        FruitIsland();
        FarTills();
        Crowd();
        GiftBox(1900, 200, GiftBoxController.GiftBoxColor.Blue);
        GiftBox(760, 1280, GiftBoxController.GiftBoxColor.Red);
    }

    private void Walls()
    {
        // The panels run from this hall's side wall towards the café corner's, one every 240. The
        // end is exclusive, so no panel starts at the café's wall itself.
        for (var along = SIDE; along < CafeCornerStage.SIDE_WALL; along += 240)
            Put(Shelving.Wall(Orange, 420), along, HALL, depth: Depth.Back);
        foreach (var inward in new[] { EntranceStage.BACK, EntranceStage.BACK + 240 })
            Put(Shelving.SideWall(Lime), SIDE, inward, depth: Depth.Back);
        Put(Shelving.Sign(Orange, 1), 660, HALL - 90, depth: Depth.Back).Sway(2, 3.4);
        Put(Shelving.Sign(Blue, 3), 1000, HALL - 90, depth: Depth.Back).Sway(2);
        Put(Shelving.Sign(Lime, 0), 1320, HALL - 90, depth: Depth.Back).Sway(2, 2.6);
        Put(Sundries.BagDispenser, 1520, HALL - 40);
    }

    private void Bakery()
    {
        Put(Shelving.BreadRack, 480, HALL - 40);
        var rack = Put(Shelving.BreadRack, 640, HALL - 40);
        var counter = Put(FreshGoods.Counter(bakery: true), 520, COUNTERS);
        Put(Woman(1300).AsBaker().Doing(Pose.Carry, Mood.Joy) with { InArms = Shelving.Carton(Gold) }, 600, 1560);
        Put(Man(1301).AsBaker().Doing(Pose.Wave, Mood.Grin), 760, 1560, flip: true).OnTap(Reaction.Hop, PropSounds.ShopBell);
        // Read as 110 along the counter, 20 in from its front and 64 up, the height shared by the
        // goods on this counter. Finds that lie on a thing turn off the shadow that Hide gives by
        // default.
        counter.Hide(SupermarketKinds.Croissant, On(110, 20, 64), shadow: false);
        counter.Hide(SupermarketKinds.Croissant, On(230, 30, 64), shadow: false, turn: -12);
        counter.Hide(SupermarketKinds.Cupcake, On(170, 16, 64), shadow: false);
        rack.Hide(SupermarketKinds.Croissant, On(60, 0, 56), shadow: false);
        counter.Hide(SupermarketKinds.Cupcake, On(280, 10, 64), shadow: false);
        counter.Put(Shelfware.Rolls, On(60, 30, 64));
        // The bagel and the muffins stand close before finds: the croissant at 110, 20 has this
        // bagel at 124, 6, and the cupcake at 170, 16 has a muffin at 184, 2. Move a find and its
        // neighbour has to follow.
        counter.Put(Sundries.Bagel, On(124, 6, 64));
        counter.Put(Sundries.Muffin(Pink), On(184, 2, 64));
        counter.Put(Sundries.Muffin(Sky), On(268, -4, 64));
        Put(Girl(1302).Shopping(Pink).Doing(Pose.Point, Mood.Joy), 600, 1330, flip: true).OnTap(Reaction.Hop, PropSounds.Pop);
        Put(Woman(1303).InCoat(Teal).FromBehind().Doing(Pose.Hold), 680, 1350);
        Put(Grandpa(1304).InCoat(Brown).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 800, 1300);
        Hide(SupermarketKinds.Cupcake, 720, 1260);
        Put(Sundries.Muffin(Yellow), 726, 1246);
    }

    private void FishCounter()
    {
        var counter = Put(FreshGoods.Counter(bakery: false), 860, COUNTERS);
        Put(Man(1305).Wearing(Outfit.Apron, White, Blue, Hats.Cap(Blue)).Doing(Pose.Hold, Mood.Grin), 960, 1550)
            .OnTap(Reaction.Wiggle, PropSounds.Pop);
        Put(Woman(1306).Wearing(Outfit.Apron, White, Teal, Hats.Cap(Teal)).Doing(Pose.Point, Mood.Smile), 1100, 1550, flip: true);
        counter.Hide(SupermarketKinds.Fish, On(120, 20, 64), shadow: false, turn: -6);
        counter.Hide(SupermarketKinds.Fish, On(250, 30, 64), shadow: false);
        counter.Hide(SupermarketKinds.Fish, On(60, 40, 64), shadow: false, turn: 10);
        // One portion of prawns for each fish above, in the same order, 14 to one side and 14
        // nearer the front: the fish at 250, 30 gets 236, 16.
        foreach (var (along, inward) in new[] { (134.0, 6.0), (236, 16), (74, 26) })
            counter.Put(Sundries.Prawns, On(along, inward, 64));
        Put(Man(1307).Shopping(Orange).FromBehind().Doing(Pose.Point), 980, 1370);
        Put(Boy(1308).Shopping(Lime).Doing(Pose.Jump, Mood.Joy), 1080, 1360).Bob(8, 1.1);
        Put(Animals.Cat(Brown), 1200, 1370).OnTap(Reaction.Wiggle, PropSounds.Meow);
    }

    private void Deli()
    {
        // The stall carries crates in two tiers: the back one 60 in and 72 up, the front one 20 in
        // and 42 up.
        var stall = Put(FreshGoods.Stall(Orange), 1220, COUNTERS - 20);
        stall.Put(FreshGoods.Crate(Red, Green, 1), On(50, 60, 72));
        var peppers = stall.Put(FreshGoods.Crate(Red.Mix(Coral, 0.2), Green, 0), On(130, 60, 72));
        stall.Put(FreshGoods.Crate(Yellow, Gold, 1), On(210, 60, 72));
        stall.Put(FreshGoods.Crate(Green, Lime, 0), On(50, 20, 42));
        stall.Put(FreshGoods.Crate(Orange, Green, 1), On(130, 20, 42));
        stall.Put(FreshGoods.Crate(Gold, Yellow, 0), On(210, 20, 42));
        Put(Man(1309).Wearing(Outfit.Apron, Orange, Lime).Doing(Pose.Wave, Mood.Joy), 1340, COUNTERS + 110);
        // Measured from the crate, not the stall: 34 above a crate that is itself 72 up makes 106.
        // The next pepper is put on the stall and so needs the full height, 108.
        peppers.Hide(SupermarketKinds.Pepper, On(-6, 0, 34), shadow: false);
        stall.Hide(SupermarketKinds.Pepper, On(40, 60, 108), shadow: false, turn: 14);
        stall.Hide(SupermarketKinds.Cheese, On(210, 20, 74), shadow: false);
        peppers.Put(Sundries.Tomatoes, On(10, -14, 34), scale: 1.5);
        stall.Put(Sundries.Tomatoes, On(58, 46, 108), scale: 1.5);
        stall.Put(Sundries.CheeseRound, On(224, 6, 74));
        stall.Put(Sundries.CheeseRound, On(214, 46, 104));
        stall.Put(Shelfware.Salami, On(170, 0, 72));
        stall.Put(Shelfware.HamTray, On(90, 0, 72));
        stall.Hide(SupermarketKinds.Cheese, On(200, 60, 104), shadow: false);
        Hide(SupermarketKinds.Pepper, 1300, 1340, turn: -20);
        Put(Sundries.Aubergine, 1306, 1326, scale: 1.8);
        Put(Woman(1310).Shopping(Purple).Doing(Pose.Hold, Mood.Calm).Holding(Props.ShoppingBag(Lime)), 1180, 1330, flip: true);
    }

    private void FrozenAisle()
    {
        // ToArray matters here: Put runs inside the Select, and a lazy sequence would put a new
        // set of freezers on the stage at each pass over it.
        var freezers = new[] { 560.0, 800, 1040, 1280 }.Select(along => Put(FreshGoods.Freezer, along, FROZEN)).ToArray();
        Hue[] packs = [Pink, Sky, Yellow, Mint, Lilac, Orange];
        foreach (var (freezer, index) in freezers.Select((freezer, index) => (freezer, index)))
        {
            // The remainder by 6 is 4 for the first two places and 0 for the last two, so the
            // packs come in pairs: lilac and pink in the first freezer, orange and sky in the
            // second, moving on one colour with each freezer.
            foreach (var along in new[] { 28.0, 70, 150, 192 })
                freezer.Put(FreshGoods.FrozenPack(packs[(index + (int)along) % packs.Length]), On(along, 40, 56));
            // The far lid, half a freezer along. The near lids wait until the larger goods below
            // are in.
            freezer.Put(FreshGoods.FreezerLid, On(FreshGoods.FREEZER_LENGTH / 2));
        }

        // The packs leave a gap round 110, midway between 28 and 192, which the boxes and the tub
        // fill in three of the freezers. The second keeps its room for the lollies.
        freezers[0].Put(Shelfware.PizzaBox, On(110, 40, 56));
        freezers[2].Put(Shelfware.IceCreamTub, On(110, 40, 56));
        freezers[3].Put(Shelfware.PizzaBox, On(110, 40, 56));

        // The second freezer's near lid is slid aside, one lolly at a time.
        var lid = freezers[1].Put(FreshGoods.FreezerLid, 0, 0);
        // The order of the chain counts: the first lolly is the one in view and carries the lid's
        // move, and the other two start concealed. The move of -100, -50 has no inward part, as
        // (-100 + 2 * 50) / 2 is 0, so the lid slides along the freezer.
        Stage.Chain<FreezerNestedItemController>(
            freezers[1].Hide(SupermarketKinds.IceLolly, On(60, 40, 50), shadow: false).Moves(lid, -100, -50),
            freezers[1].Hide(SupermarketKinds.IceLolly, On(28, 30, 48), shadow: false, turn: 80).Concealed(),
            freezers[1].Hide(SupermarketKinds.IceLolly, On(100, 50, 48), shadow: false, turn: 100).Concealed());
        freezers[0].Put(FreshGoods.FreezerLid, 0, 0);
        freezers[2].Put(FreshGoods.FreezerLid, 0, 0);
        freezers[3].Put(FreshGoods.FreezerLid, 0, 0);
        // At 66 up the coupon lies above the packs, which are at 56, and on the near lid that was
        // just put there.
        freezers[3].Hide(SupermarketKinds.Coupon, On(60, 20, 66), shadow: false, turn: -20);
        freezers[3].Put(Sundries.ShoppingList, On(74, 8, 66), scale: 1.6);

        Put(Man(1311).Shopping(Sky).Doing(Pose.Hold, Mood.Surprise), 700, 1050, flip: true);
        Put(Woman(1312).Shopping(Coral).Doing(Pose.Push, Mood.Calm), 960, 1060);
        Put(Checkout.Trolley(Blue), 920, 1070);
        Put(Boy(1313).Shopping(Blue, Navy).Doing(Pose.Cheer, Mood.Grin), 1200, 1060).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Grandma(1314).InCoat(Lilac).FromBehind().Doing(Pose.Point), 1420, 1070);
        Put(Man(1315).AsCashier().Doing(Pose.Carry, Mood.Smile) with { InArms = Shelving.Carton(Sky) }, 1560, 1140);
    }

    private void DrinksAisle()
    {
        Hue[] juices = [Orange, Yellow, Gold, Coral, Lime];
        Hue[] dairy = [White, Sky, Blue.Light(0.4), Cream];
        // Six shelves 170 apart, in turn orange and blue. The first three hold juice colours and
        // the last three dairy colours, and the juice and milk finds below keep to the same
        // halves. ToArray makes sure that each shelf is put once.
        var run = new[] { 1040.0, 1210, 1380, 1550, 1720, 1890 }
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Orange : Blue, 4 + index % 2, index < 3 ? juices : dairy), along,
                DRINKS)).ToArray();
        run[0].Hide(SupermarketKinds.Juice, On(50, 0, Shelving.Levels[1]), shadow: false);
        run[1].Hide(SupermarketKinds.Juice, On(120, 0, Shelving.Levels[2]), shadow: false);
        run[2].Hide(SupermarketKinds.Juice, On(80, 0, Shelving.Levels[0]), shadow: false);
        run[3].Hide(SupermarketKinds.Milk, On(40, 0, Shelving.Levels[2]), shadow: false);
        run[4].Hide(SupermarketKinds.Milk, On(110, 0, Shelving.Levels[1]), shadow: false);
        run[5].Hide(SupermarketKinds.Milk, On(60, 0, Shelving.Levels[0]), shadow: false);
        run[1].Put(Shelving.PriceFlag(Orange), On(60, 0, Shelving.HEIGHT));
        run[4].Put(Shelving.PriceFlag(Lime), On(100, 0, Shelving.HEIGHT));

        // Soup cartons and bottles crowd the juice; the milk stands among butter and white bags.
        Stock(run[0], 1, (66, Shelfware.SoupCarton), (130, Shelfware.SwingTop));
        // The level must be the one the find stands on. Each shelf has a neighbour 16 to one side
        // of its find: here the juice is at 120 and the carton at 104, and Stock sets it 4 nearer
        // the front.
        Stock(run[1], 2, (104, Shelfware.SoupCarton), (40, Shelfware.Wine(Green.Shade(0.3))));
        Stock(run[2], 0, (96, Shelfware.SoupCarton), (30, Shelfware.Vinegar), (140, Shelfware.Wine(Red.Shade(0.4))));
        Stock(run[3], 2, (56, Shelfware.Sugar), (120, Shelfware.Butter));
        Stock(run[4], 1, (126, Shelfware.Sugar), (50, Shelfware.Butter));
        Stock(run[5], 0, (76, Shelfware.Salt), (130, Shelfware.Sugar));
        run[2].Put(Sundries.OfferStar, On(120, -6, Shelving.HEIGHT));
        Put(Shelving.Pallet(Orange, 3), 900, 840);
    }

    private void SnackAisle()
    {
        Hue[] bags = [Sky, Teal, Blue.Light(0.3), Navy.Light(0.4), Yellow];
        Hue[] sweets = [Pink, Orange, Yellow, Purple.Light(0.3), Coral];
        // The step from 1490 to 1760 is 270 instead of 170, which opens a way through the run
        // between the bags and the sweets; the snack stand and the baskets are put by that gap.
        var run = new[] { 1150.0, 1320, 1490, 1760, 1930, 2100 }
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Lime : Orange, 6 + index % 2, index < 3 ? bags : sweets), along,
                SNACKS)).ToArray();
        run[0].Hide(SupermarketKinds.Crisps, On(120, 0, Shelving.Levels[1]), shadow: false);
        run[1].Hide(SupermarketKinds.Crisps, On(40, 0, Shelving.Levels[2]), shadow: false);
        run[0].Hide(SupermarketKinds.Crisps, On(40, 0, Shelving.Levels[2]), shadow: false);
        run[4].Hide(SupermarketKinds.Coupon, On(70, 0, Shelving.Levels[1]), shadow: false, turn: 12);
        run[3].Put(Shelving.PriceFlag(Orange), On(40, 0, Shelving.HEIGHT));
        Stock(run[0], 1, (136, Shelfware.Pretzels), (60, Shelfware.Popcorn));
        Stock(run[1], 2, (56, Shelfware.Pretzels), (120, Shelfware.Popcorn));
        Stock(run[0], 2, (58, Shelfware.Pretzels), (130, Shelfware.NoodleCup));
        // The chocolate at 88 stands beside the coupon at 70 on this same level.
        Stock(run[4], 1, (88, Shelfware.Chocolate(Orange)), (30, Shelfware.BiscuitRoll(Yellow)));
        Stock(run[5], 0, (60, Shelfware.Chocolate(Coral)), (120, Shelfware.BarBox));
        foreach (var (shelf, along) in new[] { (run[2], 80.0), (run[3], 120), (run[5], 40) })
            shelf.Put(Sundries.EdgeTag(Lime), On(along, -6, Shelving.Levels[0] + 2));
        Put(Shelving.SnackStand(Teal), 1660, SNACKS + 100);
        Put(Shelving.BasketStack(Lime), 1700, SNACKS - 60);
    }

    private void FruitIsland()
    {
        var stall = Put(FreshGoods.Stall(Lime), 1640, 250);
        var bananas = stall.Put(FreshGoods.Crate(Yellow, Gold, 1), On(50, 60, 72));
        stall.Put(FreshGoods.Crate(Gold.Light(0.2), Yellow, 0), On(130, 60, 72));
        stall.Put(FreshGoods.Crate(Lime, Green, 1), On(210, 60, 72));
        // Kept in a variable because the chain below moves this crate. It stands at 50, 20, just
        // where the second banana is hidden, 8 higher.
        var cover = stall.Put(FreshGoods.Crate(Yellow.Light(0.1), Green, 0), On(50, 20, 42));
        stall.Put(FreshGoods.Crate(Orange, Green, 1), On(130, 20, 42));
        stall.Put(FreshGoods.Crate(Red, Green, 0), On(210, 20, 42));
        Put(Woman(1316).Wearing(Outfit.Apron, Lime, Orange).Doing(Pose.Wave, Mood.Smile), 1760, 380);
        // The first banana moves the crate by -20, 60, which brings it 70 towards the front, as
        // (-20 - 2 * 60) / 2 is -70. The other two start concealed: one where the crate stood, one
        // at the stall's foot.
        Stage.Chain<FruitsNestedItemController>(
            bananas.Hide(SupermarketKinds.Banana, On(0, 0, 36), shadow: false).Moves(cover, -20, 60, turn: 8),
            stall.Hide(SupermarketKinds.Banana, On(50, 20, 50), shadow: false).Concealed(),
            stall.Hide(SupermarketKinds.Banana, On(24, 0, 0), shadow: false).Concealed());
        Put(Man(1317).Shopping(Green).Doing(Pose.Point, Mood.Calm), 1600, 190, flip: true);
        Put(Girl(1318).Shopping(Yellow, Blue).Doing(Pose.Hold, Mood.Grin), 1950, 200).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(FreshGoods.Crate(Yellow, Gold, 1), 1560, 290);
        Put(FreshGoods.Crate(Lime, Green, 0), 1930, 300);
        stall.Put(Sundries.Avocado, On(180, 0, 42));
        stall.Put(Sundries.Tomatoes, On(250, 30, 42));
        Put(Sundries.Onions, 1540, 340);
        Put(Sundries.Corn, 1990, 260);
    }

    private void FarTills()
    {
        foreach (var (along, index) in new[] { 1720.0, 1860, 2000 }.Select((along, index) => (along, index)))
        {
            Put(Checkout.Till(index == 1 ? Orange : Blue), along, 40);
            // The cashiers take 1320 to 1322, and 1323 is used just below, so a fourth till would
            // need another number for its cashier.
            Put(Woman(1320 + index).AsCashier().Doing(Pose.Hold, Mood.Smile), along + 90, 110, flip: true);
        }

        Put(Man(1323).Shopping(Teal).Doing(Pose.Push, Mood.Calm), 1830, 160);
        Put(Checkout.Trolley(Orange), 1800, 200);
        Put(Sundries.StockTray(Red), 1700, 170);
        Put(Sundries.PriceGun, 1690, 150);
    }
}
