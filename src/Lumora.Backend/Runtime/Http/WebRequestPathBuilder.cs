using System.Text;

namespace Orvex.Client;

/// <summary>Builds a request's address. An argument always stays one path segment or one query value.</summary>
public sealed class WebRequestPathBuilder(string baseUrl, string path)
{
    private readonly StringBuilder _query = new();
    private string _path = path;

    public void AddPathParameters(IReadOnlyDictionary<string, string> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            // No encoding protects these two: they would be resolved, and the request would reach another resource.
            if (value is "." or "..")
                throw new ApiException(400, $"Invalid value '{value}' for path parameter '{name}'");

            _path = _path.Replace($"{{{name}}}", Uri.EscapeDataString(value));
        }
    }

    public void AddQueryParameters(Multimap<string, string> parameters)
    {
        foreach (var (name, values) in parameters)
        {
            foreach (var value in values)
                _query.Append(_query.Length == 0 ? '?' : '&').Append(name).Append('=').Append(Uri.EscapeDataString(value));
        }
    }

    public string GetFullUri() => $"{baseUrl}{_path}{_query}";
}
