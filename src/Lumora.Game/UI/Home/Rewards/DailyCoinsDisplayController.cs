/*
 * Keeps the shop's daily coins card in step with the allowance and handles a claim. Init decides
 * whether the card is visible, and OnFrame redraws it whenever the remaining cooldown differs from
 * the value last drawn. A press on the button runs ClaimAsync, which plays the advert, claims the
 * coins, starts their flight to the coin bar and redraws the card.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop's card of the <see cref="DailyCoinsAllowance"/>: an advert button that turns into a timer.</summary>
public sealed class DailyCoinsDisplayController : Component
{
    private readonly CoinFlightOverlay _flight;
    private readonly IConsumableItemDisplay _coinBar;
    private readonly CurrencyDisplayController _coinLabel;
    /// <summary>
    /// The cooldown in seconds as last drawn. OnFrame compares against it, so the card is redrawn
    /// when the number changes and not on each frame.
    /// </summary>
    private long _shownTimeLeft;

    /// <param name="coinBar">Where the coins fly to.</param>
    public DailyCoinsDisplayController(CoinFlightOverlay flight, ConsumableItemDisplay coinBar)
    {
        (_flight, _coinBar) = (flight, coinBar);
        _coinLabel = coinBar.Attach(new CurrencyDisplayController(coinBar.QuantityText, coinBar.IconRectTransform));
        View.Attach(this);
        View.Button.OnClick(ClaimAsync);
    }

    public DailyCoinsView View { get; } = new();

    public void Init()
    {
        View.IsActive = DailyCoinsAllowance.IsOffered;
        if (View.IsActive)
            UpdateUI();
    }

    protected override void OnFrame()
    {
        if (_shownTimeLeft != DailyCoinsAllowance.TimeLeftToCooldown)
            UpdateUI();
    }

    private void UpdateUI()
    {
        // Renewing comes first, so that the time and the claims read below already reflect a
        // renewed allowance.
        DailyCoinsAllowance.Renew();
        _shownTimeLeft = DailyCoinsAllowance.TimeLeftToCooldown;
        View.Show(DailyCoinsAllowance.CoinsPerClaim, DailyCoinsAllowance.ClaimsLeft, TimeSpan.FromSeconds(_shownTimeLeft));
    }

    private async Task ClaimAsync()
    {
        using var busy = Busy.Block();
        // The allowance is checked first, so no advert plays when there is nothing to claim.
        if (!DailyCoinsAllowance.CanClaim
            || await AdManagerWrapper.Instance.ShowRewardedAdAsync() != AdManager.RewardedAdResult.Rewarded)
            return;

        // The labels count up from the amount they were last refreshed to.
        CurrencyDisplayController.Refresh();
        await DailyCoinsAllowance.ClaimAsync();
        // Not awaited: the card is redrawn and the input block released while the coins are still
        // flying.
        _ = StartRoutine(FlyCoinsCoroutine());
        UpdateUI();
        AnalyticsManager.LogAdEvent(AdParameterEventType.RewardedShop);
    }

    private IEnumerator<Wait> FlyCoinsCoroutine()
    {
        // Raises the coin bar for the flight; the finally block puts it back even if the coroutine
        // is disposed midway.
        _coinBar.ArrangeSortingToDrawOnTop();
        try
        {
            yield return Wait.For(_flight.PlayCoroutine(DailyCoinsAllowance.CoinsPerClaim, _coinLabel));
        }
        finally
        {
            _coinBar.ArrangeSortingToDrawOnDefault();
        }
    }
}
