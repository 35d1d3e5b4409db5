/*
 * Fills the cinema stage with scenery, passers-by and small animations once its main set pieces
 * are down. Lay calls these methods in turn, and each works through the helpers inherited from
 * Floor: Put for one drawing or a loop of frames, Scatter for a list of still drawings, Walk for
 * frames that follow a route. No method hands a value to the next. What ties the pieces together
 * is their coordinates, so people, trolleys and seats that form one scene mostly have to be moved
 * together by hand. Nothing is hidden here, so these methods add no findable things.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ShoppingMall;

// What stands about the car park between the stories.
internal sealed partial class CinemaStage
{
    private void TheKerb()
    {
        // The spots share x + 2y = 2000, which keeps the bollards on one straight line that climbs
        // 1 for each 2 across: from (480, 760) to (560, 720) is 80 right and 40 up. PutAll returns
        // nothing, so a bollard that needs a tap reaction has to go through Put instead.
        PutAll(Outdoors.Bollard, (480, 760), (560, 720), (700, 650), (780, 610), (940, 530));
        Put(Outdoors.TicketMachine, 640, 700).OnTap(Reaction.Wiggle, PropSounds.Pop);
        Put(Outdoors.BikeRack, 300, 880);
        Put(Outdoors.Charger, 180, 1120);
        Put(Outdoors.Charger, 180, 1330);
        Put(Outdoors.Scooter(Pink), 1000, 720).OnTap(Reaction.Hop, PropSounds.BicycleBell);
        Put(Outdoors.Scooter(Teal), 1050, 750, flip: true);
        PutAll(Outdoors.Cone, (1380, 880), (1320, 850), (960, 1000));
        Put(Outdoors.Tree(Green, 8), 1380, 1060);
        Put(Furnishings.UmbrellaStand, 430, 640);
        Put(Woman(220).Doing(Pose.Run, Mood.Surprise).Holding(Props.ShoppingBag(Gold)), 850, 640).Bob(2, 0.5);
        Put(Man(221).FromBehind().Doing(Pose.Push), 620, 900);
        // The trolley is a separate piece, 60 right of and 20 below the man who pushes it.
        // TheComings keeps the same offset for the woman at (1120, 970) and her trolley.
        Put(CarPark.Trolley(Pink, laden: true), 680, 920);
        Put(Girl(222).Doing(Pose.Wave, Mood.Grin), 740, 940, flip: true);
    }
}

// The foyer's own stands.
internal sealed partial class CinemaStage
{
    private void TheFoyer()
    {
        // The seller is passed into the booth's drawing, so she has no spot of her own and moves
        // with it.
        Put(Displays.TicketBooth(Woman(234).AsAssistant(Red).Doing(Pose.Wave, Mood.Grin)), 60, 470);
        // Placed with Put, so this is scenery; the watches to be found come from Hide calls in
        // TheQueue, ParkedCars and TheTaxiRank.
        Put(Displays.WatchCase, 650, 560);
        Put(Displays.ParkingSign, 880, 690);
        Put(Displays.RingTray, 760, 470);
        Put(Furnishings.NumberBoard, 30, 560);
    }
}

// The life of the car park's middle.
internal sealed partial class CinemaStage
{
    private void TheMiddle()
    {
        // Two poses in turn at 3 frames a second give one peck about every two thirds of a second.
        Drawing[] pecking = [Birds.Pigeon(), Birds.Pigeon(pecking: true), Birds.Pigeon(), Birds.Pigeon(pecking: true)];
        // The index varies the flock without a table of settings: even birds get the pecking loop,
        // odd ones a single still frame, and those with remainder 1 on division by 3 are mirrored.
        // Bird 4 at (300, 1230) therefore pecks and is mirrored, while bird 1 is mirrored but
        // still.
        foreach (var (i, (x, y)) in new Spot[] { (860, 900), (890, 925), (915, 895), (840, 945), (300, 1230), (330, 1255) }.Index())
            Put(i % 2 == 0 ? pecking : [Birds.Pigeon()], x, y, flip: i % 3 == 1, framesPerSecond: 3);
        Put(Boy(240).Doing(Pose.Point, Mood.Joy), 790, 960);
        Put(Grandma(241).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Gold)), 720, 1000, flip: true);

        // A family comes out of the doors with their shopping.
        var mother = Woman(242).Holding(Props.ShoppingBag(Pink));
        Walk(mother.WalkCycle(6), 34, (600, 760), (700, 860), (640, 1040));
        // The girl's route is her mother's shifted by (40, 20) at each point, and the speed is the
        // same, so the legs are equally long and the two stay side by side. Change both routes or
        // speeds together.
        Walk(Girl(243).Holding(Props.Balloon(Teal)).WalkCycle(6), 34, (640, 780), (740, 880), (680, 1060));

        // A father wheels his son about in a trolley.
        var rider = Boy(244).Doing(Pose.Cheer, Mood.Joy).Without(BodyParts.Legs);
        // Each step of the father's walk is wrapped in a new drawing that also holds the trolley
        // and the boy, so the group travels as one piece and cannot drift apart. The order inside
        // matters: trolley first, the legless rider over it, and the father on top.
        var pushing = Man(245).Doing(Pose.Push, Mood.Grin).WalkCycle(4).Select(frame => new Drawing(pen =>
        {
            pen.Draw(CarPark.Trolley(Teal), 52, 14);
            pen.Draw(rider, 50, -30, 0.8);
            pen.Draw(frame);
        })).ToArray();
        Walk(pushing, 28, (360, 1180), (560, 1270));
        Put(Outdoors.FlowerVerge(180, Pink), 120, 1220);
        Put(Outdoors.Tree(Lime, 12), 250, 1250);
    }
}

// The people who come and go, and the small things of the tarmac.
internal sealed partial class CinemaStage
{
    private void TheComings()
    {
        Scatter(
            (Odds.LongSeat(Purple), 820, 340), (Odds.ABoard(Pink), 700, 395), (Odds.HeartBalloon(Teal), 930, 300),
            (Odds.Puddle, 800, 1100), (Odds.Puddle, 420, 1010), (Odds.BagPair(Pink, Gold), 620, 1130), (Odds.HeartBalloon(Pink), 1150, 1260), (Outdoors.Cone, 1180, 1230),
            (Odds.Lamp, 600, 390), (Odds.PlanterBox(Yellow), 980, 410));
        // The grandmother sits at (800, 336) to match the long seat at (820, 340) in the list
        // above. Nothing links the two, so moving the seat alone would leave her sitting on air.
        Scatter(
            (Woman(270).Shopping(Teal), 760, 330), (Man(271).Doing(Pose.Point, Mood.Joy), 890, 360),
            (Grandma(272).Doing(Pose.Sit, Mood.Calm), 800, 336), (Boy(273).Doing(Pose.Jump, Mood.Joy), 660, 420),
            (Girl(274).FromBehind().Doing(Pose.Point), 1020, 440), (Man(275).FromBehind().Shopping(Pink), 480, 1060),
            (Woman(276).Doing(Pose.Hold, Mood.Worry).Holding(Props.Phone), 1120, 1120),
            (Grandpa(277).Doing(Pose.Wave, Mood.Grin), 900, 1200), (Girl(278).Doing(Pose.Run, Mood.Joy), 1000, 1170));
        Scatter(
            (Odds.Puddle, 1180, 1180), (Outdoors.Cone, 760, 1140),
            (Outdoors.Cone, 790, 1160), (Odds.BagPair(Pink, Gold), 1210, 960), (Clutter.Bag(Teal), 540, 1260),
            (Outdoors.Bollard, 1240, 800), (Outdoors.Bollard, 1280, 820), (Odds.HeartBalloon(Teal), 560, 1000));
        Scatter(
            (Woman(279).Doing(Pose.Push, Mood.Smile), 1120, 970), (Man(292).FromBehind().Doing(Pose.Point), 820, 1060),
            (Boy(293).Doing(Pose.Cheer, Mood.Joy), 1200, 1270), (Woman(294).Shopping(Gold), 520, 870));
        // This goes with the woman who pushes at (1120, 970) in the list above.
        Put(CarPark.Trolley(Gold, laden: true), 1180, 990);

        // Things that the stage already shows elsewhere, so they cost nothing more to bake.
        Scatter(
            (Outdoors.Cone, 1100, 1060), (Outdoors.Bollard, 640, 780), (Outdoors.Bollard, 720, 740), (Odds.Puddle, 260, 1100),
            (Clutter.Bag(Teal), 1020, 1240), (Odds.BagPair(Pink, Gold), 350, 1270), (Odds.HeartBalloon(Teal), 900, 420),
            (Odds.Lamp, 1100, 420), (Outdoors.Cone, 440, 1180), (Odds.Puddle, 1300, 900), (Outdoors.Bollard, 820, 690),
            (Clutter.Bag(Pink), 730, 460));
        // The two bollards here, with three from the list above, share x + 2y = 2200 and so run
        // parallel to the row that TheKerb sets at 2000.
        Scatter(
            (Outdoors.Cone, 990, 1130), (Outdoors.Bollard, 900, 650), (Clutter.Bag(Gold), 600, 560), (Odds.Lamp, 300, 780),
            (Odds.Puddle, 700, 1250), (Clutter.Bag(Teal), 1270, 1180), (Odds.HeartBalloon(Pink), 1240, 560),
            (Outdoors.Cone, 150, 1260), (Clutter.Planter(Teal, Pink), 980, 470), (Odds.BagPair(Pink, Gold), 1060, 1280),
            (Outdoors.Bollard, 980, 610), (Clutter.Bag(Pink), 240, 1010));
    }
}

// The shoppers going back to their cars with what they bought.
internal sealed partial class CinemaStage
{
    private void TheFarSide()
    {
        // A mother and her son wheel their shopping out past the bike rack.
        Put(Woman(304).Doing(Pose.Point, Mood.Grin), 440, 950);
        // The trolley is 30 right and 15 down from the mother, and the boy another 45 and 15, so
        // the three read as one group going down to the right.
        Put(CarPark.Trolley(Gold, laden: true), 470, 965);
        Put(Boy(305).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Teal)), 515, 980, flip: true);

        // A man pushes the week's shopping to his car, and his daughter waves to someone at the doors.
        Put(Man(306).Doing(Pose.Push, Mood.Smile), 760, 1520);
        Put(CarPark.Trolley(Pink, laden: true), 815, 1540);
        Put(Girl(307).Doing(Pose.Wave, Mood.Joy), 700, 1530, flip: true);

        // The gold bag at (630, 1590) belongs to the long seat at (600, 1575); keep that offset if
        // the seat moves.
        Scatter(
            (Clutter.Planter(Teal, Pink), 230, 960), (Odds.LongSeat(Purple), 600, 1575), (Clutter.Bag(Gold), 630, 1590),
            (Odds.BagPair(Pink, Gold), 860, 1560), (Outdoors.Cone, 460, 1480), (Odds.Puddle, 520, 1520),
            (Odds.HeartBalloon(Pink), 410, 1000), (Clutter.Bag(Pink), 1145, 1130), (Clutter.Bag(Gold), 1025, 1180),
            (Odds.BagPair(Pink, Gold), 930, 1212), (Odds.Puddle, 560, 1200), (Odds.Puddle, 870, 1110), (Outdoors.Cone, 240, 1190),
            (Odds.ABoard(Pink), 300, 960));
    }
}
