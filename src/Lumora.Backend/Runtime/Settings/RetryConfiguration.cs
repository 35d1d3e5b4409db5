using Polly;

namespace Orvex.Client;

/// <summary>The retry hooks of one service. While they are unset, as in the game, every request is sent once.</summary>
public static class RetryConfiguration<TService> where TService : IService
{
    /// <summary>Never consulted by the runtime: a blocking call waits on the awaitable path and uses its policy.</summary>
    public static ISyncPolicy<HttpResponseMessage>? RetryPolicy { get; set; }

    public static IAsyncPolicy<HttpResponseMessage>? AsyncRetryPolicy { get; set; }
}
