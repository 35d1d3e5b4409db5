/*
 * Routes each advert request through consent, the game's own tests and a busy flag, then to the
 * two network components in turn. Init stores the settings, forwards the networks' events and
 * starts the networks, or holds them back until consent allows it. ShowInterstitialAsync and
 * ShowRewardedAdAsync do the real work, and the callback versions wrap them through ReportAsync.
 * Both go through ShowAsync, which turns a network's callback into a task and keeps IsShowingAd
 * true until the answer arrives. Init has to come before any show request, because the networks
 * read their unit ids from the settings it stores.
 */
namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Adverts from two networks behind one door: the primary network is asked first, and the fallback fills in. Every request is
/// answered. One made while an advert shows, or by a player who has refused consent, is turned down at once.
/// </summary>
public sealed partial class AdManager : SingletonComponent<AdManager>
{
    private static readonly AppLocal<AdManagerSettings?> s_settings = new();

    private Func<bool>? _shouldLoadInterstitialGetter;
    private Func<bool>? _shouldShowInterstitialGetter;
    private Func<int>? _interstitialShowIntervalGetter;
    /// <summary>
    /// Null until the primary network has shown an interstitial, so the first one has no interval
    /// to wait for.
    /// </summary>
    private double? _lastInterstitialShownTime;

    public event Action? PrimaryNetworkInitialized;

    public event Action? FallbackNetworkInitialized;

    /// <summary>Raised for the primary network's interstitials only.</summary>
    public event Action? InterstitialAdClosed;

    public event Action? RewardedAdLoaded;

    /// <summary>Null until <see cref="Init"/>.</summary>
    public static AdManagerSettings? ADManagerSettings => s_settings.Value;

    /// <summary>
    /// Attached to this node on first read and kept from then on, so the order of first use does
    /// not matter.
    /// </summary>
    public PrimaryAdNetworkManager PrimaryAdNetworkManager => field ??= Node.Attach<PrimaryAdNetworkManager>();

    public FallbackAdNetworkManager FallbackAdNetworkManager => field ??= Node.Attach<FallbackAdNetworkManager>();

    public bool IsShowingAd { get; private set; }

    public bool IsInterstitialAdReady =>
        ShouldShowInterstitial()
        && (PrimaryAdNetworkManager.IsInterstitialReady
            || (UsesFallbackInterstitials && FallbackAdNetworkManager.IsInterstitialReady));

    public bool IsRewardedAdReady =>
        !OrvexGdprManager.AreAdsRefused
        && (PrimaryAdNetworkManager.IsRewardedAdReady || FallbackAdNetworkManager.IsRewardedAdReady);

    private static bool UsesFallbackInterstitials => ADManagerSettings?.IsFallbackInterstitialBackFillUse == true;

    /// <summary>Called once, after the consent flow. An absent test counts as passed.</summary>
    public void Init(
        AdManagerSettings adManagerSettings,
        BannerPosition bannerPosition = BannerPosition.BottomCenter,
        Color? bannerBackgroundColor = null,
        Func<bool>? shouldLoadBannerViewGetter = null,
        Func<bool>? shouldShowBannerViewGetter = null,
        Func<bool>? shouldLoadInterstitialGetter = null,
        Func<bool>? shouldShowInterstitialGetter = null,
        Func<int>? interstitialShowIntervalGetter = null,
        Action<bool>? audioMuteStateSetter = null,
        bool cmpDoNotSell = false)
    {
        // Stored before anything else, since starting the networks below reads unit ids and the
        // backfill switch from here.
        s_settings.Value = adManagerSettings;
        (_shouldLoadBannerViewGetter, _shouldShowBannerViewGetter) = (shouldLoadBannerViewGetter, shouldShowBannerViewGetter);
        (_shouldLoadInterstitialGetter, _shouldShowInterstitialGetter) =
            (shouldLoadInterstitialGetter, shouldShowInterstitialGetter);
        _interstitialShowIntervalGetter = interstitialShowIntervalGetter;

        // Handlers are attached before the networks start, so a start that finishes at once is
        // still heard. Running this twice would attach them twice and raise each event double.
        FollowNetworks();
        FollowBanners();
        Own(OrvexGdprManager.ConsentChanged.Subscribe(ObeyConsent));
        ObeyConsent();

        // Runs now and again at each change of consent. Repeats are harmless to a running network,
        // because StartAsync returns at once unless the state is still NotInitialized. A player
        // who consents late therefore gets the networks started at that moment.
        void ObeyConsent()
        {
            if (OrvexGdprManager.AreAdsRefused)
            {
                HideBanner();
                return;
            }

            // The load tests are asked afresh on each run, but their answers count only in the run
            // that really starts the networks.
            var (loadsBanner, loadsInterstitial) = (Passes(shouldLoadBannerViewGetter), Passes(shouldLoadInterstitialGetter));
            FallbackAdNetworkManager.Init(
                bannerPosition, loadsBanner, loadsInterstitial && UsesFallbackInterstitials, cmpDoNotSell);
            PrimaryAdNetworkManager.Init(
                bannerPosition, loadsBanner, loadsInterstitial, bannerBackgroundColor, audioMuteStateSetter, cmpDoNotSell);
        }
    }

