using Lumora.Platform;
using R3;
using static OrvexStudio.MobileGames.Lumora.BoosterManager;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One booster's button. It spends the stock that it shows, and opens the booster's shop when there is none.</summary>
public sealed class BoosterButtonController(
    ChapterManager chapterManager, BoosterControllerBase boosterController, bool overrideButtonModeAsRewarded) : Component
{
    /// <summary>Raised after every tap that tried to use the booster, whatever came of it.</summary>
    public static readonly AppEvent<BoosterButtonController, ActivationResult> ButtonTapped = new();

    /// <summary>Raised when the shop that a button opened has closed.</summary>
    public static readonly AppEvent<BoosterButtonController> AddButtonTapped = new();

    /// <summary>Raised when a button's advert is over, whether it paid or not.</summary>
    public static readonly AppEvent<BoosterButtonController> RewardedAdButtonTapped = new();

    private const float ENABLED_BUTTON_ALPHA = 1;
    private const float DISABLED_BUTTON_ALPHA = 0.5f;
    private const float DOUBLE_CLICK_SECONDS = 0.5f;

    public enum ButtonMode { Use, Add, RewardedAd }

    public BoosterButtonView View { get; } = new(boosterController.BoosterInfoAsset);

    /// <summary>Holds the button's place in the row while its node is off.</summary>
    public Element Socket { get; } = BoosterButtonView.CreateSocket(boosterController.BoosterInfoAsset);

    public BoosterControllerBase BoosterController => boosterController;
    public BoosterInfoAsset BoosterInfoAsset => boosterController.BoosterInfoAsset;

    /// <summary>
    /// Whether this is the booster to offer for an advert. The mode does not follow it: the booster's shop has an advert.
    /// </summary>
    public bool OverrideButtonModeAsRewarded => overrideButtonModeAsRewarded;

    /// <summary>Whether it can be clicked. Whether it shows is up to its node.</summary>
    public bool IsActive
    {
        get => View.Interactable;
        set => (View.Interactable, View.Alpha) = (value, value ? ENABLED_BUTTON_ALPHA : DISABLED_BUTTON_ALPHA);
    }

    /// <summary>Lifts it out of a tutorial's or a reminder's dimming.</summary>
    public bool IsFocused
    {
        get => View.OverridesSorting;
        set => View.OverridesSorting = value;
    }

    public ButtonMode CurrentButtonMode
    {
        get;
        set
        {
            field = value;
            View.Quantity.IsActive = value == ButtonMode.Use;
            View.AddUsageIcon.IsActive = value == ButtonMode.Add;
            View.RewardedAdIcon.IsActive = value == ButtonMode.RewardedAd;
        }
    }

    /// <summary>The use that the booster's tutorial asks for costs nothing, and so needs no stock.</summary>
    private bool IsFree => !boosterController.IsTutorialCompleted;

    protected override void OnCreate()
    {
        Own(Clock.Observe(() => (boosterController.Quantity.Value, IsFree)).Subscribe(_ => UpdateBoosterQuantityDisplay()));
        View.Button.OnClick(OnBoosterButtonTappedAsync);
    }

    protected override void OnEnable() => Socket.Alpha = 0;

    protected override void OnDisable() => Socket.Alpha = 1;

    private void UpdateBoosterQuantityDisplay()
    {
        var quantity = boosterController.Quantity.Value;
        CurrentButtonMode = IsFree || quantity > 0 ? ButtonMode.Use : ButtonMode.Add;
        if (IsFree)
            View.Quantity.Label.Localized = Strings.Common.Free;
        else
            View.Quantity.Show(quantity);
    }

    private async Task OnBoosterButtonTappedAsync()
    {
        if (!chapterManager.IsPlaying)
            return;

        App.Current.Services.Get<IHaptics>().Play(HapticPattern.LightImpact);
        var action = CurrentButtonMode switch
        {
            ButtonMode.Use => UseAsync(),
            ButtonMode.Add => OpenShopAsync(),
            _ => EarnByAdvertAsync(),
        };

        // Some boosters are done at once, and the second half of a double click would spend another.
        await Task.WhenAll(action, Clock.DelayUnscaled(DOUBLE_CLICK_SECONDS));
    }

    private async Task UseAsync()
    {
        using var busy = Busy.Block();
        var result = await BoosterManager.Instance.ActivateBoosterAsync(chapterManager.Chapter, BoosterInfoAsset.Booster, IsFree);
        switch (result)
        {
            case ActivationResult.Succeeded:
                AnalyticsManager.LogEvent(BoosterInfoAsset.StandardModeUsedTotalEvent);
                chapterManager.ResetInterstitialCapIfAllowedForBoosterUsage();
                break;
            case ActivationResult.Inconclusive:
                AnalyticsManager.LogEvent(BoosterInfoAsset.StandardModeUseFailedTotalEvent);
                await new InformationPopupInfoAsset(
                        BoosterInfoAsset.Name, BoosterInfoAsset.InconclusiveMessage, Strings.Common.Ok)
                    .ShowAsync(shownAction: busy.Dispose);
                break;
            default:
                Log.Info($"OnBoosterButtonTapped() --> Activation Result: {result}");
                break;
        }

        busy.Dispose();
        ButtonTapped.Raise(this, result);
    }

    private async Task OpenShopAsync()
    {
        UIAudio.GenericClick.Play();
        using (chapterManager.InGameLayoutController.CountdownDisplayController.Hold())
            await (await UIManager.RequireUIAsync<BoosterShopPopupController>()).ShowAsync(BoosterInfoAsset);

        AnalyticsManager.LogEvent(BoosterInfoAsset.PlusShopTotalEvent);
        AddButtonTapped.Raise(this);
    }

    private async Task EarnByAdvertAsync()
    {
        UIAudio.GenericClick.Play();
        using (chapterManager.InGameLayoutController.CountdownDisplayController.Hold())
        using (Busy.Block())
        {
            if (await AdManagerWrapper.Instance.ShowRewardedAdAsync() == AdManager.RewardedAdResult.Rewarded)
                await GiveRewardAsync();
        }

        RewardedAdButtonTapped.Raise(this);
    }

    /// <summary>Saved before it is shown, so that a kill cannot take back what was earned.</summary>
    private async Task GiveRewardAsync()
    {
        chapterManager.ResetInterstitialCapIfAllowed();
        boosterController.Quantity.Value++;
        StatisticsSaveData.GetChapterData(chapterManager.Chapter).NumberOfRewardedAdsWatched++;
        await Task.WhenAll(WalletSaveData.SaveAsync(), StatisticsSaveData.SaveAsync());
        AnalyticsManager.LogEvent(BoosterInfoAsset.RewardedTotalEvent);
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedBoosterTotal);
        var presenter = await UIManager.RequireUIAsync<IAPAnimationPopupController>();
        await presenter.ShowBoosterEarnedAnimationAsync(
            BoosterInfoAsset, Node.LocalScale, View.Button.Position, showQuantity: false);
    }
}
