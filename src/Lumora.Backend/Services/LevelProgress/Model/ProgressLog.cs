using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BLevelApi.Model;

/// <summary>One progress report: a running total of the given type, with where the install came from.</summary>
public sealed class ProgressLog(
    int level = 0,
    ProgressLog.LevelTypeEnum levelType = default,
    PlatformEnum? platform = null,
    string? network = null,
    string? campaign = null,
    string? channel = null) : ApiModel<ProgressLog>
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum LevelTypeEnum
    {
        [EnumMember(Value = "TYPE_1")] TYPE1,
        [EnumMember(Value = "TYPE_2")] TYPE2,
        [EnumMember(Value = "TYPE_3")] TYPE3,
        [EnumMember(Value = "TYPE_4")] TYPE4,
        [EnumMember(Value = "TYPE_5")] TYPE5,
    }

    public LevelTypeEnum LevelType { get; set; } = levelType;
    [Optional] public PlatformEnum? Platform { get; set; } = platform;
    public int Level { get; set; } = level;
    public string Network { get; set; } = Required(network);
    public string Campaign { get; set; } = Required(campaign);
    public string Channel { get; set; } = Required(channel);
}
