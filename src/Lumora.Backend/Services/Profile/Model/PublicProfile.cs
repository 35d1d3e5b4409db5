/*
 * Carries one player's visible profile, its settable properties seeded from optional constructor
 * arguments. Text and data pass through Required; the id and icon index are stored as given.
 */
namespace Orvex.BProfileApi.Model;

/// <summary>What other players may see of a profile.</summary>
public sealed class PublicProfile(
    Guid userId = default,
    string? displayName = null,
    string? avatarIconUrl = null,
    int avatarIconIndex = 0,
    Dictionary<string, Dictionary<string, object?>>? data = null) : ApiModel<PublicProfile>
{
    public Guid UserId { get; set; } = userId;
    public string DisplayName { get; set; } = Required(displayName);
    public string AvatarIconUrl { get; set; } = Required(avatarIconUrl);
    public int AvatarIconIndex { get; set; } = avatarIconIndex;
    /// <summary>
    /// Two keys lead to a value, which may itself be null.
    /// </summary>
    public Dictionary<string, Dictionary<string, object?>> Data { get; set; } = Required(data);
}
