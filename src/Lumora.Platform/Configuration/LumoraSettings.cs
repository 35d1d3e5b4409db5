namespace Lumora.Platform;

/// <summary>Everything a deployment can set. With the defaults the game is fully playable offline and sends nothing.</summary>
public sealed record LumoraSettings
{
    public const int PASS_PHRASE_LENGTH = 21;

    /// <summary>The folder of saves, logs and caches.</summary>
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumora");

    /// <summary>Saves written under one pass phrase can be read under no other.</summary>
    public string SavePassPhrase { get; init; } = "lantern-Moth&7-acorns";

    public bool Log { get; init; }

    public bool DebugPanel { get; init; }

    /// <summary>A path or an address of one JSON object, key to value. Empty: the shipped file.</summary>
    public string RemoteConfig { get; init; } = "";

    /// <summary>An address from which chapters are downloaded. Empty: the shipped folder.</summary>
    public string Content { get; init; } = "";

    /// <summary>An SNTP server, as "host" or "host:port". Empty: the system clock is trusted.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>A public page that the connectivity probe fetches. Empty: it only asks whether a network is up.</summary>
    public string ConnectivityPage { get; init; } = "";

    public BackendSettings Backend { get; init; } = new();

    public ConsentSettings Consent { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public AttributionSettings Attribution { get; init; } = new();

    public LinkSettings Links { get; init; } = new();

    /// <summary>Throws a <see cref="SettingException"/> that names the first bad setting.</summary>
    public void Validate()
    {
        SettingRules.Require(SettingRules.IsPath(DataDir), nameof(DataDir), "must be the path of a folder");
        SettingRules.Require(
            SavePassPhrase is { Length: PASS_PHRASE_LENGTH } && SavePassPhrase.All(c => c is >= ' ' and <= '~'),
            nameof(SavePassPhrase),
            $"must be {PASS_PHRASE_LENGTH} printable ASCII characters");
        SettingRules.OptionalPathOrWebAddress(RemoteConfig, nameof(RemoteConfig));
        SettingRules.OptionalWebAddress(Content, nameof(Content));
        SettingRules.OptionalWebAddress(ConnectivityPage, nameof(ConnectivityPage));
        SettingRules.Require(
            string.IsNullOrEmpty(TimeServer) || Addresses.TryParseHost(TimeServer, out _, out _),
            nameof(TimeServer),
            "must be a host name, with or without a port");

        Backend.Validate();
        Consent.Validate();
        Ads.Validate();
        Links.Validate();
    }

    /// <summary>Keeps the pass phrase out of logs, where a record would print it.</summary>
    public override string ToString() => $"Settings for {DataDir}";
}
