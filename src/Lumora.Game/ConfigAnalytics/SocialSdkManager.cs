namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Reports an app activation to the social service at the start, and whenever the game comes back from a pause.
/// </summary>
public sealed class SocialSdkManager : Component
{
    /// <summary>Raised after each attempt to initialise, with whether it succeeded.</summary>
    public static readonly AppEvent<bool> SocialSdkInitAttempted = new();

    private static readonly AppLocal<bool> s_isAppActivatedOnce = new(() => false);

    private bool _wasPaused;

    private static ISocialService Service => App.Current.Services.Get<ISocialService>();

    public static Task InitAsync() => s_isAppActivatedOnce.Value ? Task.CompletedTask : ActivateOrInitAsync();

    public static Task<bool> SocialSdkInitAsync()
    {
        var completion = new TaskCompletionSource<bool>();
        SocialSdkInit(completion);
        return completion.Task;
    }

    public static void SocialSdkInit(TaskCompletionSource<bool>? completion = null) =>
        Service.Initialize(() =>
        {
            bool isInitialized = Service.IsInitialized;
            if (isInitialized)
                Activate();
            else
                Log.Error("SocialSdkManager --> The social service failed to initialise.");

            completion?.TrySetResult(isInitialized);
            SocialSdkInitAttempted.Raise(isInitialized);
        });

    // Only a real return counts: a resume that follows no pause is the launch, which the start-up reports.
    protected override void OnPause(bool isPaused)
    {
        if (_wasPaused && !isPaused)
            ActivateOrInitAsync().Forget();

        _wasPaused = isPaused;
    }

    private static Task ActivateOrInitAsync()
    {
        if (!Service.IsInitialized)
            return SocialSdkInitAsync();

        Activate();
        return Task.CompletedTask;
    }

    private static void Activate()
    {
        Service.ActivateApp();
        s_isAppActivatedOnce.Value = true;
    }
}
