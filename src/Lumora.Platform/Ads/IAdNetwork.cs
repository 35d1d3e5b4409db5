namespace Lumora.Platform;

/// <summary>A source of adverts. It and its adverts raise every event on the main thread.</summary>
public interface IAdNetwork
{
    string Name { get; }

    Task StartAsync(AdPrivacy privacy);

    IBannerAd CreateBanner(string unitId, BannerPlacement placement, Color background);

    IFullScreenAd CreateFullScreen(string unitId, AdFormat format);

    /// <summary>Tells a developer what the network is doing.</summary>
    void ShowDebugger();
}

/// <summary>The network that is asked first, and the one that fills in for it.</summary>
public sealed record AdNetworks(IAdNetwork Primary, IAdNetwork Fallback);
