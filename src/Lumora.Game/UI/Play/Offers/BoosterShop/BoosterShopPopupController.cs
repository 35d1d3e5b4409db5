namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Sells a pack of a booster that has run out, in the ways that its remote entry allows.</summary>
[Screen(UIControllerId.BoosterShopPopup)]
public sealed class BoosterShopPopupController : PricedOfferPopup<BoosterShopPopupView, bool>, IIAPOfferResultListener
{
    private BoosterConfigInfo _boosterConfigInfo = new();

    /// <summary>It outlasts a closing, even for another booster, until it has earned a pack.</summary>
    private int _rewardedWatchCount;

    /// <summary>Where coins are not taken, one advert is enough.</summary>
    private bool AreAdvertsCounted => _boosterConfigInfo.CoinEnabled;

    /// <returns>False, however it was closed: the stock tells what was bought.</returns>
    public Task<bool> ShowAsync(BoosterInfoAsset boosterInfoAsset)
    {
        var offer = _boosterConfigInfo = boosterInfoAsset.Booster.GetBoosterConfigInfo();
        View.ShowPack(boosterInfoAsset, offer.Amount);
        View.ShowPrice(offer.CoinCount);
        (View.Coins.IsActive, View.Advert.IsActive) = (offer.CoinEnabled, offer.RewardedEnabled);
        View.Shop.IsActive = !offer.CoinEnabled && !offer.RewardedEnabled;
        View.Advert.Interactable = !AreAdvertsCounted || _rewardedWatchCount < offer.RewardedCount;
        ShowAdvertCount();
        return AskAsync();
    }

    public void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo) => Hide();

    public void OnPurchaseFailed(Product product, string failureDescription) { }

    public override void OnBackButtonSignalReceived()
    {
        if (!IsActing)
            Hide();
    }

    protected override void OnCreate()
    {
        BindChoice(View.Coins, BuyWithCoinsAsync);
        BindChoice(View.Advert, EarnWithAdvertAsync);
        BindChoice(View.Shop, () => ShopPopupController.VisitAsync(isLastObjectFocusing: false));
        Bind(View.Close, Hide);
        Bind(View.Backdrop, Hide);
    }

    private void Hide()
    {
        UIAudio.GenericBack.Play();
        Answer(false);
    }

    private void AddPack() =>
        BoosterManager.Instance.GetBoosterController(_boosterConfigInfo.Booster).Quantity.Value += _boosterConfigInfo.Amount;

    private void ShowAdvertCount() =>
        View.Advert.WithAmount(AreAdvertsCounted ? $"({_rewardedWatchCount}/{_boosterConfigInfo.RewardedCount})" : null);

    private async Task BuyWithCoinsAsync()
    {
        if (await TryPayAsync(_boosterConfigInfo.CoinCount, AddPack))
            Hide();
    }

    private async Task EarnWithAdvertAsync()
    {
        if (!await WatchAdvertAsync() || (AreAdvertsCounted && !CountAdvert()))
            return;

        AddPack();
        await SaveWalletAsync();
        Hide();
    }

    /// <returns>Whether that was the last one that the pack needs.</returns>
    private bool CountAdvert()
    {
        _rewardedWatchCount++;
        ShowAdvertCount();
        if (_rewardedWatchCount < _boosterConfigInfo.RewardedCount)
            return false;

        _rewardedWatchCount = 0;
        return true;
    }
}
