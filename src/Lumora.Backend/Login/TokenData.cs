using System.Buffers.Text;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexApiClient;

/// <summary>The token pair, as the auth server sends it and as it is stored.</summary>
public sealed class TokenData(string? accessToken = null, string? refreshToken = null)
{
    [JsonProperty("access_token")]
    public string AccessToken { get; } = accessToken ?? "";

    [JsonProperty("refresh_token")]
    public string RefreshToken { get; } = refreshToken ?? "";

    // Parsed as an object first, because the errors of a typed read quote the text, which may be a token.
    public static TokenData FromJson(string json)
    {
        var pair = JObject.Parse(json);
        return new((string?)pair["access_token"], (string?)pair["refresh_token"]);
    }

    public string ToJson() => BackendJson.Write(this, Formatting.Indented);

    /// <summary>Whether the access token has run out. One whose expiry cannot be read has.</summary>
    public bool IsExpired(DateTimeOffset? instant = null) =>
        ExpirySeconds() is not { } expiry
        || (instant ?? TimeProvider.System.GetUtcNow()).ToUnixTimeSeconds() >= Math.Round(expiry);

    /// <summary>This pair, unless it would log the player out by lacking an access token.</summary>
    internal TokenData Checked() => AccessToken is "" ? throw new AuthServerException("Response holds no access token") : this;

    // The signature is for the services to check; the expiry only tells us when to refresh.
    private double? ExpirySeconds()
    {
        if (AccessToken.Split('.') is not [_, var payload, _])
            return null;

        try
        {
            var claims = JObject.Parse(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)));
            return claims["exp"] is { Type: JTokenType.Integer or JTokenType.Float } expiry ? (double)expiry : null;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }
}
