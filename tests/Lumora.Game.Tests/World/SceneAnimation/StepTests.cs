/*
 * Checks single animation steps, the controllers that chain them, and the spline mover, against
 * exact times. Each test builds its props under the fixture's Root, calls Load, which also starts
 * whatever has PlayOnEnable set, and then moves time on with Run. Movements from Move cover one
 * unit a second and clips from Clips last two seconds, so the expected positions follow from
 * adding up the seconds run. The fixture's Dispose also fails a test whose host logged an
 * exception.
 */
namespace Lumora.Game.Tests.World;

public sealed class StepTests : PropFixture
{
    [Fact]
    public void A_movement_lasts_as_long_as_it_says_and_a_pause_holds_each_phase()
    {
        // Starting at 9, away from the path, shows that Play puts the node on the first waypoint
        // even during the start delay.
        var (node, calls) = (Point(9), new List<string>());
        var step = Move(node, 0, 2);
        (step.DurationMultiplier, step.StartDelay, step.EndDelay) = (1.5f, 1, 0.5f);
        step.AnimationStarted += _ => calls.Add("started");
        step.AnimationEnded += _ => calls.Add("ended");
        step.AddWayPointReachedCallback(1, () => calls.Add("there"));
        Load();
        // The start delay of 1, the two-second path times 1.5, and the end delay of 0.5 make 4.5;
        // the duration given to the last waypoint does not count.
        Assert.Equal(4.5f, step.AnimationDuration);

        // Played time adds up to 0.5, 2.5, 4.25 and 4.6 seconds: in the start delay, halfway along
        // the path, in the end delay, and past the end. The five seconds after each pause must add
        // nothing.
        foreach (var (seconds, x, told) in new[] { (0.5f, 0, 0), (2, 1, 1), (1.75f, 2, 2), (0.35f, 2, 3) })
        {
            step.Play();
            Run(seconds);
            step.Pause();
            Run(5);
            AssertAt(x, node);
            Assert.Equal(told, calls.Count);
        }
        Assert.Equal(["started", "there", "ended"], calls);
    }

    [Fact]
    public void Each_pass_of_a_movement_heads_for_its_waypoints_where_they_stand_as_it_begins()
    {
        var node = Point(0);
        var step = Move(node, 0, 2);
        var reached = new List<float>();
        step.AddWayPointReachedCallback(1, () => reached.Add(node.Position.X));
        Load();
        foreach (var x in new[] { 2f, 3, -1 })
        {
            step.PathInfos[1].WayPoint.Position = new Vector2(x, 0);
            step.Play();
            Run(1);
            // Moved in mid-pass, the waypoint must not divert the node, which still ends at the x
            // that was read when Play was called.
            step.PathInfos[1].WayPoint.Position = new Vector2(9, 0);
            Run(1.5f);
            AssertAt(x, node);
        }
        Assert.Equal([2, 3, -1], reached);
    }

    [Fact]
    public void A_step_that_was_paused_and_then_stopped_plays_again()
    {
        // Each step lasts two seconds. The clip is named "a" but asked for as "A", so the lookup
        // must not depend on case.
        DecorativeAnimationSequenceItem[] steps =
        [
            Move(Point(0), 0, 2),
            Step(Clips("a"), "A"),
            Add(new DelaySequenceItem { Duration = 2 }),
        ];
        Load();
        foreach (var step in steps)
        {
            var ends = 0;
            step.AnimationEnded += _ => ends++;
            step.Play();
            Run(1);
            step.Pause();
            step.Stop();
            step.Play();
            // Stop must drop the second already played: had it been kept, the step would end after
            // one more second instead of two.
            Run(1.9f);
            Assert.Equal(0, ends);
            Run(0.2f);
            Assert.Equal(1, ends);
        }
    }

