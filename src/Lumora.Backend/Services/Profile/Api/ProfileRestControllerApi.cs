using Orvex.BProfileApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BProfileApi.Api;

/// <summary>Reads and stores the player's profile, and reads the public profiles of others.</summary>
[Endpoint]
public sealed partial class ProfileRestControllerApi : Endpoint<ProfileService>
{
    private static Operation<Profile> GetOperation() => new(GET, "/v1/profiles");

    private static Operation<List<PublicProfile>> PublicProfilesOfOperation(List<Guid> userIds) =>
        new(GET, "/v1/profiles/public/{userIds}", InPath(userIds));

    private static Operation<Profile> UpdateOperation(Profile profile) => new(PUT, "/v1/profiles", AsBody(profile));
}
