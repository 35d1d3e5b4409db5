namespace Lumora.Tools;

/// <summary>What checking one chapter or mini chapter found.</summary>
/// <param name="Summary">Its figures, in a line for its artist.</param>
public sealed record ChapterCheck(string Summary, bool IsMini, IReadOnlyList<string> Errors)
{
    // Each is held twice where the graphics driver runs in software.
    private const int MOST_MEGAPIXELS = 22;

    internal static ChapterCheck Run(string folder, SceneReference reference)
    {
        var findings = new Findings(reference.File);
        using var host = new HeadlessHost(contentDir: folder);
        ChapterScene? chapter = null;
        var isRecorded = true;
        if (!findings.Attempt(() => chapter = ChapterScene.Read(host, reference)))
            return new ChapterCheck($"{reference}: does not load.", IsMini: false, findings.Errors);

        // The other rules follow references, so they can only run once those are sound.
        if (findings.Attempt(() => new ReferenceRules(findings).Apply(chapter!)) && findings.Errors.Count == 0)
        {
            StageRules.Apply(chapter!, findings);
            ObjectRules.Apply(chapter!, findings);
            ChainRules.Apply(chapter!, findings);
            new SightRules(host, chapter!, findings).Apply();
            isRecorded = IdRecord.Verify(folder, Path.GetFileName(reference.Bundle), chapter!, findings);
        }

        var megapixels = chapter!.Sheet.Sprites.DistinctBy(sprite => (sprite.Page, sprite.X, sprite.Y))
            .Sum(sprite => sprite.Width * sprite.Height) / 1e6;
        findings.Require(megapixels <= MOST_MEGAPIXELS, "atlas",
            $"It holds {megapixels:0.0} million pixels; {MOST_MEGAPIXELS} fit.",
            "Reuse drawings, shorten flip-books or lay the ground at a lower density.");
        var summary = Summarise(chapter, megapixels) + (isRecorded ? "" : " Its ids are not recorded: it has not shipped.");
        return new ChapterCheck(summary, chapter.IsMini, findings.Errors);
    }

    private static string Summarise(ChapterScene chapter, double megapixels)
    {
        var optional = chapter.Items.Count(item => item.IsOptionalItem);
        return $"{chapter.Root.Name}: {chapter.Stages.Count} stages, {chapter.Items.Count - optional} + {optional} objects"
            + $" of {chapter.Items.DistinctBy(item => item.CollectibleItemInfo).Count()} kinds,"
            + $" {chapter.Sheet.Sprites.DistinctBy(sprite => sprite.Family).Count()} drawings, {megapixels:0.0} million pixels.";
    }
}
