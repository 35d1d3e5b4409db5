using Orvex.BConfigApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BConfigApi.Api;

/// <summary>Uploads profiler logs.</summary>
[Endpoint]
public sealed partial class ProfilerLogRestControllerApi : Endpoint<ConfigService>
{
    private static Operation<string> SaveOperation(ProfilerLog profilerLog) =>
        new(POST, "/v1/profiler-log", AsBody(profilerLog));
}
