/*
 * Plays the train station chapter against its countdown: running out, finishing in the last
 * second, and coming back after a kill. Each test creates its ChapterPlay first and only then
 * touches Manager and Countdown, which describe the running chapter. The clock is set by hand so
 * that no test has to sit through a whole time limit.
 */
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.World;

public sealed class TimedChapterTests
{
    [Fact]
    public void Running_out_of_time_fails_once_and_a_retry_has_the_full_time_again()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        Countdown.ResetTimeLeft(2);
        play.Game.WaitUntil(() => !Manager.IsPlaying);
        play.Game.Click(play.Bot.PlayUntil<ChapterFailedLayoutController>().View.Retry);
        play.WaitForPlay();

        Assert.InRange(Manager.ActiveStage.TimeLimit - Countdown.TimeLeft, 0, 1);
        // A failure handled twice would cost a second life or log a second event.
        Assert.Equal((LifeManager.MAX_LIFE - 1, 1), (Lives, play.CountEvents("c_level_fail")));
    }

    [Fact]
    public void A_last_find_in_the_last_second_counts_and_the_next_stage_runs_on_its_own_time()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        Countdown.ResetTimeLeft(1);
        LeaveOnly(triples: 1).ForEach(item => item.Trigger());
        play.Bot.PlayUntil(() => Manager.IsPlaying, seconds: 60);
        // Waiting 3.5 seconds makes the range of 3 to 4 below fit only a clock that began at the
        // new stage's full limit.
        play.Game.Wait(3.5f);

        Assert.Equal((2, LifeManager.MAX_LIFE), (Manager.ActiveStageId, Lives));
        Assert.InRange(Manager.ActiveStage.TimeLimit - Countdown.TimeLeft, 3, 4);
    }

    /// <summary>
    /// A saved 3 is lifted to the minimum of 5, while 40 is above it and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(40, 40)]
    public void A_resumed_chapter_keeps_its_time_but_has_at_least_five_seconds(int saved, int resumed)
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        Countdown.ResetTimeLeft(saved);
        Triple()[0].Trigger();
        play.KillAndReenter();

        Assert.Equal(resumed, Countdown.TimeLeft);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    public void A_chapter_whose_files_hold_nothing_to_resume_starts_afresh_with_its_full_time(string content)
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        // The save is awaited so that the loop below has files to overwrite.
        play.Game.Host.Await(ChapterSaveData.SaveAsync());
        foreach (var file in Directory.GetFiles(play.Game.DataDir, "ChapterSaveData_*"))
            File.WriteAllText(file, content);
        play.KillAndReenter();

        Assert.False(Manager.WasPlayedOnce);
        Assert.Equal(Manager.ActiveStage.TimeLimit, Countdown.TimeLeft);
    }
}
