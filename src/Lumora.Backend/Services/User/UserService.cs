namespace Orvex.BUserApi;

/// <summary>The service that gives each player an anonymous user record and keeps a tag for it.</summary>
public sealed class UserService : IService
{
    public static string Name => "User";
    public static string ApiVersion => "61.0.0";
}
