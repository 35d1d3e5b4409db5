/*
 * Builds the offers as static fields and gathers them in Items, the catalog in which IAPManager
 * looks up a product id unless it is given another. Offer does the building: it turns a name, the
 * contents and an optional coin price into wallet containers, remote keys and event names. Static
 * fields are initialized from top to bottom, so Items has to stay below the offers; above them it
 * would collect nulls and fail while indexing.
 */
using static OrvexStudio.OrvexLibs.IAPCatalogItemInfo;
using static OrvexStudio.OrvexLibs.WalletItems;

namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Every offer of the game. An offer's name is its product id and its analytics flag; its remote keys are "name_item_amount" and,
/// for one that is bought with coins, "name_cost".
/// </summary>
public static class Catalog
{
    /// <summary>
    /// The contents keep their written order, which is the order of crediting and display: here
    /// 2000 coins, then two each of the four boosters.
    /// </summary>
    public static readonly IAPCatalogItemInfo CommonBundle = Offer("common_bundle", [(Coin, 2000), .. EachBooster(2)]);
    public static readonly IAPCatalogItemInfo RareBundle = Offer("rare_bundle", [(Coin, 5000), .. EachBooster(5)]);
    public static readonly IAPCatalogItemInfo RichBundle = Offer("rich_bundle", [(Coin, 12000), .. EachBooster(12)]);

    public static readonly IAPCatalogItemInfo PileOfCoins = Offer("pile_of_coins", [(Coin, 1000)]);
    public static readonly IAPCatalogItemInfo BagOfCoins = Offer("bag_of_coins", [(Coin, 5000)]);
    public static readonly IAPCatalogItemInfo ChestOfCoins = Offer("chest_of_coins", [(Coin, 15000)]);

    /// <summary>
    /// A coin cost marks the offer as bought with coins only, so this one gives 3 for 1900 coins
    /// and does not go through a grant.
    /// </summary>
    public static readonly IAPCatalogItemInfo NiloBooster = Offer("booster_nilo", [(Nilo, 3)], coinCost: 1900);
    public static readonly IAPCatalogItemInfo ShineBooster = Offer("booster_shine", [(Shine, 3)], coinCost: 1400);
    public static readonly IAPCatalogItemInfo UndoBooster = Offer("booster_undo", [(Undo, 3)], coinCost: 900);
    public static readonly IAPCatalogItemInfo ExtraTimeBooster = Offer("booster_extra_time", [(ExtraTime, 3)], coinCost: 900);

    public static readonly IAPCatalogItemInfo NoAdsLifetime = Offer("no_ads", [(NoAds, 1)], type: ProductType.NonConsumable);
    /// <summary>
    /// Counted in hours in place of the default days: 72 × 3600 = 259200 seconds.
    /// </summary>
    public static readonly IAPCatalogItemInfo NoAds72Hours =
        Offer("no_ads_timed", [(NoAdsTimed, 72)], timeUnit: ConsumableUnit.Hour);

    public static readonly IAPCatalogItemInfo WelcomePackage = Offer("welcome_package", [(Coin, 3000), .. EachBooster(3)]);

    /// <summary>
    /// Timed ad removal counts in days here, so 1 adds 86400 seconds.
    /// </summary>
    public static readonly IAPCatalogItemInfo TripleBonus = Offer("triple_bonus", [(Coin, 1500), (Shine, 2), (NoAdsTimed, 1)]);

    public static readonly IAPCatalogItemInfo TripleValue =
        Offer("triple_value", [(Coin, 4000), (Nilo, 3), (Shine, 3), (NoAdsTimed, 3)]);

    public static readonly IAPCatalogItemInfo TripleElite =
        Offer("triple_elite", [(Coin, 10000), (Nilo, 6), (Shine, 6), (Undo, 6), (NoAdsTimed, 7)]);

    /// <summary>
    /// The product id and the keys follow the string, not the field's name.
    /// </summary>
    public static readonly IAPCatalogItemInfo LifeSaver = Offer("fail_offer", [(Coin, 2000), (Undo, 2), (Shine, 2)]);
    public static readonly IAPCatalogItemInfo PermanentExtraSlot = Offer("extra_slot", [(ExtraSlot, 1)]);

    /// <summary>
    /// An offer missing from this list cannot be granted through it: the look-up finds nothing and
    /// the grant fails as an unknown product. Product ids must differ, because indexing stops at
    /// the first repeat.
    /// </summary>
    public static readonly IAPCatalogItems Items = new(
        CommonBundle, RareBundle, RichBundle, PileOfCoins, BagOfCoins, ChestOfCoins,
        NiloBooster, ShineBooster, UndoBooster, ExtraTimeBooster, NoAdsLifetime, NoAds72Hours,
        WelcomePackage, TripleBonus, TripleValue, TripleElite, LifeSaver, PermanentExtraSlot);

    private static (IAPWalletItemInfo, int)[] EachBooster(int amount) =>
        [(Nilo, amount), (Shine, amount), (Undo, amount), (ExtraTime, amount)];

    private static IAPCatalogItemInfo Offer(
        string name,
        (IAPWalletItemInfo Item, int Amount)[] contents,
        int? coinCost = null,
        ProductType type = ProductType.Consumable,
        ConsumableUnit timeUnit = ConsumableUnit.Day)
    {
        // Only timed ad removal takes the time unit; other contents are plain quantities even in
        // the same offer. Lifetime ad removal gets no amount key, so reading its amount throws. A
        // coin price is attached to each container under one shared key.
        var containers = Array.ConvertAll(contents, content => new WalletItemInfoContainer(content.Item)
        {
            ConsumableUnit = content.Item == NoAdsTimed ? timeUnit : ConsumableUnit.Amount,
            WalletItemAmountRemoteConfigKeyInfo =
                content.Item == NoAds ? null : new($"{name}_{KeyNameOf(content.Item)}_amount", content.Amount),
            WalletInGameCurrencyCostRemoteConfigKeyInfo = coinCost is { } cost ? new($"{name}_cost", cost) : null,
        });

        // Event names that are too long throw while the catalog is being initialized. The longer
        // prefixes take 21 characters, so under the 40 that the error message states, a name may
        // have 19; "booster_extra_time" uses 18.
        return new IAPCatalogItemInfo(new ProductCatalogItem(name, type), containers)
        {
            InGameCurrencyOnly = coinCost is not null,
            PurchaseAttemptedAnalyticsEventKey = $"c_purchase_attempted_{name}",
            PurchaseInitiatedAnalyticsEventKey = $"c_purchase_initiated_{name}",
            PurchaseConfirmedAnalyticsEventKey = name,
        };
    }

    /// <summary>
    /// The remote keys depend on how the id is spelled, so renaming an id changes them. An id
    /// spelled "ShineBooster" would become "shine".
    /// </summary>
    private static string KeyNameOf(IAPWalletItemInfo item) =>
        item.ItemId.ToString().Replace("Booster", "", StringComparison.Ordinal).ToLowerInvariant();
}
