using SkiaSharp;

namespace OrvexStudio.Utilities;

/// <summary>Shows, from a texture that covers the whole screen, the part that lies under it.</summary>
public sealed class CustomRawImage : Element
{
    public Texture? Texture { get; set => SetVisual(ref field, value); }

    public Color Color { get; set => SetVisual(ref field, value); } = Color.White;

    /// <summary>The part shown, as fractions of the texture from its lower left corner.</summary>
    public Rect UVRect { get; set => SetVisual(ref field, value); } = new(Vector2.Zero, Vector2.One);

    protected override bool IsDrawn => Texture is { IsDisposed: false } && Color.A > 0;

    /// <summary>To be called when the image has moved.</summary>
    public void UpdateUVRect()
    {
        var (area, screen) = (this.ToScreenSpaceRect(), App.Current.ScreenSize);
        var (topLeft, bottomRight) = (area.Min / screen, area.Max / screen);
        UVRect = new Rect(topLeft.X, 1 - bottomRight.Y, bottomRight.X, 1 - topLeft.Y);
    }

    protected override void Draw(Painter painter)
    {
        var (width, height) = (Texture!.Width, Texture.Height);
        var source = new SKRect(
            UVRect.Left * width, (1 - UVRect.Top) * height, UVRect.Right * width, (1 - UVRect.Bottom) * height);
        painter.DrawImage(Texture, source, SettledRect, Color);
    }
}
