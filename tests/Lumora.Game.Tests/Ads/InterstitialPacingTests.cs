/*
 * Pins down when interstitials may appear: the grace for new players, cool-downs, counts of wins
 * and home returns, a timer and a count of finds. Tests of a single rule set remote values on a
 * headless host and ask a static method. Those about pacing start the game through Launch, whose
 * remote values lift the grace and make every second counted moment due. They then raise the
 * game's own events or let time pass, and watch the controllers that the shared
 * InterstitialAdManager holds.
 */
using Lumora.Tools;
using static OrvexStudio.MobileGames.Lumora.UI.HomeLayoutReturnReason;

namespace Lumora.Game.Tests.Ads;

public sealed class InterstitialPacingTests
{
    /// <summary>
    /// Sessions outrank time since the install, which outranks finds, and only the highest cap
    /// switched on is asked. By default 10 finds are too few and 11 enough. With the install cap
    /// on, 99 finds do not help at 59 minutes, yet 60 minutes suffice without a find. With the
    /// session cap on as well, 999 minutes do not help at 9 sessions.
    /// </summary>
    [Theory]
    [InlineData("", 10, 0, 0, false)]
    [InlineData("", 11, 0, 0, true)]
    [InlineData("\"Interstitial_cap_first_install_enabled\": true", 99, 0, 59, false)]
    [InlineData("\"Interstitial_cap_first_install_enabled\": true", 0, 0, 60, true)]
    [InlineData("\"Interstitial_cap_first_install_enabled\": true, \"Interstitial_cap_session_enabled\": true",
        99, 9, 999, false)]
    [InlineData("\"Interstitial_cap_first_install_enabled\": true, \"Interstitial_cap_session_enabled\": true", 0, 10, 0, true)]
    public void Only_the_first_cap_that_is_on_decides_a_new_players_grace(
        string caps, int found, int sessions, int minutes, bool isOver)
    {
        using var host = new HeadlessHost().WithRemoteConfig($$"""{ "interstitial_first_install_cap_values": { {{caps}} } }""");
        var player = StatisticsSaveData.DataContainer.Global;
        (player.TotalNumberOfCollectibleItemsCollected, player.ApplicationSessionCount) = (found, sessions);
        player.FirstInstallDate = Clock.UtcNow.AddMinutes(-minutes);

        Assert.Equal(isOver, InterstitialShowStatusController.IsFirstLaunchRelatedInterstitialAllowed());
    }

    [Fact]
    public void Cool_downs_add_up_outlast_a_restart_and_hold_the_loops()
    {
        using var game = Launch();
        Assert.True(InterstitialAdManager.Instance.LevelFail.IsLoopRunning);

        InterstitialAdManager.Instance.HandleRewardedVideoWatched();
        InterstitialAdManager.Instance.HandleBoosterUsed();
        Assert.False(InterstitialAdManager.Instance.LevelFail.IsLoopRunning);

        game.QuitAndRelaunch();
        // Both cool-downs together must outlast these 165 s and end within 15 s of the check on
        // the home screen, although the game was closed in between. Their end therefore has to be
        // saved, and the second must extend the first, not replace it.
        game.Time.Advance(TimeSpan.FromSeconds(165));
        game.WaitFor<HomeLayoutController>();
        Assert.False(InterstitialAdManager.Instance.LevelFail.IsLoopRunning);
        game.WaitUntil(() => InterstitialAdManager.Instance.LevelFail.IsLoopRunning, seconds: 15);

        Wallet.Instance.NoAds.WalletSaveDataMapItem.ValueSetter(1);
        // Owning the removal of adverts stops the loop at once, with no cool-down involved.
        game.WaitUntil(() => !InterstitialAdManager.Instance.LevelFail.IsLoopRunning, seconds: 0.1f);
    }

    [Fact]
    public void Every_second_counted_moment_shows_one_interstitial()
    {
        using var game = Launch();
        int shown = 0;
        AdManager.Instance.InterstitialAdClosed += () => shown++;

        // A retry and a failure's way home are not counted; the last moment is due for two controllers at once.
        var after = new[] { Quit, Retry, Fail, Quit, Success, Success }.Select(reason =>
        {
            game.Host.Await(InGameLayoutController.BeforeNavigatingToHomeLayoutAsync.RaiseAsync(reason));
            game.Wait(0.1f);
            return shown;
        });

        // Select is lazy, so ToList is what raises the events, in order, and the analytics can be
        // read only after it. Quit, Quit, Success and Success are counted; with a limit of 2 they
        // fall due at the fourth and the sixth raise, and the sixth still adds just one.
        Assert.Equal([0, 0, 0, 1, 1, 2], after.ToList());
        Assert.Equal(2, game.ReadAnalytics().Count(it => (int?)it.Parameters["interstitial_Total"] == 1));
    }

