namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The registry of a chapter's findable objects, beside its <see cref="ChapterManager"/>.</summary>
public sealed class CollectibleItemManager : Component
{
    /// <summary>Raised when any findable object of a standard chapter is tapped.</summary>
    public static readonly AsyncAppEvent<CollectibleItemController> CollectibleItemCollectedAsync = new();

    private Func<int> _activeStageId = () => 0;
    private double _lastFindTime;

    /// <summary>In scene order, inactive ones included.</summary>
    public IReadOnlyList<CollectibleItemController> CollectibleItemControllers { get; private set; } = [];

    /// <summary>The kinds, in the order in which the item list shows them.</summary>
    public IReadOnlyList<CollectibleItemTypeContainer> CollectibleItemTypeContainers { get; private set; } = [];

    public Dictionary<string, CollectibleItemTypeContainer> CollectibleItemTypeContainerDict { get; private set; } = [];

    /// <summary>Seconds since the last tap on an object. They also pass while the game's time stands still.</summary>
    public double TimePassedSinceLastTimeACollectibleWasFound
    {
        get => Clock.UnscaledTime - _lastFindTime;
        set => _lastFindTime = Clock.UnscaledTime - value;
    }

    /// <summary>The taps on objects so far, which tells a watcher that one came without its joining the event.</summary>
    public int FindCount { get; private set; }

    private IEnumerable<CollectibleItemController> MandatoryItems =>
        CollectibleItemControllers.Where(item => !item.IsOptionalItem);

    /// <summary>Gathers the objects below it and leaves only the active stage's on the map.</summary>
    public void Init(Func<int> activeStageId)
    {
        _activeStageId = activeStageId;
        CollectibleItemControllers = Node.FindAllInChildren<CollectibleItemController>(includeInactive: true)
            .FindAll(item => item.AssignedStageId > 0);
        CollectibleItemTypeContainers = CollectibleItemTypeContainer.Group(CollectibleItemControllers);
        CollectibleItemTypeContainerDict = CollectibleItemTypeContainers.ToDictionary(kind => kind.CollectibleItemInfo.Id);

        foreach (var item in CollectibleItemControllers)
            item.Init();

        HandleCollectibleItemsActivations(activeStageId());
        TimePassedSinceLastTimeACollectibleWasFound = 0;
        CollectibleItemController.ItemCollectedAsync.Add(RelayAsync);
    }

    public void HandleCollectibleItemsActivations(int activeStageId)
    {
        foreach (var item in CollectibleItemControllers)
        {
            if (item.AssignedStageId != activeStageId)
                item.IsActive = false;
            else if (item.State != CollectibleItemState.Collected)
                item.IsActive = true;
        }
    }

    /// <summary>Counts the mandatory objects of the stages already passed as found, and tells how many were not.</summary>
    public int SetPreviousStageItemsAsCollected() => SetAsCollected(beforeStageId: _activeStageId());

    /// <summary>Counts every mandatory object as found.</summary>
    public void SetAllItemsAsCollected() => SetAsCollected(beforeStageId: int.MaxValue);

    /// <summary>Asked at every find, so it counts in one pass, and words its log line only for a log that is on.</summary>
    public CollectibleItemCounts GetCollectibleItemsInfos()
    {
        var (items, stageId) = (CollectibleItemControllers, _activeStageId());
        var (collected, total, collectedInStage, totalInStage) = (0, 0, 0, 0);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].IsOptionalItem)
                continue;

            var isCollected = IsCollected(items[i]);
            (collected, total) = (collected + (isCollected ? 1 : 0), total + 1);
            if (items[i].AssignedStageId == stageId)
                (collectedInStage, totalInStage) = (collectedInStage + (isCollected ? 1 : 0), totalInStage + 1);
        }

        var counts = new CollectibleItemCounts(collected, total, collectedInStage, totalInStage);
        if (Log.IsEnabled)
        {
            Log.Info($"<color=#FFA000>CollectedItemsInWholeChapter: {counts.CollectedInChapter}/{counts.TotalInChapter}, "
                + $"CollectedItemsInActiveStage: {counts.CollectedInStage}/{counts.TotalInStage}</color>");
        }
        return counts;
    }

    public int CountCollected(bool optional)
    {
        var (items, count) = (CollectibleItemControllers, 0);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].IsOptionalItem == optional && IsCollected(items[i]))
                count++;
        }
        return count;
    }

    /// <summary>The mandatory objects of any stage that are in the rack or collected.</summary>
    public int GetTotalPickedItemsCountFromTheMapSinceLastStageUnlocked() =>
        MandatoryItems.Count(item => item.State != CollectibleItemState.OnTheMap);

    public void ResetToDefaults()
    {
        CollectibleItemController.ItemCollectedAsync.Remove(RelayAsync);
        (CollectibleItemControllers, CollectibleItemTypeContainers, CollectibleItemTypeContainerDict) = ([], [], []);
    }

    protected override void OnDestroy() => ResetToDefaults();

    private static bool IsCollected(CollectibleItemController item) => item.State == CollectibleItemState.Collected;

    private int SetAsCollected(int beforeStageId)
    {
        var missing = MandatoryItems.Where(item => item.AssignedStageId < beforeStageId && !IsCollected(item)).ToList();
        missing.ForEach(item => item.SetState(CollectibleItemState.Collected));
        return missing.Count;
    }

    private Task RelayAsync(CollectibleItemController item)
    {
        TimePassedSinceLastTimeACollectibleWasFound = 0;
        FindCount++;
        return CollectibleItemCollectedAsync.RaiseAsync(item);
    }
}
