/*
 * Keeps one record per chapter, found by its Chapter value in a dictionary inside the saved
 * container. The lookup only reads, so a caller that gets null has to add a record before there is
 * anywhere to store a state or a stage. The active stage sits in a private field behind methods,
 * while the state is a plain property.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The state and the active stage of each chapter.</summary>
public sealed class ChaptersInfoSaveData()
    : SaveData<ChaptersInfoSaveData, ChaptersInfoSaveData.ChaptersInfoSaveDataContainer>("ChaptersInfoSaveData_match_three")
{
    /// <summary>Null for a chapter that has no record; none is made.</summary>
    public static ChapterInfo? GetChapterInfo(Chapter chapter) =>
        DataContainer.ChapterInfoContainer.ChapterInfoDict.GetValueOrDefault(chapter);

    /// <summary>
    /// A chapter without a record gives null, which does not equal Completed, so the answer is
    /// false.
    /// </summary>
    public static bool IsChapterCompletionRequirementMet(Chapter chapter) =>
        GetChapterInfo(chapter)?.ChapterState == ChapterState.Completed;

    public sealed class ChaptersInfoSaveDataContainer : SaveDataContainer
    {
        [JsonProperty] public ChapterInfoContainer ChapterInfoContainer { get; } = new();
    }

    public sealed class ChapterInfoContainer
    {
        public Dictionary<Chapter, ChapterInfo> ChapterInfoDict { get; } = [];
    }

    public sealed class ChapterInfo()
    {
        public const int STAGE_STATE_DEFAULT = 1;

        /// <summary>
        /// The attribute is what puts this private field in the file, since Json.NET skips private
        /// members by default.
        /// </summary>
        [JsonProperty("ActiveStageId", Order = 1)]
        private int _activeStageId = STAGE_STATE_DEFAULT;

        public ChapterInfo(Chapter chapter)
            : this() => Chapter = chapter;

        public Chapter Chapter { get; set; }
        public ChapterState ChapterState { get; set; } = ChapterState.Locked;

        public int GetActiveStageId() => _activeStageId;

        public void SetActiveStageId(int stageId) => _activeStageId = stageId;

        public void ResetActiveStageId() => _activeStageId = STAGE_STATE_DEFAULT;

        public override string ToString() => $"Chapter Name : {Chapter}Normal Mode State : {ChapterState} ";
    }
}
