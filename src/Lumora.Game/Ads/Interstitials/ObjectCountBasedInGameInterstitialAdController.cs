/*
 * Counts matches by watching the saved total of found items, and asks the base class for a break
 * when enough have been counted.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>An advert break after every so many matches.</summary>
public sealed class ObjectCountBasedInGameInterstitialAdController : InGameInterstitialAdController
{
    private long _lastSeenTotal;

    protected override int MomentsPerInterstitial =>
        RemoteConfigController.InterstitialNormalCap.Value.CollectedObjectCountPerInterstitial;

    private static long FoundTotal => StatisticsSaveData.DataContainer.Global.TotalNumberOfCollectibleItemsCollected;

    public override void StartInterstitialAdLoop()
    {
        // Items found before the loop started must not count as a match.
        _lastSeenTotal = FoundTotal;
        base.StartInterstitialAdLoop();
    }

    public async Task HandleItemCollectedAsync()
    {
        // If the total rises from 30 to 33 and three events follow, only the first counts. Nothing
        // counts once the chapter is cleared.
        if (ObjectsLeft == 0 || FoundTotal == _lastSeenTotal)
            return;

        _lastSeenTotal = FoundTotal;
        if (!CountMoment())
            return;

        Log.Info("showing ads...");
        await ShowInterstitialAsync();
    }

    protected override IDisposable[] SubscribeToMoments() =>
        [ChapterManager.CollectibleItemCollectedAnimationsFinishedAsync.Subscribe(HandleItemCollectedAsync)];
}
