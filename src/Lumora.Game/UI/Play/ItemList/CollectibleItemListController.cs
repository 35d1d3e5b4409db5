namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The strip of cards that says what is still to be found in the active stage.</summary>
public sealed class CollectibleItemListController
{
    /// <summary>Taller than a card, so that one can swell without being cut.</summary>
    public const float HEIGHT = CollectibleItemUIController.SIZE * 1.24f;

    public CollectibleItemListController()
    {
        Canvas = new Canvas("Item list") { Order = UIOrder.SPOTLIT }
            .With(ScrollRectManager.ScrollRect.Fill().With(ScrollRectManager));
        ScrollRectManager.Scrolled += _ => Scrolled?.Invoke();
    }

    public event Action? Scrolled;

    /// <summary>Fills its parent. Overriding its sorting lifts the list above a tutorial's dimming.</summary>
    public Canvas Canvas { get; }

    public CollectibleItemScrollRectManager ScrollRectManager { get; } = new();

    public IReadOnlyList<CollectibleItemUIController> Cards => ScrollRectManager.Cards;

    public bool IsScrollToAnimationRunning => ScrollRectManager.IsScrollAnimationRunning;

    /// <summary>Lists the stage's mandatory kinds that still have an object on the map. It ends any focus.</summary>
    public void UpdateCollectibleUIItems(CollectibleItemManager collectibleItemManager, int activeStageId)
    {
        // Every find asks for this, so it is a plain loop rather than a chain of the library's.
        var models = new List<CollectibleItemModel>();
        foreach (var kind in collectibleItemManager.CollectibleItemTypeContainers)
        {
            if (!kind.CollectibleItemControllerDict.TryGetValue(activeStageId, out var objects) || objects[0].IsOptionalItem)
                continue;

            var model = CollectibleItemModel.Of(objects);
            if (!model.IsComplete)
                models.Add(model);
        }
        ScrollRectManager.ResetItems(models);
    }

    public void Show(IEnumerable<CollectibleItemModel> models) => ScrollRectManager.ResetItems([.. models]);

    public CollectibleItemUIController? GetMatchingUIController(CollectibleItemController item) =>
        ScrollRectManager.GetMatchingUIController(item);

    public void FocusCollectibleItemUI(string collectibleItemInfoId)
    {
        ScrollRectManager.ScrollRect.Stop();
        for (var i = 0; i < Cards.Count; i++)
        {
            var isIt = Cards[i].CollectibleItemModel.CollectibleItemInfo.Id == collectibleItemInfoId;
            Cards[i].Focus(isIt ? FocusState.Focused : FocusState.Unfocused);
        }
    }

    public void FocusAllCollectibleItems() => Refocus(FocusState.Focused);

    public void RestoreOriginalCollectibleItemUIStates() => Refocus(FocusState.Normal);

    public void SetScrollState(bool scrollable)
    {
        ScrollRectManager.ScrollRect.CanScroll = scrollable;
        if (!scrollable)
            ScrollRectManager.ScrollRect.Stop();
    }

    /// <summary>The rightmost unfinished card for which the finder has something to show, with that target.</summary>
    public (CollectibleItemUIController Card, TTarget Target)? GetRightMostCollectibleItemInfoIdWithIncompleteSet<TTarget>(
        Func<CollectibleItemModel, TTarget?> getTarget) where TTarget : class
    {
        foreach (var card in Cards.Reverse())
            if (!card.CollectibleItemModel.IsComplete && getTarget(card.CollectibleItemModel) is { } target)
                return (card, target);
        return null;
    }

    public void ResetToDefaults()
    {
        ScrollRectManager.DestroyItems();
        SetScrollState(scrollable: true);
        Canvas.OverridesSorting = false;
    }

    /// <summary>Changes only the cards' looks, so that the reminder, which comes round again and again, makes nothing.</summary>
    private void Refocus(FocusState state)
    {
        ScrollRectManager.ScrollRect.Stop();
        for (var i = 0; i < Cards.Count; i++)
            Cards[i].Focus(state);
    }
}
