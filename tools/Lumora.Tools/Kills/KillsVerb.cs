/*
 * Tests whether finished saves outlive a sudden end of the process, with one command in two roles.
 * Without --victim it is the parent: Run splits the kills into installs, plays these on parallel
 * threads and reports the errors. With --victim it is the child, which plays in the given folder
 * and prints changes to save files through WitnessedFiles. KillOnce reads those lines, kills the
 * child and hands them on to be compared with the files on disk.
 */
using System.CommandLine;
using Lumora.Platform;

namespace Lumora.Tools;

/// <summary>Kills a real process in the middle of play, again and again, and looks at what it has left on the disk.</summary>
internal static class KillsVerb
{
    private const int KILLS_AN_INSTALL = 5;
    private const int MOST_LINES_BEFORE_A_KILL = 240;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command =
            new Command("kills", "Kills the playing game outright and checks that no finished save is lost.") { count, victim };
        command.SetAction(line => line.GetValue(victim) is { } dataDir ? PlayUntilKilled(dataDir) : Run(line.GetValue(count)));
        return command;
    }

    private static int Run(int count)
    {
        // A count of 12 gives installs of 5, 5 and 2 kills. The numbers also seed the random
        // choices, so kill 7 draws the same ones in another run.
        var installs = Enumerable.Range(0, count).Chunk(KILLS_AN_INSTALL).InParallel(KillOneInstall);
        return Report.Finish(
            installs.SelectMany(install => install.Errors), new { kills = installs.Sum(install => install.Kills) });
    }

    /// <summary>
    /// Each victim plays on from the last one's files; in the end the bot must be able to finish a chapter with them.
    /// </summary>
    private static (int Kills, List<string> Errors) KillOneInstall(int[] seeds)
    {
        var (kills, errors, dataDir) = (0, new List<string>(), Directory.CreateTempSubdirectory("lumora-"));
        errors.AddRange(Report.Attempt("kills", () =>
        {
            foreach (var seed in seeds)
            {
                // The comparison must come before the next victim starts, because that one changes
                // the same files.
                errors.AddRange(WitnessedFiles.FindLosses(dataDir.FullName, KillOnce(dataDir.FullName, new Random(seed))));
                kills++;
            }

            using var game = new GameDriver(new GameSetup { DataDir = dataDir.FullName });
            new Bot(game).WinNextChapter();
            errors.AddRange(game.Host.Log.Errors);
        }));
        dataDir.Delete(recursive: true);
        return (kills, errors);
    }

    /// <returns>All that the victim printed.</returns>
    private static List<string> KillOnce(string dataDir, Random random)
    {
        using var victim = ToolProcess.Start("kills", "--victim", dataDir);
        var testimony = new List<string>();
        for (var lines = random.Next(1, MOST_LINES_BEFORE_A_KILL); lines > 0; lines--)
            testimony.Add(victim.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException("The game ended before it was killed."));

        // Waits 0 to 3 ms, so that the kill can also land inside a change and not just after a
        // printed line.
        Thread.Sleep(random.Next(4));
        victim.Kill();
        // What the victim printed before it died may still be in the pipe. Without it, a finished
        // change would be missing from the testimony.
        testimony.AddRange(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries));
        victim.WaitForExit();
        return testimony;
    }

    private static int PlayUntilKilled(string dataDir)
    {
        using var game = new GameDriver(
            new GameSetup { DataDir = dataDir, BeforeStart = app => app.Services.Add<IFileStore>(new WitnessedFiles()) });
        new Bot(game).PlayUntil(() => game.Host.Log.Errors.Count > 0);
        Console.Error.WriteLine(game.Host.Log.DescribeErrors());
        return 1;
    }
}
