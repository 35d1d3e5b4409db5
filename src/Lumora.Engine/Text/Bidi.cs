/*
 * Gives each character of a paragraph a level of 0, 1 or 2, and uses those levels to put a line's
 * glyphs in drawing order. Levels sorts the characters into kinds, then passes that one array
 * through three steps that rewrite it in place: numbers, brackets, neutrals. Their order matters,
 * as each step relies on what the one before left. Reorder works afterwards on glyphs that carry
 * the levels.
 */
using System.Globalization;

namespace Lumora.Engine.Text;

/// <summary>
/// Orders text of mixed directions: the implicit rules of Unicode's bidirectional algorithm, without embeddings or isolates.
/// Even levels run left to right, odd levels right to left.
/// </summary>
internal static class Bidi
{
    /// <summary>
    /// Left must stay first: as the zero value it is what StartsRightToLeft falls back on for a
    /// text without letters, such as "123".
    /// </summary>
    private enum Kind { Left, Right, Digit, ArabicDigit, Separator, Sign, Unit, Mark, Neutral }

    public static bool HasRightToLeft(string text) => text.Any(character => KindOf(character) == Kind.Right);

    public static bool StartsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right) == Kind.Right;

    /// <summary>The level of each character of a paragraph.</summary>
    public static byte[] Levels(string paragraph, bool rightToLeft)
    {
        Kind direction = rightToLeft ? Kind.Right : Kind.Left;
        Kind[] kinds = [.. paragraph.Select(KindOf)];
        JoinNumbers(kinds, direction);
        ResolveBrackets(paragraph, kinds, direction);
        ResolveNeutrals(kinds, direction);
        // No Neutral remains here. Digits, and Left in a right-to-left paragraph, get 2 so that
        // they keep their own order inside text running the other way.
        return [.. kinds.Select(kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && !rightToLeft ? 0 : 2))];
    }

    /// <summary>Turns one line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        // Two Hebrew letters, a space and "12" have levels 1 1 1 2 2. The first pass turns the
        // digits to "21"; the second turns all five, so "12" reads correctly again, now at the
        // left.
        for (var level = 2; level >= 1; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = ++end)
            {
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: Arabic digits, the Arabic comma and vowel marks lie inside
    /// the right-to-left ranges and must be picked out first.
    /// </summary>
    private static Kind KindOf(char character) => character switch
    {
        >= '0' and <= '9' or >= '\u06F0' and <= '\u06F9' => Kind.Digit,
        >= '\u0660' and <= '\u0669' or '\u066B' or '\u066C' => Kind.ArabicDigit,
        ',' or '.' or ':' or '/' or '\u00A0' or '\u060C' => Kind.Separator,
        '+' or '-' or '\u2212' => Kind.Sign,
        '%' or '#' or '$' or '€' or '£' or '₺' or '°' or '\u066A' => Kind.Unit,
        _ when char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark => Kind.Mark,
        >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' or '\u200F' => Kind.Right,
        _ => char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
    };

    /// <summary>Makes "1,250", "05:30" and "20%" one number each, and numbers among Latin words part of them.</summary>
    private static void JoinNumbers(Kind[] kinds, Kind direction)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.Mark)
                kinds[i] = i > 0 ? kinds[i - 1] : direction;

            Kind before = i > 0 ? kinds[i - 1] : Kind.Neutral;
            Kind after = i + 1 < kinds.Length ? kinds[i + 1] : Kind.Neutral;
            // The left neighbour is already rewritten, the right one not yet. So in "5%%" both
            // signs join the number, but in "$$5" only the second does.
            if (kinds[i] is Kind.Separator or Kind.Sign && before == after && before is Kind.Digit or Kind.ArabicDigit)
                kinds[i] = before;
            else if (kinds[i] == Kind.Unit && (before == Kind.Digit || after == Kind.Digit))
                kinds[i] = Kind.Digit;
        }

        // Starts as the paragraph's direction, so digits before any letter become Left in a
        // left-to-right paragraph and stay Digit in the other.
        Kind lastLetter = direction;
        foreach (ref Kind kind in kinds.AsSpan())
        {
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind == Kind.Digit && lastLetter == Kind.Left)
                kind = Kind.Left;
            else if (kind is Kind.Separator or Kind.Sign or Kind.Unit)
                kind = Kind.Neutral;
        }
    }

    /// <summary>Keeps a pair of brackets facing each other: both take one direction.</summary>
    private static void ResolveBrackets(string paragraph, Kind[] kinds, Kind direction)
    {
        var opened = new Stack<int>();
        for (var close = 0; close < paragraph.Length; close++)
        {
            if (paragraph[close] is '(' or '[')
                opened.Push(close);
            if (paragraph[close] is not (')' or ']') || !opened.TryPop(out int open))
                continue;

            // Inner pairs close first, so their result counts here. Digits count as Right; an
            // empty or all-neutral pair is left to ResolveNeutrals.
            Kind[] inside = [.. kinds[open..close].Where(kind => kind != Kind.Neutral).Select(SideOf)];
            Kind before = SideOf(kinds[..open].LastOrDefault(kind => kind != Kind.Neutral, direction));
            if (inside.Length > 0)
                kinds[open] = kinds[close] = inside.Contains(direction) ? direction : before;
        }
    }

    /// <summary>Spaces and punctuation follow their neighbours when those agree, otherwise the paragraph.</summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind direction)
    {
        for (int start = 0, end = 0; start < kinds.Length; start = ++end)
        {
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            // The character before a run is the one that ended the last run, so it is never
            // Neutral.
            Kind before = start > 0 ? SideOf(kinds[start - 1]) : direction;
            Kind after = end < kinds.Length ? SideOf(kinds[end]) : direction;
            kinds.AsSpan(start..end).Fill(before == after ? before : direction);
        }
    }

    private static Kind SideOf(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
}
