/*
 * Checks when the booster reminder appears, what it points at and what silences it. Start sets the
 * delay of the first and second reminder through remote config, and the tests then let game time
 * pass and watch the reminder on the current screen. The analytics events are counted as well,
 * since they show reminders that came and went between two looks.
 */
using Lumora.Game.Tests.World;
using Lumora.Tools;
using static Lumora.Game.Tests.Economy.BoosterMoves;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.Economy;

public sealed class BoosterReminderTests
{
    private const int DELAY = 6;

    private static BoosterUseReminderController Reminder => Screen.View.BoosterReminder;

    [Fact]
    public void It_shows_twice_and_then_rests_for_a_day()
    {
        using var play = Start();
        for (var showing = 0; showing < 2; showing++)
        {
            // Half the delay passes first, so a reminder that comes too early is caught before the
            // test waits for it.
            play.Game.Wait(DELAY / 2f);
            Assert.False(Reminder.IsVisible);
            play.Game.WaitFor<BoosterUseReminderController>();
            // Closing with a double click must still count as one skip, which the event counts
            // below check.
            play.Game.Click(Reminder.View.Close, times: 2);
            play.WaitForPlay();
        }

        Assert.All(
            ["first_shown", "first_skipped", "second_shown", "second_skipped"],
            step => Assert.Equal(1, play.CountEvents($"c_hint_reminder_{step}")));
        // The rest outlives the process: after a restart the two showings still count, and only
        // the day that passes next ends it.
        play.KillAndReenter();
        Assert.False(ShowsSoon(play));

        play.Game.Time.Advance(TimeSpan.FromDays(1));
        play.KillAndReenter();
        Assert.True(ShowsSoon(play));
    }

    [Fact]
    public void It_points_at_a_booster_in_stock_and_using_that_ends_it()
    {
        using var play = Start();
        // With the other two stocks at zero, Shine is the only booster left to point at, and its
        // button the only one that takes a click.
        Nilo.Quantity.Value = Wallet.Instance.UndoBoosterQuantity.Value = 0;
        play.Game.WaitFor<BoosterUseReminderController>();
        Assert.Equal(
            [ButtonRow.ButtonOf(Booster.Shine)],
            ButtonRow.BoosterButtonControllers.Where(button => play.Game.CanClick(button.View.Button)));

        play.Use(Booster.Shine);
        play.WaitForPlay();

        Assert.False(ButtonRow.ButtonOf(Booster.Shine).IsFocused || ShowsSoon(play));
        Assert.Equal(1, play.CountEvents("c_hint_used_after_first_reminder"));
        Assert.Equal("Shine",
            (string?)play.Game.ReadAnalytics().Last(sent => sent.Name == "c_booster_reminder_closed").Parameters["booster_name"]);
    }

    [Fact]
    public void It_never_covers_a_result_or_the_home_screen_and_a_new_entry_does_not_double_it()
    {
        // The waits of 31 seconds outlast this delay, so a reminder whose timer kept running over
        // the result or the home screen would have shown.
        using var play = Start(delay: 30);
        play.FillTheRack();
        var failed = play.Bot.PlayUntil<ChapterFailedLayoutController>();
        play.Game.Wait(31);
        play.Game.Click(failed.View.Retry);
        play.WaitForPlay();
        play.Quit();
        play.Game.Wait(31);
        Assert.Equal(0, play.CountEvents("c_hint_reminder_first_shown"));

        play.Bot.PlayUntil<InGameLayoutController>();
        // 25 seconds is short of the delay, so a reminder seen here would come from a timer left
        // over from the earlier entry.
        play.Game.Wait(25);
        Assert.False(Reminder.IsVisible);
        play.Bot.PlayUntil<BoosterUseReminderController>();
        play.Game.Click(Reminder.View.Close);
        // 20 seconds is too short for the second reminder, so one that appears now would come from
        // a doubled timer.
        play.Game.Wait(20);
        Assert.Equal((1, 0), (play.CountEvents("c_hint_reminder_first_shown"), play.CountEvents("c_hint_reminder_second_shown")));
    }

    private static ChapterPlay Start(int delay = DELAY) =>
        new(remoteValues: new() { ["bstr_reminder_first_time"] = delay, ["bstr_reminder_second_time"] = delay });

    /// <summary>
    /// Waits for up to twice the default delay, so a false answer means that the reminder stayed
    /// away and was not just late.
    /// </summary>
    private static bool ShowsSoon(ChapterPlay play) => play.Game.Host.TryStepUntil(() => Reminder.IsVisible, 2 * DELAY);
}
