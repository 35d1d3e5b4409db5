namespace Lumora.Engine.Animation;

/// <summary>A way through points in its node's space, for things to travel along at an even speed.</summary>
public sealed class Spline : Component
{
    [Authored] public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>Leads from the last point back to the first.</summary>
    [Authored] public bool IsClosed { get; init; }

    /// <summary>Off, the points are joined by straight lines.</summary>
    [Authored] public bool IsSmooth { get; init; } = true;

    /// <summary>In world units.</summary>
    public float Length => Way.Length * Node.WorldScale.X;

    private Polyline Way =>
        field ??= IsSmooth ? Polyline.Smooth(Points, IsClosed) : new(Points.Concat(Points.Take(IsClosed ? 1 : 0)));

    /// <summary>The place and the direction of travel in the world, at progress 0 to 1.</summary>
    public (Vector2 Position, Vector2 Direction) Evaluate(float progress)
    {
        var (position, direction) = Way.Evaluate(progress);
        return (Node.ToWorld(position), Vector2.TransformNormal(direction, Node.WorldMatrix));
    }
}
