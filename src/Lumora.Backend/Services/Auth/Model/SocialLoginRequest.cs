using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvex.BAuthServer.Model;

/// <summary>A social account, proven by its provider's token.</summary>
public sealed class SocialLoginRequest(
    SocialLoginRequest.ProviderEnum provider = default,
    string? token = null) : ApiModel<SocialLoginRequest>
{
    [JsonConverter(typeof(StringEnumConverter))]
    public enum ProviderEnum { GOOGLE, FACEBOOK, APPLE }

    public ProviderEnum Provider { get; set; } = provider;
    public string Token { get; set; } = Required(token);
}
