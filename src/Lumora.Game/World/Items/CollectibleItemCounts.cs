namespace OrvexStudio.MobileGames.Lumora;

/// <summary>How many of the mandatory objects are collected, in the whole chapter and in its active stage.</summary>
public readonly record struct CollectibleItemCounts(
    int CollectedInChapter, int TotalInChapter, int CollectedInStage, int TotalInStage)
{
    public bool IsChapterComplete => CollectedInChapter == TotalInChapter;
    public bool IsStageComplete => CollectedInStage == TotalInStage;
}
