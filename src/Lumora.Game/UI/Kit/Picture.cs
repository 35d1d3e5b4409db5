namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A picture cropped to a rounded, sunken window.</summary>
public sealed class Picture : Element
{
    private const float CORNER_RADIUS = 32;
    private const float EDGE_WIDTH = 3;

    public Picture(Sprite? sprite = null)
    {
        Window = Add(new Element(nameof(Window)) { ClipsChildren = true, CornerRadius = CORNER_RADIUS }.Cover());
        Image = Window.Add(new Image(sprite) { Fit = ImageFit.Crop }.Cover());
        Add(new Image(Panels.PictureEdge).Cover(-EDGE_WIDTH));
    }

    /// <summary>What is added here is cropped with the picture.</summary>
    public Element Window { get; }

    public Image Image { get; }
}
