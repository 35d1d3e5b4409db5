/*
 * Checks props that run through several steps: moves, clips, waits and sounds in a fixed order.
 * The usual pattern is to play for some time, stop, let a long idle stretch pass, play again and
 * then check that only the running time has counted. What a second start does differs between
 * props: some go on where they were, others begin anew, and the tests pin down which. Props are
 * built and added first, then Load starts the scene, and with PlayOnEnable the run begins there.
 * Where starts or swings must not allocate, the thread's allocation counter is compared before and
 * after.
 */
namespace Lumora.Game.Tests.World;

public sealed class ChoreographyTests : PropFixture
{
    [Fact]
    public void A_skater_paused_on_his_way_back_goes_on_back_and_then_forward_again()
    {
        var (node, animator) = (Point(0), Clips("there", "back"));
        var skater = Add(new SkaterDecorativeAnimationController
        {
            ForwardAnimation = new(Move(node, 0, 1), Step(animator, "there")),
            BackwardAnimation = new(Move(node, 1, 0), Step(animator, "back")),
        });
        Load();
        skater.Stop();
        skater.Play();
        // The first second brings him to 1 and the next quarter back to 0.75, so he is stopped
        // while moving backwards.
        Run(1.25f);
        skater.Stop();
        Run(9);
        skater.Play();
        // Half a second from 0.75 backwards gives 0.25; had he turned round, he would be going
        // towards 1.
        Run(0.5f);
        AssertAt(0.25f, node);
        // A quarter of a second takes him to 0, and the remaining three quarters forward to 0.75
        // with the forward clip.
        Run(1);
        AssertAt(0.75f, node);
        Assert.True(animator.IsShowing("there"));
    }

    [Fact]
    public void The_chair_rides_again_only_after_it_has_been_stopped()
    {
        var (chair, first, second) = (Point(0), Clips("ride", "cheer"), Clips("ride", "cheer"));
        var prop = Add(new EntranceMovingChairDecorativeItemController
        {
            Man1AnimationItem = Step(first, "ride"),
            Man2AnimationItem = Step(second, "ride"),
            Man1EndAnimationItem = Step(first, "cheer"),
            Man2EndAnimationItem = Step(second, "cheer"),
            ChairAnimationItem = Move(chair, 0, 3),
            PlayOnEnable = true,
        });
        Load();
        Run(4);
        // The ride is over but has not been stopped, so this call must change nothing: the chair
        // stays at 3 and both men go on cheering.
        prop.PlayAnimation();
        Assert.Equal((3, true, true), (chair.Position.X, first.IsShowing("cheer"), second.IsShowing("cheer")));
        // After a stop the same call puts the chair back to 0 and the men back to their riding
        // clip.
        prop.StopAnimation();
        prop.PlayAnimation();
        Assert.Equal((0, true), (chair.Position.X, first.IsShowing("ride")));
    }

    [Fact]
    public void The_cable_car_tilts_while_it_rides_and_keeps_its_sound_through_a_pause()
    {
        var car = Point(0);
        var prop = Add(new CableCarDecorativeAnimationController
        {
            AnimationTransform = car,
            PathTransforms = [Point(0), Point(3), Point(6), Point(9)],
            MovementDuration = 3,
            RotationDuration = 1,
            ShakeDuration = 1,
            CableCarSound = Sound("hum"),
            PlayOnEnable = true,
        });
        Load();
        Run(0.5f);
        prop.Stop();
        Run(9);
        prop.Play();
        // With the half second before the pause this makes 5 seconds of riding; the 9 seconds in
        // between must not count. The car is then on its second leg, at 4, and tilted by 5
        // degrees.
        Run(4.5f);
        AssertAt(4, car);
        Assert.Equal(5, car.LocalRotation);
        // At 12.1 seconds of riding the car is at the last point, level again and idle.
        Run(7.1f);
        Assert.Equal((9, 0, PlaybackState.Idle), (car.Position.X, car.LocalRotation, prop.State));
        // One entry shows that the hum was not started again when the ride went on.
        Assert.Equal(["hum"], Heard);
    }

    [Fact]
    public void A_cable_car_ridden_again_and_again_goes_the_same_way()
    {
        var car = Point(0);
        var prop = Add(new CableCarDecorativeAnimationController
        {
            AnimationTransform = car,
            PathTransforms = [Point(0), Point(3), Point(6), Point(9)],
            MovementDuration = 3,
            RotationDuration = 1,
            ShakeDuration = 1,
        });
        Load();
        // No stop comes between the rides, so each Play has to begin from the first point by
        // itself. A tilt or offset left over from the ride before would show at the same
        // checkpoints.
        for (var ride = 0; ride < 3; ride++)
        {
            prop.Play();
            Run(5);
            AssertAt(4, car);
            Assert.Equal(5, car.LocalRotation);
            Run(7.1f);
            Assert.Equal((9, 0, PlaybackState.Idle), (car.Position.X, car.LocalRotation, prop.State));
        }
    }

