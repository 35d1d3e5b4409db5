using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumora.Engine.Localization;

/// <summary>
/// The placeholders of a translation: <c>{name}</c> is a variable's value, and <c>{name|# coin|# coins}</c> picks the plural
/// form that goes with it, where <c>#</c> is the number. Arabic has four forms: one, two, three to ten, and the rest.
/// </summary>
internal static partial class Message
{
    [GeneratedRegex(@"\{(?<name>\w+)(\|(?<form>[^|{}]*))*\}")]
    private static partial Regex Placeholder { get; }

    public static HashSet<string> VariablesOf(string message) =>
        [.. Placeholder.Matches(message).Select(match => match.Groups["name"].Value)];

    /// <summary>Fills in the variables. One that has no value yet reads as nothing.</summary>
    public static string Format(string message, IReadOnlyDictionary<string, object> variables, Locale locale) =>
        Placeholder.Replace(message, match => variables.TryGetValue(match.Groups["name"].Value, out object? value)
            ? Fill(value, match.Groups["form"].Captures, locale)
            : "");

    private static string Fill(object value, CaptureCollection forms, Locale locale)
    {
        var text = value is LocalizedString nested
            ? Localizer.Translate(nested, nested.LocaleOverride ?? locale)
            : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (forms.Count == 0)
            return text;

        var last = forms.Count - 1;
        int form = long.TryParse(text, CultureInfo.InvariantCulture, out long count) ? Math.Min(locale.PluralForm(count),
            last) : last;
        return forms[form].Value.Replace("#", text, StringComparison.Ordinal);
    }
}
