namespace Orvex.BConfigApi.Model;

/// <summary>One named event of a profiler log.</summary>
public sealed class EventDataLogEntry(int time = 0, string? name = null) : ApiModel<EventDataLogEntry>
{
    public int Time { get; set; } = time;
    public string Name { get; set; } = Required(name);
}
