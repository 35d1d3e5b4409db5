namespace Lumora.Engine.UI;

/// <summary>
/// The top of an interface. It stands in the world right before the camera and follows its every move, so that things can fly
/// between the map and the interface in one space.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    public ScreenCanvas(string? name = null) : base(name)
    {
        Anchor = Anchor.Center;
        Size = ReferenceSize;
    }

    /// <summary>The size that screens are designed for. The height is kept; the width follows the screen's shape.</summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Screen pixels to one reference pixel.</summary>
    public float PixelScale => (App?.ScreenSize ?? ReferenceSize).Y / ReferenceSize.Y;

    private protected override void FollowSurroundings()
    {
        if (App?.Camera is not { } camera)
            return;

        Width = ReferenceSize.Y * camera.Aspect;
        LocalScale = new Vector2(2 * camera.OrthographicSize / ReferenceSize.Y);
        Offset = camera.Position;
    }
}
