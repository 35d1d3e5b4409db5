/*
 * Carries a tournament's rules and dates, and nests the enums that only its own properties use.
 * Those enums go to JSON as text: the member's name, or the EnumMember value where one is given.
 * The name, event days and dates pass through Required; the rest are stored as given.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BTournamentApi.Model;

/// <summary>A tournament and its rules. Its days count from 1, unlike those of an event.</summary>
public sealed class Tournament(
    Guid id = default,
    string? name = null,
    List<Tournament.EventDaysEnum>? eventDays = null,
    int eventDuration = 0,
    int matchDuration = 0,
    RegionEnum region = default,
    DateRange? dateRange = null,
    Tournament.MatchTypeEnum matchType = default,
    Tournament.ScoreSubmissionTypeEnum scoreSubmissionType = default) : ApiModel<Tournament>
{
    /// <summary>
    /// Starting at 1 leaves the enum's default, 0, without a named day.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum EventDaysEnum { MONDAY = 1, TUESDAY, WEDNESDAY, THURSDAY, FRIDAY, SATURDAY, SUNDAY }

    [JsonConverter(typeof(StringEnumConverter))]
    public enum MatchTypeEnum
    {
        /// <summary>
        /// The attribute supplies the underscore that the C# name lacks, so renaming the member
        /// would not change the JSON.
        /// </summary>
        [EnumMember(Value = "SCORE_THRESHOLD")] SCORETHRESHOLD,
        [EnumMember(Value = "TIME_BASED")] TIMEBASED,
        /// <summary>
        /// With no attribute the JSON text is the member's own name, so a rename here would change
        /// it.
        /// </summary>
        ELIMINATION,
        [EnumMember(Value = "FIRST_TO_SCORE")] FIRSTTOSCORE,
        [EnumMember(Value = "TEAM_BASED")] TEAMBASED,
    }

    [JsonConverter(typeof(StringEnumConverter))]
    public enum ScoreSubmissionTypeEnum
    {
        INCREMENT, REPLACE,
        /// <summary>
        /// Shares its JSON text with MatchTypeEnum.TEAMBASED but not its number, which is 2 here
        /// and 4 there.
        /// </summary>
        [EnumMember(Value = "TEAM_BASED")] TEAMBASED,
    }

    public RegionEnum Region { get; set; } = region;
    public MatchTypeEnum MatchType { get; set; } = matchType;
    public ScoreSubmissionTypeEnum ScoreSubmissionType { get; set; } = scoreSubmissionType;
    public Guid Id { get; set; } = id;
    public string Name { get; set; } = Required(name);
    public List<EventDaysEnum> EventDays { get; set; } = Required(eventDays);
    public int EventDuration { get; set; } = eventDuration;
    public int MatchDuration { get; set; } = matchDuration;
    public DateRange DateRange { get; set; } = Required(dateRange);
}
