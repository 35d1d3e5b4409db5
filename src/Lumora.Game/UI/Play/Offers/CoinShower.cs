namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The player's coins in the corner of the screen, and the shower of coins that flies there from the veiled middle.
/// </summary>
public sealed class CoinShower : Element
{
    private readonly CoinFlightOverlay _flight;
    private readonly CoinPill _coins = new();
    private readonly Row _corner;

    /// <param name="besideCoins">Other displays, which stand before the coins.</param>
    public CoinShower(Color veil, params IEnumerable<Element> besideCoins)
    {
        this.Cover();
        _flight = Add(new CoinFlightOverlay(veil));
        _corner = Add(new Row(Theme.GAP).With([.. besideCoins, _coins]).At(Anchor.TopLeft, Theme.SCREEN_MARGIN, -Theme.SCREEN_MARGIN));
    }

    /// <summary>
    /// Whether the coins in the corner show. Over a screen whose own bar shows the coins, a second balance would only stand in
    /// its way; the shower then flies to that one.
    /// </summary>
    public bool ShowsCoins
    {
        get => _corner.IsActive;
        set => _corner.IsActive = value;
    }

    /// <summary>Shows coins arriving that have been paid and saved already.</summary>
    public async Task PlayAsync(int amount)
    {
        var target = ShowsCoins ? _coins.Controller : CurrencyDisplayController.FirstOnShow ?? _coins.Controller;
        await Routine.Start(_flight.PlayCoroutine(amount, target));
    }
}
