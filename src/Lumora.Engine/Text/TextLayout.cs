namespace Lumora.Engine.Text;

/// <summary>A glyph with the place of the pen on its baseline.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen);

/// <summary>The room that a text is given, and how it may use it.</summary>
/// <param name="MinScale">How far the letters may shrink to fit; 1 forbids it.</param>
internal readonly record struct TextBox(Vector2 Size, TextAlign Align, VerticalAlign VerticalAlign, bool Wrap, float MinScale);

/// <summary>A shaped text set in a box. Places are in the box's units, from its top left corner, y down.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of the shipped face's capitals, as a share of the size.</summary>
    public const float CAP_HEIGHT = 0.727f;

    private const float SHRINK_STEP = 0.97f;
    private const float TOLERANCE = 0.5f;

    private readonly ShapedText _text;

    public TextLayout(ShapedText text, TextBox box)
    {
        _text = text;
        Box = box;
        var minSize = text.Style.Size * box.MinScale;
        FontSize = text.Style.Size;
        while (FontSize > Math.Max(minSize, 1) && !Fits(BreakLines()))
            FontSize = Math.Max(minSize, FontSize * SHRINK_STEP);

        var lines = BreakLines();
        Overflows = !Fits(lines);
        LineCount = lines.Count;
        Place(lines);
    }

    public TextStyle Style => _text.Style;

    public TextBox Box { get; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    public bool Overflows { get; }

    /// <summary>Line by line, each from left to right.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    public string? LinkAt(Vector2 point)
    {
        foreach ((Glyph glyph, Vector2 pen) in Glyphs)
        {
            var fromPen = (point - pen) / FontSize;
            var isOnLine = Math.Abs(fromPen.Y + CAP_HEIGHT / 2) <= Style.LineHeight / 2;
            if (isOnLine && fromPen.X >= 0 && fromPen.X <= glyph.Advance)
                return glyph.Markup.Link;
        }
        return null;
    }

    private List<TextLine> BreakLines() => _text.Wrap(Box.Wrap ? Box.Size.X / FontSize : float.PositiveInfinity);

    private bool Fits(List<TextLine> lines)
    {
        // The air above the first line and below the last may stick out: only letters must fit.
        var letters = (_text.SizeOf(lines) - new Vector2(0, Math.Max(0, Style.LineHeight - 1))) * FontSize;
        return letters.X <= Box.Size.X + TOLERANCE && letters.Y <= Box.Size.Y + TOLERANCE;
    }

    private void Place(List<TextLine> lines)
    {
        var top = (Box.Size.Y - _text.SizeOf(lines).Y * FontSize) * ShareAbove();
        foreach (var line in lines)
        {
            // Centring the capitals, not the font's whole height, is what looks centred on a button.
            var capitals = CAP_HEIGHT * line.Height / Style.LineHeight;
            var pen =
                new Vector2((Box.Size.X - line.Width * FontSize) * ShareOnLeft(), top + (line.Height + capitals) / 2 * FontSize);
            var glyphs = line.Glyphs.ToArray();
            Bidi.Reorder(glyphs);
            foreach (var glyph in glyphs)
            {
                Glyphs.Add(new PlacedGlyph(glyph, pen));
                pen.X += glyph.Advance * FontSize;
            }
            top += (line.Height + _text.Leading) * FontSize;
        }
    }

    private float ShareAbove() => Box.VerticalAlign switch
    {
        VerticalAlign.Top => 0,
        VerticalAlign.Bottom => 1,
        _ => 0.5f,
    };

    private float ShareOnLeft() => (Box.Align, _text.IsRightToLeft) switch
    {
        (TextAlign.Center, _) => 0.5f,
        (TextAlign.Right, _) or (TextAlign.Start, true) or (TextAlign.End, false) => 1,
        _ => 0,
    };
}
