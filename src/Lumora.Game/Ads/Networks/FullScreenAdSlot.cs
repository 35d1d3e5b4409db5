using static OrvexStudio.OrvexLibs.AdManager;

namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Keeps one interstitial or rewarded unit loaded, and turns the events of a showing into exactly one result. An advert that
/// closes with no reward, as every interstitial does, ends as <see cref="RewardedAdResult.Cancelled"/>.
/// </summary>
internal sealed class FullScreenAdSlot
{
    private readonly IFullScreenAd _ad;
    private readonly Component _owner;
    private readonly AdLoader _loader;
    private Action<RewardedAdResult>? _completion;

    public FullScreenAdSlot(IFullScreenAd ad, AdFormat format, string unitId, Component owner)
    {
        (_ad, _owner) = (ad, owner);
        _loader = new AdLoader(owner, format, unitId, ad.Load);
        _loader.Watch(ad);
        ad.LoadFailed += _ => Complete(RewardedAdResult.FailedToLoad);
        ad.Displayed += () => AudioMuteStateSetter?.Invoke(true);
        ad.RewardEarned += () => Complete(RewardedAdResult.Rewarded);
        ad.DisplayFailed += OnDisplayFailed;
        ad.Closed += OnClosed;
    }

    public Action<bool>? AudioMuteStateSetter { get; init; }

    /// <summary>For a network whose reward may come just after the close: how long to wait for it.</summary>
    public float RewardGraceSeconds { get; init; }

    public bool IsReady => _completion is null && _ad.IsReady;

    public void Load() => _loader.Load();

    /// <summary>False, with a load requested and no result to come, when there is nothing to show.</summary>
    public bool TryShow(Action<RewardedAdResult> completion)
    {
        if (!IsReady)
        {
            Load();
            return false;
        }

        _completion = completion;
        _ad.Show();
        return true;
    }

    private void OnDisplayFailed(string error)
    {
        Log.Warning($"{_loader.Name} failed to open full screen content with error : {error}");
        AudioMuteStateSetter?.Invoke(false);
        LoadNextAndComplete(RewardedAdResult.FailedToDisplay);
    }

    private void OnClosed()
    {
        Log.Info($"{_loader.Name} full screen content closed.");
        AudioMuteStateSetter?.Invoke(false);
        if (_completion is not null && RewardGraceSeconds > 0)
            _owner.StartRoutine(AwaitLateRewardCoroutine());
        else
            LoadNextAndComplete(RewardedAdResult.Cancelled);
    }

    private IEnumerator<Wait> AwaitLateRewardCoroutine()
    {
        yield return Wait.UnscaledSeconds(RewardGraceSeconds);
        LoadNextAndComplete(RewardedAdResult.Cancelled);
    }

    private void LoadNextAndComplete(RewardedAdResult result)
    {
        Load();
        Complete(result);
    }

    private void Complete(RewardedAdResult result)
    {
        // Forgotten first: whoever hears the result may show the next advert at once.
        var completion = _completion;
        _completion = null;
        completion?.Invoke(result);
    }
}
