namespace Lumora.Engine.Text;

/// <summary>Glyphs that share a baseline, in reading order. Lengths are shares of the font size.</summary>
internal readonly record struct TextLine(ReadOnlyMemory<Glyph> Glyphs, float Width, float Height);

/// <summary>A text shaped once. Shaping does not depend on the size, so wrapping and shrinking only move glyphs about.</summary>
internal sealed class ShapedText
{
    /// <summary>Arabic reaches higher and lower than Latin, so its lines stand further apart.</summary>
    private const float JOINED_LEADING = 0.22f;

    /// <summary>Forgives rounding, so that a text fits the box that was made from its own measure.</summary>
    private const float SLACK = 0.002f;

    /// <summary>The longest text whose shaping is kept, and how many are kept before they are all let go.</summary>
    private const int LONGEST_KEPT = 12;
    private const int MOST_KEPT = 256;

    private static readonly AppLocal<Dictionary<(string, FontFamily, TextStyle, bool), ShapedText>> s_kept = new(() => []);

    private readonly List<Glyph[]> _paragraphs = [];

    /// <param name="preferRightToLeft">Lets an Arabic sentence that opens with a Latin word still read from the right.</param>
    public ShapedText(string text, FontFamily font, TextStyle style, bool preferRightToLeft)
    {
        (string plain, IReadOnlyList<Markup> markups) = RichText.Parse(text.ReplaceLineEndings("\n"));
        Style = style;
        IsRightToLeft = preferRightToLeft ? Bidi.HasRightToLeft(plain) : Bidi.StartsRightToLeft(plain);

        var shaper = new TextShaper(font, style);
        var start = 0;
        foreach (var paragraph in plain.Split('\n'))
        {
            _paragraphs.Add(shaper.Shape(paragraph, [.. markups.Skip(start).Take(paragraph.Length)], IsRightToLeft));
            start += paragraph.Length + 1;
        }
    }

    public TextStyle Style { get; }

    /// <summary>
    /// A short text is shaped once an app: a count or a price comes back to the same few values again and again, and the
    /// shaper costs a find's badge more than all else that the find lays out. What is shaped never changes, so labels share it.
    /// </summary>
    public static ShapedText Of(string text, FontFamily font, TextStyle style, bool preferRightToLeft)
    {
        if (text.Length > LONGEST_KEPT || App.CurrentOrNull is null)
            return new ShapedText(text, font, style, preferRightToLeft);

        var kept = s_kept.Value;
        var key = (text, font, style, preferRightToLeft);
        if (kept.TryGetValue(key, out var shaped))
            return shaped;

        if (kept.Count == MOST_KEPT)
            kept.Clear();
        return kept[key] = new ShapedText(text, font, style, preferRightToLeft);
    }

    public bool IsRightToLeft { get; }

    /// <summary>The space between one line and the next, beyond their heights.</summary>
    public float Leading => IsRightToLeft ? JOINED_LEADING : 0;

    /// <summary>Breaks the text at spaces and after hyphens. A word wider than the limit stays whole and sticks out.</summary>
    public List<TextLine> Wrap(float maxWidth)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in _paragraphs)
        {
            ReadOnlyMemory<Glyph> rest = paragraph;
            do
            {
                var length = CountFitting(rest.Span, maxWidth + SLACK);
                lines.Add(Measure(rest[..length]));
                rest = rest[length..];
            }
            while (!rest.IsEmpty);
        }
        return lines;
    }

    public Vector2 SizeOf(List<TextLine> lines) =>
        new(lines.Max(line => line.Width), lines.Sum(line => line.Height) + Leading * (lines.Count - 1));

    private static int CountFitting(ReadOnlySpan<Glyph> glyphs, float maxWidth)
    {
        float width = 0;
        var lastBreak = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            width += glyphs[i].Advance;
            if (glyphs[i].IsSpace)
                continue;
            if (i > 0 && (glyphs[i - 1].IsSpace || glyphs[i - 1].Character == '-' && char.IsLetter(glyphs[i].Character)))
                lastBreak = i;
            if (width > maxWidth && lastBreak > 0)
                return lastBreak;
        }
        return glyphs.Length;
    }

    private TextLine Measure(ReadOnlyMemory<Glyph> glyphs)
    {
        while (glyphs.Span is [.., { IsSpace: true }])
            glyphs = glyphs[..^1];

        float width = 0;
        float scale = glyphs.IsEmpty ? 1 : 0;
        foreach (var glyph in glyphs.Span)
        {
            width += glyph.Advance;
            scale = Math.Max(scale, glyph.Markup.Scale);
        }
        return new TextLine(glyphs, width, scale * Style.LineHeight);
    }
}
