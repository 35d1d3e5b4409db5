/*
 * Checks which analytics events are written and with what parameters, by logging through the
 * static managers and reading back what the host recorded. Events are dropped until the app
 * services have started, so the tests that are not about this begin with WithRemoteConfig, after
 * which events get through. Each test case has its own host, so no events carry over.
 */
using Newtonsoft.Json.Linq;

namespace Lumora.Game.Tests.ConfigAnalytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Events_are_dropped_until_the_app_services_have_started()
    {
        _host.WithServices().Load(ConfigAnalyticsServices.CreateNode());

        // Comes too early and is lost for good: starting the services afterwards does not bring it
        // back. None is left out even once they run.
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_shop);
        _host.Await(AppServicesManager.InitAsync());
        AnalyticsManager.LogEvent(AnalyticsEvent.None);
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_game);

        Assert.Equal("c_open_game", Assert.Single(_host.AnalyticsEvents()).Name);
    }

    [Fact]
    public void Level_events_carry_the_chapters_statistics_and_some_completions_are_also_numbered()
    {
        _host.WithRemoteConfig();
        StatisticsSaveData.GetChapterData(Chapter.TrainStation).TimeSpent = 77;

        // The level number is padded to three digits, and the stage number joins both arguments as
        // 3/2.
        AnalyticsManager.LogLevelStartEvent(Chapter.TrainStation, 3, 2);
        AnalyticsManager.LogLevelCompleteEventForStandardMode(Chapter.TrainStation, 5, 2);
        // Level 5 has a numbered event of its own besides the general one, while level 7 has only
        // the general one.
        AnalyticsManager.LogLevelCompleteEventForStandardMode(Chapter.TrainStation, 7, 2);

        var events = _host.AnalyticsEvents();
        Assert.Equal(
            ["c_level_start", "c_level_complete", "c_level_complete_005", "c_level_complete"], events.Select(it => it.Name));
        Assert.Equal(JObject.Parse("""{"level_name":"TrainStation","level_number":"003","stage_number":"3/2"}"""),
            events[0].Parameters);
        var complete = events[1].Parameters;
        // The time comes from the statistics set above, and 200 is what a new wallet holds.
        Assert.Equal((17, 77, 200), (complete.Count, (int)complete["time_spent"]!, (int)complete["coin_owned"]!));
    }

    [Fact]
    public void Flag_events_set_only_the_flags_that_apply()
    {
        _host.WithRemoteConfig();

        AnalyticsManager.LogAdEvent(AdParameterEventType.InterstitialTotal);
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedPlayOn);
        AnalyticsManager.LogIAPEvent("no_ads", isFailed: true);
        foreach (var item in Catalog.Items.IAPCatalogItemInfos)
            AnalyticsManager.LogIAPEvent(item.PurchaseConfirmedAnalyticsEventKey, isFailed: false);

        // Reduces each event to the names of its parameters that equal 1. The first three lines
        // are the single calls above: a rewarded advert sets its total as well as its own flag,
        // and a failed purchase sets the product and the failure.
        var flags = _host.AnalyticsEvents()
            .Select(it => string.Join(' ', it.Parameters.Properties().Where(flag => (int)flag == 1).Select(flag => flag.Name)))
            .ToList();
        Assert.Equal(["interstitial_Total", "Rewarded_Total Rewarded_Play_On", "no_ads initiate_iap_fail_user"], flags[..3]);
        // The rest come from the catalog; items without a flag and those that share one are not
        // counted twice.
        Assert.Equal(18, flags[3..].Where(flag => flag.Length > 0).Distinct().Count());
    }

    [Fact]
    public void An_activation_is_reported_once_at_the_start_and_at_each_return()
    {
        _host.WithRemoteConfig();

        _host.Await(SocialSdkManager.InitAsync());
        // The second call must add nothing, so the two events are the first start and the return
        // from the pause.
        _host.Await(SocialSdkManager.InitAsync());
        _host.App.SetPaused(true);
        _host.App.SetPaused(false);

        Assert.Equal(["app_activated", "app_activated"], _host.AnalyticsEvents().Select(it => it.Name));
    }
}
