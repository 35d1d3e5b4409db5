/*
 * Describes a GET that yields the regions as plain strings, with the endpoint's credentials
 * overridden by none.
 */
using static Orvex.Client.Route;

namespace Orvex.BTournamentApi.Api;

/// <summary>The tournament service's regions, open to anyone.</summary>
[Endpoint]
public sealed partial class RegionRestControllerApi : Endpoint<TournamentService>
{
    private protected override Credentials Credentials => Credentials.None;

    /// <summary>
    /// Has no /v1 prefix, unlike the tournament routes.
    /// </summary>
    private static Operation<List<string>> RegionsOperation() => new(GET, "/regions");
}
