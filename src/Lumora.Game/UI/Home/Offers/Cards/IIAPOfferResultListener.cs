namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A popup that hosts offer cards and wants to hear how their grants end.</summary>
public interface IIAPOfferResultListener
{
    /// <summary>The card's own item has been granted and presented.</summary>
    void OnPurchaseConfirmed(Product product, IAPCatalogItemInfo catalogItemInfo);

    /// <summary>A grant has failed, and the player has dismissed the notice.</summary>
    void OnPurchaseFailed(Product product, string failureDescription);
}
