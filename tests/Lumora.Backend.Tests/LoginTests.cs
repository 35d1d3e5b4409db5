/*
 * Drives the login against a scripted server, then reads back the requests, stored files, log and
 * recorded waits. A test may first seed a session with `StoreSession` and script replies with
 * `Server.Answer` or `Server.Drop`, and then calls `Login` or `Api.Authentication`. The expected
 * path depends on what is stored: a valid token sends nothing, an expired one is refreshed, and a
 * refused refresh or unusable files lead to a registration followed by a token request.
 */
using Orvex.BAuthServer.Model;

namespace Lumora.Backend.Tests;

public sealed class LoginTests : BackendFixture
{
    private const string REGISTER = $"POST /v3/users?deviceId={DEVICE_ID}&vendorAdId={DEVICE_ID}";

    [Fact]
    public async Task The_first_launch_registers_and_stores_the_session()
    {
        var raised = 0;
        Login.OnAuthenticated += () => raised++;

        await Login.AuthenticateAsync();

        Assert.Equal((true, 1), (Login.IsAuthenticated, raised));
        Assert.Equal([REGISTER, "POST /token"], Server.Lines);
        var (register, token) = (Server.Requests[0], Server.Requests.Single(request => request.Line == "POST /token"));
        // Registration comes before any token exists, so it carries the game id but no
        // authorization; the token request does not carry the game id.
        Assert.Equal((GAME, null), (register["X-GAME-ID"], register["Authorization"]));
        Assert.Equal(($"clientId=login-client&deviceId={DEVICE_ID}", null), (token.Body, token["X-GAME-ID"]));
        Assert.Equal(
            $"{{\n  \"access_token\": \"{ValidToken}\",\n  \"refresh_token\": \"refresh-secret\"\n}}",
            File.ReadAllText(TokenFile).ReplaceLineEndings("\n"));
        Assert.Equal(UserJson(DEVICE_ID), File.ReadAllText(UserFile));
        // Exactly two files may remain, so a temporary file left behind by a write would fail
        // here.
        Assert.Equal([TokenFile, UserFile], Directory.GetFiles(Folder).Order());
        if (!OperatingSystem.IsWindows())
        {
            // The two modes are combined with OR, so an extra bit on either file shows up: 0600
            // with 0644 gives 0644 and fails.
            var granted = File.GetUnixFileMode(TokenFile) | File.GetUnixFileMode(UserFile);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, granted);
        }

