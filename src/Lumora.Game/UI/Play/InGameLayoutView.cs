/*
 * Builds the widget tree of the screen once, in the constructor, and keeps no state of play
 * itself. The base class has by then made the top bar, the tray and the menu; this class divides
 * the tray into strips stacked from the bottom and hangs the rest over the map.
 * InGameLayoutController reaches the widgets through the properties to prepare, bind and reset
 * them.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The standard play screen: names, countdown and menu above the map; rack, item list and boosters below it.</summary>
public sealed class InGameLayoutView : PlayFrame
{
    /// <summary>
    /// The strips overlap slightly: the list starts 8 below the top of the booster row, at 152, and
    /// the rack 4 below the top of the list.
    /// </summary>
    public const float RACK_BOTTOM = LIST_BOTTOM + CollectibleItemListController.HEIGHT - 4;

    private const float BOOSTER_ROW_HEIGHT = 160;
    private const float LIST_BOTTOM = BOOSTER_ROW_HEIGHT - 8;

    /// <summary>
    /// The tray ends exactly at the rack's upper edge, while its panel stops 55% of the way up the
    /// rack, so the rack's upper part stands clear of it.
    /// </summary>
    public InGameLayoutView()
        : base(Icons.Flag, RACK_BOTTOM + RackView.HEIGHT, panelHeight: RACK_BOTTOM + RackView.HEIGHT * 0.55f)
    {
        BoosterRow = TrayStrip(0, BOOSTER_ROW_HEIGHT).With(Boosters.View);
        TrayStrip(LIST_BOTTOM, CollectibleItemListController.HEIGHT).Add(List.Canvas);
        TrayStrip(RACK_BOTTOM, RackView.HEIGHT).Add(RackCanvas.With(Rack.View.Fill(Insets.Symmetric(Theme.SMALL_GAP, 0))));

        Add(new Column(Theme.LARGE_GAP) { CoinOffer, TimeOffer }.At(Anchor.TopLeft, Theme.GAP, -SIDE_TOP));
        Add(MoneyBox.View.Pinned(Anchor.Top, y: -SIDE_TOP - Theme.LARGE_GAP));
        // The base constructor added the menu before the offers and the money box, so it has to be
        // raised above them here. What is added after this call comes in front of the menu in
        // turn.
        Menu.View.BringToFront();
        Add(NameBubble);
        AddCoaches(FinderReminder, BoosterReminder, GamePlayTutorial, BoosterTutorial, FinderTutorial, Finder);
        Add(CoinOffer.CoinShower);
    }

    public InGameCoinOfferButtonController CoinOffer { get; } = new();
    public InGameTimeOfferButtonController TimeOffer { get; } = new();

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
    public CollectibleItemRackController Rack { get; } = new();
    public InGameOptionalItemCoinRewardDisplayController MoneyBox { get; } = new();
}
