using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Sprites from one image that the graphics device can draw in one call, back to front.</summary>
internal sealed class SpriteBatch
{
    public DrawState State { get; private set; }

    public List<SpriteQuad> Quads { get; } = new(64);

    public void Reset(DrawState state)
    {
        State = state;
        Quads.Clear();
    }

    public readonly record struct DrawState(SKImage Image, bool IsAdditive);
}

/// <summary>One sprite on its way to the device.</summary>
/// <param name="Placement">From texels, counted from the source's top left corner, to the device.</param>
internal readonly record struct SpriteQuad(SKRect Source, Matrix3x2 Placement, SKColor Tint)
{
    /// <summary>The atlas call can only rotate and scale evenly; a quarter of a pixel's difference does not show.</summary>
    public bool FitsAtlasCall =>
        (Math.Abs(Placement.M11 - Placement.M22) + Math.Abs(Placement.M12 + Placement.M21)) * Source.Height < 0.25f;
}