    [Fact]
    public void The_lost_man_stands_still_while_paused_and_starts_over_after_being_switched_off()
    {
        var (node, animator) = (Point(0), Clips("idle", "walk", "confused"));
        var man = Add(new LostManDecorativeAnimationController
        {
            IdleAnimation = Step(animator, "idle"),
            WalkAnimation = Step(animator, "walk"),
            ConfusedAnimation = Step(animator, "confused"),
            FirstMovementAnimation = Move(node, 0, 3),
            SecondMovementAnimation = Move(node, 3, 5),
            ConfusedAnimationDuration = 1,
        });
        Load();
        man.Play();
        // He stands idle for 2 seconds before he walks, so after 3 seconds he has gone one unit.
        Run(3);
        man.Pause();
        Run(9);
        AssertAt(1, node);
        man.Play();
        // 5.5 seconds of running: 2 idle, 3 walking to 3, and half of the 1 second in which he is
        // confused.
        Run(2.5f);
        Assert.Equal((3, true), (node.Position.X, animator.IsShowing("confused")));

        SwitchOffAndOn();
        // A pause straight after the switch-off must not bring back the old place; he starts from
        // 0.
        man.Pause();
        man.Play();
        AssertAt(0, node);
        // The whole run is 2 idle, 3 walking, 1 confused and 2 walking, 8 seconds in all.
        Run(8.2f);
        Assert.Equal((5, true, PlaybackState.Idle), (node.Position.X, animator.IsShowing("idle"), man.State));

        // He sets off again from the start, and that makes nothing.
        AssertMakesNothing(man.Play);
        AssertAt(0, node);
        Run(3);
        AssertAt(1, node);
    }

    [Fact]
    public void The_winter_train_goes_on_after_a_pause_and_starts_over_after_its_end()
    {
        var tween = Add(new TweenPlayer { MoveBy = new Vector2(4, 0), Duration = 4, Ease = Ease.Linear });
        var train = Add(new DecorativeTrainController_WinterHaven { TrainAnimation = tween, TrainSound = Sound("chuff") });
        Load();
        // The train covers 1 unit a second. It stops at 1, then goes on for 9 seconds but ends at
        // 4, and the third start finds it finished and begins anew, reaching 2. The 3 seconds
        // after each stop must not move it.
        foreach (var (seconds, x) in new[] { (1, 1), (9, 4), (2, 2) })
        {
            train.Play();
            Run(seconds);
            train.Stop();
            Run(3);
            AssertAt(x, tween.Node);
        }
        Assert.Equal(3, Heard.Count);
    }