    [Fact]
    public void Steps_and_clips_that_end_and_play_again_make_nothing_after_their_first_round()
    {
        DecorativeAnimationSequenceItem[] steps =
        [
            Step(Clips("a"), "A"),
            Add(new DelaySequenceItem { Duration = 1 }),
            Move(Point(5), 0, 1, 2),
        ];
        (steps[0].StartDelay, steps[0].EndDelay) = (0.25f, 0.25f);
        var clip = Add(new DecorativeAnimationPlayerController { Animator = Clips("b"), AnimationName = "b", Delay = 0.5f });
        var loop = Add(new DecorativeAnimationSequenceController
        {
            AnimationItems = [Add(new DelaySequenceItem { Duration = 0.5f }), Add(new DelaySequenceItem { Duration = 0.25f })],
            IsLoop = true,
            PlayOnEnable = true,
        });
        var ends = 0;
        foreach (var step in steps)
            step.AnimationEnded += _ => ends++;
        Load();
        // The first round may allocate, so it runs before the measurement. Its three seconds
        // outlast the longest step, the clip with its delays, at 2.5.
        Round();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // Three steps ending once in each of three rounds make 9, so the zero above was not
        // reached by steps that failed to play.
        Assert.Equal((9, PlaybackState.Running), (ends, loop.State));

        void Round()
        {
            foreach (var step in steps)
                step.Play();
            clip.StopAnimation();
            clip.PlayAnimation();
            Run(3);
        }
    }

    [Fact]
    public void A_sequence_resumes_its_step_ignores_a_second_play_and_runs_anew_after_its_end()
    {
        var node = Point(0);
        var sequence = Add(new DecorativeAnimationSequenceController
        {
            AnimationItems = [Move(node, 0, 2), Add(new DelaySequenceItem { Duration = 1 }), Move(node, 2, 4)],
            PlayOnEnable = true,
        });
        Load();
        Run(1);
        sequence.StopAnimation();
        Run(9);
        sequence.PlayAnimation();
        Run(0.5f);
        sequence.PlayAnimation();
        // Four seconds played in all: two for the first move, one for the delay and one into the
        // second move, hence 3. Had the second PlayAnimation restarted the sequence, the node
        // would still be waiting at 2.
        Run(2.5f);
        AssertAt(3, node);
        Run(9);
        AssertAt(4, node);
        sequence.PlayAnimation();
        // No time has run since the call, so a new run puts the node back on its first waypoint at
        // once.
        AssertAt(0, node);
    }

    [Fact]
    public void Looping_pairs_can_be_paused_in_a_later_round()
    {
        var (node, animator) = (Point(0), Clips("walk", "rest"));
        var pairs = Add(new CombinedDecorativeAnimationController
        {
            Animations =
            [
                new(Step(animator, "walk"), Move(node, 0, 3)),
                new(Step(animator, "rest"), Add(new DelaySequenceItem { Duration = 1 })),
            ],
            IsLoop = true,
            PlayOnEnable = true,
        });
        Load();
        Run(3.5f);
        Assert.True(animator.IsShowing("rest"));
        // A pair lasts as long as its second item, here 3 and 1 seconds, whatever its clip's
        // length. A round is thus 4 seconds, and at 5 the second round is one second in; one more
        // after the pause brings the node to 2.
        Run(1.5f);
        pairs.Stop();
        Run(9);
        pairs.Play();
        Run(1);
        AssertAt(2, node);
        Assert.True(animator.IsShowing("walk"));
    }

    [Fact]
    public void A_looping_walk_plays_its_end_clip_out_before_it_starts_over()
    {
        var (walk, animator) = (Walk(0, 1), Clips("walk", "wave"));
        (walk.AnimatorAnimationItems, walk.EndAnimatorAnimationItem) = ([Step(animator, "walk")], Step(animator, "wave"));
        (walk.IsLooping, walk.PlayOnEnable) = (true, true);
        Load();
        // The walk takes one second and the end clip two, so 2.9 is just before the clip's end and
        // 3.5 is half a second into the next walk.
        Run(2.9f);
        Assert.True(animator.IsShowing("wave"));
        Run(0.6f);
        AssertAt(0.5f, walk.MovementItem.AnimationTransform);
        Assert.True(animator.IsShowing("walk"));
    }

