namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The bare map behind everything. Its node also carries the collider and the <see cref="TapEventController"/>.</summary>
public abstract class BackgroundContainerControllerBase : Component
{
    /// <summary>How far the camera may ever look, in the world, before room is added for the interface.</summary>
    [Authored]
    public Rect ConstraintPlane { get; init; }
}
