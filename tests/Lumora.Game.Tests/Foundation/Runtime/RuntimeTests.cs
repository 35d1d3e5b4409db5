/*
 * Checks coroutines, singletons, the thread dispatcher and the pools by stepping a headless host
 * frame by frame. Routines get fixed time steps where durations matter, so that their length can
 * be stated in whole frames. They note their actions in the shared call list, whose order is part
 * of what is checked, and FramesOf runs a routine to its end and counts the frames.
 */
namespace Lumora.Game.Tests.Foundation;

public sealed class RuntimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 1/16 second a frame, 0.25 seconds take 4 frames, and 3 paused ones make 7. A wait of zero
    /// still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.25f, 0, 4)]
    [InlineData(0.25f, 3, 7)]
    public void A_wait_counts_its_first_frame_and_no_paused_one(float seconds, int pausedFrames, int frames)
    {
        var wait = CoroutineManager.WaitForSecondsCoroutine(
            seconds, () => 1 / 16f, null, () => Clock.Frame > 0 && Clock.Frame <= pausedFrames);
        Assert.Equal(frames, FramesOf(wait));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Frame_waits_take_exactly_their_frames(int frames)
    {
        // Zero frames means that the routine is over as soon as it is started.
        Assert.Equal(frames, FramesOf(CoroutineManager.WaitForFramesCoroutine(frames)));
        Assert.Equal(frames, FramesOf(CoroutineManager.RunDelayedInFramesCoroutine(null, frames)));
    }

    /// <summary>
    /// Steps of 0.25 reach 1 on the fifth call, and a length of zero goes straight to 1. An
    /// interrupt at frame 2 leaves the value at 0.25 but still runs the end action.
    /// </summary>
    [Theory]
    [InlineData(0, 99, "1 done")]
    [InlineData(1, 99, "0 0.25 0.5 0.75 1 done")]
    [InlineData(1, 2, "0 0.25 done")]
    public void A_lerp_ends_on_exactly_one_unless_interrupted(float seconds, int interruptAt, string calls)
    {
        FramesOf(CoroutineManager.LerpCoroutine(
            t => _calls.Add(FormattableString.Invariant($"{t}")), Note("done"), () => Clock.Frame >= interruptAt, () => 0.25f,
            seconds));
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void Each_routine_answers_an_interrupt_in_its_own_way()
    {
        static bool Interrupt() => Clock.Frame >= 2;
        IEnumerator<Wait>[] routines =
        [
            CoroutineManager.WaitUntil(() => false, Note("until"), Interrupt),
            CoroutineManager.RunDelayedCoroutine(9, Note("delayed"), Interrupt),
            CoroutineManager.RunDelayedCoroutine(9, Note("insistent"), Interrupt, shouldInvokeActionOnInterrupt: true),
            CoroutineManager.RunInEveryUpdateForAWhileCoroutine(9, () => { }, Note("while"), Interrupt),
            CoroutineManager.RunPeriodicallyForAWhileCoroutine(9, 5, Note("tick"), 0, Note("periodic"), Interrupt),
            CoroutineManager.RunForeverInEveryUpdateCoroutine(() => { }, Note("forever"), Interrupt),
        ];
        var running = Array.ConvertAll(routines, routine => routine.StartCoroutine());
        _host.Step(2);

        Assert.DoesNotContain(running, routine => routine.IsRunning);
        // The periodic routine ticks at once and again when interrupted, but skips its end action.
        // A delayed action runs on an interrupt only when asked to, the endless routine runs its
        // end action, and the waiting and for-a-while ones end silently.
        Assert.Equal(["tick", "insistent", "tick", "forever"], _calls);
    }

    [Fact]
    public void A_periodic_routine_acts_once_a_period_until_its_time_is_up()
    {
        var frames = FramesOf(CoroutineManager.RunPeriodicallyForAWhileCoroutine(
            2.5f, 1, () => _calls.Add($"{Clock.Frame}"), firstTimeDelay: 0.5f, Note("done"), deltaTimeFunction: () => 0.25f));
        // The first action comes after 0.5 seconds, at frame 2, and the next ones 4 frames apart.
        // The 2.5 seconds start after that delay, so the end is at 3 seconds, or frame 12.
        Assert.Equal(("2 6 10 done", 12), (string.Join(' ', _calls), frames));
    }

    [Fact]
    public void A_routine_ends_with_its_owner_but_falls_back_to_the_host_when_that_is_gone()
    {
        var owner = new Manager();
        var scene = _host.Load(new Node { owner });
        CoroutineManager.RunDelayedInFramesCoroutine(Note("owned")).StartCoroutine(owner);
        // The first routine is still waiting for its frame and goes with its owner.
        scene.Unload();
        // The owner is already gone, so the host runs this one.
        CoroutineManager.RunDelayedInFramesCoroutine(Note("adopted")).StartCoroutine(owner);
        _host.Step(2);
        Assert.Equal(["adopted"], _calls);
    }

    [Fact]
    public void A_singleton_is_made_once_outlives_a_duplicate_is_replaced_when_destroyed_and_goes_at_quit()
    {
        var first = Manager.Instance;
        var duplicate = new Manager();
        _host.Load(new Node { duplicate });
        _host.Step();
        // The duplicate is destroyed without its OnCreate having run, so set-up code there never
        // works on a second instance.
        Assert.Equal((first, true, false, true), (Manager.Instance, first.IsSetUp, duplicate.IsSetUp, duplicate.IsDestroyed));
        Assert.StartsWith($"Instance of {typeof(Manager).FullName} already exists", Assert.Single(_host.Log.Errors));

        first.Node.DestroyNow();
        Assert.NotSame(first, Manager.Instance);
        _host.App.Quit();
        // After quitting, Instance is null and no new one is made, so code that runs at shutdown
        // must expect that.
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void Dispatched_actions_run_in_order_on_the_main_thread_and_survive_a_failure()
    {
        var main = Environment.CurrentManagedThreadId;
        _host.Await(Background.Run(() =>
        {
            ThreadDispatcher.AddAction(() => _calls.Add($"first {Environment.CurrentManagedThreadId == main}"));
            // The failure is logged, and the action queued after it still runs.
            ThreadDispatcher.AddAction(() => throw new InvalidOperationException());
            // Adding from within a running action must neither block nor lose the new one; the
            // second step leaves a frame for it.
            ThreadDispatcher.AddAction(() => ThreadDispatcher.AddAction(Note("nested")));
        }));
        _host.Step(2);
        Assert.Equal(["first True", "nested"], _calls);
        Assert.Single(_host.Log.Exceptions);
    }

    [Fact]
    public void Pools_hand_back_what_came_last_and_forget_destroyed_nodes()
    {
        var lists = new ObjectPool<List<int>>();
        lists.Push([[1], [2]]);
        // Last in, first out, and a new list once the pool is empty.
        Assert.Equal([[2], [1], []], [lists.Pull(), lists.Pull(), lists.Pull()]);

        var (root, nodes) = (_host.Load().Root, new NodePool<Node>(() => new Node()));
        var (kept, lost) = (nodes.Spawn(root), nodes.Spawn(root));
        kept.LocalScale = default;
        // Returning a node twice must store it once, or two callers would share it; the second
        // spawn below checks that. The destroyed node lies on top and has to be passed over.
        Array.ForEach([kept, kept, lost], nodes.Despawn);
        lost.DestroyNow();
        // The scale was spoilt above, so a spawn must reset it as well as activate the node.
        Assert.Equal((kept, true, Vector2.One), (nodes.Spawn(root), kept.IsActive, kept.LocalScale));
        Assert.NotSame(kept, nodes.Spawn(root));

        var made = 0;
        var ahead = new NodePool<Node>(() => new Node($"{++made}"));
        ahead.MakeAhead(root, 2);
        // The count is a level to fill up to and not a number to add, so the second call makes
        // nothing.
        ahead.MakeAhead(root, 2);
        Assert.Equal((2, false), (made, root.Children[^1].IsActive));
        Assert.Equal(["2", "1", "3"], [ahead.Spawn(root).Name, ahead.Spawn(root).Name, ahead.Spawn(root).Name]);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private long FramesOf(IEnumerator<Wait> steps)
    {
        // The frame is read before the start, so a routine that ends at once counts 0.
        var (start, routine) = (Clock.Frame, steps.StartCoroutine());
        _host.StepUntil(() => !routine.IsRunning);
        return Clock.Frame - start;
    }

    private sealed class Manager : SingletonComponent<Manager>
    {
        public bool IsSetUp { get; private set; }

        /// <summary>
        /// True only if the instance is already registered when OnCreate runs, so set-up code may
        /// use Instance.
        /// </summary>
        protected override void OnCreate() => IsSetUp = InstanceExists;
    }
}
