/*
 * Runs a countdown routine for as long as the loop's subscription lives; disposing of that
 * subscription stops the routine.
 */
using R3;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>An advert break after every so many seconds of play.</summary>
public sealed class TimeBasedInGameInterstitialAdController : InGameInterstitialAdController
{
    protected override int MomentsPerInterstitial => 1;

    protected override IDisposable[] SubscribeToMoments() => [Disposable.Create(StartRoutine(CountDownCoroutine()).Stop)];

    private IEnumerator<Wait> CountDownCoroutine()
    {
        while (true)
        {
            yield return Wait.Seconds(RemoteConfigController.InterstitialNormalCap.Value.InterstitialCapDurationNormalInSecond);
            // Waits for the whole break, so the next countdown starts only after it has ended.
            yield return Wait.For(ShowInterstitialAsync());
        }
    }
}
