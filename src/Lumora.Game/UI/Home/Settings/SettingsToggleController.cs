namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>One line of the settings: a picture, a name and a switch.</summary>
public sealed class SettingsToggleController : Row
{
    public SettingsToggleController(Sprite icon, LocalizedString title) : base(Theme.GAP)
    {
        Padding = Insets.Symmetric(Theme.GAP, Theme.SMALL_GAP);
        Add(new Image(icon).Sized(Theme.ICON, Theme.ICON));
        Add(new Label(title, Theme.Text.Heading with { Size = 48 }) { Align = TextAlign.Left, Wrap = false }.Growing());
        Toggle = Add(new Switch());
    }

    public Switch Toggle { get; }
}
