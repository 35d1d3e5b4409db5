using System.Diagnostics.CodeAnalysis;

namespace OrvexStudio.Utilities;

/// <summary>
/// Gives the label it is on a font map of its own. A label without one uses the game's map. Joining and ordering right-to-left
/// letters is left to the label, which must do it line by line, after wrapping.
/// </summary>
public sealed class FontLocalizer(TextFontMapInfoAsset? fontMap) : Component
{
    private static readonly AppLocal<TextFontMapInfoAsset> s_gameFontMap = new(TextFontMapInfoAsset.CreateDefault);

    public TextFontMapInfoAsset? FontMap => fontMap;

    /// <summary>Shows a localised string in its locale's font set. The text goes on following the selected locale.</summary>
    public static void Localize(Label? label, LocalizedString localizedString)
    {
        if (!Exists(label))
            return;

        var fallback = localizedString.Translate().Length == 0 ? Localizer.Selected.Fallback : null;
        SwitchFont(label, fallback ?? localizedString.LocaleOverride ?? Localizer.Selected);
        label.Localized = localizedString;
    }

    /// <summary>Shows a text that is already in the given locale's language.</summary>
    public static void Localize(Label? label, string translation, Locale locale)
    {
        if (!Exists(label))
            return;

        SwitchFont(label, locale);
        label.Text = translation;
    }

    /// <summary>Brings this label's font set in line with its localised string.</summary>
    [Operation]
    public void Localize()
    {
        var label = Node.Find<Label>();
        Localize(label, label?.Localized ?? LocalizedString.Empty);
    }

    /// <summary>Switches a label to a locale's font set and returns the set; null leaves the label as it was.</summary>
    internal static TextFontInfoAsset? UpdateFontInfo(Label label, Locale requestedLocale)
    {
        var map = label.Find<FontLocalizer>() is { } localizer ? localizer.FontMap : s_gameFontMap.Value;
        if (map?.GetFontInfoAsset(requestedLocale) is not { } fontSet)
        {
            LogError(label, nameof(UpdateFontInfo), map is null ? "fontMap cannot be null!" : "fontInfoAsset cannot be null!");
            return null;
        }

        label.Font = fontSet.Font;
        label.Style = fontSet.Material is { } material ? material with { Size = label.Style.Size } : label.Style;
        label.RightToLeft = fontSet.RightToLeft;
        return fontSet;
    }

    private static void SwitchFont(Label label, Locale locale)
    {
        if (UpdateFontInfo(label, locale) is null)
            LogError(label, nameof(Localize), "Couldn't find font map.");
    }

    private static bool Exists([NotNullWhen(true)] Label? label)
    {
        if (label is { IsDestroyed: false })
            return true;

        Log.Error("FontLocalizer --> Localize() --> The text label is missing!");
        return false;
    }

    private static void LogError(Label label, string method, string detail)
    {
        Node top = label;
        while (top.Parent is { } parent && parent != label.Scene?.Root)
            top = parent;
        Log.Error($"FontLocalizer --> {method}() --> {detail} --> At node \"{top.Name}\"");
    }
}
