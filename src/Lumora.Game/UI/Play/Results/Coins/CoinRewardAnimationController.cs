/*
 * Lays out a heap of coins, lets them wobble into view one after another, then sends them to the
 * label's icon at a steady interval. PlayAnimationCoroutine drives it all: it waits for the Appear
 * sequence, then for Fly, and destroys the heap at the end. The first landing starts the label's
 * count, and each landing makes the label bounce and spawns a pooled sparkle.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Pops up a pack of coins at its centre and flies them into a coin label. It changes no wallet: the caller pays and saves first,
/// and the labels catch up as the coins land.
/// </summary>
public sealed class CoinRewardAnimationController : Element
{
    private const float COIN_SIZE = 130;
    private const float COIN_SPACING = 62;
    private const float GOLDEN_ANGLE = 2.4f;
    private const float APPEAR_SECONDS = 0.5f;
    private const float APPEAR_STAGGER = 0.05f;
    private const float FLIGHT_STAGGER = 0.15f;
    /// <summary>
    /// One swell and one shrink take 0.15 seconds, the same as FLIGHT_STAGGER, so the label's
    /// bounce for one coin ends just as the next coin lands. Change the two together.
    /// </summary>
    private const float BOUNCE_SECONDS = 0.075f;
    private const float BURST_SECONDS = 0.8f;

    private readonly NodePool<SparkleBurst> _bursts = new(() => new SparkleBurst());

    public CoinRewardAnimationController() => IsFloating = true;

    /// <summary>How many coins stand for an amount.</summary>
    public static int GetCoinRewardItemPackSize(int earnedCoinAmount) =>
        earnedCoinAmount switch { <= 3 => 3, <= 15 => 6, <= 30 => 9, _ => 12 };

    /// <summary>
    /// An amount of 20 is shown by 9 coins, and even an amount of 0 by 3.
    /// </summary>
    public IEnumerator<Wait> PlayAnimationCoroutine(int earnedCoinAmount, CurrencyDisplayController currencyDisplayController)
    {
        var coins = Enumerable.Range(0, GetCoinRewardItemPackSize(earnedCoinAmount)).Select(CreateCoin).ToList();
        var pack = Add(new Element("Pack").With(coins));
        try
        {
            yield return Appear(coins);
            yield return Fly(coins, currencyDisplayController).On(pack);
        }
        finally
        {
            // In a finally block, so that the coins also go when the animation throws or its
            // enumerator is disposed midway.
            pack.Destroy();
        }
    }

    /// <summary>The coins lie as a sunflower's seeds do, which makes a round heap of any number.</summary>
    private static FlyingCoin CreateCoin(int index)
    {
        var (sine, cosine) = MathF.SinCos(index * GOLDEN_ANGLE);
        // The root makes the radius grow ever more slowly, which keeps the heap evenly dense: coin
        // 0 lies about 44 units from the centre and coin 11 about 210.
        var place = new Vector2(cosine, sine) * COIN_SPACING * MathF.Sqrt(index + 0.5f);
        return new FlyingCoin(COIN_SIZE) { Alpha = 0, LocalScale = Vector2.Zero }.Pinned(Anchor.Center, place.X, place.Y);
    }

    private static Sequence Appear(List<FlyingCoin> coins)
    {
        var all = new Sequence();
        foreach (var (index, coin) in coins.Index())
        {
            // Three linear steps make up the wobble, and InOutQuad is then laid over it as a
            // whole. With 12 coins the last begins at 0.55 seconds and is done at 1.05.
            var wobble = new Sequence();
            foreach (var scale in (ReadOnlySpan<float>)[1.2f, 0.8f, 1])
                wobble.Then(coin.ScaleTo(scale, APPEAR_SECONDS / 3).Eased(Ease.Linear));

            all.At(index * APPEAR_STAGGER, wobble.Eased(Ease.InOutQuad));
            all.At(index * APPEAR_STAGGER, coin.FadeTo(1, APPEAR_SECONDS).Eased(Ease.Linear));
        }
        return all;
    }

    private Sequence Fly(List<FlyingCoin> coins, CurrencyDisplayController display)
    {
        // For 12 coins this is 11 * 0.15 + 0.25 + 0.075 = 1.975 seconds.
        var countSeconds = (coins.Count - 1) * FLIGHT_STAGGER + FlyingCoin.FLIGHT_SECONDS + BOUNCE_SECONDS;
        var all = new Sequence();
        foreach (var (index, coin) in coins.Index())
        {
            all.At(index * FLIGHT_STAGGER, coin.FlyTo(display.CoinIconTransform, Land)
                .Then(display.Node.ScaleTo(1.1f, BOUNCE_SECONDS).Eased(Ease.Linear))
                .Then(display.Node.ScaleTo(1, BOUNCE_SECONDS).Eased(Ease.Linear))
                .Call(() => Sparkle(display.CoinIconTransform.Position)));

            void Land()
            {
                // Hidden rather than destroyed, since the pack still owns the coin and removes it
                // at the end.
                coin.Enabled = false;
                if (index == 0)
                    CurrencyDisplayController.RefreshWithAnimation(countSeconds);
            }
        }
        return all;
    }

    private void Sparkle(Vector2 position)
    {
        // Spawned under this element and not the pack, because the last sparkle starts just as the
        // pack is about to be destroyed.
        var burst = _bursts.Spawn(this);
        burst.Position = position;
        burst.Emitter.Play();
        Tween.After(BURST_SECONDS, () => _bursts.Despawn(burst));
    }
}
