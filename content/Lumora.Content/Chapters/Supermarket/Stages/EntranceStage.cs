using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Supermarket;

/// <summary>
/// The first stage: the car park and its barrier, the sliding doors, and behind the glass the tills, the service desk, the
/// aisles and the fresh counters along the back wall.
/// </summary>
internal sealed partial class EntranceStage(Stage stage)
{
    private const double FRONT = SupermarketGround.FRONT;
    private const double DOOR_X = 700;

    public void Lay()
    {
        BackWall();
        Aisles();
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
        stage.GiftBox(80, 1660, GiftBoxController.GiftBoxColor.Blue);
        stage.GiftBox(1340, 1160, GiftBoxController.GiftBoxColor.Blue);
    }

    private void BackWall()
    {
        stage.Put(Store.BackWall(1700), -150, 130, depth: Depth.Back);
        stage.Put(Store.Sign(Lime, 0), 1120, 110, depth: Depth.Back).Sway(2);
        stage.Put(Store.Sign(Orange, 1), 300, 110, depth: Depth.Back).Sway(2);
        stage.Put(Store.Sign(Blue, 3), 1000, 110, depth: Depth.Back).Sway(2, 4);
        stage.Put(Store.Sign(Lime, 2), 700, 110, depth: Depth.Back).Sway(2, 3);

        var bakery = stage.Put(Store.Counter(bakery: true), 300, 210);
        stage.Put(Man(1200).AsBaker().Doing(Pose.Carry, Mood.Grin), 200, 160);
        stage.Put(Woman(1201).AsBaker().Doing(Pose.Wave, Mood.Smile), 420, 160).OnTap(Reaction.Hop, PropSounds.ShopBell);
        bakery.Hide(SupermarketKinds.Baguette, -80, -120, shadow: false);
        stage.Hide(SupermarketKinds.Baguette, 560, 165, turn: -20);
        bakery.Hide(SupermarketKinds.Doughnut, 130, -92, shadow: false);

        var fish = stage.Put(Store.Counter(bakery: false), 1080, 210);
        stage.Put(Man(1202).Wearing(Outfit.Apron, White, Blue, Hats.Cap(Blue)).Doing(Pose.Hold, Mood.Calm), 1000, 160);
        stage.Put(Grandma(1203).InCoat(Purple).FromBehind().Doing(Pose.Point), 1160, 300);
        fish.Hide(SupermarketKinds.Fish, 60, -122, shadow: false);
        fish.Hide(SupermarketKinds.Fish, -110, -122, shadow: false, turn: 8);
        stage.Put(Animals.Cat(Orange), 1300, 250).OnTap(Reaction.Wiggle, PropSounds.Meow);
    }

    private void Aisles()
    {
        (double X, double Y, Hue Trim, int Seed)[] runs =
            [(170, 390, Lime, 1), (480, 390, Lime, 2), (170, 680, Orange, 3), (480, 680, Orange, 4)];
        var shelves = runs.Select(run => stage.Put(Store.Shelf(run.Trim, run.Seed), run.X, run.Y)).ToArray();
        shelves[0].Hide(SupermarketKinds.Milk, -60, -112, shadow: false);
        shelves[1].Hide(SupermarketKinds.Milk, 110, -160, shadow: false);
        shelves[3].Hide(SupermarketKinds.Milk, -120, -16, shadow: false);
        shelves[2].Hide(SupermarketKinds.Doughnut, 40, -64, shadow: false);
        shelves[1].Hide(SupermarketKinds.Coupon, -40, -16, shadow: false, turn: 10);
        shelves[2].Put(Store.PriceFlag(Orange), 120, -160);
        shelves[0].Put(Store.PriceFlag(Lime), -120, -112);

        stage.Put(Woman(1204).Shopping(Teal).Doing(Pose.Push, Mood.Calm), 280, 480, flip: true);
        stage.Put(Store.Trolley(Lime), 230, 485, flip: true);
        stage.Put(Boy(1205).Shopping(Yellow, Blue).Doing(Pose.Point, Mood.Joy), 340, 500);
        stage.Put(Man(1206).Shopping(Coral).FromBehind().Doing(Pose.Hold), 70, 700);
        stage.Put(Grandpa(1207).InCoat(Brown).Doing(Pose.Stand, Mood.Surprise), 380, 720).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Girl(1208).Shopping(Pink).Doing(Pose.Jump, Mood.Joy), 420, 740).Bob(8, 1);
        stage.Put(Store.WetFloor, 90, 500);
        stage.Put(Man(1209).AsCashier().Doing(Pose.Push, Mood.Smile).Holding(Props.Broom), 40, 520);

