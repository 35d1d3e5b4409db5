namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Where the camera starts in a chapter or stage, and how far it may pull back. Zooms are orthographic sizes.</summary>
public sealed class CameraDefaultSettings
{
    private const float DEFAULT_ZOOM = 20.48f;

    public Vector2 Position { get; init; }

    public float InitialZoomOutValue { get; init; } = DEFAULT_ZOOM;

    public float MaximumZoomOutValue { get; init; } = DEFAULT_ZOOM;

    public CameraGestures PinchCamera => Camera.Main!.Node.Get<CameraGestures>();

    public void SetCameraDefaultZoom() => PinchCamera.Zoom = InitialZoomOutValue;
}
