/*
 * Draws the rack and lends out its tiles, while the rack controller decides which tiles exist and
 * where they stand. Tiles and star bursts come from pools filled in the constructor. A tile is
 * spawned hidden or visible, may shrink away in a match, and goes back to its pool only when the
 * controller despawns it.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The wooden rack: its slots, the layer of tiles above them, and its effects.</summary>
public sealed class RackView : Image
{
    public const float HEIGHT = 166;

    private readonly NodePool<CollectibleItemRackTileController> _tiles = new(() => new());
    private readonly NodePool<StartBurstEffectUIController> _bursts;
    private readonly Element _tileLayer;

    public RackView() : base(Panels.Rack)
    {
        (Height, BlocksPointer) = (HEIGHT, true);
        Slots = [.. Enumerable.Range(0, CollectibleItemRackController.MAX_SLOT_COUNT)
            .Select(_ => new CollectibleItemRackSlotController())];
        Add(new Row { Justify = Align.Stretch }.With(Slots).Cover(new Insets(22, 14, 22, 30)));
        WarningFrame = Add(new RackLastSlotWarningFrameController());
        UnlockEffect = Add(new RackSlotUnlockEffectController());
        _tileLayer = Add(new Element("Tiles"));
        // The factory hands each burst its own pool. It reads the field only when a burst is made,
        // so the assignment must come before the call that makes bursts ahead.
        _bursts = new(() => new StartBurstEffectUIController(_bursts!));

        // A full rack and a match shrinking beside it, so that no find or match builds a tile or a burst in its frame.
        const int MATCHED = CollectibleItemRackController.MATCH_TRIGGER_QUANTITY;
        // 8 slots and 3 matched tiles make 11.
        _tiles.MakeAhead(_tileLayer, CollectibleItemRackController.MAX_SLOT_COUNT + MATCHED);
        _bursts.MakeAhead(this, MATCHED);
    }

    public IReadOnlyList<CollectibleItemRackSlotController> Slots { get; }
    public RackLastSlotWarningFrameController WarningFrame { get; }
    public RackSlotUnlockEffectController UnlockEffect { get; }

    public CollectibleItemRackTileController SpawnTile(CollectibleItemController item, bool isVisible)
    {
        var tile = _tiles.Spawn(_tileLayer);
        tile.Init(item, isVisible);
        return tile;
    }

    public void DespawnTile(CollectibleItemRackTileController tile)
    {
        // Stops the slide and clears the object, matched mark and scale, so the next find does not
        // inherit them from a reused tile.
        tile.ResetToDefaults();
        _tiles.Despawn(tile);
    }

    /// <summary>Shrinks the tiles away from right to left, each ending in a burst of stars.</summary>
    public Tween Vanish(IReadOnlyList<CollectibleItemRackTileController> tiles)
    {
        var all = new Sequence();
        for (var index = 0; index < tiles.Count; index++)
        {
            // Starts are 0.1 s apart and each shrink takes 0.4 s: three tiles start at 0, 0.1 and
            // 0.2 s, and the last ends at 0.6 s.
            var tile = tiles[tiles.Count - 1 - index];
            all.At(index * 0.1f, new Sequence()
                .Then(tile.ScaleTo(1.1f, 0.1f).Eased(Ease.InQuart))
                .Then(tile.ScaleTo(0.4f, 0.3f).Eased(Ease.InQuart))
                .Call(() => Burst(tile)));
        }

        return all.On(this);
    }

    public async Task PlayUnlockAsync(CollectibleItemRackSlotController slot)
    {
        slot.IsAvailable = true;
        // Must follow the line above, whose setter also turns the background on; the effect draws
        // the slot until it ends.
        slot.HideSlotBackgroundImage();
        (UnlockEffect.IsActive, UnlockEffect.Position) = (true, slot.Position);
        await UnlockEffect.PlaySlotUnlockAnimationAsync();
        UnlockEffect.IsActive = false;
        slot.ShowSlotBackgroundImage();
    }

    private void Burst(CollectibleItemRackTileController tile)
    {
        // Only hides the tile, which keeps its slot until the whole sequence completes and the
        // controller removes it.
        tile.IsVisible = false;
        _bursts.Spawn(this).Position = tile.Position;
    }
}
