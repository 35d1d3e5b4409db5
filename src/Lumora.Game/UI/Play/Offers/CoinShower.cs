namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The player's coins in the corner of the screen, and the shower of coins that flies there from the veiled middle.
/// </summary>
public sealed class CoinShower : Element
{
    private readonly CoinFlightOverlay _flight;
    private readonly CoinPill _coins = new();

    /// <param name="besideCoins">Other displays, which stand before the coins.</param>
    public CoinShower(Color veil, params IEnumerable<Element> besideCoins)
    {
        this.Cover();
        _flight = Add(new CoinFlightOverlay(veil));
        Add(new Row(Theme.GAP).With([.. besideCoins, _coins]).At(Anchor.TopLeft, Theme.SCREEN_MARGIN, -Theme.SCREEN_MARGIN));
    }

    /// <summary>Shows coins arriving that have been paid and saved already.</summary>
    public async Task PlayAsync(int amount) => await Routine.Start(_flight.PlayCoroutine(amount, _coins.Controller));
}
