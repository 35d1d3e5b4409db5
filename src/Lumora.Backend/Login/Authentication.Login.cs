using Orvex.BUserApi.Model;

namespace OrvexApiClient;

// The anonymous login: resume the stored session if it is this device's, otherwise register.
public sealed partial class Authentication
{
    /// <summary>Repeats <see cref="EnsureAuthenticated"/> with doubling waits, and passes the last error on.</summary>
    public async Task EnsureAuthenticatedWithRetry(
        string deviceId,
        string vendorAdId,
        int maxRetries = 5,
        int initialDelayMs = 1000,
        Action? callback = null,
        Action<Exception>? onError = null)
    {
        for (var (attempt, delayMs) = (1, initialDelayMs); attempt <= maxRetries; attempt++, delayMs *= 2)
        {
            try
            {
                await EnsureAuthenticated(deviceId, vendorAdId, callback, onError);
                return;
            }
            catch (Exception error) when (attempt < maxRetries)
            {
                _logger.LogWarning(
                    $"EnsureAuthenticated attempt {attempt} failed. Retrying in {delayMs}ms. Error: {error.Message}");
                await Task.Delay(TimeSpan.FromMilliseconds(delayMs), _time);
            }
            catch (Exception error)
            {
                _logger.LogError($"EnsureAuthenticated failed after {maxRetries} attempts. Last error: {error.Message}");
                _saveActivity(deviceId, ActivityNames.MaxRetriesError, error.Message);
                throw;
            }
        }
    }

    /// <summary>One attempt. A failed registration goes to <paramref name="onError"/> and does not fail the task.</summary>
    public async Task EnsureAuthenticated(
        string deviceId, string vendorAdId, Action? callback = null, Action<Exception>? onError = null)
    {
        _logger.Hide(deviceId, vendorAdId);
        await EnsureValidToken();
        if (Authenticated && TryResumeSession(deviceId, callback))
            return;

        try
        {
            _logger.Log($"Could not found valid AccessToken, logging in as anonymous user with DeviceId: {deviceId}");
            await RegisterAnonymously(deviceId, vendorAdId);
            _logActivity(ActivityNames.LoginAndLaunch, null);
            callback?.Invoke();
        }
        catch (Exception error)
        {
            _logger.LogError($"Anonymous Login Error: {error.Message}");
            _saveActivity(deviceId, ActivityNames.AnonymousLoginError, error.Message);
            onError?.Invoke(error);
        }
    }

    public async Task<User> RegisterAnonymously(string deviceId, string vendorAdId)
    {
        _logger.Hide(deviceId, vendorAdId);
        try
        {
            var user = Masked(await CreateUserAsync(deviceId, vendorAdId));
            await OpenSessionAsync(deviceId, user);
            return user;
        }
        catch (ApiError error)
        {
            var refusal = $"API error during anonymous login: {error.Message}, status code: {error.StatusCode}, " +
                $"response: {error.ResponseContent}";
            _logger.LogError(refusal);
            _saveActivity(deviceId, ActivityNames.AnonymousLoginError, refusal);
            throw;
        }
    }

    /// <summary>Refreshes the stored pair if it has run out.</summary>
    public async Task EnsureValidToken()
    {
        try
        {
            if (!Authenticated || !IsTokenExpired())
                return;

            _logger.LogWarning("Access Token expired, refreshing...");
            await RefreshTokens();
        }
        catch (Exception error)
        {
            GiveUpTokens("Failed to ensure valid token", error);
            throw;
        }
    }

    public async Task<TokenData> RefreshTokens()
    {
        if (RefreshToken is not ([_, ..] and var refreshToken))
            throw new InvalidOperationException("No refresh token available");

        try
        {
            SaveTokenResponse(await _authServer.RefreshAccessTokenAsync(refreshToken));
            return TokenData;
        }
        catch (Exception error)
        {
            GiveUpTokens("Failed to refresh tokens", error);
            throw;
        }
    }

    private bool TryResumeSession(string deviceId, Action? callback)
    {
        _logger.Log("User is already authenticated, checking DeviceId with previously logged in...");
        var storedId = User.DeviceId;
        if (storedId != deviceId)
        {
            _logger.LogWarning($"Current DeviceId({deviceId}) mismatch with previously logged in: {storedId}, so logging out...");
            Logout();
            return false;
        }

        _logger.Log("AccessToken is valid and user is authenticated successfully, launching...");
        callback?.Invoke();
        _logActivity(ActivityNames.Launch, null);
        return true;
    }

    private async Task<User> CreateUserAsync(string deviceId, string vendorAdId)
    {
        const string NO_USER =
            "UserApi.Create() rest call returned HttpStatus.OK, but returned user data is null or it could not be deserialized.";

        using var api = UserApi();
        if (await api.CreateAsync(deviceId, vendorAdId) is { } user)
            return user;

        _saveActivity(deviceId, ActivityNames.UserCreateError, NO_USER);
        throw new UserCreationException(NO_USER);
    }

    private async Task OpenSessionAsync(string deviceId, User user)
    {
        var created =
            $"User creation is successful, now acquiring tokens for user (deviceId: {user.DeviceId}, name: {user.Username})";
        _logger.Log(created);
        _saveActivity(deviceId, ActivityNames.SuccessfulUserCreation, created);

        SaveTokenResponse(await _authServer.AuthenticateAsync(user.DeviceId));
        SaveUser(user);
        _saveActivity(deviceId, ActivityNames.SuccessfulKeycloakAuthentication, "AuthServer authentication is successful");
    }

    private void GiveUpTokens(string what, Exception error)
    {
        _logger.LogError($"{what}: {error.Message}");

        // Being offline says nothing about the session: it may well be good once the server can be reached.
        if (error is not (HttpRequestException or OperationCanceledException))
            Logout();
    }
}
