/*
 * Describes the requests on tournaments, one Operation each: a verb, a path, the arguments that go
 * into it and, as the type argument, the model of the answer. Each placeholder in braces bears the
 * name of the parameter handed to InPath. Most routes take a tournament's id, but some take a
 * match's, and both are plain Guids, so the compiler cannot catch a mix-up.
 */
using Orvex.BTournamentApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BTournamentApi.Api;

/// <summary>Tournaments with their events, matches, players and ranks. Joining and leaving are GET requests.</summary>
[Endpoint]
public sealed partial class TournamentRestControllerApi : Endpoint<TournamentService>
{
    private static Operation<Event> ActiveEventOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/active-event/{tournament}", InPath(tournament));

    private static Operation<Player> ActivePlayerOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/active-player/{tournament}", InPath(tournament));

    /// <summary>
    /// Yields the event wrapped with its active flag, where the neighbouring event routes yield a
    /// bare Event.
    /// </summary>
    private static Operation<EventInfo> EventInfoOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/event-info/{tournament}", InPath(tournament));

    private static Operation<Player> JoinTournamentOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/join/{tournament}", InPath(tournament));

    private static Operation<Match> LastMatchOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/last-match/{tournament}", InPath(tournament));

    /// <summary>
    /// NoResult marks a request with nothing to hand back; object only fills the type argument.
    /// </summary>
    [NoResult]
    private static Operation<object> LeaveTournamentOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/leave/{tournament}", InPath(tournament));

    /// <summary>
    /// Takes the match's own id, not its tournament's.
    /// </summary>
    private static Operation<Match> MatchOperation(Guid match) =>
        new(GET, "/v1/tournaments/match/{match}", InPath(match));

    private static Operation<List<Match>> MatchesOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/matches/{tournament}", InPath(tournament));

    private static Operation<Event> NextEventOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/next-event/{tournament}", InPath(tournament));

    private static Operation<Event> PreviousEventOperation(Guid tournament) =>
        new(GET, "/v1/tournaments/previous-event/{tournament}", InPath(tournament));

    /// <summary>
    /// Ranks belong to a match, so a tournament's id does not fit here.
    /// </summary>
    private static Operation<List<Rank>> RanksOfMatchOperation(Guid match) =>
        new(GET, "/v1/tournaments/ranks/{match}", InPath(match));

    /// <summary>
    /// Both values travel in the query, so this POST has no body. The Guid is a player's, not a
    /// tournament's.
    /// </summary>
    private static Operation<Player> SubmitScoreOperation(Guid player, long score) =>
        new(POST, "/v1/tournaments/submit-score", InQuery(player), InQuery(score));

    private static Operation<List<Tournament>> TournamentsOperation() => new(GET, "/v1/tournaments");

    /// <summary>
    /// Takes no user argument; "mine" is a fixed part of the path.
    /// </summary>
    private static Operation<List<Tournament>> TournamentsOfMineOperation() => new(GET, "/v1/tournaments/mine");
}
