/*
 * Splits a tagged string into plain text and the markup of its characters. Parse walks the tag
 * matches in order, copies the text between them, and gives each copied character the combined
 * effect of the tags open at that point.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lumora.Engine.Text;

/// <summary>What the tags around a character do to it.</summary>
internal sealed record Markup(
    Color? Color = null, bool Bold = false, bool Underline = false, float Scale = 1, string? Link = null);

/// <summary>
/// A text with its tags taken out. The tags are <c>b</c>, <c>u</c>, <c>color=#RRGGBB[AA]</c>, <c>size=120%</c> and
/// <c>link="id"</c>, each in angle brackets and closed in the usual way. Anything else in angle brackets is text.
/// </summary>
internal sealed partial record RichText(string Plain, IReadOnlyList<Markup> Markups)
{
    [GeneratedRegex("""<(?<tag>b|u|color=#([0-9a-fA-F]{2}){3,4}|size=[0-9]{1,3}%|link=[^>]+|/(b|u|color|size|link))>""")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Markups holds one entry for each UTF-16 unit of Plain, so callers can index both alike. A
    /// tag left open lasts to the end of the text.
    /// </summary>
    public static RichText Parse(string text)
    {
        var plain = new StringBuilder();
        var markups = new List<Markup>();
        var openTags = new List<string>();
        var read = 0;
        foreach (Match match in Tag.Matches(text))
        {
            AppendUpTo(match.Index);
            read += match.Length;
            var tag = match.Groups["tag"].Value;
            // A closing tag ends the latest open tag of its name, even when others were opened
            // since. One without a partner changes nothing, but is still taken out of the text.
            if (tag[0] != '/')
                openTags.Add(tag);
            else if (openTags.FindLastIndex(open => open.StartsWith(tag[1..], StringComparison.Ordinal)) is >= 0 and var index)
                openTags.RemoveAt(index);
        }
        AppendUpTo(text.Length);
        return new RichText(plain.ToString(), markups);

        void AppendUpTo(int end)
        {
            plain.Append(text, read, end - read);
            // Tags apply in the order they were opened, so the inner one wins: size=50% inside
            // size=200% gives 0.5, not 1.
            markups.AddRange(Enumerable.Repeat(openTags.Aggregate(new Markup(), Apply), end - read));
            read = end;
        }
    }

    private static Markup Apply(Markup markup, string tag) => tag.Split('=', 2) switch
    {
        ["b"] => markup with { Bold = true },
        ["u"] => markup with { Underline = true },
        ["color", var hex] => markup with { Color = ParseColor(hex[1..]) },
        ["size", var percent] => markup with { Scale = int.Parse(percent[..^1], CultureInfo.InvariantCulture) / 100f },
        [_, var link] => markup with { Link = link.Trim('"'), Underline = true },
        _ => markup,
    };

    private static Color ParseColor(string hex)
    {
        // Six digits get an opaque alpha: FF8000 becomes FF8000FF.
        var channels = Convert.FromHexString(hex.PadRight(8, 'F'));
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f);
    }
}
