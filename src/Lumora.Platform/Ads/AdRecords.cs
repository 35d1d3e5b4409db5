namespace Lumora.Platform;

/// <summary>The kinds of advert.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Where on the screen a network puts its banner.</summary>
public enum BannerPlacement
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The player's choices, as a network is told them.</summary>
public readonly record struct AdPrivacy(bool HasConsent, bool DoNotSell);

/// <summary>One advert seen, and what it earned in US dollars.</summary>
public sealed record AdImpression(string Network, string UnitId, AdFormat Format, double Revenue);
