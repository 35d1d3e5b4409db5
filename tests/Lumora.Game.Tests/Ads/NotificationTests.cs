/*
 * Follows local notifications from the win that first allows them to the toast on screen. xUnit
 * makes a new instance for each test case, so each has its own game, which the constructor brings
 * to the home screen and Dispose closes. The tests win the station through the save data, move the
 * clock and read the list that the desktop service keeps.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.Ads;

public sealed class NotificationTests : IDisposable
{
    // The clock starts on Monday 1 March 2027, at noon.
    private readonly GameDriver _game = new();

    public NotificationTests() => _game.WaitFor<HomeLayoutController>();

    private IReadOnlyList<NotificationRequest> Scheduled =>
        ((DesktopNotifications)_game.App.Services.Get<INotificationService>()).Scheduled;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nothing_is_scheduled_before_the_station_is_won_and_then_each_once_and_shown_when_due()
    {
        LocalNotificationManager.Instance.RescheduleAllNotifications();
        _game.Wait(4);
        Assert.Empty(Scheduled);

        WinTheStation();

        Assert.Equal(["Friday", "LastTimeAppStarted"], Scheduled.Select(request => request.ChannelId).Order());
        var friday = Scheduled.Single(request => request.ChannelId == "Friday");
        Assert.Equal(new DateTime(2027, 3, 5, 17, 30, 0), friday.FireTime);
        Assert.Contains(friday.Text, File.ReadAllText(Path.Combine(_game.DataDir, DesktopNotifications.FILE_NAME)));

        var comeBack = Scheduled.Single(request => request != friday);
        var toast = _game.App.Scenes.Find<SystemScreens>()!.Toast;
        // The other notice falls due within this day while Friday's is still three days off, so
        // only one may leave the list.
        _game.Time.Advance(TimeSpan.FromDays(1));
        _game.WaitUntil(() => toast.IsShowing, seconds: 6);
        Assert.Equal(comeBack.Text, toast.Message.Text);
        Assert.Equal([friday], Scheduled);
    }

    [Fact]
    public void Switching_them_off_drops_those_that_wait_for_the_permission()
    {
        LocalNotificationManager.Instance.SetNotificationsState(false);

        WinTheStation();

        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// Three days on it is Thursday the 4th, so the 5th is next. On Friday the 5th and Saturday the
    /// 6th the answer is the 12th.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(4, 12)]
    [InlineData(5, 12)]
    public void The_next_friday_is_never_today(int daysLater, int dayOfMarch)
    {
        _game.Time.Advance(TimeSpan.FromDays(daysLater));

        Assert.Equal(new DateTime(2027, 3, dayOfMarch), LocalNotificationManager.GetNextWeekday(DayOfWeek.Friday));
    }

    private void WinTheStation()
    {
        // Only the save data changes and nothing asks for rescheduling, so the game has to notice
        // the win by itself within the wait.
        ChaptersInfoSaveData.DataContainer.ChapterInfoContainer.ChapterInfoDict[Chapter.TrainStation] =
            new(Chapter.TrainStation) { ChapterState = ChapterState.Completed };
        _game.Wait(3.5f);
    }
}
