namespace OrvexStudio.OrvexLibs;

public sealed partial class AdManager
{
    /// <summary>How a request for a rewarded advert ended. Only <see cref="Rewarded"/> earns anything.</summary>
    public enum RewardedAdResult
    {
        NotInitialized = 0,
        NotLoaded = 1,
        Rewarded = 2,
        Cancelled = 3,
        FailedToDisplay = 4,
        FailedToLoad = 5,
    }

    /// <summary>How far a network's start has come.</summary>
    public enum InitState
    {
        NotInitialized = 0,
        Initializing = 1,
        Initialized = 2,
    }

    /// <summary>Where the game wants its banner.</summary>
    public enum BannerPosition
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        Centered = 3,
        CenterLeft = 4,
        CenterRight = 5,
        BottomLeft = 6,
        BottomCenter = 7,
        BottomRight = 8,
    }
}
