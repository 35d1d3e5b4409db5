using R3;

namespace OrvexStudio.Utilities;

/// <summary>The game's one way to the main camera: what it sees, where it may go, and moving it there.</summary>
public sealed class CameraHelper : PersistentComponent<CameraHelper>
{
    private CameraWatch? _watch;

    /// <summary>Null while no scene has a camera; everything else here needs one.</summary>
    public Camera? MainCamera => Camera.Main is null ? null : Watch.Camera;

    /// <summary>Changes at most once a frame, and completes when another camera takes over; so do the next two.</summary>
    public ReadOnlyReactiveProperty<Vector2> MainCameraPosition => Watch.Position;

    public ReadOnlyReactiveProperty<float> MainCameraOrthographicSize => Watch.Size;

    public ReadOnlyReactiveProperty<CameraInfo> MainCameraPositionAndOrthographicSize => Watch.Info;

    public float CameraWidth => AspectRatio * CameraHeight;

    public float CameraHeight => Watch.Camera.OrthographicSize * 2;

    public float AspectRatio => Watch.Camera.Aspect;

    private CameraWatch Watch
    {
        get
        {
            var camera = Camera.Main ?? throw new InvalidOperationException("No loaded scene has a camera.");
            if (_watch?.Camera == camera)
                return _watch;

            var old = _watch;
            _watch = new CameraWatch(camera);
            old?.Dispose();
            return _watch;
        }
    }

    public void SetCameraWidth(float requestedWidth) => Watch.Camera.OrthographicSize = requestedWidth / AspectRatio / 2;

    public Rect GetVisibleAreaBoundsInWorldSpace(Margin? margin = null)
    {
        var (view, edge) = (Watch.Camera.View, margin ?? default);
        return new Rect(view.Left + edge.Left, view.Bottom + edge.Bottom, view.Right - edge.Right, view.Top - edge.Top);
    }

    public Vector2 GetCameraCenterPositionWithMargin(Margin? margin) => GetVisibleAreaBoundsInWorldSpace(margin).Center;

    public CameraVisibility CheckBoundsVisibility(Rect bounds, Margin? margin = null)
    {
        var view = GetVisibleAreaBoundsInWorldSpace(margin);
        return new CameraVisibility(
            view.Contains(new Vector2(bounds.Left, bounds.Top)), view.Contains(bounds.Max),
            view.Contains(bounds.Min), view.Contains(new Vector2(bounds.Right, bounds.Bottom)));
    }

    /// <summary>The nearest centre at which the whole box is in view, less the offset.</summary>
    public Vector2 GetConstrainedPositionInVisibleArea(Rect bounds, Vector2 offset = default, Margin? margin = null) =>
        KeepInside(bounds.Center, bounds.Extents, GetVisibleAreaBoundsInWorldSpace(margin)) - offset;

    /// <summary>
    /// The nearest camera position whose view stays inside the area, less the offset. Margins only shrink the view.
    /// </summary>
    public Vector2 GetConstrainedPositionInCameraMovableArea(
        Vector2 position, Rect constrainingAreaBounds, Vector2? offset = null, Margin? margin = null) =>
        KeepInside(position, GetVisibleAreaBoundsInWorldSpace(margin).Extents, constrainingAreaBounds) - (offset ?? default);

    public Task MoveCameraToPositionWithConstraintsAsync(
        Vector2 targetPosition, Rect constrainingAreaBounds, Ease easing = Ease.Linear, Vector2? offset = null,
        Margin? margin = null, float duration = 1)
    {
        var destination = GetConstrainedPositionInCameraMovableArea(targetPosition, constrainingAreaBounds, offset, margin);
        return MoveCameraToPositionAsync(destination, easing, duration);
    }

    /// <summary>Completes on arrival, or where the camera stands when the move is killed.</summary>
    public Task MoveCameraToPositionAsync(Vector2 targetPosition, Ease easing = Ease.Linear, float duration = 1)
    {
        var node = Watch.Camera.Node;
        node.Find<CameraGestures>()?.Stop();
        return node.MoveTo(targetPosition, duration).Eased(easing).AsTask();
    }

    protected override void OnDestroy() => _watch?.Dispose();

    private static Vector2 KeepInside(Vector2 center, Vector2 extents, Rect area)
    {
        var (low, high) = (area.Min + extents, area.Max - extents);
        return new Vector2(Limit(center.X, low.X, high.X), Limit(center.Y, low.Y, high.Y));

        // The limits cross when the box is larger than the area.
        static float Limit(float value, float low, float high) => value < low ? low : Math.Min(value, high);
    }

    private sealed class CameraWatch(Camera camera) : IDisposable
    {
        public Camera Camera => camera;
        public ReadOnlyReactiveProperty<Vector2> Position { get; } = Observe(() => camera.Position);
        public ReadOnlyReactiveProperty<float> Size { get; } = Observe(() => camera.OrthographicSize);
        public ReadOnlyReactiveProperty<CameraInfo> Info { get; } =
            Observe(() => new CameraInfo(camera.Position, camera.OrthographicSize));

        public void Dispose() => Disposable.Dispose(Position, Size, Info);

        private static ReadOnlyReactiveProperty<T> Observe<T>(Func<T> read) =>
            Clock.Observe(read).ToReadOnlyReactiveProperty(read());
    }
}
