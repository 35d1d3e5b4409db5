using System.Text.RegularExpressions;

namespace OrvexStudio.Utilities;

/// <summary>Shortening and splitting of plain text.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex("([A-Z][a-z]+)")]
    private static partial Regex CapitalWord { get; }

    public static string Clip(this string? text, int desiredTextLength) =>
        text?.Length > desiredTextLength ? text[..desiredTextLength] + ".." : text ?? "";

    /// <summary>"ExtraTimeBooster" gives "Extra Time Booster"; a run of capitals stays together.</summary>
    public static string SplitOnCapitalLetters(this string text) =>
        string.Join(' ', CapitalWord.Split(text).Where(word => word.Length > 0));
}
