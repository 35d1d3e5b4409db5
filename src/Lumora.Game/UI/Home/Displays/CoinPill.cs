namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The player's coins, on a pill that is refreshed together with all others on show.</summary>
public sealed class CoinPill : CounterPill
{
    public const float WIDTH = 300;

    public CoinPill(bool hasPlus = false, float width = WIDTH) : base(Icons.Coin, width, hasPlus) =>
        Controller = Attach(new CurrencyDisplayController(Label, Icon));

    public CurrencyDisplayController Controller { get; }
}
