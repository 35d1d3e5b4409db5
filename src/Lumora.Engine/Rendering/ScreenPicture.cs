using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>
/// The screen as it was last drawn, kept off screen while the camera stands still. A frame then draws again only inside the
/// rectangles where something appeared, went, moved or changed, on the map or in the interface, and lays the picture on the
/// screen whole.
/// </summary>
/// <remarks>
/// Each entry is compared with how it was drawn last time: its node's count of visual changes, its place, alpha, clip, bounds
/// and rank in the drawing order. Inside a dirty rectangle every entry that touches it is drawn again in order, so the pixels
/// there are the ones a whole redraw would give.
/// </remarks>
internal sealed class ScreenPicture : IDisposable
{
    // Past this share of the screen, drawing it all is as cheap as drawing it in pieces.
    private const float MOST_DIRTY_SHARE = 0.5f;

    // Filtering, snapping to pixels and the edges of lettering may reach a pixel or two past the bounds.
    private const int MARGIN_PIXELS = 2;

    // A sprite covers the pixels whose middles its quad holds, and the atlas call may place a corner a quarter of a pixel off.
    private const int SPRITE_MARGIN_PIXELS = 1;

    // Each rectangle costs a pass over the list and draw calls of its own, about as much as drawing this many more pixels.
    private const int PASS_PIXELS = 48 * 48;

    // A turned sprite's box holds much that its quad leaves out, so its change is drawn again in bands of rows about this
    // tall, each as wide as the quad is there.
    private const int BAND_PIXELS = 32;
    private const int MOST_BANDS = 8;

    // A sprite that is still moving, but has moved no corner this far and faded by no more than a step of a colour channel
    // since it was drawn, is left as it was drawn: a slow sway is then drawn anew only every few frames, in steps too small
    // to be seen.
    private const float STIR_PIXELS = 0.25f;
    private const float STIR_ALPHA = 1 / 255f;

