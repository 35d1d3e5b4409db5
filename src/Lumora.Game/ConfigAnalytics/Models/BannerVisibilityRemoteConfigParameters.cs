using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Where banners show, and from when.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BannerVisibilityRemoteConfigParameters
{
    public static BannerVisibilityRemoteConfigParameters AndroidDefaults { get; } = new();

    public static BannerVisibilityRemoteConfigParameters IosDefaults => AndroidDefaults;

    [JsonProperty("Banner_cap_first_level_enabled")]
    public bool BannerCapFirstLevelEnabled { get; init; } = true;

    /// <summary>The chapter, counted from 1, that must have been reached.</summary>
    [JsonProperty("Banner_cap_first_level")]
    public int BannerCapFirstLevel { get; init; } = 1;

    /// <summary>Whether banners are allowed on the home screen.</summary>
    [JsonProperty("Banner_cap_home_menu")]
    public bool BannerCapHomeMenu { get; init; }

    /// <summary>Whether banners are allowed on the play screen.</summary>
    [JsonProperty("Banner_cap_gameplay_menu")]
    public bool BannerCapGameplayMenu { get; init; } = true;

    [JsonProperty("Banner_cap_first_install_enabled")]
    public bool BannerCapFirstInstallEnabled { get; init; } = true;

    [JsonProperty("Banner_cap_first_install_hour")]
    public int BannerCapFirstInstallHour { get; init; } = 24;

    [JsonProperty("Banner_cap_session_enabled")]
    public bool BannerCapSessionEnabled { get; init; } = true;

    [JsonProperty("Banner_cap_session_count")]
    public int BannerCapSessionCount { get; init; } = 1;
}
