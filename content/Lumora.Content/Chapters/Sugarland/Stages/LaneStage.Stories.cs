/*
 * Lays the lane's little scenes, in which most of its finds are hidden. Lay calls the methods one
 * after another, and each puts its people and props on the shared stage and then hides finds among
 * them. A find is hidden either on the stage, in stage coordinates, or on a piece kept in a local
 * variable, in coordinates counted from that piece. TheJellyPools and TheNibblingBeetle also join
 * three finds into a chain, where taking one moves a piece off the next. Together with Houses,
 * these methods hide ten kinds of find three times each, thirty in all, so a find added or dropped
 * here upsets that even count.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Sugarland.SugarlandKinds;

namespace Lumora.Content.Chapters.Sugarland;

internal sealed partial class LaneStage
{
    /// <summary>The iced square before the great house: a family, a fiddler of the sugar bells, and children with lollipops.</summary>
    private void TheSquare()
    {
        stage.Put(Woman(1410).AsBaker().Doing(Pose.Wave, Mood.Joy), 690, 420);
        // The bench and its two sitters are three separate pieces that only look joined because
        // their coordinates agree: he is at (462, 466) and she at (498, 480), about the bench at
        // (470, 470). Shift all three by the same amount, and the donut at its left with them.
        stage.Put(Furniture.Bench(Pink, 110), 470, 470);
        stage.Put(Grandpa(1411).InSweetColours(1).Doing(Pose.Sit, Mood.Calm).In(Hats.FlatCap(Brown)), 462, 466);
        stage.Put(Grandma(1412).InSweetColours(2).Doing(Pose.Sit, Mood.Smile).Holding(Props.Cup(Pink)), 498, 480);
        stage.Hide(Kinds.Donut, 405, 457, scale: 0.8);

        stage.Put(Woman(1413).InSweetColours(4).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Pink)), 580, 560);
        stage.Put(Girl(1414).InSweetColours(7).Doing(Pose.Point, Mood.Joy), 620, 590);
        stage.Put(Boy(1415).InSweetColours(8).FromBehind().Doing(Pose.Hold), 540, 600);
        stage.Put(Man(1416).InSweetColours(9).Doing(Pose.Walk, Mood.Grin).Holding(Furniture.Pram(Mint)), 660, 640, flip: true);

        // His colours, hat and beard are set once in this variable, and both the picture put down
        // and the gesture start from it, so he stays the same man when the pictures change. The
        // with expression makes a changed copy of Pose.Carry, and the shared pose is left as it
        // was.
        var player = Man(1417).InSweetColours(5).In(Hats.Bowler(Purple)) with { Extras = Extras.Beard };
        stage.Put(player.Doing(Pose.Carry, Mood.Sing).Holding(Props.Guitar), 880, 590).FlipBook(
            player.Gesture(Pose.Carry with { Right = Reach.Chest }, 4), 4);
        stage.Put(Props.MusicNote(Pink), 910, 500, depth: Depth.Sky).Bob(8, 2).Drift(12, 3);
        stage.Put(Girl(1418).InSweetColours(11).Doing(Pose.Cheer, Mood.Joy), 940, 640, flip: true);
        stage.Put(Boy(1419).InSweetColours(12).Doing(Pose.Hold, Mood.Grin).Holding(Props.Balloon(Pink)), 980, 610);

        stage.Put(Sweets.Lamp(Pink), 520, 380).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.Lamp(Mint), 960, 520).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Jelly.Mould(Red), 760, 640).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Hide(Kinds.Gumdrop, 800, 620, scale: 0.85);
        stage.Hide(Kinds.Lollipop, 1095, 575, turn: 12, scale: 0.85);
        stage.Put(Critters.Mouse(Pink), 620, 480).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
    }

    /// <summary>
    /// The baker's yard, where the great cake is being iced from the top of a ladder, the ovens are warm and the tables of
    /// sweets are set out to cool.
    /// </summary>
    private void TheBakeryYard()
    {
        stage.Put(Bakery.Oven, 1290, 930).OnTap(Reaction.Squash, PropSounds.Steam);
        stage.Put(Bakery.GiantCake, 1030, 840);
        // The ladder is kept because the baker is put on it rather than on the stage. His place
        // (-4, -118) is counted from the ladder at (1150, 850), which brings him to about (1146,
        // 732), near its top, and he goes with it if it is moved.
        var ladder = stage.Put(Bakery.Ladder, 1150, 850);
        // Pose, piping bag and moustache all belong to the variable, so the gesture made from it
        // below differs only in the reach of his right arm.
        var baker = Man(1420).AsBaker().Doing(Pose.Stand with { Right = Reach.Up }, Mood.Grin).Holding(Candyfolk.PipingBag) with
        {
            Extras = Extras.Moustache,
        };
        ladder.Put(baker, -4, -118, flip: true).FlipBook(
            baker.Gesture(Pose.Stand with { Right = Reach.Point }, 4), 3);
        stage.Put(Woman(1421).AsBaker().Doing(Pose.Point, Mood.Surprise), 1230, 880, flip: true);

        // Both tables are kept in variables so that a cupcake can be hidden on each of them
        // further down.
        var pinkTable = stage.Put(Bakery.CoolingTable(Pink, 1), 960, 1010);
        var mintTable = stage.Put(Bakery.CoolingTable(Mint, 2), 1240, 1100);
        stage.Put(Bakery.SugarSack, 1330, 1010).OnTap(Reaction.Squash, PropSounds.Bump);
        stage.Put(Bakery.SugarSack, 1360, 1040);
        stage.Put(Bakery.CakeStand(Pink), 830, 870);
        stage.Put(Bakery.CakeStand(Mint), 870, 890);
        stage.Put(Man(1422).InSweetColours(13).FromBehind().Doing(Pose.Hold), 900, 1050);
        stage.Put(Girl(1423).InSweetColours(14).Doing(Pose.Point, Mood.Joy), 860, 1070);
        stage.Put(Woman(1424).AsBaker().Doing(Pose.Carry, Mood.Smile).Holding(Candyfolk.Tray(Pink)), 1050, 1060);
        stage.Put(Animals.SittingDog(Wood), 1120, 1130).OnTap(Reaction.Hop, PropSounds.Bark);

        // The offset is counted from the table, so this cupcake lies at about (920, 918) on the
        // stage, above the table's own point at (960, 1010). Hiding it on the table keeps it there
        // when the table moves.
        pinkTable.Hide(Kinds.Cupcake, -40, -92, scale: 0.7, shadow: false);
        mintTable.Hide(Kinds.Cupcake, -20, -84, scale: 0.7, shadow: false);
        // This whisk lies close by the foot of the ladder at (1150, 850), but it is hidden on the
        // stage, so it does not follow when the ladder is moved.
        stage.Hide(Kinds.Whisk, 1160, 844, turn: -30, scale: 0.8);
        stage.Hide(Kinds.Whisk, 1360, 926, scale: 0.85);
        stage.Hide(Kinds.Macaron, 1280, 1060, scale: 0.8);
        stage.Hide(Kinds.GingerbreadMan, 1370, 1140, scale: 0.9);
    }

    /// <summary>
    /// The jelly pools. A girl has waded in and stuck fast, one boot left on the bank; taking it lets her father pull her out,
    /// and the other boot is left standing in the jelly. Taking that shakes the red jelly aside, and the third was behind it.
    /// </summary>
    private void TheJellyPools()
    {
        stage.Put(Jelly.Pool(Lime, 150, 3), 320, 980, depth: Depth.Floor);
        stage.Put(Jelly.Pool(Pink, 110, 5), 620, 1420, depth: Depth.Floor);

        // The anchor marks the spot in the pool where the girl is stuck, and she is put at its (0,
        // 0). Her slide in the chain below is thus counted from that spot.
        var stuck = stage.Anchor(300, 960);
        var girl = stuck.Put(Girl(1430).InSweetColours(15).Doing(Pose.Cheer, Mood.Worry), 0, 0);
        // The lip of jelly is a piece of its own at the girl's spot, 6 further down, and is not
        // put on the anchor. When she is pulled out it stays in the pool, so it has to be moved by
        // hand if the anchor is.
        stage.Put(Jelly.Lip(Lime, 70), 300, 966);
        var mould = stage.Put(Jelly.Mould(Orange, 1.2), 170, 920);
        stage.Put(Man(1431).InSweetColours(16).Doing(Pose.Pull, Mood.Worry), 495, 975, flip: true);
        stage.Put(Woman(1432).InSweetColours(17).Doing(Pose.Point, Mood.Surprise).Holding(Props.Phone), 520, 935, flip: true);
        stage.Put(Boy(1433).InSweetColours(18).Doing(Pose.Jump, Mood.Grin), 205, 1115);

        // The order of the three boots is the order in which they can be taken. The first lies
        // open on the bank and moves the girl by (90, 50), towards her father at (495, 975). That
        // clears the boot at (300, 972), hidden at her spot, which in turn moves the mould by (90,
        // -30) off the last, at (172, 924). The later two are Concealed because something stands
        // before them, and the last moves nothing since no boot follows it. If the girl or the
        // mould is moved, the boot behind must go too.
        stage.Chain<KidInJellyNestedItemController>(
            stage.Hide(Kinds.Boot, 200, 1050, turn: -70, scale: 0.85).Moves(girl, 90, 50, seconds: 0.7),
            stage.Hide(Kinds.Boot, 300, 972, scale: 0.85).Concealed().Moves(mould, 90, -30, turn: 12, seconds: 0.6),
            stage.Hide(Kinds.Boot, 172, 924, turn: 20, scale: 0.85).Concealed());

        stage.Put(Jelly.Mould(Lime), 530, 1070).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Jelly.Mould(Purple, 0.8), 700, 1450).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);
        stage.Put(Girl(1434).InSweetColours(19).Doing(Pose.SitOnGround, Mood.Joy), 560, 1440);
        stage.Put(Boy(1435).InSweetColours(20).Doing(Pose.Hold, Mood.Joy).Holding(Jelly.Spade), 680, 1390, flip: true);
        stage.Hide(Kinds.GummyBear, 652, 1428, scale: 0.9);
    }

    /// <summary>
    /// A beetle nibbles at a sweet as big as a barrel. The wrapped sweet beside it is the first; taking it sends the beetle
    /// scuttling off what it sat on, and taking that rolls the big sweet away from the last.
    /// </summary>
    private void TheNibblingBeetle()
    {
        var giant = stage.Put(Sweets.GiantBonbon, 830, 1260);
        // The slide of the chain is given to this seat, while the swaying and bobbing are given to
        // the beetle on it. The beetle can so keep nodding while the seat carries him away.
        var seat = stage.Anchor(752, 1268);
        // He nods as he nibbles; a change of picture here would be undone with the chain, so he only moves.
        seat.Put(Critters.Beetle(Red, nibbling: true), 0, 0, flip: true).Sway(5, 0.7).Bob(1.5, 0.7);
        stage.Put(Girl(1436).InSweetColours(21).Doing(Pose.Point, Mood.Surprise), 660, 1300);
        stage.Put(Boy(1437).InSweetColours(22).Doing(Pose.Hold, Mood.Grin).FromBehind(), 720, 1340);

        // Taking the open bonbon at (700, 1270) sends the seat from (752, 1268) by (-110, 60), to
        // about (642, 1328), and so clears the one at (756, 1266). Taking that moves the giant
        // from (830, 1260) by (110, 40), to about (940, 1300), and clears the last at (836, 1262).
        // Each concealed bonbon must stay within a few steps of the piece that covers it, and each
        // move must be long enough to uncover it.
        stage.Chain<BuggedCandyNestedItemController>(
            stage.Hide(Kinds.Bonbon, 700, 1270, scale: 0.85).Moves(seat, -110, 60, turn: -10, seconds: 0.8),
            stage.Hide(Kinds.Bonbon, 756, 1266, scale: 0.85, turn: 20).Concealed().Moves(giant, 110, 40, turn: 40, seconds: 0.8),
            stage.Hide(Kinds.Bonbon, 836, 1262, scale: 0.85, turn: -10).Concealed());
    }

    /// <summary>
    /// Three people sit on a blanket with a cake stand beside them, and a floss tree and two
    /// meringues frame them. The blanket is put at Depth.Floor so that it lies under those who sit
    /// on it.
    /// </summary>
    private void ThePicnic()
    {
        stage.Put(Sweets.Blanket(Lilac), 1130, 1330, depth: Depth.Floor);
        stage.Put(Woman(1440).InSweetColours(23).Doing(Pose.SitOnGround, Mood.Smile), 1090, 1310);
        stage.Put(Man(1441).InSweetColours(24).Doing(Pose.SitOnGround, Mood.Grin).Holding(Props.Cup(Mint)), 1160, 1300, flip: true);
        stage.Put(Girl(1442).InSweetColours(25).Doing(Pose.SitOnGround, Mood.Joy), 1130, 1360);
        stage.Put(Bakery.CakeStand(Lilac), 1180, 1350);
        stage.Hide(Kinds.Macaron, 1100, 1356, scale: 0.75);
        stage.Hide(Kinds.Donut, 1200, 1320, scale: 0.8);
        stage.Put(Sweets.FlossTree(Lilac, 8), 1290, 1300).Sway(1).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        stage.Put(Sweets.Meringue(Pink), 980, 1380).OnTap(Reaction.Squash, SugarlandSounds.MarshmallowSqueak);
        stage.Put(Sweets.Meringue(Mint), 1020, 1420);
        // This one sits between the two meringues, at (980, 1380) and (1020, 1420), and loses its
        // cover if they are moved.
        stage.Hide(Kinds.GummyBear, 985, 1415, scale: 0.85);
    }

    /// <summary>The candy path, with elves bringing a cart of sweets down from the factory, and walkers in both directions.</summary>
    private void ThePath()
    {
        // Only the gumdrop is put on the cart. The elf who pushes stands 90 to its right and the
        // one who pulls 90 to its left, both on the stage, so moving the cart means moving the two
        // elves as well.
        var cart = stage.Put(Bakery.SweetCart(Red), 1240, 1180);
        stage.Put(Boy(1450).AsElf(Red, Mint).Doing(Pose.Push, Mood.Grin), 1330, 1210, flip: true);
        stage.Put(Girl(1451).AsElf(Mint, Red).Doing(Pose.Pull, Mood.Joy), 1150, 1150);
        cart.Hide(Kinds.Gumdrop, 6, -66, scale: 0.7, shadow: false);

        // The points are stage coordinates, walked in the order given. This walk starts left of
        // the lane at x = -40 and ends at 1500, and the next goes the other way, from 1500 to -60,
        // so both come and go at the sides. The runner's path lies wholly inside the lane.
        stage.Walk(Woman(1452).InSweetColours(26).WalkCycle(), [(-40, 1320), (400, 1200), (700, 1100), (1150, 1040), (1500, 1080)], 36);
        stage.Walk(Man(1453).InSweetColours(27).In(Hats.Sun(Pink)).WalkCycle(), [(1500, 1050), (1100, 1010), (700, 1120), (300, 1250), (-60, 1340)], 32, 4);
        stage.Walk(Girl(1454).InSweetColours(28).RunCycle(), [(640, 760), (700, 960), (600, 1160), (420, 1230)], 60, 2);
        stage.Put(Sweets.Signpost(Pink), 760, 1150).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Put(Sweets.Lamp(Yellow), 420, 1170).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.Lamp(Pink), 1000, 1130);
        stage.Hide(Kinds.Lollipop, 436, 1150, turn: -14, scale: 0.85);
    }

    /// <summary>Bushes, rocks of candy and creatures to fill the grass, with the last of the finds among them.</summary>
    private void Strays()
    {
        // Each bush passes its x as its number, so the one at (120, 860) gets 120. No two x values
        // in the list are equal, so no two bushes share a number.
        foreach (var (x, y, hue) in new (double, double, Hue)[]
        {
            (120, 860, Lime), (560, 760, Pink), (840, 760, Yellow), (100, 1240, Purple), (1300, 1420, Lime),
            (880, 1560, Pink), (300, 1560, Mint), (470, 640, Lime),
        })
            stage.Put(Sweets.GumdropBush(hue, (int)x), x, y).OnTap(Reaction.Squash, SugarlandSounds.JellyWobble);

        stage.PutAll(Sweets.RockCandy(Pink), (220, 1360), (1040, 1590));
        stage.PutAll(Sweets.RockCandy(Mint), (820, 1460), (150, 760));
        stage.Put(Sweets.LollipopTree(Red, White, 180), 60, 1050).Sway(1.5).OnTap(Reaction.Wiggle, SugarlandSounds.SugarChime);
        stage.Put(Sweets.LollipopTree(Mint, Pink, 160), 420, 1560).Sway(1.5);
        stage.Put(Sweets.FlossTree(Pink, 5), 1000, 1680).Sway(1);
        stage.Put(Critters.Snail(Wood), 580, 780).OnTap(Reaction.Squash, PropSounds.Pop);
        stage.Put(Critters.Mouse(White), 150, 1180).OnTap(Reaction.Hop, SugarlandSounds.MarshmallowSqueak);
        // The first picture of the set is put down, and the flip book then runs through the whole
        // set from there. Drift and Bob are added to the same bee, so it wanders and dips while
        // its pictures change.
        stage.Put(Critters.Bee[0], 880, 740, depth: Depth.Sky).FlipBook(Critters.Bee, 10).Drift(60, 8).Bob(10, 2)
            .OnTap(Reaction.Hop, SugarlandSounds.BeeBuzz);
        stage.Put(Critters.Bee[0], 300, 1500, depth: Depth.Sky).FlipBook(Critters.Bee, 10).Drift(40, 6).Bob(8, 1.6);
        // Flight is called twice, for the first picture and for the whole set, and both calls need
        // the same hue, or the birds would change colour as soon as the flip book starts.
        stage.Put(Birds.Flight(Pink)[0], 500, 180, depth: Depth.Sky).FlipBook(Birds.Flight(Pink), 8).Drift(120, 16).Bob(14);

        // Most of these finds lean on a piece put down above: this one is by the snail at (580,
        // 780), and the next two are by the rock candy at (220, 1360) and (820, 1460). When one of
        // those pieces moves, its find should follow.
        stage.Hide(Kinds.GingerbreadMan, 604, 778, scale: 0.85);
        stage.Hide(Kinds.GingerbreadMan, 228, 1352, scale: 0.85);
        stage.Hide(Kinds.Donut, 817, 1437, scale: 0.8);
        stage.Hide(Kinds.Cupcake, 330, 1580, scale: 0.8);
        stage.Hide(Kinds.Whisk, 76, 900, turn: 30, scale: 0.85);
        stage.Hide(Kinds.GummyBear, 1300, 1440, scale: 0.85);
    }
}
