using static Orvex.Client.Route;

namespace Orvex.BActivityApi.Api;

/// <summary>Records an activity, for the logged-in user or for a named device, in either version of the interface.</summary>
[Endpoint]
public sealed partial class ActivityRestControllerApi : Endpoint<ActivityService>
{
    private static Operation<string> CreateOperation(string name, string data) =>
        new(POST, "/v1.0.8/activities", InQuery(name), InQuery(data));

    private static Operation<string> Create1Operation(string name, string data) =>
        new(POST, "/v2/activities", InQuery(name), InQuery(data));

    private static Operation<string> SaveOperation(string deviceId, string name, string data) =>
        new(POST, "/v1.0.8/activities/save", InQuery(deviceId), InQuery(name), InQuery(data));

    private static Operation<string> Save1Operation(string deviceId, string name, string data) =>
        new(POST, "/v2/activities/save", InQuery(deviceId), InQuery(name), InQuery(data));
}
