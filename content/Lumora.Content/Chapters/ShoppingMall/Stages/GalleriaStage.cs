/*
 * Builds the main scenes of the fashion floor: the boutiques, the window dresser, the changing
 * rooms, the clothes rails, the gift-wrap counter, the stock room and the food court. Lay calls
 * one method for each and then the ones that add counters and crowds, all on the Stage that Floor
 * holds. Most pieces are placed once and left alone. Two scenes need more care: the hamper, whose
 * three presents are chained so that finding one uncovers the next, and the assistant's errand,
 * which switches between sets of frames. Hidden things are spread over the methods, at times far
 * from the scene that a method is named for.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.ShoppingMall.Shopfronts;

namespace Lumora.Content.Chapters.ShoppingMall;

/// <summary>The second stage: the fashion floor, the gift-wrap counter with its stock room, and the food court.</summary>
internal sealed partial class GalleriaStage(Stage stage) : Floor(stage)
{
    /// <summary>
    /// Lunch and Passers hide things beside counters that TheCounters puts down later. This works
    /// because they are matched by coordinates alone, and no method looks up what another has
    /// placed.
    /// </summary>
    public override void Lay()
    {
        TheBoutiques();
        TheWindowDresser();
        TheChangingRooms();
        TheRails();
        TheGiftWrapCounter();
        TheStockRoom();
        TheFoodCourt();
        Lunch();
        Passers();
        TheCounters();
        TheCrowd();
        TheFoodCourtEdge();
        Stage.GiftBox(1340, 820);
        Stage.GiftBox(80, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheBoutiques()
    {
        // Row joins the four shops into one drawing. What is hung on it counts from its origin at
        // (-90, 250), so the handbag at (390, -108) shows near (300, 142), and moving the row
        // moves its shoppers and hidden things as well.
        var row = Put(Row(
            new Shop(160, Pink, Emblems.Dress(White), Teal, Emblems.Star(White)) { Goods = Dresses },
            new Shop(140, Gold, Emblems.Shoe(White), Purple, Emblems.Cup(White)) { Goods = Shoes },
            new Shop(150, Teal, Emblems.Bow(White), Pink, Emblems.Bear(White)) { Goods = Bags },
            new Shop(150, Purple, Emblems.Star(White), Gold, Emblems.Shoe(White)) { Goods = Cakes }), -90, 250);
        row.Hide(ShoppingMallKinds.Handbag, 390, -108, scale: 0.8);
        row.Hide(ShoppingMallKinds.Perfume, 480, -160, scale: 0.75);
        row.Put(Woman(110).Doing(Pose.Hold, Mood.Smile).Holding(Props.ShoppingBag(Teal)), 150, -210, scale: 0.8);
        row.Put(Man(111).FromBehind().Doing(Pose.Point), 430, -80, scale: 0.8);
        row.Put(Girl(112).Doing(Pose.Wave, Mood.Joy), 280, -140, scale: 0.78, flip: true);
        Put(Atrium.Palm(11), 40, 400);
        Put(Furniture.Bin(Pink), 110, 420);
    }

    private void TheWindowDresser()
    {
        // A window dresser on her ladder puts a hat on the last of three dummies; her helper hands up the next.
        Put(Fashion.Mannequin(Gold), 260, 440);
        Put(Fashion.Mannequin(Teal, Hats.Beret(Pink)), 320, 470, flip: true);
        Put(Characters.Ladder, 400, 470);
        // She stands at the ladder's x but 40 higher, which puts her up on its rungs. The ladder
        // does not carry her, so both spots have to change together.
        Put(Woman(113).AsAssistant(Teal).Doing(Pose.Wave, Mood.Grin).Holding(Hats.Sun(Gold, Cream)), 400, 430, scale: 0.9);
        Put(Fashion.Mannequin(Pink, lean: 4), 450, 520);
        // The dummy is scaled to 0.45 to fit in his arms, and gets null where the three standing
        // ones get a colour.
        Put(Man(114).AsAssistant(Teal).Doing(Pose.Carry, Mood.Smile) with { InArms = Fashion.Mannequin(null).Scaled(0.45) }, 520,
            560, flip: true);
        Hide(ShoppingMallKinds.Necklace, 300, 500, scale: 0.8);
        Put(Fashion.HatStand, 200, 520).OnTap(Reaction.Wiggle, PropSounds.Rustle);
        Hide(ShoppingMallKinds.Sunglasses, 560, 520, turn: 12);
    }

    private void TheChangingRooms()
    {
        Put(Fashion.ChangingRooms(Purple, 1), 10, 860);
        Put(Woman(115).Wearing(Outfit.Dress, Gold).Doing(Pose.Proud, Mood.Joy), 140, 900);
        Put(Fashion.Mirror, 240, 900).OnTap(Reaction.Wiggle, PropSounds.Sparkle);
        Put(Grandma(116).Doing(Pose.Point, Mood.Joy), 300, 940, flip: true);
        Put(Man(117).Doing(Pose.Hold, Mood.Worry) with { InArms = Props.ShoppingBag(Pink) }, 60, 960);
        Put(Props.ShoppingBag(Gold), 110, 980);
        Hide(ShoppingMallKinds.Sneaker, 190, 960, scale: 0.85);
        Hide(ShoppingMallKinds.Lipstick, 30, 920);
        // The man takes the upper end and the boy the lower. Bench changes just their legs to
        // sitting, so the boy's arms still hold the phone.
        Bench(Teal, 380, 1000, Man(118) with { Mood = Mood.Asleep }, Boy(119).Doing(Pose.Hold).Holding(Props.Phone));
        Hide(ShoppingMallKinds.Handbag, 470, 1010, flip: true, scale: 0.85);
    }

    private void TheRails()
    {
        Put(Fashion.Rail(Pink, Teal, Gold, Pink, Lilac, Coral), 520, 720);
        Put(Fashion.Rail(Teal, Purple, Mint, Teal, Gold), 640, 800);
        Put(Fashion.Display(Pink), 480, 820);
        Put(Fashion.Display(Teal), 780, 720);
        Hide(ShoppingMallKinds.Lipstick, 780, 680);
        Put(Woman(120).Shopping(Pink), 590, 860);
        Put(Girl(121).Doing(Pose.Point, Mood.Grin), 660, 880, flip: true);
        Put(Woman(122).FromBehind().Doing(Pose.Hold).Holding(Props.ShoppingBag(Purple)), 720, 780);
        Hide(ShoppingMallKinds.Sneaker, 530, 930, flip: true);
        Hide(ShoppingMallKinds.Necklace, 830, 740, scale: 0.85);
        // The dummy is put on the plinth, 20 above its origin, and moves with it.
        Put(Clutter.Plinth(Pink), 860, 790).Put(Fashion.Mannequin(Coral, Hats.Bucket(Teal)), 0, -20);
    }

    private void TheGiftWrapCounter()
    {
        Put(GiftWrap.Counter, 760, 520);
        Put(Woman(123).AsAssistant().Doing(Pose.Carry, Mood.Joy) with { InArms = GiftWrap.Parcel(Teal, Gold) }, 850, 490);
        Put(Man(124).Doing(Pose.Hold, Mood.Smile).Holding(Props.Bouquet(Pink)), 860, 640, flip: true);
        Put(Girl(125).Doing(Pose.Jump, Mood.Joy), 930, 660, flip: true).Bob(3, 0.8);
        Hide(ShoppingMallKinds.Perfume, 790, 610);

        // The big box gives up what it holds in order: the present on its lid, the one under the lid, then the one under
        // the tissue paper.
        var hamper = Put(GiftWrap.Hamper, 1080, 660);
        // The tissue and the lid share one spot on the hamper. The tissue goes on first so that
        // the lid covers it. Both are kept in locals because the chain below has to move one and
        // change the other.
        var tissue = hamper.Put(GiftWrap.Tissue(false), 0, -56);
        var lid = hamper.Put(GiftWrap.Lid, 0, -56);
        // This present is hidden on the lid itself, so it sits there and belongs to it; the other
        // two belong to the hamper and stay behind when the lid slides off.
        var onTop = lid.Hide(ShoppingMallKinds.Present, 8, -18, scale: 0.85);
        var underLid = hamper.Hide(ShoppingMallKinds.Present, -18, -62, scale: 0.8, turn: 8);
        var atBottom = hamper.Hide(ShoppingMallKinds.Present, 20, -54, scale: 0.75);
        // The order of the arguments is the order of finding. The first present is in plain sight,
        // and finding it slides the lid by (-110, 30) in half a second. The second starts
        // concealed, and finding it swaps the closed tissue for the open one. The third is
        // concealed too and has no follow-up, as nothing lies below it. Swapping two entries would
        // open the box in the wrong order.
        Stage.Chain<GiftBoxNestedItemController>(
            onTop.Moves(lid, -110, 30, turn: 25, seconds: 0.5),
            underLid.Concealed().Changes(tissue, GiftWrap.Tissue(true)),
            atBottom.Concealed());
        Put(Boy(126).Doing(Pose.Point, Mood.Surprise), 1000, 720);
        Put(GiftWrap.Parcel(Pink, Teal), 1150, 700);
        Put(GiftWrap.Parcel(Gold, Purple), 1170, 680);
        Hide(ShoppingMallKinds.Donut, 1190, 720, scale: 0.85);
    }

    private void TheStockRoom()
    {
        Put(GiftWrap.StockRoom(false), 880, 170);
        Put(GiftWrap.Shelves, 1100, 280);
        Hide(ShoppingMallKinds.Cupcake, 1240, 310, scale: 0.8);
        PutAll(GiftWrap.Carton(Wood), (1260, 440), (1300, 430));
        // The cream carton is halfway between the two wooden ones in x and higher up, so the three
        // read as a stack.
        Put(GiftWrap.Carton(Cream), 1280, 410);
        Hide(ShoppingMallKinds.Diamond, 1330, 470, scale: 0.8);

        // The assistant fetches boxes from the stock room and stacks them by the counter.
        var walker = Woman(127).AsAssistant(Teal);
        // The errand needs two walks between the same two points, one with empty arms and one with
        // boxes. The loaded walk turns off the arm swing, since the arms are full. The two pairs
        // of poses show the change at each end: from holding nothing to carrying, and from
        // carrying to a wave.
        Choreography.Errand(
            Stage, (940, 515), (1000, 250),
            walker.WalkCycle(6), (walker with { Pose = Pose.Carry, InArms = Characters.Armful }).WalkCycle(6, swingArms: false),
            [walker.Doing(Pose.Hold), walker.Doing(Pose.Carry) with { InArms = Characters.Armful }],
            [walker.Doing(Pose.Carry) with { InArms = Characters.Armful }, walker.Doing(Pose.Wave, Mood.Joy)],
            (760, 150, 500, 500));
    }

    private void TheFoodCourt()
    {
        // The stalls step by (220, 110), which keeps their fronts in one line, and each has its
        // server drawn in. The three customers seen from behind stand 80 to 100 right of and below
        // their stall, so a moved stall needs its customer moved too.
        Put(FoodCourt.Stall(Red, Emblems.Cup(Red), Man(128).AsCook().Doing(Pose.Wave, Mood.Grin), FoodCourt.Buns), 560, 1000);
        Put(FoodCourt.Stall(Teal, Emblems.Cone(Pink), Woman(129).AsAssistant(Teal).Doing(Pose.Hold, Mood.Joy)
            .Holding(Emblems.Cone(Mint)), FoodCourt.Cones), 780, 1110);
        Put(FoodCourt.Stall(Gold, Emblems.Bow(Red), Woman(130).AsCook().Doing(Pose.Wave, Mood.Smile), FoodCourt.Noodles), 1000,
            1220);
        Hide(ShoppingMallKinds.Cupcake, 720, 1050, scale: 0.85);
        Hide(ShoppingMallKinds.Donut, 960, 1130, scale: 0.85);
        Put(Boy(131).FromBehind().Doing(Pose.Point), 640, 1100);
        Put(Woman(132).FromBehind().Doing(Pose.Hold).Holding(Props.Cup(Teal)), 870, 1200);
        Put(Grandpa(133).FromBehind().Doing(Pose.Hold).Holding(Props.Cane), 1100, 1300);
        Hide(ShoppingMallKinds.Diamond, 1230, 1330, scale: 0.8);
    }

    private void Lunch()
    {
        foreach (var (x, y, top, cup) in new (double, double, Hue, Hue)[]
        {
            (200, 1180, Pink, Teal), (420, 1290, Teal, Pink), (250, 1420, Gold, Red), (620, 1420, Pink, Gold),
            (880, 1500, Teal, Red), (480, 1560, Gold, Teal),
        })
        {
            var table = Put(FoodCourt.Table(top), x, y);
            // The tray is put on the table and needs no spot of its own.
            table.Put(FoodCourt.Tray(cup), 4, -50);
        }

        // The final with replaces the pose that Doing set but keeps the joyful mood. Sitting with
        // the right arm set to hold lets him sit and grip his cup at once. The diners are placed
        // about 40 to the side of a table, mirrored when on its right: this man is at x 160 and
        // the woman opposite at 240, for the table at 200.
        Put(Man(134).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Teal)) with { Pose = Pose.Sit with { Right = Reach.Hold } }, 160,
            1176);
        Put(Woman(135).Doing(Pose.Sit, Mood.Smile), 240, 1190, flip: true);
        Put(Girl(136).Doing(Pose.Sit, Mood.Grin), 458, 1288, flip: true);
        Put(Grandma(137).Doing(Pose.Sit, Mood.Joy), 380, 1285);
        Put(Boy(138).Doing(Pose.Sit, Mood.Joy), 290, 1418, flip: true);
        Put(Man(139).Doing(Pose.Sit, Mood.Calm).Holding(Props.Newspaper), 582, 1418);
        Put(Woman(140).Doing(Pose.Sit, Mood.Grin), 918, 1500, flip: true);
        Put(Girl(141).Doing(Pose.Sit, Mood.Smile), 440, 1556);
        Hide(ShoppingMallKinds.Cupcake, 580, 1150, scale: 0.8);
        Hide(ShoppingMallKinds.Donut, 660, 1440, scale: 0.85);
        // Far from the tables: it belongs with the perfume counter at (380, 690).
        Hide(ShoppingMallKinds.Perfume, 322, 714, scale: 0.8);
        Hide(ShoppingMallKinds.Sunglasses, 840, 1530, turn: -8);
        Hide(ShoppingMallKinds.Diamond, 640, 1585, scale: 0.8);
        Put(Man(142).AsCleaner().Doing(Pose.Push), 760, 1330);
        Put(FoodCourt.MopBucket, 820, 1350).OnTap(Reaction.Hop, PropSounds.Splash);
        Put(FoodCourt.WetFloorSign, 700, 1300);
        Dog(Wood, 340, 1470, flip: true);
        Put(Furniture.Bin(Teal), 120, 1300);
        Hide(ShoppingMallKinds.Necklace, 1340, 1560);
    }

    private void Passers()
    {
        Walk(Man(143).Shopping(Pink).WalkCycle(6), 40, (40, 640), (420, 700));
        // A route may have more than two points; this one bends at (1100, 880).
        Walk(Woman(144).Shopping(Teal).WalkCycle(6), 36, (1380, 940), (1100, 880), (900, 960));
        Walk(Grandpa(145).In(Hats.FlatCap(Teal)).Holding(Props.ShoppingBag(Gold)).WalkCycle(6), 28, (1000, 1600), (1380, 1450));
        Put(Atrium.Palm(13), 1360, 1100);
        Put(Atrium.Palm(15), 40, 1100);
        // Placed to lie beside the lipstick stand at (455, 745), which TheCounters sets.
        Hide(ShoppingMallKinds.Lipstick, 495, 765, turn: 15);
        Hide(ShoppingMallKinds.Handbag, 1060, 1000);
        Hide(ShoppingMallKinds.Sunglasses, 1290, 760, turn: 10);
        Hide(ShoppingMallKinds.Sneaker, 215, 662, flip: true);
        Put(Atrium.Escalator(Teal), 1160, 1020);
    }
}
