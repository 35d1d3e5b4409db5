namespace Lumora.Engine.Scenes;

/// <summary>
/// Reuses nodes that come and go often. A resting node stays, inactive, where it was, and is forgotten if it is destroyed with
/// its parent.
/// </summary>
public sealed class NodePool<T>(Func<T> create) where T : Node
{
    private readonly Stack<T> _resting = new();

    /// <summary>An active last child of the parent, at its origin, unturned and unscaled. All else is as it was left.</summary>
    public T Spawn(Node parent)
    {
        var node = TakeResting() ?? create().Inactive();
        node.SetParent(parent);
        node.BringToFront();
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (default, 0, Vector2.One);
        node.IsActive = true;
        return node;
    }

    /// <summary>
    /// Makes nodes ahead under the parent, created and resting, up to the given number, so that the first spawns make nothing.
    /// </summary>
    public void MakeAhead(Node parent, int count)
    {
        while (_resting.Count < count)
        {
            var node = create();
            node.SetParent(parent);
            node.IsActive = false;
            _resting.Push(node);
        }
    }

    /// <summary>Switches the node off and ends its tweens. Returning it twice is harmless.</summary>
    public void Despawn(T node)
    {
        if (node.IsDestroyed || _resting.Contains(node))
            return;

        node.KillTweens();
        node.IsActive = false;
        _resting.Push(node);
    }

    private T? TakeResting()
    {
        while (_resting.TryPop(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }
        return null;
    }
}
