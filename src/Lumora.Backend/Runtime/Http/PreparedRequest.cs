/*
 * Checks and serialises a request once, then supplies a new message for each attempt. The
 * constructor resolves the address, gathers the headers and builds the body, so bad input fails
 * before anything is sent. ApiClient calls NewMessageAsync from inside its retry policy, so that
 * method only reads the stored state and can run again after a failed attempt.
 */
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text;

namespace Orvex.Client;

/// <summary>
/// A request that has been checked and serialised. A message can be sent only once, so each attempt makes its own.
/// </summary>
internal sealed class PreparedRequest
{
    private readonly List<(string Name, string Value)> _headers;
    /// <summary>
    /// Null when there is nothing to send. It is never attached to a message itself, because
    /// disposing a message disposes its content and a later attempt would find it gone.
    /// </summary>
    private readonly HttpContent? _body;

    public PreparedRequest(
        HttpMethod method, string baseUrl, string path, RequestOptions options, IReadableConfiguration configuration,
        CustomJsonCodec codec)
    {
        var address = new WebRequestPathBuilder(baseUrl, path);
        address.AddPathParameters(options.PathParameters);
        address.AddQueryParameters(options.QueryParameters);

        Method = method;
        Address = address.GetFullUri();
        // The spread runs the lazy header sequence now; left lazy, a refused header would surface
        // only during an attempt, inside the retry policy.
        _headers = [.. HeadersOf(options, configuration).Select(Checked)];
        _body = BodyOf(options, codec);
    }

    public HttpMethod Method { get; }

    public string Address { get; }

    public async Task<HttpRequestMessage> NewMessageAsync(CancellationToken cancellationToken)
    {
        var message = new HttpRequestMessage(Method, Address);

        // "Content-Type" is turned down here; it travels with the body.
        foreach (var (name, value) in _headers)
            message.Headers.TryAddWithoutValidation(name, value);

        if (_body is not null)
        {
            // The first read buffers the body, so a retry repeats an upload whose stream is already spent.
            message.Content = new ByteArrayContent(await _body.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false));
            // For a multipart body this type carries the boundary, without which the server could
            // not split the parts.
            message.Content.Headers.ContentType = _body.Headers.ContentType;
        }

        return message;
    }

    /// <summary>
    /// Headers are appended, not replaced: a name present in both the defaults and the request is
    /// sent with both values, the default first.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> HeadersOf(
        RequestOptions options, IReadableConfiguration configuration)
    {
        if (configuration.UserAgent is { } userAgent)
            yield return ("User-Agent", userAgent);

        foreach (var (name, value) in configuration.DefaultHeaders)
            yield return (name, value);

        foreach (var (name, values) in options.HeaderParameters)
        {
            foreach (var value in values)
                yield return (name, value);
        }
    }

    // A line break would smuggle in a header of its own. The value stays out of the message: it may be a token.
    private static (string Name, string Value) Checked((string Name, string Value) header) =>
        header.Value.Any(char.IsControl)
            ? throw new ApiException(400, $"The value of header '{header.Name}' holds a control character")
            : header;

    /// <summary>
    /// The form types are matched first and ignore Data. A file given as Data is sent as raw bytes,
    /// and other data as UTF-8 JSON whatever Content-Type was asked for. With no data and no form
    /// type there is no body.
    /// </summary>
    private static HttpContent? BodyOf(RequestOptions options, CustomJsonCodec codec)
    {
        var contentType = options.HeaderParameters.TryGetValue("Content-Type", out var types) ? types.FirstOrDefault() : null;
        return (contentType, options.Data) switch
        {
            (MediaTypeNames.Multipart.FormData, _) => Multipart(options),
            (MediaTypeNames.Application.FormUrlEncoded, _) => new FormUrlEncodedContent(options.FormParameters),
            (_, FileParameter file) => Bytes(file.Content, contentType ?? MediaTypeNames.Application.Octet),
            (_, { } data) => new StringContent(codec.Serialize(data), Encoding.UTF8, MediaTypeNames.Application.Json),
            _ => null,
        };
    }

    private static MultipartFormDataContent Multipart(RequestOptions options)
    {
        var form = new MultipartFormDataContent("---------" + Guid.NewGuid().ToString().ToUpperInvariant());
        foreach (var (name, value) in options.FormParameters)
            form.Add(new StringContent(value), name);

        // Several files may share one field name; each becomes a part with its own file name and
        // type.
        foreach (var (name, files) in options.FileParameters)
        {
            foreach (var file in files)
                form.Add(Bytes(file.Content, file.ContentType), name, file.Name);
        }

        return form;
    }

    /// <summary>
    /// Reads from the stream's current position, so content before it is not uploaded. A malformed
    /// content type throws here, while the request is still being prepared.
    /// </summary>
    private static StreamContent Bytes(Stream stream, string contentType) =>
        new(stream) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };
}
