namespace OrvexStudio.MobileGames.Lumora;

/// <summary>An interstitial after every so many failures, continue offers and ways out of a chapter, all on one count.</summary>
public sealed class LevelFailInterstitialAdController : InterstitialAdController
{
    protected override int MomentsPerInterstitial => LevelEndCaps.LevelFailCountPerInterstitial;

    public Task HandleTimedModeLevelFailAsync() => CountMomentAsync();

    public Task HandleHomeReturnAsync(HomeLayoutReturnReason reason) => CountIfAsync(reason switch
    {
        HomeLayoutReturnReason.Retry => LevelEndCaps.IsCapEnabledAfterLevelFailedForRestart,
        HomeLayoutReturnReason.Fail => LevelEndCaps.IsCapEnabledAfterLevelFailedForReturningToHomeScreen,
        _ => true,
    });

    /// <summary>An offer counts alike whether it was taken or refused.</summary>
    public Task OnOfferResultConcludedAsync(bool isOfferAccepted) =>
        CountIfAsync(LevelEndCaps.IsCapEnabledAfterLevelFailedForPlayon);

    protected override IDisposable[] SubscribeToMoments() =>
    [
        InGameLayoutController.BeforeTimedModeFailedLayoutShownAsync.Subscribe(HandleTimedModeLevelFailAsync),
        InGameLayoutController.BeforeNavigatingToHomeLayoutAsync.Subscribe(HandleHomeReturnAsync),
        OutOfTimePopupController.OfferResultConcludedAsync.Subscribe(OnOfferResultConcludedAsync),
        RunOutOfSlotsPopupController.OfferResultConcludedAsync.Subscribe(OnOfferResultConcludedAsync),
    ];

    private Task CountIfAsync(bool counts) => counts ? CountMomentAsync() : Task.CompletedTask;
}
