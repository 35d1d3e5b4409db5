namespace OrvexStudio.Utilities;

/// <summary>
/// The in-game debug panel. Containers of options may be registered at any time, but nothing can be seen or opened until
/// <see cref="Init"/>, which only a game with the panel switched on calls.
/// </summary>
public static class DebugPanel
{
    public static readonly AppEvent<bool> VisibilityChanged = new();

    private static readonly AppLocal<List<object>> s_containers = new(() => []);
    private static readonly AppLocal<DebugPanelTrigger?> s_trigger = new();

    /// <summary>The button that opens the panel; none before <see cref="Init"/>.</summary>
    public static DebugPanelTrigger? Trigger => s_trigger.Value;

    public static bool IsVisible => UIManager.FindUI<DebugPanelController>()?.IsVisible ?? false;

    /// <summary>Everything on offer, by category and then by priority.</summary>
    public static IEnumerable<DebugOption> Options =>
        s_containers.Value.SelectMany(DebugOption.In)
            .OrderBy(option => option.Category, StringComparer.Ordinal).ThenBy(option => option.Priority);

    public static void Init()
    {
        if (Trigger is not null)
            return;

        var trigger = s_trigger.Value = new DebugPanelTrigger();
        trigger.OnClick(ShowAsync);
        App.Current.Scenes.Persistent.Root.Add(
            new ScreenCanvas(nameof(DebugPanel)) { OverridesSorting = true, Layer = SortingLayer.Overlay }.With(trigger));
    }

    /// <summary>
    /// Lists an object's public actions and properties, once however often it is added. See <see cref="DebugOption"/>.
    /// </summary>
    public static void AddOptionContainer(object container)
    {
        RemoveOptionContainer(container);
        s_containers.Value.Add(container);
    }

    public static void RemoveOptionContainer(object container) => s_containers.Value.Remove(container);

    public static async Task ShowAsync()
    {
        if (Trigger is not null && UIManager.Exists)
            await (await UIManager.RequireUIAsync<DebugPanelController>()).ShowAsync();
    }

    public static void Hide() => UIManager.FindUI<DebugPanelController>()?.Hide();

    /// <summary>Asks for a code, and answers whether it was entered correctly.</summary>
    public static async Task<bool> ShowPinEntryAsync(IReadOnlyList<int> pin, string message, bool allowCancel = true) =>
        await (await UIManager.RequireUIAsync<PinEntryController>()).ShowAsync(pin, message, allowCancel);
}
