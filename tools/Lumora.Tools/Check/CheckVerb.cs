/*
 * Defines the check command, which runs ContentCheck over the baked folder and reports what it
 * found. Chapter summaries are printed first, then the warnings, and Report.Finish gets the errors
 * with a set of figures. Warnings reach it only as a count, separate from the errors.
 */
using System.CommandLine;

namespace Lumora.Tools;

/// <summary>Loads all content through the real loader and applies the content rules.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var content = new Option<string>("--content")
        {
            Description = "The baked folder.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "content"),
        };
        var chapter = new Option<string>("--chapter") { Description = "Checks only this chapter or mini chapter." };
        var command = new Command("check", "Loads all content and applies the content rules.") { content, chapter };
        command.SetAction(line =>
        {
            var result = ContentCheck.Run(Path.GetFullPath(line.GetRequiredValue(content)), line.GetValue(chapter));
            // Warnings are null for a chapter that did not load, hence the empty fallback.
            var warnings = result.Chapters.SelectMany(checkedChapter => checkedChapter.Warnings ?? []).ToList();
            foreach (var checkedChapter in result.Chapters)
                Console.WriteLine(checkedChapter.Summary);
            warnings.ForEach(warning => Console.WriteLine($"warning: {warning}"));

            // The per-chapter figures are keyed by the chapter's root name, and ToDictionary
            // throws on a repeated key, so those names must differ. Chapters that did not load
            // have no figures and are left out here, though their errors are still passed on.
            return Report.Finish(result.Errors, new
            {
                chapters = result.Chapters.Count(checkedChapter => !checkedChapter.IsMini),
                mini_chapters = result.Chapters.Count(checkedChapter => checkedChapter.IsMini),
                drawings = result.Drawings,
                figures = result.Chapters.Where(checkedChapter => checkedChapter.Figures is not null)
                    .ToDictionary(checkedChapter => checkedChapter.Figures!.Name, checkedChapter => FiguresOf(checkedChapter)),
                warnings = warnings.Count,
            });
        });
        return command;
    }

    /// <summary>
    /// Only for a check that has figures; the caller filters out the others.
    /// </summary>
    private static object FiguresOf(ChapterCheck chapter)
    {
        var figures = chapter.Figures!;
        // The hunt is null when broken references kept the sight rules from running. Its two
        // values are then null rather than zero, so that "not measured" cannot be read as "nothing
        // hidden". A mean of 0.876 is given as 0.88.
        return new
        {
            stages = figures.Stages.Count,
            mandatory = figures.Mandatory,
            optional = figures.Optional,
            kinds = figures.Kinds,
            drawings = figures.Drawings,
            megapixels = figures.Megapixels,
            under_bar = chapter.Warnings?.Count > 0,
            partly_hidden = chapter.Hunt?.PartlyHidden,
            mean_seen = chapter.Hunt is { } hunt ? Math.Round(hunt.MeanSeen, 2) : (double?)null,
            per_stage = figures.Stages.Select(stage => new
            {
                stage = stage.Stage,
                placed = stage.Placed,
                people_and_animals = stage.Living,
                moving = stage.Moving,
                tap_reactions = stage.TapReactions,
            }),
        };
    }
}
