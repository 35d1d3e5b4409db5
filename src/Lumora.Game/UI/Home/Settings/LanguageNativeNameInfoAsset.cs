/*
 * Pairs each known locale with its native name, built once from Locale.All and looked up by locale
 * code.
 */
namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Each language's name in its own script.</summary>
public sealed record LanguageNativeNameInfoAsset(IReadOnlyList<LanguageNativeNameInfoAsset.LocalizationInfo> LocalizationInfos)
{
    public static LanguageNativeNameInfoAsset Default { get; } =
        new([.. Locale.All.Select(locale => new LocalizationInfo(locale, locale.NativeName))]);

    /// <summary>
    /// Throws if no entry has the locale's code, so a locale passed here must be in the list.
    /// </summary>
    public LocalizationInfo Of(Locale locale) => LocalizationInfos.First(info => info.Locale.Code == locale.Code);

    public sealed record LocalizationInfo(Locale Locale, string NativeLanguageName);
}
