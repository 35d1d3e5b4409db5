/*
 * Turns the camera's zoom into one alpha for the listed clouds: the first Add that finds a camera
 * subscribes, and removing the last cloud unsubscribes.
 */
using R3;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Fades every enabled cloud with the zoom, through one subscription that lasts while there is a cloud.</summary>
internal sealed class CloudFader
{
    private readonly List<SpriteRenderer> _clouds = [];
    private IDisposable? _cameraZoomSubscription;
    private float _alpha;

    public void Add(SpriteRenderer cloud)
    {
        _clouds.Add(cloud);
        // A cloud that joins a running subscription takes the last alpha without waiting for the
        // next emission.
        if (_cameraZoomSubscription is not null)
            cloud.Alpha = _alpha;
        else if (CameraHelper.Instance.MainCamera?.Node.Find<CameraGestures>() is { } pinchCamera)
            _cameraZoomSubscription = Clock.Observe(() => AlphaAt(pinchCamera)).Subscribe(Fade);
    }

    public void Remove(SpriteRenderer cloud)
    {
        _clouds.Remove(cloud);
        if (_clouds.Count > 0)
            return;
        _cameraZoomSubscription?.Dispose();
        // Null lets a later Add subscribe again, to the camera of that time.
        _cameraZoomSubscription = null;
    }

    /// <summary>
    /// Zoom 3 between closest 2 and farthest 6 gives 0.25; an empty range gives 0 instead of
    /// dividing by zero.
    /// </summary>
    private static float AlphaAt(CameraGestures camera) =>
        camera.FarthestZoom - camera.ClosestZoom is > 0 and var range
            ? Math.Clamp((camera.Zoom - camera.ClosestZoom) / range, 0, 1)
            : 0;

    private void Fade(float alpha)
    {
        _alpha = alpha;
        foreach (var cloud in _clouds)
            cloud.Alpha = alpha;
    }
}
