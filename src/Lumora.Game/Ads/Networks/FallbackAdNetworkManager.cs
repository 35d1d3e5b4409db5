/*
 * Supplies the backfill units and starts the second network through the shared StartAsync.
 */
namespace OrvexStudio.OrvexLibs;

/// <summary>The network that fills in when the primary one has nothing.</summary>
public sealed class FallbackAdNetworkManager : AdNetworkManager
{
    protected override IAdNetwork Network => App.Current.Services.Get<AdNetworks>().Fallback;

    protected override string BannerAdUnitId => Settings.FallbackBannerAdUnitId;

    protected override string InterstitialAdUnitId => Settings.FallbackInterstitialAdUnitId;

    /// <summary>
    /// The second unit gets its own slot, which is tried when the first has nothing ready.
    /// </summary>
    protected override IEnumerable<string> RewardedAdUnitIds =>
        Settings.IsFallback2NdRewardedBackFillUse
            ? [Settings.FallbackRewardedAdUnitId, Settings.FallbackRewardedAdUnitIdSecond]
            : [Settings.FallbackRewardedAdUnitId];

    /// <summary>
    /// After a close without a reward, the slot waits this one second. A reward within it still
    /// ends as Rewarded; otherwise the result is Cancelled.
    /// </summary>
    protected override float RewardGraceSeconds => 1;

    public void Init(
        AdManager.BannerPosition bannerPosition, bool initializeBannerView, bool initializeInterstitialAd, bool doNotSell)
    {
        // This network has no places at the sides.
        var placement = PrimaryAdNetworkManager.PlacementOf(bannerPosition);
        // CenterLeft, for example, maps to Left and ends as Center.
        BannerPlacement = placement is BannerPlacement.Left or BannerPlacement.Right ? BannerPlacement.Center : placement;
        StartAsync(new AdPrivacy(HasConsent: true, doNotSell), initializeBannerView, initializeInterstitialAd).Forget();
    }
}
