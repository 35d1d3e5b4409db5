/*
 * Runs a piece of work and turns whatever it throws into error lines and an exit code of 1, which
 * the caller can return as its own.
 */
namespace Lumora.Content.Baking;

/// <summary>Reports what went wrong in content code as lines that a build shows as errors.</summary>
internal static class Failures
{
    private const int STACK_LINES = 4;

    /// <summary>Returns the exit code.</summary>
    public static int Report(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (Exception failure)
        {
            // Flatten opens nested aggregates, so that each failure is described by itself;
            // Distinct then drops lines that read alike.
            var causes = failure is AggregateException many ? [.. many.Flatten().InnerExceptions] : new[] { failure };
            foreach (var line in causes.Select(Describe).Distinct())
                Console.Error.WriteLine($"error BAKE: {line}");
            return 1;
        }
    }

    private static string Describe(Exception failure)
    {
        if (failure is ContentException)
            return failure.Message;

        var cause = failure.GetBaseException();
        var ourLines = (cause.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries)
            .Where(line => line.Contains(".cs:", StringComparison.Ordinal))
            .Select(line => line[(line.LastIndexOfAny(['/', '\\']) + 1)..]);
        return $"{cause.Message} ({string.Join(", from ", ourLines.Take(STACK_LINES))})";
    }
}
