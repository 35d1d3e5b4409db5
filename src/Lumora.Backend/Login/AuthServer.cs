namespace OrvexApiClient;

/// <summary>Fetches and renews token pairs. It neither retries nor logs: that is for the login to decide.</summary>
public sealed class AuthServer(string address)
{
    private const string CLIENT_ID = "login-client";

    private static readonly Lazy<HttpClient> s_client =
        new(() => new HttpClient(new HttpClientHandler { AllowAutoRedirect = false, UseCookies = false }));

    /// <summary>Fetches tokens for a registered device. The login is anonymous, so there is no password.</summary>
    public Task<TokenData> AuthenticateAsync(string deviceId) =>
        ExecuteTokenRequestAsync("/token", [new("clientId", CLIENT_ID), new("deviceId", deviceId)]);

    public async Task<TokenData> RefreshAccessTokenAsync(string? refreshToken)
    {
        if (string.IsNullOrEmpty(refreshToken))
            throw new ArgumentException("refreshToken cannot be null or empty", nameof(refreshToken));

        // The server spells the client id differently here.
        return await ExecuteTokenRequestAsync(
            "/token/refresh",
            [new("grant_type", "refresh_token"), new("client_id", CLIENT_ID), new("refresh_token", refreshToken)]);
    }

    // On the pool from the start: opening the first connection takes longer than a frame.
    private Task<TokenData> ExecuteTokenRequestAsync(string endpoint, KeyValuePair<string, string>[] form) => Task.Run(async () =>
    {
        using var response = await s_client.Value.PostAsync(address + endpoint, new FormUrlEncodedContent(form));
        if (!response.IsSuccessStatusCode)
            throw new AuthServerException($"Request failed. Status code: {response.StatusCode}");

        var body = await response.Content.ReadAsStringAsync();
        return body is "" ? throw new AuthServerException("Response content is empty") : TokenData.FromJson(body).Checked();
    });
}
