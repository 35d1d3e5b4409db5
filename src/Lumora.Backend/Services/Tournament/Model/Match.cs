/*
 * Carries a match's id, name, state and dates; the name and dates pass through Required, the
 * others are stored as given.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BTournamentApi.Model;

/// <summary>One match of a tournament.</summary>
public sealed class Match(
    Guid id = default,
    string? name = null,
    Match.StatusEnum status = default,
    DateRange? dateRange = null) : ApiModel<Match>
{
    /// <summary>
    /// PENDING is 0, so a match built without a status is pending.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum StatusEnum { PENDING, STARTED, FINISHED }

    public StatusEnum Status { get; set; } = status;
    public Guid Id { get; set; } = id;
    public string Name { get; set; } = Required(name);
    public DateRange DateRange { get; set; } = Required(dateRange);
}
