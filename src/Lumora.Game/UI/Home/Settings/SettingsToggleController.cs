namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A line of the settings that ends in a switch.</summary>
public sealed class SettingsToggleController : SettingsLine
{
    public SettingsToggleController(Sprite icon, LocalizedString title) : base(icon, title) => Toggle = Add(new Switch());

    public Switch Toggle { get; }
}
