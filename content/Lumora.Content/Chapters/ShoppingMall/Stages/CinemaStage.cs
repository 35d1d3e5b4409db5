/*
 * Lays out the main set pieces of the cinema stage: the foyer with its queue and shops, the glass
 * front, the car park, the taxi rank and the lane. Lay is the entry point and runs one method for
 * each area, then adds two gift boxes. The methods put scenery and people on the shared Stage
 * through Floor's helpers and hide the things to be found among them. They keep no fields, and a
 * piece that carries others, such as the cinema front or a trolley, is used straight away or held
 * in a local. Coordinates given to such a piece count from it, not from the stage.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ShoppingMall.Shopfronts;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The third stage: the cinema's foyer inside the glass front, and outside it the car park and the taxi rank.</summary>
internal sealed partial class CinemaStage(Stage stage) : Floor(stage)
{
    /// <summary>
    /// Each call adds to the stage and nothing records that a section has been laid, so Lay is
    /// meant to run once for a stage. The sections share no results, but their spots are chosen to
    /// fit each other, so check the neighbours before moving one.
    /// </summary>
    public override void Lay()
    {
        TheCinema();
        TheQueue();
        TheSweetShops();
        TheFront();
        TheTrolleys();
        ParkedCars();
        LoadingUp();
        TheTaxiRank();
        TheLane();
        TheKerb();
        TheFoyer();
        TheMiddle();
        TheComings();
        TheFarSide();
        Stage.GiftBox(1320, 560);
        Stage.GiftBox(100, 1580, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheCinema()
    {
        var front = Put(Cinema.Front, -50, 330);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Iso.At turns a distance along the wall into a stage offset, so the bulbs follow its
            // slant. The four strips start at 0, a quarter, a half and three quarters of WIDTH;
            // none starts at the far end. At 2 frames a second each strip blinks once a second.
            var along = Iso.At(quarter * Cinema.WIDTH / 4, 0);
            front.Put([Cinema.Bulbs(false), Cinema.Bulbs(true)], along.X, along.Y, framesPerSecond: 2);
        }

        // Hidden on the front itself, so (520, 150) counts from its origin at (-50, 330) and comes
        // out near (470, 480) on the stage. Moving the front takes the reel and the crown along.
        front.Hide(ShoppingMallKinds.FilmReel, 520, 150, scale: 0.8);
        front.Hide(ShoppingMallKinds.Crown, 300, 60, scale: 0.75);
        Put(Cinema.PopcornCart, 470, 690).OnTap(Reaction.Squash, PropSounds.Pop);
        Put(Man(150).AsAssistant(Red).In(Hats.Cap(Red)).Doing(Pose.Hold, Mood.Grin).Holding(Cinema.Carton), 530, 700);
        Hide(ShoppingMallKinds.Popcorn, 420, 760);
        Put(Boy(151).Doing(Pose.Point, Mood.Joy), 380, 730);
        Hide(ShoppingMallKinds.Headphones, 590, 660, scale: 0.85);
    }

    private void TheQueue()
    {
        // The posts step by (76, 38). The people queueing stand about 30 above that line, so a
        // shifted rope needs them shifted too.
        Spot[] posts = [(120, 600), (196, 638), (272, 676), (348, 714)];
        // RopePost gets true for the first three posts and false for the last, which has no next
        // post to reach. The test reads the array's length, so adding a post needs no other
        // change.
        foreach (var (i, (x, y)) in posts.Index())
            Put(Cinema.RopePost(i < posts.Length - 1), x, y);
        Put(Woman(152).FromBehind().Doing(Pose.Hold).Holding(Props.Phone), 150, 580);
        Put(Man(153).FromBehind().Doing(Pose.Hold), 210, 612);
        Put(Girl(154).Doing(Pose.Jump, Mood.Joy), 265, 640).Bob(3, 0.7);
        Put(Grandpa(155).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cane), 330, 676, flip: true);
        Put(Woman(156).Doing(Pose.Point, Mood.Grin), 100, 680);
        Hide(ShoppingMallKinds.Watch, 240, 700, scale: 0.8);
        Hide(ShoppingMallKinds.Popcorn, 60, 640);
        // Bench gives both sitters sitting legs and leaves the rest of their pose alone, so
        // Pose.Hold here still decides how the man holds his carton.
        Bench(Purple, 160, 820, Man(157).Doing(Pose.Hold).Holding(Cinema.Carton), Boy(158) with { Mood = Mood.Asleep });
        Hide(ShoppingMallKinds.Cupcake, 250, 840, scale: 0.8);
        Put(Atrium.Palm(17), 40, 900);
        Put(Fashion.Mirror, 330, 880).OnTap(Reaction.Wiggle, PropSounds.Sparkle);
    }

    private void TheSweetShops()
    {
        var row = Put(Row(
            new Shop(150, Pink, Emblems.Cone(Mint), Teal, Emblems.Bear(White)) { Goods = Cakes },
            new Shop(150, Teal, Emblems.Film(White), Purple, Emblems.Star(White)) { Goods = Books },
            new Shop(140, Gold, Emblems.Cup(White), Pink, Emblems.Dress(White)) { Goods = Bags }), 650, 20);
        // Counted from the row at (650, 20), as are the two people below; the kiosk and what
        // follows use stage coordinates.
        row.Hide(ShoppingMallKinds.Donut, 200, 30, scale: 0.8);
        row.Put(Woman(159).Shopping(Pink), 110, 20, scale: 0.85);
        row.Put(Man(160).FromBehind().Doing(Pose.Point), 330, 80, scale: 0.85);
        Put(Shopfronts.Kiosk(Teal, Emblems.Cone(Pink)), 560, 430);
        Put(Woman(161).AsAssistant(Teal).Doing(Pose.Wave, Mood.Joy), 620, 460);
        Hide(ShoppingMallKinds.Cupcake, 520, 480, scale: 0.8);
        Put(Grandma(162).Doing(Pose.Hold, Mood.Joy).Holding(Emblems.Cone(Pink).Moved(0, 10)), 760, 420, flip: true);
        Hide(ShoppingMallKinds.Camera, 840, 430);
    }

    private void TheFront()
    {
        for (var i = 0; i < 6; i++)
        {
            // The factor 6 - i - 1 runs from 5 down to 0, so the panels go down from the far upper
            // right to the near end at (60, 900), each half as far down as it is across. The panel
            // with i = 3 has factor 2 and is the one that gets true.
            var foot = new Spot(60 + Frontage.PANEL * (6 - i - 1), 900 - Frontage.PANEL * (6 - i - 1) / 2);
            Put(Frontage.Glass(i == 3), foot.X, foot.Y);
        }

        PutAll(Atrium.Palm(19), (40, 1060), (40, 1320), (40, 1580));
        PutAll(CarPark.Verge(110), (0, 1180), (0, 1440));
        Hide(ShoppingMallKinds.Umbrella, 392, 652, turn: -15);
    }

    private void TheTrolleys()
    {
        Put(CarPark.TrolleyBay, 760, 770);
        // The parked trolleys nest along the bay in steps of (34, 17), from (790, 760) to (892,
        // 811).
        for (var i = 0; i < 4; i++)
            Put(CarPark.Trolley(Red), 790 + i * 34, 760 + i * 17);
        Hide(ShoppingMallKinds.CarKey, 940, 820, scale: 0.85);

        // The trolley collector pushes his line of trolleys to the bay and back for more.
        var pusher = Man(163).Wearing(Outfit.Sport, Yellow, Teal, Hats.Cap(Yellow));
        var frames = pusher.Doing(Pose.Push).WalkCycle(4).Select(frame => new Drawing(pen =>
        {
            // Counting down draws the farthest trolley first, at (110, 44), then (80, 29) and (50,
            // 14), so that each nearer one overlaps the one ahead and the collector comes out on
            // top. The steps of (30, 15) match the slope of the route below, which keeps the line
            // pointing the way it moves.
            for (var trolley = 2; trolley >= 0; trolley--)
                pen.Draw(CarPark.Trolley(Red), 50 + trolley * 30, 14 + trolley * 15);
            pen.Draw(frame);
        })).ToArray();
        Walk(frames, 30, (600, 1000), (860, 1130));
        Put(Boy(164).Doing(Pose.Cheer, Mood.Joy), 1000, 860).Bob(2, 0.6);
        // The cupcake hangs on the trolley and goes wherever it goes.
        Put(CarPark.Trolley(Teal, laden: true), 1040, 890).Hide(ShoppingMallKinds.Cupcake, -6, -40, scale: 0.75);
        Put(Woman(165).Doing(Pose.Push, Mood.Smile), 1110, 900, flip: true);
    }

    private void ParkedCars()
    {
        foreach (var (x, y, paint, flip) in new (double, double, Hue, bool)[]
        {
            (330, 1060, Teal, false), (500, 1145, Pink, false), (840, 1315, Red, false),
            (480, 1310, Gold, true), (650, 1395, Purple, false), (990, 1565, Teal, true),
        })
        {
            // The bay is forced to floor depth, so its markings lie under the car at the same
            // spot. The flip is given to the car alone.
            Put(CarPark.Bay, x, y, depth: Depth.Floor);
            Put(CarPark.Car(paint), x, y, flip);
        }

        Hide(ShoppingMallKinds.CarKey, 400, 1150, scale: 0.85);
        Hide(ShoppingMallKinds.CarKey, 1030, 1480, scale: 0.85);
        // Not all that is hidden here lies by a parked car: this watch is next to the mirror that
        // TheQueue puts at (330, 880).
        Hide(ShoppingMallKinds.Watch, 352, 905, scale: 0.8);
        Hide(ShoppingMallKinds.Umbrella, 580, 1450, turn: 20);
        Hide(ShoppingMallKinds.Umbrella, 1180, 900, turn: -20);
        Hide(ShoppingMallKinds.Crown, 930, 1400, scale: 0.75);
        Hide(ShoppingMallKinds.Crown, 1340, 640, scale: 0.75);
        Dog(White, 760, 1370);
    }

    private void LoadingUp()
    {
        // A family packs the boot, while a man who has forgotten where he parked waves his key at every car.
        Put(CarPark.Bay, 250, 1420, depth: Depth.Floor);
        Put(CarPark.Car(Orange), 250, 1420);
        Put(Man(166).Doing(Pose.Carry, Mood.Worry) with { InArms = Props.ShoppingBag(Pink) }, 170, 1430);
        Put(Woman(167).Doing(Pose.Point, Mood.Grin), 150, 1500, flip: true);
        Put(Girl(168).Doing(Pose.Hold, Mood.Joy).Holding(ToyShop.SittingBear(0xF7E0B5, 0.45)), 110, 1470);
        Put(CarPark.Trolley(Gold, laden: true), 90, 1530);
        Hide(ShoppingMallKinds.Popcorn, 330, 1520);
        Hide(ShoppingMallKinds.Headphones, 240, 1580);
        Hide(ShoppingMallKinds.Headphones, 1275, 1125, scale: 0.85);
        Put(Grandpa(169).Doing(Pose.Point, Mood.Surprise).Holding(CarPark.Fob), 700, 1180).OnTap(Reaction.Hop,
            PropSounds.CarHorn);
        Hide(ShoppingMallKinds.FilmReel, 545, 1338, scale: 0.85);
    }

    private void TheTaxiRank()
    {
        Put(CarPark.TaxiSign, 1080, 1300);
        // The driver is part of the car's drawing, so tapping squashes both together.
        Put(CarPark.Car(Yellow, Man(170), taxi: true), 1170, 1420).OnTap(Reaction.Squash, PropSounds.CarHorn);
        Put(CarPark.Car(Yellow, Woman(171), taxi: true), 1320, 1500);
        Put(Woman(172).Doing(Pose.Wave, Mood.Joy).Holding(Props.ShoppingBag(Teal)), 1110, 1350);
        Put(Man(173).Doing(Pose.Hold, Mood.Calm).Holding(Props.Phone), 1180, 1310, flip: true);
        Put(Grandma(174).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Gold)), 1240, 1330, flip: true);
        Put(Boy(175).Doing(Pose.Hold).Holding(Props.Balloon(Pink)), 1290, 1355, flip: true);
        Hide(ShoppingMallKinds.Camera, 1340, 1390);
        Hide(ShoppingMallKinds.Watch, 1060, 1380, scale: 0.8);
        Hide(ShoppingMallKinds.Donut, 1250, 1600, scale: 0.8);
        Hide(ShoppingMallKinds.FilmReel, 1340, 1200, scale: 0.8);
    }

    private void TheLane()
    {
        // Repeated frames make the barrier pause. At 1.5 frames a second the six last 4 seconds:
        // two at 0, one at 40 going up, two at 80 and one at 40 coming down. The loop runs by
        // itself and is not tied to the passing cars.
        Put([CarPark.Barrier(0), CarPark.Barrier(0), CarPark.Barrier(40), CarPark.Barrier(80), CarPark.Barrier(80),
            CarPark.Barrier(40)], 1220, 700, framesPerSecond: 1.5);
        Stage.Traffic([CarPark.Car(Pink, Woman(176)), CarPark.Car(Teal, Man(177))],
            [(1100, 560), (1500, 760)], speed: 60, sound: PropSounds.Traffic);
        Put(Woman(178).AsGuard().Doing(Pose.Point, Mood.Smile), 1150, 740);
        Hide(ShoppingMallKinds.Donut, 1300, 760, scale: 0.8);
        PutAll(CarPark.Lamp, (1000, 640), (1340, 980));
        Put(CarPark.Bay, 1000, 975, depth: Depth.Floor);
        Put(CarPark.Car(Purple), 1000, 975).Hide(ShoppingMallKinds.Camera, 10, -74, scale: 0.85);
        // Put returns the piece just placed, so Bob moves the music note and not the singer.
        Put(Man(179).Wearing(Outfit.Hoodie, Pink).Doing(Pose.Carry, Mood.Sing) with { InArms = Props.Guitar }, 1240, 1060)
            .Put(Props.MusicNote(Teal), 44, -100).Bob(6);
        Put(Characters.GuitarCase, 1300, 1100).OnTap(Reaction.Hop, PropSounds.Sparkle);
    }
}
