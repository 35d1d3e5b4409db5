/*
 * Turns a laid-out map into a chapter's info asset and adds the components that run the chapter.
 * Complete fills the asset from the map, with AddArea making each stage's entry and fitting out
 * its node. It then adds the managers to the map's node, and the asset it returns is the same
 * object the ChapterManager holds.
 */
using Lumora.Content.Baking;

namespace Lumora.Content.Authoring;

/// <summary>A standard chapter. Chapters are played in the order of their <see cref="Chapter"/> values.</summary>
public abstract class ChapterPlan(Chapter chapter) : ScenePlan(chapter.ToString())
{
    public Chapter Chapter => chapter;

    /// <summary>The notification, under the chapter's name, that invites the player back to it.</summary>
    public abstract Words Invitation { get; }

    public abstract CoverStyle Cover { get; }

    internal override object Complete(Map map, Sprite card)
    {
        // One object for the whole chapter: each stage's asset refers to it, so a change to it
        // reaches them all.
        var shared = new StageSharedSettings(Camera);
        var name = map.Say("Name", Name);
        // The two counts split the findables between them: 10 hidden objects of which 3 are
        // optional give 7 and 3. Filling StageInfoAssets runs AddArea at once, so this also
        // changes the stage nodes.
        var asset = new ChapterInfoAsset
        {
            Chapter = chapter,
            ChapterName = name,
            NormalModeChapterEndMessage = map.Say("EndMessage", EndMessage),
            ChapterBackground = card,
            SceneReference = Scene,
            CameraDefaultSettings = Camera,
            ChapterMusicPlaylist = Music,
            TotalCollectibleItemsCount = map.Findables.Count(findable => !findable.Item.IsOptionalItem),
            TotalOptionalItemsCount = map.Findables.Count(findable => findable.Item.IsOptionalItem),
            ChapterNotifications = [new LocalNotificationInfoAsset(name, map.Say("Invitation", Invitation))],
            StageInfoAssets = [.. map.Stages.Select(stage => AddArea(stage, shared))],
        };

        map.Node.Add(new CollectibleItemManager());
        map.Node.Add(new NestedItemManager());
        map.Node.Add(new GiftBoxManager());
        map.Node.Add(new ChapterManager
        {
            ChapterInfoAsset = asset,
            ChapterBackgroundContainerController =
                AddBackground(map, limits => new ChapterBackgroundContainerController { ConstraintPlane = limits }),
        });
        return asset;
    }

    /// <summary>
    /// Needs no map: only the chapter's value is set, and the rest keeps its defaults.
    /// </summary>
    internal override object StandIn() => new ChapterInfoAsset { Chapter = chapter };

    private StageInfoAsset AddArea(Stage stage, StageSharedSettings shared)
    {
        var asset = new StageInfoAsset { Id = stage.Id, TimeLimit = stage.Seconds, StageSharedSettings = shared };
        stage.Node.Add(new AreaManager { StageInfoAsset = asset });
        // Stage ids count up from 1 in the order of adding, so the first stage stays uncovered.
        if (stage.Id > 1)
        {
            // A stage's own cover wins over the chapter's clouds. At this density, 1000 art pixels
            // bake to about 400.
            var cover = stage.Owner.Bundle.Sprite(stage.Cover ?? Covers.Clouds(stage.Width, stage.Height, Cover), Covers.DENSITY);
            stage.Node.Add(new Node("Cover")
            {
                new SpriteRenderer { Sprite = cover, Layer = SortingLayer.Sky, Order = Map.COVER_ORDER },
                new LockedAreaCoverController(),
            });
        }

        return asset;
    }
}
