namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// One stage's part of the map: the box collider on its node, and the cover below it. The collider takes no taps.
/// </summary>
public sealed class AreaManager : Component
{
    [Authored]
    public StageInfoAsset StageInfoAsset { get; init; } = null!;

    public BoxCollider AreaCollider => field ??= Node.FindInChildren<BoxCollider>()!;

    /// <summary>None for an area that is never locked.</summary>
    public LockedAreaCoverController? LockedAreaCoverController =>
        field ??= Node.FindInChildren<LockedAreaCoverController>(includeInactive: true);
}
