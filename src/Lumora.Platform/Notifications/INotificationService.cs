namespace Lumora.Platform;

/// <summary>A group of notifications. Importance runs from 0 (none) to 4 (high).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message to be shown once, at a local time.</summary>
public sealed record NotificationRequest(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }

    /// <summary>Handed back to the game when it is opened from this notification.</summary>
    public string? Data { get; init; }
}

/// <summary>Schedules local notifications.</summary>
public interface INotificationService
{
    /// <summary>The notification from which the game was opened, if it was.</summary>
    NotificationRequest? OpenedFrom { get; }

    Task<bool> RequestPermissionAsync();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Also withdraws what is scheduled on it.</summary>
    void DeleteChannel(string channelId);

    void Schedule(NotificationRequest request);

    void CancelAll();
}
