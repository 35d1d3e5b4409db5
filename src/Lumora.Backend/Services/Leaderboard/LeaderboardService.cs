namespace Orvex.BLeaderboardApi;

/// <summary>The service for leaderboards, rankings and scores.</summary>
public sealed class LeaderboardService : IService
{
    public static string Name => "Leaderboard";
    public static string ApiVersion => "1.4.4";
}
