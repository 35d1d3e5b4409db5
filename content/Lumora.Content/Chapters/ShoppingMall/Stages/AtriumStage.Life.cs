/*
 * Fills the atrium with the smaller scenes, fittings and passers-by that surround the main
 * attractions. Each method places its own group through the helpers of the stage's base class, and
 * Lay calls them after the main scenes, just before it adds the gift boxes. They share no state,
 * but their fixed coordinates are matched by hand to seats, stands and hidden objects, some of
 * them placed by the other half of the class. Moving one of these therefore means moving its
 * partners too.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.ShoppingMall;

// The small stories between the big ones.
internal sealed partial class AtriumStage
{
    private void TheBalloonSeller()
    {
        // The balloons are held as part of the seller's drawing, so the sway on the next line
        // moves him and his bunch together. The balloon at (940, 520) is a separate thing with its
        // own bob.
        var seller = Grandpa(190).In(Hats.FlatCap(Pink)).Doing(Pose.Hold, Mood.Grin).Holding(Clutter.Balloons(Pink, Teal, Gold, Red, Mint));
        Put(seller, 985, 575).Sway(1.5, 3);
        Put(Clutter.ToyCart, 1035, 625);
        Put(Boy(191).Doing(Pose.Point, Mood.Joy), 1110, 650, flip: true);
        Put(Woman(192).FromBehind().Doing(Pose.Hold).Holding(Props.ShoppingBag(Teal)), 1230, 650);
        Put(Props.Balloon(Teal), 940, 520, scale: 0.9).Bob(6, 3.2);
    }

    private void TheWayMarks()
    {
        // The film and car emblems point to the cinema and the car park, which lie outside this
        // stage.
        Put(Clutter.Signpost(Teal, Emblems.Film(Teal)), 560, 800);
        Put(Clutter.Signpost(Pink, Emblems.Car(Pink)), 1330, 1040);
        Put(Clutter.Signpost(Gold, Emblems.Cup(Gold)), 380, 1510);
        // Every planter has its own pair of hues and so its own drawing, which is why this loops
        // instead of using PutAll, which repeats one drawing at several spots.
        foreach (var (x, y, pot, flowers) in new (double, double, Hue, Hue)[]
        {
            (300, 640, Teal, Pink), (760, 1120, Gold, Red), (1000, 1520, Pink, Yellow), (160, 1440, Teal, Purple),
            (1390, 830, Gold, Pink),
        })
        {
            Put(Clutter.Planter(pot, flowers), x, y);
        }

        foreach (var (x, y, hue) in new (double, double, Hue)[] { (80, 610, Pink), (1200, 700, Gold), (460, 1020, Teal) })
            Put(Clutter.Bag(hue), x, y);
        // The one object hidden in this half of the class. It is the third lollipop, after those
        // by the toy shop and the lift; without it the stage would have 29 objects to find instead
        // of 30.
        Hide(ShoppingMallKinds.Lollipop, 1210, 670, turn: -20);
    }

    private void TheSweetStall()
    {
        Put(Shopfronts.Kiosk(Pink, Emblems.Cone(Mint)), 1180, 1010);
        Put(Woman(193).AsAssistant().Doing(Pose.Wave, Mood.Joy), 1250, 1040);
        // The jars step 30 to the right and 15 down each time, from (1210, 1080) to (1270, 1110),
        // so they stand in a slanting line.
        PutAll(Clutter.SweetJar(Pink), (1210, 1080));
        Put(Clutter.SweetJar(Teal), 1240, 1095);
        Put(Clutter.SweetJar(Gold), 1270, 1110);
        Put(Girl(194).FromBehind().Doing(Pose.Point), 1170, 1100);
        Put(Man(195).Doing(Pose.Hold, Mood.Smile).Holding(Props.Cup(Pink)), 1120, 1080, flip: true);
    }

    private void MoreShoppers()
    {
        Put(Woman(196).Wearing(Outfit.Coat, Teal).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Pink)), 620, 1250);
        Put(Man(197).Wearing(Outfit.Suit, Navy, Pink).Doing(Pose.Hold).Holding(Props.Phone), 700, 1290, flip: true);
        Put(Grandma(198).In(Hats.Sun(Pink, Cream)).Doing(Pose.Point, Mood.Joy), 260, 1000);
        Put(Boy(199).Doing(Pose.Run, Mood.Grin), 520, 1110).Bob(2, 0.5);
        Put(Girl(200).Doing(Pose.Hold).Holding(Props.Balloon(Gold)), 840, 1190, flip: true);
        Put(Woman(201).FromBehind().Shopping(Teal), 930, 1420);
        // The man and the pram are separate things. The pram stands 60 to the right and 20 down to
        // meet his hands, so move both by the same amount.
        Put(Man(202).FromBehind().Doing(Pose.Push), 60, 760);
        Put(Furniture.Pram(Teal), 120, 780);
        Dog(Brown, 1060, 1460, flip: true);
        // The null leaves the second place on the bench empty.
        Bench(Gold, 1160, 1540, Grandpa(203).Doing(Pose.Hold).Holding(Props.Newspaper), null);
        Put(Furniture.Bin(Teal), 1260, 1560);
    }
}

// The fittings between the stories, and the stands that hide things among their look-alikes.
internal sealed partial class AtriumStage
{
    private void TheFittings()
    {
        // These stands offer look-alikes near the real finds: the headphone tree is 60 from the
        // headphones at (760, 1420), and the glasses stand is 30 from the sunglasses at (1080,
        // 1010). Moving a find away from its stand makes it easier to spot.
        Put(Displays.FloatTub, 470, 1300);
        Put(Displays.HeadphoneTree, 820, 1400);
        Put(Displays.GlassesStand, 1110, 985);
        Put(Displays.ToyShelf, 880, 300);
        Put(ToyShop.Kite(Pink), 1040, 250).Sway(6, 2.8);
        Put(ToyShop.Kite(Teal), 1200, 330).Sway(5, 3.2);
        Put(Furnishings.FloorPlan, 600, 1500).OnTap(Reaction.Wiggle, PropSounds.Pop);
        Put(Furnishings.ClockPost, 1000, 1320);
        Put(Furnishings.NumberBoard, 1390, 1370);
        Put(Furnishings.Pennants(10), 480, 480, depth: Depth.Sky);
        Put(Displays.HangingSign(Teal, Emblems.Bear(Teal)), 900, 760);
        Put(Clutter.CandyTree, 1300, 1130);
        Put(Clutter.BubbleMachine, 1000, 470);
        // Starts 20 above its machine, as the second pair does at (1360, 1460). Eight frames at 5
        // a second loop every 1.6 seconds.
        Put(Cycle(8, Clutter.Bubbles), 1000, 450, framesPerSecond: 5);
        Put(Clutter.BubbleMachine, 1360, 1480);
        Put(Cycle(8, Clutter.Bubbles), 1360, 1460, framesPerSecond: 5);
    }
}

// More of the atrium's shoppers and their things.
internal sealed partial class AtriumStage
{
    private void TheBusyFloor()
    {
        Scatter(
            (Odds.ToyTrain, 1180, 470), (Odds.BallPit, 140, 1010), (Odds.LongSeat(Gold), 420, 770),
            (Odds.HeartBalloon(Pink), 620, 780), (Odds.ABoard(Pink), 1120, 440), (Odds.BagPair(Teal, Gold), 830, 1230),
            (Odds.Lamp, 250, 580), (Odds.Lamp, 1010, 1180), (Odds.PlanterBox(Pink), 430, 380));
        // Some of these people belong to props in the list above: the woman at (410, 765) sits on
        // the long seat at (420, 770), and the boy at (150, 990) jumps in the ball pit at (140,
        // 1010).
        Scatter(
            (Boy(280).Doing(Pose.Jump, Mood.Joy), 150, 990), (Girl(281).Doing(Pose.Cheer, Mood.Grin), 110, 1030),
            (Woman(282).Doing(Pose.Sit, Mood.Smile), 410, 765), (Man(283).FromBehind().Shopping(Pink), 600, 700),
            (Grandpa(284).Doing(Pose.Point, Mood.Joy), 1150, 510), (Woman(285).Shopping(Teal), 340, 860));
        Scatter(
            (Shopfronts.Kiosk(Teal, Emblems.Star(Pink)), 600, 300), (Clutter.Planter(Teal, Pink), 640, 720), (Odds.HeartBalloon(Pink), 900, 1180),
            (Odds.ABoard(Pink), 1230, 1240), (Furnishings.Pouf(Pink), 300, 720), (Furnishings.Pouf(Teal), 340, 740),
            (Clutter.Bag(Pink), 1130, 1270), (Odds.Lamp, 160, 860));
        // The assistant stands beside the kiosk at (600, 300), and the grandmother sits on the
        // pink pouf at (300, 720), 8 above its spot.
        Scatter(
            (Man(286).AsAssistant(Teal).Doing(Pose.Wave, Mood.Grin), 660, 320), (Boy(289).Doing(Pose.Point, Mood.Grin), 560, 390),
            (Grandma(290).Doing(Pose.Sit, Mood.Calm), 300, 712), (Man(291).Doing(Pose.Hold).Holding(Props.Cup(Teal)), 940, 1240));

        // Things that the stage already shows elsewhere, so they cost nothing more to bake.
        Scatter(
            (Clutter.Bag(Pink), 205, 640), (Clutter.Bag(Gold), 1290, 690), (Clutter.Bag(Teal), 880, 1110),
            (Odds.HeartBalloon(Pink), 250, 1120), (Furnishings.Pouf(Teal), 1150, 1180), (Furnishings.Pouf(Pink), 1185, 1200),
            (Furniture.Bin(Teal), 980, 1250), (Odds.Lamp, 1250, 880), (Clutter.Planter(Teal, Pink), 170, 1180),
            (Odds.BagPair(Teal, Gold), 540, 1040), (Furniture.Bin(Pink), 720, 1230), (Clutter.Bag(Pink), 1060, 560),
            (Odds.ABoard(Pink), 420, 1000), (Clutter.Planter(Gold, Pink), 1230, 600));
        // Holds to the same rule as the list before it: each drawing, hue included, is already
        // used on this stage. A new hue, such as a gold pouf, would be one more drawing to bake.
        Scatter(
            (Clutter.Bag(Teal), 470, 560), (Clutter.Bag(Gold), 640, 1290), (Furnishings.Pouf(Pink), 1020, 1040),
            (Odds.HeartBalloon(Pink), 1180, 760), (Clutter.Bag(Pink), 330, 1190), (Furniture.Bin(Teal), 560, 880),
            (Odds.Lamp, 860, 560), (Clutter.Bag(Gold), 1250, 480), (Odds.BagPair(Teal, Gold), 200, 790),
            (Furnishings.Pouf(Teal), 880, 1150), (Clutter.Planter(Teal, Pink), 1100, 1260), (Clutter.Bag(Teal), 760, 1100));
    }
}
