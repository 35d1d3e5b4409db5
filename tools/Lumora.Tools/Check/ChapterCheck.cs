namespace Lumora.Tools;

/// <summary>What checking one chapter or mini chapter found.</summary>
/// <param name="Summary">Its figures, in lines for its artist.</param>
/// <param name="Figures">Its figures, unless it does not load.</param>
/// <param name="Warnings">Where a chapter falls short of what a finished one holds.</param>
/// <param name="Hunt">How well its objects are hidden, once its rules could look at them.</param>
public sealed record ChapterCheck(
    string Summary, bool IsMini, IReadOnlyList<string> Errors, ChapterFigures? Figures = null,
    IReadOnlyList<string>? Warnings = null, HuntFigures? Hunt = null)
{
    // Each is held twice where the graphics driver runs in software.
    private const int MOST_MEGAPIXELS = 22;

    internal static ChapterCheck Run(string folder, SceneReference reference)
    {
        var findings = new Findings(reference.File);
        using var host = new HeadlessHost(contentDir: folder);
        ChapterScene? chapter = null;
        var isRecorded = true;
        HuntFigures? hunt = null;
        if (!findings.Attempt(() => chapter = ChapterScene.Read(host, reference)))
            return new ChapterCheck($"{reference}: does not load.", IsMini: false, findings.Errors);

        var megapixels = chapter!.Sheet.Sprites.DistinctBy(sprite => (sprite.Page, sprite.X, sprite.Y))
            .Sum(sprite => sprite.Width * sprite.Height) / 1e6;
        // Counted before the sight rules bring the scene to life and switch its objects about.
        var figures = ChapterFigures.Count(chapter, megapixels);

        // The other rules follow references, so they can only run once those are sound.
        if (findings.Attempt(() => new ReferenceRules(findings).Apply(chapter)) && findings.Errors.Count == 0)
        {
            StageRules.Apply(chapter, findings);
            ObjectRules.Apply(chapter, findings);
            ChainRules.Apply(chapter, findings);
            PropRules.Apply(chapter, findings);
            hunt = new SightRules(host, chapter, findings).Apply();
            isRecorded = IdRecord.Verify(folder, Path.GetFileName(reference.Bundle), chapter, findings);
        }

        findings.Require(megapixels <= MOST_MEGAPIXELS, "atlas",
            $"It holds {megapixels:0.0} million pixels; {MOST_MEGAPIXELS} fit.",
            "Reuse drawings, shorten flip-books or lay the ground at a lower density.");
        var shortfalls = chapter.IsMini ? [] : ChapterBar.ShortfallsOf(figures, [.. chapter.Stages.Select(stage => stage.Area)]);
        var warnings = shortfalls.Count == 0
            ? []
            : new[] { $"{chapter.Root.Name} is under the chapter bar: {string.Join("; ", shortfalls)}." };
        var summary = string.Join(Environment.NewLine, [
            figures.Summary + hunt?.Summary + (isRecorded ? "" : " Its ids are not recorded: it has not shipped."),
            .. figures.Stages.Select(stage => stage.Summary),
        ]);
        return new ChapterCheck(summary, chapter.IsMini, findings.Errors, figures, warnings, hunt);
    }
}
