namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The region of a mini chapter's one stage.</summary>
public sealed class MiniChapterStageManager : Component
{
    [Authored]
    public MiniChapterStageInfoAsset MiniChapterStageInfoAsset { get; init; } = null!;

    public BoxCollider MiniChapterStageCollider => field ??= Node.FindInChildren<BoxCollider>()!;
}
