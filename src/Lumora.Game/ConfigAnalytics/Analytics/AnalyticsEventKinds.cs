namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Where an advert was seen.</summary>
public enum AdParameterEventType
{
    RewardedShopClose,
    RewardedBoosterTotal,
    RewardedLevelEnd,
    RewardedGiftBox,
    RewardedScrollBarFindObject,
    InterstitialTotal,
    BannerClickTotal,
    RewardedHomePage,
    RewardedGameplayTime,
    RewardedGameplayCoin,
    RewardedShop,
    RewardedExtraSlot,
    RewardedPlayOn,
}

/// <summary>How the player went on after a continue offer.</summary>
public enum PlayOnParameterEventType
{
    ContinueWithCoin,
}
