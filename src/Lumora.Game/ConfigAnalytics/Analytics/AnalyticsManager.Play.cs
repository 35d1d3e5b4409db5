/*
 * Reports how chapters start, end and fail, what is collected, and how the item finder and booster
 * reminder were used. Callers supply the chapter and its numbers; the rest is read from
 * StatisticsSaveData and Wallet at the moment of the call, so those must be up to date first.
 * LevelParameters builds the part that start and end events share, and LevelEndParameters adds the
 * statistics and balances.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora;

// The events of play. A chapter's number is its place in the play order, counted from 1.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The chapter goes under level_name here, but under chapter_name in the complete and fail
    /// events.
    /// </summary>
    public static void LogLevelStartEvent(Chapter chapter, int chapterNumber, int stageNumber) =>
        LogEvent("c_level_start", LevelParameters("level_name", chapter, chapterNumber, stageNumber));

    public static void LogLevelCompleteEventForStandardMode(Chapter chapter, int chapterNumber, int stageNumber)
    {
        LogEvent("c_level_complete", LevelEndParameters(chapter, chapterNumber, stageNumber));
        // Only these chapters get a second event of their own, sent without parameters. Chapter 5
        // sends c_level_complete and then c_level_complete_005; chapter 6 sends just the first.
        if (chapterNumber is not (1 or 3 or 5 or 10 or 15 or 20))
            return;

        string eventName = $"c_level_complete_{LevelNumber(chapterNumber)}";
        Log.Info($"Logging Analytics Parameters for specific level complete (Standard Mode) {eventName}:");
        LogEvent(eventName);
    }

    /// <summary>
    /// Carries the same parameters as c_level_complete, so the two can be compared.
    /// </summary>
    public static void LogLevelFailedEventForStandardMode(Chapter chapter, int chapterNumber, int stageNumber) =>
        LogEventAndParameters("c_level_fail", LevelEndParameters(chapter, chapterNumber, stageNumber));

    public static void LogObjectCollectedForStandardModeEvent(string generatedCollectedObjectId) =>
        LogEvent("c_collected_object", new AnalyticsParameter("object_ID", generatedCollectedObjectId));

    /// <summary>
    /// Sends the finder's counters as they stand and does not reset them.
    /// </summary>
    public static void LogCollectibleItemFinderClosed()
    {
        var finder = StatisticsSaveData.DataContainer.CollectibleItemFinder;
        LogEvent(
            "c_scroll_item_finder_closed",
            new("find_one_button_tapped", finder.NumberOfTimesFindButtonTapped),
            new("no_scroll_object", finder.NoCollectibleObjectsAvailable),
            new("no_scroll_ad", finder.NoAdsAvailable),
            new("rewarded_ad_watched_scroll", finder.NumberOfRewardedAdsWatched));
    }

    /// <summary>
    /// All but the last value belong to the reminder. The last is the player's overall total of
    /// rewarded adverts, not those watched because of the reminder.
    /// </summary>
    public static void LogBoosterUseReminderClosed()
    {
        var statistics = StatisticsSaveData.DataContainer;
        var reminder = statistics.BoosterUseReminder;
        LogEvent(
            "c_booster_reminder_closed",
            new("hint_reminder_hint_tap", reminder.NumberOfTimesAnyBoosterButtonTapped),
            new("hint_is_used_after_reminder", reminder.NumberOfTimesAnyBoosterUsed),
            new("booster_name", reminder.UsedBoosterName),
            new("shop_opened_after_reminder", reminder.NumberOfTimesToRedirectedToTheShop),
            new("hint_reminder_ad_watched_total", statistics.Global.TotalNumberOfRewardedAdsWatched));
    }

    /// <summary>
    /// Pads to at least three digits, so names sort in play order up to 999: 7 becomes 007, while
    /// 1000 stays 1000. The invariant culture keeps event names the same on every device.
    /// </summary>
    private static string LevelNumber(int chapterNumber) => chapterNumber.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>
    /// For chapter 7, stage 2, level_number is 007 and stage_number is 7/2, without padding.
    /// </summary>
    private static AnalyticsParameter[] LevelParameters(string nameKey, Chapter chapter, int chapterNumber, int stageNumber) =>
    [
        new(nameKey, chapter.ToString()),
        new("level_number", LevelNumber(chapterNumber)),
        new("stage_number", $"{chapterNumber}/{stageNumber}"),
    ];

    /// <summary>
    /// The used and watched figures, time and attempts come from this chapter's own statistics,
    /// while the owned figures are the wallet's present balances. Spending or rewards applied
    /// before the call therefore show in the owned values.
    /// </summary>
    private static AnalyticsParameter[] LevelEndParameters(Chapter chapter, int chapterNumber, int stageNumber)
    {
        var statistics = StatisticsSaveData.GetChapterData(chapter);
        var wallet = Wallet.Instance;
        return
        [
            .. LevelParameters("chapter_name", chapter, chapterNumber, stageNumber),
            new("time_spent", statistics.TimeSpent),
            new("attempts", statistics.SessionCount),
            new("booster_nilo_used", statistics.NumberOfNiloBoostersUsed),
            new("booster_shine_used", statistics.NumberOfShineBoostersUsed),
            new("booster_undo_used", statistics.NumberOfUndoBoostersUsed),
            new("booster_extra_time_used", statistics.NumberOfExtraTimeBoostersUsed),
            new("booster_nilo_owned", wallet.NiloBoosterQuantity.Value),
            new("booster_shine_owned", wallet.ShineBoosterQuantity.Value),
            new("booster_undo_owned", wallet.UndoBoosterQuantity.Value),
            new("booster_extra_time_owned", wallet.ExtraTimeBoosterQuantity.Value),
            new("coin_used", statistics.NumberOfInGameCurrencyUsed),
            new("coin_owned", wallet.Coin.Value),
            new("rewarded_watched", statistics.NumberOfRewardedAdsWatched),
            new("interstitial_watched", statistics.NumberOfInterstitialAdsWatched),
        ];
    }
}
