using Orvex.BUserApi;

namespace OrvexApiClient;

/// <summary>A social identity provider.</summary>
public sealed record Idp(string Name)
{
    public static readonly Idp Google = new("google");
    public static readonly Idp Facebook = new("facebook");
    public static readonly Idp Apple = new("apple");
    public static readonly Idp Twitter = new("twitter");
    public static readonly Idp Instagram = new("instagram");

    /// <summary>The page on which the player logs in; it redirects to <paramref name="schema"/> with the tokens.</summary>
    public static string GetSocialLoginUrl(string userId, string schema = "orvex", Idp? idp = null)
    {
        var address = new WebRequestPathBuilder(ServiceAddresses.Default.Of<UserService>(), "/v3/users/social-login/{userId}");
        address.AddPathParameters(new Dictionary<string, string> { ["userId"] = userId });
        address.AddQueryParameters(new() { { "schema", schema }, { "kc_idp_hint", idp?.Name } });
        return address.GetFullUri();
    }
}
