using Orvex.BConfigApi.Model;

namespace OrvexApi;

/// <summary>One profiler recording, as its maker hands it over. It needs a version name and a device model.</summary>
public sealed class PerformanceLogFile
{
    public string? VersionName { get; set; }
    public int VersionCode { get; set; }

    /// <summary>Not sent: the upload names the platform it runs on.</summary>
    public string? Platform { get; set; }

    public DateTime Created_At { get; set; }
    public string? DeviceModel { get; set; }
    public int DeviceRAM { get; set; }
    public List<PerformanceLogEntry> ProfilerDatas { get; set; } = [];
    public List<EventDataLogEntry> EventDatas { get; set; } = [];
}
