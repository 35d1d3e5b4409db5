/*
 * Holds the player's record as the user service sends it. Username, device id and vendor ad id
 * pass through Required, while the properties marked Optional are nullable and take their argument
 * unchecked.
 */
namespace Orvex.BUserApi.Model;

/// <summary>The player's user record.</summary>
public sealed class User(
    Guid id = default,
    string? username = null,
    string? deviceId = null,
    string? vendorAdId = null,
    RegionEnum region = default,
    PlatformEnum? platform = null,
    string? game = null,
    Profile? profile = null,
    Dictionary<string, object?>? gameData = null) : ApiModel<User>
{
    /// <summary>
    /// A constant, because attribute arguments must be known at compile time.
    /// </summary>
    private const string DEPRECATED = "Deprecated by the user service, which still sends it.";

    /// <summary>
    /// Obsolete but not Optional, unlike the other deprecated properties; being an enum, it falls
    /// back to its default instead of null.
    /// </summary>
    [Obsolete(DEPRECATED)] public RegionEnum Region { get; set; } = region;
    [Optional] public PlatformEnum? Platform { get; set; } = platform;
    public Guid Id { get; set; } = id;
    public string Username { get; set; } = Required(username);
    public string DeviceId { get; set; } = Required(deviceId);
    public string VendorAdId { get; set; } = Required(vendorAdId);
    [Optional] public string? Game { get; set; } = game;
    [Optional, Obsolete(DEPRECATED)] public Profile? Profile { get; set; } = profile;
    [Optional, Obsolete(DEPRECATED)] public Dictionary<string, object?>? GameData { get; set; } = gameData;
}
