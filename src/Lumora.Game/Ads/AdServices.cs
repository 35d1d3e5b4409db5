namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The game scene's components for adverts, consent, grants and notifications.</summary>
public static class AdServices
{
    /// <summary>The node goes into the scene after the <see cref="UIManager"/>, and before the start-up sequence runs.</summary>
    public static Node CreateNode() => new("Adverts and offers")
    {
        new Node("System screens") { new SystemScreens() },
        new Node("Adverts") { new AdManager() },
        new Node("Interstitials") { new InterstitialAdManager() },
        new Node("Banner") { new BannerVisibilityManager(), new UIAdHeightAdjuster() },
        new Node("Consent") { new OrvexGdprManager() },
        new Node("Grants") { new IAPManager() },
        new Node("Internet gate") { new InternetConnectionCheckManager() },
        new Node("Notifications") { new LocalNotificationManager() },
    };
}
