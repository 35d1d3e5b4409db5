/*
 * Collects play, booster, advert and purchase figures in one saved container, with a section
 * object for each topic. Callers reach a chapter's record through the two static getters, which
 * work on the live container, and can change its counters in place. For a save, CopySavedStateTo
 * goes through the sections in turn and has each write its values into the matching section of
 * another container, so that play can go on while the text is made. The sections have no setter
 * and exist from construction, so neither side of the copy needs a null check for them. A new
 * section or property must be added to this copying, or its current value will not be saved.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// What the player has done: it feeds analytics, advert pacing and offers. Times held in a long are Unix seconds.
/// </summary>
public sealed partial class StatisticsSaveData()
    : SaveData<StatisticsSaveData, StatisticsSaveData.StatisticsSaveDataContainer>("StatisticsSaveData_match_three")
{
    /// <summary>Makes the record when there is none. A load replaces it, so do not keep it.</summary>
    public static ChapterData GetChapterData(Chapter chapter)
    {
        var records = DataContainer.Chapters.ChapterDataDict;
        // The assignment both stores the new record and returns it, so a second call for the same
        // chapter gets the same object. Even a caller that only wants to read adds a record this
        // way, so do not call it for missing chapters while looping over this dictionary: the
        // addition would make the loop throw.
        return records.GetValueOrDefault(chapter) ?? (records[chapter] = new ChapterData { Chapter = chapter });
    }

    /// <inheritdoc cref="GetChapterData"/>
    public static MiniChapterData GetMiniChapterData(MiniChapter miniChapter)
    {
        var records = DataContainer.MiniChapters.MiniChapterDataDict;
        // Works as for chapters: an absent record is created with its key filled in, stored and
        // returned.
        return records.GetValueOrDefault(miniChapter)
            ?? (records[miniChapter] = new MiniChapterData { MiniChapter = miniChapter });
    }

    /// <summary>A save copies it on the main thread, and its text is made from the copy on the save queue's thread.</summary>
    public sealed class StatisticsSaveDataContainer : SaveDataContainer, ISavedStateCopy<StatisticsSaveDataContainer>
    {
        [JsonProperty] public Global Global { get; } = new();
        [JsonProperty] public Boosters Boosters { get; } = new();
        [JsonProperty] public Chapters Chapters { get; } = new();
        [JsonProperty] public MiniChapters MiniChapters { get; } = new();
        [JsonProperty] public CollectibleItemFinder CollectibleItemFinder { get; } = new();
        [JsonProperty] public BoosterUseReminder BoosterUseReminder { get; } = new();
        [JsonProperty] public InAppPurchaseStatistics InAppPurchaseStatisticsData { get; } = new();
        [JsonProperty] public InterstitialAdStatistics InterstitialAdStatisticsData { get; } = new();

        /// <summary>
        /// Overwrites everything in the target, which may hold the state of an earlier save. It
        /// reads live objects that play can change, so it has to finish before the other thread
        /// starts on the copy.
        /// </summary>
        public void CopySavedStateTo(StatisticsSaveDataContainer copy)
        {
            // The version is a member of the container itself and not of a section, so no
            // section's CopyTo would bring it along.
            copy.AppVersion = AppVersion;
            Global.CopyTo(copy.Global);
            Boosters.CopyTo(copy.Boosters);
            Chapters.CopyTo(copy.Chapters);
            MiniChapters.CopyTo(copy.MiniChapters);
            CollectibleItemFinder.CopyTo(copy.CollectibleItemFinder);
            BoosterUseReminder.CopyTo(copy.BoosterUseReminder);
            InAppPurchaseStatisticsData.CopyTo(copy.InAppPurchaseStatisticsData);
            // This section has a single property and no CopyTo of its own, so a second property
            // would have to be copied here too.
            copy.InterstitialAdStatisticsData.InterstitialAdAllowedTime = InterstitialAdStatisticsData.InterstitialAdAllowedTime;
        }
    }

    public sealed class Global
    {
        /// <summary>
        /// Stored as a number of its own and not summed from the chapters' records, so changing a
        /// chapter's count does not change this one.
        /// </summary>
        public long TotalNumberOfCollectibleItemsCollected { get; set; }
        public long TotalNumberOfOptionalCollectibleItemsCollected { get; set; }
        public long TotalEarnedRewardPoints { get; set; }

        /// <summary>In UTC; the minimum value until the first start has stamped it.</summary>
        public DateTime FirstInstallDate { get; set; }

        public int ApplicationSessionCount { get; set; }
        public long TotalNumberOfRewardedAdsWatched { get; set; }

        internal void CopyTo(Global copy)
        {
            (copy.TotalNumberOfCollectibleItemsCollected, copy.TotalNumberOfOptionalCollectibleItemsCollected) =
                (TotalNumberOfCollectibleItemsCollected, TotalNumberOfOptionalCollectibleItemsCollected);
            (copy.TotalEarnedRewardPoints, copy.FirstInstallDate, copy.ApplicationSessionCount) =
                (TotalEarnedRewardPoints, FirstInstallDate, ApplicationSessionCount);
            copy.TotalNumberOfRewardedAdsWatched = TotalNumberOfRewardedAdsWatched;
        }
    }

    public sealed class Boosters
    {
        public long NiloBoosterUseCount { get; set; }
        public long ShineBoosterUseCount { get; set; }
        public long UndoBoosterUseCount { get; set; }
        public long ExtraTimeBoosterUseCount { get; set; }
        /// <summary>
        /// Zero until a use is recorded. As Unix time that is the start of 1970, so the time
        /// elapsed since then comes out as decades, not as zero.
        /// </summary>
        public long AnyBoosterLastUsedTime { get; set; }

        /// <summary>The last use of a booster other than extra time.</summary>
        public long AnyStandardGameModeBoosterLastUsedTime { get; set; }

        internal void CopyTo(Boosters copy)
        {
            (copy.NiloBoosterUseCount, copy.ShineBoosterUseCount, copy.UndoBoosterUseCount, copy.ExtraTimeBoosterUseCount) =
                (NiloBoosterUseCount, ShineBoosterUseCount, UndoBoosterUseCount, ExtraTimeBoosterUseCount);
            (copy.AnyBoosterLastUsedTime, copy.AnyStandardGameModeBoosterLastUsedTime) =
                (AnyBoosterLastUsedTime, AnyStandardGameModeBoosterLastUsedTime);
        }
    }

    public sealed class CollectibleItemFinder
    {
        public long NumberOfTimesFindButtonTapped { get; set; }
        public long NoCollectibleObjectsAvailable { get; set; }
        public long NoAdsAvailable { get; set; }
        public long NumberOfRewardedAdsWatched { get; set; }

        /// <summary>
        /// Copies four plain numbers, so nothing is shared between the live section and the copy.
        /// </summary>
        internal void CopyTo(CollectibleItemFinder copy)
        {
            (copy.NumberOfTimesFindButtonTapped, copy.NoCollectibleObjectsAvailable) =
                (NumberOfTimesFindButtonTapped, NoCollectibleObjectsAvailable);
            (copy.NoAdsAvailable, copy.NumberOfRewardedAdsWatched) = (NoAdsAvailable, NumberOfRewardedAdsWatched);
        }
    }

    public sealed class BoosterUseReminder
    {
        public long NumberOfTimesAnyBoosterButtonTapped { get; set; }
        public long NumberOfTimesAnyBoosterUsed { get; set; }
        public string? UsedBoosterName { get; set; }
        public long NumberOfTimesToRedirectedToTheShop { get; set; }

        /// <summary>
        /// The booster's name is the only reference here. Strings cannot change, so both sections
        /// can hold the same one, and a null name is copied as null.
        /// </summary>
        internal void CopyTo(BoosterUseReminder copy)
        {
            (copy.NumberOfTimesAnyBoosterButtonTapped, copy.NumberOfTimesAnyBoosterUsed) =
                (NumberOfTimesAnyBoosterButtonTapped, NumberOfTimesAnyBoosterUsed);
            (copy.UsedBoosterName, copy.NumberOfTimesToRedirectedToTheShop) =
                (UsedBoosterName, NumberOfTimesToRedirectedToTheShop);
        }
    }

    public sealed class InAppPurchaseStatistics
    {
        /// <summary>
        /// Unix seconds, and zero until an offer has been recorded.
        /// </summary>
        public long LastTimeRemoveAdsOfferPopupIsShown { get; set; }
        public long NumberOfTimesRemoveAdsOfferIsShown { get; set; }

        /// <summary>Flips at every remove-ads offer, and chooses which of the two ad-free items it presents.</summary>
        public bool Is72HoursOfferActive { get; set; }

        public bool IsWelcomeOfferPurchased { get; set; }
        public bool IsWelcomeOfferPopupInGameShown { get; set; }
        /// <summary>
        /// Holds a time in Unix seconds despite the prefix that suggests a flag. The flag for the
        /// same purchase is the next property.
        /// </summary>
        public long Is72HoursOfferPurchasedTime { get; set; }
        public bool Is72HoursOfferPurchased { get; set; }

        /// <summary>
        /// The file says "Id" where the property says index. Renaming the property is harmless to
        /// stored data, but changing the string would leave the stored value unread.
        /// </summary>
        [JsonProperty("TripleOfferPopupShowChapterId")]
        public int LastTripleOfferPopupShownChapterIndex { get; set; }

        /// <summary>
        /// The offer's purchase time and flag are copied together, so the saved text shows both as
        /// they stood at the same moment.
        /// </summary>
        internal void CopyTo(InAppPurchaseStatistics copy)
        {
            (copy.LastTimeRemoveAdsOfferPopupIsShown, copy.NumberOfTimesRemoveAdsOfferIsShown, copy.Is72HoursOfferActive) =
                (LastTimeRemoveAdsOfferPopupIsShown, NumberOfTimesRemoveAdsOfferIsShown, Is72HoursOfferActive);
            (copy.IsWelcomeOfferPurchased, copy.IsWelcomeOfferPopupInGameShown) =
                (IsWelcomeOfferPurchased, IsWelcomeOfferPopupInGameShown);
            (copy.Is72HoursOfferPurchasedTime, copy.Is72HoursOfferPurchased, copy.LastTripleOfferPopupShownChapterIndex) =
                (Is72HoursOfferPurchasedTime, Is72HoursOfferPurchased, LastTripleOfferPopupShownChapterIndex);
        }
    }

    public sealed class InterstitialAdStatistics
    {
        /// <summary>No interstitial shows before this UTC time.</summary>
        public DateTime InterstitialAdAllowedTime { get; set; }
    }
}
