/*
 * Reduces an awaitable client to one method to implement and builds the calls named after verbs on
 * top of it. Each extension forwards its arguments to SendAsync with a fixed HttpMethod, so
 * checks, retries and timeouts are those of the implementation. Another verb needs one more
 * forwarding method here and no change to the implementing classes.
 */
namespace Orvex.Client;

/// <summary>Sends a request without blocking. An error status is a response, not an exception.</summary>
public interface IAsynchronousClient
{
    /// <summary>
    /// ApiClient falls back to its service's global configuration when none is given, and links the
    /// token with the deadline, so cancelling also ends an attempt under way.
    /// </summary>
    Task<ApiResponse<T>> SendAsync<T>(
        HttpMethod method,
        string path,
        RequestOptions options,
        IReadableConfiguration? configuration = null,
        CancellationToken cancellationToken = default);
}

/// <summary>The awaitable verbs by name.</summary>
public static class AsynchronousVerbs
{
    extension(IAsynchronousClient client)
    {
        // PreparedRequest builds the body without looking at the verb, so options with Data set
        // give even a GET a body.
        public Task<ApiResponse<T>> GetAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Get, path, options, settings, token);

        public Task<ApiResponse<T>> PostAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Post, path, options, settings, token);

        public Task<ApiResponse<T>> PutAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Put, path, options, settings, token);

        public Task<ApiResponse<T>> DeleteAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Delete, path, options, settings, token);

        // HTTP allows no body in the reply to HEAD, so the status and headers are what such a call
        // is for.
        public Task<ApiResponse<T>> HeadAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Head, path, options, settings, token);

        public Task<ApiResponse<T>> OptionsAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Options, path, options, settings, token);

        public Task<ApiResponse<T>> PatchAsync<T>(
            string path, RequestOptions options, IReadableConfiguration? settings = null, CancellationToken token = default) =>
            client.SendAsync<T>(HttpMethod.Patch, path, options, settings, token);
    }
}
