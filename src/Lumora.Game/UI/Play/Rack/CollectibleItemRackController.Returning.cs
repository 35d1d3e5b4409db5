namespace OrvexStudio.MobileGames.Lumora.UI;

// Sending objects back to the map.
public sealed partial class CollectibleItemRackController
{
    /// <summary>Raised when objects have left the rack for the map, so that the item list can count them again.</summary>
    public event Action? ItemsReturned;

    /// <summary>Sends every unmatched object back, and ends once they are home.</summary>
    public Task ClearTheRackAsync() => ClearTheRack().Completed;

    /// <summary>Sends every unmatched object back.</summary>
    public Delivery ClearTheRack()
    {
        var sending = SendBackOnceLandedAsync();
        return new(StoredAsync(), ClearedAsync());

        async Task<bool> StoredAsync() => await (await sending).Stored;

        async Task ClearedAsync()
        {
            await (await sending).Completed;
            await Clock.Delay(1);
        }
    }

    /// <summary>Sends the rightmost unmatched object back; null if there is none.</summary>
    public async Task<Delivery?> UndoLastCollectedItemAsync()
    {
        await WaitForLandingsAsync();
        if (UnmatchedTiles.LastOrDefault() is not { } tile)
            return null;

        var sending = SendBack([tile]);
        return sending with { Completed = SettleAsync() };

        async Task SettleAsync()
        {
            await sending.Completed;
            await Clock.Delay(0.5f);
        }
    }

    private static async Task FlyHomeAsync(CollectibleItemController item, Vector2 start)
    {
        var flight = item.PlaySendBackToMapAnimationAsync(start);
        var trail = MovableObjectTrailEffectController.Follow(item.Node);
        await flight;
        trail.Release();
    }

    /// <summary>An object still on its way in cannot be turned round.</summary>
    private Task WaitForLandingsAsync() => Clock.Until(() => UnmatchedTiles.All(tile => tile.IsVisible));

    private async Task<Delivery> SendBackOnceLandedAsync()
    {
        await WaitForLandingsAsync();
        return SendBack([.. UnmatchedTiles]);
    }

    private Delivery SendBack(List<CollectibleItemRackTileController> tiles)
    {
        var items = tiles.ConvertAll(tile => tile.CollectibleItemController);
        var flights = tiles.ConvertAll(
            tile => FlyHomeAsync(tile.CollectibleItemController, tile.CollectibleItemImageWorldPosition));
        items.ForEach(item => item.SetState(CollectibleItemState.OnTheMap));
        tiles.ForEach(Remove);
        SlideTilesToTheirSlots();
        HandleLastAvailableSlotWarningAnimation();
        ItemsReturned?.Invoke();

        // Saved before the flight, so that a chapter left meanwhile does not get its deleted file back.
        var stored = SnapshotCollectibleItemsOnTheRackAsync();
        return new(stored, LandAsync(items, [stored, .. flights]));
    }

    private static async Task LandAsync(List<CollectibleItemController> items, List<Task> underWay)
    {
        await Task.WhenAll(underWay);

        // A chain takes its links back in the reverse of the order it gave them.
        foreach (var item in Enumerable.Reverse(items).Where(item => !item.IsDestroyed))
            item.AssignedNestedItemController?.HandleReturnedCollectibleItem(item);
    }
}
