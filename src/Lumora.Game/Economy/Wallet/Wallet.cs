using static OrvexStudio.OrvexLibs.IAPWalletItemInfo;

namespace OrvexStudio.MobileGames.Lumora;

/// <summary>
/// The one view of what the player owns. Each item is bound to a field of the wallet's save container; whoever changes one saves
/// <see cref="WalletSaveData"/> afterwards.
/// </summary>
public sealed partial class Wallet : SingletonComponent<Wallet>
{
    private readonly Dictionary<WalletItemId, WalletSaveDataMapItem> _walletItemSaveDataMapDict = [];

    public Wallet()
    {
        NiloBoosterQuantity = new(Bind(
            WalletItemId.NiloBooster, () => Boosters.NiloBoosterQuantity, value => Boosters.NiloBoosterQuantity = value));
        ShineBoosterQuantity = new(Bind(
            WalletItemId.ShineBooster, () => Boosters.ShineBoosterQuantity, value => Boosters.ShineBoosterQuantity = value));
        UndoBoosterQuantity = new(Bind(
            WalletItemId.UndoBooster, () => Boosters.UndoBoosterQuantity, value => Boosters.UndoBoosterQuantity = value));
        ExtraTimeBoosterQuantity = new(Bind(
            WalletItemId.ExtraTimeBooster,
            () => Boosters.ExtraTimeBoosterQuantity,
            value => Boosters.ExtraTimeBoosterQuantity = value));
        NoAds = new(Bind(WalletItemId.NoAds, () => Data.NoAds, value => Data.NoAds = value));
        NoAdsTimed = new(Bind(WalletItemId.NoAdsTimed, () => Data.NoAdsTimed, value => Data.NoAdsTimed = value));
        Coin = new(Bind(WalletItemId.Coin, () => Data.Currency.CoinQuantity, value => Data.Currency.CoinQuantity = value));
        ExtraSlot =
            new(Bind(WalletItemId.ExtraSlot, () => Data.PermanentExtraSlotCount, value => Data.PermanentExtraSlotCount = value));
    }

    public WalletItemConsumable NiloBoosterQuantity { get; }
    public WalletItemConsumable ShineBoosterQuantity { get; }
    public WalletItemConsumable UndoBoosterQuantity { get; }
    public WalletItemConsumable ExtraTimeBoosterQuantity { get; }
    public WalletItemNonConsumable NoAds { get; }
    public WalletItemSubscription NoAdsTimed { get; }
    public WalletItemConsumable Coin { get; }
    public WalletItemConsumable ExtraSlot { get; }

    /// <summary>None for a value that names no booster.</summary>
    public WalletItemConsumable? StockOf(Booster booster) => booster switch
    {
        Booster.Nilo => NiloBoosterQuantity,
        Booster.Shine => ShineBoosterQuantity,
        Booster.Undo => UndoBoosterQuantity,
        Booster.ExtraTime => ExtraTimeBoosterQuantity,
        _ => null,
    };

    // Read at each use, never before: the container must not be made until the remote starting stock is known.
    private static WalletSaveData.WalletSaveDataContainer Data => WalletSaveData.DataContainer;

    private static WalletSaveData.Boosters Boosters => Data.Boosters;

    /// <summary>Null, and an error in the log, for an id that the wallet does not hold.</summary>
    public WalletSaveDataMapItem? GetWalletSaveDataMapItem(WalletItemId itemId)
    {
        if (!_walletItemSaveDataMapDict.TryGetValue(itemId, out var binding))
            Log.Error($"Wallet --> GetWalletSaveDataMapItem() --> Couldn't find WalletSaveDataMapItem! --> Item Id: {itemId}");

        return binding;
    }

    private WalletSaveDataMapItem Bind(WalletItemId itemId, Func<long> read, Action<long> write) =>
        _walletItemSaveDataMapDict[itemId] = new WalletSaveDataMapItem(itemId, read, write);
}
