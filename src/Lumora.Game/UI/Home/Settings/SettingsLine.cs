namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One line of the settings: a picture and a name, and then whatever is added.</summary>
public class SettingsLine : Row
{
    public SettingsLine(Sprite icon, LocalizedString title) : base(Theme.GAP)
    {
        Padding = Insets.Symmetric(Theme.GAP, Theme.SMALL_GAP + 4);
        Add(new Image(icon).Sized(Theme.ICON, Theme.ICON));
        Add(new Label(title, Theme.Text.Heading with { Size = 48 }) { Align = TextAlign.Left, Wrap = false }.Growing());
    }
}
