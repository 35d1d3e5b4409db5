/*
 * Checks how the client runtime treats a request from refusal before sending to reading the reply:
 * error statuses, redirects, time-outs, retries, proxies, downloads and the choice of body. Tests
 * mostly script a path on `Server`, call it through `Wallet()` or a bare client, and compare the
 * outcome with what the server received. Retry policies are static per service, so the test that
 * sets one must clear it again.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Orvex.BConfigApi;
using Orvex.BConfigApi.Api;
using Orvex.BWalletApi;
using Orvex.BWalletApi.Api;
using Polly;

namespace Lumora.Backend.Tests;

public sealed class RuntimeTests : BackendFixture
{
    /// <summary>
    /// The path that key `k` leads to; replies scripted here are met just by calls using that key.
    /// </summary>
    private const string KEY = "/v1/wallets/k";

    /// <summary>
    /// Dot segments are resolved away in a URL, so `/v1/wallets/..` would address a different
    /// resource. A line break in a header value would begin another header.
    /// </summary>
    [Theory]
    [InlineData(null, "token", "Missing required parameter 'key' when calling WalletRestControllerApi->GetValue")]
    [InlineData(".", "token", "Invalid value '.' for path parameter 'key'")]
    [InlineData("..", "token", "Invalid value '..' for path parameter 'key'")]
    [InlineData("k", "token\r\nX-Admin: 1", "The value of header 'Authorization' holds a control character")]
    public async Task A_bad_request_is_refused_unsent_and_through_the_task(string? key, string token, string message)
    {
        using var api = Wallet(settings => settings.AccessToken = token);

        // Called outside the assertion on purpose: an exception thrown directly, and not through
        // the returned task, would fail the test here.
        var call = api.GetValueAsync(key!);

        var error = await Assert.ThrowsAsync<ApiException>(() => call);
        Assert.Equal((400, message), (error.ErrorCode, error.Message));
        Assert.Equal(message, Assert.Throws<ApiException>(() => api.GetValue(key!)).Message);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public async Task The_exception_factory_decides_about_an_error_status()
    {
        Server.Answer(KEY, context =>
        {
            context.Response.StatusCode = 404;
            context.Response.Headers["X-Why"] = new(["a", "b"]);
            context.Response.Cookies.Append("seen", "1");
            return context.Response.WriteAsync("gone");
        });
        using var api = Wallet();

        var error = await Assert.ThrowsAsync<ApiException>(() => api.GetValueAsync("k"));
        Assert.Equal((404, "Error calling GetValue: gone", "gone"), (error.ErrorCode, error.Message, error.ErrorContent));
        // The two values of the header come back as one entry joined by a comma.
        Assert.Equal(["a,b"], error.Headers!["X-Why"]);

        // The added factory makes the delegate multicast, and invoking it would return just the
        // last result, here null, hiding the error. The call must throw instead.
        api.ExceptionFactory += (_, _) => null;
        Assert.Throws<InvalidOperationException>(() => api.GetValue("k"));

        // With no factory an error status raises nothing; the caller has to look at the status,
        // and the body stays available as raw text.
        api.ExceptionFactory = null;
        var response = api.GetValueWithHttpInfo("k");
        Assert.Equal((HttpStatusCode.NotFound, null, "gone"), (response.StatusCode, response.Data, response.RawContent));
        Assert.Equal(("Not Found", "seen"), (response.ErrorText, Assert.Single(response.Cookies!).Name));
    }

    [Fact]
    public async Task A_redirect_is_not_followed_and_yields_no_data()
    {
        // `Redirect` is synchronous, so `Task.Run` supplies the task that the handler has to
        // return.
        Server.Answer(KEY, context => Task.Run(() => context.Response.Redirect("/elsewhere")));
        using var api = Wallet();

        Assert.Null(await api.GetValueAsync("k"));
        Assert.Single(Server.Requests);
    }

    /// <summary>
    /// An empty body and a JSON null both count as no result. The other rows cannot be read as the
    /// reply type, and the 500 is the client's own code for that, since no status is scripted.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("null", null)]
    [InlineData("<html>", 500)]
    [InlineData("{}", 500)]
    [InlineData("""{"data":null}""", 500)]
    public async Task An_empty_reply_is_no_result_and_a_malformed_one_is_an_error(string body, int? errorCode)
    {
        Server.Answer(KEY, body);
        using var api = Wallet();

        // A failed `Assert.Null` would be recorded here too, and then rejected below because it is
        // no `ApiException`.
        var error = await Record.ExceptionAsync(async () => Assert.Null(await api.DeleteValueAsync("k")));

        Assert.Equal(errorCode, error is null ? null : Assert.IsType<ApiException>(error).ErrorCode);
    }

    [Fact]
    public async Task A_time_out_is_told_from_a_cancellation_and_a_broken_connection()
    {
        Server.Stall(KEY);
        using var hasty = Wallet(settings => settings.Timeout = TimeSpan.FromMilliseconds(1));
        // Zero must not mean an immediate time-out, or the dropped connection at the end would be
        // reported as one.
        using var patient = Wallet(settings => settings.Timeout = TimeSpan.Zero);

        var timeout = await Assert.ThrowsAsync<TaskCanceledException>(() => hasty.GetValueAsync("k"));
        Assert.Equal($"[GET] {Server.Address}{KEY} was timeout.", timeout.Message);
        Assert.IsType<TimeoutException>(timeout.InnerException);

        var cancelled =
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => patient.GetValueAsync("k", new(canceled: true)));
        Assert.DoesNotContain("timeout", cancelled.Message);

        // Replaces the stalled reply on the same path, so it has to come after the two calls that
        // rely on the stall.
        Server.Drop(KEY);
        await Assert.ThrowsAsync<HttpRequestException>(() => patient.GetValueAsync("k"));
    }

    [Fact]
    public async Task A_retry_repeats_the_whole_request_for_its_own_service_and_never_fakes_success()
    {
        const string UPLOAD = "/v1/localization-data";
        using var config = new LocalizationDataRestControllerApi(Server.Address);
        using var wallet = Wallet();
        Server.Answer(UPLOAD, "busy", 503);
        Server.Answer(KEY, "busy", 503);
        // `RetryAsync(2)` allows two repeats after the first try, three requests in all, for a
        // lost connection or an unsuccessful status. The policy is set for the config service
        // alone.
        RetryConfiguration<ConfigService>.AsyncRetryPolicy =
            Policy.Handle<HttpRequestException>()
                .OrResult<HttpResponseMessage>(reply => !reply.IsSuccessStatusCode).RetryAsync(2);
        try
        {
            Assert.Equal(503, (await Assert.ThrowsAsync<ApiException>(UploadAsync)).ErrorCode);
            // The upload's stream has been read to its end after the first try, so each repeat
            // must supply its content again.
            Assert.Equal([true, true, true], Server.Requests.Select(sent => sent.Body.Contains("payload")));

            await Assert.ThrowsAsync<ApiException>(() => wallet.GetValueAsync("k"));
            // Three upload attempts and one wallet request, which shows that the wallet service
            // does not retry.
            Assert.Equal(4, Server.Requests.Length);

            Server.Drop(UPLOAD);
            await Assert.ThrowsAsync<HttpRequestException>(UploadAsync);
        }
        finally
        {
            RetryConfiguration<ConfigService>.AsyncRetryPolicy = null;
        }

        // Each call gets a new stream, but the retries within one call share it.
        Task UploadAsync() => config.Save1Async("n", "c", 1, new MemoryStream("payload"u8.ToArray()));
    }

    [Fact]
    public async Task A_proxy_serves_more_than_one_request_and_needs_a_handler()
    {
        // The host `wallet.test` need not resolve, because the request goes to the proxy, which is
        // the test server. It receives the full address in the request line.
        var settings = new Configuration<WalletService> { BasePath = "http://wallet.test", Proxy = new WebProxy(Server.Address) };
        using var api = new WalletRestControllerApi(settings);
        using var borrowed = new HttpClient();

        await api.GetDataAsync();
        // An `HttpClientHandler` refuses changes to its proxy once it has sent a request, so the
        // second call would fail if the proxy were assigned per request.
        await api.GetDataAsync();

        Assert.Equal(["GET http://wallet.test/v1/wallets", "GET http://wallet.test/v1/wallets"], Server.Lines);
        // A borrowed `HttpClient` comes without its handler, so the proxy cannot be applied; the
        // call throws rather than going out directly.
        Assert.Throws<InvalidOperationException>(() => new WalletRestControllerApi(borrowed, settings).GetData());
    }

    /// <summary>
    /// Folders in the suggested name are dropped, a colon becomes an underscore, and a name with
    /// nothing usable left becomes `download`.
    /// </summary>
    [Theory]
    [InlineData("../../user.dat", "user.dat")]
    [InlineData("C:evil.txt", "C_evil.txt")]
    [InlineData("..", "download")]
    public async Task A_download_lands_in_a_fresh_folder_under_a_safe_name(string suggested, string name)
    {
        Server.Answer("/file", context =>
        {
            context.Response.Headers.ContentDisposition = $"attachment; filename=\"{suggested}\"";
            return context.Response.WriteAsync("bytes");
        });
        using var client = new ApiClient<WalletService>(Server.Address);

        var response =
            await client.GetAsync<Stream>("/file", new(), new Configuration<WalletService> { TempFolderPath = Folder });

        using var file = Assert.IsType<FileStream>(response.Data);
        var saved = new FileInfo(file.Name);
        // The file's grandparent is `Folder`, so one new folder lies between them and downloads of
        // the same name do not collide.
        Assert.Equal(
            (name, Folder, "bytes"), (saved.Name, saved.Directory!.Parent!.FullName, new StreamReader(file).ReadToEnd()));
    }

    [Fact]
    public async Task The_content_type_chooses_the_body()
    {
        using var client = new ApiClient<WalletService>(Server.Address);

        // The three requests cover form fields, which are escaped, a file without a declared type,
        // which is sent as `application/octet-stream`, and a declared type without data, which
        // sends neither body nor content type.
        await client.PatchAsync<string>("/", new()
        {
            HeaderParameters = { { "Content-Type", "application/x-www-form-urlencoded" } },
            FormParameters = { ["a"] = "b&c" },
        });
        await client.PutAsync<string>("/", new() { Data = new FileParameter(new MemoryStream("raw"u8.ToArray())) });
        await client.PostAsync<string>("/", new() { HeaderParameters = { { "Content-Type", "text/plain" } } });

        Assert.Equal(
            [
                ("PATCH /", "application/x-www-form-urlencoded", "a=b%26c"),
                ("PUT /", "application/octet-stream", "raw"),
                ("POST /", null, ""),
            ],
            Server.Requests.Select(sent => (sent.Line, sent["Content-Type"], sent.Body)));
    }

    [Fact]
    public async Task The_simple_client_reads_json_and_reports_refusals()
    {
        using var client = new RestClient(Server.Address, token: "", GAME);
        Server.Answer("/done", """{"matchId":"m","status":2}""");
        Server.Answer("/null", "null");
        Server.Answer("/missing", "no such thing", 404);

        var finished = await client.PostJsonDataAsync<MatchFinishedInfo>("/done", new UserJoinedInfo { UserId = "u" });

        var sent = Server.Requests[0];
        Assert.Equal(("m", MatchStatus.FINISHED), (finished!.MatchId, finished.Status));
        // An empty token leaves the authorization header out, and the unset match status is still
        // written as 0.
        Assert.Equal(("""{"matchStatus":0,"userId":"u"}""", GAME, null), (sent.Body, sent["X-GAME-ID"], sent["Authorization"]));
        Assert.Null(await client.GetAsync<ScoreInfo>("/empty"));
        // A body holding JSON `null` is an error for this client, whereas the reply from `/empty`
        // above gives null.
        await Assert.ThrowsAsync<InvalidOperationException>(() => client.GetAsync<ScoreInfo>("/null"));
        var refusal = await Assert.ThrowsAsync<RequestException>(() => client.GetAsync<ScoreInfo>("/missing"));
        Assert.Equal((404, "no such thing"), (refusal.StatusCode, refusal.Message));
    }

    /// <summary>
    /// Builds a wallet client for the test server. `configure` runs before the client is created
    /// and may overrule the address; the caller disposes the result.
    /// </summary>
    private WalletRestControllerApi Wallet(Action<Configuration<WalletService>>? configure = null)
    {
        var settings = new Configuration<WalletService> { BasePath = Server.Address };
        configure?.Invoke(settings);
        return new(settings);
    }
}
