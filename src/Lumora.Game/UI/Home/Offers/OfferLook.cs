using System.Globalization;
using static OrvexStudio.OrvexLibs.IAPCatalogItemInfo;
using static OrvexStudio.OrvexLibs.IAPWalletItemInfo;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>How the things in an offer are pictured and counted, wherever they are shown.</summary>
public static class OfferLook
{
    /// <summary>Shown when a grant ends without giving anything, whether it was cancelled or went wrong.</summary>
    public static InformationPopupInfoAsset PurchaseFailed { get; } =
        new(LocalizedString.Empty, Strings.Shop.NotCompleted, Strings.Common.Ok);

    public static SpriteName IconOf(WalletItemId item) => item switch
    {
        WalletItemId.NiloBooster => Icons.NiloBooster,
        WalletItemId.ShineBooster => Icons.ShineBooster,
        WalletItemId.UndoBooster => Icons.UndoBooster,
        WalletItemId.ExtraTimeBooster => Icons.ExtraTimeBooster,
        WalletItemId.ExtraSlot => Icons.ExtraSlot,
        WalletItemId.NoAds or WalletItemId.NoAdsTimed => Icons.NoAdverts,
        _ => Icons.Coin,
    };

    /// <summary>More coins make a grander heap.</summary>
    public static SpriteName HeapOf(int coins) => coins switch
    {
        < 1000 => Icons.CoinPack1,
        < 2000 => Icons.CoinPack2,
        < 5000 => Icons.CoinPack3,
        < 10_000 => Icons.CoinPack4,
        < 15_000 => Icons.CoinPack5,
        _ => Icons.CoinPack6,
    };

    public static SpriteName PictureOf(WalletItemInfoContainer item) =>
        item.ItemId == WalletItemId.Coin ? HeapOf(item.AmountToAdd) : IconOf(item.ItemId);

    public static LocalizedString AmountOf(WalletItemInfoContainer item) => item switch
    {
        { WalletItemAmountRemoteConfigKeyInfo: null } => Strings.Grant.ForGood,
        { ConsumableUnit: ConsumableUnit.Day } => Strings.Grant.Days.With("count", item.AmountToAddRaw),
        { ConsumableUnit: ConsumableUnit.Hour } => Strings.Grant.Hours.With("count", item.AmountToAddRaw),
        _ => Strings.Shop.Amount.With("count", item.AmountToAdd),
    };

    /// <summary>Thousands are written "1k" or "1.5k".</summary>
    public static string Shorten(int amount) =>
        amount > 999 ? string.Create(CultureInfo.InvariantCulture, $"{amount / 1000f:0.#}k") : $"{amount}";
}
