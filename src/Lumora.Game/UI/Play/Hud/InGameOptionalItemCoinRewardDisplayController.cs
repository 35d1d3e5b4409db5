/*
 * Turns each earned coin into a queued entry that already carries the total to show when it lands.
 * One routine, ShowCoroutine, fades the box in, launches a FlyCoroutine per entry at a fixed
 * interval, waits for the last flight and fades out. Flights overlap, and each writes its own
 * total to the label on landing. ResetToDefaults, which disabling also calls, drops whatever is
 * waiting or running.
 */
using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Shows the money box for a moment while the coins of an optional match fly into it. It only animates.</summary>
public sealed class InGameOptionalItemCoinRewardDisplayController : Component
{
    private const float SECONDS_BETWEEN_COINS = 0.25f;
    private const float FLIGHT_SECONDS = 0.5f;

    private readonly Queue<(int AmountOnLanding, Vector2 Start)> _waitingCoins = new();
    private readonly NodePool<Image> _coins = new(() => new Image(Icons.Coin).Sized(Theme.SMALL_ICON));
    private readonly Element _flights = new();
    private Routine? _showing;

    public InGameOptionalItemCoinRewardDisplayController() => View = new Element("Money box") { Panel, _flights, this };

    public Element View { get; }

    public CounterPill Panel { get; } = new(Icons.MoneyBox, width: 230) { Alpha = 0 };

    public bool IsActive => _showing is { IsRunning: true };

    /// <summary>
    /// With 10 coins and 3 earned, the entries land as 11, 12 and 13. While the box is already
    /// showing, the new coins only join the queue and the label is not set back to
    /// initialCoinAmount.
    /// </summary>
    public void QueueCurrencyRewardAnimationCoroutine(int initialCoinAmount, int earnedAmount, Vector2 animationStartPosition)
    {
        // Kept in the panel's space, since the camera may move before a coin's turn comes.
        for (var coin = 1; coin <= earnedAmount; coin++)
            _waitingCoins.Enqueue((initialCoinAmount + coin, _flights.ToLocal(animationStartPosition)));
        if (!IsActive)
            _showing = StartRoutine(ShowCoroutine(initialCoinAmount));
    }

    public void ResetToDefaults()
    {
        StopRoutines();
        _waitingCoins.Clear();
        // A fade still running would overwrite the alpha set next.
        Panel.KillTweens();
        Panel.Alpha = 0;
    }

    protected override void OnDisable() => ResetToDefaults();

    private IEnumerator<Wait> ShowCoroutine(int initialCoinAmount)
    {
        ShowAmount(initialCoinAmount);
        // Coins queued during the closing wait or the fade-out start no routine of their own,
        // since IsActive is still true, so the queue is checked again before ending.
        do
        {
            yield return Panel.FadeTo(1, 0.1f).Eased(Ease.Linear);
            while (_waitingCoins.TryDequeue(out var coin))
            {
                StartRoutine(FlyCoroutine(coin.AmountOnLanding, coin.Start));
                yield return Wait.Seconds(SECONDS_BETWEEN_COINS);
            }

            // The last coin left SECONDS_BETWEEN_COINS ago, so it lands 0.25 s before the fade-out
            // begins.
            yield return Wait.Seconds(FLIGHT_SECONDS);
            yield return Panel.FadeTo(0, 0.2f).Eased(Ease.Linear);
        }
        while (_waitingCoins.Count > 0);
    }

    private IEnumerator<Wait> FlyCoroutine(int amountOnLanding, Vector2 start)
    {
        var target = _flights.ToLocal(Panel.Icon.Position);
        var coin = _coins.Spawn(_flights);
        coin.LocalPosition = start;
        var trail = MovableObjectTrailEffectController.Follow(coin);
        try
        {
            // Across runs on an eased curve and down on a linear one, which bends the path: at t =
            // 0.5 the coin has covered 75% of the width but half of the height.
            yield return Tween.Value(0, 1, FLIGHT_SECONDS, t =>
                coin.LocalPosition = Vector2.Lerp(start, target, new Vector2(Ease.OutQuad.Evaluate(t), t)))
                .Eased(Ease.Linear).On(coin);
        }
        finally
        {
            _coins.Despawn(coin);
            trail.Release();
        }

        ShowAmount(amountOnLanding);
        new Sequence().Then(Panel.Icon.ScaleTo(1.1f, 0.1f)).Then(Panel.Icon.ScaleTo(1, 0.1f));
    }

    private void ShowAmount(int amount) => Panel.Label.Text = amount.ToString(CultureInfo.InvariantCulture);
}
