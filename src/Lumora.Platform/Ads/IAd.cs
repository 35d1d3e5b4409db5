namespace Lumora.Platform;

/// <summary>One advert unit. Each <see cref="Load"/> is answered later, by one of the first two events.</summary>
public interface IAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdImpression>? Paid;

    bool IsReady { get; }

    void Load();
}

/// <summary>A strip over the game. It loads hidden, and can be shown and hidden until it is disposed.</summary>
public interface IBannerAd : IAd, IDisposable
{
    event Action? Clicked;

    void Show();

    void Hide();
}

/// <summary>An interstitial or a rewarded advert. Showing it uses it up, and ends in a failure or a close.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Displayed;

    event Action<string>? DisplayFailed;

    event Action? RewardEarned;

    event Action? Closed;

    void Show();
}
