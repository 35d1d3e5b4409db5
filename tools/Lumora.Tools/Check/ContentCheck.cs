/*
 * Checks a baked content folder as a whole, then its chapters in parallel. A first host reads the
 * chapter list, counts the drawings and applies the shared rules; it is disposed before
 * ChapterCheck opens a host of its own for each scene. The errors of both steps end up in one
 * list, the shared ones first.
 */
namespace Lumora.Tools;

/// <summary>What checking a content folder found.</summary>
/// <param name="Drawings">How many different things are drawn, not counting recolours and poses.</param>
public sealed record ContentCheck(IReadOnlyList<string> Errors, IReadOnlyList<ChapterCheck> Chapters, int Drawings)
{
    /// <param name="only">The one chapter to check, in place of everything.</param>
    public static ContentCheck Run(string folder, string? only = null)
    {
        var findings = new Findings(ChapterListInfoAsset.ASSET_PATH + ".json");
        List<SceneReference> scenes = [];
        var drawings = 0;
        using (new HeadlessHost(contentDir: folder))
        {
            findings.Attempt(() =>
            {
                // Set before the steps that may fail, so that the chapters are still checked when
                // counting drawings or a shared rule meets broken content.
                scenes = ScenesOf(ChapterListInfoAsset.Current);
                drawings = CountDrawings(folder);
                if (only is null)
                    SharedRules.Apply(folder, findings);
            });
        }

        // The name to match is the last part of the bundle path: "chapters/park" answers to
        // "park".
        scenes.RemoveAll(scene => only is not null && Path.GetFileName(scene.Bundle) != only);
        // An unreadable list also leaves no scenes, but has already noted its error, so a missing
        // chapter is reported only when nothing else went wrong.
        findings.Require(scenes.Count > 0 || findings.Errors.Count > 0, only ?? "chapters",
            "There is no such chapter.", "Add its plan.");
        var chapters = scenes.InParallel(scene => ChapterCheck.Run(folder, scene)).ToList();
        return new ContentCheck([.. findings.Errors, .. chapters.SelectMany(chapter => chapter.Errors)], chapters, drawings);
    }

    private static List<SceneReference> ScenesOf(ChapterListInfoAsset list) =>
    [
        .. list.ChapterInfoAssets.Where(chapter => !chapter.IsComingSoonChapter).Select(chapter => chapter.SceneReference),
        .. list.MiniChapterInfoAssets.Select(mini => mini.SceneReference),
    ];

    /// <summary>
    /// Distinct runs over all bundles together, so a family found in several of them counts once.
    /// </summary>
    private static int CountDrawings(string folder) => ContentLibrary.Current.Manifest.Bundles.Keys
        .SelectMany(bundle => SpriteSheet.Read(folder, bundle).Sprites)
        .Select(sprite => sprite.Family)
        .Distinct()
        .Count();
}
