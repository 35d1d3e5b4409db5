/*
 * Groups flags, display counts and dates into four nested objects under one saved container. Those
 * objects are made with the container and have no setter, so callers change the properties inside
 * them and cannot swap the objects. The two booster summaries are not stored but worked out from
 * the flags at each read. One of them also asks the remote configuration, so its answer can change
 * while the flags stay the same.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Which tutorials and prompts the player has seen, and when the game was last used.</summary>
public sealed class LocalSaveData() : SaveData<LocalSaveData, LocalSaveData.LocalDataContainer>("LocalSaveData_match_three")
{
    public sealed class LocalDataContainer : SaveDataContainer
    {
        [JsonProperty("TutorialData")] public TutorialSettings TutorialSettingsData { get; } = new();
        [JsonProperty] public RatePopupSettings RatePopupData { get; } = new();
        [JsonProperty] public FeedbackPopupSettings FeedbackPopupData { get; } = new();
        [JsonProperty] public UsageStatistics UsageStatisticsData { get; } = new();

        public sealed class TutorialSettings
        {
            public bool IsGamePlayTutorialShown { get; set; }
            public bool IsNiloBoosterTutorialCompleted { get; set; }
            public bool IsShineBoosterTutorialCompleted { get; set; }
            public bool IsUndoBoosterTutorialCompleted { get; set; }
            /// <summary>
            /// Counts towards the "any" summary in every case, but the "all" summary requires it
            /// only when the standard mode has a time limit. With the other three true and this one
            /// false, "all" is true without a limit and false with one.
            /// </summary>
            public bool IsExtraTimeBoosterTutorialCompleted { get; set; }

            /// <summary>In Unix seconds.</summary>
            public long LastBoosterReminderShownTime { get; set; }

            /// <summary>
            /// Not a booster tutorial, so neither summary below looks at it.
            /// </summary>
            public bool IsCollectibleObjectFinderTutorialCompleted { get; set; }

            [JsonIgnore]
            public bool IsAnyBoosterTutorialCompleted =>
                IsNiloBoosterTutorialCompleted || IsShineBoosterTutorialCompleted
                || IsUndoBoosterTutorialCompleted || IsExtraTimeBoosterTutorialCompleted;

            /// <summary>Without a countdown there is no extra time to learn about.</summary>
            [JsonIgnore]
            public bool AreAllBoosterTutorialsCompleted =>
                IsNiloBoosterTutorialCompleted && IsShineBoosterTutorialCompleted && IsUndoBoosterTutorialCompleted
                && (IsExtraTimeBoosterTutorialCompleted || !RemoteConfigController.DoesStandardGameModeHaveTimeLimit);
        }

        public sealed class RatePopupSettings
        {
            public int NumberOfTimesShown { get; set; }
            public bool IsRated { get; set; }
        }

        public sealed class FeedbackPopupSettings
        {
            public int NumberOfTimesShown { get; set; }
            public bool IsFeedbackGiven { get; set; }
        }

        /// <summary>Its dates are in local time.</summary>
        public sealed class UsageStatistics
        {
            public DateTime LastTimeAppStarted { get; set; }
            /// <summary>
            /// Reads as Park until a chapter is recorded, so Park by itself does not prove that it
            /// was played.
            /// </summary>
            public Chapter LastChapterPlayed { get; set; } = Chapter.Park;
            public DateTime? LastInAppPurchaseDate { get; set; }
        }
    }
}
