/*
 * Builds the slope map: a cable car over the piste, the lodge with its deck chairs, a ski school,
 * moving skiers and a lost man with a map. Lay is the entry point; it runs the scenes, then the
 * crowd, then adds two gift boxes. The scenes share the stage, and the lift's parts also share
 * three static values that fix the line of the cables, so pylons, cables and cabins agree. The
 * cabins and the lost skier are run by controllers that play only while their area is in view. The
 * other scenes are placements by map point or by offset from a parent.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.WinterHaven;

/// <summary>The third stage: the piste below the cable car, the lodge at its foot, and a skier who has lost his way.</summary>
internal sealed partial class SlopeStage(Stage stage)
{
    // Where the cables leave the valley station and where they reach the summit, above the map's top edge.
    private static readonly Spot s_valley = (300, 860);
    /// <summary>
    /// The negative y lies beyond the top edge, so the cables run out of the picture instead of
    /// ending in it.
    /// </summary>
    private static readonly Spot s_summit = (1200, -120);
    /// <summary>
    /// Shares of the way from valley to summit, used both to place the pylons and to make the
    /// cabins' stops. Keep them rising and between 0 and 1, since Ride follows them in order. The
    /// cable passes over them at about (570, 566) and (858, 252).
    /// </summary>
    private static readonly double[] s_pylons = [0.3, 0.62];

    public void Lay()
    {
        TheLift();
        TheLodge();
        DeckChairs();
        SkiSchool();
        Piste();
        TheLostSkier();
        LowerLane();
        Crowd();
        stage.GiftBox(90, 700);
        stage.GiftBox(1340, 1300, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheLift()
    {
        stage.Put(Lift.Station, s_summit + (-60, 90), scale: 0.7);
        var station = stage.Put(Lift.Station, 180, 990);
        station.Hide(WinterHavenKinds.Lantern, -40, -40, shadow: false, scale: 0.8);
        station.Put(Man(100).Wearing(Outfit.Uniform, Red, Gold, Hats.Peaked(Red)).Doing(Pose.Wave, Mood.Grin), 190, 60);
        foreach (var at in s_pylons)
        {
            // This is the point on the cable line, not the pylon's foot. The next line adds the
            // pylon's height downwards, so that the head meets the cable wherever the pylon
            // stands.
            var top = s_valley.Toward(s_summit, at);
            stage.Put(Lift.Pylon, top + (0, Lift.PYLON_HEIGHT));
        }

        // Two parallel cables, half the track gap to either side of the centre line. Ride shifts
        // its cabins by the same half gap, so each hangs on its own cable.
        foreach (var side in new[] { -Lift.TRACK_GAP / 2, Lift.TRACK_GAP / 2 })
            Cable(s_valley + (side, 0), s_summit + (side, 0));

        // The red car goes up on the left cable at once. The teal one comes down on the right
        // after 1.5 seconds, so the two do not move in step.
        Ride(Car(Red, Woman(101).Bundled(Teal, Red), Boy(102).Bundled(Yellow, Blue)), -1, s_valley, s_summit, 0);
        Ride(Car(Teal, Grandpa(103).Bundled(Navy, Orange)), 1, s_summit, s_valley, 1.5);
    }

    private void Cable(Spot from, Spot to)
    {
        const int PIECES = 24;
        // The factor must be 1.0 and not 1, because whole-number division would give 0 and stack
        // all the pieces on one spot. From valley to summit, a step is 37.5 across and about 40.8
        // up.
        var step = (to - from) * (1.0 / PIECES);
        var piece = Lift.Cable(step.X, step.Y);
        // The line is straight, so one drawing serves for all 24 pieces; the last starts at step
        // 23 and ends at the far point. The large negative Forward pushes the cable back within
        // the sky depth, behind the cabins that share it.
        for (var index = 0; index < PIECES; index++)
            stage.Put(piece, from + step * index, depth: Depth.Sky).Forward(-50_000);
    }

    private static Drawing Car(Hue paint, params Person[] riders) => Lift.Car(paint, riders);

    // Shakes off, rides the cable over both pylons at a tilt, shakes at the far end and settles; only while it is seen.
    private void Ride(Drawing car, double side, Spot from, Spot to, double delay)
    {
        var offset = new Spot(side * Lift.TRACK_GAP / 2, 0);
        // The stops are always built from valley to summit, at shares 0, 0.3, 0.62 and 1. The cast
        // gives the bracketed list a type, without which Select could not be called on it.
        var stops = ((double[])[0, .. s_pylons, 1]).Select(at => s_valley.Toward(s_summit, at) + offset).ToList();
        // Here from only decides the direction: anything other than the valley point counts as a
        // start at the summit. Passing some other spot would not move the route there.
        if (from != s_valley)
            stops.Reverse();
        var cabin = stage.Put(car, stops[0], depth: Depth.Sky);
        // The cabin's own node is what moves, through one waypoint for each stop. The cabin was
        // put down at the first stop, so the ride begins where it already hangs.
        var ride = cabin.Attach(new CableCarDecorativeAnimationController
        {
            AnimationTransform = cabin.Node,
            PathTransforms = [.. stops.Select(stop => stage.Waypoint(stop))],
            MovementDuration = 6,
            RotationDuration = 1.4f,
            ShakeDuration = 0.7f,
            MovementCurve = Keyframes.Smooth((0, 0), (1, 1)),
            RotationCurve = Keyframes.Smooth((0, 0), (1, 1)),
            ShakeCurve = Keyframes.Linear((0, 0), (1, 1)),
            StartDelay = (float)delay,
            CableCarSound = WinterHavenSounds.CableCar,
        });
        // The halfway point, (750, 370), is the same in both directions. The watched area of 440
        // by 400 is centred on it, so both cabins start and stop with the view of the middle of
        // the line, not of the stations.
        var middle = from.Toward(to, 0.5);
        stage.WhileSeen(middle.X - 220, middle.Y - 200, 440, 400, ride.Play, ride.Stop);
    }

    private void TheLodge()
    {
        var lodge = stage.Put(Chalets.Lodge, 1000, 1120);
        lodge.Smoking(Chalets.LodgeChimney);
        lodge.Put(Woman(104).Bundled(Red, Cream).Doing(Pose.Wave, Mood.Joy), -90, -150);
        lodge.Put(Man(105).Bundled(Blue, Red).Doing(Pose.Hold, Mood.Grin).Holding(Winterwear.Mug(Red)), 10, -100);
        lodge.Hide(WinterHavenKinds.Binoculars, 80, -80, shadow: false, scale: 0.6);
        lodge.Hide(WinterHavenKinds.Owl, 200, -330, shadow: false, scale: 0.7);
        stage.Put(Slopes.Rack(Red, Teal, Gold, Purple, Blue), 760, 1160);
        stage.Hide(WinterHavenKinds.Goggles, 758, 1150);
        stage.Put(Pines.Fir(1, 0), 1340, 900);
        stage.Put(Pines.Fir(0.85, 3), 1280, 1000);
        stage.Hide(WinterHavenKinds.PineCone, 1282, 1198);
    }

    private void DeckChairs()
    {
        // The index picks the chair's colour, so the colour array must be at least as long as the
        // list of spots. A fourth chair without a fourth colour would throw.
        foreach (var (index, (x, y)) in new Spot[] { (1120, 1260), (1200, 1300), (1040, 1300) }.Index())
            stage.Put(Slopes.DeckChair(new[] { Red, Teal, Gold }[index]), x, y);
        // He and the woman below sit 4 to the right of the first two chairs' points and 2 higher.
        // They are placed on the map, so they do not follow the chairs; the third chair stays
        // empty.
        stage.Put(Grandpa(106).Wearing(Outfit.Jumper, Red).Doing(Pose.Sit, Mood.Calm) with { Extras = Extras.Sunglasses }, 1124, 1258);
        stage.Put(Woman(107).Bundled(Purple, Pink).Doing(Pose.Sit, Mood.Joy) with { Extras = Extras.Sunglasses }, 1204, 1298);
        stage.Hide(WinterHavenKinds.Thermos, 1242, 1292);
        stage.Hide(WinterHavenKinds.Cocoa, 1026, 1332);
        var dog = stage.Put(Animals.SittingDog(Brown), 940, 1290).OnTap(Reaction.Hop, PropSounds.Bark);
        // Hung on the dog itself, so the cask keeps its place at the dog's neck when the dog
        // moves.
        dog.Put(Slopes.Cask, 12, -30);
        stage.Put(Slopes.CocoaCart, 870, 1380);
        stage.Put(Man(108).Bundled(Gold, Navy).Doing(Pose.Hold).Holding(Winterwear.Mug(Teal)), 830, 1440);
        stage.Hide(WinterHavenKinds.Cocoa, 858, 1434);
    }

    private void SkiSchool()
    {
        var teacher = Woman(109).Wearing(Outfit.Sport, Red, Cream, Hats.Beanie(Red));
        stage.Put(Winterwear.Skier(teacher with { Mood = Mood.Grin }, Red), 420, 1100, flip: true);
        // One index picks a pupil, a coat and a pair of skis, so these three arrays and the spots
        // must keep the same length. Index 1, for example, gives Girl(111) in pink with purple
        // skis at (360, 1190).
        foreach (var (index, (x, y)) in new Spot[] { (300, 1160), (360, 1190), (430, 1220) }.Index())
        {
            var pupil = new[] { Boy(110), Girl(111), Boy(112) }[index].Bundled(new[] { Yellow, Pink, Lime }[index], Blue);
            stage.Put(Winterwear.Skier(pupil, new[] { Blue, Purple, Orange }[index]), x, y, scale: 0.9);
        }

        stage.Hide(WinterHavenKinds.Mitten, 710, 1314);
        stage.Put(Slopes.Igloo, 620, 1280).OnTap(Reaction.Squash, WinterHavenSounds.SnowBallHit);
        stage.Hide(WinterHavenKinds.Scarf, 560, 1300, turn: -6);
        stage.Put(Girl(113).Bundled(Teal, Orange).Doing(Pose.Wave, Mood.Joy), 690, 1320, flip: true);
    }

    private void Piste()
    {
        // Even indexes give red gates and odd ones blue. The second sway value grows from 2 to 3.2
        // in steps of 0.3, so the five gates do not swing in unison.
        foreach (var (index, (x, y)) in new Spot[] { (760, 420), (880, 560), (700, 660), (980, 300), (600, 780) }.Index())
            stage.Put(Slopes.Gate(index % 2 == 0 ? Red : Blue), x, y).Sway(3, 2 + index * 0.3);
        var skiers = new[]
        {
            Winterwear.Skier(Man(114).Wearing(Outfit.Sport, Blue, Yellow, Hats.Helmet(Yellow)), Yellow),
            Winterwear.Skier(Woman(115).Wearing(Outfit.Sport, Pink, Cream, Hats.Helmet(Teal)), Teal),
            Winterwear.Skier(Man(116).Wearing(Outfit.Sport, Lime, Navy, Hats.Beanie(Navy)), Red),
        };
        // All three skiers share this route from the top right corner down to (900, 780). Its legs
        // head left and right in turn, so flips is set to let the drawings turn with them.
        stage.Traffic(skiers, [(1390, 50), (1080, 240), (1200, 400), (900, 520), (1010, 640), (900, 780)], 120, flips: true);
        stage.Put(Man(117).Wearing(Outfit.Sport, Orange, Cream, Hats.Helmet(Blue)).Doing(Pose.SitOnGround, Mood.Surprise), 1180, 640);
        stage.Put(Slopes.Rack(Orange, Blue), 1240, 660).OnTap(Reaction.Wiggle, PropSounds.Knock);
        stage.Hide(WinterHavenKinds.Goggles, 1150, 636);
        stage.Put(Woman(118).Bundled(Navy, Gold).Doing(Pose.Point, Mood.Worry), 1260, 600, flip: true);
        stage.Hide(WinterHavenKinds.Compass, 988, 532);
        stage.Hide(WinterHavenKinds.Owl, 1305, 194);
        stage.Put(Pines.Fir(0.9, 4), 1360, 200);
        stage.Put(Pines.Fir(0.7, 5), 240, 420);
        stage.Put(Pines.Fir(0.8, 1), 140, 300);
        stage.Hide(WinterHavenKinds.PineCone, 198, 414);
        stage.Put(Pines.Rock(3), 520, 380);
        stage.Hide(WinterHavenKinds.Thermos, 494, 374);
    }

    private void TheLostSkier()
    {
        stage.Put(Slopes.Signpost, 560, 960);
        var skier = Man(119).Wearing(Outfit.Coat, Orange, Cream, Hats.Beanie(Teal)) with { Extras = Extras.Beard };
        var reading = skier.Doing(Pose.Carry, Mood.Calm) with { InArms = Winterwear.Map };
        // This with replaces the pose that Doing has just set by the same carrying pose with a
        // tilted head; the worried mood from Doing stays.
        var puzzled = skier.Doing(Pose.Carry, Mood.Worry) with { InArms = Winterwear.Map, Pose = Pose.Carry with { HeadTilt = 8 } };
        // Two layers keep the motions apart: the carrier travels over the map, while the body on
        // it plays the clips. The question mark hangs on the body, so it goes wherever he goes.
        var carrier = stage.Anchor(470, 1000, name: "Lost skier").Roaming();
        var body = carrier.Put(reading, 0, 0);
        var mark = body.Put(Winterwear.Puzzled, 18, -150);
        // Every one of the three clips sets the mark's alpha, here to 0. Without that track, the
        // mark left showing by the puzzling clip could stay visible in the others.
        body.Clip(new MotionClip("Reading", [body.Frames([reading], 1), mark.Track(Channel.Alpha, Keyframes.Linear((0, 0), (3, 0)))])
        {
            Duration = 3,
        });
        // The "is var" test always succeeds and serves only to name the walking figure inside the
        // expression, so the empty list after the colon is never used.
        body.Clip(new MotionClip("Walking", [body.Frames(skier.Doing(Pose.Carry) with { InArms = Winterwear.Map } is var walker
            ? walker.WalkCycle(6, swingArms: false) : [], 8), mark.Track(Channel.Alpha, Keyframes.Linear((0, 0), (1, 0)))])
        {
            IsLooping = true,
        });
        // He looks one way and then the other by swapping the drawing with its mirror image, while
        // the mark is shown and bobs up and down once in 1.6 seconds.
        body.Clip(new MotionClip("Puzzling", [body.Frames([puzzled, puzzled.Flipped()], 1.2),
            mark.Track(Channel.Alpha, Keyframes.Linear((0, 1), (1.6f, 1))), mark.Track(Channel.Y, Keyframes.Smooth((0, 0), (0.8f, 0.1f), (1.6f, 0)))])
        {
            IsLooping = true,
        });
        // The animation names must match the clip names above letter for letter. The first
        // movement starts at the anchor's point, and the second starts where the first ends, at
        // (760, 1040), so he does not jump between them.
        var lost = carrier.Attach(new LostManDecorativeAnimationController
        {
            IdleAnimation = carrier.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = "Reading" }),
            WalkAnimation = carrier.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = "Walking" }),
            ConfusedAnimation = carrier.Attach(new AnimatorAnimationSequenceItem { Animator = body.Animator, AnimationName = "Puzzling" }),
            FirstMovementAnimation = stage.Movement(carrier, [(470, 1000), (640, 1060), (760, 1040)], 40),
            SecondMovementAnimation = stage.Movement(carrier, [(760, 1040), (820, 960), (700, 900)], 40),
            ConfusedAnimationDuration = 4,
        });
        // The area covers x 440 to 900 and y 760 to 1120, which holds both of his paths. Extend
        // the area if you lengthen a path. Out of view he is paused, whereas the cabins are
        // stopped.
        stage.WhileSeen(440, 760, 460, 360, lost.Play, lost.Pause);
        stage.Hide(WinterHavenKinds.Compass, 574, 954);
    }

    private void LowerLane()
    {
        stage.Put(Pines.Fence(8), 60, 1100);
        stage.Put(Birds.Songbird(Red), 120, 1072).OnTap(Reaction.Hop, PropSounds.Birdsong);
        stage.Hide(WinterHavenKinds.Binoculars, 40, 1098);
        stage.Put(Frost.Heap(100, 3), 300, 1500);
        stage.Hide(WinterHavenKinds.Scarf, 248, 1494, turn: 8);
        stage.Put(Man(120).Bundled(Red, Teal).Doing(Pose.Walk).Holding(Slopes.Rack(Red).Scaled(0.4)), 560, 1500, flip: true);
        stage.Put(Pines.Bush(6), 680, 1560);
        stage.Hide(WinterHavenKinds.Mitten, 700, 1550);
        stage.Hide(WinterHavenKinds.Lantern, 950, 1236);
        stage.Put(Pines.Birch(7), 1000, 1560);
        // From here on the items are spread over the whole map and not just the lane. Some lie
        // beside props from other scenes, such as the binoculars and pine cone near the marker
        // that Fittings puts at (560, 830).
        stage.Hide(WinterHavenKinds.Compass, 444, 912);
        stage.Hide(WinterHavenKinds.Thermos, 1335, 1268);
        stage.Hide(WinterHavenKinds.Binoculars, 548, 800);
        stage.Hide(WinterHavenKinds.Mitten, 40, 860, turn: 20);
        stage.Hide(WinterHavenKinds.Lantern, 390, 760);
        stage.Hide(WinterHavenKinds.Goggles, 1026, 1554);
        stage.Hide(WinterHavenKinds.PineCone, 575, 826);
        stage.Hide(WinterHavenKinds.Cocoa, 600, 1450);
        stage.Hide(WinterHavenKinds.Owl, 60, 1470);
        stage.Hide(WinterHavenKinds.Scarf, 1340, 1180);
    }
}
