using SkiaSharp;

namespace Lumora.Engine.Text;

/// <summary>
/// A text painted once at the screen's resolution. Stroking letters is slow; drawing this costs one sprite, and on the app's
/// sheet of text it shares the draw call of the sprites around it.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    /// <summary>How far a picture may be stretched before it is painted larger.</summary>
    private const float STRETCH = 1.2f;

    private const float LARGEST_GROWTH = 4;

    private readonly TextLayout _layout;
    private readonly float _bend;
    private readonly float _scale;
    private readonly SKRectI _pixels;
    private readonly TextSheets _sheets;
    private readonly SheetPlace? _place;
    private SKImage? _image;

    public TextPicture(TextLayout layout, float bend, float scale)
    {
        (_layout, _bend, _scale, _sheets) = (layout, bend, scale, App.Current.TextSheets);
        using var lettering = new Lettering(layout, bend);
        if (lettering.Bounds.IsEmpty)
            return;

        // A clear pixel all round keeps the edges soft when the picture is turned or scaled.
        _pixels =
            SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(lettering.Bounds), outwards: true), 1, 1);
        var painted = Paint(lettering);
        using (var pixels = painted.PeekPixels())
            _place = _sheets.Place(pixels);
        if (_place is null)
            _image = ToDevice(painted);
        else
            painted.Dispose();
    }

    /// <summary>
    /// The pixels to a unit to paint at: those of an unscaled element, doubled as often as needed. A label that pops up or
    /// pulses is thus not painted anew in every frame.
    /// </summary>
    public static float ScaleFor(float shownScale, float restingScale) =>
        restingScale
        * Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(shownScale / restingScale / STRETCH))), 1, LARGEST_GROWTH);

    public bool Shows(TextLayout layout, float bend, float scale) => layout == _layout && bend == _bend && scale == _scale;

    /// <param name="topLeft">The corner of the text's box, in the painter's space.</param>
    public void Draw(Painter painter, Vector2 topLeft, Color tint)
    {
        if (_pixels.IsEmpty)
            return;

        var corner = topLeft + new Vector2(_pixels.Left, -_pixels.Bottom) / _scale;
        if (Math.Abs(painter.PixelScale / _scale - 1) < 0.001f)
            corner = painter.SnapToPixel(corner);
        var area = Rect.FromSize(corner, new Vector2(_pixels.Width, _pixels.Height) / _scale);

        // The sheet has no smaller levels, so a text drawn smaller than the device would sample its first at, as one shrinking
        // away, is drawn from a texture of its own with all of them, made when it is first needed.
        if (_place is { } place && MipLevels.Sampled(_scale / painter.PixelScale) == 0)
            painter.DrawLevelless(place.Sheet.Image, place.Source, area, tint);
        else
            painter.DrawImage(_image ??= PaintAgain(), SKRect.Create(_pixels.Width, _pixels.Height), area, tint);
    }

    public void Dispose()
    {
        if (_place is { } place)
            _sheets.Give(place);
        _image?.Dispose();
    }

    private static SKImage ToDevice(SKImage painted)
    {
        // Drawn from main memory, a picture costs the device far more each frame than one of its own textures does.
        if (App.Current.Gpu is not { } gpu || painted.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } uploaded)
            return painted;

        painted.Dispose();
        return uploaded;
    }

    private SKImage PaintAgain()
    {
        using var lettering = new Lettering(_layout, _bend);
        return ToDevice(Paint(lettering));
    }

    private SKImage Paint(Lettering lettering)
    {
        using var surface =
            SKSurface.Create(new SKImageInfo(_pixels.Width, _pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-_pixels.Left, -_pixels.Top);
        surface.Canvas.Scale(_scale);
        lettering.Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
