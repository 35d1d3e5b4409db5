namespace Lumora.Engine.UI;

/// <summary>
/// Draws a sprite, or a flat colour without one. A sprite with a border is stretched as nine slices; any other keeps its shape
/// unless told otherwise. It does not block the pointer unless asked to.
/// </summary>
public class Image : Element
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(Color color) => Color = color;

    public Sprite? Sprite { get; set => SetLayout(ref field, value); }

    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;

    public ImageFit Fit { get; set => SetVisual(ref field, value); }

    /// <summary>Whether the image itself shows and counts as drawn. Its children show either way.</summary>
    public bool Enabled { get; set => SetVisual(ref field, value); } = true;

    /// <summary>How much of its width is drawn, from the left: what makes it the fill of a bar.</summary>
    public float FillAmount { get; set => SetVisual(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Scales the border of a sliced sprite.</summary>
    public float BorderScale { get; set => SetVisual(ref field, value); } = 1;

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set => SetVisual(ref field, value); }

    /// <summary>The rectangle that the sprite covers, in the element's space.</summary>
    public Rect PictureRect => FitPicture(Rect);

    protected internal override bool IsDrawn => Enabled && Color.A > 0 && FillAmount > 0;

    protected internal override void Draw(Painter painter)
    {
        var area = FitPicture(SettledRect);
        var filled = new Rect(area.Min, area.At(new Vector2(FillAmount, 1)));
        if (Sprite is null)
        {
            painter.Fill(filled, Color, CornerRadius);
        }
        else if (Sprite.IsSliced)
        {
            painter.DrawSliced(Sprite, filled, Color, BorderScale);
        }
        else
        {
            var shown = filled.Intersect(SettledRect);
            var (from, to) = ((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size);
            var source = Sprite.Source;
            var part = new SkiaSharp.SKRect(
                source.Left + source.Width * from.X, source.Bottom - source.Height * to.Y,
                source.Left + source.Width * to.X, source.Bottom - source.Height * from.Y);
            painter.DrawSpritePart(Sprite, part, shown, Color, IsAdditive);
        }
    }

    protected internal override Rect OpaqueArea
    {
        get
        {
            if (!IsDrawn || IsAdditive || Color.A < 1 || FillAmount < 1)
                return default;

            var area = FitPicture(SettledRect);
            if (Sprite is null)
                return CornerRadius > 0 ? default : area;
            if (Sprite.Texture is not { IsDisposed: false })
                return default;
            if (!Sprite.IsSliced)
                return Sprite.IsOpaque ? area.Intersect(SettledRect) : default;
            if (Sprite.OpaqueMiddle is not { } middle)
                return default;

            // Its insets scale as the border does when the sprite is drawn.
            var room = area.Size / Vector2.Max(Sprite.Border.Total, new Vector2(float.Epsilon));
            var opaque = area.Inset(middle * Math.Min(BorderScale, Math.Min(room.X, room.Y)));
            return opaque is { Width: > 0, Height: > 0 } ? opaque : default;
        }
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var content = base.MeasureContent(availableWidth);
        if (Sprite is not { IsSliced: false, Size: var natural } || Anchor == Anchor.Fill)
            return content;

        // Given only one side, the other follows the picture's shape.
        return Vector2.Max(content, natural * (Width / natural.X ?? Height / natural.Y ?? 1));
    }

    private Rect FitPicture(Rect rect)
    {
        if (Sprite is not { IsSliced: false } || Fit == ImageFit.Stretch)
            return rect;

        var scale = rect.Size / Sprite.Size;
        return Rect.FromCenter(
            rect.Center, Sprite.Size * (Fit == ImageFit.Crop ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y)));
    }
}

/// <summary>How a picture of another shape goes into an image's rectangle.</summary>
public enum ImageFit { Inside, Crop, Stretch }
