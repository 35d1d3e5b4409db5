namespace Lumora.Engine.Rendering;

/// <summary>A component that draws. Inside a canvas it takes the canvas's order, clipping and alpha.</summary>
public abstract class Renderer : SortedComponent
{
    /// <summary>A rectangle in the node's space around all that it draws; out of view, it is skipped.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The same in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.WorldMatrix);

    /// <summary>Draws in the node's space.</summary>
    protected internal abstract void Draw(Painter painter);
}
