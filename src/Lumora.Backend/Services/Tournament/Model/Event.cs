/*
 * Pairs a weekday with the dates of one event.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BTournamentApi.Model;

/// <summary>One running of a tournament.</summary>
public sealed class Event(Event.DayOfWeekEnum dayOfWeek = default, DateRange? dateRange = null) : ApiModel<Event>
{
    /// <summary>
    /// Written to JSON by name. Numbers start at 0, so SUNDAY is 6 here but 7 in
    /// Tournament.EventDaysEnum: convert by name, not by cast.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum DayOfWeekEnum { MONDAY, TUESDAY, WEDNESDAY, THURSDAY, FRIDAY, SATURDAY, SUNDAY }

    public DayOfWeekEnum DayOfWeek { get; set; } = dayOfWeek;
    public DateRange DateRange { get; set; } = Required(dateRange);
}
