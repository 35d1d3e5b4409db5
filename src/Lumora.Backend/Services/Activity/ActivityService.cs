namespace Orvex.BActivityApi;

/// <summary>The service that records named activities of a device.</summary>
public sealed class ActivityService : IService
{
    public static string Name => "Activity";
    public static string ApiVersion => "1.2.5";
}
