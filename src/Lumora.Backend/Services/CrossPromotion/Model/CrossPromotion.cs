using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BCrossPromotionApi.Model;

/// <summary>One user's promotion from a source game to another.</summary>
public sealed class CrossPromotion(
    Guid id = default,
    Game? source = null,
    Game? game = null,
    User? user = null,
    CrossPromotion.StatusEnum status = default,
    CrossPromotion.TypeEnum type = default) : ApiModel<CrossPromotion>
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum StatusEnum { PENDING, LAUNCHED, REWARDED, DEFAULT }

    [JsonConverter(typeof(StringEnumConverter))]
    public enum TypeEnum
    {
        [EnumMember(Value = "TYPE_1")] TYPE1,
        [EnumMember(Value = "TYPE_2")] TYPE2,
    }

    public StatusEnum Status { get; set; } = status;
    public TypeEnum Type { get; set; } = type;
    public Guid Id { get; set; } = id;
    public Game Source { get; set; } = Required(source);
    public Game Game { get; set; } = Required(game);
    public User User { get; set; } = Required(user);
}
