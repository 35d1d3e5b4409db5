using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.Client;

/// <summary>The regions of all services. A reply may give one by number, so the order is fixed.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum RegionEnum
{
    AE, AR, AT, AU, BE, BD, BR, CA, CH, CN,
    DE, DK, EG, ES, FI, FR, GB, HK, ID, IN,
    IS, IT, JP, KR, KZ, LATAM, LU, MX, MY, NA,
    NG, NL, NO, PL, PK, QA, RU, SA, SE, SG,
    TH, TR, UK, US, VN,
    [EnumMember(Value = "WORLD_WIDE")] WORLDWIDE,
    EMEA, APAC, OTHER,
}
