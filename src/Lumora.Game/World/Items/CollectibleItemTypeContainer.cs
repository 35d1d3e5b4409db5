namespace OrvexStudio.MobileGames.Lumora;

/// <summary>All of a chapter's objects of one kind.</summary>
public sealed class CollectibleItemTypeContainer(IReadOnlyList<CollectibleItemController> items)
{
    public CollectibleItemInfo CollectibleItemInfo { get; } = items[0].CollectibleItemInfo;
    public IReadOnlyList<CollectibleItemController> CollectibleItemControllers => items;

    /// <summary>The objects by stage id. Only stages that have some are keys.</summary>
    public IReadOnlyDictionary<int, List<CollectibleItemController>> CollectibleItemControllerDict { get; } =
        items.GroupBy(item => item.AssignedStageId).ToDictionary(stage => stage.Key, stage => stage.ToList());

    /// <summary>One container a kind, in the order in which the kinds are first met.</summary>
    public static List<CollectibleItemTypeContainer> Group(IEnumerable<CollectibleItemController> items) =>
        [.. items.GroupBy(item => item.TypeId).Select(kind => new CollectibleItemTypeContainer([.. kind]))];

    public bool CheckIfThisBelongsToTheSpecifiedStage(int activeStageId) =>
        CollectibleItemControllerDict.ContainsKey(activeStageId);

    /// <summary>Never true for a kind that also has objects in another stage.</summary>
    public bool AreAllItemsCollected(int activeStageId) =>
        items.All(item => item.AssignedStageId == activeStageId && item.State == CollectibleItemState.Collected);
}
