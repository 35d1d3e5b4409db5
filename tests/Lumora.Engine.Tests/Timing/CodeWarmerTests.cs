/*
 * Checks that CodeWarmer compiles the given types' methods ahead of their first call. Start
 * returns something to join, and once that is done the tests compare the runtime's count of
 * methods compiled on the current thread before and after using the types. Counting this thread
 * alone keeps compilation elsewhere out of the result. The small nested types exist to be warmed,
 * so calling them before the measured stretch would spoil it.
 */
using System.Reflection;
using System.Runtime;

namespace Lumora.Engine.Tests.Timing;

public sealed class CodeWarmerTests
{
    [Fact]
    public void What_was_compiled_ahead_compiles_nothing_at_its_first_call_and_no_type_is_started_off_its_thread()
    {
        CodeWarmer.Start([typeof(Plain), typeof(Shared<>), typeof(Started), typeof(Stamped)]).Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Sum(4) gives 1 + 2 + 3 = 6, "four" has four characters and adds 2, and the boxed 4 has
        // one and adds 0: 8 together. Both closed types use the code compiled for the open one, as
        // their arguments are reference types.
        var sum = new Plain().Sum(4) + new Shared<string>("four").Length + new Shared<object>(4).Length;
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((8, 0), (sum, compiled));
        // A static initialiser runs on the thread that first needs it, so an id other than this
        // one would mean that the warmer had started the type.
        Assert.Equal(Environment.CurrentManagedThreadId, Started.Thread);
        Assert.Equal(Environment.CurrentManagedThreadId, new Stamped().Thread);
    }

    [Fact]
    public void An_async_method_compiled_ahead_compiles_nothing_when_it_first_waits_and_goes_on()
    {
        // The compiler turns an async method into a nested, non-public state machine, which has to
        // be passed along for its code to be ready too.
        CodeWarmer.Start([typeof(Warmed), .. typeof(Warmed).GetNestedTypes(BindingFlags.NonPublic)]).Join();

        // The cold one also compiles what all such methods share, so that the warmed one is weighed alone.
        Assert.InRange(CompiledWhileAwaiting(Cold.TwiceAsync), 1, int.MaxValue);
        Assert.Equal(0, CompiledWhileAwaiting(Warmed.TwiceAsync));
    }

    [Fact]
    public void The_library_code_that_our_code_runs_over_values_is_compiled_ahead_with_it()
    {
        CodeWarmer.Start([typeof(Tally), typeof(Mark), typeof(Shade)]).Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // Only the three types were named to the warmer, but Count also runs List<Mark> and
        // Dictionary<Shade, int>. Generic code over value types is compiled for each of them, so
        // it must be ready as well.
        var total = new Tally().Count([new Mark(Shade.Dark, 2), new Mark(Shade.Light, 3), new Mark(Shade.Dark, 4)]);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((6, 0), (total, compiled));
    }

    private static int CompiledWhileAwaiting(Func<Task<int>, Task<int>> twice)
    {
        var gate = new TaskCompletionSource<int>();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        // The gate is not completed yet, so the method has to suspend; setting the result then
        // lets it go on before the second count.
        var task = twice(gate.Task);
        gate.SetResult(21);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal(42, task.Result);
        return (int)compiled;
    }

    private static class Cold
    {
        public static async Task<int> TwiceAsync(Task<int> value) => 2 * await value.ConfigureAwait(false);
    }

    private static class Warmed
    {
        public static async Task<int> TwiceAsync(Task<int> value) => 2 * await value.ConfigureAwait(false);
    }

    private enum Shade { Light, Dark }

    private readonly record struct Mark(Shade Shade, int Weight);

    private sealed class Tally
    {
        public int Count(Mark[] marks)
        {
            var kept = new List<Mark>();
            var byShade = new Dictionary<Shade, int>();
            foreach (var mark in marks)
            {
                kept.Add(mark);
                byShade[mark.Shade] = byShade.GetValueOrDefault(mark.Shade) + mark.Weight;
            }
            // The dark marks weigh 2 + 4 = 6; -1 would show that a collection had lost something.
            return byShade.TryGetValue(Shade.Dark, out var dark) && kept.Count == 3 ? dark : -1;
        }
    }

    private sealed class Plain
    {
        public int Sum(int count)
        {
            var sum = 0;
            for (var i = 1; i < count; i++)
                sum += i;
            return sum;
        }
    }

    private sealed class Shared<T>(T value) where T : class
    {
        public int Length => value.ToString()!.Length == 4 ? 2 : 0;
    }

    private static class Started
    {
        public static readonly int Thread = Environment.CurrentManagedThreadId;
    }

    private sealed class Stamped
    {
        private static readonly int s_thread = Environment.CurrentManagedThreadId;

        public int Thread => s_thread;
    }
}
