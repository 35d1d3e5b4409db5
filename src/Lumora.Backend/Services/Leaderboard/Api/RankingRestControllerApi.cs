using Orvex.BLeaderboardApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BLeaderboardApi.Api;

/// <summary>Asks for a stretch of a ranking.</summary>
[Endpoint]
public sealed partial class RankingRestControllerApi : Endpoint<LeaderboardService>
{
    private static Operation<List<Ranking>> NeighborRankingsOperation(RankingRequest rankingRequest) =>
        new(POST, "/v1/rankings/neighbors", AsBody(rankingRequest));

    private static Operation<List<Ranking>> TopRankingsOperation(RankingRequest rankingRequest) =>
        new(POST, "/v1/rankings/top", AsBody(rankingRequest));

    private static Operation<List<Ranking>> UserNeighborRankingsOperation(RankingRequest rankingRequest) =>
        new(POST, "/v1/rankings/user-neighbors", AsBody(rankingRequest));
}
