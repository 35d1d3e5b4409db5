/*
 * Counts a win once the last collecting animations have finished, and hands the advert's task back
 * to that event, while the base class decides whether one is due.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>An interstitial after every so many chapters won.</summary>
public sealed class LevelSuccessInterstitialAdController : InterstitialAdController
{
    protected override int MomentsPerInterstitial => LevelEndCaps.LevelSuccessCountPerInterstitial;

    public Task HandleLevelWinAsync() => CountMomentAsync();

    protected override IDisposable[] SubscribeToMoments() =>
        [ChapterManager.AllCollectibleItemsCollectedAnimationsFinishedAsync.Subscribe(HandleLevelWinAsync)];
}
