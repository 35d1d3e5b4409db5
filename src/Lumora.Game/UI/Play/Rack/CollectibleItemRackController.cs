namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The row that found objects fly into. It keeps tiles of one kind side by side and matches them in threes; the chapter drives
/// it and decides what a match or a full rack means. Finds may overlap, so every rule reads the tiles as they are now.
/// </summary>
public sealed partial class CollectibleItemRackController
{
    public const int MAX_SLOT_COUNT = 8;
    public const int MATCH_TRIGGER_QUANTITY = 3;

    /// <summary>Raised when matched tiles have shrunk away.</summary>
    public static readonly AppEvent<IReadOnlyList<CollectibleItemController>> CollectibleItemsMatched = new();

    private readonly List<CollectibleItemRackTileController> _tiles = [];

    public enum SlotUnlockType { Temporary, Permanent }

    public RackView View { get; } = new();

    /// <summary>The tiles in rack order; each stands on the slot of its index.</summary>
    public IReadOnlyList<CollectibleItemRackTileController> RackTileControllers => _tiles;

    public int MatchTriggerQuantity => MATCH_TRIGGER_QUANTITY;

    /// <summary>The remote base count, read at the first chapter of a run.</summary>
    public int AvailableStartingSlotCount { get; private set; }

    public int AvailableSlotCount { get; private set; }

    public bool AreAllRackSlotsFilled => UnmatchedTiles.Count() >= AvailableSlotCount;
    public bool IsOnlyOneSlotRemained => UnmatchedTiles.Count() + 1 == AvailableSlotCount;
    public bool AreAllSlotsUnlocked => AvailableSlotCount == MAX_SLOT_COUNT;

    /// <summary>The first locked slot, counted from 1; 0 when there is none.</summary>
    public int SlotNumberToBeUnlocked => AreAllSlotsUnlocked ? 0 : AvailableSlotCount + 1;

    private IEnumerable<CollectibleItemRackTileController> UnmatchedTiles => _tiles.Where(tile => !tile.IsMatched);

    public async Task InitAsync(ChapterManager chapterManager)
    {
        if (AvailableStartingSlotCount == 0)
            AvailableStartingSlotCount = RemoteConfigController.PlayOnParameters.Value.BaseSlotCount;
        UpdateAvailableSlotCount();
        ShowOpenSlots();
        if (chapterManager.WasPlayedOnce)
        {
            await ChapterSaveData.DataContainer.RestoreCollectibleItemsOnTheRackAsync(
                chapterManager.CollectibleItemManager.CollectibleItemControllers, Restore);
        }
    }

    public void ResetToDefaults()
    {
        View.KillTweens();
        View.WarningFrame.IsActive = false;
        _tiles.ForEach(View.DespawnTile);
        _tiles.Clear();
    }

    /// <summary>A hidden tile for the object, not yet in the rack; none when every open slot is taken.</summary>
    public CollectibleItemRackTileController? TryAddCollectibleItemRackTile(CollectibleItemController item) =>
        _tiles.Count < AvailableSlotCount ? View.SpawnTile(item, isVisible: false) : null;

    /// <summary>Puts the tile after the last of its kind, or else at the end.</summary>
    public void HandleArrangementOfRackTiles(CollectibleItemRackTileController tile)
    {
        var lastOfKind = _tiles.FindLastIndex(other => IsOfKind(other, tile.CollectibleItemController));
        _tiles.Insert(lastOfKind < 0 ? _tiles.Count : lastOfKind + 1, tile);
        tile.JumpTo(GetDestinationSlotController(tile));
        SlideTilesToTheirSlots();
    }

    /// <summary>
    /// Marks the tiles of the object's kind as matched and their objects as collected; none if they are too few.
    /// </summary>
    public IReadOnlyList<CollectibleItemRackTileController>? TryMatchCollectibleItemTiles(CollectibleItemController item)
    {
        var ofKind = UnmatchedTiles.Where(tile => IsOfKind(tile, item)).ToList();
        if (ofKind.Count < MATCH_TRIGGER_QUANTITY)
            return null;

        foreach (var tile in ofKind)
        {
            tile.SetAsMatched();
            tile.CollectibleItemController.SetState(CollectibleItemState.Collected);
        }

        return ofKind;
    }

