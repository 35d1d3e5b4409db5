namespace Lumora.Engine.Rendering;

/// <summary>A component with a place in the back-to-front order: by layer, then by order, then by place in the tree.</summary>
public abstract class SortedComponent : Component
{
    /// <summary>Naming a layer lifts the component out of any group or canvas around it.</summary>
    [Authored]
    public SortingLayer Layer { get; set => SetVisual(ref field, value); }

    /// <summary>Higher is further in front: within ±500,000 in a layer, within ±127 in a group.</summary>
    [Authored]
    public int Order { get; set => SetVisual(ref field, value); }

    /// <summary>Adds the node's distance down the map, in art pixels, to the order, so that it can walk behind things.</summary>
    [Authored]
    public bool SortsByFeet { get; set => SetVisual(ref field, value); }

    internal int EffectiveOrder =>
        SortsByFeet ? Order - (int)MathF.Round(Node.SettledMatrix.M32 * Sprite.PIXELS_PER_UNIT) : Order;
}

/// <summary>
/// Makes everything on and below its node sort as one thing. A group inside another only shifts its members' order.
/// </summary>
public sealed class SortGroup : SortedComponent;
