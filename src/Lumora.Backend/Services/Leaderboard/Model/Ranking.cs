namespace Orvex.BLeaderboardApi.Model;

/// <summary>One entry of a ranking.</summary>
public sealed class Ranking(int rank = 0, long value = 0, Profile? profile = null) : ApiModel<Ranking>
{
    public int Rank { get; set; } = rank;
    public long Value { get; set; } = value;
    public Profile Profile { get; set; } = Required(profile);
}
