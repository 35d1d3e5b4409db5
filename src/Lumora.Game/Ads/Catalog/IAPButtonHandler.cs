namespace OrvexStudio.OrvexLibs;

/// <summary>
/// Makes the button that it sits on ask for the grant of a catalog item. Listeners added before it hear the click first.
/// </summary>
public sealed class IAPButtonHandler(IAPCatalogItemInfo catalogItemInfo) : Component
{
    public IAPCatalogItemInfo IAPCatalogItemInfo => catalogItemInfo;

    protected override void OnCreate() => Node.Get<Button>().OnClick(() => IAPManager.GrantAsync(catalogItemInfo));
}
