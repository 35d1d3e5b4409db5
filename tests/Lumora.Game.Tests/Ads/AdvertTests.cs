/*
 * Plays rewarded, interstitial and banner adverts through a whole game, with the modes of a
 * primary and a fallback network chosen per test. Launch starts the game and waits for the home
 * screen; a test then asks for an advert, acts on what appears, and checks the result along with
 * the statistics, analytics and clock. The last test swaps in networks of its own, whose fallback
 * pays only after the advert has closed.
 */
using Lumora.Tools;
using static OrvexStudio.OrvexLibs.AdManager;

namespace Lumora.Game.Tests.Ads;

public sealed class AdvertTests
{
    [Theory]
    [InlineData(AdNetworkMode.Fill, AdNetworkMode.Fill, true, RewardedAdResult.Rewarded)]
    [InlineData(AdNetworkMode.Fill, AdNetworkMode.Fill, false, RewardedAdResult.Cancelled)]
    [InlineData(AdNetworkMode.NoFill, AdNetworkMode.Fill, true, RewardedAdResult.Rewarded)]
    [InlineData(AdNetworkMode.Fail, AdNetworkMode.Fill, true, RewardedAdResult.Rewarded)]
    [InlineData(AdNetworkMode.Off, AdNetworkMode.Fill, false, RewardedAdResult.Cancelled)]
    [InlineData(AdNetworkMode.Fail, AdNetworkMode.NoFill, null, RewardedAdResult.NotLoaded)]
    [InlineData(AdNetworkMode.NoFill, AdNetworkMode.Fail, null, RewardedAdResult.FailedToDisplay)]
    [InlineData(AdNetworkMode.Off, AdNetworkMode.Off, null, RewardedAdResult.NotInitialized)]
    public void A_rewarded_advert_fails_over_and_pays_only_when_watched_to_its_end(
        AdNetworkMode primary, AdNetworkMode fallback, bool? watchesToTheEnd, RewardedAdResult expected)
    {
        using var game = Launch(primary, fallback);

        var showing = AdManagerWrapper.Instance.ShowRewardedAdAsync();
        if (watchesToTheEnd is { } isPatient)
        {
            var advert = game.WaitFor<RewardedAdvertController>().View;
            // Clicked twice to show that a double click still pays once: the statistics below must
            // read exactly 1.
            game.Click(isPatient ? advert.Claim : advert.Close, times: 2);
        }

        Assert.Equal(expected, game.Host.Await(showing));
        Assert.Equal(
            expected == RewardedAdResult.Rewarded ? 1 : 0,
            StatisticsSaveData.DataContainer.Global.TotalNumberOfRewardedAdsWatched);
        // An impression is expected only from the primary network, and even when the player closes
        // the advert early; one shown by the fallback logs none.
        Assert.Equal(primary == AdNetworkMode.Fill ? 1 : 0, game.ReadAnalytics().Count(it => it.Name == "ad_impression"));
        // However the request ends, the clock hold, the showing flag and the muted volume must be
        // undone.
        Assert.Equal((false, false, 1f), (Clock.IsHeld, AdManager.Instance.IsShowingAd, Mixer.Current.MasterVolume));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void While_an_advert_shows_the_game_stands_still_and_silent_and_other_requests_are_refused()
    {
        using var game = Launch();
        var countdown = game.OpenChapter().CountdownDisplayController;
        // Makes the advert below the fifth, which is where the token "rew005" comes from.
        StatisticsSaveData.DataContainer.Global.TotalNumberOfRewardedAdsWatched = 4;

        var showing = AdManagerWrapper.Instance.ShowRewardedAdAsync();
        var timeLeft = countdown.TimeLeft;
        game.Wait(10);

        Assert.Equal((timeLeft, 0f, false), (countdown.TimeLeft, Mixer.Current.MasterVolume, showing.IsCompleted));
        // A limit of zero seconds means the refusal must come at once and not queue behind the
        // open advert.
        Assert.Equal(RewardedAdResult.FailedToDisplay, game.Host.Await(AdManager.Instance.ShowRewardedAdAsync(), seconds: 0));
        Assert.False(game.Host.Await(AdManager.Instance.ShowInterstitialAsync(), seconds: 0));

        // After the ten seconds waited above, leaving with Back counts as having watched the
        // advert, not as a cancellation.
        game.PressBack();
        Assert.Equal(RewardedAdResult.Rewarded, game.Host.Await(showing));
        Assert.Contains(game.ReadAnalytics(), it => (string?)it.Parameters["token"] == "rew005");
    }

    [Fact]
    public void Failed_loads_are_retried_at_doubling_intervals_until_one_fills()
    {
        using var game = Launch(AdNetworkMode.NoFill, AdNetworkMode.Off);
        List<double> failures = [];
        AdManager.Instance.PrimaryBannerAdLoadFailed += () => failures.Add(Clock.UnscaledTime);

        // Seven failures give six gaps, which double from 4 s and stop growing at 64. They add up
        // to 188 s, hence the limit of 200.
        game.WaitUntil(() => failures.Count == 7, seconds: 200);
        ((HouseAdNetwork)game.App.Services.Get<AdNetworks>().Primary).Mode = AdNetworkMode.Fill;

        Assert.Equal([4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (before, after) => Math.Round(after - before)));
        // The next retry may be up to 64 s off, so the wait allows slightly more.
        game.WaitUntil(() => AdManager.Instance.IsRewardedAdReady, seconds: 66);
    }

    [Fact]
    public void The_fallback_banner_gives_way_to_the_primary_and_the_layouts_keep_clear_of_it()
    {
        using var game = Launch(AdNetworkMode.NoFill);
        var ads = AdManager.Instance;
        var screen = game.OpenChapter();
        // Taken before a banner appears, as the height that the layout must return to at the end.
        float fullHeight = screen.Canvas.Size.Y;
        Assert.False(BannerVisibilityManager.Instance.ShowBannerIfItIsAllowed());

        // The banner is refused in a new game and allowed once the game's clock has moved on a
        // day.
        game.Time.Advance(TimeSpan.FromHours(24));
        Assert.True(BannerVisibilityManager.Instance.ShowBannerIfItIsAllowed());
        Assert.True(ads.FallbackAdNetworkManager.IsBannerAdVisible);

        ((HouseAdNetwork)game.App.Services.Get<AdNetworks>().Primary).Mode = AdNetworkMode.Fill;
        game.WaitUntil(() => ads.PrimaryAdNetworkManager.IsBannerAdVisible);
        game.Host.Step();
        // Finding a single view also proves that the fallback's banner went when the primary's
        // came.
        game.Click(Assert.Single(game.App.Scenes.FindAll<BannerAdvertView>()).Button);
        Assert.Equal(fullHeight - UIAdHeightAdjuster.BannerAdSpace.Y, screen.Canvas.Size.Y);
        Assert.Contains(game.ReadAnalytics(), it => (int?)it.Parameters["Banner_Click_Total"] == 1);

        // Holding NoAds must remove the banner, give the layout its height back and turn
        // interstitials away.
        Wallet.Instance.NoAds.WalletSaveDataMapItem.ValueSetter(1);
        BannerVisibilityManager.Instance.ShowBannerIfItIsAllowed();
        game.Host.Step();
        Assert.Empty(game.App.Scenes.FindAll<BannerAdvertView>());
        Assert.Equal(fullHeight, screen.Canvas.Size.Y);
        Assert.False(game.Host.Await(ads.ShowInterstitialAsync()));
    }

    [Theory]
    [InlineData(0.5f, RewardedAdResult.Rewarded)]
    [InlineData(1.5f, RewardedAdResult.Cancelled)]
    public void The_fallback_counts_a_reward_that_comes_within_a_second_of_the_close(float delay, RewardedAdResult expected)
    {
        // The primary is off, so the request goes to the late network. Registering both before the
        // start puts them in place of the usual ones.
        var networks = new AdNetworks(new HouseAdNetwork("off", AdNetworkMode.Off), new LateNetwork(delay));
        using var game = new GameDriver(new GameSetup { BeforeStart = app => app.Services.Add(networks) });
        game.WaitFor<HomeLayoutController>();

        Assert.Equal(expected, game.Host.Await(AdManager.Instance.ShowRewardedAdAsync()));

        // With a delay of 1.5 s the reward arrives after the result was already given as
        // cancelled. Waiting lets it come, and it must cause no exception.
        game.Wait(1);
        Assert.Empty(game.Exceptions);
    }

    private static GameDriver Launch(AdNetworkMode primary = AdNetworkMode.Fill, AdNetworkMode fallback = AdNetworkMode.Fill)
    {
        var game = new GameDriver(new GameSetup { Settings = new() { Ads = new() { Primary = primary, Fallback = fallback } } });
        game.WaitFor<HomeLayoutController>();
        return game;
    }

    /// <summary>Its adverts close at once, and pay only after a delay.</summary>
    private sealed class LateNetwork(float delay) : IAdNetwork
    {
        public string Name => "late";

        public Task StartAsync(AdPrivacy privacy) => Task.CompletedTask;

        /// <summary>
        /// Banners are handed to an ordinary filling network, as only full-screen adverts matter
        /// here.
        /// </summary>
        public IBannerAd CreateBanner(string unitId, BannerPlacement placement, Color background) =>
            new HouseAdNetwork(Name, AdNetworkMode.Fill).CreateBanner(unitId, placement, background);

        public IFullScreenAd CreateFullScreen(string unitId, AdFormat format) => new LateAd(delay);

        public void ShowDebugger() { }
    }

    private sealed class LateAd(float delay) : IFullScreenAd
    {
        public event Action? Loaded, Displayed, RewardEarned, Closed;
        /// <summary>
        /// These events are required by the interface but are not raised here, so the empty
        /// accessors simply drop subscribers.
        /// </summary>
        public event Action<string>? LoadFailed { add { } remove { } }
        public event Action<string>? DisplayFailed { add { } remove { } }
        public event Action<AdImpression>? Paid { add { } remove { } }

        public bool IsReady => true;

        /// <summary>
        /// Raises Loaded before returning, so callers must have subscribed before they ask for a
        /// load.
        /// </summary>
        public void Load() => Loaded?.Invoke();

        public void Show() => ShowAsync().Forget();

        private async Task ShowAsync()
        {
            Displayed?.Invoke();
            Closed?.Invoke();
            // The delay runs on game time, which a hold stops, so the reward can arrive only if
            // the game lets go of its hold once Closed is raised.
            await Clock.Delay(delay);
            RewardEarned?.Invoke();
        }
    }
}
