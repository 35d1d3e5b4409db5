namespace Orvex.Client;

/// <summary>Where the services of one deployment live: one base address, and the services that have their own.</summary>
public sealed class ServiceAddresses(string baseAddress, IEnumerable<KeyValuePair<string, string>>? overrides = null)
{
    private readonly Dictionary<string, string> _overrides = new(overrides ?? [], StringComparer.OrdinalIgnoreCase);

    /// <summary>The addresses a fresh configuration starts from. Empty until the backend is switched on.</summary>
    public static ServiceAddresses Default { get; set; } = new("");

    public string DevelopmentServer => Override("Development") ?? "http://localhost:8080";

    /// <summary>The service's address without a closing slash, ready for a path to be appended.</summary>
    public string this[string service] => (Override(service) ?? baseAddress).TrimEnd('/');

    public string Of<TService>() where TService : IService => this[TService.Name];

    private string? Override(string service) => _overrides.GetValueOrDefault(service) is { Length: > 0 } own ? own : null;
}
