using System.Runtime;

namespace Lumora.Engine.Tests.Timing;

public sealed class CodeWarmerTests
{
    [Fact]
    public void What_was_compiled_ahead_compiles_nothing_at_its_first_call_and_no_type_is_started_off_its_thread()
    {
        CodeWarmer.Start([typeof(Plain), typeof(Shared<>), typeof(Started), typeof(Stamped)]).Join();

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var sum = new Plain().Sum(4) + new Shared<string>("four").Length + new Shared<object>(4).Length;
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((8, 0), (sum, compiled));
        Assert.Equal(Environment.CurrentManagedThreadId, Started.Thread);
        Assert.Equal(Environment.CurrentManagedThreadId, new Stamped().Thread);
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
