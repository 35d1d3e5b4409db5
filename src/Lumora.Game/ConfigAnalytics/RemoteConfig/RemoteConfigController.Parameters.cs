/*
 * Declares the remote parameters as static properties, each pairing a key with the default for it.
 * Parameters made with PerPlatform have two keys, one for each platform, while those made with new
 * share one key across both. Defaults are constants, nulls or the models' AndroidDefaults, except
 * for the share link, which comes from the app's settings. The key is the contract with the remote
 * side: a property can be renamed freely, but a changed key no longer finds the value set there.
 */
using static OrvexStudio.MobileGames.Lumora.RemoteConfigManager;

namespace OrvexStudio.MobileGames.Lumora;

// Every remote parameter, with its key and its default. Times are in seconds.
public sealed partial class RemoteConfigController
{
    // The only default that differs between deployments.
    private static readonly AppLocal<ParameterInfo<string>> s_shareUrl =
        new(() => PerPlatform("share_url", App.Current.Services.Get<LumoraSettings>().Links.Share));

    /// <summary>
    /// The L matters: PerPlatform infers its type from the default, and a plain 3 would make a
    /// ParameterInfo&lt;int&gt;, which does not fit the property.
    /// </summary>
    public static ParameterInfo<long> BoosterNiloInitialValue { get; } = PerPlatform("bstr_nilo_init_val", 3L);
    public static ParameterInfo<long> BoosterShineInitialValue { get; } = PerPlatform("bstr_shine_init_val", 3L);
    public static ParameterInfo<long> BoosterVacuumInitialValue { get; } = PerPlatform("bstr_vacuum_init_val", 3L);
    public static ParameterInfo<long> BoosterExtraTimeInitialValue { get; } = PerPlatform("bstr_extra_time_init_val", 3L);
    /// <summary>
    /// The key does not follow the property's name; it must stay as it is to match the remote
    /// entry.
    /// </summary>
    public static ParameterInfo<float> NiloBoosterDuration { get; } = new("detective_booster_duration", 11f);
    /// <summary>
    /// Goes through a factory, since its default is read from the current app's LumoraSettings; the
    /// other defaults need no app.
    /// </summary>
    public static ParameterInfo<string> ShareUrl => s_shareUrl.Value;
    /// <summary>
    /// 2 minutes by default, against 10 for the second reminder and a full day (24 × 3600) for the
    /// restriction period.
    /// </summary>
    public static ParameterInfo<int> BoosterReminderShowDelayFirstTime { get; } = new("bstr_reminder_first_time", 120);
    public static ParameterInfo<int> BoosterReminderShowDelaySecondTime { get; } = new("bstr_reminder_second_time", 600);
    public static ParameterInfo<long> BoosterReminderShowPeriod { get; } = new("bstr_reminder_restriction_period", 86400);
    public static ParameterInfo<float> ActiveCollectableItemRatio { get; } = new("active_collectable_item_ratio", 0.2f);

    public static ParameterInfo<int> MinimumRequiredCollectableItemInTheScene { get; } =
        new("min_required_collectable_items_in_scene", 20);

    public static ParameterInfo<int> CollectibleObjectFinderTutorialTriggerThreshold { get; } =
        new("tutorial_collectible_threshold", 19);

    public static ParameterInfo<int> CollectibleObjectFinderReminderDelay { get; } = new("scrollbar_assist_bounce_delay", 30);
    public static ParameterInfo<int> BoosterTutorialTriggerThreshold { get; } = new("nilo_booster_trigger_threshold", 13);

    public static ParameterInfo<int> TotalNumberOfCollectedObjectsRequiredToShowFirstRatePopup { get; } =
        PerPlatform("rate_pop_show_1_object_no", 7);

    public static ParameterInfo<int> TotalNumberOfCollectedObjectsRequiredToShowSecondRatePopup { get; } =
        PerPlatform("rate_pop_show_2_object_no", 45);

    public static ParameterInfo<long> RemoveAdsReminderShowPeriod { get; } = new("ad_reminder_restriction_period", 86400);

    /// <summary>
    /// NotSet as the default lets a reader tell that no choice was assigned from a real on or off.
    /// </summary>
    public static ParameterInfo<MusicOnOffState> ABTestMusicOnOffState { get; } =
        PerPlatform("ab_music_on_off_status", MusicOnOffState.NotSet);

