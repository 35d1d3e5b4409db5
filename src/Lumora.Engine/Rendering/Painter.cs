using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>What a renderer or an element draws with, in its own space, y up.</summary>
public sealed class Painter : IDisposable
{
    // A device that draws on threads of its own is handed the frame in parts, between two calls, so that it draws the first
    // while the rest goes out. It waits idle for the first, so that is small; each later part costs the driver a little, so
    // those are larger.
    private const int FIRST_PART_QUADS = 50;
    private const int PART_QUADS = 300;

    private readonly IPartSender? _sender;
    private readonly SpriteSorter _batches = new();
    private readonly BatchDrawer _drawer = new();
    private readonly SKPaint _fill = new();
    private readonly SKRoundRect _roundedClip = new();
    private SKCanvas _canvas = null!;
    private Matrix3x2 _worldToDevice;

    // A clip without rounded corners is kept by cutting the sprites inside it to it, so that the sprites on either side of
    // its edge, as a scrolling list and the panels around it, go out in the same calls; the canvas is clipped only for what
    // cannot be cut so.
    private Clip _clip;
    private Clip _canvasClip;
    private Rect _cut;
    private int _unsentQuads;
    private bool _hasSentPart;

    /// <param name="sender">Where the frame goes in parts; without one it goes whole, once it is drawn.</param>
    internal Painter(IPartSender? sender = null) => _sender = sender;

    /// <summary>
    /// From the space being drawn in to the world. It starts as the node's matrix and may be changed while drawing.
    /// </summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>
    /// The alpha inherited from the elements above. Only drawing through <see cref="BeginCanvas"/> has to apply it.
    /// </summary>
    public float Alpha { get; private set; }

    /// <summary>How many screen pixels one unit of the space being drawn in covers.</summary>
    public float PixelScale => (Transform * _worldToDevice).Y.Length();

    internal int SpriteCount { get; private set; }

    /// <summary>How many calls the device has been given for sprites since <see cref="Open"/>.</summary>
    internal int CallCount { get; private set; }

