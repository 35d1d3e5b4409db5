namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop over another screen. Each time it closes, it may offer coins for an advert.</summary>
[Screen(UIControllerId.ShopPopup)]
public sealed class ShopPopupController : AnsweringPopup<ShopPopupView, bool>
{
    private readonly ShopController _shopController;

    public ShopPopupController() => _shopController = new ShopController(View.Shop);

    /// <inheritdoc cref="ShowAsync"/>
    public static async Task VisitAsync(bool isLastObjectFocusing) =>
        await (await UIManager.RequireUIAsync<ShopPopupController>()).ShowAsync(isLastObjectFocusing);

    /// <summary>Completes when the shop, and the offer that may follow it, have closed.</summary>
    /// <param name="isLastObjectFocusing">Opens at the end of the list, where the coins are.</param>
    public async Task ShowAsync(bool isLastObjectFocusing)
    {
        try
        {
            _shopController.Init();
            View.Shop.List.Progress = isLastObjectFocusing ? 1 : 0;
            await AskAsync();
        }
        finally
        {
            _shopController.ResetToDefaults();
        }

        await OfferCoinsAsync();
        CurrencyDisplayController.Refresh();
    }

    public override void OnBackButtonSignalReceived() => BackOut();

    protected override void OnCreate()
    {
        View.Close.Sound = null;
        View.Close.Clicked += BackOut;
        View.Backdrop.Clicked += BackOut;
        _shopController.IAPAnimationStarted += () => SetActivationStateAsync(false).Forget();
        _shopController.IAPAnimationCompleted += () => SetActivationStateAsync(true).Forget();
    }

    private static async Task OfferCoinsAsync()
    {
        var terms = RemoteConfigController.AppParameters.Value.ShopReturnRemoteConfigParameters;
        if (terms.ShopReturnRewardedEnable && AdManager.Instance.IsRewardedAdReady)
            await (await UIManager.RequireUIAsync<CoinRewardPopupController>()).ShowAfterShopReturnAsync();
    }
}
