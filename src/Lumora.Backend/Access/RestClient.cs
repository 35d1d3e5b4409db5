using System.Net.Mime;
using System.Text;

namespace OrvexApiClient;

/// <summary>A small JSON client for endpoints that have no endpoint class. It may serve several requests at once.</summary>
public sealed class RestClient : IDisposable
{
    private readonly HttpClient _client;

    public RestClient(string baseUrl, string? token, string? gameId)
    {
        _client = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false }) { BaseAddress = new Uri(baseUrl) };
        if (!string.IsNullOrEmpty(token))
            _client.DefaultRequestHeaders.Authorization = new("Bearer", token);
        if (!string.IsNullOrEmpty(gameId))
            _client.DefaultRequestHeaders.Add(Route.GAME_ID_HEADER, gameId);
    }

    /// <summary>The reply as it came, whatever its status.</summary>
    public Task<HttpResponseMessage> GetAsync(string endpoint) => _client.GetAsync(endpoint);

    public Task<T?> GetAsync<T>(string endpoint) => ReadAsync<T>(GetAsync(endpoint));

    public Task<T?> PostJsonDataAsync<T>(string endpoint, object data) => PostAsync<T>(endpoint, Json(data));

    public Task<T?> PostFormDataAsync<T>(string endpoint, IDictionary<string, string> parameters) =>
        PostAsync<T>(endpoint, new FormUrlEncodedContent(parameters));

    public Task<T?> PutAsync<T>(string endpoint, HttpContent content) => ReadAsync<T>(_client.PutAsync(endpoint, content));

    public Task<T?> PutJsonDataAsync<T>(string endpoint, object data) => PutAsync<T>(endpoint, Json(data));

    public Task<T?> PutFormDataAsync<T>(string endpoint, IDictionary<string, string> data) =>
        PutAsync<T>(endpoint, new FormUrlEncodedContent(data));

    public void Dispose() => _client.Dispose();

    private static StringContent Json(object data) =>
        new(BackendJson.Write(data), Encoding.UTF8, MediaTypeNames.Application.Json);

    private static async Task<T?> ReadAsync<T>(Task<HttpResponseMessage> sending)
    {
        using var response = await sending.ConfigureAwait(false);
        var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new RequestException(body, (int)response.StatusCode);

        if (body is "")
            return default;

        return BackendJson.Read<T>(body)
            ?? throw new InvalidOperationException($"Failed to deserialize response of type {typeof(T).Name}");
    }

    private Task<T?> PostAsync<T>(string endpoint, HttpContent content) => ReadAsync<T>(_client.PostAsync(endpoint, content));
}
