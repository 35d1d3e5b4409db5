namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Runs one standard chapter. It sits on the scene's top node, with the stage areas and all objects below it.</summary>
public sealed partial class ChapterManager : Component
{
    [Authored]
    public ChapterInfoAsset ChapterInfoAsset { get; init; } = null!;

    [Authored]
    public ChapterBackgroundContainerController ChapterBackgroundContainerController { get; init; } = null!;
}
