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

    public static CollectibleItemModel Of(IReadOnlyList<CollectibleItemController> objectsOfOneKind)
    {
        var collected = 0;
        for (var i = 0; i < objectsOfOneKind.Count; i++)
        {
            if (objectsOfOneKind[i].State != CollectibleItemState.OnTheMap)
                collected++;
        }

        var first = objectsOfOneKind[0];
        return new(first.CollectibleItemInfo, first.SpriteRenderer.Sprite, objectsOfOneKind.Count, collected);
    }

    public override string ToString() =>
        $"Name: {CollectibleItemInfo.Name.Translate()}, CollectibleItemInfoId: {CollectibleItemInfo.Id}, "
        + $"TotalCollectibleObjectsCount: {TotalCollectibleObjectsCount}, "
        + $"CollectedCollectibleObjectCount: {CollectedCollectibleObjectCount}";
}
