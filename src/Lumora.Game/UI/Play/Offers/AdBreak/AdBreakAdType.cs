namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>What the player chose at an advert break.</summary>
public enum AdBreakAdType
{
    /// <summary>The rewarded advert, but it was not watched to its end.</summary>
    None = 0,

    /// <summary>To continue, by a click or by waiting.</summary>
    Interstitial = 1,

    RewardedVideo = 2,
}
