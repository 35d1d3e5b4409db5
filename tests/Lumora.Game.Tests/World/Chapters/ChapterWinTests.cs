/*
 * Plays chapters and stages to their end and checks that each is counted and paid once, that an
 * unlock opens the right area, and that adverts pay only what they should. Tests reach the end by
 * a full playthrough, by finding the triples that LeaveOnly spares, or by triggering the win
 * directly. Clicks given twice and late events try to set off an ending a second time. Coins are
 * compared with the wallet as it was before.
 */
using Lumora.Tools;
using static Lumora.Game.Tests.World.ChapterPlay;

namespace Lumora.Game.Tests.World;

public sealed class ChapterWinTests
{
    /// <summary>
    /// The stage whose end wins the chapter; constant because the InlineData attribute needs it.
    /// </summary>
    private const int LAST_STAGE = 3;

    [Fact]
    public void A_chapter_played_through_pays_once_keeps_its_counts_and_opens_the_next()
    {
        using var play = new ChapterPlay();
        // Taken while the chapter is loaded, since Manager is reached through the chapter's screen
        // and is needed again after it has closed.
        var (park, coins) = (Manager.ChapterInfoAsset, Wallet.Instance.Coin.Value);
        var won = new Bot(play.Game) { IsThorough = true }.PlayUntil<ChapterEndLayoutController>();
        // The music is halved on the won screen and has to be back at full volume at home.
        Assert.Equal(0.5f, Mixer.Current.MusicVolume);

        play.Game.Click(won.View.Continue, times: 2);
        play.Game.WaitFor<HomeLayoutController>();
        Assert.Equal(1, Mixer.Current.MusicVolume);
        // The saved attempt must be gone, or the next entry could resume a chapter already won.
        Assert.Empty(Directory.GetFiles(play.Game.DataDir, "ChapterSaveData*"));
        play.Game.KillAndRelaunch();
        play.Bot.PlayUntil<HomeLayoutController>();

        var statistics = StatisticsSaveData.GetChapterData(Chapter.Park);
        // 40 for the win and one coin for each optional object, so 6 of them would make 46.
        Assert.Equal(coins + 40 + park.TotalOptionalItemsCount, Wallet.Instance.Coin.Value);
        Assert.Equal(
            (park.TotalCollectibleItemsCount, park.TotalOptionalItemsCount),
            (statistics.TotalNumberOfCollectibleItemsCollected, statistics.TotalNumberOfOptionalCollectibleItemsCollected));
        Assert.True(statistics.TimeSpent > 0);
        Assert.True(Bot.HasWon(Chapter.Park));
        Assert.Equal((1, 1), (play.CountEvents("c_level_start"), play.CountEvents("c_levelend_normal_chapter_10")));
        Assert.Equal(park.TotalCollectibleItemsCount + park.TotalOptionalItemsCount, play.CountEvents("c_collected_object"));
    }

    /// <summary>
    /// The end of stage 1 leads to stage 2 and counts one unlock; the end of the last stage changes
    /// no stage and counts one win.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 0)]
    [InlineData(LAST_STAGE, LAST_STAGE, 0, 1)]
    public void Two_last_triples_that_overlap_end_the_stage_once(int stage, int stageAfter, int unlocks, int wins)
    {
        using var play = new ChapterPlay(stage: stage);
        // Only two frames lie between the six taps, so the second triple is completed while the
        // first is still being matched.
        foreach (var item in LeaveOnly(triples: 2))
        {
            item.Trigger();
            play.Game.Host.Step(2);
        }

        // From the deciding tap on, neither the clock nor the back key can take the stage away.
        Assert.True(Countdown.IsPaused);
        Manager.TriggerOutOfTime();
        play.Game.PressBack();
        // Which of the two appears depends on the stage. The wait after it gives a second ending
        // time to show up in the totals.
        play.Game.WaitUntil(() => UIManager.Focused is StageUnlockedPopupController or ChapterEndLayoutController);
        play.Game.Wait(10);

        var totals = StatisticsSaveData.DataContainer.Chapters;
        Assert.Equal(
            (stageAfter, unlocks, wins),
            (Manager.ActiveStageId, totals.TotalNumberOfStandardModeStagesCompleted,
                totals.TotalNumberOfStandardModeChaptersCompleted));
        Assert.True(Countdown.IsPaused);
        Assert.Equal(LifeManager.MAX_LIFE, Lives);
    }

