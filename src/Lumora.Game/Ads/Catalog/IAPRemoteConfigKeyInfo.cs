namespace OrvexStudio.OrvexLibs;

/// <summary>A remote key of the catalog, and the value that holds while the remote configuration lacks it.</summary>
public abstract record IAPRemoteConfigKeyInfo(string Key, int Value)
{
    public const int MAX_NAME_LENGTH = 40;

    public string Key { get; } = Key.Length <= MAX_NAME_LENGTH
        ? Key
        : throw new ArgumentException("Remote config parameter length cannot be larger than 40 characters!");

    public string KeyIOS { get; init; } = Key;

    public int ValueIOS { get; init; } = Value;
}

/// <summary>How much of a wallet item an offer grants.</summary>
public sealed record IAPWalletAmountRemoteConfigKeyInfo(string Key, int Value) : IAPRemoteConfigKeyInfo(Key, Value);

/// <summary>What a wallet item costs in coins.</summary>
public sealed record IAPWalletInGameCurrencyCostRemoteConfigKeyInfo(string Key, int Value) : IAPRemoteConfigKeyInfo(Key, Value);

/// <summary>A percentage to show as an offer's discount.</summary>
public sealed record IAPFakeDiscountRemoteConfigKeyInfo(string Key, int Value)
    : IAPRemoteConfigKeyInfo(Key, Math.Clamp(Value, 0, 99));
