namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The background of a standard chapter.</summary>
public sealed class ChapterBackgroundContainerController : BackgroundContainerControllerBase;
