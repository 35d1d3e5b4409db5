/*
 * Listens for the navigation home and passes won chapters to the base class, which keeps the count
 * and shows the advert when one is due.
 */
namespace OrvexStudio.MobileGames.Lumora;

/// <summary>An interstitial on every so many ways home from a won chapter.</summary>
public sealed class HomeReturnInterstitialAdController : InterstitialAdController
{
    protected override int MomentsPerInterstitial => LevelEndCaps.ReturningHomeScreenCountPerInterstitial;

    /// <summary>
    /// Other reasons leave the count untouched, and the cap is read again at each return.
    /// </summary>
    public Task HandleHomeReturnAsync(HomeLayoutReturnReason reason) =>
        reason == HomeLayoutReturnReason.Success && LevelEndCaps.IsCapEnabledForReturningHomeScreen
            ? CountMomentAsync()
            : Task.CompletedTask;

    protected override IDisposable[] SubscribeToMoments() =>
        [InGameLayoutController.BeforeNavigatingToHomeLayoutAsync.Subscribe(HandleHomeReturnAsync)];
}
