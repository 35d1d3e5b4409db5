/*
 * Offers the calls of the awaitable client to code that cannot await. An implementation supplies
 * Send alone, and the extensions forward to it with a fixed HttpMethod. The calling thread is held
 * for the whole exchange, including any retries.
 */
namespace Orvex.Client;

/// <summary>Sends a request and blocks until it is answered. An error status is a response, not an exception.</summary>
public interface ISynchronousClient
{
    /// <summary>
    /// No token can be passed, so only a timeout ends the wait early: ApiClient takes its deadline
    /// from the configuration and sets none when that is zero or less.
    /// </summary>
    ApiResponse<T> Send<T>(HttpMethod method, string path, RequestOptions options, IReadableConfiguration? configuration = null);
}

/// <summary>The blocking verbs by name.</summary>
public static class SynchronousVerbs
{
    /// <summary>
    /// T appears only in the return type, so the compiler cannot infer it and callers must name it.
    /// </summary>
    extension(ISynchronousClient client)
    {
        public ApiResponse<T> Get<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Get, path, options, configuration);

        public ApiResponse<T> Post<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Post, path, options, configuration);

        public ApiResponse<T> Put<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Put, path, options, configuration);

        public ApiResponse<T> Delete<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Delete, path, options, configuration);

        public ApiResponse<T> Head<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Head, path, options, configuration);

        public ApiResponse<T> Options<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Options, path, options, configuration);

        public ApiResponse<T> Patch<T>(string path, RequestOptions options, IReadableConfiguration? configuration = null) =>
            client.Send<T>(HttpMethod.Patch, path, options, configuration);
    }
}
