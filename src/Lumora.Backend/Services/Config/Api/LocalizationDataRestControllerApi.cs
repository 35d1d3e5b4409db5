using Orvex.BConfigApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BConfigApi.Api;

/// <summary>Uploads localisation files.</summary>
[Endpoint]
public sealed partial class LocalizationDataRestControllerApi : Endpoint<ConfigService>
{
    private static Operation<LocalizationData> Save1Operation(string name, string category, int level, FileParameter file) =>
        new(POST, "/v1/localization-data", InQuery(name), InQuery(category), InQuery(level), AsFile(file));
}
