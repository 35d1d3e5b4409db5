using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lumora.Engine.Text;

/// <summary>One font file, ready to shape and outline. Shared by every app in the process, so safe on any thread.</summary>
internal sealed class FontFace
{
    /// <summary>The size at which glyphs are shaped and outlined.</summary>
    public const int UNITS_PER_EM = 1024;

    private readonly SKFont _outliner;
    private readonly ConcurrentDictionary<ushort, SKPath?> _outlines = new();

    public FontFace(SKTypeface typeface)
    {
        _outliner = new SKFont(typeface, UNITS_PER_EM) { Hinting = SKFontHinting.None };
        using var file = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        Shaper = new Font(face);
        Shaper.SetScale(UNITS_PER_EM, UNITS_PER_EM);
    }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>A glyph's outline, y down from the baseline; null for a glyph without one.</summary>
    public SKPath? Outline(ushort glyph) => _outlines.GetOrAdd(glyph, _outliner.GetGlyphPath);
}
