namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Announces an interstitial, with a few coins for sitting through it and more for a rewarded advert instead. It stays open after
/// its answer, until it has paid or is hidden; whether an interstitial plays is the caller's business.
/// </summary>
[Screen(UIControllerId.AdBreakPopup)]
public sealed class AdBreakPopupController : PopupBase<AdBreakPopupView>
{
    private TaskCompletionSource<AdBreakAdType>? _choice;
    private Routine? _countdown;
    private AdBreakRewardedButtonController? _chosen;

    /// <summary>
    /// A whole break: the choice, then the caller's interstitial if it wants one, then the coins that were earned.
    /// </summary>
    public static async Task TakeBreakAsync(int objectsLeft, Func<AdBreakAdType, Task> showInterstitialIfDue)
    {
        var popup = await UIManager.RequireUIAsync<AdBreakPopupController>();
        var choice = await popup.ShowAsync(objectsLeft);
        using var busy = Busy.Block();
        try
        {
            await showInterstitialIfDue(choice);
        }
        finally
        {
            await popup.GiveRewardAndPlayAnimationAsync();
        }
    }

    /// <param name="objectsLeft">Not shown.</param>
    public Task<AdBreakAdType> ShowAsync(int objectsLeft)
    {
        View.GetMore.Init(InGameCurrencyManager.AdBreakRewardedRewardAmount);
        View.Continue.Init(
            InGameCurrencyManager.AdBreakInterstitialRewardAmount,
            RemoteConfigController.InterstitialNormalCap.Value.AdBreakInterstitialCountdown);

        var choice = _choice = new TaskCompletionSource<AdBreakAdType>();
        _chosen = null;
        OpenAsync().Forget();
        _countdown = StartRoutine(View.Continue.PlayCountingAnimationCoroutine(OnContinueButtonTapped));
        return choice.Task;
    }

    /// <summary>Pays what the chosen button showed, if it earned anything, and closes.</summary>
    public Task GiveRewardAndPlayAnimationAsync() =>
        _chosen is { } button
            ? GiveRewardAndPlayAnimationAsync(button.CoinAmount, button.CurrencyRewardRectTransform)
            : CloseAsync();

    public async Task GiveRewardAndPlayAnimationAsync(int rewardAmount, Element currencyAnimationStart)
    {
        using var busy = Busy.Block();
        _chosen = null;
        try
        {
            var previous = InGameCurrencyManager.CurrencyInWallet;
            Wallet.Instance.Coin.Value += rewardAmount;
            await WalletSaveData.SaveAsync();
            await View.CoinFlight.PlayCurrencyRewardAnimationAsync(currencyAnimationStart, previous);
        }
        finally
        {
            await CloseAsync();
        }
    }

    public void Hide()
    {
        StopListening()?.SetResult(AdBreakAdType.None);
        CloseAsync().Forget();
    }

    public void StopCountingCoroutine() => _countdown?.Stop();

    protected override void OnCreate()
    {
        View.Continue.Button.Clicked += OnContinueButtonTapped;
        View.GetMore.Button.OnClick(OnGetMoreButtonTappedAsync);
    }

    /// <summary>Takes the pending choice, so that only the first click or the countdown's end gets it.</summary>
    private TaskCompletionSource<AdBreakAdType>? StopListening()
    {
        StopCountingCoroutine();
        return Interlocked.Exchange(ref _choice, null);
    }

    private void OnContinueButtonTapped()
    {
        if (StopListening() is not { } choice)
            return;

        _chosen = View.Continue;
        choice.SetResult(AdBreakAdType.Interstitial);
    }

    private async Task OnGetMoreButtonTappedAsync()
    {
        if (StopListening() is not { } choice)
            return;

        try
        {
            if (await AdManagerWrapper.Instance.ShowRewardedAdAsync() == AdManager.RewardedAdResult.Rewarded)
                _chosen = View.GetMore;
        }
        finally
        {
            choice.SetResult(_chosen is null ? AdBreakAdType.None : AdBreakAdType.RewardedVideo);
        }
    }
}
