namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The registry of a mini chapter's findable objects, beside its <see cref="MiniChapterManager"/>.</summary>
public sealed class MiniChapterCollectibleItemManager : Component
{
    /// <summary>Raised when an object of a mini chapter is tapped. With no rack to wait in, it is collected by then.</summary>
    public static readonly AsyncAppEvent<CollectibleItemController> CollectibleItemCollectedAsync = new();

    private List<CollectibleItemTypeContainer> _kinds = [];
    private double _lastFindTime;

    /// <summary>In scene order.</summary>
    public IReadOnlyList<CollectibleItemController> CollectibleItemControllers { get; private set; } = [];

    /// <summary>The kinds in the order of the item list, where each moves to the end as it is completed.</summary>
    public IReadOnlyList<CollectibleItemTypeContainer> CollectibleItemTypeContainers => _kinds;

    public Dictionary<string, CollectibleItemTypeContainer> CollectibleItemTypeContainerDict { get; private set; } = [];

    public double TimePassedSinceLastTimeACollectibleWasFound => Clock.UnscaledTime - _lastFindTime;

    /// <summary>In scene order. Optional objects count like all others.</summary>
    public IEnumerable<CollectibleItemController> HiddenItems => CollectibleItemControllers.Where(item => !IsCollected(item));

    public void Init()
    {
        CollectibleItemControllers = Node.FindAllInChildren<CollectibleItemController>()
            .FindAll(item => item.AssignedStageId > 0);
        _kinds = CollectibleItemTypeContainer.Group(CollectibleItemControllers);
        CollectibleItemTypeContainerDict = _kinds.ToDictionary(kind => kind.CollectibleItemInfo.Id);
        foreach (var item in CollectibleItemControllers)
            item.Init();

        _lastFindTime = Clock.UnscaledTime;
        CollectibleItemController.ItemCollectedAsync.Add(OnCollectibleItemCollectedAsync);
    }

    public (int Collected, int Total) GetCollectedItemsInfos() =>
        (CollectibleItemControllers.Count(IsCollected), CollectibleItemControllers.Count);

    public void ResetToDefaults()
    {
        CollectibleItemController.ItemCollectedAsync.Remove(OnCollectibleItemCollectedAsync);
        (CollectibleItemControllers, _kinds, CollectibleItemTypeContainerDict) = ([], [], []);
    }

    protected override void OnDestroy() => ResetToDefaults();

    private static bool IsCollected(CollectibleItemController item) => item.State == CollectibleItemState.Collected;

    private Task OnCollectibleItemCollectedAsync(CollectibleItemController item)
    {
        _lastFindTime = Clock.UnscaledTime;
        item.SetState(CollectibleItemState.Collected);
        var kind = CollectibleItemTypeContainerDict[item.TypeId];
        if (kind.CollectibleItemControllers.All(IsCollected) && _kinds.Remove(kind))
            _kinds.Add(kind);
        return CollectibleItemCollectedAsync.RaiseAsync(item);
    }
}
