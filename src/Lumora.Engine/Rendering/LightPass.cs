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

    // Light changes slowly across the screen, so its map has a texel for about this many pixels each way and is stretched
    // over the view. Worked out whole on a screen-sized layer, it cost the device more than all the sprites of the map.
    private const float PIXELS_A_TEXEL = 4;

    // The map lies on the world rather than on the screen, and reaches past the view by this share of it on every side,
    // so that a pan finds the light worked out already. A texel is a power of two of world units, so a zoom within a
    // factor of two finds it too.
    private const float REACH_SHARE = 1 / 3f;

    // A change of lights over more of the map than this is worked out over all of it.
    private const float MOST_CHANGED_SHARE = 0.4f;

    // A light whose colour is still drifting, but by no more than this many steps of a channel since its pool was worked
    // out, keeps the pool it has: a light that turns slowly through the colours is worked out, and its pool drawn again,
    // every few frames. Once it stops, it is worked out in the colour where it stopped.
    private const int HELD_TINT_STEPS = 6;

    /// <summary>How far past its pool a light's change can reach, once its map is stretched: two of the largest texels.</summary>
    public const int BLEED_PIXELS = 12;

    private static readonly SKSamplingOptions s_stretch = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly Sprite _pool = DrawPool();
    private readonly Painter _mapPainter = new();
    private readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };
    private readonly SKPaint _tileMultiply = new() { BlendMode = SKBlendMode.Modulate };
    private readonly SKPaint _ambientMultiply = new() { BlendMode = SKBlendMode.Modulate };
    private readonly LitTiles _tiles = new();
    private readonly TriangleMesh _litMesh = new();
    private readonly TriangleMesh _unlitMesh = new();
    private readonly Dictionary<LocalLight, Pool> _pools = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<LocalLight, Pool> _nextPools = new(ReferenceEqualityComparer.Instance);
    private Dictionary<LocalLight, SKColor> _seen = new(ReferenceEqualityComparer.Instance);
    private Dictionary<LocalLight, SKColor> _nextSeen = new(ReferenceEqualityComparer.Instance);
    // Pools of lights close together overlap, and a texel is worked out from all of them at once, so changes that overlap
    // are joined wherever their bounds hold no more texels than both, and no texel is worked out twice for them.
    private readonly DirtyRects _changed = new(passPixels: 0);
    private SKSurface? _map;
    private SheetPair? _mapOnDevice;
    private SKPixmap? _texels;
    private Grid _grid;
    private Grid _worked;
    private SKColor _dark;
    private nint _mapPicture;
    private nint _shadedPicture;
    private Rect _view;

    /// <summary>
    /// Where lights are to be gathered for the view: the part of the world that the map of light covers, which a pan or a
    /// small zoom keeps, so that the map is worked out again only where a light has changed.
    /// </summary>
    public Rect Reach(Rect view, Vector2 pixels)
    {
        _view = view;
        var texel = MathF.Pow(2, MathF.Round(MathF.Log2(PIXELS_A_TEXEL * view.Width / Math.Max(1, pixels.X))));
        if (texel != _grid.Texel || !_grid.World.Contains(view.Inflate(2 * texel)))
        {
            // Sized for texels of the view's own pixels, and laid with the view in the middle.
            var size = Vector2.Max(Vector2.One, pixels) * (1 + 2 * REACH_SHARE) / PIXELS_A_TEXEL;
            var (width, height) = ((int)MathF.Ceiling(size.X) + 4, (int)MathF.Ceiling(size.Y) + 4);
            var middle = view.Center / texel;
            _grid = new Grid(texel, (int)MathF.Floor(middle.X) - width / 2, (int)MathF.Floor(middle.Y) + height / 2, width, height);
        }

        return _grid.World;
    }

    /// <summary>
    /// Works out the light of the whole view before any of the frame is drawn, so that every part of the screen that is drawn
    /// takes the same light, and the device has it at hand before the map needs it. Only the texels that a light's change
    /// reaches are worked out again, and sent to the device.
    /// </summary>
    /// <param name="uploader">Where the device can be written to directly, the map is worked out in main memory and written
    /// to it: on a surface of its own the device gave the map a pass of its own, and drawing its pools cost more than the
    /// rest of the frame's preparation.</param>
    /// <param name="lights">Those whose pools touch the <see cref="Reach"/>.</param>
    public void Prepare(GRContext? gpu, IGpuUploader? uploader, Color ambient, List<LocalLight> lights)
    {
        if (IsDaylight(ambient))
        {
            ReleasePicture();
            _pools.Clear();
            _dark = default;
            return;
        }

        var size = new SKSizeI(_grid.Width, _grid.Height);
        if (_map is null || _worked.Width != size.Width || _worked.Height != size.Height)
        {
            ReleasePicture();
            ShadeWith(0);
            _map?.Dispose();
            _mapOnDevice?.Dispose();
            _texels?.Dispose();
            _mapOnDevice = gpu is null ? null : MakeSheets(uploader, size);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _map = gpu is null || _mapOnDevice is not null
                ? SKSurface.Create(format, format.RowBytes)
                : SKSurface.Create(gpu, budgeted: false, format);
            _texels = gpu is null || _mapOnDevice is not null ? _map.PeekPixels() : null;
            _worked = default;
        }

        SKColor dark = ambient.WithAlpha(1);
        var isWhole = _grid != _worked || dark != _dark;
        (_worked, _dark) = (_grid, dark);
        FindChanges(lights, isWhole);
        if (_changed.Count == 0)
            return;

        ReleasePicture();
        if (_texels is null)
        {
            DrawOnDevice(gpu!, size);
            return;
        }

        var texels = _texels.GetPixelSpan();
        if (isWhole)
            _tiles.Reset(size.Width, size.Height);
        foreach (var area in _changed.Rects)
        {
            WorkOut(texels, area);
            _tiles.Update(texels, size.Width, size.Height, DarkTexel, area);
        }

        // Whole rows lie together in memory, so one band of them, over all the changes, goes to the device as it is.
        var (top, bottom) = (size.Height, 0);
        foreach (var area in _changed.Rects)
            (top, bottom) = (Math.Min(top, area.Top), Math.Max(bottom, area.Bottom));
        _mapOnDevice?.Write(top, bottom, size.Width, texels);

        if (_mapOnDevice is null)
            _mapPicture = sk_surface_new_image_snapshot(_map.Handle);
    }

    /// <summary>Whether the last <see cref="Draw"/> laid darkness and light over the map, which it does at night.</summary>
    public bool HasShaded { get; private set; }

    /// <param name="isPart">Whether only a small part of the view is being drawn again, where one call that stretches the
    /// map over all of it costs less than laying its tiles.</param>
    public void Draw(Painter painter, Color ambient, List<LocalLight> lights, bool isPart = false)
    {
        HasShaded = false;
        // In full daylight there is no darkness to lift, so lights only glow, which spares the map of light.
        if (IsDaylight(ambient))
        {
            if (lights.Count == 0)
                return;

            // Lights are gathered from beyond the view, for the map of light.
            painter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
            foreach (var light in lights)
            {
                if (PoolArea(light) is var area && area.Overlaps(_view))
                    painter.DrawSprite(_pool, area, light.Radiance * new Color(1, 1, 1, DAYLIGHT_GLOW), isAdditive: true);
            }

            return;
        }

        var picture = _mapOnDevice is { } written ? written.Image.Handle : _mapPicture;
        if (picture == 0)
            return;

        HasShaded = true;
        painter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        var canvas = painter.BeginCanvas();
        var world = _worked.World;
        if (_texels is null || isPart)
        {
            var area = new SKRect(world.Left, -world.Top, world.Right, -world.Bottom);
            DrawPicture(canvas, picture, SKRect.Create(_worked.Width, _worked.Height), area);
            return;
        }

        // Only the tiles in view, from texels to the canvas, whose y points down.
        var texel = _worked.Texel;
        var within = SKRectI.Round(new SKRect((_view.Left - world.Left) / texel - 1, (world.Top - _view.Top) / texel - 1,
            (_view.Right - world.Left) / texel + 1, (world.Top - _view.Bottom) / texel + 1));
        _tiles.Lay(within, Matrix3x2.CreateScale(texel) * Matrix3x2.CreateTranslation(world.Left, -world.Top),
            _litMesh, _unlitMesh);
        _ambientMultiply.Color = _dark;
        _unlitMesh.Draw(canvas, _ambientMultiply);
        ShadeWith(picture);
        _litMesh.Draw(canvas, _tileMultiply);
    }

    public void Dispose()
    {
        ReleasePicture();
        ShadeWith(0);
        _tileMultiply.Dispose();
        _ambientMultiply.Dispose();
        _map?.Dispose();
        _mapOnDevice?.Dispose();
        _texels?.Dispose();
        _mapPainter.Dispose();
        _pool.Texture!.Dispose();
        _multiply.Dispose();
    }

    private static SheetPair? MakeSheets(IGpuUploader? uploader, SKSizeI size)
    {
        var first = uploader?.MakeSheet(size.Width, size.Height);
        var second = first is null ? null : uploader!.MakeSheet(size.Width, size.Height);
        if (second is null)
        {
            first?.Dispose();
            return null;
        }

        return new SheetPair(first!, second);
    }

    private uint DarkTexel => (uint)_dark.Red | (uint)_dark.Green << 8 | (uint)_dark.Blue << 16 | 0xFF000000;

    private static bool IsDaylight(Color ambient) => ambient is { R: >= 1, G: >= 1, B: >= 1 };

    private static float Falloff(float share) =>
        share < 0.5f ? 1 - 2 * share * (1 - HALFWAY_GLOW) : 2 * (1 - share) * HALFWAY_GLOW;

    /// <summary>
    /// Lists the rectangles of texels that the lights' changes since the last frame reach: where a light came, went, moved, or
    /// changed its radius or colour, both where its pool was and where it is.
    /// </summary>
    private void FindChanges(List<LocalLight> lights, bool isWhole)
    {
        _changed.Clear();
        var whole = new SKRectI(0, 0, _worked.Width, _worked.Height);
        var changedArea = 0;
        foreach (var light in lights)
        {
            var pool = new Pool(light.Node.SettledMatrix.Translation, light.Radius, (SKColor)light.Radiance);
            var isKnown = _pools.Remove(light, out var before);
            var isDrifting = _seen.TryGetValue(light, out var seen) && seen != pool.Radiance;
            _nextSeen[light] = pool.Radiance;
            if (!isWhole && isKnown && isDrifting && IsFaintChange(before, pool))
                pool = before;
            _nextPools[light] = pool;
            if (!isWhole && (!isKnown || before != pool))
                changedArea += Change(TexelsOf(pool), whole) + (before.Radius > 0 ? Change(TexelsOf(before), whole) : 0);
        }

        foreach (var gone in _pools.Values)
            changedArea += Change(TexelsOf(gone), whole);
        _pools.Clear();
        foreach (var (light, pool) in _nextPools)
            _pools[light] = pool;
        _nextPools.Clear();
        (_seen, _nextSeen) = (_nextSeen, _seen);
        _nextSeen.Clear();

        if (isWhole || changedArea > MOST_CHANGED_SHARE * whole.Width * whole.Height)
        {
            _changed.SetWhole(whole);
        }
    }

    /// <summary>
    /// The colour that the light is drawn in: at night the one its pool was worked out with, which may lag a little behind
    /// its own.
    /// </summary>
    public SKColor RadianceOf(LocalLight light) => _pools.TryGetValue(light, out var pool) ? pool.Radiance : (SKColor)light.Radiance;

    private static bool IsFaintChange(in Pool before, in Pool pool) =>
        before.Centre == pool.Centre && before.Radius == pool.Radius
        && Math.Abs(before.Radiance.Red - pool.Radiance.Red) <= HELD_TINT_STEPS
        && Math.Abs(before.Radiance.Green - pool.Radiance.Green) <= HELD_TINT_STEPS
        && Math.Abs(before.Radiance.Blue - pool.Radiance.Blue) <= HELD_TINT_STEPS
        && Math.Abs(before.Radiance.Alpha - pool.Radiance.Alpha) <= HELD_TINT_STEPS;

    private int Change(SKRectI texels, SKRectI whole)
    {
        texels.Intersect(whole);
        if (texels.IsEmpty)
            return 0;
        _changed.Add(texels, whole);
        return texels.Width * texels.Height;
    }

    // The texels whose middles a pool can reach.
    private SKRectI TexelsOf(in Pool pool)
    {
        var (centre, reach) = (pool.Centre / _worked.Texel, pool.Radius / _worked.Texel);
        return new SKRectI((int)MathF.Floor(centre.X - reach) - _worked.Left, _worked.Top - 1 - (int)MathF.Floor(centre.Y + reach),
            (int)MathF.Floor(centre.X + reach) - _worked.Left + 1, _worked.Top - (int)MathF.Floor(centre.Y - reach));
    }

    private void DrawOnDevice(GRContext gpu, SKSizeI size)
    {
        // Drawn from main memory, the pool would cost the device far more each frame than a texture of its own does.
        _pool.Texture!.MoveTo(gpu, uploader: null);
        var canvas = _map!.Canvas;
        canvas.Clear(_dark);
        _mapPainter.Open(canvas, _worked.World, new Vector2(size.Width, size.Height));
        _mapPainter.Begin(Matrix3x2.Identity, alpha: 1, Clip.None);
        foreach (var (light, pool) in _pools)
            _mapPainter.DrawSprite(_pool, PoolArea(light), pool.Radiance, isAdditive: true);
        _mapPainter.Close();
        _mapPicture = sk_surface_new_image_snapshot(_map.Handle);
    }

    /// <summary>
    /// Adds the pools that reach a rectangle of texels onto the ambient light there, as drawing them would: each texel at its
    /// middle and each pool rounded to bytes as it is added. One pass over the few texels that each pool covers, where each
    /// pool drawn as a sprite cost more than all of the pixels.
    /// </summary>
    private void WorkOut(Span<byte> texels, SKRectI area)
    {
        var (width, texel) = (_worked.Width, _worked.Texel);
        var dark = DarkTexel;
        for (var row = area.Top; row < area.Bottom; row++)
            MemoryMarshal.Cast<byte, uint>(texels.Slice(4 * (row * width + area.Left), 4 * area.Width)).Fill(dark);

        foreach (var pool in _pools.Values)
        {
            // As a tint, the light's colour is clamped to bytes, and its alpha scales the colour that it adds.
            SKColor tint = pool.Radiance;
            var strength = tint.Alpha / 255f;
            var (red, green, blue) = (tint.Red * strength, tint.Green * strength, tint.Blue * strength);
            var (centre, radius) = (pool.Centre, pool.Radius);
            var reach = TexelsOf(pool);
            reach.Intersect(area);
            if (radius <= 0 || strength <= 0 || reach.IsEmpty)
                continue;

            for (var row = reach.Top; row < reach.Bottom; row++)
            {
                var across = ((_worked.Top - row - 0.5f) * texel - centre.Y) / radius;
                if (across * across >= 1)
                    continue;

                var line = texels.Slice(4 * row * width, 4 * width);
                for (var column = reach.Left; column < reach.Right; column++)
                {
                    var along = ((_worked.Left + column + 0.5f) * texel - centre.X) / radius;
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

        static byte Add(byte texel, float light) => (byte)Math.Min(255, texel + (int)(light + 0.5f));
    }

    private static Rect PoolArea(LocalLight light) =>
        Rect.FromCenter(light.Node.SettledMatrix.Translation, new Vector2(2 * light.Radius));

    private unsafe void DrawPicture(SKCanvas canvas, nint picture, SKRect source, SKRect area)
    {
        var sampling = s_stretch;
        sk_canvas_draw_image_rect(canvas.Handle, picture, &source, &area, &sampling, _multiply.Handle);
    }

    // The lit tiles are stretched from the picture by a shader, which is made again only when the picture is new.
    private unsafe void ShadeWith(nint picture)
    {
        if (picture == _shadedPicture)
            return;

        var sampling = s_stretch;
        var shader = picture == 0 ? 0 : sk_image_make_shader(picture, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        sk_paint_set_shader(_tileMultiply.Handle, shader);
        if (shader != 0)
            sk_shader_unref(shader);
        _shadedPicture = picture;
    }

    // The map is drawn into again only once nothing holds the last picture of it, or the device would copy it first.
    private void ReleasePicture()
    {
        if (_shadedPicture == _mapPicture)
            ShadeWith(0);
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

    /// <summary>What a light adds to the map.</summary>
    private readonly record struct Pool(Vector2 Centre, float Radius, SKColor Radiance);

    /// <summary>Texels of a size in world units; the left column and the top row are counted in texels from the origin.</summary>
    private readonly record struct Grid(float Texel, int Left, int Top, int Width, int Height)
    {
        public Rect World => new(Left * Texel, (Top - Height) * Texel, (Left + Width) * Texel, Top * Texel);
    }

    [LibraryImport(LIBRARY)]
    private static partial nint sk_surface_new_image_snapshot(nint surface);

    [LibraryImport(LIBRARY)]
    private static partial void sk_image_unref(nint image);

    [LibraryImport(LIBRARY)]
    private static unsafe partial nint sk_image_make_shader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [LibraryImport(LIBRARY)]
    private static partial void sk_paint_set_shader(nint paint, nint shader);

    [LibraryImport(LIBRARY)]
    private static partial void sk_shader_unref(nint shader);

    [LibraryImport(LIBRARY)]
    private static unsafe partial void sk_canvas_draw_image_rect(
        nint canvas, nint image, SKRect* source, SKRect* area, SKSamplingOptions* sampling, nint paint);
}
