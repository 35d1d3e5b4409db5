/*
 * Exercises tweens, sequences, alarms and glides by moving one loaded node on a headless host and
 * reading back its position, its scale and the list of recorded calls. Note makes callbacks that
 * append to that list, and Play turns seconds into frames of a sixteenth of a second, so that
 * times compare exactly. Several tests run the same motion two ways and compare the results, or
 * measure that running frames allocates nothing. Tweens advance only as frames are stepped, so a
 * test sets up, plays, then asserts.
 */
namespace Lumora.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Node _node = new();
    private readonly List<string> _calls = [];

    public TweenTests() => _host.Load(_node);

    private float X => _node.Position.X;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 1/1000 apart, the last pair being 0.999 and 1, so a limit
            // of 0.02 caps the slope of an ease at about 20.
            for (var i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_by_default()
    {
        var tween = _node.MoveXTo(20, 1).Delayed(1);
        Play(0.5f);
        // Moved during the delay, so the tween must start from 12 and not from 0. Half a second
        // into the move the default ease has covered three quarters of the way: 12 + 8 * 0.75 =
        // 18.
        _node.Position = new Vector2(12, 0);
        Play(1);
        Assert.Equal(18, X, 0.001f);
        Play(0.5f);
        Assert.Equal((20, true, false), (X, tween.IsComplete, tween.IsActive));
    }

    [Fact]
    public void Awaiting_ends_however_the_tween_does()
    {
        var other = _node.Add(new Node());
        var killed = _node.ScaleTo(2, 5).OnComplete(Note("killed"));
        // The waits cover a kill, a zero duration, an empty sequence, and two endless loops that
        // can end only because their node is destroyed. All must finish as successes, not as
        // cancelled or faulted, and the kill must not run its completion callback.
        Task[] waits =
        [
            killed.AsTask(), _node.MoveXTo(3, 0).AsTask(), new Sequence().AsTask(),
            other.TurnTo(90, 5).Loop().AsTask(), new Sequence().Then(other.ScaleTo(2, 5)).Wait(1).Loop().AsTask(),
        ];
        killed.Kill();
        other.Destroy();
        _host.Step(2);

        Assert.All(waits, wait => Assert.True(wait.IsCompletedSuccessfully));
        Assert.Equal(3, X);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_sequence_chains_joins_and_calls_in_order_even_within_one_frame()
    {
        // The steps take 0.02 + 0.01 + 0.01 = 0.04 s, well inside the single 0.1 s frame. The
        // value tween's start callback must read "1 2", which shows that both earlier tweens had
        // written their end values before the next step began.
        new Sequence()
            .Call(Note("first"))
            .Then(_node.MoveXTo(1, 0.01f).OnComplete(Note("moved")))
            .With(_node.ScaleTo(2, 0.02f))
            .Then(Tween.Value(() => X, 5, 0.01f, _ => { }).OnStart(() => _calls.Add($"{X} {_node.LocalScale.X}")))
            .Wait(0.01f)
            .Call(Note("last"))
            .OnComplete(Note("done"));
        _host.Step(1, 0.1f);
        Assert.Equal(["first", "moved", "1 2", "last", "done"], _calls);
    }

    [Theory]
    [InlineData(Repeat.FromStart, 2.5f, 2)]
    [InlineData(Repeat.FromStart, 3.5f, 7)]
    [InlineData(Repeat.BackAndForth, 2.25f, 8.5f)]
    [InlineData(Repeat.BackAndForth, 3.75f, 1)]
    [InlineData(Repeat.BackAndForth, 5.5f, 7)]
    public void A_looping_sequence_covers_the_same_way_every_pass(Repeat repeat, float seconds, float x)
    {
        // A pass takes two seconds, 0 to 4 and then 4 to 10. From the start, 3.5 s is 1.5 s into
        // the second pass: 4 + 6 * 0.5 = 7. Back and forth, 2.25 s is a quarter second back from
        // 10: 10 - 1.5 = 8.5. The legs must keep the starts of the first pass for this to hold.
        new Sequence().Then(_node.MoveXTo(4, 1).Eased(Ease.Linear)).Then(_node.MoveXTo(10, 1).Eased(Ease.Linear))
            .Loop(repeat: repeat);
        Play(seconds);
        Assert.Equal(x, X, 0.001f);
    }

    [Fact]
    public void A_call_that_kills_its_sequence_ends_it_there()
    {
        var sequence = new Sequence();
        // Without the kill, this sequence of zero length would run both later callbacks in the
        // same step.
        sequence.Call(() => sequence.Kill()).Call(Note("late")).OnComplete(Note("done"));
        _host.Step();
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_kept_tween_pauses_completes_rewinds_and_restarts()
    {
        var tween = _node.MoveXTo(8, 1).Eased(Ease.Linear).Keep().OnComplete(Note("done"));
        Play(0.25f);
        tween.Pause();
        Play(1);
        Assert.Equal(2, X);
        // A silent completion sets the end value but leaves "done" unrecorded, which is why the
        // list holds it just once after the restart.
        tween.Complete(silently: true);
        Assert.Equal(8, X);
        tween.Rewind();
        // Rewinding puts X back to 0 and leaves the tween standing there; only Restart sets it
        // going again.
        Play(1);
        Assert.Equal(0, X);
        tween.Restart();
        Play(2);
        Assert.Equal(8, X);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void Killing_picks_by_target_by_id_and_by_exception()
    {
        var other = _node.Add(new Node());
        var own = new Sequence().Then(_node.ScaleTo(2, 1)).Wait(1).Then(_node.ScaleTo(3, 1));
        // This sequence moves two nodes, so killing the tweens of one must leave it running.
        var shared = new Sequence().Then(_node.MoveXTo(1, 1)).With(other.MoveXTo(1, 1));
        var (named, spared) = (Tween.Idle(1).WithId("a"), Tween.Idle(1).WithId("b"));

        // Completing on the kill carries the node's own sequence through its wait to its last
        // step, hence the scale of 3.
        _node.KillTweens(complete: true);
        Tween.KillById("a");
        Assert.Equal((false, true, false, 3), (own.IsActive, shared.IsActive, named.IsActive, _node.LocalScale.X));
        Tween.KillAllBut("b");
        Assert.Equal((false, true), (shared.IsActive, spared.IsActive));
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_the_clock_is_held()
    {
        using var hold = Clock.Hold();
        Tween.After(0.5f, Note("scaled"));
        Tween.Every(0.25f, Note("tick")).Unscaled();
        // 0.875 s holds three whole quarter seconds, and stopping halfway to the fourth keeps the
        // count clear of rounding.
        Play(0.875f);
        Assert.Equal(["tick", "tick", "tick"], _calls);
    }

    [Fact]
    public void A_failing_tween_faults_its_waiter_and_spares_the_others()
    {
        var failed = Tween.Value(0, 1, 1, _ => throw new InvalidOperationException()).AsTask();
        // Added after the failing tween, so it reaches 1 only if the exception does not break off
        // the update of those behind it.
        _node.MoveXTo(1, 0.5f);
        Play(1);
        Assert.True(failed.IsFaulted);
        Assert.Equal(1, X);
    }

    [Fact]
    public void Paths_keep_their_speed_and_wobbles_end_at_rest()
    {
        // From the origin the legs measure 1, 0 and 7. Half of that length is 4: one unit across,
        // then three up. The repeated point makes a leg of no length, which must not upset the
        // sum.
        _node.MoveThrough([new(1, 0), new(1, 0), new(1, 7)], 1).Eased(Ease.Linear);
        Play(0.5f);
        Assert.Equal(new Vector2(1, 3), _node.Position);
        Play(0.5f);

        new Sequence().Then(_node.Shake(2, 1)).With(_node.Punch(0.3f, 1)).Then(_node.JumpTo(new Vector2(5, 7), 3, 1));
        Play(0.25f);
        Assert.NotEqual(new Vector2(1, 7), _node.Position);
        Play(1.25f);
        // At 1.5 s the jump is halfway: x is midway between 1 and 5, and y is the base of 7 plus
        // the height of 3. Both match exactly only if shake and punch left no remainder behind.
        Assert.Equal((new Vector2(3, 10), Vector2.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void Running_and_killing_tweens_allocate_nothing()
    {
        var (other, sequences) = (new Node(), new List<Sequence>());
        foreach (var node in new[] { other, _node })
            sequences.Add(new Sequence().Then(node.MoveXTo(4, 0.1f)).With(node.ScaleTo(2, 0.1f)).Wait(0.1f).Loop());
        _host.Step(30);

        // The first kill makes room for what later kills pick out.
        other.KillTweens();
        // The counter covers this thread alone, so allocations on other threads do not disturb the
        // comparison. The 30 frames before it let the loops get past their first pass.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
            _host.App.Step(HeadlessHost.FRAME_SECONDS);
        _node.KillTweens();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(sequences, sequence => Assert.False(sequence.IsActive));
    }

    private Action Note(string call) => () => _calls.Add(call);

    // Sixteenths of a second add up exactly.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_alarm_set_again_rings_on_the_frame_that_a_new_wait_would(bool fromOtherTweens)
    {
        var expected = RingFrames(fromOtherTweens, reusesAnAlarm: false);
        Assert.Equal(fromOtherTweens ? 2 : 3, expected.Count);
        Assert.Equal(expected, RingFrames(fromOtherTweens, reusesAnAlarm: true));
    }

    [Fact]
    public void An_alarm_set_while_it_waits_or_after_a_kill_rings_once_at_its_last_setting()
    {
        // One alarm holds one wait: setting it again replaces both the time and the callback, so
        // "first" is never heard. After the kill it must count a full 0.5 s anew; 0.4375 s is
        // seven frames, one short of that.
        var alarm = new Alarm().Set(1, Note("first"));
        Play(0.5f);
        alarm.Set(0.25f, Note("second"));
        Play(0.25f);
        Assert.Equal(["second"], _calls);

        alarm.Set(1, Note("third"));
        Play(0.5f);
        alarm.Kill();
        Play(1);
        alarm.Set(0.5f, Note("fourth"));
        Play(0.4375f);
        Assert.Equal(["second"], _calls);
        Play(2);
        Assert.Equal(["second", "fourth"], _calls);
    }

    [Fact]
    public void An_alarm_that_keeps_setting_itself_again_allocates_nothing_and_dies_with_its_target()
    {
        var (alarm, rings) = (new Alarm().On(_node), 0);
        // Assigned in two steps because the delegate passes itself to Set. Being made once, it can
        // be reused without allocating.
        Action ring = null!;
        ring = () => alarm.Set(0.1f + 0.05f * (++rings % 3), ring);
        alarm.Set(0.1f, ring);
        Play(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var rung = rings;
        // The gaps cycle through 0.15, 0.2 and 0.1 s. Over the three seconds played that makes 20
        // rings if leftover time carries over, and 16 if each gap is rounded up to whole frames.
        Assert.InRange(rung, 15, 20);

        _node.Destroy();
        Play(1);
        Assert.Equal((rung, false), (rings, alarm.IsActive));
    }

    [Fact]
    public void A_glide_moves_and_calls_as_a_sequence_of_moves_does_and_comes_round_again_making_nothing()
    {
        var waypoint = new Node("waypoint");
        _host.Load(waypoint);
        var glide = new Glide().On(_node);

        // Frames of a sixteenth of a second, and long ones that span a leg, as a busy machine gives; the waypoint moves
        // between passes, and each pass sets off from where it stands then.
        int[] frames = [1, 1, 3, 10, 1, 1, 1, 8, 1, 1, 1, 1, 1];
        List<string> Pass(int pass, bool glides)
        {
            var heard = new List<string>();
            waypoint.Position = new Vector2(4, pass);
            _node.Position = Vector2.Zero;
            if (glides)
            {
                glide.From(_node).Then(waypoint.Position, 0.5f, () => heard.Add("waypoint"))
                    .Then(new Vector2(4, 6), 0.25f, () => heard.Add("end")).Go(() => heard.Add("arrived"));
            }
            else
            {
                // The moves need the linear ease set, since tweens ease out by default and would
                // not match the glide.
                new Sequence()
                    .Then(_node.MoveTo(waypoint.Position, 0.5f).Eased(Ease.Linear).OnComplete(() => heard.Add("waypoint")))
                    .Then(_node.MoveTo(new Vector2(4, 6), 0.25f).Eased(Ease.Linear).OnComplete(() => heard.Add("end")))
                    .OnComplete(() => heard.Add("arrived"));
            }

            foreach (var sixteenths in frames)
            {
                _host.Step(1, sixteenths / 16f);
                // Positions go into the same list as the calls, so the comparison also catches a
                // call that comes on the wrong frame.
                heard.Add($"{_node.Position}");
            }
            return heard;
        }

        for (var pass = 0; pass < 3; pass++)
            Assert.Equal(Pass(pass, glides: false), Pass(pass, glides: true));

        // Laid out again with handlers made once, a glide makes nothing.
        var (reached, count) = ((Action)(() => { }), 0);
        Action again = null!;
        again = () => glide.From(_node).Then(new Vector2(++count % 5, 0), 0.1f, reached).Then(Vector2.Zero, 0.1f).Go(again);
        again();
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A round lasts 0.2 s and the count starts at 1 with the first call. Three seconds add 12
        // rounds at four whole frames each, or 15 at exactly 0.2 s.
        Assert.InRange(count, 13, 16);
    }

    /// <summary>The frames on which a chain of waits rings, each wait made anew or all from one alarm.</summary>
    private List<int> RingFrames(bool fromOtherTweens, bool reusesAnAlarm)
    {
        var (frames, frame) = (new List<int>(), 0);
        Alarm? alarm = null;
        void Wait(float seconds, Action then)
        {
            // Runs the next step inside the ring itself, so a chained wait sets the alarm again
            // while its own callback is still running.
            void Ring()
            {
                frames.Add(frame);
                then();
            }

            if (reusesAnAlarm)
                (alarm ??= new Alarm()).Set(seconds, Ring);
            else
                Tween.After(seconds, Ring);
        }

        if (fromOtherTweens)
        {
            // The alarm stands later in the list than the tweens that set it.
            Tween.After(0.1f, () => Wait(0.2f, () => { }));
            // The first wait is over by about 0.3 s, before this one is set; overlapping waits
            // would replace each other on a shared alarm.
            Tween.After(0.5f, () => Wait(0.1f, () => { }));
            alarm = reusesAnAlarm ? new Alarm() : null;
        }
        else
        {
            Wait(0.1f, () => Wait(0.25f, () => Wait(0.05f, () => { })));
        }

        // Ring captures this loop counter, so it records the index of the frame being stepped: a
        // first wait of 0.1 s rings in the second frame, index 1.
        for (; frame < 40; frame++)
            _host.Step(1, 1 / 16f);
        return frames;
    }

    /// <summary>
    /// The cast drops part frames, so pass multiples of 1/16: 0.4375 gives 7 frames, but 0.1 would
    /// give only 1.
    /// </summary>
    private void Play(float seconds) => _host.Step((int)(seconds * 16), 1 / 16f);
}
