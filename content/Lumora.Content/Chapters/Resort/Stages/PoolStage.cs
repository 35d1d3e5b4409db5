using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Resort;

/// <summary>The second stage: the pool deck under the slide tower, with the ice-cream kiosk and the cabanas on the sand.</summary>
internal sealed partial class PoolStage(Stage stage)
{
    // Where both slides pour into the splash pool.
    private const double SLIDES_X = 1070;
    private const double SLIDES_Y = 1470;
    private const double SLIDES_SCALE = 1.2;

    public void Lay()
    {
        SlideTower();
        IceCreamKiosk();
        ThePool();
        PoolBar();
        Loungers();
        Cabanas();
        Crowd();
        stage.GiftBox(1330, 1640, GiftBoxController.GiftBoxColor.Blue);
    }

    private void SlideTower()
    {
        var tower = Slides.Tower * SLIDES_SCALE;
        stage.Put(Slides.Scaffold, SLIDES_X + tower.X, SLIDES_Y + tower.Y, scale: SLIDES_SCALE);
        var yellow = stage.Put(Slides.YellowSlide, SLIDES_X, SLIDES_Y, scale: SLIDES_SCALE);
        var blue = stage.Put(Slides.BlueSlide, SLIDES_X, SLIDES_Y, scale: SLIDES_SCALE);
        BlueRiders(blue);
        Ride(yellow, Slides.YellowCourse, 170, 3.5, Boy(120).InTrunks(Red).Doing(Pose.Cheer, Mood.Joy));
        stage.Sound(ResortSounds.PoolSplashing, SLIDES_X, SLIDES_Y);
        stage.Put(Man(121).AsLifeguard().Doing(Pose.Point, Mood.Calm), SLIDES_X - 190, SLIDES_Y + 40);
        stage.Put(Girl(122).InSwimsuit(Teal).FromBehind().Doing(Pose.Hold), SLIDES_X + 250, SLIDES_Y - 250);
        stage.Put(Boy(123).InTrunks(Lime).FromBehind().Doing(Pose.Hold), SLIDES_X + 284, SLIDES_Y - 226);
        stage.Put(Coast.Swimmer(Girl(124).InSwimsuit(Pink)), SLIDES_X - 60, SLIDES_Y + 20).Bob(4, 2);
    }

    /// <summary>A boy and a girl on one ring, who vanish into the blue slide's tube and come out below it.</summary>
    private void BlueRiders(Thing slide)
    {
        var (start, tube) = (Slides.BlueCourse[0], Units.Of(110, 0).X);
        var riders = slide.Anchor(start.X, start.Y, name: "Riders");
        var girl = riders.Put(Girl(125).InSwimsuit(Yellow).Doing(Pose.Cheer, Mood.Joy), 8, -6, scale: 0.72);
        var boy = riders.Put(Boy(126).InTrunks(Navy).Doing(Pose.Cheer, Mood.Grin), -8, 2, scale: 0.72);
        var ring = riders.Put(Slides.Ring(Coral), 0, 6);
        var trigger = slide.Anchor(16, -418, name: "Tube").Attach(new BoxCollider { Size = new(tube, Units.Of(160)) });
        slide.Attach(new BoyAndGirlWaterSlideController
        {
            SlideSound = ResortSounds.SlideWhoosh,
            SpriteRenderers = [girl.Picture, boy.Picture, ring.Picture],
            TriggerArea = trigger,
            Colliders = [.. new[] { girl, boy }.Select(rider => new BoyAndGirlWaterSlideController.TaggedCollider(
                rider.Attach(new BoxCollider { Size = new(Units.Of(12), Units.Of(12)) }), BoyAndGirlWaterSlideController.SLIDE_TAG))],
        });
        Loop(slide, riders, Slides.BlueCourse, 190, 2.5);
    }

    private void Ride(Thing slide, Spot[] course, double speed, double rest, Person rider)
    {
        var start = course[0];
        var carrier = slide.Anchor(start.X, start.Y, name: "Rider");
        // Unseen until the first ride fades it in, as the blue slide's riders are.
        carrier.Put(rider.Doing(rider.Pose with { Legs = Stance.Sit }), 0, -2, scale: 0.72).Picture.Alpha = 0;
        Loop(slide, carrier, course, speed, rest);
    }

    /// <summary>Fades the riders in at the top, takes them down, fades them out in the pool and starts again, while seen.</summary>
    private void Loop(Thing slide, Thing riders, Spot[] course, double speed, double rest)
    {
        riders.Clip(new MotionClip("Appear", [riders.Track(Channel.Alpha, Keyframes.Smooth((0, 0), (0.6f, 1)))]));
        riders.Clip(new MotionClip("Vanish", [riders.Track(Channel.Alpha, Keyframes.Smooth((0, 1), (0.5f, 0)))]));
        var run = slide.Attach(new DecorativeAnimationSequenceController
        {
            AnimationItems =
            [
                slide.Attach(new AnimatorAnimationSequenceItem { Animator = riders.Animator, AnimationName = "Appear" }),
                slide.Movement(riders, course, speed),
                slide.Attach(new AnimatorAnimationSequenceItem { Animator = riders.Animator, AnimationName = "Vanish" }),
                slide.Movement(riders, [course[^1], course[0]], 10000),
                slide.Attach(new DelaySequenceItem { Duration = (float)rest }),
            ],
            IsLoop = true,
        });

        // Small boxes along the slide, so that a close view of any stretch of it keeps the riders going.
        var origin = new Spot(SLIDES_X, SLIDES_Y);
        Spot[] stretches = [.. course.Where((_, index) => index % 3 == 0).Select(spot => origin + spot * SLIDES_SCALE)];
        var seen = stage.WhileSeenAt(stretches, 300, 260);
        seen.OnAColliderVisible.Add(run.PlayAnimation);
        seen.OnAllInvisible.Add(run.StopAnimation);
    }
}
