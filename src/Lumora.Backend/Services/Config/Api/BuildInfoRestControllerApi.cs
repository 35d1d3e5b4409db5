using Orvex.BConfigApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BConfigApi.Api;

/// <summary>Reads, creates and replaces build records. A record is addressed by its text form.</summary>
[Endpoint]
public sealed partial class BuildInfoRestControllerApi : Endpoint<ConfigService>
{
    private static Operation<BuildInfo> GetOperation(BuildInfo info) =>
        new(GET, "/v1/buildinfo/{info}", InPath(info));

    private static Operation<BuildInfo> Save2Operation(BuildInfo buildInfo) =>
        new(POST, "/v1/buildinfo", AsBody(buildInfo));

    private static Operation<BuildInfo> UpdateOperation(BuildInfo info, BuildInfo buildInfo) =>
        new(PUT, "/v1/buildinfo/{info}", InPath(info), AsBody(buildInfo));
}
