using Orvex.BUserApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BUserApi.Api;

/// <summary>Creates, reads and updates the player's user record.</summary>
[Endpoint]
public sealed partial class UserRestControllerApi : Endpoint<UserService>
{
    private static Operation<User> CreateOperation(string deviceId, string vendorAdId) =>
        new(POST, "/v3/users", InQuery(deviceId), InQuery(vendorAdId));

    /// <summary>The user that the bearer token identifies.</summary>
    private static Operation<User> GetOperation() => new(GET, "/v3/users");

    private static Operation<string> UpdateDeviceIdOperation(string deviceId) =>
        new(PUT, "/v3/users", InQuery(deviceId));
}
