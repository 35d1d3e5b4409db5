namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The background of a standard chapter, whose open part grows stage by stage.</summary>
public sealed class ChapterBackgroundContainerController : BackgroundContainerControllerBase
{
    private ChapterManager _chapter = null!;

    public void Init(ChapterManager chapter, Func<Margin> interfaceMargin)
    {
        _chapter = chapter;
        Init(chapter.ChapterInfoAsset.CameraDefaultSettings, chapter.ChapterInfoAsset.StageSafeZoneOffsets, interfaceMargin);
    }

    protected override Rect GetOpenArea() =>
        _chapter.AreaManagers.Where(_chapter.IsOpen).Select(area => area.AreaCollider.Bounds)
            .Aggregate((all, area) => all.Union(area));
}
