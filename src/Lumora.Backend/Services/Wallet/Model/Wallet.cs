namespace Orvex.BWalletApi.Model;

/// <summary>The entries of a remote wallet.</summary>
public sealed class Wallet(Dictionary<string, object?>? data = null) : ApiModel<Wallet>
{
    public Dictionary<string, object?> Data { get; set; } = Required(data);
}
