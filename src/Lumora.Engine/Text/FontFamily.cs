using System.Collections.Concurrent;
using SkiaSharp;

namespace Lumora.Engine.Text;

/// <summary>The shipped face, Inter, backed by the system's fonts for the scripts that it lacks.</summary>
/// <param name="preferredFallbacks">System families to try, best first, before leaving the choice to the system.</param>
public sealed class FontFamily(params IReadOnlyList<string> preferredFallbacks)
{
    private readonly ConcurrentDictionary<FontWeight, FontFace> _shipped = new();
    private readonly ConcurrentDictionary<(string Family, FontWeight), FontFace?> _installed = new();
    private readonly ConcurrentDictionary<(int CodePoint, FontWeight), FontFace?> _fallbacks = new();

    public static FontFamily Default { get; } = new("Noto Sans Arabic", "Segoe UI", "Geeza Pro");

    internal FontFace FaceFor(int codePoint, FontWeight weight)
    {
        var shipped = _shipped.GetOrAdd(weight, LoadShipped);
        return shipped.Has(codePoint) ? shipped : _fallbacks.GetOrAdd((codePoint, weight), FindFallback) ?? shipped;
    }

    private static FontFace LoadShipped(FontWeight weight)
    {
        using var file = typeof(FontFamily).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf")!;
        using var data = SKData.Create(file);
        return new FontFace(SKTypeface.FromData(data));
    }

    private FontFace? FindFallback((int CodePoint, FontWeight Weight) wanted)
    {
        foreach (var family in preferredFallbacks)
        {
            if (Installed(family, wanted.Weight) is { } face && face.Has(wanted.CodePoint))
                return face;
        }

        var any = SKFontManager.Default.MatchCharacter(wanted.CodePoint);
        return any is null ? null : Installed(any.FamilyName, wanted.Weight);
    }

    private FontFace? Installed(string family, FontWeight weight) => _installed.GetOrAdd((family, weight), _ =>
    {
        // Most system families have two weights, and beside our fattened letters the regular one looks starved.
        SKFontStyle style = weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        return SKFontManager.Default.MatchFamily(family, style) is { } typeface ? new FontFace(typeface) : null;
    });
}
