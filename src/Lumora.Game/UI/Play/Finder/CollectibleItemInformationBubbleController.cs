namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Names a card whose objects have all been found.</summary>
public sealed class CollectibleItemInformationBubbleController : NameBubble
{
    public void Init(LocalizedString itemName, Vector2 worldPosition) => Show(itemName, worldPosition);
}
