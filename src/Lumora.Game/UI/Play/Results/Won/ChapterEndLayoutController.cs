/*
 * Init sets the clean-up and the photograph and decides whether an advert is offered; it has to
 * run before the screen is entered. Entering slides the reward and buttons in and then pours the
 * money box into the reward on display. Either button goes through PayAsync, which pays first and
 * animates afterwards, and then returns home. The _isPaid flag, reset by Init, keeps a visit to
 * one payment.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Celebrates a won chapter, pays its reward together with the money box, and leads home.</summary>
[Screen(UIControllerId.ChapterEndLayout)]
public sealed class ChapterEndLayoutController : ResultLayoutBase<ChapterEndLayoutView>
{
    private const float SLIDE_SECONDS = 0.3f;
    private const float PAUSE_AFTER_ADVERT = 0.5f;
    private const float SHADE_ALPHA = 0.85f;
    private const float SHADE_SECONDS = 0.25f;
    private const float PAUSE_AFTER_PAYMENT = 1;

    private bool _isPaid;

    private static LevelWinRemoteConfigParameters Prizes => WinReward.Prizes;

    private static int CoinsInTheMoneyBox => ChapterSaveData.DataContainer.CoinsInTheMoneyBox;

    public void Init(ChapterManager chapterManager, Func<HomeLayoutReturnReason, Task> continueCallbackAsync)
    {
        (CleanUpAsync, _isPaid) = (continueCallbackAsync, false);
        View.Photo.Show(chapterManager.ChapterInfoAsset);
        // Settled here once: an advert that becomes ready later does not bring the button up.
        View.Advert.IsActive = Prizes.RewardedAdEnabled
            && LocalSaveData.DataContainer.TutorialSettingsData.IsNiloBoosterTutorialCompleted
            && AdManager.Instance.IsRewardedAdReady;
    }

    protected override void OnCreate()
    {
        Bind(View.Continue, OnContinueButtonTappedAsync);
        Bind(View.Advert, OnRewardedAdButtonTappedAsync);
    }

    protected override async Task OnUIEnterAsync()
    {
        await base.OnUIEnterAsync();
        View.Continue.WithCoins($"{Prizes.NormalCoins}");
        View.Advert.WithCoins($"+{Prizes.RewardedAdCoins}");
        View.ShowMoneyBox(CoinsInTheMoneyBox);
        View.ShowReward(Prizes.NormalCoins);

        // Held to the end of the method, so that the buttons stay blocked until the money box has
        // been poured out.
        using var busy = Busy.Block();
        await ResultView.SlideIn([View.Reward, View.Continue, View.Advert], SLIDE_SECONDS);
        await StartRoutine(View.MoneyBoxFlight.PlayCurrencyRewardAnimationCoroutine(CoinsInTheMoneyBox, Prizes.NormalCoins));
    }

    private async Task OnContinueButtonTappedAsync()
    {
        using var busy = Busy.Block();
        // The whole sum is paid, but the size of the coin pack follows the money box alone. With a
        // prize of 20 and 7 in the box, 27 are paid and 6 coins fly; an empty box still sends 3.
        await PayAsync(Prizes.NormalCoins + CoinsInTheMoneyBox, coinsShown: CoinsInTheMoneyBox, animationStartDelay: 0);
        await ReturnToHomeLayoutAsync(HomeLayoutReturnReason.Success);
    }

    private async Task OnRewardedAdButtonTappedAsync()
    {
        using var busy = Busy.Block();
        // Without the advert's reward nothing is paid and _isPaid stays false, so the player can
        // still choose Continue.
        if (!await WatchRewardedAdAsync())
            return;

        // The advert's prize replaces the normal one rather than adding to it, and here the pack
        // stands for the whole sum.
        var reward = Prizes.RewardedAdCoins + CoinsInTheMoneyBox;
        await PayAsync(reward, coinsShown: reward, PAUSE_AFTER_ADVERT);
        await ReturnToHomeLayoutAsync(HomeLayoutReturnReason.Success);
    }

    /// <summary>Pays once a visit, even if the way home fails and a button is clicked again.</summary>
    private async Task PayAsync(int reward, int coinsShown, float animationStartDelay)
    {
        if (_isPaid)
            return;

        // Set before the first await, so that a second call cannot pay while the first is under
        // way. It stays set if the payment throws, and later calls skip the animation too.
        _isPaid = true;
        View.ShowReward(reward);
        await WinReward.PayAsync(reward);

        await Clock.Delay(animationStartDelay);
        await View.PaymentShade.FadeTo(SHADE_ALPHA, SHADE_SECONDS).Eased(Ease.Linear);
        // Runs while the shade is up, and is awaited so that the shade lifts after the last coin.
        await StartRoutine(View.Payment.PlayAnimationCoroutine(coinsShown, View.Coins.Controller));
        await View.PaymentShade.FadeTo(0, SHADE_SECONDS).Eased(Ease.Linear);
        await Clock.Delay(PAUSE_AFTER_PAYMENT);
    }
}
