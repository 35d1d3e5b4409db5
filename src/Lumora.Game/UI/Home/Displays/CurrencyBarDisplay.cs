using System.Globalization;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A plain coin bar that shows what it is told.</summary>
public sealed class CurrencyBarDisplay() : CounterPill(Icons.Coin, CoinPill.WIDTH)
{
    public Element CurrencyIconRectTransform => Icon;

    public Element IconRectTransform => Icon;

    public void UpdateQuantity(int currencyAmount) => Label.Text = currencyAmount.ToString(CultureInfo.InvariantCulture);

    public void SyncQuantityWithData() => UpdateQuantity((int)Wallet.Instance.Coin.Value);
}
