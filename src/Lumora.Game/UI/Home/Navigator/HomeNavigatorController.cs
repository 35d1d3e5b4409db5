/*
 * Turns taps on its buttons into navigation and marks the button that was chosen. Each tap goes to
 * NavigateAsync, which lets one navigation run at a time, picks the handler by the button's type,
 * and moves the selection after the handler has finished. The selection lives in the buttons
 * themselves, and the constructor sets none, so ResetToDefaults or UpdateButtonStates has to be
 * called for a first one.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A bar of buttons for the foot of the menu screens. No screen shows it at present.</summary>
public sealed class HomeNavigatorController : Canvas
{
    private const NavigationButtonType DEFAULT_BUTTON = NavigationButtonType.Home;
    private const float HEIGHT = 200;

    /// <summary>
    /// True from an accepted tap until its handler ends; taps in between are dropped, not queued.
    /// </summary>
    private bool _isNavigating;

    public HomeNavigatorController()
    {
        (OverridesSorting, Order) = (true, UIOrder.LAYOUTS + 1);
        ButtonControllers =
        [
            new(NavigationButtonType.Shop, Icons.Shop, Strings.Home.Shop),
            new(NavigationButtonType.Home, Icons.Home, Strings.Common.Home),
            new(NavigationButtonType.Illuminati, Icons.Portal, Strings.Home.Secrets),
        ];
        Add(new Row(Theme.GAP) { new Image(Panels.Bar).Cover(new Insets(-16, 0, -16, -90)), ButtonControllers }
            .At(Anchor.AcrossBottom).Sized(height: HEIGHT).Blocking());
        foreach (var button in ButtonControllers)
            button.NavigationButtonTapped += tapped => NavigateAsync(tapped).Forget();
    }

    public enum NavigationButtonType { None = 0, Shop = 10, Home = 20, Illuminati = 30 }

    public IReadOnlyList<HomeNavigatorButtonController> ButtonControllers { get; }

    public bool IsVisible
    {
        get => Enabled;
        set => IsActive = Enabled = value;
    }

    public void ResetToDefaults() =>
        UpdateButtonStates(ButtonControllers.First(button => button.NavigationButtonType == DEFAULT_BUTTON));

    public void UpdateButtonStates(HomeNavigatorButtonController selected)
    {
        // Compares types, not references. The buttons here have different types, so selecting one
        // deselects the rest.
        foreach (var button in ButtonControllers)
            button.IsSelected = button.NavigationButtonType == selected.NavigationButtonType;
    }

    public void OnAfterAnyNavigationButtonTapped(HomeNavigatorButtonController button) => UpdateButtonStates(button);

    private static async Task OnShopButtonTappedAsync()
    {
        // With no active layout, the home screen stands in as the one the shop is opened from.
        await ShopLayoutController.OpenFromAsync(
            UIManager.ActiveLayout.CurrentValue ?? await UIManager.RequireUIAsync<HomeLayoutController>());
        AnalyticsManager.LogEvent(AnalyticsEvent.c_home_navigator_shop_opened);
    }

    private static async Task OnHomeButtonTappedAsync() =>
        await LeaveForAsync(await UIManager.RequireUIAsync<HomeLayoutController>());

    /// <summary>
    /// An active layout navigates to the target itself. If there is none, the left side is null and
    /// the target is activated directly.
    /// </summary>
    private static Task LeaveForAsync(LayoutBase target) =>
        UIManager.ActiveLayout.CurrentValue?.NavigateToAsync(target) ?? target.SetActivationStateAsync(true);

    private async Task NavigateAsync(HomeNavigatorButtonController tapped)
    {
        if (_isNavigating)
            return;

        _isNavigating = true;
        try
        {
            // A type without a handler gets a completed task, so its tap only moves the selection.
            await (tapped.NavigationButtonType switch
            {
                NavigationButtonType.Shop => OnShopButtonTappedAsync(),
                NavigationButtonType.Home => OnHomeButtonTappedAsync(),
                _ => Task.CompletedTask,
            });
            // Skipped if the handler throws, which keeps the former selection, while the finally
            // block still lets the next tap through.
            UpdateButtonStates(tapped);
        }
        finally
        {
            _isNavigating = false;
        }
    }
}
