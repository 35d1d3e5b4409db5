/*
 * Chooses between the banners of two networks and passes their events on as its own. ShowBanner
 * records that a banner is wanted and tries the primary network, then the fallback. If neither has
 * one ready, ShowLoadedBanner shows the next that loads, as long as the wish stands. FollowBanners
 * does the wiring and has to run only once, since a second run would double every event.
 */
namespace OrvexStudio.OrvexLibs;

// The primary network's banner wins whenever it has one; the fallback's shows only in the meantime.
public sealed partial class AdManager
{
    private Func<bool>? _shouldLoadBannerViewGetter;
    private Func<bool>? _shouldShowBannerViewGetter;

    public event Action? BannerAdShown;

    /// <summary>Raised by every <see cref="HideBanner"/>, whether or not a banner was showing.</summary>
    public event Action? BannerAdHidden;

    public event Action? BannerAdClicked;

    public event Action? AnyBannerAdLoadFailed;

    public event Action? PrimaryBannerAdLoadFailed;

    public event Action? FallbackBannerAdLoadFailed;

    public bool IsBannerViewVisible => PrimaryAdNetworkManager.IsBannerAdVisible || FallbackAdNetworkManager.IsBannerAdVisible;

    /// <summary>Whether the game wants a banner. While it does, one that finishes loading is shown.</summary>
    public bool ShouldDisplayBannerView { get; private set; }

    public void ShowBanner()
    {
        if (ShouldDisplayBannerView || OrvexGdprManager.AreAdsRefused
            || !Passes(_shouldLoadBannerViewGetter) || !Passes(_shouldShowBannerViewGetter))
            return;

        // Set before the attempts and kept even if both fail, because ShowLoadedBanner relies on
        // it for a banner that arrives later.
        ShouldDisplayBannerView = true;
        if (!PrimaryAdNetworkManager.TryShowBanner())
            FallbackAdNetworkManager.TryShowBanner();
    }

    public void HideBanner()
    {
        PrimaryAdNetworkManager.HideBanner();
        FallbackAdNetworkManager.HideBanner();
        // Cleared before the event, so its handlers already see that no banner is wanted.
        ShouldDisplayBannerView = false;
        BannerAdHidden?.Invoke();
    }

    /// <summary>
    /// Unlike HideBanner, this does not raise BannerAdHidden.
    /// </summary>
    public void DestroyBanner()
    {
        PrimaryAdNetworkManager.DestroyBanner();
        FallbackAdNetworkManager.DestroyBanner();
        ShouldDisplayBannerView = false;
    }

    private void FollowBanners()
    {
        var (primary, fallback) = (PrimaryAdNetworkManager, FallbackAdNetworkManager);
        // Hides the fallback at network level only: the banner stays wanted and BannerAdHidden is
        // not raised.
        primary.BannerAdShown += fallback.HideBanner;
        foreach (var network in (AdNetworkManager[])[primary, fallback])
        {
            network.BannerAdLoaded += () => ShowLoadedBanner(network);
            network.BannerAdShown += () => BannerAdShown?.Invoke();
            network.BannerAdClicked += () => BannerAdClicked?.Invoke();
            network.BannerAdLoadFailed += () => AnyBannerAdLoadFailed?.Invoke();
        }

        primary.BannerAdLoadFailed += () => PrimaryBannerAdLoadFailed?.Invoke();
        fallback.BannerAdLoadFailed += () => FallbackBannerAdLoadFailed?.Invoke();
    }

    private void ShowLoadedBanner(AdNetworkManager network)
    {
        // A fallback banner that loads while the primary one is visible stays hidden. A primary
        // banner that loads while the fallback's is visible is shown, and its BannerAdShown then
        // hides the fallback.
        if (ShouldDisplayBannerView && !network.IsBannerAdVisible && !PrimaryAdNetworkManager.IsBannerAdVisible)
            network.TryShowBanner();
    }
}
