namespace OrvexStudio.MobileGames.Lumora;

/// <summary>The table of remote parameters, and the remote amounts and costs of the catalog.</summary>
public sealed partial class RemoteConfigController : SingletonComponent<RemoteConfigController>
{
    /// <summary>The music A/B test's decision.</summary>
    public enum MusicOnOffState
    {
        NotSet = 0,
        On = 1,
        Off = 2,
    }

    public static IEnumerable<RemoteConfigManager.IParameterInfo> Parameters =>
        typeof(RemoteConfigController).GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(RemoteConfigManager.IParameterInfo)))
            .Select(property => (RemoteConfigManager.IParameterInfo)property.GetValue(null)!);

    public IAPCatalogItems CatalogItems { get; init; } = Catalog.Items;

    /// <summary>No campaign overrides a catalog key. A key that the store lacks answers the asset's own value.</summary>
    public static int GetWalletItemValue(IAPWalletAmountRemoteConfigKeyInfo keyInfo) => GetCatalogValue(keyInfo);

    /// <inheritdoc cref="GetWalletItemValue"/>
    public static int GetInGameCurrencyOnlyItemCost(IAPWalletInGameCurrencyCostRemoteConfigKeyInfo keyInfo) =>
        GetCatalogValue(keyInfo);

    protected override void OnCreate()
    {
        if (InstanceExists)
            Init();
    }

    private static int GetCatalogValue(IAPRemoteConfigKeyInfo keyInfo) =>
        RemoteConfigManager.GetFetched(keyInfo.Key, keyInfo.Value);

    private void Init()
    {
        var amounts = new Dictionary<string, object>();
        foreach (var container in CatalogItems.IAPCatalogItemInfos.SelectMany(item => item.WalletItemContainers))
        {
            if (container.WalletItemAmountRemoteConfigKeyInfo is { } amount && !amounts.TryAdd(amount.Key, amount.Value))
                Log.Error($"RemoteConfigController --> Init() --> Duplicate key: {amount.Key}");
        }

        RemoteConfigManager.InjectAdditionalDefaultValues(amounts);
    }
}
