/*
 * Implements the bench command, which starts its own program again in hidden roles. Without a
 * role, Compare picks the densest stage, brings a rehearsal game to it, and hands that game's data
 * folder to the start-up timing and to a measuring child. The child prints its figures as JSON on
 * standard output, and Compare merges them into one report. The bare window role draws one frame,
 * says it is ready and exits, which is what the start-up timing waits for.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Lumora.Desktop;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Lumora.Tools;

/// <summary>
/// Times the game beside a bare window. Each runs in a process of its own, so that start-up and memory are honest; the start is
/// the player's own program's.
/// </summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var role = new Option<string>("--role") { Hidden = true };
        var dataDir = Report.DataDirOption();
        var chapter = new Option<Chapter?>("--chapter") { Description = "Measures this chapter's densest stage, not the game's." };
        var command = new Command("bench", "Times the game beside a bare window that only draws sprites.") { role, dataDir, chapter };
        // The role names are the class names that the parent passes with nameof; no role, or an
        // unknown one, leads to Compare.
        command.SetAction(line => line.GetValue(role) switch
        {
            nameof(BareWindow) => ShowBareWindow(),
            nameof(GameBench) => MeasureGame(line.GetRequiredValue(dataDir)),
            _ => Compare(line.GetValue(dataDir), line.GetValue(chapter)),
        });
        return command;
    }

    private static int Compare(string? dataDir, Chapter? only)
    {
        using var rehearsal = new GameDriver(new GameSetup { DataDir = dataDir });
        var (chapter, stage) = FindDensestStage(rehearsal, only);
        // The measured processes open the chapter and stage they find in the saves, so the
        // rehearsal has to reach them first.
        rehearsal.SkipTo(chapter, stage);

        // The machine's load says how far to trust the timings; it is read where the system offers it.
        var figures = new JObject { ["stage"] = $"{chapter}.{stage}", ["machine_load"] = MachineLoad() };
        var failure = Report.Attempt("bench", () =>
        {
            // The start-up timing works on a copy of the saves, so it can go before the child,
            // which uses the folder itself.
            figures.Merge(StartBench.Measure(rehearsal.DataDir));
            figures.Merge(JObject.Parse(MeasureInChild(rehearsal.DataDir)));
        });
        return Report.Finish(failure, figures);
    }

    /// <summary>
    /// Takes the first field of the file, the load average over one minute, and gives null where
    /// the file is missing or the field is not a number.
    /// </summary>
    private static double? MachineLoad()
    {
        const string LOAD_FILE = "/proc/loadavg";
        return File.Exists(LOAD_FILE)
            && double.TryParse(File.ReadAllText(LOAD_FILE).Split(' ')[0], CultureInfo.InvariantCulture, out var load)
            ? load
            : null;
    }

    private static (Chapter Chapter, int Stage) FindDensestStage(GameDriver game, Chapter? only)
    {
        game.WaitFor<HomeLayoutController>();
        var stages = new List<(Chapter Chapter, int Stage, float Density)>();
        var chapters = ChapterListInfoAsset.Current.ChapterInfoAssets
            .Where(asset => !asset.IsComingSoonChapter && (only is null || asset.Chapter == only))
            .ToList();
        if (chapters.Count == 0)
            throw new ArgumentException($"{only} is not one of this game's chapters.");
        foreach (var asset in chapters)
        {
            var scene = game.Host.Await(ContentLibrary.Current.LoadSceneAsync(asset.SceneReference));
            var sprites = scene.Root.FindAllInChildren<SpriteRenderer>();
            // AddRange runs the query at once, while the scene is still loaded. Density is the
            // sprites overlapping an area divided by its size, so 100 sprites over 10 by 5 units
            // give 2, and a sprite on a border counts for each area it touches.
            stages.AddRange(
                from area in scene.Root.FindAllInChildren<AreaManager>()
                let bounds = area.AreaCollider.Bounds
                select (asset.Chapter, area.StageInfoAsset.Id,
                    sprites.Count(sprite => bounds.Overlaps(sprite.Bounds)) / bounds.Width / bounds.Height));
            scene.Unload();
        }

        // The first of equally dense stages wins; with no stage at all MaxBy throws.
        var densest = stages.MaxBy(stage => stage.Density);
        return (densest.Chapter, densest.Stage);
    }

    /// <summary>The figures of the game in a process of its own, so that its memory is its own.</summary>
    private static string MeasureInChild(string dataDir)
    {
        using var child = ToolProcess.Start("bench", "--role", nameof(GameBench), "--data-dir", dataDir);
        // Output is read to its end before waiting, since a child blocked on a full pipe would
        // never exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 ? output : throw new InvalidOperationException($"{nameof(GameBench)} failed.");
    }

    private static int ShowBareWindow()
    {
        using var window = GlWindow.Open(nameof(BareWindow));
        using var bare = new BareWindow(window, BareWindow.CROWD, BareWindow.SMALL_SPRITE_PIXELS);
        // The frame comes before the ready line, so the time taken up to that line includes it.
        bare.DrawFrame();
        Console.WriteLine(Launcher.READY);
        return 0;
    }

    private static int MeasureGame(string dataDir)
    {
        // The game goes first, as its memory figures would otherwise include the crowd's window
        // and atlas.
        var figures = GameBench.Measure(dataDir);
        figures.Merge(CrowdBench.Measure(dataDir));
        // The parent parses all of standard output as one JSON object, so nothing else may be
        // printed there; progress goes to standard error.
        Console.WriteLine(figures.ToString(Formatting.None));
        return 0;
    }
}
