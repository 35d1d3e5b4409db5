using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Lights the map once it has been drawn.</summary>
internal sealed partial class LightPass : IDisposable
{
    private const string LIBRARY = "libSkiaSharp";
    private const int POOL_TEXELS = 128;
    private const float DAYLIGHT_GLOW = 0.45f;

    // The pool's falloff: full at the middle, this much halfway out, and nothing at its edge, straight between.
    private const float HALFWAY_GLOW = 110 / 255f;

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
    private ISheet? _mapOnDevice;
    private SKPixmap? _texels;
    private SKSizeI _mapSize;
    private nint _mapPicture;
    private Rect _mapView;

    /// <summary>
    /// Works out the light of the whole view before any of the frame is drawn, so that every part of the screen that is drawn
    /// takes the same light, and the device has it at hand before the map needs it.
    /// </summary>
    /// <param name="uploader">Where the device can be written to directly, the map is worked out in main memory and written
    /// to it: on a surface of its own the device gave the map a pass of its own, and drawing its pools cost more than the
    /// rest of the frame's preparation.</param>
    public void Prepare(GRContext? gpu, IGpuUploader? uploader, Rect view, Vector2 pixels, Color ambient, List<LocalLight> lights)
    {
        ReleasePicture();
        if (IsDaylight(ambient))
            return;

        var size = new SKSizeI(
            Math.Max(1, (int)MathF.Ceiling(pixels.X / PIXELS_A_TEXEL)), Math.Max(1, (int)MathF.Ceiling(pixels.Y / PIXELS_A_TEXEL)));
        if (_map is null || _mapSize != size)
        {
            _map?.Dispose();
            _mapOnDevice?.Dispose();
            _texels?.Dispose();
            _mapSize = size;
            _mapOnDevice = gpu is null ? null : uploader?.MakeSheet(size.Width, size.Height);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _map = gpu is null || _mapOnDevice is not null
                ? SKSurface.Create(format, format.RowBytes)
                : SKSurface.Create(gpu, budgeted: false, format);
            _texels = gpu is null || _mapOnDevice is not null ? _map.PeekPixels() : null;
        }

        _mapView = view;
        if (gpu is not null && _mapOnDevice is null)
        {
            DrawOnDevice(gpu, view, size, ambient, lights);
            return;
        }

        WorkOut(_texels!.GetPixelSpan(), view, size, ambient, lights);
        if (_mapOnDevice is null)
            _mapPicture = sk_surface_new_image_snapshot(_map.Handle);
        else
            _mapOnDevice.Write(SKRectI.Create(size), _texels.GetPixelSpan());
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

        var picture = _mapOnDevice is { } written ? written.Image.Handle : _mapPicture;
        if (picture == 0)
            return;

        painter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        var canvas = painter.BeginCanvas();
        var source = SKRect.Create(_mapSize.Width, _mapSize.Height);
        var area = new SKRect(_mapView.Left, -_mapView.Top, _mapView.Right, -_mapView.Bottom);
        DrawPicture(canvas, picture, source, area);
    }

    public void Dispose()
    {
        ReleasePicture();
        _map?.Dispose();
        _mapOnDevice?.Dispose();
        _texels?.Dispose();
        _mapPainter.Dispose();
        _pool.Texture!.Dispose();
        _multiply.Dispose();
    }

    private static bool IsDaylight(Color ambient) => ambient is { R: >= 1, G: >= 1, B: >= 1 };

    private static float Falloff(float share) =>
        share < 0.5f ? 1 - 2 * share * (1 - HALFWAY_GLOW) : 2 * (1 - share) * HALFWAY_GLOW;

    private void DrawOnDevice(GRContext gpu, Rect view, SKSizeI size, Color ambient, List<LocalLight> lights)
    {
        // Drawn from main memory, the pool would cost the device far more each frame than a texture of its own does.
        _pool.Texture!.MoveTo(gpu, uploader: null);
        var canvas = _map!.Canvas;
        canvas.Clear(ambient.WithAlpha(1));
        _mapPainter.Open(canvas, view, new Vector2(size.Width, size.Height));
        _mapPainter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        foreach (var light in lights)
            _mapPainter.DrawSprite(_pool, PoolArea(light), light.Radiance, isAdditive: true);
        _mapPainter.Close();
        _mapPicture = sk_surface_new_image_snapshot(_map.Handle);
    }

    /// <summary>
    /// Adds the pools onto the ambient light as drawing them would, each texel at its middle and each pool rounded to bytes as
    /// it is added: one pass over the few texels that each pool covers, where each pool drawn as a sprite cost more than
    /// all of the pixels.
    /// </summary>
    private static void WorkOut(Span<byte> texels, Rect view, SKSizeI size, Color ambient, List<LocalLight> lights)
    {
        SKColor dark = ambient.WithAlpha(1);
        MemoryMarshal.Cast<byte, uint>(texels).Fill(
            (uint)dark.Red | (uint)dark.Green << 8 | (uint)dark.Blue << 16 | 0xFF000000);

        var unit = new Vector2(view.Width / size.Width, view.Height / size.Height);
        foreach (var light in lights)
        {
            // As a tint, the light's colour is clamped to bytes, and its alpha scales the colour that it adds.
            SKColor tint = light.Radiance;
            var strength = tint.Alpha / 255f;
            var (red, green, blue) = (tint.Red * strength, tint.Green * strength, tint.Blue * strength);
            var (centre, radius) = (light.Node.SettledMatrix.Translation, light.Radius);
            if (radius <= 0 || strength <= 0)
                continue;

            for (var row = Row(centre.Y + radius); row <= Row(centre.Y - radius); row++)
            {
                var across = (view.Top - (row + 0.5f) * unit.Y - centre.Y) / radius;
                if (across * across >= 1)
                    continue;

                // Only the texels of the row that lie within the pool.
                var half = MathF.Sqrt(1 - across * across) * radius;
                var line = texels.Slice(4 * row * size.Width, 4 * size.Width);
                for (var column = Column(centre.X - half); column <= Column(centre.X + half); column++)
                {
                    var along = (view.Left + (column + 0.5f) * unit.X - centre.X) / radius;
                    var squared = along * along + across * across;
                    if (squared >= 1)
                        continue;

                    var glow = Falloff(MathF.Sqrt(squared));
                    var at = 4 * column;
                    line[at] = Add(line[at], red * glow);
                    line[at + 1] = Add(line[at + 1], green * glow);
                    line[at + 2] = Add(line[at + 2], blue * glow);
                }
            }
        }

        int Column(float x) => Math.Clamp((int)MathF.Floor((x - view.Left) / unit.X), 0, size.Width - 1);
        int Row(float y) => Math.Clamp((int)MathF.Floor((view.Top - y) / unit.Y), 0, size.Height - 1);
        static byte Add(byte texel, float light) => (byte)Math.Min(255, texel + (int)(light + 0.5f));
    }

    private static Rect PoolArea(LocalLight light) =>
        Rect.FromCenter(light.Node.SettledMatrix.Translation, new Vector2(2 * light.Radius));

    private unsafe void DrawPicture(SKCanvas canvas, nint picture, SKRect source, SKRect area)
    {
        var sampling = s_stretch;
        sk_canvas_draw_image_rect(canvas.Handle, picture, &source, &area, &sampling, _multiply.Handle);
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
