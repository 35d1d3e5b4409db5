/*
 * Runs the shop screen around a ShopController made for its view. OpenFromAsync records where to
 * return and navigates; entering starts the controller and exiting stops it, so it listens for
 * purchases between those two calls. The on-screen back button and the back signal both end in
 * NavigateToPreviousLayoutAsync.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The shop as a screen of its own, reached from home.</summary>
[Screen(UIControllerId.ShopLayout)]
public sealed class ShopLayoutController : LayoutBase<ShopLayoutView>
{
    public ShopLayoutController() => ShopController = new ShopController(View.Shop);

    public ShopController ShopController { get; }

    /// <summary>Changes from a menu screen to the shop, which leads back to it.</summary>
    public static async Task OpenFromAsync(LayoutBase origin)
    {
        var shop = await UIManager.RequireUIAsync<ShopLayoutController>();
        // Opening the shop from itself would make it its own previous layout, and back would lead
        // nowhere else.
        if (origin == shop)
            return;

        // Set at each opening, because the same shop may be reached from different screens.
        shop.PreviousUILayoutFunction = () => origin;
        await origin.NavigateToAsync(shop);
    }

    public override void OnBackButtonSignalReceived()
    {
        // The signal involves no button click, so the sound that the back button carries is played
        // here.
        UIAudio.GenericBack.Play();
        RunExclusiveAsync(NavigateToPreviousLayoutAsync).Forget();
    }

    protected override void OnCreate() => Bind(View.Back, NavigateToPreviousLayoutAsync);

    protected override Task OnUIEnterAsync()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_shop);
        AnalyticsManager.LogEvent(AnalyticsEvent.c_open_shop_total);
        ShopController.Init();
        View.Shop.List.Progress = 0;
        return base.OnUIEnterAsync();
    }

    protected override Task OnUIExitAsync()
    {
        // Pairs with Init on entry: it takes the purchase listeners off again, so a closed shop
        // does not present grants.
        ShopController.ResetToDefaults();
        return base.OnUIExitAsync();
    }
}
