/*
 * Furnishes the fashion floor and the food court's edge with counters, shoppers and loose things
 * around the main scenes. Lay runs TheCounters, TheCrowd and TheFoodCourtEdge after the other
 * sections, and they add to the same stage through Floor's helpers. Scatter takes still drawings
 * with a spot and nothing else, so whatever is mirrored, animated, tappable or given a depth goes
 * through Put. The things to be found are hidden by other methods of the class, some of them right
 * beside the counters set here, so a counter and its hidden look-alike need to move together.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ShoppingMall;

// The counters of the fashion floor, where what is hidden lies among its look-alikes.
internal sealed partial class GalleriaStage
{
    private void TheCounters()
    {
        Put(Displays.JewelleryCase, 590, 430);
        Put(Woman(230).AsAssistant(Purple).Doing(Pose.Hold, Mood.Smile), 680, 420);
        // Lunch hides a perfume at (322, 714), close to this counter, where it can pass for part
        // of the display.
        Put(Displays.PerfumeCounter, 380, 690);
        // Passers hides a lipstick at (495, 765), 40 right of and 20 below this stand. Moving the
        // stand alone would leave the lipstick in the open.
        Put(Displays.LipstickStand, 455, 745);
        Put(Woman(231).Doing(Pose.Point, Mood.Joy).Holding(Props.ShoppingBag(Pink)), 420, 800, flip: true);
        Put(Displays.BagShelf, 1160, 860);
        Put(Displays.ShoeWall, 0, 620);
        Put(Man(232).FromBehind().Doing(Pose.Hold), 90, 680);
        Put(Displays.ScarfStand, 620, 650).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        Put(Furnishings.Pouf(Pink), 260, 1000);
        Put(Furnishings.Pouf(Teal), 300, 1030);
        Put(Displays.CakeStand, 540, 1130);
        Put(Displays.SweetCounter, 1180, 1520);
        Put(Furnishings.DrinkingFountain, 1340, 1380);
        Put(Displays.HangingSign(Pink, Emblems.Cup(Pink)), 640, 1230);
        // Pennants hang overhead, so they get the sky depth in place of the default.
        Put(Furnishings.Pennants(8), 200, 560, depth: Depth.Sky);
        Put(Furnishings.Basket(Pink), 250, 800);
        // The same kind of basket that stands on the floor above is shifted by 20 before she holds
        // it, so that it hangs from her hand.
        Put(Grandma(233).Doing(Pose.Hold, Mood.Smile).Holding(Furnishings.Basket(Teal).Moved(0, 20)), 520, 600);
    }
}

// The shoppers and their things between the counters.
internal sealed partial class GalleriaStage
{
    private void TheCrowd()
    {
        // The two long seats have their sitters in the next list: the grandmother at (640, 228)
        // and the grandfather at (1000, 790), each 20 left of the seat's spot.
        Scatter(
            (Odds.LongSeat(Pink), 660, 230), (Odds.ABoard(Teal), 560, 310), (Furnishings.Vase(Gold), 870, 130),
            (Odds.PlanterBox(Pink), 720, 120), (Odds.ParcelPile, 1200, 525), (Odds.HeartBalloon(Pink), 1372, 565),
            (Odds.BagPair(Gold, Teal), 335, 1120), (Odds.Condiments, 205, 1135), (Odds.Condiments, 425, 1245),
            (Odds.PlanterBox(Yellow), 160, 480), (Odds.HeartBalloon(Teal), 985, 930), (Odds.LongSeat(Teal), 1020, 800),
            (Odds.Lamp, 540, 950), (Odds.Lamp, 1120, 620), (Odds.BagPair(Pink, Purple), 900, 930));
        Scatter(
            (Woman(250).Shopping(Pink), 720, 270), (Man(251).Doing(Pose.Point, Mood.Smile), 790, 300),
            (Girl(252).Doing(Pose.Jump, Mood.Joy), 620, 270), (Boy(253).FromBehind().Doing(Pose.Hold), 850, 250),
            (Grandma(254).Doing(Pose.Sit, Mood.Calm), 640, 228), (Woman(255).Doing(Pose.Wave, Mood.Grin), 1230, 640),
            (Man(256).Shopping(Gold), 960, 860), (Grandpa(257).FromBehind().Doing(Pose.Hold).Holding(Props.Cane), 1100, 880),
            (Girl(258).Doing(Pose.Hold).Holding(Props.Balloon(Pink)), 280, 1110), (Man(259).FromBehind().Shopping(Teal), 150, 470),
            (Woman(260).Doing(Pose.Hold).Holding(Props.Phone), 1180, 560), (Boy(261).Doing(Pose.Run, Mood.Grin), 760, 920),
            (Woman(262).FromBehind().Shopping(Purple), 1320, 690), (Grandpa(263).Doing(Pose.Sit, Mood.Joy), 1000, 790));
        Scatter(
            (Odds.Lamp, 380, 560), (Furnishings.Pouf(Teal), 700, 560), (Furnishings.Pouf(Pink), 740, 585),
            (Clutter.Bag(Pink), 1150, 980), (Odds.BagPair(Teal, Gold), 470, 1270), (Odds.ABoard(Teal), 1240, 1240),
            (Clutter.Planter(Teal, Pink), 1000, 130), (Odds.HeartBalloon(Teal), 180, 860), (Odds.Condiments, 645, 1400),
            (Furnishings.RecyclingBins, 1120, 450));
        // The girl sits 8 above the teal pouf at (700, 560) from the list before; the two are
        // separate pieces and must be moved as a pair.
        Scatter(
            (Girl(264).Doing(Pose.Sit, Mood.Grin), 700, 552), (Woman(265).Doing(Pose.Point, Mood.Smile), 800, 600),
            (Man(266).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Red)), 1040, 160), (Boy(267).FromBehind().Doing(Pose.Hold), 1210, 1200));
        Put(Furnishings.KiddieRide, 900, 1270).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Odds.HeartBalloon(Pink), 945, 1255).Bob(4, 2.6);
        Put(Odds.HeartBalloon(Gold), 1150, 470).Bob(5, 3.1);
        Put(Clutter.BubbleMachine, 1290, 580);
        // Cycle asks for the bubbles at 0, 1/8 and so on up to 7/8, and leaves out 1 because the
        // loop then starts again at 0. Eight frames at 5 a second make a round of 1.6 seconds. The
        // spot is 20 above the machine, so the two move together.
        Put(Cycle(8, Clutter.Bubbles), 1290, 560, framesPerSecond: 5);
        Put(Odds.ABoard(Pink), 330, 560).OnTap(Reaction.Wiggle, PropSounds.Knock);
        Put(Furnishings.Pouf(Gold), 230, 1060).OnTap(Reaction.Squash, PropSounds.Boing);
        // The route drops 85 over 170 across, the same half slope that the floor's rows follow.
        Walk(Woman(268).Shopping(Gold).WalkCycle(6), 36, (920, 220), (1090, 305));

        // Things that the stage already shows elsewhere, so they cost nothing more to bake.
        Scatter(
            (Clutter.Bag(Pink), 620, 330), (Furnishings.Pouf(Pink), 560, 230), (Odds.Lamp, 900, 80), (Odds.Lamp, 1230, 1000),
            (Clutter.Planter(Teal, Pink), 1380, 400), (Furniture.Bin(Pink), 1060, 720), (Odds.HeartBalloon(Teal), 470, 640),
            (Clutter.Bag(Gold), 1330, 1050), (Odds.BagPair(Pink, Purple), 200, 1250), (Furnishings.Pouf(Teal), 1080, 1120),
            (Odds.Condiments, 880, 1490), (Clutter.Bag(Teal), 760, 1010), (Furniture.Bin(Teal), 640, 1270));
        // The saving noted above depends on the colours too: a bin or bag in a shade that the
        // stage does not use elsewhere would be one more drawing to bake. The pink bin, for one,
        // is shared with TheBoutiques.
        Scatter(
            (Clutter.Bag(Gold), 560, 480), (Furnishings.Pouf(Teal), 430, 880), (Odds.HeartBalloon(Pink), 1260, 410),
            (Clutter.Bag(Pink), 860, 690), (Furniture.Bin(Pink), 250, 640), (Odds.Lamp, 1000, 560),
            (Clutter.Planter(Teal, Pink), 460, 1130), (Clutter.Bag(Teal), 1190, 760), (Odds.BagPair(Teal, Gold), 820, 420),
            (Furnishings.Pouf(Pink), 1000, 1000), (Clutter.Bag(Gold), 130, 1240), (Odds.ABoard(Teal), 770, 160));
    }
}

// The quieter edge of the food court, under the tables.
internal sealed partial class GalleriaStage
{
    private void TheFoodCourtEdge()
    {
        // Two friends compare what they have bought, their bags at their feet.
        Put(Woman(300).Doing(Pose.Point, Mood.Joy), 1080, 1410);
        Put(Man(301).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Teal)), 1130, 1425, flip: true);
        // The bags stand halfway between the friends at x 1080 and 1130, and a little lower than
        // both.
        Put(Odds.BagPair(Pink, Purple), 1105, 1445);

        // A grandfather has bought his granddaughter a balloon.
        Put(Grandpa(302).Doing(Pose.Point, Mood.Smile), 745, 1445);
        // Mirrored, so that she is turned towards her grandfather on her left.
        Put(Girl(303).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Pink)), 790, 1460, flip: true);

        // A bench to rest on, with the shopping left on it.
        Bench(Teal, 130, 1380);
        // Bench was called without sitters, so both ends are empty. The bag is put on the stage
        // and not on the bench, which means that it does not follow if the bench moves.
        Put(Clutter.Bag(Gold), 170, 1395);
        Scatter(
            (Clutter.Planter(Teal, Pink), 260, 1340), (Odds.ABoard(Pink), 480, 1220), (Odds.Lamp, 900, 1420),
            (Furnishings.Pouf(Pink), 960, 1430), (CarPark.Trolley(Red), 1180, 1450), (Odds.PlanterBox(Pink), 560, 1480),
            (Furniture.Bin(Teal), 1000, 1460), (Odds.HeartBalloon(Pink), 60, 1440));

        // A boy shows his mother the cake shop's window from the stock room door.
        Put(Woman(308).Shopping(Teal), 1048, 290);
        // The boy is 48 left of and 15 below his mother, and the bags at (954, 318) in the next
        // list carry on the same line.
        Put(Boy(309).Doing(Pose.Point, Mood.Joy), 1000, 305, flip: true);
        Scatter(
            (Odds.BagPair(Gold, Teal), 954, 318), (Clutter.Planter(Teal, Pink), 495, 325), (Odds.BagPair(Pink, Purple), 436, 632),
            (Clutter.Bag(Gold), 925, 700), (Furnishings.Pouf(Gold), 342, 808), (Clutter.Bag(Pink), 1130, 940),
            (Clutter.Bag(Teal), 330, 1075), (Odds.ABoard(Pink), 1130, 1170), (Odds.Lamp, 1048, 225), (Odds.PlanterBox(Yellow), 600, 170),
            (Clutter.Bag(Pink), 815, 312), (Clutter.Bag(Gold), 740, 292));
    }
}
