namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The violet bar along the top of a screen. What is added is spread from its left end to its right.</summary>
public sealed class TopBar : Row
{
    public const float HEIGHT = 136;

    public TopBar() : base(Theme.GAP)
    {
        this.At(Anchor.AcrossTop).Blocking();
        (Height, Justify, Padding) = (HEIGHT, Align.Stretch, new Insets(28, 4, 28, 10));

        // Only the panel's lower edge and corners are on screen.
        Add(new Image(Panels.Bar).Cover(new Insets(-16, -90, -16, -14)));
    }
}