    [Fact]
    public void A_single_clip_waits_for_its_delay_and_freezes_when_stopped()
    {
        var animator = Clips("spin");
        // No Animator is assigned; the player sits on the animator's own node and has to work with
        // that one.
        var player = animator.Node.Attach(new DecorativeAnimationPlayerController
        {
            AnimationName = "spin",
            Delay = 1,
            AnimationSpeed = 2,
        });
        Load();
        Run(0.9f);
        Assert.False(animator.IsPlaying);
        Run(0.2f);
        player.StopAnimation();
        // Stopping disables the animator but leaves its clip and speed in place, so the picture
        // holds its pose.
        Assert.Equal((true, 2, false), (animator.IsShowing("spin"), animator.Speed, animator.Enabled));
    }

    [Fact]
    public void A_spline_mover_is_never_cut_short_and_runs_again_only_after_it_has_been_out_of_sight()
    {
        var (car, calls) = (Point(0), new List<string>());
        var picture = car.Attach(new SpriteRenderer());
        var mover = Add(new SplineSimpleMovementController
        {
            SplineContainer = Add(new Spline { Points = [new(4, 0), new(0, 0)] }),
            TargetTransform = car,
            AnimationSpeed = 2,
            LoopCount = 1,
            AutoFlipHorizontally = true,
            SpriteRenderersToAutoFadeOut = [picture],
            AnimationStarted = { () => calls.Add("started") },
            AnimationCompleted = { () => calls.Add("completed") },
        });
        Load();
        Run(1);
        mover.OnBecameInvisibleToCamera();
        AssertAt(2, car);
        Run(3);
        mover.OnBecameFullyVisibleToCamera();
        // The run finished while unseen, yet being seen again does not start another: the calls
        // stay at two and the picture stays faded out.
        Assert.Equal((-1, 0, 2), (car.LocalScale.X, picture.Alpha, calls.Count));

        // Going out of sight after the end is what rearms the mover; the car returns to the start
        // of the spline at once, and the next sighting sets it off.
        mover.OnBecameInvisibleToCamera();
        AssertAt(4, car);
        mover.OnBecameFullyVisibleToCamera();
        Assert.Equal(["started", "completed", "started"], calls);
        Assert.Equal(1, picture.Alpha);
    }

    [Fact]
    public void Props_with_nothing_to_do_neither_spin_nor_throw()
    {
        var node = Point(3);
        Add(new DecorativeAnimationSequenceController { IsLoop = true, PlayOnEnable = true });
        Add(new CombinedDecorativeAnimationController { IsLoop = true, PlayOnEnable = true });
        // A looping sequence whose whole round takes no time could repeat endlessly within one
        // step.
        Add(new DecorativeAnimationSequenceController
        {
            AnimationItems = [Add(new DelaySequenceItem())],
            IsLoop = true,
            PlayOnEnable = true,
        });
        Add(new GenericMoveAnimationController { MovementItem = Move(node), IsLooping = true, PlayOnEnable = true });
        Add(new TrainController { TrainParts = node, StopInfos = [new(Point(0))] });
        Add(new SplineSimpleMovementController { SplineContainer = Add(new Spline()), TargetTransform = Point(0) });
        node.Add(new BaristaController { PatrolPoints = [Point(0)] });
        node.With(new EffectAnimationTargetsController()).With(new PatternCycleEffectAnimationController());
        node.Add(new HueShiftEffectAnimationController { HueShiftCompletionPeriod = 0 });
        Load();
        Run(2);
        // Neither the path without waypoints nor the train with a single stop at 0 may move the
        // node they share.
        AssertAt(3, node);
        Assert.Empty(Host.Log.Errors);
    }
}
