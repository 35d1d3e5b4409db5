/*
 * Checks the small ambient effects of a scene: lamps, ripples, clouds, swinging decorations,
 * visibility notifiers and sounds. Tests add their props through the fixture, call Load, let
 * simulated time pass with Run and then compare the state with what the timing should give. Played
 * sounds are checked in two ways: Heard for what has been started, and the mixer's voices for what
 * is still playing. Some tests also read the thread's allocation counter around a stretch of play,
 * which must come out unchanged.
 */
namespace Lumora.Game.Tests.World;

public sealed class AmbienceTests : PropFixture
{
    private static readonly Color s_red = new(1, 0, 0), s_green = new(0, 1, 0), s_blue = new(0, 0, 1);

    [Fact]
    public void A_flip_flop_tints_sprites_and_lights_switches_the_rest_and_survives_being_switched_off()
    {
        // Four targets cover the ways of being switched: a sprite and a light go black and regain
        // their colour, other has its node switched, and switched only its component.
        var (sprite, light) = (Add(new SpriteRenderer { Color = s_red }), Add(new LocalLight { Color = s_green }));
        var (other, switched) = (Add(new Spline()), Add(new Spline()));
        Effect(
            new FlipFlopEffectAnimationController(), new() { Target = sprite }, new() { Target = light },
            new() { Target = other }, new() { Target = switched, SwitchesComponent = true });
        Load();
        Run(0.25f);
        Assert.Equal((Color.Black, s_green, false, true), (sprite.Color, light.Color, other.Node.IsActive, switched.Enabled));
        // The sprite is black at this moment, so the red expected below can only come from a
        // colour remembered before the effect touched it.
        SwitchOffAndOn();
        Run(0.75f);
        Assert.Equal((s_red, Color.Black, true, false), (sprite.Color, light.Color, other.Node.IsActive, switched.Enabled));
    }

    [Fact]
    public void Patterns_and_hues_travel_along_their_targets()
    {
        var patterned = Lamps(new PatternCycleEffectAnimationController
        {
            Patterns = [s_red, s_green, s_blue],
            CycleBackwards = true,
        }, 2);
        var hued = Lamps(new HueShiftEffectAnimationController { HueShiftCompletionPeriod = 4.5f }, 3);
        Load();
        Host.Step();
        Run(1.5f);
        Assert.Equal([s_blue, s_red], patterned.Select(lamp => lamp.Color));
        // 1.5 of 4.5 seconds is a third of the colour circle, and the three lamps also stand a
        // third apart, so they show pure green, blue and red. The numbers are alpha, red, green
        // and blue, one byte each.
        Assert.Equal([0xFF00FF00, 0xFF0000FF, 0xFFFF0000], hued.Select(lamp => (uint)(SkiaSharp.SKColor)lamp.Color));
    }

    [Fact]
    public void A_flicker_is_dark_for_the_second_half_of_its_time()
    {
        var flickers = 0;
        var lamp = Lamps(new FlickerEffectAnimationController
        {
            FlickerTriggerDelay = 2,
            FlickerDelay = 2,
            OnFlicker = { () => flickers++ },
        }, 1)[0];
        Load();
        // The seconds add up to readings at 2.5, 3.5, 4.5 and 7.5. A cycle is 2 seconds of waiting
        // and 2 of flicker, dark in the last one, so the lamp is dark from 3 to 4 and from 7 to 8.
        // The callback comes with the darkness: at 2.5 the count is still 0.
        foreach (var (seconds, alpha, count) in new[] { (2.5f, 1, 0), (1, 0, 1), (1, 1, 1), (3, 0, 2) })
        {
            Run(seconds);
            Assert.Equal((alpha, count), (lamp.Alpha, flickers));
        }
    }

    [Fact]
    public void A_pool_reuses_its_ripples_without_allocating_comes_to_rest_when_disabled_and_falls_silent_with_its_scene()
    {
        var template = Add(new SpriteRenderer());
        var pool = Add(new OrnamentalPoolController
        {
            WaveTemplate = template.Node.Inactive().Attach(new StandingWaterWaveController { SpriteRenderer = template }),
            WaveSpawnContainer = Point(0),
            PoolTransform = Point(0),
            WaterStreamLoopSound = Sound("water", loops: true),
        });
        var scene = Load();
        // A minute is long enough for the pool to have made the ripples it needs; had it made a
        // new one for each wave, the count would go on growing.
        Run(61);
        Assert.InRange(pool.WaveSpawnContainer.Children.Count, 10, 11);
        Assert.Equal(1.1f, pool.PoolTransform.LocalScale.Y, 0.01f);

        // Ripples now come back to the pool as fast as they are sent out, and each plays without making anything.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(10);
        // The counter covers only the current thread and never goes down, so a zero difference
        // means that nothing was allocated, not that it was collected.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Switching off must undo what the animation left behind: the scale returns to one and no
        // ripple stays active.
        Root.IsActive = false;
        Assert.Equal((Vector2.One, 0), (pool.PoolTransform.LocalScale, pool.WaveSpawnContainer.GetActiveSelfChildCount()));
        Root.IsActive = true;
        // One voice, not two: the loop from before the switch-off must not go on beside the new
        // one.
        Assert.Single(Mixer.Current.Voices);
        scene.Unload();
        Run(1);
        Assert.Empty(Mixer.Current.Voices);
    }

