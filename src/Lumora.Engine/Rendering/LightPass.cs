using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Lights the map once it has been drawn.</summary>
internal sealed partial class LightPass : IDisposable
{
    private const string LIBRARY = "libSkiaSharp";
    private const int POOL_TEXELS = 128;
    private const float DAYLIGHT_GLOW = 0.45f;

    // Light changes slowly across the screen, so its map has a texel for this many pixels each way and is stretched over
    // the view. Worked out whole on a screen-sized layer, it cost the device more than all the sprites of the map.
    private const int PIXELS_A_TEXEL = 4;

    /// <summary>How far past its pool a light's change can reach, once its map is stretched.</summary>
    public const int BLEED_PIXELS = 2 * PIXELS_A_TEXEL;

    private static readonly SKSamplingOptions s_stretch = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly Sprite _pool = DrawPool();
    private readonly Painter _mapPainter = new();
    private readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };
    private SKSurface? _map;
    private SKSizeI _mapSize;
    private nint _mapPicture;
    private Rect _mapView;

    /// <summary>
    /// Works out the light of the whole view before any of the frame is drawn, so that every part of the screen that is drawn
    /// takes the same light, and the device has it at hand before the map needs it.
    /// </summary>
    public void Prepare(GRContext? gpu, Rect view, Vector2 pixels, Color ambient, List<LocalLight> lights)
    {
        ReleasePicture();
        if (IsDaylight(ambient))
            return;

        // Drawn from main memory, the pool would cost the device far more each frame than a texture of its own does.
        if (gpu is not null)
            _pool.Texture!.MoveTo(gpu, uploader: null);

        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(pixels.X / PIXELS_A_TEXEL)), Math.Max(1, (int)MathF.Ceiling(pixels.Y / PIXELS_A_TEXEL)));
        if (_map is null || _mapSize != size)
        {
            _map?.Dispose();
            _mapSize = size;
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _map = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format);
        }

        var canvas = _map.Canvas;
        canvas.Clear(ambient.WithAlpha(1));
        _mapPainter.Open(canvas, view, new Vector2(size.Width, size.Height));
        _mapPainter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        foreach (var light in lights)
            _mapPainter.DrawSprite(_pool, PoolArea(light), light.Radiance, isAdditive: true);
        _mapPainter.Close();
        _mapPicture = sk_surface_new_image_snapshot(_map.Handle);
        _mapView = view;
    }

    public void Draw(Painter painter, Color ambient, List<LocalLight> lights)
    {
        // In full daylight there is no darkness to lift, so lights only glow, which spares the map of light.
        if (IsDaylight(ambient))
        {
            if (lights.Count == 0)
                return;

            painter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
            foreach (var light in lights)
                painter.DrawSprite(_pool, PoolArea(light), light.Radiance * new Color(1, 1, 1, DAYLIGHT_GLOW), isAdditive: true);
            return;
        }

        if (_mapPicture == 0)
            return;

        painter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        var canvas = painter.BeginCanvas();
        var source = SKRect.Create(_mapSize.Width, _mapSize.Height);
        var area = new SKRect(_mapView.Left, -_mapView.Top, _mapView.Right, -_mapView.Bottom);
        DrawPicture(canvas, source, area);
    }

    public void Dispose()
    {
        ReleasePicture();
        _map?.Dispose();
        _mapPainter.Dispose();
        _pool.Texture!.Dispose();
        _multiply.Dispose();
    }

    private static bool IsDaylight(Color ambient) => ambient is { R: >= 1, G: >= 1, B: >= 1 };

    private static Rect PoolArea(LocalLight light) =>
        Rect.FromCenter(light.Node.SettledMatrix.Translation, new Vector2(2 * light.Radius));

    private unsafe void DrawPicture(SKCanvas canvas, SKRect source, SKRect area)
    {
        var sampling = s_stretch;
        sk_canvas_draw_image_rect(canvas.Handle, _mapPicture, &source, &area, &sampling, _multiply.Handle);
    }

    // The map is drawn into again only once nothing holds the last picture of it, or the device would copy it first.
    private void ReleasePicture()
    {
        if (_mapPicture != 0)
            sk_image_unref(_mapPicture);
        _mapPicture = 0;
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

    [LibraryImport(LIBRARY)]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport(LIBRARY)]
    private static partial void sk_image_unref(nint image);

    [LibraryImport(LIBRARY)]
    private static unsafe partial void sk_canvas_draw_image_rect(
        nint canvas, nint image, SKRect* source, SKRect* area, SKSamplingOptions* sampling, nint paint);
}