    public static ParameterInfo<long> StartUpCoinQuantity { get; } = PerPlatform("start_up_coin_quantity", 200L);

    /// <summary>
    /// Null by default, and a single group's list may be null too, so readers must check both.
    /// OrderedDictionary keeps the groups in insertion order, which a plain Dictionary does not
    /// promise.
    /// </summary>
    public static ParameterInfo<OrderedDictionary<string, List<string>?>?> NetworkCampaignGroupDefinitions { get; } =
        PerPlatform<OrderedDictionary<string, List<string>?>?>("network_campaign_group_definitions", null);

    public static ParameterInfo<Dictionary<string, Dictionary<string, object?>?>?> NetworkCampaignGroups { get; } =
        PerPlatform<Dictionary<string, Dictionary<string, object?>?>?>("network_campaign_groups", null);

    /// <summary>
    /// Here new takes its type from the property, so 0 needs no L, unlike with PerPlatform.
    /// </summary>
    public static ParameterInfo<long> TestParameter { get; } = new("test_parameter", 0);

    /// <summary>
    /// Null stands for no override. No fallback such as Or guards this list, so readers must allow
    /// for missing rewards within a day.
    /// </summary>
    public static ParameterInfo<List<DailyRewardsModelItem>?> DailyRewardsOverride { get; } =
        PerPlatform<List<DailyRewardsModelItem>?>("daily_rewards_override", null);

    /// <summary>
    /// The rule of seconds covers the plain numbers in this class, not the fields inside the
    /// models: this one has its purchase pause in hours.
    /// </summary>
    public static ParameterInfo<InterstitialNormalCapRemoteConfigParameters> InterstitialNormalCap { get; } =
        new("interstitial_normal_cap_values", InterstitialNormalCapRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<InterstitialFirstTimeInstallCapRemoteConfigParameters> FirstTimeInstallInterstitialCap { get; } =
        new("interstitial_first_install_cap_values", InterstitialFirstTimeInstallCapRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<InterstitialLevelEndCapRemoteConfigParameters> LevelEndInterstitialCap { get; } =
        new("interstitial_on_level_end_cap_values", InterstitialLevelEndCapRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<int> WelcomePackageRequiredChapter { get; } = new("welcome_package_required_chapter", 2);
    public static ParameterInfo<int> TripleOfferPackageRequiredChapter { get; } = new("triple_offer_package_required_chapter", 3);
    public static ParameterInfo<bool> IsTripleOfferAllChaptersShow { get; } = new("is_triple_offer_all_chapters_show", true);

    public static ParameterInfo<bool> DoesStandardGameModeHaveTimeLimit { get; } =
        new("does_standard_game_mode_have_time_limit", true);

    /// <summary>
    /// PerPlatform gives both keys the one default passed here, so a separate IosDefaults would not
    /// reach this parameter unless it were passed in as well. The same holds for the four model
    /// parameters that follow with PerPlatform.
    /// </summary>
    public static ParameterInfo<PlayOnRemoteConfigParameters> PlayOnParameters { get; } =
        PerPlatform("playon_parameters", PlayOnRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<GamePlayRemoteConfigParameters> GamePlayParameters { get; } =
        PerPlatform("game_play_parameters", GamePlayRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<BoosterRemoteConfigParameters> BoosterParameters { get; } =
        PerPlatform("booster_parameters", BoosterRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<AppRemoteConfigParameters> AppParameters { get; } =
        PerPlatform("app_parameters", AppRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<ExtraSlotsRemoteConfigParameters> ExtraSlotsParameters { get; } =
        PerPlatform("extra_slots_parameters", ExtraSlotsRemoteConfigParameters.AndroidDefaults);

    public static ParameterInfo<BannerVisibilityRemoteConfigParameters> BannerVisibilityParameters { get; } =
        new("banner_cap_values", BannerVisibilityRemoteConfigParameters.AndroidDefaults);

    /// <summary>A parameter whose key ends in "_and", and in "_ios" for that platform's build.</summary>
    private static ParameterInfo<T> PerPlatform<T>(string stem, T defaultValue) =>
        new(($"{stem}_and", defaultValue), ($"{stem}_ios", defaultValue));
}
