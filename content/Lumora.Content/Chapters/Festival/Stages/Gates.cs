/*
 * Builds the festival's entrance on the Stage given to the constructor: scenery, visitors, hidden
 * things, sounds and a working chair lift. Lay is the way in and runs the other methods one after
 * another; they hand each other no results and share only the stage. The two cable routes are the
 * exception to fixed, one-off spots, since the same points place the drawn cable, carry the
 * looping chairs and bring one special chair down to the station. That special chair is put
 * together by TheArrivingChair, with Rider giving each passenger two named clips and Step wrapping
 * a clip so that the controller can play it.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Festival.FestivalKinds;

namespace Lumora.Content.Chapters.Festival;

/// <summary>The first stage: the chair lift comes down the hill to the great arch, and the food stalls wait inside.</summary>
internal sealed partial class Gates(Stage stage)
{
    /// <summary>
    /// The two clip names tie Rider, which adds clips under them, to Step, which asks the rider's
    /// animator for them by name. Use these constants on both sides, or a step would name a clip
    /// that the rider does not have.
    /// </summary>
    private const string RIDE = "Ride";
    private const string ARRIVE = "Arrive";

    // The cable comes down from the hill beyond the top right, over the pylon, to the station's wheel.
    private static readonly Spot[] s_downCable = [(1540, -220), (940, 28), (372, 306)];
    /// <summary>
    /// This route runs the other way, from the station up to the hill, so that joined to the end of
    /// the down cable it carries on in the direction of travel.
    /// </summary>
    private static readonly Spot[] s_upCable = [(288, 318), (860, 28), (1460, -240)];

    public void Lay()
    {
        TheHill();
        TheChairLift();
        TheArch();
        TheQueue();
        TheSquare();
        FoodRow();
        TheBalloonSeller();
        ThePhotoBooth();
        TheStrongman();
        TheFacePainter();
        TheBouncyCastle();
        ThePicnic();
        TheLane();
        Dressing();
        stage.GiftBox(1330, 560);
        stage.GiftBox(90, 1470, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheHill()
    {
        // Each drawing is paired with its own spot so that the one loop below can place them all
        // and give them the same sway.
        var trees = new (Drawing Tree, double X, double Y)[]
        {
            (Trees.Oak(Green, 1), 40, 120), (Trees.Poplar(Lime, 2), 150, 60), (Trees.Oak(Lime, 2), 560, 90),
            (Trees.Birch(Green, 1), 680, 30), (Trees.Fir(Pine), 450, 40), (Trees.Oak(Green, 3, Red), 1120, 110),
            (Trees.Blossom(2), 1250, 200), (Trees.Poplar(Green, 3), 1360, 120), (Trees.Fir(Pine), 40, 300),
        };
        foreach (var (tree, x, y) in trees)
            stage.Put(tree, x, y).Sway(1);
        stage.PutAll(Plants.Bush(Green, Pink, 1), (260, 150), (800, 120), (1010, 190));
        stage.PutAll(Plants.Bush(Lime, Yellow, 2), (340, 110), (1200, 300), (620, 180));
        stage.Put(Plants.Hedge(160, 2, Red), 720, 300);
        stage.Put(Plants.Hedge(140, 4), 1040, 420);
        stage.Put(Furniture.Fence(9, White), 40, 420);
        // The two flocks have different frame rates, 8 and 7, so their wings do not keep beating
        // together.
        stage.Put(Birds.Flight(Yellow), 520, 60, depth: Depth.Sky, framesPerSecond: 8).Drift(120, 16).Bob(20);
        stage.Put(Birds.Flight(Purple), 1180, 20, depth: Depth.Sky, framesPerSecond: 7).Drift(90, 20);
        stage.Put(Animals.Rabbit(White), 820, 200).OnTap(Reaction.Hop, PropSounds.Boing);
        stage.Hide(Kinds.Ladybird, 846, 112, scale: 0.8);
        stage.Hide(Kinds.Sunglasses, 1062, 184, turn: -10);
        stage.Put(Plants.Daisies(White), 900, 240);
        stage.Put(Plants.Daisies(Yellow), 610, 250);
        stage.Put(Grandma(61).Doing(Pose.SitOnGround, Mood.Calm).Holding(Props.Book(Purple)), 960, 250);
        stage.Put(Grandpa(62).Doing(Pose.SitOnGround, Mood.Asleep), 1010, 270, flip: true);
        // The parasol's x is midway between the two sitters, (960 + 1010) / 2 = 985, so move all
        // three together.
        stage.Put(Furniture.Parasol(Yellow), 985, 262);
        stage.Hide(Kinds.CandyFloss, 1148, 290, scale: 0.9, turn: -14);
    }

    /// <summary>
    /// Draws both cables, then sets chairs going round them. Everything that hangs from the cable
    /// is put on one anchor at (0, 0), so the route points serve unchanged as positions under it.
    /// </summary>
    private void TheChairLift()
    {
        var sky = stage.Anchor(0, 0, Depth.Sky, "Lift");
        foreach (var cable in new[] { s_downCable, s_upCable })
        {
            // Zipping a route with itself less its first point gives each neighbouring pair: three
            // points make two runs, and a route of one point would draw nothing.
            foreach (var (from, to) in cable.Zip(cable.Skip(1)))
            {
                var run = to - from;
                // The length is rounded to the nearest ten and the angle is turned from radians to
                // degrees. From (1540, -220) to (940, 28) the run is (-600, 248), about 649.2
                // long, so a cable of 650 is drawn at about 157.5 degrees. The rounding can leave
                // a cable up to 5 units longer or shorter than its gap.
                sky.Put(Gateway.Cable(Math.Round(run.Length / 10) * 10), from, turn: Math.Atan2(run.Y, run.X) * 180 / Math.PI);
            }
        }

        stage.Put(Gateway.Pylon, 900, 330);
        stage.Put(Gateway.LiftStation, 180, 430).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Sound(FestivalSounds.ChairLift, 330, 300);

        // Down, across the station from (372, 306) to (288, 318), up, and then the first point
        // again. The repeated point closes the route, so the last leg leads from the top of the up
        // cable back to the top of the down cable.
        Spot[] round = [.. s_downCable, .. s_upCable, s_downCable[0]];
        sky.Traffic(
            [
                Gateway.RiddenChair(Teal, Woman(63), Girl(64).Doing(Pose.Wave, Mood.Joy)),
                Gateway.RiddenChair(Red, Man(65)),
                Gateway.RiddenChair(Yellow, Boy(66).Doing(Pose.Cheer, Mood.Joy), Grandpa(67)),
                Gateway.RiddenChair(Purple, Woman(68).In(Hats.Sun(Pink))),
                Gateway.RiddenChair(Teal, Man(69).Doing(Pose.Point), Woman(70)),
                Gateway.RiddenChair(Red, Girl(71), Boy(72)),
            ],
            round, speed: 34, flips: true);

        // The same anchor is passed on so that this chair follows the cable in the same
        // coordinates as the looping ones.
        TheArrivingChair(sky);
    }

    // Two friends ride down to the gate, and wave once the chair has stopped at the station.
    private void TheArrivingChair(Thing sky)
    {
        // The chair starts on the first point of the route that its movement follows below, so it
        // does not jump when the movement begins.
        var chair = sky.Put(Gateway.Chair(Orange), s_downCable[0]);
        var first = Rider(chair, Man(73).In(Hats.Bucket(Yellow)), -40);
        var second = Rider(chair, Man(74) with { Extras = Extras.Beard }, -6);
        // The controller gets a riding step and an arrival step for each man, and one movement for
        // the chair. The riders have to exist first, because Step attaches its item to a rider and
        // uses that rider's animator.
        var lift = chair.Attach(new EntranceMovingChairDecorativeItemController
        {
            Man1AnimationItem = Step(first, RIDE),
            Man2AnimationItem = Step(second, RIDE),
            Man1EndAnimationItem = Step(first, ARRIVE),
            Man2EndAnimationItem = Step(second, ARRIVE),
            ChairAnimationItem = sky.Movement(chair, s_downCable, speed: 70),
        });
        // The ride is started and stopped by whether this area is in view. The area takes in the
        // station end of the cable at (372, 306), but not the far start of the route.
        stage.WhileSeen(230, 20, 540, 460, lift.PlayAnimation, lift.StopAnimation);
    }

    /// <summary>
    /// Seats a person in the chair and gives them both clips, then returns the rider so that the
    /// caller can make steps from it. The x is measured from the chair, so the rider travels with
    /// it.
    /// </summary>
    private static Thing Rider(Thing chair, Person person, double x)
    {
        var seated = Gateway.Seat(person);
        var rider = chair.Put(seated, x, Gateway.SEAT_DROP);
        // The tilt goes from 0 to 3 at 0.9 seconds and back to 0 at 1.8. It ends on the value it
        // began with, so the loop has no visible jump.
        rider.Clip(new MotionClip(RIDE, [rider.Track(Channel.Rotation, Keyframes.Smooth((0, 0), (0.9f, 3), (1.8f, 0)))])
        {
            IsLooping = true,
        });
        // Only the arms differ from the seated pose, and the copy leaves the seated person
        // unchanged for use as the last frame.
        var waving = seated with { Pose = seated.Pose with { Right = Reach.Up, Left = Reach.High } };
        // The gesture leads into the wave, the wave is held for two more frames, and the last
        // frame is the seated person, so the clip finishes in the pose it set out from. Unlike the
        // riding clip, it is not set to loop.
        rider.Clip(new MotionClip(ARRIVE, [rider.Frames([.. seated.Gesture(waving.Pose), waving, waving, seated], 6)]));
        return rider;
    }

    /// <summary>
    /// Each call attaches a new item, so a rider who needs both clips carries two of them on the
    /// same animator.
    /// </summary>
    private static AnimatorAnimationSequenceItem Step(Thing rider, string clip) =>
        rider.Attach(new AnimatorAnimationSequenceItem { Animator = rider.Animator, AnimationName = clip });

    /// <summary>
    /// The pigeons and the ticket are put on the arch itself and measured from it, with negative y
    /// going up. The first pigeon, at (40, -336) on an arch at (480, 640), lands at (520, 304) on
    /// the stage, and moving the arch takes all three along.
    /// </summary>
    private void TheArch()
    {
        var arch = stage.Put(Gateway.Arch, 480, 640);
        arch.Put(Birds.Pigeon(), 40, -336);
        arch.Put(Birds.Pigeon(), 412, -116, flip: true);
        arch.Hide(Kinds.Ticket, 396, -86, scale: 0.85, turn: 10);
        stage.Put(Stalls.Pennants(300), 560, 380, depth: Depth.Sky).Sway(2, 4);
        stage.Put(Gateway.TicketBooth(Woman(75).AsStaff().Doing(Pose.Hold, Mood.Grin)), 1000, 610);
        stage.Hide(Kinds.Camera, 1232, 636);
        stage.Put(Plants.Tub(Red), 1200, 640);
        stage.Put(Man(76).AsStaff().Doing(Pose.Point, Mood.Grin), 905, 720, flip: true);
        stage.Put(Furniture.Bin(Purple), 440, 700);
        stage.Put(Plants.Tub(Yellow), 420, 640);
        stage.Put(Plants.Tub(Purple), 950, 880);
    }

    // The visitors from the lift queue outside the arch, tickets in hand.
    private void TheQueue()
    {
        // The first four stand about 40 left of and 25 to 30 above one another, which makes a
        // slanting line; keep that step when adding to it.
        stage.Put(Woman(77).FromBehind().Doing(Pose.Hold), 640, 590);
        stage.Put(Boy(78).FromBehind().Doing(Pose.Point), 598, 560);
        stage.Put(Man(79).FromBehind() with { Extras = Extras.Backpack }, 560, 530);
        stage.Put(Grandma(80).FromBehind().Holding(Props.Cane).Doing(Pose.Hold), 518, 505);
        stage.Put(Girl(81).Doing(Pose.Jump, Mood.Joy), 474, 520, flip: true);
        // The woman and the pram are separate things, so the offset between them, 36 right and 16
        // down, has to be kept by hand if either moves.
        stage.Put(Woman(82).Doing(Pose.Push), 420, 490);
        stage.Put(Furniture.Pram(Teal), 456, 506);
        stage.Hide(Kinds.Lollipop, 448, 638, turn: 14);
        stage.Hide(Kinds.Popcorn, 372, 606, scale: 0.9);
        stage.Walk(Man(83).WalkCycle(4), [(420, 560), (560, 620), (660, 670)], speed: 30);
    }
}
