/*
 * Holds the user record that Player and Rank embed. Platform alone is marked Optional; the other
 * reference-typed values pass through Required, even the game, profile and game data that the user
 * service's own User marks Optional. The two classes share a name, not a type.
 */
namespace Orvex.BTournamentApi.Model;

/// <summary>A user, as the tournament service knows it.</summary>
public sealed class User(
    Guid id = default,
    string? username = null,
    string? deviceId = null,
    string? vendorAdId = null,
    PlatformEnum? platform = null,
    RegionEnum region = default,
    string? game = null,
    Profile? profile = null,
    Dictionary<string, object?>? gameData = null) : ApiModel<User>
{
    [Optional] public PlatformEnum? Platform { get; set; } = platform;
    public RegionEnum Region { get; set; } = region;
    public Guid Id { get; set; } = id;
    public string Username { get; set; } = Required(username);
    public string DeviceId { get; set; } = Required(deviceId);
    public string VendorAdId { get; set; } = Required(vendorAdId);
    public string Game { get; set; } = Required(game);
    public Profile Profile { get; set; } = Required(profile);
    /// <summary>
    /// A key may be present with a null value.
    /// </summary>
    public Dictionary<string, object?> GameData { get; set; } = Required(gameData);
}
