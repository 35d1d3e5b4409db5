/*
 * Picks texts and times for the two notifications and passes them to the base class, which holds
 * each until the permission is settled. SetNotificationsState is the main way in: it clears what
 * is pending and schedules both anew, so repeated calls leave no duplicates.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The game's two invitations: one for Friday afternoon, and one a day after the last start.</summary>
public sealed class LocalNotificationManager : LocalNotificationManagerBase<LocalNotificationManager>
{
    private static readonly TimeSpan s_fridayTime = new(17, 30, 0);

    public IReadOnlyList<LocalNotificationInfoAsset> FridayNotificationInfos { get; init; } =
    [
        new(Strings.Notifications.FridayTitle, Strings.Notifications.FridayUnwind),
        new(Strings.Notifications.FridayTitle, Strings.Notifications.FridayNilo),
        new(Strings.Notifications.FridayTitle, Strings.Notifications.FridaySharpEyes),
    ];

    /// <summary>Only a player who has come this far is asked.</summary>
    public override bool CanRequestPermission => ChaptersInfoSaveData.IsChapterCompletionRequirementMet(Chapter.TrainStation);

    public void SetNotificationsState(bool enabled)
    {
        // Must come first, as it would otherwise remove the new notifications too, including those
        // still waiting for the permission.
        CancelAllNotifications();
        if (!enabled)
            return;

        ScheduleFridayNotification();
        ScheduleLastTimeAppStartedNotification();
    }

    /// <summary>
    /// With the setting off, this changes nothing and cancels nothing.
    /// </summary>
    public void RescheduleAllNotifications()
    {
        if (SettingsSaveData.DataContainer.EnableNotifications)
            SetNotificationsState(true);
    }

    public void ScheduleFridayNotification()
    {
        if (FridayNotificationInfos.ToList().PickRandom() is not { } texts)
            return;

        // On a Wednesday this gives 17:30 two days later. On a Friday it gives 17:30 a week later,
        // even in the morning, because GetNextWeekday starts from tomorrow.
        var fireTime = GetNextWeekday(DayOfWeek.Friday) + s_fridayTime;
        ScheduleNotification(new("Friday", texts.Title.Translate(), texts.Message.Translate(), fireTime)
        {
            RepeatInterval = TimeSpan.FromDays(1),
        });
    }

    public void ScheduleLastTimeAppStartedNotification()
    {
        var usage = LocalSaveData.DataContainer.UsageStatisticsData;
        var chapter = ChapterListInfoAsset.Current.GetChapterInfoAsset(usage.LastChapterPlayed);
        // With no chapter to speak of, no reminder is scheduled.
        if (chapter is null or { Chapter: Chapter.ComingSoon })
            return;

        // The title and the message are picked apart, which gives more variety from few texts.
        var texts = chapter.ChapterNotifications.ToList();
        // A start on Monday at 20:00 gives a reminder on Tuesday at 20:00. If either pick yields
        // nothing, none is sent.
        if (texts.PickRandom()?.Title is { } title && texts.PickRandom()?.Message is { } message)
            ScheduleNotification(
                new("LastTimeAppStarted", title.Translate(), message.Translate(), usage.LastTimeAppStarted.AddDays(1)));
    }
}
