namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>How much attention a card of the item list asks for.</summary>
public enum FocusState { Normal, Focused, Unfocused }

/// <summary>What one card of the item list says about a kind of object in the active stage.</summary>
/// <param name="CollectedCollectibleObjectCount">Those that have left the map, for the rack or for good.</param>
public sealed record CollectibleItemModel(
    CollectibleItemInfo CollectibleItemInfo, Sprite? Icon, int TotalCollectibleObjectsCount, int CollectedCollectibleObjectCount)
{
    public int HiddenCount => TotalCollectibleObjectsCount - CollectedCollectibleObjectCount;

    public bool IsComplete => HiddenCount <= 0;

    public static CollectibleItemModel Of(IReadOnlyList<CollectibleItemController> objectsOfOneKind) => new(
        objectsOfOneKind[0].CollectibleItemInfo, objectsOfOneKind[0].SpriteRenderer.Sprite, objectsOfOneKind.Count,
        objectsOfOneKind.Count(item => item.State != CollectibleItemState.OnTheMap));

    public override string ToString() =>
        $"Name: {CollectibleItemInfo.Name.Translate()}, CollectibleItemInfoId: {CollectibleItemInfo.Id}, "
        + $"TotalCollectibleObjectsCount: {TotalCollectibleObjectsCount}, "
        + $"CollectedCollectibleObjectCount: {CollectedCollectibleObjectCount}";
}
