namespace OrvexStudio.OrvexLibs;

/// <summary>Loads one advert unit, and after each failure tries again: in 2 seconds, then 4, and so on up to 64.</summary>
internal sealed class AdLoader(Component owner, string unitId, Action request)
{
    private const int MAX_RETRY_EXPONENT = 6;

    private int _retryAttempt;
    private Routine? _retry;
    private bool _isLoading;

    public void Watch(IAd ad)
    {
        ad.Loaded += Reset;
        ad.LoadFailed += OnLoadFailed;
    }

    /// <summary>Does nothing while a load is in flight.</summary>
    public void Load()
    {
        if (_isLoading)
            return;

        _retry?.Stop();
        _isLoading = true;
        try
        {
            request();
        }
        catch (Exception exception)
        {
            _isLoading = false;
            Log.Warning($"Requesting the advert {unitId} failed --> {exception}");
        }
    }

    public void Reset()
    {
        _retry?.Stop();
        _retryAttempt = 0;
        _isLoading = false;
    }

    private void OnLoadFailed(string error)
    {
        Log.Warning($"The advert {unitId} failed to load with error : {error}");
        _isLoading = false;
        _retryAttempt = Math.Min(_retryAttempt + 1, MAX_RETRY_EXPONENT);
        _retry = owner.StartRoutine(RetryCoroutine());
    }

    private IEnumerator<Wait> RetryCoroutine()
    {
        yield return Wait.UnscaledSeconds(1 << _retryAttempt);
        Load();
    }
}
