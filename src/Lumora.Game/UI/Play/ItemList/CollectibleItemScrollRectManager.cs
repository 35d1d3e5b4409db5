namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Lays the item list's cards out in a strip, and scrolls to them.</summary>
public sealed class CollectibleItemScrollRectManager()
    : ScrollRectItemManagerBase<CollectibleItemModel, string, CollectibleItemUIController>(
        new ScrollView(
            Axis.Horizontal, new Row(SPACE_BETWEEN_ITEMS) { Padding = Insets.Symmetric(2 * ITEM_OFFSET_FROM_EDGES, 0) }))
{
    private const float SPACE_BETWEEN_ITEMS = 15;
    private const float ITEM_OFFSET_FROM_EDGES = 15;

    private CancellationTokenSource? _runningScroll;

    public bool IsScrollAnimationRunning => _runningScroll is not null;

    /// <summary>The cards now in the list, in order.</summary>
    public IReadOnlyList<CollectibleItemUIController> Cards { get; private set; } = [];

    /// <summary>
    /// A find changes one card at most, so the cards are not moved when their order holds, and a card whose model is the same
    /// is left alone while it is at rest: putting either back would only lay the strip out again and paint it.
    /// </summary>
    public override void ResetItems(List<CollectibleItemModel> itemModels)
    {
        ItemModels = itemModels;
        ScrollRect.Stop();
        var cards = itemModels.ConvertAll(CardFor);
        var isInOrder = AreLast(cards);
        for (var i = 0; i < cards.Count; i++)
        {
            if (!isInOrder)
                cards[i].BringToFront();
            if (cards[i].CollectibleItemModel != itemModels[i] || !cards[i].IsAtRest)
                cards[i].Init(itemModels[i]);
        }

        Cards = cards;
        foreach (var (_, card) in ItemDict.Values)
            card.IsActive = Cards.Contains(card);
    }

    public override void RefreshItems()
    {
        if (ItemDict.Count == 0)
            Log.Error("CollectibleItemScrollRectManager --> RefreshItems() --> ItemDict is empty!");

        ScrollRect.Stop();
        foreach (var (model, card) in ItemDict.Values)
            card.Init(model);
    }

    public override void DestroyItems()
    {
        _runningScroll?.Cancel();
        ScrollRect.Content.DestroyChildren();
        ItemDict.Clear();
        (ItemModels, Cards) = ([], []);
    }

    public override CollectibleItemUIController? GetDailyRewardsItemController(int index)
    {
        if (Cards.Count == 0)
        {
            Log.Info("CollectibleItemScrollRectManager --> GetDailyRewardsItemController() --> "
                + "_collectibleItemUIControllers list is empty!");
        }
        return Cards.ElementAtOrDefault(index);
    }

    /// <summary>The listed card of the object's kind, if there is one.</summary>
    public CollectibleItemUIController? GetMatchingUIController(CollectibleItemController item) =>
        Cards.ElementAtOrDefault(IndexOf(item.TypeId));

    /// <summary>The card made for a kind, listed or not.</summary>
    public CollectibleItemUIController? GetMatchingUIController(string id) => ItemDict.GetValueOrDefault(id).ItemUIController;

    public void ScrollToLeft() => ScrollRect.Distance = 0;

    public Task ScrollToAsync(CollectibleItemUIController card, float duration, CancellationToken cancellation = default) =>
        ScrollToAsync(card.CollectibleItemModel.CollectibleItemInfo.Id, duration, cancellation);

    public Task ScrollToAsync(CollectibleItemController item, float duration, CancellationToken cancellation = default) =>
        ScrollToAsync(item.TypeId, duration, cancellation);

    public Task ScrollToAsync(string id, float duration, CancellationToken cancellation = default) =>
        ScrollToAsync(IndexOf(id), duration, cancellation);

    /// <summary>Takes over from any scroll that is still running. With no card at the index it does nothing more.</summary>
    public async Task ScrollToAsync(int index, float duration, CancellationToken cancellation = default)
    {
        _runningScroll?.Cancel();
        if (Cards.ElementAtOrDefault(index) is not { } card)
            return;

        using var scroll = _runningScroll = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        try
        {
            await ScrollRect.SmoothScrollHorizontallyToAsync(
                card, duration: duration, ease: Ease.OutQuad, cancellationToken: scroll.Token);
        }
        catch (OperationCanceledException)
        {
            Log.Info("CollectibleItemScrollRectManager --> ScrollToAsync() --> Scroll task is cancelled.");
        }
        finally
        {
            if (_runningScroll == scroll)
                _runningScroll = null;
        }
    }

    private int IndexOf(string id) => ItemModels.FindIndex(model => model.CollectibleItemInfo.Id == id);

    private CollectibleItemUIController CardFor(CollectibleItemModel model)
    {
        var id = model.CollectibleItemInfo.Id;
        var card = GetMatchingUIController(id) ?? ScrollRect.Content.Add(new CollectibleItemUIController());
        ItemDict[id] = (model, card);
        return card;
    }

    /// <summary>Whether the cards are the strip's last children, in this order.</summary>
    private bool AreLast(List<CollectibleItemUIController> cards)
    {
        var children = ScrollRect.Content.Children;
        var first = children.Count - cards.Count;
        if (first < 0)
            return false;

        for (var i = 0; i < cards.Count; i++)
        {
            if (children[first + i] != cards[i])
                return false;
        }
        return true;
    }
}
