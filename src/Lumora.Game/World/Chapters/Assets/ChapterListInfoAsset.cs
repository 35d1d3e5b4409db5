[assembly: ContentTypes]

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The chapters in play order: a fresh install starts with the first, and each opens after the one before it.</summary>
public sealed class ChapterListInfoAsset
{
    /// <summary>The bundle with the chapters' descriptions and card pictures. It always ships with the game.</summary>
    public const string BUNDLE = "catalog";

    public const string ASSET_PATH = BUNDLE + "/Chapters";

    /// <summary>The list that ships with the running game.</summary>
    public static ChapterListInfoAsset Current => ContentLibrary.Current.LoadAsset<ChapterListInfoAsset>(ASSET_PATH);

    public IReadOnlyList<ChapterInfoAsset> ChapterInfoAssets { get; init; } = [];

    public IReadOnlyList<MiniChapterInfoAsset> MiniChapterInfoAssets { get; init; } = [];

    public ChapterInfoAsset? GetChapterInfoAsset(Chapter chapter) =>
        ChapterInfoAssets.FirstOrDefault(asset => asset.Chapter == chapter);
}
