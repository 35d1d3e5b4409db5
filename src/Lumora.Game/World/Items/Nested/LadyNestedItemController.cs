namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The reading lady's chain, whose clips move her book.</summary>
public sealed class LadyNestedItemController : NestedItemControllerBase
{
    [Authored] public Node? BookCollectibleItem { get; set; }

    [Operation]
    public void OnResetBookCollectibleItemProperties() => ResetPart(BookCollectibleItem);
}
