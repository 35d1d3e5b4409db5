namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The background of a mini chapter, all of which is open.</summary>
public sealed class MiniChapterBackgroundContainerController : BackgroundContainerControllerBase
{
    protected override Rect GetOpenArea() => ConstraintPlane;
}
