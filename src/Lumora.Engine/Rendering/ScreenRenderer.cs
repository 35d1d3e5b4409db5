using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Draws a view of an app's scenes: the map, its lights, then the interface.</summary>
internal sealed class ScreenRenderer(App app) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly LightPass _lights = new();
    private readonly WorldPicture _world = new();
    private (Rect View, Vector2 Pixels) _worldView;

    /// <summary>How many sprites the last frame drew, over all its pieces.</summary>
    public int DrawnSpriteCount { get; private set; }

    /// <param name="keepsWorld">Whether the map may be kept between frames and drawn again only where it changed.</param>
    public void Draw(SKCanvas canvas, Rect view, Vector2 pixels, SortingLayer lastLayer, Action? submit = null,
        bool keepsWorld = false)
    {
        var outerState = canvas.Save();
        var background = app.Camera?.Background ?? Color.Black;
        canvas.ClipRect(new SKRect(0, 0, pixels.X, pixels.Y));
        canvas.Clear(background);
        DrawnSpriteCount = 0;
        if (view.Width > 0)
        {
            _list.GatherDrawn(app.Scenes, view);
            int next;
            if (keepsWorld && lastLayer > SortingLayer.Sky && IsWholePixelShift(canvas.TotalMatrix))
            {
                _worldView = (view, pixels);
                _world.Draw(canvas, app.Gpu, _list, view, pixels, background, _redrawWorld ??= RedrawWorld);
                next = FirstAbove(SortingLayer.Sky);
                _painter.Open(canvas, view, pixels);
            }
            else
            {
                // The kept picture stays as it was, and so do the looks it is compared with: it is still true to them.
                _painter.Open(canvas, view, pixels);
                next = DrawEntries(0, SortingLayer.Sky, submit);
                _lights.Draw(_painter, _list.Ambient, _list.Lights);
            }

            DrawEntries(next, lastLayer, submit);
            _painter.Close();
            DrawnSpriteCount += _painter.SpriteCount;
            _list.Clear();
        }

        canvas.RestoreToCount(outerState);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _lights.Dispose();
        _world.Dispose();
    }

    // The kept picture is laid pixel for pixel, which a scale or a fraction of a pixel would blur.
    private static bool IsWholePixelShift(SKMatrix matrix) => matrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 }
        && matrix.TransX == MathF.Round(matrix.TransX) && matrix.TransY == MathF.Round(matrix.TransY);

    private Action<SKCanvas, SKRectI>? _redrawWorld;

    private void RedrawWorld(SKCanvas target, SKRectI rect)
    {
        _painter.Open(target, _worldView.View, _worldView.Pixels);
        DrawEntries(0, SortingLayer.Sky, submit: null, within: rect);
        _lights.Draw(_painter, _list.Ambient, _list.Lights);
        _painter.Close(endsFrame: false);
        DrawnSpriteCount += _painter.SpriteCount;
    }

    private int FirstAbove(SortingLayer layer)
    {
        var index = 0;
        while (index < _list.Count && _list[index].Layer <= layer)
            index++;
        return index;
    }

    private int DrawEntries(int index, SortingLayer lastLayer, Action? submit, SKRectI? within = null)
    {
        for (; index < _list.Count && _list[index].Layer <= lastLayer; index++)
        {
            if (submit is not null && (index == _list.Count / 8 || index == _list.Count / 2))
            {
                _painter.Flush();
                submit();
            }

            ref readonly var entry = ref _list[index];
            if (within is { } rect && !_world.PixelsOf(entry).IntersectsWith(rect))
                continue;

            var renderer = entry.Subject as Renderer;
            var node = renderer?.Node ?? (Node)entry.Subject;
            _painter.Begin(node.SettledMatrix, entry.Alpha, _list.ClipOf(entry));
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
