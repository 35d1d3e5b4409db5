namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Gives coins for an advert during play.</summary>
public sealed class InGameCoinOfferButtonController() : InGameOfferButtonControllerBase(Icons.CoinPack2)
{
    private const float START_DELAY_SECONDS = 0.1f;
    private const float LINGER_SECONDS = 1;

    /// <summary>Lives and coins, which show over the play screen only while the reward arrives.</summary>
    public CoinShower CoinShower { get; } = new CoinShower(Color.White, new LifePill()).Inactive();

    public async Task GiveRewardAndPlayRewardAnimationAsync(float animationStartDelay, int rewardAmount)
    {
        // Shown first, so that its label starts from the old amount.
        CoinShower.IsActive = true;
        try
        {
            Wallet.Instance.Coin.Value += rewardAmount;
            await WalletSaveData.SaveAsync();
            AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedGameplayCoin);

            await Clock.Delay(animationStartDelay);
            await CoinShower.PlayAsync(rewardAmount);
            await Clock.Delay(LINGER_SECONDS);
        }
        finally
        {
            CoinShower.IsActive = false;
        }
    }

    protected override Terms ReadTerms(GamePlayRemoteConfigParameters parameters)
    {
        var offer = parameters.GamePlayCoinOfferConfig;
        return new(offer.GamePlayCoinOfferEnabled, offer.GamePlayCoinOfferValue, offer.GamePlayCoinOfferStartLevel,
            offer.GamePlayCoinOfferRewardedCount);
    }

    protected override Task GiveRewardAsync(int amount) => GiveRewardAndPlayRewardAnimationAsync(START_DELAY_SECONDS, amount);
}
