namespace OrvexStudio.MobileGames.Lumora;

/// <summary>Something pooled that stands on the map, above its lighting and below the bars, to show the player the way.</summary>
public abstract class MapHint<T> : Component where T : MapHint<T>, new()
{
    private static readonly AppLocal<NodePool<Node>> s_pool = new(() => new(() => new Node(typeof(T).Name) { new T() }));

    /// <summary>The scale at which a sprite is as large as it would be in the interface, whatever the zoom.</summary>
    protected static float ScreenScale =>
        2 * Camera.Main!.OrthographicSize * Sprite.PIXELS_PER_UNIT / ScreenCanvas.ReferenceSize.Y;

    public static T Spawn(Vector2 position)
    {
        var node = s_pool.Value.Spawn(BoosterManager.Instance.Node);
        node.Position = position;
        return node.Get<T>();
    }

    public void Despawn() => s_pool.Value.Despawn(Node);

    protected static void DespawnAll() => BoosterManager.Instance.Node.FindAllInChildren<T>().ForEach(hint => hint.Despawn());

    /// <param name="order">Its place among the hints, back to front.</param>
    protected static SpriteRenderer AddPicture(Node parent, Sprite sprite, int order) => parent.Add(new Node()).Attach(
        new SpriteRenderer { Sprite = sprite, Layer = SortingLayer.Interface, Order = UIOrder.BELOW_LAYOUTS + order });

    /// <summary>A warm light, so many pixels across.</summary>
    protected static SpriteRenderer AddGlow(Node parent, float diameter, int order)
    {
        var glow = AddPicture(parent, Effects.Glow, order);
        (glow.Color, glow.Node.LocalScale) = (Theme.Colors.Sunshine, new Vector2(diameter) / glow.Sprite!.Size);
        return glow;
    }

    /// <inheritdoc cref="AddPicture"/>
    protected ParticleEmitter AddParticles(ParticleStyle style, int order) =>
        Node.Attach(new ParticleEmitter { Style = style, Layer = SortingLayer.Interface, Order = UIOrder.BELOW_LAYOUTS + order });
}