    [Fact]
    public void Doors_keep_their_timetable_through_a_pause_and_glances_and_shut_behind_the_last_shopper()
    {
        var door = Add(new SupermarketSingleDoorDecorativeAnimationController
        {
            AnimationTransform = Point(0),
            ClosedTransform = Point(0),
            OpenedTransform = Point(1),
            DoorOpenSound = Sound("slide"),
            DoorCloseSound = Sound("shut"),
        });
        // The early walk is over after 1 second, while the late one takes 8 and decides when the
        // doors shut for good.
        var (early, late) = (Walk(0, 1), Walk(0, 8));
        // The timetable opens the doors from 2 to 4 and again from 6. The second closing time of
        // 20 is never reached, because the last character is through after 8 seconds.
        var entrance = Add(new SupermarketDoorDecorativeAnimationController
        {
            DoorAnimationController = Add(new SupermarketMultiDoorDecorativeAnimationController { Doors = [door] }),
            IncomingCharacterAnimations = [early],
            OutGoingCharacterAnimations = [late],
            DoorOpenDuration = 0.5f,
            DoorOpenCloseTimingList = [new(2, 4), new(6, 20)],
            PlayOnEnable = true,
        });
        Load();
        Run(3);
        AssertGlancesMakeNothing(entrance.StopAnimation, entrance.PlayAnimation);
        entrance.StopAnimation();
        Run(9);
        // Stopped at 3 seconds, inside the first opening, the door must stay open for as long as
        // the pause lasts.
        Assert.True(door.IsOpened);
        entrance.PlayAnimation();
        AssertAt(1, early.MovementItem.AnimationTransform);
        Run(2.9f);
        // A closing leaf slides too and ends with the shut sound, so one opening and one closing
        // give two slides and a shut.
        Assert.Equal(["slide", "slide", "shut"], Heard);
        Run(1);
        Assert.True(door.IsOpened);
        // Close to 9 seconds of running, past the end of the late walk, so the door is shut and
        // the entrance idle.
        Run(2);
        Assert.Equal((0, PlaybackState.Idle), (door.AnimationTransform.Position.X, entrance.State));

        // The next cycle keeps the same timetable from its start, and neither starting it nor a swing makes anything.
        Heard.Clear();
        AssertMakesNothing(entrance.PlayAnimation);
        Run(2.1f);
        Assert.Equal(["slide"], Heard);
        Run(2.5f);
        Assert.Equal(["slide", "slide", "shut"], Heard);

        // A leaf sent back halfway slides back from where it is; its sounds aside, a swing makes nothing.
        door.OpenDoor();
        Run(0.25f);
        Assert.InRange(door.AnimationTransform.Position.X, 0.5f, 0.9f);
        // Closing starts while the leaf is still on its way, so it must return from its present
        // place and still end exactly at 0.
        door.CloseDoor();
        Run(0.6f);
        Assert.Equal((0, "shut"), (door.AnimationTransform.Position.X, Heard[^1]));
        // This door has no sounds, so the measurement below covers the swing alone.
        var quiet = Add(new SupermarketSingleDoorDecorativeAnimationController
        {
            AnimationTransform = Point(0),
            ClosedTransform = Point(0),
            OpenedTransform = Point(1),
            AnimationDuration = 0.5f,
        });
        // Three finished swings come before the measured one and leave the door open; each gets
        // 0.6 seconds for its 0.5 second duration.
        foreach (var swing in new Action[] { quiet.OpenDoor, quiet.CloseDoor, quiet.OpenDoor })
        {
            swing();
            Run(0.6f);
        }
        AssertMakesNothing(quiet.CloseDoor);
        Run(0.6f);
        Assert.Equal(0, quiet.AnimationTransform.Position.X);
    }

    /// <summary>
    /// The caller creates the delegate before the first reading, so only the action itself is
    /// counted.
    /// </summary>
    private static void AssertMakesNothing(Action action)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        action();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void The_gate_swings_about_its_hinge_nobody_walks_before_it_is_open_and_glances_between_swings_make_nothing()
    {
        // The pole stands 2 units from its pivot at 1, which gives the radius used in the check of
        // its position.
        var (pole, walk) = (Point(3), Walk(0, 1));
        var prop = Add(new GateOpeningDecorativeAnimationController
        {
            GateOpeningAnimation = Add(new GateOpeningAnimation
            {
                GatePoleTransform = pole,
                GatePivotTransform = Point(1),
                Angle = 90,
            }),
            CharacterMovementAnimations = [walk],
            CharacterAnimationsDuration = 2,
            PlayOnEnable = true,
        });
        Load();
        // The running time adds up to 0.5, 1.5, 2.5, 3.5 and 4.5 seconds: shut, half open, open
        // with the walker halfway, open with the walker arrived, half shut. The last column stays
        // at 0 until the gate stands open.
        foreach (var (seconds, angle, walked) in new[] { (0.5f, 0, 0f), (1, 45, 0), (1, 90, 0.5f), (1, 90, 1), (1, 45, 1) })
        {
            Run(seconds);
            prop.StopAnimation();
            Run(5);
            prop.PlayAnimation();
            Assert.Equal(angle, pole.LocalRotation, 4f);
            // A pole that only turned on the spot would stay at 3. Swinging about the hinge takes
            // it from 1 + 2 * cos 0 = 3 to 1 + 2 * cos 90 = 1.
            AssertAt(1 + 2 * MathF.Cos(float.DegreesToRadians(pole.LocalRotation)), pole);
            AssertAt(walked, walk.MovementItem.AnimationTransform);

            // A swing starts anew from where the pole stands; the rest goes on with what it has.
            if (angle is 0 or 90)
                AssertGlancesMakeNothing(prop.StopAnimation, prop.PlayAnimation);
        }
        Run(0.6f);
        Assert.Equal((0, PlaybackState.Idle), (pole.LocalRotation, prop.State));

        // The next cycle swings as the first did; neither starting it nor a swing makes anything.
        AssertMakesNothing(prop.PlayAnimation);
        Run(1.5f);
        Assert.Equal(45, pole.LocalRotation, 4f);
        // The sequence is stopped so that the gate can be closed directly, from about 45 degrees
        // and not from fully open.
        prop.StopAnimation();
        AssertMakesNothing(prop.GateOpeningAnimation.CloseGate);
        Run(0.25f);
        Assert.InRange(pole.LocalRotation, 1, 44);
        Run(0.5f);
        Assert.Equal(0, pole.LocalRotation, 4f);
    }

