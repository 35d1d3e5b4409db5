namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Flies one coin from a button into a coin bar that it shows for the occasion. It changes no wallet.</summary>
public sealed class CurrencyRewardAnimationController : Element
{
    private const float FLIGHT_SECONDS = 0.5f;
    private const float BOUNCE_SECONDS = 0.2f;
    private const float LINGER_SECONDS = 0.5f;

    private readonly Image _coin;

    /// <summary>It covers its parent, with the bar in the top left corner.</summary>
    public CurrencyRewardAnimationController()
    {
        this.Cover();
        CurrencyBarDisplay = Add(
            new CurrencyBarDisplay().At(Anchor.TopLeft, Theme.SCREEN_MARGIN, -Theme.SCREEN_MARGIN).Inactive());
        _coin = Add(new Image(Icons.Coin) { IsFloating = true }.Sized(Theme.ICON).Inactive());
    }

    public CurrencyBarDisplay CurrencyBarDisplay { get; }

    /// <param name="start">The button's coin, which seems to leave it.</param>
    public async Task PlayCurrencyRewardAnimationAsync(Element start, int previousCurrencyAmount)
    {
        var target = CurrencyBarDisplay.Icon;
        UpdateCurrencyBarDisplay(previousCurrencyAmount);
        CurrencyBarDisplay.IsActive = _coin.IsActive = true;
        (_coin.Position, start.Alpha) = (start.Position, 0);

        var trail = MovableObjectTrailEffectController.Follow(_coin);
        await _coin.MoveTo(target.Position, FLIGHT_SECONDS);
        trail.Release();
        _coin.IsActive = false;

        await target.ScaleTo(1.2f, BOUNCE_SECONDS).Eased(Ease.OutBack);
        CurrencyBarDisplay.SyncQuantityWithData();
        await target.ScaleTo(1, BOUNCE_SECONDS).Eased(Ease.OutBack);
        await Clock.Delay(LINGER_SECONDS);
        (CurrencyBarDisplay.IsActive, start.Alpha) = (false, 1);
    }

    public void UpdateCurrencyBarDisplay(int currencyAmount) => CurrencyBarDisplay.UpdateQuantity(currencyAmount);
}
