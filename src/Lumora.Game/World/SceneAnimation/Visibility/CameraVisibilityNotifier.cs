using R3;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// Tells a prop when the box around it comes into view or leaves it, not counting what the play screen's bars cover. Only the
/// corners are tested, so the box should be smaller than the view at the closest zoom.
/// </summary>
public sealed class CameraVisibilityNotifier : Component
{
    private CameraVisibility? _previousVisibility;
    private IDisposable? _cameraSubscription;

    [Authored] public required BoxCollider BoundingBoxCollider { get; set; }
    [Authored] public SceneEvent BecameFullyVisible { get; init; } = [];

    /// <summary>Raised on the way in only.</summary>
    [Authored] public SceneEvent BecamePartiallyVisible { get; init; } = [];

    [Authored] public SceneEvent BecameInvisible { get; init; } = [];

    // The props that listen may be further down the scene, so the first report waits until all have been created.
    protected override void OnFirstFrame() => WatchAsync().Forget();

    protected override void OnEnable()
    {
        if (_cameraSubscription is not null)
            WatchAsync().Forget();
    }

    protected override void OnDisable() => _cameraSubscription?.Dispose();

    private async Task WatchAsync()
    {
        // Disposing the slot while the screen is awaited calls the subscription off.
        var slot = new SingleAssignmentDisposable();
        _cameraSubscription = slot;
        if (await FindBarsAsync() is { } bars && !slot.IsDisposed)
            slot.Disposable = CameraHelper.Instance.MainCameraPositionAndOrthographicSize.Subscribe(_ => Evaluate(bars()));
    }

    private static async Task<Func<Margin>?> FindBarsAsync()
    {
        // A scene that is shown on its own, as its artist sees it, has no bars.
        if (!UIManager.Exists)
            return static () => default;

        return await UIManager.GetUIAsync<InGameLayoutController>() is { } screen
            ? () => screen.CameraClampReferencePointMargin.CurrentValue
            : null;
    }

    private void Evaluate(Margin bars)
    {
        var visibility = CameraHelper.Instance.CheckBoundsVisibility(
            BoundingBoxCollider.Bounds, new Margin(bars.Top, bars.Bottom));
        var change = (visibility, _previousVisibility) switch
        {
            ({ IsFullyVisible: true }, not { IsFullyVisible: true }) => BecameFullyVisible,
            ({ IsPartiallyVisible: true }, null or { IsInvisible: true }) => BecamePartiallyVisible,
            ({ IsInvisible: true }, not { IsInvisible: true }) => BecameInvisible,
            _ => null,
        };
        if (change is null)
            return;

        _previousVisibility = visibility;
        change.Raise();
    }
}
