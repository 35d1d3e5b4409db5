using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Lights the map once it has been drawn.</summary>
internal sealed class LightPass : IDisposable
{
    private const int POOL_TEXELS = 128;
    private const float DAYLIGHT_GLOW = 0.45f;

    private readonly Sprite _pool = DrawPool();
    private readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };

    public void Draw(Painter painter, Color ambient, List<LocalLight> lights)
    {
        // In full daylight there is no darkness to lift, so lights only glow, which spares a screen-sized layer.
        var isDaylight = ambient is { R: >= 1, G: >= 1, B: >= 1 };
        if (isDaylight && lights.Count == 0)
            return;

        painter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        if (!isDaylight)
        {
            painter.BeginCanvas().SaveLayer(_multiply);
            painter.BeginCanvas().Clear(ambient.WithAlpha(1));
        }

        foreach (var light in lights)
        {
            var area = Rect.FromCenter(light.Node.SettledMatrix.Translation, new Vector2(2 * light.Radius));
            painter.DrawSprite(
                _pool, area, light.Radiance * new Color(1, 1, 1, isDaylight ? DAYLIGHT_GLOW : 1), isAdditive: true);
        }

        if (!isDaylight)
            painter.BeginCanvas().Restore();
    }

    public void Dispose()
    {
        _pool.Texture!.Dispose();
        _multiply.Dispose();
    }

    private static Sprite DrawPool()
    {
        const float RADIUS = POOL_TEXELS / 2f;
        using var surface = SKSurface.Create(new SKImageInfo(POOL_TEXELS, POOL_TEXELS));
        using var falloff = SKShader.CreateRadialGradient(
            new SKPoint(RADIUS, RADIUS), RADIUS,
            [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        surface.Canvas.Clear();
        surface.Canvas.DrawPaint(paint);
        return Sprite.Of(new Texture(surface.Snapshot()));
    }
}
