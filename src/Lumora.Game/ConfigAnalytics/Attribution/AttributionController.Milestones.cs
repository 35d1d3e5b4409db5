namespace OrvexStudio.MobileGames.Lumora;

// Totals grow by one at a time, so each milestone is met, and tracked, once.
public sealed partial class AttributionController
{
    public static void LogTotalNumberOfChaptersCompletedEvent()
    {
        int total = StatisticsSaveData.DataContainer.Chapters.TotalNumberOfStandardModeChaptersCompleted;
        if (total is 1 or 5 or 10 or 15)
            TrackMilestone("chp", total);
    }

    public static void LogTotalNumberOfRewardedAdsWatchedEvent()
    {
        long total = StatisticsSaveData.DataContainer.Global.TotalNumberOfRewardedAdsWatched;
        if (total is 5 or 10 or 20 or 30 or 40 or 50 or 75 or 100 or 150 or 200 or 250)
            TrackMilestone("rew", total);
    }

    /// <summary>The account's tokens are six characters: three that name the total, and its three digits.</summary>
    private static void TrackMilestone(string prefix, long total) =>
        Service.TrackEvent(new AttributionEvent($"{prefix}{total:000}"));
}
