namespace Orvex.BTournamentApi.Model;

/// <summary>An event, and whether it is running.</summary>
public sealed class EventInfo(bool active = false, Event? eventData = null) : ApiModel<EventInfo>
{
    public bool Active { get; set; } = active;
    public Event EventData { get; set; } = Required(eventData);
}
