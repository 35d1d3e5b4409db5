/*
 * Kills or leaves a chapter at awkward moments and checks what the next entry finds: the same
 * attempt, the next stage, the win, or a fresh start. Most tests prepare the stage through
 * ChapterPlay, call KillAndReenter and compare the restored state with values read before the
 * kill. Lives, coins and analytics counts show whether anything was charged, paid or reported
 * twice.
 */
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.World;

public sealed class ChapterResumeTests
{
    [Fact]
    public void A_killed_chapter_resumes_with_its_finds_its_rack_and_its_money_box()
    {
        using var play = new ChapterPlay();
        // One object each of two kinds, so that the rack holds two tiles that cannot match.
        play.Find(LooseKinds.Where(kind => !kind[0].IsOptionalItem).Take(2).Select(kind => kind[0]));
        // Both are read before the match begins, as the finds below change the rack and the map.
        var (rack, matched) = (RackIds, Triple(optional: true));

        // The kill comes while the match is still in the air.
        play.Find(matched);
        play.KillAndReenter();
        play.WaitForPlay();

        Assert.Equal(rack, RackIds);
        Assert.Equal(
            matched.Select(item => item.InstanceId),
            Items.Where(item => item.State == CollectibleItemState.Collected).Select(item => item.InstanceId));
        // One coin for each of the three optional objects.
        Assert.Equal(3, ChapterSaveData.DataContainer.CoinsInTheMoneyBox);
        Assert.Equal(3, StatisticsSaveData.GetChapterData(Chapter.Park).TotalNumberOfOptionalCollectibleItemsCollected);
        // Resuming goes on with the same attempt: no second start is reported and no life is
        // taken.
        Assert.Equal((1, LifeManager.MAX_LIFE), (play.CountEvents("c_level_start"), Lives));

        var restored = Items.Single(item => item.InstanceId == rack[0]);
        // An object restored to the rack must not be reachable on the map as well, and triggering
        // it again must not give it a second tile.
        Assert.Null(new Seeker(play.Game).FindReachablePoint(restored.Node));
        restored.Trigger();
        Assert.Equal(rack, RackIds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chapter_left_while_its_folder_is_read_only_starts_afresh_when_entered_again(bool isWritableAgain)
    {
        // The file store's lambda captures this variable, so the test can switch the fault on and
        // off while the game runs.
        bool isReadOnly = false;
        using var play = new ChapterPlay(files: new FaultyFileStore { IsReadOnly = _ => isReadOnly });
        var finds = LooseKinds.Where(kind => !kind[0].IsOptionalItem).Take(3).Select(kind => kind[0]).ToList();
        play.Find(finds[..2]);
        // Lets the first two finds reach the disk, which leaves an older save that the later entry
        // must not bring back.
        play.Game.Host.Step(6);

        isReadOnly = true;
        // From here on neither the third find nor the quitting can be written.
        play.Find(finds[2..]);
        play.Game.Host.Step(6);
        play.Quit();
        if (isWritableAgain)
        {
            isReadOnly = false;
            // Gives the game time to write with the folder open again; the outcome has to be the
            // same without it.
            play.Game.Host.StepSeconds(40);
        }

        play.Bot.PlayUntil(() => Screen is { IsVisible: true });
        play.WaitForPlay();
        Assert.Empty(RackIds);
        Assert.DoesNotContain(Items, item => item.State == CollectibleItemState.Collected);
        // The quit attempt and the fresh one make two starts, for one life.
        Assert.Equal((2, LifeManager.MAX_LIFE - 1), (play.CountEvents("c_level_start"), Lives));
    }

    /// <summary>
    /// The delays spread the kill from the very tap to well after the unlock has begun.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(3)]
    [InlineData(3.6f)]
    [InlineData(6)]
    public void A_kill_at_any_point_of_a_stage_unlock_leads_to_the_next_stage(float secondsAfterTheLastTap)
    {
        using var play = new ChapterPlay();
        // One triple is left, so its third tap ends the stage.
        play.Find(LeaveOnly(triples: 1));
        play.Game.Wait(secondsAfterTheLastTap);
        play.KillAndReenter();
        play.Bot.PlayUntil(() => Manager is { IsPlaying: true, ActiveStageId: > 1 }, seconds: 30);

        // Wherever the kill falls, the finished stage is counted once, neither lost nor repeated.
        Assert.Equal(
            (2, 1), (Manager.ActiveStageId, StatisticsSaveData.DataContainer.Chapters.TotalNumberOfStandardModeStagesCompleted));
        Assert.NotEmpty(LooseKinds);
    }

    [Fact]
    public void A_kill_between_the_last_match_and_the_win_ends_in_the_win()
    {
        // Stage 3 is the last, so its end is a win and not an unlock.
        using var play = new ChapterPlay(stage: 3);
        play.Find(LeaveOnly(triples: 1));
        play.KillAndReenter();

        play.Game.WaitFor<ChapterEndLayoutController>();
        Assert.Equal(1, play.CountEvents("c_level_complete"));
    }

    [Fact]
    public void A_full_rack_that_is_refused_on_resuming_costs_one_life_and_stops_the_clock()
    {
        using var play = new ChapterPlay();
        play.FillTheRack();
        play.KillAndReenter();
        play.Bot.PlayUntil<ChapterFailedLayoutController>();
        // The attempt is already lost here, so running out of time must not charge a second life
        // or report a second failure.
        Manager.TriggerOutOfTime();
        play.Game.Wait(5);

        Assert.True(Countdown.IsPaused);
        Assert.Equal((LifeManager.MAX_LIFE - 1, 1), (Lives, play.CountEvents("c_level_fail")));
    }

    [Fact]
    public void A_kill_on_the_failed_screen_does_not_bring_the_lost_attempt_back()
    {
        using var play = new ChapterPlay();
        play.FillTheRack();
        // Waits for the screen, so the loss is settled before the kill.
        play.Bot.PlayUntil<ChapterFailedLayoutController>();
        play.KillAndReenter();

        Assert.Empty(RackIds);
        play.WaitForPlay();
        Assert.Equal(LifeManager.MAX_LIFE - 1, Lives);
    }

    [Fact]
    public void A_kill_at_any_frame_of_quitting_never_keeps_the_attempt_whose_life_was_paid()
    {
        // Has no upper bound: each round plays a new game and kills it one frame later than the
        // round before, until home was already in front at the kill.
        for (var frames = 0; ; frames++)
        {
            using var play = new ChapterPlay();
            play.Find(LooseKinds.Where(kind => !kind[0].IsOptionalItem).Take(2).Select(kind => kind[0]));
            play.Game.PressBack();
            play.Game.Click(play.Game.WaitFor<ChapterQuitConfirmationPopupController>().View.Leave);
            play.Game.Host.Step(frames);
            // Has to be read before the kill, since the relaunch changes what is in front.
            var isHome = GameDriver.IsInFront<HomeLayoutController>();

            play.Game.KillAndRelaunch();
            play.Bot.PlayUntil(() => Screen is { IsVisible: true });
            // Either the life is kept along with the rack, or it is paid and the rack is empty. A
            // life short with two tiles in the rack is the forbidden mix.
            Assert.False(Lives < LifeManager.MAX_LIFE && RackIds.Count > 0, $"Killed {frames} frames after confirming.");
            if (isHome)
                break;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_on_the_won_screen_pays_the_reward_once(bool isClaimed)
    {
        using var play = new ChapterPlay();
        var coins = Wallet.Instance.Coin.Value;
        ChapterSaveData.DataContainer.CoinsInTheMoneyBox = 9;
        // Not awaited, because the win only goes on while the test steps the game, as WaitFor
        // does.
        Manager.TriggerOnAllCollectibleItemsCollectedAsync().Forget();
        var won = play.Game.WaitFor<ChapterEndLayoutController>();
        if (isClaimed)
            play.Game.Click(won.View.Continue);

        // The second kill would reveal a reward that is paid again at each launch.
        for (var kills = 0; kills < 2; kills++)
        {
            play.Game.Host.Step(6);
            play.Game.KillAndRelaunch();
            play.Bot.PlayUntil<HomeLayoutController>();
            // 40 for the win and the 9 from the money box, whether or not Continue was clicked.
            Assert.Equal(coins + 49, Wallet.Instance.Coin.Value);
        }
    }

    [Fact]
    public void A_win_that_has_to_be_stored_again_is_not_paid_twice()
    {
        using var play = new ChapterPlay(stage: 3);
        var coins = Wallet.Instance.Coin.Value;
        play.Find(LeaveOnly(triples: 1));
        play.Game.WaitFor<ChapterEndLayoutController>();

        // As if the kill had come after the wallet's save and before that of the progress.
        ChaptersInfoSaveData.GetChapterInfo(Chapter.Park)!.ChapterState = ChapterState.Active;
        // Stores the progress alone, so the wallet keeps its reward while the chapter counts as
        // still active.
        play.Game.Host.Await(ChaptersInfoSaveData.SaveAsync());
        play.KillAndReenter();
        play.Game.Click(play.Game.WaitFor<ChapterEndLayoutController>().View.Continue);
        play.Bot.PlayUntil<HomeLayoutController>();

        // Only mandatory objects were found, so the box adds nothing to the 40.
        Assert.Equal(coins + 40, Wallet.Instance.Coin.Value);
    }

    [Fact]
    public void Seconds_from_a_booster_outlast_a_kill()
    {
        using var play = new ChapterPlay(Chapter.TrainStation);
        Countdown.ResetTimeLeft(23);
        play.Game.Host.Await(BoosterManager.Instance.ActivateBoosterAsync(Manager.Chapter, Booster.ExtraTime, isFree: false));
        play.KillAndReenter();

        // 60 seconds on top of the 23 give the upper end; the lower one leaves three for the clock
        // to run.
        Assert.InRange(Countdown.TimeLeft, 80, 83);
    }

    [Fact]
    public void The_debug_entry_drops_the_saved_attempt_and_starts_a_winnable_one()
    {
        using var play = new ChapterPlay(stage: 2);
        // Read before the finds, as the values that a fresh attempt must show again.
        var (park, remaining) = (Manager.ChapterInfoAsset, Manager.RemainingCollectibleItemsCount);
        play.Find(Triple());
        play.Game.Wait(1);
        play.Game.KillAndRelaunch();

        play.Game.Host.Await(
            play.Game.WaitFor<HomeLayoutController>().GoToGameChapterAsync(park.Chapter, park.SceneReference, true));

        // Compared with no further step, so the clock must still show the full limit.
        Assert.Equal((remaining, Manager.ActiveStage.TimeLimit), (Manager.RemainingCollectibleItemsCount, Countdown.TimeLeft));
        Assert.Equal(2, play.CountEvents("c_level_start"));
    }
}
