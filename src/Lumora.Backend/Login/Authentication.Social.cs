using System.Web;
using Orvex.BAuthServer.Model;
using Orvex.BUserApi.Model;

namespace OrvexApiClient;

// Social accounts. These calls block, so they do not belong on the game's thread.
public sealed partial class Authentication
{
    public bool IsUserLinked(SocialLoginRequest request)
    {
        using var api = SocialLoginApi();
        return api.SocialUserLinked(request);
    }

    /// <summary>Links the account and switches to its user. The current session ends only once the new one is complete.</summary>
    public User LinkSocialUser(SocialLoginRequest request)
    {
        using var socialApi = SocialLoginApi();
        var reply = socialApi.LinkUser(request);
        var tokens = new TokenData(reply?.AccessToken, reply?.RefreshToken).Checked();
        _logger.Log($"Device {User.DeviceId} linked with {request.Provider}");

        using var userApi = UserApi(tokens.AccessToken);
        var linked = Masked(userApi.Get() ?? throw new UserCreationException("The user service did not return the linked user."));
        _logger.Log($"User linked to: {linked} with {request.Provider}");

        _logger.Log("Logging out current user");
        Logout();
        _logger.Log("Saving token and user data of linked user");
        SaveTokenResponse(tokens);
        SaveUser(linked);
        _logger.Log($"Tokens stored for {request.Provider}");
        return User;
    }

    /// <summary>Stores the tokens of a social-login redirect. Its address carries them, so it is never logged.</summary>
    public void SaveSocialLoginResult(string url)
    {
        _logger.Log("Social login result received");
        var query = HttpUtility.ParseQueryString(new Uri(url).Query);
        _logger.Log($"Social login user id: {query["user_id"]}");
        SaveTokenResponse(new TokenData(query["access_token"], query["refresh_token"]));
        _logActivity(ActivityNames.SocialLogin, null);
    }
}
