namespace Lumora.Platform;

/// <summary>Where the backend is. Without a game id the game never calls it.</summary>
public sealed record BackendSettings
{
    public string GameId { get; init; } = "";

    /// <summary>The address of every service that <see cref="Services"/> does not name.</summary>
    public string BaseAddress { get; init; } = "";

    /// <summary>Addresses of single services, by service name.</summary>
    public Dictionary<string, string> Services { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public bool IsEnabled => !string.IsNullOrEmpty(GameId);

    internal void Validate()
    {
        SettingRules.Require(!IsEnabled || !GameId.Any(char.IsControl), "Backend:GameId", "must hold no control characters");
        SettingRules.Require(
            !IsEnabled || !string.IsNullOrEmpty(BaseAddress), "Backend:BaseAddress", "is needed when Backend:GameId is set");
        SettingRules.OptionalSecureAddress(BaseAddress, "Backend:BaseAddress");
        foreach (var (name, address) in Services)
            SettingRules.OptionalSecureAddress(address, $"Backend:Services:{name}");
    }
}
