using System.Runtime.InteropServices;

namespace Orvex.Client;

// What belongs to the service as a whole rather than to one set of settings.
public partial class Configuration<TService>
{
    public static string Version => TService.PackageVersion;

    /// <summary>Turns a status of 400 or more into an <see cref="ApiException"/>.</summary>
    public static ExceptionFactory DefaultExceptionFactory { get; } = (methodName, response) =>
        (int)response.StatusCode is >= 400 and var status
            ? new ApiException(
                status, $"Error calling {methodName}: {response.RawContent}", response.RawContent, response.Headers)
            : null;

    public static string ToDebugReport() =>
        $"Orvex API client ({typeof(TService).Namespace}) Debug Report:\n" +
        $"    OS: {RuntimeInformation.OSDescription}\n" +
        $"    Runtime: {RuntimeInformation.FrameworkDescription}\n" +
        $"    Version of the API: {TService.ApiVersion}\n" +
        $"    SDK Package Version: {Version}\n";

    /// <summary>Lays what <paramref name="second"/> sets over <paramref name="first"/>. Server lists are not merged.</summary>
    public static IReadableConfiguration MergeConfigurations(IReadableConfiguration? first, IReadableConfiguration? second)
    {
        first ??= GlobalConfiguration<TService>.Instance;
        if (second is null)
            return first;

        return new Configuration<TService>
        {
            ApiKey = Overlay(first.ApiKey, second.ApiKey),
            ApiKeyPrefix = Overlay(first.ApiKeyPrefix, second.ApiKeyPrefix),
            DefaultHeaders = Overlay(first.DefaultHeaders, second.DefaultHeaders),
            BasePath = second.BasePath ?? first.BasePath,
            Proxy = second.Proxy ?? first.Proxy,
            UserAgent = second.UserAgent ?? first.UserAgent,
            Username = second.Username ?? first.Username,
            Password = second.Password ?? first.Password,
            AccessToken = second.AccessToken ?? first.AccessToken,
            TempFolderPath = second.TempFolderPath ?? first.TempFolderPath,
            DateTimeFormat = second.DateTimeFormat ?? first.DateTimeFormat,
            ClientCertificates = second.ClientCertificates ?? first.ClientCertificates,
            RemoteCertificateValidationCallback =
                second.RemoteCertificateValidationCallback ?? first.RemoteCertificateValidationCallback,
            Timeout = second.Timeout,
            UseDefaultCredentials = second.UseDefaultCredentials,
        };
    }

    private static Dictionary<string, string> Overlay(IDictionary<string, string> under, IDictionary<string, string> over)
    {
        var merged = new Dictionary<string, string>(under);
        foreach (var (key, value) in over)
            merged[key] = value;
        return merged;
    }

    private static ServerEntry[] DefaultServers()
    {
        var addresses = ServiceAddresses.Default;
        var production = new ServerEntry(addresses.Of<TService>());
        return TService.HasDevelopmentServer ? [production, new(addresses.DevelopmentServer)] : [production];
    }
}
