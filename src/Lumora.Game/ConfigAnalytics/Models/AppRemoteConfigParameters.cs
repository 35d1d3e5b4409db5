/*
 * Groups the life and shop settings under one JSON object. Json.NET fills the private section
 * fields, and each public property returns its field or, when that is null, the same section of
 * AndroidDefaults. The fallback works by whole section: keys missing inside a section that did
 * arrive are settled by that section's own class.
 */
using Newtonsoft.Json;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Lives and shop rewards. A section that the fetched text lacks reads as the default one.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AppRemoteConfigParameters
{
    [JsonProperty("extra_live_remote_config_parameters")]
    private ExtraLifeRemoteConfigParameters? _extraLife;

    [JsonProperty("shop_remote_config_parameters")]
    private ShopRemoteConfigParameters? _shop;

    [JsonProperty("shop_return_remote_config_parameters")]
    private ShopReturnRemoteConfigParameters? _shopReturn;

    /// <summary>
    /// Must set all three sections, since the properties below fall back to them without a null
    /// check.
    /// </summary>
    public static AppRemoteConfigParameters AndroidDefaults { get; } = new()
    {
        _extraLife = ExtraLifeRemoteConfigParameters.AndroidDefaults,
        _shop = ShopRemoteConfigParameters.AndroidDefaults,
        _shopReturn = ShopReturnRemoteConfigParameters.AndroidDefaults,
    };

    public static AppRemoteConfigParameters IosDefaults => AndroidDefaults;

    public ExtraLifeRemoteConfigParameters ExtraLifeRemoteConfigParameters => _extraLife ?? AndroidDefaults._extraLife!;

    public ShopRemoteConfigParameters ShopRemoteConfigParameters => _shop ?? AndroidDefaults._shop!;

    public ShopReturnRemoteConfigParameters ShopReturnRemoteConfigParameters => _shopReturn ?? AndroidDefaults._shopReturn!;
}
