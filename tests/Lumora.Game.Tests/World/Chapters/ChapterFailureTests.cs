/*
 * Drives a chapter into its losing ways out and checks what each one costs: a full rack, a retry
 * without a life, a retry whose set-up fails, and quitting. A test builds its own ChapterPlay,
 * plays through the game's screens and then reads lives, statistics and analytics. Where an
 * exception is expected, the test disposes the GameDriver itself, because ChapterPlay.Dispose
 * asserts that none was logged.
 */
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.World;

public sealed class ChapterFailureTests
{
    [Fact]
    public void A_full_rack_costs_one_life_and_a_retry_starts_the_same_stage_afresh()
    {
        using var play = new ChapterPlay(stage: 2);
        // Counted before any tap: objects that merely sit in the rack unmatched still belong to
        // those left to find.
        var left = Items.Count(item => item.State != CollectibleItemState.Collected);
        // Takes at most two of a kind, so no match can free a slot before the rack is full.
        play.FillTheRack();
        var failed = play.Bot.PlayUntil<ChapterFailedLayoutController>();
        Assert.Equal($"{left} objects left to find", failed.View.ObjectsLeft.Text);

        play.Game.Click(failed.View.Retry, times: 2);
        play.WaitForPlay();

        Assert.Empty(RackIds);
        Assert.Equal((2, LifeManager.MAX_LIFE - 1), (Manager.ActiveStageId, Lives));
        // One start for the entry and one for the retry; the second click must not add a third.
        Assert.Equal((2, 1), (play.CountEvents("c_level_start"), play.CountEvents("c_level_fail")));
        Assert.Single(play.Game.App.Scenes.FindAll<ChapterManager>());
        play.Bot.Win(Chapter.Park);
    }

    [Fact]
    public void Without_a_life_a_retry_does_not_start_and_the_way_home_stays_open()
    {
        using var play = new ChapterPlay();
        // The full rack takes this last life, so the retry below is asked for with none.
        LifeManager.Instance.NumberOfLives = 1;
        play.FillTheRack();
        var failed = play.Bot.PlayUntil<ChapterFailedLayoutController>();

        play.Game.Click(failed.View.Retry);
        // Gives a retry that wrongly began the time to show its screen.
        play.Game.Wait(3);
        Assert.False(Screen.IsVisible);
        play.Game.Click(play.Bot.PlayUntil<ChapterFailedLayoutController>().View.Quit);
        play.Game.WaitFor<HomeLayoutController>();

        Assert.Equal(0, Lives);
        Assert.Empty(play.Game.App.Scenes.FindAll<ChapterManager>());
        Assert.Equal([PlaylistManager.MusicPlaylist.MenuMusic], ChapterPlay.PlayingMusic);
    }

    [Fact]
    public void A_retry_whose_set_up_fails_ends_at_home()
    {
        var play = new ChapterPlay();
        using var game = play.Game;
        play.FillTheRack();
        var failed = play.Bot.PlayUntil<ChapterFailedLayoutController>();
        // Stage 99 makes the retry's set-up throw, which accounts for the single logged exception.
        ChaptersInfoSaveData.GetChapterInfo(Chapter.Park)!.SetActiveStageId(99);

        game.Click(failed.View.Retry);
        game.WaitFor<HomeLayoutController>();

        Assert.Single(game.Exceptions);
        Assert.False(failed.IsVisible || Screen.IsVisible || Busy.IsHeld);
    }

    [Fact]
    public void A_listener_that_fails_on_the_way_out_does_not_keep_the_player_in_the_chapter()
    {
        var play = new ChapterPlay();
        using var game = play.Game;
        InGameLayoutController.BeforeNavigatingToHomeLayoutAsync.Add(_ => Task.FromException(new InvalidOperationException()));

        play.Quit();

        Assert.Single(game.Exceptions);
        Assert.Equal(LifeManager.MAX_LIFE - 1, Lives);
    }

    [Fact]
    public void Quitting_costs_a_life_and_the_attempt_but_keeps_the_counts()
    {
        using var play = new ChapterPlay();
        play.Find([.. Triple(), .. Triple(optional: true)]);
        play.Quit();
        Assert.Equal([PlaylistManager.MusicPlaylist.MenuMusic], ChapterPlay.PlayingMusic);
        // The relaunch proves that the counts and the life were stored, not just held in memory.
        play.Game.KillAndRelaunch();
        play.Game.WaitFor<HomeLayoutController>();

        var statistics = StatisticsSaveData.GetChapterData(Chapter.Park);
        Assert.Equal((3, 3),
            (statistics.TotalNumberOfCollectibleItemsCollected, statistics.TotalNumberOfOptionalCollectibleItemsCollected));
        Assert.Equal(LifeManager.MAX_LIFE - 1, Lives);

        play.Game.OpenChapter();
        Assert.False(Manager.WasPlayedOnce);
        // The three optional finds had filled the box, so zero shows that the attempt was dropped
        // with it.
        Assert.Equal(0, ChapterSaveData.DataContainer.CoinsInTheMoneyBox);
    }
}
