/*
 * Turns a map with a single stage into a mini chapter's info asset and adds the components that
 * run it. Complete checks the stage count, fills the assets, centres the map and then adds the
 * managers. The stage's asset is shared by the chapter's asset and the stage's manager.
 */
using Lumora.Content.Baking;

namespace Lumora.Content.Authoring;

/// <summary>A mini chapter: a map with one stage.</summary>
public abstract class MiniChapterPlan(MiniChapter miniChapter) : ScenePlan(miniChapter.ToString())
{
    internal override object Complete(Map map, Sprite card)
    {
        // Matches a list of exactly one, so none or two throw before any text or component is
        // added here.
        if (map.Stages is not [var stage])
            throw map.Error(map.Node, "A mini chapter has exactly one stage.", "Remove the others.");

        var stageAsset = new MiniChapterStageInfoAsset { Id = stage.Id, StageSharedSettings = new StageSharedSettings(Camera) };
        // The time limit sits here, not on the stage's asset, and the count includes optional
        // objects.
        var asset = new MiniChapterInfoAsset
        {
            MiniChapter = miniChapter,
            MiniChapterName = map.Say("Name", Name),
            MiniChapterEndMessage = map.Say("EndMessage", EndMessage),
            MiniChapterBackground = card,
            SceneReference = Scene,
            CameraDefaultSettings = Camera,
            TimeLimit = stage.Seconds,
            MiniChapterMusicPlaylist = Music,
            TotalCollectibleItemsCount = map.Findables.Count,
            MiniChapterStageSafeZoneOffsets = Padding.All(1.5f, 6),
            MiniChapterStageInfoAssets = [stageAsset],
        };

        // A stage centred on (3, -2) shifts the whole map by (-3, 2). Only feet-sorted groups
        // already on the map have their order corrected.
        map.CentreOn(stage);
        stage.Node.Add(new MiniChapterStageManager { MiniChapterStageInfoAsset = stageAsset });
        map.Node.Add(new MiniChapterCollectibleItemManager());
        map.Node.Add(new MiniChapterManager
        {
            MiniChapterInfoAsset = asset,
            MiniChapterBackgroundContainerController =
                AddBackground(map, limits => new MiniChapterBackgroundContainerController { ConstraintPlane = limits }),
        });
        return asset;
    }

    internal override object StandIn() => new MiniChapterInfoAsset { MiniChapter = miniChapter };
}
