namespace OrvexStudio.Utilities;

/// <summary>The identity of a screen's template. Layouts lie below 10000.</summary>
public enum UIControllerId
{
    /// <summary>The screen has no template: it is part of another screen's tree.</summary>
    None = 0,

    HomeLayout = 1010,
    InGameLayout = 1020,
    SettingsLayout = 1030,
    ShopLayout = 1040,
    ChapterEndLayout = 1060,
    ChapterFullyCompletedLayout = 1090,
    MiniChapterInGameLayout = 1100,
    ChapterFailedLayout = 1110,

    RatePopup = 10000,
    AdBreakPopup = 10020,
    GdprPopup = 10030,
    IAPAnimationPopup = 10040,
    ShopPopup = 10050,
    RemoveAdsOfferPopup = 10060,
    StageUnlockedPopup = 10070,
    AreaUnlockEffectPopup = 10090,
    WelcomeOfferPopup = 10100,
    TripleOfferPopup = 10110,
    LanguageSelectionPopup = 10120,
    ExtraSlotsOfferPopup = 10130,
    RunOutOfSlotsPopup = 10140,
    OutOfLivesPopup = 10150,
    MiniChapterQuitConfirmationPopup = 10160,
    OutOfTimePopup = 10170,
    MagicPortalPopup = 10180,
    ChapterQuitConfirmationPopup = 10190,
    CoinRewardPopup = 10200,
    BoosterShopPopup = 10210,

    ConfirmationPopup = 20000,
    InformationPopup = 20010,
    InternetConnectionLostPopup = 20020,

    TaskOverlay = 30000,

    /// <summary>Any screen that a phone's system would show, such as an advert. These stand above the busy overlay.</summary>
    SystemPopup = 40000,
}