    /// <summary>
    /// Alpha is the zoom's place between closest and farthest: (10 - 5) / (15 - 5) = 0.5. In the
    /// last case both ends are 5, so the range is empty and the clouds must come out at 0 instead
    /// of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 0.5f)]
    [InlineData(15, 5, 0)]
    [InlineData(5, 5, 0)]
    public void Clouds_fade_with_the_zoom_also_after_all_were_switched_off(float farthest, float zoom, float alpha)
    {
        var camera = new CameraGestures { ClosestZoom = 5, FarthestZoom = farthest };
        // The camera gets a scene of its own, apart from the props that are switched off and on
        // below.
        Host.App.Scenes.Load("Camera", new Node { new Camera(), camera });
        var clouds = Enumerable.Range(0, 2).Select(_ => Add(new SpriteRenderer())).ToList();
        clouds.ForEach(cloud => Add(new CloudOverlayController
        {
            CloudSpriteRenderer = cloud,
            SplineMover = Add(new SplineMover { Spline = Add(new Spline()) }),
        }));
        Load();
        SwitchOffAndOn();
        // The zoom changes only after the clouds are back on, so they must be following it again.
        camera.Zoom = zoom;
        Host.Step();
        Assert.All(clouds, cloud => Assert.Equal(alpha, cloud.Alpha));
    }

