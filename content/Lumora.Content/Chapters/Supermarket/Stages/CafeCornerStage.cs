/*
 * Builds one stage of the shop, shifted two stage widths along by the offset given to the base
 * class. Lay runs one method per section, then Crowd, then the two gift boxes. Put places a
 * drawing on the floor by along and inward and returns it, and the sections keep that result when
 * they need to attach more to it at positions relative to it. Hide places the things to be found,
 * by kind, and many have a similar ordinary drawing set close by to make them harder to pick out.
 * No section uses another's results; they meet only in the constants and the floor they share.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The third stage, the deep end of the shop: the wall of pick-and-mix, the café corner, the flower stall, the doors of the
/// stock room with its forklift, and the aisles of tea and coffee and of household goods.
/// </summary>
internal sealed partial class CafeCornerStage(Stage stage) : Shopfloor(stage, (2 * SupermarketPlan.STAGE_WIDTH, 0))
{
    /// <summary>Where the far wall turns inward again, round this corner of the shop.</summary>
    public const double SIDE_WALL = 1640;

    /// <summary>
    /// The line of the bins along the wall, 1664, which is 24 past the wall panels and the staff
    /// doors at SIDE_WALL. This is an along value, while the four constants below are inward
    /// values.
    /// </summary>
    private const double WALL = SIDE_WALL + 24;
    /// <summary>
    /// Sections are set out from these inward lines. The three aisles lie 320 apart, BABY at 800,
    /// TEA at 1120 and HOUSEHOLD at 1440, and changing one moves its shelves but not the shoppers,
    /// who have fixed numbers.
    /// </summary>
    private const double TEA = 1120;
    private const double HOUSEHOLD = 1440;
    private const double CAFE = 2050;
    private const double BABY = 800;

    public override void Lay()
    {
        Walls();
        PickAndMix();
        StockRoom();
        Cafe();
        FlowerStall();
        TeaAisle();
        HouseholdAisle();
        BabyAisle();
        Crowd();
        GiftBox(2700, 1000, GiftBoxController.GiftBoxColor.Blue);
        GiftBox(1800, 2500, GiftBoxController.GiftBoxColor.Red);
    }

    private void Walls()
    {
        // Lays six panels, at 1620, 1860 and so on to 2820; the next would be 3060, past the limit
        // of 2900. The step is the spacing between panels, so changing it opens gaps or overlaps.
        for (var inward = 1620.0; inward < 2900; inward += 240)
            Put(Shelving.SideWall(Pink, 420), SIDE_WALL, inward, depth: Depth.Back);
    }

    private void PickAndMix()
    {
        // The bins climb the wall in runs; the sweets in the middle run are the ones to look at twice.
        var runs = new[] { 2000.0, 2120, 2240, 2360, 2480 }
            .Select((inward, index) => Put(Shelving.PickAndMix(index % 3), WALL, inward, depth: Depth.Back)).ToArray();
        // ToArray above makes the lazy Select run, so each run of bins is put exactly once and can
        // then be reached by index. Positions here are relative to the run, not to the floor.
        runs[1].Hide(SupermarketKinds.Doughnut, Iso.At(50, -60, 70), shadow: false);
        runs[3].Hide(SupermarketKinds.Doughnut, Iso.At(50, -40, 8), shadow: false);
        // The bagel takes the doughnut's point plus 8 and 14 at the same height, 50, -60, 70
        // becoming 58, -46, 70. The pair in runs[3] keeps the same offset, so move both when
        // moving one.
        runs[1].Put(Sundries.Bagel, Iso.At(58, -46, 70));
        runs[3].Put(Sundries.Bagel, Iso.At(58, -26, 8));
        runs[0].Hide(SupermarketKinds.Doughnut, Iso.At(50, -70, 104), shadow: false);
        runs[2].Hide(SupermarketKinds.Keys, Iso.At(50, -90, 150), shadow: false, turn: 10);
        Put(Woman(1400).Shopping(Pink).Doing(Pose.Point, Mood.Joy), 1800, 2200);
        Put(Girl(1401).Shopping(Yellow).Doing(Pose.Jump, Mood.Joy), 1820, 2330).Bob(8, 1);
        Put(Boy(1402).Shopping(Lime, Navy).Doing(Pose.Hold, Mood.Grin).Holding(Props.ShoppingBag(Pink)), 1840, 2100, flip: true)
            .OnTap(Reaction.Hop, PropSounds.Pop);
        Put(Man(1403).AsCashier().Doing(Pose.Hold, Mood.Smile), 1760, 2440, flip: true);
        Put(Shelving.BasketStack(Pink), 1790, 2000);
    }

    private void StockRoom()
    {
        Put(Shelving.StaffDoors, SIDE_WALL, 1820, depth: Depth.Back);
        Put(Shelving.Forklift, 1800, 1700).OnTap(Reaction.Wiggle, PropSounds.CarHorn);
        Put(Man(1404).AsCashier().Doing(Pose.Wave, Mood.Grin), 1760, 1640);
        // Kept because the carton and all three tins are attached to it and go with it.
        var pallet = Put(Shelving.Pallet(Lime, 2), 1900, 1620);
        var carton = pallet.Put(Shelving.Carton(Orange), Iso.At(-10, 0, 62));
        // The carton has to exist before the chain, since the first tin names it in Moves. Order
        // matters in the list: the first tin shares the carton's height of 62, and the two marked
        // Concealed sit 26 lower each time, at 36 and 10.
        Stage.Chain<ProductsNestedItemController>(
            pallet.Hide(SupermarketKinds.Tin, Iso.At(10, 10, 62), shadow: false).Moves(carton, 80, 30, turn: 16),
            pallet.Hide(SupermarketKinds.Tin, Iso.At(-20, 20, 36), shadow: false).Concealed(),
            pallet.Hide(SupermarketKinds.Tin, Iso.At(30, 24, 10), shadow: false).Concealed());
        Put(Shelving.Pallet(Sky, 3), 1760, 1540);
        Put(Woman(1405).Wearing(Outfit.Uniform, Orange, Navy).Doing(Pose.Carry, Mood.Calm) with { InArms = Shelving.Carton(Lime) }, 1960,
            1720, flip: true);
        // Things hidden straight on the floor leave shadow at its default, while those attached to
        // a parent, like the tins above, pass shadow: false.
        Hide(SupermarketKinds.Keys, 1860, 1780, turn: -20);
    }

    private void Cafe()
    {
        // Everything attached to the counter uses a height of 64, so a counter of another height
        // means changing each of those positions.
        var counter = Put(FreshGoods.Counter(bakery: true), 1760, CAFE + 200);
        Put(Woman(1406).AsBaker().Doing(Pose.Hold, Mood.Smile), 1900, CAFE + 300).OnTap(Reaction.Hop, PropSounds.ShopBell);
        counter.Put(Pantry.CakeDome, On(24, 40, 64));
        counter.Put(Pantry.Cups, On(50, 50, 64));
        counter.Hide(SupermarketKinds.Cupcake, On(150, 20, 64), shadow: false);
        counter.Hide(SupermarketKinds.Lemon, On(240, 20, 64), shadow: false);
        counter.Hide(SupermarketKinds.Juice, On(90, 10, 64), shadow: false);
        counter.Hide(SupermarketKinds.Cupcake, On(280, 10, 64), shadow: false);
        // Each muffin stands close to a cupcake, here 162, 6 beside 150, 20, and the soup carton
        // does the same for the juice at 90, 10. The lemon at 240 has no such neighbour.
        counter.Put(Sundries.Muffin(Lime), On(162, 6, 64));
        counter.Put(Shelfware.SoupCarton, On(114, -2, 64), scale: 1.2);
        counter.Put(Sundries.Muffin(Orange), On(294, -2, 64));
        // Three tables, each with a stool either side, and who sits on them.
        (double Along, double Inward, Hue Cloth, Person Upper, Person Lower)[] tables =
        [
            (1960, CAFE + 20, Lime, Grandma(1407).InCoat(Lilac), Grandpa(1408).InCoat(Navy)),
            (2120, CAFE - 60, Orange, Woman(1409).Shopping(Teal).Holding(Props.Cup(Orange)), Man(1410).Shopping(Coral)),
            (2000, CAFE - 200, Pink, Girl(1411).Shopping(Pink), Woman(1412).InCoat(Orange).Holding(Props.Cup(Lime))),
        ];
        // The table is the anchor, and each sitter reuses the exact position of a stool. For the
        // first, at 1960, 2070, the upper guest and stool are at 1910, 2080 and the lower at 1970,
        // 2020. Change an offset in both lines, or the guest leaves the seat. The people in the
        // list have clothes only; the sitting pose is added here.
        foreach (var (along, inward, cloth, upper, lower) in tables)
        {
            Put(Furniture.CafeTable(cloth), along, inward);
            Put(Furniture.Stool(Blue), along - 50, inward + 10);
            Put(Furniture.Stool(Blue), along + 10, inward - 50);
            Put(upper.Doing(Pose.Sit, Mood.Smile), along - 50, inward + 10, flip: true);
            Put(lower.Doing(Pose.Sit, Mood.Grin), along + 10, inward - 50);
        }

        Hide(SupermarketKinds.Cupcake, 2080, CAFE - 140);
        Put(Sundries.Muffin(Pink), 2086, CAFE - 156);
        counter.Hide(SupermarketKinds.Keys, On(200, 30, 64), shadow: false, turn: 14);
        Hide(SupermarketKinds.Juice, 1880, CAFE - 40);
        Hide(SupermarketKinds.Juice, 1880, 1840, turn: -12);
        Put(Shelfware.SoupCarton, 1894, CAFE - 54, scale: 1.2);
        Put(Shelfware.SoupCarton, 1896, 1826, scale: 1.2);
        Hide(SupermarketKinds.Umbrella, 2150, CAFE + 10, turn: -30);
    }

    private void FlowerStall()
    {
        var stall = Put(FreshGoods.Stall(Pink), 2250, 1760);
        stall.Put(FreshGoods.Crate(Green, Pine, 0), On(50, 60, 72));
        // This crate is kept in a variable because a lemon goes inside it, and so takes its
        // position from the crate and not from the stall.
        var lemons = stall.Put(FreshGoods.Crate(Yellow, Green, 1), On(130, 60, 72));
        stall.Put(FreshGoods.Crate(Gold, Yellow, 0), On(210, 60, 72));
        foreach (var (along, hue) in new[] { (40.0, Red), (100.0, Pink), (160.0, Yellow), (220.0, Purple) })
            stall.Put(Plants.Tub(hue), On(along, 20, 42));
        Put(Man(1413).Wearing(Outfit.Apron, Pink, Green).Doing(Pose.Wave, Mood.Joy), 2370, 1880);
        lemons.Hide(SupermarketKinds.Lemon, On(0, 0, 36), shadow: false);
        stall.Hide(SupermarketKinds.Lemon, On(230, 20, 42), shadow: false, turn: 20);
        // Attached to the stall and not to the crate, so its height counts from the stall: 102 is
        // 30 above the crate's own 72. Moving the first crate leaves the watermelon behind.
        stall.Hide(SupermarketKinds.Watermelon, On(60, 50, 102), shadow: false);
        stall.Put(Sundries.Citrus(Orange), On(242, 6, 42));
        stall.Put(Sundries.Melon, On(88, 40, 102));
        Put(FreshGoods.Crate(Green, Pine, 1), 2200, 1690);
        Hide(SupermarketKinds.Watermelon, 2190, 1660);
        Hide(SupermarketKinds.Watermelon, 2560, 1700);
        Put(Sundries.Melon, 2552, 1674);
        Hide(SupermarketKinds.Umbrella, 2230, 1640, turn: 24);
        Put(Woman(1414).Shopping(Purple).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)), 2300, 1640, flip: true);
        Put(Plants.Tub(Orange), 2520, 1780);
        Put(Plants.Tub(Pink), 2560, 1820);
    }

    private void TeaAisle()
    {
        Hue[] tea = [Brown.Light(0.3), Red, Gold, Orange, Cream];
        // Four shelves 170 apart, alternating by index: Orange with 8, then Lime with 9.
        var run = new[] { 1900.0, 2070, 2240, 2410 }
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Orange : Lime, 8 + index % 2, tea), along, TEA)).ToArray();
        // The level index here is also the level number given to Stock for the same run, 1 for
        // run[1], 2 for run[2] and 0 for run[3]. The sugar or salt then lands 16 to 18 from the
        // milk, as 78 does from 60. Keep both numbers equal, or the milk stands apart from its
        // cover.
        run[1].Hide(SupermarketKinds.Milk, On(60, 0, Shelving.Levels[1]), shadow: false);
        run[2].Hide(SupermarketKinds.Milk, On(120, 0, Shelving.Levels[2]), shadow: false);
        run[3].Hide(SupermarketKinds.Milk, On(50, 0, Shelving.Levels[0]), shadow: false);
        run[0].Put(Shelving.PriceFlag(Orange), On(80, 0, Shelving.HEIGHT));

        // The milk stands among sugar and salt; coffee and spices fill the rest.
        Stock(run[1], 1, (78, Shelfware.Sugar), (20, Shelfware.CoffeeBag), (130, Shelfware.SpiceRack));
        Stock(run[2], 2, (104, Shelfware.Salt), (40, Shelfware.CoffeeBag));
        Stock(run[3], 0, (68, Shelfware.Sugar), (130, Shelfware.SpiceRack));
        Stock(run[0], 1, (60, Shelfware.CoffeeBag), (130, Shelfware.NutButter));
    }

    /// <summary>
    /// Nothing is hidden in this aisle; it is dressing only.
    /// </summary>
    private void BabyAisle()
    {
        Hue[] baby = [Pink.Light(0.3), Sky.Light(0.2), Mint, Yellow.Light(0.2), White];
        var run = new[] { 2380.0, 2550, 2720, 2890 }
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Pink : Lime, 12 + index % 2, baby), along, BABY)).ToArray();
        run[2].Put(Shelving.PriceFlag(Pink), On(60, 0, Shelving.HEIGHT));
        Stock(run[0], 1, (40, Shelfware.BabyJar), (60, Shelfware.BabyJar), (120, Shelfware.Tissues));
        Stock(run[1], 2, (70, Shelfware.BabyJar), (130, Shelfware.Tissues));
        Stock(run[3], 0, (50, Shelfware.BabyJar), (110, Shelfware.Tissues));
        // Attached to the shelf, this carton follows its run, unlike the ones Dress sets on the
        // shelf tops from floor positions.
        run[0].Put(Shelving.Carton(Pink), On(60, 25, Shelving.HEIGHT));
        run[3].Put(Shelving.Carton(Sky), On(90, 25, Shelving.HEIGHT));
        Put(Furniture.Pram(Sky), 2500, 700, flip: true);
        Put(Woman(1440).Shopping(Mint).Doing(Pose.Push, Mood.Smile), 2540, 690, flip: true);
        Put(Man(1441).Shopping(Navy).Doing(Pose.Carry, Mood.Grin) with { InArms = Shelving.Carton(Pink) }, 2700, 940);
        Put(Girl(1442).Shopping(Yellow).Doing(Pose.Point, Mood.Joy), 2850, 960, flip: true).OnTap(Reaction.Hop, PropSounds.Pop);
        Put(Grandma(1443).InCoat(Teal).FromBehind().Doing(Pose.Hold), 2400, 960);
        Put(Boy(1444).Shopping(Coral).Doing(Pose.Jump, Mood.Grin), 2300, 980).Bob(7, 1.2);
        Put(Shelving.Pallet(Pink, 2), 2250, 800);
        Put(Shelving.BasketStack(Blue), 3000, 900);
    }

    private void HouseholdAisle()
    {
        Hue[] household = [Teal, Purple.Light(0.2), Mint, Sky, White];
        // Built like the tea aisle, with ToArray so that each shelf is put once and can be stocked
        // by index.
        var run = new[] { 1950.0, 2120, 2290, 2460 }
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Blue : Lime, 10 + index % 2, household), along, HOUSEHOLD))
            .ToArray();
        run[3].Put(Shelving.PriceFlag(Lime), On(60, 0, Shelving.HEIGHT));
        Stock(run[0], 1, (40, Shelfware.Shampoo(Teal)), (90, Shelfware.Spray), (140, Shelfware.KitchenRoll));
        Stock(run[1], 2, (50, Shelfware.Shampoo(Purple)), (120, Shelfware.Spray));
        Stock(run[2], 0, (60, Shelfware.BulbBox), (110, Shelfware.Batteries), (150, Shelfware.BulbBox));
        Stock(run[3], 1, (100, Shelfware.Batteries), (30, Shelfware.KitchenRoll));
        var stand = Put(Shelving.SnackStand(Blue), 2650, 1450);
        var carton = stand.Put(Shelving.Carton(Lime), On(50, 26, 0));
        // The same arrangement as the tins on the pallet, with another controller type. The first
        // packet lies at the foot of the stand, 14 from the carton it names in Moves, and the two
        // concealed ones are up at height 66, 46 apart.
        Stage.Chain<PotatoChipsNestedItemController>(
            stand.Hide(SupermarketKinds.Crisps, On(50, 12, 0), shadow: false).Moves(carton, 110, 50),
            stand.Hide(SupermarketKinds.Crisps, On(30, 0, 66), shadow: false).Concealed(),
            stand.Hide(SupermarketKinds.Crisps, On(76, 0, 66), shadow: false).Concealed());
        Hide(SupermarketKinds.Umbrella, 2600, 1300, turn: 40);
    }
}
