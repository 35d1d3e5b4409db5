namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The snowmen's chain, whose clips move the second snowman.</summary>
public sealed class SnowmanNestedItemController : NestedItemControllerBase
{
    [Authored] public Node? Snowman2Transform { get; set; }

    [Operation]
    public void OnSetSnowman2Defaults() => ResetPart(Snowman2Transform);
}
