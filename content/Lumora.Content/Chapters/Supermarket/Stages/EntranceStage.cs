/*
 * Builds the stage in one pass: Lay calls one private step after another, and each step puts
 * pictures at an along and inward place, negative inward being outside the glass. A placed thing
 * can carry others, set with On in its own coordinates of along, inward and height, so they travel
 * with it. Finds are added with Hide, some on their own and some tied together by Stage.Chain,
 * where the first find names a piece to move and the later two are Concealed. The doors, barrier
 * and skateboarder build a controller and hand its play and stop methods to Stage.WhileSeen, which
 * ties them to a rectangle of the stage.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using static Lumora.Content.Chapters.Supermarket.SupermarketGround;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The first stage: the car park and its barrier, the sliding doors, and behind the glass the tills, the service desk, the
/// offers by the doors, the first aisles and the fresh counters along the back wall. Places are given along the front and
/// inward from it.
/// </summary>
internal sealed partial class EntranceStage(Stage stage) : Shopfloor(stage, (0, 0))
{
    /// <summary>
    /// Where the doorway begins along the front. The frame, both leaves and the two runs of glass
    /// are measured from it, but the shoppers in Doors cross the threshold at literal values of 835
    /// to 860, so moving the door means moving their paths too.
    /// </summary>
    private const double DOOR = 790;
    /// <summary>
    /// Inward line of the nearer run of shelves. The cartons on top are measured from it, while the
    /// shoppers, the skateboarder's path and the freezer in front use plain numbers that do not
    /// follow it.
    /// </summary>
    private const double ROW_ONE = 480;
    private const double ROW_TWO = 800;
    /// <summary>
    /// Inward line of the back wall. The counters at 1000 and their staff at 1100 have to fit
    /// between it and the second run.
    /// </summary>
    public const double BACK = 1150;

    /// <summary>Where the back wall turns inward, round the fresh hall of the next stage.</summary>
    public const double SIDE_WALL = 440;

    /// <summary>
    /// The steps pass nothing to each other: shelves, tills and counters live in locals of the step
    /// that made them. A find or label that belongs on one of them therefore has to be added in
    /// that same step.
    /// </summary>
    public override void Lay()
    {
        BackWall();
        Aisles();
        Offers();
        FreshMarket();
        Freezers();
        Tills();
        ServiceDesk();
        Front();
        Doors();
        CarPark();
        Barrier();
        Skateboarder();
        Crowd();
        GiftBox(1500, -700, GiftBoxController.GiftBoxColor.Blue);
        GiftBox(-120, 380, GiftBoxController.GiftBoxColor.Blue);
    }

    private void BackWall()
    {
        // Six panels, at -1000, -760, -520, -280, -40 and 200. The next would start at 440, which
        // is SIDE_WALL itself, and the strict comparison leaves it out.
        for (var along = -1000.0; along < SIDE_WALL; along += 240)
            Put(Shelving.Wall(Lime), along, BACK, depth: Depth.Back);
        Put(Shelving.Sign(Orange, 1), -40, BACK - 60, depth: Depth.Back).Sway(2);
        Put(Shelving.Sign(Blue, 3), 300, BACK - 60, depth: Depth.Back).Sway(2, 4);
        Put(Shelving.Sign(Lime, 2), -380, BACK - 60, depth: Depth.Back).Sway(2, 3);

        // Kept in a local because the finds and the bagel are placed in the counter's own
        // coordinates, where the third value, 64, is the height they lie at. Finds resting on a
        // thing pass shadow: false, unlike those lying on the floor.
        var bakery = Put(FreshGoods.Counter(bakery: true), 60, 1000);
        Put(Man(1200).AsBaker().Doing(Pose.Carry, Mood.Grin), 120, 1100);
        Put(Woman(1201).AsBaker().Doing(Pose.Wave, Mood.Smile), 220, 1100).OnTap(Reaction.Hop, PropSounds.ShopBell);
        bakery.Hide(SupermarketKinds.Baguette, On(200, 15, 64), shadow: false);
        bakery.Hide(SupermarketKinds.Baguette, On(270, 20, 64), shadow: false, turn: 15);
        bakery.Hide(SupermarketKinds.Doughnut, On(130, 15, 64), shadow: false);
        // Added with Put and not Hide, so it is only a lookalike beside the doughnut at 130. The
        // prawns play the same part beside the first fish, also 14 further along.
        bakery.Put(Sundries.Bagel, On(144, 1, 64));

        var fish = Put(FreshGoods.Counter(bakery: false), 300, 1000);
        Put(Man(1202).Wearing(Outfit.Apron, White, Blue, Hats.Cap(Blue)).Doing(Pose.Hold, Mood.Calm), 420, 1100);
        fish.Hide(SupermarketKinds.Fish, On(70, 30, 64), shadow: false);
        fish.Hide(SupermarketKinds.Fish, On(170, 30, 64), shadow: false, turn: 8);
        fish.Put(Sundries.Prawns, On(84, 16, 64));
        Put(Grandma(1203).InCoat(Purple).FromBehind().Doing(Pose.Point), 380, 930);
        Put(Animals.Cat(Orange), 500, 930).OnTap(Reaction.Wiggle, PropSounds.Meow);
    }

    /// <summary>
    /// Shelves are addressed by their index in the two runs, so the order of the positions matters
    /// to the rest of the method. Adding a shelf at the start of the first run would turn first[4],
    /// the tins at -20, into the dairy shelf at -190, with the tin finds now among the milk.
    /// </summary>
    private void Aisles()
    {
        Hue[] dairy = [White, Sky, Blue.Light(0.4), Cream];
        Hue[] tins = [Lime, Green.Light(0.3), Yellow, Red.Light(0.2)];
        Hue[] sweets = [Pink, Orange, Yellow, Purple.Light(0.3), Coral];
        Hue[] breakfast = [Ochre, Orange, Red, Gold];
        // Paired by index with the nine positions of the first run. With fewer entries than
        // positions, the lookup would throw while the shelves are being placed.
        Hue[][] firstGoods = [dairy, dairy, dairy, dairy, tins, breakfast, breakfast, sweets, sweets];
        // Shelves stand 170 apart, except for the jump from 150 to 430 that leaves a way through
        // the run. Select is lazy, so it is ToArray that places the shelves, exactly once, and
        // makes them available by index.
        var first = new[] { -700.0, -530, -360, -190, -20, 150 }.Concat([430, 600, 770])
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Lime : Orange, index % 2, firstGoods[index]), along, ROW_ONE))
            .ToArray();
        // The second argument is 2 or 3 here, against 0 or 1 in the first run, so the runs differ.
        // Indexes 0 to 5 hold tins; 6 and 7, at 260 and 430, hold dairy, which is where the milk
        // below is hidden.
        var second = new[] { -860.0, -690, -520, -350, -180 }.Concat([90, 260, 430])
            .Select((along, index) => Put(Shelving.Shelf(index % 2 == 0 ? Blue : Lime, 2 + index % 2, index < 6 ? tins : dairy), along,
                ROW_TWO)).ToArray();

        // Milk among the white and blue cartons of the dairy run, and a doughnut among the sweets.
        first[3].Hide(SupermarketKinds.Milk, On(60, 0, Shelving.Levels[1]), shadow: false);
        second[6].Hide(SupermarketKinds.Milk, On(110, 0, Shelving.Levels[0]), shadow: false);
        second[7].Hide(SupermarketKinds.Milk, On(40, 0, Shelving.Levels[1]), shadow: false);
        first[7].Hide(SupermarketKinds.Doughnut, On(90, 0, Shelving.Levels[2] + 2), shadow: false);
        first[5].Hide(SupermarketKinds.Coupon, On(120, 0, Shelving.Levels[2]), shadow: false, turn: 10);
        second[5].Hide(SupermarketKinds.Tin, On(70, 0, Shelving.Levels[1]), shadow: false);
        first[4].Hide(SupermarketKinds.Tin, On(40, 0, Shelving.Levels[2]), shadow: false);
        first[4].Hide(SupermarketKinds.Tin, On(130, 0, Shelving.Levels[0]), shadow: false);
        first[3].Put(Shelving.PriceFlag(Orange), On(120, 0, Shelving.HEIGHT));

        // Cousins of the finds along the shelf edges: white boxes by the milk, tins by the tins, sweets by the doughnut.
        Stock(first[3], 1, (78, Shelfware.Sugar), (24, Shelfware.Butter), (140, Shelfware.Sugar));
        // No find is hidden on this shelf, nor on first[8] or first[6], so the goods there lead
        // the eye to nothing.
        Stock(first[2], 0, (40, Shelfware.Butter), (100, Shelfware.Sugar));
        // The number after the shelf is the level, and it matches the level of the find: the milk
        // on second[6] lies at Levels[0], 110 along, with these two at 128 and 60. If the find
        // changes level, its neighbours must follow.
        Stock(second[6], 0, (128, Shelfware.Sugar), (60, Shelfware.Butter));
        Stock(second[7], 1, (22, Shelfware.Sugar), (110, Shelfware.Salt));
        Stock(first[4], 2, (56, Shelfware.CatTin), (110, Shelfware.Sardines));
        Stock(first[4], 0, (112, Shelfware.CatTin), (40, Shelfware.SauceJar));
        Stock(second[5], 1, (88, Shelfware.CatTin), (30, Shelfware.Olives), (140, Shelfware.NutButter));
        Stock(first[7], 2, (110, Shelfware.Chocolate(Pink)), (40, Shelfware.BiscuitRoll(Orange)));
        Stock(first[8], 1, (60, Shelfware.Chocolate(Purple)), (120, Shelfware.BiscuitRoll(Pink)));
        Stock(first[5], 2, (60, Shelfware.BarBox), (140, Shelfware.CoffeeBag));
        Stock(first[6], 0, (50, Shelfware.BarBox), (120, Shelfware.CoffeeBag));
        // One literal written as 60.0 is enough to make the second element a double for the whole
        // array. An inward value of -6 brings the tags out before the shelf's front edge.
        foreach (var (shelf, along) in new[] { (first[1], 60.0), (first[4], 90), (second[1], 40), (second[4], 120), (first[7], 70) })
            shelf.Put(Sundries.EdgeTag(Yellow), On(along, -6, Shelving.Levels[0] + 2));
        first[5].Put(Sundries.OfferStar, On(90, -6, Shelving.HEIGHT));
        second[2].Put(Sundries.OfferStar, On(60, -6, Shelving.HEIGHT));
        first[6].Put(Shelving.PriceFlag(Lime), On(40, 0, Shelving.HEIGHT));
        second[3].Put(Shelving.PriceFlag(Orange), On(90, 0, Shelving.HEIGHT));
    }

    private void Offers()
    {
        // A tower of tins before the first aisle, one tin leaning out from the top.
        var tower = Put(Shelving.TinTower(4, Blue), 380, 280);
        // The swaying is given to an anchor and the tin hangs on it at 0, 0. That leaves the tin
        // itself free to be shifted by the chain below without the two motions working on the same
        // piece.
        var wobble = tower.Anchor(On(62, 10, 126), "Wobble").Sway(6, 1.6);
        var loose = wobble.Put(Shelving.LooseTin(Orange), 0, 0);
        Put(Woman(1210).Shopping(Blue).Doing(Pose.Point, Mood.Worry), 560, 220, flip: true);
        // The order of the arguments is the order of the chain. The first find names the loose tin
        // as its cover, to be shifted by 20 and turned by 30; the other two are Concealed. The
        // crisps, apples, ice lollies and cheese are chained in the same way.
        Stage.Chain<ProductsNestedItemController>(
            tower.Hide(SupermarketKinds.Tin, On(100, 10, 50), shadow: false).Moves(loose, 20, 0, turn: 30),
            tower.Hide(SupermarketKinds.Tin, On(36, 10, 12), shadow: false).Concealed(),
            tower.Hide(SupermarketKinds.Tin, On(150, 10, 12), shadow: false).Concealed());

        var stand = Put(Shelving.SnackStand(Blue), 220, 300);
        var carton = stand.Put(Shelving.Carton(Orange), On(50, 26, 0));
        Stage.Chain<PotatoChipsNestedItemController>(
            stand.Hide(SupermarketKinds.Crisps, On(50, 12, 0), shadow: false).Moves(carton, -110, 10),
            stand.Hide(SupermarketKinds.Crisps, On(30, 0, 66), shadow: false).Concealed(),
            stand.Hide(SupermarketKinds.Crisps, On(76, 0, 66), shadow: false).Concealed());
        Put(Sundries.BalloonStand, 300, 420).Sway(3, 2.8);
        // The tray, salami and ham all lie at height 34, so they depend on the height of the
        // table's drawing.
        var promo = Put(Sundries.PromoTable(Red), 700, 250);
        promo.Put(Sundries.TastingTray, On(0, 0, 34));
        promo.Put(Shelfware.Salami, On(28, -10, 34));
        promo.Put(Shelfware.HamTray, On(-26, 10, 34));
        Put(Sundries.BallBin, 880, 520);
        Put(Props.Balloon(Lime), 400, 300).Sway(5, 3);
        Put(Props.Balloon(Orange, -8, -70), 412, 296).Sway(4, 3.6);
    }

    private void FreshMarket()
    {
        var stall = Put(FreshGoods.Stall(Lime), 1000, 280);
        // Crates sit in two tiers, 80 apart along: the back one at inward 60 and height 72, the
        // front one at 20 and 42. This crate is kept because the first apple is placed inside it.
        var apples = stall.Put(FreshGoods.Crate(Red.Mix(Coral, 0.3), Green, 1), On(50, 60, 72));
        stall.Put(FreshGoods.Crate(Orange, Green, 0), On(130, 60, 72));
        stall.Put(FreshGoods.Crate(Lime, Green, 1), On(210, 60, 72));
        stall.Put(FreshGoods.Crate(Yellow, Green, 0), On(50, 20, 42));
        stall.Put(FreshGoods.Crate(Green, Lime, 0), On(210, 20, 42));
        // The middle crate of the front tier doubles as the cover in the chain. The second apple
        // lies at the same along and inward, only 8 higher, so the two positions belong together.
        var cover = stall.Put(FreshGoods.Crate(Red, Green, 1), On(130, 20, 42));
        Put(Woman(1211).Wearing(Outfit.Apron, Lime, Orange).Doing(Pose.Wave, Mood.Joy), 1120, 400);
        Stage.Chain<FruitsNestedItemController>(
            apples.Hide(SupermarketKinds.Apple, On(0, 0, 36), shadow: false).Moves(cover, -20, 60, turn: 8),
            stall.Hide(SupermarketKinds.Apple, On(130, 20, 50), shadow: false).Concealed(),
            stall.Hide(SupermarketKinds.Apple, On(24, 0, 0), shadow: false).Concealed());
        Put(FreshGoods.Crate(Orange, Green, 1), 1280, 200);
        Put(FreshGoods.Crate(Lime, Green, 0), 1350, 150);
        stall.Put(Sundries.Tomatoes, On(110, 0, 42));
        stall.Put(Sundries.Avocado, On(190, 0, 42));
        stall.Put(Sundries.Onions, On(250, 40, 42));
        Put(Sundries.Corn, 1300, 170);
        Put(Sundries.Aubergine, 1230, 270);
        // The three carrots are separate finds with no chain between them: two on the floor and
        // one on the stall.
        Hide(SupermarketKinds.Carrot, 1250, 240, turn: 30);
        stall.Hide(SupermarketKinds.Carrot, On(240, 10, 42), shadow: false, turn: -50);
        Hide(SupermarketKinds.Carrot, 1330, 110, turn: -70);
        Put(Man(1212).Shopping(Purple).FromBehind().Doing(Pose.Hold), 1180, 200);
        Put(Girl(1213).Shopping(Orange).Doing(Pose.Point, Mood.Grin), 1060, 210, flip: true).OnTap(Reaction.Hop, PropSounds.Pop);
    }

    private void Freezers()
    {
        var freezer = Put(FreshGoods.Freezer, 560, 420);
        foreach (var (along, hue) in new[] { (30.0, Pink), (70.0, Sky), (150.0, Yellow), (190.0, Mint) })
            freezer.Put(FreshGoods.FrozenPack(hue), On(along, 40, 56));
        // One lid starts at the freezer's origin and the other half a length along. Only this
        // first one is handed to Moves, so the chained lollies are kept towards its end, at 30 to
        // 100 along.
        var lid = freezer.Put(FreshGoods.FreezerLid, 0, 0);
        freezer.Put(FreshGoods.FreezerLid, On(FreshGoods.FREEZER_LENGTH / 2));
        Put(Man(1214).Shopping(Teal).Doing(Pose.Hold, Mood.Grin), 600, 370, flip: true);
        Put(Boy(1215).Shopping(Red).Doing(Pose.Cheer, Mood.Joy), 800, 390).OnTap(Reaction.Hop, PropSounds.Boing);
        Stage.Chain<FreezerNestedItemController>(
            freezer.Hide(SupermarketKinds.IceLolly, On(60, 40, 50), shadow: false).Moves(lid, -100, -50),
            freezer.Hide(SupermarketKinds.IceLolly, On(30, 30, 48), shadow: false, turn: 80).Concealed(),
            freezer.Hide(SupermarketKinds.IceLolly, On(100, 50, 48), shadow: false, turn: 100).Concealed());
    }

    private void Tills()
    {
        // ToArray runs the Select once, placing each till with its cashier 90 further along, and
        // lets the lines below reach the tills by index. Index 2 is the orange till at 1060, the
        // one with the basket.
        var tills = new[] { 430.0, 570, 1060, 1200 }.Select((along, index) =>
        {
            var till = Put(Checkout.Till(index == 2 ? Orange : Blue), along, 40);
            Put(Woman(1216 + index).AsCashier().Doing(Pose.Hold, Mood.Smile), along + 90, 110, flip: true);
            return till;
        }).ToArray();
        Put(Man(1219).Shopping(Green).Doing(Pose.Push, Mood.Calm), 1010, 170);
        Put(Checkout.Trolley(Orange), 980, 210);
        Put(Woman(1220).Shopping(Yellow).FromBehind().Doing(Pose.Hold), 520, 130);
        Put(Grandma(1221).InCoat(Pink).Doing(Pose.Wave, Mood.Joy), 1150, 140).OnTap(Reaction.Hop, PropSounds.ShopBell);
        tills[0].Hide(SupermarketKinds.Fish, On(24, 130, 56), shadow: false);
        foreach (var till in tills)
            till.Put(Sundries.Divider, On(30, 90, 56));
        tills[1].Put(Sundries.ReceiptRoll, On(60, 20, 56));
        Put(Sundries.ShoppingList, 760, 150);

        // A basket on the belt, with the shopping inside it.
        var back = tills[2].Put(Checkout.BasketBack(Red), On(26, 130, 56));
        // The cheese goes in after the basket's back and before its front, so that it sits between
        // them. Its cover does not exist yet at this point, which is why the find is held in a
        // local and Moves is called only inside the chain.
        var inBasket = back.Hide(SupermarketKinds.Cheese, 0, -10, shadow: false);
        // A child of the back half, so the basket stays together on the till, while the chain can
        // still shift the front alone, by 22.
        var front = back.Put(Checkout.BasketFront(Red), 0, 0);
        Stage.Chain<ShoppingBasketNestedItemController>(
            inBasket.Moves(front, 0, 22, turn: 12),
            tills[2].Hide(SupermarketKinds.Cheese, On(30, 40, 56), shadow: false).Concealed(),
            tills[3].Hide(SupermarketKinds.Cheese, On(24, 150, 56), shadow: false).Concealed());
    }

    private void ServiceDesk()
    {
        Put(Checkout.Desk, 180, 120);
        Put(Woman(1222).Wearing(Outfit.Uniform, Orange, Navy).Doing(Pose.Hold, Mood.Worry), 290, 210);

        // A man grumbling at the desk, waving his receipt.
        var man = Man(1223).InCoat(Teal) with { Mood = Mood.Cross };
        // The man is kept without a pose so that each drawing of the clip can be made from him
        // with the same coat and cross mood. He is first placed pointing, which is also the clip's
        // first frame, so nothing jumps when it starts.
        var complaint = Put(man.Doing(Pose.Point), 310, 70, flip: true);
        var grumble = complaint.Attach(new ComplainingManDecorativeAnimationAudioController
        {
            ComplainingManSound = SupermarketSounds.Grumble,
            AnimationRepeatCountPerSoundPlay = 3,
        });
        // The clip loops through four drawings, and its event at time 0 tells the sound controller
        // that a round has begun. The controller must therefore be attached before the clip is
        // built.
        complaint.Clip(new MotionClip(Thing.IDLE, [complaint.Frames([man.Doing(Pose.Point), man.Doing(Pose.Cheer),
            man.Doing(Pose.Point), man.Doing(Pose.Proud)], 2)])
        {
            Duration = 2,
            IsLooping = true,
            Events = [new(0, new() { grumble.OnAnimationStarted })],
        });
        Put(Girl(1224).Shopping(Lime).Doing(Pose.Hold, Mood.Surprise), 250, 50, flip: true);
        Hide(SupermarketKinds.Coupon, 380, 90, turn: -15);
    }

    private void Front()
    {
        // Glass is laid outwards from the doorway in both directions, so the joints meet the door
        // frame wherever DOOR lies. A pane extends forwards from its position, hence the start one
        // full length before the door on this side.
        for (var along = DOOR - Frontage.PANE_LENGTH; along > -800; along -= Frontage.PANE_LENGTH)
            Put(Frontage.Pane, along, 0).Forward(25);
        for (var along = DOOR + Frontage.DOORWAY; along < 3800; along += Frontage.PANE_LENGTH)
            Put(Frontage.Pane, along, 0).Forward(25);
        Put(Frontage.Planter(Blue, 1), 420, -80);
        Put(Frontage.Planter(Orange, 2), 1350, -80);
        foreach (var along in new[] { 640.0, 720, 1000, 1080 })
            Put(Frontage.Bollard, along, KERB + 20);

        // The guard at the exit sweeps his wand over each shopper, and it beeps while he is seen.
        const double GUARD = 720;
        var guard = Put(Man(1225).AsGuard().Doing(Pose.Point, Mood.Calm).Holding(Checkout.Wand), GUARD, -50);
        // The detector hangs on the guard, so it moves with him and can be switched on and off
        // without hiding him.
        var beeper = guard.Anchor(30, -70, name: "Detector");
        beeper.Attach(new MetalDetectorAnimationAudioController { MetalDetectorSound = SupermarketSounds.Beep, SecondPerAudio = 3 });
        // Starts switched off; the two handlers below switch it on when the watched spot comes
        // into view and off again once it is out of sight.
        beeper.Node.SetActive(false);
        // Must repeat the guard's own position, because the watched area is given in stage points.
        // It is centred 40 above his feet and does not follow him if only the Put above is
        // changed.
        var post = At(GUARD, -50);
        var seen = Stage.WhileSeenAt([(post.X, post.Y - 40)], 200, 200);
        seen.OnAColliderVisible.Add(beeper.Node.SetActive, true);
        seen.OnAllInvisible.Add(beeper.Node.SetActive, false);
        Put(Woman(1226).Shopping(Red).Doing(Pose.Cheer, Mood.Surprise), GUARD - 90, -20);

        // Trolleys waiting in their bay.
        Put(Frontage.TrolleyBay, 1080, -50);
        foreach (var along in new[] { 1120.0, 1150, 1180, 1210, 1240 })
            Put(Checkout.Trolley(Lime), along, -80);
        Put(Boy(1227).Shopping(Teal).Doing(Pose.Pull, Mood.Grin), 1300, -120);
        Put(Animals.SittingDog(Wood), 560, -60).OnTap(Reaction.Hop, PropSounds.Bark);
        Put(Man(1228).Shopping(Orange).Doing(Pose.Hold, Mood.Calm), 600, -110, flip: true);
        Hide(SupermarketKinds.Baguette, 520, -120, turn: 10);
        Hide(SupermarketKinds.Doughnut, 1190, -140);
        Hide(SupermarketKinds.Coupon, 1060, -120, turn: 20);
    }

    private void Doors()
    {
        // The Forward values are graded: 24 for a leaf, 25 for a pane, 26 for the frame. An
        // opening leaf thus slides behind the glass, with the frame in front of both.
        Put(Frontage.DoorFrame, DOOR, 0).Forward(26);
        // Each pair gives a leaf's offset from DOOR and the direction it slides in. The first leaf
        // rests at DOOR and opens towards smaller values; the second rests one leaf further and
        // opens the other way.
        var leaves = new[] { (0.0, -1), (Frontage.LEAF, 1) }.Select(leafAt =>
        {
            var closed = At(DOOR + leafAt.Item1, 0);
            // A leaf travels its own width less 6, so a strip of 6 stays visible in the doorway
            // when it is open.
            var open = closed + Iso.At(leafAt.Item2 * (Frontage.LEAF - 6), 0);
            var leaf = Stage.Put(Frontage.DoorLeaf, closed.X, closed.Y).Forward(24);
            return leaf.Attach(new SupermarketSingleDoorDecorativeAnimationController
            {
                AnimationTransform = leaf.Node,
                OpenedTransform = Stage.Waypoint(open),
                ClosedTransform = Stage.Waypoint(closed),
                DoorOpenSound = PropSounds.DoorOpen,
                DoorCloseSound = PropSounds.DoorClose,
            });
        }).ToList();
        var middle = At(DOOR + Frontage.LEAF, 0);
        var multi = Stage.Anchor(middle.X, middle.Y, name: "Doors")
            .Attach(new SupermarketMultiDoorDecorativeAnimationController { Doors = leaves });

        // Incoming shoppers run from negative to positive inward, outgoing ones the reverse. The
        // two middle points of each path, at inward -40 and 80, share one along value, so everyone
        // crosses the threshold straight.
        var incoming = new[]
        {
            Stroll(Woman(1229).Shopping(Pink).Doing(Pose.Walk).WalkCycle(6), [At(820, -300), At(850, -40), At(850, 80), At(700, 260)], 0),
            Stroll(Man(1230).InCoat(Blue).Doing(Pose.Walk).WalkCycle(6), [At(700, -280), At(835, -40), At(835, 80), At(900, 300)], 4),
        };
        var outgoing = new[]
        {
            Stroll(Grandpa(1231).Shopping(Lime).Doing(Pose.Walk).WalkCycle(6), [At(760, 300), At(860, 80), At(860, -40), At(1000, -260)], 14),
            Stroll(Girl(1232).Shopping(Yellow).Doing(Pose.Walk).WalkCycle(6), [At(900, 260), At(845, 80), At(845, -40), At(600, -250)], 17),
        };
        // The opening times are written by hand and not worked out from the paths. After changing
        // a path or the last number of a Stroll, check that the doors still stand open when that
        // shopper reaches them.
        var doors = multi.Node.Attach(new SupermarketDoorDecorativeAnimationController
        {
            DoorAnimationController = multi,
            IncomingCharacterAnimations = [.. incoming],
            OutGoingCharacterAnimations = [.. outgoing],
            DoorOpenDuration = 0.8f,
            DoorOpenCloseTimingList = [new(5, 14), new(18, 27)],
        });
        // The rectangle is given by its corner and size: 220 to either side of where the leaves
        // meet, 300 above and 140 below.
        Stage.WhileSeen(middle.X - 220, middle.Y - 300, 440, 440, doors.PlayAnimation, doors.StopAnimation);
    }

    private void CarPark()
    {
        Bays(490, -330, 3);
        Bays(930, -330, 5);
        // Parked cars lie 80 further inward than the start of their bays, here -250 against -330,
        // and the rows in the far car park keep the same distance.
        Put(Parking.Car(Orange).Flipped(), 538, -250);
        Put(Parking.Car(Blue).Flipped(), 634, -250);
        Put(Parking.Car(Lime).Flipped(), 1026, -250);
        Put(Parking.Car(Purple).Flipped(), 1218, -250);
        Put(Parking.Car(Sky).Flipped(), 1314, -250);
        Put(Woman(1233).Shopping(Purple).Doing(Pose.Carry, Mood.Smile) with { InArms = Props.ShoppingBag(Lime) }, 1120, -230);
        Put(Boy(1234).Shopping(Orange).Doing(Pose.Run, Mood.Joy), 700, -360).OnTap(Reaction.Hop, PropSounds.Boing);
        Put(Checkout.Trolley(Lime), 1100, -300);
        Put(Man(1235).Shopping(White, Navy).Doing(Pose.Push, Mood.Calm), 1070, -300);
        Put(Birds.Pigeon(pecking: true), 1500, -380).OnTap(Reaction.Hop, PropSounds.Coo);
        Put(Birds.Pigeon(), 1530, -360, flip: true).OnTap(Reaction.Hop, PropSounds.Coo);
    }

    // A row of bays whose lines run inward from the lane, each bay's lines one small picture.
    private void Bays(double along, double inward, int count)
    {
        // Each bay brings only its own near line, so a row needs one closing piece. Bays(490,
        // -330, 3) draws bays at 490 plus 0, 1 and 2 widths, then the end at 490 plus 3 widths. A
        // count of zero would leave just the end piece.
        for (var bay = 0; bay < count; bay++)
            Put(Parking.Bay, along + bay * Parking.BAY_WIDTH, inward, depth: Depth.Floor);
        Put(Parking.BayEnd, along + count * Parking.BAY_WIDTH, inward, depth: Depth.Floor);
    }

    private void Barrier()
    {
        const double GATE = 1560;
        Put(Parking.Hatching, GATE - 20, -610, depth: Depth.Floor);
        Put(Parking.Booth, GATE + 40, -680);
        Put(Man(1236).AsGuard().Doing(Pose.Wave, Mood.Smile), GATE - 40, -650).OnTap(Reaction.Hop, PropSounds.CarHorn);
        Put(Parking.BarrierPost, GATE, -610);
        // The post's foot lifted by 62. The pole is placed with its origin here, so the pivot and
        // the end of the pole coincide.
        var hinge = At(GATE, -610) + (0, -62);
        var pole = Stage.Put(Parking.BarrierPole, hinge.X, hinge.Y).Forward(-10);
        var gate = pole.Attach(new GateOpeningAnimation
        {
            GatePoleTransform = pole.Node,
            GatePivotTransform = Stage.Anchor(hinge.X, hinge.Y, name: "Hinge").Node,
            Angle = 60,
            Duration = 1,
            Ease = Ease.InOutSine,
        });
        // The middle point, 90 short of the gate, divides the drive into the approach and the
        // passage under the pole.
        var car = Stroll([Parking.Car(Red)], [At(900, -470), At(GATE - 90, -470), At(2200, -470)], 0, 100);
        // The 1.2 allowed for opening and for closing is longer than the gate animation's own
        // Duration of 1. Keep it so when changing either, or the next phase would begin with the
        // pole still moving.
        var barrier = pole.Attach(new GateOpeningDecorativeAnimationController
        {
            GateOpeningAnimation = gate,
            CharacterMovementAnimations = [car],
            StartDelayDuration = 2,
            GateOpeningAnimationDuration = 1.2f,
            CharacterAnimationsDuration = 6,
            GateClosingAnimationDuration = 1.2f,
        });
        var seenAt = At(GATE, -520);
        Stage.WhileSeen(seenAt.X - 250, seenAt.Y - 200, 500, 350, barrier.PlayAnimation, barrier.StopAnimation);
    }

    /// <summary>
    /// The ride follows the aisle between the runs at inward 650, then turns out through the first
    /// run's gap, between the shelves at 150 and 430, and ends before them at 360. The turn index
    /// counts from zero, so 1 is the corner at (360, 650). Closing that gap would send him through
    /// a shelf.
    /// </summary>
    private void Skateboarder()
    {
        var boy = Boy(1237).Shopping(Orange, Blue) with { Hat = Hats.Cap(Lime), Mood = Mood.Joy };
        // Board and boy are joined in one drawing so that they move as a single figure. The boy is
        // drawn second and 16 higher, which stands him on the board.
        var rider = new Drawing(pen =>
        {
            pen.Draw(Checkout.Skateboard, 0, 0);
            pen.Draw(boy.Doing(new Pose(Stance.Astride, Reach.Out, Reach.High)), 0, -16);
        });
        // The board faces the lower right; from the corner on he rolls to the lower left, so he turns there.
        var ride = Stroll([rider], [At(-300, 650), At(360, 650), At(375, 420), At(400, 360)], 1, 120, turnAt: 1);
        ride.Node.Attach(new SkateboardingAnimationAudioController
        {
            SkateboardSound = PropSounds.Skateboard,
            MoveAnimationController = ride,
            SkateboardTransform = ride.Node,
        });
        // The watched rectangle is centred on the long first stretch of the ride, not on the
        // corner, and reaches 300 to either side, 250 up and 150 down.
        var seenAt = At(100, 650);
        Stage.WhileSeen(seenAt.X - 300, seenAt.Y - 250, 600, 400, ride.PlayAnimation, ride.StopAnimation);
    }
}
