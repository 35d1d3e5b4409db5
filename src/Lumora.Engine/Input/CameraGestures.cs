namespace Lumora.Engine.Input;

/// <summary>
/// Lets the player drag the camera on its node and zoom it about the pointer, and keeps the view inside the map.
/// </summary>
public sealed class CameraGestures : Component, IDraggable
{
    private const float ZOOM_PER_NOTCH = 1.14f;
    private const float ZOOM_SHARPNESS = 18;
    private const float GLIDE_FRICTION = 6;
    private const float SLOWEST_GLIDE = 20;

    private Vector2 _glide;
    private float _pendingNotches;
    private Vector2 _zoomFocus;

    /// <summary>Raised when the player moved or zoomed the camera.</summary>
    public event Action? Moved;

    /// <summary>The smallest orthographic size.</summary>
    public float ClosestZoom { get; set; } = 11;

    /// <summary>The largest orthographic size. It wins over <see cref="ClosestZoom"/>.</summary>
    public float FarthestZoom { get; set; } = 20.48f;

    /// <summary>The part of the world that the view stays inside, however the camera was moved.</summary>
    public Rect? Limits { get; set; }

    /// <summary>While off, drags and the wheel are ignored but the limits still hold.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>The orthographic size. Setting it ends any zooming under way.</summary>
    public float Zoom
    {
        get => Camera.OrthographicSize;
        set
        {
            _pendingNotches = 0;
            Camera.OrthographicSize = value;
        }
    }

    private Camera Camera => field ??= Node.Get<Camera>();

    /// <summary>Ends any gliding and zooming, for when the game takes the camera over.</summary>
    public void Stop() => (_glide, _pendingNotches) = (default, 0);

    void IDraggable.OnGrab() => _glide = default;

    void IDraggable.OnDrag(Vector2 screenDelta) => Pan(screenDelta);

    void IDraggable.OnLetGo(Vector2 screenVelocity) => _glide = screenVelocity;

    void IDraggable.OnWheel(float notches, Vector2 screenPosition)
    {
        _pendingNotches += notches;
        _zoomFocus = screenPosition;
    }

    internal void Pinch(float spread, Vector2 screenFocus)
    {
        if (!AcceptsInput || spread <= 0)
            return;

        var focus = Camera.ScreenToWorld(screenFocus);
        Camera.OrthographicSize = ClampZoom(Zoom / spread);
        Camera.Position += focus - Camera.ScreenToWorld(screenFocus);
        Confine();
        Moved?.Invoke();
    }

    protected internal override void OnFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (_glide.Length() > SLOWEST_GLIDE)
        {
            Pan(_glide * seconds);
            _glide *= MathF.Exp(-GLIDE_FRICTION * seconds);
        }

        if (Math.Abs(_pendingNotches) > 0.005f)
        {
            var notches = _pendingNotches * (1 - MathF.Exp(-ZOOM_SHARPNESS * seconds));
            _pendingNotches -= notches;
            Pinch(MathF.Pow(ZOOM_PER_NOTCH, notches), _zoomFocus);
        }
    }

    protected internal override void OnLateFrame()
    {
        Camera.OrthographicSize = ClampZoom(Zoom);
        Confine();
    }

    protected internal override void OnDisable() => Stop();

    private float ClampZoom(float size) => Math.Min(Math.Max(size, ClosestZoom), FarthestZoom);

    private void Pan(Vector2 screenDelta)
    {
        if (!AcceptsInput || screenDelta == default)
            return;

        Camera.Position -= Camera.ScreenToWorld(screenDelta) - Camera.ScreenToWorld(default);
        Confine();
        Moved?.Invoke();
    }

    private void Confine()
    {
        if (Limits is not { } limits)
            return;

        // Along an axis on which the view is larger than the limits, it stays centred on them.
        var slack = Vector2.Max(limits.Size - Camera.View.Size, Vector2.Zero);
        var confined = Rect.FromCenter(limits.Center, slack).Clamp(Camera.Position);
        if (Vector2.Distance(confined, Camera.Position) > 1e-4f)
            Camera.Position = confined;
    }
}
