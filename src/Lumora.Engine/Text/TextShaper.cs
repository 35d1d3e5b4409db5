/*
 * Shapes one paragraph with HarfBuzz into glyphs whose lengths are shares of the font size. Shape
 * first gives each character a run of face, direction level and markup, then joins equal
 * neighbours and shapes each stretch by itself, adding its glyphs to one list in reading order.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Lumora.Engine.Text;

/// <summary>Turns a paragraph into glyphs in reading order: it is cut into runs of one direction, face and markup.</summary>
internal sealed class TextShaper(FontFamily font, TextStyle style)
{
    /// <summary>Joined scripts have small dots and loops, which the full stroke would clot.</summary>
    private const float JOINED_FATTEN = 0.35f;

    private const float BOLD_FATTEN = 0.012f;

    private readonly record struct Run(FontFace Face, byte Level, Markup Markup);

    public Glyph[] Shape(string paragraph, IReadOnlyList<Markup> markups, bool rightToLeft)
    {
        Run[] runs = RunOfEachCharacter(paragraph, markups, rightToLeft);
        var glyphs = new List<Glyph>(paragraph.Length);
        for (int start = 0, end = 0; start < runs.Length; start = end)
        {
            while (end < runs.Length && runs[end] == runs[start])
                end++;
            ShapeRun(paragraph, start, end - start, runs[start], glyphs);
        }
        return [.. glyphs];
    }

    private Run[] RunOfEachCharacter(string paragraph, IReadOnlyList<Markup> markups, bool rightToLeft)
    {
        var levels = Bidi.Levels(paragraph, rightToLeft);
        var runs = new Run[paragraph.Length];
        var index = 0;
        foreach (var rune in paragraph.EnumerateRunes())
        {
            // A combining mark or format character takes the face of the character before it,
            // since a change of face would split it from its base.
            var clings = index > 0 && Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            FontWeight weight = markups[index].Bold ? FontWeight.Bold : style.Weight;
            FontFace face = clings ? runs[index - 1].Face : font.FaceFor(rune.Value, weight);
            // Both halves of a surrogate pair get the same run, so a run never cuts through one.
            runs.AsSpan(index, rune.Utf16SequenceLength).Fill(new Run(face, levels[index], markups[index]));
            index += rune.Utf16SequenceLength;
        }
        return runs;
    }

    private void ShapeRun(string paragraph, int start, int length, Run run, List<Glyph> glyphs)
    {
        var isJoined = run.Level % 2 == 1;
        using var buffer = new HarfBuzzSharp.Buffer();

        // The whole paragraph goes in as context, so letters still join across a change of colour.
        buffer.AddUtf16(paragraph, start, length);
        // Guessing fills in only what is still unset, so the direction has to be set before it.
        buffer.Direction = isJoined ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer, style.TabularDigits ? [new Feature(Tag.Parse("tnum"), 1)] : []);
        // HarfBuzz returns right-to-left glyphs in visual order, from the left; reversing restores
        // reading order.
        if (isJoined)
            buffer.Reverse();

        float fatten = (style.Fatten + (run.Markup.Bold ? BOLD_FATTEN : 0)) * (isJoined ? JOINED_FATTEN : 1) * run.Markup.Scale;
        var unit = run.Markup.Scale / FontFace.UNITS_PER_EM;
        foreach ((GlyphInfo info, GlyphPosition position) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            // Joined letters would come apart if spaced, and marks without advance must stay on
            // their base. Elsewhere the stroke swells both sides: letter spacing 0.01 and
            // fattening 0.02 add 0.05, half of it before the letter.
            float spacing = isJoined || position.XAdvance == 0 ? 0 : style.LetterSpacing + 2 * fatten;
            var offset = new Vector2(position.XOffset * unit + spacing / 2, -position.YOffset * unit);
            // Clusters count from the start of the paragraph, not of the run, because the buffer
            // was given the whole string.
            glyphs.Add(new Glyph(run.Face, (ushort)info.Codepoint, paragraph[(int)info.Cluster],
                position.XAdvance * unit + spacing, offset, run.Level, fatten, run.Markup));
        }
    }
}
