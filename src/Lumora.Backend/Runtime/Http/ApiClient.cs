/*
 * Turns a verb, a path and options into an HTTP exchange and a typed reply. SendAsync prepares the
 * request and adjusts the handler on the calling thread, then yields, runs the exchange under a
 * deadline and any retry policy, and converts the response; Send blocks on that same path. Calls
 * share one HttpClient and handler, so changes to the handler are made under a lock, while the
 * codec and the prepared request belong to a single call.
 */
using System.Security.Cryptography.X509Certificates;
using Newtonsoft.Json;

namespace Orvex.Client;

/// <summary>Sends the requests of one service and converts the replies.</summary>
public sealed class ApiClient<TService> : ISynchronousClient, IAsynchronousClient, IDisposable where TService : IService
{
    private readonly string _baseUrl;
    private readonly HttpClientHandler? _httpClientHandler;
    private readonly HttpClient _httpClient;
    /// <summary>
    /// True only when the constructor made the client itself; a client passed in stays with its
    /// owner, and Dispose leaves it alone.
    /// </summary>
    private readonly bool _disposeClient;
    private readonly Lock _handlerLock = new();

    public ApiClient() : this(GlobalConfiguration<TService>.Instance.BasePath)
    {
    }

    public ApiClient(string? basePath)
    {
        _baseUrl = CheckBasePath(basePath);
        // With redirects off, a 3xx reply comes back as it is, and since that is not a success
        // status its Data stays default.
        _httpClientHandler = new HttpClientHandler { AllowAutoRedirect = false };
        // The client's own limit is switched off because ExchangeAsync sets a deadline for each
        // call. A borrowed client keeps its own Timeout, which then applies beside that deadline.
        _httpClient = new HttpClient(_httpClientHandler) { Timeout = Timeout.InfiniteTimeSpan };
        _disposeClient = true;
    }

    public ApiClient(HttpClient client, HttpClientHandler? handler = null)
        : this(client, GlobalConfiguration<TService>.Instance.BasePath, handler)
    {
    }

    /// <summary>Borrows the client and its handler; neither is disposed here.</summary>
    public ApiClient(HttpClient client, string? basePath, HttpClientHandler? handler = null)
    {
        _httpClient = client ?? throw new ArgumentNullException(nameof(client), "client cannot be null");
        _baseUrl = CheckBasePath(basePath);
        _httpClientHandler = handler;
    }

    public JsonSerializerSettings SerializerSettings { get; set; } = BackendJson.NewSettings();

    public void Dispose()
    {
        if (_disposeClient)
            _httpClient.Dispose();
    }

    // Cannot deadlock: nothing in SendAsync returns to the caller's context.
    public ApiResponse<T> Send<T>(
        HttpMethod method, string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
        SendAsync<T>(method, path, options, configuration).GetAwaiter().GetResult();

    public async Task<ApiResponse<T>> SendAsync<T>(
        HttpMethod method,
        string path,
        RequestOptions options,
        IReadableConfiguration? configuration = null,
        CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(options);
        configuration ??= GlobalConfiguration<TService>.Instance ?? throw new ArgumentNullException(nameof(configuration));

        var codec = new CustomJsonCodec(SerializerSettings, configuration);
        // Preparing comes before the handler is touched, so a refused header or a body that cannot
        // be serialised leaves no cookies or certificates behind.
        var request = new PreparedRequest(method, _baseUrl, path, options, configuration, codec);
        PrepareHandler(options, configuration);

        // Finding the proxy and opening a connection both start on the calling thread, which has frames to draw.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

        var response = await ExchangeAsync(request, configuration.Timeout, cancellationToken).ConfigureAwait(false);
        return await ToApiResponseAsync<T>(response, codec, new Uri(request.Address)).ConfigureAwait(false);
    }

    private static string CheckBasePath(string? basePath) =>
        string.IsNullOrEmpty(basePath) ? throw new ArgumentException("basePath cannot be empty") : basePath;

    // A handler refuses changes once it has sent, so only what is new is applied.
    private void PrepareHandler(RequestOptions options, IReadableConfiguration configuration)
    {
        using var held = _handlerLock.EnterScope();

        if (configuration.Proxy is { } proxy && HandlerFor("Proxy") is var handler && handler.Proxy != proxy)
            handler.Proxy = proxy;

        if (configuration.ClientCertificates is { } certificates)
        {
            var installed = HandlerFor("ClientCertificates").ClientCertificates;
            // ToArray finishes the filter before AddRange changes the collection that the filter
            // is reading.
            installed.AddRange(certificates.Cast<X509Certificate>().Where(each => !installed.Contains(each)).ToArray());
        }

        // The container belongs to the handler, so a cookie added for one call is also sent with
        // later calls whose address it matches.
        foreach (var cookie in options.Cookies)
            HandlerFor("Cookies").CookieContainer.Add(cookie);
    }

    /// <summary>
    /// Asked for only when a proxy, certificates or cookies are in use, so a client borrowed
    /// without its handler works as long as none of them is set.
    /// </summary>
    private HttpClientHandler HandlerFor(string setting) => _httpClientHandler ?? throw new InvalidOperationException(
        $"{setting} is not supported when the client is created without its handler; use the constructor with a handler.");

    private async Task<HttpResponseMessage> ExchangeAsync(PreparedRequest request, TimeSpan timeout, CancellationToken caller)
    {
        // One deadline spans all attempts: with a timeout of 10 seconds, three tries share those
        // 10 seconds. A timeout of zero or less means no deadline.
        using var deadline = new CancellationTokenSource(timeout > TimeSpan.Zero ? timeout : Timeout.InfiniteTimeSpan);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, caller);
        try
        {
            // Without a policy the request is attempted once, directly.
            var policy = RetryConfiguration<TService>.AsyncRetryPolicy;
            return await (policy?.ExecuteAsync(AttemptAsync, either.Token) ?? AttemptAsync(either.Token)).ConfigureAwait(false);
        }
        catch (OperationCanceledException cancelled) when (deadline.IsCancellationRequested)
        {
            // Reached only once the deadline has passed. A caller's cancellation before that is
            // not caught, so the inner TimeoutException tells the two apart.
            throw new TaskCanceledException(
                $"[{request.Method}] {request.Address} was timeout.", new TimeoutException(cancelled.Message, cancelled));
        }

        async Task<HttpResponseMessage> AttemptAsync(CancellationToken token)
        {
            var message = await request.NewMessageAsync(token).ConfigureAwait(false);
            return await _httpClient.SendAsync(message, token).ConfigureAwait(false);
        }
    }

    private async Task<ApiResponse<T>> ToApiResponseAsync<T>(HttpResponseMessage response, CustomJsonCodec codec, Uri address)
    {
        // The client returns with the body already buffered, so the codec and the text read below
        // can both take it.
        var data = response.IsSuccessStatusCode ? await codec.Deserialize<T>(response).ConfigureAwait(false) : default;
        var rawContent = await response.Content.ReadAsStringAsync().ConfigureAwait(false);

        var headers = new Multimap<string, string>();
        // .NET keeps headers such as Content-Type with the content, so both collections are
        // merged. A header with the values a and b becomes the single entry "a,b".
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers.Add(name, ClientUtils.ParameterToString(values));

        // The cookies are those the container holds for this address, so they can include ones
        // from earlier calls. Without a handler the list is empty.
        return new(response.StatusCode, headers, data, rawContent)
        {
            ErrorText = response.ReasonPhrase,
            Cookies = _httpClientHandler?.CookieContainer.GetCookies(address).ToList() ?? [],
        };
    }
}
