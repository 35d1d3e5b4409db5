namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>
/// What the result screens share: a dimmed still of the map, which stays when the chapter is unloaded behind it.
/// </summary>
public abstract class ResultView : Canvas
{
    protected ResultView()
    {
        // It reaches down behind a banner, which lifts the layout.
        var wholeScreen = new Insets(Bottom: -UIAdHeightAdjuster.BannerAdSpace.Y);
        Background = Add(new Image { Fit = ImageFit.Crop }.Cover(wholeScreen).Blocking());
        Add(new Image(Theme.Colors.Dim).Cover(wholeScreen));
    }

    public Image Background { get; }

    /// <summary>Slides elements in from the right, one after another.</summary>
    public static Sequence SlideIn(IEnumerable<Element> elements, float seconds, float delay = 0)
    {
        const float STAGGER = 0.1f;

        var slides = new Sequence();
        foreach (var (index, element) in elements.Index())
        {
            element.Offset = new Vector2(ScreenCanvas.ReferenceSize.X, 0);
            slides.At(delay + index * STAGGER, element.SlideTo(Vector2.Zero, seconds).Eased(Ease.OutBack));
        }
        return slides;
    }

    protected T AddInCorner<T>(T pill) where T : Element =>
        Add(pill.At(Anchor.TopLeft, Theme.SCREEN_MARGIN, -Theme.SCREEN_MARGIN));
}
