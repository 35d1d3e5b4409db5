/*
 * Builds the events for adverts, in-app purchases, continue offers and the remove-ads offer. The
 * first three turn one argument into a row of 0 or 1 flags and send it through
 * LogEventAndParameters, which also writes it to the game's log. Advert and purchase flags come
 * from the two tables below, so a new kind needs an entry there to be told apart.
 */
using System.Collections.Immutable;
using static OrvexStudio.MobileGames.Lumora.AnalyticsParameter;

namespace OrvexStudio.MobileGames.Lumora;

// The events of adverts and offers. Each carries its whole set of flags, with those that apply set to 1.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Pairs each reported name with its enum value, since the spellings differ. The order here is
    /// the order of the parameters in the event.
    /// </summary>
    private static readonly ImmutableArray<(string Name, AdParameterEventType Kind)> s_adFlags =
    [
        ("Rewarded_ShopClose", AdParameterEventType.RewardedShopClose),
        ("Rewarded_Booster_Total", AdParameterEventType.RewardedBoosterTotal),
        ("Rewarded_LevelEnd", AdParameterEventType.RewardedLevelEnd),
        ("Rewarded_GiftBox", AdParameterEventType.RewardedGiftBox),
        ("Rewarded_ScrollBar_Find_Object", AdParameterEventType.RewardedScrollBarFindObject),
        ("interstitial_Total", AdParameterEventType.InterstitialTotal),
        ("Banner_Click_Total", AdParameterEventType.BannerClickTotal),
        ("Rewarded_HomePage", AdParameterEventType.RewardedHomePage),
        ("Rewarded_Gameplay_Time", AdParameterEventType.RewardedGameplayTime),
        ("Rewarded_Gameplay_Coin", AdParameterEventType.RewardedGameplayCoin),
        ("Rewarded_Shop", AdParameterEventType.RewardedShop),
        ("Rewarded_Extra_Slot", AdParameterEventType.RewardedExtraSlot),
        ("Rewarded_Play_On", AdParameterEventType.RewardedPlayOn),
    ];

    /// <summary>
    /// These strings are both the parameter names and the values LogIAPEvent compares its argument
    /// with.
    /// </summary>
    private static readonly ImmutableArray<string> s_purchaseFlags =
    [
        "common_bundle", "rich_bundle", "rare_bundle", "bag_of_coins", "pile_of_coins", "chest_of_coins",
        "booster_shine", "booster_undo", "booster_extra_time", "booster_nilo", "no_ads", "no_ads_timed",
        "welcome_package", "triple_bonus", "triple_value", "triple_elite", "fail_offer", "extra_slot",
    ];

    /// <summary>
    /// Rewarded_Total is worked out from the enum member's name, so renaming a member can change
    /// it. RewardedShop sets Rewarded_Total and Rewarded_Shop to 1 and leaves the other twelve at
    /// 0; InterstitialTotal sets only its own flag.
    /// </summary>
    public static void LogAdEvent(AdParameterEventType adParameterEventType) =>
        LogEventAndParameters(
            "c_Ads",
            [
                Flag("Rewarded_Total", adParameterEventType.ToString().Contains("Rewarded", StringComparison.Ordinal)),
                .. s_adFlags.Select(flag => Flag(flag.Name, flag.Kind == adParameterEventType)),
            ]);

    /// <summary>
    /// The argument picks a flag; the event itself is always c_IAP. The match is exact and
    /// case-sensitive, so an unlisted name sends all eighteen purchase flags as 0. The failure flag
    /// is set independently of them.
    /// </summary>
    public static void LogIAPEvent(string eventName, bool isFailed) =>
        LogEventAndParameters(
            "c_IAP",
            [.. s_purchaseFlags.Select(name => Flag(name, name == eventName)), Flag("initiate_iap_fail_user", isFailed)]);

    public static void LogPlayOnEvent(PlayOnParameterEventType playOnParameterEventType) =>
        LogEventAndParameters(
            "c_playon", [Flag("PlayOn_ContinueWithCoin", playOnParameterEventType == PlayOnParameterEventType.ContinueWithCoin)]);

    public static void LogRemoveAdsPurchasedViaOffer() =>
        LogEvent(
            "c_purchase_confirmed_offer_remove_ads",
            new AnalyticsParameter(
                "offer_display_count",
                StatisticsSaveData.DataContainer.InAppPurchaseStatisticsData.NumberOfTimesRemoveAdsOfferIsShown));
}
