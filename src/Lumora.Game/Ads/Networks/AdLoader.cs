namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Loads one advert unit, and after each failure tries again: in 2 seconds, then 4, and so on up to 64. A retry waits while the
/// player's consent is withdrawn.
/// </summary>
internal sealed class AdLoader(Component owner, AdFormat format, string unitId, Action request)
{
    private const int MAX_RETRY_EXPONENT = 6;

    private int _retryAttempt;
    private Routine? _retry;
    private bool _isLoading;

    /// <summary>What the log calls this advert.</summary>
    public string Name { get; } = format == AdFormat.Banner ? "Banner view" : $"{format} ad";

    public void Watch(IAd ad)
    {
        ad.Loaded += OnLoaded;
        ad.Paid += impression => Log.Info($"{Name} paid {impression.Revenue} USD.");
        ad.LoadFailed += OnLoadFailed;
    }

    /// <summary>Does nothing while a load is in flight.</summary>
    public void Load()
    {
        if (_isLoading)
            return;

        _retry?.Stop();
        _isLoading = true;
        Log.Info($"Loading {format.ToString().ToLowerInvariant()} ad.");
        try
        {
            request();
        }
        catch (Exception exception)
        {
            _isLoading = false;
            Log.Warning($"Request{format}Ad() --> {exception}");
        }
    }

    public void Reset()
    {
        _retry?.Stop();
        _retryAttempt = 0;
        _isLoading = false;
    }

    private void OnLoaded()
    {
        Log.Info($"{Name} loaded{(format == AdFormat.Banner ? " an ad" : "")} with response : {unitId}");
        Reset();
    }

    private void OnLoadFailed(string error)
    {
        Log.Warning($"{Name} failed to load an ad with error : {error} ({unitId})");
        _isLoading = false;
        _retryAttempt = Math.Min(_retryAttempt + 1, MAX_RETRY_EXPONENT);
        _retry = owner.StartRoutine(RetryCoroutine());
    }

    private IEnumerator<Wait> RetryCoroutine()
    {
        yield return Wait.UnscaledSeconds(1 << _retryAttempt);
        while (OrvexGdprManager.AreAdsRefused)
            yield return Wait.NextFrame;
        Load();
    }
}
