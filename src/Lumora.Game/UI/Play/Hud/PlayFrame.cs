namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The bars of a play screen, which frame the map.</summary>
public abstract class PlayFrame : Canvas
{
    private const float LOWEST_EDGE_OVERHANG = 400;

    /// <param name="trayHeight">How much of the map the bottom tray covers.</param>
    /// <param name="panelHeight">How far up the tray its violet panel reaches.</param>
    protected PlayFrame(float trayHeight, float panelHeight)
    {
        Tray = Add(new Element(nameof(Tray)).Sized(height: trayHeight).At(Anchor.AcrossBottom));

        // The panel goes on below the tray, so that it also lies behind the banner.
        Tray.Add(new Image(Panels.Bar).Cover(new Insets(-16, trayHeight - panelHeight, -16, -LOWEST_EDGE_OVERHANG)).Blocking());
        TopBar = Add(new TopBar());
        Add(FocusHole);
    }

    /// <summary>The margin at which a dimming also covers the room that a banner takes below the screen.</summary>
    public static Insets BehindBanner => new(Bottom: -UIAdHeightAdjuster.BannerAdSpace.Y);

    public TopBar TopBar { get; }

    public Element Tray { get; }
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
    protected Element TrayStrip(float bottom, float height) => Tray.Add(new Element().Sized(height: height).At(Anchor.AcrossBottom, y: bottom));
}
