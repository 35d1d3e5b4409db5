namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Shows its node's sprite while an object lies on the map. The shadow stays behind when the object flies.</summary>
public sealed class CollectibleItemShadow : Component
{
    [Authored]
    public CollectibleItemController Item { get; init; } = null!;

    private SpriteRenderer Shadow => field ??= Node.Get<SpriteRenderer>();

    protected override void OnLateFrame() =>
        Shadow.Enabled = Item is { State: CollectibleItemState.OnTheMap, IsVisible: true, Node.IsActiveInTree: true };
}
