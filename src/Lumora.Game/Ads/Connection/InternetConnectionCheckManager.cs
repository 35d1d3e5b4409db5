namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The internet gate. It is off unless the remote configuration switches it on; then a player who is past a new player's grace
/// needs a network to play chapters. It only answers and raises events: the screens decide what follows.
/// </summary>
public sealed class InternetConnectionCheckManager : SingletonComponent<InternetConnectionCheckManager>
{
    public static readonly AppEvent OnInternetConnectionLost = new();
    public static readonly AppEvent OnInternetConnectionRestored = new();

    private bool _wasReachable = true;

    public bool IsGamePlayable => !IsInternetConnectionCheckingEnabled() || IsInternetReachable();

    private Timer CheckTimer => field ??= Node.Attach<Timer>();

    public static bool IsInternetConnectionCheckingEnabled() =>
        RemoteConfigController.InterstitialNormalCap.Value.IsInternetCheckConnectionEnabled
        && InterstitialShowStatusController.IsFirstLaunchRelatedInterstitialAllowed();

    public bool IsInternetReachable() => App.Current.Services.Get<IReachability>().IsReachable;

    /// <summary>A device that is already offline counts as losing its connection at the first check.</summary>
    public void StartInternetConnectionControl()
    {
        if (!IsInternetConnectionCheckingEnabled())
            return;

        _wasReachable = true;
        CheckTimer.StartTimer(
            RemoteConfigController.InterstitialNormalCap.Value.InternetConnectionCheckInterval, CheckInternetConnection);
    }

    public void StopInternetConnectionControl() => CheckTimer.StopTimer();

    private void CheckInternetConnection()
    {
        if (IsInternetReachable() == _wasReachable)
            return;

        _wasReachable = !_wasReachable;
        Log.Info(_wasReachable ? "Internet connection restored" : "Internet connection lost");
        (_wasReachable ? OnInternetConnectionRestored : OnInternetConnectionLost).Raise();
    }
}
