namespace Orvex.BUserApi.Model;

/// <summary>
/// The player's user record. The service has deprecated its region, profile and game data, but still sends them.
/// </summary>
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
    public RegionEnum Region { get; set; } = region;
    [Optional] public PlatformEnum? Platform { get; set; } = platform;
    public Guid Id { get; set; } = id;
    public string Username { get; set; } = Required(username);
    public string DeviceId { get; set; } = Required(deviceId);
    public string VendorAdId { get; set; } = Required(vendorAdId);
    [Optional] public string? Game { get; set; } = game;
    [Optional] public Profile? Profile { get; set; } = profile;
    [Optional] public Dictionary<string, object?>? GameData { get; set; } = gameData;
}
