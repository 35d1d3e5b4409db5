namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A screen that ends a chapter. It plays the music softly, and has the play screen clean up on its way out.</summary>
public abstract class ResultLayoutBase<TView> : LayoutBase<TView> where TView : ResultView, new()
{
    private float _playListMasterVolume;

    /// <summary>The play screen's clean-up, which unloads the chapter.</summary>
    protected Func<HomeLayoutReturnReason, Task> CleanUpAsync { get; set; } = null!;

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        _playListMasterVolume = Mixer.Current.MusicVolume;
        Mixer.Current.MusicVolume /= 2;
        View.Background.Sprite = SnapshotCameraController.Instance.TakeSnapshot();
    }

    protected override Task OnUIExitAsync()
    {
        Mixer.Current.MusicVolume = _playListMasterVolume;
        return base.OnUIExitAsync();
    }

    protected async Task ReturnToHomeLayoutAsync(HomeLayoutReturnReason reason)
    {
        using var busy = Busy.ShowIfSlow();
        await CleanUpAsync(reason);
        await ShowHomeAsync();
    }

    /// <summary>The home screen's music takes over from the chapter's.</summary>
    protected async Task ShowHomeAsync()
    {
        var home = await UIManager.RequireUIAsync<HomeLayoutController>();
        await home.InitAsync();
        await NavigateToAsync(home);
    }

    /// <returns>Whether the player has earned the advert's reward.</returns>
    protected static async Task<bool> WatchRewardedAdAsync()
    {
        if (await AdManagerWrapper.Instance.ShowRewardedAdAsync() != AdManager.RewardedAdResult.Rewarded)
            return false;

        InterstitialAdManager.Instance.HandleRewardedVideoWatched();
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedLevelEnd);
        return true;
    }
}