    /// <summary>
    /// One letterless rule separates the cases: outside, both legs are walked first and the
    /// confusion comes at the end; inside, it comes at the turn between them. Each leg and each
    /// confused spell lasts 2 seconds, hence pairs of equal clips in a list with one clip per
    /// second.
    /// </summary>
    [Theory]
    [InlineData(false, 4, "walk walk walk walk confused confused end end")]
    [InlineData(true, 0, "walk walk confused confused walk walk end end")]
    public void Labyrinth_characters_stand_confused_at_the_end_or_at_the_turns(bool isInside, int flips, string clips)
    {
        var (body, animator) = (Point(9), Clips("walk", "confused", "end"));
        var character = new LabyrinthCharacterAnimationItem
        {
            CharacterTransform = body,
            Animator = animator,
            MoveAnimationName = "walk",
            ConfusedAnimationName = "confused",
            EndAnimationName = "end",
            InitialLocalScale = -1,
            MovementDuration = 2,
            IdleAnimationDuration = 2,
            IdleFlipAnimationCount = flips,
            PathTransforms = [Point(0), Point(2), Point(4)],
        };
        // The explicit type argument gives the two branches a common type, which they lack by
        // themselves.
        var patrol = Add<LabyrinthCharacterControllerBase>(isInside
            ? new LabyrinthInsideCharacterDecorativeItemController { Character = character }
            : new LabyrinthEnterCharacterDecorativeItemController { Character = character });
        Load();
        patrol.StartPatrolling();
        // Half a second of offset puts the readings in the middle of each second, away from the
        // moments when clips change.
        Run(0.5f);
        foreach (var clip in clips.Split(' '))
        {
            Assert.Equal(clip, animator.Current!.Name);
            Run(1);
        }
        // The scale is back at its initial -1, so the flips have left the character facing as it
        // began.
        Assert.Equal((4, -1), (body.Position.X, body.LocalScale.X));

        // A new patrol after a finished one starts at the first point: 1 second in, the body is at
        // 1, and stopping holds it there.
        patrol.StartPatrolling();
        Run(1);
        patrol.StopPatrolling();
        Run(9);
        AssertAt(1, body);

        // It starts again each time it comes into view.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var glance = 0; glance < 5; glance++)
        {
            patrol.StartPatrolling();
            // Longer than the 2 seconds of the first leg, so each glance also covers what comes
            // after it.
            Run(2.5f);
            patrol.StopPatrolling();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void The_train_waits_at_every_stop_but_the_first_and_a_pause_freezes_its_wait()
    {
        var train = Add(new TrainController
        {
            TrainParts = Point(0),
            StopInfos = [new(Point(0), 5), new(Point(2), 3), new(Point(4), 7)],
            TrainAmbientSound = Sound("station", loops: true),
        });
        Load();
        Run(5);
        train.IsPaused = true;
        Run(20);
        train.IsPaused = false;
        // The train is standing when the pause ends, so what follows tests the rest of a wait.
        Assert.False(train.IsMoving!.CurrentValue);
        // The train still stands at 2 after 1.9 seconds, since the 20 paused seconds did not use
        // up its wait. It is then seen under way at 3, standing at 4, and at 1 on its next round.
        foreach (var (seconds, x) in new[] { (1.9f, 2), (2.1f, 3), (8.9f, 4), (2.15f, 1) })
        {
            Run(seconds);
            AssertAt(x, train.TrainParts);
        }

        // Round after round, travelling and waiting make nothing.
        Run(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Disabling the train must also end its looping sound, which would otherwise play on.
        train.Enabled = false;
        Assert.Empty(Mixer.Current.Voices);
    }

    [Fact]
    public void The_barista_never_picks_the_point_he_stands_at()
    {
        var barista = Add(new BaristaController { PatrolPoints = [Point(1), Point(2), Point(3)] }).Node;
        Load();
        var visited = new HashSet<float>();
        for (var round = 0; round < 30; round++)
        {
            var before = barista.Position.X;
            // Had he picked the point he stands at, his position would not change within the 3.1
            // seconds.
            Host.StepUntil(() => barista.Position.X != before, seconds: 3.1f);
            Run(0.7f);
            visited.Add(barista.Position.X);
        }
        // The match is exact, so it shows that he reached all three points and that no reading
        // caught him between two of them.
        Assert.Equal([1, 2, 3], visited.Order());

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
