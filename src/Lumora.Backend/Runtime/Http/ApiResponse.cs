using System.Net;

namespace Orvex.Client;

/// <summary>A reply with its body both as text and, for a success status, converted to <typeparamref name="T"/>.</summary>
public sealed class ApiResponse<T>(
    HttpStatusCode statusCode, Multimap<string, string>? headers, T? data, string? rawContent = null) : IApiResponse
{
    public ApiResponse(HttpStatusCode statusCode, T? data, string? rawContent = null) : this(statusCode, null, data, rawContent)
    {
    }

    public HttpStatusCode StatusCode => statusCode;
    public Multimap<string, string>? Headers => headers;
    public T? Data => data;
    public string? ErrorText { get; set; }
    public List<Cookie>? Cookies { get; set; }
    public string? RawContent => rawContent;
    public Type ResponseType => typeof(T);
    public object? Content => data;
}
