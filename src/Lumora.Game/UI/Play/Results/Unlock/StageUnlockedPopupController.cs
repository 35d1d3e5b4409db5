namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows the area that has just been unlocked, until the player clicks.</summary>
[Screen(UIControllerId.StageUnlockedPopup)]
public sealed class StageUnlockedPopupController : AnsweringPopup<StageUnlockedPopupView, bool>
{
    /// <param name="orthographicSize">
    /// The zoom at which the picture would fill the screen. It closes in on a smaller area.
    /// </param>
    public Task ShowAsync(ChapterManager chapter, Vector2 destinationCameraPosition, float orthographicSize)
    {
        View.ShowStage(chapter.ActiveStageId, chapter.AreaManagers.Count);
        View.Photo.Sprite = Photograph(chapter.LastActivatedStageManager, destinationCameraPosition, orthographicSize);
        return AskAsync();
    }

    protected override void OnCreate()
    {
        Bind(View.Continue, () => Answer(true));
        Bind(View.Backdrop, OnDisablerTapped);
    }

    private void OnDisablerTapped()
    {
        UIAudio.GenericBack.Play();
        Answer(true);
    }

    /// <summary>The area is still covered in the scene, so its cover is lifted for the picture.</summary>
    private Sprite Photograph(AreaManager area, Vector2 center, float orthographicSize)
    {
        var screenShare = View.Photo.PictureSize / ScreenCanvas.ReferenceSize.Y;
        var view = Rect.FromCenter(center, screenShare * 2 * orthographicSize);
        var cover = area.LockedAreaCoverController is { IsActive: true } shown ? shown : null;

        cover?.IsActive = false;
        var picture = SnapshotCameraController.Instance.TakeSnapshot(
            view, screenShare * App.Current.ScreenSize.Y, area.AreaCollider.Bounds);
        cover?.IsActive = true;
        return picture;
    }
}
