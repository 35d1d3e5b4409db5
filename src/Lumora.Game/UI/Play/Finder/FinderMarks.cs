namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The finder's markers on the map. Each stays until its object is found or the chapter is left.</summary>
internal sealed class FinderMarks
{
    private const float CAMERA_MOVE_SECONDS = 0.25f;

    private readonly Dictionary<CollectibleItemController, ShineBoosterTargetMarkerController> _markers = [];

    /// <summary>Marks the object, unless something else already has, and brings it into view.</summary>
    public async Task RevealAsync(CollectibleItemController target, Rect cameraLimits)
    {
        using var busy = Busy.Block();
        UIAudio.ShineBoosterButtonClick.Play();
        if (!target.IsMarked)
        {
            target.IsMarked = true;
            (_markers[target] = ShineBoosterTargetMarkerController.Spawn(target.Position)).Init(target);
        }

        target.IsActive = true;
        await CameraHelper.Instance.MoveCameraToPositionWithConstraintsAsync(
            target.Position, cameraLimits, duration: CAMERA_MOVE_SECONDS);
    }

    public Task OnCollectibleItemCollectedAsync(CollectibleItemController item)
    {
        if (_markers.Remove(item, out var marker))
            marker.Despawn();
        return Task.CompletedTask;
    }

    public void Clear()
    {
        foreach (var (target, marker) in _markers)
        {
            target.IsMarked = false;
            marker.Despawn();
        }

        _markers.Clear();
    }
}
