using Newtonsoft.Json;

namespace OrvexStudio.Utilities;

/// <summary>A container whose file starts with the version. Only its members marked <c>[JsonProperty]</c> are written.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class SaveDataContainer : ISaveDataContainer
{
    [JsonProperty(Order = -2)]
    public string? AppVersion { get; set; }
}
