using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The chapter in play, so that a game that was killed can resume it. One container serves every chapter: loading and deleting
/// empty it first, which keeps one chapter's entries out of the next.
/// </summary>
public sealed class ChapterSaveData : SaveData<ChapterSaveData, ChapterSaveData.ChapterSaveDataContainer>
{
    private readonly LocalSaveDataProcessor<ChapterSaveDataContainer> _processor = new();
    private ISavedChapter? _chapter;
    private Func<int> _timeLeftProvider = () => 0;

    /// <summary>The stem of the current chapter's file names.</summary>
    public static string ChapterName => $"ChapterSaveData_{(int)CurrentChapter.Chapter}";

    private static ISavedChapter CurrentChapter =>
        Instance._chapter ?? throw new InvalidOperationException("No chapter has started.");

    /// <summary>Binds the file of a chapter that is starting. Every save from now on records the provider's seconds.</summary>
    public static void Init(ISavedChapter chapter, Func<int> timeLeftProvider)
    {
        var file = Instance;
        file._chapter = chapter;
        file._timeLeftProvider = timeLeftProvider;
        file.Init(file._processor, $"{ChapterName}_match_three.dat", $"{ChapterName}_match_three.bkp");
    }

    public static void ResetSessionValues()
    {
        DataContainer.OutOfTimePopupRetryCount = 0;
        DataContainer.CoinEarnedWithRewardedAdCount = 0;
        DataContainer.ExtraSlotCount = 0;
    }

    protected override Task<bool> SaveInternalAsync()
    {
        DataContainer.TimeLeft = _timeLeftProvider();
        return base.SaveInternalAsync();
    }

    protected override void SaveInBackgroundInternal()
    {
        DataContainer.TimeLeft = _timeLeftProvider();
        base.SaveInBackgroundInternal();
    }

    protected override async Task<FileOperationResult> LoadInternalAsync()
    {
        ClearProgress();
        DataContainer.AppVersion = null;
        var result = await base.LoadInternalAsync();

        // Every save carries a version. An empty file loads without one, and resuming it would leave no time to play.
        return result == FileOperationResult.Succeed && AppVersion is null ? FileOperationResult.NoData : result;
    }

    protected override Task<FileOperationResult> DeleteInternalAsync()
    {
        ClearProgress();
        ResetSessionValues();
        DataContainer.CoinsInTheMoneyBox = 0;
        return base.DeleteInternalAsync();
    }

    private static void ClearProgress()
    {
        DataContainer.CollectedCollectibleObjectIds.Clear();
        DataContainer.CollectedInstanceIdContainer.Clear();
        DataContainer.CollectibleItemStateInfos.Clear();
        DataContainer.ExtraSlotCount = 0;
        DataContainer.TimeLeft = 0;
    }

    /// <summary>Names one item of the chapter.</summary>
    public readonly record struct CollectibleItemStateInfo(string? TypeId, int InstanceId);

    /// <summary>A snapshot only changes the container: the caller saves afterwards.</summary>
    public sealed class ChapterSaveDataContainer : SaveDataContainer, ISavedStateCopy<ChapterSaveDataContainer>
    {
        /// <summary>The types that have a collected item.</summary>
        [JsonProperty("CollectedObjectIds")] public List<string> CollectedCollectibleObjectIds { get; } = [];

        /// <summary>For each of those types, by index, the instance ids collected.</summary>
        [JsonProperty("CollectedInstanceIds")] public List<List<int>?> CollectedInstanceIdContainer { get; } = [];

        /// <summary>The unmatched tiles, in rack order.</summary>
        [JsonProperty] public List<CollectibleItemStateInfo> CollectibleItemStateInfos { get; } = [];

        [JsonProperty] public int ExtraSlotCount { get; set; }
        [JsonProperty] public int TimeLeft { get; set; }
        [JsonProperty] public int CoinsInTheMoneyBox { get; set; }
        [JsonProperty] public int OutOfTimePopupRetryCount { get; set; }
        [JsonProperty] public int CoinEarnedWithRewardedAdCount { get; set; }

        // Kept from find to find, so that a snapshot of the map makes little.
        private readonly Dictionary<string, List<int>> _kinds = [];
        private readonly Stack<List<int>> _spareIds = [];

