namespace Lumora.Content.Authoring;

/// <summary>One stage's rectangle of the map. Its origin is its top left corner.</summary>
public sealed class Stage : Place
{
    internal Stage(Map map, int id, Spot corner, double width, double height, int seconds)
        : base(map.Node.Add(new Node($"Stage {id}") { LocalPosition = Units.Of(corner) }))
    {
        (Owner, Id, Width, Height, Seconds) = (map, id, width, height, seconds);
        var area = Units.Of(0, 0, width, height);
        Area = Node.Attach(new BoxCollider { Center = area.Center, Size = area.Size });
    }

    public int Id { get; }

    public double Width { get; }

    public double Height { get; }

    /// <summary>What hides the stage while it is locked, drawn from the stage's origin. By default, a bank of cloud.</summary>
    public Drawing? Cover { get; set; }

    internal int Seconds { get; }

    internal BoxCollider Area { get; }

    internal override Map Owner { get; }

    internal override Stage? Within => this;

    /// <summary>Lets the objects be found only in this order. Keep to one kind, and finish setting each link up first.</summary>
    public T Chain<T>(params Findable[] links) where T : NestedItemControllerBase, new()
    {
        // The game switches a chain's node off outside its stage, so no scenery may hang below it.
        var chain = Node.Add(new Node(typeof(T).Name)).Attach(new T { AssignedStageId = Id, AssignedAreaId = Id });
        chain.NestedCollectibleItemInfos.AddRange(links.Select((link, i) => link.ToLink(i > 0 ? links[i - 1] : null)));
        return chain;
    }
}
