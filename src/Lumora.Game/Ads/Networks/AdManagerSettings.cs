namespace OrvexStudio.OrvexLibs;

/// <summary>The advert units of both networks, and how far the fallback network fills in.</summary>
public sealed record AdManagerSettings
{
    public bool IsFallbackInterstitialBackFillUse { get; init; } = true;

    /// <summary>Whether the fallback network keeps a second rewarded unit, for when its first has no advert.</summary>
    public bool IsFallback2NdRewardedBackFillUse { get; init; } = true;

    /// <summary>Makes the fallback network use its test units.</summary>
    public bool IsFallbackTestModeActive { get; init; }

    public string PrimaryBannerAdUnitId { get; init; } = "house/banner";
    public string PrimaryInterstitialAdUnitId { get; init; } = "house/interstitial";
    public string PrimaryRewardedAdUnitId { get; init; } = "house/rewarded";

    public string FallbackBannerAdUnitId { get => OrTestUnit(field, "banner"); init; } = "backfill/banner";
    public string FallbackInterstitialAdUnitId { get => OrTestUnit(field, "interstitial"); init; } = "backfill/interstitial";
    public string FallbackRewardedAdUnitId { get => OrTestUnit(field, "rewarded"); init; } = "backfill/rewarded";
    public string FallbackRewardedAdUnitIdSecond { get => OrTestUnit(field, "rewarded"); init; } = "backfill/rewarded-2";

    private string OrTestUnit(string unitId, string format) => IsFallbackTestModeActive ? $"test/{format}" : unitId;
}
