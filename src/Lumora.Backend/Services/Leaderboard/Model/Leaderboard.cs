using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BLeaderboardApi.Model;

/// <summary>The definition of one leaderboard.</summary>
public sealed class Leaderboard(
    Guid id = default,
    string? name = null,
    Leaderboard.TypeEnum type = default,
    RegionEnum region = default,
    string? period = null) : ApiModel<Leaderboard>
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum TypeEnum
    {
        [EnumMember(Value = "ALL_TIME")] ALLTIME,
        MONTHLY,
    }

    public TypeEnum Type { get; set; } = type;
    public RegionEnum Region { get; set; } = region;
    public Guid Id { get; set; } = id;
    public string Name { get; set; } = Required(name);
    [Optional] public string? Period { get; set; } = period;
}
