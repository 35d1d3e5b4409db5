namespace Orvex.BConfigApi.Model;

/// <summary>One profiler recording, with the build and device it was made on.</summary>
public sealed class ProfilerLog(
    string? versionName = null,
    int versionCode = 0,
    PlatformEnum platform = default,
    string? device = null,
    double ram = 0,
    DateTime profiledAt = default,
    List<PerformanceLogEntry>? profilerData = null,
    List<EventDataLogEntry>? eventData = null) : ApiModel<ProfilerLog>
{
    public PlatformEnum Platform { get; set; } = platform;
    public string VersionName { get; set; } = Required(versionName);
    public int VersionCode { get; set; } = versionCode;
    public string Device { get; set; } = Required(device);
    public double Ram { get; set; } = ram;
    public DateTime ProfiledAt { get; set; } = profiledAt;
    public List<PerformanceLogEntry> ProfilerData { get; set; } = Required(profilerData);
    public List<EventDataLogEntry> EventData { get; set; } = Required(eventData);
}
