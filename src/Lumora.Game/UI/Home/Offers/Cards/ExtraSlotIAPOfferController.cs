namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Offers a rack slot for good. Its card is hidden for a showing in which no slot can be had this way.</summary>
public sealed class ExtraSlotIAPOfferController(Element card) : IAPOfferControllerBase
{
    private static bool CanOfferASlot =>
        UIManager.FindUI<InGameLayoutController>()?.View.Rack is { AreAllSlotsUnlocked: false } rack
        && RemoteConfigController.ExtraSlotsParameters.Value.GetExtraSlotInfo(rack.SlotNumberToBeUnlocked)
            is not { CanOpenWithIap: false };

    protected override void OnEnable()
    {
        card.IsActive = CanOfferASlot;
        if (card.IsActive)
            base.OnEnable();
    }

    protected override void OnPurchaseSucceeded() => AnalyticsManager.LogIAPEvent("extra_slot", isFailed: false);
}
