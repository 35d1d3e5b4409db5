namespace Orvex.BAuthServer;

/// <summary>The server that issues tokens and links social accounts.</summary>
public sealed class AuthServerService : IService
{
    public static string Name => "Auth";
    public static string ApiVersion => "1.0.0";
    public static bool HasDevelopmentServer => true;
}
