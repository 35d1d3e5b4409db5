namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Takes a tapped object to the rack and follows up its match. Everything that a tap decides is decided within the tap, so finds
/// may overlap freely and no click is lost to a save; the flight and the shrinking only catch up.
/// </summary>
internal sealed class ChapterFinds(ChapterSession session)
{
    private const int COINS_PER_OPTIONAL_SET = 3;
    private const float BOUNCE_SECONDS = 0.15f;

    private CollectibleItemRackController Rack => session.Rack;

    public Task OnCollectibleItemCollectedAsync(CollectibleItemController item) =>
        RunLoggedAsync(nameof(OnCollectibleItemCollectedAsync), () => PlaceInRackAsync(item));

    public Task OnCollectibleItemsMatchedAsync() => RunLoggedAsync("OnCollectibleItemsMatched", CountMatchAsync);

    /// <summary>Nobody waits for a find or a match, so a failure ends here.</summary>
    private static async Task RunLoggedAsync(string name, Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{nameof(ChapterManager)} --> {name} --> {exception.Message}");
        }
    }

    private Task PlaceInRackAsync(CollectibleItemController item)
    {
        if (session.Phase != ChapterPhase.Playing || Rack.TryAddCollectibleItemRackTile(item) is not { } tile)
        {
            item.ResetToDefaults();
            return Task.CompletedTask;
        }

        RefreshCollectibleItemUIBar(item);
        session.Screen.CollectibleObjectTrackingController.HandleCollectibleItemCollected(item);
        Rack.HandleArrangementOfRackTiles(tile);
        var match = Rack.TryMatchCollectibleItemTiles(item);
        Rack.HandleLastAvailableSlotWarningAnimation();
        FlyToRack(tile, match is null ? () => Bounce(tile) : PrepareMatch(item, match));

        return Task.WhenAll(
            session.Saves.SaveFindAsync(),
            Rack.AreAllRackSlotsFilled ? session.Outcome.ShowRunOutOfSlotsPopupAsync(item) : session.AdvanceAsync());
    }

    private async Task CountMatchAsync()
    {
        Rack.HandleLastAvailableSlotWarningAnimation();
        if (!session.Screen.View.GamePlayTutorial.IsVisible)
            StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected += Rack.MatchTriggerQuantity;
        await session.Saves.SaveMatchAsync();

        // Nothing opens over an offer or a stage's end; the rating prompt waits for the next match.
        if (session.Phase != ChapterPhase.Playing)
            return;

        if (RatePopupController.ShouldShow())
            (await UIManager.RequireUIAsync<RatePopupController>()).Show();

        await ChapterManager.CollectibleItemCollectedAnimationsFinishedAsync.RaiseAsync();
    }

    private static void Bounce(CollectibleItemRackTileController tile)
    {
        // A later find may have matched the tile while its own object was still flying.
        if (tile.IsMatched)
            return;

        new Sequence()
            .Then(tile.ScaleTo(1.2f, BOUNCE_SECONDS).Eased(Ease.OutQuad))
            .Then(tile.ScaleTo(1, BOUNCE_SECONDS).Eased(Ease.InQuart))
            .On(tile);
    }

    /// <summary>The factor that makes an object as large as its picture on a tile.</summary>
    private static Func<float> ConvertWorldScaleToUIScale(CollectibleItemRackTileController tile)
    {
        var size = tile.CollectibleItemController.Sprite.UnitBounds.Size * tile.CollectibleItemController.Node.WorldScale;
        return () => tile.CollectibleItemImageWorldSize.Length() / size.Length();
    }

    /// <summary>Shows the item's card, unless this was the last of its kind.</summary>
    private void RefreshCollectibleItemUIBar(CollectibleItemController item)
    {
        if (session.Screen.CollectibleItemListController.GetMatchingUIController(item) is null)
            return;

        // The list first, so that the scroll, which lays the screen out to find the card, lays out its change too.
        session.Screen.UpdateUI();
        var kind = session.Items.CollectibleItemTypeContainerDict[item.TypeId];
        if (kind.CollectibleItemControllers.Any(other => other.State == CollectibleItemState.OnTheMap))
            session.Screen.ScrollToCollectibleItemAsync(item).Forget();
    }

    private void FlyToRack(CollectibleItemRackTileController tile, Action landed)
    {
        var item = tile.CollectibleItemController;
        var trail = MovableObjectTrailEffectController.Follow(item.Node);
        session.Chapter.StartRoutine(FlightCoroutine());

        IEnumerator<Wait> FlightCoroutine()
        {
            try
            {
                yield return Wait.For(item.PlayItemPickAnimationCoroutine(
                    () => Rack.GetDestinationSlotController(tile).CollectibleItemImagePosition,
                    ConvertWorldScaleToUIScale(tile),
                    () =>
                    {
                        tile.IsVisible = true;
                        landed();
                    }));
            }
            finally
            {
                trail.Release();
            }
        }
    }

    /// <summary>
    /// Pays for an optional set now, so that the coins are saved with it, and answers what is left for the landing.
    /// </summary>
    private Action PrepareMatch(CollectibleItemController item, IReadOnlyList<CollectibleItemRackTileController> tiles)
    {
        var coinsBefore = ChapterSaveData.DataContainer.CoinsInTheMoneyBox;
        if (item.IsOptionalItem)
            ChapterSaveData.DataContainer.CoinsInTheMoneyBox += COINS_PER_OPTIONAL_SET;

        return () =>
        {
            Rack.RemoveMatchedCollectibleItemTiles(tiles);
            if (!item.IsOptionalItem)
                return;

            var start = new Vector2(tiles.Average(tile => tile.Position.X), tiles[0].Position.Y);
            session.Screen.OptionalItemCoinRewardDisplayController.QueueCurrencyRewardAnimationCoroutine(
                coinsBefore, COINS_PER_OPTIONAL_SET, start);
        };
    }
}
