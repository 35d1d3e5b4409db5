/*
 * Checks the rule that, once a remote value switches it on, keeps a player without a network out
 * of chapters. The nested fake is registered as the reachability service, and a test moves the
 * network up or down by setting its flag. Three tests play the whole game through its screens,
 * while the one about periods runs the gate alone on a headless host and steps time by hand.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.Ads;

public sealed class InternetGateTests
{
    private readonly Network _network = new();

    [Fact]
    public void As_shipped_a_seasoned_player_plays_on_with_no_network()
    {
        using var game = new GameDriver(new GameSetup { BeforeStart = app => app.Services.Add<IReachability>(_network) });
        game.WaitFor<HomeLayoutController>();
        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected = 1000;

        game.OpenChapter();
        // Long enough for two checks ten seconds apart, so a control that was running would have
        // opened the popup by now.
        game.Wait(25);

        Assert.True(InternetConnectionCheckManager.Instance.IsGamePlayable);
        Assert.Null(UIManager.FindUI<InternetConnectionLostPopupController>());
    }

    [Fact]
    public void Switched_on_it_reports_each_change_once_and_a_second_start_restarts_the_period()
    {
        using var host = new HeadlessHost()
            .WithRemoteConfig("""{ "interstitial_normal_cap_values": { "Interstitial_check_cap_connection": true } }""");
        host.App.Services.Add<IReachability>(_network);
        var gate = InternetConnectionCheckManager.Instance;
        List<(string, double)> heard = [];
        InternetConnectionCheckManager.OnInternetConnectionLost.Add(() => heard.Add(("lost", Math.Round(Clock.Time))));
        InternetConnectionCheckManager.OnInternetConnectionRestored.Add(() => heard.Add(("restored", Math.Round(Clock.Time))));
        // Without any finds the gate is open although the network is down; eleven finds close it.
        Assert.True(gate.IsGamePlayable);

        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected = 11;
        Assert.False(gate.IsGamePlayable);
        gate.StartInternetConnectionControl();
        host.StepSeconds(6);
        // This second start, at 6 s, discards what is left of the first period, so checks fall at
        // 16, 26 and 36 s. The first finds the loss, the second finds nothing new and stays
        // silent, and the third sees the network that came back at 31 s.
        gate.StartInternetConnectionControl();
        host.StepSeconds(25);
        _network.IsReachable = true;
        host.StepSeconds(10);
        gate.StopInternetConnectionControl();
        _network.IsReachable = false;
        // Checks that ran on would report another loss in these 20 s, so silence shows that the
        // stop took effect.
        host.StepSeconds(20);

        Assert.Equal([("lost", 16), ("restored", 36)], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switched_on_it_lets_a_chapter_start_only_once_the_network_is_back(bool isMiniChapter)
    {
        using var game = new GameDriver(new GameSetup
        {
            BeforeStart = app => app.Services.Add<IReachability>(_network),
            RemoteValues = { ["interstitial_normal_cap_values"] = new { Interstitial_check_cap_connection = true } },
        });
        var home = game.WaitFor<HomeLayoutController>();
        game.SkipTo(Chapter.TrainStation);
        game.WaitFor<HomeLayoutController>();
        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected = 1000;
        Element play = isMiniChapter ? home.View.MiniChapter : home.View.ChapterList.Adapter.VisibleItems[1].View.PlayButton;

        // Pressed offline, the button leads only to the popup and back home. On the second press
        // the network returns while the popup is open, and closing it starts the chapter.
        game.Click(play);
        game.Click(game.WaitFor<InternetConnectionLostPopupController>(seconds: 3).View.GotIt);
        game.Wait(2);
        Assert.True(home.IsFocused);

        game.Click(play);
        var notice = game.WaitFor<InternetConnectionLostPopupController>();
        _network.IsReachable = true;
        game.Click(notice.View.GotIt);
        game.WaitUntil(() => !home.IsVisible);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void A_loss_during_a_stage_unlock_is_told_afterwards_and_costs_the_chapter_and_a_life()
    {
        using var play = new World.ChapterPlay(
            remoteValues: new() { ["interstitial_normal_cap_values"] = new { Interstitial_check_cap_connection = true } });
        StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected = 1000;
        play.Find(World.ChapterPlay.LeaveOnly(triples: 1));

        // The fake comes in with the chapter already under way, and the loss is raised by hand so
        // that it falls into the stage unlock instead of waiting for a check.
        play.Game.App.Services.Add<IReachability>(_network);
        InternetConnectionCheckManager.OnInternetConnectionLost.Raise();
        play.Game.Click(play.Game.WaitFor<StageUnlockedPopupController>().View.Continue);
        play.Game.Click(play.Game.WaitFor<InternetConnectionLostPopupController>().View.GotIt);
        play.Game.WaitFor<HomeLayoutController>();

        Assert.Equal(LifeManager.MAX_LIFE - 1, LifeManager.Instance.NumberOfLives);
    }

    private sealed class Network : IReachability
    {
        /// <summary>
        /// False by default, so a test is offline until it sets this.
        /// </summary>
        public bool IsReachable { get; set; }
    }
}
