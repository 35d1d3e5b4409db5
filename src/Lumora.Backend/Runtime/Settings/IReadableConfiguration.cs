using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Orvex.Client;

/// <summary>The settings of a service client, as its requests read them.</summary>
public interface IReadableConfiguration
{
    string? AccessToken { get; }
    IDictionary<string, string> ApiKey { get; }
    IDictionary<string, string> ApiKeyPrefix { get; }
    string? BasePath { get; }
    string DateTimeFormat { get; }
    IDictionary<string, string> DefaultHeader { get; }
    IDictionary<string, string> DefaultHeaders { get; }
    string TempFolderPath { get; }

    /// <summary>How long one call may take, retries included. Zero or less means no limit.</summary>
    TimeSpan Timeout { get; }

    WebProxy? Proxy { get; }
    string? UserAgent { get; }
    string? Username { get; }
    string? Password { get; }
    bool UseDefaultCredentials { get; }
    IReadOnlyDictionary<string, IReadOnlyList<ServerEntry>> OperationServers { get; }
    X509CertificateCollection? ClientCertificates { get; }
    RemoteCertificateValidationCallback? RemoteCertificateValidationCallback { get; }

    /// <summary>The prefix, one blank and the key; the blank stays even when there is no key.</summary>
    string? GetApiKeyWithPrefix(string apiKeyIdentifier);

    string? GetOperationServerUrl(string? operation, int index, IReadOnlyDictionary<string, string>? inputVariables = null);
}
