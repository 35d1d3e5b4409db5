/*
 * Follows a player's consent through a whole game: whether a form is asked, whether adverts start,
 * which privacy screen is offered and what survives a relaunch. Tests launch with a chosen consent
 * status and region, or with a lookup answered by hand, then click through the real forms.
 * FlipConsent switches the stored choice over, so the order and number of its calls decide whether
 * adverts are allowed at any point.
 */
using Lumora.Tools;

namespace Lumora.Game.Tests.Ads;

public sealed class ConsentTests
{
    [Fact]
    public void A_refusal_lets_the_game_start_without_adverts_and_can_be_changed_either_way()
    {
        using var game = Launch(new ConsentSettings { Status = ConsentStatus.Required });
        game.Click(game.WaitFor<ConsentFormController>().View.Refuse);
        game.WaitFor<HomeLayoutController>();
        game.KillAndRelaunch();
        game.WaitFor<HomeLayoutController>();

        // Looked at after the relaunch, so the refusal has to have been stored and the home screen
        // reached without asking again.
        var ads = AdManager.Instance;
        Assert.Equal(AdManager.InitState.NotInitialized, ads.PrimaryAdNetworkManager.InitializationState);
        Assert.Equal(AdManager.InitState.NotInitialized, ads.FallbackAdNetworkManager.InitializationState);

        FlipConsent(game);
        game.WaitUntil(() => ads.IsRewardedAdReady, seconds: 1);

        // The second flip withdraws consent while an advert is loaded; that advert must stop being
        // ready, and requests must be turned down.
        FlipConsent(game);
        Assert.False(ads.IsRewardedAdReady);
        Assert.NotEqual(AdManager.RewardedAdResult.Rewarded, game.Host.Await(ads.ShowRewardedAdAsync()));
        Assert.False(game.Host.Await(ads.ShowInterstitialAsync()));
    }

    [Theory]
    [InlineData(ConsentStatus.NotRequired, "", OrvexGdprType.None)]
    [InlineData(ConsentStatus.NotRequired, "US/Virginia", OrvexGdprType.Custom)]
    [InlineData(ConsentStatus.NotRequired, "US/Texas", OrvexGdprType.None)]
    [InlineData(ConsentStatus.NotRequired, "us/California", OrvexGdprType.None)]
    [InlineData(ConsentStatus.NotRequired, "http://127.0.0.1:1/", OrvexGdprType.None)]
    [InlineData(ConsentStatus.Obtained, "US/California", OrvexGdprType.Default)]
    [InlineData(ConsentStatus.Undetermined, "US/California", OrvexGdprType.None)]
    public void With_no_question_to_ask_adverts_start_and_status_and_region_choose_the_privacy_screen(
        ConsentStatus status, string region, OrvexGdprType expected)
    {
        using var game = Launch(new ConsentSettings { Status = status, Region = region });

        game.WaitFor<HomeLayoutController>();

        Assert.Equal(expected, OrvexGdprManager.GdprType);
        Assert.True(AdManager.Instance.IsRewardedAdReady);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void The_do_not_sell_choice_is_stored_at_once_and_the_popups_links_open_the_shipped_texts()
    {
        using var game = Launch(new ConsentSettings { Region = "US/California" });
        game.WaitFor<HomeLayoutController>();
        OrvexGdprManager.OpenPrivacySettings();
        var popup = game.WaitFor<GdprPopupController>().View;

        game.Click(popup.Switch);
        game.PressBack();
        var area = popup.Description.WorldRect;
        // Scans the text on a 20 by 20 grid until a point hits the link. For example, i = 45 is
        // column 5, row 2, or fractions 0.25 and 0.1 of the area. First throws if no point hits.
        var link = Enumerable.Range(0, 400).Select(i => area.At(new Vector2(i % 20, i / 20) / 20))
            .First(point => popup.Description.LinkAt(point) == LinkService.Current.PrivacyAddress);
        // The scan gives a world point, while a click needs a screen point.
        game.Host.Click(Camera.Main!.WorldToScreen(link));
        Assert.Equal(Strings.Legal.Privacy, game.WaitFor<DocumentPopupController>().View.Text.Localized);

        Assert.Single(game.ReadAnalytics(), it => it.Name == "c_allow_consent");
        game.KillAndRelaunch();
        Assert.True(OrvexGdprManager.IsDoNotSell);
    }

    [Fact]
    public void A_region_that_is_learnt_late_still_gets_its_privacy_button()
    {
        // The lookup stays unanswered through the first visit to the settings, so the button must
        // be hidden there and appear on a later visit.
        var lookup = new SlowLookup();
        using var game = new GameDriver(new GameSetup { BeforeStart = app => app.Services.Add<IRegionLookup>(lookup) });
        game.Click(game.WaitFor<HomeLayoutController>().View.Settings);
        var settings = game.WaitFor<SettingsLayoutController>().View;
        Assert.False(settings.PrivacyOptions.IsActive);
        game.PressBack();

        lookup.Answer.SetResult(new PlayerRegion("US", "California"));
        game.Click(game.WaitFor<HomeLayoutController>().View.Settings);

        // Uses the view found on the first visit, so the test relies on the settings screen being
        // shown again from the same view.
        game.Click(settings.PrivacyOptions);
        game.WaitFor<GdprPopupController>();
    }

    [Fact]
    public void Failed_loads_are_not_retried_while_consent_is_withdrawn()
    {
        using var game = new GameDriver(new GameSetup
        {
            Settings = new()
            {
                Consent = new() { Status = ConsentStatus.Obtained },
                Ads = new() { Primary = AdNetworkMode.NoFill },
            },
        });
        game.WaitFor<HomeLayoutController>();
        FlipConsent(game);
        int requests = 0;
        // Attached after consent is withdrawn, so earlier failures are not counted. It counts
        // failed loads, which here stand for requests because the primary never fills.
        AdManager.Instance.PrimaryBannerAdLoadFailed += () => requests++;

        // Twenty seconds would cover the first two retries, due after 4 s and then 8 s more.
        game.Wait(20);
        Assert.Equal(0, requests);

        FlipConsent(game);
        // Giving consent again must start a load at once, without waiting out a retry interval.
        game.WaitUntil(() => requests > 0, seconds: 1);
    }

    private static GameDriver Launch(ConsentSettings consent) => new(new GameSetup { Settings = new() { Consent = consent } });

    /// <summary>
    /// AllowAdverts is a toggle, so the outcome depends on the state before: two calls restore the
    /// first choice. It waits for the home screen so that the caller can go on from there.
    /// </summary>
    private static void FlipConsent(GameDriver game)
    {
        OrvexGdprManager.OpenPrivacySettings();
        var form = game.WaitFor<PrivacyOptionsFormController>().View;
        game.Click(form.AllowAdverts);
        game.Click(form.Save);
        game.WaitFor<HomeLayoutController>();
    }

    private sealed class SlowLookup : IRegionLookup
    {
        /// <summary>
        /// The test completes this itself, and callers of the lookup share the one task.
        /// </summary>
        public TaskCompletionSource<PlayerRegion?> Answer { get; } = new();

        public Task<PlayerRegion?> LookUpAsync() => Answer.Task;
    }
}
