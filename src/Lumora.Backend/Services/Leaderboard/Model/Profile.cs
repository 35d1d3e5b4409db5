namespace Orvex.BLeaderboardApi.Model;

/// <summary>The player of a ranking entry.</summary>
public sealed class Profile(
    Guid userId = default,
    string? displayName = null,
    string? avatarIconUrl = null,
    int avatarIconIndex = 0) : ApiModel<Profile>
{
    public Guid UserId { get; set; } = userId;
    public string DisplayName { get; set; } = Required(displayName);
    public string AvatarIconUrl { get; set; } = Required(avatarIconUrl);
    public int AvatarIconIndex { get; set; } = avatarIconIndex;
}
