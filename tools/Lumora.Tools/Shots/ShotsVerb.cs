/*
 * Builds the shots command, whose action finds the subclasses of ShotScript by reflection and runs
 * them in parallel, each with its own Studio and so its own game. The problems and picture counts
 * of the runs are then merged into one report, whose result the command returns.
 */
using System.CommandLine;

namespace Lumora.Tools;

/// <summary>Draws every screen, popup state, stage and map to a folder of PNGs.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var locale =
            new Option<string>("--locale") { Description = "The language.", DefaultValueFactory = _ => Locale.English.Code };
        locale.AcceptOnlyFromAmong([.. Locale.All.Select(known => known.Code)]);
        var only = new Option<string>("--only") { Description = "Runs only the scripts whose names hold this text." };

        var command = new Command("shots", "Draws every screen, popup state, stage and map.") { folder, locale, only };
        command.SetAction(
            line => Run(line.GetRequiredValue(folder), Locale.Find(line.GetRequiredValue(locale))!, line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, Locale locale, string only)
    {
        // Without --only the text is empty, which every name contains, so all the scripts run.
        // Case is ignored, so "stage" picks StageShots.
        var results = typeof(ShotScript).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotScript)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .InParallel(type => Shoot((ShotScript)Activator.CreateInstance(type)!, folder, locale));
        return Report.Finish(results.SelectMany(result => result.Problems), new { shots = results.Sum(result => result.Shots) });
    }

    private static (int Shots, IReadOnlyList<string> Problems) Shoot(ShotScript script, string folder, Locale locale)
    {
        using var studio = new Studio(folder, locale);
        var failure = Report.Attempt(script.GetType().Name, () => script.Run(studio));
        // Evaluated before the studio is disposed, while its game's exceptions can still be read.
        // A failure is added to the pictures and problems gathered up to then.
        return (studio.ShotCount, [.. studio.Problems, .. failure]);
    }
}
