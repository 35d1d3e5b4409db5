/*
 * Switches pages by their header buttons. The first Init closes every page, subscribes to the
 * headers and opens the current tab; from then on a header click runs ActivateATab, which closes
 * the page in CurrentTabInfo and opens the clicked one. In Start mode Init runs by itself on the
 * first frame, while in Manual mode a caller has to make it, and until then no header click is
 * handled here.
 */
namespace OrvexStudio.Utilities;

/// <summary>Keeps one page of several active, with that page's header button disabled.</summary>
public sealed class TabController(params IReadOnlyList<TabController.TabInfo> tabInfos) : Component
{
    private bool _isPreparedForFirstUse;

    public enum Initialization { Start = 10, Manual = 20 }

    public IReadOnlyList<TabInfo> TabInfos => tabInfos;

    /// <summary>The page to open first; without one, the first in the list.</summary>
    public TabItemControllerBase? InitialTabItemController { get; init; }

    public Initialization InitializationMode { get; init; } = Initialization.Start;

    public TabInfo? CurrentTabInfo { get; private set; }

    /// <summary>Activates the current tab, which at first is the initial one.</summary>
    public void Init()
    {
        PrepareForFirstUse();
        // An initial controller that belongs to no tab in the list leaves this null and leads to
        // the error below, not to the first tab. A repeated Init keeps the current tab and
        // activates it again.
        CurrentTabInfo ??= tabInfos.FirstOrDefault(
            tab => InitialTabItemController is null || tab.TabItemController == InitialTabItemController);
        if (CurrentTabInfo is null)
            Log.Error("There is no tab item!");
        else
            SetActive(CurrentTabInfo, true);
    }

    public void ActivateATab(TabInfo tabInfo)
    {
        UIAudio.GenericClick.Play();
        if (CurrentTabInfo is not null)
            SetActive(CurrentTabInfo, false);
        SetActive(CurrentTabInfo = tabInfo, true);
    }

    public void ResetToDefaults()
    {
        foreach (var tab in tabInfos)
            tab.TabItemController.ResetToDefaults();
    }

    protected override void OnFirstFrame()
    {
        if (InitializationMode == Initialization.Start)
            Init();
    }

    private static void SetActive(TabInfo tab, bool isActive)
    {
        tab.HeaderButton.Interactable = !isActive;
        tab.TabItemController.IsEnabled = isActive;
    }

    private void PrepareForFirstUse()
    {
        // A second pass would subscribe each header twice, so that one click activated its tab
        // twice.
        if (_isPreparedForFirstUse)
            return;

        _isPreparedForFirstUse = true;
        foreach (var tab in tabInfos)
        {
            // Silent, so that OnTabDeactivated does not run for pages that have not been opened
            // yet.
            tab.TabItemController.DisableSilent();
            tab.HeaderButton.Interactable = true;
            tab.HeaderButton.Clicked += () => ActivateATab(tab);
        }
    }

    public sealed record TabInfo(Button HeaderButton, TabItemControllerBase TabItemController);
}
