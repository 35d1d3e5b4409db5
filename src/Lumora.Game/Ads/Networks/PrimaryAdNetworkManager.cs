/*
 * Supplies the primary units, and passes the placement, colour and mute setter to the shared
 * start. Its position mapping also serves the fallback network.
 */
namespace OrvexStudio.OrvexLibs;

/// <summary>The network that is always asked first. Only its adverts mute the game.</summary>
public sealed class PrimaryAdNetworkManager : AdNetworkManager
{
    public string PlatformName => Network.Name;

    protected override IAdNetwork Network => App.Current.Services.Get<AdNetworks>().Primary;

    protected override string BannerAdUnitId => Settings.PrimaryBannerAdUnitId;

    protected override string InterstitialAdUnitId => Settings.PrimaryInterstitialAdUnitId;

    protected override IEnumerable<string> RewardedAdUnitIds => [Settings.PrimaryRewardedAdUnitId];

    public void Init(
        AdManager.BannerPosition bannerPosition, bool initializeBannerView, bool initializeInterstitialAd,
        Color? bannerBackgroundColor, Action<bool>? audioMuteStateSetter, bool cmpDoNotSell)
    {
        // The three values are set before StartAsync, which may run straight through to creating
        // the banner and slots that read them.
        BannerPlacement = PlacementOf(bannerPosition);
        // With no colour given the present one stays, which at first is fully transparent white.
        BannerBackgroundColor = bannerBackgroundColor ?? BannerBackgroundColor;
        AudioMuteStateSetter = audioMuteStateSetter;

        // No network is started for a player who has refused.
        StartAsync(new AdPrivacy(HasConsent: true, cmpDoNotSell), initializeBannerView, initializeInterstitialAd).Forget();
    }

    /// <summary>
    /// Does nothing until the network has finished its start.
    /// </summary>
    public void ShowMediationDebugger()
    {
        if (InitializationState == AdManager.InitState.Initialized)
            Network.ShowDebugger();
    }

    /// <summary>
    /// The last arm takes BottomCenter and also any value outside the enum, so an unknown position
    /// lands at the bottom instead of throwing.
    /// </summary>
    internal static BannerPlacement PlacementOf(AdManager.BannerPosition position) => position switch
    {
        AdManager.BannerPosition.TopLeft => BannerPlacement.TopLeft,
        AdManager.BannerPosition.TopCenter => BannerPlacement.Top,
        AdManager.BannerPosition.TopRight => BannerPlacement.TopRight,
        AdManager.BannerPosition.CenterLeft => BannerPlacement.Left,
        AdManager.BannerPosition.Centered => BannerPlacement.Center,
        AdManager.BannerPosition.CenterRight => BannerPlacement.Right,
        AdManager.BannerPosition.BottomLeft => BannerPlacement.BottomLeft,
        AdManager.BannerPosition.BottomRight => BannerPlacement.BottomRight,
        _ => BannerPlacement.Bottom,
    };
}
