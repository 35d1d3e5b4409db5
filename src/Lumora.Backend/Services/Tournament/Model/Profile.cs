namespace Orvex.BTournamentApi.Model;

/// <summary>The display data of a tournament user.</summary>
public sealed class Profile(string? displayName = null, string? avatarIconUrl = null) : ApiModel<Profile>
{
    public string DisplayName { get; set; } = Required(displayName);
    public string AvatarIconUrl { get; set; } = Required(avatarIconUrl);
}
