namespace Lumora.Platform;

/// <summary>Keeps the schedule in a readable file, and shows as a toast whatever falls due while the game runs.</summary>
public sealed class DesktopNotifications : INotificationService
{
    public const string FILE_NAME = "notifications.json";

    private const float CHECK_INTERVAL = 5;

    private readonly JsonFile<List<NotificationRequest>> _file;
    private readonly List<NotificationRequest> _scheduled;
    private readonly HashSet<string> _channels = [];
    private Routine? _watch;

    public DesktopNotifications(IFileStore files, string dataDir)
    {
        _file = new(files, Path.Combine(dataDir, FILE_NAME));
        _scheduled = _file.Read();
        _scheduled.RemoveAll(request => request is null);
    }

    public IReadOnlyList<NotificationRequest> Scheduled => _scheduled;

    /// <summary>A toast is only seen in a game that already runs.</summary>
    public NotificationRequest? OpenedFrom => null;

    /// <summary>The toasts stay inside the game's own window, which needs nobody's leave.</summary>
    public Task<bool> RequestPermissionAsync() => Task.FromResult(true);

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void DeleteChannel(string channelId)
    {
        _channels.Remove(channelId);
        Withdraw(request => request.ChannelId == channelId);
    }

    public void Schedule(NotificationRequest request)
    {
        if (!_channels.Contains(request.ChannelId))
            throw new ArgumentException($"The channel {request.ChannelId} is not registered.", nameof(request));

        // Its moment has been missed, as when the game has run for more than a day.
        if (request.FireTime <= Clock.LocalNow)
            return;

        _scheduled.Add(request);
        _file.Write(_scheduled);
        if (_watch is not { IsRunning: true })
            _watch = Routine.Start(Watch());
    }

    public void CancelAll() => Withdraw(_ => true);

    // A routine's wait makes nothing, where an awaited delay would make its task every few seconds of play.
    private IEnumerator<Wait> Watch()
    {
        while (_scheduled.Count > 0)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);
            ShowDue();
        }
    }

    private void ShowDue()
    {
        while (_scheduled.Find(static request => request.FireTime <= Clock.LocalNow) is { } due)
        {
            Withdraw(due.Equals);
            App.Current.Services.Get<IToastPresenter>().ShowNotification(due.Title, due.Text);
        }
    }

    private void Withdraw(Predicate<NotificationRequest> match)
    {
        if (_scheduled.RemoveAll(match) > 0)
            _file.Write(_scheduled);
    }
}
