/*
 * Starts a network once, then holds one slot per full-screen unit and hands show requests to them.
 * A derived class supplies the network and unit ids and calls StartAsync, which opens the slots
 * and moves the state from NotInitialized through Initializing to Initialized. Show requests made
 * before that last state are answered at once with a failure. Afterwards a slot either takes the
 * callback and answers later, or declines and leaves the answer to the method here.
 */
namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Drives one advert network for the <see cref="AdManager"/>: its start, its interstitial and its rewarded units.
/// </summary>
public abstract partial class AdNetworkManager : Component
{
    private readonly List<FullScreenAdSlot> _rewardedSlots = [];
    private FullScreenAdSlot? _interstitialSlot;

    public event Action? Initialized;

    public event Action? RewardedAdLoaded;

    public event Action<AdImpression>? AdRevenuePaid;

    public AdManager.InitState InitializationState { get; private set; }

    public bool IsInterstitialReady => _interstitialSlot?.IsReady == true;

    public bool IsRewardedAdReady => _rewardedSlots.Exists(static slot => slot.IsReady);

    /// <summary>
    /// Valid once AdManager.Init has stored the settings; before that the value is null despite the
    /// operator.
    /// </summary>
    protected static AdManagerSettings Settings => AdManager.ADManagerSettings!;

    protected abstract IAdNetwork Network { get; }

    protected abstract string InterstitialAdUnitId { get; }

    /// <summary>In the order in which they are tried.</summary>
    protected abstract IEnumerable<string> RewardedAdUnitIds { get; }

    protected Action<bool>? AudioMuteStateSetter { get; set; }

    protected virtual float RewardGraceSeconds => 0;

    /// <summary>
    /// Reports whether one was shown. A network that was started without interstitials begins to load them now.
    /// </summary>
    public void ShowInterstitial(Action<bool>? onComplete)
    {
        // An interstitial earns no reward, so a normal close arrives as Cancelled, and that is
        // what counts as shown. When TryShow declines, it has not kept the callback, so the answer
        // is given below.
        bool isShowing = CheckStarted(nameof(ShowInterstitial))
            && EnsureInterstitialSlot().TryShow(result => onComplete?.Invoke(result == AdManager.RewardedAdResult.Cancelled));
        if (!isShowing)
            onComplete?.Invoke(false);
    }

    /// <summary>
    /// Exists stops at the first slot that accepts. With two units, an unready first one is asked
    /// to load and the second is shown.
    /// </summary>
    public void ShowRewardedAd(Action<AdManager.RewardedAdResult> onComplete)
    {
        if (!CheckStarted(nameof(ShowRewardedAd)))
            onComplete(AdManager.RewardedAdResult.NotInitialized);
        else if (!_rewardedSlots.Exists(slot => slot.TryShow(onComplete)))
            onComplete(AdManager.RewardedAdResult.NotLoaded);
    }

    /// <summary>Starts the network, once, and then the formats that are wanted from the start.</summary>
    protected async Task StartAsync(AdPrivacy privacy, bool initializeBannerView, bool initializeInterstitialAd)
    {
        if (InitializationState != AdManager.InitState.NotInitialized)
            return;

        // Set before the wait, so that a second call made during the start returns above instead
        // of starting the network again.
        InitializationState = AdManager.InitState.Initializing;
        await Network.StartAsync(privacy);

        if (initializeBannerView)
            RequestBanner();
        if (initializeInterstitialAd)
            EnsureInterstitialSlot();
        // Empty unit ids are skipped, which lets a unit be switched off in the settings.
        _rewardedSlots.AddRange(RewardedAdUnitIds.Where(id => id.Length > 0).Select(id => OpenSlot(id, AdFormat.Rewarded)));

        // Set after the slots exist, so that a listener of Initialized can already request an
        // advert.
        InitializationState = AdManager.InitState.Initialized;
        Initialized?.Invoke();
    }

    private FullScreenAdSlot EnsureInterstitialSlot() =>
        _interstitialSlot ??= OpenSlot(InterstitialAdUnitId, AdFormat.Interstitial);

    private FullScreenAdSlot OpenSlot(string unitId, AdFormat format)
    {
        var ad = Network.CreateFullScreen(unitId, format);
        // The slot copies the mute setter and grace time here, so both must be set before
        // StartAsync is called.
        var slot = new FullScreenAdSlot(ad, format, unitId, this)
        {
            AudioMuteStateSetter = AudioMuteStateSetter,
            RewardGraceSeconds = format == AdFormat.Rewarded ? RewardGraceSeconds : 0,
        };
        ad.Paid += OnPaid;
        if (format == AdFormat.Rewarded)
            ad.Loaded += () => RewardedAdLoaded?.Invoke();

        slot.Load();
        return slot;
    }

    private void OnPaid(AdImpression impression) => AdRevenuePaid?.Invoke(impression);

    private bool CheckStarted(string operation)
    {
        bool isStarted = InitializationState == AdManager.InitState.Initialized;
        if (!isStarted)
            Log.Info($"{GetType().Name} --> {operation}() --> {InitializationState}!");

        return isStarted;
    }
}