    [Fact]
    public void A_swinging_decoration_stays_where_it_is_stopped_and_goes_on_from_there_without_allocating()
    {
        var swing = Add(new DecorativeItemRotateAnimation
        {
            RotatingTransform = Point(0),
            RotationAngle = 40,
            RotationDuration = 1,
            Delay = 1,
        });
        Load();
        swing.PlayRotateAnimation();
        Run(3.25f);
        swing.StopRotateAnimation();
        Run(1);
        // After the 1 second delay a swing covers 40 degrees in a second, so 3.25 seconds end a
        // quarter of the way into the third swing, at 10 degrees.
        Assert.Equal(10, swing.RotatingTransform.LocalRotation, 0.1f);

        // It comes into view and leaves it again and again, as a panning player sees it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var glance = 0; glance < 5; glance++)
        {
            swing.PlayRotateAnimation();
            Run(0.05f);
            swing.StopRotateAnimation();
            Run(0.5f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        // Five glances of 0.05 seconds add a quarter of a second of motion, which is 10 degrees on
        // top of the 10 before. The stops add nothing, and the starting delay is not served again.
        Assert.Equal(20, swing.RotatingTransform.LocalRotation, 0.5f);
    }

    [Fact]
    public void Notifiers_report_each_change_once_and_a_merger_waits_for_the_last_box()
    {
        var calls = new List<string>();
        // The boxes are 2 wide and so span 29 to 31 and 35 to 37.
        var (left, right) = (Notifier(30), Notifier(36));
        left.BecamePartiallyVisible.Add(calls.Add, "partly");
        left.BecameFullyVisible.Add(calls.Add, "fully");
        left.BecameInvisible.Add(calls.Add, "gone");
        Add(new MultiColliderCameraVisibilityNotifier
        {
            VisibilityNotifiers = [left, right],
            OnAColliderVisible = { { calls.Add, "one" } },
            OnAllInvisible = { { calls.Add, "none" } },
        });
        Load();

        // The view reaches 11.25 units to either side.
        (int, string)[] pan = [(0, "gone"), (19, "partly"), (22, "fully one"), (33, ""), (41, ""), (44, "gone"), (60, "none")];
        // At 19 the view ends at 30.25, inside the left box; at 22 it ends at 33.25, past it. At
        // 41 the view starts at 29.75, so the left box is cut again, but leaving full view is not
        // reported. At 44 only the left box is gone, so the merger stays silent until the right
        // one goes too at 60.
        foreach (var (x, told) in pan)
        {
            Camera.Main!.Position = new Vector2(x, 0);
            Host.Step(2);
            Assert.Equal(told, string.Join(' ', calls));
            // Emptied after each stop, so that a report repeated later cannot hide among earlier
            // ones.
            calls.Clear();
        }
    }

    [Fact]
    public void Sounds_of_clip_events_never_pile_up()
    {
        var cars = Add(new BumperCarsAnimationEvents { Sound = Sound("bump") });
        var shovels = Enumerable.Range(0, 2).Select(_ => Add(new SnowShovelingAudioPlayer { Sound = Sound("scrape") })).ToList();
        Load();
        // No time passes between the rounds, so the first sounds are still playing when the next
        // are asked for. One voice per player remains, and the two shovels count as two players.
        for (var round = 0; round < 3; round++)
        {
            cars.PlayBumpingSounds();
            shovels.ForEach(shovel => shovel.PlaySnowShovelingAudio());
        }
        Assert.Equal(["bump", "scrape", "scrape"], Mixer.Current.Voices.Select(voice => voice.Sound.Name));
    }

    /// <summary>
    /// The first round is heard, then every third: rounds 1, 4 and 7 make 3. With 0 the man is
    /// heard only that first time.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 7)]
    [InlineData(3, 3)]
    public void The_complaining_man_is_heard_every_so_many_rounds(int every, int times)
    {
        var man = Add(new ComplainingManDecorativeAnimationAudioController
        {
            ComplainingManSound = Sound("hmph"),
            AnimationRepeatCountPerSoundPlay = every,
        });
        Load();
        for (var round = 0; round < 7; round++)
            man.OnAnimationStarted();
        Assert.Equal(times, Heard.Count);
    }

    [Fact]
    public void The_detector_waits_a_whole_period_after_every_enable()
    {
        Add(new MetalDetectorAnimationAudioController { MetalDetectorSound = Sound("beep") });
        Load();
        Run(8);
        SwitchOffAndOn();
        // The beeps come 3 seconds apart, so 8 seconds hold two. Had the old count gone on, the
        // third would come 1 second after the switch; it comes only after a full 3.
        Run(2.9f);
        Assert.Equal(2, Heard.Count);
        Run(0.2f);
        Assert.Equal(3, Heard.Count);
    }

    [Fact]
    public void Wheels_roll_once_from_the_start_of_a_walk_to_its_end()
    {
        var walk = Walk(0, 2);
        walk.PlayOnEnable = true;
        Add(new SkateboardingAnimationAudioController
        {
            SkateboardSound = Sound("roll"),
            MoveAnimationController = walk,
            SkateboardTransform = Point(0),
        });
        Load();
        Run(1);
        walk.StopAnimation();
        // Stopping and playing again in the middle goes on with the walk, so it ends after 2
        // seconds of walking in all and the roll is not started a second time.
        walk.PlayAnimation();
        Assert.Single(Mixer.Current.Voices);
        Run(1.1f);
        Assert.Empty(Mixer.Current.Voices);
    }

    [Theory]
    [InlineData("BlueSlide", 1)]
    [InlineData("RedSlide", 0)]
    public void Riders_hide_while_they_are_in_the_blue_slide(string tag, int sounds)
    {
        var (rider, tube) = (Add(new SpriteRenderer()), Point(5).Attach(new BoxCollider()));
        Add(new BoyAndGirlWaterSlideController
        {
            SlideSound = Sound("whee"),
            SpriteRenderers = [rider],
            TriggerArea = rider.Node.Attach(new BoxCollider()),
            Colliders = [new(tube, tag)],
        });
        Load();
        rider.Node.MoveXTo(10, 2).Eased(Ease.Linear);
        // The rider moves 5 units a second, so after 1 second it is in the tube at 5 and after 2
        // it is out at 10. Only the blue tag hides it and plays the sound.
        Run(1);
        Assert.Equal(sounds == 0, rider.Enabled);
        Run(1);
        Assert.Equal((true, sounds), (rider.Enabled, Heard.Count));
    }

    private CameraVisibilityNotifier Notifier(float x) =>
        Add(new CameraVisibilityNotifier { BoundingBoxCollider = Point(x).Attach(new BoxCollider { Size = new Vector2(2) }) });

    private List<SpriteRenderer> Lamps(EffectAnimationControllerBase effect, int count)
    {
        var lamps = Enumerable.Range(0, count).Select(_ => Add(new SpriteRenderer())).ToList();
        Effect(effect, [.. lamps.Select(lamp => new EffectAnimationTargetController { Target = lamp })]);
        return lamps;
    }

    /// <summary>
    /// The markers sit on the effect's own node, and their order is the order of the lamps that the
    /// tests compare.
    /// </summary>
    private void Effect(EffectAnimationControllerBase effect, params List<EffectAnimationTargetController> markers) =>
        Add(effect).Node.Add(new EffectAnimationTargetsController { TargetControllers = markers });
}
