/*
 * Gives the check rules one view of a loaded scene, whether a chapter or a mini chapter. Read
 * loads the node tree and its sprite sheet through a running HeadlessHost, and the constructor
 * then gathers objects and chains from the tree once. The stages are worked out at first use and
 * kept, while All searches the tree anew at each call. Later changes to the tree therefore do not
 * add to or remove from the kept lists.
 */
namespace Lumora.Tools;

/// <summary>A chapter or mini chapter as it was loaded, in the terms that the rules use.</summary>
internal sealed class ChapterScene
{
    private ChapterScene(Node root, SpriteSheet sheet, SceneReference reference)
    {
        (Root, Sheet) = (root, sheet);
        Asset = root.Find<ChapterManager>()?.ChapterInfoAsset;
        MiniAsset = root.Find<MiniChapterManager>()?.MiniChapterInfoAsset;
        // Either manager will do, but there must be exactly one background: none or two fail the
        // list pattern as well.
        if ((Asset is null && MiniAsset is null) || All<BackgroundContainerControllerBase>() is not [var background])
            throw new ContentException(reference.File, root.Name, "It lacks its manager or its background.",
                ContentException.REBUILD);

        CameraLimits = background.ConstraintPlane;
        // Objects with stage id 0 or below belong to no stage, so no rule that goes through Items
        // sees them.
        Items = All<CollectibleItemController>().FindAll(item => item.AssignedStageId > 0);
        Chains = All<NestedItemControllerBase>();
    }

    public Node Root { get; }

    public SpriteSheet Sheet { get; }

    public ChapterInfoAsset? Asset { get; }

    public MiniChapterInfoAsset? MiniAsset { get; }

    /// <summary>
    /// Relies on the constructor's check: without a chapter asset there must be a mini one.
    /// </summary>
    public bool IsMini => Asset is null;

    public Rect CameraLimits { get; }

    public List<CollectibleItemController> Items { get; }

    public List<NestedItemControllerBase> Chains { get; }

    /// <summary>In scene order.</summary>
    public List<(int Id, Rect Area)> Stages => field ??=
    [
        .. All<AreaManager>().Select(area => (area.StageInfoAsset?.Id ?? 0, AreaOf(area))),
        .. All<MiniChapterStageManager>().Select(stage => (stage.MiniChapterStageInfoAsset?.Id ?? 0, AreaOf(stage))),
    ];

    /// <summary>Reads the inert tree and offers its sounds to the host's app.</summary>
    public static ChapterScene Read(HeadlessHost host, SceneReference reference)
    {
        var stored = host.Await(ContentLibrary.Current.ReadSceneAsync(reference));
        Mixer.Current.Library.Mount(stored.Folder);
        return new ChapterScene(stored.Root, SpriteSheet.Read(host.App.ContentDir, reference.Bundle), reference);
    }

    public List<T> All<T>() where T : class => Root.FindAllInChildren<T>(includeInactive: true);

    /// <summary>
    /// Null means that no stage has this id, which differs from the empty area of a stage without a
    /// collider. If two stages share an id, the first in scene order answers.
    /// </summary>
    public Rect? AreaOf(int stageId) => Stages.FindIndex(stage => stage.Id == stageId) is var index and >= 0
        ? Stages[index].Area
        : null;

    public IEnumerable<CollectibleItemController> ItemsOf(int stageId) => Items.Where(item => item.AssignedStageId == stageId);

    /// <summary>
    /// Keeps repeats, which ChainRules counts to find an object that is a link more than once.
    /// </summary>
    public IEnumerable<CollectibleItemController> Links() =>
        Chains.SelectMany(chain => chain.NestedCollectibleItemInfos).Select(link => link.CollectibleItemController);

    private static Rect AreaOf(Component stage) => stage.Node.FindInChildren<BoxCollider>()?.Bounds ?? default;
}
