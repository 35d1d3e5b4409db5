namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Shows an interstitial at every so many moments of one kind, while its loop runs.</summary>
public abstract class InterstitialAdController : Component
{
    private IDisposable[]? _subscriptions;
    private AdCounter _counter;

    public IInterstitialShowStatusInfoProvider? InterstitialShowStatusInfoProvider { get; private set; }

    public bool IsLoopRunning => _subscriptions is not null;

    protected static InterstitialLevelEndCapRemoteConfigParameters LevelEndCaps => RemoteConfigController.LevelEndInterstitialCap;

    /// <summary>How many moments lie between two adverts.</summary>
    protected abstract int MomentsPerInterstitial { get; }

    /// <summary>The first chapters are free of interstitials. A rule that cannot be applied lets the advert through.</summary>
    public static bool ShouldShowInterstitialAd()
    {
        const string SOURCE = "InterstitialAdController --> CheckIfPassesForFirstLevelCheck() -->";
        var caps = RemoteConfigController.InterstitialNormalCap.Value;
        if (!caps.InterstitialFirstLevelEnabled)
            return true;

        try
        {
            var playOrder = ChapterListInfoAsset.Current.ChapterInfoAssets.Select(asset => asset.Chapter).ToList();
            if (caps.InterstitialCapFirstLevel > playOrder.Count - 1)
            {
                Log.Error($"{SOURCE} InterstitialCapFirstLevel is invalid!");
                return true;
            }

            if (caps.InterstitialCapFirstLevel < 2)
                Log.Info($"{SOURCE} InterstitialCapFirstLevel is less than 2!");

            int chapterNumber = playOrder.IndexOf(LocalSaveData.DataContainer.UsageStatisticsData.LastChapterPlayed) + 1;
            return chapterNumber >= Math.Max(caps.InterstitialCapFirstLevel, 2);
        }
        catch (Exception exception)
        {
            Log.Error($"InterstitialAdController --> ShouldShowInterstitialAdAsync() --> {exception}");
            return true;
        }
    }

    public void Init(IInterstitialShowStatusInfoProvider showStatusInfoProvider)
    {
        InterstitialShowStatusInfoProvider = showStatusInfoProvider;
        _counter = new AdCounter(MomentsPerInterstitial);
    }

    public void ResetToDefaults() => _counter.Reset();

    public virtual void StartInterstitialAdLoop() => _subscriptions ??= SubscribeToMoments();

    public void StopInterstitialAdLoop()
    {
        foreach (var subscription in _subscriptions ?? [])
            subscription.Dispose();

        _subscriptions = null;
    }

    protected static Task ShowInterstitialAdAsync() => AdManagerWrapper.Instance.ShowInterstitialAsync();

    protected abstract IDisposable[] SubscribeToMoments();

    /// <summary>Counts a game-end moment, unless its chapter is spared, and shows the advert if that makes one due.</summary>
    protected Task CountMomentAsync() =>
        ShouldShowInterstitialAd() && CountMoment() ? ShowInterstitialAdAsync() : Task.CompletedTask;

    /// <summary>True when an advert is due; the count then starts again.</summary>
    protected bool CountMoment()
    {
        if (!_counter.Increase())
            return false;

        _counter.Reset();
        return true;
    }

    protected override void OnDestroy() => StopInterstitialAdLoop();
}
