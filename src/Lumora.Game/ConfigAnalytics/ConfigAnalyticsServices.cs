namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The game scene's components for remote configuration, analytics and attribution.</summary>
public static class ConfigAnalyticsServices
{
    /// <summary>The node must be in the scene before the start-up sequence runs.</summary>
    public static Node CreateNode() => new("Configuration and analytics")
    {
        new Node("App services") { new AppServicesManager() },
        new Node("Remote configuration") { new RemoteConfigController() },
        new Node("Analytics") { new AnalyticsManager(), new AnalyticsServiceController() },
        new Node("Attribution") { new AttributionController() },
        new Node("Social") { new SocialSdkManager() },
    };
}
