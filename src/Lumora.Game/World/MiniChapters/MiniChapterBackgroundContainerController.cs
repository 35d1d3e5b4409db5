namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The background of a mini chapter, whose one stage is open from the start.</summary>
public sealed class MiniChapterBackgroundContainerController : BackgroundContainerControllerBase
{
    private MiniChapterManager _miniChapter = null!;

    public void Init(MiniChapterManager miniChapter, Func<Margin> interfaceMargin)
    {
        _miniChapter = miniChapter;
        var asset = miniChapter.MiniChapterInfoAsset;
        Init(asset.CameraDefaultSettings, asset.MiniChapterStageSafeZoneOffsets, interfaceMargin);
    }

    protected override Rect GetOpenArea() => _miniChapter.MiniChapterStageManager.MiniChapterStageCollider.Bounds;
}
