namespace Orvex.BConfigApi.Model;

/// <summary>The record of one build of the game.</summary>
public sealed class BuildInfo(
    string? versionName = null,
    int versionCode = 0,
    PlatformEnum platform = default,
    bool published = false,
    Dictionary<string, object?>? data = null) : ApiModel<BuildInfo>
{
    public PlatformEnum Platform { get; set; } = platform;
    public string VersionName { get; set; } = Required(versionName);
    public int VersionCode { get; set; } = versionCode;
    public bool Published { get; set; } = published;
    public Dictionary<string, object?> Data { get; set; } = Required(data);
}
