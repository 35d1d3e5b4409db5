/*
 * Ties the image's visibility to IsActive, which OnEnable applies again, and turns the image a
 * little on each frame while that flag is set.
 */
namespace OrvexStudio.Utilities;

/// <summary>Shows an image, turning clockwise, while it is active.</summary>
public sealed class RotatingBusyIndicatorController(Image loadingIndicatorImage) : Component
{
    /// <summary>Turns a second.</summary>
    public float IndicatorRotationFrequency { get; init; } = 1;

    public bool IsActive
    {
        get;
        set => loadingIndicatorImage.Enabled = field = value;
    }

    protected override void OnEnable() => loadingIndicatorImage.Enabled = IsActive;

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        // The remainder keeps the sign of the angle, hence the correction: at 5 degrees, a 0.1
        // second frame at one turn a second gives -31, stored as 329.
        var angle = (loadingIndicatorImage.LocalRotation - IndicatorRotationFrequency * 360 * Clock.Delta) % 360;
        loadingIndicatorImage.LocalRotation = angle < 0 ? angle + 360 : angle;
    }
}
