namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Names an object where it was just found, with the progress of its kind. It returns to its pool by itself.</summary>
public sealed class PickedCollectibleItemInformationBubbleController : NameBubble
{
    private static readonly AppLocal<NodePool<PickedCollectibleItemInformationBubbleController>> s_pool =
        new(() => new(() => new()));

    private PickedCollectibleItemInformationBubbleController() => Bubble.Add(Progress);

    public ProgressBar Progress { get; } = new(width: 200, height: 44);

    public static PickedCollectibleItemInformationBubbleController Spawn(Element parent) => s_pool.Value.Spawn(parent);

    /// <param name="totalCount">With 0 there is no progress to show.</param>
    public void Init(int collectedCount, int totalCount, LocalizedString itemName, Vector2 worldPosition)
    {
        Progress.IsActive = totalCount > 0;
        Progress.Show(collectedCount, totalCount);
        Show(itemName, worldPosition);
    }

    protected override void Expire() => s_pool.Value.Despawn(this);
}
