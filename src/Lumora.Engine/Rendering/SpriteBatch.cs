using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Sprites from one image that the graphics device can draw in one call, back to front.</summary>
internal readonly ref struct SpriteBatch(DrawState state, ReadOnlySpan<SpriteQuad> quads)
{
    public DrawState State { get; } = state;

    public ReadOnlySpan<SpriteQuad> Quads { get; } = quads;
}

/// <summary>What a batch's sprites must share to be drawn in one call.</summary>
/// <param name="HasLevels">Whether the image has mip levels to sample; one without them is never drawn smaller.</param>
internal readonly record struct DrawState(SKImage Image, bool IsAdditive, bool HasLevels = true);

/// <summary>One sprite on its way to the device.</summary>
/// <param name="Area">Where the sprite lies in the space it is drawn in, y up.</param>
/// <param name="ToDevice">From that space to the device.</param>
/// <param name="MeetsNeighbours">Laid edge to edge with others, so its corners must land exactly where theirs do.</param>
/// <param name="IsOpaque">Hides all that lies behind its area.</param>
internal readonly record struct SpriteQuad(
    SKRect Source, Rect Area, Matrix3x2 ToDevice, SKColor Tint, bool MeetsNeighbours = false, bool IsOpaque = false)
{
    /// <summary>Whether its sides stay along the device's axes, as they do when it is only scaled, mirrored or moved.</summary>
    public bool IsUpright => ToDevice is { M12: 0, M21: 0 } && ToDevice.M11 != 0 && ToDevice.M22 != 0;

    /// <summary>The part of it that covers a band of the device's rows, cut from the same texels.</summary>
    public SpriteQuad Rows(float deviceTop, float deviceBottom)
    {
        var (one, other) = ((deviceTop - ToDevice.M32) / ToDevice.M22, (deviceBottom - ToDevice.M32) / ToDevice.M22);
        var (bottom, top) = (Math.Max(Math.Min(one, other), Area.Bottom), Math.Min(Math.Max(one, other), Area.Top));
        var texelsPerUnit = Source.Height / Area.Height;
        return this with
        {
            Area = new Rect(Area.Left, bottom, Area.Right, top),
            Source = new SKRect(Source.Left, top == Area.Top ? Source.Top : Source.Top + (Area.Top - top) * texelsPerUnit,
                Source.Right, bottom == Area.Bottom ? Source.Bottom : Source.Bottom - (bottom - Area.Bottom) * texelsPerUnit),
        };
    }

    /// <summary>
    /// The part of an upright sprite that lies within a rectangle of the device, cut from the same texels; an empty area
    /// where none of it does.
    /// </summary>
    public SpriteQuad Within(Rect device)
    {
        Matrix3x2.Invert(ToDevice, out var toArea);
        var kept = Area.Intersect(device.Transform(toArea));
        if (kept == Area || kept.Width <= 0 || kept.Height <= 0)
            return kept == Area ? this : this with { Area = default };

        var texelsPerUnit = new Vector2(Source.Width / Area.Width, Source.Height / Area.Height);
        return this with
        {
            Area = kept,
            Source = new SKRect(Source.Left + (kept.Left - Area.Left) * texelsPerUnit.X,
                Source.Top + (Area.Top - kept.Top) * texelsPerUnit.Y, Source.Right - (Area.Right - kept.Right) * texelsPerUnit.X,
                Source.Bottom - (kept.Bottom - Area.Bottom) * texelsPerUnit.Y),
        };
    }

    /// <summary>From texels, counted from the source's top left corner, to the device.</summary>
    public Matrix3x2 Placement =>
        new Matrix3x2(Area.Width / Source.Width, 0, 0, -Area.Height / Source.Height, Area.Left, Area.Top) * ToDevice;

    /// <summary>
    /// The atlas call can only rotate and scale evenly; a quarter of a pixel's difference does not show. It also places each
    /// corner by adding to the first, which leaves a pixel uncovered now and then where two sprites meet.
    /// </summary>
    public bool FitsAtlasCall => !MeetsNeighbours && Placement is var placement
        && (Math.Abs(placement.M11 - placement.M22) + Math.Abs(placement.M12 + placement.M21)) * Source.Height < 0.25f;

    /// <summary>A corner of <see cref="Area"/> on the device.</summary>
    public SKPoint Corner(float x, float y)
    {
        var point = Vector2.Transform(new Vector2(x, y), ToDevice);
        return new SKPoint(point.X, point.Y);
    }
}
