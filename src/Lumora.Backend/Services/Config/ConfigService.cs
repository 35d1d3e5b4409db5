namespace Orvex.BConfigApi;

/// <summary>The service for build records, game configurations, localisation files and profiler logs.</summary>
public sealed class ConfigService : IService
{
    public static string Name => "Config";
    public static string ApiVersion => "1.5.2";
}
