namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The mini chapters' play screen: the name and the count above the map, the item list alone below it.</summary>
public sealed class MiniChapterInGameLayoutView : PlayFrame
{
    private const float LIST_BOTTOM = Theme.SMALL_GAP;
    private const float TRAY_HEIGHT = LIST_BOTTOM + CollectibleItemListController.HEIGHT + Theme.GAP;

    public MiniChapterInGameLayoutView() : base(Icons.Portal, TRAY_HEIGHT, panelHeight: TRAY_HEIGHT)
    {
        TrayStrip(LIST_BOTTOM, CollectibleItemListController.HEIGHT).Add(List.Canvas);
        Add(RewardBar.At(Anchor.TopLeft, Theme.GAP, -SIDE_TOP));
        Add(NextCaption.At(Anchor.Bottom, y: TRAY_HEIGHT + Theme.GAP));
        Add(Bubbles);
        Menu.View.BringToFront();
        AddCoaches(EndPopup);
    }

    public MiniChapterRewardProgressBarDisplayController RewardBar { get; } = new() { IsActive = false };
    public Label NextCaption { get; } = new Label("", Theme.Text.Light).Inactive();

    /// <summary>Holds the bubbles that name the objects just found.</summary>
    public Element Bubbles { get; } = new Element(nameof(Bubbles)).Cover();

    public MiniChapterEndPopupController EndPopup { get; } = new();
}
