namespace OrvexStudio.MobileGames.Lumora;

/// <summary>One stage's part of the map: the box collider on its node, and the cover below it.</summary>
public sealed class AreaManager : Component
{
    [Authored]
    public StageInfoAsset StageInfoAsset { get; init; } = null!;

    public BoxCollider AreaCollider => field ??= Node.FindInChildren<BoxCollider>()!;
}
