namespace Lumora.Engine.Rendering;

/// <summary>The upright view of the world that the screen shows, centred on its node.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => App.Current.Camera;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set => SetVisual(ref field, Math.Max(value, 0.01f)); } = 20;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set => SetVisual(ref field, value); } = Color.Black;

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Width divided by height.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    /// <summary>The part of the world on screen.</summary>
    public Rect View => Rect.FromCenter(Position, new Vector2(Aspect, 1) * (2 * OrthographicSize));

    private Vector2 ScreenSize => Node.App?.ScreenSize ?? ScreenCanvas.ReferenceSize;

    /// <summary>Screen points are pixels from the top left corner.</summary>
    public Vector2 ScreenToWorld(Vector2 screenPoint) =>
        View.At(new Vector2(screenPoint.X / ScreenSize.X, 1 - screenPoint.Y / ScreenSize.Y));

    /// <inheritdoc cref="ScreenToWorld"/>
    public Vector2 WorldToScreen(Vector2 worldPoint)
    {
        var fraction = (worldPoint - View.Min) / View.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * ScreenSize;
    }

    protected internal override void OnEnable() => Node.App!.Camera = this;

    protected internal override void OnDisable()
    {
        if (Node.App!.Camera == this)
            Node.App.Camera = Node.App.Scenes.FindAll<Camera>().FindLast(camera => camera.IsLive);
    }
}
