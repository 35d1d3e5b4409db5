namespace OrvexStudio.Utilities;

/// <summary>The faint button at the screen's left edge that opens the debug panel.</summary>
public sealed class DebugPanelTrigger : Button
{
    public DebugPanelTrigger()
    {
        this.Sized(72, 72).At(Anchor.TopLeft, 6, -TopBar.HEIGHT - Theme.SMALL_GAP);
        Flash = Add(new Image(Color.White.WithAlpha(0.2f)) { CornerRadius = Theme.GAP }.Cover());
        Add(new Image(Icons.Sliders) { Alpha = 0.7f }.Cover(Theme.SMALL_GAP));
    }

    public Image Flash { get; }
}
