namespace OrvexStudio.Utilities;

/// <summary>What a popup looks like: a backdrop that dims and blocks the screen behind, and content that pops in.</summary>
public class PopupView : Canvas
{
    protected static readonly Color Dimming = Color.Hex(0x0E2058, 0.74f);

    /// <param name="hasBackdrop">Without one, whatever the content leaves free stays usable.</param>
    public PopupView(bool hasBackdrop = true)
    {
        if (hasBackdrop)
            Disabler = Add(new Image(Dimming).Cover().Blocking());
    }

    public Image? Disabler { get; }

    /// <summary>The part that scales as the popup shows and hides. Without it the popup appears at once.</summary>
    public Element? Content
    {
        get;
        protected init => field = value is null ? null : Add(value);
    }
}