    [Fact]
    public void A_stage_unlock_empties_the_rack_and_opens_only_the_next_area()
    {
        using var play = new ChapterPlay();
        // An optional object that can be tapped now. It goes to the rack without a match, so that
        // the unlock has something to clear.
        var (leftOver, next) =
            (Items.First(item => item is { IsOptionalItem: true, Collider.IsLive: true }), Manager.AreaManagers[1]);
        // Shows that the area is out of bounds beforehand, so that the camera's place in it later
        // means something.
        Assert.False(Manager.ConstrainingAreaBounds.Contains(next.AreaCollider.Bounds.Center));

        play.Find([leftOver, .. LeaveOnly(triples: 1)]);
        play.Game.Click(play.Game.WaitFor<StageUnlockedPopupController>().View.Continue, times: 2);
        play.WaitForPlay();

        Assert.Empty(RackIds);
        // The pattern gives false for an area without a cover too. The first two areas are open
        // and the third stays locked.
        Assert.Equal(
            [false, false, true], Manager.AreaManagers.Select(area => area.LockedAreaCoverController is { IsActive: true }));
        Assert.True(next.AreaCollider.Bounds.Contains(Camera.Main!.Position));
        Assert.All(Items.Where(item => item.IsActive), item => Assert.Equal(2, item.AssignedStageId));
        Assert.Equal(Strings.Play.Stage.With("stageIndex", 2).Translate(), Screen.View.StageName.Text);
    }

    /// <summary>
    /// The same camera move is expected after Continue, after a kill with the popup due, and after
    /// a tap beside the popup.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_camera_swings_towards_the_new_area_and_stops_the_overshoot_short_of_its_centre(
        bool isResumed, bool isDismissed)
    {
        using var play = new ChapterPlay(Chapter.Farm);
        play.Find(LeaveOnly(triples: 1));
        if (isResumed)
            play.KillAndReenter();
        var popup = play.Game.WaitFor<StageUnlockedPopupController>();
        // Read while the popup still holds the game, because closing it sets the camera moving.
        var start = Camera.Main!.Position;
        if (isDismissed) // a tap on the backdrop, above the popup's panel
            play.Game.Host.Click(new Vector2(0.95f, 0.02f) * App.Current.ScreenSize);
        else
            play.Game.Click(popup.View.Continue);
        play.WaitForPlay();

        // The point is taken within the widened limits: within the old ones it would stop short of the seam.
        var camera = CameraHelper.Instance;
        var limits = Manager.ConstrainingAreaBounds;
        var target = camera.GetConstrainedPositionInCameraMovableArea(Manager.AreaManagers[1].AreaCollider.Bounds.Center, limits);
        // Steps back 10 units from the target towards the start and limits the point again: from
        // (0, 0) to (100, 0) the goal is (90, 0). Start and target must differ, or normalising
        // gives NaN.
        var goal = camera.GetConstrainedPositionInCameraMovableArea(target - Vector2.Normalize(target - start) * 10, limits);
        Assert.True(limits.Contains(Manager.AreaManagers[1].AreaCollider.Bounds.Center));
        Assert.InRange(Vector2.Distance(goal, Camera.Main.Position), 0, 1e-3f);
    }

    /// <summary>
    /// Watched to the end, the advert brings 300 and the 9 from the money box; broken off, it
    /// brings nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 309)]
    [InlineData(false, 0)]
    public void The_advert_pays_its_prize_and_the_money_box_only_when_watched_to_the_end(bool isWatched, int paid)
    {
        using var play = new ChapterPlay();
        var coins = Wallet.Instance.Coin.Value;
        ChapterSaveData.DataContainer.CoinsInTheMoneyBox = 9;
        Manager.TriggerOnAllCollectibleItemsCollectedAsync().Forget();
        var won = play.Game.WaitFor<ChapterEndLayoutController>();
        // The box already shows zero because its 9 coins are part of the 49.
        Assert.Equal(("0", "+49"), (won.View.MoneyBoxAmount.Text, won.View.RewardAmount.Text));

        play.Game.Click(won.View.Advert, times: 2);
        // Eight seconds let the advert run out, while one second leaves it unfinished.
        play.Game.Wait(isWatched ? 8 : 1);
        play.Bot.PlayUntil(() => UIManager.Focused is LayoutBase);

        Assert.Equal(coins + paid, Wallet.Instance.Coin.Value);
        // After an unfinished advert the won screen stays, so the reward can still be claimed
        // there.
        Assert.Equal(!isWatched, won.IsVisible);
    }

    [Fact]
    public void The_fully_completed_screen_gives_a_booster_for_each_advert_and_no_coins()
    {
        using var play = new ChapterPlay();
        var (boosters, coins) = (Wallet.Instance.NiloBoosterQuantity.Value, Wallet.Instance.Coin.Value);
        play.Game.Host.Await(Screen.NavigateToChapterFullyCompletedLayoutAsync(0, 0));
        var view = play.Game.WaitFor<ChapterFullyCompletedLayoutController>().View;
        Assert.Equal(0, view.Progress.Bar.Progress);

        for (var i = 0; i < 2; i++)
        {
            // The advert just shown is used up, so each round waits for the next to be ready.
            play.Game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady);
            play.Game.Click(view.Advert);
            play.Game.Click(play.Game.WaitFor<RewardedAdvertController>().View.Claim);
            play.Bot.PlayUntil<ChapterFullyCompletedLayoutController>();
        }
        play.Game.Click(view.Continue);
        play.Game.WaitFor<HomeLayoutController>();

        Assert.Equal((boosters + 2, coins), (Wallet.Instance.NiloBoosterQuantity.Value, Wallet.Instance.Coin.Value));
    }
}
