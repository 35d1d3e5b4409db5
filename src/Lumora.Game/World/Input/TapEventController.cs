namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Reports a tap whose press began on its node's collider.</summary>
public sealed class TapEventController : Component
{
    [Authored]
    public bool IsTappableOverGUI { get; set; }
}
