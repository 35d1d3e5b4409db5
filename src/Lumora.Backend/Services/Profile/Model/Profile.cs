using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BProfileApi.Model;

/// <summary>A player's whole profile.</summary>
public sealed class Profile(
    string? displayName = null,
    string? avatarIconUrl = null,
    Profile.GenderEnum gender = default,
    int age = 0,
    RegionEnum region = default,
    PlatformEnum platform = default,
    int avatarIconIndex = 0,
    Dictionary<string, Dictionary<string, object?>>? data = null) : ApiModel<Profile>
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum GenderEnum { MALE, FEMALE, UNKNOWN }

    public GenderEnum Gender { get; set; } = gender;
    public RegionEnum Region { get; set; } = region;
    public PlatformEnum Platform { get; set; } = platform;
    public string DisplayName { get; set; } = Required(displayName);
    public string AvatarIconUrl { get; set; } = Required(avatarIconUrl);
    public int Age { get; set; } = age;
    public int AvatarIconIndex { get; set; } = avatarIconIndex;
    public Dictionary<string, Dictionary<string, object?>> Data { get; set; } = Required(data);
}
