namespace Orvex.BLeaderboardApi.Model;

/// <summary>Which stretch of which ranking is wanted.</summary>
public sealed class RankingRequest(
    RegionEnum region = default,
    string? period = null,
    int referenceRank = 0,
    int threshold = 0,
    int size = 0) : ApiModel
{
    public RegionEnum Region { get; set; } = region;
    [Optional] public string? Period { get; set; } = period;
    public int ReferenceRank { get; set; } = referenceRank;
    public int Threshold { get; set; } = threshold;
    public int Size { get; set; } = size;
}
