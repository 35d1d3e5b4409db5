namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A small picture with words or a number beside it.</summary>
public sealed class IconLabel : Row
{
    public IconLabel(Sprite icon, TextStyle style, LocalizedString? text = null) : base(Theme.SMALL_GAP)
    {
        Icon = Add(new Image(icon).Sized(height: style.Size * 1.4f));
        Label = Add(new Label(text ?? LocalizedString.Empty, style) { Wrap = false });
    }

    public Image Icon { get; }
    public Label Label { get; }
}
