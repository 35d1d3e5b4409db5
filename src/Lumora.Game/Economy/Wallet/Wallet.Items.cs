using static OrvexStudio.OrvexLibs.IAPWalletItemInfo;

namespace OrvexStudio.MobileGames.Lumora;

public sealed partial class Wallet
{
    /// <summary>Binds an item's id to its field of the save container.</summary>
    public sealed class WalletSaveDataMapItem(WalletItemId itemId, Func<long> read, Action<long> write)
    {
        /// <summary>
        /// Raised after every write through the binding, even of the same value; never for a write to the container.
        /// </summary>
        public event Action<long>? ValueChanged;

        public WalletItemId ItemId => itemId;

        public long ValueGetter() => read();

        public void ValueSetter(long value)
        {
            write(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>One thing that the player can own.</summary>
    public abstract class WalletItemBase(WalletSaveDataMapItem binding)
    {
        public WalletSaveDataMapItem WalletSaveDataMapItem { get; } = binding;

        public WalletItemId ItemId => WalletSaveDataMapItem.ItemId;
    }

    /// <summary>A quantity.</summary>
    public sealed class WalletItemConsumable(WalletSaveDataMapItem binding) : WalletItemBase(binding)
    {
        public long Value
        {
            get => WalletSaveDataMapItem.ValueGetter();
            set => WalletSaveDataMapItem.ValueSetter(value);
        }
    }

    /// <summary>Owned for good, or not at all.</summary>
    public sealed class WalletItemNonConsumable(WalletSaveDataMapItem binding) : WalletItemBase(binding)
    {
        public bool Value => WalletSaveDataMapItem.ValueGetter() > 0;
    }

    /// <summary>Owned up to and including the second in which it expires.</summary>
    public sealed class WalletItemSubscription(WalletSaveDataMapItem binding) : WalletItemBase(binding)
    {
        public bool Value => WalletSaveDataMapItem.ValueGetter() >= Clock.UtcNow.ToTotalSeconds();

        public DateTime ExpirationDate => WalletSaveDataMapItem.ValueGetter().ToDateTime();
    }
}
