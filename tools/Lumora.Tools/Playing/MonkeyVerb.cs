/*
 * Runs the monkey over a range of seeds, with a separate game for each and several at a time on
 * parallel threads. Run launches a game, may skip ahead in it, shakes it and then has the bot win
 * a chapter, which shows that the save data is still playable. The results are merged into one
 * list of visited screens and one report.
 */
using System.CommandLine;

namespace Lumora.Tools;

/// <summary>Shakes the game with random input, after which the bot must still be able to win.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>(
            "--seeds")
        { Description = "How many seeds to run, each in a game of its own.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames") { Description = "How long each is shaken.", DefaultValueFactory = _ => 20_000 };
        var dataDir = Report.DataDirOption();
        var command = new Command("monkey", "Clicks, drags, minimises and kills at random.") { seed, seeds, frames, dataDir };
        command.SetAction(line =>
        {
            // With --seed 5 and --seeds 3 the seeds are 5, 6 and 7. A given data folder is divided
            // into subfolders of those names, since games that run at once must not share saves.
            var runs = Enumerable.Range(line.GetValue(seed), line.GetValue(seeds)).InParallel(each =>
                Run(each, line.GetValue(frames), line.GetValue(dataDir) is { } folder ? Path.Combine(folder, $"{each}") : null));
            var screens = runs.SelectMany(run => run.Visited).Distinct().Order().ToList();
            Console.WriteLine($"Visited: {string.Join(", ", screens)}");
            return Report.Finish(
                runs.SelectMany(run => run.Errors),
                new { seeds = runs.Count, screens = screens.Count, stuck = runs.Count(run => run.IsStuck) });
        });
        return command;
    }

    private static (bool IsStuck, string[] Errors, HashSet<string> Visited) Run(int seed, int frames, string? dataDir)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed, DataDir = dataDir });
        var monkey = new Monkey(game, seed);
        var failure = Report.Attempt("stuck", () =>
        {
            // One seed in four starts as a new player; the others start further on, where there is more to break.
            game.WaitFor<HomeLayoutController>();
            // Seed 4 starts afresh, seed 5 skips ahead but keeps the tutorials, and seeds 6 and 7
            // skip those as well. The remainder by the number of chapters keeps the index in
            // range.
            if (seed % 4 > 0)
                game.SkipTo(Bot.PlayableChapters[seed % Bot.PlayableChapters.Count], skipsTutorials: seed % 4 > 1);

            monkey.Run(frames);
            new Bot(game).WinNextChapter();
        });
        // The screens visited before a failure still count, because the monkey is created outside
        // the attempt.
        return (failure.Length > 0, [.. failure.Concat(game.Exceptions).Select(error => $"Seed {seed}: {error}")],
            monkey.Visited);
    }
}
