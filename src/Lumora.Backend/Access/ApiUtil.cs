using Orvex.BActivityApi;
using Orvex.BActivityApi.Api;
using Orvex.BConfigApi;
using Orvex.BConfigApi.Api;
using Orvex.BCrossPromotionApi;
using Orvex.BCrossPromotionApi.Api;
using Orvex.BLeaderboardApi;
using Orvex.BLeaderboardApi.Api;
using Orvex.BLevelApi;
using Orvex.BLevelApi.Api;
using Orvex.BProfileApi;
using Orvex.BProfileApi.Api;
using Orvex.BTournamentApi;
using Orvex.BTournamentApi.Api;
using Orvex.BUserApi;
using Orvex.BUserApi.Api;
using Orvex.BWalletApi;
using Orvex.BWalletApi.Api;

namespace OrvexApiClient;

/// <summary>
/// The way to every service. Each factory makes a new endpoint object, for the caller to dispose, that carries the game id
/// and the access token stored at that moment.
/// </summary>
public sealed class ApiUtil
{
    private ApiUtil(BackendOptions options)
    {
        Options = options;
        Authentication = new Authentication(options, LogActivity, SaveActivity);
    }

    public BackendOptions Options { get; }

    public Authentication Authentication { get; }

    public string GameId => Options.GameId;

    public Func<string> TokenProvider => Authentication.TokenProvider;

    /// <summary>The host's logger, behind the mask that shortens this session's device ids.</summary>
    public ILogger Logger => Authentication.Logger;

    /// <summary>
    /// Opens the backend, and makes its addresses the ones that fresh configurations start from. Sends nothing.
    /// </summary>
    public static ApiUtil Init(BackendOptions options)
    {
        Require(options.GameId, "gameId");
        Require(options.DataDirectory, "dataDirectory");
        ServiceAddresses.Default = options.Addresses;
        return new ApiUtil(options);
    }

    public Dictionary<string, string> GetApiKeyPrefix() => Authentication.GetApiKeyPrefix();

    public UserRestControllerApi UserApi() => new(Signed<UserService>());
    public UserTagRestControllerApi UserTagApi() => new(Signed<UserService>());
    public ProfileRestControllerApi ProfileApi() => new(Signed<ProfileService>());
    public WalletRestControllerApi WalletApi() => new(Signed<WalletService>());
    public ProgressLogRestControllerV2Api ProgressLogApi() => new(Signed<LevelService>());
    public CrossPromotionRestControllerV2Api CrossPromotionApi() => new(Signed<CrossPromotionService>());
    public TournamentRestControllerApi TournamentApi() => new(Signed<TournamentService>());
    public ActivityRestControllerApi ActivityApi() => new(Signed<ActivityService>());
    public GameConfigRestControllerApi GameConfigApi() => new(Authentication.Configure<ConfigService>(accessToken: null));
    public BuildInfoRestControllerApi BuildInfoApi() => new(Signed<ConfigService>());
    public ProfilerLogRestControllerApi ProfilerApi() => new(Signed<ConfigService>());
    public LeaderboardRestControllerApi LeaderboardApi() => new(Signed<LeaderboardService>());
    public RankingRestControllerApi RankingApi() => new(Signed<LeaderboardService>());
    public ScoreRestControllerApi ScoresApi() => new(Signed<LeaderboardService>());

    /// <summary>Starts recording an activity of the user. The service requires data, so one without is never sent.</summary>
    public void LogActivity(string name, string? data) =>
        StartActivity(api => api.CreateAsync(name, data!), $"Exception occurred while logging {name} activity/event");

    /// <summary>Starts recording an activity of a device.</summary>
    public void SaveActivity(string deviceId, string name, string data) => StartActivity(
        api => api.SaveAsync(deviceId, name, data),
        $"Exception occured while logging {name} activity/event of {DeviceIdMask.Shorten(deviceId)}");

    /// <summary>The address of the tournament notifications. It carries the access token, so it must not be logged.</summary>
    public string TournamentApiWebSocketUrl()
    {
        var address = new WebRequestPathBuilder($"wss://{IDefaults.TournamentNotificationApiUrl(Options.Addresses)}", "/ws");
        address.AddQueryParameters(new() { { "token", Authentication.AccessToken }, { "gameId", GameId } });
        return address.GetFullUri();
    }

    public NotificationSocket WebSocketClient() => new(new Uri(TournamentApiWebSocketUrl()));

    private static void Require(string? value, string name)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException($"{name} cannot be null or empty", name);
    }

    private Configuration<TService> Signed<TService>() where TService : IService =>
        Authentication.Configure<TService>(TokenProvider());

    // Activities must never fail or delay the login: one that cannot be started is logged, one that fails later is lost.
    private void StartActivity(Func<ActivityRestControllerApi, Task> send, string failure)
    {
        try
        {
            _ = SendQuietlyAsync(ActivityApi());
        }
        catch (Exception error)
        {
            Logger.LogError($"{failure}: {error.Message}");
        }

        async Task SendQuietlyAsync(ActivityRestControllerApi api)
        {
            using (api)
                await send(api).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