    /// <summary>
    /// The value 0 means the first chapter, whose adverts are then held back. No chapter has the
    /// value 999, so the rule is logged as invalid and adverts are let through.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(999, true)]
    public void The_first_chapter_is_spared_unless_the_rule_names_no_chapter(int firstLevel, bool isAllowed)
    {
        using var host = new HeadlessHost()
            .WithRemoteConfig($$"""{ "interstitial_normal_cap_values": { "Interstitial_cap_first_level": {{firstLevel}} } }""");

        Assert.Equal(isAllowed, InterstitialAdController.ShouldShowInterstitialAd());
        Assert.Equal(isAllowed, host.Log.Errors.Any(line => line.EndsWith("is invalid!", StringComparison.Ordinal)));
    }

    [Fact]
    public void Woken_up_the_timed_controller_offers_to_remove_adverts_first_and_an_advert_break_after_that()
    {
        using var game = Launch();
        var timed = InterstitialAdManager.Instance.TimeBased;
        // The loop is started by hand, after the controller has been given its chapter and the
        // show status it shares with the manager.
        timed.InitForChapter(game.OpenChapter().ChapterManager);
        timed.Init(InterstitialAdManager.Instance.ShowStatus);

        timed.StartInterstitialAdLoop();
        // A break is due about 90 s after the start, so nothing may show at 89 s and the offer
        // must be up within the next 3.
        game.Wait(89);
        Assert.False(timed.IsShowingAd);
        game.Click(game.WaitFor<RemoveAdsOfferPopupController>(seconds: 3).View.Continue);
        game.WaitFor<InterstitialAdvertController>();
        game.WaitUntil(() => !timed.IsShowingAd);
        game.WaitUntil(() => timed.IsShowingAd, seconds: 91);
        game.WaitFor<AdBreakPopupController>();
        game.WaitUntil(() => !timed.IsShowingAd);

        Assert.Equal(2, StatisticsSaveData.GetChapterData(Chapter.Park).NumberOfInterstitialAdsWatched);
        // A new wallet holds 200 coins, so 5 were gained on the way.
        Assert.Equal(205, Wallet.Instance.Coin.Value);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void Woken_up_the_counting_controller_interrupts_after_so_many_new_finds()
    {
        using var game = Launch();
        var counting = InterstitialAdManager.Instance.ObjectCountBased;
        counting.InitForChapter(game.OpenChapter().ChapterManager);
        counting.Init(InterstitialAdManager.Instance.ShowStatus);
        counting.StartInterstitialAdLoop();
        var interval = RemoteConfigController.InterstitialNormalCap.Value.CollectedObjectCountPerInterstitial;

        // A round counts as one although it adds three finds, because the controller counts raises
        // that come with a higher total. At the top of the last round it stands one short of the
        // interval, so the raise without a find must leave it idle; the raise at the end completes
        // the interval.
        for (var match = 0; match < interval; match++)
        {
            // A moment that brings no new find is not counted.
            ChapterManager.CollectibleItemCollectedAnimationsFinishedAsync.RaiseAsync().Forget();
            Assert.False(counting.IsShowingAd);
            StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected += 3;
            ChapterManager.CollectibleItemCollectedAnimationsFinishedAsync.RaiseAsync().Forget();
        }

        game.WaitFor<RemoveAdsOfferPopupController>(seconds: 3);
    }

    [Fact]
    public void Every_second_win_waits_for_an_interstitial()
    {
        using var game = Launch();

        var waited = Enumerable.Range(0, 4).Select(_ =>
        {
            // The raise completes when its handlers do, so a task still open after a second, with
            // the advert in front, means that the win is being held back. Nothing clicks that
            // advert; Await runs the game on until it has gone and the win may proceed.
            var win = ChapterManager.AllCollectibleItemsCollectedAnimationsFinishedAsync.RaiseAsync();
            game.Wait(1);
            var isWaiting = !win.IsCompleted && GameDriver.IsInFront<InterstitialAdvertController>();
            game.Host.Await(win);
            return isWaiting;
        });

        Assert.Equal([false, true, false, true], waited.ToList());
    }

    /// <summary>
    /// A new player has no finds, too few for the default cap, and is in the first chapter, which
    /// is spared, so both rules are switched off here. The level-end caps have a limit of 2: the
    /// first moment passes without an advert and the second is due. The caller owns the driver and
    /// has to dispose of it.
    /// </summary>
    private static GameDriver Launch()
    {
        var game = new GameDriver(new GameSetup
        {
            RemoteValues =
            {
                ["bstr_reminder_first_time"] = 3600,
                ["interstitial_first_install_cap_values"] = new { Interstitial_cap_first_object_collected_enabled = false },
                ["interstitial_normal_cap_values"] = new { Interstitial_first_level_enabled = false },
                ["interstitial_on_level_end_cap_values"] = new
                {
                    Interstitial_cap_on_success_enabled = true,
                    Interstitial_cap_on_per_success = 2,
                    Interstitial_cap_on_fail_enabled = true,
                    Interstitial_cap_on_per_fail = 2,
                    Interstitial_cap_on_Home_Return_enabled = true,
                    Interstitial_cap_on_per_Home_Return = 2,
                },
            },
        });
        game.WaitFor<HomeLayoutController>();
        return game;
    }
}
