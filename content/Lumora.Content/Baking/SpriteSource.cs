using SkiaSharp;

namespace Lumora.Content.Baking;

/// <summary>What to rasterise for one sprite: a drawing, or one tile of it.</summary>
/// <param name="Density">Baked pixels to the art pixel.</param>
/// <param name="Tile">The baked pixels to cut out, counted from the drawing's origin.</param>
internal sealed record SpriteSource(string Name, Drawing Drawing, float Density, SKRectI? Tile = null)
{
    /// <summary>Everything that the baked pixels and their entry depend on.</summary>
    public string Fingerprint => FormattableString.Invariant(
        $"{Name} {Drawing.Name} {string.Join(',', Drawing.Parts)} {Density} {Tile} {Drawing.Frame} {Drawing.Border} {Drawing.Chapter} {Creatures.Show(Drawing)}");

    /// <summary>The baked pixels of the sprite, counted from the drawing's origin.</summary>
    public SKRectI Window => Tile ?? WindowOf(Drawing, Density);

    public static SKRectI WindowOf(Drawing drawing, float density)
    {
        var scaled = SKMatrix.CreateScale(density, density).MapRect(drawing.Bounds);
        return drawing.Frame is null ? SKRectI.Ceiling(scaled, outwards: true) : SKRectI.Round(scaled);
    }
}
