using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The state of each mini chapter. Its file's name differs from the chapters' only by the suffix that it lacks.
/// </summary>
public sealed class MiniChaptersInfoSaveData()
    : SaveData<MiniChaptersInfoSaveData, MiniChaptersInfoSaveData.MiniChaptersInfoSaveDataContainer>("ChaptersInfoSaveData")
{
    /// <summary>Null for a mini chapter that has no record; none is made.</summary>
    public static MiniChapterInfo? GetMiniChapterInfo(MiniChapter miniChapter) =>
        DataContainer.ChapterInfoContainer.MiniChapterInfoDict.GetValueOrDefault(miniChapter);

    public static bool IsChapterCompletionRequirementMet(MiniChapter miniChapter) =>
        GetMiniChapterInfo(miniChapter)?.MiniChapterState == MiniChapterState.Completed;

    public static bool IsMiniChapterCompletionRequirementMet(MiniChapter miniChapter) =>
        IsChapterCompletionRequirementMet(miniChapter);

    public sealed class MiniChaptersInfoSaveDataContainer : SaveDataContainer
    {
        [JsonProperty] public ChapterInfoContainer ChapterInfoContainer { get; } = new();
    }

    public sealed class ChapterInfoContainer
    {
        public Dictionary<MiniChapter, MiniChapterInfo> MiniChapterInfoDict { get; } = [];
    }

    public sealed class MiniChapterInfo()
    {
        public MiniChapterInfo(MiniChapter miniChapter)
            : this() => MiniChapter = miniChapter;

        public MiniChapter MiniChapter { get; set; }
        public MiniChapterState MiniChapterState { get; set; } = MiniChapterState.Active;

        [JsonIgnore]
        public bool ShouldSave => MiniChapterState != MiniChapterState.Active;

        public override string ToString() => $"Mini Chapter Name : {MiniChapter}Mini Chapter State : {MiniChapterState} ";
    }
}
