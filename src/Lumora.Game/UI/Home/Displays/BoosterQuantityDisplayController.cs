/*
 * Shows one booster's stock by reading it from the wallet when asked to sync. If the wallet has no
 * stock for the type, an error is logged and the old number stays.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The stock of one booster, on a small pill.</summary>
public sealed class BoosterQuantityDisplayController(Booster boosterType, Sprite icon)
    : ConsumableItemDisplay(new CounterPill(icon, width: 176))
{
    public Booster BoosterType => boosterType;

    public Element BoosterIconRectTransform => IconRectTransform;

    public override void SyncQuantityWithData()
    {
        if (Wallet.Instance.StockOf(boosterType) is { } stock)
            UpdateQuantity((int)stock.Value);
        else
            Log.Error("Booster type not set in BoosterQuantityDisplayController");
    }
}
