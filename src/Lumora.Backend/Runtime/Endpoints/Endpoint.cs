namespace Orvex.Client;

/// <summary>
/// The core of every endpoint class: checks an operation's arguments, signs and sends it, and turns an error reply into an
/// exception. An awaitable call reports every failure through its task and never returns to the caller's context.
/// </summary>
public abstract class Endpoint<TService> : IApiAccessor, IDisposable where TService : IService
{
    private protected Endpoint(Configuration<TService> configuration)
    {
        Configuration = OverGlobal(configuration);
        ApiClient = new(Configuration.BasePath);
        (Client, AsynchronousClient) = (ApiClient, ApiClient);
    }

    private protected Endpoint(HttpClient client, Configuration<TService> configuration, HttpClientHandler? handler)
    {
        Configuration = OverGlobal(configuration);
        ApiClient = new(client, Configuration.BasePath, handler);
        (Client, AsynchronousClient) = (ApiClient, ApiClient);
    }

    private protected Endpoint(ISynchronousClient client, IAsynchronousClient asyncClient, IReadableConfiguration configuration)
    {
        Client = client ?? throw new ArgumentNullException(nameof(client));
        AsynchronousClient = asyncClient ?? throw new ArgumentNullException(nameof(asyncClient));
        Configuration = configuration ?? throw new ArgumentNullException(nameof(configuration));
    }

    /// <summary>The client this object made for itself, if it made one.</summary>
    public ApiClient<TService>? ApiClient { get; set; }

    public ISynchronousClient Client { get; set; }

    public IAsynchronousClient AsynchronousClient { get; set; }

    public IReadableConfiguration Configuration { get; set; }

    public ExceptionFactory? ExceptionFactory
    {
        get => field is { HasSingleTarget: false }
            ? throw new InvalidOperationException("Multicast delegate for ExceptionFactory is unsupported.")
            : field;
        set;
    } = Configuration<TService>.DefaultExceptionFactory;

    private protected virtual Credentials Credentials => Credentials.GameId | Credentials.BearerToken;

    public string? GetBasePath() => Configuration.BasePath;

    public void Dispose()
    {
        ApiClient?.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static Configuration<TService> At(string? basePath) => new() { BasePath = basePath };

    private protected static async Task<T?> DataOfAsync<T>(Task<ApiResponse<T>> response) =>
        (await response.ConfigureAwait(false)).Data;

    private protected ApiResponse<T> Send<T>(string name, Operation<T> operation) =>
        Checked(name, Client.Send<T>(operation.Method, operation.Path, Prepare(name, operation), Configuration));

    private protected async Task<ApiResponse<T>> SendAsync<T>(string name, Operation<T> operation, CancellationToken token)
    {
        var options = Prepare(name, operation);
        var reply = AsynchronousClient.SendAsync<T>(operation.Method, operation.Path, options, Configuration, token);
        return Checked(name, await reply.ConfigureAwait(false));
    }

    private static IReadableConfiguration OverGlobal(Configuration<TService> configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        return Configuration<TService>.MergeConfigurations(GlobalConfiguration<TService>.Instance, configuration);
    }

    private RequestOptions Prepare<T>(string name, Operation<T> operation)
    {
        if (operation.MissingArgument is { } missing)
            throw new ApiException(400, $"Missing required parameter '{missing}' when calling {GetType().Name}->{name}");

        var options = operation.ToOptions();
        if (Credentials.HasFlag(Credentials.GameId) && Configuration.GetApiKeyWithPrefix(Route.GAME_ID_HEADER) is [_, ..] gameId)
            options.HeaderParameters.Add(Route.GAME_ID_HEADER, gameId);
        if (Credentials.HasFlag(Credentials.BearerToken) && Configuration.AccessToken is [_, ..] token)
            options.HeaderParameters.Add("Authorization", $"Bearer {token}");
        return options;
    }

    private ApiResponse<T> Checked<T>(string name, ApiResponse<T> response) =>
        ExceptionFactory?.Invoke(name, response) is { } error ? throw error : response;
}
