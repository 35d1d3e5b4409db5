namespace OrvexStudio.OrvexLibs;

/// <summary>Makes the button that it sits on ask for the grant of a catalog item.</summary>
public sealed class IAPButtonHandler(IAPCatalogItemInfo catalogItemInfo) : Component
{
    public IAPCatalogItemInfo IAPCatalogItemInfo => catalogItemInfo;

    // Joined late, so that the screen has heard the click before the grant starts.
    protected override void OnFirstFrame() => Node.Get<Button>().OnClick(() => IAPManager.GrantAsync(catalogItemInfo));
}