    /// <summary>
    /// The nearest point that lies on a corner of the screen's pixels, from where a picture is drawn unblurred.
    /// </summary>
    public Vector2 SnapToPixel(Vector2 point)
    {
        // Centred things sit on half pixels, where rounding noise would make them tremble; so the tipping point is moved.
        const float TIPPING_POINT = 0.43f;
        var toDevice = Transform * _worldToDevice;
        var device = Vector2.Transform(point, toDevice);
        var shift = Vector2.Round(device + new Vector2(0.5f - TIPPING_POINT)) - device;
        return Matrix3x2.Invert(toDevice, out var toLocal) ? point + Vector2.TransformNormal(shift, toLocal) : point;
    }

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, bool isAdditive = false) =>
        DrawSprite(sprite, sprite.Source, area, tint, isAdditive, sprite.IsTile, sprite.IsOpaque);

    /// <summary>Stretches a part of a sprite, given in texels of its page, over a rectangle.</summary>
    public void DrawSpritePart(Sprite sprite, SKRect part, Rect area, Color tint, bool isAdditive = false) =>
        DrawSprite(sprite, part, area, tint, isAdditive, meetsNeighbours: false, isOpaque: false);

    /// <summary>
    /// Stretches the middle of a sprite; its border keeps its size, or shrinks evenly if the rectangle is too small.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, float borderScale = 1)
    {
        if (sprite.Texture is not { IsDisposed: false } texture || area.Width <= 0 || area.Height <= 0)
            return;

        var room = area.Size / Vector2.Max(sprite.Border.Total, new Vector2(float.Epsilon));
        var shownScale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        var inner = area.Inset(sprite.Border * shownScale);
        var (source, edge) = (sprite.Source, sprite.Border * (sprite.Source.Width / sprite.Size.X));

        // The middle is stretched, but only the border shows detail, so only the border's scale asks for finer levels.
        if (texture.FirstLevel > 0 && shownScale > 0)
            texture.Demand(sprite.Source.Width / (sprite.Size.X * shownScale * PixelScale));

        ReadOnlySpan<float> x = [area.Left, inner.Left, inner.Right, area.Right];
        ReadOnlySpan<float> y = [area.Top, inner.Top, inner.Bottom, area.Bottom];
        ReadOnlySpan<float> u = [source.Left, source.Left + edge.Left, source.Right - edge.Right, source.Right];
        ReadOnlySpan<float> v = [source.Top, source.Top + edge.Top, source.Bottom - edge.Bottom, source.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // A border that takes the whole sprite leaves no middle, so the texel on the seam is stretched instead.
                var part = new SKRect(
                    u[column], v[row], Math.Max(u[column + 1], u[column] + 0.5f), Math.Max(v[row + 1], v[row] + 0.5f));
                DrawImage(texture.Image, part, new Rect(x[column], y[row + 1], x[column + 1], y[row]), tint);
            }
        }
    }

    /// <summary>Stretches a part of an image, given in texels, over a rectangle.</summary>
    public void DrawImage(SKImage image, SKRect source, Rect area, Color tint, bool isAdditive = false) =>
        Add(image, source, area, tint, isAdditive, meetsNeighbours: false);

    /// <inheritdoc cref="DrawImage(SKImage, SKRect, Rect, Color, bool)"/>
    public void DrawImage(Texture texture, SKRect source, Rect area, Color tint, bool isAdditive = false) =>
        Add(texture, source, area, tint, isAdditive, meetsNeighbours: false);

    /// <summary>Stretches a part of an image that has no mip levels over a rectangle no smaller than its first level.</summary>
    internal void DrawLevelless(SKImage image, SKRect source, Rect area, Color tint) =>
        Add(image, source, area, tint, isAdditive: false, meetsNeighbours: false, hasLevels: false);

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (color.A * Alpha <= 0)
            return;

        _fill.Color = color.WithAlpha(color.A * Alpha);
        _fill.IsAntialias = cornerRadius > 0;
        BeginCanvas()
            .DrawRoundRect(new SKRect(area.Left, -area.Top, area.Right, -area.Bottom), cornerRadius, cornerRadius, _fill);
    }

    /// <summary>
    /// The canvas for drawing anything else: its origin and unit are those of <see cref="Transform"/>, but y points down.
    /// </summary>
    public SKCanvas BeginCanvas()
    {
        Flush();
        ClipCanvas();
        _canvas.SetMatrix(BatchDrawer.ToSkia(Matrix3x2.CreateScale(1, -1) * Transform * _worldToDevice));
        return _canvas;
    }

    public void Dispose()
    {
        _drawer.Dispose();
        _fill.Dispose();
        _roundedClip.Dispose();
    }

    /// <param name="isPart">Whether only a small part of the screen is drawn again.</param>
    internal void Open(SKCanvas canvas, Rect view, Vector2 pixels, bool isPart = false)
    {
        var host = canvas.TotalMatrix;
        _worldToDevice = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(pixels.X / view.Width, -pixels.Y / view.Height)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
        (_canvas, _clip, _canvasClip, SpriteCount, CallCount) = (canvas, Clip.None, Clip.None, 0, 0);
        var clip = canvas.DeviceClipBounds;
        _batches.Cover(view.Transform(_worldToDevice), new Rect(clip.Left, clip.Top, clip.Right, clip.Bottom), isPart);
        canvas.Save();
    }

    internal void Begin(in Matrix3x2 transform, float alpha, in Clip clip)
    {
        (Transform, Alpha) = (transform, alpha);
        if (clip != _clip)
            EnterClip(clip);
    }

    // Out of line, since what it asks of the canvas would otherwise make every call of the method above ready itself for a
    // call into native code, and most calls change no clip.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void EnterClip(in Clip clip)
    {
        _clip = clip;
        _cut = ToDevice(clip.Area);
        if (_canvasClip != Clip.None && _canvasClip != clip)
        {
            // What was drawn under the canvas's clip goes out before the canvas lets go of it.
            Flush();
            _canvas.Restore();
            _canvas.Save();
            _canvasClip = Clip.None;
        }

        if (clip.Radius > 0)
        {
            Flush();
            ClipCanvas();
        }
    }

    // Clips the canvas itself to the clip that is being drawn in, once what was cut to it has gone out.
    private void ClipCanvas()
    {
        if (_canvasClip == _clip)
            return;

        _canvasClip = _clip;
        _canvas.ResetMatrix();
        _canvas.ClipRect(ToSkia(_cut));
        if (_clip.Radius > 0)
        {
            var radius = _clip.Radius * _worldToDevice.M11;
            _roundedClip.SetRect(ToSkia(ToDevice(_clip.Rounded)), radius, radius);
            _canvas.ClipRoundRect(_roundedClip, antialias: true);
        }
    }

    /// <summary>Ends a frame that was drawn in pieces.</summary>
    internal void EndFrame()
    {
        _drawer.EndFrame();
        (_unsentQuads, _hasSentPart) = (0, false);
    }

    /// <param name="endsFrame">False for one of several pieces of a frame.</param>
    internal void Close(bool endsFrame = true)
    {
        Flush();
        _canvas.Restore();
        if (endsFrame)
            EndFrame();
    }

    internal void Flush()
    {
        _batches.LeaveOutHidden();
        for (var i = 0; i < _batches.Count; i++)
        {
            var batch = _batches[i];
            _drawer.Draw(_canvas, batch);
            CallCount += batch.Quads.IsEmpty ? 0 : 1;
            if (_sender is not null)
                SendIfDue(batch.Quads.Length);
        }

        _batches.Clear();
    }

    private void SendIfDue(int quads)
    {
        _unsentQuads += quads;
        if (_unsentQuads < (_hasSentPart ? PART_QUADS : FIRST_PART_QUADS))
            return;

        _sender!.SendPart();
        (_unsentQuads, _hasSentPart) = (0, true);
    }

    // A sprite drawn larger than its page's levels allow is drawn from a finer part of the page of its own, once there is one.
    private void DrawSprite(
        Sprite sprite, SKRect source, Rect area, Color tint, bool isAdditive, bool meetsNeighbours, bool isOpaque)
    {
        if (sprite.Texture is not { IsDisposed: false } page)
            return;

        var image = page.Image;
        if (page.FirstLevel > 0 && area.Height > 0
            && MipLevels.Sampled(source.Height / (area.Height * PixelScale)) is var level && level < page.FirstLevel
            && sprite.Finer(level) is var (part, corner))
        {
            image = part.Image;
            source.Offset(-corner.X, -corner.Y);
        }

        Add(image, source, area, tint, isAdditive, meetsNeighbours, isOpaque);
    }

    // A picture that left out its finest levels hears how large it is drawn, in case that needs one of them after all.
    private void Add(
        Texture texture, SKRect source, Rect area, Color tint, bool isAdditive, bool meetsNeighbours, bool isOpaque = false)
    {
        if (texture.FirstLevel > 0 && area.Height > 0)
            texture.Demand(source.Height / (area.Height * PixelScale));
        Add(texture.Image, source, area, tint, isAdditive, meetsNeighbours, isOpaque);
    }

    private void Add(SKImage image, SKRect source, Rect area, Color tint, bool isAdditive, bool meetsNeighbours,
        bool isOpaque = false, bool hasLevels = true)
    {
        tint = tint.WithAlpha(tint.A * Alpha);
        if (tint.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        isOpaque &= tint.A >= 1 && !isAdditive;
        var quad = new SpriteQuad(source, area, Transform * _worldToDevice, tint, meetsNeighbours, isOpaque);
        if (_clip != _canvasClip)
        {
            if (quad.IsUpright)
            {
                quad = quad.Within(_cut);
                if (quad.Area.Width <= 0)
                    return;
            }
            else
            {
                Flush();
                ClipCanvas();
            }
        }

        if (_batches.Add(image, isAdditive, quad, hasLevels))
            SpriteCount++;
    }

    private Rect ToDevice(Rect world) => world.Transform(_worldToDevice);

    private static SKRect ToSkia(Rect device) => new(device.Min.X, device.Min.Y, device.Max.X, device.Max.Y);
}
