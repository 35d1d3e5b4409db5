namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Grants catalog items, one at a time. A grant starts with <see cref="PurchaseInitiated"/> and, whatever goes wrong, ends with
/// exactly one of <see cref="PurchaseConfirmed"/> and <see cref="PurchaseFailed"/>.
/// </summary>
public sealed class IAPManager : SingletonComponent<IAPManager>
{
    public static readonly AppEvent<Product> PurchaseInitiated = new();
    public static readonly AppEvent<Product, IAPCatalogItemInfo> PurchaseConfirmed = new();

    /// <summary>Raised with a description of the failure. The wallet is unchanged.</summary>
    public static readonly AppEvent<Product, string> PurchaseFailed = new();

    /// <summary>Raised just before <see cref="PurchaseFailed"/> when it was the wallet that could not be credited.</summary>
    public static readonly AppEvent<Product> WalletUpdateFailed = new();

    private IWalletUpdater? _walletUpdater;

    public IAPCatalogItems CatalogItems { get; init; } = Catalog.Items;

    public bool IsGranting { get; private set; }

    public static void Init(IWalletUpdater walletUpdater) => Instance._walletUpdater = walletUpdater;

    /// <summary>Ends when the outcome has been raised. A request made while another grant runs is ignored.</summary>
    public static Task GrantAsync(IAPCatalogItemInfo catalogItemInfo) =>
        Instance.IsGranting
            ? Task.CompletedTask
            : Instance.RunGrantAsync(new Product(catalogItemInfo.ProductId, catalogItemInfo.ProductCatalogItem.Type));

    protected override void OnCreate() => _ = InstanceExists;

    private async Task RunGrantAsync(Product product)
    {
        var catalogItem = CatalogItems.IAPCatalogItemInfoDict.GetValueOrDefault(product.Id);
        string? failure;
        IsGranting = true;
        try
        {
            // Nothing may close the screen that asked before it has heard the outcome.
            using var busy = Busy.Block();
            PurchaseInitiated.Raise(product);
            failure = await TryGrantAsync(product, catalogItem);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            failure = exception.Message;
        }

        IsGranting = false;
        AnalyticsManager.LogIAPEvent(catalogItem?.PurchaseConfirmedAnalyticsEventKey ?? "", isFailed: failure is not null);
        if (failure is null)
            PurchaseConfirmed.Raise(product, catalogItem!);
        else
            PurchaseFailed.Raise(product, failure);
    }

    /// <summary>Null when the item was credited; otherwise why it was not.</summary>
    private async Task<string?> TryGrantAsync(Product requested, IAPCatalogItemInfo? catalogItem)
    {
        if (catalogItem is null)
        {
            Log.Error("UpdateWalletInternal() --> Catalog Item doesn't exist!");
            return "The product is unknown.";
        }

        if (await App.Current.Services.Get<IGrantService>().RequestAsync(requested) is not { } product)
            return "The player cancelled.";

        if (await UpdateWalletInternalAsync(product, catalogItem))
            return null;

        WalletUpdateFailed.Raise(product);
        return "The wallet could not be updated.";
    }

    private async Task<bool> UpdateWalletInternalAsync(Product product, IAPCatalogItemInfo catalogItem)
    {
        var updater = _walletUpdater ?? throw new InvalidOperationException("IAPManager.Init has not been called.");
        await Clock.NextFrame();
        await WalletSaveData.LoadAsync();
        return await updater.UpdateWalletAsync(catalogItem, product);
    }
}
