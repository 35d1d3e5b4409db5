namespace Orvex.BConfigApi.Model;

/// <summary>One performance sample of a profiler log.</summary>
public sealed class PerformanceLogEntry(
    int time = 0,
    int fps = 0,
    float frameTime = 0,
    int systemMemory = 0,
    int gcMemory = 0,
    int totalUsedMemory = 0) : ApiModel
{
    public int Time { get; set; } = time;
    public int Fps { get; set; } = fps;
    public float FrameTime { get; set; } = frameTime;
    public int SystemMemory { get; set; } = systemMemory;
    public int GcMemory { get; set; } = gcMemory;
    public int TotalUsedMemory { get; set; } = totalUsedMemory;
}
