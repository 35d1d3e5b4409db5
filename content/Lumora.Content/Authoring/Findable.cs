namespace Lumora.Content.Authoring;

/// <summary>A findable object in its hiding place.</summary>
public sealed partial class Findable
{
    // A tile shows the object about twice as large as the map does.
    private const float DENSITY = 2.25f;

    // The shadow is soft, but as dense as the map's sprites: at the window sizes where they are drawn from their second
    // level, it is too, at one texel to the art pixel, so that it does not keep their page whole.
    private const float SHADOW_DENSITY = 2;

    private const double LEAST_TAP_SIZE = 56;
    private const double TAP_SLACK = 4;

    internal Findable(Kind kind, Thing stand, bool flip, double turn, bool castsShadow)
    {
        var map = stand.Owner;
        var stage = stand.Within ?? throw map.Error(stand.Node, "This object belongs to no stage.", "Hide it in a stage.");
        var node = AddPiece(stand, kind.Id, kind.Drawing, DENSITY);
        var picture = node.Get<SpriteRenderer>();
        picture.FlipX = flip;
        node.LocalRotation = (float)-turn;
        var aboutFeet = Matrix3x2.CreateScale(flip ? -1 : 1, 1) * Matrix3x2.CreateRotation((float)double.DegreesToRadians(-turn));
        node.LocalPosition = Vector2.Transform(node.LocalPosition, aboutFeet);
        node.Add(new InstanceId { Id = map.Findables.Count + 1 });

        Stand = stand;
        Item = node.Attach(new CollectibleItemController
        {
            CollectibleItemInfo = map.InfoOf(kind, stand.Node),
            AssignedStageId = stage.Id,
            AssignedAreaId = stage.Id,
            IsOptionalItem = kind.IsOptional,
            InformationPopupDisplayPoint = new Vector2(0, picture.LocalBounds.Top),
        });
        map.Findables.Add(this);
        if (castsShadow)
            AddShadow(flip ? kind.Drawing.Flipped() : kind.Drawing);
    }

    /// <summary>
    /// What stays on the map when the object is taken. Move this to move the object; put things on it to cover it.
    /// </summary>
    public Thing Stand { get; }

    public CollectibleItemController Item { get; }

    /// <summary>Draws it behind the thing it was hidden on, to peep out from inside or behind it.</summary>
    public Findable Behind()
    {
        Stand.Behind();
        return this;
    }

    /// <summary>
    /// A tappable picture with no shadow, on a node at its middle, since that is the point that flies to a slot.
    /// </summary>
    internal static Node AddPiece(Thing stand, string name, Drawing drawing, float density)
    {
        var bare = drawing.WithoutShadow();
        var middle = new Spot(bare.Bounds.MidX, bare.Bounds.MidY);
        var sprite = stand.Owner.Bundle.Sprite(bare.Moved(-middle.X, -middle.Y), density);
        var node = stand.Node.Add(new Node(name) { LocalPosition = Units.Of(middle) });
        node.Add(new SpriteRenderer { Sprite = sprite });
        var size = Vector2.Max(sprite.UnitBounds.Inflate(Units.Of(TAP_SLACK)).Size, new Vector2(Units.Of(LEAST_TAP_SIZE)));
        Thing.MakeTappable(node, Rect.FromCenter(default, size));
        return node;
    }

    private void AddShadow(Drawing drawing)
    {
        if (drawing.Name == drawing.WithoutShadow().Name)
            return;

        var shadow = new Drawing("Shadow", pen =>
        {
            pen.Recolour = hue => hue.Alpha(1) == Dusk ? hue : hue.Alpha(0);
            drawing.PaintWith(pen);
        });
        Stand.Node.Add(new SpriteRenderer { Sprite = Stand.Owner.Bundle.Sprite(shadow, SHADOW_DENSITY) });
        Stand.Node.Add(new CollectibleItemShadow { Item = Item });
    }
}
