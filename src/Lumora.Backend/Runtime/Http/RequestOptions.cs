using System.Net;

namespace Orvex.Client;

/// <summary>The parts of one request.</summary>
public sealed class RequestOptions
{
    public Dictionary<string, string> PathParameters { get; } = [];
    public Multimap<string, string> QueryParameters { get; } = new();
    public Multimap<string, string> HeaderParameters { get; } = new();
    public Dictionary<string, string> FormParameters { get; } = [];
    public Multimap<string, FileParameter> FileParameters { get; } = new();
    public List<Cookie> Cookies { get; } = [];

    /// <summary>The body: a <see cref="FileParameter"/> is sent as its bytes, anything else as JSON.</summary>
    public object? Data { get; set; }
}
