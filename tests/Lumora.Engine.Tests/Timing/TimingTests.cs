/*
 * Checks delays, background work and routines on a headless host whose frames the tests step by
 * hand. Work is started first, frames are stepped, then flags, counters or the order of recorded
 * steps are compared. xUnit builds a new instance per test, so no test inherits another's host.
 */
namespace Lumora.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Delays_run_on_game_time_which_a_hold_stops_and_a_stall_cannot_jump()
    {
        var (delay, unscaled) = (Clock.Delay(1), Clock.DelayUnscaled(1));
        using (Clock.Hold())
            _host.StepSeconds(2);
        // The stalled frame must count for less than the full second but for roughly 0.05 s or
        // more, since the 0.95 s stepped below has to finish the delay.
        _host.Step(1, frameSeconds: 30);
        Assert.Equal((false, true), (delay.IsCompleted, unscaled.IsCompleted));

        _host.StepSeconds(0.95f);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void Background_work_comes_back_to_the_main_thread_in_the_next_frame_and_its_failure_is_logged()
    {
        int? resumedOn = null;
        WorkAsync().Forget();
        _host.Step(2);

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        Assert.Contains("lost", Assert.Single(_host.Log.Exceptions), StringComparison.Ordinal);

        async Task WorkAsync()
        {
            await Background.Run(() => Thread.Sleep(20));
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("lost");
        }
    }

    [Fact]
    public void Quitting_waits_for_a_chain_of_background_work()
    {
        var saved = 0;
        SaveTwiceAsync().Forget();
        // The second background run begins only once the first has resumed, so quitting must keep
        // running continuations and not just wait for work already pending.
        _host.App.Quit();
        Assert.Equal(2, saved);

        async Task SaveTwiceAsync()
        {
            await Background.Run(() => Thread.Sleep(20));
            saved++;
            await Background.Run(() => Thread.Sleep(20));
            saved++;
        }
    }

    [Fact]
    public void A_routine_starts_at_once_nests_without_losing_frames_and_dies_with_its_owner()
    {
        var owner = new Pickable();
        _host.Load(new Node { owner });
        var steps = new List<string>();

        var ended = owner.StartRoutine(Outer()).AsTask();
        Assert.Equal(["outer", "inner"], steps);
        _host.Step();
        Assert.Equal("after", steps[^1]);

        // Deactivating the owner cuts the routine off in its one-second wait.
        owner.Node.IsActive = false;
        _host.StepSeconds(2);
        Assert.Equal(["outer", "inner", "after", "released"], steps);
        Assert.True(ended.IsCompleted);

        IEnumerator<Wait> Outer()
        {
            // A using inside an iterator also runs when the enumerator is disposed between yields,
            // so "released" proves the routine disposes what it abandons.
            using var held = R3.Disposable.Create(() => steps.Add("released"));
            steps.Add("outer");
            yield return Wait.For(Inner());
            steps.Add("after");
            yield return Wait.Seconds(1);
            steps.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.NextFrame;
        }
    }
}