    private readonly DirtyRects _dirty = new(PASS_PIXELS);
    private readonly List<SKRectI> _pixels = [];
    private readonly List<(Matrix3x2 Place, float Alpha)> _poses = [];
    private readonly List<(object Subject, int Index, Look Look)> _stirred = [];
    private readonly Dictionary<object, Look> _lastStirred = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, Look> _looks = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, Look> _nextLooks = new(ReferenceEqualityComparer.Instance);
    private SKSurface? _surface;
    private Setting _setting;
    private Matrix3x2 _worldToPixels;
    private SKSizeI _surfaceSize;
    private bool _isOnCanvas;

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        _looks.Clear();
    }

    /// <summary>Whether anything in the interface came, went or changed in the last frame, rather than only on the map.</summary>
    public bool IsInterfaceChanged { get; private set; }

    /// <summary>The rectangles that the last frame drew again, when it drew only parts.</summary>
    public ReadOnlySpan<SKRectI> ChangedParts => _dirty.Rects;

    /// <summary>
    /// Brings the picture up to date on the canvas, which has the same size. A canvas that keeps its pixels holds the picture
    /// itself and is drawn on only where something changed; on any other, the picture is kept off screen and laid on it whole.
    /// </summary>
    /// <param name="mapRows">The rows of pixels where the map shows between the opaque bars of the interface: a change of
    /// the map outside them is hidden, and draws nothing again.</param>
    /// <param name="lights">Tells the colour that each light is drawn in.</param>
    /// <param name="redraw">Draws the entries that touch a pixel rectangle on a canvas clipped to it.</param>
    /// <returns>Null if there is no room for a picture off screen, and nothing was drawn.</returns>
    public ScreenChange? Draw(SKCanvas canvas, CanvasMemory memory, GRContext? gpu, DrawList list, LightPass lights, Rect view,
        Vector2 pixels, Color background, SKRectI mapRows, Action<SKCanvas, SKRectI> redraw)
    {
        var size = new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
        var setting = new Setting(view, size, background, list.Ambient);
        var isOnCanvas = memory != CanvasMemory.None;
        var isNew = isOnCanvas ? memory == CanvasMemory.Lost || !_isOnCanvas : _isOnCanvas || !HasSurface(size, gpu);
        if (isOnCanvas && _surface is not null)
        {
            _surface.Dispose();
            _surface = null;
        }
        else if (!isOnCanvas && _surface is null)
        {
            _looks.Clear();
            return null;
        }

        _isOnCanvas = isOnCanvas;
        _worldToPixels = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(pixels.X / view.Width, -pixels.Y / view.Height);
        var isWhole = isNew || setting != _setting;
        _setting = setting;
        isWhole = FindChanges(list, lights, isWhole, mapRows);
        if (_dirty.Count == 0)
            return isOnCanvas ? ScreenChange.None : LayWhole(canvas);

        var target = isOnCanvas ? canvas : _surface!.Canvas;
        foreach (var rect in _dirty.Rects)
        {
            target.Save();
            target.ClipRect(rect);
            target.Clear(background);
            redraw(target, rect);
            target.Restore();
        }

        return isOnCanvas ? isWhole ? ScreenChange.Whole : ScreenChange.Parts : LayWhole(canvas);
    }

    /// <summary>Forgets what a canvas that keeps its pixels holds, once something else has drawn on it.</summary>
    public void LeaveCanvas()
    {
        if (_isOnCanvas)
            _looks.Clear();
        _isOnCanvas = false;
    }

    /// <summary>The bounds in pixels of the picture of the entry at this place in the list that was last drawn.</summary>
    public SKRectI PixelsAt(int index) => _pixels[index];

    /// <summary>
    /// Where and how opaque the entry at this place in the list is drawn in a part of the screen: as it was last drawn, if it
    /// has stirred too little since to be drawn anew, so that a neighbour's change drawn over it tears no edge.
    /// </summary>
    public (Matrix3x2 Place, float Alpha) PoseAt(int index) => _poses[index];

    /// <returns>False if the surface is new, and so holds nothing yet.</returns>
    private bool HasSurface(SKSizeI size, GRContext? gpu)
    {
        if (_surface is not null && size == _surfaceSize)
            return true;

        _surface?.Dispose();
        _surfaceSize = size;
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format);
        return false;
    }

    private ScreenChange LayWhole(SKCanvas canvas)
    {
        canvas.DrawSurface(_surface, 0, 0);
        return ScreenChange.Whole;
    }

    private SKRectI PixelsOf(in DrawList.Entry entry)
    {
        var world = WorldBoundsOf(entry).Transform(_worldToPixels);
        var margin = entry.Subject is SpriteRenderer ? SPRITE_MARGIN_PIXELS : MARGIN_PIXELS;
        return SKRectI.Inflate(SKRectI.Ceiling(new SKRect(world.Min.X, world.Min.Y, world.Max.X, world.Max.Y), outwards: true),
            margin, margin);
    }

    private static Rect WorldBoundsOf(in DrawList.Entry entry) => entry.Subject switch
    {
        Renderer renderer => renderer.LocalBounds.Transform(renderer.Node.SettledMatrix),
        Element element => element.DrawnBounds.Transform(element.SettledMatrix),
        _ => default,
    };

    private SKRectI PixelsOf(LocalLight light)
    {
        var world = Rect.FromCenter(light.Node.SettledMatrix.Translation, new Vector2(2 * light.Radius)).Transform(_worldToPixels);
        return SKRectI.Inflate(SKRectI.Ceiling(new SKRect(world.Min.X, world.Min.Y, world.Max.X, world.Max.Y), outwards: true),
            LightPass.BLEED_PIXELS, LightPass.BLEED_PIXELS);
    }

    /// <returns>Whether the whole picture is to be drawn again.</returns>
    private bool FindChanges(DrawList list, LightPass lights, bool isWhole, SKRectI mapRows)
    {
        IsInterfaceChanged = false;
        _dirty.Clear();
        _pixels.Clear();
        _poses.Clear();
        _lastStirred.Clear();
        foreach (var (subject, _, look) in _stirred)
            _lastStirred[subject] = look;
        _stirred.Clear();
        var whole = new SKRectI(0, 0, _setting.Size.Width, _setting.Size.Height);

        // Bars that did not change hide the same rows as before, and those that did are drawn again where they were and are.
        var map = SKRectI.Intersect(whole, mapRows);
        for (var index = 0; index < list.Count; index++)
        {
            ref readonly var entry = ref list[index];
            var node = (entry.Subject as Renderer)?.Node ?? (Node)entry.Subject;
            var look = new Look(node.DrawVersion - node.PoseVersion, node.SettledMatrix, entry.Alpha, list.ClipOf(entry),
                list.RankOf(index), PixelsOf(entry), IsOnMap: entry.Layer <= SortingLayer.Sky,
                Quad: (entry.Subject as SpriteRenderer)?.LocalBounds ?? default);
            // One that has come to rest is drawn where it rests, so that the picture ends as a whole one would.
            if (!isWhole && entry.Subject is SpriteRenderer sprite && _looks.TryGetValue(sprite, out var drawn)
                && look != _lastStirred.GetValueOrDefault(sprite, drawn) && HasBarelyStirred(drawn, look, sprite.LocalBounds))
            {
                _looks.Remove(sprite);
                _nextLooks[sprite] = drawn;
                _pixels.Add(drawn.Pixels);
                _poses.Add((drawn.Place, drawn.Alpha));
                _stirred.Add((sprite, index, look));
                continue;
            }

            _pixels.Add(look.Pixels);
            _poses.Add((look.Place, look.Alpha));
            Compare(entry.Subject, look);
        }

        // A light brightens only its pool, which is drawn again wherever the light has changed. Its colour is the one that
        // the light is drawn in, which may lag behind its own.
        foreach (var light in list.Lights)
        {
            var version = light.Node.DrawVersion - light.Node.PoseVersion - light.TintVersion;
            Compare(light, new Look(version, light.Node.SettledMatrix, 1, Clip.None, 0, PixelsOf(light), IsOnMap: true,
                Tint: lights.RadianceOf(light)));
        }

        foreach (var (subject, gone) in _looks)
        {
            IsInterfaceChanged |= subject is Element;
            Change(gone, gone.IsOnMap ? map : whole);
        }

        (_looks, _nextLooks) = (_nextLooks, _looks);
        _nextLooks.Clear();

        if (isWhole || _dirty.Area > MOST_DIRTY_SHARE * whole.Width * whole.Height)
        {
            // Drawn whole, everything is drawn where it stands.
            foreach (var (subject, index, look) in _stirred)
            {
                _looks[subject] = look;
                _pixels[index] = look.Pixels;
                _poses[index] = (look.Place, look.Alpha);
            }

            _dirty.SetWhole(whole);
            return true;
        }

        return false;

        void Compare(object subject, in Look look)
        {
            _nextLooks[subject] = look;
            var isNew = !_looks.Remove(subject, out var before);
            if (!isNew && before == look)
                return;

            IsInterfaceChanged |= subject is Element;
            if (isWhole)
                return;

            if (!isNew)
                Change(before, before.IsOnMap ? map : whole);
            Change(look, look.IsOnMap ? map : whole);
        }
    }

    /// <summary>Marks what the look covers as to be drawn again: a turned sprite's quad in bands of rows, else its box.</summary>
    private void Change(in Look look, SKRectI within)
    {
        var box = look.Pixels;
        var bands = Math.Min(MOST_BANDS, box.Height / BAND_PIXELS);
        if (look.Place is { M12: 0, M21: 0 } || look.Quad.Width <= 0 || bands < 2)
        {
            _dirty.Add(box, within);
            return;
        }

        var toPixels = look.Place * _worldToPixels;
        Span<Vector2> corners =
        [
            Vector2.Transform(look.Quad.Min, toPixels), Vector2.Transform(new Vector2(look.Quad.Right, look.Quad.Bottom), toPixels),
            Vector2.Transform(look.Quad.Max, toPixels), Vector2.Transform(new Vector2(look.Quad.Left, look.Quad.Top), toPixels),
        ];

        // Each band takes the quad's reach across the rows it holds and a margin's worth above and below, so that with the
        // margin at either side it holds every pixel that the box's margin around the quad does.
        var margin = SPRITE_MARGIN_PIXELS + 1;
        for (var band = 0; band < bands; band++)
        {
            var (top, bottom) = (box.Top + box.Height * band / bands, box.Top + box.Height * (band + 1) / bands);
            var (left, right) = ReachAcross(corners, top - margin, bottom + margin);
            if (left > right)
                continue;
            var part = new SKRectI((int)MathF.Floor(left) - margin, top, (int)MathF.Ceiling(right) + margin, bottom);
            part.Intersect(box);
            _dirty.Add(part, within);
        }
    }

    /// <summary>How far left and right a convex outline reaches between two rows; left past right if it does not.</summary>
    private static (float Left, float Right) ReachAcross(ReadOnlySpan<Vector2> outline, float top, float bottom)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from.Y >= top && from.Y <= bottom)
                (left, right) = (MathF.Min(left, from.X), MathF.Max(right, from.X));
            foreach (var row in (ReadOnlySpan<float>)[top, bottom])
            {
                if ((from.Y - row) * (to.Y - row) >= 0)
                    continue;
                var x = from.X + (row - from.Y) * (to.X - from.X) / (to.Y - from.Y);
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        }

        return (left, right);
    }

    /// <summary>Whether a sprite has only moved, turned or faded since it was drawn, and by too little to be seen.</summary>
    private bool HasBarelyStirred(in Look drawn, in Look look, Rect bounds)
    {
        if (drawn == look || MathF.Abs(drawn.Alpha - look.Alpha) > STIR_ALPHA
            || (drawn.Version, drawn.Clip, drawn.Rank, drawn.IsOnMap) != (look.Version, look.Clip, look.Rank, look.IsOnMap))
            return false;

        // Each point moves by a mix of how its corners move, so none moves further than the furthest corner.
        var shift = look.Place * _worldToPixels - drawn.Place * _worldToPixels;
        var most = MathF.Max(
            MathF.Max(Vector2.Transform(bounds.Min, shift).LengthSquared(), Vector2.Transform(bounds.Max, shift).LengthSquared()),
            MathF.Max(Vector2.Transform(new Vector2(bounds.Left, bounds.Top), shift).LengthSquared(),
                Vector2.Transform(new Vector2(bounds.Right, bounds.Bottom), shift).LengthSquared()));
        return most < STIR_PIXELS * STIR_PIXELS;
    }

    private readonly record struct Look(
        int Version, Matrix3x2 Place, float Alpha, Clip Clip, ulong Rank, SKRectI Pixels, bool IsOnMap, SKColor Tint = default,
        Rect Quad = default);

    private readonly record struct Setting(Rect View, SKSizeI Size, Color Background, Color Ambient);
}
