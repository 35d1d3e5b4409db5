using Lumora.Content.Baking;

namespace Lumora.Content.Authoring;

/// <summary>A chapter's whole scene while it is being laid out. Things put straight on it belong to no stage.</summary>
public sealed class Map : Place
{
    internal const int BACKDROP_ORDER = -400_000;
    internal const int GROUND_ORDER = -300_000;
    internal const int COVER_ORDER = 400_000;

    private readonly List<Stage> _stages = [];
    private readonly Dictionary<string, (Kind Kind, CollectibleItemInfo Info)> _kinds = [];
    private readonly string _id;

    internal Map(string id, Bundle bundle)
        : base(new Node(id)) => (_id, Bundle) = (id, bundle);

    /// <summary>The colour that runs on without end beyond the ground.</summary>
    public Hue Backdrop { get; set; } = Grass;

    /// <summary>How far past the outermost stages the camera may go, in art pixels, not counting what the bars cover.</summary>
    public double Border { get; set; } = 120;

    /// <summary>Baked pixels to the art pixel for scenery. A crowded chapter lowers it, before it places anything.</summary>
    public float Sharpness
    {
        get => Bundle.Sharpness;
        set => Bundle.Sharpness = value;
    }

    /// <summary>The name of the sound that plays for as long as the scene does.</summary>
    public string? Ambience { get; set; }

    /// <summary>The light on the whole map: tint or dim it for dusk and night.</summary>
    public GlobalLight Daylight { get; } = new();

    internal Bundle Bundle { get; }

    internal IReadOnlyList<Stage> Stages => _stages;

    internal List<Findable> Findables { get; } = [];

    /// <summary>The chapter's string table: key, then locale, then text.</summary>
    internal SortedDictionary<string, Dictionary<string, string>> Texts { get; } = new(StringComparer.Ordinal);

    internal Rect StagesBounds => _stages.Select(stage => stage.Area.Bounds).Aggregate((all, next) => all.Union(next));

    internal override Map Owner => this;

    internal override Stage? Within => null;

    /// <summary>Adds the next stage, with its top left corner at (x, y).</summary>
    /// <param name="seconds">Its countdown.</param>
    public Stage Stage(double x, double y, double width, double height, int seconds)
    {
        _stages.Add(new Stage(this, _stages.Count + 1, (x, y), width, height, seconds));
        return _stages[^1];
    }

    /// <summary>Moves the whole map so that the stage lies on the world's origin, where a mini chapter's camera starts.</summary>
    internal void CentreOn(Stage stage)
    {
        var shift = -stage.Area.Bounds.Center;
        Node.Position += shift;

        // Things that stand still were ordered by where their feet were before the move; those that roam must still agree.
        foreach (var roamer in Node.FindAllInChildren<SortGroup>(includeInactive: true).Where(group => group.SortsByFeet))
            roamer.Order += (int)MathF.Round(shift.Y * Sprite.PIXELS_PER_UNIT);
    }

    internal LocalizedString Say(string key, Words words)
    {
        Texts[key] = words.ByLocale();
        return new LocalizedString(_id, key);
    }

    internal CollectibleItemInfo InfoOf(Kind kind, Node place)
    {
        if (!_kinds.TryGetValue(kind.Id, out var known))
            _kinds[kind.Id] = known = (kind, new CollectibleItemInfo(kind.Id, Say($"Item{kind.Id}", kind.Name)));

        return known.Kind.Name == kind.Name
            ? known.Info
            : throw Error(place, $"Two kinds have the id \"{kind.Id}\".",
                "Declare each kind as a member with a name of its own.");
    }

    internal ContentException Error(Node place, string problem, string cure) => new(Bundle.Name, place.ToString(), problem, cure);
}
