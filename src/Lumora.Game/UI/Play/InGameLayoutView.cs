namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The standard play screen: names, countdown and menu above the map; rack, item list and boosters below it.</summary>
public sealed class InGameLayoutView : PlayFrame
{
    public const float RACK_BOTTOM = LIST_BOTTOM + CollectibleItemListController.HEIGHT - 4;

    private const float BOOSTER_ROW_HEIGHT = 160;
    private const float LIST_BOTTOM = BOOSTER_ROW_HEIGHT - 8;
    private const float BAR_BUTTON_SIZE = 104;
    private const float SIDE_TOP = TopBar.HEIGHT + Theme.LARGE_GAP;

    public InGameLayoutView() : base(trayHeight: RACK_BOTTOM + RackView.HEIGHT, panelHeight: RACK_BOTTOM + RackView.HEIGHT * 0.55f)
    {
        TopBar.Justify = Align.Start;
        TopBar.With(
            new Image(Icons.Flag).Sized(height: Theme.ICON * 0.9f),
            new Column { Align = Align.Stretch }.Growing().With(ChapterName.Sized(height: 50), StageName.Sized(height: 42)),
            Countdown.Inactive(),
            Shop,
            new Element("Menu room").Sized(InGameMenuView.BarRoom - Theme.SMALL_GAP));

        BoosterRow = TrayStrip(0, BOOSTER_ROW_HEIGHT).With(Boosters.View);
        TrayStrip(LIST_BOTTOM, CollectibleItemListController.HEIGHT).Add(List.Canvas);
        TrayStrip(RACK_BOTTOM, RackView.HEIGHT).Add(RackCanvas.With(Rack.View.Fill(Insets.Symmetric(Theme.SMALL_GAP, 0))));

        Add(RemoveAds.At(Anchor.TopRight, -Theme.GAP, -SIDE_TOP));
        Add(OfferButtons.At(Anchor.TopLeft, Theme.GAP, -SIDE_TOP));
        Add(MoneyBox.View.Pinned(Anchor.Top, y: -SIDE_TOP - Theme.LARGE_GAP));
        Add(Menu.View);
        Add(NameBubble);
        AddCoaches(FinderReminder, BoosterReminder, GamePlayTutorial, BoosterTutorial, FinderTutorial, Finder);
    }

    public Label ChapterName { get; } = new("", Theme.Text.Light) { Wrap = false, Align = TextAlign.Left };
    public Label StageName { get; } = new("", Theme.Text.LightSmall with { Color = Theme.Colors.Sunshine }) { Wrap = false, Align = TextAlign.Left };
    public CountdownDisplayController Countdown { get; } = new();
    public GlossyButton Shop { get; } = Buttons.Icon(Icons.Shop, Skin.Orange, BAR_BUTTON_SIZE);
    public GlossyButton RemoveAds { get; } = Buttons.Icon(Icons.NoAdverts, Skin.Cream, BAR_BUTTON_SIZE);

    /// <summary>The left edge of the map, where the in-play offers appear.</summary>
    public Column OfferButtons { get; } = new(Theme.GAP);

    /// <summary>The foot of the tray, which the booster buttons fill.</summary>
    public Element BoosterRow { get; }

    public BoosterButtonContainerController Boosters { get; } = new();

    /// <summary>Overriding its sorting lifts the rack above a tutorial's dimming.</summary>
    public Canvas RackCanvas { get; } = new("Rack") { Order = UIOrder.SPOTLIT };

    public CollectibleItemInformationBubbleController NameBubble { get; } = new();
    public CollectibleItemFinderController Finder { get; } = new();
    public CollectibleItemFinderReminder FinderReminder { get; } = new();
    public BoosterUseReminderController BoosterReminder { get; } = new();
    public StandardModeGamePlayTutorialController GamePlayTutorial { get; } = new();
    public StandardModeBoosterTutorialController BoosterTutorial { get; } = new();
    public CollectibleItemFinderTutorialController FinderTutorial { get; } = new();
    public CollectibleItemListController List { get; } = new();
    public CollectibleItemRackController Rack { get; } = new();
    public InGameOptionalItemCoinRewardDisplayController MoneyBox { get; } = new();
    public InGameLayoutHamburgerMenuController Menu { get; } = new();
}
