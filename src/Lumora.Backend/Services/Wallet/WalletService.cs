namespace Orvex.BWalletApi;

/// <summary>A remote store of JSON values by key. The game's own purse never passes through it.</summary>
public sealed class WalletService : IService
{
    public static string Name => "Wallet";
    public static string ApiVersion => "1.0.3";
    public static string PackageVersion => "1.0.3";
}
