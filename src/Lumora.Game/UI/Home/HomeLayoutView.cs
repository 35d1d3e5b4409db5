/*
 * Builds the home screen's elements and exposes those that HomeLayoutController binds or switches.
 * The constructor puts the header and the chapter cards into one scrolling list, wraps that list
 * in a single tab, and adds sky, list, tab button and top bar in that order. What depends on the
 * saves stays unset here: the controller initialises the tabs and the chapter list once the saves
 * are loaded.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// Lives and coins along the top; under them the logo and the chapter cards scroll over the sky. Nothing here loops.
/// </summary>
public sealed class HomeLayoutView : Canvas
{
    /// <summary>
    /// Serves as both the header row's height and the cards' top padding, so the two must change
    /// together or the cards would overlap the header or leave a hole.
    /// </summary>
    private const float HEADER_HEIGHT = 236;

    public HomeLayoutView()
    {
        // The list begins one gap higher than the top bar's full height, so its upper edge reaches
        // slightly under the bar.
        var list = new ScrollView(Axis.Vertical, new Element("Chapters")).Cover(new Insets(Top: TopBar.HEIGHT - Theme.GAP));
        var cards = new NormalGameChapterListAdapter(new ListViewParameters(list)
        {
            ContentPadding = new Insets(Theme.SCREEN_MARGIN, HEADER_HEIGHT, Theme.SCREEN_MARGIN, Theme.LARGE_GAP),
            Spacing = Theme.GAP,
        });
        list.With(cards).Content.Add(CreateHeader());

        // With a single page there is nothing to switch to, so its header stays out of sight.
        var tabButton = new HomeLayoutTabButtonController(Strings.Home.Chapters).At(Anchor.Bottom).Inactive();
        ChapterList = new NormalGameTabController(cards, tabButton);
        // Manual, because the chapter states must be loaded first; HomeLayoutController.InitAsync
        // calls Tabs.Init after that.
        Tabs = Attach(new TabController(new TabController.TabInfo(tabButton, ChapterList))
        {
            InitializationMode = TabController.Initialization.Manual,
        });

        Add(new SkyBackdrop());
        Add(new Canvas("Chapter tab") { list, ChapterList });
        Add(tabButton);
        Add(new TopBar { Settings, Lives, Coins, Shop.With(ShopBadge.Pinned(Anchor.TopLeft, 4, -14)) });
    }

    public GlossyButton Settings { get; } = Buttons.Icon(Glyphs.Gear);
    public GlossyButton Shop { get; } = Buttons.Icon(Icons.Shop, Skin.Orange);
    /// <summary>
    /// Starts hidden; each entry to the screen sets it by whether the daily coins can be claimed.
    /// </summary>
    public Badge ShopBadge { get; } = Badge.Alert(48).Inactive();
    public LifePill Lives { get; } = new(hasPlus: true);
    public CoinPill Coins { get; } = new(hasPlus: true);
    /// <summary>
    /// Starts hidden, and InitAsync shows it only if a next mini chapter is found. Its picture and
    /// caption are added in CreateHeader.
    /// </summary>
    public SpringButton MiniChapter { get; } = new SpringButton { Spring = 0.07f }.Inactive();
    public TabController Tabs { get; }
    public NormalGameTabController ChapterList { get; }

    private Row CreateHeader()
    {
        var caption = new Label(Strings.Home.MiniChapter, Skin.Pink.Letter(Theme.Text.LightSmall)) { Wrap = false };
        MiniChapter.Sized(200, 190).Body.With(
            new Image(Effects.Rays) { Color = Theme.Colors.Gold }.Sized(300).Pinned(Anchor.Center, y: Theme.GAP),
            new Image(Icons.Portal).Sized(height: 150).At(Anchor.Top),
            new Image(Faces.PinkButton) { Height = 62, BorderScale = 0.45f }.At(Anchor.AcrossBottom)
                .With(new Fitted(caption).Cover(new Insets(14, 0, 14, 10))));

        return new Row(Theme.SMALL_GAP)
        {
            new Image(Mascot.Happy) { Offset = new Vector2(0, -24) }.Sized(height: HEADER_HEIGHT - 6),
            new Image(Backdrops.Logo) { Offset = new Vector2(-Theme.GAP, -Theme.SMALL_GAP) }.Sized(560),
            MiniChapter.Spaced(new Insets(Left: -Theme.GAP, Top: Theme.GAP)),
        }.At(Anchor.AcrossTop).Sized(height: HEADER_HEIGHT);
    }
}
