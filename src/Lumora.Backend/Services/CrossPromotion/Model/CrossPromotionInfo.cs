using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BCrossPromotionApi.Model;

/// <summary>How a promoted game is presented, in one language on one platform.</summary>
public sealed class CrossPromotionInfo(
    Guid id = default,
    Game? source = null,
    Game? game = null,
    CrossPromotionInfo.LanguageEnum language = default,
    PlatformEnum platform = default,
    string? displayName = null,
    string? iconUrl = null,
    string? trackerUrl = null,
    CrossPromotionInfo.StatusEnum status = default,
    Dictionary<string, string>? icons = null) : ApiModel<CrossPromotionInfo>
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum LanguageEnum
    {
        EN, ES, FR, IT,
        [EnumMember(Value = "ZH_HANS")] ZHHANS,
        ZH, PT, HI, AR, RU, DE, JA, NL, FA, HE,
        TR, KO, VI, ID, TH,
        [EnumMember(Value = "ZH_HANT_TW")] ZHHANTTW,
        [EnumMember(Value = "ZH_HANT_HK")] ZHHANTHK,
    }

    [JsonConverter(typeof(StringEnumConverter))]
    public enum StatusEnum { PENDING, LAUNCHED, REWARDED, DEFAULT }

    public LanguageEnum Language { get; set; } = language;
    public PlatformEnum Platform { get; set; } = platform;
    public StatusEnum Status { get; set; } = status;
    public Guid Id { get; set; } = id;
    public Game Source { get; set; } = Required(source);
    public Game Game { get; set; } = Required(game);
    public string DisplayName { get; set; } = Required(displayName);
    public string IconUrl { get; set; } = Required(iconUrl);
    public string TrackerUrl { get; set; } = Required(trackerUrl);
    public Dictionary<string, string> Icons { get; set; } = Required(icons);
}
