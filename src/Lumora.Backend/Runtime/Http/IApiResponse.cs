using System.Net;

namespace Orvex.Client;

/// <summary>Decides whether the reply to the named operation is an error, and if so which.</summary>
public delegate Exception? ExceptionFactory(string methodName, IApiResponse response);

/// <summary>A reply, whatever its result type.</summary>
public interface IApiResponse
{
    Type ResponseType { get; }
    object? Content { get; }
    HttpStatusCode StatusCode { get; }
    Multimap<string, string>? Headers { get; }

    /// <summary>The reason phrase, also of a success.</summary>
    string? ErrorText { get; set; }

    List<Cookie>? Cookies { get; set; }
    string? RawContent { get; }
}
