namespace Lumora.Engine.Input;

/// <summary>
/// A shape in the world. It takes taps only when its node has a <see cref="Pickable"/>, and sorts as the node's renderer does,
/// unless it names a layer of its own.
/// </summary>
public abstract class Collider : SortedComponent
{
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright rectangle around the shape in the world.</summary>
    public Rect Bounds => LocalBounds.Transform(Node.WorldMatrix);

    internal SortedComponent SortsAs => Layer == SortingLayer.Inherit && Node.Find<Renderer>() is { } renderer ? renderer : this;

    public bool Contains(Vector2 worldPoint) => ContainsLocal(Node.ToLocal(worldPoint));

    protected virtual bool ContainsLocal(Vector2 point) => LocalBounds.Contains(point);
}

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Center { get; set; }

    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect LocalBounds => Rect.FromCenter(Center, Size);
}

public sealed class CircleCollider : Collider
{
    [Authored]
    public Vector2 Center { get; set; }

    [Authored]
    public float Radius { get; set; } = 0.5f;

    public override Rect LocalBounds => Rect.FromCenter(Center, new Vector2(2 * Radius));

    protected override bool ContainsLocal(Vector2 point) => Vector2.Distance(point, Center) <= Radius;
}
