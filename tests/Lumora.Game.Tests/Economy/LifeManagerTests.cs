/*
 * Checks that lives refill by one each half hour up to five, both while the game is closed and
 * while it runs. The first test puts lives and a last refresh date into the save before Init, and
 * the second moves the host's clock and follows the pill on screen and the saved file.
 */
namespace Lumora.Game.Tests.Economy;

public sealed class LifeManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new HeadlessHost().WithServices();

    private static LifeManager Lives => LifeManager.Instance;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// 4000 seconds are two half hours and 400 over: 1 life becomes 3, and 1800 - 400 = 1400
    /// seconds are left, shown as 23:20. A very long absence stops at 5 lives, and a date 600
    /// seconds ahead only lengthens the wait to 40 minutes.
    /// </summary>
    [Theory]
    [InlineData(1, 1735, 1, "01:05")]
    [InlineData(1, 4000, 3, "23:20")]
    [InlineData(4, 2000, 5, "26:40")]
    [InlineData(0, 1800 * 900_000L, 5, "30:00")]
    [InlineData(2, -600, 2, "40:00")]
    public void Lives_missed_while_away_come_at_once_and_the_rest_of_the_time_is_carried(
        int stored, long secondsAway, int expected, string timeLeft)
    {
        WalletSaveData.DataContainer.Life.NumberOfLives = stored;
        Lives.SetLastRefreshedDate(secondsAway);

        Lives.Init();

        Assert.Equal((expected, timeLeft), (Lives.NumberOfLives, Lives.TimeLeftToRefreshFormattedString));
    }

    [Fact]
    public void Every_loss_restarts_the_half_hour_and_the_pill_follows()
    {
        Lives.Init();
        var pill = new LifePill(hasPlus: true);
        _host.Load(new ScreenCanvas { pill });
        Assert.False(Lives.TryAddALife());
        Assert.Equal(("5", "Full", false), (pill.Count.Text, pill.Label.Text, pill.PlusButton.IsActive));

        Lives.TryRemoveALife();
        Pass(minutes: 20);
        // The second loss comes 20 minutes after the first and starts a full half hour again, so
        // the label says 30:00 and not 10:00.
        Lives.TryRemoveALife();
        Assert.Equal(("3", "30:00", true), (pill.Count.Text, pill.Label.Text, pill.PlusButton.IsActive));

        Pass(minutes: 29);
        Assert.Equal("3", pill.Count.Text);
        // 29 and 31 minutes make a full hour, which is two lives: 3 becomes 5.
        Pass(minutes: 31);
        Assert.Equal(("5", "Full"), (pill.Count.Text, pill.Label.Text));

        WalletSaveData.DataContainer.Life.NumberOfLives = 0;
        Assert.False(Lives.TryRemoveALife());
        _host.Step(3);
        Assert.Contains("\"NumberOfLives\":5,", SerializationHelper.DecryptAndDecompressData(
            File.ReadAllText(_host.DataPath("WalletSaveData.dat"))));
    }

    private void Pass(int minutes)
    {
        _host.Time.Advance(TimeSpan.FromMinutes(minutes));
        // Moving the clock alone runs no frame. A little over a second of steps lets the manager
        // and the pill catch up.
        _host.StepSeconds(1.1f);
    }
}
