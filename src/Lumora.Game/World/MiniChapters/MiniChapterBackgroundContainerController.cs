namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The background of a mini chapter.</summary>
public sealed class MiniChapterBackgroundContainerController : BackgroundContainerControllerBase;
