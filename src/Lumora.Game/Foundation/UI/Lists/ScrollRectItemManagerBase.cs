namespace OrvexStudio.Utilities;

/// <summary>
/// The base of a scrolling list that keeps one view for each model, by key, and reports its movement once a frame.
/// </summary>
public abstract class ScrollRectItemManagerBase<TItemModel, TItemModelKey, TItemUIController>(ScrollView scrollRect) : Component
    where TItemModelKey : notnull
{
    private const float SMALLEST_MOVE_SQUARED = 1e-10f;

    /// <summary>Carries the normalized position. It is raised once after enabling, moved or not.</summary>
    public event Action<Vector2>? Scrolled;

    public ScrollView ScrollRect { get; } = scrollRect;

    /// <summary>The models last given to <see cref="ResetItems"/>.</summary>
    public List<TItemModel> ItemModels { get; set; } = [];

    /// <summary>Every view ever built, so that a rebuild can reuse the view of a key it has seen.</summary>
    public Dictionary<TItemModelKey, (TItemModel ItemModel, TItemUIController ItemUIController)> ItemDict { get; } = [];

    protected Vector2 PreviousNormalizedPosition { get; set; }

    /// <summary>Shows one view for each model, in order.</summary>
    public abstract void ResetItems(List<TItemModel> itemModels);

    /// <summary>Gives each view its model again, without rebuilding.</summary>
    public abstract void RefreshItems();

    public abstract void DestroyItems();

    /// <summary>The view at a place in the list.</summary>
    public abstract TItemUIController? GetDailyRewardsItemController(int index);

    protected override void OnEnable() => PreviousNormalizedPosition = Vector2.NegativeInfinity;

    protected override void OnLateFrame()
    {
        var position = ScrollRect.NormalizedPosition;
        if (Vector2.DistanceSquared(position, PreviousNormalizedPosition) >= SMALLEST_MOVE_SQUARED)
            OnScrolled(PreviousNormalizedPosition = position);
    }

    protected void OnScrolled(Vector2 normalizedPosition) => Scrolled?.Invoke(normalizedPosition);
}
