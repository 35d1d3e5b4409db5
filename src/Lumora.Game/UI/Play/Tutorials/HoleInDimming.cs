using SkiaSharp;

namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>Dims all but a soft-edged circle as wide as itself. One gradient does it, so there is no seam at any scale.</summary>
internal sealed class HoleInDimming : Element
{
    private const float CLEAR_SHARE = 0.86f;
    private const float REACH = 20000;

    private readonly SKPaint _paint = new();

    public HoleInDimming()
    {
        var dim = Theme.Colors.Dim;
        var night = new SKColorF(dim.R, dim.G, dim.B, dim.A);
        using var gradient = SKShader.CreateRadialGradient(
            default, 1, [night.WithAlpha(0), night], null, [CLEAR_SHARE, 1], SKShaderTileMode.Clamp);
        _paint.Shader = gradient;
    }

    protected override bool IsDrawn => true;
    protected override Rect DrawnBounds => Rect.FromCenter(default, new Vector2(REACH));

    protected override void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateScale(SettledRect.Width / 2) * painter.Transform;
        painter.BeginCanvas().DrawPaint(_paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
