using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Draws a view of an app's scenes: the map, its lights, then the interface.</summary>
internal sealed class ScreenRenderer(App app) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly Painter _painter = new(app.PartSender);
    private readonly LightPass _lights = new();
    private readonly ScreenPicture _picture = new();
    private readonly List<(float Top, float Bottom)> _covers = [];
    private (Rect View, Vector2 Pixels, SortingLayer LastLayer) _pictured;
    private SKRect _mapRows;
    private Action<SKCanvas, SKRectI>? _redrawPart;

    /// <summary>How many sprites the last frame drew, over all its pieces.</summary>
    public int DrawnSpriteCount { get; private set; }

    /// <summary>How many calls for sprites the last frame gave the device, over all its pieces.</summary>
    public int DrawCallCount { get; private set; }

    /// <summary>How many pixels of the map the last frame darkened and lit, over all its pieces: none by day.</summary>
    public float ShadedPixelCount { get; private set; }

    /// <summary>The rectangles that the last frame drew again, when it drew only <see cref="ScreenChange.Parts"/>.</summary>
    public ReadOnlySpan<SKRectI> ChangedParts => _picture.ChangedParts;

    /// <summary>Whether the last frame was drawn with the camera still, and nothing in the interface changed.</summary>
    public bool ChangedOnlyTheMap { get; private set; }

    /// <param name="keepsPicture">Whether the screen may be kept between frames and drawn again only where it changed.</param>
    /// <param name="memory">What the canvas holds from the last frame.</param>
    public ScreenChange Draw(SKCanvas canvas, Rect view, Vector2 pixels, SortingLayer lastLayer, bool keepsPicture = false,
        CanvasMemory memory = CanvasMemory.None)
    {
        var outerState = canvas.Save();
        var background = app.Camera?.Background ?? Color.Black;
        canvas.ClipRect(new SKRect(0, 0, pixels.X, pixels.Y));
        (DrawnSpriteCount, DrawCallCount, ShadedPixelCount) = (0, 0, 0);
        var change = ScreenChange.Moving;

        // While the camera moves every frame is new, so one drawn straight on the canvas spares a copy of the whole screen.
        var isStill = (view, pixels) == (_pictured.View, _pictured.Pixels);
        ChangedOnlyTheMap = false;
        if (view.Width > 0)
        {
            _list.GatherDrawn(app.Scenes, view, _lights.Reach(view, pixels));
            _pictured = (view, pixels, lastLayer);
            _lights.Prepare(app.Gpu, app.Uploader, _list.Ambient, _list.Lights);
            _mapRows = RowsOfTheMapInView(view, pixels, lastLayer);
            if (keepsPicture && isStill && IsWholePixelShift(canvas.TotalMatrix)
                && _picture.Draw(canvas, memory, app.Gpu, _list, _lights, view, pixels, background, SKRectI.Round(_mapRows),
                    _redrawPart ??= RedrawPart) is { } kept)
            {
                _painter.EndFrame();
                (change, ChangedOnlyTheMap) = (kept, !_picture.IsInterfaceChanged);
            }
            else
            {
                // Drawn whole, a picture kept off screen stays true to the looks it is compared with; one on this canvas does not.
                if (memory != CanvasMemory.None)
                    _picture.LeaveCanvas();
                canvas.Clear(background);
                var mapState = canvas.Save();
                canvas.ClipRect(_mapRows);
                _painter.Open(canvas, view, pixels);
                var next = DrawEntries(0, SortingLayer.Sky);
                _lights.Draw(_painter, _list.Ambient, _list.Lights);
                _painter.Close(endsFrame: false);
                (DrawnSpriteCount, DrawCallCount) = (_painter.SpriteCount, _painter.CallCount);
                ShadedPixelCount = _lights.HasShaded ? _mapRows.Width * _mapRows.Height : 0;
                canvas.RestoreToCount(mapState);

                _painter.Open(canvas, view, pixels);
                DrawEntries(next, lastLayer);
                _painter.Close();
                (DrawnSpriteCount, DrawCallCount) = (DrawnSpriteCount + _painter.SpriteCount, DrawCallCount + _painter.CallCount);
            }

            _list.Clear();
        }
        else
        {
            if (memory != CanvasMemory.None)
                _picture.LeaveCanvas();
            canvas.Clear(background);
        }

        canvas.RestoreToCount(outerState);
        return change;
    }

    /// <summary>Lets the kept picture go, off screen and on the canvas, so that the next frame is drawn whole.</summary>
    public void ForgetPicture()
    {
        _picture.LeaveCanvas();
        _picture.Dispose();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _lights.Dispose();
        _picture.Dispose();
    }

    /// <summary>
    /// The rows of pixels between the bands at the top and the bottom that the interface hides from side to side, where the
    /// map would be drawn only to be covered. The rows that a band's edge crosses, and one more, are left to the map.
    /// </summary>
    private SKRect RowsOfTheMapInView(Rect view, Vector2 pixels, SortingLayer lastLayer)
    {
        var toPixels = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(pixels.X / view.Width, -pixels.Y / view.Height);
        _covers.Clear();
        for (var index = _list.Count - 1; index >= 0 && _list[index].Layer > SortingLayer.Sky; index--)
        {
            ref readonly var entry = ref _list[index];
            if (entry is not { Subject: Element element, Alpha: >= 1 } || entry.Layer > lastLayer || _list.ClipOf(entry) != Clip.None
                || element.SettledMatrix is not { M12: 0, M21: 0 } || element.OpaqueArea is not { Width: > 0 } opaque)
                continue;

            var area = opaque.Transform(element.SettledMatrix * toPixels);
            if (area.Min.X <= 0 && area.Max.X >= pixels.X)
                _covers.Add((area.Min.Y, area.Max.Y));
        }

        var (top, bottom) = (0f, pixels.Y);
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var cover in _covers)
            {
                if (cover.Top <= top && cover.Bottom > top)
                    (top, grown) = (cover.Bottom, true);
                if (cover.Bottom >= bottom && cover.Top < bottom)
                    (bottom, grown) = (cover.Top, true);
            }
        }

        return new SKRect(0, MathF.Floor(top) - 1, pixels.X, MathF.Ceiling(bottom) + 1);
    }

    // The kept picture is laid pixel for pixel, which a scale or a fraction of a pixel would blur.
    private static bool IsWholePixelShift(SKMatrix matrix) => matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 }
        && matrix.TransX == MathF.Round(matrix.TransX) && matrix.TransY == MathF.Round(matrix.TransY);

    // In the order of a whole frame, so that the pixels inside the rectangle come out as they would.
    private void RedrawPart(SKCanvas target, SKRectI rect)
    {
        var state = target.Save();
        target.ClipRect(_mapRows);
        _painter.Open(target, _pictured.View, _pictured.Pixels, isPart: true);
        var next = DrawEntries(0, SortingLayer.Sky, within: rect);
        _lights.Draw(_painter, _list.Ambient, _list.Lights, isPart: true);
        _painter.Close(endsFrame: false);
        (DrawnSpriteCount, DrawCallCount) = (DrawnSpriteCount + _painter.SpriteCount, DrawCallCount + _painter.CallCount);
        if (_lights.HasShaded && SKRect.Intersect(_mapRows, rect) is { IsEmpty: false } shaded)
            ShadedPixelCount += shaded.Width * shaded.Height;
        target.RestoreToCount(state);

        _painter.Open(target, _pictured.View, _pictured.Pixels, isPart: true);
        DrawEntries(next, _pictured.LastLayer, within: rect);
        _painter.Close(endsFrame: false);
        (DrawnSpriteCount, DrawCallCount) = (DrawnSpriteCount + _painter.SpriteCount, DrawCallCount + _painter.CallCount);
    }

    private int DrawEntries(int index, SortingLayer lastLayer, SKRectI? within = null)
    {
        for (; index < _list.Count && _list[index].Layer <= lastLayer; index++)
        {
            ref readonly var entry = ref _list[index];
            if (within is { } rect && !_picture.PixelsAt(index).IntersectsWith(rect))
                continue;

            var renderer = entry.Subject as Renderer;
            var node = renderer?.Node ?? (Node)entry.Subject;
            var (place, alpha) = within is null ? (node.SettledMatrix, entry.Alpha) : _picture.PoseAt(index);
            _painter.Begin(place, alpha, _list.ClipOf(entry));
            try
            {
                if (renderer is not null)
                    renderer.Draw(_painter);
                else
                    ((Element)node).Draw(_painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Drawing {node} failed");
            }
        }

        return index;
    }
}
