using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Orvex.Client;

/// <summary>The settings of one service's client. A new one holds that service's defaults.</summary>
public partial class Configuration<TService> : IReadableConfiguration where TService : IService
{
    public const string ISO8601_DATETIME_FORMAT = ClientUtils.ROUND_TRIP_FORMAT;

    public Configuration()
    {
    }

    public Configuration(
        IDictionary<string, string> defaultHeaders,
        IDictionary<string, string> apiKey,
        IDictionary<string, string> apiKeyPrefix,
        string basePath)
    {
        if (string.IsNullOrWhiteSpace(basePath))
            throw new ArgumentException("The provided basePath is invalid.", nameof(basePath));

        BasePath = basePath;
        DefaultHeaders = NewMap(defaultHeaders ?? throw new ArgumentNullException(nameof(defaultHeaders)));
        ApiKey = NewMap(apiKey ?? throw new ArgumentNullException(nameof(apiKey)));
        ApiKeyPrefix = NewMap(apiKeyPrefix ?? throw new ArgumentNullException(nameof(apiKeyPrefix)));
    }

    public virtual string? BasePath { get; set; } = ServiceAddresses.Default.Of<TService>();
    public string? AccessToken { get; set; }
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(100);
    public WebProxy? Proxy { get; set; }
    public string? UserAgent { get; set; } = WebUtility.UrlEncode($"Orvex-ApiClient/{Version}/csharp");
    public string? Username { get; set; }
    public string? Password { get; set; }
    public bool UseDefaultCredentials { get; set; }
    public X509CertificateCollection? ClientCertificates { get; set; }
    public RemoteCertificateValidationCallback? RemoteCertificateValidationCallback { get; set; }
    public IDictionary<string, string> DefaultHeaders { get; set; } = NewMap([]);
    public IDictionary<string, string> DefaultHeader { get => DefaultHeaders; set => DefaultHeaders = value; }

    public IDictionary<string, string> ApiKey { get; set => field = NotNull(value, "ApiKey collection"); } = NewMap([]);

    public IDictionary<string, string> ApiKeyPrefix
    {
        get;
        set => field = NotNull(value, "ApiKeyPrefix collection");
    } = NewMap([]);

    [AllowNull]
    public string DateTimeFormat
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? ISO8601_DATETIME_FORMAT : value;
    } = ISO8601_DATETIME_FORMAT;

    /// <summary>Where downloads go. Setting it creates the folder; it always reads with a closing separator.</summary>
    [AllowNull]
    public string TempFolderPath
    {
        get;
        set => field = string.IsNullOrEmpty(value) ? Path.GetTempPath() : PrepareFolder(value);
    } = Path.GetTempPath();

    public IReadOnlyList<ServerEntry> Servers { get; set => field = NotNull(value, "Servers"); } = DefaultServers();

    public IReadOnlyDictionary<string, IReadOnlyList<ServerEntry>> OperationServers
    {
        get;
        set => field = NotNull(value, "Operation servers");
    } = new Dictionary<string, IReadOnlyList<ServerEntry>>();

    public void AddApiKey(string key, string value) => ApiKey[key] = value;

    public void AddApiKeyPrefix(string key, string value) => ApiKeyPrefix[key] = value;

    public string? GetApiKeyWithPrefix(string apiKeyIdentifier)
    {
        ApiKey.TryGetValue(apiKeyIdentifier, out var key);
        return ApiKeyPrefix.TryGetValue(apiKeyIdentifier, out var prefix) ? $"{prefix} {key}" : key;
    }

    public string GetServerUrl(int index, IReadOnlyDictionary<string, string>? inputVariables = null) =>
        ServerAt(Servers, index).Resolve(inputVariables);

    public string? GetOperationServerUrl(
        string? operation, int index, IReadOnlyDictionary<string, string>? inputVariables = null) =>
        operation is not null && OperationServers.TryGetValue(operation, out var servers)
            ? ServerAt(servers, index).Resolve(inputVariables)
            : null;

    private static ServerEntry ServerAt(IReadOnlyList<ServerEntry> servers, int index) =>
        servers.ElementAtOrDefault(index) ?? throw new InvalidOperationException(
            $"Invalid index {index} when selecting the server. Must be less than {servers.Count}.");

    private static string PrepareFolder(string path)
    {
        Directory.CreateDirectory(path);
        return Path.EndsInDirectorySeparator(path) ? path : path + Path.DirectorySeparatorChar;
    }

    private static ConcurrentDictionary<string, string> NewMap(IEnumerable<KeyValuePair<string, string>> entries) => new(entries);

    private static T NotNull<T>(T? value, string what) =>
        value ?? throw new InvalidOperationException($"{what} may not be null.");
}
