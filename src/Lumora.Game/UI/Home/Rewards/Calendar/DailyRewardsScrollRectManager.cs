/*
 * Keeps one card per day in ItemDict, keyed by day number together with its latest model, while
 * ItemModels holds the order shown. ResetItems hides the cards, then reuses or builds one for each
 * model and applies its state; RefreshItems does the same with the current models. Scrolling is
 * separate: _scroll holds the cancellation source of the running animation, and a new scroll
 * cancels the one before it.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The calendar's strip of days. A day's card is built once; later models change only its state.</summary>
public sealed class DailyRewardsScrollRectManager()
    : ScrollRectItemManagerBase<DailyRewardsItemModel, int, DailyRewardsItemController>(
    new ScrollView(Axis.Horizontal, new Row(SPACE_BETWEEN_ITEMS) { Padding = Insets.Symmetric(ITEM_OFFSET_FROM_EDGES, 0) }))
{
    private const float SPACE_BETWEEN_ITEMS = 15;
    private const float ITEM_OFFSET_FROM_EDGES = 15;

    private CancellationTokenSource? _scroll;

    public bool IsScrollAnimationRunning => _scroll is not null;

    public override void ResetItems(List<DailyRewardsItemModel> itemModels)
    {
        ItemModels = itemModels;
        ScrollRect.Stop();
        // Hiding them first means that a day missing from the new list stays hidden, with its card
        // kept for later use.
        foreach (var (_, card) in ItemDict.Values)
            card.IsActive = false;

        foreach (var model in itemModels)
        {
            var day = model.Rewards.Day;
            // An unknown day yields a default entry whose card is null, and only then is a new
            // card built.
            var card = ItemDict.GetValueOrDefault(day).ItemUIController
                ?? ScrollRect.Content.Add(new DailyRewardsItemController(model.Rewards));
            ItemDict[day] = (model, card);
            card.IsActive = true;
            // Done for each card in turn, this leaves the cards in the order of the list, whatever
            // order they were built in.
            card.BringToFront();
            card.SetRewardItemState(model.RewardsItemState);
        }
    }

    public override void RefreshItems()
    {
        if (ItemDict.Count == 0)
            Log.Error("DailyRewardsScrollRectManager --> RefreshItems() --> ItemDict is empty!");
        else
            ResetItems(ItemModels);
    }

    public override void DestroyItems()
    {
        // Both have to go together: an entry left behind would make ResetItems reuse a destroyed
        // card.
        ItemDict.Clear();
        ScrollRect.Content.DestroyChildren();
    }

    // The index is a position in ItemModels, not a day number: with the full cycle, index 0 is day
    // 1. It must be within the list. Before any items are set, the result is null and an error is
    // logged.
    public override DailyRewardsItemController? GetDailyRewardsItemController(int index)
    {
        if (ItemDict.Count > 0)
            return ItemDict[ItemModels[index].Rewards.Day].ItemUIController;

        Log.Error(
            "DailyRewardsScrollRectManager --> GetDailyRewardsItemController() --> _dailyRewardsItemControllers list is empty!");
        return null;
    }

    public void ScrollToLeft() => ScrollRect.Distance = 0;

    public Task ScrollToAsync(int index, float duration, CancellationToken cancellation = default) =>
        GetDailyRewardsItemController(index) is { } card ? ScrollToAsync(card, duration, cancellation) : Task.CompletedTask;

    /// <summary>Takes over from a scroll that is still running.</summary>
    public async Task ScrollToAsync(DailyRewardsItemController card, float duration, CancellationToken cancellation = default)
    {
        _scroll?.Cancel();
        // Linked, so the scroll stops either when the caller cancels or when a newer scroll takes
        // over.
        using var scroll = _scroll = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        try
        {
            await ScrollRect.SmoothScrollHorizontallyToAsync(card, 0, duration, Ease.OutQuad, cancellationToken: scroll.Token);
        }
        catch (OperationCanceledException)
        {
            // Cancellation ends here, so a caller awaiting the scroll sees it finish normally.
            Log.Info("DailyRewardsScrollRectManager --> ScrollToAsync() --> Scroll task is cancelled.");
        }
        finally
        {
            // A scroll that was taken over may get here after its successor has stored its own
            // source, which must not be cleared. Clearing its own one comes before the source is
            // disposed, so a later scroll does not cancel a disposed source.
            if (_scroll == scroll)
                _scroll = null;
        }
    }
}
