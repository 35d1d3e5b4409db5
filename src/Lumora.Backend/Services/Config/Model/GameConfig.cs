namespace Orvex.BConfigApi.Model;

/// <summary>One game configuration.</summary>
public sealed class GameConfig(string? tag = null, Dictionary<string, object?>? data = null) : ApiModel<GameConfig>
{
    public string Tag { get; set; } = Required(tag);
    public Dictionary<string, object?> Data { get; set; } = Required(data);
}
