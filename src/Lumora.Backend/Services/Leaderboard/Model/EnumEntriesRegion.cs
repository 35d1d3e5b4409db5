namespace Orvex.BLeaderboardApi.Model;

/// <summary>The service's model for its list of regions, which has no members.</summary>
public sealed class EnumEntriesRegion : ApiModel;
