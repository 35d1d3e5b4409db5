using Orvex.BLeaderboardApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BLeaderboardApi.Api;

/// <summary>Lists leaderboards and regions. Periods and regions are texts that the service defines.</summary>
[Endpoint]
public sealed partial class LeaderboardRestControllerApi : Endpoint<LeaderboardService>
{
    private static Operation<List<Leaderboard>> AllLeaderboardsOperation() => new(GET, "/v1/leaderboards");

    private static Operation<List<Leaderboard>> LeaderboardByPeriodAndRegionOperation(string period, string region) =>
        new(GET, "/v1/leaderboards/region/{region}/period/{period}", InPath(period), InPath(region));

    private static Operation<List<Leaderboard>> LeaderboardsByPeriodOperation(string period) =>
        new(GET, "/v1/leaderboards/period/{period}", InPath(period));

    private static Operation<List<Leaderboard>> LeaderboardsByRegionOperation(string region) =>
        new(GET, "/v1/leaderboards/region/{region}", InPath(region));

    private static Operation<List<string>> RegionsOperation() => new(GET, "/v1/leaderboards/regions");
}
