namespace OrvexStudio.MobileGames.Lumora;

// The stages' areas, their covers, and the camera's way to them.
public sealed partial class ChapterManager
{
    /// <summary>In stage order.</summary>
    public IReadOnlyList<AreaManager> AreaManagers => field ??= Node.FindAllInChildren<AreaManager>();

    /// <summary>The active stage's area.</summary>
    public AreaManager LastActivatedStageManager => AreaManagers.First(area => area.StageInfoAsset.Id == ActiveStageId);

    public Rect ConstrainingAreaBounds => ChapterBackgroundContainerController.ConstrainingAreaBounds;

    public bool PreventStageBackgroundTappedEventToBeFired
    {
        get => ChapterBackgroundContainerController.PreventStageBackgroundTappedEventToBeFired;
        set => ChapterBackgroundContainerController.PreventStageBackgroundTappedEventToBeFired = value;
    }

    /// <summary>Whether the player may look at an area.</summary>
    public bool IsOpen(AreaManager area) => area.StageInfoAsset.Id <= ActiveStageId || GamePlaySettings.Current.UnlockAllAreas;

    /// <summary>Covers the locked areas and uncovers the others.</summary>
    public void HandleAreaManagerDisablerActivation()
    {
        foreach (var area in AreaManagers)
            area.LockedAreaCoverController?.IsActive = !IsOpen(area);
    }

    /// <param name="overshootDistance">The camera swings past its goal, which is this far short of the area's centre.</param>
    public Task MoveCameraToLastActivatedAreaAsync(float duration, float overshootDistance)
    {
        var target = ConstrainCamera(LastActivatedStageManager.AreaCollider.Bounds.Center);
        if (overshootDistance <= 0)
            return CameraHelper.Instance.MoveCameraToPositionAsync(target, Ease.InOutQuad, duration);

        var way = target - Camera.Main!.Position;
        var direction = way.Length() > 1e-5f ? Vector2.Normalize(way) : Vector2.Zero;
        var goal = ConstrainCamera(target - direction * overshootDistance);
        return CameraHelper.Instance.MoveCameraToPositionAsync(goal, Ease.OutBack, duration);
    }

    /// <summary>The nearest place at which the camera may stand.</summary>
    internal Vector2 ConstrainCamera(Vector2 position) =>
        CameraHelper.Instance.GetConstrainedPositionInCameraMovableArea(position, ConstrainingAreaBounds);
}
