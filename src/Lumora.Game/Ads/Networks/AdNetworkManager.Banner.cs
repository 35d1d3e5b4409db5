/*
 * Creates, shows, hides and destroys a single banner, and passes its events on. RequestBanner runs
 * during the network's start if a banner is wanted then, or later from TryShowBanner when none
 * exists. Hiding keeps the loaded banner for the next show, while destroying drops it, so that the
 * next TryShowBanner requests a new one.
 */
namespace OrvexStudio.OrvexLibs;

// The network's one banner.
public abstract partial class AdNetworkManager
{
    private IBannerAd? _banner;
    private AdLoader? _bannerLoader;

    public event Action? BannerAdInitialized;

    public event Action? BannerAdLoaded;

    public event Action? BannerAdLoadFailed;

    public event Action? BannerAdShown;

    public event Action? BannerAdClicked;

    public event Action? BannerAdDestroyed;

    public bool IsBannerAdVisible { get; private set; }

    protected abstract string BannerAdUnitId { get; }

    protected BannerPlacement BannerPlacement { get; set; }

    protected Color BannerBackgroundColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>False while no banner is loaded. If there is none at all, one is requested.</summary>
    public bool TryShowBanner()
    {
        // This also guards against a second banner: StartAsync may request one while the state is
        // still Initializing, and until that ends nothing here gets through.
        if (!CheckStarted(nameof(TryShowBanner)))
            return false;

        if (_banner is null)
        {
            // The new banner does not show itself once loaded. The caller has to try again, for
            // instance on BannerAdLoaded.
            RequestBanner();
            return false;
        }

        if (!_banner.IsReady)
        {
            Log.Info($"{GetType().Name} --> TryShowBanner() --> Not loaded!");
            return false;
        }

        IsBannerAdVisible = true;
        _banner.Show();
        BannerAdShown?.Invoke();
        return true;
    }

    public void HideBanner()
    {
        _banner?.Hide();
        IsBannerAdVisible = false;
    }

    public void DestroyBanner()
    {
        IsBannerAdVisible = false;
        if (_banner is null)
            return;

        _bannerLoader?.Reset();
        _banner.Dispose();
        _banner = null;
        BannerAdDestroyed?.Invoke();
    }

    private void RequestBanner()
    {
        Log.Info("Creating banner view.");
        // Unit, placement and colour are read at this point, so later changes to them reach the
        // next banner and not this one.
        _banner = Network.CreateBanner(BannerAdUnitId, BannerPlacement, BannerBackgroundColor);
        _bannerLoader = new AdLoader(this, AdFormat.Banner, BannerAdUnitId, _banner.Load);
        _bannerLoader.Watch(_banner);
        _banner.Loaded += () => BannerAdLoaded?.Invoke();
        _banner.LoadFailed += _ => BannerAdLoadFailed?.Invoke();
        _banner.Clicked += () => BannerAdClicked?.Invoke();
        _banner.Paid += OnPaid;
        Log.Info("Banner view created.");
        // Loading comes after the handlers are attached, so that an immediate success or failure
        // is not missed.
        _bannerLoader.Load();
        BannerAdInitialized?.Invoke();
    }
}