    /// <summary>
    /// With an interval of 30 and the last interstitial at 100, this is false at 129 and true at
    /// 130. No interval getter means an interval of 0.
    /// </summary>
    public bool ShouldShowInterstitial() =>
        !OrvexGdprManager.AreAdsRefused && Passes(_shouldLoadInterstitialGetter) && Passes(_shouldShowInterstitialGetter)
        && (_lastInterstitialShownTime is not { } last
            || Clock.UnscaledTime - last >= (_interstitialShowIntervalGetter?.Invoke() ?? 0));

    public void ShowInterstitial(Action<bool>? interstitialCallback) =>
        ReportAsync(ShowInterstitialAsync(), interstitialCallback).Forget();

    /// <summary>Whether an interstitial was shown.</summary>
    public async Task<bool> ShowInterstitialAsync()
    {
        if (IsShowingAd || !ShouldShowInterstitial())
            return false;

        // False covers not started, not loaded and failed to display alike. The fallback is then
        // tried, if the settings let it supply interstitials.
        if (!await ShowAsync<bool>(PrimaryAdNetworkManager.ShowInterstitial))
            return UsesFallbackInterstitials && await ShowAsync<bool>(FallbackAdNetworkManager.ShowInterstitial);

        // ShowAsync returns after the advert has ended, so the interval runs from its close and
        // not from its start.
        _lastInterstitialShownTime = Clock.UnscaledTime;
        InterstitialAdClosed?.Invoke();
        return true;
    }

    public void ShowRewardedAd(Action<RewardedAdResult> onComplete) => ReportAsync(ShowRewardedAdAsync(), onComplete).Forget();

    /// <summary>
    /// Refused consent is reported as NotInitialized, and a request made during another advert as
    /// FailedToDisplay. Neither reaches a network.
    /// </summary>
    public async Task<RewardedAdResult> ShowRewardedAdAsync()
    {
        if (OrvexGdprManager.AreAdsRefused)
            return RewardedAdResult.NotInitialized;
        if (IsShowingAd)
            return RewardedAdResult.FailedToDisplay;

        var result = await ShowAsync<RewardedAdResult>(PrimaryAdNetworkManager.ShowRewardedAd);
        // Rewarded and Cancelled mean that the player was shown an advert, so a second one must
        // not follow. Any other result moves on: NotLoaded from the primary and Rewarded from the
        // fallback gives Rewarded, and if both fail the caller hears the fallback's reason.
        return result is RewardedAdResult.Rewarded or RewardedAdResult.Cancelled
            ? result
            : await ShowAsync<RewardedAdResult>(FallbackAdNetworkManager.ShowRewardedAd);
    }

    private static bool Passes(Func<bool>? test) => test?.Invoke() ?? true;

    /// <summary>
    /// The callback runs after the awaited task has left ShowAsync, so IsShowingAd is already false
    /// and the callback may request another advert.
    /// </summary>
    private static async Task ReportAsync<T>(Task<T> outcome, Action<T>? callback)
    {
        var result = await outcome;
        callback?.Invoke(result);
    }

    /// <summary>
    /// The network must call back exactly once: a second SetResult would throw, and with no call
    /// the flag would stay set and block later requests. A callback made inside show itself also
    /// works, as the task is then complete before it is awaited.
    /// </summary>
    private async Task<T> ShowAsync<T>(Action<Action<T>> show)
    {
        var outcome = new TaskCompletionSource<T>();
        IsShowingAd = true;
        try
        {
            show(outcome.SetResult);
            return await outcome.Task;
        }
        finally
        {
            IsShowingAd = false;
        }
    }

    private void FollowNetworks()
    {
        // The lambdas read the public event when it is raised, so listeners added after Init are
        // heard too.
        PrimaryAdNetworkManager.Initialized += () => PrimaryNetworkInitialized?.Invoke();
        PrimaryAdNetworkManager.RewardedAdLoaded += () => RewardedAdLoaded?.Invoke();
        PrimaryAdNetworkManager.AdRevenuePaid += OnPrimaryAdRevenuePaid;
        FallbackAdNetworkManager.Initialized += () => FallbackNetworkInitialized?.Invoke();
        FallbackAdNetworkManager.RewardedAdLoaded += () => RewardedAdLoaded?.Invoke();
    }

    private void OnPrimaryAdRevenuePaid(AdImpression impression)
    {
        // An analytics failure is logged and goes no further, so it cannot break the network's own
        // event.
        try
        {
            App.Current.Services.Get<IAnalyticsService>().LogEvent(
                "ad_impression",
                ("ad_platform", PrimaryAdNetworkManager.PlatformName),
                ("ad_source", impression.Network),
                ("ad_unit_name", impression.UnitId),
                ("ad_format", impression.Format.ToString()),
                ("value", impression.Revenue),
                ("currency", "USD"));
        }
        catch (Exception exception)
        {
            Log.Warning($"AdManager --> OnPrimaryAdRevenuePaid() --> {exception}");
        }
    }
}
