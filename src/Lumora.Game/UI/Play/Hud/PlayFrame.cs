namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The bars of a play screen, which frame the map.</summary>
public abstract class PlayFrame : Canvas
{
    /// <summary>How far below the top of the screen the buttons at the map's sides begin.</summary>
    protected const float SIDE_TOP = TopBar.HEIGHT + Theme.LARGE_GAP;

    private const float BAR_BUTTON_SIZE = 104;
    private const float LOWEST_EDGE_OVERHANG = 400;

    /// <param name="emblem">The picture beside the chapter's name.</param>
    /// <param name="trayHeight">How much of the map the bottom tray covers.</param>
    /// <param name="panelHeight">How far up the tray its violet panel reaches.</param>
    protected PlayFrame(Sprite emblem, float trayHeight, float panelHeight)
    {
        Tray = Add(new Element(nameof(Tray)).Sized(height: trayHeight).At(Anchor.AcrossBottom));

        // The panel goes on below the tray, so that it also lies behind the banner.
        Tray.Add(new Image(Panels.Bar).Cover(new Insets(-16, trayHeight - panelHeight, -16, -LOWEST_EDGE_OVERHANG)).Blocking());
        TopBar = Add(new TopBar { Justify = Align.Start }).With(
            new Image(emblem).Sized(height: Theme.ICON * 0.9f),
            new Column { Align = Align.Stretch }.Growing().With(ChapterName.Sized(height: 50), StageName.Sized(height: 42)),
            Countdown.Inactive(),
            Shop,
            new Element("Menu room").Sized(InGameMenuView.BarRoom - Theme.SMALL_GAP));

        Add(RemoveAds.At(Anchor.TopRight, -Theme.GAP, -SIDE_TOP));
        Add(Menu.View);
        Add(FocusHole);
    }

    public TopBar TopBar { get; }

    public Element Tray { get; }
    public Label ChapterName { get; } = new("", Theme.Text.Light) { Wrap = false, Align = TextAlign.Left };

    public Label StageName { get; } =
        new("", Theme.Text.LightSmall with { Color = Theme.Colors.Sunshine }) { Wrap = false, Align = TextAlign.Left };

    public CountdownDisplayController Countdown { get; } = new();
    public GlossyButton Shop { get; } = Buttons.Icon(Icons.Shop, Skin.Orange, BAR_BUTTON_SIZE);
    public GlossyButton RemoveAds { get; } = Buttons.Icon(Icons.NoAdverts, Skin.Cream, BAR_BUTTON_SIZE);
    public InGameLayoutHamburgerMenuController Menu { get; } = new();

    /// <summary>Each screen gives it a strip of the tray.</summary>
    public CollectibleItemListController List { get; } = new();

    public UIHoleVisualEffectController FocusHole { get; } = new();

    /// <summary>How much of the view the bars cover, in world units.</summary>
    public Margin CoveredMargin
    {
        get
        {
            // Worked out in reference pixels, so that panning alone never changes it by a rounding error.
            var unit = 2 * (Camera.Main?.OrthographicSize ?? 0) / ScreenCanvas.ReferenceSize.Y;
            var bannerRoom = ScreenCanvas.ReferenceSize.Y - Size.Y;
            return new Margin(Top: TopBar.HEIGHT * unit, Bottom: (bannerRoom + Tray.Size.Y) * unit);
        }
    }

    /// <summary>Gives a home to the popups that belong to this screen alone, such as tutorials and reminders.</summary>
    protected void AddCoaches(params ReadOnlySpan<PopupBase> popups)
    {
        foreach (var popup in popups)
            Add(popup.CreateNode());
    }

    /// <summary>A strip across the tray, at a distance from its lower edge.</summary>
    protected Element TrayStrip(float bottom, float height) =>
        Tray.Add(new Element().Sized(height: height).At(Anchor.AcrossBottom, y: bottom));
}
