/*
 * Describes two requests on one path, a GET for the tag and a POST that saves it.
 */
using Orvex.BUserApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BUserApi.Api;

/// <summary>Reads and saves the user's tag.</summary>
[Endpoint]
public sealed partial class UserTagRestControllerApi : Endpoint<UserService>
{
    private static Operation<UserTag> Get1Operation() => new(GET, "/v1/user-tags");

    /// <summary>
    /// Either value may be left out; the answer is a string, not a UserTag.
    /// </summary>
    private static Operation<string> SaveOperation(string? tag = null, string? company = null) =>
        new(POST, "/v1/user-tags", InQueryIfGiven(tag), InQueryIfGiven(company));
}
