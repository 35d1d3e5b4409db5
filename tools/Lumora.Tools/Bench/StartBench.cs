using System.Diagnostics;
using System.Globalization;
using Lumora.Desktop;
using Newtonsoft.Json.Linq;

namespace Lumora.Tools;

/// <summary>
/// Times the program that a player runs, from its launch until its home screen is drawn and answers, beside a bare window
/// that opens and draws one frame. They take turns, so that a busy machine slows them alike. The first start on a folder,
/// which has no note yet of what to compile ahead, is given on its own; the ratio is of the starts that a returning player
/// makes.
/// </summary>
internal static class StartBench
{
    private const int ROUNDS = 3;
    private const int QUIT_SECONDS = 30;
    private const string DRAFT = ".tmp";

    /// <param name="dataDir">Saves to start on; the starts get a copy, so that they change nothing that is measured later.</param>
    public static JObject Measure(string dataDir)
    {
        var (figures, game, bare) = (new JObject(), new List<double>(), new List<double>());
        var scratch = Directory.CreateTempSubdirectory("lumora-start-");
        try
        {
            var copy = Copy(dataDir, scratch.FullName);
            var bareFirst = TimeStart(ToolProcess.Start("bench", "--role", nameof(BareWindow)), quits: true);
            var first = StartGame(copy);
            Console.Error.WriteLine($"first_start_ms: {first:0} beside {bareFirst:0}");
            for (var round = 0; round < ROUNDS; round++)
            {
                bare.Add(TimeStart(ToolProcess.Start("bench", "--role", nameof(BareWindow)), quits: true));
                game.Add(StartGame(copy));
            }

            figures["first_start_ms"] = Math.Round(first);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        Console.Error.WriteLine($"start_ms_each: {string.Join(' ', game.Select(ms => $"{ms:0}"))}");
        Console.Error.WriteLine($"bare_start_ms_each: {string.Join(' ', bare.Select(ms => $"{ms:0}"))}");
        var (gameMs, bareMs) = (Timing.Percentile(game, 0.5), Timing.Percentile(bare, 0.5));
        figures.Merge(JObject.FromObject(new
        {
            start_ratio = Math.Round(gameMs / bareMs, 2),
            start_ms = Math.Round(gameMs),
            bare_start_ms = Math.Round(bareMs),
        }));
        return figures;
    }

    private static double StartGame(string dataDir) =>
        TimeStart(ToolProcess.StartDesktop("--data-dir", dataDir, "--announce-ready"), quits: false);

    /// <param name="quits">Whether the child ends by itself once it is ready; the game is asked to quit as a player would.</param>
    private static double TimeStart(Process child, bool quits)
    {
        using var _ = child;
        var watch = Stopwatch.StartNew();
        string? line;
        while ((line = child.StandardOutput.ReadLine()) is not null && line != Launcher.READY)
        {
        }

        var milliseconds = watch.Elapsed.TotalMilliseconds;
        if (line is not null && !quits)
            AskToQuit(child);
        if (!child.WaitForExit(TimeSpan.FromSeconds(QUIT_SECONDS)))
            child.Kill();
        return line is not null && child.ExitCode == 0
            ? milliseconds
            : throw new InvalidOperationException($"{Path.GetFileName(child.StartInfo.FileName)} did not start and quit cleanly.");
    }

    /// <summary>As the close button or a logout would, so that the game leaves its folder as a player's game does.</summary>
    private static void AskToQuit(Process child)
    {
        if (OperatingSystem.IsWindows())
        {
            child.CloseMainWindow();
            return;
        }

        using var signal = Process.Start("kill", ["-TERM", child.Id.ToString(CultureInfo.InvariantCulture)]);
        signal.WaitForExit();
    }

    /// <summary>
    /// Copies the saves of a game that is still running, which writes each file whole beside it as a draft and then renames the
    /// draft over it, and may delete a file. The drafts are left behind: one may be half written, or gone before it is read.
    /// </summary>
    private static string Copy(string dataDir, string copy)
    {
        foreach (var file in Directory.EnumerateFiles(dataDir, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(DRAFT, StringComparison.Ordinal))
                continue;

            var target = Path.Combine(copy, Path.GetRelativePath(dataDir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            try
            {
                File.Copy(file, target);
            }
            catch (FileNotFoundException)
            {
                // The game deleted it after it was listed.
            }
        }

        return copy;
    }
}
