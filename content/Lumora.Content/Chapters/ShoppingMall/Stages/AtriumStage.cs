/*
 * Lays out the mall's first stage, scene by scene, with its shops, fountain, lift, crowds and
 * hidden objects. The chapter plan creates the stage and calls Lay once, which runs one method for
 * each scene; those in the other half of the class add the small stories and fittings. Coordinates
 * count from the stage's own corner, while anything put on another thing is placed relative to
 * that thing and moves with it. The scenes pass nothing to each other, yet many positions are
 * matched across them by hand. Ten kinds of object are hidden three times each.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ShoppingMall.Shopfronts;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The first stage: the fountain under the glass dome, the toy shop, the lift and the zip line over it all.</summary>
internal sealed partial class AtriumStage(Stage stage) : Floor(stage)
{
    /// <summary>
    /// TheFountain places all its parts relative to this spot. The walk in LostAndFound goes round
    /// the fountain but has coordinates of its own, so a move here must be repeated there.
    /// </summary>
    private static readonly Spot s_fountain = (700, 930);

    public override void Lay()
    {
        TheShops();
        TheToyShop();
        TheFountain();
        TheLift();
        TheEscalator();
        TheOpening();
        ThePhotoWithTheMascot();
        LostAndFound();
        TheCleaners();
        TheBusker();
        Shoppers();
        TheZipline();
        TheBalloonSeller();
        TheWayMarks();
        TheSweetStall();
        MoreShoppers();
        TheFittings();
        TheBusyFloor();
        // Gift boxes are added straight to the stage and are not among the 30 hidden objects. The
        // first keeps GiftBox's default colour.
        Stage.GiftBox(90, 1390);
        Stage.GiftBox(1330, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheShops()
    {
        var row = Put(Row(
            new Shop(150, Teal, Emblems.Shoe(White), Pink, Emblems.Dress(White)) { Goods = Shoes },
            new Shop(150, Gold, Emblems.Cup(White), Teal, Emblems.Bow(White)) { Goods = Cakes },
            new Shop(150, Pink, Emblems.Dress(White), Gold, Emblems.Star(White)) { Goods = Dresses },
            new Shop(130, Purple, Emblems.Star(White), Pink, Emblems.Shoe(White)) { Goods = Books }), -70, 300);
        // Offsets count from the row's own spot at (-70, 300), so these sunglasses end up at (130,
        // 100) on the stage. Across the row the figures' offsets go from -212 at x 120 to -60 at x
        // 520, because the shopfronts slant down to the right.
        row.Hide(ShoppingMallKinds.Sunglasses, 200, -200, scale: 0.8);
        row.Hide(ShoppingMallKinds.Crown, 420, -96, scale: 0.8);
        row.Put(Fashion.Mannequin(Pink, Hats.Sun(Teal, Cream)), 330, -150, scale: 0.8);
        row.Put(Fashion.Mannequin(Teal), 474, -90, scale: 0.8, flip: true);
        row.Put(Man(60).Doing(Pose.Hold, Mood.Joy).Holding(Props.ShoppingBag(Pink)), 120, -212, scale: 0.8);
        row.Put(Woman(61).FromBehind().Doing(Pose.Point), 380, -100, scale: 0.8);
        row.Put(Girl(62).Doing(Pose.Wave, Mood.Grin), 520, -60, scale: 0.78, flip: true);
        // One palm drawing is used at both spots; a different seed asks for a different drawing,
        // as the palms by the escalator do.
        PutAll(Palm(1), (60, 430), (560, 670));
        Put(Furniture.Bin(Teal), 120, 420);
        Bench(Pink, 300, 480, Grandma(63).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Teal)), Grandpa(64) with { Mood = Mood.Asleep });
        Hide(ShoppingMallKinds.Umbrella, 236, 500, turn: -20);
        Put(Props.ShoppingBag(Teal), 350, 500);
        Hide(ShoppingMallKinds.Headphones, 330, 570);
        Put(Woman(65).Shopping(Gold), 470, 540, flip: true);
    }

    private static Drawing Palm(int seed) => Atrium.Palm(seed);

    private void TheToyShop()
    {
        // The wide middle shop is the toy shop. It has no Goods, as its window display is built
        // separately below from blocks, bears and a chest.
        var shop = Put(Row(
            new Shop(150, Gold, Emblems.Star(White), Teal, Emblems.Cup(White)) { Goods = Bags },
            new Shop(300, Red, Emblems.Bear(White), Purple, Emblems.Film(White)),
            new Shop(140, Teal, Emblems.Bow(White), Gold, Emblems.Dress(White)) { Goods = Cakes }), 780, 90);
        shop.Hide(ShoppingMallKinds.YoYo, 520, 60, scale: 0.85);
        shop.Put(Man(66).AsAssistant(Red).Doing(Pose.Wave, Mood.Grin), 270, 40, scale: 0.85);

        // The window display: a heap of plush bears on a stage, and the toy chest beside it.
        Put(ToyShop.Blocks, 950, 330);
        var mountain = Put(ToyShop.Mountain, 1140, 380);
        // The summit is a thing of its own on top of the heap, so that it can slide away without
        // the rest. It covers the second teddy at (12, -160).
        var summit = mountain.Put(ToyShop.Summit, 0, -150);
        var chest = Put(ToyShop.Chest(false), 1330, 400);
        var first = mountain.Hide(ShoppingMallKinds.Teddy, -150, -52, scale: 0.9, turn: 8);
        var second = mountain.Hide(ShoppingMallKinds.Teddy, 12, -160, scale: 0.9);
        var third = chest.Hide(ShoppingMallKinds.Teddy, 0, -50, scale: 0.85);
        // The order of the arguments is the order of discovery. Finding the first teddy tips the
        // summit aside by (70, 40) in 0.6 seconds and bares the second; finding that one swaps the
        // closed chest for the open one and bares the third. The last two start concealed, so they
        // can't be found out of turn.
        Stage.Chain<TeddyBearNestedItemController>(
            first.Moves(summit, 70, 40, turn: -35, seconds: 0.6),
            second.Concealed().Changes(chest, ToyShop.Chest(true)),
            third.Concealed());
        Put(ToyShop.Rocket, 1010, 420).OnTap(Reaction.Hop, PropSounds.Swish);
        Put(ToyShop.Ball(Teal), 1240, 470).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(ToyShop.Ball(Pink), 1048, 480);
        Hide(ShoppingMallKinds.ToyRobot, 1275, 455, flip: true);
        Put(Boy(67).Doing(Pose.Point, Mood.Surprise), 1080, 520);
        Put(Girl(68).FromBehind().Doing(Pose.Cheer), 1180, 540);
        Put(Woman(69).Doing(Pose.Hold, Mood.Smile).Holding(Props.Balloon(Pink)), 1320, 560, flip: true);
        Hide(ShoppingMallKinds.Lollipop, 1370, 610, turn: 10);
    }

    private void TheFountain()
    {
        // Everything below is an offset from the centre: the first flower bed, for example, lands
        // at (370, 1180).
        var (x, y) = s_fountain;
        Put(Atrium.FlowerBed(Pink), x - 330, y + 250);
        Put(Atrium.FlowerBed(Gold), x + 330, y + 260);
        // The dome is split in two so that the basin and its jets appear inside it: the back half
        // is pushed behind them here, and the front half is brought forward after them.
        Put(Atrium.Dome(front: false), x, y).Forward(-120);
        var basin = Put(Atrium.Basin, x, y);
        basin.Put(Atrium.Centrepiece, 0, -10);
        basin.Put(Cycle(4, Atrium.Jets), 0, -10, framesPerSecond: 6);
        // Both ducks float on the basin, at -96 and 110 from its centre, well within the ripples'
        // radius of 150 set below.
        basin.Hide(ShoppingMallKinds.RubberDuck, -96, -12, scale: 0.8);
        basin.Hide(ShoppingMallKinds.RubberDuck, 110, -36, flip: true, scale: 0.75);
        Stage.Ripples(x, y - 10, radius: 150, sound: PropSounds.WaterStream);
        Put(Atrium.Dome(front: true), x, y + 1).Forward(60);
        Put(Atrium.Mobile, x, y - 560, depth: Depth.Sky).Sway(4, 4);
        Put(Atrium.RimBench(Pink), x - 120, y + 150);
        Put(Atrium.RimBench(Teal), x + 150, y + 140);
        Put(Boy(70).Doing(Pose.Point, Mood.Joy), x - 150, y + 100);
        Put(Girl(71).Doing(Pose.Jump, Mood.Joy), x - 90, y + 120).Bob(3, 0.8);
        Put(Grandpa(72).In(Hats.Bowler(Teal)).Doing(Pose.Hold).Holding(Props.Cane), x + 170, y + 96, flip: true);
        Put(Woman(73).Doing(Pose.Point, Mood.Smile), x + 60, y + 118, flip: true);
        Hide(ShoppingMallKinds.Camera, x + 200, y + 130);
        Dog(Cream, x - 210, y + 70);
    }

    private void TheLift()
    {
        var shaft = Put(Atrium.LiftShaft, 470, 600);
        var cabin = shaft.Put(Atrium.LiftCabin, 0, -18);
        // The travel follows from the shaft's height less 140, so a taller shaft lengthens the
        // ride without new keyframes.
        var rise = Units.Of(Atrium.LIFT_HEIGHT - 140);
        // The cabin waits 2 seconds, rises for 5, waits 3 at the top and sinks for 5. The first
        // and last keyframes are both 0, so the 15-second loop restarts without a jump.
        cabin.Forever(cabin.Track(Channel.Y, Keyframes.Smooth((0, 0), (2, 0), (7, rise), (10, rise), (15, 0))));
        shaft.Put(Atrium.LiftFrame, 0, 0);
        Put(Man(74).Shopping(Teal), 400, 640, flip: true);
        Hide(ShoppingMallKinds.Lollipop, 560, 630, turn: -15);
    }

    private void TheEscalator()
    {
        Put(Atrium.Escalator(Pink), 40, 880);
        // The three riders follow the slope of the escalator: from (130, 760) to (210, 718) is 80
        // across and 42 up, and the next step keeps nearly the same angle. Shift them together
        // with it.
        Put(Woman(75).Shopping(Pink), 130, 760, scale: 0.9);
        Put(Man(76).FromBehind().Doing(Pose.Hold), 210, 718, scale: 0.9);
        Put(Girl(77).Doing(Pose.Wave, Mood.Grin), 280, 680, scale: 0.9);
        Put(Atrium.Palm(3), 30, 960);
        Hide(ShoppingMallKinds.Headphones, 100, 910);
        Put(Furniture.Bin(Pink), 200, 930);
    }

    private void TheOpening()
    {
        // A new shop opens: a ribbon, a balloon arch and a juggler to draw a crowd.
        Put(Characters.BalloonArch, 1000, 760).Sway(1.5);
        Put(Characters.OpeningRibbon, 1010, 780);
        var juggler = Man(78).Wearing(Outfit.Stripes, Red, White).In(Hats.Party(Teal)).Doing(Pose.Cheer, Mood.Joy);
        var act = Put(juggler, 1080, 850);
        // The flying balls are put on the juggler, 150 above his spot, so they hop with him when
        // he is tapped. Twelve frames at 10 a second make a loop of 1.2 seconds.
        act.Put(Cycle(12, Characters.Juggling), 0, -150, framesPerSecond: 10);
        act.OnTap(Reaction.Hop, ShoppingMallSounds.Catch);
        Put(Boy(79).FromBehind().Doing(Pose.Cheer), 1010, 920);
        Put(Woman(80).FromBehind().Doing(Pose.Hold).Holding(Props.ShoppingBag(Gold)), 1150, 930);
        Put(Grandma(81).Doing(Pose.Point, Mood.Surprise), 1230, 880, flip: true);
        Hide(ShoppingMallKinds.YoYo, 960, 985);
        Put(Props.Balloon(Gold), 1260, 800).Bob(5, 3);
        Hide(ShoppingMallKinds.Sunglasses, 1080, 1010, turn: 10);
    }

    private void ThePhotoWithTheMascot()
    {
        // Phase is a fraction of a full turn, so the quarters 0, 0.25, 0.5 and 0.75 give about 0,
        // 1, 0 and -1: the mascot leans one way, straightens, leans the other way and comes back
        // smoothly.
        var mascot = Put(Cycle(4, phase => Characters.Mascot(Math.Sin(phase * Math.Tau))), 1050, 1240, framesPerSecond: 3);
        mascot.OnTap(Reaction.Squash, ShoppingMallSounds.Squeak);
        Put(Girl(82).Doing(Pose.Cheer, Mood.Joy), 1110, 1250, flip: true);
        Put(Characters.Tripod, 880, 1320);
        Put(Characters.Brolly, 820, 1290);
        Put(Man(83).Wearing(Outfit.Jumper, Teal).FromBehind().Doing(Pose.Hold), 900, 1350).OnTap(Reaction.Wiggle, PropSounds.CameraFlash);
        // The queue for the photo trails down and to the right, from (1180, 1330) to (1350, 1420),
        // with everyone flipped to face the mascot.
        foreach (var (i, (person, x, y)) in new (Person, double, double)[]
        {
            (Boy(84).Doing(Pose.Hold).Holding(Props.Balloon(Teal)), 1180, 1330),
            (Woman(85).Doing(Pose.Hold, Mood.Smile), 1240, 1350),
            (Girl(86).Doing(Pose.Jump, Mood.Grin), 1290, 1395),
            (Grandpa(87).Doing(Pose.Hold).Holding(Props.Phone), 1350, 1420),
        }.Index())
        {
            Put(person, x, y, flip: true);
        }

        // Tucked between the tripod at (880, 1320) and the photographer's umbrella at (820, 1290),
        // where a camera looks like part of the kit.
        Hide(ShoppingMallKinds.Camera, 846, 1338);
        Hide(ShoppingMallKinds.Crown, 960, 1290, scale: 0.8);
        // This robot is far from the photo scene, 600 above the mascot, so it need not follow if
        // the scene moves.
        Hide(ShoppingMallKinds.ToyRobot, 1010, 640, scale: 0.8);
        Put(Fashion.Mirror, 1380, 1300).OnTap(Reaction.Wiggle, PropSounds.Sparkle);
    }

    private void LostAndFound()
    {
        // A guard walks a little girl round the fountain, looking for her mother, who looks for her on the far side.
        var guard = Woman(88).AsGuard().WalkCycle(6);
        var child = Girl(89).Doing(Pose.Walk, Mood.Cry).WalkCycle(6);
        // The guard goes out to (820, 1200) and comes back through the same middle spot, so the
        // walk never cuts across the fountain.
        Spot[] round = [(380, 1150), (560, 1230), (820, 1200), (560, 1230)];
        Walk(guard, 30, round);
        // The child gets the same route shifted by (34, 12) and the same 30, so she keeps beside
        // the guard all the way; change both walks together.
        Walk(child, 30, [.. round.Select(spot => spot + (34, 12))]);
        Put(Woman(90).Doing(Pose.Wave, Mood.Worry), 980, 1080, flip: true);
        Put(Props.ShoppingBag(Pink), 940, 1090);
        Hide(ShoppingMallKinds.Umbrella, 920, 1060, turn: 20);
    }

    private void TheCleaners()
    {
        Put(FoodCourt.MopBucket, 250, 1280);
        Put(FoodCourt.WetFloorSign, 330, 1330).OnTap(Reaction.Wiggle, PropSounds.Splash);
        Put(Man(91).AsCleaner().Doing(Pose.Push), 200, 1320);
        // The sweeper is moved 40 down within its drawing before she takes it, so that it reaches
        // the floor instead of hanging at her hand.
        Walk(Woman(92).AsCleaner().Holding(FoodCourt.Sweeper.Moved(0, 40)).WalkCycle(6), 22, (120, 1500), (480, 1560));
        Hide(ShoppingMallKinds.RubberDuck, 300, 1240, flip: true, scale: 0.8);
    }

    private void TheBusker()
    {
        // The second Put hangs the note on the busker, and Bob applies to the note alone because
        // it comes last in the chain; the singer herself stays still.
        Put(Woman(93).Doing(Pose.Carry, Mood.Sing) with { InArms = Props.Guitar }, 560, 1380)
            .Put(Props.MusicNote(Pink), 40, -110).Bob(6);
        Put(Characters.GuitarCase, 640, 1420).OnTap(Reaction.Hop, PropSounds.Sparkle);
        Put(Boy(94).FromBehind().Doing(Pose.Cheer), 700, 1480);
        Put(Grandma(95).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Pink)), 480, 1460, flip: true);
        Hide(ShoppingMallKinds.Headphones, 760, 1420);
        Hide(ShoppingMallKinds.Sunglasses, 420, 1390, turn: -10);
        // The with expression changes a copy of the person, giving her the pose, mood and book
        // together. The book goes in InArms to suit Pose.Carry, as the busker's guitar does.
        Bench(Teal, 760, 1580, Man(96).Doing(Pose.Hold).Holding(Props.Phone), Woman(97) with { Pose = Pose.Carry, Mood = Mood.Calm, InArms = Props.Book(Teal) });
        Hide(ShoppingMallKinds.Camera, 860, 1570, flip: true);
    }

    private void Shoppers()
    {
        Walk(Man(98).Shopping(Teal).WalkCycle(6), 40, (60, 1100), (300, 1000));
        Walk(Woman(99).Shopping(Gold).WalkCycle(6), 38, (1380, 700), (1150, 640), (880, 700));
        // The pram stands 60 to the right of the woman who pushes it and 10 further down; they are
        // separate things and have to move together.
        Put(Furniture.Pram(Pink), 240, 1100);
        Put(Woman(100).Doing(Pose.Push, Mood.Smile), 180, 1090);
        Hide(ShoppingMallKinds.YoYo, 290, 1130, turn: 20);
        Hide(ShoppingMallKinds.Crown, 1250, 1200, scale: 0.8);
        Put(Atrium.Palm(5), 1360, 1130);
        Hide(ShoppingMallKinds.Umbrella, 1290, 1150, turn: -25);
        Put(Furniture.Bin(Gold), 1200, 1130);
        Hide(ShoppingMallKinds.ToyRobot, 60, 1330);
        PutAll(Atrium.Palm(7), (620, 1620), (40, 1640));
        Put(Boy(101).Doing(Pose.Kick, Mood.Grin), 360, 1600);
        Put(ToyShop.Ball(Gold), 420, 1610).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Grandpa(102).FromBehind().Doing(Pose.Point), 1120, 1600);
        Put(Grandma(103).Doing(Pose.Wave, Mood.Joy), 1200, 1620, flip: true);
    }

    private void TheZipline()
    {
        // The tower stands 360 straight below the cable's start at (150, 890), so both have to
        // share the same x.
        Put(Atrium.ZipTower(Teal), 150, 1250);
        Put(Man(104).AsGuard().Doing(Pose.Point), 100, 1290);
        var rider = Boy(105).Doing(Pose.Cheer, Mood.Joy) with { Extras = Extras.Headphones };
        // The ride climbs from (150, 890) to (1300, 330). The last four numbers are the box whose
        // visibility starts and stops the ride, so a cable moved elsewhere needs a new box. The
        // winch runs at 110 against 240 for the ride, which makes the way back about 2.2 times as
        // long.
        Choreography.Zipline(Stage, (150, 890), (1300, 330), Atrium.ZipRider(rider), (300, 400, 500, 600));
    }
}
