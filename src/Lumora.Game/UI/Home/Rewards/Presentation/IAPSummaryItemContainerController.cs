using static OrvexStudio.OrvexLibs.IAPWalletItemInfo;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// The summary of one offer: its first item large, the others in a row below, under a banner and a shower of confetti.
/// </summary>
public sealed class IAPSummaryItemContainerController : Canvas
{
    private const float FADE_SECONDS = 0.25f;

    private readonly IAPSummaryItemController[] _items;
    private readonly Element _fanfare;

    public IAPSummaryItemContainerController(IAPCatalogItemInfo offer)
    {
        // In front of the borrowed displays, so that an item is seen to land.
        (OverridesSorting, Order) = (true, UIOrder.ABOVE_POPUPS + 2);
        _items =
            [.. offer.WalletItemContainers.Select((item, index) => new IAPSummaryItemController(item, index == 0 ? 360 : 190))];
        _fanfare = new Element { Alpha = 0, Width = 900, Height = 190 }.With(
            new Image(Effects.Glow) { Color = Theme.Colors.Night }.Sized(2400).Pinned(Anchor.Bottom, y: -280),
            new Sunburst(1400).Pinned(Anchor.Bottom, y: -220),
            new Fitted(new Label(Strings.Shop.AllYours, Theme.Text.Banner) { Wrap = false }).Cover());
        Add(new Column(Theme.LARGE_GAP) { _fanfare, _items[0], new Row(Theme.GAP).With(_items[1..]) }.At(Anchor.Center, y: 60));
        Add(new Confetti());
    }

    /// <summary>All items play together.</summary>
    public Tween Animate(IConsumableItemsDisplayProvider? displays)
    {
        var all = new Sequence().Then(_fanfare.FadeTo(1, FADE_SECONDS)).Wait(1).Then(_fanfare.FadeTo(0, FADE_SECONDS));
        foreach (var item in _items)
            all.At(0, item.PrepareAnimationSequence(displays is null ? null : GetItemDisplay(displays, item.ItemId)));

        return all;
    }

    private static IConsumableItemDisplay? GetItemDisplay(IConsumableItemsDisplayProvider displays, WalletItemId item)
    {
        if (item == WalletItemId.Coin)
            return displays.CurrencyBarDisplay;

        if (item is >= WalletItemId.NiloBooster and <= WalletItemId.ExtraTimeBooster)
            return displays.BoosterTypeDisplayDict.GetValueOrDefault((Booster)item);

        Log.Error("IAPWalletItemInfo.WalletItemId not set in IAPSummaryItemContainerController");
        return null;
    }
}
