namespace OrvexStudio.Utilities;

/// <summary>What a popup looks like: a backdrop that dims and blocks the screen behind, and content that pops in.</summary>
public class PopupView : Canvas
{
    /// <param name="hasBackdrop">Without one, whatever the content leaves free stays usable.</param>
    public PopupView(bool hasBackdrop = true)
    {
        if (hasBackdrop)
            Disabler = Add(new Image(Theme.Colors.Dim).Cover().With(Backdrop));
    }

    public Image? Disabler { get; }

    /// <summary>Hears clicks beside the content, for a popup that closes on them.</summary>
    public Button Backdrop { get; } = new Button(nameof(Backdrop)).Cover();

    /// <summary>The part that scales as the popup shows and hides. Without it the popup appears at once.</summary>
    public Element? Content
    {
        get;
        protected init => field = value is null ? null : Add(value);
    }
}