        // A tower of tins at the end of the aisle, one leaning out.
        var tower = stage.Put(Store.TinTower(4), 660, 560);
        // It wobbles on the edge; the wobble is its stand's, so that the chain alone moves the tin.
        var wobble = tower.Anchor(84, -4, name: "Wobble").Sway(6, 1.6);
        var loose = wobble.Put(Store.LooseTin(Orange), 0, 0);
        stage.Put(Woman(1210).Shopping(Blue).Doing(Pose.Point, Mood.Worry), 800, 570, flip: true);
        stage.Chain<ProductsNestedItemController>(
            tower.Hide(SupermarketKinds.Tin, -60, -132, shadow: false).Moves(loose, 20, 0, turn: 30),
            tower.Hide(SupermarketKinds.Tin, 20, -88, shadow: false).Concealed(),
            tower.Hide(SupermarketKinds.Tin, -20, -44, shadow: false).Concealed());
    }

    private void FreshMarket()
    {
        var stall = stage.Put(Store.Stall(Lime), 1130, 470);
        var apples = stall.Put(Store.Crate(Red.Mix(Coral, 0.3), Green, 5), -120, -80);
        stall.Put(Store.Crate(Orange, Green, 6), 20, -80);
        stall.Put(Store.Crate(Lime, Green, 7), 150, -80);
        stage.Put(Store.Crate(Yellow, Green, 8), 880, 520);
        var cover = stage.Put(Store.Crate(Green, Lime, 9), 1350, 530);
        stage.Put(Woman(1211).Wearing(Outfit.Apron, Lime, Orange).Doing(Pose.Wave, Mood.Joy), 1030, 380);
        stage.Put(Man(1212).Shopping(Purple).FromBehind().Doing(Pose.Hold), 1230, 540);
        stage.Put(Girl(1213).Shopping(Orange).Doing(Pose.Point, Mood.Grin), 960, 560, flip: true)
            .OnTap(Reaction.Hop, PropSounds.Pop);
        stage.Chain<FruitsNestedItemController>(
            apples.Hide(SupermarketKinds.Apple, 20, -70, shadow: false).Moves(cover, -20, 84, turn: 8),
            stage.Hide(SupermarketKinds.Apple, 1340, 528).Concealed(),
            stall.Hide(SupermarketKinds.Apple, -196, -20, shadow: false).Concealed());
        stage.Hide(SupermarketKinds.Carrot, 890, 455, turn: 30, shadow: false);
        stall.Hide(SupermarketKinds.Carrot, 170, -128, shadow: false, turn: -50);
        stage.Hide(SupermarketKinds.Carrot, 1060, 540, turn: -70);
    }

    private void Freezers()
    {
        var freezer = stage.Put(Store.Freezer, 1150, 720);
        foreach (var (x, hue) in new[] { (-120.0, Pink), (-70.0, Sky), (70.0, Yellow), (120.0, Mint) })
            freezer.Put(Store.FrozenPack(hue), x, -118);
        var lid = freezer.Put(Store.FreezerLid, -70, -110);
        freezer.Put(Store.FreezerLid, 74, -110);
        stage.Put(Man(1214).Shopping(Teal).Doing(Pose.Hold, Mood.Grin), 950, 760, flip: true);
        stage.Put(Boy(1215).Shopping(Red).Doing(Pose.Cheer, Mood.Joy), 1330, 770).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Chain<FreezerNestedItemController>(
            freezer.Hide(SupermarketKinds.IceLolly, 0, -116, shadow: false).Moves(lid, 120, 0),
            freezer.Hide(SupermarketKinds.IceLolly, -90, -118, shadow: false, turn: 80).Concealed(),
            freezer.Hide(SupermarketKinds.IceLolly, -30, -112, shadow: false, turn: 100).Concealed());

        var stand = stage.Put(Store.SnackStand(Blue), 860, 700);
        var carton = stand.Put(Store.Carton(Orange), 0, 0);
        stage.Chain<PotatoChipsNestedItemController>(
            stand.Hide(SupermarketKinds.Crisps, 30, -60, shadow: false).Moves(carton, -110, 10),
            stand.Hide(SupermarketKinds.Crisps, -40, -110, shadow: false).Concealed(),
            stand.Hide(SupermarketKinds.Crisps, 40, -120, shadow: false).Concealed());
    }

    private void Tills()
    {
        var tills = new[] { 420.0, 980, 1270 }.Select((x, index) =>
        {
            var till = stage.Put(Store.Till(index == 1 ? Orange : Blue), x, 930);
            stage.Put(Woman(1216 + index).AsCashier().Doing(Pose.Hold, Mood.Smile), x + 80, 880);
            return till;
        }).ToArray();
        stage.Put(Man(1219).Shopping(Green).Doing(Pose.Push, Mood.Calm), 540, 990);
        stage.Put(Store.Trolley(Orange), 490, 995);
        stage.Put(Woman(1220).Shopping(Yellow).FromBehind().Doing(Pose.Hold), 860, 990);
        stage.Put(Grandma(1221).InCoat(Pink).Doing(Pose.Wave, Mood.Joy), 1160, 995).OnTap(Reaction.Hop, PropSounds.ShopBell);
        tills[0].Hide(SupermarketKinds.Fish, -60, -62, shadow: false);

        // A basket on the belt, with the shopping inside it.
        var back = tills[1].Put(Store.BasketBack(Red), -50, -60);
        var inBasket = back.Hide(SupermarketKinds.Cheese, 0, -24, shadow: false);
        var front = back.Put(Store.BasketFront(Red), 0, 0);
        stage.Chain<ShoppingBasketNestedItemController>(
            inBasket.Moves(front, 0, 22, turn: 12),
            tills[1].Hide(SupermarketKinds.Cheese, 20, -66, shadow: false).Concealed(),
            tills[1].Hide(SupermarketKinds.Cheese, 40, 12).Concealed());
    }

    private void ServiceDesk()
    {
        stage.Put(Store.Desk, 150, 930);
        stage.Put(Woman(1222).Wearing(Outfit.Uniform, Orange, Navy).Doing(Pose.Hold, Mood.Worry), 120, 860);

        // A man grumbling at the desk, waving his receipt.
        var man = Man(1223).InCoat(Teal) with { Mood = Mood.Cross };
        var complaint = stage.Put(man.Doing(Pose.Point), 260, 985, flip: true);
        var grumble = complaint.Attach(new ComplainingManDecorativeAnimationAudioController
        {
            ComplainingManSound = SupermarketSounds.Grumble,
            AnimationRepeatCountPerSoundPlay = 3,
        });
        complaint.Clip(new MotionClip(Thing.IDLE, [complaint.Frames([man.Doing(Pose.Point), man.Doing(Pose.Cheer),
            man.Doing(Pose.Point), man.Doing(Pose.Proud)], 2)])
        {
            Duration = 2,
            IsLooping = true,
            Events = [new(0, new() { grumble.OnAnimationStarted })],
        });
        stage.Put(Girl(1224).Shopping(Lime).Doing(Pose.Hold, Mood.Surprise), 320, 1000, flip: true);
        stage.Hide(SupermarketKinds.Coupon, 70, 1010, turn: -15);
    }

    private void Front()
    {
        stage.Put(Store.GlassFront(DOOR_X - 130 + 150), -150, FRONT);
        stage.Put(Store.GlassFront(1550 - DOOR_X - 130), DOOR_X + 130, FRONT);
        stage.PutAll(Store.Planter(Blue), (200, 1120), (1200, 1120));
        stage.PutAll(Store.Bollard, (560, 1240), (840, 1240), (460, 1240), (940, 1240));

        // The guard at the exit sweeps his wand over each shopper, and it beeps while he is seen.
        var guard = stage.Put(Man(1225).AsGuard().Doing(Pose.Point, Mood.Calm).Holding(Store.Wand), 880, 1120, flip: true);
        var beeper = guard.Anchor(-30, -70, name: "Detector");
        beeper.Attach(new MetalDetectorAnimationAudioController { MetalDetectorSound = SupermarketSounds.Beep, SecondPerAudio = 3 });
        beeper.Node.SetActive(false);
        var seen = stage.WhileSeenAt([(880, 1080)], 200, 200);
        seen.OnAColliderVisible.Add(beeper.Node.SetActive, true);
        seen.OnAllInvisible.Add(beeper.Node.SetActive, false);
        stage.Put(Woman(1226).Shopping(Red).Doing(Pose.Cheer, Mood.Surprise), 820, 1130);

        // Trolleys waiting in their bay.
        foreach (var x in new[] { 1000.0, 1030, 1060, 1090 })
            stage.Put(Store.Trolley(Blue), x, 1180);
        stage.Put(Boy(1227).Shopping(Teal).Doing(Pose.Pull, Mood.Grin), 1150, 1190);
        stage.Put(Animals.SittingDog(Wood), 300, 1150).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Man(1228).Shopping(Orange).Doing(Pose.Hold, Mood.Calm), 340, 1160, flip: true);
        stage.Hide(SupermarketKinds.Baguette, 250, 1180, turn: 10);
        stage.Hide(SupermarketKinds.Doughnut, 1080, 1236);
        stage.Hide(SupermarketKinds.Coupon, 1000, 1200, turn: 20);
    }

    private void Doors()
    {
        stage.Put(Store.DoorFrame, DOOR_X, FRONT - 1);
        var leaves = new[] { -1, 1 }.Select(side =>
        {
            var closed = new Spot(DOOR_X + side * 58, FRONT);
            var open = closed + (side * 110, 0);
            var leaf = stage.Put(Store.DoorLeaf, closed.X, closed.Y);
            return leaf.Attach(new SupermarketSingleDoorDecorativeAnimationController
            {
                AnimationTransform = leaf.Node,
                OpenedTransform = stage.Waypoint(open),
                ClosedTransform = stage.Waypoint(closed),
                DoorOpenSound = PropSounds.DoorOpen,
                DoorCloseSound = PropSounds.DoorClose,
            });
        }).ToList();
        var multi = stage.Anchor(DOOR_X, FRONT, name: "Doors")
            .Attach(new SupermarketMultiDoorDecorativeAnimationController { Doors = leaves });

        var incoming = new[]
        {
            Stroll(Woman(1229).Shopping(Pink).Doing(Pose.Walk).WalkCycle(6), [(420, 1420), (680, 1180), (690, 960), (600, 800)], 0),
            Stroll(Man(1230).InCoat(Blue).Doing(Pose.Walk).WalkCycle(6), [(300, 1500), (700, 1200), (720, 960), (820, 820)], 4),
        };
        var outgoing = new[]
        {
            Stroll(Grandpa(1231).Shopping(Lime).Doing(Pose.Push).WalkCycle(6), [(760, 800), (710, 980), (720, 1200), (1000, 1380)], 16),
            Stroll(Girl(1232).Shopping(Yellow).Doing(Pose.Walk).WalkCycle(6), [(640, 820), (690, 980), (660, 1200), (360, 1360)], 19),
        };
        var doors = multi.Node.Attach(new SupermarketDoorDecorativeAnimationController
        {
            DoorAnimationController = multi,
            IncomingCharacterAnimations = [.. incoming],
            OutGoingCharacterAnimations = [.. outgoing],
            DoorOpenDuration = 0.8f,
            DoorOpenCloseTimingList = [new(4, 14), new(18, 26)],
        });
        stage.WhileSeen(DOOR_X - 200, FRONT - 300, 400, 400, doors.PlayAnimation, doors.StopAnimation);
    }

    /// <summary>A walk that is taken once, each time its prop starts it.</summary>
    private GenericMoveAnimationController Stroll(Drawing[] frames, Spot[] route, double delay, double speed = 45)
    {
        var carrier = stage.Anchor(route[0].X, route[0].Y, name: "Stroll").Roaming();
        var body = carrier.Put(frames[0], 0, 0);
        body.Clip(new MotionClip("Walk", [body.Frames(frames, 8)]) { IsLooping = true });
        var movement = stage.Movement(carrier, route, speed);
        movement.StartDelay = (float)delay;
        return carrier.Attach(new GenericMoveAnimationController
        {
            AnimatorAnimationItems = [carrier.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = "Walk" })],
            MovementItem = movement,
        });
    }

    private void CarPark()
    {
        stage.Put(Store.Bays(6), 120, 1420, depth: Depth.Floor);
        stage.Put(Store.Car(Orange), 260, 1410);
        stage.Put(Store.Car(Blue), 560, 1415, flip: true);
        stage.Put(Store.Car(Lime), 860, 1410);
        stage.Put(Woman(1233).Shopping(Purple).Doing(Pose.Carry, Mood.Smile) with { InArms = Props.ShoppingBag(Lime) }, 400, 1440);
        stage.Put(Boy(1234).Shopping(Orange).Doing(Pose.Run, Mood.Joy), 450, 1460).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Put(Store.Trolley(Lime), 700, 1440);
        stage.Put(Man(1235).Shopping(White, Navy).Doing(Pose.Push, Mood.Calm), 750, 1445);
        stage.Put(Birds.Pigeon(pecking: true), 1000, 1340).OnTap(Reaction.Hop, PropSounds.Coo);
        stage.Put(Birds.Pigeon(), 1040, 1350, flip: true).OnTap(Reaction.Hop, PropSounds.Coo);
    }

    private void Barrier()
    {
        stage.Put(Store.Booth, 1290, 1560);
        stage.Put(Man(1236).AsGuard().Doing(Pose.Wave, Mood.Smile), 1250, 1480).OnTap(Reaction.Hop, PropSounds.CarHorn);
        stage.Put(Store.BarrierPost, 1000, 1600);
        var pole = stage.Put(Store.BarrierPole, 1000, 1530).Forward(-120);
        var gate = pole.Attach(new GateOpeningAnimation
        {
            GatePoleTransform = pole.Node,
            GatePivotTransform = stage.Anchor(1000, 1530, name: "Hinge").Node,
            Angle = 80,
            Duration = 1,
            Ease = Ease.InOutSine,
        });
        var car = Stroll([Store.Car(Red).Flipped()], [(1500, 1660), (1100, 1660), (400, 1660)], 0, 100);
        var barrier = pole.Attach(new GateOpeningDecorativeAnimationController
        {
            GateOpeningAnimation = gate,
            CharacterMovementAnimations = [car],
            StartDelayDuration = 2,
            GateOpeningAnimationDuration = 1.2f,
            CharacterAnimationsDuration = 6,
            GateClosingAnimationDuration = 1.2f,
        });
        stage.WhileSeen(900, 1400, 400, 300, barrier.PlayAnimation, barrier.StopAnimation);
    }

    private void Skateboarder()
    {
        var boy = Boy(1237).Shopping(Orange, Blue) with { Hat = Hats.Cap(Lime), Mood = Mood.Joy };
        var rider = new Drawing(pen =>
        {
            pen.Draw(Store.Skateboard, 0, 0);
            pen.Draw(boy.Doing(new Pose(Stance.Astride, Reach.Out, Reach.High)), 0, -20);
        });
        var ride = Stroll([rider], [(650, 200), (660, 480), (640, 780), (650, 480), (650, 200)], 1, 120);
        ride.Node.Attach(new SkateboardingAnimationAudioController
        {
            SkateboardSound = PropSounds.Skateboard,
            MoveAnimationController = ride,
            SkateboardTransform = ride.Node,
        });
        stage.WhileSeen(500, 300, 300, 400, ride.PlayAnimation, ride.StopAnimation);
    }
}
