/*
 * Defines the command-line verb whose action opens the target folder, runs the whole bake into it
 * and prints how many files changed.
 */
using System.CommandLine;

namespace Lumora.Content.Baking;

/// <summary>The <c>bake</c> verb, which every build runs.</summary>
internal static class BakeCommand
{
    public static Command Create()
    {
        var sources = new Argument<string>("sources") { Description = "The repository's content folder" };
        var target = new Argument<string>("target") { Description = "An empty folder, or one that was baked before" };
        var command = new Command("bake", "Bakes whatever has changed since the last bake.") { sources, target };
        command.SetAction(given => Failures.Report(() =>
        {
            // Comes before any baking: the constructor throws on a non-empty folder without a bake
            // memory, so a mistyped target loses nothing.
            var output = new BakeOutput(given.GetRequiredValue(target));
            Baker.BakeAll(given.GetRequiredValue(sources), output);
            // Counts a rewritten manifest, but not swept files or the bake memory.
            Console.WriteLine($"Baked the content: {output.Changed.Count} files changed.");
        }));
        return command;
    }
}
