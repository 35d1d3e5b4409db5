/*
 * Builds the language dialog with one button per locale, in the order of Locale.All, and keeps the
 * buttons in Entries so the controller can bind them.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>A globe and a button for each language.</summary>
public sealed class LanguageSelectionPopupView : PopupView
{
    public LanguageSelectionPopupView()
    {
        Content = Dialog = new Dialog(Strings.Settings.Language, closable: true, ribbon: Skin.TealRibbon)
        {
            new Showcase(Icons.Globe, Theme.LARGE_ICON),
        };
        Entries = [.. Locale.All.Select(LanguageNativeNameInfoAsset.Default.Of)
            .Select(language => Dialog.Add(new LanguageSelectionButtonController(language)))];
    }

    public Dialog Dialog { get; }

    public IReadOnlyList<LanguageSelectionButtonController> Entries { get; }

    /// <summary>
    /// Sets every entry, not just the chosen one, so the tick also leaves the language that was
    /// selected before.
    /// </summary>
    public void Mark(Locale selected)
    {
        foreach (var entry in Entries)
            entry.IsSelected = entry.Language.Locale == selected;
    }
}
