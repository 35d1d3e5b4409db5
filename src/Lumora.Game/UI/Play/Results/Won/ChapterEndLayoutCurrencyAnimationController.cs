/*
 * Runs a count of the moved amount alongside a staggered flight of pooled coins, then bounces the
 * reward once. It changes the two numbers on the view and no saved amount.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Empties the money box into the chapter's reward, coin by coin.</summary>
public sealed class ChapterEndLayoutCurrencyAnimationController(ChapterEndLayoutView view) : Element
{
    private const int MOST_COINS = 10;
    private const float DELAY_BETWEEN_COINS = 0.1f;
    private const float BOUNCE_SECONDS = 0.1f;

    private readonly NodePool<FlyingCoin> _coins = new(() => new FlyingCoin());

    /// <summary>
    /// Runs from the first take-off to the end of a bounce after the last landing: 10 coins at 0.1
    /// seconds apart take 0.9 + 0.25 + 0.1 = 1.25 seconds.
    /// </summary>
    public static float CalculateTotalAnimationDuration(int coinCount, float delayBetweenCoins) =>
        (coinCount - 1) * delayBetweenCoins + FlyingCoin.FLIGHT_SECONDS + BOUNCE_SECONDS;

    public IEnumerator<Wait> PlayCurrencyRewardAnimationCoroutine(int coinsInMoneyBox, int baseReward)
    {
        // With nothing to move, it ends at once without a bounce.
        if (coinsInMoneyBox <= 0)
            yield break;

        // At most 10 coins fly, but the count still covers the full amount: 25 in the box sends 10
        // coins while the numbers move by 25.
        var coinCount = Math.Min(coinsInMoneyBox, MOST_COINS);
        var seconds = CalculateTotalAnimationDuration(coinCount, DELAY_BETWEEN_COINS);
        var flights = new Sequence().Then(Tween.Count(0, coinsInMoneyBox, seconds, ShowMoved).Eased(Ease.Linear));
        for (var i = 0; i < coinCount; i++)
        {
            var coin = _coins.Spawn(this);
            coin.Position = view.MoneyBoxIcon.Position;
            flights.At(i * DELAY_BETWEEN_COINS, coin.FlyTo(view.RewardIcon, () => _coins.Despawn(coin)));
        }

        yield return flights;
        yield return new Sequence().Then(view.Reward.ScaleTo(1.1f, BOUNCE_SECONDS)).Then(view.Reward.ScaleTo(1, BOUNCE_SECONDS));

        void ShowMoved(int coins)
        {
            // The two numbers keep the same sum throughout. From 25 in the box and a reward of 20,
            // 10 moved shows 15 and 30.
            view.ShowMoneyBox(coinsInMoneyBox - coins);
            view.ShowReward(baseReward + coins);
        }
    }
}
