namespace Orvex.BProfileApi;

/// <summary>The service that keeps the players' profiles.</summary>
public sealed class ProfileService : IService
{
    public static string Name => "Profile";
    public static string ApiVersion => "23.0.0";
}
