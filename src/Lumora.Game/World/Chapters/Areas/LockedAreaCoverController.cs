namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The cover over an area that is still locked: one sprite on this node.</summary>
public sealed class LockedAreaCoverController : Component
{
    public bool IsActive
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }
}
