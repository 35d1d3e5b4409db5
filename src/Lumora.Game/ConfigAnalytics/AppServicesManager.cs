namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Starts the layer that analytics, crash reports and remote configuration stand on.</summary>
public sealed class AppServicesManager : SingletonComponent<AppServicesManager>
{
    public static readonly AppEvent Initialized = new();

    private static readonly AppLocal<IAppServices?> s_appInstance = new(() => null);

    /// <summary>Null until the start has succeeded.</summary>
    public static IAppServices? AppInstance => s_appInstance.Value;

    /// <summary>
    /// Never throws: after a failure the game runs without analytics, on the defaults of its remote parameters.
    /// </summary>
    public static async Task InitAsync()
    {
        try
        {
            var services = App.Current.Services.Get<IAppServices>();
            var status = await services.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Log.Error($"AppServicesManager --> InitAsync() --> Could not resolve the dependencies: {status}");
                return;
            }

            s_appInstance.Value = services;
            services.ReportUncaughtExceptionsAsFatal = true;
            Initialized.Raise();
        }
        catch (Exception exception)
        {
            Log.Error($"AppServicesManager --> InitAsync() --> {exception}");
        }
    }

    protected override void OnCreate() => _ = InstanceExists;
}
