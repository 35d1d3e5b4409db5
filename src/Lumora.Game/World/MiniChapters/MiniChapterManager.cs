namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Runs one mini chapter. It sits on the scene's top node, and the stage is centred on the world's origin.</summary>
public sealed class MiniChapterManager : Component
{
    [Authored]
    public MiniChapterInfoAsset MiniChapterInfoAsset { get; init; } = null!;

    [Authored]
    public MiniChapterBackgroundContainerController MiniChapterBackgroundContainerController { get; init; } = null!;
}
