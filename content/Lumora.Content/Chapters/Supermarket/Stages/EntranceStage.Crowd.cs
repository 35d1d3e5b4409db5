/*
 * Fills the stage with shoppers, staff and small props once the shelves, tills and front stand;
 * Lay calls Crowd near its end, and Crowd runs one step for each area, from the aisles out to the
 * far car park. Places are given as along and inward: positive inward lies behind the glass,
 * negative on the pavement and car park. Put takes that pair directly, while Stage.Put and
 * Stage.Walk are given stage points made with At. Many positions are plain numbers fitted by eye
 * to shelves, counters and doors, so when one of those moves, its neighbours here must be moved by
 * hand.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.Supermarket.SupermarketGround;

namespace Lumora.Content.Chapters.Supermarket;

// Shoppers, staff and the clutter of a busy morning between the stage's big pieces.
internal sealed partial class EntranceStage
{
    private void Crowd()
    {
        InTheAisles();
        OnTheShelves();
        ByTheOffers();
        OnThePavement();
        AlongTheCarPark();
    }

    private void InTheAisles()
    {
        // Between the two runs of shelves, half hidden by the nearer run.
        Put(Woman(1240).Shopping(Orange).FromBehind().Doing(Pose.Hold), -200, 640);
        Put(Man(1241).Shopping(Sky).Doing(Pose.Point, Mood.Calm), 60, 660, flip: true);
        Put(Checkout.Trolley(Blue), 0, 650);
        Put(Grandpa(1207).InCoat(Brown).Doing(Pose.Stand, Mood.Surprise), 240, 630).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Woman(1204).Shopping(Teal).Doing(Pose.Push, Mood.Calm), 560, 660, flip: true);
        Put(Checkout.Trolley(Lime), 600, 650);
        Put(Boy(1205).Shopping(Yellow, Blue).Doing(Pose.Point, Mood.Joy), 680, 620);
        // From here on the inward values of 940 to 980 place shoppers behind the second run at 800
        // but still before the bakery and fish counters at 1000. The group above, at 620 to 660,
        // stands between the runs at 480 and 800.
        Put(Man(1206).Shopping(Coral).FromBehind().Doing(Pose.Hold), -420, 940);
        Put(Girl(1208).Shopping(Pink).Doing(Pose.Jump, Mood.Joy), -120, 950).Bob(8, 1);
        // The with applies to the finished result of Doing, so the basket goes into a changed copy
        // of the figure, and that copy is what Put receives.
        Put(Woman(1243).Shopping(Purple).Doing(Pose.Carry, Mood.Smile) with { InArms = Checkout.BasketFront(Lime) }, 100, 960,
            flip: true);
        Put(Man(1245).Shopping(Navy).FromBehind().Doing(Pose.Point), -20, 960);
        Put(Woman(1246).InCoat(Coral).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Orange)), -300, 980);

        // Down the gap between the runs: a shelf-stacker with his cartons, and a wet floor.
        Put(Shelving.Carton(Lime), 330, 560);
        Put(Shelving.Carton(Blue), 350, 600);
        Put(Shelving.Carton(Orange), 340, 575).Forward(4);
        Put(Man(1244).Wearing(Outfit.Uniform, Lime, Navy).Doing(Pose.Carry, Mood.Grin) with { InArms = Shelving.Carton(Lime) }, 390,
            540).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Shelving.WetFloor, -40, 560);
        Put(Man(1209).AsCashier().Doing(Pose.Push, Mood.Smile).Holding(Props.Broom), -110, 580);
    }

    private void OnTheShelves()
    {
        // Cartons waiting on top of the runs, and pallets of water at the ends of them.
        foreach (var (along, inward, hue) in new[]
        {
            (-100.0, ROW_ONE + 25, Lime), (0.0, ROW_ONE + 20, Blue), (200.0, ROW_ONE + 30, Orange), (520.0, ROW_ONE + 25, Lime),
            (700.0, ROW_ONE + 25, Blue), (860.0, ROW_ONE + 25, Orange), (150.0, ROW_TWO + 25, Lime), (350.0, ROW_TWO + 25, Orange),
            (480.0, ROW_TWO + 25, Blue), (-150.0, ROW_TWO + 25, Blue),
        })
        {
            // Stage.Put wants a stage point, so the floor position is converted first and then
            // lifted. Y grows downwards, which is why the shelf height is subtracted.
            var at = At(along, inward) + (0, -Shelving.HEIGHT);
            // The forward amount follows the same height as the lift, plus 6, so a change to the
            // shelf height carries through to both. The cast drops any fraction.
            Stage.Put(Shelving.Carton(hue), at.X, at.Y).Forward((int)Shelving.HEIGHT + 6);
        }

        Put(Shelving.Pallet(Sky, 3), 950, 520);
        Put(Shelving.Pallet(Blue, 2), 1040, 560);
        Put(Shelving.Pallet(Lime, 2), 620, 860);
        Put(Shelving.BasketStack(Red), 730, 60);
        Put(Shelving.BasketStack(Lime), 690, 80);
        Put(Shelving.BasketStack(Red), 960, 60);
        foreach (var (along, inward, hue) in new[] { (-60.0, 700, Pink), (520.0, 700, Lime), (-250.0, 980, Orange) })
            Put(Props.Balloon(hue), along, inward).Sway(4, 2.8);
    }

    private void ByTheOffers()
    {
        Put(Girl(1247).Shopping(Teal).Doing(Pose.Cheer, Mood.Joy), 140, 250).Bob(6, 1.2);
        Put(Grandpa(1248).Shopping(Sand, Brown).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane), 760, 300, flip: true);
        Put(Woman(1249).Shopping(Pink).Doing(Pose.Push, Mood.Calm), 860, 230);
        Put(Checkout.Trolley(Lime), 830, 240);
        Put(Man(1250).Shopping(Yellow, Brown).FromBehind().Doing(Pose.Hold), 700, 140);
        Put(Shelving.PriceFlag(Lime), 1000, 370, depth: Depth.Standing);
        Put(Shelving.WetFloor, 1300, 320);
        // The back and front halves share one position and only together look like a whole basket,
        // so move both at once.
        Put(Checkout.BasketBack(Blue), 240, 180);
        Put(Checkout.BasketFront(Blue), 240, 180);
    }

    private void OnThePavement()
    {
        // The bench is kept because both sitters are placed in its own coordinates, 27 to either
        // side of its origin. Moving the bench takes them along.
        var bench = Put(Furniture.Bench(Orange), 260, -80);
        bench.Put(Grandma(1251).InCoat(Lime).Doing(Pose.Sit, Mood.Smile), On(-27, 0), flip: true);
        bench.Put(Grandpa(1252).InCoat(Navy).Doing(Pose.Sit, Mood.Asleep), On(27, 0), flip: true).Breathe(0.03);
        Put(Furniture.Bin(Blue), 350, -60);
        Put(Woman(1253).Shopping(Blue).Doing(Pose.Push, Mood.Grin), 130, -90, flip: true);
        Put(Furniture.Pram(Pink), 100, -110, flip: true);
        Put(Man(1254).Shopping(Red).Doing(Pose.Wave, Mood.Joy), 1440, -100, flip: true).OnTap(Reaction.Hop, PropSounds.Pop);
        // Measured from the kerb and not from the front, so the lamps keep their distance of 14 if
        // the kerb moves.
        Put(Furniture.Lamp(), 600, KERB + 14);
        Put(Furniture.Lamp(), 1150, KERB + 14);
        Put(Birds.Pigeon(), 700, -120).OnTap(Reaction.Hop, PropSounds.Coo);
        Put(Props.Newspaper, 330, -120);
        foreach (var (along, inward, hue) in new[] { (470.0, -120, Lime), (1010.0, -150, Orange), (1260.0, -140, Blue) })
            Put(Props.ShoppingBag(hue), along, inward);
        Put(Plants.Tub(Orange), 700, -20);
        Put(Plants.Tub(Pink), 1000, -20);
        Put(Furniture.Bin(Lime), 1320, -20);
        Put(Birds.Pigeon(pecking: true), 760, -130).OnTap(Reaction.Hop, PropSounds.Coo);
    }

    /// <summary>
    /// Variety among the trees comes from arithmetic on their position, so each run gives the same
    /// picture. For the first oak, 700 % 3 passes 1 as its second argument, and 700 % 400 is 300,
    /// which shifts it 30 along. For the next, 900 % 3 is 0 and 900 % 400 is 100, so it stays where
    /// it is.
    /// </summary>
    private void AlongTheCarPark()
    {
        Bays(700, -750, 7);
        // The cars start 48 past the row's beginning at 700 and stand in steps of 96: 940 is two
        // steps after 748, 1036 three, 1228 five and 1324 six. Steps one and four are left empty.
        foreach (var (along, hue) in new[] { (748.0, Sky), (940.0, Purple), (1036.0, Orange), (1228.0, Lime), (1324.0, Blue) })
            Put(Parking.Car(hue).Flipped(), along, -670);
        Put(Man(1255).Shopping(Teal).Doing(Pose.Carry, Mood.Smile) with { InArms = Props.ShoppingBag(Blue) }, 1140, -640);
        Put(Animals.Dog(Brown), 860, -640).OnTap(Reaction.Hop, PropSounds.Bark);
        Stage.Walk(Woman(1256).Shopping(Lime).WalkCycle(6), [At(300, -540), At(1000, -540), At(1300, -560)], 35);

        // Trees and hedges along the car park's edges, beyond the bays.
        foreach (var along in new[] { 700.0, 900, 1100, 1300, 1500, 1700 })
            Put(Trees.Oak(Green, (int)along % 3), along + (along % 400 == 300 ? 30 : 0), -880);
        // Hedges fall on the hundreds halfway between the trees, and 30 nearer the shop, so they
        // fill the gaps in the tree line.
        foreach (var along in new[] { 800.0, 1000, 1200, 1400, 1600 })
            Put(Plants.Hedge(120, (int)along % 2), along, -850);
        // The farthest rows, which the camera sees past the stage's foot.
        foreach (var (along, paint) in new[] { (1200.0, Blue), (1296.0, Lime), (1488.0, Orange), (1584.0, Sky), (1776.0, Purple) })
            Put(Parking.Car(paint).Flipped(), along, -1080);
        foreach (var along in new[] { 1300.0, 1500, 1700, 1900, 2100 })
            Put(Trees.Oak(Green, (int)along % 3), along, -1250);
        // The same pattern as the nearer edge: each hedge stands midway between two oaks and 30 in
        // front of them.
        foreach (var along in new[] { 1400.0, 1600, 1800, 2000 })
            Put(Plants.Hedge(120, (int)along % 2), along, -1220);
        foreach (var (along, inward) in new[] { (300.0, -260), (420.0, -420), (1700.0, -300), (1900.0, -460) })
            Put(Trees.Oak(Green.Mix(Lime, 0.3), (int)along % 3), along, inward);
    }
}
