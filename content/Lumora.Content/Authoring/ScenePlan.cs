using Lumora.Content.Baking;

namespace Lumora.Content.Authoring;

/// <summary>What chapters and mini chapters have in common. The baker finds every plan by its type.</summary>
public abstract class ScenePlan
{
    // Wide enough for the picture of the whole map that the result screens show.
    private const float BACKDROP_UNITS = 600;

    private static readonly Drawing s_swatch = new("Backdrop", pen => pen.Fill(Rectangle(-8, -8, 16, 16), 0xFFFFFF))
    {
        Frame = new(-4, -4, 4, 4),
    };

    private protected ScenePlan(string id) => Id = id;

    /// <summary>Names its bundle and its string table.</summary>
    public string Id { get; }

    public abstract Words Name { get; }

    /// <summary>Shown when it is won.</summary>
    public abstract Words EndMessage { get; }

    /// <summary>The picture on its card, framed to 964 by 434. A closed card shows only the middle 294 rows.</summary>
    public abstract Drawing Card { get; }

    public abstract PlaylistManager.MusicPlaylist Music { get; }

    public virtual CameraDefaultSettings Camera { get; } = new() { InitialZoomOutValue = 20, MaximumZoomOutValue = 27 };

    internal SceneReference Scene => new($"chapters/{Id}");

    /// <summary>Every plan of an assembly.</summary>
    public static List<ScenePlan> AllIn(System.Reflection.Assembly assembly) =>
    [
        .. assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(ScenePlan)) && !type.IsAbstract)
            .Select(type => (ScenePlan)Activator.CreateInstance(type)!),
    ];

    /// <summary>Lays the scene out. It shares nothing with other plans, so several can be laid at once.</summary>
    internal Map LayOut(Bundle catalog)
    {
        var map = new Map(Id, new Bundle(Scene.Bundle) { Catalog = catalog });
        Lay(map);
        if (map.Stages.Count == 0)
            throw map.Error(map.Node, "The map has no stage.", "Add one with map.Stage(x, y, width, height, seconds).");

        if (map.Findables.Find(findable => findable is { NeedsChain: true, IsLink: false }) is { } stray)
            throw map.Error(stray.Item.Node, "It is set up as a link but is in no chain.", "Pass it to stage.Chain.");

        map.Node.Add(new Node("Daylight") { map.Daylight });
        if (map.Ambience is { } ambience)
            map.Node.Add(new AmbientSoundPlayer { AmbientSoundGroup = ambience });
        map.Bundle.AddScene(map.Node);
        return map;
    }

    /// <summary>Gives a laid-out scene its managers, and returns the asset that describes it in the catalog.</summary>
    /// <param name="card">The sprite of <see cref="Card"/> in the catalog.</param>
    internal abstract object Complete(Map map, Sprite card);

    /// <summary>Stands in the catalog's list for the asset of a plan whose baked files are kept.</summary>
    internal abstract object StandIn();

    /// <summary>Places the stages and everything in and around them.</summary>
    protected abstract void Lay(Map map);

    /// <summary>The endless backdrop, which also takes the taps that miss.</summary>
    private protected static T AddBackground<T>(Map map, Func<Rect, T> create) where T : BackgroundContainerControllerBase
    {
        var swatch = map.Bundle.Sprite(s_swatch, 1);
        var node = map.Node.Add(new Node("Background")
        {
            LocalPosition = map.StagesBounds.Center - map.Node.Position,
            LocalScale = new Vector2(BACKDROP_UNITS) / swatch.UnitBounds.Size,
        });
        node.Add(new SpriteRenderer
        {
            Sprite = swatch,
            Color = map.Backdrop.ToSkia(),
            Layer = SortingLayer.Ground,
            Order = Map.BACKDROP_ORDER,
        });
        node.Add(new BoxCollider { Size = swatch.UnitBounds.Size });
        node.Add(new Pickable());
        node.Add(new TapEventController());
        return node.Attach(create(map.StagesBounds.Inflate(Units.Of(map.Border))));
    }
}
