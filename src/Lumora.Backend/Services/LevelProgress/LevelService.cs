namespace Orvex.BLevelApi;

/// <summary>The service that records the players' progress.</summary>
public sealed class LevelService : IService
{
    public static string Name => "Level";
    public static string ApiVersion => "70.0.0";
}
