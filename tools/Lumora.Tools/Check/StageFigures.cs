namespace Lumora.Tools;

/// <summary>
/// What one stage shows. Things are counted where their feet stand: what is placed, and the people and animals among it, in the
/// view that the camera opens on; what moves and what answers a tap, in the whole stage.
/// </summary>
/// <param name="Placed">Every drawing put on the map, apart from the ground and the findable objects.</param>
/// <param name="Moving">Each thing that some animation or prop moves, once however many parts it moves.</param>
public sealed record StageFigures(int Stage, int Placed, int Living, int Moving, int TapReactions)
{
    internal static StageFigures Count(ChapterScene chapter, int stageId, Rect area)
    {
        var view = StageRules.OpeningView(area, CameraOf(chapter, stageId));
        var alive = chapter.Sheet.Sprites.Where(sprite => sprite.IsAlive).Select(sprite => sprite.Name).ToHashSet();
        var placed = chapter.All<SpriteRenderer>()
            .Where(renderer => IsPlaced(renderer.Node) && view.Contains(renderer.Node.Position))
            .ToList();
        return new StageFigures(
            stageId, placed.Count, placed.Count(renderer => alive.Contains(renderer.Sprite?.Name ?? "")),
            chapter.Root.FindAllInChildren<Component>(includeInactive: true)
                .Where(mover => Moves(mover) && IsShown(mover.Node) && !HasMovingAncestor(mover.Node))
                .Select(mover => mover.Node)
                .Distinct()
                .Count(node => area.Contains(node.Position)),
            chapter.All<TouchToActivateController>().Select(reaction => reaction.Node)
                .Concat(chapter.All<TouchToPlaySoundController>().Select(reaction => reaction.Node))
                .Distinct()
                .Count(node => IsShown(node) && area.Contains(node.Position)));
    }

    public string Summary =>
        $"  stage {Stage}: {Counted.Of(Placed, "thing")} placed in its opening view, {Living} of them people and animals;"
        + $" {Counted.Of(Moving, "moving thing")} and {Counted.Of(TapReactions, "tap reaction")} in the stage.";

    // What is put on the map is a node of its own with one picture; the ground's node holds all its tiles.
    private static bool IsPlaced(Node node) =>
        IsShown(node) && node.Find<SortGroup>() is not null && node.Components.OfType<SpriteRenderer>().Count() == 1
        && node.Find<CollectibleItemShadow>() is null && node.Find<CollectibleItemController>() is null
        && node.FindInParents<LockedAreaCoverController>() is null;

    // Inactive nodes wait for an event, such as the back of a walker or what a chain reveals.
    private static bool IsShown(Node node) => node.IsActive && (node.Parent is null || IsShown(node.Parent));

    private static bool HasMovingAncestor(Node node) =>
        node.Parent is { } parent && (parent.Components.Any(Moves) || HasMovingAncestor(parent));

    private static bool Moves(Component component) => component switch
    {
        Animator animator => animator.Layers.Count > 0 || animator.FindClip(animator.DefaultClip ?? "")?.IsLooping == true,
        EffectAnimationControllerBase => false,
        PausableProp or EndlessProp or TrainController or GenericMoveAnimationController or SplineSimpleMovementController
            or DecorativeItemRotateAnimation or LabyrinthCharacterControllerBase or DecorativeTrainController_WinterHaven => true,
        _ => false,
    };

    private static CameraDefaultSettings CameraOf(ChapterScene chapter, int stageId) =>
        (chapter.Asset?.StageInfoAssets.FirstOrDefault(stage => stage.Id == stageId)?.CameraDefaultSettings
            ?? chapter.MiniAsset?.MiniChapterStageInfoAssets.FirstOrDefault(stage => stage.Id == stageId)?.CameraDefaultSettings)
        ?? new CameraDefaultSettings();
}
