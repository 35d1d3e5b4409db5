namespace Lumora.Content.Authoring;

/// <summary>
/// Somewhere to put things: the map, a stage, or another thing. Positions are art pixels, y down, from its own origin, and say
/// where a drawing's feet go.
/// </summary>
public abstract class Place
{
    /// <summary>Baked pixels to the art pixel for ground, which is wide and mostly soft.</summary>
    public const float GROUND_DENSITY = 0.85f;

    private protected Place(Node node) => Node = node;

    /// <summary>For attaching and binding components by hand.</summary>
    public Node Node { get; }

    internal abstract Map Owner { get; }

    /// <summary>The stage that things put here belong to.</summary>
    internal abstract Stage? Within { get; }

    /// <summary>The sprite of a drawing, for a component that is set up by hand.</summary>
    public Sprite SpriteOf(Drawing drawing) => Owner.Bundle.Sprite(drawing);

    /// <summary>Places a piece of scenery.</summary>
    /// <param name="flip">Makes it face the other way, still lit from the left. That bakes a second picture.</param>
    /// <param name="turn">Degrees clockwise about its feet.</param>
    public Thing Put(Drawing drawing, double x, double y, bool flip = false, double scale = 1, double turn = 0,
        Depth? depth = null)
    {
        var thing = Anchor(x, y, depth, drawing.Family).Posed(scale, turn);
        thing.IsFlipped = flip;
        thing.Node.Add(new SpriteRenderer { Sprite = SpriteOf(flip ? drawing.Flipped() : drawing) });
        return thing;
    }

    public Thing Put(Drawing drawing, Spot at, bool flip = false, double scale = 1, double turn = 0, Depth? depth = null) =>
        Put(drawing, at.X, at.Y, flip, scale, turn, depth);

    /// <summary>Places a flip-book: the frames, round and round.</summary>
    public Thing Put(
        Drawing[] frames, double x, double y, bool flip = false, double scale = 1, double framesPerSecond = 8,
        Depth? depth = null) =>
        Put(frames[0], x, y, flip, scale, depth: depth).FlipBook(frames, framesPerSecond);

    /// <summary>Places one drawing at each of many spots.</summary>
    public Thing[] PutAll(Drawing drawing, params IEnumerable<Spot> spots) => [.. spots.Select(spot => Put(drawing, spot))];

    /// <summary>A thing with no picture: a group, a waypoint, or a home for components.</summary>
    public Thing Anchor(double x, double y, Depth? depth = null, string name = "Anchor")
    {
        var node = Node.Add(new Node(FormattableString.Invariant($"{name} ({x:0}, {y:0})")) { LocalPosition = Units.Of(x, y) });
        return new Thing(node, this, depth);
    }

    /// <summary>Hides a findable object. Instance ids count up from 1 in the order of hiding.</summary>
    /// <param name="shadow">Off for an object that is held, hung or afloat.</param>
    public Findable Hide(
        Kind kind, double x, double y, bool flip = false, double scale = 1, double turn = 0, bool shadow = true,
        Depth? depth = null)
    {
        var stand = Anchor(x, y, depth, kind.Id).Posed(scale, 0);
        return new Findable(kind, stand, flip, turn, shadow && turn == 0);
    }

    /// <summary>A spot where a gift box may turn up once the stage is open.</summary>
    public Thing GiftBox(double x, double y, GiftBoxController.GiftBoxColor color = GiftBoxController.GiftBoxColor.Red) =>
        GiftBoxes.Fill(Anchor(x, y, name: "Gift box"), color);

    /// <summary>Lays a wide, flat drawing under everything, and over the ground laid before it.</summary>
    public void Ground(Drawing drawing, double x = 0, double y = 0, float density = GROUND_DENSITY)
    {
        var node = Node.Add(new Node(drawing.Family) { LocalPosition = Units.Of(x, y) });
        node.Add(new SortGroup { Layer = SortingLayer.Ground, Order = Map.GROUND_ORDER });
        foreach (var tile in Owner.Bundle.Tiles(drawing, density))
            node.Add(new SpriteRenderer { Sprite = tile });
    }

    /// <summary>Adds a component to this place's node and hands it back.</summary>
    public T Attach<T>(T component) where T : Component => Node.Attach(component);

}
