using Orvex.BLevelApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BLevelApi.Api;

/// <summary>Submits progress records.</summary>
[Endpoint]
public sealed partial class ProgressLogRestControllerV2Api : Endpoint<LevelService>
{
    private static Operation<string> SubmitProgressOperation(ProgressLog progressLog) =>
        new(POST, "/v2/progress", AsBody(progressLog));
}