    public void RemoveMatchedCollectibleItemTiles(IReadOnlyList<CollectibleItemRackTileController> tiles) =>
        View.Vanish(tiles).OnComplete(() =>
        {
            CollectibleItemController[] items = [.. tiles.Select(tile => tile.CollectibleItemController)];
            foreach (var tile in tiles)
                Remove(tile);
            SlideTilesToTheirSlots();
            CollectibleItemsMatched.Raise(items);
        });

    public void HandleLastAvailableSlotWarningAnimation()
    {
        View.WarningFrame.IsActive = IsOnlyOneSlotRemained;
        View.WarningFrame.Position = GetLastAvailableSlotController().Position;
    }

    /// <summary>The slot that the tile stands on now; tiles move as others come and go.</summary>
    public CollectibleItemRackSlotController GetDestinationSlotController(CollectibleItemRackTileController tile) =>
        View.Slots[Math.Max(_tiles.IndexOf(tile), 0)];

    public CollectibleItemRackSlotController GetLastAvailableSlotController() => View.Slots[AvailableSlotCount - 1];

    public Task<bool> SnapshotCollectibleItemsOnTheRackAsync()
    {
        ChapterSaveData.DataContainer.SnapshotCollectibleItemsOnTheRack(
            UnmatchedTiles.Select(tile => tile.CollectibleItemController));
        return ChapterSaveData.SaveAsync();
    }

    /// <summary>Opens the next slot, and ends once it is seen open.</summary>
    public Task HandleSlotUnlockAsync(SlotUnlockType slotUnlockType) => UnlockSlot(slotUnlockType).Completed;

    /// <summary>Opens the next slot. A permanent one has been paid into the wallet already.</summary>
    public Delivery UnlockSlot(SlotUnlockType slotUnlockType)
    {
        var stored = Task.FromResult(true);
        if (slotUnlockType == SlotUnlockType.Temporary)
        {
            ChapterSaveData.DataContainer.ExtraSlotCount++;
            stored = ChapterSaveData.SaveAsync();
        }

        return new(stored, ShowUnlockedSlotAsync(stored));
    }

    private async Task ShowUnlockedSlotAsync(Task stored)
    {
        using var busy = Busy.Block();
        await stored;
        UpdateAvailableSlotCount();
        await View.PlayUnlockAsync(GetLastAvailableSlotController());
        ShowOpenSlots();
        HandleLastAvailableSlotWarningAnimation();
    }

    private static bool IsOfKind(CollectibleItemRackTileController tile, CollectibleItemController item) =>
        tile.CollectibleItemController.TypeId == item.TypeId;

    private void UpdateAvailableSlotCount() => AvailableSlotCount = (int)Math.Clamp(
        AvailableStartingSlotCount + ChapterSaveData.DataContainer.ExtraSlotCount
            + WalletSaveData.DataContainer.PermanentExtraSlotCount,
        MATCH_TRIGGER_QUANTITY, MAX_SLOT_COUNT);

    private void ShowOpenSlots()
    {
        foreach (var (index, slot) in View.Slots.Index())
            slot.IsAvailable = index < AvailableSlotCount;
    }

    /// <summary>An object for which there is no slot any more, as when the remote count has shrunk, stays on the map.</summary>
    private void Restore(CollectibleItemController item, int slotIndex)
    {
        if (slotIndex >= AvailableSlotCount)
            return;

        var tile = View.SpawnTile(item, isVisible: true);
        _tiles.Add(tile);
        tile.JumpTo(View.Slots[slotIndex]);
        item.RestoreAsOnTheRack();
    }

    private void SlideTilesToTheirSlots()
    {
        // Plain loops here and in the vanishing: every find and match comes this way, and the library's numbering of a
        // sequence cost them more than the rest of the work.
        for (var i = 0; i < _tiles.Count; i++)
            _tiles[i].StartUpdatePositionAnimation(View.Slots[i]);
    }

    private void Remove(CollectibleItemRackTileController tile)
    {
        _tiles.Remove(tile);
        View.DespawnTile(tile);
    }
}