        Assert.Equal(
            [ActivityNames.SuccessfulKeycloakAuthentication, "SUCCESSFUL_USER_CREATION"], await Server.ActivitiesAsync(2));
        Assert.Contains("Authenticated : True", Log.Text);
        AssertLogHoldsNoSecrets();
    }

    [Fact]
    public async Task A_later_launch_sends_nothing_and_a_late_handler_runs_at_once()
    {
        StoreSession(ValidToken);
        await Login.AuthenticateAsync();

        var raised = 0;
        Login.OnAuthenticated += () => raised++;
        await Login.AuthenticateAsync();

        // The count covers both the late subscription and the second `AuthenticateAsync`: together
        // they must run the handler once, so a repeated login may not raise it again.
        Assert.Equal(1, raised);
        Assert.Empty(Server.Requests);
    }

    /// <summary>
    /// An empty refresh token in the reply does not overwrite the stored one, which stays usable
    /// for the next refresh.
    /// </summary>
    [Theory]
    [InlineData("new-secret", "new-secret")]
    [InlineData("", "old-secret")]
    public async Task An_expired_token_is_refreshed(string sentRefreshToken, string keptRefreshToken)
    {
        StoreSession(ExpiredToken);
        Server.Answer("/token/refresh", PairJson(ValidToken, sentRefreshToken));

        await Login.AuthenticateAsync();

        Assert.True(Login.IsAuthenticated);
        Assert.Equal(
            "grant_type=refresh_token&client_id=login-client&refresh_token=old-secret", Assert.Single(Server.Requests).Body);
        Assert.Equal((ValidToken, keptRefreshToken), (Api.Authentication.AccessToken, Api.Authentication.RefreshToken));
    }

    /// <summary>
    /// Each row is a reply that yields no tokens: an error status, no body, an object without the
    /// token, and a JSON string where an object is expected. The string holds a secret, so the
    /// logged parse error must not quote it.
    /// </summary>
    [Theory]
    [InlineData(401, "", "Request failed. Status code: Unauthorized")]
    [InlineData(200, "", "Response content is empty")]
    [InlineData(200, "{}", "Response holds no access token")]
    [InlineData(200, "\"leaked-secret\"", "Error reading JObject")]
    public async Task A_refused_refresh_logs_out_and_the_next_attempt_registers(int status, string body, string error)
    {
        StoreSession(ExpiredToken);
        Server.Answer("/token/refresh", body, status);

        await Login.AuthenticateAsync();

        Assert.True(Login.IsAuthenticated);
        Assert.Equal(["POST /token/refresh", REGISTER, "POST /token"], Server.Lines);
        // One wait of a second lies between the refused refresh and the attempt that registers.
        Assert.Equal([1], Time.WaitedSeconds);
        Assert.Contains($"error: Failed to refresh tokens: {error}", Log.Text);
        AssertLogHoldsNoSecrets();
    }

    [Fact]
    public async Task An_unreachable_auth_server_is_tried_five_times_and_costs_no_session()
    {
        StoreSession(ExpiredToken);
        Server.Drop("/token/refresh");

        await Assert.ThrowsAsync<HttpRequestException>(Login.AuthenticateAsync);

        Assert.False(Login.IsAuthenticated);
        // Five attempts have four pauses between them, each double the one before.
        Assert.Equal([1, 2, 4, 8], Time.WaitedSeconds);
        // Unlike a refusal, a lost connection says nothing about the token, so the refresh token
        // and user are kept for a later attempt.
        Assert.Equal(("old-secret", DEVICE_ID), (Api.Authentication.RefreshToken, Api.Authentication.User.DeviceId));
        Assert.Equal(["MAX_RETRIES_ERROR"], await Server.ActivitiesAsync(1));
    }

    /// <summary>
    /// Each row spoils one file and leaves the other valid, so either one alone must force a new
    /// registration. The first row is well-formed but belongs to another device.
    /// </summary>
    [Theory]
    [InlineData("user.dat", $$"""{"region":"AE","id":"{{ID}}","username":"","deviceId":"another-secret","vendorAdId":""}""")]
    [InlineData("user.dat", "")]
    [InlineData("user.dat", "null")]
    [InlineData("user.dat", "{broken")]
    [InlineData("user.dat", "{}")]
    [InlineData("tokenData.dat", "{broken")]
    public async Task A_foreign_or_damaged_session_is_replaced(string file, string content)
    {
        StoreSession(ValidToken);
        File.WriteAllText(Path.Combine(Folder, file), content);

        await Login.AuthenticateAsync();

        Assert.True(Login.IsAuthenticated);
        Assert.Equal([REGISTER, "POST /token"], Server.Lines);
        Assert.Equal(UserJson(DEVICE_ID), File.ReadAllText(UserFile));
        AssertLogHoldsNoSecrets();
    }

    /// <summary>
    /// The rows fail at different stages, which the activities reveal. An empty user reply adds
    /// `USER_CREATE_ERROR`, while in the last row the user is created and just the token reply
    /// lacks its access token, so a success is reported beside the login error.
    /// </summary>
    [Theory]
    [InlineData("/v3/users", 500, $"cannot store {DEVICE_ID}", "ANONYMOUS_LOGIN_ERROR")]
    [InlineData("/v3/users", 200, "<html>", "ANONYMOUS_LOGIN_ERROR")]
    [InlineData("/v3/users", 200, "", "ANONYMOUS_LOGIN_ERROR", "USER_CREATE_ERROR")]
    [InlineData("/token", 200, """{"refresh_token":"r"}""", "ANONYMOUS_LOGIN_ERROR", "SUCCESSFUL_USER_CREATION")]
    public async Task A_failed_registration_stores_nothing_and_is_not_retried(
        string path, int status, string body, params string[] activities)
    {
        Server.Answer(path, body, status);

        await Login.AuthenticateAsync();

        Assert.False(Login.IsAuthenticated);
        // No recorded wait means no second attempt, in contrast to a refused refresh.
        Assert.Empty(Time.WaitedSeconds);
        Assert.Empty(Directory.GetFiles(Folder));
        Assert.Equal(activities, await Server.ActivitiesAsync(activities.Length));
        Assert.Contains("Authenticated : False", Log.Text);
        AssertLogHoldsNoSecrets();
    }

    [Fact]
    public async Task A_registration_on_its_own_logs_a_refusal_without_the_device_id_and_passes_it_on()
    {
        var refusal = new ApiError("no", $"not {DEVICE_ID}", System.Net.HttpStatusCode.Conflict);
        Server.Answer("/v3/users", UserJson("another-device"));
        // The server accepts the registration and the handler throws instead, which is why a
        // successful user creation is reported along with the login error. The exception must be
        // logged with the device id cut down and still reach the caller.
        Api.Authentication.OnAuthenticationStateChanged += _ => throw refusal;

        await Assert.ThrowsAsync<ApiError>(() => Api.Authentication.RegisterAnonymously(DEVICE_ID, ""));

        Assert.Contains("error: API error during anonymous login: no, status code: Conflict, response: not 0a1b", Log.Text);
        Assert.Equal(["ANONYMOUS_LOGIN_ERROR", "SUCCESSFUL_USER_CREATION"], await Server.ActivitiesAsync(2));
        AssertLogHoldsNoSecrets();
    }

    /// <summary>
    /// The limit falls between 1800000000.4, already expired, and 1800000000.6, still valid. A
    /// claim written as a string counts as unreadable even though its number lies far ahead, and an
    /// unreadable or missing claim means expired.
    /// </summary>
    [Theory]
    [InlineData("""{"exp":1800000001}""", false)]
    [InlineData("""{"exp":1800000000.6}""", false)]
    [InlineData("""{"exp":1800000000.4}""", true)]
    [InlineData("""{"exp":"1900000000"}""", true)]
    [InlineData("{}", true)]
    [InlineData("not json", true)]
    public void A_token_expires_at_its_claim_or_when_that_cannot_be_read(string claims, bool isExpired) =>
        Assert.Equal(isExpired, new TokenData(Token(claims)).IsExpired(ImpatientTime.Now));

    [Fact]
    public void A_write_that_fails_leaves_the_stored_tokens_whole()
    {
        StoreSession(ValidToken);
        // A directory under the temporary name makes the write fail before the token file is
        // touched. The exception type may differ by platform, hence `ThrowsAny`.
        Directory.CreateDirectory(TokenFile + ".tmp");

        Assert.ThrowsAny<SystemException>(() => Api.Authentication.SaveTokenResponse(new("a", "b")));

        Assert.Equal(PairJson(ValidToken, "old-secret"), File.ReadAllText(TokenFile));
    }

    [Fact]
    public void Linking_a_social_account_switches_user_only_when_it_yields_tokens()
    {
        var (session, request) = (Api.Authentication, new SocialLoginRequest(SocialLoginRequest.ProviderEnum.APPLE, "id-secret"));
        StoreSession(ValidToken);
        Server.Answer("/social-login/linked", "true");
        Server.Answer("/v3/users", UserJson("linked-device-secret"));

        Assert.True(session.IsUserLinked(request));
        // No reply is scripted for the link address yet, so the call yields no tokens and must
        // leave the current access token in place.
        Assert.Throws<AuthServerException>(() => session.LinkSocialUser(request));
        Assert.Equal(ValidToken, session.AccessToken);

        Server.Answer("/social-login/link", PairJson("linked-secret", "r"));
        Assert.Equal("linked-device-secret", session.LinkSocialUser(request).DeviceId);
        Assert.Equal("""{"provider":"APPLE","token":"id-secret"}""", Server.Requests[0].Body);
        // The last request already bears the new token, so the linked user is fetched under the
        // new identity, not the former one.
        Assert.Equal(("Bearer linked-secret", "linked-secret"), (Server.Requests[^1]["Authorization"], session.AccessToken));
        AssertLogHoldsNoSecrets();
    }

    [Fact]
    public void A_social_redirect_is_stored_only_with_an_access_token()
    {
        var session = Api.Authentication;
        StoreSession(ValidToken);

        Assert.Throws<AuthServerException>(() => session.SaveSocialLoginResult("orvex://done?user_id=7&refresh_token=x"));
        session.SaveSocialLoginResult("orvex://done?user_id=7&access_token=new%2Bsecret");

        // `%2B` is decoded to a plus sign. The refresh token is still the old one: the rejected
        // redirect's `x` was not stored, and the accepted redirect brought none.
        Assert.Equal(("new+secret", "old-secret"), (session.AccessToken, session.RefreshToken));
        AssertLogHoldsNoSecrets();
    }

    [Fact]
    public void Composed_addresses_encode_their_arguments()
    {
        var api = ApiUtil.Init(Options with
        {
            GameId = "g&1",
            Addresses = new("https://all.test/", [new("tournamentnotification", "https://push.test")]),
        });
        // The session is stored after `Init`, and the address below still contains its token. Its
        // plus sign must be sent as `%2B`, because a bare one in a query is commonly read as a
        // space.
        StoreSession("a+b");

        Assert.Equal("wss://push.test/v1.0.11/ws?token=a%2Bb&gameId=g%261", api.TournamentApiWebSocketUrl());
        // The configured address ends in a slash, which must not be doubled before the path.
        Assert.Equal("https://all.test/v3/users/social-login/a%2Fb?schema=orvex", Idp.GetSocialLoginUrl("a/b"));
        Assert.EndsWith("/u?schema=x%26y&kc_idp_hint=apple", Idp.GetSocialLoginUrl("u", "x&y", Idp.Apple));
    }
}
