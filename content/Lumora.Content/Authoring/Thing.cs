namespace Lumora.Content.Authoring;

/// <summary>
/// Something that was placed. What is put on it is positioned from its feet, moves with it and is drawn just in front of it, in
/// the order of putting.
/// </summary>
public sealed partial class Thing : Place
{
    private const int ABOVE_THE_GROUND = 400_000;

    private const int BAND_GAP = 100_000;

    private readonly Place _parent;
    private readonly SortGroup _group = new();

    internal Thing(Node node, Place parent, Depth? depth)
        : base(node)
    {
        _parent = parent;
        node.Add(_group);
        if (depth is not null || parent is not Thing)
            In(depth ?? Depth.Standing);
    }

    public SpriteRenderer Picture => Node.Get<SpriteRenderer>();

    internal bool IsFlipped { get; set; }

    internal override Map Owner => _parent.Owner;

    internal override Stage? Within => _parent.Within;

    private int Feet => (int)MathF.Round(-Node.Position.Y * Sprite.PIXELS_PER_UNIT);

    /// <summary>Draws it behind the thing it was put on, to peep out from inside or behind it.</summary>
    public Thing Behind()
    {
        _group.Order--;
        return this;
    }

    /// <summary>Sorts it as if its feet were this many pixels lower down, or higher up when negative.</summary>
    public Thing Forward(int pixels)
    {
        _group.Order += pixels;
        return this;
    }

    /// <summary>Leaves it out of the scene until an event activates its node.</summary>
    public Thing Inactive()
    {
        Node.IsActive = false;
        return this;
    }

    public Thing With(Component component)
    {
        Node.Add(component);
        return this;
    }

    /// <summary>Sorts it anew as it moves. Only a thing that some component moves up or down the map needs this.</summary>
    public Thing Roaming()
    {
        if (_group is { Layer: not SortingLayer.Inherit, SortsByFeet: false })
            (_group.Order, _group.SortsByFeet) = (_group.Order - Feet, true);
        return this;
    }

    /// <summary>Lets its picture take taps, except where a findable object peeps out from behind it.</summary>
    public Thing Tappable()
    {
        if (Node.Find<PickEventController>() is not null)
            return this;

        MakeTappable(Node, Picture.LocalBounds);
        var collider = Node.Get<Collider>();
        (collider.Layer, collider.Order, collider.SortsByFeet) = (SortingLayer.Ground, ABOVE_THE_GROUND, true);
        return this;
    }

    internal static void MakeTappable(Node node, Rect bounds)
    {
        node.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        node.Add(new Pickable());
        node.Add(new PickEventController());
    }

    internal Thing Posed(double scale, double turn)
    {
        Node.LocalScale = new Vector2((float)scale);
        Node.LocalRotation = (float)-turn;
        return this;
    }

    private void In(Depth depth) => (_group.Layer, _group.Order) = depth switch
    {
        Depth.Floor => (SortingLayer.Ground, Feet),
        Depth.Back => (SortingLayer.World, Feet - BAND_GAP),
        Depth.Front => (SortingLayer.World, Feet + BAND_GAP),
        Depth.Sky => (SortingLayer.Sky, Feet),
        _ => (SortingLayer.World, Feet),
    };
}
