using static Orvex.Client.Route;

namespace Orvex.BLeaderboardApi.Api;

/// <summary>Submits scores.</summary>
[Endpoint]
public sealed partial class ScoreRestControllerApi : Endpoint<LeaderboardService>
{
    [NoResult]
    private static Operation<object> SubmitScoreOperation(string region, long value) =>
        new(POST, "/v1/scores", InQuery(region), InQuery(value));
}
