namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The home screen's page of chapter cards.</summary>
public sealed class NormalGameTabController(NormalGameChapterListAdapter adapter, HomeLayoutTabButtonController tabButton)
    : TabItemControllerBase
{
    // Far enough down the view to leave the logo above it whole.
    private const float FIRST_CARD_PLACE = 0.15f;

    public NormalGameChapterListAdapter Adapter => adapter;

    /// <summary>Rebuilds the cards from the saved states, and shows the first.</summary>
    public async Task InitAsync()
    {
        if (!adapter.IsInitialized)
            await Clock.Until(() => adapter.IsInitialized);
        AddItems();
        adapter.ScrollTo(0, FIRST_CARD_PLACE);
    }

    public void AddItems()
    {
        var list = ChapterListInfoAsset.Current;
        var models = list.ChapterInfoAssets.Select(asset => NormalGameChapterItemModel.FromSaves(asset, list));
        adapter.SetItems(models, keepEndEdge: true);
    }

    protected override void OnTabActivated() => tabButton.IsButtonEnabled = false;

    protected override void OnTabDeactivated() => tabButton.IsButtonEnabled = true;
}
