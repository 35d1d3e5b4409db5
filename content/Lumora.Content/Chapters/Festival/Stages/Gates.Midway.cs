/*
 * Furnishes the fair inside the arch, one method to a scene, from the square and the food stalls
 * to the picnics. The scenes share nothing but stage, so they bear on one another only through
 * where things stand. A position given to stage is in the stage's own coordinates, while one given
 * to a stall, booth or other thing counts from that thing. Moving a stall therefore takes its own
 * finds along, but not the people and finds put round it. Pigeons is a helper for TheSquare.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;
using Kinds = Lumora.Content.Chapters.Festival.FestivalKinds;

namespace Lumora.Content.Chapters.Festival;

// Inside the arch: the square, the food stalls round it and the lane along the bottom.
internal sealed partial class Gates
{
    private void TheSquare()
    {
        stage.Put(Man(84).Doing(Pose.Cheer, Mood.Joy), 660, 840);
        stage.Put(Girl(85).Doing(Pose.Run, Mood.Joy).Holding(Props.Balloon(Yellow)), 760, 860, flip: true);
        stage.Put(Woman(86).Doing(Pose.Point, Mood.Surprise), 560, 790);
        stage.Put(Boy(87).FromBehind().Doing(Pose.Wave), 600, 900);
        stage.Put(Animals.SittingDog(White, 0.5), 520, 830).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Hide(Kinds.HotDog, 565, 1030, turn: -8);
        // Walk takes the frames of a walk, not a person, so hat and clothes must be settled before
        // WalkCycle makes those frames.
        stage.Walk(Woman(88).In(Hats.Sun(Red)).WalkCycle(4), [(300, 760), (560, 740), (820, 800), (1100, 860)], speed: 36);
        stage.Walk(Boy(89).RunCycle(4), [(860, 930), (620, 950), (420, 900)], speed: 70);
        stage.Put(Furniture.Lamp(Purple), 360, 740);
        stage.Put(Furniture.Lamp(Purple), 1060, 800);
        // Of these three the first and last peck, and the middle one stands facing left.
        Pigeons((740, 760), (780, 745), (812, 768));
        stage.Put(Stalls.Pennants(280), 380, 560, depth: Depth.Sky).Sway(2, 5);
        stage.Put(Stalls.Pennants(240), 850, 610, depth: Depth.Sky).Sway(2, 4.5);

        // A juggler in the middle of the star, with a ring of children watching.
        var juggler = Man(90).Wearing(Outfit.Stripes, Red, Yellow, Hats.Party(Purple)).Doing(Pose.Cheer, Mood.Grin);
        // Two poses of one person alternate at 3 frames a second, so the pair repeats every two
        // thirds of a second. Both come from the same juggler, which keeps face and costume alike.
        stage.Put([juggler, juggler.Doing(Pose.Wave, Mood.Wink)], 700, 800, framesPerSecond: 3);
        // The balls are a thing of their own, 100 above the juggler's point, so they can turn
        // smoothly while he changes pose in steps.
        var balls = stage.Put(Stalls.JugglingBalls, 700, 700).Spin(-2.4);
        balls.Bob(6, 1.2);
        stage.Put(Girl(91).FromBehind().Doing(Pose.Cheer), 640, 870);
        stage.Put(Grandpa(92).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cane), 820, 820, flip: true);
    }

    private void FoodRow()
    {
        var floss = stage.Put(Stalls.CandyFlossStall(Woman(93).AsCook().Doing(Pose.Hold, Mood.Grin)), 100, 820);
        // Counted from the stall at (100, 820), this lies at (164, 728) on the stage.
        floss.Hide(Kinds.CandyFloss, 64, -92, scale: 0.9);
        stage.Put(Girl(94).Doing(Pose.Hold, Mood.Joy), 200, 960);
        stage.Put(Boy(95).FromBehind().Doing(Pose.Point), 150, 940);
        // Placed 4 higher than the bin that follows and almost in line with it, so the bin partly
        // covers it.
        stage.Hide(Kinds.CandyFloss, 322, 926, turn: 10);
        stage.Put(Furniture.Bin(Red), 330, 930).OnTap(Reaction.Squash, PropSounds.Knock);

        var popcorn = stage.Put(Stalls.PopcornCart(Man(96).AsCook().Doing(Pose.Hold)), 470, 1040);
        popcorn.OnTap(Reaction.Wiggle, PropSounds.Pop);
        stage.Hide(Kinds.Popcorn, 355, 1010, scale: 0.9);
        stage.Put(Woman(97).Doing(Pose.Hold, Mood.Joy), 400, 1090);
        stage.Hide(Kinds.Popcorn, 430, 1086);

        var hotdogs = stage.Put(Stalls.HotDogStall(Man(98).AsCook().Doing(Pose.Wave, Mood.Grin)), 980, 900);
        // On the stage this is (1158, 840), out on the right of the stall.
        hotdogs.Hide(Kinds.HotDog, 178, -60, scale: 0.85);
        stage.Put(Man(99).FromBehind().Doing(Pose.Hold), 1060, 1040);
        stage.Put(Girl(100).Doing(Pose.Point, Mood.Joy).Holding(Props.Cup(Red)), 1130, 1070, flip: true);
        stage.Put(Furniture.CafeTable(Red), 1260, 1010);
        // The stool shares its point with the woman seated below; move one and the other must
        // follow.
        stage.Put(Furniture.Stool(Yellow), 1220, 1020);
        stage.Put(Furniture.Parasol(Red), 1262, 1012);
        stage.Hide(Kinds.Popcorn, 1300, 1030, scale: 0.85);
        stage.Put(Woman(101) with { Pose = Pose.Sit, Mood = Mood.Joy }, 1220, 1020, flip: true);

        var drinks = stage.Put(Stalls.DrinksStall(Woman(102).AsCook().Doing(Pose.Hold, Mood.Smile)), 1060, 1190);
        // Both of this stall's finds count from (1060, 1190): the lollipop is at (1210, 1124) and
        // the sunglasses, added below, at (1126, 1132).
        drinks.Hide(Kinds.Lollipop, 150, -66, scale: 0.8);
        stage.Put(Boy(103).Doing(Pose.Hold, Mood.Joy).Holding(Props.Cup(Yellow)), 1020, 1280);
        drinks.Hide(Kinds.Sunglasses, 66, -58, scale: 0.8);
    }

    // A girl lets go of her balloon, and it floats away over the gates while the seller hands her another.
    private void TheBalloonSeller()
    {
        stage.Put(Stalls.BalloonCart, 830, 1080).OnTap(Reaction.Wiggle, PropSounds.Boing);
        stage.Put(Grandpa(104).AsStaff().Doing(Pose.Hold, Mood.Smile).Holding(Props.Balloon(Teal)), 900, 1080, flip: true);
        stage.Put(Girl(105).Doing(Pose.Point, Mood.Cry), 760, 1120);
        stage.Put(Woman(106).Doing(Pose.Carry, Mood.Worry), 700, 1100);
        var stray = stage.Put(Stalls.StrayBalloon, 740, 980, depth: Depth.Sky);
        // Both tracks last 16 seconds, so they start over together. The balloon climbs 900 at an
        // even pace, stays solid for 13 seconds and fades over the last 3; as it is invisible at
        // the end, its jump back to the girl is not seen. Change the length of one track and the
        // other must change too.
        stray.Forever(
            stray.Track(Channel.Y, Keyframes.Linear((0, 0), (16, Units.Of(900)))),
            stray.Track(Channel.Alpha, Keyframes.Linear((0, 1), (13, 1), (16, 0))));
        stray.Sway(8, 3);
        stage.Hide(Kinds.CandyFloss, 880, 1140, turn: -12);
    }

    private void ThePhotoBooth()
    {
        var booth = stage.Put(Stalls.PhotoBooth, 150, 1200);
        // The events of the clip below call a method on this component, so it has to be attached
        // before the clip is made.
        var snaps = booth.Attach(new PhotoBoothAnimationEvents { Sound = FestivalSounds.PhotoSnap });
        var flash = booth.Put(Stalls.Flash, Iso.At(42, 0, 110));
        // Each flash has three keys. The one at 2.5 holds the light at 0, since without it the
        // straight line from 0 would brighten slowly for two and a half seconds. The light is full
        // by 2.52 and gone by 2.9; the second flash does the same one second later.
        flash.Clip(new MotionClip(Thing.IDLE,
            [
                flash.Track(Channel.Alpha, Keyframes.Linear((0, 0), (2.5f, 0), (2.52f, 1), (2.9f, 0), (3.5f, 0), (3.52f, 1), (3.9f, 0))),
            ])
        {
            // The last key is at 3.9, so the booth rests for 3.1 seconds before the loop and
            // another 2.5 after it. The two events repeat the times at which the flashes start,
            // and must be moved along with those keys.
            Duration = 7,
            IsLooping = true,
            Events = [new(2.5f, new() { snaps.PlaySnapShotSound }), new(3.5f, new() { snaps.PlaySnapShotSound })],
        });
        booth.Hide(Kinds.Camera, 118, -8, scale: 0.85);
        stage.Put(Woman(107).Doing(Pose.Hold, Mood.Grin), 300, 1300);
        stage.Put(Man(108).Doing(Pose.Wave, Mood.Joy), 340, 1320, flip: true);
        stage.Put(Boy(109).FromBehind(), 250, 1340);
        stage.Hide(Kinds.Ticket, 278, 1336, turn: -18);
        stage.Put(Furniture.Bench(Purple), 480, 1260);
        // She sits 25 to the left of the bench's centre and 2 in front of it, which puts her on
        // the seat and not behind it.
        stage.Put(Grandma(110) with { Pose = Pose.Sit, Mood = Mood.Joy }, 455, 1262, flip: true);
        stage.Hide(Kinds.Lollipop, 520, 1250, scale: 0.85, turn: 24);
    }

    private void TheLane()
    {
        // The third number both picks the tree and decides the flip, so only the tree at (240,
        // 1590) is mirrored. It must be a valid index into Grove.Trees.
        foreach (var (x, y, index) in new[] { (60, 1560, 0), (240, 1590, 1), (1160, 1580, 2), (1330, 1540, 0), (420, 1600, 2) })
            stage.Put(Grove.Trees[index], x, y, flip: index == 1).Sway(1);
        stage.PutAll(Plants.Bush(Green, Yellow, 3), (130, 1500), (1040, 1560), (880, 1590));
        stage.PutAll(Plants.Bush(Lime, Red, 4), (330, 1520), (1240, 1480));
        // The route starts and ends 60 beyond a stage 1400 wide, so he comes and goes outside its
        // edges. The woman below enters in the same way from the right, but her route ends inside,
        // at x 620.
        stage.Walk(Grandpa(111).In(Hats.FlatCap(Teal)).WalkCycle(4), [(-60, 1330), (400, 1290), (900, 1300), (1460, 1370)],
            speed: 28);
        stage.Walk(Woman(112).Wearing(Outfit.Dress, Purple, Yellow).WalkCycle(4), [(1460, 1400), (1000, 1330), (620, 1300)],
            speed: 34);
        stage.Put(Animals.Dachshund(Brown), 860, 1400).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Man(113).Doing(Pose.Pull), 910, 1390, flip: true);
        stage.Put(Furniture.Bench(Purple), 560, 1440);
        stage.Put(Man(114) with { Pose = Pose.Sit, Mood = Mood.Calm }, 535, 1442, flip: true);
        stage.Put(Woman(115).Doing(Pose.Sit, Mood.Joy).Holding(Props.Cup(Teal)), 585, 1467, flip: true);
        stage.Hide(Kinds.Popcorn, 846, 1574, scale: 0.9);
        stage.Hide(Kinds.CandyFloss, 155, 1470);
        // Ladybirds are of an optional kind, unlike the other finds of this scene.
        stage.Hide(Kinds.Ladybird, 1358, 1184, scale: 0.8);
        stage.Hide(Kinds.Ladybird, 404, 1256, scale: 0.8, turn: 20);
        stage.Hide(Kinds.Popcorn, 1295, 1354);
        // Carried reads the right hand of the person it is given and hangs the find 30 below it,
        // so the pose must be set before the call. With flip it mirrors the hand's x, which keeps
        // the camera in the next man's hand.
        stage.Carried(Girl(265).Doing(Pose.Hold, Mood.Joy), 770, 1490, Kinds.CandyFloss);
        stage.Carried(Man(263).Doing(Pose.Hold, Mood.Grin), 990, 1450, Kinds.Camera, flip: true);
        stage.Carried(Woman(264).Doing(Pose.Hold, Mood.Joy), 1330, 1190, Kinds.Ticket);
        stage.Hide(Kinds.HotDog, 940, 1268);
        stage.Put(Furniture.Crate(Red), 1320, 1150);
        stage.Put(Birds.Duck(White), 700, 1400).OnTap(Reaction.Hop, PropSounds.Quack);
        stage.Put(Birds.Duck(Yellow), 740, 1415, flip: true);
        stage.Put(Birds.Flutter(Pink), 250, 1520, depth: Depth.Sky).Drift(60, 9).Bob(14);
    }

    // A strongman rings the bell; a tap sends the puck up again.
    private void TheStrongman()
    {
        var striker = stage.Put(Amusements.HighStriker, 1290, 800);
        // A child of the striker, so its travel is measured from the foot of the tower wherever
        // that stands.
        var puck = striker.Put(Amusements.Puck, 0, -22);
        // The tap is taken by the whole striker, but only the puck moves: up 270 in 0.35 seconds
        // and down again by 0.9. It ends at 0, where it began, ready for the next tap.
        striker.OnTap(FestivalSounds.StrikerBell, puck.Track(Channel.Y, Keyframes.Smooth((0, 0), (0.35f, Units.Of(270)), (0.9f, 0))));
        stage.Put(Man(116).Wearing(Outfit.Tee, Red, White).Doing(Pose.Cheer, Mood.Grin).Holding(Amusements.Mallet), 1240, 830);
        stage.Put(Woman(117).Doing(Pose.Cheer, Mood.Joy), 1330, 870, flip: true);
        stage.Put(Boy(118).Doing(Pose.Point, Mood.Surprise), 1190, 870);
        stage.Put(Amusements.HayBale, 1150, 780);
        stage.Put(Amusements.HayBale, 1330, 960);
    }

    // The face painter works on a boy perched on a hay bale; a stilt walker strides past.
    private void TheFacePainter()
    {
        stage.Put(Amusements.FaceBoard, 60, 700);
        // The boy is put on the bale and not on the stage; he sits at (130, 740) and moves with
        // it.
        stage.Put(Amusements.HayBale, 90, 760).Put(Boy(119).Doing(Pose.Sit, Mood.Grin), 40, -20);
        stage.Put(Woman(120).Wearing(Outfit.Apron, Purple, Yellow).Doing(Pose.Point, Mood.Smile).Holding(Amusements.PaintPalette),
            250, 770, flip: true);
        stage.Put(Girl(121).Doing(Pose.Hold, Mood.Wink), 40, 840);
        var walker = Woman(122).Wearing(Outfit.Stripes, Yellow, Purple, Hats.Party(Red)).Doing(Pose.Wave, Mood.Joy);
        // Six frames show the stride at 0, 1/6 and so on up to 5/6, and at 5 frames a second one
        // round takes 1.2 seconds. The divisor is 6.0 because whole-number division would give 0
        // for each frame and the walker would glide in one pose.
        stage.Walk([.. Enumerable.Range(0, 6).Select(frame => Amusements.StiltWalker(walker, frame / 6.0))],
            [(60, 640), (280, 690), (380, 760)], speed: 22, framesPerSecond: 5);
    }

    private void TheBouncyCastle()
    {
        // The result of Breathe is kept and the children are put on it, so they belong to the
        // castle and their places count from it.
        var castle = stage.Put(Leisure.BouncyCastle, 1110, 420).Breathe(0.012, 1.4);
        foreach (var (index, (x, y)) in new Spot[] { (60, -40), (120, -10), (170, -50) }.Index())
        {
            // The last arm takes any index from 2 up, so a fourth place would show the same girl
            // twice.
            Person child = index switch { 0 => Girl(241), 1 => Boy(242), _ => Girl(243) };
            // Each child switches between two poses, and the bob settings of 0.9, 1.05 and 1.2
            // keep the three from bouncing in step.
            castle.Put([child.Doing(Pose.Jump, Mood.Joy), child.Doing(Pose.Cheer, Mood.Joy)], x, y, framesPerSecond: 2)
                .Bob(14, 0.9 + index * 0.15);
        }

        stage.Put(Woman(244).Doing(Pose.Wave, Mood.Smile), 1110, 470);
        stage.Put(Man(245).Doing(Pose.Hold, Mood.Calm) with { Extras = Extras.Moustache }, 1070, 450);
        stage.PutAll(Plants.Tub(Pink), (1060, 400), (1370, 540));
        stage.Hide(Kinds.Sunglasses, 1000, 470, turn: 8);
    }

    private void ThePicnic()
    {
        // Depth.Floor keeps the blanket beneath the hamper and the sitters, even those who stand
        // higher up the stage than its own point.
        stage.Put(Leisure.PicnicBlanket(Red), 170, 250, depth: Depth.Floor);
        stage.Put(Leisure.Hamper, 200, 240);
        stage.Put(Woman(246) with { Pose = Pose.SitOnGround, Mood = Mood.Joy }, 140, 250);
        stage.Put(Boy(247).Doing(Pose.SitOnGround, Mood.Grin), 200, 275, flip: true);
        stage.Put(Animals.Dog(Wood, spotted: true), 270, 280).OnTap(Reaction.Hop, PropSounds.Bark);
        stage.Put(Leisure.PicnicBlanket(Purple), 1250, 1380, depth: Depth.Floor);
        stage.Put(Grandma(248) with { Pose = Pose.SitOnGround, Mood = Mood.Calm }, 1230, 1385);
        stage.Put(Girl(249).Doing(Pose.SitOnGround, Mood.Joy).Holding(Props.Cup(Pink)), 1280, 1400, flip: true);
        stage.Put(Leisure.Hamper, 1270, 1360);
        stage.Put(Leisure.Waymarks, 1040, 1290).OnTap(Reaction.Wiggle, PropSounds.Knock);
    }

    /// <summary>Every other one pecks, and every third faces left.</summary>
    private void Pigeons(params Spot[] spots)
    {
        // Five frames at 3 a second last about 1.7 seconds, with the head down in the third and
        // the fifth, which gives an uneven peck.
        Drawing[] pecking =
            [Birds.Pigeon(), Birds.Pigeon(), Birds.Pigeon(pecking: true), Birds.Pigeon(), Birds.Pigeon(pecking: true)];
        // Counting starts at 0: the first, third and fifth birds peck, while the second and fifth
        // are flipped. Birds that do not peck get a single frame and stand still. With no spots
        // nothing is put.
        foreach (var (index, (x, y)) in spots.Index())
            stage.Put(index % 2 == 0 ? pecking : [Birds.Pigeon()], x, y, flip: index % 3 == 1, framesPerSecond: 3);
    }
}
