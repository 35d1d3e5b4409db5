/*
 * Describes the wallet's requests: reading it whole or by key, updating it and deleting one key.
 */
using Orvex.BWalletApi.Model;
using static Orvex.Client.Route;

namespace Orvex.BWalletApi.Api;

/// <summary>Reads, writes and deletes the entries of the player's remote wallet.</summary>
[Endpoint]
public sealed partial class WalletRestControllerApi : Endpoint<WalletService>
{
    private static Operation<Wallet> DeleteValueOperation(string key) =>
        new(DELETE, "/v1/wallets/{key}", InPath(key));

    /// <summary>
    /// Yields the bare dictionary, whereas the update and the deletion yield a Wallet around one.
    /// </summary>
    private static Operation<Dictionary<string, object?>> GetDataOperation() => new(GET, "/v1/wallets");

    /// <summary>
    /// Typed as object because an entry's value has no fixed type.
    /// </summary>
    private static Operation<object> GetValueOperation(string key) => new(GET, "/v1/wallets/{key}", InPath(key));

    /// <summary>
    /// The entries travel as the body, with no key in the path.
    /// </summary>
    private static Operation<Wallet> UpdateDataOperation(Dictionary<string, object?> requestBody) =>
        new(PUT, "/v1/wallets", AsBody(requestBody));
}
