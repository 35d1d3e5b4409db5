namespace Lumora.Content.Authoring;

/// <summary>One stage's rectangle of the map. Its origin is its top left corner.</summary>
public sealed partial class Stage : Place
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
}
