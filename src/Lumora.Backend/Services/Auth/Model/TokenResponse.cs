using Newtonsoft.Json;

namespace Orvex.BAuthServer.Model;

/// <summary>The tokens of a linked user. Not an <see cref="ApiModel"/>, whose text form would print them.</summary>
public sealed class TokenResponse
{
    [JsonProperty("access_token")] public string? AccessToken { get; set; }
    [JsonProperty("refresh_token")] public string? RefreshToken { get; set; }
}
