namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Whether the player is spared banners and interstitials. Rewarded adverts stay on offer either way.</summary>
public static class AdFreeStatus
{
    public static bool AreAdsRemoved =>
        !GamePlaySettings.Current.ForceEnableAds
        && (GamePlaySettings.Current.DisableAds || Wallet.Instance.NoAds.Value || Wallet.Instance.NoAdsTimed.Value);
}
