using SkiaSharp;

namespace Lumora.Engine.Rendering;

/// <summary>Draws a view of an app's scenes: the map, its lights, then the interface.</summary>
internal sealed class ScreenRenderer(App app) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly LightPass _lights = new();

    public int DrawnSpriteCount => _painter.SpriteCount;

    public void Draw(SKCanvas canvas, Rect view, Vector2 pixels, SortingLayer lastLayer, Action? submit = null)
    {
        var outerState = canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, pixels.X, pixels.Y));
        canvas.Clear(app.Camera?.Background ?? Color.Black);
        if (view.Width > 0)
        {
            _list.GatherDrawn(app.Scenes, view);
            _painter.Open(canvas, view, pixels);
            var next = DrawEntries(0, SortingLayer.Sky, submit);
            _lights.Draw(_painter, _list.Ambient, _list.Lights);
            DrawEntries(next, lastLayer, submit);
            _painter.Close();
            _list.Clear();
        }

        canvas.RestoreToCount(outerState);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _lights.Dispose();
    }

    private int DrawEntries(int index, SortingLayer lastLayer, Action? submit)
    {
        for (; index < _list.Count && _list[index].Layer <= lastLayer; index++)
        {
            if (submit is not null && (index == _list.Count / 8 || index == _list.Count / 2))
            {
                _painter.Flush();
                submit();
            }

            ref readonly var entry = ref _list[index];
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
