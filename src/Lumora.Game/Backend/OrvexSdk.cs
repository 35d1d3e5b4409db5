using Lumora.Platform;
using Orvex.Client;
using OrvexApi;
using OrvexApiClient;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The game's one way to its backend. It outlives its scene and logs the player in while the game goes on; nothing waits
/// for it. Without a game id in the settings it has no services and sends nothing, so callers write
/// <c>OrvexSdk.Instance?.LevelProgress?.…</c>.
/// </summary>
public sealed class OrvexSdk : Component
{
    private static readonly AppLocal<OrvexSdk?> s_instance = new();

    public static OrvexSdk? Instance => s_instance.Value;

    public AuthService? Authentication { get; private set; }

    public ProgressService? LevelProgress { get; private set; }

    public LoggerService? Logger { get; private set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        Node.SetParent(App.Current.Scenes.Persistent.Root);

        var settings = App.Current.Services.Get<LumoraSettings>().Backend;
        if (settings.IsEnabled)
            CreateServices(settings);
        else
            Log.Info("GameId is required but was not set."); // No error: playing offline is the default.
    }

    protected override void OnFirstFrame()
    {
        if (Authentication is not null)
            LogInAsync(Authentication).Forget();
    }

    private static async Task LogInAsync(AuthService authentication)
    {
        try
        {
            await authentication.AuthenticateAsync();
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // The login has logged why it gave up, and being offline is no fault of the program.
        }
    }

    private void CreateServices(BackendSettings settings)
    {
        var app = App.Current;
        var addresses = new ServiceAddresses(settings.BaseAddress, settings.Services);
        var options = new BackendOptions(settings.GameId, app.DataDir, addresses);
        var api = ApiUtil.Init(options with { Logger = new OrvexLogger(), Time = Clock.Calendar });
        var device = new SdkDevice(app.Services.Get<IPreferences>(), app.Services.Get<IAttributionService>());
        var attribution = new AttributionHelper(device, api.Logger, Clock.Calendar);

        Authentication = new AuthService(api, attribution);
        LevelProgress = new ProgressService(api, Authentication, attribution);
        Logger = new LoggerService(api, Authentication);
    }
}
