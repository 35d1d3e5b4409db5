using Orvex.BAuthServer.Model;
using static Orvex.Client.Route;

namespace Orvex.BAuthServer.Api;

/// <summary>Links the player to an account with a social identity provider.</summary>
[Endpoint]
public sealed partial class SocialLoginControllerApi : Endpoint<AuthServerService>
{
    /// <summary>Whether the social account is already linked to a user.</summary>
    private static Operation<bool> SocialUserLinkedOperation(SocialLoginRequest request) =>
        new(POST, "/social-login/linked", AsBody(request));

    /// <summary>Links the account, and answers with the tokens of the user it now belongs to.</summary>
    private static Operation<TokenResponse> LinkUserOperation(SocialLoginRequest request) =>
        new(POST, "/social-login/link", AsBody(request));
}
