using OrvexApiClient;

namespace OrvexApi;

/// <summary>Runs the login with this device's ids.</summary>
internal sealed class AuthProcessor(ApiUtil api, AttributionHelper attribution, Action onAuthenticatedCallback)
{
    public async Task AuthenticateAsync() =>
        await EnsureAuthenticationAsync(await attribution.GetCachedOrFetchAdIdAsync(), await attribution.GetAdIdAsync());

    public async Task EnsureAuthenticationAsync(string deviceId, string vendorId)
    {
        await api.Authentication.EnsureAuthenticatedWithRetry(deviceId, vendorId, callback: onAuthenticatedCallback);
        api.Logger.Log($"Authenticated : {api.Authentication.Authenticated}");
    }
}
