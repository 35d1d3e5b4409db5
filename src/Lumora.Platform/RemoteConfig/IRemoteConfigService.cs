namespace Lumora.Platform;

/// <summary>How the last fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>The last fetch. <see cref="ThrottledUntil"/> is set when the server asked to be left alone for a while.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime FetchTime = default, DateTime? ThrottledUntil = null);

/// <summary>Tunable values by key, as texts. A fetched configuration counts only once it is activated.</summary>
public interface IRemoteConfigService
{
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetValue(string key);

    /// <summary>Asks the source afresh. Throws when it gives no usable answer, unless it only throttles.</summary>
    Task FetchAsync();

    Task ActivateAsync();
}
