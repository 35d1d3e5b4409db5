/*
 * Ties a user to a match, with a score and a state.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BTournamentApi.Model;

/// <summary>A user's part in a match.</summary>
public sealed class Player(
    Guid id = default,
    long score = 0,
    User? user = null,
    Match? match = null,
    Player.StatusEnum status = default) : ApiModel<Player>
{
    /// <summary>
    /// ACTIVE is 0, so a player built without a status is active.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum StatusEnum { ACTIVE, LEFT }

    public StatusEnum Status { get; set; } = status;
    /// <summary>
    /// Held apart from User.Id and Match.Id, and not interchangeable with them.
    /// </summary>
    public Guid Id { get; set; } = id;
    public long Score { get; set; } = score;
    public User User { get; set; } = Required(user);
    public Match Match { get; set; } = Required(match);
}
