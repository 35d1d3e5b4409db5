using Orvex.BLevelApi.Model;
using OrvexApiClient;

namespace OrvexApi;

/// <summary>
/// The older way in, for a host without the SDK's scene object. It logs in with the attribution provider's own device id,
/// and reports levels whether or not the login has completed.
/// </summary>
public sealed class OrvexApiClientController
{
    private const int DEVICE_ID_READS = 12;

    private readonly ApiUtil _api;
    private readonly AttributionHelper _attribution;

    public OrvexApiClientController(BackendOptions options, IDevice device)
    {
        _api = ApiUtil.Init(options);
        _attribution = new AttributionHelper(device, _api.Logger, options.Time);
    }

    public event Action? OnOrvexApiAuthenticated;

    /// <summary>Opens the backend and starts the login, which nothing need wait for.</summary>
    public static (OrvexApiClientController Controller, Task Login) Init(BackendOptions options, IDevice device)
    {
        var controller = new OrvexApiClientController(options, device);
        return (controller, controller.Authenticate());
    }

    public async Task Authenticate() =>
        await EnsureAuthenticationAsync(await PrepareAttributionAdIdAsync(), await _attribution.GetAdIdAsync());

    public Task EnsureAuthenticationAsync(string deviceId, string vendorId)
    {
        _api.Logger.Log($"Device id : {DeviceIdMask.Shorten(deviceId)}");
        return new AuthProcessor(_api, _attribution, HandleOrvexApiAuthenticated).EnsureAuthenticationAsync(deviceId, vendorId);
    }

    /// <summary>The device id. It shares its preference with the SDK's, so whichever ran first has decided it.</summary>
    public Task<string> PrepareAttributionAdIdAsync() =>
        _attribution.GetCachedOrFetchIdAsync(GetAdIdAsync, DEVICE_ID_READS);

    /// <summary>One read of the provider's own device id, which is not the advertising id.</summary>
    public Task<string> GetAdIdAsync() => _attribution.GetAttributionIdAsync();

    public Task<InstallSource?> GetAttributionAsync() => _attribution.GetAttributionAsync();

    public Task<(string Network, string Campaign, string TrackerName)> GetNetworkInfos() => _attribution.GetNetworkInfos();

    /// <summary>Reports a completed level. Chapters and stages are reported alike.</summary>
    public async Task SendLevelCompleteEvent(int levelNo, bool isChapter)
    {
        if (await new ProgressProcessor(_api, _attribution).SendData(levelNo, ProgressLog.LevelTypeEnum.TYPE1) is { } response)
            _api.Logger.Log($"SendLevelCompleteEventAsync result : {response}");
    }

    private void HandleOrvexApiAuthenticated() => OnOrvexApiAuthenticated?.Invoke();
}
