namespace OrvexStudio.Utilities;

/// <summary>Puts a translated text into a label together with its language's font set.</summary>
public static class FontLocalizerExtensions
{
    public static void Localize(this Label? label, LocalizedString localizedString) =>
        FontLocalizer.Localize(label, localizedString);

    public static void Localize(this Label? label, string translation, Locale locale) =>
        FontLocalizer.Localize(label, translation, locale);
}
