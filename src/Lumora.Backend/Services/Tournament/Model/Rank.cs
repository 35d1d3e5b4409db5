/*
 * Carries one row of a match's ranking: a place, a score, its user and two timestamps.
 */
using Newtonsoft.Json;

namespace Orvex.BTournamentApi.Model;

/// <summary>A user's place in a match.</summary>
public sealed class Rank(
    int varRank = 0,
    long score = 0,
    DateTime createdAt = default,
    DateTime updatedAt = default,
    User? user = null) : ApiModel<Rank>
{
    /// <summary>
    /// C# forbids a member named like its class, hence VarRank; the attribute keeps "rank" in the
    /// JSON.
    /// </summary>
    [JsonProperty("rank")] public int VarRank { get; set; } = varRank;
    public long Score { get; set; } = score;
    public DateTime CreatedAt { get; set; } = createdAt;
    public DateTime UpdatedAt { get; set; } = updatedAt;
    public User User { get; set; } = Required(user);
}