        public void SnapshotCollectibleItemsOnTheMap()
        {
            // The lists of ids go back to be filled again: a save copies them before it leaves the main thread.
            foreach (var ids in CollectedInstanceIdContainer)
            {
                if (ids is not null)
                    _spareIds.Push(ids);
            }
            CollectedCollectibleObjectIds.Clear();
            CollectedInstanceIdContainer.Clear();
            _kinds.Clear();

            // Kinds in the order of their first collected object, each with its objects in order. A find takes this on the
            // main thread, where a grouping of the library's costs several times as much, and its first use far more.
            foreach (var item in CurrentChapter.Items)
            {
                if (item.State != CollectibleItemState.Collected)
                    continue;

                if (!_kinds.TryGetValue(item.TypeId, out var ids))
                {
                    if (_spareIds.TryPop(out ids))
                        ids.Clear();
                    else
                        ids = [];
                    _kinds.Add(item.TypeId, ids);
                    CollectedCollectibleObjectIds.Add(item.TypeId);
                    CollectedInstanceIdContainer.Add(ids);
                }
                ids.Add(item.InstanceId);
            }
        }

        /// <param name="unmatchedItems">In rack order, without the tiles that are shrinking away.</param>
        public void SnapshotCollectibleItemsOnTheRack(IEnumerable<ISavedItem> unmatchedItems)
        {
            CollectibleItemStateInfos.Clear();
            foreach (var item in unmatchedItems)
                CollectibleItemStateInfos.Add(NameOf(item));
        }

        public Task RestoreCollectibleItemsOnTheMapAsync()
        {
            var entries = CollectedCollectibleObjectIds.Zip(CollectedInstanceIdContainer)
                .SelectMany(type => type.Second ?? [], (type, id) => new CollectibleItemStateInfo(type.First, id));
            foreach (var item in Resolve(entries, CurrentChapter.Items))
                item.RestoreAsCollected();

            return CurrentChapter.ReplayRestoredItemsAsync();
        }

        /// <summary>
        /// Hands each saved rack item to the rack with its slot's index. One that was collected since is left out.
        /// </summary>
        public Task RestoreCollectibleItemsOnTheRackAsync<TItem>(IEnumerable<TItem> items, Action<TItem, int> putInSlot)
            where TItem : ISavedItem
        {
            var uncollected = items.Where(item => item.State != CollectibleItemState.Collected);
            foreach (var (slot, item) in Resolve(CollectibleItemStateInfos, uncollected).Index())
                putInSlot(item, slot);

            return CurrentChapter.ReplayRestoredItemsAsync();
        }

        public void CopySavedStateTo(ChapterSaveDataContainer copy)
        {
            copy.AppVersion = AppVersion;
            CopyInto(CollectedCollectibleObjectIds, copy.CollectedCollectibleObjectIds);
            CopyInto(CollectibleItemStateInfos, copy.CollectibleItemStateInfos);
            (copy.ExtraSlotCount, copy.TimeLeft, copy.CoinsInTheMoneyBox) = (ExtraSlotCount, TimeLeft, CoinsInTheMoneyBox);
            (copy.OutOfTimePopupRetryCount, copy.CoinEarnedWithRewardedAdCount) =
                (OutOfTimePopupRetryCount, CoinEarnedWithRewardedAdCount);

            // The copy keeps its lists of ids, so that copying again only refills them.
            var (types, copies) = (CollectedInstanceIdContainer, copy.CollectedInstanceIdContainer);
            if (copies.Count > types.Count)
                copies.RemoveRange(types.Count, copies.Count - types.Count);
            for (var i = 0; i < types.Count; i++)
            {
                if (i == copies.Count)
                    copies.Add(types[i] is null ? null : []);
                if (types[i] is not { } ids)
                    copies[i] = null;
                else
                    CopyInto(ids, copies[i] ??= []);
            }
        }

        private static void CopyInto<T>(List<T> from, List<T> to)
        {
            to.Clear();
            to.AddRange(from);
        }

        private static CollectibleItemStateInfo NameOf(ISavedItem item) => new(item.TypeId, item.InstanceId);

        /// <summary>The items that the entries name, in the entries' order. An entry that names nothing is skipped.</summary>
        private static List<TItem> Resolve<TItem>(IEnumerable<CollectibleItemStateInfo> entries, IEnumerable<TItem> items)
            where TItem : ISavedItem
        {
            var byName = items.ToLookup(item => NameOf(item));
            return [.. entries.Distinct().SelectMany(entry => byName[entry].Take(1))];
        }
    }
}
