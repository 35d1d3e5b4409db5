using System.Diagnostics.CodeAnalysis;

namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Sends notifications to the platform. They wait for the permission, which is asked once a run, when the game allows.
/// </summary>
public abstract class LocalNotificationManagerBase<T> : SingletonComponent<T>
    where T : LocalNotificationManagerBase<T>, new()
{
    public const string ICON_SMALL_DEFAULT = "icon_small";
    public const string ICON_LARGE_DEFAULT = "icon_large";

    private const int HIGH_IMPORTANCE = 4;

    private readonly HashSet<string> _channels = [];
    private readonly CancellationTokenSource _destruction = new();
    private int _cancelCount;

    public virtual bool CanRequestPermission => true;

    /// <summary>True when the permission was granted.</summary>
    public Task<bool> PermissionTask => field ??= RequestPermissionAsync(_destruction.Token);

    private static INotificationService Service => App.Current.Services.Get<INotificationService>();

    public static bool CheckIfUserCameFromNotification([NotNullWhen(true)] out NotificationRequest? notification) =>
        (notification = Service.OpenedFrom) is not null;

    /// <summary>Local midnight of the next such day, which is never today.</summary>
    public static DateTime GetNextWeekday(DayOfWeek weekday)
    {
        var tomorrow = Clock.LocalNow.Date.AddDays(1);
        return tomorrow.AddDays((weekday - tomorrow.DayOfWeek + 7) % 7);
    }

    public void ScheduleNotification(Notification notification) => ScheduleAsync(notification).Forget();

    /// <summary>Also drops those that still wait for the permission.</summary>
    public void CancelAllNotifications()
    {
        _cancelCount++;
        Service.CancelAll();
    }

    public void ClearNotification(string channelId)
    {
        _channels.Remove(channelId);
        Service.DeleteChannel(channelId);
    }

    protected override void OnCreate() => _ = InstanceExists;

    protected override void OnDestroy() => _destruction.Cancel();

    private async Task<bool> RequestPermissionAsync(CancellationToken cancellationToken)
    {
        try
        {
            // One wait for the whole of play, which asks each frame without allocating, where a poll made a delay each time.
            if (!CanRequestPermission)
                await Clock.Until(() => CanRequestPermission, cancellationToken);

            return await Service.RequestPermissionAsync();
        }
        catch (Exception exception)
        {
            Action<string> write = exception is OperationCanceledException ? Log.Info : Log.Error;
            write($"LocalNotificationManagerBase --> RequestPermissionAsync() --> Exception: {exception}");
            return false;
        }
    }

    private async Task ScheduleAsync(Notification notification)
    {
        int cancelCount = _cancelCount;
        if (!await PermissionTask)
        {
            Log.Info("ScheduleNotification() --> Permission is not granted!");
            return;
        }

        if (cancelCount != _cancelCount)
            return;

        string channel = notification.ChannelId;
        if (_channels.Add(channel))
            Service.RegisterChannel(new NotificationChannel(channel, channel, channel, HIGH_IMPORTANCE));

        Service.Schedule(new NotificationRequest(channel, notification.Title, notification.Text, notification.FireTime)
        {
            SmallIcon = notification.SmallIcon ?? ICON_SMALL_DEFAULT,
            LargeIcon = notification.LargeIcon ?? ICON_LARGE_DEFAULT,
            Data = notification.Data,
        });
    }

    /// <summary>A message for a local time. It fires once: the platform is not told the repeat interval.</summary>
    public readonly record struct Notification(string ChannelId, string Title, string Text, DateTime FireTime)
    {
        public string? SmallIcon { get; init; }
        public string? LargeIcon { get; init; }
        public TimeSpan? RepeatInterval { get; init; }
        public string? Data { get; init; }
    }
}
