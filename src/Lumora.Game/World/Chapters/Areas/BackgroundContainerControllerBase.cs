namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The bare map behind everything. It reports misses, and keeps the camera on the open part of the map. Its node also carries the
/// collider and the <see cref="TapEventController"/>.
/// </summary>
public abstract class BackgroundContainerControllerBase : Component
{
    /// <summary>Raised with the point in the world where a tap met nothing.</summary>
    public static readonly AppEvent<Vector2> StageBackgroundTapped = new();

    private CameraRules? _rules;
    private Rect _openArea;

    /// <summary>How far the camera may ever look, in the world, before room is added for the interface.</summary>
    [Authored]
    public Rect ConstraintPlane { get; init; }

    /// <summary>The part of the world that the view stays inside at present.</summary>
    public Rect ConstrainingAreaBounds { get; private set; }

    public bool PreventStageBackgroundTappedEventToBeFired { get; set; }
    public BoxCollider BackgroundCollider => field ??= Node.Get<BoxCollider>();

    private TapEventController TapEventController => field ??= Node.Get<TapEventController>();

    /// <summary>Lets the camera reach what has been opened since.</summary>
    public void UpdateConstraintPlaneAccordingToActiveMapConstraints()
    {
        _openArea = GetOpenArea();
        ConfineCamera();
    }

    public void ResetToDefaults()
    {
        if (_rules is null)
            return;

        _rules.Gestures.Limits = SnapshotCameraController.Instance.MapBounds = null;
        _rules = null;
        TapEventController.Tapped -= OnFingerTapped;
    }

    /// <summary>The part of the map that may be played now.</summary>
    protected abstract Rect GetOpenArea();

    /// <summary>Takes charge of the camera, at its opening zoom, until the reset.</summary>
    /// <param name="interfaceMargin">How much of the view the screen's bars cover.</param>
    protected void Init(CameraDefaultSettings cameraDefaults, Padding safeZoneOffsets, Func<Margin> interfaceMargin)
    {
        _rules = new CameraRules(
            cameraDefaults.PinchCamera, cameraDefaults.MaximumZoomOutValue, safeZoneOffsets, interfaceMargin);
        SnapshotCameraController.Instance.MapBounds = ConstraintPlane;
        TapEventController.Tapped += OnFingerTapped;
        cameraDefaults.SetCameraDefaultZoom();
        UpdateConstraintPlaneAccordingToActiveMapConstraints();
    }

    protected override void OnFrame() => ConfineCamera();

    private void ConfineCamera()
    {
        if (_rules is not { Gestures: var gestures } rules)
            return;

        // The bars hide part of the view, so the map's edge may be pulled out from under them.
        var (map, bars) = (rules.AddSafeZone(_openArea).Intersect(ConstraintPlane), rules.InterfaceMargin());
        var limits = new Rect(map.Left, map.Bottom - bars.Bottom, map.Right, map.Top + bars.Top);
        gestures.Limits = ConstrainingAreaBounds = limits;
        gestures.FarthestZoom = Math.Min(rules.MaximumZoomOut, Math.Min(limits.Height, limits.Width / Camera.Main!.Aspect) / 2);
    }

    private void OnFingerTapped(PointerInfo pointer)
    {
        if (!PreventStageBackgroundTappedEventToBeFired)
            StageBackgroundTapped.Raise(pointer.WorldPosition);
    }

    private sealed record CameraRules(
        CameraGestures Gestures, float MaximumZoomOut, Padding SafeZone, Func<Margin> InterfaceMargin)
    {
        /// <summary>The closer the camera is, the further it may look beyond the area.</summary>
        public Rect AddSafeZone(Rect area)
        {
            var range = MaximumZoomOut - Gestures.ClosestZoom;
            var closeness = range == 0 ? 1 : 1 - (Gestures.Zoom - Gestures.ClosestZoom) / range;
            return new Rect(
                area.Left - SafeZone.Left.GetValue(closeness), area.Bottom - SafeZone.Bottom.GetValue(closeness),
                area.Right + SafeZone.Right.GetValue(closeness), area.Top + SafeZone.Top.GetValue(closeness));
        }
    }
}
