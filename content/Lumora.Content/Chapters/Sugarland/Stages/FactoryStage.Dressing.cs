/*
 * Furnishes the factory grounds with props, figures and hidden finds, all at fixed coordinates on
 * the shared stage field, which must be set before Dressing runs. Dressing first calls the
 * canteen, the loading bay and the lower meadow, then sets out its own lawns over the same ground.
 * Stage.Put returns the placed node, and sway, drift and tap reactions are chained onto that. A
 * find hidden on a node is placed from that node's origin, while one hidden on the stage has its
 * own coordinates.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class FactoryStage
{
    /// <summary>The lawns about the factory: the canteen's tables, the gardens of sweets, and the rest of the finds.</summary>
    private void Dressing()
    {
        TheCanteen();
        TheLoadingBay();
        TheLowerMeadow();
        var table = stage.Put(Bakery.CoolingTable(Lilac, 5), 420, 1180);
        // Measured from the table's origin, so the slice lies at (440, 1108) on the stage and is
        // placed with the table wherever that is put.
        table.Hide(Kinds.CakeSlice, 20, -72, scale: 0.6, shadow: false);
        stage.Put(Bakery.CakeStand(Pink), 300, 1160);
        // The figures' numbers run on by method, 1650 here, 1651 to 1655 in the canteen, 1660 to
        // 1667 in the bay and 1670 to 1672 in the meadow, with none repeated.
        stage.Put(Woman(1650).AsBaker().Doing(Pose.Hold, Mood.Grin).Holding(Candyfolk.Tray(Mint)), 470, 1210, flip: true);
        stage.Hide(Kinds.Cupcake, 235, 1165, scale: 0.75);

        // Each heap is drawn from a number made of its own place, so it comes out the same on
        // every run: (200, 620) gives 200 + 1240 = 1440. Moving a heap changes its number too.
        // Different places can share one, as (680, 1060) and (240, 1280) both give 2800.
        foreach (var (x, y) in new Spot[]
        {
            (200, 620), (480, 680), (820, 640), (1000, 790), (340, 1020), (680, 1060), (960, 1080), (1200, 1000), (240, 1280),
            (560, 1300), (860, 1240), (1140, 1260),
        })
            stage.Put(Sprinklings.JellyBeans((int)(x + y * 2)), x, y);
        // PutAll takes one drawing and a list of places, so the tufts of a call share a single
        // drawing, unlike the jelly beans above, which get one for each spot.
        stage.PutAll(Sprinklings.Tuft(Mint), (180, 760), (620, 1120), (1040, 1140), (1260, 880), (400, 1290), (900, 1320));
        stage.PutAll(Sprinklings.Tuft(Pink), (280, 1080), (760, 1150), (1180, 1320), (520, 1060));
        stage.PutAll(Sprinklings.Toadstool(Red), (150, 700), (1220, 1120), (620, 1220), (320, 1330));
        stage.PutAll(Sprinklings.Toadstool(Pink), (170, 720), (1250, 1140));
        stage.PutAll(Sprinklings.Humbug(Red), (600, 920), (900, 980), (420, 1000));
        stage.PutAll(Sweets.IcingFlowers(Pink), (240, 560), (1010, 1020), (760, 1260), (180, 1100));
        stage.PutAll(Sweets.IcingFlowers(White), (580, 640), (1160, 1060), (380, 1240));
        stage.PutAll(Sweets.RockCandy(Lilac), (150, 1220), (1280, 1220));
        stage.Put(Sweets.GumdropBush(Pink, 12), 200, 1040).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Sweets.GumdropBush(Lime, 13), 1000, 1200).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Sweets.LollipopTree(Purple, White, 180), 180, 470).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.LollipopTree(Pink, Cream), 1260, 1360).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.Meringue(Mint), 120, 820).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Sweets.Meringue(Pink), 1180, 1200);
        stage.Put(Jelly.Mould(Pink), 360, 600).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Critters.Mouse(Cream), 640, 1160).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
        // The node starts on the first frame, and FlipBook is then handed the whole set to run
        // through.
        stage.Put(Critters.Bee[0], 300, 560, depth: Depth.Sky).FlipBook(Critters.Bee, 10).Drift(50, 7).Bob(9, 1.8)
            .OnTap(Reaction.Hop, SugarlandSounds.BeeBuzz);
        stage.Put(Birds.Flight(Pink)[0], 400, 200, depth: Depth.Sky).FlipBook(Birds.Flight(Pink), 8).Drift(130, 17).Bob(14);

        // These finds are tucked beside props by coordinates alone. The jar is 10 left of and 10
        // above the red toadstool at (1220, 1120), and the star is 16 right of and 12 above the
        // one at (320, 1330). Move such a prop and its find stays behind, so shift both together.
        stage.Hide(Kinds.Jar, 1210, 1110, scale: 0.75);
        stage.Hide(Kinds.Sprinkles, 150, 1130, scale: 0.75);
        stage.Hide(Kinds.Cookie, 1034, 1174, scale: 0.8);
        stage.Hide(Kinds.Candle, 745, 1255, scale: 0.8);
        stage.Hide(Kinds.Macaron, 182, 712, scale: 0.8);
        stage.Hide(Kinds.CakeSlice, 940, 1090, scale: 0.8);
        stage.Hide(Kinds.SugarStar, 336, 1318, scale: 0.8);
    }

    /// <summary>The canteen's tables, where elves and visitors eat what the factory makes.</summary>
    private void TheCanteen()
    {
        var setting = new (double X, double Y, Hue Cloth)[] { (760, 1120, Pink), (1000, 1100, Mint) };
        foreach (var (x, y, cloth) in setting)
        {
            stage.Put(Furniture.CafeTable(cloth), x, y);
            // The parasol takes its place and its cloth from the table's entry, two units right
            // and down, so the table at (760, 1120) has its parasol at (762, 1122).
            stage.Put(Furniture.Parasol(cloth), x + 2, y + 2);
        }

        // The sitters are not worked out from the table list. Each pair sits 40 to either side of
        // its table, at x 720 and 800 about 760, and at 960 and 1040 about 1000, with the
        // right-hand one flipped. A table that moves needs its pair moved by hand.
        stage.Put(Boy(1651).AsElf(Pink, Teal).Doing(Pose.Sit, Mood.Joy), 720, 1130);
        stage.Put(Woman(1652).InSweetColours(103).Doing(Pose.Sit, Mood.Smile).Holding(Props.Cup(Mint)), 800, 1140, flip: true);
        // The with clause applies to the finished figure and replaces its Extras outright, so
        // anything the earlier calls had put there gives way to the beard.
        stage.Put(Man(1653).InSweetColours(104).Doing(Pose.Sit, Mood.Grin) with { Extras = Extras.Beard }, 960, 1110);
        stage.Put(Girl(1654).AsElf(Lime, Pink).Doing(Pose.Sit, Mood.Joy), 1040, 1120, flip: true);
        stage.Put(Grandma(1655).InSweetColours(105).Doing(Pose.Hold, Mood.Smile).Holding(Props.Book(Pink)), 880, 1180);
        stage.Put(Animals.SittingDog(Brown), 1080, 1160).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(Kinds.Macaron, 640, 1200, scale: 0.75);
        stage.Hide(Kinds.Cupcake, 1170, 1150, scale: 0.75);
        stage.Hide(Kinds.Marshmallow, 225, 1125, scale: 0.8);
    }

    /// <summary>The loading bay beside the hall, where parcels wait for the carts and the elves take a rest.</summary>
    private void TheLoadingBay()
    {
        stage.PutAll(Factory.Parcels(11), (240, 330), (300, 300), (360, 360));
        stage.PutAll(Factory.Parcels(12), (200, 400), (420, 330));
        stage.PutAll(Factory.SyrupBarrel(Pink), (460, 400), (500, 380));
        stage.Put(Factory.SyrupBarrel(Yellow), 160, 460);
        stage.Put(Sweets.FlossTree(Pink, 1), 120, 300).Sway(1);
        stage.Put(Sweets.FlossTree(Mint, 2), 500, 250).Sway(1);
        stage.Put(Sweets.Cane(Red, 200), 300, 200);
        stage.Put(Sweets.LollipopTree(Yellow, Pink, 170), 400, 220).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Bakery.SweetCart(Pink), 330, 470);
        // The parcels are the same kind that stand on the ground, shrunk to under half size to fit
        // an elf's arms.
        stage.Put(Boy(1660).AsElf(Teal, Red).Doing(Pose.Carry, Mood.Grin).Holding(Factory.Parcels(13).Scaled(0.45)), 270, 430);
        stage.Put(Girl(1661).AsElf(Red, Teal).Doing(Pose.Push, Mood.Joy), 410, 500, flip: true);
        stage.Put(Boy(1662).AsElf(Yellow, Pink).Doing(Pose.SitOnGround, Mood.Asleep), 220, 500);
        stage.Put(Girl(1663).AsElf(Purple, Lime).Doing(Pose.Point, Mood.Grin), 470, 460);
        stage.Put(Animals.SleepingCat(Orange), 190, 520).OnTap(Reaction.Squash, PropSounds.Meow);
        stage.PutAll(Sprinklings.Toadstool(Purple), (140, 380), (520, 300), (260, 560));
        stage.PutAll(Sprinklings.Tuft(Mint), (180, 360), (470, 300), (330, 540), (560, 470));
        stage.PutAll(Sprinklings.JellyBeans(5), (380, 420), (240, 580), (520, 520));
        // Placed 42 above the foot of the parcels at (300, 300), but on the stage and not on their
        // node, so it does not follow if they are moved.
        stage.Put(Birds.Songbird(Yellow), 306, 258).OnTap(Reaction.Hop, PropSounds.Birdsong);

        // From here on the places lie outside the bay, out on the lawns to the south and east, so
        // changes to the bay itself belong above this line.
        stage.PutAll(Sweets.Meringue(Lilac), (1140, 1280), (1230, 1050));
        stage.PutAll(Sprinklings.Almonds(Pink), (1100, 1040), (1230, 1270), (860, 1060));
        stage.Put(Man(1664).InSweetColours(106).Doing(Pose.Walk, Mood.Smile).Holding(Props.ShoppingBag(Mint)), 1190, 1020);
        stage.Put(Boy(1665).InSweetColours(107).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)), 1230, 1080, flip: true);
        stage.Put(Woman(1666).InSweetColours(108).Doing(Pose.Wave, Mood.Joy), 200, 1230);
        stage.Put(Girl(1667).InSweetColours(109).Doing(Pose.Run, Mood.Joy), 560, 1250, flip: true);
        stage.Put(Birds.Pigeon(), 700, 960).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Birds.Pigeon(pecking: true), 740, 980, flip: true);
    }

    /// <summary>The meadow below the factory, where the path's children come to play by a jelly pool.</summary>
    private void TheLowerMeadow()
    {
        // The pool goes on the floor layer, while the duck put within it at (720, 1470) keeps the
        // default depth.
        stage.Put(Jelly.Pool(Mint, 120, 7), 700, 1480, depth: Depth.Floor);
        stage.Put(Jelly.Mould(Yellow), 600, 1440).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Boy(1670).InSweetColours(110).Doing(Pose.Jump, Mood.Joy), 800, 1500);
        stage.Put(Girl(1671).InSweetColours(111).Doing(Pose.SitOnGround, Mood.Joy), 660, 1530);
        stage.Put(Woman(1672).InSweetColours(112).Doing(Pose.Point, Mood.Smile), 880, 1450, flip: true);
        stage.PutAll(Sweets.LollipopTree(Pink, White, 170), (300, 1480), (1100, 1520));
        stage.PutAll(Sweets.GumdropBush(Lime, 20), (420, 1560), (980, 1600), (160, 1420));
        stage.PutAll(Sweets.Meringue(Pink), (500, 1620), (1220, 1450));
        stage.PutAll(Sprinklings.Toadstool(Red), (260, 1600), (1000, 1420), (560, 1360));
        stage.PutAll(Sprinklings.Tuft(Pink), (380, 1400), (860, 1620), (1180, 1620));
        stage.Put(Critters.Snail(Wood), 1040, 1480).OnTap(Reaction.Squash, PropSounds.Pop);
        stage.Put(Birds.Duck(White, null, swimming: true), 720, 1470).Bob(2).Drift(30, 8).OnTap(Reaction.Hop, PropSounds.Quack);
    }
}
