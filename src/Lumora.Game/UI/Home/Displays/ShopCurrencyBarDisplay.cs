namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop's coin bar. It shows what it is told, and does not follow the wallet by itself.</summary>
public sealed class ShopCurrencyBarDisplay() : ConsumableItemDisplay(new CounterPill(Icons.Coin, width: 260))
{
    public override void SyncQuantityWithData() => UpdateQuantity((int)Wallet.Instance.Coin.Value);
}
