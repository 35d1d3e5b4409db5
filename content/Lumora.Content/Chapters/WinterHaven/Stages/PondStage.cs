/*
 * Builds the pond map: shore, skaters, ice fishing, sledging hill, snowball fight, snowmen and
 * lane, with hidden items tucked among them. Lay is the entry point and runs the scenes one after
 * another, then the crowd, then two gift boxes. The scenes share only the stage and pass nothing
 * on, so a scene can be read by itself. Inside a scene, things put on the stage use map points,
 * while things put or hidden on another object use offsets from it and move with it. The snowball
 * fight and the snowmen carry the real logic: one is a timed clip, the other a chain of three
 * carrots.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The second stage: skaters on the frozen pond, the sledging hill, and the snowmen's field below the railway.</summary>
internal sealed partial class PondStage(Stage stage)
{
    /// <summary>
    /// Every call adds to the stage and nothing here clears it first, so Lay is meant to run once
    /// for a stage.
    /// </summary>
    public void Lay()
    {
        NorthShore();
        OnTheIce();
        IceFishing();
        SouthShore();
        TheHill();
        SnowballFight();
        Snowmen();
        LowerLane();
        Crowd();
        stage.GiftBox(1330, 820);
        stage.GiftBox(80, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    private void NorthShore()
    {
        stage.PutAll(Pines.Fir(0.9, 1), (120, 150), (790, 120));
        stage.Put(Pines.Fir(1, 3), 560, 110);
        stage.Put(Pines.Birch(4), 690, 170);
        stage.Hide(WinterHavenKinds.PineCone, 700, 164);
        var shed = stage.Put(Pondside.SkateShed, 300, 250);
        shed.Hide(WinterHavenKinds.IceSkate, 40, -30, shadow: false, scale: 0.75);
        stage.Put(Man(70).Bundled(Teal, Red).Doing(Pose.Wave, Mood.Grin), 390, 268, flip: true);
        var bench = stage.Put(Slopes.Bench(Teal), 500, 250);
        bench.Put(Woman(71).Bundled(Pink, Navy).Doing(Pose.Sit, Mood.Joy), -22, -4);
        // The offset counts from the bench's point, so the scarf stays at its back when the bench
        // moves. Behind works on the scarf, which then shows only where the bench leaves it
        // uncovered.
        bench.Hide(WinterHavenKinds.Scarf, 26, -38, shadow: false, scale: 0.7).Behind();
        stage.Put(Pondside.Reeds(1), 690, 262);
        stage.Put(Pondside.Reeds(2), 830, 330);
        stage.Put(Pondside.Reeds(3), 170, 330);
        var chalet = stage.Put(Chalets.Chalet(Pine, Wood, 2, 200, 130, 120), 1010, 210);
        // The three sizes 200, 130 and 120 must match those in the Chalet call above, because the
        // smoke's position is worked out from them. The chalets built with default sizes call
        // Chimney() with no arguments for the same reason.
        chalet.Smoking(Chalets.Chimney(200, 130, 120));
        chalet.Hide(WinterHavenKinds.SnowGlobe, 80, -30, shadow: false, scale: 0.7);
        // The fence is not kept in a variable: Put returns it, Hide is called on it, and Behind
        // then applies to the bell. The bell ends up at about (910, 340).
        stage.Put(Pines.Fence(6), 860, 330).Hide(WinterHavenKinds.SleighBell, 50, 10, shadow: false, scale: 0.75).Behind();
        stage.Hide(WinterHavenKinds.Snowflake, 705, 256, scale: 0.8);
    }

    private void OnTheIce()
    {
        var skater = Woman(72).Bundled(Red, Cream) with { Hairdo = Hairdo.Ponytail };
        // The two frames show the same woman and differ only in the second argument, -4 and 4.
        // Swapping them twice a second rocks her from side to side while she follows the route.
        stage.Skater([Winterwear.Skater(skater, -4), Winterwear.Skater(skater, 4)], [(260, 420), (500, 330), (760, 420)], 90,
            framesPerSecond: 2);
        var boy = Boy(73).Bundled(Blue, Yellow);
        stage.Skater([Winterwear.Skater(boy, -6), Winterwear.Skater(boy, 2)], [(380, 530), (660, 500)], 70, rest: 1.4,
            framesPerSecond: 2);
        // He gets no route, only a sway, so he wobbles on the spot while the other two skate past.
        stage.Put(Winterwear.Skater(Grandpa(74).Bundled(Navy, Red), 6), 640, 390, flip: true).Sway(4, 2.4);

        stage.Put(Girl(75).Bundled(Pink, Teal).Doing(Pose.SitOnGround, Mood.Surprise), 300, 480);
        stage.Put(Woman(76).Bundled(Lime, Purple).Doing(Pose.Point, Mood.Worry), 250, 440);
        stage.Hide(WinterHavenKinds.IceSkate, 354, 476, turn: -20);
        stage.Hide(WinterHavenKinds.Mitten, 590, 360);
        stage.Hide(WinterHavenKinds.Snowflake, 418, 262, scale: 0.8);
    }

    private void IceFishing()
    {
        stage.Put(Pondside.IceHole, 720, 540, depth: Depth.Floor);
        var stool = stage.Put(Furniture.Stool(Red), 790, 520);
        // Sitting at (0, 0) on the stool ties him to it, so the stool alone sets his place. The
        // rod, line and float have map points of their own and must be moved by hand.
        stool.Put(Grandpa(77).Bundled(Brown, Orange).Doing(Pose.Sit, Mood.Calm) with { Extras = Extras.Beard }, 0, 0,
            flip: true);
        stage.Put(Pondside.Rod, 770, 480, flip: true);
        stage.Put(Pondside.Line, 700, 476);
        // The float shares x 700 with the line and hangs 64 below it, level with the ice hole at y
        // 540. Only the float bobs.
        stage.Put(Pondside.Float, 700, 540).Bob(2, 1.6);
        stage.Put(Snowfolk.Bucket(Steel), 840, 540).OnTap(Reaction.Squash, PropSounds.Splash);
        Cat(stage, 850, 560);
    }

    private void SouthShore()
    {
        stage.Put(Pondside.Brazier, 600, 700);
        var seller = stage.Put(Man(78).Bundled(Red, Navy).Doing(Pose.Hold, Mood.Grin), 650, 690, flip: true);
        seller.Hide(WinterHavenKinds.SnowGlobe, -40, -40, shadow: false, scale: 0.6);
        stage.Put(Girl(79).Bundled(Yellow, Red).Doing(Pose.Hold, Mood.Joy), 540, 700);
        stage.Put(Pondside.Reeds(4), 420, 640);
        stage.Put(Pines.Bush(3), 90, 400);
        stage.Put(Snowfolk.Snowman(Lime, Hats.Beanie(Red), size: 0.8), 60, 370).OnTap(Reaction.Wiggle, WinterHavenSounds.SnowBallHit);
        stage.Hide(WinterHavenKinds.BobbleHat, 118, 396);
        stage.Hide(WinterHavenKinds.IceSkate, 150, 480, turn: 12);
        stage.Put(Animals.Dog(Brown, spotted: true), 200, 520, flip: true).OnTap(Reaction.Hop, PropSounds.Bark);
    }

    private void TheHill()
    {
        var hill = stage.Put(Pondside.Hill, 1120, 580, depth: Depth.Floor);
        var riders = new[] { Boy(80).Bundled(Red, Teal), Girl(81).Bundled(Purple, Yellow), Boy(82).Bundled(Lime, Orange) };
        // Select wraps each child in a toboggan, so adding a rider to the array is enough to add a
        // sledge to the traffic. The route runs down to the left, and the girl in the next call
        // climbs close beside it in the opposite direction.
        stage.Traffic([.. riders.Select(Pondside.Toboggan)], [(1200, 420), (1060, 500), (900, 610), (760, 690)], 110,
            WinterHavenSounds.Jingle, flips: true);
        stage.Walk(Girl(83).Bundled(Teal, Pink).Doing(Pose.Pull).WalkCycle(6, swingArms: false), [(940, 660), (1180, 420)], 30);
        stage.Put(Pines.Fir(0.8, 6), 1330, 420);
        hill.Hide(WinterHavenKinds.BobbleHat, 130, -150);
        stage.Hide(WinterHavenKinds.Sledge, 826, 512);
        hill.Hide(WinterHavenKinds.Scarf, -80, -20, turn: 10);
        var chalet = stage.Put(Chalets.Chalet(Red, Frost.Timber, 1), 1280, 270);
        chalet.Smoking(Chalets.Chimney());
        stage.Hide(WinterHavenKinds.PineCone, 1262, 690);
    }

    private void SnowballFight()
    {
        var near = stage.Put(Snowfolk.Fort(), 40, 930);
        near.Hide(WinterHavenKinds.Mitten, 70, -7, shadow: false, scale: 0.7).Behind();
        var thrower = Boy(84).Bundled(Orange, Blue).Doing(new Pose(Stance.Astride, Reach.Low, Reach.High), Mood.Grin);
        stage.Put(thrower, 120, 900);
        stage.Put(Girl(85).Bundled(Teal, Red).Doing(Pose.SitOnGround, Mood.Joy), 60, 1010);
        stage.Put(Snowfolk.SnowballPile, 120, 1020);
        var far = stage.Put(Snowfolk.Fort(130), 400, 1080);
        var target = stage.Put(Girl(86).Bundled(Pink, Lime).Doing(Pose.Cheer, Mood.Surprise), 470, 1050, flip: true);
        stage.Put(Boy(87).Bundled(Navy, Gold).Doing(Pose.Kick, Mood.Grin), 540, 1070, flip: true);
        far.Put(Snowfolk.SnowballPile, 100, -4);

        // The ball flies from the thrower's hand to the girl's hat, and bursts there.
        var ball = stage.Put(Snowfolk.Snowball, 150, 820, depth: Depth.Front);
        var burst = target.Put(Snowfolk.Spray, 0, -110);
        // The sound player lives on the burst, and its method is hooked to the clip's event below,
        // so sound and spray come from the same place.
        var hit = burst.Attach(new SnowBallHitAudioPlayer { Sound = WinterHavenSounds.SnowBallHit });
        // The throw's length, worked out by hand. The ball starts at (150, 820), and the spray
        // sits 110 above the girl's point at (470, 1050), so at (470, 940). That gives 320 across
        // and 120 down. Move the thrower, the ball or the girl and these numbers must follow.
        var reach = new Spot(470 - 150, 940 - 820);
        // One clip on the ball also drives the burst, so the two cannot drift apart. Y is negated
        // because map y grows downwards and the node's y upwards: the ball rises 60 by 0.45
        // seconds, then lands 120 below its start at 0.9. There it fades within 0.02 seconds while
        // the spray appears, grows from 0.6 to 1.4 and is gone at 1.6. The time 0.9 recurs in all
        // five tracks and in the sound event, so change it everywhere at once.
        ball.Clip(new MotionClip(Thing.IDLE, [
            ball.Track(Channel.X, Keyframes.Linear((0, 0), (0.9f, Units.Of(reach.X)), (3, Units.Of(reach.X)))),
            ball.Track(Channel.Y, Keyframes.Smooth((0, 0), (0.45f, Units.Of(60)), (0.9f, -Units.Of(reach.Y)), (3, -Units.Of(reach.Y)))),
            ball.Track(Channel.Alpha, Keyframes.Linear((0, 1), (0.9f, 1), (0.92f, 0), (3, 0))),
            burst.Track(Channel.Alpha, Keyframes.Linear((0, 0), (0.9f, 0), (0.95f, 1), (1.6f, 0), (3, 0))),
            burst.Track(Channel.Scale, Keyframes.Linear((0, 0.6f), (0.9f, 0.6f), (1.6f, 1.4f), (3, 1.4f)))])
        {
            // Equal to the last key of the tracks. The ball holds its end position unseen until
            // then, so its jump back to the hand happens only as the loop restarts.
            Duration = 3,
            IsLooping = true,
            Events = [new(0.9f, new() { hit.PlaySnowBallHitSound })],
        });
    }

    private void Snowmen()
    {
        var built = stage.Put(Snowfolk.Snowman(Red, Snowfolk.Hat(Navy)), 380, 1300);
        built.Hide(WinterHavenKinds.Mitten, -50, -94, shadow: false, scale: 0.55, turn: -20);
        built.OnTap(Reaction.Wiggle, WinterHavenSounds.SnowBallHit);

        // The second snowman has no nose yet. Taking the carrot from the girl tips him over; the carrot he stood on comes to
        // light, and taking that knocks over the bucket with the last one in it.
        var stand = stage.Anchor(620, 1250);
        // Hidden on the anchor and not on the snowman, so the carrot stays where it is when the
        // snowman tips over. It starts concealed and is uncovered as the chain advances.
        var carrotUnder = stand.Hide(WinterHavenKinds.Carrot, 0, -4, turn: 10).Concealed();
        var second = stand.Put(Snowfolk.Snowman(Teal, Hats.Beanie(Orange), nose: false, size: 0.9), 0, 0);
        var girl = stage.Put(Girl(88).Bundled(Red, Teal).Doing(Pose.Hold, Mood.Joy), 700, 1290, flip: true);
        // Taking this carrot shifts the second snowman by (70, 12) and turns him by 80, which is
        // what clears the view of the carrot below.
        var given = girl.Hide(WinterHavenKinds.Carrot, -32, -46, shadow: false, scale: 0.6).Moves(second, 70, 12, turn: 80);
        var bucket = stage.Put(Snowfolk.Bucket(Red), 760, 1330);
        // Placed on the stage 40 to the right of the bucket and 10 below it, where it can lie once
        // the bucket has tipped. If the bucket moves, this point has to move as well.
        var inBucket = stage.Hide(WinterHavenKinds.Carrot, 800, 1340, turn: -20).Concealed();
        carrotUnder.Changes(bucket, Snowfolk.TippedBucket(Red));
        // The argument order is the order of the story: the girl's carrot, the one under the
        // snowman, then the one from the bucket.
        var chain = stage.Chain<SnowmanNestedItemController>(given, carrotUnder, inBucket);
        chain.Snowman2Transform = second.Node;
        // Giving the first carrot back calls the controller's defaults method for the second
        // snowman. The controller must exist and know his node before this can work, hence the
        // order of these three lines.
        given.OnReturned.Add(chain.OnSetSnowman2Defaults);

        stage.Put(Boy(89).Bundled(Yellow, Red).Doing(Pose.Push, Mood.Grin), 240, 1430);
        stage.Put(Snowfolk.BigBall, 300, 1440);
        stage.Put(Woman(90).Bundled(Blue, Cream).Doing(Pose.Point, Mood.Joy), 520, 1410);
        stage.Put(Pondside.Toboggan(Girl(91).Bundled(Orange, Teal)), 160, 1330);
        stage.Hide(WinterHavenKinds.SnowGlobe, 604, 1544);
        stage.Hide(WinterHavenKinds.Snowflake, 224, 1424, scale: 0.8);
    }

    private void LowerLane()
    {
        var family = Man(92).Bundled(Green, Red).Doing(Pose.Pull);
        var walker = stage.Walk(family.WalkCycle(6, swingArms: false), [(960, 1000), (880, 1300), (760, 1520)], 34);
        // Put on the walking father, so the sledge trails him along the whole route without a path
        // of its own. His arms do not swing, which keeps the pulling pose steady.
        walker.Put(Pondside.Toboggan(Boy(93).Bundled(Teal, Yellow)), -60, 10, flip: true).Behind();
        stage.Hide(WinterHavenKinds.Sledge, 540, 1404);
        var chalet = stage.Put(Chalets.Chalet(Blue, Frost.Timber, 5), 1160, 1430);
        chalet.Smoking(Chalets.Chimney());
        stage.Hide(WinterHavenKinds.Sledge, 1110, 1500);
        stage.Put(Slopes.Bench(Purple), 1000, 1380).Hide(WinterHavenKinds.SleighBell, 24, -44, shadow: false, scale: 0.7).Behind();
        stage.Put(Grandpa(94).Bundled(Navy, Lime).Doing(Pose.Hold, Mood.Calm).Holding(Props.Cane), 1050, 1340);
        stage.Put(Animals.SittingDog(White), 1100, 1360).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(WinterHavenKinds.BobbleHat, 934, 1554);
        stage.Hide(WinterHavenKinds.Scarf, 1306, 1494, turn: -8);
        stage.Hide(WinterHavenKinds.PineCone, 50, 690);
        stage.Put(Pines.Fir(0.9, 2), 1360, 1500);
        stage.Put(Pines.Bush(5), 900, 1560);
    }

    /// <summary>
    /// The frames run -1, default, 1, default, so the cat passes through the middle both ways
    /// instead of snapping from 1 back to -1. Four frames at 3 a second make a cycle of about 1.3
    /// seconds. It takes a Place, so a cat can be put on the stage or on another object.
    /// </summary>
    private static void Cat(Place place, double x, double y) =>
        place.Put([Animals.Cat(White, -1), Animals.Cat(White), Animals.Cat(White, 1), Animals.Cat(White)], x, y, framesPerSecond: 3)
            .OnTap(Reaction.Hop, PropSounds.Meow);
}
