/*
 * Pictures each chapter's map from its loaded scene, then launches the game anew for each stage
 * and pictures it from the screen. The maps share one game and unload their scene when done, while
 * a stage starts from a fresh install so that no progress carries over from the one before.
 * Chapters marked as coming soon are left out of both.
 */
namespace Lumora.Tools;

/// <summary>Every stage as it opens, and every chapter's whole map.</summary>
public sealed class StageShots : ShotScript
{
    private const float MARGIN = 6;

    public override void Run(Studio studio)
    {
        studio.Launch();
        var chapters = ChapterListInfoAsset.Current;
        var playable = chapters.ChapterInfoAssets.Where(asset => !asset.IsComingSoonChapter).ToList();
        foreach (var asset in playable)
            TakeMap(studio, asset.Chapter.ToString(), asset.SceneReference);
        foreach (var asset in chapters.MiniChapterInfoAssets)
            TakeMap(studio, asset.MiniChapter.ToString(), asset.SceneReference);

        foreach (var (chapter, stage) in playable.SelectMany(
            asset => asset.StageInfoAssets, (asset, stage) => (asset.Chapter, stage.Id)))
        {
            studio.Launch().OpenChapter(chapter, stage);
            studio.Take($"stage-{chapter}-{stage}");
        }
    }

    private static void TakeMap(Studio studio, string name, SceneReference reference)
    {
        var scene = studio.Game.Host.Await(ContentLibrary.Current.LoadSceneAsync(reference));
        foreach (var cover in scene.Root.FindAllInChildren<LockedAreaCoverController>())
            cover.Node.IsActive = false;
        studio.Game.Wait(1);

        var areas = scene.Root.FindAllInChildren<Collider>().Where(collider => collider.Node.Find<Pickable>() is null);
        // The map is the union of the areas' bounds. Aggregate has no seed and throws on an empty
        // sequence, so a scene needs at least one collider that is not pickable.
        var map = areas.Select(area => area.Bounds).Aggregate((all, area) => all.Union(area)).Inflate(MARGIN);
        var pixels = map.Size * Sprite.PIXELS_PER_UNIT;
        using var picture = studio.Game.App.Snapshot(map, (int)pixels.X, (int)pixels.Y);
        studio.Keep($"map-{name}", picture);
        scene.Unload();
    }
}
