namespace Orvex.Client;

/// <summary>
/// A failed call: the service's error status, 400 for a request refused before sending, 500 for an unreadable reply.
/// </summary>
public sealed class ApiException(
    int errorCode = 0, string? message = null, object? errorContent = null, Multimap<string, string>? headers = null)
    : Exception(message)
{
    public int ErrorCode { get; set; } = errorCode;

    /// <summary>The reply's body as text, when there was one.</summary>
    public object? ErrorContent { get; } = errorContent;

    public Multimap<string, string>? Headers { get; } = headers;
}
